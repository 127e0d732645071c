namespace Velmora.Engine.Net;

/// <summary>One GET: the address, extra headers and an optional time-out of its own.</summary>
public sealed record HttpGetRequest(Uri Address)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Bound of the whole request; the client's default applies when null.</summary>
    public TimeSpan? Timeout { get; init; }
}
