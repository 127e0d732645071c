using Velmora.Services.Difficulty;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The built-in difficulty and economy configurations. Difficulty: every level group helps a player
/// who keeps losing (from the third try, more from the fourth and sixth), helps a player short of coins
/// one try earlier, and asks a little more of a player rich in coins or boosters on the first tries.
/// Values replace the level's own (patience and burn window in seconds), so each group's values sit
/// near the levels it holds. Economy: wealthier players pay a small surcharge on kitchen upgrades.
/// </summary>
public static class AdaptiveTuning
{
    private const string kRich = "coins_t3_plus";
    private const string kBoosterStock = "boosters_freeze_serveall_morethan_t2";
    private const string kPoor = "coins_t1_minus";

    /// <summary>First and last level number, the levels' own patience and burn window (seconds).</summary>
    private static readonly (int First, int Last, int Patience, int Red)[] kGroups =
    {
        (1, 8, 55, 6), (9, 24, 40, 4), (25, 36, 40, 5), (37, 48, 30, 4), (49, 61, 38, 5), (62, 73, 28, 3),
    };

    public static DDAConfigRoot Difficulty() => new()
    {
        Version = 1,
        Targets = new DDATargets { ByLevelGroups = kGroups.Select(Group).ToList() },
        Strategy = new DDAStrategy
        {
            PriorityOrder = new() { kRich, kBoosterStock, kPoor, DDARules.kNoneOfTheAbove },
        },
        Thresholds = new DDAThresholds
        {
            Coins = new DDACoinsThreshold { Threshold1 = 500, Threshold2 = 1500, Threshold3 = 4000, Threshold4 = 10000 },
            CoinsMinus = new DDACoinsThreshold { Threshold1 = 60, Threshold2 = 150, Threshold3 = 300, Threshold4 = 600 },
            Boosters = new DDABoostersThreshold { MoreThanThreshold1 = 4, MoreThanThreshold2 = 8 },
        },
    };

    public static DEAConfigRoot Economy() => new()
    {
        Version = 1,
        Enabled = true,
        // Restaurant numbers follow the restaurants' order in the game configuration.
        Restaurants = new()
        {
            ["1"] = Brackets((0, 999, 0), (1000, 4999, 10), (5000, 19999, 25), (20000, int.MaxValue, 50)),
            ["2"] = Brackets((0, 1999, 0), (2000, 7999, 15), (8000, 29999, 35), (30000, int.MaxValue, 70)),
            ["3"] = Brackets((0, 2999, 0), (3000, 9999, 20), (10000, 39999, 45), (40000, int.MaxValue, 90)),
        },
        Fallback = new DEAFallback { IfRestaurantMissing = DEAFallback.kNoChange, IfNoBracketMatch = DEAFallback.kNoChange },
    };

    private static DDALevelGroup Group((int First, int Last, int Patience, int Red) g) => new()
    {
        Levels = Enumerable.Range(g.First, g.Last - g.First + 1).ToList(),
        ByRuleAndAttempts = new()
        {
            // Well-off players get a slightly tighter level on their first two tries, then the level as it is.
            [kRich] = Rule(Attempt(0, g.Red - 1, 3, 1, g.Patience - 5), Attempt(2, g.Red, 0, 0, g.Patience)),
            [kBoosterStock] = Rule(Attempt(0, g.Red, 3, 1, g.Patience - 3), Attempt(2, g.Red, 0, 0, g.Patience)),
            [kPoor] = Rule(Attempt(1, g.Red + 1, 5, 0, g.Patience + 5), Attempt(2, g.Red + 2, 6, -1, g.Patience + 10),
                Attempt(4, g.Red + 3, 7, -2, g.Patience + 15)),
            [DDARules.kNoneOfTheAbove] = Rule(Attempt(2, g.Red + 1, 5, 0, g.Patience + 5), Attempt(3, g.Red + 2, 6, -1, g.Patience + 10),
                Attempt(5, g.Red + 3, 7, -2, g.Patience + 15)),
        },
    };

    private static DDARule Rule(params DDAAttempt[] attempts) => new() { Attempts = attempts.ToList() };

    private static DDAAttempt Attempt(int nr, int red, int combo, int extraDishes, int waiting) => new()
    {
        AttemptNr = nr, RedTimer = red, ComboTimer = combo, ExtraDishes = extraDishes, WaitingTime = waiting,
    };

    private static DEARestaurantConfig Brackets(params (int Min, int Max, int Add)[] brackets) => new()
    {
        CoinInventoryBrackets = brackets.Select(b => new DEACoinInventoryBracket { MinInclusive = b.Min, MaxInclusive = b.Max, AddPrice = b.Add }).ToList(),
    };
}
