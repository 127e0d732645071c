using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.LiveOps.SeasonPass;

namespace Velmora.Tests.LiveOps.SeasonPass;

/// <summary>
/// A small valid season for the tests: an introduction step and three more (3, 5 and 2 keys) over days 1 to 28,
/// with coins, lives, a booster and a chest among the rewards, and 500 final coins.
/// </summary>
internal static class SeasonPassDocuments
{
    public static SeasonPassConfigRoot Small(string season = "s-test") => new()
    {
        Season = season,
        DayOfMonthStartDate = "1",
        EndDate = "28",
        MinLevelOfActivation = 1,
        MinGameDayOfActivation = 1,
        SeasonPassFinalCoinsReward = 500,
        Chests = new Dictionary<string, SeasonPassChest?>
        {
            ["1"] = new() { Type = "small", Rewards = [new() { Coins = 40 }, new() { Booster = "Trash", Qty = 1 }] },
        },
        Steps =
        [
            new() { Step = 1, Keys = 1, Free = new() { Coins = 10 }, Golden = new() { Coins = 20 } },
            new() { Step = 2, Keys = 3, Free = new() { Coins = 100 }, Golden = new() { LivesMins = 30 } },
            new() { Step = 3, Keys = 5, Free = new() { Coins = 50 }, Golden = new() { Chest = 1 } },
            new() { Step = 4, Keys = 2, Free = new() { Booster = "Freeze", Qty = 2 }, Golden = new() { Coins = 70 } },
        ],
    };

    public static string Json(SeasonPassConfigRoot config) => JsonSerializer.Serialize(config,
        new JsonSerializerOptions { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault });
}
