using Velmora.ContentBuilder.Output;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// Kitchen shop rows: five upgrade levels per item, the first one owned from the start. Unlock and
/// recommendation levels count within the restaurant, as the game reads them.
/// </summary>
public static class KitchenShop
{
    private static readonly int[] RecommendAfter = [0, 3, 7, 12, 17];

    private static int ShopOpenLevel => Convert.ToInt32(Parameters.General.First(p => p.Param == GameParam.KitchenShopOpen).Value);

    private static readonly Dictionary<ShopLadder, (float[] Time, int[] Amount, float[] PriceFactor, int[] Upgrade)> Ladders = new()
    {
        [ShopLadder.Cooker] = ([7f, 6.2f, 5.4f, 4.7f, 4f], [2, 2, 3, 3, 4], [0, 0, 0, 0, 0], [0, 150, 350, 800, 1600]),
        [ShopLadder.SideCooker] = ([8f, 7.2f, 6.4f, 5.6f, 4.8f], [1, 1, 2, 2, 2], [0, 0, 0, 0, 0], [0, 160, 380, 850, 1700]),
        [ShopLadder.CookerWithFood] = ([8f, 7.2f, 6.4f, 5.6f, 4.8f], [1, 2, 2, 2, 3], [1f, 1.15f, 1.3f, 1.5f, 1.75f], [0, 160, 380, 850, 1700]),
        [ShopLadder.DrinkMachine] = ([6f, 5.2f, 4.5f, 3.8f, 3.2f], [1, 1, 2, 2, 3], [1f, 1.15f, 1.3f, 1.5f, 1.7f], [0, 140, 320, 750, 1500]),
        [ShopLadder.Plates] = ([0, 0, 0, 0, 0], [2, 3, 3, 4, 4], [0, 0, 0, 0, 0], [0, 100, 250, 600, 1200]),
        [ShopLadder.Food] = ([0, 0, 0, 0, 0], [1, 1, 1, 1, 1], [1f, 1.15f, 1.3f, 1.5f, 1.75f], [0, 120, 300, 700, 1400]),
        [ShopLadder.Topping] = ([0, 0, 0, 0, 0], [1, 1, 1, 1, 1], [1f, 1.34f, 1.67f, 2f, 2.34f], [0, 80, 200, 450, 900]),
        [ShopLadder.PreparedGarnish] = ([3f, 2.6f, 2.2f, 1.8f, 1.5f], [3, 3, 4, 4, 4], [0, 0, 0, 0, 0], [0, 100, 240, 550, 1100]),
    };

    /// <summary>Seconds a tool of this ladder takes before any upgrade.</summary>
    public static float FirstTime(ShopLadder ladder) => Ladders[ladder].Time[0];

    /// <summary>
    /// A drink is paid by what it is served in (the level prices it by its glass item), so glasses,
    /// cups and boxes carry the price of the machine that fills them, rising with the machine's
    /// ladder; the plate ladder alone would pay nothing for a drink. A food poured out of a drink machine
    /// into its own dishes (the bistro's gougères in their ramekins) is paid the same way.
    /// </summary>
    private static Dictionary<ItemUpgradeType, (int BasePrice, float[] Factors)> ServedInPrices(RestaurantDesign r)
    {
        var prices = new Dictionary<ItemUpgradeType, (int, float[])>();
        var drinks = r.Dishes.Where(Restaurants.IsDrink).SelectMany(d => d.Ingredients).ToHashSet();
        foreach (var ingredient in r.Dishes.SelectMany(d => d.Ingredients).Distinct())
        {
            var needs = KitchenToolNeeds.For(ingredient).Select(i => r.Shop.FirstOrDefault(s => s.Item == i)).OfType<ShopItemDesign>().ToArray();
            bool poured = drinks.Contains(ingredient);
            var machine = needs.FirstOrDefault(n => (poured ? n.Ladder != ShopLadder.Plates : n.Ladder == ShopLadder.DrinkMachine) && n.BasePrice > 0);
            if (machine == null) continue;
            foreach (var glass in needs.Where(n => n.Ladder == ShopLadder.Plates && n.BasePrice == 0))
                prices[glass.Item] = (machine.BasePrice, Ladders[machine.Ladder].PriceFactor);
        }
        return prices;
    }

    public static Sheet Table()
    {
        var sheet = new Sheet("ShopUpgrades_DEV10!A2:L1200");
        for (var index = 0; index < Restaurants.All.Length; index++)
        {
            var r = Restaurants.All[index];
            // Later restaurants earn more per dish, so their upgrades cost more.
            var costScale = 1f + 0.5f * index;
            var served = ServedInPrices(r);
            // The shop opens within the first restaurant: every item's first upgrade is recommended as it
            // opens, the next one only from a later level, so the upgrade bought there leaves the kitchen tab's count.
            var nextStepFloor = index == 0 ? ShopOpenLevel : 0;
            foreach (var item in r.Shop)
            {
                var ladder = Ladders[item.Ladder];
                var (basePrice, factors) = served.TryGetValue(item.Item, out var paid) ? paid : (item.BasePrice, ladder.PriceFactor);
                for (var step = 0; step < ladder.Time.Length; step++)
                {
                    sheet.Row(
                        r.Type.ToString(), item.Item.ToString(), step + 1,
                        ladder.Time[step], ladder.Amount[step],
                        (int)Math.Round(basePrice * factors[step]),
                        (int)(Math.Round(ladder.Upgrade[step] * costScale / 10f) * 10),
                        Math.Min(r.Levels.Length, Math.Max(item.UnlockLevel + RecommendAfter[step], step == 0 ? 0 : nextStepFloor + step)),
                        item.UnlockLevel, ItemUpgradeType.None.ToString());
                }
            }
        }
        return sheet;
    }
}
