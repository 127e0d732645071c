using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The food truck's galley behind its hatch: the plates line the hatch, the soda machine with
/// its cup holders and the straw cup stands at the left end, a hob of pots boils sausages in the middle and the
/// fryer (a kitchen of its own) sits at the right end; the crates, squeeze bottle, bowl and
/// jar wait on the floor shelf at both ends, the middle of which the booster bar covers. A sausage goes into a bun on a plate, which takes tomatoes,
/// mustard and pickles in any order; fries go onto an empty plate.
/// </summary>
public static class FoodTruckKitchen
{
    private const string F = "Food/FoodTruck/";
    private const string T = "Tools/FoodTruck/";
    private static readonly string[] kOnHotDog = ["FoodTruckSausages", "FoodTruckTomatoes", "FoodTruckMustard", "FoodTruckPickles"];

    public static readonly PlateRow Plates = new("FoodTruckPlates", F + "Plate",
    [
        new("Sausages", [(F + "PlateLayerSausages", 11)]),
        new("Fries", [(F + "PlateLayerFries", 11)]),
        new("Tomatoes", [(F + "PlateLayerTomatoes", 12)]),
        new("Mustard", [(F + "PlateLayerMustard", 13)]),
        new("Pickles", [(F + "PlateLayerPickles", 14)]),
    ], [-1.9, -0.3, 1.3, 2.9], -4.45, Scale: 0.8);

    /// <summary>The soda cups' holders in front of the machine: the soda's own serving spots, counted by the machine's item.</summary>
    public static readonly PlateRow Cups = new("FoodTruckJuiceMachine", T + "CupHolder",
    [
        new("Juice", [(F + "JuiceCup", 12)]),
        new("Straw", [(F + "PlateLayerStraw", 13)]),
    ], [-5.15, -4.45, -3.75], -7.75, Module: "CupModule", Kitchen: 3, Scale: 0.6);

    // The pots stand on the hob's four burners: hob at x -0.6, scale 1.25, burners 105 px apart.
    public static readonly PotCooker Pots = new("FoodTruckPots", "FoodTruckSausages", "FoodTruckSausages", "None", F + "Sausages", "Sausages",
        T + "Hob", (-0.6, -8.55), 1.25, T + "Pot", [-2.54, -1.23, 0.09, 1.4], -6.6, 0.75, 0.46, 0.3,
        T + "SausageBox", (-4.95, -9.75), Plates, CrateScale: 0.55);

    public static readonly KitchenLayout Layout = new("FoodTruck",
    [
        Plates,
        Pots,
        new PanCooker("FoodTruckFryer", "FoodTruckFries", "FoodTruckFries", "None", F + "Fries", "Fries",
            T + "Fryer", (4.5, -8.3), 0.85, T + "FryBasket", [3.95, 5.0], -6.65, 0.45, 0.38,
            T + "PotatoBox", (4.6, -9.75), Plates, "FryerModule", "FryerRawModule", 2, 0.55),
        new GarnishBowl("Mustard", "FoodTruckMustard", T + "MustardBottle", (-3.75, -9.75), kOnHotDog, ["FoodTruckSausages"], "Mustard", Plates, 0.5),
        new GarnishBowl("Tomatoes", "FoodTruckTomatoes", T + "TomatoBowl", (-2.4, -9.75), kOnHotDog, ["FoodTruckSausages"], "Tomatoes", Plates, 0.6),
        new GarnishBowl("Pickles", "FoodTruckPickles", T + "PickleJar", (3.2, -9.75), kOnHotDog, ["FoodTruckSausages"], "Pickles", Plates, 0.5),
        // The soda machine fills the cups on its holders by itself; a straw from the cup beside it finishes a soda.
        new SpotDrinkMachine("FoodTruckJuiceMachine", "FoodTruckJuice", "FoodTruckJuice", T + "JuiceMachine", (-4.45, -7.0), 0.85,
            Cups, "Juice", (0.0, 1.6)),
        new GarnishBowl("Straw", "FoodTruckStraw", T + "StrawCup", (-3.1, -6.2), ["FoodTruckJuice"], ["FoodTruckJuice"], "Straw", Cups, 0.5),
    ], Trash: (2.75, -8.5), TrashScale: 0.4);
}
