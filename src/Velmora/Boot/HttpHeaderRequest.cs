using Velmora.Core.Threading;
using Velmora.Core.Timing;
using Velmora.Engine.Net;

namespace Velmora.Boot;

/// <summary>
/// The game clock's web request over the platform's HTTP client: any answer from the server,
/// even an error status, carries the headers the clock reads; no answer at all is an exception.
/// </summary>
public sealed class HttpHeaderRequest : IWebHeaderRequest
{
    private readonly IHttpGetClient _client;

    public HttpHeaderRequest(IHttpGetClient client) => _client = client;

    public async Task<IReadOnlyList<KeyValuePair<string, string>>> GetHeadersAsync(string url, TimeSpan timeout)
    {
        if (ServiceAddresses.Absolute(url) is not { } address) throw new InvalidOperationException("Not an http(s) address: " + url);
        // The clock is game state: the answer is read, and the clock set, back on the main thread.
        HttpGetResponse response = await _client.SendOnMainThread(new HttpGetRequest(address) { Timeout = timeout });
        if (response.StatusCode == 0) throw new InvalidOperationException(response.Error ?? "No answer");
        return response.Headers.ToList();
    }

    /// <summary>The clock's request of a platform whose settings name a time source or a content host; none otherwise.</summary>
    public static IWebHeaderRequest? For(Velmora.Engine.Platform.LocalPlatform? platform) =>
        platform != null && platform.Settings.Addresses.ClockSource.Length > 0
            ? new HttpHeaderRequest(platform.Http)
            : null;
}
