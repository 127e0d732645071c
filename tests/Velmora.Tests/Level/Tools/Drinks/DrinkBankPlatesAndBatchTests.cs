/*
 * Checks two juice set-ups in a kitchen: a bank where each bought machine pours onto the plate
 * with its own index, and one machine that fills a batch of glasses. PlateBank and Batch each
 * build the scene objects and the view, start the tools, announce the end of the start bar and
 * hand back the rig, module and view. The tests then move time past the 2 s cycle, send taps or
 * hub events, and compare the module's state with what the view shows. In the bank, a negative
 * Duration marks a machine that is idle.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Drinks;

/// <summary>The bank that pours onto plates and the one-machine batch of glasses.</summary>
public class DrinkBankPlatesAndBatchTests
{
    private const Ingredient Juice = Ingredient.SteakHouseJuice;
    private const ItemUpgradeType Machine = ItemUpgradeType.SteakHouseJuiceMachine;
    private const ItemUpgradeType Glasses = ItemUpgradeType.SteakHouseGlasses;

    /// <summary>
    /// Builds three machines and three drinks whatever the argument is; the amount in the tool row
    /// decides how many of them work. With 2, the plate at index 2 stays empty.
    /// </summary>
    private static (LevelHarness Rig, DrinkMakerLogic2WithSpotsModule Module, DrinkMakerLogic2WithSpotsView View) PlateBank(int machines)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(Machine, time: 2, amount: machines), LevelHarness.Row(Glasses, price: 3),
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 3));
        TestKitchen.Plates(rig, 3);
        var go = LevelHarness.Child(rig.Root, "Bank");
        var view = go.AddComponent<DrinkMakerLogic2WithSpotsView>();
        view.ToolType = Machine;
        view.GlassToolType = Glasses;
        view.Ingredient = Juice;
        view.DrinkMakers = Enumerable.Range(1, 3).Select(i => LevelHarness.Child(go, "Machine" + i, true).AddComponent<DrinkMakerView>()).ToArray();
        view.PlateFoods = Enumerable.Range(1, 3).Select(i => LevelHarness.Child(go, "Drink" + i, true)).ToArray();
        // The view is filled in before the tools start, and the module is looked up only
        // afterwards.
        rig.StartTools();
        rig.Hub.FireStartBarEnded();
        return (rig, rig.Modules.OfType<DrinkMakerLogic2WithSpotsModule>().Single(), view);
    }

    [Fact]
    public void A_finished_machine_pours_onto_its_own_plate_and_only_clearing_that_kitchen_restarts_it_when_idle()
    {
        var (rig, module, view) = PlateBank(2);
        var collected = new List<int>();
        rig.Hub.COLLECT_INGREDIENT += (_, spot) => collected.Add(spot);
        Assert.All(view.PlateFoods, f => Assert.False(f.ActiveSelf));

        // 2.1 s is just past the 2 s cycle, so both bought machines finish once and then wait
        // behind their full plates.
        rig.Advance(2.1f);
        Assert.Equal(new[] { 0, 1 }, collected);
        Assert.Equal(new[] { Juice, Juice, Ingredient.None }, rig.Kitchen1.Spots!.Select(s => s.LastIngredient));
        Assert.True(view.PlateFoods[0].ActiveSelf && view.PlateFoods[1].ActiveSelf && !view.PlateFoods[2].ActiveSelf);

        // The same index in another kitchen must not wake machine 1, so its countdown stays
        // negative.
        rig.Hub.FireSpotClear(1, KitchenType.Kitchen2);
        Assert.True(module.Models[1].Duration < 0f);

        // In the bank's own kitchen the clear hides drink 1 and sets machine 1 back to the full 2
        // s, while machine 0 stays idle because its plate was not cleared.
        rig.Hub.FireSpotClear(1, KitchenType.Kitchen1);
        Assert.False(view.PlateFoods[1].ActiveSelf);
        Assert.Equal((2f, false), (module.Models[1].Duration, module.Models[1].IsReady));
        Assert.True(module.Models[0].Duration < 0f);
    }

    /// <summary>
    /// The argument goes into the machine row's amount and so sets the batch size; three glass
    /// views are built regardless.
    /// </summary>
    private static (LevelHarness Rig, DrinkMakerLogic4Module Module, DrinkMakerLogic4View View) Batch(int glasses)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(Machine, time: 2, amount: glasses), LevelHarness.Row(Glasses, price: 3));
        var go = LevelHarness.Child(rig.Root, "Batch");
        var view = go.AddComponent<DrinkMakerLogic4View>();
        view.ToolType = Machine;
        view.GlassToolType = Glasses;
        view.Ingredient = Juice;
        var machine = LevelHarness.Child(go, "Machine");
        view.DrinkMaker = machine.AddComponent<DrinkMakerWithTimerView>();
        // The true flag gives the child the sprite renderer that is read back here; the same
        // object is what the test taps.
        view.DrinkMaker.SrFillStage = LevelHarness.Child(machine, "Body", true).GetComponent<SpriteRenderer>();
        view.Glasses = Enumerable.Range(1, 3).Select(i =>
        {
            var glass = LevelHarness.Child(go, "Glass" + i).AddComponent<GlassView4>();
            glass.SrFillStage = LevelHarness.Child(glass.SceneObject, "Fill", true).GetComponent<SpriteRenderer>();
            return glass;
        }).ToArray();
        rig.StartTools();
        rig.Hub.FireStartBarEnded();
        return (rig, rig.Modules.OfType<DrinkMakerLogic4Module>().Single(), view);
    }

    [Fact]
    public void A_batch_is_served_glass_by_glass_and_only_the_first_serve_restarts_the_machine()
    {
        var (rig, module, view) = Batch(3);
        rig.Advance(2.1f);
        Assert.True(module.Machine!.IsReady);
        Assert.All(module.Glasses, g => Assert.True(g.IsReady));
        var served = new List<int>();
        rig.Hub.COLLECT_INGREDIENT += (_, i) => served.Add(i);

        // Each pass adds one order and taps the machine body, so the glasses leave one at a time,
        // lowest index first.
        for (int n = 0; n < 3; n++)
        {
            rig.AddOrder(n, 10f, new[] { Juice });
            rig.Tap("Batch/Machine/Body");
            // The first serve starts a new 2 s cycle although two full glasses are still standing.
            if (n == 0) Assert.Equal(2f, module.Machine.Duration);
        }
        Assert.Equal(new[] { 0, 1, 2 }, served);
        Assert.All(view.Glasses, g => Assert.False(g.SceneObject.ActiveSelf));
        Assert.True(module.Machine.Duration > 0f && module.Machine.Duration <= 2f);

        // The three served glasses wait for the machine's batch and come back with it.
        rig.Advance(2.1f);
        // The cycle begun by the first serve has at most 2 s left, so 2.1 s is enough to finish
        // it.
        Assert.All(module.Glasses, g => Assert.True(g.IsReady));
        Assert.All(view.Glasses, g => Assert.True(g.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_helping_hand_without_an_index_serves_nothing_from_a_batch()
    {
        var (rig, module, _) = Batch(2);
        rig.Advance(2.1f);
        var order = rig.AddOrder(0, 10f, new[] { Juice });
        // An index of -1 picks no glass, so the order stays open although the batch is ready;
        // index 0 then serves glass 0 and completes that same order.
        rig.Hub.FireAutoCompleteDish(KitchenType.Kitchen1, -1);
        Assert.False(order.IsCompleted);
        rig.Hub.FireAutoCompleteDish(KitchenType.Kitchen1, 0);
        Assert.True(order.IsCompleted);
        Assert.False(module.Glasses[0].IsReady);
    }
}
