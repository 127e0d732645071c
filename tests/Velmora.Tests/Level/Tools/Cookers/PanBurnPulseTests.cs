/*
 * Drives a pan's duration past zero and checks the single pulse of its burnt mark, frame by frame.
 * Build binds an empty pan to the view and then adds a steak, At moves the pan to a chosen
 * duration, and the host's time plays the tween. The tests read both the view's pulsing flag and
 * the mark's scale, at rest, in mid-pulse and after the view is destroyed.
 */
using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.ViewFixture;

namespace Velmora.Tests.Level.Tools.Cookers;

/// <summary>The burnt mark of a plain pan pulses once as the food burns, on the headless host.</summary>
public class PanBurnPulseTests
{
    private const float kFrame = 1f / 60f;

    private static (HeadlessHost Host, SceneObject Go, CookerFoodView View, SceneObject Burnt, CookerModel Pan) Build()
    {
        var host = new HeadlessHost { FrameDelta = kFrame };
        // The trailing Find makes go the Food child that carries the view, not the Pan root.
        var go = AuthoredObjects.Build("""
            { "name": "Pan", "children": [ { "name": "Food",
              "components": [ { "type": "CookerFoodView",
                "_typeFoodGameobjects": [ "Pan/Food/Raw", "Pan/Food/Fried", "Pan/Food/Burnt" ], "_goBurnt": "Pan/Food/BurntMark" } ],
              "children": [ { "name": "Raw" }, { "name": "Fried" }, { "name": "Burnt" }, { "name": "BurntMark" } ] } ] }
            """, host.Runtime.Scenes.CreateScene("Kitchen")).Find("Food")!;
        var view = go.GetComponent<CookerFoodView>()!;
        var burnt = go.Find("BurntMark")!;
        var pan = Pan();
        view.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);
        return (host, go, view, burnt, pan);
    }

    [Fact]
    public void Burning_food_swells_the_burnt_mark_and_settles_it_back()
    {
        var (host, _, view, burnt, pan) = Build();
        At(pan, 1f);
        Assert.False(view.IsBurnPulsing);

        At(pan, -0.1f);
        Assert.True(view.IsBurnPulsing);
        // The pulse has two steps of equal length: the first swells the mark to kScale and the
        // second brings it back to 1. The extra frame below covers rounding at the end.
        host.Advance(CookerFoodView.kScaleStepTime);
        Assert.Equal(BurnPulse.kScale, burnt.Transform.LocalScale.X, 2);
        host.Advance(CookerFoodView.kScaleStepTime + kFrame);
        Assert.Equal(1f, burnt.Transform.LocalScale.X, 3);
        Assert.False(view.IsBurnPulsing);

        // Staying burnt does not pulse again.
        At(pan, -0.2f);
        Assert.False(view.IsBurnPulsing);
    }

    [Fact]
    public void A_new_burn_completes_the_running_pulse_and_releasing_the_view_ends_it()
    {
        var (host, go, view, burnt, pan) = Build();
        At(pan, -0.1f);
        // Half a step leaves the mark partly swollen when the second burn arrives.
        host.Advance(CookerFoodView.kScaleStepTime / 2f);

        // The pan is emptied and refilled, and burns again mid-pulse.
        pan.RemoveFood();
        pan.AddFood(Ingredient.SteakHouseSteak);
        At(pan, -0.1f);
        // No frame has run since the second burn, so a scale of 1 means the old pulse was
        // completed at once and the new one starts from the normal size.
        Assert.Equal(1f, burnt.Transform.LocalScale.X, 3);
        Assert.True(view.IsBurnPulsing);

        go.Destroy();
        host.Step();
        Assert.False(view.IsBurnPulsing);
        // Kill returns zero, so no tween was left running on the mark.
        Assert.Equal(0, host.Runtime.Tweens.Kill(burnt));
    }
}
