/*
 * Steps a mixer view on a headless host and reads the scale of its scene object to check the
 * wobble. Build loads the object from JSON and binds a pan to the view; after that the tests
 * change only the pan, and the view follows it. Tallest steps the host and keeps the greatest
 * height, because a single frame could miss the peak.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.ViewFixture;

namespace Velmora.Tests.Level.Tools.Cookers;

/// <summary>The mixer's wobble while it holds a load, run frame by frame on the headless host.</summary>
public class MixerWobbleTests
{
    private const float kFrame = 1f / 60f;
    /// <summary>
    /// A scale other than 1 tells a return to the authored size apart from a return to unit scale.
    /// </summary>
    private static readonly Vector3 kAuthored = new(0.8f, 0.8f, 1f);

    private static (HeadlessHost Host, SceneObject Go, MixerCookerFoodView View, CookerModel Pan) Build()
    {
        var host = new HeadlessHost { FrameDelta = kFrame };
        var go = AuthoredObjects.Build("""
            { "name": "Mixer", "transform": { "scale": [0.8, 0.8, 1] },
              "components": [ { "type": "SpriteRenderer" }, { "type": "MixerCookerFoodView",
                "_drinkMakerContents": [ { "SrFillStage": "Mixer#SpriteRenderer", "SprtFillStages": [ null, null, null ] } ] } ] }
            """, host.Runtime.Scenes.CreateScene("Kitchen"));
        Assert.Equal(kAuthored, go.Transform.LocalScale);
        var view = go.GetComponent<MixerCookerFoodView>()!;
        view.Level = 0;
        var pan = Pan();
        view.Model = pan;
        return (host, go, view, pan);
    }

    /// <summary>The tallest the vessel gets over the given seconds.</summary>
    private static float Tallest(HeadlessHost host, SceneObject go, float seconds)
    {
        float tallest = 0f;
        // Rounding before the cast keeps float error from dropping a frame: 0.5 s at 1/60 s gives
        // 30 steps.
        for (int i = 0; i < (int)MathF.Round(seconds / kFrame); i++)
        {
            host.Step();
            tallest = Math.Max(tallest, go.Transform.LocalScale.Y);
        }
        return tallest;
    }

    [Fact]
    public void A_loaded_mixer_wobbles_above_its_authored_size_and_settles_back_when_emptied()
    {
        var (host, go, view, pan) = Build();
        pan.AddFood(Ingredient.SteakHouseSteak);

        // Two decimals leave room for a peak that falls between two sampled frames.
        Assert.Equal(kAuthored.Y + MixerCookerFoodView.kWobbleHeight, Tallest(host, go, 0.5f), 2);
        Assert.Equal(kAuthored.X, go.Transform.LocalScale.X);

        pan.RemoveFood();
        // Read before any further step, so removing the food must itself restore the size; the 30
        // frames that follow show that no leftover tween moves it again.
        Assert.Equal(kAuthored, go.Transform.LocalScale);
        host.Step(30);
        Assert.Equal(kAuthored, go.Transform.LocalScale);
        Assert.Equal(CookerFoodType.None, view.Type);
    }

    [Fact]
    public void The_wobble_lasts_the_time_left_and_a_burnt_load_stands_still()
    {
        var (host, go, _, pan) = Build();
        pan.AddFood(Ingredient.SteakHouseSteak);
        At(pan, 1f);   // cooked: a new wobble for the second left

        // 70 frames last about 1.17 s, just past the one second the wobble had left.
        host.Step(70);
        Assert.Equal(kAuthored, go.Transform.LocalScale);

        // A duration below zero means burnt, and the height must then stay at 0.8 for the whole
        // half second.
        At(pan, -0.1f);
        Assert.Equal(kAuthored.Y, Tallest(host, go, 0.5f), 3);
    }

    [Fact]
    public void The_mixer_reads_the_bound_pan_s_ingredient()
    {
        var (_, _, view, pan) = Build();
        Assert.Equal(Ingredient.None, view.Ingredient);
        pan.AddFood(Ingredient.SteakHouseSteak);
        Assert.Equal(Ingredient.SteakHouseSteak, view.Ingredient);
        // The pan still holds the steak here, so None comes from the missing model and not from an
        // empty pan.
        view.Model = null;
        Assert.Equal(Ingredient.None, view.Ingredient);
    }
}
