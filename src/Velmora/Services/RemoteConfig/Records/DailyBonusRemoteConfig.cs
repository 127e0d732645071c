/*
 * Supplies the daily bonus prize sets, keyed by coin balance, together with a fallback set.
 * Segment and Fill build the defaults, and each set gets its own copies of the shared lives and
 * booster arrays. Ranges and DefaultValue present the same objects through the range interfaces,
 * so a lookup can work without knowing the daily bonus types.
 */
using System.Text.Json.Serialization;
using Velmora.Core.Util;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The daily bonus: when it unlocks, the prize sets by coin balance and the set used when none matches.</summary>
public sealed class DailyBonusRemoteConfig : IRangeCollection
{
    private static readonly int[] kLongLives = { 30, 45, 60, 90 };
    private static readonly int[] kShortLives = { 15, 30, 60 };

    [JsonPropertyName("activation_level")] public int ActivationLevel { get; set; } = 18;
    [JsonPropertyName("activation_day")] public int ActivationDay { get; set; }

    /// <summary>
    /// Bounds are inclusive, so each default segment starts one above the previous end: 5000 coins
    /// fall in A, 5001 in B. Keep them free of gaps and overlaps when changing them.
    /// </summary>
    [JsonPropertyName("daily_bonus_config")]
    public List<DailyBonusSegment>? Segments { get; set; } = new()
    {
        Segment("A", 0, 5000, kLongLives, new[] { 650, 750, 850, 950, 1000, 1250 }, new[] { 1400, 1550, 1750, 1950, 2000 },
            new[] { 2450, 2550, 2600, 2850, 3000 }, new[] { 2, 3 }),
        Segment("B", 5001, 10000, kLongLives, new[] { 650, 750, 850, 950, 1000, 1250 }, new[] { 1400, 1550, 1750, 1950, 2000 },
            new[] { 2450, 2550, 2600, 2850, 3000 }, new[] { 2, 3 }),
        Segment("C", 10001, 999999999, kShortLives, new[] { 650, 750, 850, 950, 1000 }, new[] { 1100, 1150, 1350, 1450, 1550 },
            new[] { 1600, 1750, 1850, 2000, 2150, 2250 }, new[] { 2 }),
    };

    /// <summary>
    /// Covers a balance outside every segment; with the default segments that is one below 0 or
    /// above 999999999.
    /// </summary>
    [JsonPropertyName("default_prizes")]
    public DailyBonusSegmentBase? DefaultPrizes { get; set; } = Fill(new DailyBonusSegmentBase(), kShortLives,
        new[] { 300, 500, 750 }, new[] { 1000, 1250 }, new[] { 1750, 2000, 2250 }, new[] { 1 });

    /// <summary>
    /// A view of Segments, not a copy, and null when Segments is null. It is kept out of the JSON
    /// because daily_bonus_config already carries the data.
    /// </summary>
    [JsonIgnore] public IEnumerable<IRange>? Ranges => Segments;

    [JsonIgnore] public IRangeBase? DefaultValue => DefaultPrizes;

    private static DailyBonusSegment Segment(string name, int min, int max, int[] lives, int[] small, int[] mid, int[] big, int[] boosters) =>
        Fill(new DailyBonusSegment { Segment = name, Min = min, Max = max }, lives, small, mid, big, boosters);

    /// <summary>
    /// Fills the given object and returns it as its own type, so one method serves both the
    /// segments and the plain fallback set.
    /// </summary>
    private static T Fill<T>(T set, int[] lives, int[] small, int[] mid, int[] big, int[] boosters) where T : DailyBonusSegmentBase
    {
        // Segments A and B both pass kLongLives; without the clone, a change to one set's array
        // would show in the other and in later instances.
        set.LivesMinutes = (int[])lives.Clone();
        set.DailyBonusCoins = new DailyBonusCoins { Small = small, Mid = mid, Big = big };
        // One list of counts serves all three boosters, each with its own copy, so one can be
        // changed alone.
        set.DailyBonusBoosters = new DailyBonusBoosters
        {
            ServeAll = (int[])boosters.Clone(), Freeze = (int[])boosters.Clone(), Trash = (int[])boosters.Clone(),
        };
        return set;
    }
}
