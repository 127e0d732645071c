using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The seventh restaurant: steak sandwiches built on the bread line (bottom, steak from the pans,
/// dressings, top), frites from the fryer in their own boats with a cheese sauce, toast from the
/// toasters and café coffee.
/// </summary>
public static class CafeDeParis
{
    public static readonly RestaurantDesign Design = new(
        RestaurantType.CafeDeParis, "CafeDeParis", HasDrinks: true,
        Dishes:
        [
            // A sandwich reads bottom-up: the bread's bottom, the steak, its dressings in the plate's order, the top.
            new("CafeDeParis_SteakSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisBreadTop], 1),
            new("CafeDeParis_Frites", [I.CafeDeParisFries], 2),
            new("CafeDeParis_Toast", [I.CafeDeParisToast], 4),
            new("CafeDeParis_TomatoSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisTomato, I.CafeDeParisBreadTop], 5),
            new("CafeDeParis_CoffeeJuice", [I.CafeDeParisCoffeeJuice], 6),
            new("CafeDeParis_CheeseFrites", [I.CafeDeParisFries, I.CafeDeParisNachos], 8),
            new("CafeDeParis_CheeseSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisCheese, I.CafeDeParisBreadTop], 10),
            new("CafeDeParis_GarlicSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisGarlic, I.CafeDeParisBreadTop], 12),
            // The top goes on over the steak's dressings; the mustard, last in the café's ingredient order, reads above it.
            new("CafeDeParis_MustardSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisBreadTop, I.CafeDeParisMustard], 13),
            new("CafeDeParis_GuacamoleSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisGuacamole, I.CafeDeParisBreadTop], 15),
            new("CafeDeParis_CroqueSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisCheese, I.CafeDeParisTomato, I.CafeDeParisBreadTop], 18),
            new("CafeDeParis_Boulevard", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisGuacamole, I.CafeDeParisTomato, I.CafeDeParisGarlic, I.CafeDeParisBreadTop], 22),
            new("CafeDeParis_GarlicCheeseSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisCheese, I.CafeDeParisGarlic, I.CafeDeParisBreadTop], 26),
            new("CafeDeParis_GreenGarlicSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisGuacamole, I.CafeDeParisGarlic, I.CafeDeParisBreadTop], 29),
        ],
        Shop:
        [
            new(T.CafeDeParisPans, 1, ShopLadder.Cooker),
            new(T.CafeDeParisSteak, 1, ShopLadder.Food, 16),
            new(T.CafeDeParisPlates, 1, ShopLadder.Plates),
            new(T.CafeDeParisBreadBottom, 1, ShopLadder.Topping, 3),
            new(T.CafeDeParisBreadTop, 1, ShopLadder.Topping, 2),
            // The fryer comes with its potatoes: one item for its baskets, its speed and the frites' price.
            new(T.CafeDeParisFries, 2, ShopLadder.CookerWithFood, 8),
            new(T.CafeDeParisFriesPlate, 2, ShopLadder.Plates),
            new(T.CafeDeParisToasters, 4, ShopLadder.SideCooker),
            new(T.CafeDeParisBread, 4, ShopLadder.Food, 9),
            new(T.CafeDeParisTomato, 5, ShopLadder.Topping, 3),
            new(T.CafeDeParisCoffeeMachine, 6, ShopLadder.DrinkMachine, 10),
            new(T.CafeDeParisCup, 6, ShopLadder.Plates),
            new(T.CafeDeParisFriesSauces, 8, ShopLadder.Topping, 4),
            new(T.CafeDeParisCheese, 10, ShopLadder.Topping, 4),
            // The sauce caddy's own bottle is the Dijon mustard.
            new(T.CafeDeParisSandwichSauces, 12, ShopLadder.Topping, 3),
            new(T.CafeDeParisGarlic, 12, ShopLadder.Topping, 3),
            new(T.CafeDeParisGuacamole, 15, ShopLadder.Topping, 5),
        ],
        Levels: CafeDeParisLevels.All);
}
