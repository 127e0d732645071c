/*
 * Follows food through the basic grill: a tap on the raw steak fills a pan, time cooks it, and a
 * tap on the pan serves it onto a plate. A pan's Duration counts down from cooking time plus burn
 * window, here 4 + 3 = 7 s. It is raw above 3, cooked from there to 0 and burnt below 0, and the
 * food and timer views follow that one number. Kitchen builds and starts the rig, and the tests
 * move its clock by hand.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Raw;

namespace Velmora.Tests.Level.Tools.Cookers;

public class CookerTests
{
    // Cooking time 4 s, burn window 3 s, fire warning 1 s, steps of 0.02 s.
    private static (ToolRig Rig, CookerTool1View Grill, RawMainFoodLogic1View Raw) Kitchen(int pans = 2, int plates = 2,
        SecondaryGoalType secondary = SecondaryGoalType.None, Action<ToolRig>? before = null)
    {
        // Plates, grill and raw steak are built in this order because the raw source is handed the
        // grill it fills. The before callback runs after the views exist but ahead of Start, for
        // settings that the tools read while starting.
        var rig = new ToolRig(ToolRig.Level(secondary: secondary),
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: plates),
            ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: pans),
            ToolRig.Row(ItemUpgradeType.RawSteakHouse, price: 5));
        TestKitchen.Plates(rig, plates);
        var grill = TestKitchen.Grill(rig, pans, plates);
        var raw = TestKitchen.RawSteak(rig, grill);
        before?.Invoke(rig);
        rig.Start();
        return (rig, grill, raw);
    }

    /// <summary>
    /// The food pictures belong to the raw view and are indexed by pan, so Foods[0] shows what lies
    /// in the first pan.
    /// </summary>
    private static CookerFoodView Food(RawMainFoodLogic1View raw, int pan) => (CookerFoodView)raw.Foods[pan];

    private static CookerTimerView Timer(CookerTool1View grill, int pan) => (CookerTimerView)grill.CookerTimers[pan];

    [Fact]
    public void Raw_food_cooks_turns_red_shows_fire_and_burns_once_on_the_manual_clock()
    {
        var (rig, grill, raw) = Kitchen();
        int burnt = 0, added = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        rig.Hub.ADD_RAW_INGREDIENT += () => added++;

        Assert.True(rig.Tap("RawSteakModule"));
        var pan = rig.Kitchen1.Cookers![0];
        // The tap alone sets the full 7 s and raises the event once, before any time has passed.
        Assert.Equal((Ingredient.SteakHouseSteak, 7f, 1), (pan.GetIngredient(), pan.Duration, added));
        Assert.Equal(CookerFoodType.Raw, Food(raw, 0).Type);

        // After 3.9 s there are 3.1 s left, so the steak is still raw, and the green timer stands
        // at 3.9 / 4 = 0.975.
        rig.Advance(3.9f);
        Assert.Equal((CookerFoodType.Raw, TimerType.Green), (Food(raw, 0).Type, Timer(grill, 0).Type));
        Assert.InRange(Timer(grill, 0).FillAmount, 0.97f, 0.98f);
        // At 4.1 s the burn window has begun with 2.9 s left, so the timer is red, but fire waits
        // for the last second.
        rig.Advance(0.2f);
        Assert.Equal((CookerFoodType.Fried, TimerType.Red), (Food(raw, 0).Type, Timer(grill, 0).Type));
        Assert.False(Timer(grill, 0).IsFireShown);
        // At 6.1 s there are 0.9 s left, inside the 1 s fire warning and not yet burnt.
        rig.Advance(2.0f);
        Assert.True(Timer(grill, 0).IsFireShown);
        Assert.Equal(0, burnt);

        // At 7.1 s the time has run out: the food burns, the event fires and the timer is hidden.
        rig.Advance(1.0f);
        Assert.Equal((CookerFoodType.Burnt, 1), (Food(raw, 0).Type, burnt));
        Assert.False(Timer(grill, 0).SceneObject.ActiveSelf);
        // Five more seconds must not raise the event again, and the tap after them must neither
        // serve nor discard the burnt steak.
        rig.Advance(5f);
        Assert.Equal(1, burnt);
        rig.Tap("CookerModule/Grill_1/GrillSteak");
        Assert.Empty(rig.Kitchen1.Spots![0].Dish);
        Assert.Equal(Ingredient.SteakHouseSteak, rig.Kitchen1.Cookers![0].GetIngredient());
    }

    [Fact]
    public void The_burn_proofer_holds_cooked_food_at_a_tenth_of_a_second_and_it_can_still_be_served()
    {
        var (rig, grill, raw) = Kitchen();
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        // Set before the steak goes in, so the whole countdown runs with the proofer on.
        rig.Hub.Model.IsBurnProof = true;

        rig.Tap("RawSteakModule");
        // 60 s is far beyond the usual 7 s. The countdown stops at 0.1, still above zero, which is
        // why the food counts as cooked and can be served.
        rig.Advance(60f);
        var pan = rig.Kitchen1.Cookers![0];
        Assert.Equal(0.1f, pan.Duration, 4);
        Assert.Equal((0, CookerFoodType.Fried, TimerType.BurnProof), (burnt, Food(raw, 0).Type, Timer(grill, 0).Type));
        Assert.Equal(1f, Timer(grill, 0).FillAmount);
        Assert.False(Timer(grill, 0).IsFireShown);

        rig.Tap("CookerModule/Grill_1/GrillSteak");
        Assert.Equal(Ingredient.SteakHouseSteak, rig.Kitchen1.Spots![0].LastIngredient);
        Assert.True(pan.IsEmpty());
    }

    [Fact]
    public void With_the_dont_burn_goal_burning_raises_no_event_and_a_paused_level_freezes_every_pan()
    {
        var (rig, _, _) = Kitchen(secondary: SecondaryGoalType.DontBurn);
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        rig.Tap("RawSteakModule");
        rig.Hub.SetPause(true);
        rig.Advance(10f);
        // Ten seconds pass while paused and none is taken off the 7.
        Assert.Equal(7f, rig.Kitchen1.Cookers![0].Duration);
        rig.Hub.SetPause(false);
        rig.Advance(10f);
        // Without the pause the same ten seconds do burn the food. That makes the zero below
        // meaningful: the steak burnt, and only the event was held back.
        Assert.True(rig.Kitchen1.Cookers![0].Duration < 0f);
        Assert.Equal(0, burnt);
    }

    [Fact]
    public void The_source_fills_the_first_empty_pan_and_with_every_pan_busy_changes_nothing()
    {
        var (rig, _, _) = Kitchen(pans: 2);
        int added = 0;
        rig.Hub.ADD_RAW_INGREDIENT += () => added++;
        rig.Tap("RawSteakModule");
        rig.Advance(1f);
        rig.Tap("RawSteakModule");
        var pans = rig.Kitchen1.Cookers!;
        // The first pan has lost its 1 s and the second is fresh. The first value is rounded
        // because it is the sum of many 0.02 s steps.
        Assert.Equal((6f, 7f), (MathF.Round(pans[0].Duration, 2), pans[1].Duration));
        rig.Tap("RawSteakModule");
        Assert.Equal(2, added);
        // The third tap must not restart a busy pan either, so the newest pan still has its
        // untouched 7 s.
        Assert.Equal(7f, pans[1].Duration);
    }

    [Fact]
    public void A_cooked_pan_serves_onto_the_lowest_fitting_plate_and_a_raw_pan_or_no_fitting_plate_keeps_the_food()
    {
        var (rig, grill, _) = Kitchen(pans: 2, plates: 2);
        var collected = new List<(Ingredient, int)>();
        rig.Hub.COLLECT_INGREDIENT += (i, p) => collected.Add((i, p));
        rig.Tap("RawSteakModule");
        rig.Tap("RawSteakModule");
        // This pan is raw while both plates are free, so the steak stays because it is not cooked.
        rig.Tap("CookerModule/Grill_1/GrillSteak");
        Assert.False(rig.Kitchen1.Cookers![0].IsEmpty());

        // 4.5 s leaves 2.5 s, which is cooked and well short of burning.
        rig.Advance(4.5f);
        rig.Tap("CookerModule/Grill_1/GrillSteak");
        rig.Tap("CookerModule/Grill_2/GrillSteak");
        Assert.Equal(new[] { (Ingredient.SteakHouseSteak, 0), (Ingredient.SteakHouseSteak, 1) }, collected);
        Assert.True(grill.PlateFoods[0].ActiveSelf && grill.PlateFoods[1].ActiveSelf);

        // The next steak goes into pan 0, free again after serving. Both plates now hold steak, so
        // when cooked it has nowhere to go.
        rig.Tap("RawSteakModule");
        rig.Advance(4.5f);
        rig.Tap("CookerModule/Grill_1/GrillSteak");
        Assert.False(rig.Kitchen1.Cookers![0].IsEmpty());
        Assert.Equal(2, collected.Count);

        // Emptying the dish frees the plate, while the event is what hides the steak picture on
        // it, so the test needs both steps.
        rig.Kitchen1.Spots![1].RemoveAll();
        rig.Hub.FireSpotClear(1, KitchenType.Kitchen1);
        Assert.False(grill.PlateFoods[1].ActiveSelf);
        rig.Tap("CookerModule/Grill_1/GrillSteak");
        Assert.Equal((Ingredient.SteakHouseSteak, 1), collected[^1]);
    }

    /// <summary>
    /// The view has two pans. An amount of 0 gives none, and 3 is cut down to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    public void Pans_in_use_follow_the_shop_amount_within_the_pans_of_the_view(int amount, int expected)
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: amount));
        var grill = TestKitchen.Grill(rig, 2, 0);
        rig.Start();
        Assert.Equal(expected, rig.Kitchen1.Cookers!.Length);
        Assert.Equal(expected, grill.SrCookers.Count(r => r.SceneObject.ActiveSelf));
        // The grill is the only tool in this rig, so the count shows that unused pans are not
        // registered for taps.
        Assert.Equal(expected, rig.Input.Count);
    }

    [Fact]
    public void Instant_cook_before_the_level_starts_food_cooked_at_once()
    {
        // The factor has to be set ahead of Start. Zero removes the 4 s of cooking and leaves only
        // the burn window, so Duration begins at 3.
        var (rig, _, raw) = Kitchen(before: r => r.Hub.Model.CookingFactor = 0);
        rig.Tap("RawSteakModule");
        Assert.Equal(3f, rig.Kitchen1.Cookers![0].Duration);
        // The food view needs one step to catch up with a pan that was filled as already cooked.
        rig.Step();
        Assert.Equal(CookerFoodType.Fried, Food(raw, 0).Type);
    }

    [Fact]
    public void Disposing_unregisters_the_pans_and_clears_the_kitchen()
    {
        var (rig, grill, raw) = Kitchen();
        foreach (var m in rig.Modules) m.Dispose();
        // Disposal has to undo both sides: taps and kitchen arrays are released, and the views let
        // go of their models.
        Assert.Equal(0, rig.Input.Count);
        Assert.Null(rig.Kitchen1.Cookers);
        Assert.Null(rig.Kitchen1.Spots);
        Assert.Null(raw.Foods[0].Model);
        Assert.Null(grill.CookerTimers[0].Model);
    }
}
