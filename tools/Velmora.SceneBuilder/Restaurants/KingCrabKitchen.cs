using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The crab shack: the slate plates run along the back counter; under them four tall pots boil the
/// king crab on a steel hob at the left, fed from the crab tank in the middle column, and lay it on a
/// bare plate. The fish board in the bottom left corner cuts smoked salmon to order and the bowl of
/// crushed ice beside it spreads a bed under a crab; the oyster tub in the bottom right corner lays
/// oysters beside one. The chowder pot in the back right corner, a kitchen of its own, fills the bowls
/// along the counter; the juice machine stands below it with its glasses. The bin keeps to the
/// middle column over the tank, clear of the booster bar; right of it the tray of salmon on ice and
/// the crab creel, two stands bought in the shop, show from their unlock levels.
/// </summary>
public static class KingCrabKitchen
{
    private const string F = "Food/KingCrab/";
    private const string T = "Tools/KingCrab/";
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kBottomY = -9.85;
    private const string kCrab = "KingCrabCrab";
    private static readonly string[] kOnCrab = [kCrab, "KingCrabIce", "KingCrabFish", "KingCrabOysters"];

    private static string[] OnCrabBut(string self) => kOnCrab.Where(i => i != self).ToArray();

    private static readonly PlateRow kPlates = new("KingCrabPlates", F + "Plate",
    [
        new("Ice", [(F + "PlateLayerIce", 11)]),
        new("Crab", [(F + "PlateLayerCrab", 12)]),
        new("Fish", [(F + "PlateLayerFish", 13)]),
        new("Oysters", [(F + "PlateLayerOysters", 14)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.15, Scale: 0.62);

    // The pots stand on the hob's four burners, as the lobster pound's do.
    private static readonly PotCooker kPots = new("KingCrabPots", kCrab, kCrab, "None", F + "Crab", "Crab",
        T + "Hob", (-2.675, -8.55), 1.25, T + "Pot", [-4.613, -3.3, -1.988, -0.675], -6.6, 0.75, 0.64, 0.25,
        T + "CrabTank", (0.7, -8.6), kPlates, CrateScale: 0.46);

    public static readonly KitchenLayout Layout = new("KingCrab",
    [
        kPlates,
        kPots,
        new PreparedGarnishBoard("FishBoard", "KingCrabFishCuttingBoard", "KingCrabFish", "KingCrabFish",
            T + "FishBoard", T + "WholeSalmon", F + "Fish", T + "Knife", (-4.45, kBottomY - 0.1), OnCrabBut("KingCrabFish"), [kCrab], "Fish", kPlates, Scale: 0.66),
        new GarnishBowl("Ice", "KingCrabIce", T + "IceBowl", (-2.7, kBottomY), OnCrabBut("KingCrabIce"), [kCrab], "Ice", kPlates, 0.52),
        new GarnishBowl("Oysters", "KingCrabOysters", T + "OysterTub", (3.35, kBottomY), OnCrabBut("KingCrabOysters"), [kCrab], "Oysters", kPlates, 0.52),
        new SoupPot("KingCrabSoupMachine", "KingCrabSoup", "KingCrabSoup", T + "ChowderPot", (4.2, -5.4),
            [F + "ChowderStage0", F + "ChowderStage1", F + "ChowderStage2"], 1.12,
            [0.55, 1.6, 2.65], -4.25, F + "SoupFull", F + "SoupEmpty", Kitchen: 2, Scale: 0.68, BowlScale: 0.7),
        new DrinkMachine("KingCrabJuiceMachine", "KingCrabJuice", "KingCrabJuice", T + "JuiceMachine", (4.6, -9.3),
            [2.6, 3.4], -7.6, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.68,
            UpgradedStages: [F + "TallJuiceEmpty", F + "TallJuiceHalf", F + "TallJuiceFull"]),
        // Two stands in the open counter right of the bin, under the chowder bowls: the tray of salmon
        // on ice, and the crab creel below it beside the tank.
        new Stand("KingCrabFishTray", T + "IceTray", (2.35, -6.15), 0.6, 9),
        new Stand("KingCrabPotCrab", T + "Creel", (1.7, -7.45), 0.5, 9),
    ], Trash: (0.7, -6.9), TrashScale: 0.34);
}
