/*
 * Drives a booted game on the local platform and watches the achievement states that its games
 * service holds. Boot must run first, since it sets the platform and starts collecting unlock
 * banners; SignIn then opens the way for reports. The helpers bring about the conditions through
 * the game's own managers, and Percent reads the result. The three tests cover unlocking during
 * play, catching up after a late sign-in, and catching up in a second run over the same save
 * folder.
 */
using Velmora.Boot;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Games;
using Velmora.Level.Play;
using Velmora.LiveOps.DailyTasks;
using Velmora.Popups;
using Velmora.Services.Analytics;
using Velmora.Services.Social;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Services.Social;

/// <summary>
/// Every source of a games-service achievement in the running game, on the local service: each unlocks on its
/// condition with the service's banner, once however often the condition is met again, and what the saved
/// progress earned while signed out is reported at the next sign-in.
/// </summary>
public sealed class AchievementSourcesTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly List<string> _banners = new();
    private LocalPlatform _platform = null!;
    /// <summary>
    /// Source of fresh shop item ids, so that no two upgrades made by UpgradeTo touch the same
    /// item.
    /// </summary>
    private int _nextItem = 900;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Usable only after Boot, because the entry and its context do not exist earlier.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// An id the service has no state for reads as 0, so "never reported" and "no progress" look
    /// the same to the tests.
    /// </summary>
    private double Percent(string id) => _platform.Games.Achievements.TryGetValue(id, out var state) ? state.Percent : 0;

    /// <summary>
    /// The popups module is added before the boot so that it is part of the start. Banners are
    /// gathered from then on, filtered by toast kind and unlock title, and the stored text is the
    /// achievement's display name.
    /// </summary>
    private void Boot()
    {
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _platform = _h.BootToLobbyOnPlatform();
        _platform.Context.Overlays.Published += r =>
        {
            if (r.Kind == OverlayKind.Toast && r.Title == LocalGamesService.kUnlockedTitle) _banners.Add(r.Text);
        };
    }

    /// <summary>
    /// The manual request brings up the sign-in overlay, so it has to precede the press.
    /// Authentication completes over later updates, hence the wait.
    /// </summary>
    private void SignIn()
    {
        Get<GooglePlayGamesManager>().ManuallyAuthenticate();
        Assert.True(_platform.Context.Overlays.Press(LocalGamesService.kSignIn));
        Assert.True(_h.StepUntil(() => Get<GooglePlayGamesManager>().IsAuthenticated, 30));
    }

    /// <summary>
    /// Raises the overall count to a target instead of adding a number: after UpgradeTo(6),
    /// UpgradeTo(50) makes 44 more. The loop relies on every upgrade of a new level 0 item raising
    /// the total.
    /// </summary>
    private void UpgradeTo(int total)
    {
        var shop = Get<ShopManager>();
        while (shop.TotalUpgradesCount() < total) shop.UpgradeItem(new ShopItemModel { Id = _nextItem++, Level = 0, MaxLevels = 2 });
    }

    /// <summary>
    /// Also works towards a total, so a call with a total already reached does nothing.
    /// </summary>
    private void MegaCombosTo(int total)
    {
        var analytics = Get<AnalyticManager>();
        while (analytics.TotalMegaCombosCompleted < total) analytics.RegisterMegaCombo();
    }

    // A level of the game's own composition, whose hub hears a mega combo.
    private void LevelMegaCombo()
    {
        var context = _h.Entry!.Context!;
        var level = context.Get<LevelComposition>().Build(context, context.Get<GameConfig>().GetLevel(0));
        level.Hub.FireMegaComboCompleted();
    }

    /// <summary>
    /// Opens the window, lets it settle and closes it again, so that the method can be called a
    /// second time from the same state.
    /// </summary>
    private void OpenTournament()
    {
        var windows = Get<WindowManager>();
        windows.Open(new Velmora.UI.Windows.Args.TournamentWindowArgs());
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.TournamentWindow), 300));
        _h.Advance(0.5);
        windows.Close(windows.Stack.Last());
        _h.Advance(0.5);
    }

    /// <summary>
    /// Gives every current task its full goal as progress. The list must not be empty, or the loop
    /// would complete nothing and the failure would surface only later.
    /// </summary>
    private void CompleteTheDaysTasks()
    {
        var tasks = Get<DailyTasksManager>();
        Assert.True(_h.StepUntilCompleted(tasks.Process()));
        Assert.NotEmpty(tasks.CurrentTasks);
        // Iterates over a copy, so a change to CurrentTasks caused by the added progress cannot
        // break the loop.
        foreach (var task in tasks.CurrentTasks.ToList()) task.AddProgress(task.Model.Goal);
    }

    /// <summary>
    /// The achievement id counts restaurants from 1 while RestaurantTypes is indexed from 0, so
    /// number 2 here and index 1 in CompleteSecondRestaurant mean the same restaurant.
    /// </summary>
    private string SecondRestaurant => AnalyticAchievements.RestaurantCompleted(2);

    private void CompleteSecondRestaurant() => Get<AnalyticManager>().EventRestaurantCompleted(Get<GameConfig>().RestaurantTypes[1]);

    [Fact]
    public void Each_achievement_unlocks_on_its_condition_with_one_banner_however_often_it_is_met()
    {
        Boot();
        // Set before the sign-in, which reports restaurants already finished. The level must
        // therefore lie before the end of the second restaurant, or its row would find the
        // achievement unlocked too early.
        Get<UserManager>().SetLevelIndex(30);
        SignIn();
        // Rows share one running game and depend on their order, as the five-upgrade row must come
        // before the fifty. Reach meets the condition and Again meets or passes it once more; the
        // daily tasks have nothing left to repeat, so their second action is empty.
        var cases = new (string Id, string Name, Action Reach, Action Again)[]
        {
            (GameAchievements.kFiveUpgrades, "Handy cook", () => UpgradeTo(5), () => UpgradeTo(6)),
            (GameAchievements.kFiftyUpgrades, "Master kitchen", () => UpgradeTo(50), () => UpgradeTo(51)),
            (GameAchievements.kFirstMegaCombo, "Mega combo!", LevelMegaCombo, LevelMegaCombo),
            (GameAchievements.kFiftyMegaCombos, "Combo master", () => MegaCombosTo(50), () => MegaCombosTo(52)),
            (SecondRestaurant, Get<Velmora.Content.Localization.LocalizationManager>().GetRestaurantName(2) + " completed",
                CompleteSecondRestaurant, CompleteSecondRestaurant),
            (GameAchievements.kTournamentOpened, "Into the cup", OpenTournament, OpenTournament),
            (GameAchievements.kAllDailyTasks, "Busy day", CompleteTheDaysTasks, () => { }),
        };
        foreach (var (id, name, reach, again) in cases)
        {
            Assert.True(Percent(id) == 0, id + " was unlocked before its condition");
            reach();
            Assert.True(_h.StepUntil(() => Percent(id) >= 100, 60), id + " did not unlock");
            again();
            // Leaves time for a wrongly repeated banner to show up before the count is taken.
            _h.Step(10);
            Assert.Equal(1, _banners.Count(b => b == name));
        }
        // Nothing else unlocked on the way: the tournament was opened, never won.
        Assert.Equal(0, Percent(GameAchievements.kTournamentWon));
    }

    /// <summary>
    /// The progress is written straight into the save while signed out, so the achievements can
    /// come only from the check made at sign-in. Four of them rest on saved flags and a counter,
    /// the two restaurants on the level index.
    /// </summary>
    [Fact]
    public void What_the_saved_progress_earned_while_signed_out_is_reported_at_the_next_sign_in()
    {
        Boot();
        var data = Get<DataManager>();
        // The third restaurant's first level: the two before it are finished.
        var config = Get<GameConfig>();
        var user = Get<UserManager>();
        // Finds the first level of the third restaurant by type instead of a fixed number; First
        // throws if none of the first 400 levels has it.
        user.SetLevelIndex(Enumerable.Range(0, 400).First(i => config.GetLevel(i).Type == config.RestaurantTypes[2]));
        data.Save(DataType.HasOpenedTournament, true);
        data.Save(DataType.HasWonFirstTournament, true);
        data.Save(DataType.HasCompletedAllDailyTasks, true);
        data.SaveInt(DataType.TotalMegaCombosCompleted, 50);
        string[] earned =
        [
            GameAchievements.kTournamentOpened, GameAchievements.kTournamentWon, GameAchievements.kAllDailyTasks,
            GameAchievements.kFiftyMegaCombos, AnalyticAchievements.RestaurantCompleted(1), AnalyticAchievements.RestaurantCompleted(2),
        ];
        Assert.All(earned, id => Assert.Equal(0, Percent(id)));

        SignIn();
        Assert.True(_h.StepUntil(() => earned.All(id => Percent(id) >= 100), 60));
        // Two achievements that were not earned must stay at zero, which rules out a sign-in that
        // simply reports everything.
        Assert.Equal(0, Percent(AnalyticAchievements.RestaurantCompleted(3)));
        Assert.Equal(0, Percent(GameAchievements.kFiftyUpgrades));
    }

    /// <summary>
    /// Two harnesses over one folder act as two runs of the app. The first signs in by hand and
    /// saves a win that the service never hears of; the second never calls for a sign-in, so its
    /// authentication comes from the remembered player.
    /// </summary>
    [Fact]
    public void A_remembered_players_silent_sign_in_at_start_reports_what_the_save_earned_once_it_is_read()
    {
        // A new random name keeps the folder apart from other runs and certainly empty at the
        // start.
        string folder = Path.Combine(Path.GetTempPath(), "velmora-achievements-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block ends the first run before the second one opens the same folder.
            using (var first = new AppHarness(folder))
            {
                var platform = first.BootToLobbyOnPlatform();
                var context = first.Entry!.Context!;
                context.Get<GooglePlayGamesManager>().ManuallyAuthenticate();
                Assert.True(platform.Context.Overlays.Press(LocalGamesService.kSignIn));
                Assert.True(first.StepUntil(() => context.Get<GooglePlayGamesManager>().IsAuthenticated, 30));
                // Won while the service did not hear of it (a crash, a service down at the time).
                context.Get<DataManager>().Save(DataType.HasWonFirstTournament, true);
                // The flag has to be on disk before the first run is disposed, or the second would
                // have nothing to report.
                Assert.True(first.StepUntilCompleted(context.Get<DataManager>().ForceSaveAsync()));
                Assert.False(platform.Games.Achievements.ContainsKey(GameAchievements.kTournamentWon));
            }
            using var second = new AppHarness(folder);
            var again = second.BootToLobbyOnPlatform();
            Assert.True(second.StepUntil(() => again.Games.Achievements.TryGetValue(GameAchievements.kTournamentWon, out var state)
                && state.Percent >= 100, 300), "the earned achievement was not reported at the start's sign-in");
            Assert.True(second.Entry!.Context!.Get<GooglePlayGamesManager>().IsAuthenticated);
        }
        finally
        {
            // Runs after the second harness has been disposed, because its using ends with the try
            // block, and also when an assertion failed.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
