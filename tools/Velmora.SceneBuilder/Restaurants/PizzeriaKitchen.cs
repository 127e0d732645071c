using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The pizzeria is a pizza line: the brick ovens stand along the back wall with a peel under
/// each, so a pizza slides straight up from its peel into an oven; the dough box sits at the
/// end of the peel row and the topping bowls in the front corners, as the booster bar takes the
/// middle of the bottom edge; the beer tap has the back corner to itself and the bin the front one.
/// </summary>
public static class PizzeriaKitchen
{
    private const string T = "Tools/Pizzeria/";
    private const string F = "Food/Pizzeria/";
    private static readonly double[] kColumns = [-4.55, -2.45, -0.35, 1.75];

    public static readonly KitchenLayout Layout = new("Pizzeria",
    [
        new PizzaLine("PizzeriaOven", "PizzeriaDough", "PizzeriaPlates", "PizzeriaDough", F,
            T + "BrickOven", kColumns, -5.3, 0.74, (0, 1.0), 0.58,
            T + "Peel", kColumns, -7.15, 0.66, 0.82,
            T + "DoughBox", (4.3, -8.3), 0.7,
            [
                new("Cheese", "PizzeriaCheese", "PizzeriaCheese", T + "CheeseBowl", (-4.8, -9.75)),
                new("Salami", "PizzeriaSalami", "PizzeriaSalami", T + "SalamiBowl", (-3.0, -9.75)),
                new("Basil", "PizzeriaBasil", "PizzeriaBasil", T + "BasilBowl", (3.55, -9.75)),
            ]),
        new DrinkMachine("PizzeriaBeerMachine", "PizzeriaBeer", "PizzeriaBeerJuice", T + "BeerTap", (4.3, -5.05),
            [3.6, 4.3, 5.0], -6.35, [F + "BeerEmpty", F + "BeerHalf", F + "BeerFull"], 0.85),
    ], Trash: (5.15, -9.9));
}
