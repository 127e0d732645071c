namespace Velmora.Engine.UI;

/// <summary>How a filled image reveals itself as its amount grows.</summary>
public enum FillMethod
{
    Horizontal = 0,
    Vertical = 1,
    Radial360 = 4,
}
