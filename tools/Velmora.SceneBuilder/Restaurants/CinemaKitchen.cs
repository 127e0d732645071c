using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The cinema snack bar: chips fried in the baskets go onto plates and take salsa, cheese sauce,
/// guacamole and jalapeños in any order; popcorn fills its buckets in the cart like a drink.
/// </summary>
public static class CinemaKitchen
{
    private const string F = "Food/Cinema/";
    private static readonly string[] kOnNachos = ["CinemaNachos", "CinemaSalsaSauce", "CinemaCheeseSauce", "CinemaGuacamole", "CinemaJalapenos"];

    public static readonly CounterKitchenDesign Design = new(
        "Cinema", "CinemaPlates",
        Layers:
        [
            new("Nachos", [(F + "PlateLayerNachos", 11)]),
            new("SalsaSauce", [(F + "PlateLayerSalsaSauce", 12)]),
            new("CheeseSauce", [(F + "PlateLayerCheeseSauce", 13)]),
            new("Guacamole", [(F + "PlateLayerGuacamole", 14)]),
            new("Jalapenos", [(F + "PlateLayerJalapenos", 15)]),
        ],
        Main: new("CinemaFryer", "CinemaNachos", "CinemaNachos", "None", "Nachos", "Nachos",
            "Fryer", -2.35, -7.75, 1.3, "Basket", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.5, 0.45,
            "NachosBox", 1.55, -7.45),
        Side: null,
        Garnishes:
        [
            new("SalsaSauce", "CinemaSalsaSauce", "SalsaBowl", -4.6, -9.65, kOnNachos, ["CinemaNachos"], "SalsaSauce", 0.7),
            new("CheeseSauce", "CinemaCheeseSauce", "CheeseBowl", -2.8, -9.65, kOnNachos, ["CinemaNachos"], "CheeseSauce", 0.7),
            new("Guacamole", "CinemaGuacamole", "GuacamoleBowl", -1.0, -9.65, kOnNachos, ["CinemaNachos"], "Guacamole", 0.7),
            new("Jalapenos", "CinemaJalapenos", "JalapenoBowl", 0.8, -9.65, kOnNachos, ["CinemaNachos"], "Jalapenos", 0.7),
        ],
        Drink: new("CinemaPopcornMachine", "CinemaPopcorn", "CinemaPopcorn", "PopcornMachine", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["PopcornEmpty", "PopcornHalf", "PopcornFull"], 0.9),
        Extras: [],
        Trash: (4.6, -9.9));
}
