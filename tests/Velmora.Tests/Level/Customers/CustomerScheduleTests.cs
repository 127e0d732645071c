/*
 * Pins down the customer schedule of a played level: when each one starts, which place it takes
 * and which character it gets. Rig builds a level with long patience so that nobody gives up
 * during a test, and Customers finds the running ClientModule, whose Time is the clock the starts
 * are measured on. The tests record hub events while the harness advances, so handlers are
 * attached before the time they cover. The random order depends on the seed alone, which lets a
 * test repeat it or work it out for itself.
 */
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Level.Customers;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Customers;

/// <summary>When customers walk in, where and as whom, for a given level seed.</summary>
public sealed class CustomerScheduleTests
{
    private static LevelHarness Rig(int seed = 7, float walkingSpeed = 0f, float startTimer = 3f, float delay = 5f) =>
        LevelHarness.ForPlay(MakeLevel(objectiveValue: 10, patience: 100, startTimer: startTimer, delay: delay), seed, walkingSpeed);

    /// <summary>
    /// Works only after Start, since the level's state and modules are read from the running rig.
    /// </summary>
    private static ClientModule Customers(LevelHarness rig) => rig.State!.LevelModules.OfType<ClientModule>().Single();

    [Fact]
    public void The_kth_customer_starts_only_once_the_clock_is_past_start_plus_k_delays()
    {
        using var rig = Rig();
        rig.Start();
        var module = Customers(rig);
        var starts = new List<float>();
        rig.Hub.CLIENT_GENERATED += _ => starts.Add(module.Time);

        // With a start of 3 and a delay of 5 the thresholds are 3, 8 and 13, and the fourth would
        // be 18, so 13.5 seconds bring exactly three customers.
        rig.Advance(13.5f);

        Assert.Equal(3, starts.Count);
        for (int k = 0; k < 3; k++)
        {
            float threshold = 3f + 5f * k;
            // The lower bound lies a little above the threshold because reaching it is not enough;
            // the upper one allows two steps of lag.
            Assert.InRange(starts[k], threshold + 1e-4f, threshold + 2 * LevelHarness.kStep + 1e-4f);
        }
    }

    [Fact]
    public void A_customer_due_while_another_walks_in_starts_right_after_the_walker_arrives()
    {
        // At 1 unit per second every walk from a spawn point takes 6 to 10 seconds, longer than the delay.
        using var rig = Rig(walkingSpeed: 1f, startTimer: 0.5f, delay: 1f);
        rig.Start();
        var module = Customers(rig);
        var starts = new List<float>();
        var arrivals = new List<float>();
        rig.Hub.CLIENT_GENERATED += _ => starts.Add(module.Time);
        rig.Hub.READY_FOR_ORDER += (_, started) => { if (started) arrivals.Add(module.Time); };

        Assert.True(rig.AdvanceUntil(() => starts.Count == 2, 30f));

        // The second customer was due at about 1.5 seconds, but the first walk takes at least 6,
        // so exactly one arrival must come before the second start.
        Assert.Single(arrivals);
        Assert.InRange(starts[1] - arrivals[0], 0f, LevelHarness.kStep + 1e-4f);
        Assert.Equal(1, rig.Hub.Clients.Count(c => c.IsMoveToPlace));
    }

    [Fact]
    public void One_seed_gives_one_arrival_order_of_places_and_characters()
    {
        var first = Arrivals(seed: 11);
        var again = Arrivals(seed: 11);
        var other = Arrivals(seed: 12);

        Assert.Equal(first, again);
        // Three different places show that nobody was sent to a place already taken.
        Assert.Equal(3, first.Select(a => a.Place).Distinct().Count());
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Customers_placed_at_once_take_the_first_places_and_the_first_walker_skips_one_character()
    {
        const int seed = 5;
        var characters = new[] { CustomerType.EveNew, CustomerType.Frank, CustomerType.OldGuy, CustomerType.PoliceMan };
        using var rig = Rig(seed, startTimer: 0f);
        // Has to be replaced before Start, which is when the level picks its characters.
        rig.Composition.Replace<ICustomerSelection>(_ => new CustomerSelection(characters));
        rig.HubCreated = hub => hub.Model.ImmediateShowClientsCount = 2;
        var shuffled = characters.Select(c => (int)c).ToList();
        // Repeats the level's own shuffle with an equally seeded generator, so it holds only while
        // that shuffle is the first draw from the seed.
        ListUtils.Shuffle(shuffled, new Random(seed));

        rig.Start();
        var placed = rig.Hub.Clients.Where(c => c.IsWaitingOrder).OrderBy(c => c.Model.PlaceIndex).ToList();
        Assert.Equal(new[] { 0, 1 }, placed.Select(c => c.Model.PlaceIndex));
        Assert.Equal(shuffled.Take(2), placed.Select(c => c.Model.Type));
        Assert.Equal(2, rig.Hub.Orders.Count);

        Assert.True(rig.AdvanceUntil(() => rig.Hub.Clients.Any(c => c.IsWaitingOrder && c.Model.PlaceIndex == 2), 5f));
        var walker = rig.Hub.Clients.Single(c => c.Model.PlaceIndex == 2);
        // The two placed customers use entries 0 and 1, entry 2 is skipped, and the first walker
        // gets entry 3.
        Assert.Equal(shuffled[3], walker.Model.Type);
    }

    [Fact]
    public void A_customer_limit_stops_new_customers_and_the_last_one_is_announced()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 2, patience: 100, startTimer: 0f, delay: 0.5f), 3, 0f, places: 3);
        rig.Start();
        // Five seconds at a delay of 0.5 would be time for many more customers, and a third place
        // is free, so only the limit of 2 can stop them.
        rig.Advance(5f);
        Assert.Equal(new[] { "CLIENT_GENERATED 1", "CLIENT_GENERATED 2", "LAST_CLIENT_APPEAR" },
            rig.Events.Where(e => e.StartsWith("CLIENT_GENERATED") || e == "LAST_CLIENT_APPEAR"));
        Assert.Single(rig.Hub.Clients, c => c.IsWaitingEmptyPlace);
    }

    private static List<(int Place, int Character)> Arrivals(int seed)
    {
        using var rig = Rig(seed, startTimer: 0f, delay: 0.5f);
        rig.Start();
        var arrivals = new List<(int, int)>();
        rig.Hub.CLIENT_GENERATED += _ =>
        {
            // Finds the customer just generated, whether it is still walking or already waiting;
            // places recorded earlier are left out, so Single meets one match.
            var walker = rig.Hub.Clients.Single(c => c.IsMoveToPlace || (c.IsWaitingOrder && !arrivals.Exists(a => a.Item1 == c.Model.PlaceIndex)));
            arrivals.Add((walker.Model.PlaceIndex, walker.Model.Type));
        };
        rig.Advance(2f);
        return arrivals;
    }
}
