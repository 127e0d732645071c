/*
 * Checks what a tap-started or automatic machine delivers when its cycle ends: an ingredient for
 * the trays of Kitchen1, or a full stock for the melting garnish. TrayMachine builds the machine
 * and returns the tray models, so that a test can fill or empty them by hand between steps. The
 * garnish test uses a bare stock model without a garnish view, which leaves the machine as the
 * only thing that acts on it.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Drinks;

/// <summary>Tap-started machines that feed trays or the melting garnish.</summary>
public class TrayMachineTests
{
    private const Ingredient Juice = Ingredient.SteakHouseJuice;
    private const ItemUpgradeType Machine = ItemUpgradeType.SteakHouseJuiceMachine;

    /// <summary>
    /// Every value in trays creates one empty tray that takes that ingredient, in order, so its
    /// position is the index the tests use. The trays are set after the tools have started, so the
    /// module has to look them up in the kitchen while it runs.
    /// </summary>
    private static (LevelHarness Rig, DrinkMakerLogicWithTrayModule Module, TrayModel[] Trays) TrayMachine(bool automatic, params Ingredient[] trays)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(Machine, time: 1));
        var go = LevelHarness.Child(rig.Root, "Machine", true);
        var view = go.AddComponent<DrinkMakerLogicWithTrayView>();
        view.ToolType = Machine;
        view.Ingredient = Juice;
        view.IsAutomatic = automatic;
        view.SrMachine = go.GetComponent<SpriteRenderer>();
        rig.StartTools();
        var models = trays.Select(i => new TrayModel(KitchenType.Kitchen1, i)).ToArray();
        rig.Kitchen1.Trays = models.Cast<Observable>().ToArray();
        return (rig, rig.Modules.OfType<DrinkMakerLogicWithTrayModule>().Single(), models);
    }

    [Fact]
    public void One_cycle_fills_every_empty_tray_that_takes_the_ingredient_and_reports_only_those()
    {
        var (rig, _, trays) = TrayMachine(false, Juice, Ingredient.SteakHouseSteak, Juice, Juice);
        // Tray 3 takes juice but is already full, and tray 1 is empty but takes steak. Only trays
        // 0 and 2 meet both conditions, hence the expected indexes.
        trays[3].AddIngredient(Juice);
        var collected = new List<int>();
        rig.Hub.COLLECT_INGREDIENT += (_, i) => collected.Add(i);
        rig.Tap("Machine");
        rig.Advance(1.1f);
        Assert.Equal(new[] { 0, 2 }, collected);
        Assert.True(trays[1].IsEmpty);
        Assert.False(trays[0].IsEmpty || trays[2].IsEmpty);
    }

    [Fact]
    public void An_automatic_machine_runs_while_a_tray_of_its_ingredient_is_empty_and_then_waits()
    {
        var (rig, module, trays) = TrayMachine(true, Juice, Juice, Ingredient.SteakHouseSteak);
        rig.Step();
        Assert.True(module.Model!.Duration > 0f);
        rig.Advance(1.1f);
        Assert.False(trays[0].IsEmpty || trays[1].IsEmpty);
        rig.Advance(2f);
        // The steak tray is still empty at this point, but it must not keep a juice machine
        // running. Freeing a juice tray below is what starts the next cycle.
        Assert.True(module.Model.Duration < 0f);

        trays[1].RemoveIngredient();
        rig.Step();
        Assert.True(module.Model.Duration > 0f);
    }

    [Fact]
    public void Every_finished_cycle_gives_the_melting_garnish_a_full_stock_again()
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(Machine, time: 1));
        var go = LevelHarness.Child(rig.Root, "Freezer", true);
        var view = go.AddComponent<DrinkMakerLogic6View>();
        view.ToolType = Machine;
        view.SrMachine = go.GetComponent<SpriteRenderer>();
        var stock = new MeltingGranishModel();
        rig.Kitchen1.MeltingGranishModel = stock;
        rig.StartTools();

        rig.Tap("Freezer");
        rig.Advance(1.1f);
        // Nothing counts the stock down here, so the value is exact although about 0.1 second has
        // passed since the cycle ended.
        Assert.Equal(MeltingGranishModel.kMeltingTime, stock.Duration);
        // With 4 seconds left, the next cycle must set the full time and not add to the rest. The
        // second tap, made during that cycle, must not change the result either.
        stock.Duration = 4f;
        rig.Tap("Freezer");
        rig.Tap("Freezer");
        rig.Advance(1.1f);
        Assert.Equal(MeltingGranishModel.kMeltingTime, stock.Duration);
    }
}
