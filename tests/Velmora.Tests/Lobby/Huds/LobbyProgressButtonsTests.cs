/*
 * Boots the app into the lobby as a player at level 21 and checks what the journey and tasks
 * buttons look like there. Both tests start from BootAtLevel21, which raises the level, enters the
 * lobby a second time and closes whatever stands over it. One test then reduces the buttons, their
 * bars and their neighbours to world boxes and compares those; the other completes a task and
 * follows the day bar of the tasks window while it fills and after it has come to rest.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.LiveOps.DailyTasks;
using Velmora.LiveOps.DailyTasks.Tasks;
using Velmora.LiveOps.DailyTasks.Window;
using Velmora.LiveOps.Gifts;
using Velmora.LiveOps.Gifts.Journey;
using Velmora.Lobby.Huds.DailyTasks;
using Velmora.Lobby.Huds.Journey;
using Velmora.Lobby.Window;
using Velmora.Popups;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds;

/// <summary>The lobby's two buttons with a bar, journey and tasks, as a player past both unlocks sees them.</summary>
[Collection(RealWindowShots.kName)]
public sealed class LobbyProgressButtonsTests : IDisposable
{
    // The top of the restaurant's roof in the lobby picture, as a share of the window's height from its top.
    private const float kRoofTop = 522f / 1920f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one boots its own app and
    /// Dispose ends it.
    /// </summary>
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Usable only after BootReturning: the context is taken from the booted entry, and the ! marks
    /// do not check for null.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    // Level 21, with the day's tasks made, entered again from a level so every button is drawn for it.
    private LobbyWindowView BootAtLevel21()
    {
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(_h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        GiftsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        // The task is waited for by stepping the app, so its frames go on running meanwhile.
        Assert.True(_h.StepUntilCompleted(Get<DailyTasksManager>().StartStep));
        // The index counts from zero: 20 is level 21.
        Get<UserManager>().SetLevelIndex(20);
        // Tasks and journey are processed after the level is raised and before the lobby is
        // entered again, so its buttons are drawn from the new state.
        Assert.True(_h.StepUntilCompleted(Get<DailyTasksManager>().Process()));
        Get<JourneyManager>().Process();
        Get<JourneyManager>().SaveCurrentProgress();
        Get<Velmora.Core.States.GameStateManager>().SwitchToState(Get<Velmora.Data.Contracts.ILobbyReturn>().AfterLoss(default));
        Assert.True(_h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        CloseAllOverTheLobby();
        var lobby = Get<WindowManager>().Stack.OfType<LobbyWindowMediator>().Single();
        return lobby.View!;
    }

    /// <summary>
    /// The lobby window counts as opened itself, so one is the count to reach. Windows go from the
    /// top of the stack down, with 30 steps for each to close, and the limit of 20 rounds keeps a
    /// window that returns again and again from hanging the test.
    /// </summary>
    private void CloseAllOverTheLobby()
    {
        var windows = Get<WindowManager>();
        _h.Advance(2);
        for (int i = 0; i < 20 && windows.CountOpened > 1; i++)
        {
            windows.Close(windows.Stack.Last());
            _h.Step(30);
        }
        _h.Advance(1);
    }

    private static (float MinX, float MinY, float MaxX, float MaxY) Box(SceneObject obj)
    {
        // Taking the smallest and largest of the corners makes the box independent of their order.
        var c = obj.UseTransform<RectTransform>().GetWorldCorners();
        return (c.Min(p => p.X), c.Min(p => p.Y), c.Max(p => p.X), c.Max(p => p.Y));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: spans 0 to 100 and 100
    /// to 200 fail on 100 &lt; 100.
    /// </summary>
    private static bool Overlap((float MinX, float MinY, float MaxX, float MaxY) a, (float MinX, float MinY, float MaxX, float MaxY) b) =>
        a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinY < b.MaxY && b.MinY < a.MaxY;

    [Fact]
    public void Both_buttons_and_their_bars_stand_clear_of_each_other_of_the_top_row_and_of_the_roof_and_the_journey_shows_its_chapter()
    {
        var view = BootAtLevel21();
        var journey = Get<HudManager>().GetHud<JourneyHudMediator>()!.HudView!;
        var tasks = Get<HudManager>().GetHud<DailyTasksHudMediator>()!.HudView!;
        Assert.True(journey.SceneObject.ActiveInHierarchy);
        Assert.True(tasks.Unlocked!.ActiveInHierarchy);
        // The first chapter is the first restaurant's: its building is on the button.
        Assert.Equal(JourneyHudMediator.ChapterIconOf(Get<GameConfig>(), 1), journey.ChapterIcon);
        Assert.True(journey.OpenWindowBtn!.Icon!.SceneObject.ActiveSelf);
        Assert.NotNull(journey.OpenWindowBtn.Icon.Sprite);
        RealWindowShots.Save(_h, "lobby-journey-and-tasks", frames: 3);

        var window = Box(view.SceneObject);
        // The direction of Y is read from the top bar: if it lies in the half with the larger
        // values, Y grows upwards. For a window from 0 to 1920 the roof is then at 1920 - 522 =
        // 1398, otherwise at 522.
        bool yUp = Box(view.TopBar!).MinY > (window.MinY + window.MaxY) / 2f;
        float roof = yUp ? window.MaxY - kRoofTop * (window.MaxY - window.MinY) : window.MinY + kRoofTop * (window.MaxY - window.MinY);
        var parts = new (string Name, SceneObject Obj)[]
        {
            ("journey", journey.SceneObject), ("journey bar", journey.ProgressSlider!.SceneObject),
            ("tasks", tasks.Face!.SceneObject), ("tasks bar", tasks.ProgressSlider!.SceneObject),
        };
        // The avatar joins the neighbours only when its HUD has a view; without one, just the top
        // bar and the gear are compared.
        var others = new (string Name, SceneObject Obj)[] { ("top bar", view.TopBar!), ("gear", view.SettingsSlot!) }
            .Concat(Get<HudManager>().GetHud<Velmora.Lobby.Huds.Avatar.AvatarChooseHudMediator>()?.HudView is { } avatar
                ? new[] { ("avatar", avatar.SceneObject) } : []);
        foreach (var (name, obj) in parts)
        {
            var box = Box(obj);
            Assert.True(yUp ? box.MinY > roof : box.MaxY < roof, name + " reaches down onto the roof");
            foreach (var (other, otherObj) in others)
                Assert.False(Overlap(box, Box(otherObj)), name + " overlaps the " + other);
        }
        Assert.False(Overlap(Box(journey.SceneObject), Box(tasks.Face.SceneObject)), "the two buttons overlap");
        Assert.False(Overlap(Box(journey.SceneObject), Box(tasks.ProgressSlider.SceneObject)), "the journey button overlaps the tasks bar");
    }

    [Fact]
    public void The_tasks_window_s_day_bar_fills_with_its_spark_on_the_edge_after_a_task_is_done()
    {
        BootAtLevel21();
        var dishes = Get<DailyTasksManager>().CurrentTasks.OfType<ServeDishesTask>().Single();
        // The whole goal is added at once, before the window opens, so the bar has progress to
        // fill up to.
        dishes.AddProgress(dishes.Model.Goal);
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.DailyTasksWindow);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.DailyTasksWindow)));
        var window = windows.Stack.OfType<DailyTasksWindowMediator>().Single();
        var bar = window.View!.TopPrizeBar!;
        Assert.True(_h.StepUntil(() => bar.FillEdge!.IsPlaying, 600), "the day bar never filled");
        _h.Step(6);
        Assert.True(bar.FillEdge!.Look!.ActiveInHierarchy);
        // While the bar moves, the spark may be up to 0.05 of the slider's value away from it; at
        // rest, below, the two must agree to two decimals.
        Assert.InRange(bar.FillEdge.Edge - bar.Slider!.Value, -0.05f, 0.05f);
        RealWindowShots.Save(_h, "daily-tasks-bars-filling", frames: 1);
        _h.Advance(2);
        Assert.False(bar.FillEdge.Look.ActiveInHierarchy);
        Assert.Equal(bar.Slider.Value, bar.FillEdge.Edge, 2);
        RealWindowShots.Save(_h, "daily-tasks-bars-filled", frames: 3);
    }
}
