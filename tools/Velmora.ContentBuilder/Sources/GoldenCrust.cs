/*
 * Declares one restaurant as a single static value: its dishes, its kitchen shop and its level
 * list, with no methods of its own. KitchenShop expands shop rows like these into five upgrade
 * steps each, taking times, amounts and price factors from the row's ladder, and caps the
 * recommended levels at the length of the level list.
 */
using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The fourth restaurant: schnitzel from the pans with rice, red cabbage and lemon, boiled potatoes and lemonade.</summary>
public static class GoldenCrust
{
    /// <summary>
    /// Each ingredient's shop row carries the same level as the first dish using it, so move both
    /// together: lemon is 4 in both lists, rice 9, cabbage 13. The last shop number is a base price
    /// multiplied by the ladder's factors; lemon's 3 on Topping rounds to 3, 4, 5, 6, 7. The juice
    /// row has no price because Plates factors are zero.
    /// </summary>
    public static readonly RestaurantDesign Design = new(
        RestaurantType.GoldenCrust, "GoldenCrust", HasDrinks: true,
        Dishes:
        [
            new("GoldenCrust_Schnitzel", [I.GoldenCrustSchnitzel], 1),
            new("GoldenCrust_Potatoes", [I.GoldenCrustPotatoes], 2),
            new("GoldenCrust_SchnitzelLemon", [I.GoldenCrustSchnitzel, I.GoldenCrustLemon], 4),
            new("GoldenCrust_LemonadeJuice", [I.GoldenCrustJuice], 6),
            new("GoldenCrust_SchnitzelRice", [I.GoldenCrustSchnitzel, I.GoldenCrustRice], 9),
            new("GoldenCrust_SchnitzelCabbage", [I.GoldenCrustSchnitzel, I.GoldenCrustCabbage], 13),
            new("GoldenCrust_SchnitzelRiceLemon", [I.GoldenCrustSchnitzel, I.GoldenCrustRice, I.GoldenCrustLemon], 16),
            new("GoldenCrust_Feast", [I.GoldenCrustSchnitzel, I.GoldenCrustRice, I.GoldenCrustCabbage, I.GoldenCrustLemon], 20),
            new("GoldenCrust_SchnitzelCabbageLemon", [I.GoldenCrustSchnitzel, I.GoldenCrustCabbage, I.GoldenCrustLemon], 23),
            new("GoldenCrust_SchnitzelRiceCabbage", [I.GoldenCrustSchnitzel, I.GoldenCrustRice, I.GoldenCrustCabbage], 26),
        ],
        Shop:
        [
            new(T.GoldenCrustPans, 1, ShopLadder.Cooker),
            new(T.GoldenCrustSchnitzel, 1, ShopLadder.Food, 15),
            new(T.GoldenCrustPlates, 1, ShopLadder.Plates),
            new(T.GoldenCrustPotatoPot, 2, ShopLadder.SideCooker),
            new(T.GoldenCrustPotatoes, 2, ShopLadder.Food, 9),
            new(T.GoldenCrustLemon, 4, ShopLadder.Topping, 3),
            new(T.GoldenCrustJuiceMachine, 6, ShopLadder.DrinkMachine, 9),
            new(T.GoldenCrustJuice, 6, ShopLadder.Plates),
            new(T.GoldenCrustRice, 9, ShopLadder.Topping, 4),
            new(T.GoldenCrustCabbage, 13, ShopLadder.Topping, 4),
        ],
        Levels: GoldenCrustLevels.All);
}
