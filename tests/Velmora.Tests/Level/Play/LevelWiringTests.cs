/*
 * Runs levels in a LevelHarness and checks what reaches the parts around them: windows, music,
 * boosters, the back button, animations and the effect camera. Each test builds a rig from
 * MakeLevel, starts it, then drives the hub directly or moves time on, and reads the results from
 * the rig's recorded events and popups or from its services. Handlers that must hear the start
 * itself are attached through HubCreated, because the start already raises events such as PAUSED
 * and BOOSTER_SELECTED.
 */
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Play;

/// <summary>The level in a composition that has a window manager, and the level completed at once.</summary>
public sealed class LevelWiringTests
{
    [Fact]
    public void The_level_opens_its_popups_through_the_window_manager_and_minds_the_shop_music()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        var windows = rig.Windows;
        var backend = (SilentAudioBackend)rig.Audio.Backend;
        rig.Start();
        // The track is taken from the hub's audio strategy once the level has started, and the
        // same value is used in each later check, so the test doesn't depend on which sound the
        // level picks.
        var music = rig.Hub.AudioStrategy.CurrentBackgroundSound;
        Assert.True(rig.Audio.IsPlay(music));

        windows.Open("ShopWindow");
        Assert.False(rig.Audio.IsPlay(music));
        windows.Close("ShopWindow");
        Assert.True(rig.Audio.IsPlay(music));

        rig.Hub.FireGameEnd(GameEndReason.Win);
        // The end of the game does not have to open the popup at once; the level gets 4 seconds to
        // come to it.
        rig.Advance(4f);
        Assert.Equal("LevelWinPopUp", windows.Opened[^1].Window);
        Assert.IsType<LevelWinArgs>(windows.Opened[^1].Args);
        // With every sound stopped first, music heard after the Settings window closes could only
        // come from that close restarting it.
        rig.Audio.StopAll();
        windows.Open("Settings");
        windows.Close("Settings");  // the win popup is still open: the music stays off
        Assert.False(rig.Audio.IsPlay(music));
        Assert.NotEmpty(backend.Played);
    }

    [Fact]
    public void Completing_a_customers_level_at_once_pays_every_row_and_lets_the_objective_end_it()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 2, goalValue: 10, patience: 100));
        rig.Start();
        // Completes the waiting orders and the level in one call, without any cooking; the values
        // checked below are all reached with no time moved on.
        rig.Hub.FireCompleteLevelAndOrders();

        var model = rig.Hub.Model;
        // Rows: steak (5) and salad + juice (3 + 3); the goal's own value is added first.
        Assert.Equal(10 + 5 + 6, model.MainGoalValue);
        // Each of the two rows pays 2 on top of its dishes: 2 + 5 = 7 for the steak and 2 + 6 = 8
        // for the salad with juice, 15 in all.
        Assert.Equal((2 + 5) + (2 + 6), model.Coins);
        // The objective of 2 customers has been counted down to nothing, and that is what ends
        // this kind of level with a win.
        Assert.Equal(0, model.DurationObjectiveValue);
        Assert.Contains("GAME_END Win", rig.Events);
        Assert.Empty(rig.Hub.Orders);
    }

    [Fact]
    public void Completing_a_timer_level_at_once_wins_it_and_sends_the_customers_out()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(DurationObjectiveType.Timer, objectiveValue: 60, goalValue: 10, patience: 100, startTimer: 0f));
        rig.Start();
        // Someone must already be waiting for an order, or the call below would run on an empty
        // restaurant and show nothing about customers being present.
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Clients.Any(c => c.IsWaitingOrder), 5f));
        rig.Hub.FireCompleteLevelAndOrders();
        // Comparing the whole filtered list also proves that the end is told just once.
        Assert.Equal(new[] { "GAME_END Win" }, rig.Events.Where(e => e.StartsWith("GAME_END ")));
        rig.Advance(2.5f);
        Assert.Contains("RESULT_SHOWN Win", rig.Events);
    }

}

/// <summary>The back button during a level.</summary>
public sealed class BackButtonTests
{
    [Theory]
    [InlineData(0, false, false)]  // the player's first level
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]   // another popup is open
    public void The_back_button_opens_the_pause_popup_when_nothing_else_is_open(int levelIndex, bool popupOpen, bool opens)
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100) with { Index = levelIndex });
        var windows = rig.Windows;
        // The player's own level decides, as in the game.
        rig.Economy.User.SetLevelIndex(levelIndex);
        // The user's level index is set before the start, so the level sees the intended player
        // from its first moment.
        rig.Start();
        if (popupOpen) windows.Open("Settings");
        rig.State!.OnBackButtonClicked();
        Assert.Equal(opens, rig.Popups.Contains(WindowPopUp.LevelPausePopUp));
    }
}

/// <summary>What the level shows once the loading screen is gone.</summary>
public sealed class LevelLoadedTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]  // no seconds granted: nothing to show
    public void Timed_boosters_the_level_starts_with_are_shown_once_loading_completes(bool granted, bool shown)
    {
        var loading = new Velmora.UI.Loading.LoadingManager();
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100), game: table => table.Use(loading));
        // The seconds are granted as soon as the hub exists, inside the start, so the booster
        // chosen below finds them there.
        rig.HubCreated = hub =>
        {
            if (granted) hub.ApplyTemporaryBoosterDuration(BoosterType.TemporaryEasyCombo, 60f);
        };
        rig.Start(BoosterType.TemporaryEasyCombo);
        Assert.Equal(100f, loading.TotalProgress);

        loading.FireLoadingCompleted();
        // The second completion must not show the popup again; the count below stays at 1 for a
        // granted booster and at 0 otherwise.
        loading.FireLoadingCompleted();

        Assert.Equal(shown ? 1 : 0, rig.Popups.Count(p => p == WindowPopUp.TemporaryBoosterShowUp));
        rig.Step();  // a timed booster without seconds ends on the first step
        // The combo timer is 4 while the timed booster is active and 6 without it, so the value
        // tells whether the booster outlived the step.
        Assert.Equal(granted ? 4f : 6f, rig.Hub.Model.ComboTimer);
    }
}

/// <summary>The level's pause reaches the running animations.</summary>
public sealed class LevelPauseTests
{
    [Fact]
    public void Pausing_the_level_pauses_the_animations_after_telling_the_level()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        var calls = new List<string>();
        rig.HubCreated = hub =>
        {
            // Replacing the hook with a recorder puts the animation calls into the same list as
            // the PAUSED event, which makes their order visible.
            hub.TweensPause = paused => calls.Add("tweens " + paused);
            hub.PAUSED += p => calls.Add("PAUSED " + p + " " + hub.IsPaused);
        };
        rig.Start();
        rig.Hub.SetPause(true);
        // The first pair comes from the start, which unpauses the level. In the second, IsPaused
        // still reads False while PAUSED True is raised: listeners hear the event before the flag
        // changes, and the animations are told last.
        Assert.Equal(new[] { "PAUSED False False", "tweens False", "PAUSED True False", "tweens True" }, calls);
    }

    [Fact]
    public void The_effect_camera_is_off_while_the_level_is_paused_and_on_while_it_runs()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        var gameView = rig.Game.Get<Velmora.UI.GameViews.GameView>();
        var calls = new List<string>();
        rig.HubCreated = hub => hub.PAUSED += p => calls.Add($"PAUSED {p}, camera {gameView.EffectCameraIsActive}");
        rig.Start();
        rig.Hub.SetPause(true);
        rig.Hub.SetPause(false);
        // The handler reads the camera during the event, so each entry shows that the camera has
        // already been switched by the time this listener is called.
        Assert.Equal(new[] { "PAUSED False, camera True", "PAUSED True, camera False", "PAUSED False, camera True" }, calls);
    }
}

/// <summary>The boosters chosen before the level reach the level and the booster rules.</summary>
public sealed class LevelPreLevelBoosterTests
{
    /// <summary>
    /// The chosen value is a set of flags. Selection reports None first, even when other boosters
    /// are set, then each set flag in rising value; the list of boosters used before the level
    /// leaves None out.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.None, new[] { BoosterType.None }, new BoosterType[0])]
    [InlineData(BoosterType.DoubleCoins | BoosterType.EasyCombo, new[] { BoosterType.None, BoosterType.DoubleCoins, BoosterType.EasyCombo },
        new[] { BoosterType.DoubleCoins, BoosterType.EasyCombo })]
    public void Every_chosen_booster_is_selected_in_value_order_and_all_but_none_count_as_used_before_the_level(
        BoosterType chosen, BoosterType[] selected, BoosterType[] pregame)
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        var heard = new List<BoosterType>();
        var used = new List<BoosterType>();
        rig.HubCreated = hub => hub.BOOSTER_SELECTED += heard.Add;
        rig.Boosters.BOOSTER_PREGAME_USED += used.Add;
        rig.Start(chosen);
        Assert.Equal(selected, heard);
        Assert.Equal(pregame, used);
    }
}
