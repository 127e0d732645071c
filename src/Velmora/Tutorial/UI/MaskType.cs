namespace Velmora.Tutorial.UI;

/// <summary>Shapes of a tutorial mask hole.</summary>
public enum MaskType
{
    Circle = 0,
    Rectangle = 1,
    Wide = 2,
    Elipse = 3,
}
