using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The French bistro: tuna seared on the plancha goes onto plates and takes burrata, olives,
/// lemon and basil in any order; crème brûlée caramelises under the torch (a kitchen of its own)
/// and goes onto an empty plate; red wine from the carafe stand.
/// </summary>
public static class FranceKitchen
{
    private const string F = "Food/France/";
    private static readonly string[] kOnTuna = ["FranceTuna", "FranceBuratta", "FranceOlives", "FranceLemon", "FranceBasil"];

    public static readonly CounterKitchenDesign Design = new(
        "France", "FrancePlates",
        Layers:
        [
            new("Tuna", [(F + "PlateLayerTuna", 11)]),
            new("CremeBrulee", [(F + "PlateLayerCremeBrulee", 11)]),
            new("Buratta", [(F + "PlateLayerBuratta", 12)]),
            new("Olives", [(F + "PlateLayerOlives", 13)]),
            new("Lemon", [(F + "PlateLayerLemon", 14)]),
            new("Basil", [(F + "PlateLayerBasil", 15)]),
        ],
        Main: new("FranceTunaMachine", "FranceTuna", "FranceTuna", "None", "Tuna", "Tuna",
            "Plancha", -2.35, -7.75, 1.3, "Pan", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.62, 0.5,
            "TunaBox", 1.55, -7.45),
        Side: new("FranceCremeBruleeMachine", "FranceCremeBrulee", "FranceCremeBrulee", "None", "CremeBrulee", "CremeBrulee",
            "Torch", 4.15, -10.0, 0.62, "Ramekin", [3.65, 4.65], -8.9, 0.42, 0.42,
            "RamekinBox", 1.55, -9.65),
        Garnishes:
        [
            new("Buratta", "FranceBuratta", "BurattaBowl", -4.7, -9.65, kOnTuna, ["FranceTuna"], "Buratta", 0.62),
            new("Olives", "FranceOlives", "OliveBowl", -3.3, -9.65, kOnTuna, ["FranceTuna"], "Olives", 0.62),
            new("Lemon", "FranceLemon", "LemonBowl", -1.9, -9.65, kOnTuna, ["FranceTuna"], "Lemon", 0.62),
            new("Basil", "FranceBasil", "BasilBowl", -0.5, -9.65, kOnTuna, ["FranceTuna"], "Basil", 0.62),
        ],
        Drink: new("FranceWine", "FranceWineGlass", "FranceWineJuice", "WineStand", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["WineEmpty", "WineHalf", "WineFull"], 0.9),
        Extras: [],
        Trash: (-5.3, -8.15));
}
