namespace Velmora.Engine.Net;

/// <summary>
/// The outcome of a GET. Transport failures, time-outs and error statuses come back here
/// with <see cref="Error"/> set rather than as exceptions; only the caller's own cancellation throws.
/// </summary>
public sealed record HttpGetResponse(int StatusCode, byte[] Body, IReadOnlyDictionary<string, string> Headers, string? Error)
{
    public bool IsSuccess => Error == null && StatusCode is >= 200 and < 300;

    public bool TimedOut { get; init; }

    public string? Header(string name) =>
        Headers.FirstOrDefault(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase)).Value;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static HttpGetResponse Failure(string error, bool timedOut = false) =>
        new(0, Array.Empty<byte>(), new Dictionary<string, string>(), error) { TimedOut = timedOut };
}
