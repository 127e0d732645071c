using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Cantonese kitchen: the plates run along the back counter with the hot and sour soup pot at
/// its right end filling the bowls beside it (a kitchen of its own); the duck braises in up to
/// four pots on a black hob (lacquer red once bought) in the front left, fed from the duck crate
/// at the front middle, and goes up onto the plates, where lettuce, soy and chilli sauce dress it
/// from the bowls under the hob. The tofu steamer stands in the front right corner and sets its
/// puddings onto its own saucers (the third kitchen), with its crate of soy beans above it; the
/// bin waits beside the duck crate, clear of the booster bar.
/// </summary>
public static class ChineseKitchen
{
    private const string F = "Food/Chinese/";
    private const string T = "Tools/Chinese/";
    private static readonly string[] kOnDuck = ["ChineseDuck", "ChineseLettuce", "ChineseSoySouce", "ChineseChilliSauce"];

    private static readonly PlateRow kPlates = new("ChinesePlates", F + "Plate",
    [
        new("Lettuce", [(F + "PlateLayerLettuce", 11)]),
        new("Duck", [(F + "PlateLayerDuck", 12)]),
        new("SoySouce", [(F + "PlateLayerSoySouce", 13)]),
        new("ChilliSauce", [(F + "PlateLayerChilliSauce", 14)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.15, Scale: 0.62);

    private static readonly PlateRow kSaucers = new("ChineseTofuDessertMachine", F + "Saucer",
    [
        new("TofuDessert", [(F + "PlateLayerTofuDessert", 11)]),
    ], [2.3, 3.75], -6.8, Module: "SaucerModule", Kitchen: 2, Scale: 0.7);

    // The pots stand on the hob's four burners: hob at x -2.675, scale 1.25, burners 105 px apart.
    private static readonly PotCooker kPots = new("ChinesePots", "ChineseDuck", "ChineseDuck", "None", F + "Duck", "Duck",
        T + "Hob", (-2.675, -8.55), 1.25, T + "Pot", [-4.613, -3.3, -1.988, -0.675], -6.6, 0.75, 0.46, 0.3,
        T + "DuckBox", (0.6, -8.5), kPlates, CrateScale: 0.5);

    public static readonly KitchenLayout Layout = new("Chinese",
    [
        kPlates,
        kPots,
        new GarnishBowl("Lettuce", "ChineseLettuce", T + "LettuceBowl", (-4.95, -9.95), kOnDuck, ["ChineseDuck"], "Lettuce", kPlates, 0.6),
        // The shop sells "soy sauce" while the plate's ingredient keeps its own spelling.
        new ItemGarnish(new GarnishBowl("SoySouce", "ChineseSoySauce", T + "SoyBowl", (-3.65, -9.95), kOnDuck, ["ChineseDuck"], "SoySouce", kPlates, 0.6), "ChineseSoySouce"),
        new GarnishBowl("ChilliSauce", "ChineseChilliSauce", T + "ChilliBowl", (-2.35, -9.95), kOnDuck, ["ChineseDuck"], "ChilliSauce", kPlates, 0.6),
        new SoupPot("ChineseSoupMachine", "ChineseSoup", "ChineseSoup", T + "SoupPot", (4.15, -5.35),
            ["Food/Kitchen/SoupStage0", "Food/Kitchen/SoupStage1", "Food/Kitchen/SoupStage2"], 1.92,
            [0.45, 1.55, 2.65], -4.25, F + "SoupFull", F + "SoupEmpty", Kitchen: 3, Scale: 0.7, BowlScale: 0.72),
        new SpotDrinkMachine("ChineseTofuDessertMachine", "ChineseTofuDessert", "ChineseTofuDessert", T + "TofuSteamer", (4.55, -9.95), 0.85,
            kSaucers, "TofuDessert", (1.1, 2.7)),
        new Stand("ChineseTofuDessert", T + "SoyBeanBox", (5.15, -7.3), 0.4, 9),
    ], Trash: (1.9, -8.7), TrashScale: 0.4);
}
