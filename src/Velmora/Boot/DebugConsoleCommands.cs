/*
 * Fills the caller's dictionaries with delegates keyed by command name: AddTo takes plain
 * commands, AddArgumentCommandsTo those with a text argument. Registering runs no command; each
 * delegate built on the local helpers asks the context function for its container when invoked, so
 * one table keeps working after the container is replaced. A command whose service is absent does
 * nothing, while the level commands log a warning when no level is playing. Names are assigned
 * through the indexer, so a later entry replaces an earlier one of the same name, and both methods
 * return the table they were given.
 */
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
    public const int kFameBucks = 1000;
    /// <summary>
    /// Amount of one grant for the tournament cup and for the event currencies.
    /// </summary>
    public const int kPoints = 100;
    /// <summary>
    /// Shares the console pages' constant so both sides use the same preference; 1 means on, 0 off,
    /// and a missing key counts as on.
    /// </summary>
    public const string kLocalizationEnabled = Velmora.Debug.Console.ConsolePages.kLocalizationEnabled;
    /// <summary>
    /// Keeps the language index that was current when localization was switched off, so switching
    /// it on can return there.
    /// </summary>
    private const string kChosenLanguage = "debug_localization_chosen";

    /// <summary>The commands that take one argument: a restaurant's number, a task's index, an event's name.</summary>
    public static Dictionary<string, Action<string>> AddArgumentCommandsTo(Dictionary<string, Action<string>> table, Func<Context> context, Action reload)
    {
        // Calls the context function on every run instead of capturing a container, and skips the
        // action when the service is not installed.
        void With<T>(Action<T> act) where T : class { if (context().TryGet<T>() is { } service) act(service); }
        // The restaurant's first level becomes the player's, and the lobby is built again around it.
        table["OnOpenRestaurant"] = arg => With<UserManager>(user =>
        {
            // The cast accepts any integer, so the defined check is what keeps out numbers that
            // name no restaurant; the invariant culture keeps parsing the same on every machine.
            if (!int.TryParse(arg, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int number)
                || !Enum.IsDefined((RestaurantType)number)) return;
            var first = user.GetMinLevelInfoByRestaurant((RestaurantType)number);
            // The lookup can answer with another restaurant's level, so its type is compared
            // before anything changes; on a mismatch the player's level stays and no reload
            // happens.
            if (first.Type != (RestaurantType)number) { Velmora.Core.Log.Warning(Velmora.Core.Channel.Debug, "No level of " + (RestaurantType)number); return; }
            user.SetLevelIndex(first.Index);
            // Comes last, because the rebuilt game has to find the new level index already set.
            reload();
        });
        table["DebugCompleteDailyTask"] = arg => With<Velmora.LiveOps.DailyTasks.DailyTasksManager>(d =>
        {
            if (int.TryParse(arg, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int index)) d.DebugCompleteDailyTask(index);
        });
        table["OnStartLiveOp"] = arg => With<Velmora.LiveOps.LiveOpsManager>(l =>
        {
            // Names must match in case. Parsing also accepts digits, even for a value no event
            // has, so the defined check is needed as well.
            if (Enum.TryParse<Velmora.Data.Records.LiveOpsType>(arg, false, out var type) && Enum.IsDefined(type)) l.StartForTester(type);
        });
        return table;
    }

    /// <summary>Adds the game's commands to <paramref name="table"/>, reading services from <paramref name="context"/>.</summary>
    public static Dictionary<string, Action> AddTo(Dictionary<string, Action> table, Func<Context> context)
    {
        void With<T>(Action<T> act) where T : class { if (context().TryGet<T>() is { } service) act(service); }
        void Grant(EntityType type, int count) => With<StorageManager>(s => s.ImmediateAddEntities([new Entity(type, count)]));
        // Spends the whole balance, so a count of 250 becomes a spend of 250; a count of zero or
        // less is skipped.
        void Reset(EntityType type) => With<StorageManager>(s => { if (s.GetEntityCount(type) is > 0 and int count) s.SpendEntity(type, count); });
        // Needs both the attempts and the user service; with either missing, nothing changes.
        void MoveAttempts(Func<int, int> change) => With<Velmora.Services.Difficulty.LevelAttempts>(a => With<UserManager>(user =>
        {
            int index = user.GetLevelIndex();
            a.SetLevelAttempts(index, change(a.GetLevelAttempts(index)));
            // Cleared after the new count is stored, so a rule cached from the old count is not
            // reused; without a difficulty manager this step is skipped.
            context().TryGet<Velmora.Services.Difficulty.DDAManager>()?.ClearCachedRuleForLevel(index);
            // Reads the count back, so the log shows what was stored and not what was asked for.
            Velmora.Core.Log.Info(Velmora.Core.Channel.Debug, "Attempts at level index " + index + ": " + a.GetLevelAttempts(index));
        }));
        void InLevel(Action<Velmora.Level.Hub.GameManager> act)
        {
            if (Velmora.Debug.Recording.ReplaySession.Level(context())?.GameManager is { } game) act(game);
            else Velmora.Core.Log.Warning(Velmora.Core.Channel.Debug, "No level is playing");
        }
        void MoveLevel(int by) => With<UserManager>(user =>
        {
            // Index of the last level: 40 levels give 39. A missing configuration counts as one
            // level, and the lower bound of 0 keeps an empty one from giving -1, which would make
            // the clamp throw.
            int last = Math.Max(0, (context().TryGet<GameConfig>()?.LevelsCount ?? 1) - 1);
            // With 40 levels, 15 forward from index 30 stops at 39, and one back from 0 stays at
            // 0.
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
            // Wraps round: with three languages, index 2 is followed by 0. The count check also
            // prevents a remainder by zero.
            if (l.CountLanguages > 0) _ = l.SetLocalization((l.CurrentLanguageIndex + 1) % l.CountLanguages, true);
        });
        // The events whose won levels pay a currency of their own, started for a day.
        table["StartFoodRushDishes"] = () => With<Velmora.LiveOps.LiveOpsManager>(l => l.StartForTester(Velmora.Data.Records.LiveOpsType.FoodRushDishes));
        table["StartFoodRushCustomers"] = () => With<Velmora.LiveOps.LiveOpsManager>(l => l.StartForTester(Velmora.Data.Records.LiveOpsType.FoodRushCustomers));
        table["StartMonopoly"] = () => With<Velmora.LiveOps.LiveOpsManager>(l => l.StartForTester(Velmora.Data.Records.LiveOpsType.Monopoly));
        table["AddFameBucks"] = () => Grant(EntityType.FameBucks, kFameBucks);
        table["AddTournamentCup"] = () => Grant(EntityType.TournamentCup, kPoints);
        // Each limited booster for as long as one may run.
        table["LimitedBoostersAdd"] = () => With<StorageManager>(s => s.ImmediateAddEntities(
            LimitedBoostersHelper.LimitedBoosters.Select(b => new Entity(b.ToEntity(), StorageManager.kLimitedBoosterMaxMinutes)).ToList()));
        // Each pass has its own name and type variables, so every delegate keeps its own currency.
        foreach (var (name, type) in new[] { ("ResetCoinsUSA", EntityType.CoinsUSA), ("ResetCoinsFrance", EntityType.CoinsFrance), ("ResetCoinsItaly", EntityType.CoinsItaly),
            ("ResetGems", EntityType.Gems), ("ResetFameBucks", EntityType.FameBucks) })
            table[name] = () => Reset(type);
        table["ResetBoosters"] = () =>
        {
            // Limited boosters are left alone, being granted as minutes and not as pieces; None is
            // no booster to spend.
            foreach (var booster in Enum.GetValues<BoosterType>())
                if (booster != BoosterType.None && !LimitedBoostersHelper.IsLimitedBooster(booster)) Reset(booster.ToEntity());
        };
        // The events' own currencies.
        table["OnDishPointsAdd"] = () => Grant(EntityType.FoodRushDishes, kPoints);
        table["OnGemsBankPointsAdd"] = () => Grant(EntityType.GemsBankGems, kPoints);
        table["OnCustomerPointsAdd"] = () => Grant(EntityType.FoodRushCustomers, kPoints);
        table["OnDiceCoinsAdd"] = () => Grant(EntityType.Dice, kPoints);
        table["DicePointsReset"] = () => Reset(EntityType.Dice);
        // The dice grant and reset also answer to the names the console's own operations send.
        table["OnDicePointsAdd"] = () => Grant(EntityType.Dice, kPoints);
        table["DiceCoinsReset"] = () => Reset(EntityType.Dice);
        table["DishPointsReset"] = () => Reset(EntityType.FoodRushDishes);
        table["OnCustomerPointsReset"] = () => Reset(EntityType.FoodRushCustomers);
        table["GemsBankPointsReset"] = () => Reset(EntityType.GemsBankGems);
        // The difficulty rules read the attempts at the player's level; a changed count is evaluated afresh.
        table["NextRatingValue"] = () => MoveAttempts(a => a + 1);
        table["PreviousRatingValue"] = () => MoveAttempts(a => a - 1);
        table["ResetRatingValue"] = () => MoveAttempts(_ => 0);
        table["FullUpgrades"] = () => With<ShopManager>(s => s.FullUpgrades());
        // Goes through the playing level's game manager, so outside a level it only logs the
        // warning.
        table["CompleteLevel"] = () => InLevel(game => game.FireCompleteLevelAndOrders());
        table["LooseLevel"] = () => InLevel(game => game.FireLooseLevel());
        table["DebugCompleteAllDailyTasks"] = () => With<Velmora.LiveOps.DailyTasks.DailyTasksManager>(d => d.DebugCompleteAllDailyTasks());
        table["DebugResetDailyTasks"] = () => With<Velmora.LiveOps.DailyTasks.DailyTasksManager>(d => d.DebugResetDailyTasks());
        table["DebugWeeklyResetDailyTasks"] = () => With<Velmora.LiveOps.DailyTasks.DailyTasksManager>(d => d.DebugWeeklyResetDailyTasks());
        // Off shows every text in the first language, whatever was chosen; on brings the chosen one back.
        table["SetLocalization"] = () => With<Velmora.Engine.Storage.IPreferences>(p => With<Velmora.Content.Localization.LocalizationManager>(l =>
        {
            // The state before this toggle, which decides both the value written and the language
            // shown.
            bool enabled = !p.HasKey(kLocalizationEnabled) || p.GetInt(kLocalizationEnabled) == 1;
            // Stored only when switching off; doing it when switching on would replace the
            // remembered choice with the first language.
            if (enabled) p.SetInt(kChosenLanguage, l.CurrentLanguageIndex);
            p.SetInt(kLocalizationEnabled, enabled ? 0 : 1);
            p.Save();
            int index = enabled ? 0 : p.GetInt(kChosenLanguage, 0);
            // From language 2 of three, switching off stores 2 and shows 0, and switching on shows
            // 2 again. The clamp covers a remembered index beyond the present list: 5 of three
            // becomes 2.
            if (l.CountLanguages > 0) _ = l.SetLocalization(Math.Clamp(index, 0, l.CountLanguages - 1), true);
        }));
        // One instance serves the commands below that need services; it receives the context
        // function, not a container, so it can look services up after a reload.
        var interstitial = new Velmora.Debug.Console.InterstitialAdDebugCommands(context);
        table["GetInterstitialConfig"] = interstitial.GetInterstitialConfig;
        table["LogSampleInterstitialConfig"] = Velmora.Debug.Console.InterstitialAdDebugCommands.LogSampleInterstitialConfig;
        // Table entries return nothing, so the refresh's result is discarded and the console does
        // not wait for it.
        table["RefreshInterstitialConfig"] = () => _ = interstitial.RefreshInterstitialConfig();
        table["ShowInterstitialStatus"] = interstitial.ShowInterstitialStatus;
        return table;
    }
}
