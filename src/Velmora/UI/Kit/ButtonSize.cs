namespace Velmora.UI.Kit;

/// <summary>The two button sizes: 360x150 and 240x112 reference pixels.</summary>
public enum ButtonSize
{
    Large,
    Small,
}
