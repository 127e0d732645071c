using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Goals;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Store.Deals;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>
/// A level lost in the running game down to its failed popup: what the goal-missed banner and the
/// failed popup show of the level, the play-on's report, and when a retry asks the flash deal.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class LevelFailedPopupGoalTests
{
    private const string kLayer = "GameView/WindowsLayer/";

    private static T Get<T>(AppHarness h) where T : class => h.Entry!.Context!.Get<T>();

    private static TView? Showing<TView>(AppHarness h) where TView : Velmora.Engine.Scenes.Component, IWindow =>
        Get<WindowManager>(h).Stack.OfType<BaseWindowMediator<TView>>().LastOrDefault(m => m.IsShowed)?.View;

    private static void Tap(AppHarness h, string path)
    {
        h.Host.TapObject(kLayer + path);
        h.Step(3);
    }

    // Plays the level and misses its goal; returns once the goal-missed offer's buttons have slid in.
    private static BaseLevelFailedPopupMediator MissGoal(AppHarness h, int levelIndex, Action<RestaurantGamePlayState>? before = null, Action? onBanner = null)
    {
        // Not the first offer ever: the play-on costs coins.
        Get<Velmora.Engine.Storage.IPreferences>(h).SetInt(BaseLevelFailedPopupMediator.kFirstCustomersKey, 1);
        var level = h.PlayLevel(levelIndex);
        before?.Invoke(level);
        level.GameManager!.FireGameEnd(GameEndReason.FailMainGoal);
        if (onBanner != null)
        {
            Assert.True(h.StepUntil(() => Showing<LevelGoalFailedPopupView>(h) is { FirstWindowRoot.ActiveInHierarchy: true }, 60 * 15), "no banner");
            // The banner has dropped in and settled.
            h.Advance(LevelGoalFailedPopupView.kShowDelay + 0.6);
            onBanner();
        }
        Assert.True(h.StepUntil(() => Showing<LevelGoalFailedPopupView>(h) is { IsOfferShown: true }, 60 * 15), "the offer did not slide in");
        return Get<WindowManager>(h).Stack.OfType<BaseLevelFailedPopupMediator>().Single(m => m.IsShowed);
    }

    private static LevelFailedPopupView ToFailedPopup(AppHarness h)
    {
        // The button pressed, not tapped at a point: a screenshot's real window may leave the screen at another size.
        var close = Showing<LevelGoalFailedPopupView>(h)!.CloseButton!;
        for (int i = 0; i < 2; i++)
        {
            close.OnClick.Invoke();
            h.Step(3);
        }
        Assert.True(h.StepUntil(() => Showing<LevelFailedPopupView>(h) != null, 60 * 20), "no failed popup: " + string.Join(",", Get<WindowManager>(h).Stack.Select(m => m.ViewType + ":" + m.IsShowed)));
        h.Advance(0.6);
        return Showing<LevelFailedPopupView>(h)!;
    }

    public static TheoryData<string> Levels => new() { "coins", "dishes", "hard", "duel", "duel_chef_ahead" };

    private static LevelInfo Pick(GameConfig config, string kind) => kind switch
    {
        "coins" => config.Levels.First(l => l.MainGoal == MainGoalType.Coins && l.Difficulty == DifficultyType.Normal),
        "dishes" => config.Levels.First(l => l.MainGoal == MainGoalType.Dishes && l.Difficulty == DifficultyType.Normal),
        "hard" => config.Levels.First(l => l.Difficulty == DifficultyType.Hard),
        _ => config.Levels.First(l => l.Difficulty == DifficultyType.Darkchef),
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_lost_level_shows_its_banner_by_difficulty_and_then_its_number_and_goal_or_the_duel_in_the_failed_popup(string kind)
    {
        using var h = AppHarness.InLobby();
        var info = Pick(Get<GameConfig>(h), kind);
        bool duel = info.Difficulty == DifficultyType.Darkchef;
        var offer = MissGoal(h, info.Index, level =>
        {
            // The chef scores two steps while the player has nothing: the player is behind.
            if (kind == "duel_chef_ahead" && level.Level.Context.TryGet<Velmora.Level.Duel.DarkchefDuelModule>()?.GetDuelModel() is { } d)
            {
                d.AdvanceInterval();
                d.AdvanceInterval();
            }
        }, () => RealWindowShots.Save(h, "failed-banner-" + kind));

        var banner = Showing<LevelGoalFailedPopupView>(h)!;
        Assert.Equal(LevelStartPopupView.kDifficultyBackgrounds[(int)info.Difficulty], banner.FirstWindowBackground!.Color);
        // The ad's button carries the booster the ad gives: two customers after a change of the count.
        offer.AdsCustomersCount = 2;
        Get<StorageManager>(h).ImmediateAddEntities(new[] { new Entity(EntityType.CoinsUSA, 1) });
        Assert.Equal("Sprites/Icons/TwoCustomers", banner.AdBoosterIcon!.Sprite?.Name);

        var view = ToFailedPopup(h);
        var mediator = Get<WindowManager>(h).Stack.OfType<LevelFailedPopupMediator>().Single();
        h.Advance(2.5);
        RealWindowShots.Save(h, "failed-" + kind);
        Assert.Equal("Level " + (info.Index + 1), view.LevelText!.Value);
        Assert.Equal(!duel, view.BaseGoalContainer!.ActiveSelf);
        Assert.Equal(duel, view.ChefGoalContainer!.ActiveSelf);
        Assert.Equal(GoalIcons.For(info.MainGoal), view.GoalImage!.Sprite?.Name);
        if (!duel)
        {
            Assert.StartsWith("0<color=#", view.GoalText!.Value);
            Assert.True(view.ShowsPlayerBehind);
            return;
        }
        var (player, chef) = mediator.DuelProgress;
        Assert.Equal(player.ToString(System.Globalization.CultureInfo.InvariantCulture), view.PlayerProgressText!.Value);
        Assert.Equal(chef.ToString(System.Globalization.CultureInfo.InvariantCulture), view.ChefProgressText!.Value);
        if (kind == "duel")
        {
            // Nothing scored on either side: the slider stands in the middle and the player keeps the ring.
            Assert.Equal((0, 0), (player, chef));
            Assert.Equal(0.5f, view.ChefSliderValue, 3);
            Assert.False(view.ShowsPlayerBehind);
            Assert.Equal("Sprites/Level/ChefPortraitLead", view.PlayerProgressImage!.Sprite?.Name);
            Assert.Equal("Sprites/Level/DarkChefPortrait", view.DarkchefProgressImage!.Sprite?.Name);
        }
        else
        {
            Assert.True(chef > 0 && player == 0, $"player {player}, chef {chef}");
            Assert.Equal(1f, view.ChefSliderValue, 3);
            Assert.True(view.ShowsPlayerBehind);
            Assert.Equal("Sprites/Level/ChefPortrait", view.PlayerProgressImage!.Sprite?.Name);
            Assert.Equal("Sprites/Level/DarkChefPortraitLead", view.DarkchefProgressImage!.Sprite?.Name);
        }
    }

    [Fact]
    public void The_goal_missed_offer_shows_the_customers_its_play_on_adds_once_on_the_booster_picture()
    {
        using var h = AppHarness.InLobby();
        var info = Get<GameConfig>(h).Levels.First(l => l.MainGoal == MainGoalType.Coins && l.Difficulty == DifficultyType.Normal);
        MissGoal(h, info.Index);
        var view = Showing<LevelGoalFailedPopupView>(h)!;
        // The picture carries "+3"; no text on or beside it may repeat the count.
        Assert.Equal("Sprites/Icons/ThreeCustomer", view.BoosterImage!.Sprite?.Name);
        var numbers = view.BoosterImage.SceneObject.GetComponentsInChildren<Velmora.Engine.UI.Text>()
            .Where(t => t.SceneObject.ActiveInHierarchy && t.Value.Trim().TrimStart('+', 'x', 'X').All(char.IsDigit) && t.Value.Trim().Length > 0)
            .Select(t => t.Value).ToList();
        Assert.Empty(numbers);
        RealWindowShots.Save(h, "failed-offer-count");
    }

    [Fact]
    public void The_paid_play_on_reports_its_coins_and_a_refused_bank_reports_nothing()
    {
        using var h = AppHarness.InLobby();
        var storage = Get<StorageManager>(h);
        var info = Pick(Get<GameConfig>(h), "coins");
        var offer = MissGoal(h, info.Index, _ =>
        {
            // Too poor first: the play-on opens the bank and spends nothing.
            int coins = storage.GetEntityCount(EntityType.CoinsUSA);
            storage.SpendCoins(EntityType.CoinsUSA, coins);
        });
        string Reported() => string.Join("|", h.Lines.Where(l => l.Contains("[AnalyticEvents]</b>: coins_spent\n", StringComparison.Ordinal)
            && l.Contains("Value: " + BaseLevelFailedPopupMediator.kCoinsSpentPlacement, StringComparison.Ordinal)));
        int price = offer.PlayOnPrice;
        Assert.True(price > 0);

        Tap(h, "LevelGoalFailed(Clone)/Frame/PlayOnButton");
        Assert.True(Get<WindowManager>(h).IsOpen(WindowPopUp.BankPopUp));
        Assert.Empty(Reported());
        Get<WindowManager>(h).Close(WindowPopUp.BankPopUp);
        h.Advance(0.6);

        storage.ImmediateAddEntities(new[] { new Entity(EntityType.CoinsUSA, price) });
        Tap(h, "LevelGoalFailed(Clone)/Frame/PlayOnButton");
        h.Step(10);
        Assert.Equal(0, storage.GetEntityCount(EntityType.CoinsUSA));
        Assert.Contains("Param: value Value: " + price.ToString(System.Globalization.CultureInfo.InvariantCulture), Reported());
    }

    [Fact]
    public void A_flash_deal_that_did_not_open_is_asked_again_and_one_that_opened_is_not()
    {
        using var h = AppHarness.InLobby();
        var config = Get<GameConfig>(h);
        var deals = Get<FlashDealManager>(h);
        // A level whose kind has a first flash deal pack, so the deal can open at its first loss count.
        var info = config.Levels.First(l => l.Difficulty == DifficultyType.Normal && l.Index > 0 && deals.FindPack(l.DurationObjective, l.MainGoal, 1) != null);
        MissGoal(h, info.Index);
        var view = ToFailedPopup(h);
        var windows = Get<WindowManager>(h);
        var lives = Get<LivesManager>(h);
        // Out of lives after the popup opened: a retry that gets past the flash deal cannot restart, so the popup stays.
        while (lives.Count > 0) lives.Spend();
        void Retry()
        {
            view.RetryButton!.OnClick.Invoke();
            h.Step(3);
        }

        deals.Data.LoosesAmount = -1;
        Retry();
        Assert.False(windows.IsOpen(WindowPopUp.FlashDealWindow));
        Assert.NotNull(Showing<LevelFailedPopupView>(h));
        if (windows.IsOpen(WindowPopUp.MoreLives)) windows.Close(WindowPopUp.MoreLives);
        h.Advance(0.6);

        // The deal did not open: the next retry asks again, and now it opens and takes the tap.
        deals.Data.LoosesAmount = (config.FlashDealSetting ?? default).LooseAmount_1;
        Retry();
        Assert.True(windows.IsOpen(WindowPopUp.FlashDealWindow), string.Join(",", windows.Stack.Select(m => m.ViewType + ":" + m.IsShowed)));
        windows.Close(WindowPopUp.FlashDealWindow);
        h.Advance(0.6);

        // Once it opened, the retry after it goes through without asking.
        Retry();
        Assert.False(windows.IsOpen(WindowPopUp.FlashDealWindow));
        Assert.NotNull(Showing<LevelFailedPopupView>(h));
    }
}
