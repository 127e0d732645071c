/*
 * Follows gifts that fly to the dropdown HUD while another window covers the lobby. A flight
 * brings in the parts for its entity types, its first coin starts the count, and the parts leave
 * only when no flight is left. The tests advance the clock through those phases in that order and
 * tell shown from hidden by each part's distance to its two resting positions. The remaining tests
 * cover the choice of part for a type and the end of a flight when the HUD is hidden.
 */
using System.Numerics;
using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Huds.Currency;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Currency;

/// <summary>Gifts granted while a window covers the lobby fly to counters that drop in over it and leave once the gifts are down.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class DropdownHudTests : IDisposable
{
    private readonly AppHarness _h = LobbyCounters.Open();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Looked up anew at each read, so a test that hides the HUD has to keep the instance first.
    /// </summary>
    private LobbyDropdownHudMediator Dropdown => _h.Hud<LobbyDropdownHudMediator>();

    /// <summary>
    /// Single also checks the layout: it throws unless exactly one part lists the type.
    /// </summary>
    private DropdownHudType Part(EntityType type) => Dropdown.HudView!.DropdownHudTypes.Single(p => p.EntityType.Contains(type));

    /// <summary>
    /// StartPosition is the place on screen and EndPosition the one off screen. The half unit of
    /// tolerance absorbs what is left of a tween.
    /// </summary>
    private static bool IsShown(DropdownHudType part) => Vector3.Distance(part.MoveableBehaviour.Transform.LocalPosition, part.MoveableBehaviour.StartPosition) < 0.5f;

    private static bool IsHidden(DropdownHudType part) => Vector3.Distance(part.MoveableBehaviour.Transform.LocalPosition, part.MoveableBehaviour.EndPosition) < 0.5f;

    /// <summary>
    /// Waits for the window to count as open and then 0.6 s more, so a gift is not fired in the
    /// middle of the opening.
    /// </summary>
    private void CoverTheLobby()
    {
        var windows = _h.Get<WindowManager>();
        windows.Open(WindowPopUp.SettingsWindow);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.SettingsWindow)));
        _h.Advance(0.6);
    }

    [Fact]
    public void Every_part_waits_off_screen_while_nothing_flies()
    {
        Assert.All(Dropdown.HudView!.DropdownHudTypes, p => Assert.True(IsHidden(p)));
        // The hidden place lies above the shown one, which is what makes the parts drop in from
        // the top.
        Assert.True(Part(EntityType.Gems).MoveableBehaviour.EndPosition.Y > Part(EntityType.Gems).MoveableBehaviour.StartPosition.Y);
    }

    [Fact]
    public void A_gift_over_a_window_drops_in_its_counters_counts_the_coins_up_and_sends_the_counters_away_after_the_last_lands()
    {
        CoverTheLobby();
        var storage = _h.Get<StorageManager>();
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        var fly = new FlyGiftsAction(new[] { new Entity(EntityType.CoinsUSA, 400), new Entity(EntityType.Gems, 3) }, true);
        _h.Get<ActionManager>().AddAction(fly);

        _h.Advance(DropdownHudView.kDuration + 0.05);
        Assert.True(IsShown(Part(EntityType.CoinsUSA)));
        Assert.True(IsShown(Part(EntityType.Gems)));
        // The gift holds no lives, so that part must stay away: only the parts a flight needs come
        // in.
        Assert.True(IsHidden(Part(EntityType.Life)));
        var counter = Dropdown.HudView!.CurrencyView!;
        Assert.Equal(coins, counter.ShownCoins);

        // The first coin down starts the count from the old balance.
        Assert.True(_h.StepUntil(() => counter.ShownCoins > coins, 600));
        Assert.True(counter.ShownCoins < coins + 400);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "dropdown-count-up");

        // The last landing empties Flights, and only then do the parts start to leave, so their
        // travel time is waited out separately.
        Assert.True(_h.StepUntil(() => Dropdown.Flights.Count == 0, 1200));
        _h.Advance(DropdownHudView.kDuration + 0.05);
        Assert.All(Dropdown.HudView.DropdownHudTypes, p => Assert.True(IsHidden(p)));
        // The coin count can outlast the flight, so a full count duration passes before the final
        // balance is read.
        _h.Advance(CurrencyViewTail);
        Assert.Equal(coins + 400, counter.ShownCoins);
        Assert.True(_h.StepUntil(() => fly.IsComplete, 600));
        _h.AssertNoInjectionError();
    }

    private const double CurrencyViewTail = Velmora.UI.Currency.CurrencyView.kDuration;

    [Fact]
    public void A_type_no_part_lists_flies_to_the_first_part()
    {
        // The two calls differ for an unlisted type: the first says that no part lists it, while
        // the second still returns a part, so a flight has somewhere to go.
        Assert.False(Dropdown.IsDropdownHudByEntity(EntityType.Key));
        Assert.Same(Dropdown.HudView!.DropdownHudTypes[0], Dropdown.GetDropdownHudByEntity(EntityType.Key));
        Assert.Same(Part(EntityType.Gems), Dropdown.GetDropdownHudByEntity(EntityType.Gems));
    }

    [Fact]
    public void Leaving_the_lobby_during_a_flight_drops_the_flight_and_stops_answering()
    {
        CoverTheLobby();
        var effects = _h.Get<EffectManager>();
        var dropdown = Dropdown;
        effects.FireCurrencyFlyToDropdownHud(new List<Entity> { new(EntityType.Gems, 2) }, false);
        Assert.Single(dropdown.Flights);

        _h.Get<Velmora.UI.Huds.HudManager>().HideAdditional<LobbyDropdownHudMediator>();
        Assert.Empty(dropdown.Flights);
        // The same call added a flight a moment ago. That none appears now shows the hidden HUD no
        // longer reacts to the effect manager.
        effects.FireCurrencyFlyToDropdownHud(new List<Entity> { new(EntityType.Gems, 2) }, false);
        Assert.Empty(dropdown.Flights);
    }
}
