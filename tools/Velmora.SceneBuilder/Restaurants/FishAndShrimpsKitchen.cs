using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The fish house: fish from the grill go onto plates and take lemon, lettuce and white sauce;
/// shrimps from the pan (a kitchen of their own) go onto an empty plate and take the red and the
/// white sauce; white wine from the barrel. The white sauce dresses either.
/// </summary>
public static class FishAndShrimpsKitchen
{
    private const string F = "Food/FishAndShrimps/";
    private static readonly string[] kOnFish = ["FishAndShrimpsFish", "FishAndShrimpsLemon", "FishAndShrimpsLettuce", "FishAndShrimpsWhiteSauce"];
    private static readonly string[] kOnShrimps = ["FishAndShrimpsShrimps", "FishAndShrimpsRedSauce", "FishAndShrimpsWhiteSauce"];

    public static readonly CounterKitchenDesign Design = new(
        "FishAndShrimps", "FishAndShrimpsPlates",
        Layers:
        [
            new("Fish", [(F + "PlateLayerFish", 11)]),
            new("Shrimps", [(F + "PlateLayerShrimps", 11)]),
            new("Lettuce", [(F + "PlateLayerLettuce", 12)]),
            new("Lemon", [(F + "PlateLayerLemon", 13)]),
            new("RedSauce", [(F + "PlateLayerRedSauce", 14)]),
            new("WhiteSauce", [(F + "PlateLayerWhiteSauce", 15)]),
        ],
        Main: new("FishAndShrimpsGrill", "FishAndShrimpsFish", "FishAndShrimpsFish", "None", "Fish", "Fish",
            "Grill", -2.35, -7.75, 1.3, "Grate", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.6, 0.52,
            "FishBox", 1.55, -7.45),
        Side: new("FishAndShrimpsPan", "FishAndShrimpsShrimps", "FishAndShrimpsShrimps", "None", "Shrimps", "Shrimps",
            "Hob", 4.15, -10.0, 0.62, "Pan", [3.65, 4.65], -8.9, 0.5, 0.42,
            "ShrimpBox", 1.55, -9.65),
        Garnishes:
        [
            new("Lemon", "FishAndShrimpsLemon", "LemonBowl", -4.7, -9.65, kOnFish, ["FishAndShrimpsFish"], "Lemon", 0.62),
            new("Lettuce", "FishAndShrimpsLettuce", "LettuceBowl", -3.3, -9.65, kOnFish, ["FishAndShrimpsFish"], "Lettuce", 0.62),
            new("RedSauce", "FishAndShrimpsRedSauce", "RedSauceBowl", -1.9, -9.65, kOnShrimps, ["FishAndShrimpsShrimps"], "RedSauce", 0.62),
            new("WhiteSauce", "FishAndShrimpsWhiteSauce", "WhiteSauceBowl", -0.5, -9.65, kOnFish.Concat(kOnShrimps).Distinct().ToArray(), [], "WhiteSauce", 0.62),
        ],
        Drink: new("FishAndShrimpsWine", "FishAndShrimpsGlasses", "FishAndShrimpsWineJuice", "WineBarrel", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["WineEmpty", "WineHalf", "WineFull"], 0.9),
        Extras: [],
        Trash: (-5.3, -8.15));
}
