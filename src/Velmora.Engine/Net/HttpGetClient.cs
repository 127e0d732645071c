/*
 * Sends GET and HEAD requests through one shared HttpClient and turns the outcome into an
 * HttpGetResponse. Both public calls go through SendAsync, which checks the address, applies the
 * headers and time limit, and hands a GET body to ReadCappedAsync. Failures handled there come
 * back with status 0 and an error text, while the caller's own cancellation surfaces as an
 * exception. Disposing this object disposes the shared HttpClient, so it must outlive its
 * requests.
 */
using System.Net.Http.Headers;

namespace Velmora.Engine.Net;

/// <summary>
/// The desktop HTTP client. Server certificates are validated by the platform's default rules
/// (trust store and host name); there is deliberately no switch to turn that off.
/// Only http and https addresses are accepted; bodies are capped so a bad host cannot exhaust memory.
/// </summary>
public sealed class HttpGetClient : IHttpGetClient, IDisposable
{
    private readonly HttpClient _client;

    public HttpGetClient(TimeSpan? defaultTimeout = null, long maxBodyBytes = 64L * 1024 * 1024)
    {
        DefaultTimeout = defaultTimeout ?? TimeSpan.FromSeconds(30);
        MaxBodyBytes = maxBodyBytes;
        // The per-request bound below governs; the client's own stays out of the way.
        _client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 5 })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
    }

    public TimeSpan DefaultTimeout { get; }

    public long MaxBodyBytes { get; }

    public Task<HttpGetResponse> GetAsync(HttpGetRequest request, CancellationToken cancellationToken = default) =>
        SendAsync(HttpMethod.Get, request, cancellationToken);

    public Task<HttpGetResponse> HeadAsync(HttpGetRequest request, CancellationToken cancellationToken = default) =>
        SendAsync(HttpMethod.Head, request, cancellationToken);

    private async Task<HttpGetResponse> SendAsync(HttpMethod method, HttpGetRequest request, CancellationToken cancellationToken)
    {
        // The absolute check comes first because reading Scheme on a relative Uri throws.
        if (!request.Address.IsAbsoluteUri || request.Address.Scheme is not ("http" or "https"))
            return HttpGetResponse.Failure("Unsupported address: " + request.Address);

        // The timer starts before sending and its linked token also covers the body read, so a
        // slow body counts against the same limit.
        using var timeout = new CancellationTokenSource(request.Timeout ?? DefaultTimeout);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, timeout.Token);
        using var message = new HttpRequestMessage(method, request.Address);
        foreach (var (name, value) in request.Headers)
            if (!message.Headers.TryAddWithoutValidation(name, value))
                return HttpGetResponse.Failure("Bad header: " + name);

        try
        {
            // Returns once the headers arrive; buffering the whole body here would bypass the
            // chunk-by-chunk cap below.
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, linked.Token)
                .ConfigureAwait(false);
            var headers = CollectHeaders(response.Headers, response.Content.Headers);
            // Refuses a declared oversize before reading; a missing length compares false and is
            // left to the counting in ReadCappedAsync.
            if (response.Content.Headers.ContentLength > MaxBodyBytes)
                return HttpGetResponse.Failure("Response too large");
            byte[] body = method == HttpMethod.Head
                ? Array.Empty<byte>()
                : await ReadCappedAsync(response.Content, request.Progress, linked.Token).ConfigureAwait(false);
            request.Progress?.Finish();
            int status = (int)response.StatusCode;
            // An error status keeps its body and headers beside the text, for example "HTTP/1.1
            // 404 Not Found".
            string? error = response.IsSuccessStatusCode ? null : "HTTP/1.1 " + status + " " + response.ReasonPhrase;
            return new HttpGetResponse(status, body, headers, error);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            return HttpGetResponse.Failure("Request timeout", timedOut: true);
        }
        catch (HttpRequestException e)
        {
            return HttpGetResponse.Failure(e.Message);
        }
        catch (IOException e)
        {
            return HttpGetResponse.Failure(e.Message);
        }
    }

    private async Task<byte[]> ReadCappedAsync(HttpContent content, TransferProgress? progress, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so the buffer never passes the cap: with a cap of 100 and 60
            // held, 40 more fit but 41 throw. SendAsync catches this exception and returns it as a
            // failure.
            if (buffer.Length + read > MaxBodyBytes) throw new IOException("Response too large");
            buffer.Write(chunk, 0, read);
            progress?.Report(buffer.Length, content.Headers.ContentLength);
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Repeated values of one header are joined with commas; a content header replaces a response
    /// header of the same name, ignoring case.
    /// </summary>
    private static Dictionary<string, string> CollectHeaders(HttpResponseHeaders a, HttpContentHeaders b)
    {
        var result = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var h in a.Concat(b)) result[h.Key] = string.Join(", ", h.Value);
        return result;
    }

    public void Dispose() => _client.Dispose();
}
