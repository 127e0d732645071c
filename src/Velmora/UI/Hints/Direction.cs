namespace Velmora.UI.Hints;

/// <summary>Which way a bubble points.</summary>
[Flags]
public enum Direction
{
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
}
