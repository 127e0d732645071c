namespace Velmora.Engine.UI;

/// <summary>
/// Where a fill starts. Horizontal: Left 0, Right 1. Vertical: Bottom 0, Top 1.
/// Radial: Bottom 0, Right 1, Top 2, Left 3.
/// </summary>
public static class FillOrigin
{
    public const int kLeft = 0;
    public const int kRight = 1;
    public const int kBottom = 0;
    public const int kTop = 1;
    public const int kRadialBottom = 0;
    public const int kRadialRight = 1;
    public const int kRadialTop = 2;
    public const int kRadialLeft = 3;
}
