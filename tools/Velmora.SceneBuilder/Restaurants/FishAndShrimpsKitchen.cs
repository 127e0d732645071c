using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The fish house: the fish grill and the shrimp pan stand side by side under the plates, each over
/// its crate; lemon and lettuce wait in bowls on the garnish board, the red and the white sauce in
/// squeeze bottles on the sauce rail; white wine is poured from a bottle into the glasses at the
/// right. The shrimp pan is a kitchen of its own (a kitchen holds one row of cookers) serving onto
/// the same plates. The white sauce dresses fish and shrimps alike.
/// </summary>
public static class FishAndShrimpsKitchen
{
    private const string kR = "FishAndShrimps";
    private const string T = "Tools/" + kR + "/";
    private const string F = "Food/" + kR + "/";
    private static readonly string[] kOnFish = ["FishAndShrimpsFish", "FishAndShrimpsLemon", "FishAndShrimpsLettuce", "FishAndShrimpsWhiteSauce"];
    private static readonly string[] kOnShrimps = ["FishAndShrimpsShrimps", "FishAndShrimpsRedSauce", "FishAndShrimpsWhiteSauce"];
    private const double kGarnishY = -9.7;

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
        ], [-4.75, -3.2, -1.65, -0.1], -4.15, Scale: 0.72);
        var grill = new PanCooker("FishAndShrimpsGrill", "FishAndShrimpsFish", "FishAndShrimpsFish", "None", F + "Fish", "Fish",
            T + "Grill", (-3.0, -8.4), 1.3, T + "Grate", [-4.55, -3.5, -2.45, -1.4], -6.3, 0.5, 0.5,
            T + "FishBox", (-1.55, kGarnishY), plates, CrateScale: 0.62);
        var pan = new PanCooker("FishAndShrimpsPan", "FishAndShrimpsShrimps", "FishAndShrimpsShrimps", "None", F + "Shrimps", "Shrimps",
            T + "Hob", (1.75, -7.85), 0.95, T + "Pan", [1.1, 2.4], -6.3, 0.56, 0.44,
            T + "ShrimpBox", (0.15, kGarnishY), plates, "SideCookerModule", "SideRawModule", Kitchen: 2, CrateScale: 0.62);
        var wine = new BottlePourer("FishAndShrimpsWine", "FishAndShrimpsGlasses", "FishAndShrimpsWineJuice",
            [F + "WineEmpty", F + "WineHalf", F + "WineFull"], T + "WineBottle", T + "WineStream", T + "WineCradle", T + "WineCoaster",
            [2.2, 3.3, 4.4], -3.0, (4.7, -5.9), GlassScale: 0.75);
        return new KitchenLayout(kR,
        [
            new Stand("FishAndShrimpsGarnishes", T + "GarnishBoard", (-4.0, kGarnishY - 0.2), 0.62, 9),
            new Stand("FishAndShrimpsSauces", T + "SauceRail", (3.0, kGarnishY - 0.2), 0.62, 9),
            plates, grill, pan,
            new GarnishBowl("Lemon", "FishAndShrimpsLemon", T + "LemonBowl", (-4.65, kGarnishY), kOnFish, ["FishAndShrimpsFish"], "Lemon", plates, 0.55),
            new GarnishBowl("Lettuce", "FishAndShrimpsLettuce", T + "LettuceBowl", (-3.35, kGarnishY), kOnFish, ["FishAndShrimpsFish"], "Lettuce", plates, 0.55),
            new GarnishBowl("RedSauce", "FishAndShrimpsRedSauce", T + "RedSauceBottle", (2.4, kGarnishY), kOnShrimps, ["FishAndShrimpsShrimps"], "RedSauce", plates, 0.55),
            new GarnishBowl("WhiteSauce", "FishAndShrimpsWhiteSauce", T + "WhiteSauceBottle", (3.6, kGarnishY), kOnFish.Concat(kOnShrimps).Distinct().ToArray(), [], "WhiteSauce", plates, 0.55),
            wine,
        ], (5.15, -9.95), 0.4);
    }
}
