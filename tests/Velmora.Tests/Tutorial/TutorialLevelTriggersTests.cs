/*
 * Checks which lesson comes up at a level start, a first burn or a missed goal, and what a lesson
 * does to the level's pause, buttons and popups. Most tests go through EnterLevel, which boots a
 * first session, skips the opening lesson and starts the wanted level, so that the next step seen
 * on the road belongs to that level. From there they act through the input manager, the hub's
 * events or a tap in the framed hole. Where Shoot has opened a real window, a test that would go
 * on with taps stops early.
 */
using Velmora.Data;
using Velmora.Data.Levels;
using Velmora.Data.Economy;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby.Start;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tests.Tutorial;

/// <summary>
/// The level triggers of the authored lessons, on the headless app: which lesson a level's start, a
/// burn and a missed goal bring. With VELMORA_TUTORIAL_SCREENSHOTS set to a folder (under xvfb-run)
/// each lesson is also saved as drawn in a real window.
/// </summary>
public sealed class TutorialLevelTriggersTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    /// <summary>
    /// The road needs the harness, so it is built in the constructor; a field initializer can't
    /// refer to another instance field.
    /// </summary>
    public TutorialLevelTriggersTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private GameManager Hub => TutorialLevel.Hub(_h.States!)!;

    /// <summary>Saves the screen when asked to; true then, and the window has taken the pointer over.</summary>
    private bool Shoot(string name)
    {
        var folder = Environment.GetEnvironmentVariable("VELMORA_TUTORIAL_SCREENSHOTS");
        if (string.IsNullOrEmpty(folder)) return false;
        // The window runs on the harness's own runtime, so it draws the very scene the test has
        // reached, and closes after 8 frames.
        using var window = new RaylibHost(new HostOptions { Frames = 8, ScreenshotPath = Path.Combine(folder, name + ".png") }, _h.Host.Runtime);
        RaylibRenderer? renderer = null;
        // A renderer needs an open window for its graphics resources, so it is created in the
        // event. It stays null if the window did not open, and is disposed before the window is.
        window.WindowOpened += () => window.Renderer = renderer = new RaylibRenderer();
        window.Run();
        renderer?.Dispose();
        return true;
    }

    /// <summary>A first session past its first lesson, then straight into the level of the given index.</summary>
    private void EnterLevel(int index, BoosterType boosters = BoosterType.None, bool darkChef = false, Action? beforeLevel = null)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        Assert.True(_h.StepUntil(() => _road.Step != null, 600));
        // The opening lesson must be gone first, or its step would be taken for one of the level
        // under test.
        _road.Manager.SkipCurrentTutorial();
        Get<UserManager>().SetLevelIndex(index);
        // Runs after the level index is set and before the level starts, so a test can change what
        // the player owns in time for the start.
        beforeLevel?.Invoke();
        Get<ILevelStarter>().Start(new LevelRequest(RestaurantType.SteakHouse, index, boosters, darkChef, LevelSource.Direct));
        // Entering the state is not enough: the level also has to be playing.
        Assert.True(_h.StepUntil(() => TutorialLevel.Play(_h.States!) is { IsPlaying: true }, 1200), "the level did not start");
    }

    [Theory]
    [InlineData(1, BoosterType.None, "SteakHouse_Patience")]
    [InlineData(2, BoosterType.None, "SteakHouse_Juice")]
    [InlineData(5, BoosterType.BurnProofer, "SteakHouse_BurnProoferOn")]
    [InlineData(5, BoosterType.None, "SteakHouse_BurnProoferOff")]
    [InlineData(6, BoosterType.None, "SteakHouse_DontBurnGoal")]
    [InlineData(3, BoosterType.None, null)]
    [InlineData(19, BoosterType.None, "SteakHouse_DarkChef")]
    public void A_level_start_brings_the_lesson_of_its_number_and_boosters(int index, BoosterType boosters, string? lesson)
    {
        EnterLevel(index, boosters, darkChef: index == 19);
        // The result is left unchecked because the case without a lesson is meant to run out the
        // wait; the name comparison below decides.
        _h.StepUntil(() => _road.Step != null, 240);
        Assert.Equal(lesson, _road.Step?.Info.Name);
        if (lesson == null) return;
        Assert.True(_road.WaitForDialog(_ => true), "the lesson shows no text");
        // A tap in the first moments of a wait is ignored, so 0.6 seconds pass before the tap
        // below.
        _h.Advance(0.6);
        // Booster variants get their own file name, so a lesson shown with a booster does not
        // overwrite another picture.
        if (Shoot(lesson + (boosters == BoosterType.None ? "" : "-" + boosters))) return;
        _road.TapToContinue();
        Assert.True(_h.StepUntil(() => _road.Step == null, 240), "the lesson did not end on a tap");
        _h.AssertNoInjectionError();
    }

    [Theory]
    [InlineData(3, "FirstBurn")]
    // In a don't-burn level the burn misses the goal instead, which has its own lesson.
    [InlineData(6, "DontBurnFailed")]
    // The lesson's bin would throw the food away and lose a don't-throw-away level: the burn waits for another level.
    [InlineData(10, null)]
    public void The_first_burn_circles_the_burnt_pan_except_in_a_dont_burn_level(int index, string? lesson)
    {
        EnterLevel(index);
        // Some of these levels open with a lesson of their own, such as index 6. It is skipped so
        // that the next step can only come from the burn.
        if (_h.StepUntil(() => _road.Step != null, 240)) _road.Manager.SkipCurrentTutorial();
        bool ended = false;
        Hub.GAME_END += _ => ended = true;
        var raw = Get<UILinkManager>().Get(ItemUpgradeType.RawSteakHouse);
        Assert.NotNull(raw);
        Get<InputManager>().EmulateTouchOn(raw!);
        var pan = Hub.GetKitchen(KitchenType.Kitchen1).Cookers![0];
        Assert.True(_h.StepUntil(() => pan.GetIngredient() != Ingredient.None, 60), "the steak did not reach the grill");
        // Food counts as burnt once the pan's Duration has run down to 0. A lesson ends the wait
        // as well, since it may come up before the poll sees that value.
        Assert.True(_h.StepUntil(() => pan.Duration <= 0f || _road.Step != null, 60 * 40), "the steak never burnt");
        _h.Step(3);
        if (lesson == null)
        {
            // Here the wait is expected to fail: no step may appear within its limit, and the
            // level must still be going on.
            Assert.False(_h.StepUntil(() => _road.Step != null, 60), "a lesson started over the burn: " + _road.Step?.Info.Name);
            Assert.False(ended, "the level ended on the burn");
            return;
        }
        Assert.True(_h.StepUntil(() => _road.Step != null, 60), "the burn brought no lesson");
        Assert.Equal(lesson, _road.Step!.Info.Name);
        _h.Advance(0.5);
        Shoot(lesson);
        // The missed goal's lesson is checked by name only; the circle and the pause belong to the
        // burn lesson.
        if (lesson != "FirstBurn") return;
        Assert.IsType<Velmora.Tutorial.Actions.CircleOnFindToolAction>(_road.Step!.Actions.First(a => !a.IsDisposed));
        Assert.True(Hub.IsPaused, "the level runs on under the lesson");
    }

    [Fact]
    public void The_first_booster_lesson_frames_the_freeze_button_and_ends_on_its_click_through_the_mask()
    {
        EnterLevel(7);
        Assert.True(_h.StepUntil(() => _road.Step != null, 240));
        Assert.Equal("SteakHouse_FreezeTime", _road.Step!.Info.Name);
        Assert.True(_road.WaitForPointer(), "the booster was not framed");
        Assert.IsType<Velmora.Tutorial.Actions.PointOnBoosterAndToolAction>(_road.Step!.Actions.First(a => !a.IsDisposed));
        // The booster alone: no second hole strays onto a tool the lesson does not speak of.
        Assert.Single(_road.Step.Mask!.Holes);
        var button = Velmora.Tutorial.Actions.LevelBoosterButtons.Find(Get<Velmora.UI.Huds.HudManager>(), BoosterType.IngameFreezeTime);
        Assert.NotNull(button);
        // Counted while the lesson is up, so its own click listener is included and the number has
        // to drop once the lesson ends.
        int listeners = button!.OnClick.ListenerCount;
        if (Shoot("SteakHouse_FreezeTime")) return;
        _road.TapHole();
        Assert.True(_h.StepUntil(() => _road.Step == null, 120), "the click did not end the lesson");
        Assert.True(button.OnClick.ListenerCount < listeners, "the lesson's click listener stayed on the button");
    }

    [Fact]
    public void A_booster_lesson_tapped_without_the_booster_lets_the_level_run_once_the_buy_popup_is_closed()
    {
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        EnterLevel(7, beforeLevel: () =>
        {
            var storage = Get<StorageManager>();
            // Spends exactly the amount held, which leaves zero, so the click has to offer the
            // purchase instead of using the booster.
            storage.SpendEntity(EntityType.IngameFreezeTime, storage.GetEntityCount(EntityType.IngameFreezeTime));
        });
        Assert.True(_h.StepUntil(() => _road.Step != null, 240));
        Assert.True(_road.WaitForPointer(), "the booster was not framed");
        Assert.True(Hub.IsPaused, "the lesson lets the level run under its text");
        _road.TapHole();
        var windows = Get<Velmora.UI.Windows.WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(Velmora.UI.Windows.WindowPopUp.BuyBooster), 60), "no buy popup for a booster not held");
        Assert.True(_h.StepUntil(() => _road.Step == null, 60), "the click did not end the lesson");
        // The lesson is already over here, so the pause must now be held by the popup; a level
        // resuming with the lesson would run behind it.
        Assert.True(Hub.IsPaused, "the level runs on under the buy popup");
        windows.Close(Velmora.UI.Windows.WindowPopUp.BuyBooster);
        Assert.True(_h.StepUntil(() => windows.CountOpened == 0, 120), "the buy popup stayed open");
        Assert.False(Hub.IsPaused, "the level stays paused after the lesson and its popup are gone");
        // The pause flag alone could be clear while time stands still, so the clock is compared
        // across one second as well.
        double before = Hub.Clock.Now;
        _h.Advance(1);
        Assert.True(Hub.Clock.Now > before, "the level clock does not move");
    }

    [Fact]
    public void A_click_detected_without_action_ends_the_step_and_runs_none_of_the_button_s_listeners_until_it_is_over()
    {
        EnterLevel(3);
        if (_h.StepUntil(() => _road.Step != null, 240)) _road.Manager.SkipCurrentTutorial();
        var hud = Get<Velmora.UI.Huds.HudManager>().GetHud<Velmora.Level.Hud.PauseHudMediator>()!.HudView!;
        var pause = hud.PauseBtn!;
        // Puts the pause button under a link key, which the action's first argument then names.
        Get<UILinkManager>().Link(Velmora.UI.Links.UILinkKey.LevelHudView, pause);
        var windows = Get<Velmora.UI.Windows.WindowManager>();
        var click = new ScriptActionInfo<TutorialActionType>(TutorialActionType.TutorialDetectClickWithoutAction, ["LevelHudView", "Big"]);
        // Started by hand with TriggerType.None, so no level event is needed to bring up this
        // one-step lesson.
        _road.Manager.TriggerAction(new TutorialInfo("PauseLesson", TriggerType.None, "", [click]), isRepeatable: true);
        Assert.True(_h.StepUntil(() => _road.HoleOnScreen() != null, 30), "the button was not framed");
        _road.TapHole();
        Assert.True(_h.StepUntil(() => _road.Step == null, 60), "the click did not end the step");
        // The tap landed on the pause button, yet its own listener must not have opened the pause
        // popup.
        Assert.False(windows.IsOpen(Velmora.UI.Windows.WindowPopUp.LevelPausePopUp));

        // The same button pressed with no lesson up has to open the popup, which shows that its
        // listeners are back.
        pause.Press();
        Assert.True(_h.StepUntil(() => windows.IsOpen(Velmora.UI.Windows.WindowPopUp.LevelPausePopUp), 60), "the button's own listeners were not given back");
    }

    [Fact]
    public void A_missed_dont_burn_goal_is_explained_each_time_unless_the_player_gave_up()
    {
        EnterLevel(6);
        if (_h.StepUntil(() => _road.Step != null, 240)) _road.Manager.SkipCurrentTutorial();
        // Both halves of this test fire the same end reason and differ only in the decision sent
        // before it: Fail brings no lesson, Continue does.
        Hub.FireGameEndDecision(GameEndDecision.Fail);
        Hub.FireGameEnd(GameEndReason.FailSecondGoal);
        _h.Step(3);
        Assert.Null(_road.Step);

        // Two rounds show that the lesson is not limited to one showing. Skipping it at the end of
        // a round clears the step, so the next round can't pass on the old one.
        for (int miss = 0; miss < 2; miss++)
        {
            Hub.FireGameEndDecision(GameEndDecision.Continue);
            Hub.FireGameEnd(GameEndReason.FailSecondGoal);
            Assert.True(_h.StepUntil(() => _road.Step != null, 30), "miss " + miss + " brought no lesson");
            Assert.Equal("DontBurnFailed", _road.Step!.Info.Name);
            _road.Manager.SkipCurrentTutorial();
        }
    }
}
