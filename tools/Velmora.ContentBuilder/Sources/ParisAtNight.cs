using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The sixteenth restaurant, a Paris bistro open late: steaks from the pans with cream sauce and
/// braised cabbage, gougères from the cheese-puff machine, espresso, and tarts with fruit and a
/// swirl of soft ice cream.
/// </summary>
public static class ParisAtNight
{
    // A plate reads bottom-up by ingredient number: the steak under its sauce and cabbage, the tart under its
    // fruit and the ice cream. The gougères and the espresso come out of their machines whole.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.ParisAtNight, "ParisAtNight", HasDrinks: true,
        Dishes:
        [
            new("ParisAtNight_Steak", [I.ParisAtNightSteak], 1),
            new("ParisAtNight_SteakCream", [I.ParisAtNightSteak, I.ParisAtNightWhiteSauce], 3),
            new("ParisAtNight_EspressoJuice", [I.ParisAtNightCoffeeJuice], 5),
            new("ParisAtNight_Gougeres", [I.ParisAtNightCheeseballs], 7),
            new("ParisAtNight_SteakCabbage", [I.ParisAtNightSteak, I.ParisAtNightCabbage], 10),
            new("ParisAtNight_AppleTart", [I.ParisAtNightPie], 13),
            new("ParisAtNight_FruitTart", [I.ParisAtNightPie, I.ParisAtNightFruits], 15),
            new("ParisAtNight_TartIcecream", [I.ParisAtNightPie, I.ParisAtNightIcecream], 18),
            new("ParisAtNight_MidnightSteak", [I.ParisAtNightSteak, I.ParisAtNightWhiteSauce, I.ParisAtNightCabbage], 21),
            new("ParisAtNight_MidnightTart", [I.ParisAtNightPie, I.ParisAtNightFruits, I.ParisAtNightIcecream], 24),
        ],
        Shop:
        [
            new(T.ParisAtNightPans, 1, ShopLadder.Cooker),
            new(T.ParisAtNightSteak, 1, ShopLadder.Food, 16),
            new(T.ParisAtNightPlates, 1, ShopLadder.Plates),
            new(T.ParisAtNighWhiteSauce, 3, ShopLadder.Topping, 4),
            new(T.ParisAtNightCoffeeMachine, 5, ShopLadder.DrinkMachine, 10),
            new(T.ParisAtNightCup, 5, ShopLadder.Plates),
            // The cheese-puff machine pipes and bakes a ramekin of gougères as a drink machine pours a cup.
            new(T.ParisAtNightCheeseballsMachine, 7, ShopLadder.DrinkMachine, 13),
            new(T.ParisAtNightCheeseballs, 7, ShopLadder.Plates),
            new(T.ParisAtNighCabbage, 10, ShopLadder.Topping, 4),
            // The tarts come baked from the pastry case: a slice onto an empty tart plate, priced as a topping.
            new(T.ParisAtNighPie, 13, ShopLadder.Topping, 12),
            new(T.ParisAtNightPiePlate, 13, ShopLadder.Plates),
            new(T.ParisAtNighFruits, 15, ShopLadder.Topping, 4),
            // The soft-serve machine swirls its ice cream onto a tart; its tub of mix stands beside it.
            new(T.ParisAtNightIcecreamMachine, 18, ShopLadder.Topping, 5),
            new(T.ParisAtNighIcecream, 18, ShopLadder.Plates),
            // The caddy behind the sauce and cabbage, the tart garnish stand and the steak tray dress the kitchen.
            new(T.ParisAtNightSteakGarnishes, 21, ShopLadder.Plates),
            new(T.ParisAtNighPieGarnishes, 24, ShopLadder.Plates),
            new(T.ParisAtNightSteakTray, 27, ShopLadder.Plates),
        ],
        Levels: ParisAtNightLevels.All);
}
