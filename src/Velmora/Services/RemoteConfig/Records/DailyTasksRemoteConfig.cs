/*
 * Describes the daily tasks and the medal bars they feed, with two constructions that serve
 * different cases. GetDailyTasksRemoteConfig reads remote JSON over the plain one and passes the
 * flagged one as the fallback. A partial remote value is therefore never topped up with the
 * defaults below, and has to carry every member it needs.
 */
using System.Text.Json.Serialization;
using Velmora.Data;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>
/// The daily tasks: four task categories and two medal bars. The plain construction is empty, so
/// members a remote value leaves out read as zero; the flagged construction holds the defaults used
/// when the key is missing or broken.
/// </summary>
public sealed class DailyTasksRemoteConfig
{
    /// <summary>
    /// Required by the new() constraint of GetConfig. Defaults set here would leak into every
    /// remote value that leaves the member out.
    /// </summary>
    public DailyTasksRemoteConfig()
    {
    }

    /// <summary>The defaults; the flag's value is not looked at.</summary>
    public DailyTasksRemoteConfig(bool withDefaults) : this()
    {
        UnlockLevel = 12;
        Category1Progress = new CategoryProgress { ExtraLevels = 15, PrizeValue = 15 };
        Category2Combos = new CategoryProgress { ExtraLevels = 12, PrizeValue = 15 };
        // Each tier starts with its lower and upper bound, in rising order; the third number falls
        // as the bounds rise, from 39.5 to 0.1.
        Category3SpendCoins = new CategorySpendCoins
        {
            KitchenUpgradeRequirementsPercentage = 0.2f,
            PrizeValue = 15,
            CoinsSpentTargetTiers = new()
            {
                new(0, 250, 39.5f), new(250, 500, 19.5f), new(500, 1000, 7.9f), new(1000, 2000, 3.9f),
                new(2000, 3000, 1.9f), new(3000, 5000, 1.4f), new(5000, 10000, 1f), new(10000, 15000, 0.6f),
                new(15000, 20000, 0.5f), new(20100, 50000, 0.5f), new(50100, 100000, 0.2f), new(100100, 9990000, 0.1f),
            },
        };
        // DefaultTask pays the same 30 as the category itself, so the fallback task is worth no
        // less than the regular one.
        Category4UseBoosters = new CategoryUseBoosters
        {
            PrizeValue = 30,
            MinTotalBoostersForDefaultTask = 10,
            BoostersToUseTargetPercentage = 0.3f,
            DefaultTask = new DefaultBoostersTask { UseAnyBoosters = 3, PrizeValue = 30 },
            BoosterTypes = new() { EntityType.BurnProofer, EntityType.DoubleCoins, EntityType.InstantCook, EntityType.IngameFreezeTime, EntityType.IngameServeAll },
        };
        // The default category prizes add up to 75 (15 + 15 + 15 + 30), so the bottom goal of 525
        // is seven times that sum. The three bottom sets hold seven prizes each and are used in
        // turn by BottomBarSet: restart 3 comes back to the first set.
        GiftBars = new GiftBars
        {
            TopBarGoal = 45,
            TopBarPrizes = new() { new(EntityType.CoinsUSA, 700) },
            BottomBarGoal = 525,
            BottomBarPrizes = new()
            {
                Set((EntityType.UnlimitedLives, 30), (EntityType.IngameTrash, 3), (EntityType.CoinsUSA, 5000), (EntityType.IngameFreezeTime, 3),
                    (EntityType.DoubleCoins, 1), (EntityType.IngameServeAll, 3), (EntityType.CoinsUSA, 20000)),
                Set((EntityType.IngameTrash, 6), (EntityType.UnlimitedLives, 60), (EntityType.CoinsUSA, 7500), (EntityType.DoubleCoins, 2),
                    (EntityType.UnlimitedLives, 90), (EntityType.IngameServeAll, 5), (EntityType.CoinsUSA, 25000)),
                Set((EntityType.IngameServeAll, 5), (EntityType.CoinsUSA, 5000), (EntityType.IngameTrash, 3), (EntityType.InstantCook, 1),
                    (EntityType.IngameFreezeTime, 3), (EntityType.UnlimitedLives, 30), (EntityType.CoinsUSA, 20000)),
            },
        };
    }

    [JsonPropertyName("unlock_level")] public int UnlockLevel { get; set; }
    /// <summary>
    /// Starts as an empty object, so a category the JSON leaves out reads as zeros and not as null.
    /// </summary>
    [JsonPropertyName("category_1_progress")] public CategoryProgress? Category1Progress { get; set; } = new();
    [JsonPropertyName("category_2_combos")] public CategoryProgress? Category2Combos { get; set; } = new();
    [JsonPropertyName("category_3_spend_coins")] public CategorySpendCoins? Category3SpendCoins { get; set; } = new();
    [JsonPropertyName("category_4_use_boosters")] public CategoryUseBoosters? Category4UseBoosters { get; set; } = new();
    /// <summary>
    /// Without remote bars both prize lists are empty and BottomBarSet returns null.
    /// </summary>
    [JsonPropertyName("gift_bars")] public GiftBars? GiftBars { get; set; } = new();

    /// <summary>
    /// Keeps the order given and does not merge equal types: 5000 and 20000 coins in one set stay
    /// two separate prizes.
    /// </summary>
    private static List<Entity> Set(params (EntityType Type, int Count)[] prizes) => prizes.Select(p => new Entity(p.Type, p.Count)).ToList();
}
