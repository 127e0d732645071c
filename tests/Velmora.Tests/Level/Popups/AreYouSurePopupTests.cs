/*
 * Opens the quit confirmation over a running level in the full game and checks what it shows and
 * what Exit does. QuitAsked takes the player's way, from lobby to level to pause popup to its
 * lobby button; the event test opens the confirmation directly, since only its loss row matters
 * there. The mediator holds one container mediator for each item source, and the view lays out
 * those that have something to show beside the heart. Font and item size follow from the number of
 * items.
 */
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>Leaving a running level from its pause: the quit confirmation shows what is lost, and Exit ends the level as a loss.</summary>
[Collection(RealWindowShots.kName)]
public sealed class AreYouSurePopupTests
{
    private static (AppHarness Harness, RestaurantGamePlayState Level, WindowManager Windows) QuitAsked()
    {
        // The harness is handed to the caller, who must dispose it.
        var harness = AppHarness.InLobby();
        var level = harness.PlayLevel(2);
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelPausePopUp);
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120));
        windows.Stack.OfType<BaseWindowMediator<LevelPausePopupView>>().Single().View!.LobbyButton!.OnClick.Invoke();
        // Waiting is needed because the pause popup closes before the confirmation opens, over
        // several frames.
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.AreYouSurePopup), 120), "the quit confirmation did not open");
        return (harness, level, windows);
    }

    [Fact]
    public void Leaving_closes_the_pause_first_and_the_confirmation_names_the_level_and_the_life_at_stake()
    {
        var (harness, level, windows) = QuitAsked();
        using var _ = harness;
        Assert.False(windows.IsOpen(WindowPopUp.LevelPausePopUp), "the pause popup stayed under the confirmation");
        // The pause popup is gone by now, so the pause must be held on for the confirmation.
        Assert.True(level.GameManager!.IsPaused, "the level runs under the confirmation");
        var mediator = (AreYouSurePopupMediator)windows.GetMediatorByWindowType(WindowPopUp.AreYouSurePopup)!;
        var view = windows.Stack.OfType<BaseWindowMediator<AreYouSurePopupView>>().Single().View!;
        // Levels are counted from 0 in code and from 1 on screen: PlayLevel(2) is shown as Level
        // 3.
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
        // Capturing starts before Exit is pressed, so the quit report falls inside it.
        using var logs = new LogCapture();
        // Starts as null, so a missing event can't pass for a decision.
        GameEndDecision? decision = null;
        level.GameManager!.GAME_END_DECISION += d => decision = d;
        windows.Stack.OfType<BaseWindowMediator<AreYouSurePopupView>>().Single().View!.ExitButton!.OnClick.Invoke();
        harness.Step(2);
        Assert.Equal(GameEndDecision.GoToLobby, decision);
        // No window may be left open once the player is on the way to the lobby.
        Assert.Equal(0, windows.CountOpened);
        Assert.True(logs.Contains("level_quit"), "the quit was not reported");
    }

    [Fact]
    public void A_running_event_shows_the_points_this_level_collected_for_it_as_lost()
    {
        using var harness = AppHarness.InLobby();
        var context = harness.Entry!.Context!;
        // The offline state is reset before the event is started, and the event before the level,
        // so that the level runs with the event active and its dishes are counted.
        context.Get<Velmora.Services.Offline.OfflineModeManager>().Reset();
        context.Get<Velmora.LiveOps.LiveOpsManager>().StartImmediately(Velmora.Data.Records.LiveOpsType.FoodRushDishes);
        var level = harness.PlayLevel(2);
        // Five dishes are given without cooking. The event counts the dishes and not what is in
        // them, so an empty ingredient list is enough, and the loss text below is that for 5.
        for (int i = 0; i < 5; i++) level.GameManager!.FireGiveDish(Array.Empty<Velmora.Data.Ingredient>());
        var windows = context.Get<WindowManager>();
        windows.Open(WindowPopUp.AreYouSurePopup);
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.AreYouSurePopup), 120));
        var mediator = (AreYouSurePopupMediator)windows.GetMediatorByWindowType(WindowPopUp.AreYouSurePopup)!;
        var view = mediator.View!;
        // The event's item, then the standard strategy's empty one; the heart and the dishes share the row.
        Assert.Equal(2, mediator.ContainerMediators.Count);
        var loss = Assert.IsType<Velmora.LiveOps.CurrencyLossMediator>(mediator.ContainerMediators[0]);
        // Two items are visible, the heart and the event's dishes; the empty item has a mediator
        // but takes no room in the row.
        Assert.Equal(2, view.ActiveLossItems);
        Assert.Same(view.LossRow!.SceneObject, loss.Item!.Parent);
        Assert.Equal(Velmora.LiveOps.CurrencyLossMediator.LossText(5), loss.Item.GetComponentInChildren<Velmora.Engine.UI.Text>()!.Value);
        harness.Advance(0.6);
        RealWindowShots.Save(harness, "win-quit-event-loss");

        windows.Close(WindowPopUp.AreYouSurePopup);
        Assert.True(harness.StepUntil(() => !windows.IsOpen(WindowPopUp.AreYouSurePopup), 120));
        harness.Step(30);
        // The mediator fetched before the close is still held here, so the test can see that
        // closing emptied its list and let go of the event's item.
        Assert.Empty(mediator.ContainerMediators);
        Assert.Null(loss.Item);
    }

    /// <summary>
    /// Up to 4 items keep the large font and size; the fifth switches both to the small ones at
    /// once. The cases sit on either side of that border.
    /// </summary>
    [Theory]
    [InlineData(1, AreYouSurePopupMediator.kProgressItemsFontSizeMax, AreYouSurePopupMediator.kItemSizeLarge)]
    [InlineData(4, AreYouSurePopupMediator.kProgressItemsFontSizeMax, AreYouSurePopupMediator.kItemSizeLarge)]
    [InlineData(5, AreYouSurePopupMediator.kProgressItemsFontSizeMin, AreYouSurePopupMediator.kItemSizeSmall)]
    public void A_crowded_loss_row_shrinks_its_items(int items, int fontSize, float itemSize)
    {
        Assert.Equal((fontSize, itemSize), AreYouSurePopupMediator.LossItemSize(items));
    }
}
