using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The cinema snack bar, two lines side by side. Left, the nacho line: chips from the crate go
/// into the fryer's baskets, fried chips onto the plates at the front, which take salsa, cheese
/// sauce, guacamole and jalapeños from the bowls below in any order. Right, the popcorn line:
/// the tall machine pops a batch that fills the tray of boxes under it at once, and a tap on the
/// tray sets a box in a holder at the front, from where it is served.
/// </summary>
public static class CinemaKitchen
{
    private const string R = "Cinema";
    private const string F = "Food/Cinema/";
    private const string T = "Tools/Cinema/";
    private static readonly string[] kOnNachos = ["CinemaNachos", "CinemaSalsaSauce", "CinemaCheeseSauce", "CinemaGuacamole", "CinemaJalapenos"];

    public static readonly PlateRow Plates = new("CinemaPlates", F + "Plate",
    [
        new("Nachos", [(F + "PlateLayerNachos", 11)]),
        new("SalsaSauce", [(F + "PlateLayerSalsaSauce", 12)]),
        new("CheeseSauce", [(F + "PlateLayerCheeseSauce", 13)]),
        new("Guacamole", [(F + "PlateLayerGuacamole", 14)]),
        new("Jalapenos", [(F + "PlateLayerJalapenos", 15)]),
    ], [-4.65, -3.0, -1.35, 0.3], -4.45, Scale: 0.8);

    /// <summary>The popcorn boxes' holders at the front of the popcorn line: the popcorn's own serving spots.</summary>
    public static readonly PlateRow Holders = new("CinemaPopcorn", T + "PopcornHolder",
        [new("Popcorn", [(F + "PopcornFull", 12)])], [1.95, 3.05, 4.15, 5.25], -9.0, Module: "PopcornSpotModule", Kitchen: 2, Scale: 0.75);

    public static readonly TrayLine Popcorn = new("CinemaPopcornMachine", "CinemaPopcorn", "CinemaPopcorn",
        T + "PopcornMachine", (3.9, -6.45), 1.2, [F + "PopcornEmpty", F + "PopcornHalf", F + "PopcornFull"], (0.0, 1.35), 0.7,
        T + "PopcornTray", (3.85, -7.6), 1.05, [-0.9, -0.3, 0.3, 0.9], 0.27, F + "PopcornFull", 0.55,
        Holders, "Popcorn", ["None"]);

    public static readonly KitchenLayout Layout = new(R,
    [
        Plates,
        new PanCooker("CinemaFryer", "CinemaNachos", "CinemaNachos", "None", F + "Nachos", "Nachos",
            T + "Fryer", (-1.85, -8.2), 1.25, T + "Basket", [-3.45, -2.35, -1.25, -0.15], -6.7, 0.5, 0.42,
            T + "NachosBox", (-4.8, -7.95), Plates, CrateScale: 0.55),
        new GarnishBowl("SalsaSauce", "CinemaSalsaSauce", T + "SalsaBowl", (-4.65, -9.55), kOnNachos, ["CinemaNachos"], "SalsaSauce", Plates, 0.62),
        new GarnishBowl("CheeseSauce", "CinemaCheeseSauce", T + "CheeseBowl", (-3.0, -9.55), kOnNachos, ["CinemaNachos"], "CheeseSauce", Plates, 0.62),
        new GarnishBowl("Guacamole", "CinemaGuacamole", T + "GuacamoleBowl", (-1.35, -9.55), kOnNachos, ["CinemaNachos"], "Guacamole", Plates, 0.62),
        new GarnishBowl("Jalapenos", "CinemaJalapenos", T + "JalapenoBowl", (0.3, -9.55), kOnNachos, ["CinemaNachos"], "Jalapenos", Plates, 0.62),
        Holders,
        Popcorn,
    ], Trash: (1.0, -7.4), TrashScale: 0.4);
}
