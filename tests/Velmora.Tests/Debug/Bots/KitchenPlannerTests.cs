using Velmora.Data;
using Velmora.Debug.Bots;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Tests.Debug.Bots;

/// <summary>The planner's choice on kitchens written out as read, where the urgent order's plate is what matters.</summary>
public sealed class KitchenPlannerTests
{
    private const Ingredient Fries = Ingredient.CafeDeParisFries;
    private const Ingredient Nachos = Ingredient.CafeDeParisNachos;
    private const Ingredient Eggs = Ingredient.FastFoodEggs;
    private const Ingredient Sausages = Ingredient.FastFoodSausages;
    private const Ingredient Tomatoes = Ingredient.FastFoodTomatoes;

    private static Renderer Tap(string name) => new SceneObject(name).AddComponent<SpriteRenderer>();

    private static ShownPlate Plate(string name, params Ingredient[] layers) => new(Tap(name), KitchenType.Kitchen1, layers.ToHashSet());

    [Fact]
    public void A_plate_that_starts_the_most_urgent_dish_is_dressed_for_it_rather_than_served_to_a_later_order_of_its_layers_alone()
    {
        // Each fries boat served to the later fries-only orders would leave the urgent cheese fries waiting until its customer left.
        var kitchen = new ShownKitchen();
        var boat = Plate("Boat", Fries);
        var sauce = new ShownSupply(Tap("CheeseSauce"), Nachos, KitchenType.Kitchen1);
        kitchen.Plates.Add(boat);
        kitchen.Supplies.Add(sauce);
        kitchen.Supplies.Add(new ShownSupply(Tap("FriesTray"), Fries, KitchenType.Kitchen1));

        Assert.Same(sauce.Tap, KitchenPlanner.Next(kitchen, new[] { new[] { Fries, Nachos }, new[] { Fries } }));
        // With the fries-only order first, the boat goes to it.
        Assert.Same(boat.Tap, KitchenPlanner.Next(kitchen, new[] { new[] { Fries }, new[] { Fries, Nachos } }));
    }

    [Fact]
    public void A_plate_with_a_top_layer_due_above_a_missing_one_is_served_to_the_dish_it_holds_and_the_urgent_dish_takes_the_plate_that_starts_it()
    {
        // Eggs and tomatoes can never take the sausage that goes between them: that plate serves the eggs-and-tomatoes
        // order, and the urgent dish counts on the plate with eggs alone.
        var kitchen = new ShownKitchen();
        var spoiled = Plate("Plate_1", Eggs, Tomatoes);
        var started = Plate("Plate_2", Eggs);
        kitchen.Plates.Add(spoiled);
        kitchen.Plates.Add(started);
        var urgent = new[] { Eggs, Sausages, Tomatoes };
        var asked = new[] { urgent, new[] { Eggs, Tomatoes } };

        Assert.Same(spoiled.Tap, KitchenPlanner.Next(kitchen, asked));
        var claims = KitchenPlanner.Claim(kitchen, asked);
        Assert.Same(started, claims.Single(c => c.Dish == urgent).Plate);
    }
}
