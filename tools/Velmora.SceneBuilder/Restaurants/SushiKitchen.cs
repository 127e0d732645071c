using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The sushi bar: the hinoki boards run along the back counter, the miso soup's lacquer bowls beside
/// them and the miso pot in the back right corner (a kitchen of its own, so its simmer is heard apart
/// from the rice), its tub of miso and tofu below it. Under the boards a hob of four iron rice pots
/// steams the rice and presses it onto the boards, fed from the rice sack in the front left corner,
/// with the avocado and roe bowls beside the sack. The chilled trays of tuna and shrimp stand in the
/// middle, right of the pots; the yuzu juice machine fills its glasses in the front right corner.
/// The toppings sort themselves in under the fish, so they go on in any order; tuna and shrimp never
/// share a board.
/// </summary>
public static class SushiKitchen
{
    private const string F = "Food/Sushi/";
    private const string T = "Tools/Sushi/";
    private const double kBottomY = -9.8;
    private const string kRice = "SushiRice";
    private const string kAvocado = "SushiAvocado";
    private const string kCaviar = "SushiCaviar";
    private const string kShrimps = "SushiShrimps";
    private const string kTuna = "SushiTuna";

    private static readonly PlateRow kBoards = new("SushiRicePlate", F + "Plate",
    [
        new("Rice", [(F + "PlateLayerRice", 11)]),
        new("Avocado", [(F + "PlateLayerAvocado", 12)]),
        new("Shrimps", [(F + "PlateLayerShrimps", 13)]),
        new("Tuna", [(F + "PlateLayerTuna", 14)]),
        // the roe sits on top of the fish, whatever its number says
        new("Caviar", [(F + "PlateLayerCaviar", 15)]),
    ], [-4.7, -3.4, -2.1, -0.8], -4.15, Scale: 0.6);

    public static readonly KitchenLayout Layout = new("Sushi",
    [
        kBoards,
        new PotCooker("SushiRicePot", kRice, kRice, "None", F + "Rice", "Rice",
            T + "RiceHob", (-2.675, -8.45), 1.0, T + "Pot", [-4.325, -3.225, -2.125, -1.025], -6.85, 0.62, 0.42, 0.25,
            T + "RiceSack", (-4.8, kBottomY), kBoards, CrateScale: 0.5),
        new GarnishBowl("Avocado", kAvocado, T + "AvocadoBowl", (-3.55, kBottomY), [kRice, kCaviar, kShrimps, kTuna], [kRice], "Avocado", kBoards, 0.5),
        new GarnishBowl("Caviar", kCaviar, T + "RoeBowl", (-2.45, kBottomY), [kRice, kAvocado, kShrimps, kTuna], [kRice], "Caviar", kBoards, 0.5),
        new GarnishBowl("Tuna", kTuna, T + "TunaTray", (0.75, -7.2), [kRice, kAvocado, kCaviar], [kRice], "Tuna", kBoards, 0.5),
        new GarnishBowl("Shrimps", kShrimps, T + "ShrimpTray", (2.2, -7.2), [kRice, kAvocado, kCaviar], [kRice], "Shrimps", kBoards, 0.5),
        new SoupPot("SushiSoupPot", "SushiSoupPlate", "SushiSoup", T + "MisoPot", (4.2, -5.4),
            ["Food/Kitchen/SoupStage0", "Food/Kitchen/SoupStage1", "Food/Kitchen/SoupStage2"], 1.92,
            [0.5, 1.55, 2.6], -4.25, F + "SoupFull", F + "SoupEmpty", Kitchen: 2, Scale: 0.68, BowlScale: 0.7),
        new Stand("SushiSoup", T + "MisoTub", (4.75, -7.2), 0.42, 9),
        new DrinkMachine("SushiJuiceMachine", "SushiJuice", "SushiJuice", T + "JuiceMachine", (4.6, -9.95),
            [2.9, 3.55], -9.3, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.62,
            UpgradedStages: [F + "TallJuiceEmpty", F + "TallJuiceHalf", F + "TallJuiceFull"]),
    ], Trash: (0.95, -8.5), TrashScale: 0.38);
}
