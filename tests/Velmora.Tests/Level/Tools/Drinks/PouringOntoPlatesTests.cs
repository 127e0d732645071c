/*
 * Checks machines that pour juice onto plates already topped with steak, their linked ingredient.
 * The generic Machine helper builds the plates, the machine and one hidden drink per plate, then
 * starts the tools. A finished cycle looks for topped plates from index 0 upwards and stops at the
 * bought amount; after that the machine idles until a plate is cleared. The shrimps variant is set
 * up separately, because it waits for a tap unless raw food drives it.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Drinks;

/// <summary>Machines that pour their drink onto the plates topped with their linked ingredient.</summary>
public class PouringOntoPlatesTests
{
    private const Ingredient Juice = Ingredient.SteakHouseJuice;
    private const Ingredient Steak = Ingredient.SteakHouseSteak;

    /// <summary>
    /// The machine row's amount is the number of plates one cycle may pour onto, and is separate
    /// from the number of plates in the kitchen.
    /// </summary>
    private static (LevelHarness Rig, T View) Machine<T>(int pours, int plates) where T : DrinkMakerWithSpotsLogic1View, new()
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 2, amount: pours),
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: plates));
        TestKitchen.Plates(rig, plates);
        var go = LevelHarness.Child(rig.Root, "Machine", true);
        var view = go.AddComponent<T>();
        view.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.Ingredient = Juice;
        view.LinkedIngredient = Steak;
        view.SrMachine = go.GetComponent<SpriteRenderer>();
        view.PlateFoods = Enumerable.Range(1, plates).Select(i => LevelHarness.Child(go, "Drink" + i)).ToArray();
        foreach (var drink in view.PlateFoods) drink.SetActive(false);
        rig.StartTools();
        rig.Hub.FireStartBarEnded();
        return (rig, view);
    }

    [Fact]
    public void A_cycle_pours_onto_at_most_the_bought_amount_of_linked_plates_in_index_order_and_any_cleared_plate_restarts_it_when_idle()
    {
        var (rig, view) = Machine<DrinkMakerWithSpotsLogic1View>(pours: 2, plates: 4);
        var spots = rig.Kitchen1.Spots!;
        // Plate 2 is left bare on purpose. With a limit of 2, plates 0 and 1 get juice, plate 2 is
        // passed over and plate 3 keeps its steak because the limit is used up.
        foreach (int i in new[] { 0, 1, 3 }) spots[i].Add(Steak);
        var module = rig.Modules.OfType<DrinkMakerWithSpotsLogic1Module>().Single();

        rig.Advance(2.1f);
        Assert.Equal(new[] { Juice, Juice, Ingredient.None, Steak }, spots.Select(s => s.LastIngredient));
        Assert.True(view.PlateFoods[0].ActiveSelf && view.PlateFoods[1].ActiveSelf && !view.PlateFoods[3].ActiveSelf);
        Assert.True(module.Model!.Duration < 0f);

        // Plate 2 never held a drink, yet clearing it restarts the idle machine with a full 2 s.
        rig.Hub.FireSpotClear(2, KitchenType.Kitchen1);
        Assert.Equal(2f, module.Model.Duration);
        rig.Advance(0.5f);
        // A clear during the countdown must not reset it: 2 s less 0.5 s leaves about 1.5,
        // compared to two decimals because time moves in steps.
        rig.Hub.FireSpotClear(0, KitchenType.Kitchen1);
        Assert.Equal(1.5f, module.Model.Duration, 2);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_waiting_machine_starts_on_a_tap_unless_a_raw_food_source_drives_it(bool withRawFood, bool starts)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 2, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 1));
        TestKitchen.Plates(rig, 1);
        var go = LevelHarness.Child(rig.Root, "Machine", true);
        var view = go.AddComponent<ShrimpsDrinkMakerWithSpotsLogic1View>();
        view.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.Ingredient = Juice;
        view.LinkedIngredient = Steak;
        view.WithRawFood = withRawFood;
        view.SrMachine = go.GetComponent<SpriteRenderer>();
        rig.StartTools();
        var module = rig.Modules.OfType<ShrimpsDrinkMakerWithSpotsLogic1Module>().Single();
        rig.Kitchen1.Spots![0].Add(Steak);

        // 3 s is longer than the 2 s cycle, so an untouched steak shows that the machine did not
        // start by itself in either case.
        rig.Advance(3f);
        Assert.Equal(Steak, rig.Kitchen1.Spots[0].LastIngredient);
        rig.Tap("Machine");
        // The tap starts the countdown in the case without raw food; with it, the tap is ignored
        // and the steak is still on top 2.1 s later.
        Assert.Equal(starts, module.Model!.Duration > 0f);
        rig.Advance(2.1f);
        Assert.Equal(starts ? Juice : Steak, rig.Kitchen1.Spots[0].LastIngredient);
    }
}
