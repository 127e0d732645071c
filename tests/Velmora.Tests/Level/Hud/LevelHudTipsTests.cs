using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Effects.Fly;
using Velmora.Level.Hud;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Hud;

/// <summary>
/// A finished order's tip coins in the running game: they fly one after another into the bubble,
/// their sum then flies to the goal counter, and the goal counts them once.
/// </summary>
public sealed class LevelHudTipsTests
{
    [Fact]
    public void A_finished_order_gathers_its_standing_tips_into_the_bubble_and_sends_their_sum_to_the_goal_counted_once()
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        // A coins level with a far goal, so one order does not end it, whose first guests include a one-dish order to wait for.
        var info = context.Get<GameConfig>().Levels.Where(l => l.Difficulty != DifficultyType.Darkchef && l.MainGoal == MainGoalType.Coins && l.Index > 0
                && l.Customers.Take(3).Any(c => c.Dishes.Length == 1))
            .OrderByDescending(l => l.MainGoalValue).First();
        windows.Open(new LevelStartArgs(info.Index));
        harness.Advance(0.6);
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => context.Get<RestaurantInitializationManager>().CurrentLevel is { IsPlaying: true }, 1200));
        var hub = context.Get<RestaurantInitializationManager>().CurrentLevel!.GameManager!;
        var hud = (LevelHudMediator)context.Get<HudManager>().Single!;
        // One dish only: two served dishes would start a combo whose coins count later on their own.
        bool Fits(OrderController o) => o.View is OrderView { OperationalCoins.Count: > 0 } && o.Model.Info_Dishes.Length == 1;
        Assert.True(harness.StepUntil(() => hub.Orders.Values.Any(Fits), 60 * 60), "no one-dish order with tips");
        harness.Advance(1.0);

        var (place, order) = hub.Orders.First(p => Fits(p.Value));
        var bubble = (OrderView)order.View!;
        order.Model.Duration = order.Model.MaxDuration;
        order.Model.SetChanged();
        harness.Step(2);
        var marks = bubble.OperationalCoins.Where(c => c.IsRemaining).ToList();
        Assert.NotEmpty(marks);
        int total = order.GetExtraCoinRewardPerStage() * marks.Count;
        int goalBefore = hub.Model.MainGoalValue;
        int dishes = 0;
        for (int d = 0; d < order.Model.Info_Dishes.Length; d++)
        {
            dishes += hub.CalculateDishPriceWithFactor(order.Model.Info_Dishes[d], hub.Model.CoinsFactor);
            hub.FinishOrder(place, d);
        }
        int counted = hub.Model.MainGoalValue;
        Assert.Equal(goalBefore + dishes + total, counted);
        // The goal counts at once (the win check reads it), the counter only as the coins land.
        Assert.Equal(goalBefore, hud.ShownGoalValue);
        harness.Step(2);
        Assert.True(hud.HudView!.Value <= goalBefore + 0.01f, $"the counter rose to {hud.HudView.Value} before any coin landed");

        // Nothing gathers before the gathering time.
        harness.Advance(LevelHudMediator.kExtraCoinsGatherTime - 0.1);
        Assert.DoesNotContain(hud.CoinPool, a => a is ExtraCoinsFlyInsideRestaurantAction);
        harness.Advance(0.15);
        var stages = hud.CoinPool.OfType<ExtraCoinsFlyInsideRestaurantAction>().ToList();
        Assert.Equal(marks.Count, stages.Count);
        Assert.Equal(Enumerable.Range(0, marks.Count).Select(i => i * LevelHudMediator.kExtraCoinsStageDelay), stages.Select(s => s.StartDelay));
        Assert.All(stages, s => Assert.Equal(LevelHudMediator.kExtraCoinsStageValue, s.Value));
        Assert.All(marks, m => Assert.False(m.SceneObject.ActiveSelf));
        harness.Advance(0.2);
        HudShots.Shoot(harness, "tips-gathering");

        harness.Advance(LevelHudMediator.kExtraCoinsGatherTime / 2 - 0.2);
        Assert.Equal((marks.Count, total), hud.LastGathered);
        var sum = hud.CoinPool.OfType<CoinsFlyInsideRestaurantAction>().Single(a => a is not ExtraCoinsFlyInsideRestaurantAction && a.Value == total && a.IconCount == marks.Count);
        // The tips are still in the air: the counter has not shown them.
        Assert.True(hud.ShownGoalValue <= counted - total);
        Assert.True(hud.HudView!.Value <= counted - total + 0.01f, $"the counter showed {hud.HudView.Value} with {total} tips still in the air");
        harness.Advance(0.6);
        HudShots.Shoot(harness, "tips-to-goal");

        // The sum lands and leaves the pool; the goal never counts it a second time.
        Assert.True(harness.StepUntil(() => !hud.CoinPool.Contains(sum), 60 * 6), "the gathered coins never landed");
        Assert.Equal(counted, hub.Model.MainGoalValue);
        Assert.True(harness.StepUntil(() => Math.Abs(hud.HudView!.Value - counted) < 0.5f, 60 * 2));
        // The stage coins stay counted as in the air until the HUD hides.
        Assert.True(hud.AreCoinsAnimating());
    }

    public static TheoryData<MainGoalType, float, bool, bool> Goals => new()
    {
        // goal, patience left, the goal icon's jelly is scheduled, the tips gather
        { MainGoalType.Coins, 1f, true, true },
        { MainGoalType.Likes, 1f, true, true },
        { MainGoalType.Likes, LevelHudMediator.kHideLikesFactor, false, false },
        { MainGoalType.Dishes, 1f, false, true },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void The_goal_icon_jellies_after_coins_and_earned_likes_and_tips_gather_unless_the_like_was_missed(MainGoalType goal, float patience, bool jelly, bool gathers)
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        var info = context.Get<GameConfig>().Levels.First(l => l.Difficulty != DifficultyType.Darkchef && l.MainGoal == goal && l.Index > 0);
        windows.Open(new LevelStartArgs(info.Index));
        harness.Advance(0.6);
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => context.Get<RestaurantInitializationManager>().CurrentLevel is { IsPlaying: true }, 1200));
        var hub = context.Get<RestaurantInitializationManager>().CurrentLevel!.GameManager!;
        var hud = (LevelHudMediator)context.Get<HudManager>().Single!;
        Assert.True(harness.StepUntil(() => hub.Orders.Values.Any(o => o.View is OrderView { OperationalCoins.Count: > 0 }), 60 * 60), "no order with tips");
        var (place, order) = hub.Orders.First(p => p.Value.View is OrderView { OperationalCoins.Count: > 0 });
        order.Model.Duration = order.Model.MaxDuration * patience;
        order.Model.SetChanged();
        harness.Step(2);

        int pending = hud.PendingDelayedCalls;
        for (int d = 0; d < order.Model.Info_Dishes.Length; d++) hub.FinishOrder(place, d);
        Assert.Equal(pending + (jelly ? 1 : 0), hud.PendingDelayedCalls);
        harness.Advance(LevelHudMediator.kExtraCoinsGatherTime + 0.1);
        Assert.Equal(gathers, hud.LastGathered != null);
        Assert.Equal(gathers, hud.CoinPool.Any(a => a is ExtraCoinsFlyInsideRestaurantAction));
    }
}
