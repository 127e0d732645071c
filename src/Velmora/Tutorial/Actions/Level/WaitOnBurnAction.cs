using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// The burn lesson's set-up: a steak goes on the first pan of the first kitchen all but burnt, the
/// level runs until it burns, framing the tool, and stands still again once it has.
/// </summary>
public sealed class WaitOnBurnAction : CookingWaitAction
{
    public const float kSecondsToBurnt = 0.1f;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    protected override bool InternalDo()
    {
        _tutorialManager.TryToSetRestaurantPause(false);
        _ = Key;
        var pan = LevelKitchens.FirstPan(CurrentLevel, KitchenType.Kitchen1);
        pan.AddFood(Ingredient.SteakHouseSteak);
        pan.Duration = kSecondsToBurnt;
        pan.SetChanged();
        RunUntil(Tick.Frame, IsBurnt, pauseWhenDone: true);
        WaitForTool();
        return false;
    }

    // Without a level there is nothing left to burn: the wait stops listening and leaves the end to the step.
    private bool IsBurnt()
    {
        if (_tutorialManager.CurrentHub() is not { } hub)
        {
            StopTicking();
            return false;
        }
        return LevelKitchens.FirstPan(hub, KitchenType.Kitchen1).Duration <= 0f;
    }

    protected override void OnToolAdded(Renderer renderer) => _tutorialManager.ShowMask(renderer, true, MaskSize.Big);

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
    }
}
