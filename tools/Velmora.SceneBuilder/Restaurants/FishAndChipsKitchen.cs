using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The seaside chip shop: the paper-lined plates run along the back counter; under them the tiled
/// frying range fries the cod in its baskets (the battered fillets wait in the tray at the front
/// left) and lays it on a bare plate, the draining tray resting at the range's end. The chip scuttle
/// keeps the chips warm between the plates and the range; a scoop goes beside a fish or the scampi.
/// At the right the scampi pan on its hob (a kitchen of its own) fries the breaded scampi from the
/// box in the bottom right corner onto the same plates. The chopping board shreds lettuce to order;
/// ketchup and tartare sauce stand in the bottom left corner, the tray of crispy scraps in the bottom
/// right; the elderflower fountain fills its glasses in the top right corner.
/// </summary>
public static class FishAndChipsKitchen
{
    private const string F = "Food/FishAndChips/";
    private const string T = "Tools/FishAndChips/";
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kBottomY = -9.8;
    private static readonly string[] kOnPlate =
        ["FishAndChipsFish", "FishAndChipsShrimps", "FishAndChipsFries", "FishAndChipsLettuce", "FishAndChipsRedSauce", "FishAndChipsWhiteSauce", "FishAndChipsCrumbles"];

    private static string[] OnPlateBut(string self) => kOnPlate.Where(i => i != self).ToArray();

    private static readonly PlateRow kPlates = new("FishAndChipsPlates", F + "Plate",
    [
        new("Fish", [(F + "PlateLayerFish", 11)]),
        new("Shrimps", [(F + "PlateLayerShrimps", 11)]),
        new("Fries", [(F + "PlateLayerFries", 12)]),
        new("Lettuce", [(F + "PlateLayerLettuce", 13)]),
        new("RedSauce", [(F + "PlateLayerRedSauce", 14)]),
        new("WhiteSauce", [(F + "PlateLayerWhiteSauce", 15)]),
        new("Crumbles", [(F + "PlateLayerCrumbles", 16)]),
    ], [-4.7, -3.3, -1.9, -0.5], -4.3, Scale: 0.66);

    // The range is one long fryer of four baskets over its oil wells.
    private const double kRangeX = -2.75;
    private const double kRangeY = -8.4;
    private static readonly double[] kBaskets = [kRangeX - 1.825, kRangeX - 0.775, kRangeX + 0.725, kRangeX + 1.775];
    private const double kHobX = 3.65;
    private const double kHobY = -8.55;

    public static readonly KitchenLayout Layout = new("FishAndChips",
    [
        kPlates,
        new PanCooker("FishAndChipsGrill", "FishAndChipsFish", "FishAndChipsFish", "None", F + "Fish", "Fish",
            T + "FryingRange", (kRangeX, kRangeY), 0.85, T + "FryBasket", kBaskets, kRangeY + 1.65, 0.45, 0.42,
            T + "FishBox", (-4.8, kBottomY), kPlates, CrateScale: 0.48, Fries: true),
        new PanCooker("FishAndChipsPan", "FishAndChipsShrimps", "FishAndChipsShrimps", "None", F + "Shrimps", "Shrimps",
            T + "Hob", (kHobX, kHobY), 0.85, T + "Pan", [kHobX - 0.6, kHobX + 0.6], kHobY + 1.5, 0.5, 0.42,
            T + "ScampiBox", (5.0, kBottomY), kPlates, "SideCookerModule", "SideRawModule", Kitchen: 2, CrateScale: 0.42),
        new GarnishBowl("Fries", "FishAndChipsFries", T + "ChipScuttle", (1.25, -6.15),
            ["FishAndChipsFish", "FishAndChipsShrimps", "FishAndChipsLettuce", "FishAndChipsRedSauce", "FishAndChipsWhiteSauce"], [], "Fries", kPlates, 0.5),
        new GarnishBowl("RedSauce", "FishAndChipsRedSauce", T + "KetchupBottle", (-3.5, kBottomY), OnPlateBut("FishAndChipsRedSauce"), [], "RedSauce", kPlates, 0.5),
        new GarnishBowl("WhiteSauce", "FishAndChipsWhiteSauce", T + "TartarePot", (-2.45, kBottomY), OnPlateBut("FishAndChipsWhiteSauce"), [], "WhiteSauce", kPlates, 0.5),
        // The board's item times the shredding and counts the portions, the lettuce's prices them.
        new PreparedGarnishBoard("LettuceBoard", "FishAndChipsGarlicCuttingBoard", "FishAndChipsLettuce", "FishAndChipsLettuce",
            T + "ChoppingBoard", T + "WholeLettuce", F + "Lettuce", T + "Knife", (1.45, -8.45), OnPlateBut("FishAndChipsLettuce"), [], "Lettuce", kPlates, Scale: 0.72),
        // The scraps are the crisp batter bits from the range, scattered over the chips.
        new ItemGarnish(new GarnishBowl("Crumbles", "FishAndChipsFishCrumbles", T + "ScrapsTray", (3.45, kBottomY),
            OnPlateBut("FishAndChipsCrumbles"), ["FishAndChipsFries"], "Crumbles", kPlates, 0.45), "FishAndChipsCrumbles"),
        new Stand("FishAndChipsFishTray", T + "DrainingTray", (-0.35, -6.35), 0.36, 9),
        new DrinkMachine("FishAndChipsJuiceMachine", "FishAndChipsJuice", "FishAndChipsJuice", T + "ElderflowerFountain", (4.45, -5.95),
            [1.55, 2.25, 2.95], -4.6, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.8),
    ], Trash: (0.2, -8.55), TrashScale: 0.36);
}
