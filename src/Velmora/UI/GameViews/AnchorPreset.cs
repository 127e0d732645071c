namespace Velmora.UI.GameViews;

/// <summary>Where both anchor corners of a rectangle go.</summary>
public enum AnchorPreset
{
    TopLeft = 0,
    Top = 1,
    TopRight = 2,
    Left = 3,
    Center = 4,
    Right = 5,
    BottomLeft = 6,
    Bottom = 7,
    BottomRight = 8,
}
