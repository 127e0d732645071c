using System.Runtime.CompilerServices;
using Velmora.Engine.Net;

namespace Velmora.Core.Threading;

/// <summary>
/// A sent web request as the game awaits it: the code after the await resumes on the main thread,
/// where the game's state may be touched, and reads status, headers and body from the response.
/// </summary>
public readonly struct SentWebRequest
{
    public SentWebRequest(Task<HttpGetResponse> operation) => Operation = operation;

    /// <summary>The request's completion handle.</summary>
    public Task<HttpGetResponse> Operation { get; }
}

/// <summary>
/// Resumes an awaiting method once its request has ended. A request that has already ended (and an
/// await already on the main thread, or in a flow that has none) continues at once, without waiting
/// for a completion; otherwise the continuation is handed to the main thread's queue.
/// </summary>
public sealed class WebRequestAwaiter : INotifyCompletion
{
    private readonly Task<HttpGetResponse> _asyncOp;
    private Action? _continuation;

    public WebRequestAwaiter(Task<HttpGetResponse> asyncOp)
    {
        _asyncOp = asyncOp;
        // Captured here, on the awaiting side: the request's own thread may belong to no game flow.
        var dispatcher = MainThread.Current;
        _asyncOp.ContinueWith(_ => Completed(dispatcher), TaskScheduler.Default);
    }

    public bool IsCompleted => _asyncOp.IsCompleted && (!MainThread.IsRunning || MainThread.IsMainThread);

    public void OnCompleted(Action continuation)
    {
        bool runNow;
        lock (this)
        {
            _continuation = continuation;
            runNow = _asyncOp.IsCompleted;
        }
        if (runNow) Completed(MainThread.Current);
    }

    /// <summary>The response; a request that failed before any answer reads as a failed response, never a throw.</summary>
    public HttpGetResponse GetResult() =>
        _asyncOp.IsCompletedSuccessfully ? _asyncOp.Result
        : HttpGetResponse.Failure(_asyncOp.Exception?.GetBaseException().Message ?? "Request canceled");

    private void Completed(MainThreadDispatcher? dispatcher)
    {
        Action? continuation;
        lock (this)
        {
            continuation = _continuation;
            _continuation = null;
        }
        if (continuation == null) return;
        if (dispatcher == null || dispatcher.IsDetached) continuation();
        else dispatcher.Enqueue(continuation);
    }
}

/// <summary>Makes a sent request awaitable as <see cref="WebRequestAwaiter"/>.</summary>
public static class WebRequestExtensionMethods
{
    /// <summary>Sends the request; awaiting the answer resumes on the main thread.</summary>
    public static SentWebRequest SendOnMainThread(this IHttpGetClient http, HttpGetRequest request) => new(http.GetAsync(request));

    public static WebRequestAwaiter GetAwaiter(this SentWebRequest operation) => new(operation.Operation);
}
