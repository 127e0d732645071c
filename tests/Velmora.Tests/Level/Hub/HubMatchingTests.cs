/*
 * Checks the two halves of serving: CheckOnFinishOrder finds the order and dish for a set of
 * ingredients, and FinishOrder completes that dish and raises the events. The lookup does not
 * reserve what it finds, so a caller must finish or mark the dish before asking again. It comes in
 * an array form and a stack form, which treat dishes waiting to be served differently. The second
 * class covers hub events that store or trigger something besides telling their listeners.
 */
using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.HubKit;
using static Velmora.Tests.Harness.LevelFixtures;

namespace Velmora.Tests.Level.Hub;

/// <summary>Which open order and dish a served plate or drink goes to, and what completing a dish does.</summary>
public sealed class HubMatchingTests
{
    private static readonly Velmora.Data.Records.DishInfo Burger =
        Dish("Burger", Ingredient.Bun, Ingredient.Cutlet, Ingredient.Cheese);

    /// <summary>
    /// Order and count both matter: the same three ingredients reversed, one too few or one too
    /// many all fail. Both lookup forms must agree, and a failed lookup sets order and dish to -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Ingredient.Bun, Ingredient.Cutlet, Ingredient.Cheese }, true)]
    [InlineData(new[] { Ingredient.Cheese, Ingredient.Cutlet, Ingredient.Bun }, false)]
    [InlineData(new[] { Ingredient.Bun, Ingredient.Cutlet }, false)]
    [InlineData(new[] { Ingredient.Bun, Ingredient.Cutlet, Ingredient.Cheese, Ingredient.Tomatoes }, false)]
    public void A_plate_matches_when_it_reads_bottom_to_top_as_the_dish(Ingredient[] bottomToTop, bool matches)
    {
        var hub = HubKit.Hub();
        Open(hub, 0, 10f, Burger);
        var plate = new SpotModel(KitchenType.Kitchen1);
        foreach (var i in bottomToTop) plate.Add(i);

        Assert.Equal(matches, hub.CheckOnFinishOrder(out int order, out int dish, plate.Dish.ToArray()));
        Assert.Equal(matches, hub.CheckOnFinishOrder(out _, out _, plate.Dish));
        Assert.Equal(matches ? (0, 0) : (-1, -1), (order, dish));
    }

    /// <summary>
    /// The steak is dish 0 at place 1 but dish 1 at place 2, so the dish index shows that it
    /// belongs to the chosen order. With 12 s against 5 s the answer is place 2, dish 1.
    /// </summary>
    [Theory]
    [InlineData(12f, 5f, 2)]   // the later order with less time left wins
    [InlineData(5f, 12f, 1)]
    [InlineData(8f, 8f, 1)]    // equal time keeps the map's order
    public void The_most_urgent_order_gets_the_dish(float first, float second, int expectedPlace)
    {
        var hub = HubKit.Hub();
        Open(hub, 1, first, SteakDish);
        Open(hub, 2, second, SaladDish, SteakDish);

        Assert.True(hub.CheckOnFinishOrder(out int order, out int dish, new[] { Ingredient.SteakHouseSteak }));
        Assert.Equal(expectedPlace, order);
        Assert.Equal(expectedPlace == 1 ? 0 : 1, dish);
    }

    [Fact]
    public void Completed_dishes_are_skipped_by_both_forms_and_pending_ones_only_by_the_array_form()
    {
        var hub = HubKit.Hub();
        Open(hub, 0, 3f, SteakDish, SteakDish);
        Open(hub, 1, 9f, SteakDish);
        var steak = new[] { Ingredient.SteakHouseSteak };
        var plate = new Stack<Ingredient>(steak);

        // The time given back is capped at the full 3 s, so order 0 stays more urgent than order 1
        // with its 9 s.
        hub.FinishOrder(0, 0);
        Assert.True(hub.CheckOnFinishOrder(out int order, out int dish, steak));
        Assert.Equal((0, 1), (order, dish));

        // From here the forms part: the array form moves on to order 1, while the stack form still
        // returns the pending dish of order 0.
        hub.MarkDishAsWaitingToBeServed(0, 1);
        Assert.True(hub.CheckIsDishWaitingToBeServed(0, 1));
        Assert.True(hub.CheckOnFinishOrder(out order, out dish, steak));
        Assert.Equal((1, 0), (order, dish));
        Assert.True(hub.CheckOnFinishOrder(out order, out dish, plate));
        Assert.Equal((0, 1), (order, dish));

        // With every open steak now pending, the array form finds nothing and reports -1 for both.
        hub.MarkDishAsWaitingToBeServed(1, 0);
        Assert.False(hub.CheckOnFinishOrder(out order, out dish, steak));
        Assert.Equal((-1, -1), (order, dish));
    }

    [Fact]
    public void Two_equal_dishes_of_one_order_are_filled_one_after_the_other()
    {
        var hub = HubKit.Hub();
        Open(hub, 0, 10f, SteakDish, SteakDish);
        var steak = new[] { Ingredient.SteakHouseSteak };
        Assert.True(hub.CheckOnFinishOrder(out _, out int first, steak));
        hub.FinishOrder(0, first);
        Assert.True(hub.CheckOnFinishOrder(out _, out int second, steak));
        Assert.Equal((0, 1), (first, second));
    }

    /// <summary>
    /// The order has two dishes, so serving the first leaves it open and gives back 5 s: 10 becomes
    /// 15, while 18 would become 23 and is held at 20. The frozen case depends on the view, whose
    /// IsFreezed is true.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, false, 15f)]  // serving gives time back
    [InlineData(18f, 20f, false, 20f)]  // never above the full patience
    [InlineData(10f, 20f, true, 10f)]   // a frozen order gets nothing back
    public void Serving_a_dish_that_is_not_the_last_gives_time_back(float left, float full, bool frozen, float expected)
    {
        var hub = HubKit.Hub(servingDish: 5f);
        var order = Open(hub, 0, full, new Velmora.Data.Records.CustomerRestaurantInfo { Level = 1, Dishes = new[] { SteakDish, Juice } },
            frozen ? new FrozenView() : null);
        order.Model.Duration = left;
        hub.FinishOrder(0, 0);
        Assert.Equal(expected, order.Model.Duration);
    }

    [Fact]
    public void The_last_dish_adds_no_time_and_completes_the_order_once_after_the_dish_event()
    {
        var hub = HubKit.Hub(servingDish: 5f);
        var order = Open(hub, 4, 20f, SteakDish, Juice);
        var events = new List<string>();
        hub.DISH_COMPLETE += (o, d) => events.Add($"dish {o} {d}");
        hub.ORDER_COMPLETE += (o, r) => events.Add($"order {o} {r}");
        int notices = 0;
        order.Model.AddObserver(new Notice(() => notices++));

        hub.FinishOrder(4, 1);
        // Set after the first dish, which may itself give time back, so that the check below sees
        // only what the last dish does.
        order.Model.Duration = 4f;
        hub.FinishOrder(4, 0);

        Assert.Equal(4f, order.Model.Duration);
        Assert.Equal(new[] { "dish 4 1", "dish 4 0", "order 4 FinishAllDishes" }, events);
        // Observers hear one change for each of the two dishes, and the order's completion adds
        // none. The order is priced once.
        Assert.Equal(2, notices);
        Assert.Equal(1f, hub.CountCalculatePrice);
        Assert.True(order.Model.IsPendingComplete);
    }

    private sealed class Notice : Velmora.Core.IObserver
    {
        private readonly Action _onChange;

        public Notice(Action onChange) => _onChange = onChange;

        public void OnObjectChanged(Velmora.Core.Observable observable) => _onChange();
    }
}

/// <summary>Hub events with a side effect of their own.</summary>
public sealed class HubEventTests
{
    /// <summary>
    /// The event is raised every time, but the reward runs only while HasCompletedMegaCombo returns
    /// false. The completing callback has to set that flag itself; otherwise the second combo would
    /// be rewarded too.
    /// </summary>
    [Fact]
    public void The_first_mega_combo_of_the_players_life_is_rewarded_once()
    {
        var hub = HubKit.Hub();
        bool saved = false;
        int unlocked = 0, raised = 0;
        hub.HasCompletedMegaCombo = () => saved;
        hub.CompleteFirstMegaCombo = () => { unlocked++; saved = true; };
        hub.MEGA_COMBO_COMPLETED += () => raised++;

        hub.FireMegaComboCompleted();
        hub.FireMegaComboCompleted();

        Assert.Equal((2, 1), (raised, unlocked));
    }

    [Fact]
    public void A_recycled_item_is_placed_before_anyone_hears_of_it_and_pauses_are_told_every_time()
    {
        var hub = HubKit.Hub();
        var item = new Velmora.Engine.Scenes.SceneObject("Plate");
        item.Transform.Position = new System.Numerics.Vector3(3f, 4f, 0f);
        System.Numerics.Vector3 seen = default;
        // The position is read inside the handler, so storing it after raising the event would
        // leave the default here.
        hub.ITEM_RECYCLE += _ => seen = hub.LastRecycledItemPosition;
        hub.FireRecycleItem(item);
        Assert.Equal(item.Transform.Position, seen);

        var pauses = new List<bool>();
        hub.PAUSED += pauses.Add;
        // Pausing an already paused hub still raises PAUSED, so listeners must cope with repeats.
        hub.SetPause(true);
        hub.SetPause(true);
        Assert.Equal(new[] { true, true }, pauses);
        Assert.True(hub.IsPaused);
        // An unknown kitchen throws instead of returning null, and a known one is the same object
        // on each call, so state set on it is kept.
        Assert.Throws<ArgumentOutOfRangeException>(() => hub.GetKitchen((KitchenType)7));
        Assert.Same(hub.GetKitchen(KitchenType.Kitchen2), hub.GetKitchen(KitchenType.Kitchen2));
    }
}
