/*
 * Tests a cooker whose finished food waits on the pan without burning, with pans in kitchen 1 and
 * plates in kitchen 2. Kitchen builds and starts the scene from the pan count, plate count,
 * cooking time, goal and number of shop levels. The tests then fill pans through the kitchen's
 * models, advance time and tap the meat sprites, and compare models, timers, plate pictures and
 * hub events. Progress, the timer's formula, is also checked directly without a scene.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Tests.Level.Tools.Cookers;

public class SpineCookerTests
{
    private const Ingredient Steak = Ingredient.SteakHouseSteak;

    // Cooking time 4 s, burn window 3 s; the plates live in kitchen 2.
    private static (ToolRig Rig, CookerToolSpine1View View) Kitchen(int pans = 2, int plates = 2, float time = 4f,
        SecondaryGoalType secondary = SecondaryGoalType.None, int grillLevels = 1)
    {
        var grill = ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: time, amount: pans);
        // Repeats the same level data, so only the number of shop levels differs between cases;
        // the values for time and amount stay equal.
        grill.Levels = Enumerable.Repeat(grill.Levels[0], grillLevels).ToArray();
        var rig = new ToolRig(ToolRig.Level(secondary: secondary), ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: plates), grill);
        TestKitchen.Plates(rig, plates, KitchenType.Kitchen2);
        var go = ToolRig.Child(rig.Root, "Spine");
        var view = go.AddComponent<CookerToolSpine1View>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.Kitchen = KitchenType.Kitchen1;
        view.SpotKitchen = KitchenType.Kitchen2;
        view.Ingredient = Steak;
        view.LinkedIngredient = Ingredient.None;
        // Three pan objects are made whatever the pan count, so with two pans the third shows what
        // happens to a surplus one. Sprites, timers and fills share the pan's index.
        var panObjects = Enumerable.Range(1, 3).Select(i => ToolRig.Child(go, "Pan" + i)).ToArray();
        view.SrCookers = panObjects.Select(p => ToolRig.Child(p, "Meat", true).GetComponent<SpriteRenderer>()!).ToArray();
        view.CookerTimers = panObjects.Select(p => ToolRig.Child(p, "Timer")).ToArray();
        view.CookerTimerFillAmounts = view.CookerTimers.Select(t => ToolRig.Child(t, "Fill").AddComponent<Image>()).ToArray();
        view.PlateFoods = Enumerable.Range(1, plates).Select(i => ToolRig.Child(go, "OnPlate" + i)).ToArray();
        rig.Start();
        return (rig, view);
    }

    [Theory]
    [InlineData(SecondaryGoalType.None)]
    [InlineData(SecondaryGoalType.DontBurn)]
    public void Food_never_burns_however_long_it_waits_and_can_still_be_served(SecondaryGoalType secondary)
    {
        var (rig, _) = Kitchen(secondary: secondary);
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        var pan = rig.Kitchen1.Cookers![0];
        pan.AddFood(Steak);

        // Cooking and the burn window add up to 7 s, so 600 s would burn an ordinary load many
        // times over.
        rig.Advance(600f);

        // The duration is compared exactly: it is held at kRestDuration rather than running on
        // towards zero.
        Assert.Equal((Steak, CookerToolSpine1Module.kRestDuration, 0), (pan.GetIngredient(), pan.Duration, burnt));
        // The pan is not flagged burn-proof, so the waiting has to come from the held duration.
        Assert.False(pan.IsBurnProof);
        Assert.True(rig.Tap("Spine/Pan1/Meat"));
        Assert.Equal(Steak, rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots![0].LastIngredient);
    }

    [Fact]
    public void The_timer_shows_while_raw_fills_with_the_cooking_and_hides_once_cooked()
    {
        var (rig, view) = Kitchen();
        var pan = rig.Kitchen1.Cookers![0];
        // Timers of the pans in use are still shown straight after the start; the first step with
        // an empty pan hides them.
        rig.Step();
        Assert.False(view.CookerTimers[0].ActiveSelf);

        pan.AddFood(Steak);
        rig.Advance(2f);
        Assert.True(view.CookerTimers[0].ActiveSelf);
        // 2 s of 4 s cooked gives a fill of 0.5, and the range allows for frame steps.
        Assert.InRange(view.CookerTimerFillAmounts[0].FillAmount, 0.49f, 0.51f);

        // The total is now 4.1 s, just past the cooking time, so the timer hides while its fill
        // stays at 1.
        rig.Advance(2.1f);
        Assert.False(view.CookerTimers[0].ActiveSelf);
        Assert.Equal(1f, view.CookerTimerFillAmounts[0].FillAmount);
        Assert.True(pan.IsReady);
    }

    [Fact]
    public void Pans_and_timers_follow_the_shop_amount_and_the_timers_go_with_the_tool()
    {
        var (rig, view) = Kitchen(pans: 2);
        Assert.Equal(2, rig.Kitchen1.Cookers!.Length);
        // Read before any step, while the timers still mirror the pan count: two pans from the
        // shop, and the third object unused.
        Assert.Equal(new[] { true, true, false }, view.CookerTimers.Select(t => t.ActiveSelf));
        Assert.Equal(new[] { true, true, false }, view.SrCookers.Select(s => s.SceneObject.ActiveSelf));

        rig.Modules.OfType<CookerToolSpine1Module>().Single().Dispose();

        // Disposing the module also takes the pans out of the kitchen, so code that runs
        // afterwards must expect null here.
        Assert.Null(rig.Kitchen1.Cookers);
        Assert.All(view.CookerTimers, t => Assert.False(t.ActiveSelf));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Pans_carry_the_upgraded_look_of_the_shop(int levels, bool upgraded)
    {
        var (rig, _) = Kitchen(grillLevels: levels);
        // With a single shop level the pans already carry the upgraded look; with two levels, the
        // first one does not.
        Assert.All(rig.Kitchen1.Cookers!, c => Assert.Equal(upgraded, c.IsUpgraded));
    }

    [Fact]
    public void Only_cooked_food_of_its_own_ingredient_goes_onto_a_plate_topped_with_the_linked_ingredient()
    {
        var (rig, view) = Kitchen(pans: 2, plates: 2);
        var plates = rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots!;
        var collected = new List<int>();
        rig.Hub.COLLECT_INGREDIENT += (_, p) => collected.Add(p);
        var pans = rig.Kitchen1.Cookers!;
        pans[0].AddFood(Steak);
        pans[1].AddFood(Ingredient.SteakHouseLettuce);

        // After 1 s of 4 s the steak is still raw, so the tap collects nothing.
        rig.Advance(1f);
        rig.Tap("Spine/Pan1/Meat");
        Assert.Empty(collected);

        // At 4.5 s both pans are cooked, so the lettuce is turned down for its ingredient and not
        // for being raw.
        rig.Advance(3.5f);
        rig.Tap("Spine/Pan2/Meat");
        Assert.Empty(collected);

        // LinkedIngredient is None in this scene, so the steak needs a plate with nothing on top.
        // Tomatoes rule out plate 0 and leave plate 1.
        plates[0].Add(Ingredient.SteakHouseTomatoes);
        rig.Tap("Spine/Pan1/Meat");
        Assert.Equal(new[] { 1 }, collected);
        Assert.Equal((Steak, true, false), (plates[1].LastIngredient, view.PlateFoods[1].ActiveSelf, view.PlateFoods[0].ActiveSelf));
        Assert.True(pans[0].IsEmpty());
    }

    [Fact]
    public void A_load_served_before_its_cooked_cue_leaves_the_emptied_pan_quiet()
    {
        // No cooking time: the load is cooked the moment it lands.
        var (rig, _) = Kitchen(time: 0f);
        var pan = rig.Kitchen1.Cookers![0];
        pan.AddFood(Steak);
        // The food can already be served although IsReady is still false, because no step has run
        // yet.
        Assert.False(pan.IsReady);

        Assert.True(rig.Tap("Spine/Pan1/Meat"));

        Assert.True(pan.IsEmpty());
        // IsReady is true on the emptied pan, so the next step finds no pending change to
        // announce.
        Assert.True(pan.IsReady);
    }

    [Fact]
    public void Plate_pictures_clear_only_for_the_spot_kitchen()
    {
        var (rig, view) = Kitchen();
        rig.Kitchen1.Cookers![0].AddFood(Steak);
        rig.Advance(4.1f);
        rig.Tap("Spine/Pan1/Meat");
        Assert.True(view.PlateFoods[0].ActiveSelf);

        // Same plate index but the pan's own kitchen: the picture must stay, because the plates
        // belong to kitchen 2.
        rig.Hub.FireSpotClear(0, KitchenType.Kitchen1);
        Assert.True(view.PlateFoods[0].ActiveSelf);
        rig.Hub.FireSpotClear(0, KitchenType.Kitchen2);
        Assert.False(view.PlateFoods[0].ActiveSelf);
    }

    [Theory]
    [InlineData(4f, 7f, 0f)]     // just filled
    [InlineData(4f, 5f, 0.5f)]   // half cooked
    [InlineData(4f, 0.1f, 1f)]   // waiting cooked
    [InlineData(0f, 3f, 1f)]     // instant cook: full, not a division by zero
    public void Timer_progress_runs_from_raw_to_cooked(float fried, float duration, float expected)
    {
        var model = new CookerModel(fried, 3f, 1f, new GameModel(ToolRig.Level(), DDAAdjustment.None, 5f)) { Duration = duration };
        // A full load starts at 4 + 3 = 7 s. At 5 s left, 2 of the 4 cooking seconds are done,
        // giving 0.5; at 0.1 s left, 6.9 s have passed and the result stops at 1.
        Assert.Equal(expected, CookerToolSpine1Module.Progress(model), 3);
    }
}
