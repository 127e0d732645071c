/*
 * Checks the single juice machine that fills several glasses at once, and the two views that draw
 * a glass and a machine. Machine starts a rig with a 2 s cycle, and the tests advance time, tap
 * objects by scene path and read the result through Shown and module.Model. Serving a glass from a
 * finished batch restarts the countdown; serving during a countdown leaves it alone. The last two
 * tests need no rig: they bind a DrinkMakerModel straight to a view and change its Duration.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Tests.Level.Tools.Drinks;

public class DrinkMakerTests
{
    private static readonly Ingredient Juice = Ingredient.SteakHouseJuice;

    // A 2 s cycle and three glasses.
    private static (ToolRig Rig, DrinkMakerLogic1View View, DrinkMakerLogic1Module Module) Machine()
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 2, amount: 3),
            ToolRig.Row(ItemUpgradeType.SteakHouseGlasses, price: 4));
        var view = TestKitchen.Juice(rig, 3);
        rig.Start();
        return (rig, view, (DrinkMakerLogic1Module)rig.Modules.Single());
    }

    /// <summary>
    /// One flag per glass in index order, true while the glass is visible and so holds a drink to
    /// serve.
    /// </summary>
    private static bool[] Shown(DrinkMakerLogic1View view) => view.SrGlasses.Select(g => g.SceneObject.ActiveSelf).ToArray();

    [Fact]
    public void A_batch_fills_every_glass_in_one_step_and_a_served_drink_completes_its_order()
    {
        var (rig, view, module) = Machine();
        Assert.Equal(new[] { false, false, false }, Shown(view));
        Assert.Equal(4, rig.Hub.Model.PricesMap[Juice]);

        // Looking just before the 2 s mark and again two steps later shows that the glasses appear
        // together at the end, not one by one during the cycle.
        rig.Advance(1.98f);
        Assert.Equal(new[] { false, false, false }, Shown(view));
        rig.Step(2);
        Assert.Equal(new[] { true, true, true }, Shown(view));
        Assert.True(module.Model.IsReady);
        // A one-level item is at its top level; a finished batch leaves the machine idle.
        Assert.Equal("Upgraded/Idle", ((DrinkMakerView)view.DrinkMaker!).AnimationName);

        var order = rig.AddOrder(0, 20f, new[] { Juice });
        var collected = new List<(Ingredient, int)>();
        rig.Hub.COLLECT_INGREDIENT += (i, p) => collected.Add((i, p));
        // Glass2 is index 1, which is the position the event reports and the slot that becomes
        // empty. The serve also puts the countdown back to 2 s.
        rig.Tap("DrinkMakerModule/GlassSupport_2/Glass2");

        Assert.True(order.IsCompleted);
        Assert.Equal(new[] { (Juice, 1) }, collected);
        Assert.Equal(new[] { true, false, true }, Shown(view));
        Assert.Equal((2f, false), (module.Model.Duration, module.Model.IsReady));
    }

    [Fact]
    public void Serving_while_filling_does_not_restart_and_the_next_batch_refills_only_the_served_slots()
    {
        var (rig, view, module) = Machine();
        rig.Advance(2.1f);
        rig.AddOrder(0, 20f, new[] { Juice });
        rig.AddOrder(1, 20f, new[] { Juice });
        rig.Tap("DrinkMakerModule/GlassSupport_1/Glass1");
        // The first serve restarted the 2 s cycle, so about 1 s is left when the machine itself is
        // tapped. That tap serves the next full glass, index 1, and the countdown must keep its
        // exact value.
        rig.Advance(1f);
        float filling = module.Model.Duration;
        rig.Tap("DrinkMakerModule/Machine");
        Assert.Equal(filling, module.Model.Duration);
        Assert.Equal(new[] { false, false, true }, Shown(view));
        // 1 s and 1.1 s together pass the 2 s cycle. Slots 0 and 1 come back, and slot 2 was full
        // all along.
        rig.Advance(1.1f);
        Assert.Equal(new[] { true, true, true }, Shown(view));
    }

    [Fact]
    public void A_glass_nobody_ordered_stays_and_a_paused_machine_stands_still()
    {
        var (rig, view, module) = Machine();
        rig.Hub.SetPause(true);
        // 5 s is more than two whole cycles, yet the paused countdown stays at 2.
        rig.Advance(5f);
        Assert.Equal(2f, module.Model.Duration);
        rig.Hub.SetPause(false);
        rig.Advance(2.1f);
        // The order asks for steak, so a tap on a juice glass finds no taker and the machine stays
        // ready.
        rig.AddOrder(0, 20f, new[] { Ingredient.SteakHouseSteak });
        rig.Tap("DrinkMakerModule/GlassSupport_1/Glass1");
        Assert.Equal(new[] { true, true, true }, Shown(view));
        Assert.True(module.Model.IsReady);
    }

    /// <summary>
    /// The expected stages fit three equal parts of the 10 s cycle, rounded down: at 5 s left, half
    /// has passed, 0.5 × 3 = 1.5, so stage 1. At 0.1 s left it is still 2; the last stage, 3,
    /// appears for a countdown below zero.
    /// </summary>
    [Theory]
    [InlineData(10f, 0)]
    [InlineData(5f, 1)]
    [InlineData(2.5f, 2)]
    [InlineData(0.1f, 2)]
    [InlineData(-1f, 3)]
    public void A_glass_picks_its_fill_stage_from_the_countdown(float duration, int stage)
    {
        var go = new SceneObject("Glass");
        go.SetActive(false);
        var renderer = go.AddComponent<Velmora.Engine.Rendering.SpriteRenderer>();
        var glass = go.AddComponent<BaseGlassView>();
        glass.SrFillStage = renderer;
        // Four empty sprites are enough, since the test reads the stage index and not the picture.
        glass.ApplyContent(new GlassContent { SprtFillStages = new Sprite?[] { null, null, null, null } });
        go.SetActive(true);

        glass.Model = new DrinkMakerModel(10f, Juice) { Duration = duration };

        Assert.Equal(stage, glass.StageIndex);
    }

    [Fact]
    public void A_machine_view_changes_its_animation_only_when_work_starts_or_stops()
    {
        var go = new SceneObject("Machine");
        var view = go.AddComponent<DrinkMakerView>();
        var model = new DrinkMakerModel(3f, Juice) { IsUpgraded = true, WithCup = true, IsCupUpgraded = true };
        view.Model = model;
        // Ten drops of 0.5 take 5 s off a 3 s cycle, so the countdown crosses zero on the way. Of
        // the many notices, two change the animation: work starting and work ending.
        for (int i = 0; i < 10; i++)
        {
            model.Duration -= 0.5f;
            model.SetChanged();
        }
        Assert.Equal(("UpgradedCup1/Idle", 2), (view.AnimationName, view.AnimationChanges));
    }
}
