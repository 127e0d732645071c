/*
 * Builds a shop item and a reward card through their own Build methods and watches their small
 * effects over time. Each test shows the effect, advances the host's clock, then hides the object
 * and checks what is left. Values are compared with each other or with loose limits rather than
 * exact curves.
 */
using Velmora.Data.Records;
using Velmora.Lobby.KitchenShop;
using Velmora.Tests.Harness;
using Velmora.UI.Kit;
using Velmora.UI.Rewards;

namespace Velmora.Tests.UI.Behaviours;

/// <summary>The small behaviours where the screens put them: what a player sees them do there.</summary>
public sealed class PlacedBehaviourTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_shop_s_recommended_tag_pulses_while_it_shows_and_rests_once_hidden()
    {
        var row = _rig.Scene.CreateObject("Row");
        var item = ShopItemView.Build(row, new KitAssets(_rig.Runtime), ItemUpgradeType.SteakHousePlates, [], "Plates");
        var tag = item.RecommendedObject!;
        // Hidden first, so that the next line is a real change from off to on and the pulse starts
        // there.
        tag.SetActive(false);

        tag.SetActive(true);
        _rig.Host.Step();
        float start = tag.Transform.LocalScale.X;
        _rig.Host.Advance(0.5);
        float half = tag.Transform.LocalScale.X;
        // The scale starts above 1.15 and is shrinking after half a second, but stays above 1.
        Assert.True(start > 1.15f && half < start && half > 1f, $"scale {start} then {half}");
        _rig.Host.Advance(0.5);
        float low = tag.Transform.LocalScale.X;
        _rig.Host.Advance(0.5);
        Assert.True(tag.Transform.LocalScale.X > low, "the pulse did not swing back");

        tag.SetActive(false);
        // Read after hiding: the test fixes no resting scale, only that it no longer changes.
        float rest = tag.Transform.LocalScale.X;
        _rig.Host.Advance(0.5);
        Assert.Equal(rest, tag.Transform.LocalScale.X);
    }

    [Fact]
    public void A_reward_card_s_sparks_are_cleared_when_the_card_hides_them()
    {
        var card = RewardEntityView.Build(_rig.Scene.CreateObject("Card"), new PopupKit(_rig.Runtime));
        var sparks = Assert.Single(card.Sparks!);
        sparks.SceneObject.SetActive(true);
        sparks.Play();
        _rig.Host.Advance(1.5);
        Assert.True(sparks.ParticleCount > 0, "the sparks never twinkled");

        sparks.SceneObject.SetActive(false);
        Assert.Equal(0, sparks.ParticleCount);
        sparks.SceneObject.SetActive(true);
        _rig.Host.Step();
        // The one frame after showing again may emit a new spark, so one is allowed; more would be
        // left over from before.
        Assert.True(sparks.ParticleCount <= 1, "old sparks came back");
    }
}
