using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The burger bar: a bun goes onto a plate, the grilled patty onto the bun, then cheese and
/// lettuce; fries from the fryer (a kitchen of its own) go onto an empty plate; beer from the tap.
/// Cheese goes straight onto the patty, so lettuce comes last.
/// </summary>
public static class BurgerBarKitchen
{
    private const string F = "Food/BurgerBar/";

    public static readonly CounterKitchenDesign Design = new(
        "BurgerBar", "BurgerBarPlates",
        Layers:
        [
            new("Bread", [(F + "PlateLayerBunBottom", 11), (F + "PlateLayerBunTop", 16)]),
            new("Lettuce", [(F + "PlateLayerLettuce", 12)]),
            new("Meat", [(F + "PlateLayerMeat", 13)]),
            new("Cheese", [(F + "PlateLayerCheese", 14)]),
            new("Fries", [(F + "PlateLayerFries", 11)]),
        ],
        Main: new("BurgerBarGrill", "BurgerBarMeat", "BurgerBarMeat", "BurgerBarBread", "Meat", "Meat",
            "Grill", -2.35, -7.75, 1.3, "Pan", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.62, 0.55,
            "MeatBox", 1.55, -7.45),
        Side: new("BurgerBarFrier", "BurgerBarFries", "BurgerBarFries", "None", "Fries", "Fries",
            "Fryer", 4.15, -10.05, 0.8, "FryBasket", [3.4, 4.3], -8.65, 0.45, 0.4,
            "PotatoBox", 1.55, -9.65),
        Garnishes:
        [
            new("Bread", "BurgerBarBread", "BreadBox", -4.6, -9.65, ["None"], [], "Bread", 0.62),
            new("Cheese", "BurgerBarCheese", "CheeseTray", -2.65, -9.65, ["BurgerBarMeat"], ["BurgerBarBread", "BurgerBarMeat"], "Cheese", 0.7),
            new("Lettuce", "BurgerBarLettuce", "LettuceBowl", -0.95, -9.65, ["BurgerBarMeat", "BurgerBarCheese"], ["BurgerBarBread", "BurgerBarMeat"], "Lettuce", 0.7),
        ],
        Drink: new("BurgerBarBeerMachine", "BurgerBarBeer", "BurgerBarBeerJuice", "BeerTap", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["BeerEmpty", "BeerHalf", "BeerFull"], 0.9),
        Extras:
        [
            new("BurgerBarGarnish", "GarnishRack", -1.8, -9.95, 1.0, 9),
            new("BurgerBarBreadBottom", "BunBoard", -4.6, -9.95, 0.8, 9),
            new("BurgerBarBreadTop", "BunDome", -5.2, -8.1, 0.5, 9),
        ],
        Trash: (3.05, -7.6));
}
