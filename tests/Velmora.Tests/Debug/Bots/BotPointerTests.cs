using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Debug.Bots;
using Velmora.Engine.Rendering;
using Velmora.Hints;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.UI.Input;

namespace Velmora.Tests.Debug.Bots;

/// <summary>The bot's finger on a real kitchen of the running game: where it presses is where the kitchen's input gives the touch.</summary>
public sealed class BotPointerTests
{
    [Fact]
    public void Each_food_truck_cup_is_pressed_where_the_touch_reaches_that_cup_and_not_a_neighbour_whose_touch_area_overlaps_it()
    {
        using var h = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(h.Features);
        TutorialManager.TryAddToModule(h.Features);
        h.Boot();
        Assert.True(h.StepUntilState<GamePlayState>());
        var context = h.Entry!.Context!;
        var lessons = context.Get<TutorialManager>();
        for (int i = 0; i < 5 && lessons.CurrentStep != null; i++) lessons.SkipCurrentTutorial();
        // Every cup bought: the three stand closer together than their touch areas are wide.
        context.Get<ShopManager>().FullUpgrades();
        var config = context.Get<GameConfig>();
        // The restaurant's last level: its drink machine and cups long unlocked.
        var level = Enumerable.Range(0, config.LevelsCount).Select(config.GetLevel).Last(l => l.Type == RestaurantType.FoodTruck);
        context.Get<UserManager>().SetLevelIndex(level.Index);
        context.Get<ILevelStarter>().Start(LevelRequest.For(level, BoosterType.None, LevelSource.Direct));
        Assert.True(h.StepUntil(() => HintLevel.Hub(h.States!) is { IsToolModulesInitialized: true } hub && hub.Model.Info.Type == RestaurantType.FoodTruck, 1200),
            "the level did not start");
        Assert.True(h.StepUntil(() =>
        {
            for (int i = 0; i < 5 && lessons.CurrentStep != null; i++) lessons.SkipCurrentTutorial();
            return HintLevel.Hub(h.States!)!.Orders.Count > 0;
        }, 60 * 30), "no order came");

        var runtime = h.Host.Runtime;
        var input = context.Get<InputManager>();
        Renderer? touched = null;
        input.TOUCHED_DOWN += r => touched = r;
        var cups = new[] { 1, 2, 3 }.Select(i => ShownObject.Find(runtime, "Level/Table/CupModule/Plate_" + i)?.GetComponent<Renderer>())
            .Where(r => r is { IsActiveAndEnabled: true }).Select(r => r!).ToList();
        Assert.Equal(3, cups.Count);
        foreach (var cup in cups)
        {
            // The point the finger presses, handed to the kitchen's own touch search as a world point.
            var pressed = BotPointer.ScreenPoint(runtime, cup.SceneObject);
            Assert.True(pressed != null, cup.SceneObject.Path + " is not on screen");
            var world = runtime.Input!.ScreenToWorld(pressed!.Value);
            Assert.True(world != null, "no camera");
            touched = null;
            // A lesson or a hint may hold the touches for a moment (a hint's short wait before its hand): the press waits them out.
            Assert.True(h.StepUntil(() =>
            {
                for (int i = 0; i < 5 && lessons.CurrentStep != null; i++) lessons.SkipCurrentTutorial();
                return lessons.CurrentStep == null && input.IsActive;
            }, 600), "the touches stayed locked");
            // Something passing over the counter (a flight to the top bar) may take a press for a frame: press until one lands.
            Assert.True(h.StepUntil(() => input.EmulateTouch(world!.Value), 300), cup.SceneObject.Path + ": the press reached nothing");
            Assert.Equal(cup.SceneObject.Path, touched!.SceneObject.Path);
        }
        h.AssertNoInjectionError();
    }
}
