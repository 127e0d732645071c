using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The ramen bar: the bowls run along the back counter with the tea cups beside them and the tea
/// machine in the back right corner; under the bowls a long hob of four noodle pots (a kitchen of its
/// own, so its boiling is heard apart from the pans) ladles noodles into the bowls, fed from the noodle
/// crate in the front left corner; the pans' stove stands at the right and sears the chashu onto a
/// bowl of noodles, its crate beside it. The egg and greens bowls sit on their topping rack at the front
/// left; the grilled-squid corner is at the front right: two squid plates of a kitchen of their own,
/// the squid tray above the booster bar and the soy and chili bottles in their caddy between the pots
/// and the pans.
/// </summary>
public static class RamenKitchen
{
    private const string F = "Food/Ramen/";
    private const string T = "Tools/Ramen/";
    private const double kBottomY = -9.8;
    private const double kStoveScale = 0.9;
    private static readonly string[] kOnBowl = ["RamenNoodles", "RamenMeat", "RamenEggs"];

    private static readonly PlateRow kBowls = new("RamenPlates", F + "Bowl",
    [
        new("Noodles", [(F + "PlateLayerNoodles", 11)]),
        new("Meat", [(F + "PlateLayerMeat", 12)]),
        new("Eggs", [(F + "PlateLayerEggs", 13)]),
        new("Vegetables", [(F + "PlateLayerVegetables", 14)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.15, Scale: 0.62);

    private static readonly PlateRow kSquidPlates = new("RamenSquidPlate", F + "SquidPlate",
    [
        new("Squid", [(F + "PlateLayerSquid", 11)]),
        new("SoySauce", [(F + "PlateLayerSoySauce", 12)]),
        new("ChiliSauce", [(F + "PlateLayerChiliSauce", 13)]),
    ], [3.45, 4.75], -9.4, Module: "SquidSpotModule", Kitchen: 3, Scale: 0.55);

    private static readonly double[] kPans = [2.55, 2.55 + PanCooker.kBurnerPitch * kStoveScale];

    public static readonly KitchenLayout Layout = new("Ramen",
    [
        kBowls,
        new PanCooker("RamenPans", "RamenMeat", "RamenMeat", "RamenNoodles", F + "Meat", "Meat",
            T + "Pan", (3.2, -8.0), kStoveScale, T + "Pan", kPans, -6.6, 0.55, 0.5,
            T + "MeatBox", (5.1, -7.35), kBowls, CrateScale: 0.45, Stove: "Ramen"),
        new PotCooker("RamenNoodlePots", "RamenNoodles", "RamenNoodles", "None", F + "Noodles", "Noodles",
            T + "PotHob", (-2.675, -8.45), 1.0, T + "Pot", [-4.325, -3.225, -2.125, -1.025], -6.85, 0.62, 0.42, 0.25,
            T + "NoodleBox", (-4.85, kBottomY), kBowls, Kitchen: 2, CrateScale: 0.5),
        new Stand("RamenRamenGarnishes", T + "ToppingRack", (-3.05, -9.95), 0.6, 9),
        new GarnishBowl("Eggs", "RamenEggs", T + "EggBowl", (-3.6, kBottomY), ["RamenNoodles", "RamenMeat"], ["RamenNoodles"], "Eggs", kBowls, 0.5),
        new GarnishBowl("Vegetables", "RamenVegetables", T + "GreensBowl", (-2.5, kBottomY), kOnBowl, ["RamenNoodles"], "Vegetables", kBowls, 0.5),
        kSquidPlates,
        new GarnishBowl("Squid", "RamenSquid", T + "SquidTray", (1.85, -8.55), ["None"], [], "Squid", kSquidPlates, 0.55),
        new Stand("RamenSquidSauces", T + "SauceCaddy", (0.8, -7.3), 0.55, 9),
        new GarnishBowl("SoySauce", "RamenSoySauce", T + "SoyBottle", (0.45, -7.0), ["RamenSquid"], ["RamenSquid"], "SoySauce", kSquidPlates, 0.5),
        new GarnishBowl("ChiliSauce", "RamenChiliSauce", T + "ChiliBottle", (1.15, -7.0), ["RamenSquid", "RamenSoySauce"], ["RamenSquid"], "ChiliSauce", kSquidPlates, 0.5),
        new DrinkMachine("RamenTeaMachine", "RamenTeaJuice", "RamenTeaJuice", T + "TeaMachine", (4.4, -5.75),
            [0.75, 1.65, 2.55], -4.15, [F + "TeaEmpty", F + "TeaHalf", F + "TeaFull"], 0.75),
    ], Trash: (0.3, -8.6), TrashScale: 0.4);
}
