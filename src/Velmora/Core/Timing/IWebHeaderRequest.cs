namespace Velmora.Core.Timing;

/// <summary>An HTTP GET whose response headers are all the clock needs; throws when there is no answer.</summary>
public interface IWebHeaderRequest
{
    Task<IReadOnlyList<KeyValuePair<string, string>>> GetHeadersAsync(string url, TimeSpan timeout);
}
