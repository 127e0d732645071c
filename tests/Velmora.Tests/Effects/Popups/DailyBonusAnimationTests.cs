/*
 * Steps through the reveal of nine covered dishes: the picked one opens at once, the other eight
 * when it has finished, and the end is reported after a further delay. Start adds the action to
 * the rig's effects, StartOpenAnimation sets it going, and the rig's clock drives the rest until
 * the action completes or the popup is closed. Each instance has its own rig, so an effect count
 * of zero means that this action was released.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Effects.Popups;
using Velmora.Effects.Rewards;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects.Popups;

/// <summary>The daily bonus reveal of nine covered dishes on a running headless scene.</summary>
public sealed class DailyBonusAnimationTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForEffects();

    public void Dispose() => _rig.Dispose();

    private DailyBonusAnimationAction Start()
    {
        // Nine different amounts, 100 to 900, one for each dish.
        var rewards = Enumerable.Range(1, 9).Select(i => new Entity(EntityType.CoinsUSA, 100 * i)).ToList();
        var action = new DailyBonusAnimationAction(rewards, new Vector2(0f, 800f));
        _rig.Effects.FireEffectAdd(action);
        return action;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_picked_dish_opens_first_then_the_others_and_its_reward_flies_0_75_s_later(int picked)
    {
        var action = Start();
        var events = new List<string>();
        action.FIRST_DISH_OPENED += () => events.Add("first");
        action.ALL_DISHES_OPENED += () => events.Add("all");
        action.StartOpenAnimation(picked);
        Assert.Equal(CoveredDishEffect.kOpenState, action.Effects[picked]!.State);
        // The modulo wraps the neighbour round: for dish 8 it is dish 0, so the last index is
        // covered as well.
        Assert.Equal(CoveredDishEffect.kResetState, action.Effects[(picked + 1) % 9]!.State);

        // The extra 0.04 s carries the clock past the moment the first dish is open and the others
        // start.
        _rig.Advance(CoveredDishEffect.kOpenDuration + 0.04f);
        Assert.Equal(new[] { "first" }, events);
        Assert.All(action.Effects, d => Assert.Equal(CoveredDishEffect.kOpenState, d!.State));
        Assert.True(action.Effects[picked]!.ParticlesParent.ActiveSelf);
        // Particles belong to the picked dish alone, even though all nine are in the open state
        // now.
        Assert.False(action.Effects[(picked + 1) % 9]!.ParticlesParent.ActiveSelf);

        // Counted from the start this is two openings plus 0.74 s, just short of the 0.75 s delay;
        // the next 0.1 s crosses it.
        _rig.Advance(CoveredDishEffect.kOpenDuration + 0.7f);
        Assert.Single(events);
        _rig.Advance(0.1f);
        Assert.Equal(new[] { "first", "all" }, events);
        _rig.Advance(1.0f);
        Assert.True(action.IsComplete);
        Assert.Equal(0, _rig.Effects.EffectsCount);
    }

    [Fact]
    public void Closing_the_popup_before_the_end_cancels_and_releases_the_dishes()
    {
        var action = Start();
        // Copied before closing, so the dishes can still be checked once the action has let them
        // go.
        var dishes = action.Effects.ToArray();
        action.StartOpenAnimation(3);

        action.OnPopupClosed();

        Assert.True(action.IsComplete);
        // A cancelled reveal counts as complete but not as successful; callers need both flags to
        // tell the two endings apart.
        Assert.False(action.IsSuccess);
        Assert.Equal(0, _rig.Effects.EffectsCount);
        Assert.All(dishes, d => Assert.False(d!.SceneObject.ActiveSelf));
    }
}
