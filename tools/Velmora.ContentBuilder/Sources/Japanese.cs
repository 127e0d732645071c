using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The eighteenth restaurant, a Japanese grill house: thin-cut beef off the charcoal grills and
/// shrimps seared in the pan, dressed with fresh chili cut to order on the garnish board, soy sauce
/// and butter potatoes, and green tea from the tea machine.
/// </summary>
public static class Japanese
{
    // Ingredients are listed in the order a plate stacks them: by their number, lowest first. On the beef the
    // toppings go on in that order (chili, soy sauce, potatoes); the shrimps are numbered above every topping, so
    // a topping put on them sorts in below and a shrimp dish lists its toppings before the shrimps. The potatoes
    // go with the beef only, so a tap on the bowl never spoils a shrimp plate.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Japanese, "Japanese", HasDrinks: true,
        Dishes:
        [
            new("Japanese_Yakiniku", [I.JapaneseMeat], 1),
            new("Japanese_BeefTeriyaki", [I.JapaneseMeat, I.JapaneseSoySauce], 3),
            new("Japanese_TeaJuice", [I.JapaneseTeaJuice], 5),
            new("Japanese_Ebi", [I.JapaneseShrimps], 7),
            new("Japanese_EbiSoy", [I.JapaneseSoySauce, I.JapaneseShrimps], 9),
            new("Japanese_SpicyBeef", [I.JapaneseMeat, I.JapaneseChili], 10),
            new("Japanese_EbiChili", [I.JapaneseChili, I.JapaneseShrimps], 12),
            new("Japanese_BeefPotatoes", [I.JapaneseMeat, I.JapanesePotatoes], 14),
            new("Japanese_SpicyTeriyaki", [I.JapaneseMeat, I.JapaneseChili, I.JapaneseSoySauce], 17),
            new("Japanese_Nikujaga", [I.JapaneseMeat, I.JapaneseSoySauce, I.JapanesePotatoes], 20),
            new("Japanese_EbiChiliSoy", [I.JapaneseChili, I.JapaneseSoySauce, I.JapaneseShrimps], 23),
            new("Japanese_GrillFeast", [I.JapaneseMeat, I.JapaneseChili, I.JapaneseSoySauce, I.JapanesePotatoes], 26),
            new("Japanese_SpicyBeefPotatoes", [I.JapaneseMeat, I.JapaneseChili, I.JapanesePotatoes], 28),
        ],
        Shop:
        [
            new(T.JapaneseGrills, 1, ShopLadder.Cooker),
            new(T.JapaneseMeat, 1, ShopLadder.Food, 15),
            new(T.JapanesePlates, 1, ShopLadder.Plates),
            new(T.JapaneseSoySauce, 3, ShopLadder.Topping, 3),
            new(T.JapaneseTeaMachine, 5, ShopLadder.DrinkMachine, 11),
            new(T.JapaneseTeaJuice, 5, ShopLadder.Plates),
            // The shrimp pan is a second cooker on a hob of its own, serving onto the same plates.
            new(T.JapaneseShrimpsPan, 7, ShopLadder.SideCooker),
            new(T.JapaneseShrimps, 7, ShopLadder.Food, 13),
            // The board cuts the chili: its time and portions; the chili item prices the rings.
            new(T.JapaneseGarnishes, 10, ShopLadder.PreparedGarnish),
            new(T.JapaneseChili, 10, ShopLadder.Topping, 3),
            new(T.JapanesePotatoes, 14, ShopLadder.Topping, 4),
        ],
        Levels: JapaneseLevels.All);
}
