namespace Velmora.Core.Util;

/// <summary>Marker of range records.</summary>
public interface IRangeBase
{
}
