using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Japanese grill house: the plates run along the back counter, the tea cups beside them and
/// the tea machine in the back right corner. Under the plates the long charcoal grill holds four
/// grates of beef, its crate below it; the shrimp pan's hob stands at the right, a kitchen of its own
/// serving onto the same plates, its crate at the bottom right. Fresh chili is cut to order on the
/// garnish board in the bottom left corner; the soy sauce bottle and the potato bowl stand between the
/// pan and the right edge. On the beef the toppings go on in the order chili, soy sauce, potatoes;
/// on the shrimps the chili and the soy sauce go on in either order, since the plate sorts itself
/// below the shrimps; the potatoes are for the beef only.
/// </summary>
public static class JapaneseKitchen
{
    private const string kR = "Japanese";
    private const string T = "Tools/" + kR + "/";
    private const string F = "Food/" + kR + "/";
    private const string kMeat = "JapaneseMeat";
    private const string kShrimps = "JapaneseShrimps";
    private const string kChili = "JapaneseChili";
    private const string kSoy = "JapaneseSoySauce";
    private const string kPotatoes = "JapanesePotatoes";
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kBottomY = -9.7;

    public static KitchenLayout Layout()
    {
        var plates = new PlateRow("JapanesePlates", F + "Plate",
        [
            new("Meat", [(F + "PlateLayerMeat", 11)]),
            new("Shrimps", [(F + "PlateLayerShrimps", 11)]),
            new("Chili", [(F + "PlateLayerChili", 12)]),
            new("SoySauce", [(F + "PlateLayerSoySauce", 13)]),
            new("Potatoes", [(F + "PlateLayerPotatoes", 14)]),
        ], [-4.75, -3.2, -1.65, -0.1], -4.15, Scale: 0.72);
        var grill = new PanCooker("JapaneseGrills", kMeat, kMeat, "None", F + "Meat", "Meat",
            T + "Grill", (-3.0, -7.95), 1.3, T + "Grate", [-4.55, -3.5, -2.45, -1.4], -6.3, 0.5, 0.5,
            T + "MeatBox", (-2.45, kBottomY), plates, CrateScale: 0.6);
        var pan = new PanCooker("JapaneseShrimpsPan", kShrimps, kShrimps, "None", F + "Shrimps", "Shrimps",
            T + "Hob", (1.75, -7.85), 0.95, T + "Pan", [1.1, 2.4], -6.3, 0.56, 0.44,
            T + "ShrimpBox", (3.7, kBottomY), plates, "SideCookerModule", "SideRawModule", Kitchen: 2, CrateScale: 0.6, Stove: kR);
        return new KitchenLayout(kR,
        [
            plates, grill, pan,
            // The board's item times the cut and counts the rings, the chili's prices them.
            new PreparedGarnishBoard("ChiliBoard", "JapaneseGarnishes", kChili, kChili,
                T + "ChiliBoard", T + "WholeChili", F + "Chili", T + "Knife", (-4.45, kBottomY - 0.25), [kMeat, kShrimps], [], "Chili", plates, Scale: 1.0),
            new GarnishBowl("SoySauce", kSoy, T + "SoySauceBottle", (4.1, -7.55), [kMeat, kShrimps, kChili], [], "SoySauce", plates, 0.55),
            new GarnishBowl("Potatoes", kPotatoes, T + "PotatoBowl", (4.7, -8.6), [kMeat, kChili, kSoy], [kMeat], "Potatoes", plates, 0.5),
            new DrinkMachine("JapaneseTeaMachine", "JapaneseTeaJuice", "JapaneseTeaJuice", T + "TeaMachine", (4.45, -5.75),
                [1.2, 2.1, 3.0], -4.15, [F + "TeaEmpty", F + "TeaHalf", F + "TeaFull"], 0.75),
        ], (5.2, -9.95), 0.4);
    }
}
