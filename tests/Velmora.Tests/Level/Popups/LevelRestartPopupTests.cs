/*
 * Drives a running level into its restart popup and checks what closing or giving up does to the
 * level. Both tests begin in RestartAsked, which starts level index 2, opens the pause and presses
 * its restart button, so they share one path into the popup. From there one test closes the popup
 * through the window manager and reads the pause flag, while the other presses the popup's own
 * close button and listens for the decision that ends the level.
 */
using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>Restarting a running level from its pause: the restart popup holds the level while it is up, and only the last window closing lets it run on.</summary>
public sealed class LevelRestartPopupTests
{
    /// <summary>
    /// The harness comes back running and undisposed, so the caller has to take it over with a
    /// using before doing anything else.
    /// </summary>
    private static (AppHarness Harness, RestaurantGamePlayState Level, WindowManager Windows) RestartAsked()
    {
        var harness = AppHarness.InLobby();
        var level = harness.PlayLevel(2);
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelPausePopUp);
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120));
        // Single demands exactly one pause window on the stack, and a stray second one would throw
        // here.
        windows.Stack.OfType<BaseWindowMediator<LevelPausePopupView>>().Single().View!.RestartButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelRestartPopUp) && !windows.IsOpen(WindowPopUp.LevelPausePopUp), 120),
            "the restart popup did not replace the pause");
        // The close button waits for the opening animation.
        harness.Advance(0.6);
        return (harness, level, windows);
    }

    private static LevelRestartPopupMediator Restart(WindowManager windows) =>
        (LevelRestartPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelRestartPopUp)!;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Closing_the_restart_popup_resumes_the_level_only_when_no_other_window_is_open(bool anotherOpen, bool stillPaused)
    {
        var (harness, level, windows) = RestartAsked();
        using var _ = harness;
        var restart = Restart(windows);
        Assert.Equal(2, restart.Model.LevelIndex);
        Assert.True(level.GameManager!.IsPaused);
        // With the pause opened again, closing the restart popup leaves one window and the level
        // stays paused; without it the count drops to 0 and the level runs.
        if (anotherOpen)
        {
            windows.Open(WindowPopUp.LevelPausePopUp);
            Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120));
        }

        windows.Close(restart);
        Assert.True(harness.StepUntil(() => !windows.IsOpen(WindowPopUp.LevelRestartPopUp), 120));
        Assert.Equal(stillPaused, level.GameManager.IsPaused);
        Assert.Equal(anotherOpen ? 1 : 0, windows.CountOpened);
    }

    [Fact]
    public void Giving_up_clears_the_boosters_and_leaves_the_level_as_a_loss()
    {
        var (harness, level, windows) = RestartAsked();
        using var _ = harness;
        // Starts as null so that a decision that is never raised fails the comparison below
        // instead of matching a default enum value.
        GameEndDecision? decision = null;
        level.GameManager!.GAME_END_DECISION += d => decision = d;
        // The restart popup is found by LevelStartPopupView, the view type it shares with the
        // start popup.
        windows.Stack.OfType<BaseWindowMediator<LevelStartPopupView>>().Single().View!.CloseButton!.OnClick.Invoke();
        harness.Step(2);
        Assert.Equal(GameEndDecision.GoToLobbyFailed, decision);
        Assert.Equal(BoosterType.None, level.GameManager.Model.UsedBoosters);
        Assert.False(windows.IsOpen(WindowPopUp.LevelRestartPopUp));
    }
}
