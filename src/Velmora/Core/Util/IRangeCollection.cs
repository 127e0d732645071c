namespace Velmora.Core.Util;

/// <summary>Ranges in order with a value used when none matches.</summary>
public interface IRangeCollection
{
    IEnumerable<IRange>? Ranges { get; }
    IRangeBase? DefaultValue { get; }
}
