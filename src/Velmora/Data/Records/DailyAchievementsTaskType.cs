/*
 * Lists the values that cell 2 of a daily task row is parsed into; the explicit numbers keep each
 * value fixed when members are reordered.
 */
namespace Velmora.Data.Records;

/// <summary>What a daily achievement task counts.</summary>
public enum DailyAchievementsTaskType
{
    ServeCustomers = 0,
    UseAnyBoosters = 1,
    UpgradeKitchenTools = 2,
    WinLevelsInFirstTry = 3,
    CompleteX5Combo = 4,
    CollectLikes = 5,
    ServeDishes = 6,
    EarnCoins = 7,
    SendLives = 8,
    AskLives = 9,
    WinLevels = 10,
    WatchAds = 11,
    LoginFacebook = 12,
    CollectKeys = 13,
    UseCupcakeBooster = 14,
    CollectCupcakes = 15,
}
