using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The sausage house: the serving boards run along the back counter, the spritzer glasses beside them
/// and the spritzer machine in the back right corner. Under the boards the long coal grill holds four
/// grates of bratwurst, its crate below it; the grill lays a sausage only in a bare bun, which a tap on
/// the bun basket (standing on its bread tray in the bottom left corner) puts on an empty board. The
/// fries machine stands at the right, a kitchen of its own frying onto an empty board, its potato
/// crate at the bottom right. The mustard pot and the fried-onion bowl dress a sausage or fries; they
/// sort themselves in under the fries, and on a sausage mustard goes under onions whichever came first.
/// </summary>
public static class SausagesKitchen
{
    private const string kR = "Sausages";
    private const string T = "Tools/" + kR + "/";
    private const string F = "Food/" + kR + "/";
    private const string kBread = "SausagesBread";
    private const string kSausage = "SausagesSausages";
    private const string kFries = "SausagesFries";
    private const string kMustard = "SausagesMustard";
    private const string kOnions = "SausagesOnions";
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kBottomY = -9.7;

    private static readonly PlateRow kPlates = new("SausagesPlates", F + "Plate",
    [
        new("Bread", [(F + "PlateLayerBread", 11)]),
        new("Sausages", [(F + "PlateLayerSausages", 12)]),
        new("Fries", [(F + "PlateLayerFries", 11)]),
        new("Mustard", [(F + "PlateLayerMustard", 13)]),
        new("Onions", [(F + "PlateLayerOnions", 14)]),
    ], [-4.75, -3.2, -1.65, -0.1], -4.15, Scale: 0.72);

    public static readonly KitchenLayout Layout = new(kR,
    [
        kPlates,
        new PanCooker("SausagesGrill", kSausage, kSausage, kBread, F + "Sausages", "Sausages",
            T + "Grill", (-3.0, -7.95), 1.3, T + "Grate", [-4.55, -3.5, -2.45, -1.4], -6.3, 0.5, 0.5,
            T + "SausageBox", (-2.45, kBottomY), kPlates, CrateScale: 0.6),
        new PanCooker("SausagesFriesMachine", kFries, kFries, "None", F + "Fries", "Fries",
            T + "Fryer", (1.75, -8.3), 0.85, T + "FryBasket", [1.2, 2.25], -6.65, 0.45, 0.38,
            T + "PotatoBox", (3.7, kBottomY), kPlates, "FryerModule", "FryerRawModule", 2, 0.6, PansPerLevel: [2, 2, 2, 2, 2]),
        new Stand("SausagesBreadTray", T + "BreadTray", (-4.45, -9.95), 0.42, 9),
        new GarnishBowl("Bread", kBread, T + "BunBasket", (-4.45, kBottomY), ["None"], [], "Bread", kPlates, 0.55),
        new GarnishBowl("Mustard", kMustard, T + "MustardPot", (4.1, -7.55), [kSausage, kOnions, kFries], [], "Mustard", kPlates, 0.5),
        new GarnishBowl("Onions", kOnions, T + "OnionBowl", (4.7, -8.6), [kSausage, kMustard, kFries], [], "Onions", kPlates, 0.5),
        new DrinkMachine("SausagesJuiceMachine", "SausagesJuice", "SausagesJuice", T + "JuiceMachine", (4.45, -5.75),
            [1.2, 2.1, 3.0], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.75),
    ], (5.2, -9.95), 0.4);
}
