using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The tenth restaurant: grilled squid with garlic, lime and toast from the bread basket, coconut
/// ice cream from its machine served in a lemon (the two halves are tools of their own) and tom
/// yum soup boiled in its pot and served in bowls.
/// </summary>
public static class Thailand
{
    // Ingredients are listed in the order a plate stacks them: by their number, lowest first.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Thailand, "Thailand", HasDrinks: true,
        Dishes:
        [
            new("Thailand_Squid", [I.ThailandSquid], 1),
            new("Thailand_SquidLemon", [I.ThailandSquid, I.ThailandLemon], 3),
            new("Thailand_Icecream", [I.ThailandIcecream], 5),
            new("Thailand_TomYumJuice", [I.ThailandTomYum], 7),
            new("Thailand_SquidGarlic", [I.ThailandSquid, I.ThailandGarlic], 10),
            new("Thailand_IcecreamLemon", [I.ThailandIcecream, I.ThailandLemonBottom, I.ThailandLemonTop], 12),
            new("Thailand_SquidGarlicLemon", [I.ThailandSquid, I.ThailandGarlic, I.ThailandLemon], 15),
            new("Thailand_BreadSquidGarlic", [I.ThailandBread, I.ThailandSquid, I.ThailandGarlic], 18),
        ],
        Shop:
        [
            new(T.ThailandGrill, 1, ShopLadder.Cooker),
            new(T.ThailandSquid, 1, ShopLadder.Food, 16),
            new(T.ThailandPlates, 1, ShopLadder.Plates),
            new(T.ThailandLemon, 3, ShopLadder.Topping, 4),
            new(T.ThailandIcecreamMachine, 5, ShopLadder.SideCooker),
            new(T.ThailandIcecream, 5, ShopLadder.Food, 11),
            new(T.ThailandTomYumMachine, 7, ShopLadder.DrinkMachine, 13),
            new(T.ThailandTomYum, 7, ShopLadder.Plates),
            new(T.ThailandGarlic, 10, ShopLadder.Topping, 4),
            new(T.ThailandLemonBottom, 12, ShopLadder.Topping, 3),
            new(T.ThailandLemonTop, 12, ShopLadder.Topping, 3),
            new(T.ThailandBread, 18, ShopLadder.Topping, 4),
        ],
        // Levels 1–10: The grill and the lime, then the ice cream machine and the soup pot.
        // Levels 11–20: Garlic, the lemon-cup ice cream and the bread basket; the first duel.
        // Levels 21–30: Full tables: squid, ice cream and soup in one order.
        Levels: WithLongestNight(CounterLevelCurve.Thirty()));

    // The levels that may lose no customer while squid, ice cream and a soup batch share one order
    // give their guests three seconds more than their neighbours' (17) or six (the very hard 27),
    // the goal keeping 27 the hardest of them.
    private static LevelDesign[] WithLongestNight(LevelDesign[] levels)
    {
        levels[16] = levels[16] with { Patience = levels[16].Patience + 3 };
        levels[26] = levels[26] with { Patience = 32 };
        return levels;
    }
}
