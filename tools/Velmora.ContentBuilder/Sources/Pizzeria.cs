using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The ninth restaurant: a pizza line. Dough goes onto a peel, takes its toppings (cheese, basil,
/// salami) and bakes whole in a brick oven, from which it is served; beer from the tap. A peel
/// sends a pizza to the oven only once it carries a topping, so every pizza has one.
/// </summary>
public static class Pizzeria
{
    // Ingredients are listed in the order a plate stacks them: by their number, lowest first.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Pizzeria, "Pizzeria", HasDrinks: true,
        Dishes:
        [
            new("Pizzeria_Cheese", [I.PizzeriaDough, I.PizzeriaCheese], 1),
            new("Pizzeria_BeerJuice", [I.PizzeriaBeerJuice], 5),
            new("Pizzeria_Salami", [I.PizzeriaDough, I.PizzeriaSalami], 7),
            new("Pizzeria_Margherita", [I.PizzeriaDough, I.PizzeriaCheese, I.PizzeriaBasil], 10),
            new("Pizzeria_CheeseSalami", [I.PizzeriaDough, I.PizzeriaCheese, I.PizzeriaSalami], 14),
            new("Pizzeria_BasilSalami", [I.PizzeriaDough, I.PizzeriaBasil, I.PizzeriaSalami], 18),
            new("Pizzeria_Special", [I.PizzeriaDough, I.PizzeriaCheese, I.PizzeriaBasil, I.PizzeriaSalami], 22),
            new("Pizzeria_Basil", [I.PizzeriaDough, I.PizzeriaBasil], 26),
        ],
        Shop:
        [
            new(T.PizzeriaOven, 1, ShopLadder.Cooker),
            new(T.PizzeriaDough, 1, ShopLadder.Food, 14),
            new(T.PizzeriaPlates, 1, ShopLadder.Plates),
            new(T.PizzeriaCheese, 1, ShopLadder.Topping, 4),
            new(T.PizzeriaBeerMachine, 5, ShopLadder.DrinkMachine, 10),
            new(T.PizzeriaBeer, 5, ShopLadder.Plates),
            new(T.PizzeriaSalami, 7, ShopLadder.Topping, 5),
            new(T.PizzeriaBasil, 10, ShopLadder.Topping, 3),
        ],
        Levels: PizzeriaLevels.All);
}
