using Velmora.Core.Injection;
using Velmora.UI.Input;

namespace Velmora.Hints.Actions;

/// <summary>
/// Holds every tap for some seconds of game time under a clear cover; the counting is the timed
/// hint actions' own, so the wait ends the way the booster help does.
/// </summary>
public class WaitTimeAction : TimerCloseLobbyAction
{
    [Inject] protected InputManager _inputManager = null!;

    private bool _isLocked;

    protected virtual bool LocksTouches => true;

    protected virtual float Duration => TutorialHintManager.ParseFloat(Cell(0));

    protected override bool InternalDo()
    {
        float duration = Duration;
        base.InternalDo();
        if (LocksTouches)
        {
            _inputManager.LockTouches(this);
            _isLocked = true;
        }
        _tutorialHintManager.TryToHideCircle();
        _tutorialHintManager.TryToHideHand();
        _tutorialHintManager.ShowMask(0f, 0f, 0f);
        _tutorialHintManager.SetMaskAlpha(0f);
        _timerDelayer!.DelayAction(duration, OnComplete);
        return false;
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        if (_isLocked) _inputManager.UnlockTouches(this);
        _isLocked = false;
        _tutorialHintManager.TryToHideMask();
    }
}
