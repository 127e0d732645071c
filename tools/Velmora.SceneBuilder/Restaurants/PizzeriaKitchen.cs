using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The pizzeria: dough bakes on the oven's four stones and goes onto plates, where it takes
/// cheese, basil and salami in any order; beer from the tap.
/// </summary>
public static class PizzeriaKitchen
{
    private const string F = "Food/Pizzeria/";
    private static readonly string[] kOnPizza = ["PizzeriaDough", "PizzeriaCheese", "PizzeriaBasil", "PizzeriaSalami"];

    public static readonly CounterKitchenDesign Design = new(
        "Pizzeria", "PizzeriaPlates",
        Layers:
        [
            new("Dough", [(F + "PlateLayerDough", 11)]),
            new("Cheese", [(F + "PlateLayerCheese", 12)]),
            new("Salami", [(F + "PlateLayerSalami", 13)]),
            new("Basil", [(F + "PlateLayerBasil", 14)]),
        ],
        Main: new("PizzeriaOven", "PizzeriaDough", "PizzeriaDough", "None", "Dough", "Dough",
            "Oven", -2.35, -7.75, 1.3, "Stone", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.6, 0.5,
            "DoughBox", 1.55, -7.45),
        Side: null,
        Garnishes:
        [
            new("Cheese", "PizzeriaCheese", "CheeseBowl", -4.6, -9.65, kOnPizza, ["PizzeriaDough"], "Cheese", 0.7),
            new("Basil", "PizzeriaBasil", "BasilBowl", -2.75, -9.65, kOnPizza, ["PizzeriaDough"], "Basil", 0.7),
            new("Salami", "PizzeriaSalami", "SalamiBowl", -0.95, -9.65, kOnPizza, ["PizzeriaDough"], "Salami", 0.7),
        ],
        Drink: new("PizzeriaBeerMachine", "PizzeriaBeer", "PizzeriaBeerJuice", "BeerTap", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["BeerEmpty", "BeerHalf", "BeerFull"], 0.9),
        Extras: [],
        Trash: (4.6, -9.9));
}
