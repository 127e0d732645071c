/*
 * Checks how cookers use two services from around the level: the session that counts burns and the
 * performance manager that tells the device class. Kitchen builds a raw steak source, a grill and
 * a plate, and can swap in a service of the test's own. It leaves the tools unstarted, so each
 * test can still attach listeners or objects before or after calling StartTools.
 */
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Raw;
using Velmora.Services.Performance;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Cookers;

/// <summary>What the cookers take from the session and the device class of the game around the level.</summary>
public class SessionAndPerformanceTests
{
    private static (LevelHarness Rig, RawMainFoodLogic1View Raw) Kitchen(SecondaryGoalType secondary = SecondaryGoalType.None, object? service = null)
    {
        var rig = LevelHarness.ForTools(LevelHarness.Level(secondary: secondary),
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 1),
            LevelHarness.Row(ItemUpgradeType.RawSteakHouse));
        // Replaced before any tool is added or started, so the tools meet the test's service from
        // the beginning; with null the harness keeps its own.
        if (service != null) rig.Context.Replace(service);
        TestKitchen.Plates(rig, 1);
        var grill = TestKitchen.Grill(rig, 1, 1);
        var raw = TestKitchen.RawSteak(rig, grill);
        return (rig, raw);
    }

    [Theory]
    [InlineData(SecondaryGoalType.None, 1)]
    [InlineData(SecondaryGoalType.DontBurn, 0)]
    public void A_burn_counts_once_for_the_hints_unless_the_goal_watches_burns_itself(SecondaryGoalType secondary, int burns)
    {
        var session = new SessionManager(TimeProvider.System);
        var (rig, _) = Kitchen(secondary, session);
        rig.StartTools();

        rig.Tap("RawSteakModule");
        // One tap lays one steak, and 12 s take it well past its 4 s of cooking until it burns.
        // Under DontBurn the same burn must leave the count at 0.
        rig.Advance(12f);

        Assert.Equal(burns, session.LocalInfo.TutorialBurnCount);
    }

    [Fact]
    public void A_burn_reaches_the_level_and_the_game_s_own_session()
    {
        var (rig, _) = Kitchen();
        rig.StartTools();
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;

        rig.Tap("RawSteakModule");
        rig.Advance(12f);

        Assert.Equal(1, burnt);
        // No service was replaced here, so the count is read from the session the harness itself
        // provides.
        Assert.Equal(1, rig.Game.Get<SessionManager>().LocalInfo.TutorialBurnCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pan_food_views_follow_the_device_class(bool low)
    {
        var (rig, raw) = Kitchen(service: new PerformanceManager { IsLowPerformance = low });
        var food = (CookerFoodView)raw.Foods[0];
        var detail = LevelHarness.Child(food.SceneObject, "Sparkle");
        var plain = LevelHarness.Child(food.SceneObject, "Flat");
        // Both lists are filled before StartTools, which is when the view picks the set to show.
        food.HighPerformanceObjects = new[] { detail };
        food.LowPerformanceObjects = new[] { plain };

        rig.StartTools();

        // Exactly one of the two objects may be active: Flat on a low device, Sparkle otherwise.
        Assert.Equal((!low, low), (detail.ActiveSelf, plain.ActiveSelf));
    }
}
