/*
 * Walks one running game through the bank's looks in a single pass: the gems page and the boosters
 * tab over the lobby, then the back panel over a level. Each stage asserts the state of the views
 * before its picture is saved under its own name. The stages depend on their order, because the
 * same mediator is kept from the lobby to the level and the bank must be closed before the level
 * is played.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Popups.Bank;
using Velmora.Tests.Level.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Popups.Bank;

/// <summary>The bank drawn in the running game: from the lobby with both tabs, and from a level.</summary>
[Collection(RealWindowShots.kName)]
public sealed class BankPopupLookTests
{
    [Fact]
    public void The_bank_opens_over_the_lobby_with_its_tabs_and_over_a_level_with_its_back_panel()
    {
        // The local store gives the tiles their prices.
        using var h = new AppHarness();
        using var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
        h.BootReturning(platform: platform);
        // The consent form has to be accepted before the game goes on to the lobby, so it is
        // awaited and pressed first.
        Assert.True(h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600) && platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        var windows = h.Entry!.Context!.Get<WindowManager>();

        windows.Open(WindowPopUp.BankPopUp);
        h.Advance(2);
        var bank = Assert.IsType<BankPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.BankPopUp));
        Assert.All(bank.PackViews, v => Assert.True(v.SceneObject.ActiveInHierarchy));
        RealWindowShots.Save(h, "bank-lobby-gems");
        // The coin packs at the list's end show their discount tag and struck price on the tile.
        bank.View!.MainScrollRect!.NormalizedPosition = new System.Numerics.Vector2(0f, 0f);
        h.Advance(0.5);
        RealWindowShots.Save(h, "bank-lobby-coin-packs");
        // The vertical position runs from 1 at the top of the list to 0 at its end, so this
        // scrolls back to the start.
        bank.View.MainScrollRect.NormalizedPosition = new System.Numerics.Vector2(0f, 1f);

        // The container and the tab's template are checked before the switch, so a missing one
        // fails here and not somewhere inside the tab change.
        Assert.NotNull(bank.View!.Container);
        Assert.True(h.Host.Runtime.Templates.Contains(BankBoostersTabView.kTemplatePath));
        Assert.NotNull(h.Entry!.Context!.Get<Velmora.UI.GameViews.GameView>().Templates.Get(BankBoostersTabView.kTemplatePath));
        bank.SwitchToTab(BankTab.Boosters);
        h.Advance(0.5);
        // The two pages exclude each other: the gems page must be off while the boosters mediator
        // reports itself shown.
        Assert.False(bank.View!.GemsPage!.ActiveInHierarchy);
        var boosters = Assert.IsType<BankBoostersTabMediator>(bank.Contents[BankTab.Boosters]);
        Assert.True(boosters.IsShowed);
        RealWindowShots.Save(h, "bank-boosters-tab");
        windows.Close(bank);
        h.Advance(1);

        h.PlayLevel(0);
        // The level start popup finishes closing before the bank opens over the kitchen.
        h.Advance(3);
        // Anything opened from outside the lobby passes false here, which swaps the navigation bar
        // for the back panel.
        windows.Open(new BankPopupArgs(IsFromLobby: false));
        h.Advance(2);
        Assert.True(bank.View!.BackPanel!.ActiveInHierarchy);
        Assert.False(bank.View.HudContainer!.ActiveInHierarchy);
        Assert.Equal(8, bank.PackViews.Count);
        // A scale of 1 to three decimals on each row means the entrance has finished, so the
        // picture shows tiles at full size.
        Assert.All(bank.View.MainContent!.Children, r => Assert.Equal(1f, r.Transform.LocalScale.X, 3));
        RealWindowShots.Save(h, "bank-level-back-panel");
    }
}
