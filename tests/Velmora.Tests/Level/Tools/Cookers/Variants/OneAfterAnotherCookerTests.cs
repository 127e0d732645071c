/*
 * Tests a cooker whose pans can be touched only when their food is no longer cooking, and which
 * raises no burnt event. Build gives the single pan a box collider and starts the rig. One test
 * reads the touch area from the module at three moments; the other lets a load burn, refills the
 * pan and serves the new steak.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Cookers.Variants;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.Variants.VariantScene;

namespace Velmora.Tests.Level.Tools.Cookers.Variants;

public class OneAfterAnotherCookerTests
{
    private static (LevelHarness Rig, OneAfterAnotherCookerTool1View View) Build()
    {
        var rig = Rig(plates: 2, pans: 1);
        TestKitchen.Plates(rig, 2);
        var view = Cooker<OneAfterAnotherCookerTool1View>(rig, 1, 2);
        view.LinkedIngredient = Ingredient.None;
        var box = view.SrCookers[0].SceneObject.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2f, 4f);
        view.CookerCollider2Ds = new Collider2D[] { box };
        rig.StartTools();
        return (rig, view);
    }

    [Theory]
    // Cooking 1 s, burn window 3 s: a pan is touchable only once its food is done or gone.
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    [InlineData(4.5f, true)]
    public void A_pan_can_be_touched_only_once_its_food_is_done(float seconds, bool touchable)
    {
        var (rig, _) = Build();
        var module = Module<OneAfterAnotherCookerTool1Module>(rig);
        rig.Kitchen1.Cookers![0].AddFood(Steak);

        // The three times fall in cooking (up to 1 s), in the burn window (up to 4 s) and after
        // burning.
        rig.Advance(seconds);

        var bounds = module.TouchBounds(0);
        Assert.NotNull(bounds);
        // Extents are half the size, so the 2 by 4 box gives 1 by 2. An untouchable pan still
        // returns bounds, but with zero extents instead of null.
        Assert.Equal(touchable ? new Vector2(1f, 2f) : Vector2.Zero, bounds!.Value.Extents);
    }

    [Fact]
    public void A_burnt_load_raises_no_burnt_event_and_a_ready_one_is_served()
    {
        var (rig, view) = Build();
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        var collected = Collected(rig);
        var pan = rig.Kitchen1.Cookers![0];

        pan.AddFood(Steak);
        // 5 s is past the 4 s of cooking and burning, so the load is burnt while the event count
        // stays at 0.
        rig.Advance(5f);
        Assert.Equal(0, burnt);
        Assert.True(pan.Duration <= 0f);

        // The burnt food is not removed first; the new steak goes straight into the pan and cooks
        // from the start.
        pan.AddFood(Steak);
        rig.Advance(1.5f);
        rig.Tap("Cooker/Pan1");
        Assert.Equal(new[] { (Steak, 0) }, collected);
        Assert.Equal(new[] { true, false }, Shown(view.PlateFoods));
        Assert.True(pan.IsEmpty());
    }
}
