namespace Velmora.Engine.Net;

/// <summary>One GET or HEAD: the address, extra headers, an optional time-out of its own and a progress to fill.</summary>
public sealed record HttpGetRequest(Uri Address)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Bound of the whole request; the client's default applies when null.</summary>
    public TimeSpan? Timeout { get; init; }

    /// <summary>Filled while the body is read; null when the caller does not watch.</summary>
    public TransferProgress? Progress { get; init; }
}
