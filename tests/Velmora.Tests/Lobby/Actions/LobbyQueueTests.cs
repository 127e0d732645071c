/*
 * Drives the lobby's action queue in a booted app and checks how it starts, finishes and drops
 * actions. The constructor brings the lobby to rest with only its own window open, so a test's
 * first action becomes the head at once. Probe actions write their start, cancel and dispose into
 * a shared trace, and the tests compare that trace with the queue's state and its
 * LOBBY_ACTION_ENDED event. Real window, lock and close actions take the probes' place where the
 * queue has to react to the app itself.
 */
using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Actions;

/// <summary>
/// The lobby's one-at-a-time queue in the running app: its order, what a cancel leaves behind, and a
/// closing reward-collect popup ending the visit's sequence.
/// </summary>
public sealed class LobbyQueueTests : IDisposable
{
    private readonly AppHarness _h = new();
    /// <summary>
    /// Shared by the probes of one test; xUnit builds a new instance for each test case, so entries
    /// do not carry over.
    /// </summary>
    private readonly List<string> _trace = new();

    public LobbyQueueTests()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        // Let the visit's own list (its input lock, any first offers) run out before queueing.
        Assert.True(_h.StepUntil(() => !Queue.IsProcessStartActions, 600));
        // ToList takes a snapshot of the window types, since closing a window changes the stack
        // being read.
        foreach (var window in Get<WindowManager>().Stack.Select(m => m.Type).Where(w => w != WindowPopUp.LobbyWindow).ToList())
            Get<WindowManager>().Close(window);
        _h.Advance(1.0);
    }

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private LobbyManager Queue => Get<LobbyManager>();

    /// <summary>Completes when the test says so, and says what happened to it.</summary>
    private sealed class Probe(string name, List<string> trace) : ActionBase
    {
        /// <summary>
        /// Returning false leaves the probe running as head until the test calls Complete or the
        /// queue is cleared.
        /// </summary>
        protected override bool Do()
        {
            trace.Add(name + ".Start");
            return false;
        }

        protected override void CancelCompleteHandler() => trace.Add(name + ".Cancel");

        public override void Dispose()
        {
            // Only a started probe records its disposal, so one dropped while still waiting leaves
            // no trace at all.
            if (IsDid) trace.Add(name + ".Dispose");
        }
    }

    private Probe NewProbe(string name) => new(name, _trace);

    /// <summary>
    /// Lets a second of app time pass after the close, so the queue's reaction to it is over before
    /// the asserts.
    /// </summary>
    private void CloseAndSettle(WindowPopUp window)
    {
        Get<WindowManager>().Close(window);
        _h.Advance(1.0);
    }

    [Fact]
    public void Actions_run_one_at_a_time_in_the_order_queued_and_one_done_while_starting_moves_the_queue_on()
    {
        var ended = new List<int>();
        Queue.LOBBY_ACTION_ENDED += ended.Add;
        var a = NewProbe("A");
        var c = NewProbe("C");

        Queue.AddAction(a);
        // A null is ignored: the count below is 3, for A, the wait and C.
        Queue.AddAction(null);
        // Nothing flies, so the wait completes inside its own start.
        Queue.AddAction(new WaitForCoinsAnimationAction());
        Queue.AddAction(c);
        Assert.Equal(new[] { "A.Start" }, _trace);
        Assert.Equal(3, Queue.Count);
        Assert.True(Queue.IsProcessStartActions);

        a.Complete(true);
        // Only the starts are compared, which leaves open whether A is disposed before or after C
        // starts.
        Assert.Equal(new[] { "A.Start", "C.Start" }, _trace.Where(t => t.EndsWith(".Start")));
        Assert.Contains("A.Dispose", _trace);
        Assert.Same(c, Queue.Head);

        c.Complete(true);
        Assert.False(Queue.IsProcessStartActions);
        // Raised on every head started and once more when the queue ran empty.
        Assert.Equal(new[] { 1, 2, 1, 0 }, ended);
    }

    [Fact]
    public void Clearing_cancels_the_running_head_drops_the_rest_untouched_and_announces_nothing()
    {
        var head = NewProbe("Head");
        var waiting = NewProbe("Waiting");
        Queue.AddAction(head);
        Queue.AddAction(waiting);
        // Subscribed after the head has started, so the list can only hold what the clear itself
        // raises.
        var ended = new List<int>();
        Queue.LOBBY_ACTION_ENDED += ended.Add;

        Queue.ClearAllActions();

        // The whole trace is compared: cancel comes before dispose, and the waiting probe adds
        // nothing.
        Assert.Equal(new[] { "Head.Start", "Head.Cancel", "Head.Dispose" }, _trace);
        // A cancelled action counts as complete but not as successful, so IsComplete alone does
        // not tell the two endings apart.
        Assert.True(head.IsComplete);
        Assert.False(head.IsSuccess);
        Assert.False(waiting.IsDid);
        Assert.False(Queue.IsProcessStartActions);
        Assert.Empty(ended);

        // The queue is usable again afterwards, and starts a new head at once.
        var next = NewProbe("Next");
        Queue.AddAction(next);
        Assert.Equal("Next.Start", _trace[^1]);
    }

    [Fact]
    public void Leaving_the_queue_during_the_input_lock_releases_the_touches()
    {
        var input = Get<InputManager>();
        var lockAction = new LockInputAction(LobbyState.kAutoOpenDelay);
        Queue.AddAction(lockAction);
        // The action itself is the key of the lock, and it is held as soon as AddAction returns.
        Assert.True(input.IsLocked(lockAction));

        Queue.ClearAllActions();

        Assert.False(input.IsLocked(lockAction));
        // Time moves on after the clear so that a delay still running would show up as a late
        // success.
        _h.Advance(1.0);
        Assert.False(lockAction.IsSuccess);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_reward_collect_popup_closing_over_a_sequence_window_ends_the_sequence_unless_the_window_is_a_deal(bool isDeal, bool clears)
    {
        var windows = Get<WindowManager>();
        // The cast gives both branches the type ActionBase, which the shared asserts below work
        // on.
        var window = isDeal
            ? (ActionBase)new OpenDealsWindowInSequenceAction(WindowPopUp.SettingsPopUp)
            : new OpenWindowInSequenceAction(WindowPopUp.SettingsPopUp);
        var behind = NewProbe("Behind");
        Queue.AddAction(window);
        Queue.AddAction(behind);
        _h.Advance(1.0);
        Assert.True(windows.IsOpen(WindowPopUp.SettingsPopUp));

        // Capturing starts only now, so a sequence cleared earlier cannot satisfy the check for
        // the log text.
        using var log = new LogCapture();
        windows.Open(new RewardsCollectArgs(new[] { new Entity(EntityType.CoinsUSA, 10) }));
        _h.Advance(1.0);
        CloseAndSettle(WindowPopUp.RewardsCollectPopup);

        // For a plain window all three hold: it is complete, the clear is logged and the queue is
        // idle. For a deal none does, and the deal stays head.
        Assert.Equal(clears, window.IsComplete);
        Assert.Equal(clears, log.Contains("Clear sequence"));
        Assert.Equal(clears, !Queue.IsProcessStartActions);
        // True in both cases: the probe was either dropped with the sequence or is still waiting
        // behind the deal.
        Assert.False(behind.IsDid);

        if (clears) return;
        // A deal's window still ends on its own close, and the queue moves on to what was behind it.
        CloseAndSettle(WindowPopUp.SettingsPopUp);
        Assert.True(window.IsComplete);
        Assert.Equal(new[] { "Behind.Start" }, _trace);
    }

    [Fact]
    public void Asking_the_map_for_the_next_chest_ends_the_sequence_behind_an_open_window()
    {
        var window = new OpenWindowInSequenceAction(WindowPopUp.SettingsPopUp);
        var behind = NewProbe("Behind");
        Queue.AddAction(window);
        Queue.AddAction(behind);
        _h.Advance(1.0);

        // The sequence ends inside this call; no step follows, and the test never closes the
        // settings window itself.
        Get<Velmora.Data.Maps.MapManager>().FireShowChestOnMap(0, true, true, true);

        Assert.True(window.IsComplete);
        Assert.False(behind.IsDid);
        Assert.False(Queue.IsProcessStartActions);
    }

    [Fact]
    public void A_close_step_shuts_its_window_and_the_queue_moves_on_at_once()
    {
        var windows = Get<WindowManager>();
        // Opened directly rather than by the queue, so the close step is shown to work on a window
        // no queued action opened.
        windows.Open(WindowPopUp.SettingsPopUp);
        _h.Advance(1.0);
        Assert.True(windows.IsOpen(WindowPopUp.SettingsPopUp));
        var after = NewProbe("After");

        Queue.AddAction(new ClosePopupAction(WindowPopUp.SettingsPopUp));
        Queue.AddAction(after);
        _h.Advance(1.0);

        Assert.False(windows.IsOpen(WindowPopUp.SettingsPopUp));
        Assert.Equal(new[] { "After.Start" }, _trace);
    }
}
