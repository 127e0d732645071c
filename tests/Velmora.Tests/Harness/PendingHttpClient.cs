using System.Collections.Concurrent;
using Velmora.Engine.Net;

namespace Velmora.Tests.Harness;

/// <summary>
/// An HTTP client whose requests stay open until the test answers them, so a test can move a request's
/// progress and finish it between frames.
/// </summary>
public sealed class PendingHttpClient : IHttpGetClient
{
    private readonly ConcurrentQueue<Pending> _pending = new();

    public sealed record Pending(string Method, HttpGetRequest Request, TaskCompletionSource<HttpGetResponse> Answer)
    {
        public void Reply(int status, byte[] body) =>
            Answer.SetResult(new HttpGetResponse(status, body, new Dictionary<string, string>(), status is >= 200 and < 300 ? null : "HTTP " + status));
    }

    public IReadOnlyList<Pending> Requests => _pending.ToArray();

    public Task<HttpGetResponse> GetAsync(HttpGetRequest request, CancellationToken cancellationToken = default) => Open("GET", request);

    public Task<HttpGetResponse> HeadAsync(HttpGetRequest request, CancellationToken cancellationToken = default) => Open("HEAD", request);

    private Task<HttpGetResponse> Open(string method, HttpGetRequest request)
    {
        var pending = new Pending(method, request, new TaskCompletionSource<HttpGetResponse>(TaskCreationOptions.RunContinuationsAsynchronously));
        _pending.Enqueue(pending);
        return pending.Answer.Task;
    }
}
