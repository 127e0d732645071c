/*
 * Checks what happens from a level's end to the next game state, and how customers leave when
 * served or out of patience. Most tests build a harness, start the play state, fire an end or a
 * decision on the hub and advance level time by hand. An end first runs through a delay, then a
 * result or popup is shown, and a decision either continues the level or sets NextGameState. The
 * restart tests follow the same path from the failed popup, including the life and booster that a
 * retry costs.
 */
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Level.Customers;
using Velmora.Level.Goals;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Play;

/// <summary>How long a level lingers after its end, what pauses it, and how decisions route.</summary>
public sealed class LevelEndTests
{
    [Theory]
    [InlineData(DurationObjectiveType.Timer, GameEndReason.Win, 2f)]        // 1 s, then at least 1 s of walking out
    [InlineData(DurationObjectiveType.Customers, GameEndReason.Win, 3f)]    // 2 s, then the walk-out
    [InlineData(DurationObjectiveType.Customers, GameEndReason.FailMainGoal, 2f)]
    [InlineData(DurationObjectiveType.Timer, GameEndReason.FailSecondGoal, 2f)]
    public void The_result_is_shown_after_the_end_delay(DurationObjectiveType objective, GameEndReason reason, float expected)
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objective, objectiveValue: 100, patience: 100, startTimer: 0f));
        rig.Start();
        // Ending only after an order exists means there are customers in the scene, which the
        // walk-out part of a win needs.
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count > 0, 5f));
        float shownAt = -1f, elapsed = 0f;
        // The handler runs inside Step, before elapsed is increased, so it records the time at the
        // start of that step. The small tolerance in the range check allows for such step
        // rounding.
        rig.State!.RESULT_SHOWN += _ => shownAt = elapsed;

        rig.Hub.FireGameEnd(reason);
        rig.Hub.FireGameEnd(reason);  // a second end while ending is ignored
        while (shownAt < 0f && elapsed < 10f) { rig.Step(); elapsed += LevelHarness.kStep; }

        Assert.InRange(shownAt, expected - 0.001f, expected + 0.05f);
        // Two ends were fired, so a single event shows that the second neither restarted the delay
        // nor queued another result.
        Assert.Single(rig.Events, e => e.StartsWith("RESULT_SHOWN"));
        if (reason == GameEndReason.Win)
            Assert.All(rig.Hub.Clients.Where(c => c.IsAppearance), c => Assert.True(c.IsMoveOutFromScene));
    }

    [Fact]
    public void A_pause_holds_the_end_delay()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        rig.Start();
        rig.Hub.FireGameEnd(GameEndReason.FailMainGoal);
        rig.Advance(1f);
        rig.Hub.SetPause(true);
        // One second of the two is used up before the pause. If these five counted, the popup
        // would appear here; afterwards 1.1 s more makes 2.1 s and completes the delay.
        rig.Advance(5f);
        Assert.Empty(rig.Popups);
        rig.Hub.SetPause(false);
        rig.Advance(1.1f);
        Assert.Equal(new[] { WindowPopUp.ThreeCustomersPopup }, rig.Popups);
    }

    [Fact]
    public void Continue_rearms_the_end_and_a_second_chance_resets_burnt_cookers_only()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100, secondary: SecondaryGoalType.DontLoseOrder));
        rig.Start();
        // A Duration of 0 makes this cooker the burnt one, and the second chance brings it back to
        // 3. The other stands at 6 and must stay untouched, so food still cooking is not lost.
        var burnt = new CookerModel(5f, 3f, 2f, rig.Hub.Model) { Duration = 0f };
        var cooking = new CookerModel(5f, 3f, 2f, rig.Hub.Model) { Duration = 6f };
        rig.Hub.GetKitchen(KitchenType.Kitchen2).Cookers = new BaseCookerModel[] { burnt, cooking };
        rig.Hub.FireGameEnd(GameEndReason.FailSecondGoal);
        rig.Advance(2.1f);
        // The failed goal decides the offer: the second goal leads to the second chance, the main
        // goal to the three customers.
        Assert.Equal(WindowPopUp.SecondChancePopup, rig.Popups[^1]);

        rig.Hub.FireSelectBooster(BoosterType.SecondChance);

        Assert.Equal((3f, 6f), (burnt.Duration, cooking.Duration));
        Assert.False(rig.Hub.IsPaused);
        // The reason has to be cleared, because an end fired while another is in progress is
        // ignored. The second failure below proves that the level can end again.
        Assert.Equal(GameEndReason.None, rig.Hub.Model.EndReason);
        rig.Hub.FireGameEnd(GameEndReason.FailMainGoal);
        rig.Advance(2.1f);
        Assert.Equal(WindowPopUp.ThreeCustomersPopup, rig.Popups[^1]);
        // Continuing must not add the goal module a second time, or one lost order would be
        // handled twice.
        Assert.Single(rig.State!.LevelModules.OfType<DontLoseOrderSecondaryGoal>());
    }

    [Theory]
    [InlineData(GameEndDecision.Restart, typeof(Velmora.Level.Play.GamePlayState))]
    [InlineData(GameEndDecision.GoToLobby, typeof(Velmora.Store.GameInterstitialState))]
    [InlineData(GameEndDecision.GoToLobbyFailed, typeof(Velmora.Lobby.GameLobbyState))]
    public void Leaving_decisions_choose_the_next_state(GameEndDecision decision, Type next)
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        rig.Start();
        rig.Hub.FireGameEndDecision(decision);
        // FireGameEndDecision sets the next state at once, without a prior end or any time
        // passing. A failed level goes straight to the lobby, while GoToLobby passes through the
        // interstitial state.
        Assert.IsType(next, rig.State!.NextGameState);
    }

    [Fact]
    public void A_won_level_after_a_rewarded_ad_goes_to_the_lobby_at_once_and_the_spinner_adds_its_coins()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        rig.Start();
        rig.Hub.Model.MainGoalValue = 40;
        rig.Hub.FireGameEnd(GameEndReason.Win);
        rig.Advance(4f);
        // The win itself stores the 40 coins of the main goal. The spinner then adds to the stored
        // value and does not replace it: 40 + 40 = 80.
        Assert.Equal(40, rig.Preferences.GetInt(RestaurantGamePlayState.kWinCoinsKey));
        rig.Hub.FireSpinnerCoins(40);
        Assert.Equal(80, rig.Preferences.GetInt(RestaurantGamePlayState.kWinCoinsKey));

        // The ad has to be reported before the decision, since the decision picks the next state
        // immediately. Having watched one, the player skips the interstitial.
        rig.State!.RewardedAdWatched("spinner");
        rig.Hub.FireGameEndDecision(GameEndDecision.Win);
        Assert.IsType<Velmora.Lobby.GameLobbyState>(rig.State.NextGameState);
    }

    [Fact]
    public void A_waiting_customer_gestures_at_ten_seconds_warns_once_at_five_and_leaves_sad_at_zero()
    {
        // The walking speed of 0 and the start timer of 0 bring a customer to its place within the
        // first second, and the delay of 100 keeps others away, as Single below needs exactly one.
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 5, patience: 12, startTimer: 0f, delay: 100f), walkingSpeed: 0f);
        var backend = (SilentAudioBackend)rig.Audio.Backend;
        rig.Start();
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Clients.Any(c => c.IsWaitingOrder), 1f));
        var customer = rig.Hub.Clients.Single(c => c.IsWaitingOrder);
        var order = rig.Hub.Orders[customer.Model.PlaceIndex].Model;
        var voice = ReadyForOrderState.GetEndWaitingSound(customer.Model.Type).ToString();

        Assert.True(rig.AdvanceUntil(() => order.Duration <= 10f));
        // One more step lets the customer react to the time its order has just reached, whichever
        // of the two is updated first.
        rig.Step();
        Assert.Equal(ClientAnimation.Animation1, customer.Model.CurrentAnimation);
        // Stopping at 4.9 puts the order safely past the five-second mark; the 6 s allowed next
        // cover the rest of its patience.
        Assert.True(rig.AdvanceUntil(() => order.Duration <= 4.9f));
        Assert.True(rig.AdvanceUntil(() => customer.IsMoveOutFromScene, 6f));

        // The count is taken after the customer has left, so it covers the whole wait: a warning
        // repeated on each step below five seconds would show up here.
        Assert.Equal(1, backend.Played.Count(p => p.EndsWith(voice)));
        Assert.Equal(ClientAnimation.Walk_sad, customer.Model.CurrentAnimation);
    }

    [Theory]
    [InlineData(CustomerType.Frank, SoundType.FrankEndWaiting)]
    [InlineData(CustomerType.YoungGirl, SoundType.OliviaNewEndWaiting)]
    [InlineData(CustomerType.Firefighter, SoundType.DavidEndWaiting)]
    [InlineData(CustomerType.AfricanAmericanWomen, SoundType.AmandaEndWaiting)]
    [InlineData((CustomerType)7, SoundType.AmandaEndWaiting)]
    public void Each_character_has_its_end_of_patience_voice(CustomerType type, SoundType sound) =>
        Assert.Equal(sound, ReadyForOrderState.GetEndWaitingSound((int)type));

    [Fact]
    public void A_served_customer_waits_its_short_moment_on_level_time_and_then_leaves_happy()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 5, patience: 30, startTimer: 0f, delay: 100f), walkingSpeed: 0f);
        rig.Start();
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1, 1f));
        Assert.True(rig.Serve(Ingredient.SteakHouseSteak));
        rig.Advance(1f);
        rig.Hub.SetPause(true);
        // The customer is served and one second passes before the pause. These three seconds must
        // not count, so no success is reported yet; 0.8 s more, 1.8 s of level time in all, is
        // enough.
        rig.Advance(3f);
        Assert.DoesNotContain(rig.Events, e => e.EndsWith("Success"));
        rig.Hub.SetPause(false);
        rig.Advance(0.8f);
        Assert.Single(rig.Events, e => e.EndsWith("Success"));
    }
}

/// <summary>Playing a failed level again from its popup.</summary>
public sealed class LevelRestartTests
{
    /// <summary>
    /// The start button only restarts the level once a booster model has been handed to
    /// GameRestartManager. The first press shows the refusal, and the second, after
    /// SetBoostersModel, the full restart with its costs.
    /// </summary>
    [Fact]
    public void Retrying_from_the_failed_popup_restarts_the_same_level_with_the_chosen_boosters()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        var lives = rig.Game.Get<Velmora.Data.Economy.LivesManager>();
        var storage = rig.Game.Get<Velmora.Data.Economy.StorageManager>();
        storage.ImmediateAddEntities(new[] { new Entity(EntityType.DoubleCoins, 1) });
        rig.Start();
        var restart = rig.Scope.Get<GameRestartManager>();
        // Both counts are read after Start, so the differences checked later come from the retry
        // alone.
        int livesBefore = lives.Count, held = storage.GetEntityCount(EntityType.DoubleCoins);

        rig.StartGame.FireGameStart();  // no booster holder yet: nothing happens
        Assert.Null(rig.State!.NextGameState);
        Assert.Equal(livesBefore, lives.Count);

        // The boosters to take along are read from this model, so they must be set before the
        // button is pressed; the one DoubleCoins put into storage above pays for it.
        rig.Hub.Model.UsedBoosters = BoosterType.DoubleCoins;
        restart.SetBoostersModel(rig.Hub.Model);
        rig.StartGame.FireGameStart();

        var next = Assert.IsType<Velmora.Level.Play.GamePlayState>(rig.State.NextGameState);
        Assert.Equal(rig.State.Request.Restart(BoosterType.DoubleCoins), next.Request);
        // Spelling the request out as well guards against Restart itself being wrong: same
        // restaurant and level, the chosen booster, and Restart as the source.
        Assert.Equal(new LevelRequest(RestaurantType.SteakHouse, 0, BoosterType.DoubleCoins, false, LevelSource.Restart), next.Request);
        Assert.Equal(livesBefore - 1, lives.Count);
        Assert.Equal(held - 1, storage.GetEntityCount(EntityType.DoubleCoins));
        Assert.Contains("GAME_END_DECISION Restart", rig.Events);

        rig.State.Dispose();
        // Disposing the state takes the restart manager out of the level's context, so a finished
        // level cannot answer the start button again.
        Assert.False(rig.Scope.Context.HasKey<GameRestartManager>());
        // The level's services never reach the game's context.
        Assert.False(rig.Game.HasKey<GameManager>());
        Assert.False(rig.Game.HasKey<GameRestartManager>());
    }
}
