using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The burger bar, built front to back: the grill with its burners along the back, the plates in
/// the middle, the bottom-bun board and the toppings at the front left and the top-bun dome at the
/// plates' right end (the bottom of the screen's middle is the booster bar's). A bottom bun goes
/// onto a plate from its board, the grilled patty onto the bun, then cheese (straight on the patty)
/// and lettuce from the garnish rack, and the top bun closes the burger; the rack's ketchup goes over fries; the bun bin on the back
/// counter holds both halves. Fries from the fryer (a kitchen of its own) go onto an empty plate;
/// root beer from the tap.
/// </summary>
public static class BurgerBarKitchen
{
    private const string R = "BurgerBar";
    private const string F = "Food/BurgerBar/";
    private const string T = "Tools/BurgerBar/";
    private static readonly string[] kBurger = ["BurgerBarBread", "BurgerBarMeat"];
    private const double kRowY = -9.6;

    public static readonly PlateRow Plates = new("BurgerBarPlates", F + "Plate",
        [
            new("Bread", [(F + "PlateLayerBread", 11)]),
            new("Meat", [(F + "PlateLayerMeat", 12)]),
            new("Cheese", [(F + "PlateLayerCheese", 13)]),
            new("Lettuce", [(F + "PlateLayerLettuce", 14)]),
            new("BreadTop", [(F + "PlateLayerBreadTop", 15)]),
            new("Fries", [(F + "PlateLayerFries", 11)]),
            new("Ketchup", [(F + "PlateLayerKetchup", 12)]),
        ],
        [-4.6, -2.85, -1.1, 0.65], -7.05, Scale: 0.76);

    public static readonly KitchenLayout Layout = new(R,
    [
        new Stand("BurgerBarBread", T + "BreadBox", (-4.55, -3.45), 0.5, 9),
        Plates,
        new PanCooker("BurgerBarGrill", "BurgerBarMeat", "BurgerBarMeat", "BurgerBarBread", F + "Meat", "Meat",
            T + "Grill", (-2.35, -5.55), 1.15, T + "Pan", [-4.04, -2.84, -1.64, -0.44], -3.83, 0.55, 0.5,
            T + "MeatBox", (0.85, -5.3), Plates, CrateScale: 0.6, Stove: "BurgerBar"),
        new PanCooker("BurgerBarFrier", "BurgerBarFries", "BurgerBarFries", "None", F + "Fries", "Fries",
            T + "Fryer", (4.55, -9.85), 0.74, T + "FryBasket", [3.95, 5.15], -8.55, 0.44, 0.38,
            T + "PotatoBox", (4.95, -6.55), Plates, "FrierModule", "PotatoModule", Kitchen: 2, CrateScale: 0.52),
        new ItemGarnish(new GarnishBowl("BunBottom", "BurgerBarBreadBottom", T + "BunBoard", (-4.95, kRowY), ["None"], [], "Bread", Plates, 0.62), "BurgerBarBread"),
        new GarnishBowl("Cheese", "BurgerBarCheese", T + "CheeseTray", (-3.75, kRowY), ["BurgerBarMeat"], kBurger, "Cheese", Plates, 0.5),
        new GarnishBowl("Lettuce", "BurgerBarLettuce", T + "LettuceBowl", (-2.8, kRowY), ["BurgerBarMeat", "BurgerBarCheese"], kBurger, "Lettuce", Plates, 0.5),
        // The garnish rack's own bottle squeezes ketchup over the fries.
        new RackGarnish(T + "GarnishRack", (-2.95, -10.0), 0.65,
            new GarnishBowl("Ketchup", "BurgerBarGarnish", T + "KetchupBottle", (-1.95, kRowY), ["BurgerBarFries"], ["BurgerBarFries"], "Ketchup", Plates, 0.45),
            "BurgerBarKetchup"),
        new ItemGarnish(new GarnishBowl("BunTop", "BurgerBarBreadTop", T + "BunDome", (2.35, -8.65), ["BurgerBarMeat", "BurgerBarCheese", "BurgerBarLettuce"], kBurger, "BreadTop", Plates, 0.75), "BurgerBarBreadTop"),
        new DrinkMachine("BurgerBarBeerMachine", "BurgerBarBeer", "BurgerBarBeerJuice", T + "BeerTap", (4.75, -4.25),
            [2.45, 3.35], -5.0, [F + "BeerEmpty", F + "BeerHalf", F + "BeerFull"], 0.75),
    ], Trash: (3.3, -7.3));
}
