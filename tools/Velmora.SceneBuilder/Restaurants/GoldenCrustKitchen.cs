using Velmora.SceneBuilder.Counter;
using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The schnitzel house: cutlets from the pans go onto plates and take rice, red cabbage and lemon
/// in any order; potatoes boil in the pot's baskets (a kitchen of their own) and go onto an empty
/// plate; lemonade from the machine.
/// </summary>
public static class GoldenCrustKitchen
{
    private const string F = "Food/GoldenCrust/";
    private static readonly string[] kOnSchnitzel = ["GoldenCrustSchnitzel", "GoldenCrustRice", "GoldenCrustCabbage", "GoldenCrustLemon"];

    public static readonly CounterKitchenDesign Design = new(
        "GoldenCrust", "GoldenCrustPlates",
        Layers:
        [
            new("Schnitzel", [(F + "PlateLayerSchnitzel", 11)]),
            new("Potatoes", [(F + "PlateLayerPotatoes", 11)]),
            new("Rice", [(F + "PlateLayerRice", 12)]),
            new("Cabbage", [(F + "PlateLayerCabbage", 13)]),
            new("Lemon", [(F + "PlateLayerLemon", 14)]),
        ],
        Main: new("GoldenCrustPans", "GoldenCrustSchnitzel", "GoldenCrustSchnitzel", "None", "Schnitzel", "Schnitzel",
            "Stove", -2.35, -7.75, 1.3, "Pan", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.62, 0.5,
            "SchnitzelBox", 1.55, -7.45),
        Side: new("GoldenCrustPotatoPot", "GoldenCrustPotatoes", "GoldenCrustPotatoes", "None", "Potatoes", "Potatoes",
            "Pot", 4.15, -9.9, 0.75, "PotBasket", [3.65, 4.65], -8.55, 0.45, 0.36,
            "PotatoBox", 1.55, -9.65),
        Garnishes:
        [
            new("Rice", "GoldenCrustRice", "RiceBowl", -4.6, -9.65, kOnSchnitzel, ["GoldenCrustSchnitzel"], "Rice", 0.7),
            new("Cabbage", "GoldenCrustCabbage", "CabbageBowl", -2.75, -9.65, kOnSchnitzel, ["GoldenCrustSchnitzel"], "Cabbage", 0.7),
            new("Lemon", "GoldenCrustLemon", "LemonBowl", -0.95, -9.65, kOnSchnitzel, ["GoldenCrustSchnitzel"], "Lemon", 0.7),
        ],
        Drink: new("GoldenCrustJuiceMachine", "GoldenCrustJuice", "GoldenCrustJuice", "JuiceMachine", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["JuiceEmpty", "JuiceHalf", "JuiceFull"], 0.9),
        Extras: [],
        Trash: (-5.3, -8.15));

    public static KitchenLayout Layout => CounterKitchenScene.Layout(Design);
}
