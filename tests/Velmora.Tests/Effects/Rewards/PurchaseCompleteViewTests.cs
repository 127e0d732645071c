/*
 * Steps the scale-up of a PurchaseCompleteView through time on the effects rig. Show wraps a model
 * in a RewardEntityAction, adds it to the effects and returns the view with a list that gains one
 * entry per START_ANIMATION. The tests then advance the clock and compare scale, glow object,
 * badge and text with that list.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Effects.Rewards;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects.Rewards;

/// <summary>The pop-in of a granted item inside a reward card, on the effects composition's 0.02 s frames.</summary>
public sealed class PurchaseCompleteViewTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForEffects();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The order matters: the view is read from the card after FireEffectAdd, and the listener is
    /// attached before Show so that no start can be missed.
    /// </summary>
    private (PurchaseCompleteView View, List<int> Starts) Show(PurchaseCompleteModel model)
    {
        var card = new RewardEntityAction(model);
        _rig.Effects.FireEffectAdd(card);
        var view = card.Effect!.Display;
        var starts = new List<int>();
        view.START_ANIMATION += () => starts.Add(starts.Count);
        card.Show();
        return (view, starts);
    }

    [Theory]
    [InlineData(0f, 0.2f)]
    [InlineData(0.75f, 0.95f)]
    public void An_item_stays_hidden_until_its_wait_and_0_2_s_have_passed_then_reaches_full_size_0_2_s_later(float timeToShow, float startsAt)
    {
        var (view, starts) = Show(new PurchaseCompleteModel(EntityType.BurnProofer, 3) { TimeToShow = timeToShow });
        Assert.Equal(Vector3.Zero, view.Transform.LocalScale);

        // The two samples lie 0.03 s either side of the expected start. With a wait of 0.75 the
        // start is due at 0.95, so the checks fall at 0.92 and 0.98, more than a frame away.
        _rig.Advance(startsAt - 0.03f);
        Assert.Empty(starts);
        Assert.Equal(Vector3.Zero, view.Transform.LocalScale);
        Assert.False(view.Effect!.ActiveSelf);

        _rig.Advance(0.06f);
        Assert.Single(starts);
        Assert.True(view.Transform.LocalScale.X > 0f);
        Assert.False(view.Effect.ActiveSelf);

        // The scaling has already run for about 0.03 s, so one more kTime carries it past its end.
        // The glow lights by then, not at the start.
        _rig.Advance(PurchaseCompleteView.kTime);
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        Assert.True(view.Effect.ActiveSelf);
        Assert.Single(starts);
        Assert.Equal("x3", view.TextCount.Value);
    }

    [Fact]
    public void An_item_disabled_before_its_pop_in_never_starts_it_and_is_hidden_again_when_enabled()
    {
        var (view, starts) = Show(new PurchaseCompleteModel(EntityType.Gems, 7) { TimeToShow = 0.3f });
        // The start is due at 0.3 + 0.2 = 0.5 s, so disabling at 0.2 s falls inside the wait.
        _rig.Advance(0.2f);

        view.SceneObject.SetActive(false);
        _rig.Advance(1f);
        Assert.Empty(starts);

        // Enabling does not resume the interrupted wait: a full second is twice what a fresh
        // pop-in would need, and still nothing starts.
        view.SceneObject.SetActive(true);
        _rig.Advance(1f);
        Assert.Empty(starts);
        Assert.Equal(Vector3.Zero, view.Transform.LocalScale);
    }

    [Fact]
    public void A_new_model_restarts_the_pop_in_and_names_the_entity_it_shows()
    {
        var (view, starts) = Show(new PurchaseCompleteModel(EntityType.Gems, 7));
        _rig.Advance(0.5f);
        Assert.Single(starts);
        Assert.False(view.LimitedBadge!.ActiveSelf);

        // Setting Model is enough to restart: the scale drops to zero at once and a second start
        // follows without another Show.
        view.Model = new PurchaseCompleteModel(EntityType.LimitedEasyCombo, 60) { IsShowBadge = true };
        Assert.Equal(Vector3.Zero, view.Transform.LocalScale);
        Assert.True(view.LimitedBadge.ActiveSelf);
        Assert.True(view.IsEntityType(EntityType.LimitedEasyCombo));
        Assert.False(view.IsEntityType(EntityType.Gems));
        _rig.Advance(0.5f);
        Assert.Equal(2, starts.Count);
        Assert.Equal("1h", view.TextCount.Value);
    }
}
