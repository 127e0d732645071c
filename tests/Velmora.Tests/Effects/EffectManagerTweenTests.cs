/*
 * Checks the tweens that EffectManager starts by itself, without the effects module, on a clock
 * the tests move by hand. The usual pattern is to build an object in the ViewHarness, call an
 * effect on it, advance part of the way and read the scale, then advance past the end and check
 * that the object rests at the right size. IsProcessing and the runtime's tween lookups show
 * whether a tween is still alive.
 */
using System.Numerics;
using Velmora.Effects;
using Velmora.Engine.Animation;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects;

/// <summary>The effect manager's own tweens on the headless host's manual clock.</summary>
public sealed class EffectManagerTweenTests : IDisposable
{
    private readonly ViewHarness _rig = ViewHarness.WithEffects(attachModule: false);

    public void Dispose() => _rig.Dispose();

    private EffectManager Effects => _rig.Effects;

    private SpriteRenderer Item(float scale = 1f) => _rig.Object("Item", scale).AddComponent<SpriteRenderer>();

    private static float X(Component c) => c.Transform.LocalScale.X;

    /// <summary>
    /// The item starts at 0.3, so the first check shows that the given scale replaces its own at
    /// once. The peak comes at 0.15 s, 0.62 × 1.1 = 0.682 in the second case, and by 0.35 s the
    /// item is back and released.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.62f)]
    public void The_tap_pulse_goes_a_tenth_up_and_back_at_the_given_scale(float scale)
    {
        var item = Item(0.3f);
        Effects.SelectItem(item, scale);

        Assert.Equal(scale, X(item), 4);
        _rig.Advance(0.15f);
        Assert.Equal(scale * 1.1f, X(item), 2);
        Assert.True(Effects.IsProcessing(item.Transform));
        _rig.Advance(0.2f);
        Assert.Equal(scale, X(item), 4);
        Assert.False(Effects.IsProcessing(item.Transform));
    }

    /// <summary>
    /// Each new pulse arrives 0.1 s after the last, while the box is still enlarged. If a pulse
    /// took the current size as its base, the box would grow with every tap, so the manager has to
    /// return to 0.8.
    /// </summary>
    [Fact]
    public void Pulses_without_a_scale_keep_the_authored_size_however_often_they_are_interrupted()
    {
        var box = Item(0.8f);
        for (int i = 0; i < 5; i++)
        {
            Effects.SelectItem(box);
            _rig.Advance(0.1f);
        }
        Assert.True(X(box) > 0.8f);
        _rig.Advance(0.4f);
        Assert.Equal(0.8f, X(box), 4);

        var plate = Item(0.85f);
        Effects.PutInSpot(plate);
        _rig.Advance(0.15f);
        Assert.Equal(0.85f * 1.1f, X(plate), 2);
        Effects.PutInSpot(plate);
        _rig.Advance(0.4f);
        Assert.Equal(0.85f, X(plate), 4);
    }

    [Fact]
    public void Kill_snaps_to_the_end_and_never_runs_the_interrupted_completion()
    {
        var item = Item();
        bool completed = false;
        item.Transform.DOScale(3f, 1f).OnComplete(() => completed = true);
        _rig.Advance(0.2f);

        Effects.Kill(item);
        // Runs past the tween's full second, so a completion that was merely delayed would be
        // caught as well.
        _rig.Advance(1.2f);

        Assert.Equal(3f, X(item), 4);
        Assert.False(completed);
        Assert.False(Effects.IsProcessing(item.Transform));

        // With no tween running there is no end to snap to, so both overloads must leave the scale
        // alone.
        var still = Item(0.5f);
        Effects.Kill(still);
        Effects.Kill(still.SceneObject);
        Assert.Equal(0.5f, X(still));
    }

    [Fact]
    public void Show_hide_and_check_mark_take_their_times_and_give_their_tween_back()
    {
        var shown = Item();
        var show = Effects.ShowItem(shown, 2f);
        Assert.NotNull(show);
        Assert.Equal(0f, X(shown));
        _rig.Advance(0.52f);
        Assert.Equal(2f, X(shown), 3);

        var hidden = Item();
        Assert.NotNull(Effects.HideItem(hidden));
        // Half of the hiding time gives about half the size, and the check at 0.52 s finds it
        // gone.
        _rig.Advance(0.25f);
        Assert.Equal(0.5f, X(hidden), 1);
        _rig.Advance(0.27f);
        Assert.Equal(0f, X(hidden), 4);

        var check = Item();
        Assert.NotNull(Effects.ShowCheckmark(check, glow: null, coin: null, scale: 5f, withCoin: true));
        Assert.Equal(0f, X(check));
        // The check mark is still near full size at 1.02 s and has shrunk to nothing by 1.32 s.
        _rig.Advance(1.02f);
        Assert.True(X(check) > 0.9f);
        _rig.Advance(0.3f);
        Assert.Equal(0f, X(check), 4);
    }

    /// <summary>
    /// 1.2 s divided by 0.4 s gives three loops. A yoyo with an odd number of loops ends at its far
    /// side, so the width finishes at 0.9 × 1.1 = 0.99 instead of returning, while the height ends
    /// at 0.9.
    /// </summary>
    [Fact]
    public void A_soup_of_1_2_seconds_wobbles_in_three_loops_of_0_4_seconds()
    {
        var pot = Item(0.9f);
        Effects.MakeSoup(pot, 1.2f);

        var tween = _rig.Host.Runtime.Tweens.TweensById(pot.Transform).Single();
        Assert.Equal(3, tween.Loops);
        Assert.Equal(0.4f, tween.Duration, 4);
        Assert.Equal(LoopType.Yoyo, tween.LoopType);
        _rig.Advance(0.4f);
        Assert.Equal(0.99f, X(pot), 2);
        _rig.Advance(0.9f);
        Assert.Equal(0.99f, X(pot), 2);
        Assert.Equal(0.9f, pot.Transform.LocalScale.Y, 4);
    }

    [Fact]
    public void A_glass_is_set_to_its_scale_and_shaken_for_half_a_second()
    {
        var glass = Item(0.2f);
        Effects.ShowGlass(glass, 0.6f);
        Assert.Equal(0.6f, X(glass), 4);
        _rig.Advance(0.1f);
        Assert.True(Effects.IsProcessing(glass.Transform));
        _rig.Advance(0.45f);
        Assert.Equal(0.6f, X(glass), 4);
        Assert.False(Effects.IsProcessing(glass.Transform));
    }

    [Fact]
    public void A_bouncing_element_is_not_bounced_again()
    {
        var element = _rig.Object("Element");
        Effects.ScaleElement(element.Transform);
        _rig.Advance(0.1f);
        // The second call comes while the first bounce is running and must be ignored: one tween
        // remains, and it ends on time at the original size.
        Effects.ScaleElement(element.Transform);
        Assert.Single(_rig.Host.Runtime.Tweens.Find(element.Transform));
        _rig.Advance(0.4f);
        Assert.Equal(1f, element.Transform.LocalScale.X, 4);
    }

    /// <summary>
    /// A RigAnimation gets a faster TimeScale as its reaction to a tap, so its transform must keep
    /// its scale.
    /// </summary>
    [Fact]
    public void A_skeleton_is_hurried_and_restarted_instead_of_pulsed()
    {
        var rig = _rig.Object("Chef").AddComponent<RigAnimation>();
        Effects.SelectItem(rig);
        Assert.Equal(EffectManager.kSkeletonSelectTimeScale, rig.TimeScale);
        Assert.Equal(1f, rig.Transform.LocalScale.X);
    }

    /// <summary>
    /// AddProcess marks a transform by hand, so IsProcessing can be true with no tween behind it.
    /// The mark stays until RemoveProcess takes it off.
    /// </summary>
    [Fact]
    public void Marked_items_are_processing_without_a_tween_until_unmarked()
    {
        var dish = _rig.Object("Dish").Transform;
        Assert.False(Effects.IsProcessing(dish));
        Effects.AddProcess(dish);
        Assert.True(Effects.IsProcessing(dish));
        Effects.RemoveProcess(dish);
        Assert.False(Effects.IsProcessing(dish));
    }

    [Fact]
    public void Objects_outside_a_running_engine_get_no_effect_and_no_error()
    {
        // Created directly and not through the harness, so it belongs to no scene and there is no
        // runtime to run a tween on. The methods that return a tween give null here, and even a
        // given scale of 2 is not applied.
        var loose = new SceneObject("Loose");
        loose.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var renderer = loose.AddComponent<SpriteRenderer>();

        Effects.SelectItem(renderer);
        Effects.SelectItem(renderer, 2f);
        Effects.PutInSpot(renderer);
        Effects.ShowGlass(renderer, 2f);
        Effects.MakeSoup(renderer, 1f);
        Effects.Kill(renderer);
        Assert.Null(Effects.ShowItem(renderer));
        Assert.Null(Effects.HideItem(renderer));
        Assert.Null(Effects.ShowCheckmark(renderer));
        Assert.Equal(0.7f, loose.Transform.LocalScale.X);
        Assert.False(Effects.IsProcessing(loose.Transform));
    }

    /// <summary>
    /// The second call must not add a second pair of loops. The scale starts from 0.7 and is near 1
    /// after 1.2 s, while the alpha goes from 0 to about 1 by 0.55 s.
    /// </summary>
    [Fact]
    public void A_badge_shown_twice_runs_one_pair_of_loops_that_blink_until_it_is_ended()
    {
        var badge = _rig.Object("Badge").AddComponent<Velmora.Engine.UI.Image>();
        var tweens = _rig.Host.Runtime.Tweens;
        Effects.ShowBadge(badge);
        Effects.ShowBadge(badge);
        Assert.Equal(2, tweens.TweensById(badge.Transform).Count);

        _rig.Advance(0.1f);
        Assert.Equal(0.7f, X(badge), 3);
        Assert.Equal(0f, badge.Color.A, 3);
        _rig.Advance(0.45f);
        Assert.Equal(1f, badge.Color.A, 1);
        _rig.Advance(0.65f);
        Assert.Equal(1f, X(badge), 2);

        // Long after one round both loops are still there, so a caller has to stop them with
        // EndBadge. The lookups use the transform and the image, so a loop left on either would be
        // found.
        _rig.Advance(9f);
        Assert.Equal(2, tweens.TweensById(badge.Transform).Count);
        Effects.EndBadge(badge);
        Assert.Empty(tweens.Find(badge.Transform));
        Assert.Empty(tweens.Find(badge));
    }
}
