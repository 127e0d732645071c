using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Lets the level run for one cycle of a machine (less the cycle of a second tool that starts with it),
/// framing the machine, then stands the level still again. A machine has no pan to watch, so the wait is timed.
/// </summary>
public sealed class WaitOnCookingDrinkMakerOrSoupAction : CookingWaitAction
{
    public const float kTimeAdditional = 0.2f;

    [Inject] private ShopManager _shopManager = null!;

    private float _time;

    protected override ItemUpgradeType Key => TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);

    private ItemUpgradeType Key2 => TutorialCells.Enum<ItemUpgradeType>(Args, 1, ignoreCase: true);

    /// <summary>Seconds of fixed steps still to wait.</summary>
    public float TimeLeft => _time;

    protected override bool InternalDo()
    {
        _tutorialManager.TryToSetRestaurantPause(false);
        var restaurant = CurrentLevel.Model.Info.Type;
        _time = _shopManager.GetTime((int)Key, restaurant) + kTimeAdditional;
        if (Args.Count >= 2) _time -= _shopManager.GetTime((int)Key2, restaurant);
        RunUntil(Tick.Fixed, CountDown, pauseWhenDone: true);
        WaitForTool();
        return false;
    }

    private bool CountDown()
    {
        _time -= CurrentLevel.Clock.FixedDeltaTime;
        return _time <= 0f;
    }

    protected override void OnToolAdded(Renderer renderer) => _tutorialManager.ShowMask(renderer, true, MaskSize.Big);

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
    }
}
