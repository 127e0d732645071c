using System.Numerics;
using Velmora.UI.GameViews;

namespace Velmora.Tutorial.Actions;

/// <summary>Script positions: fractions of the canvas reference size from the lower left, turned into a position from the centre.</summary>
public static class PositionFactor
{
    public static Vector2 ToLocal(Vector2 factor, GameView gameView)
    {
        var size = gameView.CanvasScaler.ReferenceResolution;
        return new Vector2((factor.X - 0.5f) * size.X, (factor.Y - 0.5f) * size.Y);
    }
}
