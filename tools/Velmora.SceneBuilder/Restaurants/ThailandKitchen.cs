using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Thai street kitchen: the squid side runs down the left (plates along the counter, the
/// four-burner grill of woks under them, garlic, lime and the bread basket at the front), the
/// sweet and the soup side down the right; the front middle stays clear for the booster bar,
/// with the bin and the lemon halves on the row above it. Tom yum boils in its pot at the counter's end and
/// fills the bowls beside it (a kitchen of its own); coconut ice cream comes out of its machine
/// into its own saucers (another), which take the two lemon halves; its coconuts wait in
/// their crate on top.
/// </summary>
public static class ThailandKitchen
{
    private const string F = "Food/Thailand/";
    private const string T = "Tools/Thailand/";
    private static readonly string[] kOnSquid = ["ThailandBread", "ThailandSquid", "ThailandGarlic", "ThailandLemon"];
    private static readonly string[] kOnIcecream = ["ThailandIcecream", "ThailandLemonBottom", "ThailandLemonTop"];

    private static readonly PlateRow kPlates = new("ThailandPlates", F + "Plate",
    [
        new("Bread", [(F + "PlateLayerBread", 11)]),
        new("Squid", [(F + "PlateLayerSquid", 12)]),
        new("Garlic", [(F + "PlateLayerGarlic", 13)]),
        new("Lemon", [(F + "PlateLayerLemon", 14)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.15, Scale: 0.62);

    private static readonly PlateRow kSaucers = new("ThailandIcecreamMachine", F + "Saucer",
    [
        new("LemonBottom", [(F + "PlateLayerLemonBottom", 11)]),
        new("Icecream", [(F + "PlateLayerIcecream", 12)]),
        new("LemonTop", [(F + "PlateLayerLemonTop", 13)]),
    ], [2.3, 3.75], -6.8, Module: "SaucerModule", Kitchen: 2, Scale: 0.7);

    public static readonly KitchenLayout Layout = new("Thailand",
    [
        kPlates,
        new PanCooker("ThailandGrill", "ThailandSquid", "ThailandSquid", "None", F + "Squid", "Squid",
            T + "Grill", (-2.675, -7.7), 1.0, T + "Wok", [-4.625, -3.325, -2.025, -0.725], -6.3, 0.6, 0.5,
            T + "SquidBox", (1.0, -7.6), kPlates, CrateScale: 0.5, Stove: "Thailand"),
        new GarnishBowl("Garlic", "ThailandGarlic", T + "GarlicBowl", (-4.95, -9.95), kOnSquid, ["ThailandSquid"], "Garlic", kPlates, 0.6),
        new GarnishBowl("Lemon", "ThailandLemon", T + "LemonBowl", (-3.65, -9.95), kOnSquid, ["ThailandSquid"], "Lemon", kPlates, 0.6),
        new GarnishBowl("Bread", "ThailandBread", T + "BreadBasket", (-2.35, -9.95), kOnSquid, ["ThailandSquid"], "Bread", kPlates, 0.6),
        new SoupPot("ThailandTomYumMachine", "ThailandTomYum", "ThailandTomYum", T + "SoupPot", (4.15, -5.35),
            ["Food/Kitchen/SoupStage0", "Food/Kitchen/SoupStage1", "Food/Kitchen/SoupStage2"], 1.92,
            [0.45, 1.55, 2.65], -4.25, F + "TomYumFull", F + "TomYumEmpty", Kitchen: 3, Scale: 0.7, BowlScale: 0.72),
        new SpotDrinkMachine("ThailandIcecreamMachine", "ThailandIcecream", "ThailandIcecream", T + "IcecreamMachine", (4.55, -9.95), 0.85,
            kSaucers, "Icecream", (1.1, 2.7)),
        new Stand("ThailandIcecream", T + "CoconutBox", (5.15, -7.3), 0.4, 9),
        new GarnishBowl("LemonBottom", "ThailandLemonBottom", T + "LemonBottomBowl", (0.45, -8.7), kOnIcecream, ["ThailandIcecream"], "LemonBottom", kSaucers, 0.6),
        new GarnishBowl("LemonTop", "ThailandLemonTop", T + "LemonTopBowl", (1.8, -8.7), kOnIcecream, ["ThailandIcecream"], "LemonTop", kSaucers, 0.6),
    ], Trash: (-2.3, -8.92), TrashScale: 0.4);
}
