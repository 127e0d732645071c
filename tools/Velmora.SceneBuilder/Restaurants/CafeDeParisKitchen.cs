using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Paris café, a sandwich line and a frites corner. Along the line a baguette bottom goes onto a
/// sandwich plate, the steak from the pans into it, the dressings on the steak (the garlic sauce, the
/// guacamole and the caddy's own mustard stand in the sauce caddy) and the top closes it; the toasters (a kitchen of their
/// own) toast a slice onto an empty sandwich plate. In the corner the fryer (its own potato bin)
/// fills the frites boats of a kitchen of their own, the cheese-sauce pump dresses them, and the
/// coffee machine fills its cups above. The bottom of the screen's middle is the booster bar's, so
/// the sauces and the top stand in a band above it.
/// </summary>
public static class CafeDeParisKitchen
{
    private const string R = "CafeDeParis";
    private const string F = "Food/CafeDeParis/";
    private const string T = "Tools/CafeDeParis/";
    private static readonly string[] kOnSteak = ["CafeDeParisSteak", "CafeDeParisTomato", "CafeDeParisCheese", "CafeDeParisGarlic", "CafeDeParisGuacamole", "CafeDeParisMustard"];
    private static readonly string[] kSandwichBase = ["CafeDeParisBread", "CafeDeParisSteak"];
    private const double kRowY = -9.55;
    /// <summary>The band above the booster bar, which covers the bottom of the screen between x = -1.5 and x = 2.7.</summary>
    private const double kBandY = -8.7;

    public static readonly PlateRow Sandwiches = new("CafeDeParisPlates", F + "Plate",
        [
            new("Bread", [(F + "PlateLayerBread", 11)]),
            new("Steak", [(F + "PlateLayerSteakInBread", 12)]),
            new("Cheese", [(F + "PlateLayerCheese", 13)]),
            new("Guacamole", [(F + "PlateLayerGuacamole", 14)]),
            new("Tomato", [(F + "PlateLayerTomato", 15)]),
            new("Garlic", [(F + "PlateLayerGarlic", 16)]),
            new("Mustard", [(F + "PlateLayerMustard", 17)]),
            new("BreadTop", [(F + "PlateLayerBreadTop", 18)]),
            new("Toast", [(F + "PlateLayerToast", 11)]),
        ],
        [-4.75, -3.05, -1.35, 0.35], -4.1, Scale: 0.74);

    public static readonly PlateRow Boats = new("CafeDeParisFriesPlate", F + "FriesPlate",
        [
            new("Fries", [(F + "PlateLayerFries", 11)]),
            new("Nachos", [(F + "PlateLayerNachos", 12)]),
        ],
        [2.0, 3.3, 4.6], -5.75, Module: "FriesSpotModule", Kitchen: 2, Scale: 0.74);

    public static readonly KitchenLayout Layout = new(R,
    [
        new SandwichRow(Sandwiches, "Bread", "CafeDeParisSteak"),
        new PanCooker("CafeDeParisPans", "CafeDeParisSteak", "CafeDeParisSteak", "CafeDeParisBread", F + "Steak", "Steak",
            T + "Stove", (-2.25, -7.75), 1.15, T + "Pan", [-3.94, -2.74, -1.54, -0.34], -6.02, 0.56, 0.46,
            T + "SteakBox", (1.05, -6.95), Sandwiches, CrateScale: 0.58, Stove: "CafeDeParis"),
        new ItemGarnish(new GarnishBowl("BreadBottom", "CafeDeParisBreadBottom", T + "BreadBottomBoard", (-4.95, kRowY), ["None"], [], "Bread", Sandwiches, 0.62), "CafeDeParisBread"),
        new GarnishBowl("Tomato", "CafeDeParisTomato", T + "TomatoBowl", (-3.6, kRowY), kOnSteak, kSandwichBase, "Tomato", Sandwiches, 0.55),
        new GarnishBowl("Cheese", "CafeDeParisCheese", T + "CheeseBowl", (-2.4, kRowY), kOnSteak, kSandwichBase, "Cheese", Sandwiches, 0.55),
        new GarnishBowl("Garlic", "CafeDeParisGarlic", T + "GarlicSauce", (-1.55, kBandY), kOnSteak, kSandwichBase, "Garlic", Sandwiches, 0.45),
        new GarnishBowl("Guacamole", "CafeDeParisGuacamole", T + "GuacamoleSauce", (-0.9, kBandY), kOnSteak, kSandwichBase, "Guacamole", Sandwiches, 0.45),
        // The sauce caddy's own bottle is the Dijon mustard; it dresses the steak and, as the plate reads, may follow the top.
        new RackGarnish(T + "SauceCaddy", (-0.9, kBandY), 0.7,
            new GarnishBowl("Mustard", "CafeDeParisSandwichSauces", T + "MustardSauce", (-0.25, kBandY), [.. kOnSteak, "CafeDeParisBreadTop"], kSandwichBase, "Mustard", Sandwiches, 0.45),
            "CafeDeParisMustard"),
        new ItemGarnish(new GarnishBowl("BreadTop", "CafeDeParisBreadTop", T + "BreadTopBasket", (1.05, kBandY), kOnSteak, kSandwichBase, "BreadTop", Sandwiches, 0.7), "CafeDeParisBreadTop"),
        Boats,
        new FriesStation(new PanCooker("CafeDeParisFries", "CafeDeParisFries", "CafeDeParisFries", "None", F + "Fries", "Fries",
            T + "Fryer", (4.35, -9.85), 0.8, T + "FryBasket", [3.55, 4.35, 5.15], -8.55, 0.44, 0.38,
            T + "PotatoBin", (2.6, kBandY), Boats, "FryerModule", "PotatoModule", Kitchen: 2, CrateScale: 0.45)),
        new ItemGarnish(new GarnishBowl("CheeseSauce", "CafeDeParisFriesSauces", T + "CheesePump", (2.95, -7.7), ["CafeDeParisFries"], ["CafeDeParisFries"], "Nachos", Boats, 0.55), "CafeDeParisNachos"),
        new PanCooker("CafeDeParisToasters", "CafeDeParisBread", "CafeDeParisToast", "None", F + "Bread", "Toast",
            T + "Toaster", (-4.6, -3.25), 0.62, T + "ToastRack", [-5.0, -4.2], -2.55, 0.34, 0.32,
            T + "BreadBox", (-2.75, -3.4), Sandwiches, "ToasterModule", "ToastBreadModule", Kitchen: 3, CrateScale: 0.45),
        new DrinkMachine("CafeDeParisCoffeeMachine", "CafeDeParisCup", "CafeDeParisCoffeeJuice", T + "CoffeeMachine", (4.75, -4.1),
            [2.35, 3.2], -4.75, [F + "CoffeeEmpty", F + "CoffeeHalf", F + "CoffeeFull"], 0.72),
    ], Trash: (2.75, -4.5));
}
