using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Base of the not-forced waits that count a fixed time down, paused level or not.</summary>
public abstract class NotForcedCountdown : NotForcedBase
{
    public const float kTimeAdditional = 0.2f;

    [Inject] protected Timer _timer = null!;
    [Inject] protected ShopManager _shopManager = null!;

    protected float _time;
    private bool _ticking;

    /// <summary>Seconds still to wait.</summary>
    public float TimeLeft => _time;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    /// <summary>The seconds to wait, read when the action starts.</summary>
    protected abstract float WaitTime();

    protected float CookingTime(ItemUpgradeType tool) => _shopManager.GetTime((int)tool, CurrentLevel.Model.Info.Type);

    protected override bool InternalDo()
    {
        _time = WaitTime();
        _ticking = true;
        _timer.FIXED_TICK += OnFixedTick;
        return base.InternalDo();
    }

    protected override void OnToolAdded(Renderer renderer) => LetTapsThrough(null);

    private void OnFixedTick() => RunGuarded(() =>
    {
        _time -= _tutorialManager.CurrentHub()?.Clock.FixedDeltaTime ?? Velmora.Level.Hub.LevelClock.kDefaultFixedDeltaTime;
        if (_time > 0f) return;
        StopTicking();
        Complete(true);
    });

    private void StopTicking()
    {
        if (!_ticking) return;
        _ticking = false;
        _timer.FIXED_TICK -= OnFixedTick;
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        StopTicking();
        _tutorialManager.TryToHideHand();
    }
}
