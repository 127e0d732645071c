/*
 * Measures the reward effects on the effects rig instead of the full app. The constructor puts an
 * InputManager and a CurrencyViewManager into the rig's context and registers Counter there, so
 * touch locks and landings can be read directly. Tests add an effect through EffectManager, stop
 * the clock just before and just after an expected moment, and use EffectsCount to tell whether it
 * is still running. Two of them clear the effects early and check what is released.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Effects.Texts;
using Velmora.Effects.Views;
using Velmora.Tests.Harness;
using Velmora.UI.Currency;
using Velmora.UI.Input;

namespace Velmora.Tests.Effects.Rewards;

/// <summary>The reward effects on a running headless scene: their timings, their landings, and what clearing them leaves behind.</summary>
public sealed class RewardEffectsTests : IDisposable
{
    private sealed class Counter : ICurrencyView
    {
        public int Bounces;

        public bool IsCoinsAnimation { get; set; }

        /// <summary>
        /// A fixed point, so a landed card's position can be compared exactly.
        /// </summary>
        public Vector3 FlyDestination { get; } = new(-300f, 800f, 0f);

        public void AcquiringCoinsWithAnimation(Velmora.Core.Audio.AudioManager? audioManager) => Bounces++;
    }

    private readonly AppHarness _rig = AppHarness.ForEffects();
    private readonly InputManager _input = new();
    private readonly CurrencyViewManager _currency = new();
    private readonly Counter _counter = new();

    /// <summary>
    /// The replacements go in before a test fires its first effect, so the actions work with the
    /// same instances the assertions inspect.
    /// </summary>
    public RewardEffectsTests()
    {
        _rig.Context.Replace(_input, _currency);
        _currency.AddCurrencyView(_counter);
    }

    public void Dispose() => _rig.Dispose();

    private EffectManager Effects => _rig.Effects;

    [Fact]
    public void Three_booster_icons_start_apart_from_three_sides_each_lands_on_the_play_button_and_touches_unlock_at_the_end()
    {
        int bounces = 0;
        Effects.ANIMATE_PLAY_BUTTON_SCALE += () => bounces++;
        var start = new Vector3(100f, 200f, 0f);
        var action = new GrantBoosterAction(start, new Vector3(100f, -600f, 0f), null);
        Effects.FireEffectAdd(action);
        // The lock is keyed by the action object itself and is held as soon as the action has been
        // added.
        Assert.True(_input.IsLocked(action));
        var icons = action.Icons.ToArray();
        Assert.Equal(3, icons.Length);

        // At 0.46 s the icons stand exactly 50 units left of, above and right of the start. The
        // first set off at 0.15 s but has not left its place yet, so all three can be compared in
        // one sample.
        _rig.Advance(0.46f);
        var offsets = icons.Select(i => i.MovableElements.Position - start).ToArray();
        Assert.Equal(new Vector3(-50f, 0f, 0f), offsets[0]);
        Assert.Equal(new Vector3(0f, 50f, 0f), offsets[1]);
        Assert.Equal(new Vector3(50f, 0f, 0f), offsets[2]);

        // The first icon lands 1.05 s after it set off (0.15 s), the last at 0.45 + 1.05 s.
        _rig.Advance(1.22f - 0.46f);
        Assert.Equal(1, bounces);
        // The clock goes from 1.22 s, just after the first landing at 1.20 s, to 1.52 s, just
        // after the last at 1.50 s. The action is still counted then: it outlives its last
        // landing.
        _rig.Advance(0.30f);
        Assert.Equal(3, bounces);
        Assert.Equal(1, Effects.EffectsCount);

        _rig.Advance(1.0f);
        Assert.Equal(0, Effects.EffectsCount);
        Assert.False(_input.IsLocked(action));
        Assert.All(icons, i => Assert.False(i.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Clearing_the_effects_mid_flight_unlocks_touches_and_releases_every_icon()
    {
        var action = new GrantBoosterAction(Vector3.Zero, new Vector3(0f, -600f, 0f), null);
        Effects.FireEffectAdd(action);
        var icons = action.Icons.ToArray();
        // At 0.5 s the last icon has set off at 0.45 s and the first is not due until 1.20 s, so
        // the clearing catches all three before landing.
        _rig.Advance(0.5f);

        Effects.FireKillAllEffects();

        Assert.False(_input.IsLocked(action));
        Assert.Equal(0, _input.LockCount);
        Assert.All(icons, i => Assert.False(i.SceneObject.ActiveSelf));
        _rig.Advance(3f);
        Assert.Equal(0, Effects.EffectsCount);
    }

    [Fact]
    public void A_reward_card_lands_on_the_counter_at_0_82_s_and_completes_0_3_s_later()
    {
        var card = new RewardEntityAction(new PurchaseCompleteModel(EntityType.Gems, 7));
        int completions = 0;
        card.COMPLETE_ACTION += _ => completions++;
        Effects.FireEffectAdd(card);
        // IsComplete is already true before any flight begins, yet the card stays in the effects.
        // The flag alone does not remove it.
        Assert.True(card.IsComplete);
        Assert.Equal(1, Effects.EffectsCount);
        card.Show();
        // The pop-in takes 0.4 s, so it is over before the flight starts.
        _rig.Advance(0.5f);

        card.StartDistributionAnimation(0f);
        _rig.Advance(0.8f);
        Assert.Equal(0, _counter.Bounces);
        // Moves the clock from 0.80 to 0.84 s, across the landing at 0.82 s. The position must be
        // read now, because the card gives up its Effect on completion.
        _rig.Advance(0.04f);
        Assert.Equal(1, _counter.Bounces);
        Assert.Equal(_counter.FlyDestination, card.Effect!.Transform.Position);
        Assert.Equal(1, Effects.EffectsCount);

        // Reaches 1.16 s, past the completion due at 0.82 + 0.3 = 1.12 s.
        _rig.Advance(0.32f);
        Assert.Equal(1, completions);
        Assert.Equal(0, Effects.EffectsCount);
        Assert.Null(card.Effect);
    }

    [Fact]
    public void A_card_still_floating_when_the_effects_are_cleared_goes_back_to_the_pool_and_never_lands()
    {
        var card = new RewardEntityAction(new PurchaseCompleteModel(EntityType.CoinsUSA, 500));
        Effects.FireEffectAdd(card);
        card.Show();
        // Held in a local so that the view can still be examined after the clearing.
        var view = card.Effect!;
        // The clearing follows at once and so falls within the 0.5 s delay. The flight would have
        // landed at about 1.32 s, well inside the 2 s waited afterwards.
        card.StartDistributionAnimation(0.5f);

        Effects.FireKillAllEffects();
        _rig.Advance(2f);

        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Equal(0, _counter.Bounces);
        Assert.Equal(0, Effects.EffectsCount);
    }

    [Fact]
    public void Six_rotating_coins_pour_0_12_s_apart_the_first_landing_is_announced_once_and_the_last_completes()
    {
        // The count of 40 does not set how many coins fly; that number is kFlyingCoinsCount.
        var action = new RotatingCoinsAction(Vector3.Zero, new Vector3(0f, 700f, 0f), count: 40, delay: 3f);
        int firsts = 0, completions = 0;
        action.OnFirstFlyEnded += _ => firsts++;
        action.COMPLETE_ACTION += _ => completions++;
        Effects.FireEffectAdd(action);
        Assert.Equal(RotatingCoinsAction.kFlyingCoinsCount, action.Coins.Count);

        // Each coin pops for 0.28 × 1.1 s, then flies 1.1 s.
        float landing = 1.1f * 0.28f + 1.1f;
        // The first landing is due at 0.308 + 1.1 = 1.408 s.
        _rig.Advance(landing + 0.01f);
        Assert.Equal(1, firsts);
        Assert.Equal(1, _counter.Bounces);
        // Five gaps of 0.12 s bring the sixth landing to about 2.008 s, and the clock now stands
        // at 2.018 s. Completion comes later, within the next 0.31 s.
        _rig.Advance(0.12f * 5);
        Assert.Equal(6, _counter.Bounces);
        Assert.Equal(0, completions);
        _rig.Advance(0.31f);
        Assert.Equal(1, firsts);
        Assert.Equal(1, completions);
        Assert.Equal(0, Effects.EffectsCount);
    }

    [Fact]
    public void The_chest_drops_squashes_and_completes_at_1_6_s_holding_touches_until_then()
    {
        var action = new GetRewardChestAction(_input);
        // The constructor takes the lock, so touches are held even before the action is added to
        // the effects.
        Assert.True(_input.IsLocked(action));
        Effects.FireEffectAdd(action);
        var chest = action.Effect!.ChestEffect;
        Assert.Equal(GetRewardChestEffect.kMaxUpPosition, chest.LocalPosition.Y);

        // At 1.2 s the chest is squashed, with its height scale below one; the next advance
        // reaches 1.62 s, just past the end.
        _rig.Advance(1.2f);
        Assert.True(chest.LocalScale.Y < 1f);
        Assert.Equal(1, Effects.EffectsCount);
        _rig.Advance(0.42f);
        Assert.Equal(0, Effects.EffectsCount);
        Assert.False(_input.IsLocked(action));
    }

    [Fact]
    public void A_lives_refill_runs_its_callback_at_1_45_s_and_then_completes()
    {
        bool landed = false;
        Effects.ShowUIEffect<LivesRefillEffect, LivesRefillArgs>(new[] { new Vector3(0f, -200f, 0f) },
            new LivesRefillArgs(new Vector3(-300f, 800f, 0f), () => landed = true, null, 5));
        // The new action is taken as the last entry of Effects. The cast relies on ShowUIEffect
        // wrapping the view in a ParticleRectTransformAction.
        var view = ((ParticleRectTransformAction<LivesRefillEffect>)Effects.Effects[^1]).Effect!;
        Assert.Equal("5", view.CountText.Value);

        // Samples at 1.42 and 1.48 s bracket the callback at 1.45 s; the action is gone by 1.58 s.
        _rig.Advance(1.42f);
        Assert.False(landed);
        _rig.Advance(0.06f);
        Assert.True(landed);
        _rig.Advance(0.1f);
        Assert.Equal(0, Effects.EffectsCount);
    }

    [Fact]
    public void A_booster_click_burst_ends_with_its_particles()
    {
        Effects.ShowUIEffect<BoosterClickEffect>(new[] { Vector3.Zero });
        Assert.Equal(1, Effects.EffectsCount);
        _rig.Advance(1.2f);
        Assert.Equal(0, Effects.EffectsCount);
    }

    [Fact]
    public void A_fading_text_rises_one_unit_along_the_middle_of_the_screen_and_ends_after_1_1_s()
    {
        var action = new FadingTextAction(new Vector3(300f, 200f, 0f), "+250");
        Effects.FireEffectAdd(action);
        var view = action.Effect!;
        // The view is expected at its parent's X rather than at the 300 passed in.
        float centre = view.SceneObject.Parent!.Transform.Position.X;
        Assert.Equal("+250", view.Txt.Value);
        Assert.Equal(centre, view.Transform.Position.X);

        _rig.Advance(1.08f);
        Assert.Equal(1, Effects.EffectsCount);
        Assert.True(view.Transform.Position.Y > 290f);
        // Goes from 1.08 to 1.12 s, across the end at 1.1 s.
        _rig.Advance(0.04f);
        Assert.Equal(0, Effects.EffectsCount);
    }
}
