using Velmora.Data.Records;
using Velmora.LiveOps.DailyAchievements;

namespace Velmora.Level.DailyAchievements;

/// <summary>
/// The daily achievements counted inside a level: the level's own and those that count anywhere. Its
/// trackers hear the level's hub, so it gives the manager the level's classes beside the lobby's before
/// it makes them; progress inside a level is saved when the module ends with the level.
/// </summary>
public sealed class DailyAchievementsLevelModule : BaseDailyAchievementsModule
{
    public DailyAchievementsLevelModule() => _trackTypes.Add(DailyAchievementsTaskTrackType.Restaurant);

    public override void Initialize()
    {
        _dailyAchievementsManager.SetTasks(new Dictionary<DailyAchievementsTaskType, Func<DailyAchievementsBaseTask>>
        {
            [DailyAchievementsTaskType.UpgradeKitchenTools] = () => new UpgradeKitchenToolsDailyTask(),
            [DailyAchievementsTaskType.AskLives] = () => new AskLivesFromUniqPlayersDailyTask(),
            [DailyAchievementsTaskType.SendLives] = () => new SendLivesToUniqPlayersDailyTask(),
            [DailyAchievementsTaskType.EarnCoins] = () => new EarnCoinsDailyTask(),
            [DailyAchievementsTaskType.WatchAds] = () => new WatchAdsDailyTask(),
            [DailyAchievementsTaskType.LoginFacebook] = () => new LoginFacebookDailyTask(),
            [DailyAchievementsTaskType.CollectKeys] = () => new CollectKeysDailyTasks(),
            [DailyAchievementsTaskType.CollectCupcakes] = () => new CollectCupcakesDailyTask(),
            [DailyAchievementsTaskType.ServeCustomers] = () => new ServeCustomersDailyTask(),
            [DailyAchievementsTaskType.CollectLikes] = () => new CollectLikesDailyTask(),
            [DailyAchievementsTaskType.ServeDishes] = () => new ServeDishesDailyTask(),
            [DailyAchievementsTaskType.WinLevels] = () => new WinLevelsDailyTask(),
            [DailyAchievementsTaskType.WinLevelsInFirstTry] = () => new WinLevelsInFirstTryDailyTask(),
            [DailyAchievementsTaskType.UseAnyBoosters] = () => new UseAnyBoostersDailyTask(),
            [DailyAchievementsTaskType.UseCupcakeBooster] = () => new UseCupcakeBoosterDailyTask(),
            [DailyAchievementsTaskType.CompleteX5Combo] = () => new CompleteX5ComboDailyTask(),
        });
        base.Initialize();
    }
}
