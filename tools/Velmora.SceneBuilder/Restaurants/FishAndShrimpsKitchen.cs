using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The fish house: the fish grill and the shrimp pan stand side by side under the plates, their
/// crates in the bottom corners beside them; the lemon is cut to order on the garnish board with the lettuce bowl above it,
/// the red, the white and the tartar sauce in squeeze bottles on the sauce rail by the shrimp pan; white wine is
/// poured from a bottle resting at the end of the bar into the glasses standing on it. The shrimp pan is a kitchen of its own (a kitchen holds one row of cookers) serving onto
/// the same plates. The white sauce dresses fish and shrimps alike.
/// </summary>
public static class FishAndShrimpsKitchen
{
    private const string kR = "FishAndShrimps";
    private const string T = "Tools/" + kR + "/";
    private const string F = "Food/" + kR + "/";
    private static readonly string[] kOnFish = ["FishAndShrimpsFish", "FishAndShrimpsLemon", "FishAndShrimpsLettuce", "FishAndShrimpsWhiteSauce", "FishAndShrimpsTartarSauce"];
    private static readonly string[] kOnShrimps = ["FishAndShrimpsShrimps", "FishAndShrimpsRedSauce", "FishAndShrimpsWhiteSauce"];
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kGarnishY = -9.7;
    private const double kRailY = -7.6;

    public static KitchenLayout Layout()
    {
        var plates = new PlateRow("FishAndShrimpsPlates", F + "Plate",
        [
            new("Fish", [(F + "PlateLayerFish", 11)]),
            new("Shrimps", [(F + "PlateLayerShrimps", 11)]),
            new("Lettuce", [(F + "PlateLayerLettuce", 12)]),
            new("Lemon", [(F + "PlateLayerLemon", 13)]),
            new("RedSauce", [(F + "PlateLayerRedSauce", 14)]),
            new("WhiteSauce", [(F + "PlateLayerWhiteSauce", 15)]),
            new("TartarSauce", [(F + "PlateLayerTartarSauce", 16)]),
        ], [-4.75, -3.2, -1.65, -0.1], -4.15, Scale: 0.72);
        var grill = new PanCooker("FishAndShrimpsGrill", "FishAndShrimpsFish", "FishAndShrimpsFish", "None", F + "Fish", "Fish",
            T + "Grill", (-3.0, -8.4), 1.3, T + "Grate", [-4.55, -3.5, -2.45, -1.4], -6.3, 0.5, 0.5,
            T + "FishBox", (-2.45, kGarnishY), plates, CrateScale: 0.6, Stove: "FishAndShrimps");
        var pan = new PanCooker("FishAndShrimpsPan", "FishAndShrimpsShrimps", "FishAndShrimpsShrimps", "None", F + "Shrimps", "Shrimps",
            T + "Hob", (1.75, -7.85), 0.95, T + "Pan", [1.1, 2.4], -6.3, 0.56, 0.44,
            T + "ShrimpBox", (3.6, kGarnishY), plates, "SideCookerModule", "SideRawModule", Kitchen: 2, CrateScale: 0.6, Stove: "FishAndShrimps");
        var wine = new BottlePourer("FishAndShrimpsWine", "FishAndShrimpsGlasses", "FishAndShrimpsWineJuice",
            [F + "WineEmpty", F + "WineHalf", F + "WineFull"], T + "WineBottle", T + "WineCoaster",
            [1.3, 2.4, 3.5], -3.0, (4.85, -2.95), Stream: T + "WineStream", Cradle: T + "WineCradle", GlassScale: 0.75, Module: "DrinkMakerModule");
        return new KitchenLayout(kR,
        [
            plates, grill, pan,
            // The lemon is cut to order on the garnish board: the board's item times the cut and counts the wedges, the lemon's prices them.
            new PreparedGarnishBoard("LemonBoard", "FishAndShrimpsGarnishes", "FishAndShrimpsLemon", "FishAndShrimpsLemon",
                T + "LemonBoard", T + "WholeLemon", F + "Lemon", T + "Knife", (-4.45, kGarnishY - 0.25), kOnFish, ["FishAndShrimpsFish"], "Lemon", plates, Scale: 1.0),
            new GarnishBowl("Lettuce", "FishAndShrimpsLettuce", T + "LettuceBowl", (1.35, -5.1), kOnFish, ["FishAndShrimpsFish"], "Lettuce", plates, 0.5),
            // The sauce rail's own bottle is the tartar sauce, for fish.
            new RackGarnish(T + "SauceRail", (4.6, kRailY - 0.2), 0.6,
                new GarnishBowl("TartarSauce", "FishAndShrimpsSauces", T + "TartarSauceBottle", (5.45, kRailY), kOnFish, ["FishAndShrimpsFish"], "TartarSauce", plates, 0.55),
                "FishAndShrimpsTartarSauce"),
            new GarnishBowl("RedSauce", "FishAndShrimpsRedSauce", T + "RedSauceBottle", (3.75, kRailY), kOnShrimps, ["FishAndShrimpsShrimps"], "RedSauce", plates, 0.55),
            new GarnishBowl("WhiteSauce", "FishAndShrimpsWhiteSauce", T + "WhiteSauceBottle", (4.6, kRailY), kOnFish.Concat(kOnShrimps).Distinct().ToArray(), [], "WhiteSauce", plates, 0.55),
            wine,
        ], (5.2, -9.95), 0.4);
    }
}
