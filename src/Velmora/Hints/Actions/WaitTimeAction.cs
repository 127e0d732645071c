using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.UI.Input;

namespace Velmora.Hints.Actions;

/// <summary>Holds every tap for some seconds of game time under a clear cover.</summary>
public class WaitTimeAction : TutorialHintAction
{
    [Inject] protected InputManager _inputManager = null!;
    [Inject] protected Timer _timer = null!;

    private TimerDelayer? _timerDelayer;
    private bool _isLocked;

    protected virtual bool LocksTouches => true;

    protected virtual float Duration => TutorialHintManager.ParseFloat(Cell(0));

    protected override bool InternalDo()
    {
        float duration = Duration;
        if (LocksTouches)
        {
            _inputManager.LockTouches(this);
            _isLocked = true;
        }
        _tutorialHintManager.TryToHideCircle();
        _tutorialHintManager.TryToHideHand();
        _tutorialHintManager.ShowMask(0f, 0f, 0f);
        _tutorialHintManager.SetMaskAlpha(0f);
        _timerDelayer = new TimerDelayer(() => _timer.Time);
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
        _timer.FIXED_TICK -= OnFixedTick;
        if (_isLocked) _inputManager.UnlockTouches(this);
        _isLocked = false;
        _tutorialHintManager.TryToHideMask();
    }
}
