using System.Globalization;
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Debug.Bots;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions;
using Velmora.UI.Links;
using Xunit.Abstractions;

namespace Velmora.Tests.Tutorial.Level;

/// <summary>
/// Every level lesson that a level's start brings, played through on the headless app as a new player
/// would: each hole of the mask must sit on the rectangle of what its step frames at that step.
/// </summary>
public sealed class LevelLessonSpotlightTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly ITestOutputHelper _output;

    public LevelLessonSpotlightTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>The shipped lessons started by a level's start, with the level index and boosters that start them.</summary>
    public static TheoryData<string, int, bool> Lessons()
    {
        var data = new TheoryData<string, int, bool>();
        foreach (var script in ShippedScripts())
        {
            if (script.Trigger == TriggerType.OpenRestaurant)
                data.Add(script.Name, int.Parse(script.TriggerValue, CultureInfo.InvariantCulture) - 1, false);
            else if (script.Trigger == TriggerType.OpenRestaurantWithBurnProofer)
            {
                var parts = script.TriggerValue.Split('-');
                data.Add(script.Name, int.Parse(parts[0], CultureInfo.InvariantCulture) - 1, parts[1] == "True");
            }
        }
        return data;
    }

    private static IEnumerable<TutorialInfo> ShippedScripts() => TutorialScripts.Shipped();

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_hole_of_a_level_lesson_sits_on_what_its_step_frames(string lesson, int levelIndex, bool burnProofer)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        var manager = Get<TutorialManager>();
        Assert.True(_h.StepUntil(() => manager.CurrentStep != null, 600));
        if (lesson != manager.CurrentStep!.Info.Name)
        {
            manager.SkipCurrentTutorial();
            var config = Get<GameConfig>();
            Get<UserManager>().SetLevelIndex(levelIndex);
            Get<ILevelStarter>().Start(LevelRequest.For(config.GetLevel(levelIndex), burnProofer ? BoosterType.BurnProofer : BoosterType.None, LevelSource.Direct));
            Assert.True(_h.StepUntil(() => TutorialLevel.Play(_h.States!) is { IsPlaying: true }, 1200), "the level did not start");
            Assert.True(_h.StepUntil(() => manager.CurrentStep != null, 600), "no lesson started");
        }
        var step = manager.CurrentStep!;
        Assert.Equal(lesson, step.Info.Name);

        var pointer = new BotPointer(_h.Host.Runtime.Input!.Source);
        _h.Host.Runtime.Input.Source = pointer;
        var player = new TutorialLessonPlayer(_h.Host.Runtime, pointer);
        var rows = new List<string>();
        // The order hole of a serving step is judged by the dish the tap really served.
        var hub = TutorialLevel.Hub(_h.States!)!;
        Action<int, int> served = (order, dish) => Served(order, dish, rows);
        hub.DISH_COMPLETE += served;
        var checkedActions = new HashSet<TutorialAction>();
        var shot = new HashSet<TutorialActionType>();
        var last = step.Actions[^1];
        bool ended = _h.StepUntil(() =>
        {
            if (manager.CurrentStep != step) return true;
            var action = step.Actions.FirstOrDefault(a => !a.IsDisposed);
            // A framing that completes as it frames leaves its hole to the next steps: it is checked on the frame after.
            foreach (var done in step.Actions.TakeWhile(a => a != action))
                if (done.IsComplete && !checkedActions.Contains(done) && Check(step, done, rows)) checkedActions.Add(done);
            if (action != null && !checkedActions.Contains(action) && Check(step, action, rows)) checkedActions.Add(action);
            // A real window takes the pointer over: a lesson shot in one is not played further.
            if (action != null && ShownInWindow(action, step) && shot.Add(action.Info.Type) && Shoot(lesson + "-" + action.Info.Type)) return true;
            player.Play(step);
            return false;
        }, 60 * 120);
        hub.DISH_COMPLETE -= served;
        Assert.Null(_servedHole);
        _output.WriteLine($"{lesson}: hole | step | target | hole centre | target rectangle | on target");
        foreach (var row in rows) _output.WriteLine(row);
        if (shot.Count > 0 && Environment.GetEnvironmentVariable("VELMORA_TUTORIAL_SCREENSHOTS") is { Length: > 0 }) return;
        Assert.True(ended, lesson + " did not end");
        Assert.True(TutorialLessonPlayer.PlayedThrough(last), lesson + " did not run to its end");
        Assert.DoesNotContain(rows, r => r.EndsWith("| no", StringComparison.Ordinal));
        _h.AssertNoInjectionError();
    }

    // The steps worth a look in a real window: a pointer that does not hold the level, and a cooking wait.
    private static bool ShownInWindow(TutorialAction action, TutorialStep step) =>
        (action is Velmora.Tutorial.Actions.Level.NotForcedPointOnToolsAction && step.Hand != null)
        || (action is Velmora.Tutorial.Actions.Level.WaitOnCookingAction && step.Mask is { Holes.Count: > 0 });

    /// <summary>Saves the screen into VELMORA_TUTORIAL_SCREENSHOTS when it is set (under a display).</summary>
    private bool Shoot(string name)
    {
        var folder = Environment.GetEnvironmentVariable("VELMORA_TUTORIAL_SCREENSHOTS");
        if (string.IsNullOrEmpty(folder)) return false;
        using var window = new Velmora.Engine.Hosting.RaylibHost(new Velmora.Engine.Hosting.HostOptions { Frames = 8, ScreenshotPath = Path.Combine(folder, name + ".png") }, _h.Host.Runtime);
        RaylibRenderer? renderer = null;
        window.WindowOpened += () => window.Renderer = renderer = new RaylibRenderer();
        window.Run();
        renderer?.Dispose();
        return true;
    }

    // Checks the holes of a framing step once they are shown; false while they are not yet.
    private bool Check(TutorialStep step, TutorialAction action, List<string> rows)
    {
        var targets = Targets(action).ToList();
        if (targets.Count == 0) return true;
        var mask = step.Mask;
        if (mask == null || mask.Holes.Count < targets.Count) return false;
        // A hole beyond the step's targets is a stray spotlight.
        for (int i = targets.Count; i < mask.Holes.Count; i++)
        {
            var stray = UIGeometry.LocalToScreenPoint(mask.SceneObject, mask.Holes[i].Center);
            rows.Add($"{i} | {action.Info.Type} | nothing | ({stray.X:0},{stray.Y:0}) | none | no");
        }
        for (int i = 0; i < targets.Count; i++)
        {
            var (name, rect) = targets[i];
            var centre = UIGeometry.LocalToScreenPoint(mask.SceneObject, mask.Holes[i].Center);
            if (name == kServedDish)
            {
                _servedHole = (rows.Count, centre, action.Info.Type);
                rows.Add($"{i} | {action.Info.Type} | {name} | ({centre.X:0},{centre.Y:0}) | not served | no");
                continue;
            }
            bool on = rect is { } r && centre.X >= r.X && centre.X <= r.X + r.Width && centre.Y >= r.Y && centre.Y <= r.Y + r.Height;
            rows.Add($"{i} | {action.Info.Type} | {name} | ({centre.X:0},{centre.Y:0}) | {(rect is { } q ? $"({q.X:0},{q.Y:0}) {q.Width:0}x{q.Height:0}" : "none")} | {(on ? "yes" : "no")}");
        }
        return true;
    }

    // What each hole of a framing step is meant to sit on, in hole order, read from the step's cells.
    private IEnumerable<(string Name, ScreenRect? Rect)> Targets(TutorialAction action)
    {
        var args = action.Info.Args;
        switch (action.Info.Type)
        {
            case TutorialActionType.PointOnToolsAndOrder:
                yield return Tool(args[0]);
                yield return (kServedDish, null);
                break;
            case TutorialActionType.PointOnTools:
            case TutorialActionType.PointOnToolsNoHand:
            case TutorialActionType.PointOnToolsNoClickNoHand:
            case TutorialActionType.PointOnToolsAndOrderCoins:
            case TutorialActionType.WaitOnCooking:
            case TutorialActionType.WaitOnCookingDrinkMakerOrSoup:
            case TutorialActionType.WaitOnBurn:
                yield return Tool(args[0]);
                break;
            case TutorialActionType.PointOnTwoTools:
                yield return Tool(args[0]);
                yield return Tool(args[3]);
                break;
            case TutorialActionType.PointOnBoosterAndTool:
                var booster = Enum.Parse<BoosterType>(args[0], true);
                var button = LevelBoosterButtons.Find(Get<Velmora.UI.Huds.HudManager>(), booster);
                yield return (args[0], button?.SceneObject.Transform is RectTransform rect ? UiRect(button.SceneObject, rect) : null);
                if (args.Count > 3) yield return Tool(args[3]);
                break;
        }
    }

    private const string kServedDish = "the dish the tap serves";

    // The order hole waiting for the serve: its row, its centre and its step.
    private (int Row, Vector2 Centre, TutorialActionType Type)? _servedHole;

    // The plate went to an order: the waiting hole must have been on that order's dish.
    private void Served(int order, int dish, List<string> rows)
    {
        if (_servedHole is not { } hole) return;
        _servedHole = null;
        var (name, rect) = Dish(order, dish);
        bool on = rect is { } r && hole.Centre.X >= r.X && hole.Centre.X <= r.X + r.Width && hole.Centre.Y >= r.Y && hole.Centre.Y <= r.Y + r.Height;
        rows[hole.Row] = $"1 | {hole.Type} | {name} of the order at place {order} | ({hole.Centre.X:0},{hole.Centre.Y:0}) | {(rect is { } q ? $"({q.X:0},{q.Y:0}) {q.Width:0}x{q.Height:0}" : "none")} | {(on ? "yes" : "no")}";
    }

    private (string, ScreenRect?) Tool(string cell)
    {
        var type = Enum.Parse<ItemUpgradeType>(cell, true);
        var renderer = Get<UILinkManager>().Get(type);
        return (cell, renderer == null ? null : WorldRect(renderer.Bounds));
    }

    // The dish of an order's bubble; a place without an order stands for the order with the least patience, as the step takes it.
    private (string, ScreenRect?) Dish(int place, int dish)
    {
        var hub = TutorialLevel.Hub(_h.States!)!;
        var order = hub.Orders.TryGetValue(place, out var o) ? o : hub.Orders.Values.OrderBy(x => x.Model.Duration).FirstOrDefault();
        var obj = (order?.View as Velmora.Level.Orders.OrderView)?.Dishes?.GetDish(dish);
        var renderers = obj?.GetComponentsInChildren<Renderer>() ?? [];
        if (renderers.Count == 0) return ("dish " + dish, null);
        var min = renderers.Select(r => r.Bounds.Min).Aggregate(Vector2.Min);
        var max = renderers.Select(r => r.Bounds.Max).Aggregate(Vector2.Max);
        return ("dish " + dish, WorldRect(new Bounds2D((min + max) / 2f, (max - min) / 2f)));
    }

    private ScreenRect WorldRect(Bounds2D bounds)
    {
        var runtime = _h.Host.Runtime;
        var camera = runtime.MainCamera!;
        var a = camera.WorldToScreen(bounds.Min, runtime.ScreenSize);
        var b = camera.WorldToScreen(bounds.Max, runtime.ScreenSize);
        return ScreenRect.Between(a, b);
    }

    private static ScreenRect UiRect(Velmora.Engine.Scenes.SceneObject obj, RectTransform rect) =>
        ScreenRect.Between(UIGeometry.LocalToScreenPoint(obj, rect.Rect.Min), UIGeometry.LocalToScreenPoint(obj, rect.Rect.Max));

    private readonly record struct ScreenRect(float X, float Y, float Width, float Height)
    {
        public static ScreenRect Between(Vector2 a, Vector2 b) =>
            new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));
    }
}
