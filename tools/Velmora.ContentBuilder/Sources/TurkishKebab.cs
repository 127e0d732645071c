using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twenty-seventh restaurant, a kebab house on a bazaar street: döner shaved from the grill
/// into a split flatbread, later with a handful of shepherd's salad; clay-pot kebab baked in the
/// pot oven, cracked open onto a plate; gözleme folded on the griddle and dressed with greens; and
/// ayran, the salted yoghurt drink, from its churn.
/// </summary>
public static class TurkishKebab
{
    // A plate reads bottom-up by ingredient number: the döner off the grill, the flatbread folded round it,
    // the salad on top (the bread's picture lies under the meat, so the plate reads as a wrap). The clay pot
    // goes onto a bare plate and may take salad beside it. The gözleme has boards of its own; its greens come
    // from the greens tray, which puts the same salad on a board.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.TurkishKebab, "TurkishKebab", HasDrinks: true,
        Dishes:
        [
            new("TurkishKebab_DonerPlate", [I.TurkishKebabTurkishKebab], 1),
            new("TurkishKebab_DonerBread", [I.TurkishKebabTurkishKebab, I.TurkishKebabBread], 2),
            new("TurkishKebab_AyranJuice", [I.TurkishKebabAyranJuice], 4),
            new("TurkishKebab_DonerSalad", [I.TurkishKebabTurkishKebab, I.TurkishKebabBread, I.TurkishKebabSalad], 7),
            new("TurkishKebab_ClayPot", [I.TurkishKebabPot], 10),
            new("TurkishKebab_ClayPotSalad", [I.TurkishKebabPot, I.TurkishKebabSalad], 12),
            new("TurkishKebab_Gozleme", [I.TurkishKebabGozleme], 13),
            new("TurkishKebab_GreenGozleme", [I.TurkishKebabGozleme, I.TurkishKebabSalad], 16),
            new("TurkishKebab_DonerPlateSalad", [I.TurkishKebabTurkishKebab, I.TurkishKebabSalad], 21),
        ],
        Shop:
        [
            new(T.TurkishKebabGrill, 1, ShopLadder.Cooker),
            new(T.TurkishKebabTurkishKebab, 1, ShopLadder.Food, 14),
            new(T.TurkishKebabPlates, 1, ShopLadder.Plates),
            new(T.TurkishKebabBread, 2, ShopLadder.Topping, 2),
            new(T.TurkishKebabAyranMachine, 4, ShopLadder.DrinkMachine, 9),
            new(T.TurkishKebabAyranJuice, 4, ShopLadder.Plates),
            new(T.TurkishKebabSalad, 7, ShopLadder.Topping, 4),
            // The pot oven is its own shelf of clay pots: its places, its speed and the price of a pot.
            new(T.TurkishKebabPot, 10, ShopLadder.CookerWithFood, 16),
            // The gözleme griddle folds its pastries onto boards of its own, as the meringue piper does.
            new(T.TurkishKebabGozlemeMachine, 13, ShopLadder.SideCooker),
            new(T.TurkishKebabGozleme, 13, ShopLadder.Food, 12),
            new(T.TurkishKebabGarnish, 16, ShopLadder.Topping, 3),
        ],
        Levels: TurkishKebabLevels.All);
}
