using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;

namespace Velmora.Boot;

/// <summary>
/// The development console's command table beyond the entry object's own: grants, the player's
/// level, the game clock, the language and the interstitial ad rules. Each looks its service up when it runs, as the game may have reloaded.
/// </summary>
public static class DebugConsoleCommands
{
    public const int kCoins = 1000;
    public const int kGems = 1000;

    /// <summary>Adds the game's commands to <paramref name="table"/>, reading services from <paramref name="context"/>.</summary>
    public static Dictionary<string, Action> AddTo(Dictionary<string, Action> table, Func<Context> context)
    {
        void With<T>(Action<T> act) where T : class { if (context().TryGet<T>() is { } service) act(service); }
        void Grant(EntityType type, int count) => With<StorageManager>(s => s.ImmediateAddEntities([new Entity(type, count)]));
        void MoveLevel(int by) => With<UserManager>(user =>
        {
            int last = Math.Max(0, (context().TryGet<GameConfig>()?.LevelsCount ?? 1) - 1);
            user.SetLevelIndex(Math.Clamp(user.GetLevelIndex() + by, 0, last));
        });
        table["AddLives"] = () => With<LivesManager>(l => l.Add());
        table["SpendLife"] = () => With<LivesManager>(l => l.Spend());
        table["AddCoins"] = () => Grant(EntityType.CoinsUSA, kCoins);
        table["AddGems"] = () => Grant(EntityType.Gems, kGems);
        table["PreviousLevel"] = () => MoveLevel(-1);
        table["NextLevel"] = () => MoveLevel(1);
        table["NextFifteenLevels"] = () => MoveLevel(15);
        table["OnAddHour"] = () => With<DateTimeManager>(t => t.AddMinutes(60));
        table["OnTenAddMinutes"] = () => With<DateTimeManager>(t => t.AddMinutes(10));
        table["OnOneAddMinutes"] = () => With<DateTimeManager>(t => t.AddMinutes(1));
        table["OnAddDay"] = () => With<DateTimeManager>(t => t.AddDays(1));
        table["OnTwoAddDays"] = () => With<DateTimeManager>(t => t.AddDays(2));
        table["OnTenAddDays"] = () => With<DateTimeManager>(t => t.AddDays(10));
        table["OnThirtyAddDays"] = () => With<DateTimeManager>(t => t.AddDays(30));
        table["OnReloadToRealTime"] = () => With<DateTimeManager>(t => t.ReloadTime());
        // The next of the configuration's languages; every shown text takes it at once.
        table["NextLanguage"] = () => With<Velmora.Content.Localization.LocalizationManager>(l =>
        {
            if (l.CountLanguages > 0) _ = l.SetLocalization((l.CurrentLanguageIndex + 1) % l.CountLanguages, true);
        });
        // The events whose won levels pay a currency of their own, started for a day.
        table["StartFoodRushDishes"] = () => With<Velmora.LiveOps.LiveOpsManager>(l => l.StartForTester(Velmora.Data.Records.LiveOpsType.FoodRushDishes));
        table["StartFoodRushCustomers"] = () => With<Velmora.LiveOps.LiveOpsManager>(l => l.StartForTester(Velmora.Data.Records.LiveOpsType.FoodRushCustomers));
        table["StartMonopoly"] = () => With<Velmora.LiveOps.LiveOpsManager>(l => l.StartForTester(Velmora.Data.Records.LiveOpsType.Monopoly));
        var interstitial = new Velmora.Debug.Console.InterstitialAdDebugCommands(context);
        table["GetInterstitialConfig"] = interstitial.GetInterstitialConfig;
        table["LogSampleInterstitialConfig"] = Velmora.Debug.Console.InterstitialAdDebugCommands.LogSampleInterstitialConfig;
        table["RefreshInterstitialConfig"] = () => _ = interstitial.RefreshInterstitialConfig();
        table["ShowInterstitialStatus"] = interstitial.ShowInterstitialStatus;
        return table;
    }
}
