using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The morning bakery: the plates run along the back counter with the frappé glasses beside them
/// and the frappé machine in the back right corner; under the plates four deck ovens stand side by
/// side and bake the croissants, which go up onto the plates; the egg pan's stove stands at the
/// right, a kitchen of its own that slides its egg onto a plate holding a bare croissant. The
/// dough crate and the sweet bowls keep to the front left corner, the savoury bowls to the front
/// right, the egg crate and the bin on the row above the booster bar.
/// </summary>
public static class CroissantKitchen
{
    private const string F = "Food/Croissant/";
    private const string T = "Tools/Croissant/";
    private const double kBottomY = -9.85;
    private const double kPanScale = 0.55;
    private const double kStoveScale = 0.9;

    private static readonly PlateRow kPlates = new("CroissantCroissantPlates", F + "Plate",
    [
        new("Croissant", [(F + "PlateLayerCroissant", 11)]),
        new("Sandwich", [(F + "PlateLayerSandwich", 12)]),
        new("Strawberries", [(F + "PlateLayerStrawberries", 12)]),
        new("Eggs", [(F + "PlateLayerEggs", 13)]),
        new("Chocolate", [(F + "PlateLayerChocolate", 14)]),
        new("Asparagus", [(F + "PlateLayerAsparagus", 15)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.15, Scale: 0.62);

    private static readonly double[] kPans = [2.55, 2.55 + PanCooker.kBurnerPitch * kStoveScale];
    private const double kPanY = -6.6;

    public static readonly KitchenLayout Layout = new("Croissant",
    [
        kPlates,
        new OvenCooker("CroissantOvens", "CroissantCroissant", "CroissantCroissant", "None", F + "Croissant", "Croissant",
            T + "Oven", T + "OvenDoor", T + "OvenTray", [(-4.55, -7.45), (-2.9, -7.45), (-1.25, -7.45), (0.4, -7.45)], 0.68, (0, 0.95), 0.8,
            T + "DoughBox", (-4.7, kBottomY), kPlates, BoxScale: 0.55),
        new PanCooker("CroissantPan", "CroissantEggs", "CroissantEggs", "CroissantCroissant", F + "Eggs", "Eggs",
            T + "Pan", (3.2, -8.0), kStoveScale, T + "Pan", kPans, kPanY, kPanScale, 0.5,
            T + "EggBox", (0.9, -8.6), kPlates, Module: "EggCookerModule", RawModule: "EggRawModule", Kitchen: 3, CrateScale: 0.5, Stove: "Croissant"),
        new GarnishBowl("Strawberries", "CroissantStrawberries", T + "StrawberryBowl", (-3.45, kBottomY),
            ["CroissantCroissant"], ["CroissantCroissant"], "Strawberries", kPlates, 0.55),
        new GarnishBowl("Chocolate", "CroissantChocolate", T + "ChocolateBowl", (-2.3, kBottomY),
            ["CroissantCroissant", "CroissantStrawberries"], ["CroissantCroissant"], "Chocolate", kPlates, 0.55),
        new GarnishBowl("Sandwich", "CroissantSandwich", T + "HamCheeseBowl", (3.05, kBottomY),
            ["CroissantCroissant", "CroissantEggs"], ["CroissantCroissant"], "Sandwich", kPlates, 0.55),
        new GarnishBowl("Asparagus", "CroissantAsparagus", T + "AsparagusBowl", (4.2, kBottomY),
            ["CroissantCroissant", "CroissantEggs", "CroissantSandwich"], ["CroissantCroissant"], "Asparagus", kPlates, 0.55),
        new DrinkMachine("CroissantFlappeMachine", "CroissantGlasses", "CroissantFrappeJuice", T + "FrappeMachine", (4.4, -5.75),
            [0.75, 1.65, 2.55], -4.15, [F + "FrappeEmpty", F + "FrappeHalf", F + "FrappeFull"], 0.75),
    ], Trash: (-0.6, -8.6), TrashScale: 0.4);
}
