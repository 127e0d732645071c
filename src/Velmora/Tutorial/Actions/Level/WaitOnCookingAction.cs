using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Lets the level run while the first pan of a kitchen cooks, framing the tool that cooks it, and
/// stands the level still again a moment after the food is ready, so the next text is read at leisure.
/// </summary>
public sealed class WaitOnCookingAction : WaitForToolAction
{
    public const float kTimeToSound = 0.1f;

    [Inject] private Timer _timer = null!;

    private KitchenType _kitchenType;
    private bool _ticking;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    protected override bool InternalDo()
    {
        _tutorialManager.TryToSetRestaurantPause(false);
        _kitchenType = Args.Count == 2 ? TutorialCells.Enum<KitchenType>(Args, 1, ignoreCase: true) : KitchenType.Kitchen1;
        _ = Key;
        _ticking = true;
        _timer.FIXED_TICK += OnFixedTick;
        WaitForTool();
        return false;
    }

    protected override void OnToolAdded(Renderer renderer) => _tutorialManager.ShowMask(renderer, true, MaskSize.Big);

    private void OnFixedTick() => RunGuarded(() =>
    {
        var pan = LevelKitchens.FirstPan(CurrentLevel, _kitchenType);
        if (pan.Duration + kTimeToSound > pan.BurntDuration) return;
        _tutorialManager.TryToSetRestaurantPause(true);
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
        StopTicking();
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
    }
}
