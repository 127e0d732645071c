/*
 * Boots the app to the lobby at level ten and brings up the booster list twice, first inside the
 * gift popup and then as a bare bank tab without a bank around it. Each is given two seconds to
 * settle before RealWindowShots is asked for a picture. The popup is closed before the tab is
 * mediated, so the two lists do not overlap.
 */
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Lobby;
using Velmora.Popups.Bank;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.GameViews;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Boosters;

/// <summary>The booster lists pictured in the real window when window shots are asked for.</summary>
[Collection(RealWindowShots.kName)]
public sealed class BoosterListLookTests
{
    private sealed class NoBank : BankBoostersTabMediator.IOwner
    {
        /// <summary>
        /// Empty accessors satisfy the interface without storing handlers, as nothing here raises
        /// the event.
        /// </summary>
        public event Action? SET_FREE_BOOSTER_BURN_PROOFER { add { } remove { } }
        public void SwitchToTab(BankTab tab) { }
    }

    [Fact]
    public void The_gift_popup_and_the_bank_list_are_pictured_part_open_at_level_ten()
    {
        using var h = new AppHarness();
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(h.Features);
        h.BootReturning();
        Assert.True(h.StepUntilState<GameLobbyState>());
        var context = h.Entry!.Context!;
        // The index counts from zero, so 9 is level ten.
        context.Get<UserManager>().SetLevelIndex(9);
        var windows = context.Get<WindowManager>();

        windows.Open(WindowPopUp.ChooseAnyBoosterPopup);
        h.Advance(2.0);
        Assert.True(windows.IsOpen(WindowPopUp.ChooseAnyBoosterPopup));
        RealWindowShots.Save(h, "boosters-choose-any-booster", frames: 3);
        windows.CloseAll();
        h.Advance(1.0);

        var tab = new BankBoostersTabMediator(new NoBank());
        // Injection comes first, so the tab has its dependencies before it is mediated and shown.
        context.Get<Injector>().Inject(tab);
        var gameView = context.Get<GameView>();
        tab.Mediate(gameView.Templates.Get(BankBoostersTabView.kTemplatePath)!, gameView.WindowsLayer);
        tab.InternalShow();
        h.Advance(2.0);
        Assert.Equal(BankBoostersTabView.kSlots.Length, tab.Models.Count);
        RealWindowShots.Save(h, "boosters-bank-boosters-list", frames: 3);
        tab.Unmediate();
    }
}
