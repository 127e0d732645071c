namespace Velmora.Level.Popups;

/// <summary>The coins spinner's sector under the arrow.</summary>
public enum SpinnerState
{
    LowerLeft = 0,
    HigherLeft = 1,
    LowerRight = 2,
    HigherRight = 3,
    Top = 4,
}
