using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twenty-eighth restaurant, an Adana kebab house: hand-pressed minced lamb on flat skewers over
/// the charcoal grill, laid on a warm flatbread; tomatoes diced on the board, long green peppers
/// charred on the small vegetable grill, a chilled aniseed raki poured over ice and trays of baklava
/// from the oven, set on saucers.
/// </summary>
public static class AdanaKebab
{
    // A plate reads bottom-up by ingredient number: the flatbread, the kebab on it, the charred peppers
    // along the kebab and the diced tomatoes over them, the order a grill cook assembles it in.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.AdanaKebab, "AdanaKebab", HasDrinks: true,
        Dishes:
        [
            new("AdanaKebab_Kebab", [I.AdanaKebabFlatbread, I.AdanaKebabKebab], 1),
            new("AdanaKebab_RakiJuice", [I.AdanaKebabRakiJuice], 3),
            new("AdanaKebab_TomatoKebab", [I.AdanaKebabFlatbread, I.AdanaKebabKebab, I.AdanaKebabTomatoes], 5),
            new("AdanaKebab_PepperKebab", [I.AdanaKebabFlatbread, I.AdanaKebabKebab, I.AdanaKebabPeppers], 9),
            new("AdanaKebab_Baklava", [I.AdanaKebabBaklava], 12),
            new("AdanaKebab_GrillPlatter", [I.AdanaKebabFlatbread, I.AdanaKebabKebab, I.AdanaKebabPeppers, I.AdanaKebabTomatoes], 15),
        ],
        Shop:
        [
            new(T.AdanaKebabKebabGrill, 1, ShopLadder.Cooker),
            new(T.AdanaKebabKebab, 1, ShopLadder.Food, 15),
            new(T.AdanaKebabPlates, 1, ShopLadder.Plates),
            // The basket of warm flatbreads: a tap lays one on an empty plate, the kebab goes only on a bare one.
            new(T.AdanaKebabFlatbread, 1, ShopLadder.Topping, 3),
            new(T.AdanaKebabRakiJuiceMachine, 3, ShopLadder.DrinkMachine, 9),
            new(T.AdanaKebabRakiJuice, 3, ShopLadder.Plates),
            // The tomato board dices to order: its time and portions; the tomatoes item prices them.
            new(T.AdanaKebabTomatoesTray, 5, ShopLadder.PreparedGarnish),
            new(T.AdanaKebabTomatoes, 5, ShopLadder.Topping, 3),
            // The small vegetable grill chars the peppers and lays them along a kebab, a kitchen of its own.
            new(T.AdanaKebabVegetableGrill, 9, ShopLadder.SideCooker),
            new(T.AdanaKebabPeppers, 9, ShopLadder.Food, 8),
            // The baklava oven bakes its trays and sets each piece on its own saucer, as the meringue piper does.
            new(T.AdanaKebabBaklavaMachine, 12, ShopLadder.SideCooker),
            new(T.AdanaKebabBaklava, 12, ShopLadder.Food, 12),
            // The tray the charred peppers rest on beside their grill: it dresses the vegetable corner.
            new(T.AdanaKebabPeppersTray, 18, ShopLadder.Plates),
        ],
        Levels: AdanaKebabLevels.All);
}
