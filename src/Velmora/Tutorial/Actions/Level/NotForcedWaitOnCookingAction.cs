using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Waits, with every tap working, until the food on a kitchen's first pan is ready.</summary>
public sealed class NotForcedWaitOnCookingAction : NotForcedBase
{
    public const float kTimeToSound = 0.1f;

    private KitchenType _kitchenType;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    protected override bool InternalDo()
    {
        RunUntil(Tick.Fixed, IsCooked, pauseWhenDone: false);
        _kitchenType = Args.Count == 2 ? TutorialCells.Enum<KitchenType>(Args, 1, ignoreCase: true) : KitchenType.Kitchen1;
        return base.InternalDo();
    }

    private bool IsCooked()
    {
        // The level is gone: nothing is left to wait for.
        if (_tutorialManager.CurrentHub() is not { } hub) return true;
        // A kitchen without pans has nothing to wait on; the lesson ends another way.
        if (hub.FindKitchen(_kitchenType)?.Cookers is not { Length: > 0 } cookers)
        {
            StopTicking();
            return false;
        }
        return cookers[0].Duration + kTimeToSound <= cookers[0].BurntDuration;
    }

    protected override void OnToolAdded(Renderer renderer) => LetTapsThrough(null);

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
    }
}
