/*
 * Checks the bottle that tours the glasses and the module that serves from them. A glass's
 * Duration is the filling time left, so a fresh 6 s glass is at 6 and a full one at 0. The tour
 * tests give a BottleView a model directly and step a headless host, comparing position, tilt and
 * stream at chosen moments. The last test runs the whole module with orders and taps.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Bottle;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Bottle;

/// <summary>The bottle's pouring tours and the glasses it pours into.</summary>
public class BottleTests
{
    private const float kFrame = 1f / 50f;

    /// <summary>
    /// Builds a bar with two pouring places, a home place and a bottle, then makes one glass model
    /// per duration. Pass at most two durations, since the scene has only two places to pour at.
    /// </summary>
    private static (HeadlessHost Host, BottleView View, SceneObject Pouring, DrinkMakerModel[] Glasses) Tour(params float[] durations)
    {
        var host = new HeadlessHost { FrameDelta = kFrame };
        var root = AuthoredObjects.Build("""
            { "name": "Bar", "children": [
              { "name": "Home", "transform": { "position": [0, 0, 0] } },
              { "name": "Pour1", "transform": { "position": [1, 2, 0] } },
              { "name": "Pour2", "transform": { "position": [3, 2, 0] } },
              { "name": "Bottle", "components": [ { "type": "BottleView", "_goPouring": "Bar/Bottle/Stream",
                  "_bottlePourPlaces": [ "Bar/Pour1", "Bar/Pour2" ], "_bottlePlace": "Bar/Home" } ],
                "children": [ { "name": "Stream" } ] } ] }
            """, host.Runtime.Scenes.CreateScene("Bar"));
        var view = root.Find("Bottle")!.GetComponent<BottleView>()!;
        var glasses = durations.Select(d => new DrinkMakerModel(6f, Ingredient.SteakHouseJuice) { Duration = d }).ToArray();
        host.Step(1);
        // Assigning the model plans the tour at once: callers read Path straight after this,
        // without another step.
        view.Model = new BottleModel(glasses.Cast<Observable>().ToArray());
        return (host, view, root.Find("Bottle/Stream")!, glasses);
    }

    [Fact]
    public void Two_fresh_glasses_get_a_three_part_visit_each_and_the_bottle_then_flies_home()
    {
        var (host, view, pouring, _) = Tour(6f, 6f);
        var bottle = view.Transform;
        Assert.Equal(new[] { 0, 1 }, view.Path);
        Assert.Equal(-BottleView.kStartRotation, bottle.LocalRotation, 2);

        // The flight to the first glass takes 1 s. The extra frame carries the clock just past the
        // end of that part, so the bottle is in place and the stream has been switched on.
        host.Advance(1f + kFrame);
        Assert.Equal(new Vector3(1, 2, 0), bottle.Position);
        Assert.True(pouring.ActiveSelf);
        // At about 1.92 s the bottle is still pouring, as the second part of the visit runs until
        // 2 s.
        host.Advance(0.9f);
        Assert.True(pouring.ActiveSelf);
        // At about 3.02 s the first visit is over: stream off, and glass 0 gone from the path.
        host.Advance(1.1f);
        Assert.False(pouring.ActiveSelf);
        // Tilted back to a third of the rest angle, one frame into turning upright for the next glass.
        Assert.InRange(bottle.LocalRotation, -BottleView.kStartRotation / BottleView.kDivider, -30.5f);
        Assert.Equal(new[] { 1 }, view.Path);

        // One second into the second visit the bottle stands over the second glass, at x = 3.
        host.Advance(1f);
        Assert.Equal(3f, bottle.Position.X, 2);
        // Two more seconds finish that visit, then comes the flight home. The last frame again
        // steps past the end, so the path is empty and the rest tilt is back.
        host.Advance(2f + BottleView.kDurationHomePlace + kFrame);
        Assert.Empty(view.Path);
        Assert.Equal(Vector3.Zero, bottle.Position);
        Assert.Equal(-BottleView.kStartRotation, bottle.LocalRotation, 2);
    }

    /// <summary>
    /// With 6 s to fill, 3 s left means half full, which is over a third, so glass 0 is skipped.
    /// Zero left means the glass is not filling at all, and two such glasses give an empty path.
    /// </summary>
    [Theory]
    [InlineData(3f, 6f, new[] { 1 })]
    [InlineData(0f, 6f, new[] { 1 })]
    [InlineData(0f, 0f, new int[0])]
    public void Only_glasses_filling_and_still_under_a_third_full_are_visited(float first, float second, int[] path)
    {
        var (_, view, _, _) = Tour(first, second);
        Assert.Equal(path, view.Path);
    }

    [Fact]
    public void A_full_glass_is_served_and_refills_at_once_while_a_filling_one_ignores_taps()
    {
        // The machine's row sets the filling time and the number of glasses, while the price of
        // the juice comes from the glasses' row, as the last assert shows.
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 2, amount: 2),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses, price: 4));
        var go = LevelHarness.Child(rig.Root, "Bottle");
        var view = go.AddComponent<BottleModuleView>();
        view.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.GlassToolType = ItemUpgradeType.SteakHouseGlasses;
        view.Ingredient = Ingredient.SteakHouseJuice;
        view.GlassViews = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(go, "Glass" + i).AddComponent<GlassView>()).ToArray();
        view.SrGlasses = view.GlassViews.Select(g => LevelHarness.Child(g.SceneObject, "Tap", true).GetComponent<SpriteRenderer>()!).ToArray();
        view.BottleView = LevelHarness.Child(go, "Pourer").AddComponent<BottleView>();
        rig.StartTools();
        rig.Hub.FireStartBarEnded();
        var module = rig.Modules.OfType<BottleModule>().Single();
        int tours = 0;
        // The observer is attached after the start, so it counts only the notifications that
        // follow, here the one caused by refilling the served glass.
        module.Bottle!.AddObserver(new CountingObserver(() => tours++));

        var order = rig.AddOrder(0, 10f, new[] { Ingredient.SteakHouseJuice });
        rig.Tap("Bottle/Glass1/Tap");
        Assert.False(order.IsCompleted);
        // 2.1 s is just past the 2 s filling time, so both glasses are full.
        rig.Advance(2.1f);
        rig.Tap("Bottle/Glass1/Tap");
        Assert.True(order.IsCompleted);
        // Serving glass 1 puts its Duration back to the full 2 s in the same tap, while glass 2
        // stays ready.
        Assert.Equal((2f, false), (module.Models[0].Duration, module.Models[0].IsReady));
        Assert.True(module.Models[1].IsReady);
        Assert.Equal(1, tours);
        Assert.Equal(4, rig.Hub.Model.PricesMap[Ingredient.SteakHouseJuice]);
    }
}
