using System.Globalization;

namespace Velmora.Debug.Console;

/// <summary>
/// The rows of each console page, in column order. A row whose command the game's table lacks is
/// left out, so a page shows only what this build can do.
/// </summary>
public static class ConsolePages
{
    private static readonly CultureInfo kUs = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The rows of <paramref name="page"/>; <paramref name="has"/> tells which commands the table holds.</summary>
    public static IReadOnlyList<ConsoleRow> Rows(ConsolePageType page, DebugConsoleOptions options, Func<string, bool> has)
    {
        var rows = page switch
        {
            ConsolePageType.Main => Main(options),
            ConsolePageType.FirebaseStorage =>
            [
                new("Save", Own: ConsoleOwnAction.SaveLog),
                new("SaveToFirebase", Own: ConsoleOwnAction.UploadLog),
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
                new("Add gems: 1000", "AddGems"),
                new("Spend life", "SpendLife"),
                Back,
            ],
            ConsolePageType.Game => Game(options),
            ConsolePageType.TimeManagerType => Time(options),
            ConsolePageType.LiveOpsScheduler =>
            [
                new("Wlecome Back Gift", "ShowWelcomeBackGift", After: ConsoleAfter.Close),
                new("StartFoodRushDishes", "StartFoodRushDishes", After: ConsoleAfter.Close),
                new("StartFoodRushCustomers", "StartFoodRushCustomers", After: ConsoleAfter.Close),
                new("StartMonopoly", "StartMonopoly", After: ConsoleAfter.Close),
                Back,
            ],
            _ => new List<ConsoleRow> { Back },
        };
        return rows.Where(r => r.Command == null || has(r.Command)).ToList();
    }

    private static ConsoleRow Back => new("Back", Own: ConsoleOwnAction.Back);

    // The language row comes first: a tester switches the texts before looking around the pages.
    private static List<ConsoleRow> Main(DebugConsoleOptions options) =>
    [
        .. options.Language is { } language ? [new ConsoleRow("Language: " + language(), "NextLanguage", After: ConsoleAfter.Rebuild)] : Array.Empty<ConsoleRow>(),
        new("Game" + (options.ModeLabel?.Invoke() ?? ""), Page: ConsolePageType.Game),
        new("Firebase Storage", Page: ConsolePageType.FirebaseStorage),
        new("Currency", Page: ConsolePageType.Entity),
        new("LiveOps Scheduler", Page: ConsolePageType.LiveOpsScheduler),
        new("Timer Manager", Page: ConsolePageType.TimeManagerType),
        new("Close", Own: ConsoleOwnAction.Close),
    ];

    // The level buttons name the levels they lead to, counted from the player's own level.
    private static List<ConsoleRow> Game(DebugConsoleOptions options)
    {
        int level = options.LevelIndex?.Invoke() ?? 0;
        return
        [
            new("Reload", "SwitchToReload", After: ConsoleAfter.Close),
            new(F("Previous {0} level", level), "PreviousLevel", After: ConsoleAfter.Rebuild),
            new(F("Next {0} level", level + 2), "NextLevel", After: ConsoleAfter.Rebuild),
            new(F("Next {0} level", level + 16), "NextFifteenLevels", After: ConsoleAfter.Rebuild),
            new("Check resources", "CheckResources"),
            Back,
        ];
    }

    private static List<ConsoleRow> Time(DebugConsoleOptions options)
    {
        var clock = options.Clock;
        var now = clock?.Now() ?? Velmora.Core.Log.Clock.GetLocalNow().DateTime;
        var real = now - (clock?.TimeOffset ?? TimeSpan.Zero);
        return
        [
            new("Next hour (" + now.AddMinutes(60).ToString("hh:mm:ss", kUs) + ")", "OnAddHour"),
            new("Next ten minutes (" + now.AddMinutes(10).ToString("hh:mm:ss", kUs) + ")", "OnTenAddMinutes"),
            new("Add 1 minute", "OnOneAddMinutes"),
            new("Next day (" + now.AddDays(1).ToString("dd.MM.yyyy", kUs) + ")", "OnAddDay", After: ConsoleAfter.Close),
            new("Next two days (" + now.AddDays(2).ToString("dd.MM.yyyy", kUs) + ")", "OnTwoAddDays", After: ConsoleAfter.Close),
            new("Next ten days (" + now.AddDays(10).ToString("dd.MM.yyyy", kUs) + ")", "OnTenAddDays", After: ConsoleAfter.Close),
            new("Next thirty days (" + now.AddDays(30).ToString("dd.MM.yyyy", kUs) + ")", "OnThirtyAddDays", After: ConsoleAfter.Close),
            new(string.Format(kUs, "Reload to : {0}", real), "OnReloadToRealTime", After: ConsoleAfter.Close),
            Back,
        ];
    }

    private static string F(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);
}
