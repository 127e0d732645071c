/*
 * Records the effects that kitchen tools request and compares them, in order, with the expected
 * calls. The constructor subscribes to two EffectManager events and writes each as a line in
 * _calls; Rig puts that same manager into the level's context, and the tests start the tools
 * afterwards. Fly effects need a target picture, so OrderWithPictures builds an order whose bubble
 * has real dish pictures. Where an effect runs over time, a HeadlessHost advances it, separately
 * from the rig's own clock.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Level.Dishes;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Cookers;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;

namespace Velmora.Tests.Level.Tools;

/// <summary>What the kitchen tools ask of the effect manager while they serve and refill.</summary>
public sealed class KitchenEffectCallsTests
{
    private static readonly Ingredient Steak = Ingredient.SteakHouseSteak;
    private static readonly Ingredient Tomatoes = Ingredient.SteakHouseTomatoes;
    private static readonly Ingredient Juice = Ingredient.SteakHouseJuice;

    private readonly EffectManager _effects = new();
    private readonly List<string> _calls = new();

    public KitchenEffectCallsTests()
    {
        // The line holds source, target, duration and trail flag, so one string comparison checks
        // all four arguments.
        _effects.ITEM_FLY_ORDER += (item, target, duration, trail) => _calls.Add($"fly {item.Name}>{target.Name} {duration} {trail}");
        _effects.INSTANT_COOK_EFFECTS += (kitchen, index) => _calls.Add($"cook {kitchen} {index}");
    }

    private LevelHarness Rig(params ShopUpgradeInfo[] rows)
    {
        var rig = LevelHarness.ForTools(null, rows);
        // The replacement has to happen before StartTools; tools that started with another manager
        // would leave _calls empty.
        rig.Context.Replace(_effects);
        return rig;
    }

    /// <summary>An order whose bubble shows its dish pictures, as the level's crowd builds it.</summary>
    private static OrderController OrderWithPictures(LevelHarness rig, int place, params Ingredient[][] dishes)
    {
        var bubble = new SceneObject("OrderBubble_" + (place + 1));
        var view = bubble.AddComponent<OrderView>();
        view.Dishes = bubble.AddChild("Dishes").AddComponent<OrderDishesCompoundView>();
        var pool = new DishesPoolFactory();
        // Instead of loading a prefab, the factory callback builds a bare picture object, named
        // after the last segment of the requested path. That name later appears as the fly target
        // in the recorded lines.
        pool.Initialize((path, parent) =>
        {
            var picture = parent.AddChild(path[(path.LastIndexOf('/') + 1)..]);
            var dish = picture.AddComponent<OrderDishView>();
            dish.DishParent = picture.AddChild("Dish");
            dish.NoneImage = picture.AddChild("Check");
            return picture;
        }, bubble.AddChild("FoodPool"), "SteakHouse");
        // The pool must be in place before UpdateDishes below, which fills the bubble with
        // pictures for the model's dishes.
        view.Dishes.Pool = pool;
        var info = new CustomerRestaurantInfo
        {
            Dishes = dishes.Select((d, i) => new DishInfo { Name = "Dish" + i, Ingredients = d, IsFood = true }).ToArray(),
        };
        var model = new OrderModel(30f, info, false, new OrderExtraCoinsInfo(0, 0));
        var order = new OrderController(model, view);
        view.Dishes.UpdateDishes(model);
        // The order is written straight into its place in the hub, which is where a served plate
        // or glass finds it.
        rig.Hub.Orders[place] = order;
        return order;
    }

    [Fact]
    public void A_served_plate_flies_to_its_dish_picture_on_the_order_that_takes_it()
    {
        var rig = Rig(LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2));
        TestKitchen.Plates(rig, 2);
        rig.StartTools();
        // The plate will hold steak and tomatoes, which matches the second dish and not the
        // tomatoes-only first one. The expected picture is therefore GetDish(1), and
        // CompletedDishes[1] must become true.
        var order = OrderWithPictures(rig, 1, new[] { Tomatoes }, new[] { Steak, Tomatoes });
        var picture = ((OrderView)order.View!).Dishes!.GetDish(1)!;
        rig.Kitchen1.Spots![0].Add(Steak);
        rig.Kitchen1.Spots![0].Add(Tomatoes);

        rig.Tap("SpotModule/SteakReady_1");

        Assert.Equal(new[] { $"fly SteakReady_1>{picture.Name} 0.5 False" }, _calls);
        Assert.True(order.Model.CompletedDishes[1]);
    }

    [Fact]
    public void A_plate_served_to_an_order_without_pictures_still_serves_and_flies_nothing()
    {
        var rig = Rig(LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 1));
        TestKitchen.Plates(rig, 1);
        rig.StartTools();
        // AddOrder gives an order with no dish pictures to fly to. Serving must still complete it,
        // so the missing target may suppress the effect but not the sale.
        var order = rig.AddOrder(0, 30f, new[] { Steak });
        rig.Kitchen1.Spots![0].Add(Steak);

        rig.Tap("SpotModule/SteakReady_1");

        Assert.True(order.IsCompleted);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_served_juice_sparkles_and_flies_and_a_refilled_glass_is_shaken()
    {
        var host = new HeadlessHost();
        var rig = Rig(LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 1, amount: 2), LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses));
        var view = TestKitchen.Juice(rig, 2);
        // The rig's root joins a scene of the host so that host.Advance can move the glass effects
        // forward.
        host.Runtime.Scenes.CreateScene("Main").Add(rig.Root);
        rig.StartTools();

        // The machine needs 1 second, so 1.02 is just enough to fill both glasses and start their
        // shake. The host then runs 0.6 seconds, by which time the shake must have ended.
        rig.Advance(1.02f);
        Assert.All(view.SrGlasses, g => Assert.True(_effects.IsProcessing(g.Transform)));
        host.Advance(0.6f);
        Assert.All(view.SrGlasses, g => Assert.False(_effects.IsProcessing(g.Transform)));

        var order = OrderWithPictures(rig, 0, new[] { Juice });
        var picture = ((OrderView)order.View!).Dishes!.GetDish(0)!;
        // Glass2 has index 1, hence "cook Kitchen1 1". The sparkle is recorded before the flight,
        // and the list comparison fixes that order.
        rig.Tap("DrinkMakerModule/GlassSupport_2/Glass2");

        Assert.Equal(new[] { "cook Kitchen1 1", $"fly Glass2>{picture.Name} 0.5 False" }, _calls);
        Assert.True(order.IsCompleted);
    }

    [Fact]
    public void Raw_food_put_on_a_pan_tells_the_instant_cook_effects_which_pan()
    {
        var rig = Rig(LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 3, amount: 2), LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 1),
            LevelHarness.Row(ItemUpgradeType.RawSteakHouse));
        var grill = TestKitchen.Grill(rig, pans: 2, plates: 1);
        TestKitchen.RawSteak(rig, grill);
        rig.StartTools();

        // Two taps fill pans 0 and 1. The third finds no free pan and must not request another
        // effect.
        rig.Tap("RawSteakModule");
        rig.Tap("RawSteakModule");
        rig.Tap("RawSteakModule");

        Assert.Equal(new[] { "cook Kitchen1 0", "cook Kitchen1 1" }, _calls);
    }

    [Fact]
    public void A_pot_started_by_a_tap_sparkles_once_and_its_bowls_pop_when_the_batch_ends()
    {
        var host = new HeadlessHost();
        var rig = Rig(LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
            LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 1, amount: 2), LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses));
        TestKitchen.Plates(rig, 2);
        // A pot is assembled by hand from a CookerTool3View, borrowing the juice machine row for
        // time and amount. Its object is both the machine picture and the parent of the two bowls.
        var go = LevelHarness.Child(rig.Root, "Machine", true);
        var view = go.AddComponent<CookerTool3View>();
        view.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.GlassToolType = ItemUpgradeType.SteakHouseGlasses;
        view.Ingredient = Juice;
        view.SrMachine = go.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>();
        view.SrGlasses = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(go, "Glass" + i, true).GetComponent<Velmora.Engine.Rendering.SpriteRenderer>()!).ToArray();
        host.Runtime.Scenes.CreateScene("Main").Add(rig.Root);
        rig.StartTools();

        // The second tap lands while the batch is running, so it must neither restart it nor
        // sparkle again.
        rig.Tap("Machine");
        rig.Tap("Machine");
        Assert.Equal(new[] { "cook Kitchen1 0" }, _calls);

        // The batch takes 1 second; right after it ends, both bowls must be visible and still in
        // the middle of their pop effect.
        rig.Advance(1.04f);
        Assert.All(view.SrGlasses, g => Assert.True(g.SceneObject.ActiveSelf && _effects.IsProcessing(g.Transform)));
    }
}
