using Velmora.SceneBuilder.Counter;
using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The food truck: sausages boil in small pots and go into a bun on the plate, which takes
/// tomatoes, mustard and pickles in any order; fries from the fryer (a kitchen of their own) go
/// onto an empty plate; cherry soda from the machine, with the straw cup beside it.
/// </summary>
public static class FoodTruckKitchen
{
    private const string F = "Food/FoodTruck/";
    private static readonly string[] kOnHotDog = ["FoodTruckSausages", "FoodTruckTomatoes", "FoodTruckMustard", "FoodTruckPickles"];

    public static readonly CounterKitchenDesign Design = new(
        "FoodTruck", "FoodTruckPlates",
        Layers:
        [
            new("Sausages", [(F + "PlateLayerSausages", 11)]),
            new("Fries", [(F + "PlateLayerFries", 11)]),
            new("Tomatoes", [(F + "PlateLayerTomatoes", 12)]),
            new("Mustard", [(F + "PlateLayerMustard", 13)]),
            new("Pickles", [(F + "PlateLayerPickles", 14)]),
        ],
        Main: new("FoodTruckPots", "FoodTruckSausages", "FoodTruckSausages", "None", "Sausages", "Sausages",
            "Stove", -2.35, -7.75, 1.3, "Pot", [-4.3, -3.0, -1.7, -0.4], -6.3, 0.4, 0.45,
            "SausageBox", 1.55, -7.45),
        Side: new("FoodTruckFryer", "FoodTruckFries", "FoodTruckFries", "None", "Fries", "Fries",
            "Fryer", 4.15, -10.05, 0.8, "FryBasket", [3.4, 4.3], -8.65, 0.45, 0.4,
            "PotatoBox", 1.55, -9.65),
        Garnishes:
        [
            new("Tomatoes", "FoodTruckTomatoes", "TomatoBowl", -4.6, -9.65, kOnHotDog, ["FoodTruckSausages"], "Tomatoes", 0.7),
            new("Mustard", "FoodTruckMustard", "MustardBowl", -2.75, -9.65, kOnHotDog, ["FoodTruckSausages"], "Mustard", 0.7),
            new("Pickles", "FoodTruckPickles", "PickleBowl", -0.95, -9.65, kOnHotDog, ["FoodTruckSausages"], "Pickles", 0.7),
        ],
        Drink: new("FoodTruckJuiceMachine", "FoodTruckJuice", "FoodTruckJuice", "JuiceMachine", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["JuiceEmpty", "JuiceHalf", "JuiceFull"], 0.9),
        Extras: [new("FoodTruckStraw", "StrawCup", 2.95, -7.4, 0.5, 9)],
        Trash: (-5.3, -8.15));

    public static KitchenLayout Layout => CounterKitchenScene.Layout(Design);
}
