using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Waits, with every tap working, until the food on a kitchen's first pan is ready.</summary>
public sealed class NotForcedWaitOnCookingAction : NotForcedBase
{
    public const float kTimeToSound = 0.1f;

    [Inject] private Timer _timer = null!;

    private KitchenType _kitchenType;
    private bool _ticking;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    protected override bool InternalDo()
    {
        _ticking = true;
        _timer.FIXED_TICK += OnFixedTick;
        _kitchenType = Args.Count == 2 ? TutorialCells.Enum<KitchenType>(Args, 1, ignoreCase: true) : KitchenType.Kitchen1;
        return base.InternalDo();
    }

    protected override void OnToolAdded(Renderer renderer) => LetTapsThrough(null);

    private void OnFixedTick() => RunGuarded(() =>
    {
        if (_tutorialManager.CurrentHub() is not { } hub)
        {
            StopTicking();
            Complete(true);
            return;
        }
        // A kitchen without pans has nothing to wait on; the lesson ends another way.
        if (hub.FindKitchen(_kitchenType)?.Cookers is not { Length: > 0 } cookers)
        {
            StopTicking();
            return;
        }
        if (cookers[0].Duration + kTimeToSound > cookers[0].BurntDuration) return;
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
