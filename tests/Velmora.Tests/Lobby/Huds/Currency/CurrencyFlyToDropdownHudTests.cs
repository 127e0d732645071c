/*
 * Covers CurrencyFlyToDropdownHud on its own, with an effects-only harness and a stub that says
 * where each entity type should land. The icon count is checked as a plain function. The flights
 * are then fired into the effect manager, and its events are counted to show that a flight ends
 * once, whether or not it has icons.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Lobby.Huds.Currency;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Lobby.Huds.Currency;

/// <summary>Gift currencies flying into the dropdown HUD, including entities the HUD has no counter for.</summary>
public sealed class CurrencyFlyToDropdownHudTests : IDisposable
{
    /// <summary>
    /// Knows only the places a test adds. For other types TryGetPlace returns false, which is how a
    /// HUD without that counter is played.
    /// </summary>
    private sealed class Places : IDropdownHudPlaces
    {
        public Dictionary<EntityType, Vector3> Known { get; } = new();

        public bool TryGetPlace(EntityType type, out Vector3 target) => Known.TryGetValue(type, out target);
    }

    private readonly AppHarness _rig = AppHarness.ForEffects();
    private readonly Places _places = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The count is not simply the amount: 9 dice make 5 icons, and 4 freezes make 1 where 5 make
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(EntityType.CoinsUSA, 250, 2)]
    [InlineData(EntityType.CoinsFrance, 600, 10)]
    [InlineData(EntityType.Gems, 7, 6)]
    [InlineData(EntityType.IngameFreezeTime, 5, 5)]
    [InlineData(EntityType.IngameFreezeTime, 4, 1)]
    [InlineData(EntityType.Dice, 9, 5)]
    public void Each_entity_flies_as_many_icons_as_its_amount_calls_for(EntityType type, int count, int icons) =>
        Assert.Equal(icons, CurrencyFlyToDropdownHud.GetCountEntity(type, count));

    [Fact]
    public void An_entity_the_hud_has_no_counter_for_is_left_out_and_the_flight_still_completes()
    {
        // Only gems get a place, so the 100 coins add no icon and the two icons expected below are
        // both gems.
        _places.Known[EntityType.Gems] = new Vector3(200f, 900f, 0f);
        int landed = 0, completed = 0;
        _rig.Effects.FLY_TO_HUD_ENDED += _ => landed++;
        _rig.Effects.COMPLETE_FLY_CURRENCY += () => completed++;
        var action = new CurrencyFlyToDropdownHud(_places, new[] { new Entity(EntityType.CoinsUSA, 100), new Entity(EntityType.Gems, 2) }, false, 0);
        _rig.Effects.FireEffectAdd(action);
        Assert.Equal(2, action.Icons.Count);

        _rig.Advance(3f);
        Assert.Equal(2, landed);
        Assert.Equal(1, completed);
        Assert.Equal(0, _rig.Effects.EffectsCount);
    }

    [Fact]
    public void A_flight_with_nothing_to_show_completes_at_once()
    {
        int completed = 0;
        // Subscribed before the effect is fired, because an empty flight completes inside
        // FireEffectAdd. No time is advanced before the checks.
        _rig.Effects.COMPLETE_FLY_CURRENCY += () => completed++;
        _rig.Effects.FireEffectAdd(new CurrencyFlyToDropdownHud(_places, new[] { new Entity(EntityType.Key, 3), new Entity(EntityType.Gems, 5) }, true, 0));

        Assert.Equal(0, _rig.Effects.EffectsCount);
        Assert.Equal(1, completed);
    }
}
