/*
 * Checks how long icons take to fly along a path and when their effects end, by firing them
 * through the effect manager of a headless rig and moving its clock by hand. A test fires a
 * flight, takes the newest entry of the effect list where it needs the action, stops the clock
 * just short of the expected end, then steps just past it and expects the list to be empty. The
 * assertions depend on each other in order, since the clock only moves forward between them. The
 * last test flies nothing: it covers the input lock held during a reward distribution, and how
 * killing the effects ends one.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Goals;
using Velmora.Tests.Harness;
using Velmora.UI.Input;

namespace Velmora.Tests.Effects.Goals;

/// <summary>Icons flying along a path to their counters, on a running headless scene.</summary>
public sealed class GoalFlightsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the exact counts of 0 and 1 below start from a
    /// rig of their own.
    /// </summary>
    private readonly AppHarness _rig = AppHarness.ForEffects();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_medal_flies_at_a_steady_speed_and_completes_on_arrival()
    {
        // 1070 points of the effects layer are 10.7 world units: two seconds at 5.35 a second.
        var path = new[] { Vector3.Zero, new Vector3(642f, 0f, 0f), new Vector3(642f, 428f, 0f) };
        // The duration follows the two legs, 642 + 428 = 1070. The straight line between the ends
        // is only about 772 long and would give 1.44 s.
        Assert.Equal(2f, DailyTaskMedalFlyEffect.ComputeDuration(path), 4);
        _rig.Effects.FireDailyTaskMedalFly(path, EntityType.Medal);
        // Taken before the clock runs, because a completed action leaves the list and IsComplete
        // is read from this reference afterwards.
        var action = (DailyTaskMedalFlyAction)_rig.Effects.Effects[^1];

        // The two steps bracket the two seconds: still flying at 1.95 s, gone at 2.05 s.
        _rig.Advance(1.95f);
        Assert.Equal(1, _rig.Effects.EffectsCount);
        _rig.Advance(0.1f);
        Assert.Equal(0, _rig.Effects.EffectsCount);
        Assert.True(action.IsComplete);
    }

    [Fact]
    public void An_entity_icon_completes_two_seconds_after_it_sets_off()
    {
        _rig.Effects.FireEntityFly(EntityType.Gems, new[] { Vector3.Zero, new Vector3(0f, 500f, 0f) });
        var view = ((EntityFlyAction)_rig.Effects.Effects[^1]).Effect!;

        // The icon is on its end point after about one second; the rest of the two seconds is
        // spent there. The checks fall at 1.92 s (still listed) and 2.06 s (gone).
        _rig.Advance(1.02f);
        Assert.Equal(new Vector3(0f, 500f, 0f), view.Transform.Position);
        _rig.Advance(0.9f);
        Assert.Equal(1, _rig.Effects.EffectsCount);
        // The bounce's wait starts on the frame after the landing.
        _rig.Advance(0.14f);
        Assert.Equal(0, _rig.Effects.EffectsCount);
    }

    /// <summary>
    /// Flight time depends on both goal and move type: WithAnimation adds 0.2 s to the dishes'
    /// flight but 0.8 s to the likes'.
    /// </summary>
    [Theory]
    [InlineData(MainGoalType.Dishes, MoveType.Default, 0.8f, typeof(DishGoalFlyEffect))]
    [InlineData(MainGoalType.Dishes, MoveType.WithAnimation, 1.0f, typeof(DishGoalFlyEffect))]
    [InlineData(MainGoalType.Likes, MoveType.Default, 1.0f, typeof(LikeGoalFlyEffect))]
    [InlineData(MainGoalType.Likes, MoveType.WithAnimation, 1.8f, typeof(LikeGoalFlyEffect))]
    public void A_main_goal_icon_lands_on_its_counter_and_completes_on_landing(MainGoalType goal, MoveType move, float flight, Type view)
    {
        var end = new Vector3(300f, 600f, 0f);
        _rig.Effects.FireMainGoalEffect(goal, new[] { Vector3.Zero, new Vector3(150f, 400f, 0f), end }, 0, move);
        var action = (GoalFlyAction)_rig.Effects.Effects[^1];
        Assert.IsType(view, action.Effect);
        var effect = action.Effect!;

        // For the 0.8 s case this checks at 0.7 s and again at 0.84 s, so an early or a late
        // finish both fail.
        _rig.Advance(flight - 0.1f);
        Assert.Equal(1, _rig.Effects.EffectsCount);
        _rig.Advance(0.14f);
        Assert.Equal(0, _rig.Effects.EffectsCount);
        Assert.True(action.IsComplete);
        Assert.InRange(Vector3.Distance(end, effect.Transform.Position), 0f, 0.01f);
    }

    [Fact]
    public void The_coins_goal_and_the_duration_objective_flights_end_without_waiting_on_anything()
    {
        // The coins view only carries the amount: it hides and is done at once.
        _rig.Effects.FireMainGoalEffect(MainGoalType.Coins, new[] { Vector3.Zero, new Vector3(0f, 500f, 0f) }, 40);
        // The clock has not moved since the call, so the coins effect has to finish inside the
        // firing itself.
        Assert.Equal(0, _rig.Effects.EffectsCount);

        _rig.Effects.FireDurationGoalEffect(Velmora.Data.Records.DurationObjectiveType.Customers, new[] { Vector3.Zero, new Vector3(0f, 500f, 0f) });
        Assert.IsType<DurationGoalFlyEffect>(((GoalFlyAction)_rig.Effects.Effects[^1]).Effect);
        _rig.Advance(0.94f);
        Assert.Equal(0, _rig.Effects.EffectsCount);
    }

    [Fact]
    public void A_shop_upgrade_reports_its_landing_and_is_released_a_quarter_second_later()
    {
        int landings = 0;
        _rig.Effects.FLY_TO_SHOP_UPGRADE_ENDED += () => landings++;
        _rig.Effects.FireShopUpgradeFly(new[] { Vector3.Zero, new Vector3(100f, 100f, 0f), new Vector3(300f, 0f, 0f) });

        // Landing and release are separate moments: the event has fired once by 0.52 s while the
        // action is still processing, and by 0.78 s the action is gone.
        _rig.Advance(0.52f);
        Assert.Equal(1, landings);
        Assert.True(_rig.Effects.IsProcessing<ShopUpgradeFlyToSliderAction>());
        _rig.Advance(0.26f);
        Assert.False(_rig.Effects.IsProcessing<ShopUpgradeFlyToSliderAction>());
    }

    [Fact]
    public void One_lock_key_serves_every_distribution_and_clearing_the_effects_ends_a_running_one()
    {
        var input = new InputManager();
        var rewards = new CollecRewardsManager();
        rewards.Bind(input);
        int ended = 0;
        rewards.OnDistributionAnimationEnded += _ => ended++;

        // Two starts against one end: a lock taken once per start would leave the count at 1 here.
        rewards.OnDistributionAnimationStart();
        rewards.OnDistributionAnimationStart();
        rewards.EndDistribution();
        Assert.Equal(0, input.LockCount);
        Assert.Equal(1, ended);

        // The first half needs only Bind. Ending through the effects needs the manager registered,
        // injected and initialized, in that order, before the distribution starts.
        _rig.Context.Replace(input, rewards);
        _rig.Injector.Inject(rewards);
        rewards.Initialize(new GameConfig());
        rewards.OnDistributionAnimationStart();
        _rig.Effects.FireKillAllEffects();
        Assert.Equal(0, input.LockCount);
        Assert.Equal(2, ended);
    }
}
