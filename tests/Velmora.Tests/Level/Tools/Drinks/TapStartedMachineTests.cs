/*
 * Checks machines that run one cycle per tap, first with glasses of their own and then as the
 * supplier of a garnish that melts away. Each test builds its scene under a ToolRig, starts the
 * rig, and drives it with taps and simulated seconds. In the second test two modules work
 * together: the finished cycle of the freezer fills the stock of the bowl, and that stock counts
 * down until the bowl is empty again.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;

namespace Velmora.Tests.Level.Tools.Drinks;

public class TapStartedMachineTests
{
    private const Ingredient Juice = Ingredient.SteakHouseJuice;
    private const Ingredient Steak = Ingredient.SteakHouseSteak;

    [Fact]
    public void A_tap_started_machine_waits_for_a_tap_and_serving_does_not_restart_it()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 1, amount: 2));
        var go = ToolRig.Child(rig.Root, "Machine");
        var view = go.AddComponent<DrinkMakerLogic5View>();
        view.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.Ingredient = Juice;
        view.SrMachine = ToolRig.Child(go, "Body", true).GetComponent<SpriteRenderer>();
        view.SrGlasses = new[] { ToolRig.Child(go, "Glass1", true), ToolRig.Child(go, "Glass2", true) }.Select(o => o.GetComponent<SpriteRenderer>()!).ToArray();
        rig.Start();
        var module = rig.Modules.OfType<DrinkMakerLogic5Module>().Single();

        rig.Advance(3f);
        Assert.All(view.SrGlasses, g => Assert.False(g.SceneObject.ActiveSelf));
        rig.Tap("Machine/Body");
        rig.Tap("Machine/Body");
        // One cycle of 1 second fills both glasses; the second tap fell into the running cycle and
        // must not disturb it.
        rig.Advance(1.1f);
        Assert.All(view.SrGlasses, g => Assert.True(g.SceneObject.ActiveSelf));

        var order = rig.AddOrder(0, 10f, new[] { Juice });
        rig.Tap("Machine/Glass1");
        Assert.True(order.IsCompleted);
        // A negative duration marks an idle machine. A glass has just been emptied, so a machine
        // that refilled by itself would show a running time here.
        Assert.True(module.Model!.Duration < 0f);
    }

    [Fact]
    public void The_melting_garnish_is_offered_for_fifteen_unpaused_seconds_after_each_portion()
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
            ToolRig.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 1),
            ToolRig.Row(ItemUpgradeType.SteakHouseWhiteSauce));
        TestKitchen.Plates(rig, 2);
        var bowlObject = ToolRig.Child(rig.Root, "Bowl", true);
        var bowl = bowlObject.AddComponent<MeltingGarnishFreePlaceLogicView>();
        bowl.ToolType = ItemUpgradeType.SteakHouseWhiteSauce;
        bowl.Ingredient = Ingredient.SteakHouseWhiteSauce;
        // The sauce is meant for plates that hold steak, which is why both spots get one before
        // the bowl is tapped.
        bowl.LinkedIngredients = new[] { Steak };
        bowl.SrClickableArea = bowlObject.GetComponent<SpriteRenderer>();
        bowl.GoTimer = ToolRig.Child(bowlObject, "Timer");
        var machineObject = ToolRig.Child(rig.Root, "Freezer", true);
        var machine = machineObject.AddComponent<DrinkMakerLogic6View>();
        machine.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        machine.SrMachine = machineObject.GetComponent<SpriteRenderer>();
        rig.Start();
        var melting = rig.Modules.OfType<MeltingGarnishFreePlaceLogicModule>().Single();
        var spots = rig.Kitchen1.Spots!;
        spots[0].Add(Steak);
        spots[1].Add(Steak);

        rig.Step();
        Assert.False(bowl.GoTimer.ActiveSelf);
        // The freezer has not run yet, so the bowl has nothing to give and the dish must still
        // hold the steak alone.
        rig.Tap("Bowl");
        Assert.Single(spots[0].Dish);

        rig.Tap("Freezer");
        rig.Advance(1.1f);
        // The cycle ends after 1 second and the remaining 0.1 second already melts, which leaves
        // about 14.9 of the 15 seconds.
        Assert.InRange(melting.Stock.Duration, 14.5f, 15f);
        Assert.True(bowl.GoTimer.ActiveSelf);
        Assert.Equal("Upgraded_full_normal", melting.AnimationName);
        rig.Tap("Bowl");
        rig.Tap("Bowl");
        Assert.True(spots[0].Contains(Ingredient.SteakHouseWhiteSauce) && spots[1].Contains(Ingredient.SteakHouseWhiteSauce));

        rig.Hub.SetPause(true);
        // Twenty seconds are more than the whole melting time, so a stock still above 14 shows
        // that the pause holds the countdown. After the pause, 15 seconds outlast the roughly 14.9
        // that are left.
        rig.Advance(20f);
        Assert.True(melting.Stock.Duration > 14f);
        rig.Hub.SetPause(false);
        rig.Advance(15f);
        Assert.False(bowl.GoTimer.ActiveSelf);
        Assert.Equal("Upgraded_empty", melting.AnimationName);
    }
}
