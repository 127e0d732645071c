/*
 * Boots the whole app in a test harness, opens the kitchen shop on top of the lobby and checks
 * what the player would see and what a tap does. OpenShop does the boot and hands back the
 * window's mediator; from it the tests reach the view, the cards and the gift panel. xUnit makes a
 * new instance for each test case, so no case shares a harness with another, and Dispose ends it.
 * The app is moved on with Advance and Step, so those calls decide which animations are still
 * running at an assert. The two theories call static functions and need no boot.
 */
using Velmora.UI.Windows.Args;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Lobby.Maps.Animations;
using Velmora.Tests.Harness;
using Velmora.UI.Loading;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby;

/// <summary>The kitchen shop opened from the lobby of the running app: its tools template, card order, failures and the gift panel.</summary>
public sealed class KitchenShopTests : IDisposable
{
    private const string kLobby = "GameView/WindowsLayer/Lobby(Clone)";
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Resolves a service from the running app's context, so it can be called only once a boot has
    /// set up the entry and its context.
    /// </summary>
    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Without arguments the shop is opened by tapping the navbar, as a player would, for the
    /// current restaurant. With arguments the tap is skipped and the window manager opens it
    /// directly, which lets a test name another restaurant.
    /// </summary>
    private ShopWindowMediator OpenShop(ShopWindowArgs? args = null)
    {
        // Both features are added before the boot, since the wait below expects that boot to end
        // in the lobby state.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
        if (args == null) _h.Host.TapObject(kLobby + "/Navbar/Shop");
        else windows.Open(args);
        _h.Advance(1.0);
        return (ShopWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
    }

    [Fact]
    public void The_shop_shows_one_card_per_tool_of_the_restaurant_in_reading_order_and_frees_the_touches()
    {
        var shop = OpenShop();
        var tools = shop.View!.Tools!;
        var rows = Get<IEconomyTables>().ShopUpgrades.Where(r => r.RestaurantType == Get<UserManager>().LevelInfo.Type).ToList();

        Assert.Equal(rows.Count, tools.Items.Count);
        Assert.All(tools.Items, i => Assert.NotNull(i.Model));
        // Touches are locked while the tools load, as the time-out test shows, so a free lock here
        // means the loading has ended properly.
        Assert.False(Get<LoadingManager>().IsTouchLocked);
        // recommended first, then other unlocked tools, then locked ones by unlock level, finished ones last
        var order = tools.MainRect!.SceneObject.Children.Select(c => c.GetComponent<ShopItemView>()!.Model!).ToList();
        // The lock is tested first, so a locked card ranks 2 even if it is also recommended; a
        // finished card ranks 3 whatever its other flags.
        static int Rank(ShopCardModel m) => !m.IsUnlock ? 2 : m.IsMaxLevel ? 3 : m.IsRecommended ? 0 : 1;
        // OrderBy is stable, so cards that tie keep their shown order and cannot fail the check.
        // Unlocked cards share the key 0; locked ones must rise by level, so unlock levels 9 then
        // 4 would fail.
        Assert.Equal(order.OrderBy(Rank).ThenBy(m => m.IsUnlock ? 0 : m.UnlockLevel).ToList(), order);
        Assert.Contains(order, m => !m.IsUnlock);
        var locked = tools.Items.First(i => i.Model is { IsUnlock: false });
        Assert.True(locked.LockObject!.ActiveSelf);
        Assert.False(locked.UpgradeButton!.SceneObject.ActiveSelf);
        Assert.Equal("Unlocks at level " + locked.Model!.UnlockLevel, locked.LevelText!.Value);
    }

    [Fact]
    public void The_tool_list_scrolls_and_clips_below_the_gift_panel_never_over_it()
    {
        var shop = OpenShop();
        var view = shop.View!;
        var gifts = Bounds(view.GiftPanel!.SceneObject.UseTransform<Velmora.Engine.UI.RectTransform>());
        var viewport = Bounds(view.Tools!.Scroll!.Viewport!);

        // Y grows upwards, so the list stays clear when its top is no higher than the panel's
        // bottom. Half a unit is allowed for rounding.
        Assert.True(viewport.Top <= gifts.Bottom + 0.5f, $"the list's viewport top {viewport.Top} reaches into the gift panel (bottom {gifts.Bottom})");
        Assert.NotNull(view.Tools.Scroll.Viewport!.SceneObject.GetComponent<Velmora.Engine.UI.RectMask>());
    }

    /// <summary>
    /// Takes the lowest and highest Y of the world corners, so rectangles under different parents
    /// can be compared.
    /// </summary>
    private static (float Bottom, float Top) Bounds(Velmora.Engine.UI.RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        return (corners.Min(c => c.Y), corners.Max(c => c.Y));
    }

    [Fact]
    public void Tools_that_never_load_close_the_shop_after_the_time_out_log_it_and_leave_touches_free()
    {
        // the restaurant's tools sit in a bundle this run never downloads
        OpenShop(new ShopWindowArgs(RestaurantType.Juices, ShopWindowOpenType.WithBackBtn));
        // The window is already open while it waits for its tools, and the touches stay locked for
        // that time.
        Assert.True(Get<WindowManager>().IsOpen(WindowPopUp.ShopWindow));
        Assert.True(Get<LoadingManager>().IsTouchLocked);

        _h.Advance(ShopWindowMediator.kTemplateTimeout + 1);

        Assert.Contains(_h.Lines, l => l.Contains("[ShopWindow] The tools of Juices did not load in 10 s; the kitchen shop closes"));
        Assert.False(Get<WindowManager>().IsOpen(WindowPopUp.ShopWindow));
        Assert.False(Get<LoadingManager>().IsTouchLocked);
        Assert.True(Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow));
    }

    [Fact]
    public void A_tapped_upgrade_raises_the_card_and_its_flight_to_the_gift_panel_fills_the_bar()
    {
        var shop = OpenShop();
        // Coins are added before the tap so that the price does not decide the outcome.
        Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 100000, false);
        var card = shop.View!.Tools!.Items.First(i => i.Model is { IsUnlock: true, IsMaxLevel: false });
        int level = card.Model!.Item.Level;
        var gift = shop.GiftPanel!;

        // The level is already raised when the tap returns, while the flight is still running. The
        // bar is compared only after a further second, when the flight has landed.
        _h.Host.TapObject(card.UpgradeButton!.SceneObject.Path);
        Assert.Equal(level + 1, card.Model.Item.Level);
        Assert.True(gift.IsAnimationInProgress);
        _h.Advance(1.0);

        Assert.False(gift.IsAnimationInProgress);
        // The bar starts over every 15 upgrades: a total of 17 shows as 2.
        Assert.Equal(Get<ShopManager>().TotalUpgradesCount() % 15, (int)gift.Model.ProgressValue);
        Assert.Equal(ShopGiftPanelMediator.Interpolate(gift.Model.ProgressValue), shop.View.GiftPanel!.Fill, 2);
    }

    [Fact]
    public void The_fifth_upgrade_grants_the_first_kitchen_gift()
    {
        var shop = OpenShop();
        Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 1000000, false);
        int guard = 0;
        // The guard ends the loop after 40 taps, so upgrades that stop counting fail at the assert
        // below and do not hang the run.
        while (Get<ShopManager>().TotalUpgradesCount() < ShopGiftPanelMediator.kGiftStep1 && guard++ < 40)
        {
            // The card is looked up again on each pass, because the one used before may have
            // reached its highest level.
            var card = shop.View!.Tools!.Items.First(i => i.Model is { IsUnlock: true, IsMaxLevel: false });
            _h.Host.TapObject(card.UpgradeButton!.SceneObject.Path);
            _h.Advance(1.0);
        }

        Assert.Equal(ShopGiftPanelMediator.kGiftStep1, Get<ShopManager>().TotalUpgradesCount());
        Assert.Contains(_h.Lines, l => l.Contains("[ShopGiftPanel] Kitchen gift 0 for 5 upgrades"));
    }

    [Fact]
    public void A_locked_tool_answers_a_tap_on_its_lock_with_a_shake_and_the_lock_sound()
    {
        var shop = OpenShop();
        var card = shop.View!.Tools!.Items.First(i => i.LockObject is { ActiveInHierarchy: true });
        var device = Assert.IsType<Velmora.Engine.Audio.SilentAudioDevice>(_h.Host.Runtime.Audio.Device);
        float rest = card.LockObject!.Transform.LocalRotation;

        _h.Host.TapObject(card.LockObject.Path);
        // Three steps land in the middle of the shake; the second advanced later must bring the
        // lock back to exactly its resting angle.
        _h.Host.Step(3);

        Assert.NotEqual(rest, card.LockObject.Transform.LocalRotation);
        Assert.Contains(device.Played, p => p.Clip.Name == nameof(Velmora.Core.Audio.SoundType.LockShakeSound));
        _h.Advance(1.0);
        Assert.Equal(rest, card.LockObject.Transform.LocalRotation);
    }

    [Fact]
    public void An_upgrade_button_has_a_light_sweeping_across_it_every_few_seconds()
    {
        var shop = OpenShop();
        var card = shop.View!.Tools!.Items.First(i => i.UpgradeButton is { SceneObject.ActiveInHierarchy: true });
        var light = card.UpgradeSweep!.Blink!;
        var xs = new List<float>();
        // Forty samples 0.1 s apart cover four seconds, enough to catch the light both crossing
        // the middle of the button and parked at its start.
        for (int i = 0; i < 40; i++)
        {
            _h.Advance(0.1);
            xs.Add(light.LocalPosition.X);
        }

        Assert.Contains(xs, x => x > -1f && x < 1f);
        Assert.Contains(xs, x => x == -BlinkShopUpgradeAnimationController.kEndPosition);
    }

    /// <summary>
    /// The fill is linear between the boxes at 5, 10 and 15. For 12 it is 0.7 + (12 - 10) / 5 * 0.3
    /// = 0.82.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 0.5f)]
    [InlineData(10f, 0.7f)]
    [InlineData(12f, 0.82f)]
    [InlineData(15f, 1f)]
    public void The_gift_bar_fills_along_the_three_boxes(float count, float fill) =>
        Assert.Equal(fill, ShopGiftPanelMediator.Interpolate(count), 3);

    /// <summary>
    /// A shorter time wins even when the amount grows too, as in the last row; the price is shown
    /// when neither changes.
    /// </summary>
    [Theory]
    [InlineData(5f, 2, 5f, 2, UpgradeType.ItemPrice)]
    [InlineData(5f, 2, 5f, 3, UpgradeType.ItemAmount)]
    [InlineData(5f, 2, 4f, 2, UpgradeType.ItemTime)]
    [InlineData(5f, 2, 4f, 3, UpgradeType.ItemTime)]
    public void A_card_shows_the_value_its_next_level_improves(float time, int amount, float nextTime, int nextAmount, UpgradeType shown) =>
        Assert.Equal(shown, ShopItemView.UpgradeTypeOf(new ShopUpgradeLevelRow { Time = time, Amount = amount },
            new ShopUpgradeLevelRow { Time = nextTime, Amount = nextAmount }));

    [Fact]
    public void The_shop_opened_again_in_the_same_visit_shows_its_tools_again()
    {
        var shop = OpenShop();
        var windows = Get<WindowManager>();
        int cards = shop.View!.Tools!.Items.Count;
        windows.Close(WindowPopUp.ShopWindow);
        _h.Advance(1.0);

        _h.Host.TapObject(kLobby + "/Navbar/Shop");
        _h.Advance(1.0);

        Assert.True(windows.IsOpen(WindowPopUp.ShopWindow));
        // This is still the mediator from the first opening, so the second opening has to fill
        // that same object's view again.
        Assert.Equal(cards, shop.View!.Tools!.Items.Count);
        Assert.All(shop.View.Tools.Items, i => Assert.NotNull(i.Model));
    }
}
