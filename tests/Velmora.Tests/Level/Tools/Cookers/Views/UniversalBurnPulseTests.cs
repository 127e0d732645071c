/*
 * Checks the scale pulse that a food picture makes when its load burns. Tweens need a running
 * engine, so the view is built inside a headless host's scene and the host's clock is advanced
 * after the pan is set to burnt. One test follows the pulse up and back down, and the other
 * destroys the view halfway.
 */
using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers.Views;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.ViewFixture;

namespace Velmora.Tests.Level.Tools.Cookers.Views;

/// <summary>The burn pulse of the universal pan, run frame by frame on the headless host.</summary>
public class UniversalBurnPulseTests
{
    private const float kFrame = 1f / 60f;

    private static (HeadlessHost Host, SceneObject Go, UniversalCookerFoodView View, SceneObject Picture, CookerModel Pan) Build()
    {
        var host = new HeadlessHost { FrameDelta = kFrame };
        var root = AuthoredObjects.Build("""
            { "name": "Pan", "children": [ { "name": "Food",
              "components": [ { "type": "UniversalCookerFoodView", "_ingredientFoodGroups": [
                { "Ingredient": "SteakHouseSteak", "FoodObjects": [ "Pan/Food/SteakRaw", "Pan/Food/SteakFried", "Pan/Food/SteakBurnt" ] } ] } ],
              "children": [ { "name": "SteakRaw" }, { "name": "SteakFried" }, { "name": "SteakBurnt" } ] } ] }
            """, host.Runtime.Scenes.CreateScene("Kitchen"));
        var go = root.Find("Food")!;
        var view = go.GetComponent<UniversalCookerFoodView>()!;
        // Children come in authored order, raw, fried, burnt, so index 2 is the picture that
        // pulses.
        var pictures = go.Children.ToArray();
        var pan = Pan();
        view.Model = pan;
        pan.AddFood(Ingredient.SteakHouseSteak);
        return (host, go, view, pictures[2], pan);
    }

    [Fact]
    public void A_burning_picture_swells_to_its_peak_and_settles_back()
    {
        var (host, _, view, picture, pan) = Build();

        At(pan, -0.1f);
        Assert.True(view.IsBurnPulsing);

        host.Advance(UniversalCookerFoodView.kScaleStepTime);
        // Two decimals are enough here, as the peak is sampled at whole frames.
        Assert.Equal(UniversalCookerFoodView.kBurnPulseScale, picture.Transform.LocalScale.X, 2);

        // The extra frame covers rounding in the sum of frame steps, so the way back is sure to
        // have ended.
        host.Advance(UniversalCookerFoodView.kScaleStepTime + kFrame);
        Assert.Equal(1f, picture.Transform.LocalScale.X, 3);
        Assert.False(view.IsBurnPulsing);
    }

    [Fact]
    public void Destroying_the_view_mid_pulse_leaves_no_tween_running()
    {
        var (host, go, view, picture, pan) = Build();
        At(pan, -0.1f);
        host.Advance(UniversalCookerFoodView.kScaleStepTime / 2f);

        go.Destroy();
        // One more frame runs after the destruction, so a tween left behind would have had its
        // chance to act.
        host.Step();

        Assert.False(view.IsBurnPulsing);
        // Kill reports how many tweens it ended for the picture; 0 means that none was left.
        Assert.Equal(0, host.Runtime.Tweens.Kill(picture));
    }
}
