namespace Velmora.Core.Util;

/// <summary>An inclusive integer range.</summary>
public interface IRange
{
    int Min { get; }
    int Max { get; }
}
