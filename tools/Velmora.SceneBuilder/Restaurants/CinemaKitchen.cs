using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The cinema snack bar, two lines side by side. The nacho line: chips from the crate at the
/// left go into the baskets of the fryer in the middle, fried chips onto the plates at the
/// front, which take salsa, cheese sauce, guacamole and jalapeños from the bowls at the bottom
/// left in any order. The popcorn line stands in a column at the right: the machine pops a batch
/// that fills the tray of boxes under it at once, and a tap on the tray sets a box in a holder
/// below, from where it is served. The bottom middle stays free for the booster bar.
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
    ], [-4.7, -3.15, -1.6, -0.05], -4.45, Scale: 0.62);

    /// <summary>The popcorn boxes' holders at the front of the popcorn line: the popcorn's own serving spots.</summary>
    public static readonly PlateRow Holders = new("CinemaPopcorn", T + "PopcornHolder",
        [new("Popcorn", [(F + "PopcornFull", 12)])], [3.25, 3.93, 4.61, 5.29], -8.9, Module: "PopcornSpotModule", Kitchen: 2, Scale: 0.55);

    public static readonly TrayLine Popcorn = new("CinemaPopcornMachine", "CinemaPopcorn", "CinemaPopcorn",
        T + "PopcornMachine", (4.1, -6.7), 1.0, [F + "PopcornEmpty", F + "PopcornHalf", F + "PopcornFull"], (0.0, 1.35), 0.7,
        T + "PopcornTray", (4.1, -7.55), 0.85, [-0.9, -0.3, 0.3, 0.9], 0.27, F + "PopcornFull", 0.55,
        Holders, "Popcorn", ["None"]);

    public static readonly KitchenLayout Layout = new(R,
    [
        Plates,
        new PanCooker("CinemaFryer", "CinemaNachos", "CinemaNachos", "None", F + "Nachos", "Nachos",
            T + "Fryer", (0.5, -8.7), 1.15, T + "Basket", [-0.95, 0.05, 1.05, 2.05], -6.95, 0.55, 0.42,
            T + "NachosBox", (-4.75, -7.0), Plates, CrateScale: 0.55),
        new GarnishBowl("SalsaSauce", "CinemaSalsaSauce", T + "SalsaBowl", (-4.75, -8.35), kOnNachos, ["CinemaNachos"], "SalsaSauce", Plates, 0.62),
        new GarnishBowl("CheeseSauce", "CinemaCheeseSauce", T + "CheeseBowl", (-3.05, -8.35), kOnNachos, ["CinemaNachos"], "CheeseSauce", Plates, 0.62),
        new GarnishBowl("Guacamole", "CinemaGuacamole", T + "GuacamoleBowl", (-4.75, -9.8), kOnNachos, ["CinemaNachos"], "Guacamole", Plates, 0.62),
        new GarnishBowl("Jalapenos", "CinemaJalapenos", T + "JalapenoBowl", (-3.05, -9.8), kOnNachos, ["CinemaNachos"], "Jalapenos", Plates, 0.62),
        Holders,
        Popcorn,
    ], Trash: (-2.85, -7.05), TrashScale: 0.4);
}
