using Velmora.Level.Models;
using Velmora.Level.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups.Win;

/// <summary>The win popup's reports and its way out: the win reported on showing, Continue reported and animated out as a win.</summary>
public sealed class LevelWinLeavingTests
{
    [Fact]
    public void Showing_reports_the_win_and_continue_reports_the_way_to_the_lobby_as_the_popup_hides()
    {
        using var harness = AppHarness.InLobby();
        var level = harness.PlayLevel(0);
        using var logs = new LogCapture();
        var hub = level.GameManager!;
        GameEndDecision? decision = null;
        int decisions = 0;
        hub.GAME_END_DECISION += d => { decision = d; decisions++; };
        hub.FireCompleteLevelAndOrders();
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30));
        var win = (DefaultLevelWinPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelWinPopUp)!;
        var view = win.View!;
        harness.Step(2);
        Assert.True(logs.Contains(Velmora.Level.Popups.Win.LevelWinAnalytics.kLevelWinEvent), "the win was not reported");
        Assert.True(logs.Contains(Velmora.Level.Popups.Win.LevelWinAnalytics.kCurrentLevelProperty), "the player's level was not set");
        Assert.False(logs.Contains(Velmora.Level.Popups.Win.LevelWinAnalytics.kLevelLobbyEvent));
        // The popup dims the level itself, so the dim can fade with it.
        Assert.Equal(0f, win.GetAlphaBackground());
        Assert.Equal(1f, view.BlackBack!.Alpha);

        harness.Advance(1.5);
        var tweens = harness.Host.Runtime.Tweens;
        Assert.False(tweens.IsTweening(view.BottomBar!));
        float barY = view.BottomBar.AnchoredPosition.Y;
        view.ContinueButton!.OnClick.Invoke();
        // The popup animates out before the level leaves: the chef slides away, the bar drops, the coins and title shrink.
        Assert.True(view.IsHiding);
        Assert.Equal(LevelWinPopupView.kSlideOutAnimationName, view.ChefAnimation);
        // The title shrinks as one piece: halfway out its ribbon is smaller and still carries the text at full size on it.
        var ribbon = view.TitleRibbon!;
        Assert.NotSame(view.TitleText!.SceneObject, ribbon);
        harness.Advance(LevelWinPopupView.kScaleDelay / 2);
        Assert.InRange(ribbon.Transform.LocalScale.X, 0.05f, 0.95f);
        Assert.Equal(1f, view.TitleText.Transform.LocalScale.X, 3);
        Assert.True(view.TitleText.SceneObject.ActiveInHierarchy && view.TitleText.Value.Length > 0, "the ribbon went empty while it shrank");
        harness.Advance(LevelWinPopupMediator<LevelWinPopupView>.kFinisDelay - 0.3 - LevelWinPopupView.kScaleDelay / 2);
        Assert.Null(decision);
        Assert.True(view.BottomBar.AnchoredPosition.Y < barY - 100f, "the bar did not drop");
        Assert.True(view.MainReward!.Transform.LocalScale.X < 0.1f && ribbon.Transform.LocalScale.X < 0.1f, "the coins and the title did not shrink");
        Assert.True(view.BlackBack.Alpha < 1f, "the dim did not start to fade");
        // A second tap while it goes is no second win.
        view.ContinueButton.OnClick.Invoke();
        harness.Advance(0.5);
        Assert.Equal(GameEndDecision.Win, decision);
        Assert.True(logs.Contains(Velmora.Level.Popups.Win.LevelWinAnalytics.kLevelLobbyEvent), "the way back was not reported");
        Assert.Equal(1, decisions);
    }
}
