namespace Velmora.Level.Tools.Composable;

/// <summary>Where a composable tool's finished food goes.</summary>
public enum OutputType
{
    Spot = 0,
    Tray = 1,
    Cooker = 2,
}
