/*
 * Boots the app with its restaurant and lobby modules on a simulated platform, then works the big
 * prize chain as a player would, by tapping scene objects and pressing platform overlays.
 * BootIntoTheLobbyAtLevel comes first in each test, because Get reads services from the running
 * app's context. The first test follows one step from the lobby button through the popup and the
 * purchase dialog to the granted coins, the saved step and the lobby's coin link. The second boots
 * one level short and expects no button.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Store;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Huds.BigPrize;
using Velmora.Store.BigPrize;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.BigPrize;

/// <summary>The big prize chain through the app's own start-up: the lobby button, the popup, a step bought on the simulated store.</summary>
public sealed class BigPrizeCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public BigPrizeCompositionTests()
    {
        // Requiring consent makes the boot stop at a form, which BootIntoTheLobbyAtLevel waits for
        // and accepts.
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
    }

    public void Dispose()
    {
        // The harness goes first, because the app it runs was booted on this platform.
        _h.Dispose();
        _platform.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Climbs to the root and joins the names on the way back, as in Root/Panel/Button, the form
    /// TapObject is given here.
    /// </summary>
    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private PlatformOverlays Overlays => _platform.Context.Overlays;

    // A Wednesday noon: inside the game's own chain's Tuesday-Wednesday window.
    private void BootIntoTheLobbyAtLevel(int level)
    {
        // Both modules are added before the boot, which is given no chance to start without them.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        var device = new ManualTimeProvider { UtcNow = new DateTimeOffset(2027, 1, 6, 12, 0, 0, TimeSpan.Zero) };
        _h.BootReturning(configure: e => e.Table.DeviceClock = device, platform: _platform);
        // The form must be answered before the first screen is awaited; the && presses accept only
        // once the form has been found.
        Assert.True(_h.StepUntil(() => Overlays.Find(OverlayKind.Consent) != null, 600) && Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilFirstScreen());
        // Raised before the lobby state is awaited, so the lobby opens for a player already at
        // this level. A higher level is left as it is.
        var user = Get<UserManager>();
        while (user.Level < level) user.NextLevel();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
    }

    private void CloseEverythingOverTheLobby()
    {
        var windows = Get<WindowManager>();
        _h.Advance(2);
        // Closes from the end of the stack until one window is left. The limit of 20 ends the loop
        // even if a window refuses to close or others keep opening.
        for (int i = 0; i < 20 && windows.CountOpened > 1; i++)
        {
            windows.Close(windows.Stack.Last());
            _h.Step(30);
        }
    }

    [Fact]
    public void The_lobby_button_opens_the_chain_and_a_bought_step_is_granted_once_and_advances_it_once()
    {
        BootIntoTheLobbyAtLevel(kChainLevel);
        var deal = Get<BigPrizeDealManager>();
        var windows = Get<WindowManager>();
        var storage = Get<StorageManager>();
        var button = Get<HudManager>().GetHud<BigPrizeButtonHudMediator>();
        Assert.NotNull(button);
        Assert.True(_h.StepUntil(() => button!.HudView!.SceneObject.ActiveInHierarchy, 180), "no big prize button in the lobby");
        Assert.True(deal.HasCurrentOfferInActiveWindow);
        // The clock stands on Wednesday 6 January, so the window began the day before, and its
        // weekday group is the first.
        Assert.Equal((new DateTime(2027, 1, 5), 0), (deal.EventWindowStart.Date, deal.ActiveGroupIndex));
        Assert.Equal(deal.TimeRemainingString, button!.Model!.TimerText);
        CloseEverythingOverTheLobby();
        var links = Get<Velmora.UI.Links.UILinkManager>();
        // Noted before the popup opens, to be compared with the link found after the popup has
        // gone.
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.CoinsUSA, out var lobbyCoins), "the lobby links no coin counter");

        _h.Host.TapObject(PathOf(button.HudView!.OpenWindowBtn!.SceneObject));
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.BigPrizeDealPopup), 120), "the button opened no popup");
        var popup = Assert.IsType<BigPrizeDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.BigPrizeDealPopup));
        var items = popup.View!.Items;
        Assert.Equal("Big Prize", popup.Model!.Title);
        Assert.Equal([BigPrizeStepItemState.Unlocked, BigPrizeStepItemState.Locked, BigPrizeStepItemState.Locked],
            popup.Model.StepItems.Select(s => s.State));
        Assert.Equal(["USD 1.99", "USD 4.99", "USD 9.99"], popup.Model.StepItems.Select(s => s.PriceText));
        Assert.Equal(["-50%", "-60%", "-70%"], popup.Model.StepItems.Select(s => s.DiscountText));

        // A later step only shakes its lock.
        _h.Host.TapObject(PathOf(items[2].BuyButton!.SceneObject));
        _h.Step(5);
        Assert.Null(Overlays.Find(OverlayKind.Purchase));

        int coinsBefore = storage.GetCoins(EntityType.CoinsUSA);
        _h.Host.TapObject(PathOf(items[0].BuyButton!.SceneObject));
        _h.Step(2);
        var dialog = Overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        Assert.Contains("Big Prize Step 1 for USD 1.99", dialog!.Text);
        Assert.True(Overlays.Press(dialog, LocalInAppStore.kBuy));
        _h.Advance(3);

        // Steps count from 1, so one purchase leads to 2.
        Assert.Equal(2, deal.CurrentStep);
        Assert.Equal([BigPrizeStepItemState.Purchased, BigPrizeStepItemState.Unlocked, BigPrizeStepItemState.Locked],
            popup.Model.StepItems.Select(s => s.State));
        Assert.Equal([false, true, true], popup.Model.StepItems.Select(s => s.IsBuyButtonVisible));
        Assert.True(items[0].CheckIcon!.ActiveSelf);
        Assert.Equal(1f, items[0].UnlockedMask!.FillAmount);
        // Coins still on their way sit in PendingTransactions and not in the balance, so the sum
        // is the whole grant at any moment: 3000 landed and 5000 pending still make 8000. A second
        // grant would make it 16000.
        Assert.Equal(8000, storage.GetCoins(EntityType.CoinsUSA) - coinsBefore
            + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count));
        // Loaded through the save data and not taken from the manager, so it shows that the new
        // step was stored.
        Assert.Equal(2, Get<Velmora.Data.Save.DataManager>().Load<BigPrizeDealData>(Velmora.Data.Save.DataType.BigPrizeDeal).CurrentStep);

        // Once the prize has flown and the popup is gone, coins fly to the lobby's counter again.
        _h.Advance(4);
        CloseEverythingOverTheLobby();
        _h.Advance(2);
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.CoinsUSA, out var after), "the lobby's coin link was dropped");
        Assert.Equal(lobbyCoins, after);
    }

    [Fact]
    public void Below_the_chains_level_the_button_stays_hidden()
    {
        BootIntoTheLobbyAtLevel(kChainLevel - 1);
        var button = Get<HudManager>().GetHud<BigPrizeButtonHudMediator>();
        _h.Advance(3);

        Assert.False(Get<BigPrizeDealManager>().IsFeatureActive);
        // A missing mediator, a missing view and an inactive object all count as hidden.
        Assert.False(button?.HudView?.SceneObject.ActiveSelf ?? false);
    }

    /// <summary>
    /// The lowest level of the game's own chain, which runs here because no test sets a remote
    /// record. The tests boot at 12 and at 11, so this must change along with that record.
    /// </summary>
    private const int kChainLevel = 12;
}
