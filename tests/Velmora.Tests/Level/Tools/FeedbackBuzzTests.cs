/*
 * Counts the buzzes that taps on kitchen tools cause, and checks which taps give none. Each test
 * builds a scene, starts it through the Buzzes helper in place of StartTools, and wraps single
 * taps in During, which returns the count for that tap alone. Models such as trays, pans and drink
 * machines are then set by hand to switch between a tap that can do something and one that cannot.
 * Many tests also check the state after the tap, so that a count is not mistaken for proof that
 * the tool worked.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools.Cookers;
using Velmora.Tests.Level.Tools.Garnish;

namespace Velmora.Tests.Level.Tools;

public sealed class FeedbackBuzzTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case and disposes it afterwards, so
    /// no count carries over from one case to the next.
    /// </summary>
    private readonly Buzzes _buzzes = new();

    public void Dispose() => _buzzes.Dispose();

    [Fact]
    public void A_garnish_tap_buzzes_once_whether_or_not_a_plate_fits()
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2), LevelHarness.Row(ItemUpgradeType.SteakHouseTomatoes));
        TestKitchen.Plates(rig, 2);
        TestKitchen.Tomatoes(rig, 2);
        _buzzes.Start(rig);
        var garnish = rig.Root.Find("Tomatoes")!;

        // Both plates are still empty for this tap; for the next one the first plate holds a
        // steak. The count has to be the same.
        Assert.Equal(1, _buzzes.During(() => rig.Tap(garnish)));
        rig.Kitchen1.Spots![0].Add(Ingredient.SteakHouseSteak);
        Assert.Equal(1, _buzzes.During(() => rig.Tap(garnish)));
    }

    [Fact]
    public void The_prepared_garnish_buzzes_on_a_started_preparation_and_on_each_portion_tap()
    {
        var rig = LevelHarness.ForTools(null, ToolFixtures.PreparedGarnishRows());
        var view = ToolFixtures.PreparedGarnish(rig);
        _buzzes.Start(rig);

        Assert.Equal(1, _buzzes.During(() => rig.Input.TapOn(view.SrClickableArea!)));
        // A tap while it is preparing is ignored, without a buzz.
        Assert.Equal(0, _buzzes.During(() => rig.Input.TapOn(view.SrClickableArea!)));
        // Preparation has to be over before the portion can be tapped. The portion has its own
        // sprite, so this tap goes to a different target from the two before.
        rig.Advance(1.1f);
        Assert.Equal(1, _buzzes.During(() => rig.Input.TapOn(view.RawItem!.SprtCookedIngredient[0])));
    }

    [Fact]
    public void A_plate_tray_buzzes_only_when_a_slot_holds_food()
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2), LevelHarness.Row(ItemUpgradeType.RawSteakHouse, amount: 2));
        TestKitchen.Plates(rig, 2);
        var go = LevelHarness.Child(rig.Root, "Tray", true);
        var tray = go.AddComponent<TrayView>();
        tray.ToolType = ItemUpgradeType.RawSteakHouse;
        tray.Ingredient = Ingredient.SteakHouseSteak;
        // None is the last ingredient of an empty plate, and an empty plate is where the steak
        // ends up below.
        tray.LinkedIngredients = new[] { Ingredient.None };
        tray.SrTray = go.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>();
        _buzzes.Start(rig);

        Assert.Equal(0, _buzzes.During(() => rig.Tap(go)));
        ((TrayModel)rig.Kitchen1.Trays![0]).AddIngredient(Ingredient.SteakHouseSteak);
        Assert.Equal(1, _buzzes.During(() => rig.Tap(go)));
        Assert.Equal(Ingredient.SteakHouseSteak, rig.Kitchen1.Spots![0].LastIngredient);
    }

    [Fact]
    public void The_tray_with_a_cooker_buzzes_when_a_slot_holds_food_even_with_every_pan_taken()
    {
        var rig = LevelHarness.ForTools(null, ToolFixtures.TrayWithGrillRows());
        var tray = ToolFixtures.TrayWithGrill(rig);
        _buzzes.Start(rig);

        Assert.Equal(0, _buzzes.During(() => rig.Tap(tray.SceneObject)));
        // Slots and pans are all filled, so the food has no place to go. The tap still buzzes,
        // because the slots decide that and not the pans, and the second slot keeps its food.
        foreach (var slot in rig.Kitchen1.Trays!) ((TrayModel)slot).AddIngredient(Ingredient.SteakHouseSteak);
        foreach (var pan in rig.Kitchen1.Cookers!) pan.AddFood(Ingredient.SteakHouseSteak);
        Assert.Equal(1, _buzzes.During(() => rig.Tap(tray.SceneObject)));
        Assert.False(((TrayModel)rig.Kitchen1.Trays[1]).IsEmpty);
    }

    [Fact]
    public void The_drink_garnish_buzzes_for_the_tap_and_once_more_per_machine_it_starts()
    {
        // Passing Start here makes the helper call it instead of StartTools, so the rig is started
        // once and with the counter attached.
        var (rig, view, _, input) = DrinkGarnishTests.DrinkGarnish(start: _buzzes.Start);
        rig.Kitchen1.DrinkMakers = new Velmora.Core.Observable[]
        {
            new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -1f },
            new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = 3f },
            new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -1f },
        };

        // One buzz for the tap and one for each of the two idle machines, those with a negative
        // duration, gives 3. The machine with 3 seconds left is skipped. After that all three are
        // running, so the next tap counts 1.
        Assert.Equal(3, _buzzes.During(() => input.TapOn(view.SrClickableArea!)));
        Assert.Equal(1, _buzzes.During(() => input.TapOn(view.SrClickableArea!)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_grill_buzzes_when_it_serves_but_the_inserting_cooker_does_not(bool inserting, int buzzes)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 1), LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 1));
        TestKitchen.Plates(rig, 1);
        var go = LevelHarness.Child(rig.Root, "Cooker");
        PanCookerViewBase view = inserting ? go.AddComponent<CookerTool6View>() : go.AddComponent<CookerTool1View>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.Ingredient = Ingredient.SteakHouseSteak;
        view.SrCookers = new[] { ToolFixtures.Sprite(go, "Pan") };
        _buzzes.Start(rig);
        // The pan is filled by hand, so no raw food tool is needed. With a cooking time of 1
        // second, the food is done when the clock reaches 1.5.
        var pan = rig.Kitchen1.Cookers![0];
        pan.AddFood(Ingredient.SteakHouseSteak);
        rig.Advance(1.5f);

        Assert.Equal(buzzes, _buzzes.During(() => rig.Input.TapOn(view.SrCookers[0])));
        // The pan is empty in both cases, so the 0 for the inserting cooker means a silent serving
        // and not a tap that was ignored.
        Assert.True(pan.IsEmpty());
    }

    [Fact]
    public void The_auto_tray_cooker_buzzes_when_a_tap_starts_a_batch_only()
    {
        var (rig, view) = AutoTrayCookerTests.AutoTray();
        _buzzes.Start(rig);

        // The first tap starts the batch; the second one meets a batch that is already running and
        // must stay silent.
        Assert.Equal(1, _buzzes.During(() => rig.Input.TapOn(view.SrCookers[0])));
        Assert.Equal(0, _buzzes.During(() => rig.Input.TapOn(view.SrCookers[0])));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_crate_tap_buzzes_except_on_the_checked_crate(bool checkedCrate, int buzzes)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, amount: 1), LevelHarness.Row(ItemUpgradeType.RawSteakHouse));
        TestKitchen.Grill(rig, 1, 0);
        var go = LevelHarness.Child(rig.Root, "Crate", true);
        // The checked crate can be held as the plain crate's view type, so the set-up below is the
        // same for both cases and only the component differs.
        RawMainFoodLogic1View view = checkedCrate ? go.AddComponent<RawMainFoodLogic2View>() : go.AddComponent<RawMainFoodLogic1View>();
        view.ToolType = ItemUpgradeType.RawSteakHouse;
        view.Ingredient = Ingredient.SteakHouseSteak;
        view.SrClickableArea = go.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>();
        _buzzes.Start(rig);

        Assert.Equal(buzzes, _buzzes.During(() => rig.Tap(go)));
        // The first tap put food in the only pan, also for the silent crate. The pan is now taken,
        // which sets up the second tap.
        Assert.False(rig.Kitchen1.Cookers![0].IsEmpty());
        // Every pan is taken: the tap still gives its feedback.
        Assert.Equal(buzzes, _buzzes.During(() => rig.Tap(go)));
    }

    [Fact]
    public void The_drink_source_buzzes_once_more_when_it_starts_a_machine()
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 3), LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses));
        var go = LevelHarness.Child(rig.Root, "Oranges", true);
        var view = go.AddComponent<RawDrinkMakerFoodLogic1View>();
        view.ToolType = ItemUpgradeType.SteakHouseGlasses;
        view.MachineItemUpgradeType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.SrClickableArea = go.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>();
        _buzzes.Start(rig);
        rig.Kitchen1.DrinkMakers = new Velmora.Core.Observable[] { new DrinkMakerModel(3f, Ingredient.SteakHouseJuice) { Duration = -1f } };

        // The tap itself gives one buzz and starting the idle machine gives another. On the second
        // tap the machine is running, so only the first kind is left.
        Assert.Equal(2, _buzzes.During(() => rig.Tap(go)));
        Assert.Equal(1, _buzzes.During(() => rig.Tap(go)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tray_source_tap_buzzes_whether_or_not_a_slot_is_free(bool steak)
    {
        var rig = LevelHarness.ForTools();
        var go = LevelHarness.Child(rig.Root, "Raw", true);
        RawTrayFoodViewBase raw = steak ? go.AddComponent<RawSteakFoodLogicView>() : go.AddComponent<RawTrayFoodLogicView>();
        raw.Ingredient = Ingredient.SteakHouseSteak;
        raw.SrClickableArea = go.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>();
        _buzzes.Start(rig);

        Assert.Equal(1, _buzzes.During(() => rig.Tap(go)));
        // The first tap found no tray in the kitchen; this adds one empty steak tray, so the
        // second tap has a free slot.
        rig.Kitchen1.Trays = new Velmora.Core.Observable[] { new TrayModel(KitchenType.Kitchen1, Ingredient.SteakHouseSteak) };
        Assert.Equal(1, _buzzes.During(() => rig.Tap(go)));
    }
}
