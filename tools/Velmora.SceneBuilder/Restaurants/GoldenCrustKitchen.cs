using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The schnitzel house's kitchen: a long four-burner stove in the middle where the cutlets fry
/// in pans on the burners, fed from the crate at its left; a brass hob at the right where
/// potatoes boil in pots (a kitchen of their own); the lemonade machine in the top corner with
/// its glasses beside the plates. Cutlets go onto the plates and take rice, red cabbage and
/// lemon in any order; potatoes go onto an empty plate. The garnishes and the potato crate wait
/// in the bottom corners, clear of the booster bar.
/// </summary>
public static class GoldenCrustKitchen
{
    private const string F = "Food/GoldenCrust/";
    private const string T = "Tools/GoldenCrust/";
    private static readonly string[] kOnSchnitzel = ["GoldenCrustSchnitzel", "GoldenCrustRice", "GoldenCrustCabbage", "GoldenCrustLemon"];

    public static readonly PlateRow Plates = new("GoldenCrustPlates", F + "Plate",
    [
        new("Schnitzel", [(F + "PlateLayerSchnitzel", 11)]),
        new("Potatoes", [(F + "PlateLayerPotatoes", 11)]),
        new("Rice", [(F + "PlateLayerRice", 12)]),
        new("Cabbage", [(F + "PlateLayerCabbage", 13)]),
        new("Lemon", [(F + "PlateLayerLemon", 14)]),
    ], [-4.7, -3.1, -1.5, 0.1], -4.45, Scale: 0.8);

    // The pans stand on the stove's four burners (stove at x -1.6, scale 1.2, burners 105 px
    // apart); a pan's body is left of its picture's centre, its handle to the right.
    public static readonly PanCooker Pans = new("GoldenCrustPans", "GoldenCrustSchnitzel", "GoldenCrustSchnitzel", "None", F + "Schnitzel", "Schnitzel",
        T + "Stove", (-1.6, -8.6), 1.2, T + "Pan", [-3.34, -2.08, -0.82, 0.44], -7.1, 0.62, 0.42,
        T + "SchnitzelBox", (-4.95, -7.4), Plates, CrateScale: 0.5, Stove: "GoldenCrust");

    // Two pots on the brass hob's burners (hob at x 3.95, burners 110 px apart).
    public static readonly PotCooker Potatoes = new("GoldenCrustPotatoPot", "GoldenCrustPotatoes", "GoldenCrustPotatoes", "None", F + "Potatoes", "Potatoes",
        T + "PotHob", (3.95, -8.6), 1.0, T + "Pot", [3.4, 4.5], -7.0, 0.62, 0.4, 0.25,
        T + "PotatoBox", (4.8, -9.8), Plates, Kitchen: 2, CrateScale: 0.5);

    public static readonly KitchenLayout Layout = new("GoldenCrust",
    [
        Plates,
        Pans,
        Potatoes,
        new GarnishBowl("Rice", "GoldenCrustRice", T + "RiceBowl", (-4.7, -9.8), kOnSchnitzel, ["GoldenCrustSchnitzel"], "Rice", Plates, 0.6),
        new GarnishBowl("Cabbage", "GoldenCrustCabbage", T + "CabbageBowl", (-3.1, -9.8), kOnSchnitzel, ["GoldenCrustSchnitzel"], "Cabbage", Plates, 0.6),
        new GarnishBowl("Lemon", "GoldenCrustLemon", T + "LemonBowl", (3.35, -9.8), kOnSchnitzel, ["GoldenCrustSchnitzel"], "Lemon", Plates, 0.5),
        new DrinkMachine("GoldenCrustJuiceMachine", "GoldenCrustJuice", "GoldenCrustJuice", T + "JuiceMachine", (4.35, -5.85),
            [1.5, 2.2, 2.9], -4.6, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.85),
    ], Trash: (1.9, -8.6), TrashScale: 0.4);
}
