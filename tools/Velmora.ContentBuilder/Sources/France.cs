using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twelfth restaurant: seared tuna dressed with burrata, olives, lemon and basil, crème
/// brûlée caramelised under the torch and red wine.
/// </summary>
public static class France
{
    // Ingredients are listed in the order a plate stacks them: by their number, lowest first.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.France, "France", HasDrinks: true,
        Dishes:
        [
            new("France_Tuna", [I.FranceTuna], 1),
            new("France_TunaLemon", [I.FranceTuna, I.FranceLemon], 3),
            new("France_CremeBrulee", [I.FranceCremeBrulee], 5),
            new("France_WineJuice", [I.FranceWineJuice], 7),
            new("France_TunaOlives", [I.FranceTuna, I.FranceOlives], 10),
            new("France_TunaBuratta", [I.FranceTuna, I.FranceBuratta], 13),
            new("France_TunaLemonBasil", [I.FranceTuna, I.FranceLemon, I.FranceBasil], 16),
            new("France_Nicoise", [I.FranceTuna, I.FranceOlives, I.FranceLemon, I.FranceBasil], 19),
            new("France_Riviera", [I.FranceTuna, I.FranceBuratta, I.FranceOlives, I.FranceBasil], 23),
            new("France_TunaOlivesLemon", [I.FranceTuna, I.FranceOlives, I.FranceLemon], 26),
            new("France_TunaCaprese", [I.FranceTuna, I.FranceBuratta, I.FranceBasil], 29),
        ],
        Shop:
        [
            new(T.FranceTunaMachine, 1, ShopLadder.Cooker),
            new(T.FranceTuna, 1, ShopLadder.Food, 18),
            new(T.FrancePlates, 1, ShopLadder.Plates),
            new(T.FranceLemon, 3, ShopLadder.Topping, 3),
            new(T.FranceCremeBruleeMachine, 5, ShopLadder.SideCooker),
            new(T.FranceCremeBrulee, 5, ShopLadder.Food, 12),
            new(T.FranceWine, 7, ShopLadder.DrinkMachine, 14),
            new(T.FranceWineGlass, 7, ShopLadder.Plates),
            new(T.FranceOlives, 10, ShopLadder.Topping, 4),
            new(T.FranceBuratta, 13, ShopLadder.Topping, 5),
            new(T.FranceBasil, 16, ShopLadder.Topping, 3),
        ],
        Levels: FranceLevels.All);
}
