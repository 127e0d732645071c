/*
 * Turns a console page into the list of buttons DebugConsole draws and runs. Rows picks the page's
 * list, fills in labels from the options' current values, then drops rows whose command the table
 * lacks. Nothing is cached, so a page shows new values only when DebugConsole asks again, which is
 * what ConsoleAfter.Rebuild is for. A row does no work itself: DebugConsole.Run reads its Own,
 * Command, Page and After fields and acts on them. The restaurant table feeds both the restaurant
 * rows and the Next and Previous links between those pages.
 */
using System.Globalization;

namespace Velmora.Debug.Console;

/// <summary>
/// The rows of each console page, in column order. A row whose command the game's table lacks is
/// left out, so a page shows only what this build can do.
/// </summary>
public static class ConsolePages
{
    /// <summary>
    /// This key and the next are shared with DebugConsole.Flip, which stores 0 or 1 under them
    /// before the row's command runs; OnOff reads the same keys for the label.
    /// </summary>
    public const string kRewardedNoFill = "debug_force_rewarded_no_fill";
    public const string kInterstitialNoFill = "debug_force_interstitial_no_fill";
    /// <summary>
    /// Only read here, to word the localization row; a store without this key counts as
    /// localization being on.
    /// </summary>
    public const string kLocalizationEnabled = "IsLocalizationEnabled";

    /// <summary>
    /// Fixes the separators in the clock labels, so they do not change with the device's regional
    /// settings.
    /// </summary>
    private static readonly CultureInfo kUs = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The restaurant pages in their ring order, each with its buttons' labels and restaurant numbers.</summary>
    public static readonly (ConsolePageType Page, (string Label, int Type)[] Restaurants)[] kRestaurantPages =
    [
        (ConsolePageType.RestaurantType, [("1. Steak house", 1), ("2. Breakfast", 14), ("3. Burger Bar", 15), ("4. Golden Crust", 16), ("5. FoodTruck", 17),
            ("6. Cinema", 18), ("7. Cafe De Paris", 19), ("8. Fish And Shrimps", 20), ("9. Pizzeria", 21), ("10. Thailand", 22)]),
        (ConsolePageType.RestaurantType2, [("11. Pancakes", 23), ("12. France", 24), ("13. Cakes", 25), ("14. Oyster Bar", 26), ("15. Croissant", 27),
            ("16. ParisAtNight", 28), ("17. Chinese", 29), ("18. Japanese", 30), ("19. Ramen", 31), ("20. Sushi", 32)]),
        (ConsolePageType.RestaurantType3, [("21. Donuts", 33), ("22. Sausages", 34), ("23. FryedChicken", 35), ("24. FishAndChips", 36), ("25. Sandwich", 37),
            ("26. Lobster", 38), ("27. TurkishKebab", 39), ("28. AdanaKebab", 40), ("29. TurkishSausagesAndEggs", 41), ("30. Iskender", 42)]),
        (ConsolePageType.RestaurantType4, [("31. AfricanFishBay", 43), ("32. SafariLodge", 44), ("33. ZanzibarRestaurant", 45), ("34. KingCrab", 46), ("35. BunnyChow", 47)]),
    ];

    /// <summary>The rows of <paramref name="page"/>; <paramref name="has"/> tells which commands the table holds.</summary>
    public static IReadOnlyList<ConsoleRow> Rows(ConsolePageType page, DebugConsoleOptions options, Func<string, bool> has)
    {
        // DebugConsole calls this for drawing, for listing labels and for finding a clicked label,
        // so building rows must stay free of side effects. Click takes the first row with an equal
        // label, so labels within one page need to differ. The no-fill rows carry both an own
        // action and a command: the flip comes first, then the command, then the rebuild that
        // shows the new ON or OFF.
        var rows = page switch
        {
            ConsolePageType.Main => Main(options),
            ConsolePageType.FirebaseStorage =>
            [
                new("Rewarded NoFill: " + OnOff(options, kRewardedNoFill), "UpdateForceRewardedNoFill", After: ConsoleAfter.Rebuild, Own: ConsoleOwnAction.ToggleRewardedNoFill),
                new("Interstitial NoFill: " + OnOff(options, kInterstitialNoFill), "UpdateForceInterstitialNoFill", After: ConsoleAfter.Rebuild, Own: ConsoleOwnAction.ToggleInterstitialNoFill),
                new("Save", Own: ConsoleOwnAction.SaveLog),
                new("SaveToFirebase", Own: ConsoleOwnAction.UploadLog),
                new(options.LogSender?.Invoke().HasEndpoint == true ? "Send log" : ConsoleLogSender.kNoEndpoint, Own: ConsoleOwnAction.SendLog),
                new("Replay last log", Own: ConsoleOwnAction.Replay),
                new("Zip check", Own: ConsoleOwnAction.ZipCheck),
                new("Interstitial config", "GetInterstitialConfig"),
                new("Interstitial sample config", "LogSampleInterstitialConfig"),
                new("Refresh interstitial config", "RefreshInterstitialConfig"),
                new("Interstitial status", "ShowInterstitialStatus"),
                Back,
            ],
            ConsolePageType.Entity =>
            [
                new("Add lives: 1", "AddLives"),
                new("Add coins: 1000", "AddCoins"),
                new("Add Limited boosters", "LimitedBoostersAdd"),
                new("Add gems: 1000", "AddGems"),
                new("Add fame bucks: 1000", "AddFameBucks"),
                new("Add Energy: 100", "AddEnergy"),
                new("Add Tournament Cup: 100", "AddTournamentCup"),
                new("Spend life", "SpendLife"),
                Back,
            ],
            ConsolePageType.Game => Game(options),
            ConsolePageType.DDA =>
            [
                new("NextValue", "NextRatingValue", After: ConsoleAfter.Rebuild),
                new("PreviousValue", "PreviousRatingValue", After: ConsoleAfter.Rebuild),
                new("Reset", "ResetRatingValue", After: ConsoleAfter.Rebuild),
                Back,
            ],
            ConsolePageType.RestaurantType or ConsolePageType.RestaurantType2 or ConsolePageType.RestaurantType3 or ConsolePageType.RestaurantType4 => Restaurants(page),
            ConsolePageType.TimeManagerType => Time(options),
            ConsolePageType.LiveOpsEntity =>
            [
                new("Add dish coins: 100", "OnDishPointsAdd"),
                new("Add gems bank points: 100", "OnGemsBankPointsAdd"),
                new("Add customer coins: 100", "OnCustomerPointsAdd"),
                new("Add dice coins: 100", "OnDiceCoinsAdd"),
                new("Reset dice points", "DicePointsReset"),
                new("Reset dish points", "DishPointsReset"),
                new("Reset customer points", "OnCustomerPointsReset"),
                new("Reset gems bank points", "GemsBankPointsReset"),
                Back,
            ],
            ConsolePageType.LiveOpsScheduler =>
            [
                new("Wlecome Back Gift", "ShowWelcomeBackGift", After: ConsoleAfter.Close),
                new("WeekendDeal", "OnStartLiveOp", After: ConsoleAfter.Close, Argument: "WeekendDeal"),
                new("StartGemsBank", "OnStartLiveOp", After: ConsoleAfter.Close, Argument: nameof(Velmora.Data.Records.LiveOpsType.GemsBank)),
                new("StartFoodRushDishes", "StartFoodRushDishes", After: ConsoleAfter.Close),
                new("StartFoodRushCustomers", "StartFoodRushCustomers", After: ConsoleAfter.Close),
                new("StartMonopoly", "StartMonopoly", After: ConsoleAfter.Close),
                Back,
            ],
            ConsolePageType.ResetEntity =>
            [
                new("Reset coins USA", "ResetCoinsUSA"),
                new("Reset coins France", "ResetCoinsFrance"),
                new("Reset coins Italy", "ResetCoinsItaly"),
                new("Reset gems", "ResetGems"),
                new("Reset fame bucks", "ResetFameBucks"),
                new("Reset energy", "ResetEnergy"),
                new("Reset boosters", "ResetBoosters"),
                Back,
            ],
            ConsolePageType.DailyTasks =>
            [
                .. Enumerable.Range(0, 4).Select(i => new ConsoleRow("Complete Task " + (i + 1), "DebugCompleteDailyTask", Argument: i.ToString(CultureInfo.InvariantCulture))),
                new("Complete All Tasks", "DebugCompleteAllDailyTasks"),
                new("Reset Tasks", "DebugResetDailyTasks"),
                new("Weekly Reset", "DebugWeeklyResetDailyTasks"),
                Back,
            ],
            _ => new List<ConsoleRow> { Back },
        };
        // Page links, own actions and Back have no command and so stay in whatever the table
        // holds; an Entity page with none of its commands present shrinks to Back alone. A row
        // with both a command and an own action, such as a no-fill switch, goes as a whole when
        // its command is missing. Only the name is checked, not the argument.
        return rows.Where(r => r.Command == null || has(r.Command)).ToList();
    }

    /// <summary>The restaurant page after (+1) or before (-1) <paramref name="page"/>, wrapping around.</summary>
    public static ConsolePageType NextRestaurantPage(ConsolePageType page, int by)
    {
        // A page outside the ring gives -1, which is treated below as the first restaurant page.
        int at = Array.FindIndex(kRestaurantPages, p => p.Page == page);
        int n = kRestaurantPages.Length;
        // The remainder of a negative number is negative in C#, hence the added n and second
        // remainder. With four pages, going back from the first gives -1 % 4 = -1, then 3, the
        // last page; going on from the last gives 4 % 4 = 0, the first.
        return kRestaurantPages[((Math.Max(at, 0) + by) % n + n) % n].Page;
    }

    /// <summary>
    /// DebugConsole answers this action by showing Main, so it leads to the menu from every page,
    /// not to the page shown before.
    /// </summary>
    private static ConsoleRow Back => new("Back", Own: ConsoleOwnAction.Back);

    /// <summary>
    /// Only a stored 1 reads as ON; a missing key, or no preference store at all, reads as OFF.
    /// </summary>
    private static string OnOff(DebugConsoleOptions options, string key) => options.Preferences?.GetInt(key, 0) == 1 ? "ON" : "OFF";

    // The language row comes first: a tester switches the texts before looking around the pages.
    private static List<ConsoleRow> Main(DebugConsoleOptions options)
    {
        var preferences = options.Preferences;
        // Off needs a store, the key in it and a value other than 1. A stored 0 therefore offers
        // "Turn on Localization", while a stored 1 or no key offers "Turn off Localization".
        bool localizationOff = preferences != null && preferences.HasKey(kLocalizationEnabled) && preferences.GetInt(kLocalizationEnabled) != 1;
        return
        [
            .. options.Language is { } language ? [new ConsoleRow("Language: " + language(), "NextLanguage", After: ConsoleAfter.Rebuild)] : Array.Empty<ConsoleRow>(),
            new("Game" + (options.ModeLabel?.Invoke() ?? ""), Page: ConsolePageType.Game),
            new("Firebase Storage", Page: ConsolePageType.FirebaseStorage),
            new("DDA", Page: ConsolePageType.DDA),
            new("Currency", Page: ConsolePageType.Entity),
            new("Reset Currency", Page: ConsolePageType.ResetEntity),
            new("LiveOps Currency", Page: ConsolePageType.LiveOpsEntity),
            new("Restaurant Type Open", Page: ConsolePageType.RestaurantType),
            new("LiveOps Scheduler", Page: ConsolePageType.LiveOpsScheduler),
            new("Daily Tasks", Page: ConsolePageType.DailyTasks),
            new("Timer Manager", Page: ConsolePageType.TimeManagerType),
            new("Turn " + (localizationOff ? "on" : "off") + " Localization", "SetLocalization", After: ConsoleAfter.Rebuild),
            new("Languages", Own: ConsoleOwnAction.Languages),
            new("Close", Own: ConsoleOwnAction.Close),
        ];
    }

    // The level buttons name the levels they lead to, counted from the player's own level.
    private static List<ConsoleRow> Game(DebugConsoleOptions options)
    {
        // With index 5 the labels read Previous 5, Complete 6, Next 7 and Next 21: the current
        // level is shown as index + 1, and the last jump adds fifteen to that. Without a level
        // source the count starts from 0.
        int level = options.LevelIndex?.Invoke() ?? 0;
        // The rows that step between levels rebuild the page, because their own labels contain
        // numbers that the step changes.
        return
        [
            new("Reload", "SwitchToReload", After: ConsoleAfter.Close),
            new("Full Upgrades", "FullUpgrades", After: ConsoleAfter.Close),
            new("Clear data", "ClearData", After: ConsoleAfter.Close),
            new(F("Previous {0} level", level), "PreviousLevel", After: ConsoleAfter.Rebuild),
            new(F("Complete {0} level", level + 1), "CompleteLevel"),
            new("Loose current level", "LooseLevel"),
            new(F("Next {0} level", level + 2), "NextLevel", After: ConsoleAfter.Rebuild),
            new(F("Next {0} level", level + 16), "NextFifteenLevels", After: ConsoleAfter.Rebuild),
            new("Check resources", "CheckResources"),
            Back,
        ];
    }

    /// <summary>
    /// First throws when the page is not in kRestaurantPages, so each restaurant page named in the
    /// switch of Rows must also have an entry there.
    /// </summary>
    private static List<ConsoleRow> Restaurants(ConsolePageType page)
    {
        // The argument is the restaurant number from the table, not the position in the label: "2.
        // Breakfast" sends "14".
        var rows = kRestaurantPages.First(p => p.Page == page).Restaurants
            .Select(r => new ConsoleRow(r.Label, "OnOpenRestaurant", Argument: r.Type.ToString(CultureInfo.InvariantCulture))).ToList();
        // These links carry a page and no command, so moving around the ring works even when the
        // table lacks OnOpenRestaurant and the restaurant rows are gone.
        rows.Add(new("Next", Page: NextRestaurantPage(page, 1)));
        rows.Add(new("Previous", Page: NextRestaurantPage(page, -1)));
        rows.Add(Back);
        return rows;
    }

    /// <summary>
    /// The times are worked out once, when the page is built, and do not tick. They only preview
    /// the result: the named command does the actual shift, so a label's amount and its command
    /// must be changed together.
    /// </summary>
    private static List<ConsoleRow> Time(DebugConsoleOptions options)
    {
        var clock = options.Clock;
        // Falls back to the log's clock when the options supply none; the offset below is then
        // zero, so both times are equal.
        var now = clock?.Now() ?? Velmora.Core.Log.Clock.GetLocalNow().DateTime;
        // Takes the shift back out to get the unshifted time: a clock showing 15:00 with an offset
        // of two hours gives 13:00.
        var real = now - (clock?.TimeOffset ?? TimeSpan.Zero);
        // The "hh" format counts twelve hours, so at 14:30:00 the first row reads "Next hour
        // (03:30:00)". The day rows and the reload hide the console, while the shorter steps leave
        // it open with the labels as built.
        return
        [
            new("Next hour (" + now.AddMinutes(60).ToString("hh:mm:ss", kUs) + ")", "OnAddHour"),
            new("Next ten minutes (" + now.AddMinutes(10).ToString("hh:mm:ss", kUs) + ")", "OnTenAddMinutes"),
            new("Add 1 minute", "OnOneAddMinutes"),
            new("Next day (" + now.AddDays(1).ToString("dd.MM.yyyy", kUs) + ")", "OnAddDay", After: ConsoleAfter.Close),
            new("Next two days (" + now.AddDays(2).ToString("dd.MM.yyyy", kUs) + ")", "OnTwoAddDays", After: ConsoleAfter.Close),
            new("Next ten days (" + now.AddDays(10).ToString("dd.MM.yyyy", kUs) + ")", "OnTenAddDays", After: ConsoleAfter.Close),
            new("Next thirty days (" + now.AddDays(30).ToString("dd.MM.yyyy", kUs) + ")", "OnThirtyAddDays", After: ConsoleAfter.Close),
            new("Reload to : " + real.ToString("MM/dd/yyyy h:mm:ss tt", CultureInfo.InvariantCulture), "OnReloadToRealTime", After: ConsoleAfter.Close),
            Back,
        ];
    }

    /// <summary>
    /// Puts the number into the English label; ConsoleTexts.Shown later swaps that number for "n"
    /// to find one translation for all levels, so "Complete 6 level" is looked up as "Complete n
    /// level".
    /// </summary>
    private static string F(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);
}
