namespace Velmora.UI.GameViews;

/// <summary>Which way an element leaves the screen.</summary>
public enum MoveableDirection
{
    Down = 0,
    Left = 1,
    Right = 2,
    Up = 3,
}
