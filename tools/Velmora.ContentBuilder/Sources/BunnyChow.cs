using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// A Durban curry kitchen: a loaf hollowed on the bread boards and filled with mutton curry from the
/// pans, later topped with grated carrot salad, dough puffs or both as the Durban bunny; red wine
/// from the wine machine; pineapple on a plate of its own, later with passion fruit poured over it;
/// and coconut water from the coconut cutter.
/// </summary>
public static class BunnyChow
{
    // A plate reads bottom-up by ingredient number: the hollowed loaf, the curry (the pans fill only a
    // loaf), the puffs and the carrots on top. The pineapple has plates of its own and takes the passion
    // fruit; the wine and the coconut water are served in their own glasses.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.BunnyChow, "BunnyChow", HasDrinks: true,
        Dishes:
        [
            new("BunnyChow_Quarter", [I.BunnyChowBread, I.BunnyChowMeat], 1),
            new("BunnyChow_CarrotBunny", [I.BunnyChowBread, I.BunnyChowMeat, I.BunnyChowCarrots], 3),
            new("BunnyChow_WineJuice", [I.BunnyChowWineJuice], 5),
            new("BunnyChow_Pineapple", [I.BunnyChowPineapple], 8),
            new("BunnyChow_PuffBunny", [I.BunnyChowBread, I.BunnyChowMeat, I.BunnyChowPuffs], 11),
            new("BunnyChow_CoconutJuice", [I.BunnyChowCoconutJuice], 14),
            new("BunnyChow_PassionPineapple", [I.BunnyChowPineapple, I.BunnyChowPassionFruit], 17),
            new("BunnyChow_DurbanBunny", [I.BunnyChowBread, I.BunnyChowMeat, I.BunnyChowPuffs, I.BunnyChowCarrots], 20),
        ],
        Shop:
        [
            new(T.BunnyChowPans, 1, ShopLadder.Cooker),
            new(T.BunnyChowMeat, 1, ShopLadder.Food, 12),
            new(T.BunnyChowPlates, 1, ShopLadder.Plates),
            // Every bunny starts as a hollowed loaf, so the bread boards work from the first day; a board cuts one
            // loaf at a time and the bought level adds boards and speed, like a board that prepares a garnish.
            new(T.BunnyChowBreadCuttingBoards, 1, ShopLadder.PreparedGarnish),
            new(T.BunnyChowBread, 1, ShopLadder.Food, 6),
            new(T.BunnyChowCarrots, 3, ShopLadder.Topping, 3),
            new(T.BunnyChowWineMachine, 5, ShopLadder.DrinkMachine, 9),
            new(T.BunnyChowWineJuice, 5, ShopLadder.Plates),
            new(T.BunnyChowPineapplePlate, 8, ShopLadder.Plates),
            new(T.BunnyChowPineapple, 8, ShopLadder.Topping, 10),
            new(T.BunnyChowPuffs, 11, ShopLadder.Topping, 4),
            new(T.BunnyChowCoconutCutter, 14, ShopLadder.DrinkMachine, 10),
            new(T.BunnyChowCoconutJuice, 14, ShopLadder.Plates),
            new(T.BunnyChowPassionFruit, 17, ShopLadder.Topping, 4),
        ],
        Levels: BunnyChowLevels.All);
}
