/*
 * Checks that the dialog of a missed-goal lesson leaves the buttons of the window below it free. A
 * returning player starts from the lobby, plays the first level with the given goal and has it
 * ended as missed. The test then waits for the lesson to reach its tap and for a window with
 * buttons to be shown. Both sides are turned into upright screen rectangles by ScreenRect and
 * compared pair by pair in Overlaps.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tutorial;
using Velmora.UI.Windows;

namespace Velmora.Tests.Tutorial.Level;

/// <summary>
/// The lessons of a missed extra goal play over the window the miss opens: their dialog must leave
/// every button of that window free, or the player reads the lesson over the very buttons it talks about.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class MissedGoalLessonPlacementTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    public static TheoryData<SecondaryGoalType, string> Goals => new()
    {
        { SecondaryGoalType.DontBurn, "DontBurnFailed" },
        { SecondaryGoalType.DontThrowAway, "DontThrowAwayFailed" },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void The_missed_goal_lesson_s_dialog_covers_no_button_of_the_window_under_it(SecondaryGoalType goal, string lesson)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var manager = Get<TutorialManager>();
        var config = Get<GameConfig>();
        // The level is found by its goal and not by a fixed index, so the test follows the config.
        // Without such a level First throws.
        int index = config.Levels.First(l => l.SecondaryGoal == goal).Index;
        var level = _h.PlayLevel(index);
        // The level's own start lesson is not this test's matter.
        if (_h.StepUntil(() => manager.CurrentStep != null, 240)) manager.SkipCurrentTutorial();
        // The end is raised directly, with no food burnt or thrown away.
        level.GameManager!.FireGameEnd(GameEndReason.FailSecondGoal);
        Assert.True(_h.StepUntil(() => manager.CurrentStep?.Info.Name == lesson, 60 * 20), lesson + " did not start");
        // The first action not yet disposed is the wait for a click, so the steps before it are
        // done and the dialog is up.
        Assert.True(_h.StepUntil(() => manager.CurrentStep?.Actions.FirstOrDefault(a => !a.IsDisposed) is Velmora.Tutorial.Actions.WaitOnClickAction, 60 * 20), "the lesson did not come to its tap");
        // The miss's window comes in under the waiting lesson; its buttons slide in after it.
        var windows = Get<WindowManager>();
        // View is read by reflection from the mediator's actual type, so one helper serves
        // different windows. Inactive buttons are left out.
        List<Button> Buttons(BaseWindowMediator w) =>
            ((Component)w.GetType().GetProperty("View")!.GetValue(w)!).SceneObject.GetComponentsInChildren<Button>().Where(b => b.SceneObject.ActiveInHierarchy).ToList();
        Assert.True(_h.StepUntil(() => windows.Stack.LastOrDefault(w => w.IsShowed) is { } top && Buttons(top).Count > 0, 60 * 20),
            "no window with buttons came under the lesson: " + string.Join(",", windows.Stack.Select(m => m.ViewType + ":" + m.IsShowed)));
        // The buttons may still be moving when they first count as active, so their places are
        // read only after 1.5 seconds.
        _h.Advance(1.5);
        Assert.Equal(lesson, manager.CurrentStep?.Info.Name);
        var dialog = manager.Dialog?.DialogView ?? throw new InvalidOperationException("no dialog");
        var dialogRect = ScreenRect(dialog.SceneObject);
        var window = windows.Stack.Last(w => w.IsShowed);
        var buttons = Buttons(window);
        RealWindowShots.Save(_h, "missed-goal-" + lesson, 3);
        foreach (var button in buttons)
        {
            var rect = ScreenRect(button.SceneObject);
            Assert.False(Overlaps(dialogRect, rect), $"{lesson}: the dialog {dialogRect} covers {window.ViewType}'s {button.SceneObject.Name} {rect}");
        }
    }

    /// <summary>
    /// The corners are sorted after the conversion, so X0 and Y0 are the smaller values even if an
    /// axis is flipped on the way to the screen.
    /// </summary>
    private static (float X0, float Y0, float X1, float Y1) ScreenRect(SceneObject obj)
    {
        var rect = ((RectTransform)obj.Transform).Rect;
        var a = UIGeometry.LocalToScreenPoint(obj, rect.Min);
        var b = UIGeometry.LocalToScreenPoint(obj, rect.Max);
        return (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>
    /// Touching edges do not count: spans 0 to 10 and 10 to 20 are apart, 0 to 10 and 9 to 20
    /// overlap. Both axes must overlap.
    /// </summary>
    private static bool Overlaps((float X0, float Y0, float X1, float Y1) a, (float X0, float Y0, float X1, float Y1) b) =>
        a.X0 < b.X1 && b.X0 < a.X1 && a.Y0 < b.Y1 && b.Y0 < a.Y1;
}
