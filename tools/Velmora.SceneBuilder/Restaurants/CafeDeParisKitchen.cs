using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Paris café: steaks from the pans go onto plates and take tomato, cheese, garlic butter and
/// guacamole in any order; bread browns in the toasters (a kitchen of their own) and goes onto an
/// empty plate; coffee from the machine.
/// </summary>
public static class CafeDeParisKitchen
{
    private const string F = "Food/CafeDeParis/";
    private static readonly string[] kOnSteak = ["CafeDeParisSteak", "CafeDeParisTomato", "CafeDeParisCheese", "CafeDeParisGarlic", "CafeDeParisGuacamole"];

    public static readonly CounterKitchenDesign Design = new(
        "CafeDeParis", "CafeDeParisPlates",
        Layers:
        [
            new("Steak", [(F + "PlateLayerSteak", 11)]),
            new("Bread", [(F + "PlateLayerBread", 11)]),
            new("Tomato", [(F + "PlateLayerTomato", 12)]),
            new("Cheese", [(F + "PlateLayerCheese", 13)]),
            new("Garlic", [(F + "PlateLayerGarlic", 14)]),
            new("Guacamole", [(F + "PlateLayerGuacamole", 15)]),
        ],
        Main: new("CafeDeParisPans", "CafeDeParisSteak", "CafeDeParisSteak", "None", "Steak", "Steak",
            "Stove", -2.35, -7.75, 1.3, "Pan", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.62, 0.5,
            "SteakBox", 1.55, -7.45),
        Side: new("CafeDeParisToasters", "CafeDeParisBread", "CafeDeParisBread", "None", "Bread", "Bread",
            "Toaster", 4.15, -10.0, 0.8, "ToastRack", [3.65, 4.65], -8.75, 0.42, 0.4,
            "BreadBox", 1.55, -9.65),
        Garnishes:
        [
            new("Tomato", "CafeDeParisTomato", "TomatoBowl", -4.7, -9.65, kOnSteak, ["CafeDeParisSteak"], "Tomato", 0.62),
            new("Cheese", "CafeDeParisCheese", "CheeseBowl", -3.3, -9.65, kOnSteak, ["CafeDeParisSteak"], "Cheese", 0.62),
            new("Garlic", "CafeDeParisGarlic", "GarlicBowl", -1.9, -9.65, kOnSteak, ["CafeDeParisSteak"], "Garlic", 0.62),
            new("Guacamole", "CafeDeParisGuacamole", "GuacamoleBowl", -0.5, -9.65, kOnSteak, ["CafeDeParisSteak"], "Guacamole", 0.62),
        ],
        Drink: new("CafeDeParisCoffeeMachine", "CafeDeParisCup", "CafeDeParisCoffeeJuice", "CoffeeMachine", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["CoffeeEmpty", "CoffeeHalf", "CoffeeFull"], 0.9),
        Extras: [],
        Trash: (-5.3, -8.15));
}
