using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// The burn lesson's set-up: a steak goes on the first pan of the first kitchen all but burnt, the
/// level runs until it burns, framing the tool, and stands still again once it has.
/// </summary>
public sealed class WaitOnBurnAction : WaitForToolAction
{
    public const float kSecondsToBurnt = 0.1f;

    [Inject] private Timer _timer = null!;

    private bool _ticking;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    protected override bool InternalDo()
    {
        _tutorialManager.TryToSetRestaurantPause(false);
        _ = Key;
        var pan = LevelKitchens.FirstPan(CurrentLevel, KitchenType.Kitchen1);
        pan.AddFood(Ingredient.SteakHouseSteak);
        pan.Duration = kSecondsToBurnt;
        pan.SetChanged();
        _ticking = true;
        _timer.POST_TICK += OnPostTick;
        WaitForTool();
        return false;
    }

    protected override void OnToolAdded(Renderer renderer) => _tutorialManager.ShowMask(renderer, true, MaskSize.Big);

    private void OnPostTick() => RunGuarded(() =>
    {
        if (_tutorialManager.CurrentHub() is not { } hub)
        {
            StopTicking();
            return;
        }
        if (LevelKitchens.FirstPan(hub, KitchenType.Kitchen1).Duration > 0f) return;
        _tutorialManager.TryToSetRestaurantPause(true);
        StopTicking();
        Complete(true);
    });

    private void StopTicking()
    {
        if (!_ticking) return;
        _ticking = false;
        _timer.POST_TICK -= OnPostTick;
    }

    protected override void InternalDispose()
    {
        StopTicking();
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
    }
}
