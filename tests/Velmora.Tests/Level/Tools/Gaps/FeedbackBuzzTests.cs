/*
 * Checks how many buzzes a tap gives on garnishes, trays and the drink garnish, with scenes built
 * on ToolRig and GapRigs. Each test places its views, calls Start on the rig, and reads the count
 * of a single tap from During. Between taps the tests change plates, slots, pans or machines by
 * hand, so that the same tap is tried with and without something to do. The counter is never given
 * the rig, so it must pick up the buzzes through state outside it.
 */
using Velmora.Data.Records;
using Velmora.Level;
using Velmora.Level.Tools;
using Velmora.Tests.Core;

namespace Velmora.Tests.Level.Tools.Gaps;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other. This matters for a
/// counter that is not tied to a single rig, as taps in another test could otherwise add to its
/// counts.
/// </summary>
[Collection(CoreStaticsCollection.Name)]
public sealed class FeedbackBuzzTests : IDisposable
{
    private readonly Buzzes _buzzes = new();

    public void Dispose() => _buzzes.Dispose();

    [Fact]
    public void A_garnish_tap_buzzes_once_whether_or_not_a_plate_fits()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2), ToolRig.Row(ItemUpgradeType.SteakHouseTomatoes));
        TestKitchen.Plates(rig, 2);
        TestKitchen.Tomatoes(rig, 2);
        rig.Start();
        var garnish = rig.Root.Find("Tomatoes")!;

        Assert.Equal(1, _buzzes.During(() => rig.Tap(garnish)));
        // A steak on the first plate changes what the garnish can do, but the tap must still give
        // exactly one buzz.
        rig.Kitchen1.Spots![0].Add(Ingredient.SteakHouseSteak);
        Assert.Equal(1, _buzzes.During(() => rig.Tap(garnish)));
    }

    [Fact]
    public void The_prepared_garnish_buzzes_on_a_started_preparation_and_on_each_portion_tap()
    {
        var rig = new ToolRig(null, GapRigs.PreparedGarnishRows());
        var view = GapRigs.PreparedGarnish(rig);
        rig.Start();

        Assert.Equal(1, _buzzes.During(() => rig.Input.Tap(view.SrClickableArea!)));
        // A tap while it is preparing is ignored, without a buzz.
        Assert.Equal(0, _buzzes.During(() => rig.Input.Tap(view.SrClickableArea!)));
        // The preparation started by the first tap must be finished before the cooked portion can
        // answer a tap.
        rig.Advance(1.1f);
        Assert.Equal(1, _buzzes.During(() => rig.Input.Tap(view.RawItem!.SprtCookedIngredient[0])));
    }

    [Fact]
    public void A_plate_tray_buzzes_only_when_a_slot_holds_food()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2), ToolRig.Row(ItemUpgradeType.RawSteakHouse, amount: 2));
        TestKitchen.Plates(rig, 2);
        var go = ToolRig.Child(rig.Root, "Tray", true);
        var tray = go.AddComponent<TrayView>();
        tray.ToolType = ItemUpgradeType.RawSteakHouse;
        tray.Ingredient = Ingredient.SteakHouseSteak;
        tray.LinkedIngredients = new[] { Ingredient.None };
        tray.SrTray = go.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>();
        rig.Start();

        // Both slots are empty, so the tap has nothing to move and stays silent. The slot filled
        // next supplies the steak that must end up on the first plate.
        Assert.Equal(0, _buzzes.During(() => rig.Tap(go)));
        ((TrayModel)rig.Kitchen1.Trays![0]).AddIngredient(Ingredient.SteakHouseSteak);
        Assert.Equal(1, _buzzes.During(() => rig.Tap(go)));
        Assert.Equal(Ingredient.SteakHouseSteak, rig.Kitchen1.Spots![0].LastIngredient);
    }

    [Fact]
    public void The_tray_with_a_cooker_buzzes_when_a_slot_holds_food_even_with_every_pan_taken()
    {
        var rig = new ToolRig(null, GapRigs.TrayWithGrillRows());
        var tray = GapRigs.TrayWithGrill(rig);
        rig.Start();

        Assert.Equal(0, _buzzes.During(() => rig.Tap(tray.SceneObject)));
        foreach (var slot in rig.Kitchen1.Trays!) ((TrayModel)slot).AddIngredient(Ingredient.SteakHouseSteak);
        foreach (var pan in rig.Kitchen1.Cookers!) pan.AddFood(Ingredient.SteakHouseSteak);
        // Every pan is taken, so the food cannot move on. The buzz depends on the filled slots
        // alone, and the second slot must still be full afterwards.
        Assert.Equal(1, _buzzes.During(() => rig.Tap(tray.SceneObject)));
        Assert.False(((TrayModel)rig.Kitchen1.Trays[1]).IsEmpty);
    }

    [Fact]
    public void The_drink_garnish_buzzes_for_the_tap_and_once_more_per_machine_it_starts()
    {
        var (rig, view, _, input) = NewMemberTests.DrinkGarnish();
        // The machines are handed over after the rig has started, so the garnish has to read them
        // at the time of the tap. Negative durations mark the two idle ones.
        rig.Kitchen1.DrinkMakers = new Velmora.Core.Observable[]
        {
            new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -1f },
            new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = 3f },
            new DrinkMakerModel(4f, Ingredient.SteakHouseJuice) { Duration = -1f },
        };

        // 1 for the tap plus 2 for the idle machines. On the next tap all three are running, which
        // leaves the 1.
        Assert.Equal(3, _buzzes.During(() => input.Tap(view.SrClickableArea!)));
        Assert.Equal(1, _buzzes.During(() => input.Tap(view.SrClickableArea!)));
    }
}
