using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// An iskender house: pide cubes toasted over the charcoal grill, thin slices of döner seared in the
/// pans and laid over them, dressed from the sauce stand with garlic yogurt and the tomato butter
/// sauce; Turkish coffee from the copper sand machine into little cups; baklava from its tray onto a
/// dessert plate of its own, later with a scoop of ice cream, cubes of Turkish delight or both.
/// </summary>
public static class Iskender
{
    // A plate reads bottom-up by ingredient number: the pide, the meat (the pans lay it only on pide),
    // the yogurt, the tomato sauce. Baklava has a plate of its own and takes the ice cream and the
    // Turkish delight beside it; the coffee is poured into the machine's own cups.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Iskender, "Iskender", HasDrinks: true,
        Dishes:
        [
            new("Iskender_Kebab", [I.IskenderPita, I.IskenderMeat], 1),
            new("Iskender_Pide", [I.IskenderPita], 2),
            new("Iskender_CoffeeJuice", [I.IskenderCoffeeJuice], 4),
            new("Iskender_TomatoKebab", [I.IskenderPita, I.IskenderMeat, I.IskenderRedSauce], 6),
            new("Iskender_Baklava", [I.IskenderBaklava], 9),
            new("Iskender_YogurtKebab", [I.IskenderPita, I.IskenderMeat, I.IskenderWhiteSauce], 12),
            new("Iskender_Classic", [I.IskenderPita, I.IskenderMeat, I.IskenderWhiteSauce, I.IskenderRedSauce], 15),
            new("Iskender_IceCreamBaklava", [I.IskenderBaklava, I.IskenderIceCream], 18),
            new("Iskender_DelightBaklava", [I.IskenderBaklava, I.IskenderTurkishDelight], 21),
            new("Iskender_PashaDessert", [I.IskenderBaklava, I.IskenderIceCream, I.IskenderTurkishDelight], 24),
            new("Iskender_YogurtPide", [I.IskenderPita, I.IskenderWhiteSauce, I.IskenderRedSauce], 27),
        ],
        Shop:
        [
            new(T.IskenderPans, 1, ShopLadder.Cooker),
            new(T.IskenderMeat, 1, ShopLadder.Food, 12),
            new(T.IskenderPlates, 1, ShopLadder.Plates),
            // Every iskender is laid on toasted pide, so the grill toasts from the first day; its cubes are the pide's price.
            new(T.IskenderGrill, 1, ShopLadder.SideCooker),
            new(T.IskenderPita, 1, ShopLadder.Food, 6),
            new(T.IskenderCoffeeMachine, 4, ShopLadder.DrinkMachine, 9),
            new(T.IskenderCoffeeJuice, 4, ShopLadder.Plates),
            // The sauce stand holds the tomato butter and the yogurt; each is priced by its own row.
            new(T.IskenderIskenderGarnishes, 6, ShopLadder.Plates),
            new(T.IskenderRedSauce, 6, ShopLadder.Topping, 3),
            new(T.IskenderBaklavaPlate, 9, ShopLadder.Plates),
            new(T.IskenderBaklava, 9, ShopLadder.Topping, 10),
            new(T.IskenderWhiteSauce, 12, ShopLadder.Topping, 3),
            new(T.IskenderBaklavaSauces, 18, ShopLadder.Plates),
            new(T.IskenderIceCream, 18, ShopLadder.Topping, 4),
            new(T.IskenderTurkishDelight, 21, ShopLadder.Topping, 4),
        ],
        Levels: IskenderLevels.All);
}
