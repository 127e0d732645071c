namespace Velmora.Engine.UI;

/// <summary>Outline of a hole cut into a dim overlay.</summary>
public enum DimHoleShape
{
    Circle = 0,
    Rectangle = 1,
    Ellipse = 2,
}
