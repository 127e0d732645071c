using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twenty-fifth restaurant, a corner sandwich bar: ciabatta toasted in the grill press, beef
/// seared in the pans and laid on it, dressed from the garnish rack with grain mustard and parsley;
/// chocolate chip cookies from the jar with a white chocolate drizzle; fresh orange juice from the
/// press and berry smoothies from the blender, two drink machines of their own.
/// </summary>
public static class Sandwich
{
    // A plate reads bottom-up by ingredient number: the toasted bread, the beef (the pans lay it only on
    // bread), the mustard, the parsley. A cookie has a plate of its own and takes the white chocolate on top;
    // each drink is poured into the cups of its own machine.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Sandwich, "Sandwich", HasDrinks: true,
        Dishes:
        [
            new("Sandwich_HotBeef", [I.SandwichBread, I.SandwichMeat], 1),
            new("Sandwich_Toast", [I.SandwichBread], 2),
            new("Sandwich_OrangeJuice", [I.SandwichJuice], 4),
            new("Sandwich_MustardBeef", [I.SandwichBread, I.SandwichMeat, I.SandwichMustard], 6),
            new("Sandwich_Cookie", [I.SandwichCookies], 9),
            new("Sandwich_BerrySmoothieJuice", [I.SandwichSmoothie], 12),
            new("Sandwich_HerbBeef", [I.SandwichBread, I.SandwichMeat, I.SandwichParsley], 15),
            new("Sandwich_WhiteChocolateCookie", [I.SandwichCookies, I.SandwichWhiteChocolate], 18),
            new("Sandwich_HerbToast", [I.SandwichBread, I.SandwichParsley], 21),
            new("Sandwich_DeliClassic", [I.SandwichBread, I.SandwichMeat, I.SandwichMustard, I.SandwichParsley], 24),
            new("Sandwich_MustardHerbToast", [I.SandwichBread, I.SandwichMustard, I.SandwichParsley], 27),
        ],
        Shop:
        [
            new(T.SandwichPans, 1, ShopLadder.Cooker),
            new(T.SandwichMeat, 1, ShopLadder.Food, 12),
            new(T.SandwichPlates, 1, ShopLadder.Plates),
            // Every sandwich starts on toasted bread, so the grill press toasts from the first day; its slices
            // are the bread's price.
            new(T.SandwichBreadGrils, 1, ShopLadder.SideCooker),
            new(T.SandwichBread, 1, ShopLadder.Food, 6),
            new(T.SandwichJuiceMachine, 4, ShopLadder.DrinkMachine, 9),
            new(T.SandwichJuice, 4, ShopLadder.Plates),
            // The garnish rack holds the mustard pot and the parsley; each is priced by its own row.
            new(T.SandwichSandwichGarnishes, 6, ShopLadder.Plates),
            new(T.SandwichMustard, 6, ShopLadder.Topping, 3),
            new(T.SandwichCookiesPlate, 9, ShopLadder.Plates),
            new(T.SandwichCookies, 9, ShopLadder.Topping, 10),
            // The blender is the second drink machine, with cups of its own.
            new(T.SandwichSmoothieMachine, 12, ShopLadder.DrinkMachine, 11),
            new(T.SandwichSmoothie, 12, ShopLadder.Plates),
            new(T.SandwichParsley, 15, ShopLadder.Topping, 3),
            new(T.SandwichCookiesSauces, 18, ShopLadder.Plates),
            new(T.SandwichWhiteChocolate, 18, ShopLadder.Topping, 4),
        ],
        Levels: SandwichLevels.All);
}
