using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Lobby.AutoOpen;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Triggers;

/// <summary>The first failed level after the kitchen shop opened, with upgrades left: the shop's lesson, once.</summary>
public sealed class FirstLevelFailTrigger : LevelFailedPopupTrigger
{
    public const string kTriggerValue = nameof(TriggerType.FirstLevelFail);

    [Inject] private AutoOpenManager _autoOpenManager = null!;
    [Inject] private ShopManager _shopManager = null!;

    protected override void OnLevelFailedPopup(int level)
    {
        if (!IsPastKitchenShop(level) || _shopManager.GetRemainUpgradesCount() < 1 || !IsBelowTutorialCap(level)) return;
        if (FindTutorialByTrigger(kTriggerValue) is not { } info) return;
        // The lesson leads to the shop itself, so the shop does not open on its own after the restart.
        _autoOpenManager.SkipNextRestartAutoOpen(WindowPopUp.ShopWindow);
        _tutorialManager.TriggerAction(info, false);
    }
}
