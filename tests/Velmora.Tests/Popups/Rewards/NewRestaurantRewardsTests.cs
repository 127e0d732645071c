/*
 * Checks which screens the lobby queues after a win that opens a new restaurant. One test plays a
 * real win through the app, from the lobby's start button to the return to the lobby, and taps
 * through the resulting popups. The other injects NewRestaurantRewards by hand and asks it
 * directly for its actions at chosen level indexes. In both, the user's level index decides the
 * outcome, so it is set before the step under test.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Popups.Rewards;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Rewards;

/// <summary>The win that reaches a new restaurant, played through the app: the lobby celebrates it before anything else.</summary>
public sealed class NewRestaurantRewardsTests
{
    /// <summary>
    /// Takes the app from the lobby through a won level and back to the lobby. The level played is
    /// the user's current one, so callers set the index first; each wait is asserted, so a stuck
    /// step fails where it happens.
    /// </summary>
    private static void WinCurrentLevel(PopupsApp app)
    {
        var windows = app.Windows;
        app.H.Host.TapObject(PopupsApp.kLobby + "/LevelStartButton");
        Assert.True(app.H.StepUntil(() => windows.IsOpen(WindowPopUp.LevelStartPopup), 120));
        app.H.Advance(0.6);
        app.H.Host.TapObject(windows.Stack.OfType<BaseWindowMediator<LevelStartPopupView>>().Single().View!.PlayButton!.SceneObject.Path);
        app.H.PlayThroughKitchenShop();
        Assert.True(app.H.StepUntilState<GamePlayState>());
        RestaurantGamePlayState? play = null;
        // The play module may not be listed yet, or may still lack its GameManager, so both are
        // looked up again on each step and the module found is kept in play.
        Assert.True(app.H.StepUntil(() => (play = ((GamePlayState)app.H.States!.Current!).Modules.OfType<RestaurantGamePlayState>().FirstOrDefault())?.GameManager != null));
        app.H.Advance(2.0);
        var hub = play!.GameManager!;
        int index = hub.Model.LevelIndex;
        // Adding the full goal value meets the main goal without any food being served.
        hub.Model.AddMainGoalValue(hub.Model.Info.MainGoalValue);
        hub.FireGameEnd(GameEndReason.Win);
        // The completed level must be recorded before the decision below sends the app to the
        // lobby.
        Assert.True(app.H.StepUntil(() => app.Get<UserManager>().IsSubLevelCompleted(index), 6000));
        hub.FireGameEndDecision(GameEndDecision.Win);
        Assert.True(app.H.StepUntilState<GameLobbyState>(6000));
    }

    [Fact]
    public void Winning_a_restaurants_last_level_shows_the_unlocked_restaurant_then_its_kitchen_then_the_level_start()
    {
        using var app = new PopupsApp();
        var user = app.Get<UserManager>();
        var config = app.Get<GameConfig>();
        // Taking the highest index among the steak house levels makes the next level the first of
        // another restaurant, which the test expects to be the fast food one.
        int last = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == RestaurantType.SteakHouse);
        user.SetLevelIndex(last);

        WinCurrentLevel(app);
        var windows = app.Windows;
        Assert.True(app.H.StepUntil(() => windows.IsOpen(WindowPopUp.RestaurantUnlockedRewardPopup), 1200), "no restaurant unlocked screen");
        var unlocked = app.Mediator<RestaurantUnlockedRewardPopupMediator>(WindowPopUp.RestaurantUnlockedRewardPopup);
        Assert.Equal(config.GetRestaurantNumber(RestaurantType.FastFood), unlocked.RestaurantNumber);
        app.H.Advance(1.0);
        app.Tap("RestaurantUnlockedReward", "TapArea", settle: 1.0);

        Assert.True(app.H.StepUntil(() => windows.IsOpen(WindowPopUp.KitchenRewardScreen), 300), "no kitchen screen");
        // Both screens have to name the same restaurant, so the kitchen's chapter is compared with
        // the number from the first popup.
        Assert.Equal(unlocked.RestaurantNumber, app.Mediator<KitchenRewardPopupMediator>(WindowPopUp.KitchenRewardScreen).ChapterNumber);
        app.H.Advance(0.6);
        app.Tap("KitchenReward", "TapToPlayButton");
        Assert.True(windows.IsOpen(WindowPopUp.LevelStartPopup));
        // The rate-us popup must not push in front of the level start after this win.
        Assert.False(windows.IsOpen(WindowPopUp.RateUsPopup));
        app.H.AssertNoInjectionError();
    }

    [Fact]
    public void A_win_inside_a_restaurant_celebrates_nothing()
    {
        using var app = new PopupsApp();
        // Creating the object here and injecting it lets GenerateWinActions be called without
        // playing a level.
        var rewards = new NewRestaurantRewards();
        app.Get<Velmora.Core.Injection.Injector>().Inject(rewards);
        var user = app.Get<UserManager>();
        var config = app.Get<GameConfig>();
        var first = config.GetFirstLevelForRestaurantType(RestaurantType.FastFood).Index;

        // The index stands for the level reached by the win. One past a restaurant's first level
        // is inside it, and index 0 has no level before it, so both give nothing even when the
        // argument is true.
        user.SetLevelIndex(first + 1);
        Assert.Empty(rewards.GenerateWinActions(true));
        user.SetLevelIndex(0);
        Assert.Empty(rewards.GenerateWinActions(true));
        // At the restaurant's first level the argument alone decides: false gives an empty result,
        // true gives the two windows in the order they are to open.
        user.SetLevelIndex(first);
        Assert.Empty(rewards.GenerateWinActions(false));
        Assert.Equal(
            new[] { WindowPopUp.RestaurantUnlockedRewardPopup, WindowPopUp.KitchenRewardScreen },
            rewards.GenerateWinActions(true).Cast<OpenWindowInSequenceAction>().Select(a => a.Window));
    }
}
