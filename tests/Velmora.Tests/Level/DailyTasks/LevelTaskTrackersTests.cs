/*
 * Runs seven daily-task trackers against one bare hub and checks the amounts they report when
 * dishes are served and when orders, games and combos end. Track builds a fresh hub, injector and
 * set of trackers for each test, so no count carries over between tests. The trackers all listen
 * at once and add what they report to one dictionary, which the tests read after acting on the
 * hub.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.DailyTasks;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.LiveOps.DailyTasks.Tracking;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.DailyTasks;

/// <summary>The level-side trackers on a bare hub: what each of them counts of serving, leaving, winning and combos.</summary>
public sealed class LevelTaskTrackersTests
{
    private static (GameManager Hub, Dictionary<string, int> Counts, List<DailyTasksBaseTracker> Trackers) Track()
    {
        var hub = BareHub();
        var context = new Context();
        context.Install(hub);
        var injector = new Injector(context);
        var counts = new Dictionary<string, int>();
        var trackers = new List<DailyTasksBaseTracker>
        {
            new ServeDishesTracker(), new ServeFoodsTracker(), new ServeDrinksTracker(), new ServeCustomersTracker(),
            new WinLevelsTracker(), new CompleteCombosTracker(), new CompleteMegaCombosTracker(),
        };
        foreach (var tracker in trackers)
        {
            // The trackers are built without arguments, so injection hands them the installed hub;
            // it has to come before StartTracking.
            injector.Inject(tracker);
            // The key comes from the class name, so ServeDishesTracker is counted under
            // "ServeDishes"; renaming a tracker breaks the lookups in the tests.
            string name = tracker.GetType().Name.Replace("Tracker", "");
            // Starting at zero lets the handler's += find its key, and lets a tracker that
            // reported nothing read as 0 instead of throwing.
            counts[name] = 0;
            tracker.OnProgressChanged += amount => counts[name] += amount;
            tracker.StartTracking();
        }
        return (hub, counts, trackers);
    }

    [Fact]
    public void A_food_and_a_drink_served_to_one_customer_count_two_dishes_one_food_one_drink_and_one_customer()
    {
        var (hub, counts, _) = Track();
        OpenOrder(hub, 0, 30f, new DishInfo { Name = "Steak", Ingredients = [], IsFood = true }, new DishInfo { Name = "Juice", Ingredients = [], IsFood = false });
        hub.FinishOrder(0, 0);
        // One of the two dishes is still open here, so the customer must not count yet.
        Assert.Equal(0, counts["ServeCustomers"]);
        hub.FinishOrder(0, 1);
        Assert.Equal((2, 1, 1, 1), (counts["ServeDishes"], counts["ServeFoods"], counts["ServeDrinks"], counts["ServeCustomers"]));
    }

    [Theory]
    [InlineData(OrderCompleteReason.Fail, 0)]
    [InlineData(OrderCompleteReason.Success, 0)]
    [InlineData(OrderCompleteReason.FinishAllDishes, 1)]
    public void Only_an_order_whose_last_dish_was_served_counts_a_customer(OrderCompleteReason reason, int customers)
    {
        var (hub, counts, _) = Track();
        // The event is fired directly with no order opened, so the reason alone decides the count.
        hub.FireOrderComplete(0, reason);
        Assert.Equal(customers, counts["ServeCustomers"]);
    }

    [Fact]
    public void A_won_level_and_each_combo_count_once_a_lost_level_nothing_and_stopped_trackers_hear_nothing()
    {
        var (hub, counts, trackers) = Track();
        // The loss and the win both go to the same tracker, so a total of 1 shows that only the
        // win was counted.
        hub.FireGameEnd(GameEndReason.FailMainGoal);
        hub.FireGameEnd(GameEndReason.Win);
        hub.FireComboCompleted();
        hub.FireMegaComboCompleted();
        Assert.Equal((1, 1, 1), (counts["WinLevels"], counts["CompleteCombos"], counts["CompleteMegaCombos"]));
        foreach (var tracker in trackers) tracker.StopTracking();
        hub.FireGameEnd(GameEndReason.Win);
        hub.FireComboCompleted();
        // Stopping keeps the totals already reached; a tracker still listening would read 2 here.
        Assert.Equal((1, 1), (counts["WinLevels"], counts["CompleteCombos"]));
    }
}
