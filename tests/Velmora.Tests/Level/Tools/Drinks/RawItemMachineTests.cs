/*
 * Checks two kinds of machine that a tap on a raw item starts: juicers that keep the drink in a
 * glass until it is served, and ovens that put the finished bread on the plates of a kitchen.
 * Juicers and Bread each build the scene, start the tools, fire the end of the start bar and
 * return the rig, the module and the view. The tests then tap objects by scene path, move the
 * clock with Step or Advance, and compare the module's models with what the view shows.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Boosters;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Drinks;

/// <summary>Machines that stand empty until the raw item beside them is tapped.</summary>
public class RawItemMachineTests
{
    private const Ingredient Juice = Ingredient.SteakHouseJuice;
    private const ItemUpgradeType Machine = ItemUpgradeType.SteakHouseJuiceMachine;

    /// <summary>
    /// The view gets two machines and two glasses whatever the argument is; the count travels only
    /// in the amount of the shop row. Single throws unless starting the tools gave exactly one such
    /// module, so a broken set-up fails here and not in a later assert.
    /// </summary>
    private static (LevelHarness Rig, DrinkMakerLogic3Module Module, DrinkMakerLogic3View View) Juicers(int machines)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(Machine, time: 2, amount: machines), LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses, price: 3));
        var go = LevelHarness.Child(rig.Root, "Juicers");
        var view = go.AddComponent<DrinkMakerLogic3View>();
        view.ToolType = Machine;
        view.GlassToolType = ItemUpgradeType.SteakHouseGlasses;
        view.Ingredient = Juice;
        view.RawRenderer = LevelHarness.Child(go, "Oranges", true).GetComponent<SpriteRenderer>();
        view.DrinkMakers = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(go, "Machine" + i).AddComponent<DrinkMakerView>()).ToArray();
        view.Glasses = Enumerable.Range(1, 2).Select(i =>
        {
            var glass = LevelHarness.Child(go, "Glass" + i).AddComponent<GlassView>();
            // The tests tap this child through paths such as Juicers/Glass2/Fill, so its name and
            // its place under the glass must stay as they are.
            glass.SrFillStage = LevelHarness.Child(glass.SceneObject, "Fill", true).GetComponent<SpriteRenderer>();
            return glass;
        }).ToArray();
        rig.StartTools();
        rig.Hub.FireStartBarEnded();
        return (rig, rig.Modules.OfType<DrinkMakerLogic3Module>().Single(), view);
    }

    [Fact]
    public void A_raw_tap_starts_every_empty_machine_and_a_served_machine_stays_empty_until_the_next_tap()
    {
        var (rig, module, view) = Juicers(2);
        var collected = new List<int>();
        rig.Hub.COLLECT_INGREDIENT += (_, i) => collected.Add(i);
        // Three seconds outlast the two-second cycle, so glasses that are still hidden show that
        // nothing started by itself.
        rig.Advance(3f);
        Assert.All(view.Glasses, g => Assert.False(g.SceneObject.ActiveSelf));

        rig.Tap("Juicers/Oranges");
        rig.Step();
        // Both machines are already running, so this tap must not report them again: the list
        // stays at 0 and 1.
        rig.Tap("Juicers/Oranges");
        Assert.Equal(new[] { 0, 1 }, collected);

        rig.Advance(2.1f);
        Assert.All(module.Models, m => Assert.True(m.IsReady));
        var order = rig.AddOrder(0, 10f, new[] { Juice });
        rig.Tap("Juicers/Glass2/Fill");
        Assert.True(order.IsCompleted);
        // Five seconds would cover two more cycles. Index 1 (Glass2) staying empty therefore
        // proves that serving did not restart it, while the unserved glass at index 0 keeps its
        // drink.
        rig.Advance(5f);
        Assert.False(module.Models[1].IsReady);
        Assert.False(view.Glasses[1].SceneObject.ActiveSelf);
        Assert.True(view.Glasses[0].SceneObject.ActiveSelf);
    }

    [Fact]
    public void Under_instant_cook_every_machine_completes_on_the_next_step_even_an_empty_one()
    {
        var (rig, module, view) = Juicers(2);
        rig.Tap("Juicers/Oranges");
        rig.Advance(0.5f);
        var order = rig.AddOrder(0, 10f, new[] { Juice });
        // Only 0.5 of the 2 seconds have passed, so there is nothing to serve and the order stays
        // open for the tap after the boost.
        rig.Tap("Juicers/Glass1/Fill");
        Assert.False(order.IsCompleted);

        BoosterEffects.InstantCook(rig.Hub);
        rig.Step();
        Assert.All(module.Models, m => Assert.True(m.IsReady));
        Assert.All(view.Glasses, g => Assert.True(g.SceneObject.ActiveSelf));
        rig.Tap("Juicers/Glass1/Fill");
        Assert.True(order.IsCompleted);

        // A machine started while instant cook lasts finishes on the step after the tap.
        rig.Tap("Juicers/Oranges");
        rig.Step();
        Assert.True(module.Models[0].IsReady);
    }

    /// <summary>
    /// The plates are made in Kitchen2, so a test has to read its spots from there. The view has
    /// two ovens and three plate pictures in every case; the arguments set the shop amounts and the
    /// number of plates.
    /// </summary>
    private static (LevelHarness Rig, BunnyChowBreadDrinkMakerLogicModule Module, BunnyChowBreadDrinkMakerLogicView View) Bread(int machines, int plates)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.BunnyChowBread, time: 2, amount: machines),
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: plates));
        TestKitchen.Plates(rig, plates, KitchenType.Kitchen2);
        var go = LevelHarness.Child(rig.Root, "Bread");
        var view = go.AddComponent<BunnyChowBreadDrinkMakerLogicView>();
        view.ToolType = ItemUpgradeType.BunnyChowBread;
        view.Ingredient = Ingredient.BunnyChowBread;
        view.SrRawFood = LevelHarness.Child(go, "Dough", true).GetComponent<SpriteRenderer>();
        view.DrinkMakers = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(go, "Oven" + i).AddComponent<DrinkMakerView>()).ToArray();
        view.PlateFoods = Enumerable.Range(1, 3).Select(i => LevelHarness.Child(go, "Plate" + i)).ToArray();
        rig.StartTools();
        rig.Hub.FireStartBarEnded();
        return (rig, rig.Modules.OfType<BunnyChowBreadDrinkMakerLogicModule>().Single(), view);
    }

    [Fact]
    public void Finished_breads_take_the_free_plates_of_the_spot_kitchen_in_order_and_a_bread_without_a_plate_is_lost()
    {
        var (rig, module, view) = Bread(2, 3);
        var plates = rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots!;
        rig.Tap("Bread/Dough");
        rig.Advance(0.5f);
        rig.Tap("Bread/Dough");
        // This also covers an oven that only started on the second tap: it is due at 2.5 seconds
        // and the clock reaches 2.6.
        rig.Advance(2.1f);
        Assert.Equal(new[] { Ingredient.BunnyChowBread, Ingredient.BunnyChowBread, Ingredient.None }, plates.Select(p => p.LastIngredient));
        Assert.True(view.PlateFoods[0].ActiveSelf && view.PlateFoods[1].ActiveSelf);

        // The steak takes the last free plate, as the other two still hold bread. The next cycle
        // then has nowhere to put its bread: the steak stays on top and the machine still ends
        // ready, with a duration of 0.
        plates[2].Add(Ingredient.SteakHouseSteak);
        rig.Tap("Bread/Dough");
        rig.Advance(2.1f);
        Assert.Equal(Ingredient.SteakHouseSteak, plates[2].LastIngredient);
        Assert.True(module.Models[0].IsReady && module.Models[0].Duration == 0f);

        // Clearing a plate of the spot kitchen hides its bread; another kitchen's does nothing.
        rig.Hub.FireSpotClear(0, KitchenType.Kitchen1);
        Assert.True(view.PlateFoods[0].ActiveSelf);
        rig.Hub.FireSpotClear(0, KitchenType.Kitchen2);
        Assert.False(view.PlateFoods[0].ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_started_bread_cycle_finishes_under_instant_cook(bool startedDuringInstantCook)
    {
        var (rig, module, _) = Bread(1, 2);
        var plates = rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots!;
        // The boost must shorten a cycle that starts after it and also end one that is already
        // running, here with about 1.5 of its 2 seconds left. In both cases a single step has to
        // be enough.
        if (startedDuringInstantCook)
        {
            BoosterEffects.InstantCook(rig.Hub);
            rig.Tap("Bread/Dough");
        }
        else
        {
            rig.Tap("Bread/Dough");
            rig.Advance(0.5f);
            BoosterEffects.InstantCook(rig.Hub);
        }
        rig.Step();
        Assert.True(module.Models[0].IsReady);
        Assert.Equal(Ingredient.BunnyChowBread, plates[0].LastIngredient);
    }
}
