using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twenty-first restaurant, a donut shop: rings of dough fried in the oil pans, dipped in dark
/// chocolate or pink icing, topped with strawberries or blueberries, and a frozen lemonade from the
/// slush machine.
/// </summary>
public static class Donuts
{
    // A plate reads bottom-up: the donut, then its one glaze (dark before pink by number, never both), then
    // the berries, which sort themselves in by their number. A glaze takes only a bare donut, as a donut is
    // dipped before anything goes on it, so no dish lists a glaze over berries.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Donuts, "Donuts", HasDrinks: true,
        Dishes:
        [
            new("Donuts_Sugar", [I.DonutsDonuts], 1),
            new("Donuts_Strawberry", [I.DonutsDonuts, I.DonutsStrawberries], 2),
            new("Donuts_LemonadeJuice", [I.DonutsJuice], 4),
            new("Donuts_Chocolate", [I.DonutsDonuts, I.DonutsDarkChocolate], 6),
            new("Donuts_ChocolateStrawberry", [I.DonutsDonuts, I.DonutsDarkChocolate, I.DonutsStrawberries], 8),
            new("Donuts_Pink", [I.DonutsDonuts, I.DonutsPinkChocolate], 10),
            new("Donuts_PinkStrawberry", [I.DonutsDonuts, I.DonutsPinkChocolate, I.DonutsStrawberries], 12),
            new("Donuts_Blueberry", [I.DonutsDonuts, I.DonutsBlueberries], 14),
            new("Donuts_PinkBlueberry", [I.DonutsDonuts, I.DonutsPinkChocolate, I.DonutsBlueberries], 17),
            new("Donuts_ChocolateBlueberry", [I.DonutsDonuts, I.DonutsDarkChocolate, I.DonutsBlueberries], 20),
            new("Donuts_BerryMix", [I.DonutsDonuts, I.DonutsBlueberries, I.DonutsStrawberries], 23),
            new("Donuts_PinkDeluxe", [I.DonutsDonuts, I.DonutsPinkChocolate, I.DonutsBlueberries, I.DonutsStrawberries], 26),
            new("Donuts_ChocolateDeluxe", [I.DonutsDonuts, I.DonutsDarkChocolate, I.DonutsBlueberries, I.DonutsStrawberries], 29),
        ],
        Shop:
        [
            new(T.DonutsPans, 1, ShopLadder.Cooker),
            new(T.DonutsDonuts, 1, ShopLadder.Food, 13),
            new(T.DonutsPlates, 1, ShopLadder.Plates),
            new(T.DonutsStrawberries, 2, ShopLadder.Topping, 3),
            new(T.DonutsJuiceMachine, 4, ShopLadder.DrinkMachine, 11),
            new(T.DonutsJuice, 4, ShopLadder.Plates),
            new(T.DonutsDarkChocolate, 6, ShopLadder.Topping, 4),
            new(T.DonutsPinkChocolate, 10, ShopLadder.Topping, 4),
            new(T.DonutsBlueberries, 14, ShopLadder.Topping, 4),
        ],
        Levels: DonutsLevels.All);
}
