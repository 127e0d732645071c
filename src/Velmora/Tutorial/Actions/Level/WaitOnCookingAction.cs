using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Lets the level run while the first pan of a kitchen cooks, framing the tool that cooks it, and
/// stands the level still again a moment after the food is ready, so the next text is read at leisure.
/// </summary>
public sealed class WaitOnCookingAction : CookingWaitAction
{
    public const float kTimeToSound = 0.1f;

    private KitchenType _kitchenType;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    protected override bool InternalDo()
    {
        _tutorialManager.TryToSetRestaurantPause(false);
        _kitchenType = Args.Count == 2 ? TutorialCells.Enum<KitchenType>(Args, 1, ignoreCase: true) : KitchenType.Kitchen1;
        _ = Key;
        RunUntil(Tick.Fixed, IsCooked, pauseWhenDone: true);
        WaitForTool();
        return false;
    }

    private bool IsCooked()
    {
        var pan = LevelKitchens.FirstPan(CurrentLevel, _kitchenType);
        return pan.Duration + kTimeToSound <= pan.BurntDuration;
    }

    protected override void OnToolAdded(Renderer renderer) => _tutorialManager.ShowMask(renderer, true, MaskSize.Big);

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
    }
}
