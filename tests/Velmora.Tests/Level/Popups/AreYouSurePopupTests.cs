using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>Leaving a running level from its pause: the quit confirmation shows what is lost, and Exit ends the level as a loss.</summary>
public sealed class AreYouSurePopupTests
{
    private static (AppHarness Harness, RestaurantGamePlayState Level, WindowManager Windows) QuitAsked()
    {
        var harness = AppHarness.InLobby();
        var level = harness.PlayLevel(2);
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelPausePopUp);
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120));
        windows.Stack.OfType<BaseWindowMediator<LevelPausePopupView>>().Single().View!.LobbyButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.AreYouSurePopup), 120), "the quit confirmation did not open");
        return (harness, level, windows);
    }

    [Fact]
    public void Leaving_closes_the_pause_first_and_the_confirmation_names_the_level_and_the_life_at_stake()
    {
        var (harness, level, windows) = QuitAsked();
        using var _ = harness;
        Assert.False(windows.IsOpen(WindowPopUp.LevelPausePopUp), "the pause popup stayed under the confirmation");
        Assert.True(level.GameManager!.IsPaused, "the level runs under the confirmation");
        var mediator = (AreYouSurePopupMediator)windows.GetMediatorByWindowType(WindowPopUp.AreYouSurePopup)!;
        var view = windows.Stack.OfType<BaseWindowMediator<AreYouSurePopupView>>().Single().View!;
        Assert.Equal("Level 3", mediator.Model!.LocalizationTitle);
        Assert.Equal("-1", view.HeartText!.Value);
        // One running event slot (the default) gives one empty item: the heart alone keeps the large size.
        Assert.Single(mediator.ContainerMediators);
        Assert.Equal(AreYouSurePopupMediator.kProgressItemsFontSizeMax, view.HeartText.FontSize);
    }

    [Fact]
    public void Exit_reports_the_quit_and_ends_the_level_as_a_loss()
    {
        var (harness, level, windows) = QuitAsked();
        using var _ = harness;
        using var logs = new LogCapture();
        GameEndDecision? decision = null;
        level.GameManager!.GAME_END_DECISION += d => decision = d;
        windows.Stack.OfType<BaseWindowMediator<AreYouSurePopupView>>().Single().View!.ExitButton!.OnClick.Invoke();
        harness.Step(2);
        Assert.Equal(GameEndDecision.GoToLobby, decision);
        Assert.Equal(0, windows.CountOpened);
        Assert.True(logs.Contains("level_quit"), "the quit was not reported");
    }

    [Theory]
    [InlineData(1, AreYouSurePopupMediator.kProgressItemsFontSizeMax, AreYouSurePopupMediator.kItemSizeLarge)]
    [InlineData(4, AreYouSurePopupMediator.kProgressItemsFontSizeMax, AreYouSurePopupMediator.kItemSizeLarge)]
    [InlineData(5, AreYouSurePopupMediator.kProgressItemsFontSizeMin, AreYouSurePopupMediator.kItemSizeSmall)]
    public void A_crowded_loss_row_shrinks_its_items(int items, int fontSize, float itemSize)
    {
        Assert.Equal((fontSize, itemSize), AreYouSurePopupMediator.LossItemSize(items));
    }
}
