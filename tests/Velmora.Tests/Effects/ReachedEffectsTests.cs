/*
 * Follows effects that gameplay sets off in a running game: booster icons, bought customers, the
 * refilled heart, win coins, pooled currency icons and a combo's coin. The tests share a pattern:
 * reach the lobby or a level, subscribe to the events, trigger the action through the level's hub,
 * a popup or a tap, then advance the clock to points before and after the landing. What they
 * mainly protect is the order of things: a value is counted, or a lock let go, on landing and not
 * on launch. Level effects come from the level's context and lobby effects from the application's,
 * so the helpers below keep the two apart.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Boosters;
using Velmora.Effects.Fly;
using Velmora.Effects.Rewards;
using Velmora.Level.Hud;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Popups.Lives;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Input;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Effects;

/// <summary>
/// Effects started by what the player does in the running game, on the game's controlled clock: the
/// timed boosters' icons flying in as a level starts, added customers flying to the goal counter, the
/// refilled heart flying to the lives, the win spinner's coins, the level's currency icons made ahead.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class ReachedEffectsTests
{
    /// <summary>
    /// Valid only once the game has booted, as it goes through the running entry's context.
    /// </summary>
    private static T Get<T>(AppHarness h) where T : class => h.Entry!.Context!.Get<T>();

    /// <summary>
    /// A level resolves its effect manager from its own context, so level flights have to be looked
    /// for here and not through Get.
    /// </summary>
    private static IReadOnlyList<EffectAction> LevelEffects(RestaurantGamePlayState level) => level.Level.Context.Get<EffectManager>().Effects;

    private static void Shot(AppHarness h, string name) => RealWindowShots.Save(h, name, 3);

    [Fact]
    public void The_timed_boosters_a_level_starts_with_fly_to_seats_of_their_own_when_their_show_up_closes()
    {
        using var h = AppHarness.InLobby();
        var level = h.PlayLevel(0);
        var hub = level.GameManager!;
        // Timed boosters granted before the start, as the pre-level ad offer grants them.
        var timed = new List<BoosterType> { BoosterType.TemporaryBurnProofer, BoosterType.TemporaryEasyCombo };
        foreach (var type in timed)
        {
            // A booster needs both the flag among the used ones and a duration; this sets both
            // before the level presents them.
            hub.Model.UsedBoosters |= type;
            hub.ApplyTemporaryBoosterDuration(type, 60f);
        }
        var icons = Get<HudManager>(h).GetHud<BoosterIconHudMediator>();
        Assert.NotNull(icons);
        var windows = Get<WindowManager>(h);
        // The level presents them itself once its loading screen has gone.
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.TemporaryBoosterShowUp), 60 * 10), "no show-up");
        // Nothing may fly while the show-up is still open; the icons set off when it closes.
        Assert.Empty(LevelEffects(level).OfType<TemporaryBoosterFlyAction>());

        Assert.True(h.StepUntil(() => !windows.IsOpen(WindowPopUp.TemporaryBoosterShowUp), 60 * 4));
        var flights = LevelEffects(level).OfType<TemporaryBoosterFlyAction>().ToList();
        Assert.Equal(2, flights.Count);
        // Seats are numbered from 1 in the order the boosters were granted and are kept under the
        // plain types, not the temporary ones.
        Assert.Equal(new Dictionary<BoosterType, int> { [BoosterType.BurnProofer] = 1, [BoosterType.EasyCombo] = 2 }, icons!.OccupiedSeats);
        h.Advance(0.9);
        Shot(h, "booster-flights-at-level-start");

        // Each icon comes to rest on its seat, one below the other, and shows the time left.
        h.Advance(1.6);
        // The loop below pairs seats and icons by index, so it relies on both being in granting
        // order.
        var seats = icons.OccupiedSeats.Values.Select(s => icons.HudView!.SeatPosition(s)).ToList();
        var rest = flights.Select(f => f.View!.Transform.Position).ToList();
        for (int i = 0; i < 2; i++) Assert.True(Vector3.Distance(seats[i], rest[i]) < 1f, $"icon {i} at {rest[i]}, seat at {seats[i]}");
        // Y grows upwards, so the first booster sits above the second.
        Assert.True(rest[0].Y > rest[1].Y);
        // The icons stay for as long as the boosters run, so their actions are still open after
        // landing.
        Assert.All(flights, f => Assert.False(f.IsComplete));
        Shot(h, "booster-icons-seated");
    }

    /// <summary>
    /// The booster type alone fixes how many customers are added; each case expects that number in
    /// the text and again in the event.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.ThreeCustomer, 3)]
    [InlineData(BoosterType.TwoCustomers, 2)]
    [InlineData(BoosterType.OneCustomer, 1)]
    public void Bought_customers_fly_as_plus_n_to_the_goal_counter_and_count_and_continue_when_they_land(BoosterType booster, int count)
    {
        using var h = AppHarness.InLobby();
        var level = h.PlayLevel(0);
        var hub = level.GameManager!;
        var added = new List<int>();
        var decisions = new List<GameEndDecision>();
        // Both listeners are attached before the booster is selected, so the lists show what
        // happens at launch and what happens only on landing.
        hub.DURATION_OBJECTIVE_VALUE_ADD += added.Add;
        hub.GAME_END_DECISION += decisions.Add;

        hub.FireSelectBooster(booster);
        h.Step();
        var effect = LevelEffects(level).OfType<ParticleRectTransformAction<AddCustomersEffect>>().Single().Effect!;
        Assert.Equal("+" + count, effect.TxtCustomersCount.Value);
        Assert.Empty(added);
        // Still nothing at 0.45 s; at 1.4 s the customers have landed, been counted in one event
        // and let the game continue.
        h.Advance(0.45);
        Assert.Empty(added);
        if (booster == BoosterType.ThreeCustomer) Shot(h, "added-customers-effect");

        h.Advance(0.95);
        Assert.Equal(new[] { count }, added);
        Assert.Equal(new[] { GameEndDecision.Continue }, decisions);
        var hud = Get<HudManager>(h).Single as LevelHudMediator;
        // Compares the moving group, not the effect's root, with the goal counter.
        Assert.True(Vector3.Distance(effect.MovableElements.Position, hud!.HudView!.MainGoalPosition) < 2f, "landed at " + effect.MovableElements.Position);
        // The group has landed and vanished; the effect ends a second later.
        h.Advance(1.2);
        Assert.Empty(LevelEffects(level).OfType<ParticleRectTransformAction<AddCustomersEffect>>());
    }

    [Fact]
    public void Customers_bought_on_the_goal_missed_offer_with_a_tap_fly_as_plus_three_and_count_when_they_land()
    {
        using var h = AppHarness.InLobby();
        // This player has had the free offer: the customers cost coins now.
        Get<Velmora.Engine.Storage.IPreferences>(h).SetInt(BaseLevelFailedPopupMediator.kFirstCustomersKey, 1);
        var level = h.PlayLevel(0);
        var hub = level.GameManager!;
        var storage = Get<StorageManager>(h);
        var windows = Get<WindowManager>(h);
        var added = new List<int>();
        hub.DURATION_OBJECTIVE_VALUE_ADD += added.Add;

        // Loses the level directly, so the test need not play until its goal is missed.
        hub.FireLooseLevel();
        // Searches the stack by base class, so the wait does not depend on which failure popup the
        // level shows.
        Assert.True(h.StepUntil(() => windows.Stack.Any(m => m.IsShowed && m is BaseLevelFailedPopupMediator), 60 * 10), "no goal-missed offer");
        var offer = windows.Stack.OfType<BaseLevelFailedPopupMediator>().Last();
        // The popup is shown before its offer has slid in, and the button is tapped only after
        // both.
        Assert.True(h.StepUntil(() => offer.View is { IsOfferShown: true }, 60 * 10), "the offer did not slide in");
        Assert.False(offer.IsFree);
        // The price is taken from the offer itself and topped up by 50, so the purchase succeeds
        // at whatever price is set.
        storage.ImmediateAddEntities(new[] { new Entity(EntityType.CoinsUSA, offer.PlayOnPrice + 50) });
        // Read after the top-up and before the tap, so the later difference is exactly the price.
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        var button = Assert.IsType<LevelGoalFailedPopupView>(offer.View).PlayOnButton!;
        Assert.Empty(LevelEffects(level).OfType<ParticleRectTransformAction<AddCustomersEffect>>());

        h.Host.TapObject(button.SceneObject.Path);
        Assert.True(h.StepUntil(() => LevelEffects(level).OfType<ParticleRectTransformAction<AddCustomersEffect>>().Any(), 120), "the bought customers did not fly");
        // The coins are gone as soon as the flight exists, while the customers are still to be
        // counted: payment comes first, delivery on landing.
        Assert.Equal(coins - offer.PlayOnPrice, storage.GetCoins(EntityType.CoinsUSA));
        var effect = LevelEffects(level).OfType<ParticleRectTransformAction<AddCustomersEffect>>().Single().Effect!;
        Assert.Equal("+3", effect.TxtCustomersCount.Value);
        Assert.Empty(added);

        Assert.True(h.StepUntil(() => added.Count > 0, 60 * 3), "the customers never landed");
        Assert.Equal(new[] { 3 }, added);
        var hud = Get<HudManager>(h).Single as LevelHudMediator;
        Assert.True(Vector3.Distance(effect.MovableElements.Position, hud!.HudView!.MainGoalPosition) < 2f, "landed at " + effect.MovableElements.Position);
        // The landing must also undo the loss: the end reason is cleared and the pause lifted.
        Assert.True(h.StepUntil(() => hub.Model.EndReason == GameEndReason.None && !hub.IsPaused, 600), "the level did not go on");
    }

    [Fact]
    public void Refilled_lives_fly_as_a_heart_to_the_lives_counter_with_touches_held_until_it_lands()
    {
        // The lobby with its counters and the popups' feature, where the lives popup opens.
        using var h = Velmora.Tests.Lobby.Huds.Currency.LobbyCounters.Open();
        // With one life left the refill has something to add, and the counter has a low value to
        // hold during the flight.
        var lives = Get<LivesManager>(h);
        while (lives.Count > 1) lives.Spend();
        Get<StorageManager>(h).ImmediateAddEntities(new[] { new Entity(EntityType.CoinsUSA, lives.LivesRefillCost + 100) });
        var effects = Get<EffectManager>(h);
        var ended = new List<EntityType>();
        effects.FLY_TO_HUD_ENDED += ended.Add;
        var windows = Get<WindowManager>(h);
        windows.Open(new MoreLivesArgs());
        Assert.True(h.StepUntil(() => windows.GetMediatorByWindowType(WindowPopUp.MoreLives) is { IsShowed: true }, 60 * 10), "no lives popup: " + string.Join(",", windows.Stack.Select(m => m.ViewType + ":" + m.IsShowed)));
        h.Advance(0.6);
        var popup = Assert.IsType<MoreLivesPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.MoreLives));

        // Buys through the popup's own method, not a tap, so only the flight and its effects are
        // under test. The result is true when the purchase went through.
        Assert.True(popup.BuyMore());
        h.Step();
        var heart = effects.Effects.OfType<ParticleRectTransformAction<LivesRefillEffect>>().Single().Effect!;
        Assert.Equal(lives.GetCurrentMaxLives().ToString(), heart.CountText.Value);
        // The heart sets off two world units below the middle of the screen, wherever the popup's buttons are.
        var canvas = Get<Velmora.UI.GameViews.GameView>(h).Canvas.Transform;
        // The start is given in world units, so it is scaled to screen units and passed through
        // the canvas before it can be compared with the heart's position.
        var below = canvas.TransformPoint(new Vector2(MoreLivesPopupMediator.kRefillStart.X, MoreLivesPopupMediator.kRefillStart.Y) * EffectUnits.kScreenUnitsPerWorldUnit);
        Assert.Equal(new Vector3(0f, -2f, 0f), MoreLivesPopupMediator.kRefillStart);
        // Only X and Y are compared; depth does not matter for where the heart appears.
        Assert.True(Vector2.Distance(below, new Vector2(heart.Transform.Position.X, heart.Transform.Position.Y)) < 1f, $"the heart set off at {heart.Transform.Position}, not at {below}");
        // The popup is itself the key of the lock, so the test can ask about this lock alone.
        Assert.True(Get<InputManager>(h).IsLocked(popup));
        h.Advance(0.9);
        Shot(h, "heart-flight");
        Assert.Empty(ended);
        // The counter still shows the one life and its timer while the heart flies; "Full" waits for the landing.
        var pill = Velmora.Tests.Lobby.Huds.Currency.LobbyCounters.Hud<Velmora.Lobby.Huds.Currency.LobbyButtonLivesHudMediator>(h).HudView!;
        // The pill must not give the result away early: at 0.9 s it still reads 1, although the
        // refill has been bought.
        Assert.Equal("1", pill.TxtLivesCount!.Value);
        Assert.False(pill.TxtLivesIsFull!.SceneObject.ActiveSelf);

        // At 1.6 s in all, the heart has landed: one event, the lock released and the lives at
        // their maximum.
        h.Advance(0.7);
        Assert.Equal(new[] { EntityType.Life }, ended);
        Assert.False(Get<InputManager>(h).IsLocked(popup));
        Assert.Equal(lives.GetCurrentMaxLives(), lives.Count);
        // The pill shows the new number one step after the landing, so it is read only then.
        h.Step();
        Shot(h, "heart-landed");
        Assert.Equal(lives.GetCurrentMaxLives().ToString(), pill.TxtLivesCount.Value);
        Assert.True(pill.TxtLivesIsFull.SceneObject.ActiveSelf);
        // A further 2.5 s prove that the landing is reported once and not again when the effect
        // ends.
        h.Advance(2.5);
        Assert.Equal(new[] { EntityType.Life }, ended);
    }

    [Fact]
    public void The_win_spinners_coins_are_nine_spinning_coins_a_tenth_apart_from_the_spinner_into_the_pack()
    {
        using var h = AppHarness.InLobby();
        var level = h.PlayLevel(0);
        level.GameManager!.FireCompleteLevelAndOrders();
        var windows = Get<WindowManager>(h);
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30));
        var win = (DefaultLevelWinPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelWinPopUp)!;
        var view = windows.Stack.OfType<BaseWindowMediator<LevelWinPopupView>>().Single().View!;
        h.Advance(1.5);
        // Takes the flight's start and end from the popup's view, so the coins leave from where
        // the layout puts the spinner.
        var (start, end, _) = view.CoinFlight()!.Value;

        level.GameManager.FireUpdateCoinsAmount(win.Model!.CountCoins + 90, true, start);
        h.Step();
        // One step in, only the first coin can have left, so the count includes coins still
        // waiting for their turn.
        Assert.Equal(9, win.CoinFlightsRunning);
        h.Advance(0.9);
        Shot(h, "win-spinner-coins");
        // At about 1.45 s even the first coin, with its 1.5 s flight, is still on its way, so all
        // nine are counted.
        h.Advance(0.55);
        Assert.Equal(9, win.CoinFlightsRunning);
        // The popup stops waiting before or as the last flight ends. Eight gaps of 0.1 s put the
        // last start at 0.8 s, so that coin arrives about 2.3 s after the first one left.
        Assert.True(h.StepUntil(() => !win.IsWaitingForCoins, 60 * 2));
        // The last coin left 0.8 s after the first and flew 1.5 s.
        Assert.True(h.StepUntil(() => win.CoinFlightsRunning == 0, 60));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -1f)]
    public void A_win_coin_arcs_to_the_right_of_its_way_and_its_random_swing_stays_within_a_unit(float rx, float ry)
    {
        var unit = EffectUnits.kScreenUnitsPerWorldUnit;
        // The way leads straight up for 10 world units, so its middle is (0, 5) and the right-hand
        // side is positive X. With a swing of (1, -1) the middle point moves to (kArcHeight + 1,
        // 4), in world units.
        var path = RotatingCoinsFlyeEffect.ArcPath(Vector3.Zero, new Vector3(0f, 10f * unit, 0f), rx, ry);
        Assert.Equal(new Vector3((RotatingCoinsFlyeEffect.kArcHeight + rx) * unit, (5f + ry) * unit, 0f), path[1]);

        // With equal ends there is no direction to bend away from, so the arc height drops out and
        // only the swing remains: for (1, -1) one unit right and one down.
        var still = RotatingCoinsFlyeEffect.ArcPath(Vector3.One, Vector3.One, rx, ry);
        Assert.Equal(Vector3.One + new Vector3(rx, ry, 0f) * unit, still[1]);
    }

    [Fact]
    public void A_level_makes_its_flying_currency_icons_before_it_starts_and_gives_them_all_back()
    {
        using var h = AppHarness.InLobby();
        var level = h.PlayLevel(0);
        var layer = EffectsView.For(Get<Velmora.UI.GameViews.GameView>(h)).RectTransformFactory;
        // The argument includes inactive objects; icons waiting in the pool would otherwise be
        // left out of the count.
        var pooled = layer.GetComponentsInChildren<CurrencyFlyToHudEffect>(true);
        Assert.True(pooled.Count() >= PreloadCurrencyFlyToHudAction.kPreloadCount, "pooled icons: " + pooled.Count());
        // The preloading action must be finished and out of the list by the time play begins.
        Assert.DoesNotContain(LevelEffects(level), e => e is PreloadCurrencyFlyToHudAction);
    }

    [Fact]
    public void A_finished_combos_coin_hops_before_it_flies_and_stays_until_its_burst_on_the_counter_has_played()
    {
        using var h = AppHarness.InLobby();
        var level = h.PlayLevel(0);
        var combo = level.LevelModules.OfType<ComboModule>().Single();
        var requests = level.Level.Context.Get<EffectManager>();
        CoinsFlyInsideRestaurantAction? flight = null;
        // Keeps the first coin flight added and ignores effects of other types, for which the cast
        // gives null.
        requests.EFFECT_ADDED += a => flight ??= a as CoinsFlyInsideRestaurantAction;

        // Calls the combo's delegate directly with 30 coins, so no combo has to be played.
        combo.FlyRunCoins!(30);
        h.Step();
        Assert.NotNull(flight);
        var coin = Assert.Single(flight!.Icons);
        Assert.True(coin.ShowHit);
        // The height is taken one step after the launch and serves as the base line for the hop.
        float startY = coin.Transform.Position.Y;
        bool hopped = false;
        coin.MOVE_UP_COMPLETE += _ => hopped = true;
        h.Advance(0.45);
        Assert.True(hopped);
        Assert.True(coin.Transform.Position.Y > startY, "no hop before the flight");

        // It lands after its hop, pulse and flight; the burst then plays and the coin goes only when it is over.
        bool landed = false, released = false;
        // Landing and release are watched separately, as the point is the gap between them: the
        // burst plays after the first and before the second.
        flight.ON_FLY_END += _ => landed = true;
        flight.RELEASE_EFFECT += (_, _, _) => released = true;
        Assert.True(h.StepUntil(() => landed, 60 * 3), "the coin did not land");
        Assert.True(coin.HitEffect!.SceneObject.ActiveSelf);
        // If the coin were released on landing, its burst would go with it.
        Assert.False(released);
        Assert.True(h.StepUntil(() => released, 60 * 4), "the coin stayed after its burst");
        Assert.True(h.StepUntil(() => flight.IsComplete, 60 * 2));
    }

    [Fact]
    public void Back_from_a_won_level_the_lobby_shows_the_won_coins_as_a_rising_fading_plus_n()
    {
        using var h = Velmora.Tests.Lobby.Huds.Currency.LobbyCounters.Open();
        var windows = Get<WindowManager>(h);
        var user = Get<UserManager>(h);
        // The lobby is given what a won level leaves behind, a completed sub-level and 40 stored
        // win coins, before it is entered in its Win state.
        user.CompletedSubLevels.Add(user.GetLevelIndex());
        Get<Velmora.Engine.Storage.IPreferences>(h).SetInt(Velmora.Lobby.LobbyState.kWinCoinsKey, 40);
        h.States!.SwitchToState(new Velmora.Lobby.GameLobbyState(Velmora.Lobby.LobbyOpenState.Win));
        // Looks the window up on each call, because the lobby entered here may have another
        // mediator than the one open before.
        Velmora.Lobby.Window.LobbyWindowMediator Lobby() =>
            (Velmora.Lobby.Window.LobbyWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        // IsOpen is checked first, so the lookup behind it runs only when there is a window to
        // find.
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow) && Lobby().WinCoinsText != null, 600), "no rising text after the win");

        var rising = Lobby().WinCoinsText!;
        Assert.Equal("+40", rising.Effect!.Txt.Value);
        float from = rising.Effect.Transform.Position.Y;
        // The fixed label stays hidden while the rising text shows the same amount, or the number
        // would appear twice.
        Assert.False(Lobby().View!.WinCoinsLabel!.SceneObject.ActiveSelf);
        h.Advance(0.6);
        // The text climbs during its first 0.6 s, and its action completes once it is over.
        Assert.True(rising.Effect.Transform.Position.Y > from);
        Assert.True(h.StepUntil(() => rising.IsComplete, 60 * 2), "the text never faded");
    }
}
