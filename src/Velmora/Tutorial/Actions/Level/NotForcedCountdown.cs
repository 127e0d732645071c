using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Base of the not-forced waits that count a fixed time down, paused level or not.</summary>
public abstract class NotForcedCountdown : NotForcedBase
{
    public const float kTimeAdditional = 0.2f;

    [Inject] protected ShopManager _shopManager = null!;

    protected float _time;

    /// <summary>Seconds still to wait.</summary>
    public float TimeLeft => _time;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    /// <summary>The seconds to wait, read when the action starts.</summary>
    protected abstract float WaitTime();

    protected float CookingTime(ItemUpgradeType tool) => _shopManager.GetTime((int)tool, CurrentLevel.Model.Info.Type);

    protected override bool InternalDo()
    {
        _time = WaitTime();
        RunUntil(Tick.Fixed, CountDown, pauseWhenDone: false);
        return base.InternalDo();
    }

    private bool CountDown()
    {
        _time -= _tutorialManager.CurrentHub()?.Clock.FixedDeltaTime ?? Velmora.Level.Hub.LevelClock.kDefaultFixedDeltaTime;
        return _time <= 0f;
    }

    protected override void OnToolAdded(Renderer renderer) => LetTapsThrough(null);

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
    }
}
