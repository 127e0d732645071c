using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The fifteenth restaurant, a morning bakery: croissants from the ovens, sweet with strawberries
/// and chocolate or savoury with ham and cheese, a fried egg from the pan and asparagus, and an iced
/// frappé from its machine.
/// </summary>
public static class Croissant
{
    // A plate reads bottom-up in the order its dish lists, every dish starting on the croissant; toppings sort
    // themselves in by their number. The egg slides only onto a bare croissant, so no dish puts it over the
    // ham and cheese: a guest reading ham before egg would build a plate the pan then refuses.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Croissant, "Croissant", HasDrinks: true,
        Dishes:
        [
            new("Croissant_Butter", [I.CroissantCroissant], 1),
            new("Croissant_Strawberry", [I.CroissantCroissant, I.CroissantStrawberries], 3),
            new("Croissant_FrappeJuice", [I.CroissantFrappeJuice], 5),
            new("Croissant_Chocolate", [I.CroissantCroissant, I.CroissantChocolate], 7),
            new("Croissant_Egg", [I.CroissantCroissant, I.CroissantEggs], 10),
            new("Croissant_HamCheese", [I.CroissantCroissant, I.CroissantSandwich], 13),
            new("Croissant_StrawberryChocolate", [I.CroissantCroissant, I.CroissantStrawberries, I.CroissantChocolate], 16),
            new("Croissant_EggAsparagus", [I.CroissantCroissant, I.CroissantEggs, I.CroissantAsparagus], 19),
            new("Croissant_Asparagus", [I.CroissantCroissant, I.CroissantAsparagus], 22),
            new("Croissant_HamCheeseAsparagus", [I.CroissantCroissant, I.CroissantSandwich, I.CroissantAsparagus], 26),
        ],
        Shop:
        [
            new(T.CroissantOvens, 1, ShopLadder.Cooker),
            new(T.CroissantCroissant, 1, ShopLadder.Food, 14),
            new(T.CroissantCroissantPlates, 1, ShopLadder.Plates),
            new(T.CroissantStrawberries, 3, ShopLadder.Topping, 3),
            new(T.CroissantFlappeMachine, 5, ShopLadder.DrinkMachine, 11),
            new(T.CroissantGlasses, 5, ShopLadder.Plates),
            new(T.CroissantChocolate, 7, ShopLadder.Topping, 4),
            // The egg pan is a second cooker that serves onto the croissant plates, as the diner's sausage pans do onto its eggs.
            new(T.CroissantPan, 10, ShopLadder.SideCooker),
            new(T.CroissantEggs, 10, ShopLadder.Food, 8),
            new(T.CroissantSandwich, 13, ShopLadder.Topping, 5),
            new(T.CroissantAsparagus, 19, ShopLadder.Topping, 4),
        ],
        Levels: CroissantLevels.All);
}
