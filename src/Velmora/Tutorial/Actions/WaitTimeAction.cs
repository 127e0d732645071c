/*
 * Locks touches, puts up a transparent mask and completes once a TimerDelayer, reading Timer.Time
 * and ticked from FIXED_TICK, has run for Duration. Subclasses vary the wait through Duration and
 * DisablesEventSystem, as WaitForPopupAction does. The touch lock is taken in this instance's
 * name, so InternalDispose has to run on the same instance to release it.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.UI.Input;

namespace Velmora.Tutorial.Actions;

/// <summary>Holds every input for some seconds of game time under a clear cover.</summary>
public class WaitTimeAction : TutorialAction
{
    [Inject] protected InputManager _inputManager = null!;
    [Inject] protected Timer _timer = null!;

    private TimerDelayer? _timerDelayer;

    protected virtual bool DisablesEventSystem => true;

    protected virtual float Duration => TutorialCells.Float(Args, 0);

    protected override bool InternalDo()
    {
        // Read once, before anything is locked; a running wait does not follow later changes in
        // what Duration returns.
        float duration = Duration;
        _timerDelayer = new TimerDelayer(() => _timer.Time);
        _inputManager.LockTouches(this);
        if (DisablesEventSystem) _tutorialManager.FireDisableEventSystem();
        _tutorialManager.TryToHideCircle();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(Vector2.Zero, MaskSize.R2, true);
        _tutorialManager.SetMaskAlpha(0f);
        _timerDelayer.DelayAction(duration, OnComplete);
        _timer.FIXED_TICK += OnFixedTick;
        return false;
    }

    private void OnFixedTick() => _timerDelayer?.Tick();

    private void OnComplete()
    {
        _timer.FIXED_TICK -= OnFixedTick;
        Complete(true);
    }

    protected override void InternalDispose()
    {
        _timerDelayer?.Reset();
        _timerDelayer = null;
        // Already removed when the time ran out, which makes this a no-op; it matters when the
        // action is disposed early.
        _timer.FIXED_TICK -= OnFixedTick;
        _inputManager.UnlockTouches(this);
        _tutorialManager.TryToHideMask();
    }
}
