/*
 * Follows the win popup through its opening animation and through the coins that fly in when the
 * total rises. Win starts a level, completes it at once and returns as soon as the popup is open,
 * so that the timeline can still be caught near its start. The first test then steps to chosen
 * points of TimelineTime, and the second raises the coin total through the game manager and
 * watches the model's count climb. The last one checks the step arithmetic alone, without a
 * running game.
 */
using Velmora.Level.Popups;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Hud;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>
/// The win popup of the running game: its opening timeline, the continue button refusing taps
/// while it pops in, and the spinner's coins flying into the pack with the count stepping per landing.
/// </summary>
public sealed class LevelWinPopupTimelineTests
{
    /// <summary>
    /// Returns without advancing further once the popup is open, because the opening test needs the
    /// timeline below 0.1 s. The caller owns the harness and must dispose it.
    /// </summary>
    private static (AppHarness Harness, DefaultLevelWinPopupMediator Win, LevelWinPopupView View, RestaurantGamePlayState Level) Win()
    {
        var harness = AppHarness.InLobby();
        var level = harness.PlayLevel(0);
        level.GameManager!.FireCompleteLevelAndOrders();
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30));
        var win = (DefaultLevelWinPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelWinPopUp)!;
        var view = windows.Stack.OfType<BaseWindowMediator<LevelWinPopupView>>().Single().View!;
        return (harness, win, view, level);
    }

    [Fact]
    public void Opening_plays_the_pack_title_chef_glow_stars_and_count_in_their_order()
    {
        var (harness, win, view, level) = Win();
        using (harness)
        {
            int finished = 0;
            // Counts the calls, so the check for 1 here and again at the end shows that the event
            // fires once and is not repeated later in the timeline.
            level.GameManager!.LEVEL_WIN_REWARDS_ANIMATION_FINISHED += () => finished++;
            // Catch the timeline at its start, whatever the frame the popup opened on.
            Assert.True(view.TimelineTime < 0.1f, "the popup was found too late to see its start");
            Assert.False(view.ChefSkeleton!.ActiveSelf);
            Assert.False(view.GlowParticles!.ActiveSelf);
            Assert.Equal(0f, view.CoinsText!.Transform.LocalScale.X);

            // The checkpoints lie slightly after the moments they test, since time moves in whole
            // steps and may overshoot the value asked for.
            harness.StepUntil(() => view.TimelineTime >= 0.15f, 60);
            Assert.True(view.MainReward!.ActiveSelf);
            Assert.Equal(LevelWinPopupView.kShowingUpAnimationName, view.CoinPackAnimation);
            Assert.Equal(1, finished);
            Assert.True(view.IsAnimating, "the continue button is not popping in");
            // Continue during the pop-in is no choice yet.
            view.ContinueButton!.OnClick.Invoke();
            harness.Step(2);
            Assert.True(harness.Entry!.Context!.Get<WindowManager>().IsOpen(WindowPopUp.LevelWinPopUp));

            harness.StepUntil(() => view.TimelineTime >= 0.25f, 60);
            Assert.True(view.ChefSkeleton.ActiveSelf);
            Assert.False(view.StarsParticle!.ActiveSelf);
            harness.StepUntil(() => view.TimelineTime >= 0.75f, 60);
            Assert.True(view.GlowParticles.ActiveSelf && view.StarsParticle.ActiveSelf);
            // The counter stays out of sight until 0.8 s, then counts from 0.
            Assert.Equal(0f, view.CoinsText.Transform.LocalScale.X);
            harness.StepUntil(() => view.TimelineTime >= 0.85f, 60);
            // The upper bound is one below the total, so the count must still be on its way 0.85 s
            // in.
            Assert.InRange(view.ShownCoins, 0, win.Coins - 1);

            harness.StepUntil(() => view.TimelineTime >= 1.25f, 60);
            Assert.Equal(win.Coins, view.ShownCoins);
            Assert.Equal(LevelWinPopupView.kIdleAnimationName, view.ChefAnimation);
            Assert.Equal(1f, view.CoinsText.Transform.LocalScale.X, 2);
            Assert.False(view.IsAnimating);
            Assert.Equal(1, finished);
        }
    }

    [Fact]
    public void The_spinner_coins_fly_in_and_each_landing_counts_a_step_until_the_total()
    {
        var (harness, win, view, level) = Win();
        using (harness)
        {
            // Lets the opening timeline finish first, since it also drives the coin count and
            // would mix with the landings.
            harness.Advance(1.5);
            int start = win.Model!.CountCoins;
            // An extra of 90 splits into nine landings of 10, which keeps the halfway arithmetic
            // below simple.
            int total = start + 90;
            level.GameManager!.FireUpdateCoinsAmount(total, true, view.SpinnerContainer!.Transform.Position);
            Assert.True(win.IsWaitingForCoins);
            Assert.True(win.Model.PlayIncreaseCoinsAnimation);

            // Mid-way: the first coins are down, the pack shook, the count has taken some steps.
            harness.Advance(1.7);
            Assert.Equal(LevelWinPopupView.kMultiplierAnimationName, view.CoinPackAnimation);
            // Between 1 and 8 means that some of the nine coins have landed but not all.
            int landed = (win.Model.CountCoins - start) / 10;
            Assert.InRange(landed, 1, 8);
            // The division above drops remainders, so this catches partial steps: 35 coins gained
            // would give 3 landings and an expected gain of 30.
            Assert.Equal(start + landed * 10, win.Model.CountCoins);
            // The coins in the air are the spinning-coin effects, drawn inside the popup.
            Assert.True(win.CoinFlightsRunning > 0);
            HudShots.Shoot(harness, "hud-win-coin-flights");

            Assert.True(harness.StepUntil(() => !win.IsWaitingForCoins, 60 * 3));
            // The wait ends with the last landing, and the short advance lets the shown number
            // catch up with the model.
            harness.Advance(0.4);
            Assert.Equal(total, win.Model.CountCoins);
            Assert.Equal(total, view.ShownCoins);
            // Each coin image must be switched off again, or it would stay lying on the popup.
            Assert.DoesNotContain(view.CoinsImgs, c => c.SceneObject.ActiveSelf);

            // The same total again flies nothing.
            level.GameManager.FireUpdateCoinsAmount(total, true, view.SpinnerContainer.Transform.Position);
            // No time is advanced in between, so the popup has to decide at once that a total
            // equal to its count needs no flight.
            Assert.False(win.IsWaitingForCoins);
        }
    }

    /// <summary>
    /// For 100, eight landings of 12 make 96 and the ninth brings only the remaining 4.
    /// </summary>
    [Theory]
    [InlineData(90, new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10 })]
    [InlineData(100, new[] { 12, 12, 12, 12, 12, 12, 12, 12, 4 })]
    [InlineData(5, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void Nine_landings_reach_the_extra_coins_exactly(int extra, int[] steps)
    {
        int added = 0;
        var got = new List<int>();
        // The expected arrays hold nine entries, so a change of kSteps has to be matched there.
        for (int i = 0; i < LevelWinCoinSteps.kSteps; i++)
        {
            int step = DefaultLevelWinPopupMediator.LandingStep(extra, added);
            // The running sum is passed back in, because each step depends on what the earlier
            // landings have already added.
            added += step;
            got.Add(step);
        }
        Assert.Equal(steps, got);
    }
}
