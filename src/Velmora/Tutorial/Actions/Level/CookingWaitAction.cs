using Velmora.Core.Injection;
using Velmora.Core.Timing;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Base of the lessons that let the level run until a pan or a machine reaches a state: on every
/// tick the wait asks whether it is over, then (for the waits that hold the level) stands the level
/// still again and completes. Stopping the loop is idempotent, so a wait that gives up, completes or
/// is disposed early never leaves a listener on the timer.
/// </summary>
public abstract class CookingWaitAction : WaitForToolAction
{
    protected enum Tick { Fixed, Frame }

    [Inject] protected Timer _timer = null!;

    private Func<bool>? _isDone;
    private bool _pauseWhenDone;
    private Tick _tick;

    protected bool IsTicking => _isDone != null;

    /// <summary>
    /// Asks <paramref name="isDone"/> on every <paramref name="tick"/> until it is true; a check may
    /// call <see cref="StopTicking"/> itself to give up without completing.
    /// </summary>
    protected void RunUntil(Tick tick, Func<bool> isDone, bool pauseWhenDone)
    {
        StopTicking();
        _isDone = isDone;
        _pauseWhenDone = pauseWhenDone;
        _tick = tick;
        if (tick == Tick.Fixed) _timer.FIXED_TICK += OnTick;
        else _timer.POST_TICK += OnTick;
    }

    private void OnTick() => RunGuarded(() =>
    {
        if (_isDone is not { } isDone || !isDone() || !IsTicking) return;
        if (_pauseWhenDone) _tutorialManager.TryToSetRestaurantPause(true);
        StopTicking();
        Complete(true);
    });

    protected void StopTicking()
    {
        if (_isDone == null) return;
        _isDone = null;
        if (_tick == Tick.Fixed) _timer.FIXED_TICK -= OnTick;
        else _timer.POST_TICK -= OnTick;
    }

    protected override void InternalDispose()
    {
        StopTicking();
        base.InternalDispose();
    }
}
