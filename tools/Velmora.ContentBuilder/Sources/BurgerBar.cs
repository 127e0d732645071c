using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The third restaurant: burgers built on the bun boards around grilled patties, fries from the frier and beer on tap.</summary>
public static class BurgerBar
{
    public static readonly RestaurantDesign Design = new(
        RestaurantType.BurgerBar, "BurgerBar", HasDrinks: true,
        Dishes:
        [
            // A burger reads bottom-up: the bottom bun, the patty, its toppings, the top bun.
            new("BurgerBar_Burger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarBreadTop], 1),
            new("BurgerBar_Fries", [I.BurgerBarFries], 2),
            new("BurgerBar_CheeseBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarCheese, I.BurgerBarBreadTop], 5),
            new("BurgerBar_BeerJuice", [I.BurgerBarBeerJuice], 8),
            new("BurgerBar_GardenBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarLettuce, I.BurgerBarBreadTop], 11),
            new("BurgerBar_FriesKetchup", [I.BurgerBarFries, I.BurgerBarKetchup], 12),
            new("BurgerBar_DeluxeBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarCheese, I.BurgerBarLettuce, I.BurgerBarBreadTop], 16),
            new("BurgerBar_OpenCheeseBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarCheese], 19),
            new("BurgerBar_OpenLettuceBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarLettuce], 23),
            new("BurgerBar_OpenGardenBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarCheese, I.BurgerBarLettuce], 27),
        ],
        Shop:
        [
            new(T.BurgerBarGrill, 1, ShopLadder.Cooker),
            new(T.BurgerBarMeat, 1, ShopLadder.Food, 16),
            new(T.BurgerBarPlates, 1, ShopLadder.Plates),
            // The bun bin holds the halves; the bottom and top boards are the tools that put them on and earn their price.
            new(T.BurgerBarBread, 1, ShopLadder.Plates),
            new(T.BurgerBarBreadBottom, 1, ShopLadder.Topping, 3),
            new(T.BurgerBarBreadTop, 1, ShopLadder.Topping, 2),
            // The fries are a side and, with ketchup, a dish of their own: the frier runs both baskets from the start.
            new(T.BurgerBarFrier, 2, ShopLadder.Cooker),
            new(T.BurgerBarFries, 2, ShopLadder.Food, 8),
            new(T.BurgerBarCheese, 5, ShopLadder.Topping, 4),
            new(T.BurgerBarBeerMachine, 8, ShopLadder.DrinkMachine, 10),
            new(T.BurgerBarBeer, 8, ShopLadder.Plates),
            // The garnish rack's own bottle is the ketchup for the fries.
            new(T.BurgerBarGarnish, 11, ShopLadder.Topping, 3),
            new(T.BurgerBarLettuce, 11, ShopLadder.Topping, 3),
        ],
        Levels: BurgerBarLevels.All);
}
