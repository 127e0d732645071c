using System.Numerics;

namespace Velmora.UI.GameViews;

/// <summary>On wide (tablet-like) screens gives the element the scale in <see cref="BaseResolutionBehaviour.Position"/>.</summary>
public sealed class ScaleResolutionBehaviour : BaseResolutionBehaviour
{
    public const float kTabletRatio = 0.6f;

    public override void SetResolution()
    {
        if (ScreenRatio >= kTabletRatio) Transform.LocalScale = new Vector3(Position.X, Position.Y, 0f);
    }
}
