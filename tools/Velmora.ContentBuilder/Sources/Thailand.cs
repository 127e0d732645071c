using Velmora.ContentBuilder.Sources.Levels;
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
            new("Thailand_BreadSquid", [I.ThailandBread, I.ThailandSquid], 21),
            new("Thailand_BreadSquidLemon", [I.ThailandBread, I.ThailandSquid, I.ThailandLemon], 24),
            new("Thailand_StreetFeast", [I.ThailandBread, I.ThailandSquid, I.ThailandGarlic, I.ThailandLemon], 28),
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
        Levels: ThailandLevels.All);
}
