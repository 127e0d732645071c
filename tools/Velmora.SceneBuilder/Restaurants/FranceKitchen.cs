using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The French bistro, laid out the other way round: the tuna side runs down the right (cutting
/// boards along the counter with the chef's knife at work on the prep board, the searing machine
/// under them, burrata, olives, lemon and basil at the front), the cellar and the dessert down
/// the left; the front middle stays clear for the booster bar. Red wine is poured from its bottle into the glasses on the counter (a kitchen of its
/// own); the crème brûlée machine sets and caramelises its desserts onto its own saucers (another),
/// fed from the crate of custard ramekins beside it.
/// </summary>
public static class FranceKitchen
{
    private const string F = "Food/France/";
    private const string T = "Tools/France/";
    private static readonly string[] kOnTuna = ["FranceTuna", "FranceBuratta", "FranceOlives", "FranceLemon", "FranceBasil"];

    private static readonly PlateRow kBoards = new("FrancePlates", F + "Board",
    [
        new("Tuna", [(F + "PlateLayerTuna", 11)]),
        new("Buratta", [(F + "PlateLayerBuratta", 12)]),
        new("Olives", [(F + "PlateLayerOlives", 13)]),
        new("Lemon", [(F + "PlateLayerLemon", 14)]),
        new("Basil", [(F + "PlateLayerBasil", 15)]),
    ], [-0.2, 1.15, 2.5, 3.85], -4.2, Scale: 0.56);

    private static readonly PlateRow kSaucers = new("FranceCremeBruleeMachine", F + "Saucer",
    [
        new("CremeBrulee", [(F + "PlateLayerCremeBrulee", 11)]),
    ], [-4.8, -3.35], -6.6, Module: "SaucerModule", Kitchen: 2, Scale: 0.7);

    public static readonly KitchenLayout Layout = new("France",
    [
        new CuttingBoard(kBoards, T + "PrepBoard", T + "Knife", (5.1, -4.0)),
        new PanCooker("FranceTunaMachine", "FranceTuna", "FranceTuna", "None", F + "Tuna", "Tuna",
            T + "TunaMachine", (2.675, -7.7), 1.0, T + "SearPlate", [0.725, 2.025, 3.325, 4.625], -6.3, 0.6, 0.5,
            T + "TunaBox", (-1.1, -7.7), kBoards, CrateScale: 0.55),
        new GarnishBowl("Buratta", "FranceBuratta", T + "BurattaBowl", (0.15, -8.7), kOnTuna, ["FranceTuna"], "Buratta", kBoards, 0.6),
        new GarnishBowl("Olives", "FranceOlives", T + "OliveBowl", (1.55, -8.7), kOnTuna, ["FranceTuna"], "Olives", kBoards, 0.6),
        new GarnishBowl("Lemon", "FranceLemon", T + "LemonBowl", (3.45, -9.95), kOnTuna, ["FranceTuna"], "Lemon", kBoards, 0.6),
        new GarnishBowl("Basil", "FranceBasil", T + "BasilBowl", (4.85, -9.95), kOnTuna, ["FranceTuna"], "Basil", kBoards, 0.6),
        new BottlePourer("FranceWine", "FranceWineGlass", "FranceWineJuice", [F + "WineEmpty", F + "WineHalf", F + "WineFull"],
            T + "WineBottle", T + "Coaster", [-4.9, -3.85, -2.8], -4.45, (-1.65, -3.55), StreamTint: "#8E1B3AFF", BottleScale: 0.55, Kitchen: 3),
        new SpotDrinkMachine("FranceCremeBruleeMachine", "FranceCremeBrulee", "FranceCremeBrulee", T + "CremeBruleeMachine", (-4.4, -9.95), 0.85,
            kSaucers, "CremeBrulee", (1.1, 2.7)),
        new Stand("FranceCremeBrulee", T + "RamekinBox", (-2.55, -9.95), 0.5, 9),
    ], Trash: (-2.45, -8.75), TrashScale: 0.4);
}
