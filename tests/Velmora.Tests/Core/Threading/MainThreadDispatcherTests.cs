using Velmora.Core.Threading;
using Velmora.Engine.Hosting;

namespace Velmora.Tests.Core.Threading;

public sealed class MainThreadDispatcherTests
{
    /// <summary>Sets up a main thread for a fresh host on its own thread and lets a worker of it hand work back.</summary>
    private static (HeadlessHost Host, Thread Main, List<string> Ran) Game(string name, Barrier both)
    {
        var host = new HeadlessHost();
        var ran = new List<string>();
        var main = new Thread(() =>
        {
            MainThread.Init(host.Runtime);
            var worker = new Thread(() => MainThread.Enqueue(() => ran.Add(name + (MainThread.IsMainThread ? " on its main thread" : " elsewhere"))));
            worker.Start();
            worker.Join();
            // Both games have queued their work before either drains.
            both.SignalAndWait();
            host.Step(1);
            MainThread.Reset();
        });
        return (host, main, ran);
    }

    [Fact]
    public void Two_games_in_one_process_each_drain_their_own_workers_work_on_their_own_main_thread()
    {
        using var both = new Barrier(2);
        var a = Game("a", both);
        var b = Game("b", both);
        a.Main.Start();
        b.Main.Start();
        a.Main.Join();
        b.Main.Join();

        Assert.Equal(new[] { "a on its main thread" }, a.Ran);
        Assert.Equal(new[] { "b on its main thread" }, b.Ran);
    }

    [Fact]
    public void Without_a_main_thread_work_runs_at_once_and_awaiting_the_main_thread_completes()
    {
        string? ran = null;
        bool completed = false;
        Thread outsider;
        using (ExecutionContext.SuppressFlow())
        {
            outsider = new Thread(() =>
            {
                MainThread.Enqueue(() => ran = "at once");
                completed = MainThread.SwitchToMainThreadAsync().IsCompleted;
            });
            outsider.Start();
        }
        outsider.Join();
        Assert.Equal("at once", ran);
        Assert.True(completed);
    }
}
