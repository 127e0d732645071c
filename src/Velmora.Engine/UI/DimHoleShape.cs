namespace Velmora.Engine.UI;

public enum DimHoleShape
{
    Circle = 0,
    Rectangle = 1,
    Ellipse = 2,
}
