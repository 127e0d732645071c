using Velmora.Core.Injection;
using Velmora.Core.Timing;

namespace Velmora.Hints.Actions;

/// <summary>Base of the actions that end by themselves after some game time, counted on the fixed step.</summary>
public abstract class TimerCloseLobbyAction : TutorialHintAction
{
    [Inject] protected Timer _timer = null!;

    protected TimerDelayer? _timerDelayer;

    protected override bool InternalDo()
    {
        _timerDelayer = new TimerDelayer(() => _timer.Time);
        _timer.FIXED_TICK += OnFixedTick;
        return false;
    }

    private void OnFixedTick() => _timerDelayer?.Tick();

    protected void OnComplete()
    {
        if (!IsComplete && !IsDisposed) Complete(true);
    }

    protected override void InternalDispose()
    {
        _timerDelayer?.Reset();
        _timerDelayer = null;
        _timer.FIXED_TICK -= OnFixedTick;
    }
}
