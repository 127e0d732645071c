/*
 * Checks how a plate of food reaches an order, and when garnish may land on a plate. The Plates
 * helper builds the plate row and a tomato row, lets the caller add more tools and starts the rig.
 * Tests then fill the plates in Kitchen1, tap a plate or a bowl, and watch both the orders and the
 * events of the hub. Dishes have to match an order in stacking as well as in content.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Tools.Garnish;

namespace Velmora.Tests.Level.Tools.Plates;

public class ServingTests
{
    private static readonly Ingredient Steak = Ingredient.SteakHouseSteak;
    private static readonly Ingredient Tomatoes = Ingredient.SteakHouseTomatoes;
    private static readonly Ingredient Lettuce = Ingredient.SteakHouseLettuce;

    /// <summary>
    /// The extra callback runs before Start, so the tools it adds are started together with the
    /// plates.
    /// </summary>
    private static ToolRig Plates(int count, Action<ToolRig>? extra = null)
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: count),
            ToolRig.Row(ItemUpgradeType.SteakHouseTomatoes, price: 3));
        TestKitchen.Plates(rig, count);
        extra?.Invoke(rig);
        rig.Start();
        return rig;
    }

    [Fact]
    public void A_plate_goes_to_the_order_with_the_least_patience_and_is_cleared()
    {
        var rig = Plates(2);
        var patient = rig.AddOrder(0, 30f, new[] { Steak, Tomatoes });
        var hurried = rig.AddOrder(1, 10f, new[] { Steak, Tomatoes });
        var cleared = new List<(int, KitchenType)>();
        // Captured from the event, since the plate itself is empty by the time the test looks.
        Ingredient[]? given = null;
        rig.Hub.SPOT_CLEAR += (i, k) => cleared.Add((i, k));
        rig.Hub.GIVE_DISH += d => given = d;
        var plate = rig.Kitchen1.Spots![1];
        plate.Add(Steak);
        plate.Add(Tomatoes);

        // Object names count from 1 and Spots from 0, so SteakReady_2 is the plate at index 1.
        // Both orders want this dish; the one with 10 seconds left gets it before the one with 30.
        rig.Tap("SpotModule/SteakReady_2");

        Assert.Empty(plate.Dish);
        Assert.True(hurried.IsCompleted);
        Assert.False(patient.IsCompleted);
        Assert.Equal(new[] { (1, KitchenType.Kitchen1) }, cleared);
        Assert.Equal(new[] { Tomatoes, Steak }, given);
    }

    [Theory]
    [InlineData(new[] { Ingredient.SteakHouseTomatoes, Ingredient.SteakHouseSteak })] // right food, wrong order
    [InlineData(new[] { Ingredient.SteakHouseSteak })]                                  // part of the dish
    [InlineData(new Ingredient[0])]                                                   // empty plate
    public void A_plate_that_completes_no_dish_stays_as_it_is_and_raises_nothing(Ingredient[] stack)
    {
        var rig = Plates(1);
        var order = rig.AddOrder(0, 30f, new[] { Steak, Tomatoes });
        // One counter serves both events, so zero at the end rules out a clearing as well as a
        // completed dish.
        int events = 0;
        rig.Hub.SPOT_CLEAR += (_, _) => events++;
        rig.Hub.DISH_COMPLETE += (_, _) => events++;
        foreach (var i in stack) rig.Kitchen1.Spots![0].Add(i);

        rig.Tap("SpotModule/SteakReady_1");

        Assert.Equal(stack.Length, rig.Kitchen1.Spots![0].Dish.Count);
        Assert.Equal(0, events);
        Assert.False(order.IsCompleted);
    }

    [Fact]
    public void A_locked_plate_tool_shows_nothing_and_leaves_the_plates_unset()
    {
        // The level has number 1 and the plates unlock at 5, so the tool is locked.
        var rig = new ToolRig(ToolRig.Level(number: 1), ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2, unlock: 5));
        var view = TestKitchen.Plates(rig, 2);
        rig.Start();
        Assert.False(view.SceneObject.ActiveSelf);
        // The tool sets up neither plate models nor tap areas while locked, so code that reads
        // Spots must allow for null.
        Assert.Null(rig.Kitchen1.Spots);
        Assert.Equal(0, rig.Input.Count);
    }

    [Fact]
    public void The_helping_hand_serves_only_a_real_plate_of_the_own_kitchen()
    {
        var rig = Plates(1);
        var order = rig.AddOrder(0, 30f, new[] { Steak });
        rig.Kitchen1.Spots![0].Add(Steak);
        // Index -1 names no plate and the next call names another kitchen; both must leave the
        // order open although a fitting steak is waiting.
        rig.Hub.FireAutoCompleteDish(KitchenType.Kitchen1, -1);
        rig.Hub.FireAutoCompleteDish(KitchenType.Kitchen2, 0);
        Assert.False(order.IsCompleted);
        rig.Hub.FireAutoCompleteDish(KitchenType.Kitchen1, 0);
        Assert.True(order.IsCompleted);
    }

    [Fact]
    public void Garnish_is_refused_when_no_open_order_needs_it_and_lands_on_the_steak_plate_when_one_does()
    {
        // Declared outside the callback so that the test can look at the bowl's pictures later.
        GarnishLogic1View? bowl = null;
        var rig = Plates(2, r => bowl = TestKitchen.Tomatoes(r, 2));
        var collected = new List<(Ingredient, int)>();
        rig.Hub.COLLECT_INGREDIENT += (i, p) => collected.Add((i, p));
        rig.Kitchen1.Spots![1].Add(Steak);

        // No order is open yet, so the tap adds nothing and the steak stays alone on its plate.
        rig.Tap("Tomatoes");
        Assert.Single(rig.Kitchen1.Spots[1].Dish);

        // Two dishes in one order, and only the first asks for tomatoes.
        var order = rig.AddOrder(0, 30f, new[] { Steak, Tomatoes }, new[] { Steak });
        rig.Tap("Tomatoes");
        Assert.Equal(new[] { Tomatoes, Steak }, rig.Kitchen1.Spots[1].Dish.ToArray());
        // The event carries the index of the plate that took the garnish, here 1, and the bowl
        // shows its picture at the same index.
        Assert.Equal(new[] { (Tomatoes, 1) }, collected);
        Assert.True(bowl!.GoFoods[1].ActiveSelf);
        Assert.Equal(3, rig.Hub.Model.PricesMap[Tomatoes]);

        // One dish asks for tomatoes and one plate holds them: a second steak gets none.
        rig.Kitchen1.Spots[0].Add(Steak);
        rig.Tap("Tomatoes");
        Assert.Single(rig.Kitchen1.Spots[0].Dish);

        // Serving completes only the first dish of the order and also hides the tomato picture on
        // that plate.
        rig.Tap("SpotModule/SteakReady_2");
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.False(bowl.GoFoods[1].ActiveSelf);
    }

    [Fact]
    public void Order_questions_skip_completed_dishes_and_count_each_plate_once()
    {
        GarnishLogic1View? bowl = null;
        var rig = Plates(3, r => bowl = TestKitchen.Tomatoes(r, 3));
        var module = rig.Modules.OfType<GarnishLogic1Module>().Single();
        var order = rig.AddOrder(0, 30f, new[] { Steak, Tomatoes }, new[] { Steak, Tomatoes });
        rig.AddOrder(1, 30f, new[] { Lettuce });
        var spots = rig.Kitchen1.Spots!;
        // Two tomatoes on one plate count as one plate holding them, so four tomatoes give a count
        // of 3.
        spots[0].Add(Tomatoes);
        spots[0].Add(Tomatoes);
        spots[1].Add(Tomatoes);
        spots[2].Add(Tomatoes);

        Assert.Equal(3, module.GetIngredientsCountOnTable(Tomatoes));
        // Two open dishes ask for tomatoes and three plates hold them: 2 - 3 = -1. The result is
        // not cut off at zero.
        Assert.Equal(-1, module.GetIngredientsRequestsRemaining(Tomatoes));
        Assert.True(module.IsInOrder(Tomatoes));
        // With both dishes done the order no longer asks for tomatoes, while the second order
        // still asks for lettuce.
        order.Model.CompletedDishes[0] = true;
        order.Model.CompletedDishes[1] = true;
        Assert.False(module.IsInOrder(Tomatoes));
        Assert.True(module.IsInOrder(Lettuce));
        Assert.NotNull(bowl);
    }
}
