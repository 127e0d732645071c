/*
 * Plays whole round trips through the running app: lobby, level start popup, level, win and lobby
 * again. BootToLobby has to come first in each test, then TapLevelButton starts a level and
 * returns its play state, through which a test reaches the game manager. Levels are won by adding
 * the goal value and firing the end events, not by cooking. Wait limits are counted in harness
 * steps, and a wait that runs out fails its assert.
 */
using Velmora.Core.Actions;
using Velmora.Data.Economy;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Lobby.AutoOpen;
using Velmora.Lobby.Window;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby;

/// <summary>The lobby in the running app: the returning player's lobby, a level started from it, won, and the way back.</summary>
public sealed class LobbyRoadTests : IDisposable
{
    private const string kWindow = "GameView/WindowsLayer/Lobby(Clone)";
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Reads the lobby module from the current state, so it throws unless the lobby state is
    /// current and holds exactly one such module. After a level it returns a new object, so it must
    /// be called again.
    /// </summary>
    private LobbyState Lobby() => ((GameLobbyState)_h.States!.Current!).Modules.OfType<LobbyState>().Single();

    private void BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        // Kitchen prices follow the economy tuning, which is read on a worker and may come after the lobby.
        Assert.True(_h.StepUntilWorkerDone(() => Get<Velmora.Services.Difficulty.DEAManager>().IsConfigLoaded));
        _h.Advance(1.0);
    }

    /// <summary>
    /// Expects the lobby to be shown with its level button free to answer; callers wait for the
    /// coins and the queued windows first. Returns once the level's game manager exists.
    /// </summary>
    private RestaurantGamePlayState TapLevelButton()
    {
        _h.Advance(0.5);
        _h.Host.TapObject(kWindow + "/LevelStartButton");
        // The level start popup opens first; its play button starts the level.
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelStartPopup), 120));
        _h.Advance(0.6);
        // Single makes the test fail if the popup is on the stack twice; the button's path is
        // taken from the live view.
        _h.Host.TapObject(windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.SceneObject.Path);
        _h.PlayThroughKitchenShop();
        Assert.True(_h.StepUntilState<GamePlayState>());
        RestaurantGamePlayState? play = null;
        // The play state becomes current before its restaurant module is added, and the module
        // exists before its game manager. The condition covers both gaps and keeps the module it
        // found.
        Assert.True(_h.StepUntil(() => (play = ((GamePlayState)_h.States!.Current!).Modules.OfType<RestaurantGamePlayState>().FirstOrDefault())?.GameManager != null));
        _h.Advance(2.0);
        return play!;
    }

    [Fact]
    public void A_spent_life_comes_back_while_the_lobby_is_shown_and_its_timer_never_reads_negative()
    {
        BootToLobby();
        var lives = Get<LivesManager>();
        var clock = Get<Velmora.Data.Timing.DateTimeManager>().Clock;
        int full = lives.Count;
        Assert.True(lives.Spend());

        // The clock jumps to half a second past the respawn, the moment at which a plain
        // subtraction would read -0.5 s. The frames that follow let the lobby give the life back
        // and redraw the timer.
        clock.TimeOffset += lives.TimeToRespawn + TimeSpan.FromSeconds(0.5);
        _h.Advance(1.5);

        Assert.Equal(full, lives.Count);
        var livesButton = Get<Velmora.UI.Huds.HudManager>().GetHud<Velmora.Lobby.Huds.Currency.LobbyButtonLivesHudMediator>()!;
        Assert.DoesNotContain("-", livesButton.HudView!.TxtLivesRespawnTime!.Value);
    }

    [Fact]
    public void A_returning_player_wins_a_level_started_from_the_lobby_and_comes_back_to_the_next_one()
    {
        BootToLobby();
        var user = Get<UserManager>();
        var lives = Get<LivesManager>();
        var offers = Get<LobbyOffers>();
        var windows = Get<WindowManager>();
        // A purchase deal on offer: its window has no template, so its place is passed at once.
        offers.Add(WindowPopUp.PurchaseDealPopup, _ => new ActionBase[] { new OpenWindowInSequenceAction(WindowPopUp.PurchaseDealPopup) });
        Assert.Equal(LobbyOpenState.FirstOpen, Lobby().OpenState);
        var mediator = (LobbyWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        Assert.Equal("Level " + user.Level, mediator.View!.LevelLabel!.Value);
        // Both values are read before the level starts, because starting it spends a life and
        // winning it raises the level.
        int level = user.Level, livesBefore = lives.Count;

        var play = TapLevelButton();
        Assert.Equal(livesBefore - 1, lives.Count);
        // The player's level counts from 1 and the index from 0, so level 5 is played as index 4.
        Assert.Equal(level - 1, play.GameManager!.Model.LevelIndex);

        var hub = play.GameManager!;
        // The whole goal is added in one go, so the level counts as reached without serving
        // anyone.
        hub.Model.AddMainGoalValue(hub.Model.Info.MainGoalValue);
        hub.FireGameEnd(GameEndReason.Win);
        // The customers walk out before the level pays the win.
        Assert.True(_h.StepUntil(() => user.IsSubLevelCompleted(level - 1), 6000));
        // The decision is fired only after the win has been stored, as the wait above makes sure;
        // it is what leads back to the lobby.
        hub.FireGameEndDecision(GameEndDecision.Win);
        Assert.True(_h.StepUntilState<GameLobbyState>(6000));
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        var lobby = Lobby();
        Assert.Equal(LobbyOpenState.Win, lobby.OpenState);
        Assert.Equal(level + 1, user.Level);

        // The coins fly first: the queue waits for them before the deal.
        Assert.True(_h.StepUntil(() => lobby.LobbyManager.IsCoinsAnimationRunning, 600));
        Assert.IsType<WaitForCoinsAnimationAction>(lobby.LobbyManager.Head);
        // The running purchase deal opens after them; closing it ends the queue.
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.PurchaseDealPopup), 600), "no purchase deal");
        // Showing the deal starts its cooldown, which keeps it from coming back on the next win.
        Assert.True(Get<AutoOpenManager>().HasWinLobbyCooldown(WindowPopUp.PurchaseDealPopup));
        windows.Close(WindowPopUp.PurchaseDealPopup);
        // The level button is tapped again further down, so the queue has to be empty by then.
        Assert.True(_h.StepUntil(() => !lobby.LobbyManager.IsProcessStartActions, 600));
        var view = ((LobbyWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!).View!;
        Assert.Equal("Level " + (level + 1), view.LevelLabel!.Value);
        // The label groups digits with spaces, so 12345 is first formatted as "12,345" and then
        // compared as "12 345".
        Assert.Equal(Get<StorageManager>().GetCoins(Velmora.Data.EntityType.CoinsUSA).ToString("#,0").Replace(',', ' '), view.CoinsLabel!.Value);

        // The next start spends another life.
        int livesNow = lives.Count;
        var next = TapLevelButton();
        Assert.Equal(level, next.GameManager!.Model.LevelIndex);
        Assert.Equal(livesNow - 1, lives.Count);
        _h.AssertNoInjectionError();
    }

    [Theory]
    [InlineData(Velmora.Data.RestaurantType.SteakHouse, Velmora.Data.RestaurantType.FastFood)]
    [InlineData(Velmora.Data.RestaurantType.FastFood, Velmora.Data.RestaurantType.BurgerBar)]
    [InlineData(Velmora.Data.RestaurantType.BurgerBar, Velmora.Data.RestaurantType.GoldenCrust)]
    [InlineData(Velmora.Data.RestaurantType.GoldenCrust, Velmora.Data.RestaurantType.FoodTruck)]
    public void Winning_a_restaurants_last_level_opens_the_next_restaurant_in_its_own_kitchen(Velmora.Data.RestaurantType from, Velmora.Data.RestaurantType to)
    {
        BootToLobby();
        var user = Get<UserManager>();
        var config = Get<Velmora.Data.GameConfig>();
        // Finds the highest index whose level belongs to the restaurant. If its levels were 0 to
        // 39 this would be 39, and the win should lead to 40.
        int last = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == from);
        // The player is put straight on that level, so the earlier ones need not be played.
        user.SetLevelIndex(last);

        var play = TapLevelButton();
        var hub = play.GameManager!;
        // Makes sure the button started the restaurant's last level; otherwise the win would prove
        // nothing about the change of restaurant.
        Assert.Equal((from, last), (hub.Model.Info.Type, hub.Model.LevelIndex));
        hub.Model.AddMainGoalValue(hub.Model.Info.MainGoalValue);
        // A dishes or likes goal pays what its orders earned, not its count.
        hub.Model.AddCoins(hub.Model.Info.MainGoalValue);
        hub.FireGameEnd(GameEndReason.Win);
        Assert.True(_h.StepUntil(() => user.IsSubLevelCompleted(last), 6000));
        hub.FireGameEndDecision(GameEndDecision.Win);
        Assert.True(_h.StepUntilState<GameLobbyState>(6000));
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        Assert.Equal(last + 1, user.GetLevelIndex());
        // The won coins fly to the counter before the level button answers again.
        Assert.True(_h.StepUntil(() => Lobby().LobbyManager.IsCoinsAnimationRunning, 600));
        // Past their levels the timed deals offer themselves after a win; the player declines them.
        Assert.True(_h.StepUntil(() =>
        {
            // The offers are closed inside the polled condition because each may open at a
            // different step, and the queue moves on only after the open one is closed.
            foreach (var offer in new[] { WindowPopUp.PurchaseDealPopup, WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup })
                if (Get<WindowManager>().IsOpen(offer)) Get<WindowManager>().Close(offer);
            return !Lobby().LobbyManager.IsProcessStartActions;
        }, 600));

        var next = TapLevelButton().GameManager!;
        // The next level must be the first of the new restaurant and must load from the bundle
        // named after it; the scene check below confirms that its kitchen is the one loaded.
        Assert.Equal((to, 1, to.ToString()), (next.Model.Info.Type, next.Model.Info.NumberInRestaurant, next.Model.BundleName));
        Assert.Contains(_h.Host.Runtime.Scenes.LoadedScenes, s => s.Name == to.ToString());
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void A_kitchen_upgrade_bought_in_the_lobby_changes_the_tool_in_the_next_level()
    {
        BootToLobby();
        var windows = Get<WindowManager>();
        var storage = Get<StorageManager>();
        var user = Get<UserManager>();
        storage.AddCoins(Velmora.Data.EntityType.CoinsUSA, 100000, false);
        _h.Host.TapObject(kWindow + "/Navbar/Shop");
        _h.Advance(0.5);
        var shop = (Velmora.Lobby.KitchenShop.ShopWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
        Assert.True(windows.IsOpen(WindowPopUp.ShopWindow));
        // A card below its highest level is needed, or there would be no row at level + 1 to
        // compare with.
        var card = shop.Model!.Items.First(c => c.IsUnlock && !c.IsMaxLevel);
        var type = (Velmora.Data.Records.ItemUpgradeType)card.Info.ItemType;
        var restaurant = user.LevelInfo.Type;
        // Coins, price and level are copied before the purchase, since the upgrade changes them.
        int coins = storage.GetCoins(Velmora.Data.EntityType.CoinsUSA), price = card.EffectiveUpgradePrice, level = card.Item.Level;
        // The rows are indexed by the card's level: at level 0 the tool works with row 0, and the
        // upgrade moves it to row 1.
        var before = card.Info.Levels[level];
        var after = card.Info.Levels[level + 1];

        // The upgrade is called on the mediator, so this test does not depend on the card's
        // button.
        Assert.True(shop.Upgrade(card));
        Assert.Equal(coins - price, storage.GetCoins(Velmora.Data.EntityType.CoinsUSA));
        Assert.Equal(level + 1, card.Item.Level);
        windows.Close(WindowPopUp.ShopWindow);
        _h.Advance(0.5);

        var play = TapLevelButton();
        // The tool shop comes from the level's own context, so the values are those the kitchen
        // really uses.
        var tools = play.Level.Context.Get<Velmora.Level.Tools.Base.IToolShop>();
        Assert.Equal((after.Time, after.Amount, after.Price), (tools.GetTime(type, restaurant), tools.GetAmount(type, restaurant), tools.GetPrice(type, restaurant)));
        // The two rows must differ, or the check above would pass without the upgrade having any
        // effect.
        Assert.NotEqual((before.Time, before.Amount, before.Price), (after.Time, after.Amount, after.Price));
    }
}
