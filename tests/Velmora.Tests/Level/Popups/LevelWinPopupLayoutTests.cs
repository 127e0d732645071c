/*
 * Wins a level without a spinner and checks that the popup's frame shrinks by exactly the band the
 * spinner would fill. The closed layout is measured first, then SetSpinnerShown opens and closes
 * the band on the same view, so the two layouts are compared with each other and not with fixed
 * numbers.
 */
using Velmora.Engine.UI;
using Velmora.Level.Popups;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>The win popup of a level before the spinner opens: no empty band where the spinner would stand.</summary>
public sealed class LevelWinPopupLayoutTests
{
    [Fact]
    public void A_win_without_the_spinner_closes_its_band_and_the_full_layout_comes_back_with_it()
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelStartPopup);
        harness.Advance(0.8);
        windows.Stack.OfType<BaseWindowMediator<LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => context.Get<RestaurantInitializationManager>().CurrentLevel is { IsPlaying: true }, 1200));
        context.Get<RestaurantInitializationManager>().CurrentLevel!.GameManager!.FireCompleteLevelAndOrders();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30));
        harness.Advance(0.7);

        var win = (DefaultLevelWinPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelWinPopUp)!;
        // No spinner is the precondition: with one, the popup would not start in the closed layout
        // measured below.
        Assert.Null(win.Spinner);
        var view = windows.Stack.OfType<BaseWindowMediator<LevelWinPopupView>>().Single().View!;
        var frame = (RectTransform)view.SpinnerContainer!.Transform.Parent!;
        var coins = (RectTransform)view.CoinsText!.Transform;
        var button = (RectTransform)view.ContinueButton!.Transform;
        // The band's height as a share of the full frame, taken from anchors and not from pixels.
        float band = LevelWinPopupView.kSpinnerBandTop - LevelWinPopupView.kSpinnerBandBottom;

        Assert.False(view.HasSpinnerBand);
        Assert.False(view.SpinnerContainer.ActiveSelf);
        float closedHeight = frame.AnchorMax.Y - frame.AnchorMin.Y;
        // The coins sit right above the button: nothing is left between them but the usual gap.
        float gap = coins.AnchorMin.Y - button.AnchorMax.Y;

        view.SetSpinnerShown(true);
        float fullHeight = frame.AnchorMax.Y - frame.AnchorMin.Y;
        // With a band of 0.2, a full height of 0.5 has to close to 0.4.
        Assert.Equal(fullHeight * (1f - band), closedHeight, 4);
        // The closed gap is a share of the shorter frame, so it scales by 1 - band before the band
        // is added. A gap of 0.05 with a band of 0.2 becomes 0.04 + 0.2 = 0.24.
        Assert.Equal(gap * (1f - band) + band, coins.AnchorMin.Y - button.AnchorMax.Y, 4);
        Assert.True(view.SpinnerContainer.ActiveSelf);

        view.SetSpinnerShown(false);
        // Closing again has to land on the first height, which shows that repeated switching does
        // not shrink the frame further.
        Assert.Equal(closedHeight, frame.AnchorMax.Y - frame.AnchorMin.Y, 4);
    }
}
