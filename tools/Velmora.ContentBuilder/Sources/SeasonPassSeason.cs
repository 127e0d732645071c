using Velmora.LiveOps.SeasonPass;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The built-in monthly season: the whole month, an introduction step and 29 more whose keys rise from
/// 2 to 9 (about 150 won levels, five a day), free rewards in coins, boosters and lives, golden rewards
/// about twice as rich, a chest every tenth step and a final coin prize for the premium pass. What is
/// left unclaimed is handed out at the first start of the next month.
/// </summary>
public static class SeasonPassSeason
{
    public const string kSeason = "velmora_season_1";

    public static SeasonPassConfigRoot Document() => new()
    {
        Season = kSeason,
        DayOfMonthStartDate = "1",
        EndDate = "31",
        MinLevelOfActivation = 6,
        MinGameDayOfActivation = 1,
        SeasonPassFinalCoinsReward = 15000,
        CoinIconThresholds = new SeasonPassCoinIconThresholds
        {
            Small = new SeasonPassMinMax { Min = 1, Max = 499 },
            Medium = new SeasonPassMinMax { Min = 500, Max = 1499 },
            Big = new SeasonPassMinMax { Min = 1500, Max = 1000000 },
        },
        Chests = new Dictionary<string, SeasonPassChest?>
        {
            ["1"] = Chest("small", Coins(500), Booster("Trash", 1), Booster("Freeze", 1)),
            ["2"] = Chest("medium", Coins(1500), Booster("Serve All", 2), Lives(30)),
            ["3"] = Chest("big", Coins(4000), Booster("Instant Cook", 2), Booster("Burn Proofer", 2), Lives(60)),
            ["4"] = Chest("medium", Coins(2500), Booster("Extra Coins", 2), Timed("Burn Proofer", 30)),
            ["5"] = Chest("big", Coins(6000), Booster("Serve All", 3), Booster("Extra Coins", 3), Lives(120)),
            ["6"] = Chest("big", Coins(10000), Booster("Instant Cook", 3), Booster("Burn Proofer", 3), Timed("Extra Coins", 60), Lives(180)),
        },
        Steps = Steps(),
    };

    private static List<SeasonPassStep?> Steps()
    {
        var steps = new List<SeasonPassStep?> { new() { Step = 1, Keys = 1, Free = Coins(100), Golden = Coins(300) } };
        for (int n = 2; n <= 30; n++)
        {
            int keys = 2 + (n - 2) / 4;
            steps.Add(new SeasonPassStep { Step = n, Keys = keys, Free = Free(n), Golden = Golden(n) });
        }
        return steps;
    }

    // Five kinds turn in a cycle so a row never repeats its neighbour; amounts grow with the step.
    private static SeasonPassRewardItem Free(int n) => n switch
    {
        10 => ChestItem(1),
        20 => ChestItem(2),
        30 => ChestItem(3),
        _ => (n % 5) switch
        {
            0 => Lives(n < 15 ? 15 : 30),
            1 => Booster(FreeBoosters[n / 5 % FreeBoosters.Length], 1),
            2 => Coins(150 + 25 * n),
            3 => Booster(FreeBoosters[(n / 5 + 2) % FreeBoosters.Length], 1),
            _ => Coins(200 + 40 * n),
        },
    };

    private static SeasonPassRewardItem Golden(int n) => n switch
    {
        10 => ChestItem(4),
        20 => ChestItem(5),
        30 => ChestItem(6),
        15 or 25 => Timed(n == 15 ? "Burn Proofer" : "Extra Coins", 30),
        _ => (n % 5) switch
        {
            0 => Lives(n < 15 ? 30 : 60),
            1 => Booster(GoldenBoosters[n / 5 % GoldenBoosters.Length], 2),
            2 => Coins(400 + 60 * n),
            3 => Booster(GoldenBoosters[(n / 5 + 3) % GoldenBoosters.Length], n < 16 ? 2 : 3),
            _ => Coins(500 + 100 * n),
        },
    };

    private static readonly string[] FreeBoosters = ["Trash", "Freeze", "Serve All", "Trash", "Freeze", "Serve All", "Instant Cook"];

    private static readonly string[] GoldenBoosters = ["Serve All", "Instant Cook", "Extra Coins", "Burn Proofer", "Freeze", "Trash", "Instant Cook"];

    private static SeasonPassChest Chest(string type, params SeasonPassRewardItem[] rewards) => new() { Type = type, Rewards = rewards.ToList<SeasonPassRewardItem?>() };

    private static SeasonPassRewardItem Coins(int coins) => new() { Coins = coins };

    private static SeasonPassRewardItem Lives(int minutes) => new() { LivesMins = minutes };

    private static SeasonPassRewardItem ChestItem(int id) => new() { Chest = id };

    private static SeasonPassRewardItem Booster(string name, int qty) => new() { Booster = name, Qty = qty };

    private static SeasonPassRewardItem Timed(string name, int minutes) => new() { Booster = name, Mins = minutes };
}
