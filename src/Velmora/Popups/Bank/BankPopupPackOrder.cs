using System.Globalization;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Store.Bank;

namespace Velmora.Popups.Bank;

/// <summary>The bank's rules for which packs show, in which order, where the headers go and how items read.</summary>
public static class BankPopupPackOrder
{
    public const string kPriceX = "x{0}";
    public const string kPriceHours = "{0}{1}";

    /// <summary>
    /// Bundles of the bank by price, dearest first, then its coin packs cheapest first; one tile per pack
    /// (the first configured), and equal prices keep the configuration's order.
    /// </summary>
    public static List<PacksInfo> Order(IEnumerable<PacksInfo>? packs)
    {
        var all = (packs ?? []).Where(p => p.PurchasesPlace == PurchasesPlace.Bank).ToList();
        var bundles = FirstPerId(all, BankPackTemplates.kDefault).OrderByDescending(p => p.Price);
        var coins = FirstPerId(all, BankPackTemplates.kSmallPack).OrderBy(p => p.Price);
        return bundles.Concat(coins).ToList();
    }

    private static IEnumerable<PacksInfo> FirstPerId(List<PacksInfo> packs, string viewType) =>
        packs.Where(p => p.PackViewType == viewType).GroupBy(p => p.PackId).Select(g => g.First());

    /// <summary>
    /// The list positions of the bundles header and the coins header; -1 is left for a kind that has no
    /// pack, which then shows no header. The daily bonus and the deal tile under its own header, when
    /// shown, stand above.
    /// </summary>
    public static (int Bundles, int Coins) HeaderSiblings(IReadOnlyList<PacksInfo> ordered, bool hasDeal, bool hasDailyBonus)
    {
        int top = (hasDailyBonus ? 1 : 0) + (hasDeal ? 2 : 0);
        int bundles = IndexOf(ordered, BankPackTemplates.kDefault);
        int coins = IndexOf(ordered, BankPackTemplates.kSmallPack);
        // The coins header comes after the bundles header only when that one is shown.
        return (bundles < 0 ? -1 : top + bundles, coins < 0 ? -1 : top + (bundles < 0 ? 0 : 1) + coins);
    }

    private static int IndexOf(IReadOnlyList<PacksInfo> ordered, string viewType)
    {
        for (int i = 0; i < ordered.Count; i++)
            if (ordered[i].PackViewType == viewType) return i;
        return -1;
    }

    /// <summary>"2h" for timed boosters and unlimited lives (whole hours), "x25 000" for coins, "x3" for the rest.</summary>
    public static string CountText(Entity entity, string hourAbbreviation)
    {
        if (LimitedBoostersHelper.IsLimitedBooster(entity.Id) || entity.Id == EntityType.UnlimitedLives)
            return string.Format(CultureInfo.InvariantCulture, kPriceHours, entity.Count / 60, hourAbbreviation);
        string count = entity.Id.IsEntityEqualCoins() ? entity.Count.ToCoinsFormat() : entity.Count.ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, kPriceX, count);
    }

    /// <summary>Keys, the more-offers mark and no-ads carry no picture of their own in a tile.</summary>
    public static bool IsSpecial(EntityType type) => type is EntityType.Key or EntityType.MoreOffer or EntityType.NoAds;
}
