namespace Velmora.Engine.UI;

/// <summary>How an image spreads its sprite over its rect: stretched, nine-sliced or partly filled.</summary>
public enum ImageType
{
    Simple = 0,
    Sliced = 1,
    Filled = 3,
}
