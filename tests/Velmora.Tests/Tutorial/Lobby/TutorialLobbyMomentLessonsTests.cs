/*
 * Checks lobby lessons that start from an event instead of a fixed level, and lessons that start
 * when a won level unlocks something. The first class queues windows, starts live events or opens
 * the bank in a resting lobby, then follows the lesson that answers. The second records a win,
 * re-enters the lobby by the win route and expects the matching lesson on its button. Both drive
 * one harness by steps and read dialogs, pointer and hole through a TutorialRoad. Much of what
 * they check is order: which window, lesson or kept tap comes first and what waits behind it.
 */
using Velmora.Core.Actions;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.LiveOps;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Popups;
using Velmora.Popups.Customers;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions.Pointing;
using Velmora.UI.Windows;

namespace Velmora.Tests.Tutorial.Lobby;

/// <summary>
/// The lobby lessons tied to a moment rather than a level, on the headless app: the map after the
/// first win's rate-us question, a live event's first lobby, and the bank's first opening.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class TutorialLobbyMomentLessonsTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    public TutorialLobbyMomentLessonsTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private LobbyManager Queue => Get<LobbyManager>();

    private WindowManager Windows => Get<WindowManager>();

    /// <summary>
    /// Adds the popups feature as well, since these tests open its windows. It returns once the
    /// lobby window is open, the start queue is empty and no lesson is on, so the next lesson seen
    /// belongs to the test.
    /// </summary>
    private void BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow)));
        Assert.True(_h.StepUntil(() => !Queue.IsProcessStartActions && _road.Step == null, 600));
        _h.Advance(1.0);
    }

    /// <summary>
    /// For lessons whose last action waits for a tap. It checks both that the lesson has gone and
    /// that it was recorded under its own name.
    /// </summary>
    private void EndWithTap(string name)
    {
        _h.Advance(0.5);
        _road.TapToContinue();
        Assert.True(_h.StepUntil(() => _road.Step == null, 120), name + " did not end");
        Assert.Contains(name, _road.Manager.CompletedSteps);
    }

    [Fact]
    public void The_map_lesson_follows_the_rate_us_question_and_the_win_s_later_windows_and_a_kept_play_tap_follow_it()
    {
        BootToLobby();
        // Index 1 is the second level, where a player stands after the first win.
        Get<UserManager>().SetLevelIndex(1);
        // The after-win list as the lobby queues it: the question, then an offer behind it.
        Queue.AddAction(new OpenWindowInSequenceAction(WindowPopUp.RateUsPopup));
        // The settings window plays the part of the offer: what matters is that it is queued
        // behind the question.
        Queue.AddAction(new OpenWindowInSequenceAction(WindowPopUp.SettingsPopUp));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.RateUsPopup), 120));
        // The lesson must not start while the question is still open; its close is what lets it
        // in.
        Assert.Null(_road.Step);

        Windows.Close(WindowPopUp.RateUsPopup);
        Assert.True(_h.StepUntil(() => _road.Step != null, 120), "no lesson after the question");
        Assert.Equal("Lobby_Map", _road.Step!.Info.Name);
        Assert.True(_road.WaitForDialog(t => t.StartsWith("This is your map")));
        _h.Advance(1.0);
        // A second has passed since the question closed, so without the hold the next window in
        // the queue would have had time to open.
        Assert.False(Windows.IsOpen(WindowPopUp.SettingsPopUp));
        RealWindowShots.Save(_h, "lobby-map-dialog", 3);

        _road.TapToContinue();
        Assert.True(_road.WaitForPointer());
        // The dialog's actions are disposed by now, so the first one left is the pointer at Play.
        Assert.IsType<NotForcedPointOnButtonTutorialAction>(_road.Step!.Actions.First(a => !a.IsDisposed));
        _h.Advance(0.5);
        _road.AssertHoleOnTarget();
        RealWindowShots.Save(_h, "lobby-map-play", 3);

        // The tap on Play ends the lesson; the held offer opens first, and the tap acts once it is closed.
        _road.TapHole();
        Assert.True(_h.StepUntil(() => _road.Step == null, 120), "the map lesson did not end");
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.SettingsPopUp), 120), "the held window did not open");
        // The tap on Play has been made but must not overtake the queue: the start popup may open
        // only after the held window is closed.
        Assert.False(Windows.IsOpen(WindowPopUp.LevelStartPopup));
        Windows.Close(WindowPopUp.SettingsPopUp);
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LevelStartPopup), 300), "the kept tap on Play was lost");
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void A_play_tap_kept_under_the_rate_us_question_waits_for_the_map_lesson_instead_of_opening_over_it()
    {
        BootToLobby();
        Get<UserManager>().SetLevelIndex(1);
        Queue.AddAction(new OpenWindowInSequenceAction(WindowPopUp.RateUsPopup));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.RateUsPopup), 120));
        var play = Get<Velmora.UI.Huds.HudManager>().GetHud<Velmora.Lobby.Huds.Play.LobbyPlayButtonHudMediator>()!;
        // The player taps Play while the question is up: the tap is kept for the queue's end.
        play.OnLevelStartClicked();
        // Nothing opens at the tap; this flag is the only sign that it was taken and will act
        // later.
        Assert.True(play.IsLevelStartWaiting);

        Windows.Close(WindowPopUp.RateUsPopup);
        Assert.True(_h.StepUntil(() => _road.Step != null, 120), "no lesson after the question");
        Assert.Equal("Lobby_Map", _road.Step!.Info.Name);
        Assert.True(_road.WaitForDialog(t => t.StartsWith("This is your map")));
        // Two seconds with the question gone would be enough for the kept tap to act, if the
        // lesson did not hold it back.
        _h.Advance(2.0);
        Assert.False(Windows.IsOpen(WindowPopUp.LevelStartPopup), "the start popup opened over the map lesson");
        _road.TapToContinue();
        Assert.True(_road.WaitForPointer());
        Assert.False(Windows.IsOpen(WindowPopUp.LevelStartPopup));
        // This is the second tap on Play, while the one made under the question is still kept.
        _road.TapHole();
        Assert.True(_h.StepUntil(() => _road.Step == null, 120), "the map lesson did not end");
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LevelStartPopup), 300), "Play did not open the start popup after the lesson");
        _h.Step(60);
        // Two taps were made, but they must end in a single popup. The steps before this give a
        // second one time to appear.
        Assert.Equal(1, Windows.Stack.Count(m => m.Type == WindowPopUp.LevelStartPopup));
        _h.AssertNoInjectionError();
    }

    [Theory]
    [InlineData(LiveOpsType.FoodRushDishes, "Lobby_FoodRush", "Food rush is on")]
    [InlineData(LiveOpsType.GemsBank, "Lobby_GemsBank", "The gem bank is open")]
    public void A_live_event_s_lesson_plays_when_the_lobby_first_opens_while_it_runs(LiveOpsType type, string lesson, string text)
    {
        BootToLobby();
        // The event starts while the lobby is already open, so the lobby has to be entered again
        // before its first opening with the event can be seen.
        Get<LiveOpsManager>().StartForTester(type);
        // The player's own index is kept, so the event is the only thing the test changes between
        // the two lobbies.
        int index = Get<UserManager>().GetLevelIndex();
        var next = Get<ILobbyReturn>().AfterLoss(Get<GameConfig>().GetLevel(index));
        Get<GameStateManager>().SwitchToState(next);
        Assert.True(_h.StepUntil(() => _road.Step != null, 900), "no lesson in the live event's lobby");
        Assert.Equal(lesson, _road.Step!.Info.Name);
        Assert.True(_road.WaitForDialog(t => t.StartsWith(text)));
        _h.Advance(1.0);
        RealWindowShots.Save(_h, "lobby-liveops-" + type, 3);
        EndWithTap(lesson);
        // The visit's own list was held while the lesson ran; it is built now and runs out.
        Assert.True(_h.StepUntil(() => !Queue.IsProcessStartActions, 900), "the visit's list did not run after the lesson");
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void The_bank_s_first_opening_in_the_lobby_says_what_it_sells()
    {
        BootToLobby();
        // No re-entry is needed here: opening the window is what starts this lesson.
        Windows.Open(new Velmora.UI.Windows.Args.BankPopupArgs(IsFromLobby: true));
        Assert.True(_h.StepUntil(() => _road.Step != null, 300), "no lesson in the bank");
        Assert.Equal("Window_Bank", _road.Step!.Info.Name);
        Assert.True(_road.WaitForDialog(t => t.StartsWith("Short of coins")));
        _h.Advance(1.0);
        RealWindowShots.Save(_h, "window-bank", 3);
        EndWithTap("Window_Bank");
    }
}

/// <summary>The lessons of a level's lobby, reached by winning the level before it: the unlocked features and the next restaurant.</summary>
[Collection(RealWindowShots.kName)]
public sealed class TutorialLobbyUnlockLessonsTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    public TutorialLobbyUnlockLessonsTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Unlike the boot in the class above, this one does not wait for the lobby window by name; an
    /// empty start queue and no lesson are enough for these tests.
    /// </summary>
    private void BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions && _road.Step == null, 600));
        _h.Advance(1.0);
    }

    /// <summary>
    /// Takes a zero-based index. The player is put on the level and the win is recorded before
    /// AfterWin is asked for the next state, so the lobby opens on a finished level.
    /// </summary>
    private void WinLevel(int index)
    {
        var users = Get<UserManager>();
        users.SetLevelIndex(index);
        users.AddCompletedSubLevel(index);
        var next = Get<ILobbyReturn>().AfterWin([], Get<GameConfig>().GetLevel(index));
        Get<GameStateManager>().SwitchToState(next);
        // Waits on the new state's own modules, because the lobby being left has the same type.
        Assert.True(_h.StepUntil(() => ((GameLobbyState)next).Modules.OfType<LobbyState>().Any()), "the lobby did not open again");
    }

    /// <summary>
    /// The middle column chooses how the test finds the level to win: "restaurant" goes by the
    /// config's second restaurant, the season pass by its manager, and the others by the word the
    /// config trigger gives a level.
    /// </summary>
    public static TheoryData<string, string, string> Lessons => new()
    {
        // lesson, the word of the won level (or the level number of the lobby), first text
        { "Lobby_SeasonPass", nameof(Velmora.Tutorial.Triggers.Lobby.ConfigTriggerArgs.SeasonPassUnlockLevel), "The season pass is on" },
        { "Lobby_DailyTasks", nameof(Velmora.Tutorial.Triggers.Lobby.ConfigTriggerArgs.DailyTasksUnlockLevel), "Daily tasks are here" },
        { "Lobby_Customers", nameof(Velmora.Tutorial.Triggers.Lobby.ConfigTriggerArgs.CustomersUnlockLevel), "Meet your customers" },
        { "Lobby_Profile", nameof(Velmora.Tutorial.Triggers.Lobby.ConfigTriggerArgs.ProfileUnlockLevel), "Make the profile your own" },
        { "Lobby_FirstRestaurantChange", "restaurant", "A new restaurant has opened" },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Winning_the_level_before_a_lobby_lesson_s_level_plays_it_on_its_button(string lesson, string word, string text)
    {
        BootToLobby();
        var config = Get<GameConfig>();
        // Zero-based index of the level to win. For a restaurant it is the one before that
        // restaurant's first level: a first index of 20 gives 19. The pass counts levels from 1,
        // so it needs 2 less: for an unlock at level 10, the level before is number 9, which is
        // index 8.
        int won;
        if (word == "restaurant") won = config.GetFirstLevelForRestaurantType(config.RestaurantTypes[1]).Index - 1;
        else if (word == nameof(Velmora.Tutorial.Triggers.Lobby.ConfigTriggerArgs.SeasonPassUnlockLevel))
            won = Get<Velmora.LiveOps.SeasonPass.SeasonPassManager>().UnlockLevel - 2;
        else
        {
            var trigger = _road.Manager.Triggers.OfType<Velmora.Tutorial.Triggers.Lobby.OpenLobbyByConfigTrigger>().Single();
            // Asks the trigger about one level after another and takes the first that gives the
            // wanted word, so the test follows the config and holds no level numbers. The last
            // level is left out, as no level comes after it; if none matches, First throws.
            won = Enumerable.Range(0, config.LevelsCount - 1).First(i => trigger.WordFor(config.GetLevel(i)).ToString() == word);
        }
        if (lesson != "Lobby_SeasonPass")
        {
            // The season pass's lesson plays at the first lobby where the pass runs, before these levels.
            var pass = _road.Manager.Tutorials.Single(t => t.Name == "Lobby_SeasonPass");
            // Starting the pass's lesson and skipping it at once keeps it from taking the lobby
            // ahead of the lesson under test.
            _road.Manager.TriggerAction(pass, false);
            _road.Manager.SkipCurrentTutorial();
            Assert.Null(_road.Step);
        }
        WinLevel(won);
        // The message adds 1 to turn the index into the level number a player sees.
        Assert.True(_h.StepUntil(() => _road.Step != null, 1800), "no lesson after winning level " + (won + 1));
        Assert.Equal(lesson, _road.Step!.Info.Name);
        Assert.True(_road.WaitForDialog(t => t.StartsWith(text)));
        if (lesson == "Lobby_FirstRestaurantChange")
        {
            // The clouds have parted over the new restaurant before its first words.
            Assert.Null(Get<Velmora.Lobby.Clouds.CloudManager>().Running);
            _h.Advance(1.0);
            RealWindowShots.Save(_h, "lobby-restaurant-change", 3);
            _road.TapToContinue();
            Assert.True(_road.WaitForDialog(t => t.StartsWith("Each restaurant has a kitchen")));
            _h.Advance(1.0);
            _road.TapToContinue();
            // Its kitchen shop opens by itself; the lesson ends when the player closes it.
            var shop = Get<WindowManager>();
            Assert.True(_h.StepUntil(() => shop.IsOpen(WindowPopUp.ShopWindow), 300), "the kitchen shop did not open");
            _h.Advance(1.0);
            RealWindowShots.Save(_h, "lobby-restaurant-change-shop", 3);
            // The lesson is still on with the shop open, which shows that the close below ends it
            // and not the opening.
            Assert.NotNull(_road.Step);
            shop.Close(WindowPopUp.ShopWindow);
            Assert.True(_h.StepUntil(() => _road.Step == null, 300), lesson + " did not end with the shop's close");
            Assert.Contains(lesson, _road.Manager.CompletedSteps);
            _h.AssertNoInjectionError();
            // This lesson has no button to point at, so the pointer checks that follow would fail
            // for it.
            return;
        }
        Assert.True(_road.WaitForPointer(), "the lesson points at nothing");
        _h.Advance(1.0);
        _road.AssertHoleOnTarget();
        RealWindowShots.Save(_h, "lobby-lesson-" + lesson, 3);
        // The hole lies over the real button, so this tap both moves the lesson on and does what
        // the button does.
        _road.TapHole();
        if (lesson == "Lobby_Customers")
        {
            // The button opens the customers window, where the first new customer is offered for free.
            var windows = Get<WindowManager>();
            Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.CustomersWindow), 300), "the customers window did not open");
            Assert.True(_road.WaitForDialog(t => t.StartsWith("Your first new customer")));
            // The window lookup is tried first, and the general one only if it gives null.
            var customers = (CustomersWindowMediator)(windows.GetWindowMediatorByWindowType(WindowPopUp.CustomersWindow)
                ?? windows.GetMediatorByWindowType(WindowPopUp.CustomersWindow))!;
            // The offer is one the player can take: a customer open at this level and not owned yet.
            var free = Assert.Single(customers.Model!.Customers, c => c.IsFreeButton);
            Assert.True(free.IsAvailable && !free.IsBought);
            _h.Advance(1.0);
            RealWindowShots.Save(_h, "window-customers-free", 3);
            // The customers lesson has one more dialog than the others, and this tap brings it to
            // the ending they share.
            _road.TapToContinue();
        }
        Assert.True(_h.StepUntil(() => _road.Step == null, 300), lesson + " did not end");
        Assert.Contains(lesson, _road.Manager.CompletedSteps);
        _h.AssertNoInjectionError();
    }
    [Fact]
    public void When_the_pass_s_lesson_is_owed_on_the_profile_s_level_both_lessons_play_one_after_the_other()
    {
        BootToLobby();
        var pass = Get<Velmora.LiveOps.SeasonPass.SeasonPassManager>();
        var remote = Get<Velmora.Services.RemoteConfig.RemoteConfigManager>().GetCustomersAndProfileRemoteConfig();
        // A precondition on the config: if the pass unlocked after the profile, its lesson would
        // not be owed on this level and the test would prove nothing.
        Assert.True(pass.UnlockLevel <= remote.EditProfileFeatureUnlock, "the pass runs by the profile's level");
        // The remote value is a level number counted from 1. Winning the level before it means one
        // less, and the zero-based index one less again: 12 gives index 10.
        WinLevel(remote.EditProfileFeatureUnlock - 2);
        var windows = Get<WindowManager>();
        // The array's order is the expected order of play: the pass's lesson first, then the
        // profile's.
        foreach (var (lesson, text) in new[] { ("Lobby_SeasonPass", "The season pass is on"), ("Lobby_Profile", "Make the profile your own") })
        {
            Assert.True(_h.StepUntil(() => _road.Step != null, 1800), lesson + " did not start");
            Assert.Equal(lesson, _road.Step!.Info.Name);
            Assert.True(_road.WaitForDialog(t => t.StartsWith(text)));
            Assert.True(_road.WaitForPointer(), lesson + " points at nothing");
            _road.TapHole();
            Assert.True(_h.StepUntil(() => _road.Step == null, 300), lesson + " did not end");
            // The next lesson waits while the window the button opened is up.
            _h.Step(30);
            Assert.Null(_road.Step);
            // The lobby window counts as one, so more than one means that the tap opened something
            // over it.
            Assert.True(windows.CountOpened > 1, "the button opened no window");
            // Closes from the top of the stack down, since one window may have opened another. The
            // second condition stops the loop before it would close the lobby window itself.
            while (windows.CountOpened > 1 && windows.Stack[^1].Type != WindowPopUp.LobbyWindow)
            {
                windows.CloseLast();
                // A closing window may take some steps to leave the stack, so the count is read
                // again only after a pause.
                _h.Step(40);
            }
            // With only the lobby left, the lesson still owed is free to start on the next pass of
            // the loop.
            Assert.True(_h.StepUntil(() => windows.CountOpened == 1, 300), "the windows did not close");
        }
        Assert.Contains("Lobby_Profile", _road.Manager.CompletedSteps);
        _h.AssertNoInjectionError();
    }
}
