/*
 * Plays the opening lesson from boot to its last tap as one chain of scenario steps. The steps
 * share one harness and one TutorialRoad, and each starts from the screen the step before it left,
 * so they can't be reordered or run alone. Most wait for the next dialog by a piece of its text,
 * then for the pointer, and then tap the framed hole as a player would. The results are read from
 * the tutorial manager, the kitchen, the saved data and the input manager.
 */
using System.Numerics;
using Velmora.Core.States;
using Velmora.Data.Save;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions;

namespace Velmora.Tests.Tutorial;

/// <summary>The first level of a new player under the forced tutorial, on the headless host.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class TutorialFirstLevelTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Works only while a gameplay state is current: the cast fails in any other state, and Single
    /// fails unless exactly one restaurant module is in it.
    /// </summary>
    private RestaurantGamePlayState Play() => ((GamePlayState)_h.States!.Current!).Modules.OfType<RestaurantGamePlayState>().Single();

    private void BootFirstSession()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
    }

    [Fact]
    public void The_first_level_frames_the_raw_steak_the_grill_and_the_plate_in_turn_and_serves_the_first_order()
    {
        var scenario = new Scenario();
        // Made before the app boots, so its Step is first read in the poll that follows
        // BootFirstSession.
        var road = new TutorialRoad(_h);
        scenario.Step("a first session enters the level and the tutorial starts", () =>
        {
            BootFirstSession();
            Assert.True(_h.StepUntil(() => road.Step != null, 600), "no tutorial started");
            Assert.Equal("SteakHouse_FirstOrder", road.Step!.Info.Name);
            // Recorded when it starts, so a cut-off tutorial is not offered again.
            Assert.Contains("SteakHouse_FirstOrder", Get<DataManager>().Load<List<string>>(DataType.Tutorial));
        });
        scenario.Step("the welcome dialog waits for a tap", () =>
        {
            Assert.True(road.WaitForDialog(t => t.StartsWith("Welcome")));
            _h.Advance(0.5);
            road.TapToContinue();
            Assert.True(road.WaitForDialog(t => t.StartsWith("This is a customer")));
        });
        scenario.Step("stand-in customers wait at the counter, framed, until a tap sends them away", () =>
        {
            Assert.True(_h.StepUntil(() => road.HoleOnScreen() != null, 60), "the customers were not framed");
            var fake = road.Manager.FakeClients;
            Assert.NotNull(fake);
            Assert.NotEmpty(fake!.Figures);
            Assert.All(fake.Figures, f => Assert.NotNull(f.Sprite));
            Assert.Same(_h.Host.Runtime.MainCamera, fake.Canvas!.WorldCamera);
            // The hole sits on the first stand-in, where the lesson says a customer waits.
            var runtime = _h.Host.Runtime;
            var figure = runtime.MainCamera!.WorldToScreen(fake.Figures[0].Bounds.Center, runtime.ScreenSize);
            // The figure's world centre is projected through the main camera to screen pixels, the
            // space the hole is given in; less than 2 pixels apart counts as the same spot.
            Assert.True(Vector2.Distance(figure, road.HoleOnScreen()!.Value) < 2f, $"the hole at {road.HoleOnScreen()} is not on the customer at {figure}");
            // Kept now because FakeClients is null after the tap, and the object is still needed
            // to see that it was destroyed.
            var figureObject = fake.Figures[0].SceneObject;
            // The wait ignores a tap in its first half second.
            _h.Advance(0.6);
            road.TapToContinue();
            Assert.True(road.WaitForDialog(t => t.Contains("raw steak")));
            Assert.Null(road.Manager.FakeClients);
            Assert.True(figureObject.IsDestroyed, "the stand-ins stayed at the counter");
        });
        scenario.Step("the raw steak is framed; a tap beside it does nothing", () =>
        {
            Assert.True(road.WaitForPointer());
            // Finished actions are disposed, so the first one not disposed is the action the
            // lesson is waiting on.
            Assert.IsType<PointOnToolsAction>(road.Step!.Actions.First(a => !a.IsDisposed));
            _h.Host.Tap(new Vector2(60f, 1800f));
            _h.Step(2);
            // The same kind of action is still waiting, so the stray tap did not move the lesson
            // on.
            Assert.IsType<PointOnToolsAction>(road.Step!.Actions.First(a => !a.IsDisposed));
        });
        scenario.Step("tapping the framed steak puts it on the grill", () =>
        {
            road.TapHole();
            // Any cooker of the first kitchen may receive the steak; a cooker without food reports
            // Ingredient.None.
            Assert.True(_h.StepUntil(() => Play().GameManager!.GetKitchen(Velmora.Data.KitchenType.Kitchen1).Cookers!.Any(c => c.GetIngredient() != Velmora.Data.Ingredient.None), 30));
            Assert.True(road.WaitForDialog(t => t.Contains("sizzling")));
        });
        scenario.Step("once cooked, the grill is framed and its tap moves the steak to a plate", () =>
        {
            // Cooking takes game time, hence a far longer limit than the other waits: 60 * 12 =
            // 720.
            Assert.True(road.WaitForDialog(t => t.Contains("Tap the grill"), 60 * 12));
            Assert.True(road.WaitForPointer());
            road.TapHole();
            Assert.True(road.WaitForDialog(t => t.Contains("Tap the plate")));
        });
        scenario.Step("the plate and the order are framed; the plate's tap serves the order", () =>
        {
            Assert.True(road.WaitForPointer());
            // Two holes are open in the mask at once, one for the plate and one for the order.
            Assert.Equal(2, road.Step!.Mask!.Holes.Count);
            _h.Advance(0.5);
            Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "first-lesson-serve", 3);
            int served = 0;
            // Subscribed before the tap, so an order completed right on it is counted as well.
            Play().GameManager!.ORDER_COMPLETE += (_, _) => served++;
            road.TapHole();
            Assert.True(road.WaitForDialog(t => t.StartsWith("Well done")));
            // The praise can appear before the order is complete, so the count is polled rather
            // than read once.
            Assert.True(_h.StepUntil(() => served > 0, 600), "the order was not served");
        });
        scenario.Step("a last tap ends the tutorial and gives the level back", () =>
        {
            // The praise holds taps for a moment, so the serving tap does not close it.
            Assert.NotNull(road.Step);
            _h.Advance(1.2);
            Assert.Equal("Tap to continue", road.Manager.TapToContinue?.GetComponent<Velmora.Tutorial.UI.TutorialTapToContinueView>()?.TxtMessage?.Value);
            road.TapToContinue();
            Assert.True(_h.StepUntil(() => road.Step == null, 120));
            Assert.Null(road.Manager.TapToContinue);
            // During a lesson the input manager can run on the tutorial's own collision detector;
            // if that one stayed, the level would not get its normal touches back.
            Assert.IsNotType<Velmora.Tutorial.UI.TutorialInputCollisionDetector>(Get<Velmora.UI.Input.InputManager>().CollisionDetector);
            _h.AssertNoInjectionError();
        });
    }
}
