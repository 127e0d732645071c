/*
 * Checks two cookers whose empty pan can be started by a tap: one serves its load into trays, the
 * other tops plates. A test builds a rig, adds the view and sets its flags, and only then starts
 * the rig. Taps and clock steps drive the pans from there, and the results are read from the
 * kitchen, the scene objects and the list of collected food. The grill row gives a cooking time of
 * 1 second, so a step of 1.5 seconds leaves a load cooked but not yet burnt.
 */
using Velmora.Data;
using Velmora.Level.Tools.Cookers.Variants;
using static Velmora.Tests.Level.Tools.Cookers.Variants.VariantScene;

namespace Velmora.Tests.Level.Tools.Cookers.Variants;

public class TapStartCookerTests
{
    [Theory]
    // unlock level, amount -> view shown, pan shown, cookers (-1: none at all)
    [InlineData(0, 1, true, true, 1)]
    [InlineData(0, 0, true, false, 1)]
    [InlineData(5, 1, false, false, -1)]
    public void The_tray_cooker_has_one_pan_only_while_its_item_is_available(int unlock, int amount, bool viewShown, bool panShown, int cookers)
    {
        var rig = Rig(pans: amount, unlock: unlock);
        var view = Cooker<SingleCookerTool1WithoutRawFoodView>(rig, 2, 0);
        rig.Start();

        Assert.Equal(viewShown, view.SceneObject.ActiveSelf);
        Assert.Equal(panShown, view.SrCookers[0].SceneObject.ActiveSelf);
        // A locked tool leaves the kitchen's pans null, which is mapped to -1 here. An amount of 0
        // still registers one pan, and only its picture is hidden.
        Assert.Equal(cookers, rig.Kitchen1.Cookers?.Length ?? -1);
    }

    [Fact]
    public void A_tap_on_the_empty_pan_starts_it_and_one_load_fills_every_empty_tray()
    {
        var rig = Rig();
        Cooker<SingleCookerTool1WithoutRawFoodView>(rig, 1, 0);
        rig.Start();
        var trays = VariantScene.Trays(rig, KitchenType.Kitchen1, Steak, Steak);
        int raw = 0;
        rig.Hub.ADD_RAW_INGREDIENT += () => raw++;
        var collected = Collected(rig);
        var pan = rig.Kitchen1.Cookers![0];

        rig.Tap("Cooker/Pan1");
        Assert.Equal((1, Steak), (raw, pan.GetIngredient()));
        // The steak is still cooking, so this tap must not raise the raw food event again and the
        // count stays at 1.
        rig.Tap("Cooker/Pan1");
        Assert.Equal(1, raw);

        rig.Advance(1.5f);
        rig.Tap("Cooker/Pan1");

        // A single load gives one entry for each empty tray, with the tray's index as the place.
        Assert.Equal(new[] { (Steak, 0), (Steak, 1) }, collected);
        Assert.All(trays, t => Assert.False(t.IsEmpty));
        Assert.True(pan.IsEmpty());
    }

    [Theory]
    // The trays on offer: full ones and ones made for something else leave the load in the pan.
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_with_no_tray_to_take_it_stays_in_the_pan(bool traysFull)
    {
        var rig = Rig();
        Cooker<SingleCookerTool1WithoutRawFoodView>(rig, 1, 0);
        rig.Start();
        var trays = VariantScene.Trays(rig, KitchenType.Kitchen1, traysFull ? Steak : Tomatoes);
        // In the full case the tray wants steak but already holds it; in the other case the tray
        // is empty but belongs to tomatoes.
        if (traysFull) trays[0].AddIngredient(Steak);
        var collected = Collected(rig);

        rig.Tap("Cooker/Pan1");
        rig.Advance(1.5f);
        rig.Tap("Cooker/Pan1");

        Assert.Empty(collected);
        Assert.Equal(Steak, rig.Kitchen1.Cookers![0].GetIngredient());
    }

    [Fact]
    public void One_load_of_the_plate_cooker_tops_every_waiting_plate()
    {
        var rig = Rig(plates: 3);
        TestKitchen.Plates(rig, 3);
        var view = Cooker<SingleCookerToolWithoutRawFoodView>(rig, 1, 3);
        view.LinkedIngredient = Ingredient.None;
        rig.Start();
        var collected = Collected(rig);

        rig.Tap("Cooker/Pan1");
        rig.Advance(1.5f);
        rig.Tap("Cooker/Pan1");

        Assert.Equal(new[] { (Steak, 0), (Steak, 1), (Steak, 2) }, collected);
        // Picture and plate share an index, so serving places 0 to 2 lights all three pictures.
        Assert.Equal(new[] { true, true, true }, Shown(view.PlateFoods));
        Assert.All(rig.Kitchen1.Spots!, s => Assert.Equal(Steak, s.LastIngredient));
    }

    [Fact]
    public void The_plate_cooker_fed_by_a_source_ignores_taps_on_the_empty_pan()
    {
        var rig = Rig();
        var view = Cooker<SingleCookerToolWithoutRawFoodView>(rig, 1, 0);
        // With this flag set, the same tap that starts a load in the tests above has to leave the
        // pan empty.
        view.WithRawFood = true;
        rig.Start();

        rig.Tap("Cooker/Pan1");

        Assert.True(rig.Kitchen1.Cookers![0].IsEmpty());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_a_burnt_state_the_load_waits_cooked_for_ever(bool withoutBurnt, bool burns)
    {
        var rig = Rig();
        var view = Cooker<SingleCookerToolWithoutRawFoodView>(rig, 1, 0);
        view.WithoutBurntState = withoutBurnt;
        rig.Start();
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;

        rig.Tap("Cooker/Pan1");
        rig.Advance(10f);

        var pan = rig.Kitchen1.Cookers![0];
        Assert.Equal(burns, pan.Duration <= 0f);
        Assert.Equal(burns, burnt > 0);
        // The clock is held at 0.1, just above the 0 at which the other case counts as burnt,
        // however long the rig advances.
        if (!burns) Assert.Equal(0.1f, pan.Duration, 3);
    }

    [Fact]
    public void A_locked_plate_cooker_leaves_the_kitchen_an_empty_set_of_pans()
    {
        var rig = Rig(unlock: 5);
        var view = Cooker<SingleCookerToolWithoutRawFoodView>(rig, 1, 0);
        rig.Start();

        Assert.False(view.SceneObject.ActiveSelf);
        // The locked tray cooker leaves null here, while this one leaves an empty array, so code
        // reading the pans has to cope with both.
        Assert.Empty(rig.Kitchen1.Cookers!);
        Assert.False(rig.Tap("Cooker/Pan1"));
    }
}
