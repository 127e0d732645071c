/*
 * Builds the sheets for timed events, daily bonuses, daily tasks and welcome-back gifts from
 * values written in the code. Each public method returns a new Sheet bound to one cell range, so
 * values have to be listed in the order of that range's columns. The event id constants tie the
 * rows of Online to Calendar, which names the same ids on the days they run. DailyAchievements
 * builds text keys whose words come from Localization.
 */
using Velmora.ContentBuilder.Output;
using Velmora.Data;

namespace Velmora.ContentBuilder.Sources;

/// <summary>Live-op events and calendar, daily bonus, welcome-back gifts and daily achievements.</summary>
public static class LiveOps
{
    public const string kFoodRush = "food_rush_dishes";
    public const string kGemsBank = "gems_bank";
    public const string kOfflineRush = "food_rush_customers_offline";

    /// <summary>Name, type, bundle, three goals, nine prizes (three per goal), amount that completes it.</summary>
    private static object?[] Event(string name, string type, string bundle, int[] goals, int enough) =>
    [
        name, type, bundle, goals[0], goals[1], goals[2],
        "CoinsUSA", 100, "Gems", 2, "BurnProofer", 1,
        "CoinsUSA", 250, "Gems", 5, "DoubleCoins", 1,
        "CoinsUSA", 500, "Gems", 10, "UnlimitedLives", 30,
        enough,
    ];

    /// <summary>
    /// Event yields 25 cells, and the ten added to the food rush fill the 35 columns from B to AJ;
    /// the gem bank's row stops ten cells earlier.
    /// </summary>
    public static Sheet Online() => new Sheet("LiveOps!B2:AJ16")
        .Row([.. Event(kFoodRush, "FoodRushDishes", "liveops_food_rush", [30, 80, 150], 150),
            "Gems", 10, "CoinsUSA", 500, "InstantCook", 2, "HelpingHand", 1, "UnlimitedLives", 60])
        .Row(Event(kGemsBank, "GemsBank", "", [20, 50, 100], 100));

    /// <summary>
    /// The 25 cells from Event plus these three match the 28 columns from B to AC.
    /// </summary>
    public static Sheet Offline() => new Sheet("LiveOps!B20:AC24")
        .Row([.. Event(kOfflineRush, "FoodRushCustomers", "", [25, 60, 120], 120), 14, 1, 16]);

    public static Sheet Categories() => new Sheet("LiveOps!A27:C32").Row("CategoryA", 12, 0).Row("CategoryB", 20, 1);

    /// <summary>One row per day: the food rush runs three-day blocks in column A, the gem bank weekends in column B.</summary>
    public static Sheet Calendar()
    {
        var sheet = new Sheet("LiveOps!A36:G400");
        var start = new DateTime(2027, 1, 4);
        for (var d = 0; d < 28; d++)
        {
            var day = start.AddDays(d);
            // The start is a Monday, so a remainder below 3 means Monday to Wednesday; Thursday
            // and Friday name no event.
            var rush = d % 7 < 3 ? kFoodRush : "";
            var bank = day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? kGemsBank : "";
            sheet.TrimmedRow(day.ToString("MM/dd/yyyy", GameConfig.Culture), rush, bank);
        }
        return sheet;
    }

    public static Sheet DailyBonusOld() => new Sheet("Customer/DailyBonus/CupcakeStorage!F3:H100")
        .Row("CoinsUSA", 100, "MoreCoins").Row("CoinsUSA", 250, "MoreCoins2").Row("Gems", 5, "MoreGems")
        .Row("Gems", 15, "MoreGems2").Row("LimitedBurnProofer", 30, "LimitedBurnProofer").Row("LimitedEasyCombo", 30, "LimitedEasyCombo");

    public static Sheet DailyBonusPrizesOld()
    {
        var sheet = new Sheet("Customer/DailyBonus/CupcakeStorage!J3:V100");
        for (var day = 1; day <= 7; day++)
        {
            // Day 6 gives 300 coins and 6 gems by the formula; day 7 leaves it for a fixed, larger
            // prize.
            sheet.Row(day == 7 ? [day, "Gems", 20, "CoinsUSA", 500, "UnlimitedLives", 60] : [day, "CoinsUSA", 50 * day, "Gems", day]);
        }
        return sheet;
    }

    public static Sheet DailyAchievements()
    {
        var sheet = new Sheet("DailyAchievements!A2:I60");
        (string Task, int Goal, int Reward, string Category)[] tasks =
        [
            ("ServeCustomers", 30, 1, "A"), ("EarnCoins", 500, 1, "A"), ("ServeDishes", 40, 1, "A"),
            ("WinLevels", 3, 2, "B"), ("CollectLikes", 20, 2, "B"), ("UseAnyBoosters", 2, 2, "B"),
            ("CompleteX5Combo", 3, 3, "C"), ("WinLevelsInFirstTry", 2, 3, "C"), ("UpgradeKitchenTools", 1, 3, "C"),
            ("WatchAds", 1, 2, "D"), ("CollectKeys", 1, 2, "D"),
        ];
        (string Type, int Count)[] gifts = [("CoinsUSA", 200), ("Gems", 5), ("UnlimitedLives", 30)];
        for (var i = 0; i < tasks.Length; i++)
        {
            var t = tasks[i];
            // Lower case matches the names in Localization.Tasks: WinLevels leads to
            // task_winlevels_title.
            var key = "task_" + t.Task.ToLowerInvariant();
            if (i is >= 1 and <= 3) sheet.Row(key + "_title", key + "_desc", t.Task, t.Goal, t.Reward, t.Category, "", gifts[i - 1].Type, gifts[i - 1].Count);
            else sheet.Row(key + "_title", key + "_desc", t.Task, t.Goal, t.Reward, t.Category);
        }
        return sheet;
    }

    public static Sheet WelcomeBackOld() => new Sheet("WelcomeBackGift!A2:Z100")
        .Row(24, "CoinsUSA", 100).Row(72, "CoinsUSA", 200, "Gems", 5).Row(168, "CoinsUSA", 400, "Gems", 10, "UnlimitedLives", 30);

    /// <summary>
    /// The day brackets join without a gap (2 to 3, 4 to 7, 8 and up); moving one bound means
    /// moving its neighbour too.
    /// </summary>
    public static Sheet WelcomeBack() => new Sheet("WelcomeBackGift_NEW!A1:Z100")
        .Row("UnlockLevel", Parameters.kWelcomeBackUnlockLevel)
        .Row("MinDay", "MaxDay", "Type", "Count")
        .Row(2, 3, "CoinsUSA", 150, "BurnProofer", 1)
        .Row(4, 7, "CoinsUSA", 300, "Gems", 5, "UnlimitedLives", 30)
        .Row(8, 9999, "CoinsUSA", 500, "Gems", 10, "UnlimitedLives", 60);
}
