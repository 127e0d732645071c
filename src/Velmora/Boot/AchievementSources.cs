using Velmora.Content.Localization;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Services.Analytics;
using Velmora.Services.Social;

namespace Velmora.Boot;

/// <summary>
/// Points every achievement source at the games service: the kitchen shop's upgrade counts, the analytics
/// counters (fifty mega combos, a restaurant completed), the tournament window's first opening and first win,
/// the daily tasks all done; the level's first mega combo asks the installed door itself. Each source also
/// says what the saved progress already earned, so a sign-in reports what was reached while signed out.
/// The local service is told the game's achievements and their names in the player's language.
/// </summary>
public static class AchievementSources
{
    public static GameAchievements Wire(InstallScope s)
    {
        var achievements = new GameAchievements(s.Get<Velmora.Services.Social.GooglePlayGamesManager>());
        var data = s.Get<DataManager>();
        var shop = s.Get<ShopManager>();
        var user = s.Get<UserManager>();
        var config = s.Get<GameConfig>();
        shop.UnlockAchievement = achievements.Unlock;
        s.Get<AnalyticManager>().UnlockAchievement = achievements.Unlock;
        s.Get<Velmora.LiveOps.DailyTasks.DailyTasksManager>().UnlockAchievement = achievements.Unlock;
        s.Get<Velmora.LiveOps.Tournament.TournamentManager>().UnlockAchievement = achievements.Unlock;
        achievements.AddEarned(() => shop.IsInitialized && user.IsInitialized, () => Earned(shop, user, config, data));
        // The silent sign-in at start answers before the save is read; its report waits for it.
        s.Timer.ONE_SECOND_TICK += achievements.ReportPending;
        if (s.Entry.Platform is { } platform)
        {
            var localization = s.Get<LocalizationManager>();
            platform.Games.Configure(GameAchievements.All, id => GameAchievements.NameOf(id, localization.Get, localization.GetRestaurantName));
        }
        return achievements;
    }

    /// <summary>What the saved progress already earned; nothing before the record was read.</summary>
    public static IEnumerable<string> Earned(ShopManager shop, UserManager user, GameConfig config, DataManager data)
    {
        if (!shop.IsInitialized || !user.IsInitialized) yield break;
        int upgrades = shop.TotalUpgradesCount();
        if (upgrades >= 5) yield return GameAchievements.kFiveUpgrades;
        if (upgrades >= 50) yield return GameAchievements.kFiftyUpgrades;
        if (data.Load<bool>(DataType.HasCompletedMegaCombo)) yield return GameAchievements.kFirstMegaCombo;
        if (data.LoadInt(DataType.TotalMegaCombosCompleted) >= AnalyticManager.kMegaCombosAchievement) yield return GameAchievements.kFiftyMegaCombos;
        if (data.Load<bool>(DataType.HasOpenedTournament)) yield return GameAchievements.kTournamentOpened;
        if (data.Load<bool>(DataType.HasWonFirstTournament)) yield return GameAchievements.kTournamentWon;
        if (data.Load<bool>(DataType.HasCompletedAllDailyTasks)) yield return GameAchievements.kAllDailyTasks;
        // Every restaurant before the one being played was finished.
        int current = config.GetRestaurantNumber(user.LevelInfo.Type);
        for (int number = 1; number < current && number <= GameAchievements.kRestaurantCount; number++)
            yield return AnalyticAchievements.RestaurantCompleted(number);
    }
}
