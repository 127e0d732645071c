using Velmora.Core.Threading;
using Velmora.Engine.Hosting;
using Velmora.Tests.Data.Save;
using Velmora.Tests.Harness;
using Xunit.Sdk;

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

    private static readonly TimeSpan kPatience = TimeSpan.FromSeconds(10);

    /// <summary>Runs <paramref name="body"/> on a thread of its own, as a test runner's worker would, and waits for it.</summary>
    private static void OnRunnerThread(Action body)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { body(); }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        thread.Join();
        if (failure != null) throw new Xunit.Sdk.XunitException("the runner thread failed: " + failure);
    }

    public static TheoryData<string> Fixtures() => new() { "game", "save" };

    /// <summary>
    /// What a test class does: its constructor makes the fixture; then the runner wraps its own context around the
    /// thread's for the body, and once the body returns it waits for the work posted through that context (an await
    /// in the body resuming). That work must not end up in a queue only the fixture's frames or pumps would run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_runner_waiting_on_a_body_whose_fixture_its_constructor_made_finishes(string fixture)
    {
        bool finished = false;
        OnRunnerThread(() =>
        {
            IDisposable made = fixture == "game" ? new AppHarness() : new SaveFixture();
            var runner = new AsyncTestSyncContext(SynchronizationContext.Current);
            SynchronizationContext.SetSynchronizationContext(runner);
            runner.Post(_ => { }, null);
            SynchronizationContext.SetSynchronizationContext(null);
            finished = runner.WaitForCompletionAsync().Wait(kPatience);
            made.Dispose();
        });
        Assert.True(finished, "the runner's wait for its posted work never ended");
    }

    [Fact]
    public void Work_queued_for_a_main_thread_before_and_after_its_reset_still_runs()
    {
        using var before = new ManualResetEventSlim();
        using var after = new ManualResetEventSlim();
        OnRunnerThread(() =>
        {
            var host = new HeadlessHost();
            MainThread.Init(host.Runtime);
            var context = SynchronizationContext.Current!;
            context.Post(_ => before.Set(), null);
            MainThread.Reset();
            // An await that captured the main thread's context before the reset resumes through it afterwards.
            context.Post(_ => after.Set(), null);
        });
        Assert.True(before.Wait(kPatience), "work queued before the reset was dropped");
        Assert.True(after.Wait(kPatience), "work posted after the reset was dropped");
    }

    [Fact]
    public void A_frame_run_on_another_thread_than_the_one_that_set_up_the_main_thread_drains_the_queue()
    {
        var host = new HeadlessHost();
        int ranOn = -1, steppedOn = -2;
        OnRunnerThread(() =>
        {
            MainThread.Init(host.Runtime);
            MainThread.Enqueue(() => ranOn = Environment.CurrentManagedThreadId);
        });
        // An async test goes on after an await on another thread; a game's loop may be moved the same way.
        OnRunnerThread(() =>
        {
            steppedOn = Environment.CurrentManagedThreadId;
            host.Step(1);
        });
        Assert.Equal(steppedOn, ranOn);
        MainThread.Reset(host.Runtime);
    }
}
