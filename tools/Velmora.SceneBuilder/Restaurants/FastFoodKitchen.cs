using Velmora.SceneBuilder.Counter;
using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The diner: eggs fried on the griddle go onto plates and take sausages, tomatoes and broccoli;
/// pies bake in the oven (a kitchen of its own) and go onto the same plates; coffee from the machine.
/// </summary>
public static class FastFoodKitchen
{
    private const string F = "Food/FastFood/";

    public static readonly CounterKitchenDesign Design = new(
        "FastFood", "FastFoodPlates",
        Layers:
        [
            new("Eggs", [(F + "PlateLayerEggs", 11)]),
            new("Pie", [(F + "PlateLayerPie", 11)]),
            new("Sausages", [(F + "PlateLayerSausages", 12)]),
            new("Broccoli", [(F + "PlateLayerBroccoli", 13)]),
            new("Tomatoes", [(F + "PlateLayerTomatoes", 14)]),
        ],
        Main: new("FastFoodFryingPan", "FastFoodEggs", "FastFoodEggs", "None", "Eggs", "Eggs",
            "Griddle", -2.35, -7.75, 1.3, "Pan", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.62, 0.6,
            "EggBox", 1.55, -7.45),
        Side: new("FastFoodPieOven", "FastFoodPie", "FastFoodPie", "None", "Pie", "Pie",
            "Oven", 4.15, -9.9, 0.9, "PieTin", [3.65, 4.65], -8.95, 0.42, 0.38,
            "PieBox", 1.55, -9.65),
        Garnishes:
        [
            new("Sausages", "FastFoodSausages", "SausageBox", -4.6, -9.65, ["FastFoodEggs", "FastFoodTomatoes"], ["FastFoodEggs"], "Sausages", 0.62),
            new("Tomatoes", "FastFoodTomatoes", "TomatoBowl", -2.65, -9.65, ["FastFoodEggs", "FastFoodSausages", "FastFoodBroccoli"], ["FastFoodEggs"], "Tomatoes", 0.7),
            new("Broccoli", "FastFoodBroccoli", "BroccoliBowl", -0.95, -9.65, ["FastFoodEggs", "FastFoodTomatoes"], ["FastFoodEggs"], "Broccoli", 0.7),
        ],
        Drink: new("FastFoodCoffeeMachine", "FastFoodCup", "FastFoodCoffeeJuice", "CoffeeMachine", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["CoffeeEmpty", "CoffeeHalf", "CoffeeFull"], 0.9),
        Extras: [new("FastFoodGarnishes", "GarnishRack", -1.8, -9.95, 1.0, 9)],
        Trash: (-5.3, -8.15));

    public static readonly KitchenLayout Layout = CounterKitchenScene.Layout(Design);
}
