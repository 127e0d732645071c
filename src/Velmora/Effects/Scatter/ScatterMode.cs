namespace Velmora.Effects.Scatter;

/// <summary>Which way the icons of a burst spread before they fly: all around, or upwards within 45 degrees.</summary>
public enum ScatterMode
{
    Around = 0,
    Upwards = 1,
}
