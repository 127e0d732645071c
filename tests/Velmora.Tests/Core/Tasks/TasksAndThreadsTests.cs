/*
 * Checks coroutine-driven tasks, their scheduler, scaled waiting, and the handing of work from
 * other threads to the main thread. Routines are started on a Host component in a test scene, and
 * time moves only when a test calls Step or Advance on the harness, so the step counts are exact.
 * Tests of thread switching first call StartMainThread, which makes the test's own thread the main
 * one; queued work then waits for the next frame.
 */
using System.Collections;
using Velmora.Core.Routines;
using Velmora.Core.Tasks;
using Velmora.Core.Threading;
using Velmora.Core.Views;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Core.Tasks;

public sealed class TasksAndThreadsTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly Host _host;

    private sealed class Host : BehaviourComponent { }

    public TasksAndThreadsTests()
    {
        var scene = _h.Host.Runtime.Scenes.CreateScene("Test");
        _host = scene.CreateObject("Host").AddComponent<Host>();
    }

    public void Dispose() => _h.Dispose();

    private static IEnumerator EndsAtOnce()
    {
        yield break;
    }

    /// <summary>
    /// Records each index before yielding, so the trace shows how many steps have begun. Ending
    /// takes one more resume after the last index.
    /// </summary>
    private static IEnumerator Steps(List<int> trace, int count)
    {
        for (int i = 0; i < count; i++)
        {
            trace.Add(i);
            yield return null;
        }
    }

    [Fact]
    public void A_routine_that_ends_at_once_still_reaches_a_subscriber_that_comes_after_construction()
    {
        var task = new Velmora.Core.Tasks.Task(_host.StartRoutine, EndsAtOnce());
        bool? result = null;

        // The routine has already ended inside the constructor, so a late subscriber has to be
        // called during the subscription itself; no frame is run before the check.
        task.COMPLETED += (_, ok) => result = ok;

        Assert.True(result);
    }

    [Fact]
    public void The_scheduler_lets_go_of_a_task_that_ended_inside_its_constructor_and_aborts_the_rest_on_dispose()
    {
        var context = new Velmora.Core.Injection.Context();
        var entry = _host.SceneObject.AddComponent<Velmora.Boot.GameStartBehaviour>();
        context.Install(new Velmora.Core.Injection.Injector(context));
        // The game host is installed under its contract before the scheduler is injected, since
        // injection draws on what this context holds.
        context.InstallByType(entry, typeof(Velmora.Core.Contracts.IGameHost));
        var scheduler = new Velmora.Core.Tasks.TaskScheduler();
        context.Get<Velmora.Core.Injection.Injector>().Inject(scheduler);

        var finished = scheduler.Execute(EndsAtOnce());
        var running = scheduler.Execute(Steps(new List<int>(), 100));
        // Only the unfinished task is listed: the other completed before Execute returned and must
        // not be left behind.
        Assert.Equal(new[] { running }, scheduler.Tasks);

        bool? result = null;
        running.COMPLETED += (_, ok) => result = ok;
        scheduler.Dispose();

        Assert.False(result);
        Assert.Empty(scheduler.Tasks);
        Assert.NotNull(finished);
    }

    [Fact]
    public void The_first_two_steps_share_a_frame_and_later_steps_take_one_frame_each()
    {
        var trace = new List<int>();
        var task = new Velmora.Core.Tasks.Task(_host.StartRoutine, Steps(trace, 4));
        // Two steps have run by the time the constructor returns, without any frame.
        Assert.Equal(new[] { 0, 1 }, trace);

        _h.Step(1);
        Assert.Equal(new[] { 0, 1, 2 }, trace);
        // Of these two frames the first adds 3 and the second lets the routine run off its end,
        // which is what completes the task.
        _h.Step(2);
        Assert.Equal(new[] { 0, 1, 2, 3 }, trace);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void After_abort_no_step_runs_and_only_a_false_completion_is_reported()
    {
        var trace = new List<int>();
        var task = new Velmora.Core.Tasks.Task(_host.StartRoutine, Steps(trace, 10));
        var results = new List<bool>();
        task.COMPLETED += (_, ok) => results.Add(ok);

        task.Abort();
        _h.Step(5);

        // The two entries date from construction; five frames after the abort add nothing.
        Assert.Equal(new[] { 0, 1 }, trace);
        Assert.Equal(new[] { false }, results);
    }

    [Fact]
    public void WaitForSeconds_follows_scaled_game_time()
    {
        bool done = false;
        IEnumerator Wait()
        {
            yield return new WaitForSeconds(1f);
            done = true;
        }
        _host.StartRoutine(Wait());
        _h.Host.Runtime.Time.TimeScale = 0.5f;

        // At half speed, 1.5 seconds make 0.75 of game time, short of the 1 second wait; 0.6 more
        // brings it to 1.05 and the routine goes on.
        _h.Advance(1.5);
        Assert.False(done);
        _h.Advance(0.6);
        Assert.True(done);
    }

    [Fact]
    public void Switching_to_the_main_thread_on_the_main_thread_completes_at_once()
    {
        _h.StartMainThread();
        Assert.True(MainThread.IsMainThread);
        Assert.True(MainThread.SwitchToMainThreadAsync().IsCompleted);
    }

    [Fact]
    public void Work_from_two_workers_continues_on_the_main_thread_in_queue_order_within_one_drain()
    {
        _h.StartMainThread();
        var order = new List<(string Name, bool OnMain)>();
        // IsMainThread is read when the queued action runs, not when it is queued, so it tells
        // which thread drained the queue.
        void Queue(string name) => MainThread.Enqueue(() => order.Add((name, MainThread.IsMainThread)));
        var first = new Thread(() => Queue("first"));
        first.Start();
        // Finishing the first worker before the second starts fixes the queue order, which would
        // otherwise be left to thread scheduling.
        first.Join();
        var second = new Thread(() => Queue("second"));
        second.Start();
        second.Join();
        Assert.Empty(order);

        _h.Step(1);

        Assert.Equal(new[] { ("first", true), ("second", true) }, order);
    }

    [Fact]
    public void Awaiting_in_game_code_resumes_on_the_main_thread_at_the_next_frame()
    {
        _h.StartMainThread();
        int mainId = Environment.CurrentManagedThreadId;
        int resumedOn = -1;
        async System.Threading.Tasks.Task GameCode()
        {
            // ConfigureAwait(true) resumes through the context captured at the await, which sends
            // the continuation to the main thread's queue rather than leaving it on the pool.
            await System.Threading.Tasks.Task.Run(() => Thread.Sleep(0)).ConfigureAwait(true);
            resumedOn = Environment.CurrentManagedThreadId;
        }

        var running = GameCode();
        // The bound only matters when the test fails; with the pool busy from parallel tests the
        // worker may take seconds to start.
        Assert.True(SpinWait.SpinUntil(() => MainThread.Pending > 0, TimeSpan.FromSeconds(30)));
        // The continuation is queued by now but must not have run, since no frame has been
        // stepped.
        Assert.Equal(-1, resumedOn);

        _h.Step(1);

        Assert.True(running.IsCompleted);
        Assert.Equal(mainId, resumedOn);
    }

    [Fact]
    public void The_routine_runner_for_plain_objects_outlives_scene_loads_and_ends_its_routines_when_stopped()
    {
        var runner = new CoroutineRunner(_h.Host.Runtime);
        int steps = 0;
        IEnumerator Count() { while (true) { steps++; yield return null; } }
        runner.StartRoutine(Count());
        _h.Host.Runtime.Scenes.Register("Empty", _ => { });
        _h.Host.Runtime.Scenes.Load("Empty", Velmora.Engine.Scenes.SceneLoadMode.Single);
        _h.Step(2);
        // One step ran when the routine started and one in each of the two frames, so the
        // single-mode scene load in between did not end it.
        Assert.Equal(3, steps);

        runner.Stop();
        _h.Step(2);
        // The routine never ends by itself, so a count still at 3 after two more frames shows that
        // Stop ended it.
        Assert.Equal(3, steps);
        Assert.False(runner.IsRoutineHostAlive);
    }
}
