/*
 * Fires currency flights through the effect manager and follows them by advancing the rig's clock,
 * counting landings and completions through the manager's events. The constructor links HUD
 * counters first, because a flight looks up its target by currency type. The cases cover the icon
 * count for an amount, the timing of a mixed flight, a flight with nothing to show and a kill in
 * mid-air.
 */
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;
using Velmora.UI.Links;

namespace Velmora.Tests.Effects.Fly;

/// <summary>Currencies flying to their HUD counters on a running headless scene.</summary>
public sealed class CurrencyFlyToHudTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForEffects();
    private readonly UILinkManager _links;

    public CurrencyFlyToHudTests()
    {
        _links = _rig.Context.Get<UILinkManager>();
        // The counters stand 200 units apart at the same height, so an icon sent to the wrong one
        // misses by far more than the 1 unit the landing check allows.
        foreach (var (type, x) in new[] { (EntityType.CoinsUSA, -200f), (EntityType.Gems, 200f), (EntityType.None, 0f) })
        {
            var counter = _rig.GameView.HudsLayer.AddChild(type + "Counter");
            var rect = counter.UseTransform<RectTransform>();
            rect.SizeDelta = new System.Numerics.Vector2(80f, 80f);
            rect.AnchoredPosition = new System.Numerics.Vector2(x, 700f);
            _links.LinkCurrencyRect(type, counter.AddComponent<Image>());
        }
    }

    public void Dispose() => _rig.Dispose();

    private EffectManager Effects => _rig.Effects;

    /// <summary>
    /// The coin rows fit one icon per full hundred below 600 (250 gives 2, 599 gives 5) and then
    /// jump to 10 at 600. The freeze rows pin a threshold too: 4 gives a single icon, 5 gives five.
    /// </summary>
    [Theory]
    [InlineData(EntityType.CoinsUSA, 150, 1)]
    [InlineData(EntityType.CoinsUSA, 250, 2)]
    [InlineData(EntityType.CoinsItaly, 599, 5)]
    [InlineData(EntityType.CoinsUSA, 600, 10)]
    [InlineData(EntityType.Gems, 3, 3)]
    [InlineData(EntityType.Gems, 7, 6)]
    [InlineData(EntityType.Gems, 12, 10)]
    [InlineData(EntityType.IngameFreezeTime, 5, 5)]
    [InlineData(EntityType.IngameFreezeTime, 4, 1)]
    [InlineData(EntityType.Dice, 9, 5)]
    [InlineData(EntityType.Life, 3, 1)]
    public void The_icon_count_follows_the_amount(EntityType type, int count, int icons) =>
        Assert.Equal(icons, CurrencyFlyToHudAction.GetCountEntity(type, count));

    [Fact]
    public void Coins_and_gems_fly_to_their_counters_each_landing_is_told_twice_and_the_flight_ends_half_a_second_after_the_last()
    {
        var landings = new List<EntityType>();
        int completions = 0;
        Effects.FLY_TO_HUD_ENDED += landings.Add;
        Effects.COMPLETE_FLY_CURRENCY += () => completions++;
        var action = Effects.FireCurrencyFlyToHud(new List<Entity> { new(EntityType.Gems, 2), new(EntityType.CoinsUSA, 250) }, isSimultaneously: false);
        // Two gems give 2 icons and 250 coins give 2, so 4 icons share one effect. The first icon
        // is a coin although gems lead the list.
        Assert.Equal(4, action.Icons.Count);
        Assert.Equal(1, Effects.EffectsCount);
        var coin = action.Icons[0];
        var coinsTarget = _links.GetCurrencyRect(EntityType.CoinsUSA).Center;

        // Coins go first; gems start 0.5 s later; an icon lands 2.2 s after its start.
        _rig.Advance(2.25f);
        // At 2.25 s the coins are past their 2.2 s flight, while gems started at 0.5 s cannot land
        // before 2.7 s. Distinct folds repeated coin reports into one.
        Assert.Equal(new[] { EntityType.CoinsUSA }, landings.Distinct());
        Assert.True(System.Numerics.Vector2.Distance(coinsTarget, new System.Numerics.Vector2(coin.Transform.Position.X, coin.Transform.Position.Y)) < 1f);
        _rig.Advance(0.6f);
        Assert.Contains(EntityType.Gems, landings);
        _rig.Advance(2f);
        // Two icons each, each told on landing and on release.
        Assert.Equal(4, landings.Count(t => t == EntityType.CoinsUSA));
        Assert.Equal(4, landings.Count(t => t == EntityType.Gems));
        Assert.Equal(1, completions);
        Assert.Equal(0, Effects.EffectsCount);
    }

    /// <summary>
    /// No time is advanced here: the completion must arrive inside the firing call itself, which is
    /// why the handler is attached before it.
    /// </summary>
    [Fact]
    public void A_flight_of_keys_alone_has_nothing_to_show_and_ends_at_once()
    {
        int completions = 0;
        Effects.COMPLETE_FLY_CURRENCY += () => completions++;
        var action = Effects.FireCurrencyFlyToHud(new List<Entity> { new(EntityType.Key, 3) }, isSimultaneously: true);
        Assert.Empty(action.Icons);
        Assert.True(action.IsComplete);
        Assert.Equal(1, completions);
        Assert.Equal(0, Effects.EffectsCount);
    }

    [Fact]
    public void Killing_every_effect_mid_flight_releases_the_icons_without_completing()
    {
        int completions = 0;
        Effects.COMPLETE_FLY_CURRENCY += () => completions++;
        var action = Effects.FireCurrencyFlyToHud(new List<Entity> { new(EntityType.CoinsUSA, 300) }, isSimultaneously: true);
        // The array keeps the icons reachable after the kill, whatever happens to the flight's own
        // list.
        var icons = action.Icons.ToArray();
        _rig.Advance(1.0f);
        Effects.FireKillAllEffects();
        // The kill comes at 1 s, before any landing; running on to 4 s passes the normal landing
        // time, so a completion that was still pending would be counted.
        _rig.Advance(3f);
        Assert.All(icons, i => Assert.False(i.SceneObject.ActiveSelf));
        Assert.Equal(0, completions);
        Assert.Equal(0, Effects.EffectsCount);
    }
}
