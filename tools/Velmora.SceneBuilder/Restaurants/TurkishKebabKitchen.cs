using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The kebab house: the copper plates run along the back counter; under them the charcoal grill
/// browns four cuts of döner on its grates, fed from the meat tray at the front, and lays each on a
/// bare plate; a tap on the bread basket folds a flatbread round a döner. The salad bowl beside the
/// grill dresses a döner, a wrap or a clay pot. In the middle the pot oven bakes clay-pot kebab from its own shelf of
/// pots (a kitchen of its own) onto a bare plate. At the back right the ayran churn fills its glasses;
/// in the front right corner the gözleme griddle folds its pastries onto boards of their own (a third
/// kitchen), and the greens tray above it dresses a gözleme. The bin waits between the oven and the griddle;
/// the bottom middle stays clear for the booster bar.
/// </summary>
public static class TurkishKebabKitchen
{
    private const string F = "Food/TurkishKebab/";
    private const string T = "Tools/TurkishKebab/";
    private const string kKebab = "TurkishKebabTurkishKebab";
    private const string kBread = "TurkishKebabBread";
    private const string kPot = "TurkishKebabPot";
    private const string kGozleme = "TurkishKebabGozleme";

    private static readonly PlateRow kPlates = new("TurkishKebabPlates", F + "Plate",
    [
        // The bread folds round the döner: its front lip is drawn over the meat, in the bubbles too.
        new("TurkishKebab", [(F + "PlateLayerTurkishKebab", 12)]),
        new("Bread", [(F + "PlateLayerBread", 13)]),
        new("Pot", [(F + "PlateLayerPot", 11)]),
        new("Salad", [(F + "PlateLayerSalad", 14)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.15, Scale: 0.62);

    /// <summary>The griddle's wooden boards: a folded gözleme, and the greens laid over it.</summary>
    private static readonly PlateRow kBoards = new("TurkishKebabGozlemeMachine", F + "Board",
    [
        new("Gozleme", [(F + "PlateLayerGozleme", 11)]),
        new("Salad", [(F + "BoardLayerSalad", 12)]),
    ], [2.3, 3.75], -6.8, Module: "BoardModule", Kitchen: 3, Scale: 0.7);

    public static readonly KitchenLayout Layout = new("TurkishKebab",
    [
        kPlates,
        // The grill lays a döner on a bare plate; the flatbread folds round it after.
        new PanCooker("TurkishKebabGrill", kKebab, kKebab, "None", F + "Kebab", "TurkishKebab",
            T + "Grill", (-3.0, -7.95), 1.3, T + "Grate", [-4.55, -3.5, -2.45, -1.4], -6.3, 0.5, 0.5,
            T + "MeatTray", (-2.45, -9.7), kPlates, CrateScale: 0.6),
        // The pot oven is its own shelf of clay pots: one item for the oven, its places and the pots.
        new FriesStation(new PanCooker(kPot, kPot, kPot, "None", F + "ClayPot", "Pot",
            T + "PotOven", (0.75, -7.35), 0.7, T + "OvenMouth", [0.35, 1.15], -6.35, 0.45, 0.42,
            T + "PotShelf", (0.75, -8.6), kPlates, "PotOvenModule", "PotShelfModule", Kitchen: 2, CrateScale: 0.42, Fries: false)),
        new GarnishBowl("Bread", kBread, T + "BreadBasket", (-4.6, -9.85), [kKebab], [kKebab], "Bread", kPlates, 0.55),
        new GarnishBowl("Salad", "TurkishKebabSalad", T + "SaladBowl", (-0.45, -8.25), [kKebab, kBread, kPot], [], "Salad", kPlates, 0.45),
        new DrinkMachine("TurkishKebabAyranMachine", "TurkishKebabAyranJuice", "TurkishKebabAyranJuice", T + "AyranChurn", (4.55, -5.7),
            [2.55, 3.3], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.62),
        new SpotDrinkMachine("TurkishKebabGozlemeMachine", kGozleme, kGozleme, T + "GozlemeGriddle", (4.55, -9.95), 0.85,
            kBoards, "Gozleme", (1.1, 2.7)),
        // The greens tray's shop item is the gözleme's garnish; what it lays on is the salad.
        new ItemGarnish(new GarnishBowl("Greens", "TurkishKebabGarnish", T + "GreensTray", (5.15, -7.45), [kGozleme], [kGozleme],
            "Salad", kBoards, 0.45), "TurkishKebabSalad"),
    ], Trash: (2.3, -8.5), TrashScale: 0.4);
}
