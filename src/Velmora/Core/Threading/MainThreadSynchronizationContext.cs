namespace Velmora.Core.Threading;

/// <summary>
/// The main thread's synchronization context: posted work joins the main-thread queue and runs
/// in the next frame, so code that awaits on the main thread resumes there.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private readonly MainThreadDispatcher _dispatcher;

    public MainThreadSynchronizationContext(MainThreadDispatcher dispatcher) => _dispatcher = dispatcher;

    public override void Post(SendOrPostCallback d, object? state) => _dispatcher.Enqueue(() => d(state));

    /// <summary>Queues <paramref name="callback"/> as it is: a caller that keeps one delegate hands work back without a closure per call.</summary>
    public void Post(Action callback) => _dispatcher.Enqueue(callback);

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (_dispatcher.IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        _dispatcher.Enqueue(() =>
        {
            try { d(state); }
            catch (Exception e) { failure = e; }
            finally { done.Set(); }
        });
        done.Wait();
        if (failure != null) throw new InvalidOperationException("Main-thread work failed", failure);
    }

    public override SynchronizationContext CreateCopy() => this;
}
