/*
 * Plays the start of a first session through the whole app, from boot to a steak on the grill,
 * using only taps and presses on the host. The steps of the scenario build on each other: each one
 * starts from the scene the previous one left. They also share the sparkle counter, which is never
 * reset, so the expected counts of 1, 2 and 3 are running totals.
 */
using Velmora.Core.States;
using Velmora.Level.Play;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Play;

/// <summary>The first level as a new player meets it: started by the game itself, played with taps.</summary>
public class GameLevelFlowTests
{
    [Fact]
    public void A_first_session_enters_the_SteakHouse_where_customers_come_and_a_tap_puts_steak_on_the_grill()
    {
        using var harness = new AppHarness();
        var scenario = new Scenario();
        var runtime = harness.Host.Runtime;
        int sparkles = 0;

        scenario.Step("boot a first session into the level", () =>
        {
            // The harness starts with no features; the level registers itself as at start.
            Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(harness.Features);
            harness.Boot();
            Assert.True(harness.StepUntilState<GamePlayState>());
            Assert.True(harness.StepUntil(() => runtime.Scenes.Find("Level/Table/RawSteakModule") != null, 600), "the level scene did not load");
            harness.AssertNoInjectionError();
        });
        scenario.Step("customers walk in with their order bubbles", () =>
        {
            // Only active children count, so objects that merely exist under the parent do not
            // pass for a customer. The wait gives up after 1200 steps.
            Assert.True(harness.StepUntil(() => runtime.Scenes.Find("Level/Clients")!.Children.Any(c => c.ActiveSelf), 60 * 20), "no customer came");
            Assert.True(harness.StepUntil(() => runtime.Scenes.Find("Level/Orders")!.Children.Any(c => c.ActiveSelf && c.Name.StartsWith("OrderBubble")), 60 * 20), "no order bubble");
        });
        scenario.Step("tap the raw steak box", () =>
        {
            var effects = harness.Entry!.Context!.Get<Velmora.Effects.EffectManager>();
            // The counter must be attached before the tap, as it only sees effects added from here
            // on; it keeps counting for the later steps too.
            effects.EFFECT_ADDED += a => { if (a is Velmora.Effects.ParticleTransformAction<Velmora.Effects.Views.TapEffect>) sparkles++; };
            var box = runtime.Scenes.Find("Level/Table/RawSteakModule")!.GetComponent<RawMainFoodLogic1View>()!;
            harness.Host.TapObject(box.SrClickableArea!.SceneObject.Path);
            harness.Step(3);
        });
        scenario.Step("a steak lies raw on the first pan, with a sparkle under the finger", () =>
        {
            Assert.Equal(1, sparkles);
            var raw = runtime.Scenes.Find("Level/Table/CookerModule/Grill_1/GrillSteak/Food/Raw");
            // A missing object gives null, which fails the assertion just as an inactive one does.
            // ActiveInHierarchy also requires the parents to be active.
            Assert.True(raw?.ActiveInHierarchy, "the tap did not reach the grill");
        });
        scenario.Step("a finger held down sparkles once", () =>
        {
            harness.Host.Press(new System.Numerics.Vector2(540f, 300f));
            // The finger is not lifted during these ten steps, so a sparkle per frame would push
            // the total far past 2.
            harness.Step(10);
            Assert.Equal(2, sparkles);
        });
        scenario.Step("lifting it and touching again sparkles anew", () =>
        {
            harness.Host.Release();
            // The release gets steps of its own, so that the next press at the same point is seen
            // as a new touch.
            harness.Step(2);
            harness.Host.Press(new System.Numerics.Vector2(540f, 300f));
            harness.Step(2);
            Assert.Equal(3, sparkles);
            harness.Host.Release();
        });
    }
}
