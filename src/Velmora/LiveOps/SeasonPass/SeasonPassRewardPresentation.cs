/*
 * Chooses what a step item shows for a reward: a short amount text and a picture.
 * FormatShortRewardText and GetRewardIcon test coins first, then lives, chest and booster, the
 * order SeasonPassRewardMapper uses to grant, so what is shown follows what is given.
 * GetRewardIcon hands over to a helper for coins, chests and boosters, and these fall back to
 * other pictures where the map has gaps. Everything is computed from the arguments, with no state
 * kept.
 */
using System.Globalization;
using Velmora.Engine.Resources;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>The short amount text and the icon a step item shows for a reward item.</summary>
public static class SeasonPassRewardPresentation
{
    public static string FormatShortRewardText(SeasonPassRewardItem? item)
    {
        if (item == null) return "";
        if (item.Coins > 0) return item.Coins.ToString(CultureInfo.InvariantCulture);
        if (item.LivesMins >= 1) return string.Format(CultureInfo.InvariantCulture, "{0}min", item.LivesMins);
        // A chest gets no text even if the item also names a booster. For a booster, a count wins
        // over minutes as in MapBooster: qty 2 with mins 30 reads "x2", qty 0 with mins 30 reads
        // "30min".
        if (item.Chest <= 0 && !string.IsNullOrEmpty(item.Booster))
        {
            if (item.Qty >= 1) return string.Format(CultureInfo.InvariantCulture, "x{0}", item.Qty);
            if (item.Mins >= 1) return string.Format(CultureInfo.InvariantCulture, "{0}min", item.Mins);
        }
        return "";
    }

    public static Sprite? GetRewardIcon(SeasonPassRewardItem? item, SeasonPassConfigRoot? config, SeasonPassRewardIconMap? map)
    {
        if (item == null || map == null) return null;
        if (item.Coins > 0) return GetCoinsIcon(item.Coins, config?.CoinIconThresholds, map);
        if (item.LivesMins > 0) return map.UnlimitedLives;
        if (item.Chest > 0) return GetChestIcon(item.Chest, config, map);
        if (!string.IsNullOrEmpty(item.Booster)) return GetBoosterIcon(item.Booster.Trim(), map);
        return null;
    }

    public static Sprite? GetCoinsIcon(int coins, SeasonPassCoinIconThresholds? thresholds, SeasonPassRewardIconMap map)
    {
        // Without thresholds the size is unknown, so the medium picture stands in.
        if (thresholds == null) return map.CoinsMedium ?? map.CoinsSmall;
        // The biggest range is tested first, so where ranges overlap the larger size wins: with
        // Medium 100 to 500 and Big 500 to 1000, 500 coins show Big. An amount in no range is
        // treated as medium.
        if (IsInRange(coins, thresholds.Big)) return PickFirstNonNull([map.CoinsBig, map.CoinsMedium, map.CoinsSmall]);
        if (IsInRange(coins, thresholds.Medium)) return PickFirstNonNull([map.CoinsMedium, map.CoinsSmall, map.CoinsBig]);
        if (IsInRange(coins, thresholds.Small)) return PickFirstNonNull([map.CoinsSmall, map.CoinsMedium, map.CoinsBig]);
        return PickFirstNonNull([map.CoinsMedium, map.CoinsSmall, map.CoinsBig]);
    }

    /// <summary>
    /// A missing config or an unknown chest id gives a null type, which leads to the default chest.
    /// </summary>
    public static Sprite? GetChestIcon(int chestId, SeasonPassConfigRoot? config, SeasonPassRewardIconMap map) =>
        MapChestTypeToSprite(config == null ? null : SeasonPassRewardMapper.FindChest(chestId, config)?.Type, map);

    public static Sprite? GetBoosterIcon(string? name, SeasonPassRewardIconMap map)
    {
        string key = (name ?? "").Trim();
        bool Is(string booster) => string.Equals(key, booster, StringComparison.OrdinalIgnoreCase);
        if (Is(SeasonPassRewardMapper.kTrash)) return map.Trash;
        if (Is(SeasonPassRewardMapper.kFreeze)) return map.Freeze;
        if (Is(SeasonPassRewardMapper.kServeAll)) return map.ServeAll;
        if (Is(SeasonPassRewardMapper.kInstantCook)) return map.InstantCook;
        if (Is(SeasonPassRewardMapper.kExtraCoins)) return map.ExtraCoins;
        if (Is(SeasonPassRewardMapper.kBurnProofer)) return map.BurnProofer;
        return null;
    }

    public static Sprite? MapChestTypeToSprite(string? type, SeasonPassRewardIconMap map)
    {
        // Types are trimmed and lowercased before the match, so " Big " finds ChestBig; an unknown
        // type shows the default.
        if (string.IsNullOrEmpty(type)) return map.ChestDefault;
        return type.Trim().ToLowerInvariant() switch
        {
            "small" => map.ChestSmall ?? map.ChestDefault,
            "medium" => map.ChestMedium ?? map.ChestDefault,
            "big" => map.ChestBig ?? map.ChestDefault,
            _ => map.ChestDefault,
        };
    }

    public static bool IsTimeLimitedReward(SeasonPassRewardItem? item) =>
        item != null && (item.LivesMins > 0 || (!string.IsNullOrEmpty(item.Booster) && item.Mins > 0));

    /// <summary>
    /// Both ends count. A null range, or one whose Min exceeds its Max, contains nothing.
    /// </summary>
    public static bool IsInRange(int value, SeasonPassMinMax? range) => range != null && range.Min <= value && value <= range.Max;

    /// <summary>
    /// The array order is the order of preference; the result is null when all entries are.
    /// </summary>
    public static Sprite? PickFirstNonNull(Sprite?[] sprites) => sprites.FirstOrDefault(s => s != null);
}
