/*
 * Drives the running app from the lobby through the level popups and the kitchen shop, mostly by
 * tapping buttons by their path, and checks which window or level comes next. The constructor
 * boots to the lobby with a local platform, five finished levels and plenty of coins, and the
 * tests share that harness through the small lookup helpers. Each scenario's steps depend on the
 * windows, cool-downs and purchases left by the steps before, so their order matters. Losing a
 * level goes through LoseToFailedPopup, which passes the goal-missed offer first.
 */
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Upgrades;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Popups;

/// <summary>
/// The kitchen shop reached from the level popups, played through the running game: the start
/// popup's play and the failed popup's retry go through the shop while it recommends upgrades, and
/// an upgrade bought from the failed popup is the tool of the retried level.
/// </summary>
public sealed class LevelPopupUpgradePathTests : IDisposable
{
    private const string kLayer = "GameView/WindowsLayer/";

    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public LevelPopupUpgradePathTests()
    {
        // The platform is built on the harness's runtime and data folder, and it and the three
        // modules have to be in place before the boot call below uses them.
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        // Accepts the consent form if it shows within 300 steps; if it does not, the boot simply
        // goes on to the lobby check.
        if (_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
            _platform.Context.Overlays.Press(LocalConsentForm.kAccept);
        Assert.True(_h.StepUntilState<GameLobbyState>(), "the lobby was not reached");
        // A player past the level where the kitchen shop opens, with coins to spend there.
        var user = Get<UserManager>();
        // Each turn completes the current level before moving on, and the index is read afresh
        // because NextLevel changes it.
        for (int i = 0; i < 5; i++)
        {
            user.AddCompletedSubLevel(user.GetLevelIndex());
            user.NextLevel();
        }
        Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 100000, false);
        Get<Velmora.Engine.Storage.IPreferences>().SetInt(BaseLevelFailedPopupMediator.kFirstCustomersKey, 1);
    }

    /// <summary>
    /// The platform goes first because it was built on the harness's runtime.
    /// </summary>
    public void Dispose()
    {
        _platform.Dispose();
        _h.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private WindowManager Windows => Get<WindowManager>();

    /// <summary>
    /// Read anew at each call, and null while no level has been started; a restart brings another
    /// GameManager, so a kept one goes stale.
    /// </summary>
    private RestaurantGamePlayState? Level => Get<RestaurantInitializationManager>().CurrentLevel;

    /// <summary>
    /// The detour through object lets the compiler accept a cast to a type parameter; a mediator of
    /// another type throws here, while a missing one passes as null and fails at its first use.
    /// </summary>
    private T Mediator<T>(WindowPopUp window) where T : class => (T)(object)Windows.GetMediatorByWindowType(window)!;

    private ShopWindowMediator Shop() => (ShopWindowMediator)Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;

    /// <summary>
    /// Takes a path below the windows layer and runs three steps so that the app can react to the
    /// tap before the test reads on.
    /// </summary>
    private void Tap(string path)
    {
        _h.Host.TapObject(kLayer + path);
        _h.Step(3);
    }

    /// <summary>
    /// Needs a running level. It waits until the goal-missed popup is the top window and its offer
    /// is shown, since the close button is tapped only then. That button is tapped twice before the
    /// failed popup is awaited.
    /// </summary>
    private void LoseToFailedPopup()
    {
        Level!.GameManager!.FireLooseLevel();
        Assert.True(_h.StepUntil(() => Windows.Stack.LastOrDefault() is BaseLevelFailedPopupMediator { View.IsOfferShown: true }, 60 * 10), "no offer");
        Tap("LevelGoalFailed(Clone)/Frame/CloseButton");
        Tap("LevelGoalFailed(Clone)/Frame/CloseButton");
        Assert.True(_h.StepUntil(() => Windows.GetMediatorByWindowType(WindowPopUp.LevelFailedPopup) is { IsShowed: true }, 60 * 20), "no failed popup");
        _h.Advance(0.6);
    }

    [Fact]
    public void The_start_popup_sends_the_first_play_through_the_shop_and_its_upgrade_button_opens_the_shop_with_a_back_button()
    {
        var scenario = new Scenario();
        var restaurant = Get<UserManager>().LevelInfo.Type;
        scenario.Step("the start popup shows the upgrade button with the recommended count", () =>
        {
            // Guards the fixture: without recommended upgrades, play would have no reason to pass
            // through the shop and the later steps would prove nothing.
            Assert.True(Get<ShopManager>().IsRecommendedShowed(restaurant), "the fixture needs recommended upgrades");
            Windows.Open(WindowPopUp.LevelStartPopup);
            _h.Advance(0.8);
            var start = Mediator<DefaultLevelStartPopupMediator>(WindowPopUp.LevelStartPopup);
            Assert.True(start.View!.UpgradeButton!.SceneObject.ActiveInHierarchy);
            Assert.Equal(Get<ShopManager>().RecommendedUpgradesCount(restaurant), start.RecommendedUpgradesCount);
            // The badge follows the count: with 0 recommended upgrades it must be hidden, though
            // the button itself stays.
            Assert.Equal(start.RecommendedUpgradesCount > 0, start.View.UpgradeBadge!.ActiveInHierarchy);
        });
        // Opened by the upgrade button, the shop is only a detour: it carries a back button, and
        // closing it must not start the level.
        scenario.Step("upgrade opens the restaurant's shop with a back button; closing it keeps the start popup", () =>
        {
            Tap("LevelStart(Clone)/Frame/UpgradeButton");
            _h.Advance(0.5);
            Assert.True(Windows.IsOpen(WindowPopUp.ShopWindow), "the upgrade button opened no shop");
            Assert.Equal(ShopWindowOpenType.WithBackBtn, Shop().OpenType);
            Assert.Equal(restaurant, Shop().Model!.Restaurant);
            Windows.Close(WindowPopUp.ShopWindow);
            _h.Advance(0.6);
            Assert.True(Windows.IsOpen(WindowPopUp.LevelStartPopup));
        });
        scenario.Step("the first play opens the shop with a play button instead, and that play starts the level", () =>
        {
            Tap("LevelStart(Clone)/Frame/PlayButton");
            _h.Advance(0.5);
            Assert.True(Windows.IsOpen(WindowPopUp.ShopWindow), "play did not go through the shop");
            Assert.Equal(ShopWindowOpenType.WithPlayBtn, Shop().OpenType);
            // No level may exist yet: the tap on play was taken by the shop, and only the shop's
            // own button starts the level.
            Assert.Null(Level);
            Shop().View!.BottomButton!.Button!.Press();
            Assert.True(_h.StepUntil(() => Level is { IsPlaying: true }, 1200), "the shop's play did not start the level");
        });
        // Relies on the step before, where play has just shown the shop; that showing is what puts
        // it on cool-down.
        scenario.Step("back in the lobby within the cool-down, play starts the level at once", () =>
        {
            // Sends the decision straight to the game manager, so no end-of-level popup has to be
            // played through.
            Level!.GameManager!.FireGameEndDecision(Velmora.Level.Models.GameEndDecision.GoToLobby);
            Assert.True(_h.StepUntilState<GameLobbyState>(), "no lobby");
            Windows.Open(WindowPopUp.LevelStartPopup);
            _h.Advance(0.8);
            Tap("LevelStart(Clone)/Frame/PlayButton");
            Assert.False(Windows.IsOpen(WindowPopUp.ShopWindow));
            Assert.True(_h.StepUntil(() => Level is { IsPlaying: true }, 1200), "the level did not start");
        });
    }

    [Fact]
    public void An_upgrade_bought_in_the_failed_popups_shop_is_the_tool_of_the_retried_level_which_starts_from_the_shops_play_button()
    {
        var scenario = new Scenario();
        var restaurant = Get<UserManager>().LevelInfo.Type;
        // Puts the shop on cool-down so that play on the start popup begins the level directly
        // instead of opening the shop.
        Get<IWindowCooldowns>().SetPlayCooldown(WindowPopUp.ShopWindow);
        // Set while buying in the second step and read after the restart in the third, so both
        // live outside the steps.
        ItemUpgradeType type = default;
        int bought = -1;
        scenario.Step("the lost level's failed popup offers the shop with the recommended count", () =>
        {
            Windows.Open(WindowPopUp.LevelStartPopup);
            _h.Advance(0.8);
            Tap("LevelStart(Clone)/Frame/PlayButton");
            Assert.True(_h.StepUntil(() => Level is { IsPlaying: true }, 1200), "the level did not start");
            LoseToFailedPopup();
            var failed = Mediator<LevelFailedPopupMediator>(WindowPopUp.LevelFailedPopup);
            Assert.True(failed.View!.UpgradeButton!.SceneObject.ActiveInHierarchy);
            // The badge counts once the lost heart has popped in.
            _h.Advance(LevelFailedPopupMediator.kHeartDelay + LevelFailedPopupMediator.kHeartScaleTime + LevelFailedPopupMediator.kHeartShakeTime + LevelFailedPopupMediator.kHeartHold + 0.2);
            Assert.True(failed.RecommendedUpgradesCount > 0);
            Assert.True(failed.View.UpgradeBadge!.ActiveInHierarchy);
        });
        scenario.Step("upgrade opens the shop with a back button, where one tool of the level is bought", () =>
        {
            Tap("LevelFailed(Clone)/Frame/UpgradeButton");
            _h.Advance(0.5);
            Assert.True(Windows.IsOpen(WindowPopUp.ShopWindow));
            Assert.Equal(ShopWindowOpenType.WithBackBtn, Shop().OpenType);
            // Collects the tool types present in this level, because the upgrade must be one whose
            // objects can be looked up again after the retry.
            var levelTools = Level!.Level.Context.Get<LevelView>().SceneObject.GetComponentsInChildren<UnlockedToolsView>(true)
                .SelectMany(v => v.Datas).Select(d => d.Type).ToHashSet();
            var card = Shop().Model!.Items.First(c => c.IsUnlock && !c.IsMaxLevel && levelTools.Contains(c.Type));
            type = card.Type;
            // Worked out before the purchase, while the card still has its old level: a tool at
            // level 1 gives 2 here.
            bought = card.Item.Level + 1;
            Assert.True(Shop().Upgrade(card));
            Windows.Close(WindowPopUp.ShopWindow);
            _h.Advance(0.6);
            var failed = Mediator<LevelFailedPopupMediator>(WindowPopUp.LevelFailedPopup);
            Assert.True(failed.IsShowed);
            // The popup stayed open under the shop, so its count has to match what the shop
            // recommends after the purchase.
            Assert.Equal(Get<ShopManager>().RecommendedUpgradesCount(restaurant), failed.RecommendedUpgradesCount);
        });
        scenario.Step("retry goes through the shop while it recommends; its play restarts the level with the bought tool", () =>
        {
            // Kept to tell the restarted level from the lost one; waiting for IsPlaying alone
            // would not show that a new game manager took over.
            var first = Level!.GameManager!;
            Assert.True(Get<ShopManager>().IsRecommendedShowed(restaurant), "the fixture needs recommended upgrades");
            Tap("LevelFailed(Clone)/Frame/RetryButton");
            // The flash deal may take the first retry; the next one goes through.
            if (Windows.IsOpen(WindowPopUp.FlashDealWindow))
            {
                Windows.Close(WindowPopUp.FlashDealWindow);
                _h.Advance(0.6);
                Tap("LevelFailed(Clone)/Frame/RetryButton");
            }
            _h.Advance(0.5);
            Assert.True(Windows.IsOpen(WindowPopUp.ShopWindow), "retry did not go through the shop");
            Assert.Equal(ShopWindowOpenType.WithPlayBtn, Shop().OpenType);
            Shop().View!.BottomButton!.Button!.Press();
            Assert.True(_h.StepUntil(() => Level is { IsPlaying: true } level && level.GameManager != first, 1200), "the level did not restart");
            var level = Level!;
            var info = level.GameManager!.Model.Info;
            Assert.Equal(first.Model.LevelIndex, level.GameManager.Model.LevelIndex);
            // Asks the retried level's own tool shop, which shows that the purchase reached the
            // level and not just the shop window.
            Assert.Equal(bought, level.Level.Context.Get<IToolShop>().GetLevel(type, info));
            var data = level.Level.Context.Get<LevelView>().SceneObject.GetComponentsInChildren<UnlockedToolsView>(true)
                .SelectMany(v => v.Datas).First(d => d.Type == type);
            // Clamps to the last set of objects when the tool has fewer looks than levels: with 3
            // sets, level 1 takes index 1 and level 5 takes index 2.
            var shown = data.Levels[Math.Min(bought, data.Levels.Length - 1)];
            Assert.All(shown, o => Assert.True(o.ActiveSelf, o.Name + " of the bought level is hidden"));
        });
    }

    [Fact]
    public void Short_of_coins_in_the_failed_popups_shop_or_its_more_lives_popup_the_bank_shows_its_back_panel()
    {
        // Keeps the shop out of the way of the first play, so the level starts from the start
        // popup at once.
        Get<IWindowCooldowns>().SetPlayCooldown(WindowPopUp.ShopWindow);
        Windows.Open(WindowPopUp.LevelStartPopup);
        _h.Advance(0.8);
        Tap("LevelStart(Clone)/Frame/PlayButton");
        Assert.True(_h.StepUntil(() => Level is { IsPlaying: true }, 1200), "the level did not start");
        LoseToFailedPopup();
        var storage = Get<StorageManager>();
        // Empties the purse only after the loss, so that the purchases below are refused for want
        // of coins.
        storage.SpendCoins(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));

        Tap("LevelFailed(Clone)/Frame/UpgradeButton");
        _h.Advance(0.5);
        // The card is unlocked and below its top level, which leaves the missing coins as the
        // reason for the refusal.
        var card = Shop().Model!.Items.First(c => c.IsUnlock && !c.IsMaxLevel);
        Assert.False(Shop().Upgrade(card));
        // The running purchase deal, when there is one, comes first; the bank follows it.
        if (_h.StepUntil(() => Windows.IsOpen(WindowPopUp.PurchaseDealPopup), 60)) Windows.Close(WindowPopUp.PurchaseDealPopup);
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.BankPopUp), 120), "the shop did not open the bank");
        var bank = Mediator<Velmora.Popups.Bank.BankPopupMediator>(WindowPopUp.BankPopUp);
        // The bank was reached from a level, not the lobby, and this flag is how the test tells
        // that its back panel is due.
        Assert.False(bank.IsFromLobby);
        Windows.Close(WindowPopUp.BankPopUp);
        // Both windows are closed so that the bank seen later can only have been opened by the
        // more lives popup.
        Windows.Close(WindowPopUp.ShopWindow);
        _h.Advance(0.6);

        Windows.Open(WindowPopUp.MoreLives);
        _h.Advance(0.6);
        var moreLives = Mediator<Velmora.Popups.Lives.MoreLivesPopupMediator>(WindowPopUp.MoreLives);
        Assert.True(moreLives.IsShowed, "more lives did not open over the failed popup");
        // The coins are still at zero, so buying lives must return false and lead to the bank as
        // the shop did.
        Assert.False(moreLives.BuyMore());
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.BankPopUp), 120), "more lives did not open the bank");
        Assert.False(bank.IsFromLobby);
    }
}
