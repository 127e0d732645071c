using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The oyster bar: a long steel bed of crushed ice in the middle where the oysters are opened in
/// their shells, fed from the crate of closed oysters in the bottom left corner; a hob of two
/// boiling pots at the right where the shrimps cook (a kitchen of its own), fed from the shrimp
/// crate in the bottom right corner, with the chilled shrimp tray resting between ice bed and hob.
/// Oysters and shrimps each go onto an empty platter; lemon and sea snails dress either, in any
/// order, from the bowls in the bottom corners, clear of the booster bar. The grapefruit juice
/// machine stands in the top corner with its glasses beside the platters.
/// </summary>
public static class OysterBarKitchen
{
    private const string F = "Food/OysterBar/";
    private const string T = "Tools/OysterBar/";
    private static readonly string[] kOnSeafood = ["OysterBarOysters", "OysterBarLemons", "OysterBarSnails", "OysterBarShrimps"];

    public static readonly PlateRow Plates = new("OysterBarPlates", F + "Plate",
    [
        new("Oysters", [(F + "PlateLayerOysters", 11)]),
        new("Shrimps", [(F + "PlateLayerShrimps", 11)]),
        new("Lemons", [(F + "PlateLayerLemons", 13)]),
        new("Snails", [(F + "PlateLayerSnails", 14)]),
    ], [-4.7, -3.1, -1.5, 0.1], -4.45, Scale: 0.8);

    // The oysters open in the shell dimples of the ice bed (bed centred at x -2.0, dimples 1.3 apart).
    public static readonly PanCooker Oysters = new("OysterBarOystersTray", "OysterBarOysters", "OysterBarOysters", "None", F + "Oysters", "Oysters",
        T + "IceBed", (-2.0, -8.5), 1.0, T + "ShellSpot", [-3.95, -2.65, -1.35, -0.05], -7.15, 0.6, 0.5,
        T + "OysterBox", (-4.85, -9.85), Plates, CrateScale: 0.5);

    // Two pots on the hob's burners (hob at x 3.95, burners 110 px apart).
    public static readonly PotCooker Shrimps = new("OysterBarShrimpsMachine", "OysterBarShrimps", "OysterBarShrimps", "None", F + "Shrimps", "Shrimps",
        T + "PotHob", (3.95, -8.6), 1.0, T + "Pot", [3.4, 4.5], -7.0, 0.62, 0.4, 0.25,
        T + "ShrimpBox", (4.8, -9.85), Plates, Kitchen: 2, CrateScale: 0.5);

    public static readonly KitchenLayout Layout = new("OysterBar",
    [
        Plates,
        Oysters,
        Shrimps,
        new GarnishBowl("Lemons", "OysterBarLemons", T + "LemonBowl", (-3.25, -9.85), kOnSeafood, [], "Lemons", Plates, 0.6),
        new GarnishBowl("Snails", "OysterBarSnails", T + "SnailBowl", (3.3, -9.85), kOnSeafood, [], "Snails", Plates, 0.5),
        new Stand("OysterBarShrimpsTray", T + "ShrimpTray", (1.75, -7.35), 0.42, 9),
        new DrinkMachine("OysterBarJuiceMachine", "OysterBarJuice", "OysterBarJuice", T + "JuiceMachine", (4.35, -5.85),
            [1.5, 2.2, 2.9], -4.6, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.85),
    ], Trash: (1.9, -8.55), TrashScale: 0.4);
}
