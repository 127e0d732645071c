/*
 * Converts a configured reward into inventory entities. MapRewardItem picks a single kind per item
 * in a fixed order (coins, lives, chest, booster) and ignores whatever else the item has set. A
 * chest is looked up with FindChest and its rewards go back through MapRewardItem one level
 * deeper, while a booster name goes to MapBooster, which selects the entity type. Missing or
 * unknown input ends in an empty list or a None entity.
 */
using System.Globalization;
using Velmora.Data;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>Turns season pass reward items into the inventory entities a claim grants.</summary>
public static class SeasonPassRewardMapper
{
    /// <summary>
    /// These names are compared after trimming and without regard to case, but inner spaces count:
    /// " serve all " matches, "ServeAll" does not. SeasonPassRewardPresentation picks its icons by
    /// the same constants.
    /// </summary>
    public const string kTrash = "Trash";
    public const string kFreeze = "Freeze";
    public const string kServeAll = "Serve All";
    public const string kInstantCook = "Instant Cook";
    public const string kExtraCoins = "Extra Coins";
    public const string kBurnProofer = "Burn Proofer";

    /// <summary>Chests inside chests expand down to this depth, so a chest that holds itself still ends.</summary>
    public const int kMaxDepth = 12;

    /// <summary>
    /// A new booster has to be added here, in MapBooster and in GetBoosterIcon, since each keeps
    /// its own list.
    /// </summary>
    private static readonly string[] kBoosters = [kTrash, kFreeze, kServeAll, kInstantCook, kExtraCoins, kBurnProofer];

    public static bool IsKnownBooster(string? booster)
    {
        if (string.IsNullOrEmpty(booster)) return false;
        string name = booster.Trim();
        return kBoosters.Any(b => string.Equals(b, name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The entities of an item, not merged; callers pass depth 0.</summary>
    public static List<Entity> MapRewardItem(SeasonPassRewardItem? item, SeasonPassConfigRoot? config, int depth)
    {
        var result = new List<Entity>();
        // Depth 12 is still mapped and 13 is not, so a chest holding 10 coins and itself yields
        // twelve entries of 10 coins.
        if (item == null || config == null || depth > kMaxDepth) return result;
        if (item.Coins >= 1)
        {
            result.Add(new Entity(EntityType.CoinsUSA, item.Coins));
            return result;
        }
        if (item.LivesMins >= 1)
        {
            result.Add(new Entity(EntityType.UnlimitedLives, item.LivesMins));
            return result;
        }
        if (item.Chest > 0)
        {
            // An unknown chest, or one without rewards, adds nothing, and the item's booster is
            // not tried instead.
            if (FindChest(item.Chest, config)?.Rewards is { } rewards)
                foreach (SeasonPassRewardItem? reward in rewards) result.AddRange(MapRewardItem(reward, config, depth + 1));
            return result;
        }
        if (string.IsNullOrEmpty(item.Booster)) return result;
        Entity booster = MapBooster(item.Booster.Trim(), item.Qty, item.Mins);
        if (booster.Id != EntityType.None) result.Add(booster);
        return result;
    }

    /// <summary>One entity for a booster name; a count wins over minutes; None × 0 when nothing fits.</summary>
    public static Entity MapBooster(string? name, int qty, int mins)
    {
        string key = (name ?? "").Trim();
        EntityType type = EntityType.None;
        int count = 0;
        if (qty >= 1)
        {
            // With qty 2 and mins 30, "Freeze" becomes two IngameFreezeTime and the minutes are
            // dropped.
            type = Match(key, kTrash) ? EntityType.IngameTrash
                : Match(key, kFreeze) ? EntityType.IngameFreezeTime
                : Match(key, kServeAll) ? EntityType.IngameServeAll
                : Match(key, kInstantCook) ? EntityType.InstantCook
                : Match(key, kExtraCoins) ? EntityType.DoubleCoins
                : Match(key, kBurnProofer) ? EntityType.BurnProofer
                : EntityType.None;
            count = qty;
        }
        else if (mins >= 1)
        {
            // Just these three boosters have a timed form, so "Trash" with qty 0 and mins 30 ends
            // as None × 0, which MapRewardItem leaves out.
            type = Match(key, kInstantCook) ? EntityType.LimitedInstantCook
                : Match(key, kExtraCoins) ? EntityType.LimitedDoubleCoins
                : Match(key, kBurnProofer) ? EntityType.LimitedBurnProofer
                : EntityType.None;
            count = mins;
        }
        return type == EntityType.None ? new Entity(EntityType.None, 0) : new Entity(type, count);
    }

    /// <summary>
    /// Chests are keyed by text, so id 3 is found under "3" but not under "03".
    /// </summary>
    internal static SeasonPassChest? FindChest(int chestId, SeasonPassConfigRoot config) =>
        config.Chests != null && config.Chests.TryGetValue(chestId.ToString(CultureInfo.InvariantCulture), out var chest) ? chest : null;

    private static bool Match(string name, string booster) => string.Equals(name, booster, StringComparison.OrdinalIgnoreCase);
}
