namespace Velmora.Engine.UI;

/// <summary>Whether text too wide for its rect wraps onto new lines or runs past the edge.</summary>
public enum HorizontalWrapMode
{
    Wrap = 0,
    Overflow = 1,
}
