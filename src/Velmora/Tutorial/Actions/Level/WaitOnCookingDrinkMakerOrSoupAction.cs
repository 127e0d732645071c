using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Lets the level run for one cycle of a machine (less the cycle of a second tool that starts with it),
/// framing the machine, then stands the level still again. A machine has no pan to watch, so the wait is timed.
/// </summary>
public sealed class WaitOnCookingDrinkMakerOrSoupAction : WaitForToolAction
{
    public const float kTimeAdditional = 0.2f;

    [Inject] private Timer _timer = null!;
    [Inject] private ShopManager _shopManager = null!;

    private float _time;
    private bool _ticking;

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
        _ticking = true;
        _timer.FIXED_TICK += OnFixedTick;
        WaitForTool();
        return false;
    }

    protected override void OnToolAdded(Renderer renderer) => _tutorialManager.ShowMask(renderer, true, MaskSize.Big);

    private void OnFixedTick() => RunGuarded(() =>
    {
        _time -= CurrentLevel.Clock.FixedDeltaTime;
        if (_time > 0f) return;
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
