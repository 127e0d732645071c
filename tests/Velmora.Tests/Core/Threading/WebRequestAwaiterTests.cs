/*
 * Checks how awaiting an HTTP answer hands control back to the awaiting code. A held client keeps
 * its task open until the test sets the answer, so each test decides when the request ends and on
 * which thread. With a main thread registered, the continuation is queued and runs inside a later
 * host step; without one it runs once the answer arrives. A faulted task comes out as a failed
 * response, not as an exception.
 */
using Velmora.Core.Threading;
using Velmora.Engine.Hosting;
using Velmora.Engine.Net;

namespace Velmora.Tests.Core.Threading;

public sealed class WebRequestAwaiterTests
{
    private sealed class HeldClient : IHttpGetClient
    {
        /// <summary>
        /// Continuations are queued instead of running inside SetResult, so the thread that sets
        /// the answer never runs the awaiting code itself.
        /// </summary>
        public TaskCompletionSource<HttpGetResponse> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public Task<HttpGetResponse> GetAsync(HttpGetRequest request, CancellationToken cancellationToken = default) => Answer.Task;
        public Task<HttpGetResponse> HeadAsync(HttpGetRequest request, CancellationToken cancellationToken = default) => Answer.Task;
    }

    private static readonly HttpGetRequest kRequest = new(new Uri("http://127.0.0.1:9/config"));

    [Fact]
    public void A_request_answered_on_a_worker_resumes_the_awaiting_code_on_the_main_thread_at_its_next_frame()
    {
        var host = new HeadlessHost();
        var client = new HeldClient();
        var seen = new List<string>();
        var main = new Thread(() =>
        {
            MainThread.Init(host.Runtime);
            async Task Fetch()
            {
                var response = await client.SendOnMainThread(kRequest);
                seen.Add($"{response.StatusCode} main={MainThread.IsMainThread}");
            }
            _ = Fetch();
            // Wait proves only that the answer is set, not that the continuation is queued yet;
            // hence WaitForPending before the step that runs it.
            Task.Run(() => client.Answer.SetResult(new HttpGetResponse(200, [1], new Dictionary<string, string>(), null))).Wait();
            Assert.Empty(seen);
            MainThread.WaitForPending(TimeSpan.FromSeconds(5));
            host.Step(1);
            MainThread.Reset();
        });
        main.Start();
        // Join makes reading the list here safe, since its only writer has ended.
        main.Join();
        Assert.Equal(["200 main=True"], seen);
    }

    [Fact]
    public void An_ended_request_continues_at_once_and_a_failed_one_reads_as_a_failed_response()
    {
        var done = new WebRequestAwaiter(Task.FromResult(new HttpGetResponse(204, [], new Dictionary<string, string>(), null)));
        Assert.True(done.IsCompleted);
        Assert.Equal(204, done.GetResult().StatusCode);

        var failed = new WebRequestAwaiter(Task.FromException<HttpGetResponse>(new HttpRequestException("refused")));
        // GetResult doesn't rethrow: the exception's message becomes the response's Error.
        var response = failed.GetResult();
        Assert.False(response.IsSuccess);
        Assert.Equal("refused", response.Error);

        // Awaited where there is no main thread, the continuation runs as soon as the answer comes.
        var client = new HeldClient();
        var awaiter = client.SendOnMainThread(kRequest).GetAwaiter();
        using var ran = new ManualResetEventSlim();
        awaiter.OnCompleted(ran.Set);
        Assert.False(ran.IsSet);
        client.Answer.SetResult(HttpGetResponse.Failure("late"));
        Assert.True(ran.Wait(TimeSpan.FromSeconds(5)));
    }
}
