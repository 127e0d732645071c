using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The donut shop: the slush machine stands in the back left corner with its lemonade glasses beside
/// it, and the doily plates run on along the back counter to the right. Under the plates the fryer's
/// four deep pans stand on a mint stove at the right and lay each donut on a bare plate, fed from the
/// dough crate at the stove's left. The two glaze pots keep to the front left and dip only a bare
/// donut (a donut takes one glaze, before its berries); the strawberry and blueberry bowls sit in
/// front of them and top any donut, sorting themselves in over the glaze. The bin is in the front
/// right corner, clear of the booster bar.
/// </summary>
public static class DonutsKitchen
{
    private const string F = "Food/Donuts/";
    private const string T = "Tools/Donuts/";
    private const double kBottomY = -9.4;
    private const double kPotY = -7.7;
    private static readonly string[] kOnDonut = ["DonutsDonuts", "DonutsDarkChocolate", "DonutsPinkChocolate", "DonutsBlueberries", "DonutsStrawberries"];

    private static readonly PlateRow kPlates = new("DonutsPlates", F + "Plate",
    [
        new("Donuts", [(F + "PlateLayerDonuts", 11)]),
        new("DarkChocolate", [(F + "PlateLayerDarkChocolate", 12)]),
        new("PinkChocolate", [(F + "PlateLayerPinkChocolate", 12)]),
        new("Blueberries", [(F + "PlateLayerBlueberries", 13)]),
        new("Strawberries", [(F + "PlateLayerStrawberries", 14)]),
    ], [-0.45, 0.9, 2.25, 3.6], -4.15, Scale: 0.62);

    public static readonly KitchenLayout Layout = new("Donuts",
    [
        kPlates,
        new PanCooker("DonutsPans", "DonutsDonuts", "DonutsDonuts", "None", F + "Donut", "Donuts",
            T + "Pan", (2.325, -8.4), 0.81, T + "Pan", [0.75, 1.8, 2.85, 3.9], -6.3, 0.6, 0.5,
            T + "DoughBox", (-1.7, -8.4), kPlates, CrateScale: 0.5, Stove: "Donuts"),
        new GarnishBowl("DarkChocolate", "DonutsDarkChocolate", T + "ChocolatePot", (-4.55, kPotY), ["DonutsDonuts"], ["DonutsDonuts"], "DarkChocolate", kPlates, 0.58),
        new GarnishBowl("PinkChocolate", "DonutsPinkChocolate", T + "PinkPot", (-3.2, kPotY), ["DonutsDonuts"], ["DonutsDonuts"], "PinkChocolate", kPlates, 0.58),
        new GarnishBowl("Strawberries", "DonutsStrawberries", T + "StrawberryBowl", (-4.85, kBottomY), kOnDonut, ["DonutsDonuts"], "Strawberries", kPlates, 0.55),
        new GarnishBowl("Blueberries", "DonutsBlueberries", T + "BlueberryBowl", (-3.65, kBottomY), kOnDonut, ["DonutsDonuts"], "Blueberries", kPlates, 0.55),
        new DrinkMachine("DonutsJuiceMachine", "DonutsJuice", "DonutsJuice", T + "SlushMachine", (-4.55, -5.9),
            [-3.45, -2.55, -1.65], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.75),
    ], Trash: (4.9, -9.9), TrashScale: 0.4);
}
