using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Turkish breakfast house: the tulip-rimmed plates run along the back counter; under them the
/// cobalt stove fries eggs with sucuk in its little copper pans, fed from the crate in the bottom left
/// corner, and slides them onto a bare plate, where the olive and jam bowls beside the crate dress
/// them. The tiled oven between the plates and the tea corner is a kitchen of its own, baking baklava
/// from its box of pastry onto a bare plate; the pistachio and ice cream bowls in the bottom right
/// corner dress only baklava. In the back right corner the double teapot fills its tulip glasses.
/// The bottom middle is the booster bar's, so the pastry box and the bin keep to the row above it.
/// </summary>
public static class TurkishSausagesAndEggsKitchen
{
    private const string F = "Food/TurkishSausagesAndEggs/";
    private const string T = "Tools/TurkishSausagesAndEggs/";
    private const double kBottomY = -9.85;
    private static readonly string[] kOnEggs = ["TurkishSausagesAndEggsEggs", "TurkishSausagesAndEggsStrawberries", "TurkishSausagesAndEggsOlives"];
    private static readonly string[] kOnBaklava = ["TurkishSausagesAndEggsBaklava", "TurkishSausagesAndEggsPistachio", "TurkishSausagesAndEggsIceCream"];

    private static readonly PlateRow kPlates = new("TurkishSausagesAndEggsPlates", F + "Plate",
    [
        new("Eggs", [(F + "PlateLayerEggs", 11)]),
        new("Baklava", [(F + "PlateLayerBaklava", 11)]),
        new("Strawberries", [(F + "PlateLayerStrawberries", 12)]),
        new("IceCream", [(F + "PlateLayerIceCream", 12)]),
        new("Olives", [(F + "PlateLayerOlives", 13)]),
        new("Pistachio", [(F + "PlateLayerPistachio", 13)]),
    ], [-4.75, -3.45, -2.15, -0.85], -4.15, Scale: 0.6);

    private const double kStoveX = -2.7;
    private const double kStoveY = -7.75;

    public static readonly KitchenLayout Layout = new("TurkishSausagesAndEggs",
    [
        kPlates,
        new PanCooker("TurkishSausagesAndEggsPans", "TurkishSausagesAndEggsEggs", "TurkishSausagesAndEggsEggs", "None", F + "Eggs", "Eggs",
            T + "Pan", (kStoveX, kStoveY), 1.0, T + "Pan", [kStoveX - 1.95, kStoveX - 0.65, kStoveX + 0.65, kStoveX + 1.95], kStoveY + PanCooker.kBurnerHeight, 0.58, 0.52,
            T + "EggBox", (-4.75, kBottomY), kPlates, CrateScale: 0.5, Stove: "TurkishSausagesAndEggs"),
        new GarnishBowl("Olives", "TurkishSausagesAndEggsOlives", T + "OliveBowl", (-3.5, kBottomY), kOnEggs, ["TurkishSausagesAndEggsEggs"], "Olives", kPlates, 0.5),
        new GarnishBowl("Strawberries", "TurkishSausagesAndEggsStrawberries", T + "JamBowl", (-2.4, kBottomY), kOnEggs, ["TurkishSausagesAndEggsEggs"], "Strawberries", kPlates, 0.5),
        new OvenCooker("TurkishSausagesAndEggsOven", "TurkishSausagesAndEggsBaklava", "TurkishSausagesAndEggsBaklava", "None", F + "Baklava", "Baklava",
            T + "Oven", T + "OvenDoor", T + "BakingTray", [(1.35, -6.35)], 0.72, (0, 0.95), 0.8,
            T + "BaklavaBox", (1.35, -8.7), kPlates, Module: "BaklavaOvenModule", RawModule: "BaklavaRawModule", Kitchen: 3, BoxScale: 0.5),
        new GarnishBowl("Pistachio", "TurkishSausagesAndEggsPistachio", T + "PistachioBowl", (3.45, kBottomY), kOnBaklava, ["TurkishSausagesAndEggsBaklava"], "Pistachio", kPlates, 0.5),
        new GarnishBowl("IceCream", "TurkishSausagesAndEggsIceCream", T + "IceCreamTub", (4.65, kBottomY), kOnBaklava, ["TurkishSausagesAndEggsBaklava"], "IceCream", kPlates, 0.5),
        new DrinkMachine("TurkishSausagesAndEggsTeaJuiceMachine", "TurkishSausagesAndEggsTeaJuice", "TurkishSausagesAndEggsTeaJuice", T + "Teapot", (4.55, -5.75),
            [2.55, 3.3], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.62,
            UpgradedStages: [F + "TallJuiceEmpty", F + "TallJuiceHalf", F + "TallJuiceFull"]),
    ], Trash: (4.2, -8.3), TrashScale: 0.4);
}
