/*
 * Runs the booster effect views on a headless scene and compares what they show with the time that
 * has passed. The tests start an effect through the manager of the shared AppHarness, or set up a
 * view directly, then move the clock with Advance. Durations are pinned by checking just before
 * and just after the expected moment, and a finished effect is recognised by EffectsCount falling
 * back to 0.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Boosters;
using Velmora.Engine.Scenes;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects.Boosters;

/// <summary>The views of the in-level boosters at work, on a running headless scene.</summary>
public sealed class LevelBoosterEffectsTests : IDisposable
{
    private sealed class Boosters : ISelectedBoosterModel
    {
        public BoosterType UsedBoosters { get; set; }
    }

    private readonly AppHarness _rig = AppHarness.ForEffects();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The start index is the point count times the offset, rounded down and capped so that two
    /// points remain. 150 × 0.01 = 1.5 starts at 1, 10 × 1.0 = 10 is capped at 8, and 2 × 0.9 = 1.8
    /// is capped at 0.
    /// </summary>
    [Theory]
    [InlineData(150, 0.01f, 1)]
    [InlineData(50, 0.01f, 0)]
    [InlineData(10, 1.0f, 8)]
    [InlineData(2, 0.9f, 0)]
    public void The_serve_all_flight_starts_at_its_path_offset_and_keeps_at_least_two_points(int points, float offset, int first)
    {
        var path = Enumerable.Range(0, points).Select(i => new Vector3(i, 0f, 0f)).ToArray();

        var flown = ServeAllFlyEffect.ApplyOffsetToPath(path, offset);

        Assert.Equal(new Vector3(first, 0f, 0f), flown[0]);
        Assert.Equal(points - first, flown.Count);
        Assert.Equal(1.87f, ServeAllFlyEffect.GetTotalAnimationDuration(), 4);
    }

    [Fact]
    public void A_served_dish_fades_out_and_completes_after_its_delay_and_1_87_s()
    {
        var path = new[] { Vector3.Zero, new Vector3(100f, 100f, 0f), new Vector3(300f, 0f, 0f) };
        _rig.Effects.ShowUIEffect<ServeAllFlyEffect, ServeAllFlyArgs>(new[] { Vector3.Zero }, new ServeAllFlyArgs(path, 0.01f, 0.5f));

        // Delay and flight add up to 2.37 s. The effect must still run at 2.3 s and be gone at
        // 2.42 s.
        _rig.Advance(0.5f + 1.8f);
        Assert.Equal(1, _rig.Effects.EffectsCount);
        _rig.Advance(0.12f);
        Assert.Equal(0, _rig.Effects.EffectsCount);
    }

    [Fact]
    public void Coin_stages_of_a_frozen_order_hide_the_won_ones_pop_the_rest_and_switch_off_the_spare_pictures()
    {
        var root = _rig.Scene.CreateObject("Freeze");
        var view = root.AddComponent<FreezeEffectExtraCoinsView>();
        for (int i = 0; i < 7; i++) view.CoinImageTransforms.Add(root.AddChild("Coin" + i).Transform);

        // Five stages with two left to win, on seven pictures: 0 to 2 are scaled to zero, 3 and 4
        // grow to full size, and 5 and 6 are switched off.
        view.SetupCoinImages(5, 2);

        Assert.Equal(5, view.OperationalImages.Count);
        Assert.Equal(new[] { false, false, false, true, true }, view.OperationalImages.Select(c => c.IsRemaining));
        Assert.All(view.OperationalImages.Take(3), c => Assert.Equal(Vector3.Zero, c.Transform.LocalScale));
        _rig.Advance(0.52f);
        Assert.All(view.OperationalImages.Skip(3), c => Assert.Equal(Vector3.One, c.Transform.LocalScale));
        Assert.False(view.CoinImageTransforms[5].SceneObject.ActiveSelf);
        Assert.False(view.CoinImageTransforms[6].SceneObject.ActiveSelf);

        // With no stages the list from the previous call must be emptied too, and every picture
        // switched off.
        view.SetupCoinImages(0, 0);
        Assert.Empty(view.OperationalImages);
        Assert.All(view.CoinImageTransforms, t => Assert.False(t.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// With no permanent booster in use the icon goes and the bar object stays active; with
    /// BurnProofer in use it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.None, false, true)]
    [InlineData(BoosterType.BurnProofer, true, false)]
    public void A_timed_booster_whose_time_runs_out_hides_unless_its_permanent_kind_is_in_use(BoosterType used, bool iconShown, bool barShown)
    {
        // The lambda below captures this variable, so assigning it later changes what the view
        // reads on its next update.
        float left = 0.5f;
        var model = new Boosters { UsedBoosters = used };
        _rig.Effects.FireTemporaryBoosterFlyEffect(model, _ => left, BoosterType.TemporaryBurnProofer,
            new[] { Vector3.Zero, new Vector3(0f, 300f, 0f) }, 0.5f, 0f);
        var view = (TemporaryBoosterFlyEffect)((TemporaryBoosterFlyAction)_rig.Effects.Effects[^1]).View!;
        _rig.Advance(0.1f);
        Assert.Equal(0.5f, view.ImageProgressBar.FillAmount);

        left = 0f;
        _rig.Advance(0.1f);
        Assert.Equal(iconShown, view.Icon.SceneObject.ActiveSelf);
        Assert.Equal(barShown, view.ProgressBar.ActiveSelf);

        // After running out once the icon is left as it is.
        left = 0.7f;
        _rig.Advance(0.1f);
        Assert.Equal(0f, view.ImageProgressBar.FillAmount);
    }

    [Fact]
    public void An_effect_that_plays_with_a_record_shown_without_one_is_a_fault()
    {
        // The overload with one type argument has no place for a record, so the mistake shows up
        // at run time, with a message naming both types.
        var fault = Assert.Throws<InvalidOperationException>(() => _rig.Effects.ShowUIEffect<AddCustomersEffect>(new[] { Vector3.Zero }));
        Assert.Equal("AddCustomersEffect plays with AddCustomersArgs and was shown without one", fault.Message);
    }

    [Fact]
    public void Added_customers_show_their_count_land_at_1_3_s_and_complete_a_second_later()
    {
        bool landed = false;
        _rig.Effects.ShowUIEffect<AddCustomersEffect, AddCustomersArgs>(new[] { Vector3.Zero },
            new AddCustomersArgs(new Vector3(-200f, 700f, 0f), 2, () => landed = true));
        var view = ((ParticleRectTransformAction<AddCustomersEffect>)_rig.Effects.Effects[^1]).Effect!;
        Assert.Equal("+2", view.TxtCustomersCount.Value);

        // The clock stands at 1.26 s before the landing and 1.34 s after it. The last step reaches
        // 2.34 s, just past the end at 2.3 s.
        _rig.Advance(1.26f);
        Assert.False(landed);
        _rig.Advance(0.08f);
        Assert.True(landed);
        _rig.Advance(1.0f);
        Assert.Equal(0, _rig.Effects.EffectsCount);
    }
}
