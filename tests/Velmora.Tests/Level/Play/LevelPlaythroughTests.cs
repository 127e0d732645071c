/*
 * Plays small scripted levels from start to result and checks what they pay, which popups open,
 * which state follows and in what order events are told. MakeLevel describes the level and
 * LevelHarness runs it: a test advances time until a condition holds, serves dishes or fires
 * decisions on the hub, then reads the model, the popup list and the event log. Scenario steps
 * share one rig and build on each other, so their order matters. The last test lets a bot play the
 * same seed twice and compares the two logs.
 */
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Store;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Play;

/// <summary>Whole levels played headless from the start to the result, with scripted serves.</summary>
public sealed class LevelPlaythroughTests
{
    [Fact]
    public void Serving_every_customer_wins_pays_the_orders_and_goes_to_the_lobby_through_an_interstitial()
    {
        // The objective is two customers and the goal is 10 coins. A patience of 20 leaves time to
        // serve both.
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 2, goalValue: 10, patience: 20));
        var storage = rig.Game.Get<Velmora.Data.Economy.StorageManager>();
        var user = rig.Game.Get<Velmora.Data.Economy.UserManager>();
        // Balances are taken before play because the payout is checked as an increase, not as a
        // total.
        int coinsBefore = storage.GetCoins(EntityType.CoinsUSA), gemsBefore = storage.GetEntityCount(EntityType.Gems);
        Assert.False(user.IsSubLevelCompleted(0));
        var scenario = new Scenario();
        scenario.Step("start the level", () => rig.Start());
        scenario.Step("the first customer asks for one steak; serve it once", () =>
        {
            Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1));
            Assert.True(rig.Serve(Ingredient.SteakHouseSteak));
            // The only dish of the order is already served, so a second steak finds nothing to go
            // to and is refused.
            Assert.False(rig.Serve(Ingredient.SteakHouseSteak));
        });
        scenario.Step("the second customer asks for juice and a salad of lettuce under tomatoes; serve both", () =>
        {
            // The first order may still be listed although it is completed, so the wait looks for
            // an open order instead of counting orders.
            Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Values.Any(o => !o.IsCompleted)));
            Assert.True(rig.Serve(Ingredient.SteakHouseJuice));
            // Ingredient order is part of the dish: tomatoes first is refused and leaves the salad
            // open, and lettuce first is then accepted.
            Assert.False(rig.Serve(Ingredient.SteakHouseTomatoes, Ingredient.SteakHouseLettuce));
            Assert.True(rig.Serve(Ingredient.SteakHouseLettuce, Ingredient.SteakHouseTomatoes));
        });
        scenario.Step("the win popup opens", () => Assert.True(rig.AdvanceUntil(() => rig.Popups.Count > 0, 10f)));
        scenario.Step("the level is won with the dishes, tips and earnings paid", () =>
        {
            var model = rig.Hub.Model;
            // Dish prices 5, then 3 + 3, plus three standing tip stages of 4 coins per order.
            Assert.Equal(5 + 12 + 6 + 12, model.MainGoalValue);
            // Orders pay their earnings plus their served dishes: (2 + 5) + (2 + 6).
            Assert.Equal(15, model.Coins);
            Assert.Equal(GameEndReason.Win, model.EndReason);
            Assert.True(rig.Hub.IsPaused);
            Assert.Equal(new[] { WindowPopUp.LevelWinPopUp }, rig.Popups);
            // With a coin goal the win pays the goal value, 17 + 18 = 35, and not the 15 held in
            // Coins.
            Assert.Equal(35, rig.Preferences.GetInt(RestaurantGamePlayState.kWinCoinsKey));
            var rewards = rig.State!.BuildRewards();
            // Sequences are compared in order, so the gems must come before the coins.
            Assert.Equal(new[] { (EntityType.Gems, 2), (EntityType.CoinsUSA, 35) }, rewards.Select(r => (r.Id, r.Count)));
            // The player is paid and the level counts as completed, both in the game's own record.
            Assert.Equal((coinsBefore + 35, gemsBefore + 2), (storage.GetCoins(EntityType.CoinsUSA), storage.GetEntityCount(EntityType.Gems)));
            Assert.True(user.IsSubLevelCompleted(0));
        });
        scenario.Step("the hub told the serves and the end in order", () =>
        {
            // Finds the moment the first customer is ready to order. Without such an event the
            // index is -1 and the next line throws.
            var first = rig.Events.FindIndex(e => e.StartsWith("READY_FOR_ORDER") && e.EndsWith("True"));
            // The second word of the event names the customer's place, which the expected lines
            // below repeat.
            var place1 = rig.Events[first].Split(' ')[1];
            // The goal of 10 is passed by the first order alone, 5 + 12 = 17, so its completion is
            // told right after that order. The level still goes on to the second customer.
            Assert.Equal(new[]
            {
                $"DISH_COMPLETE {place1} 0",
                $"ORDER_COMPLETE {place1} FinishAllDishes",
                "MAIN_GOAL_COMPLETE",
            }, rig.Events.Skip(first + 1).Where(IsServing).Take(3));
            Assert.Equal(new[] { "GAME_END Win", "PAUSED True", "RESULT_SHOWN Win" },
                rig.Events.Where(e => e.StartsWith("GAME_END ") || e.StartsWith("PAUSED True") || e.StartsWith("RESULT")));
            // Guards against an order being completed, and so paid, twice.
            Assert.Equal(1, rig.Events.Count(e => e == $"ORDER_COMPLETE {place1} FinishAllDishes"));
        });
        scenario.Step("closing the win goes on through an interstitial", () =>
        {
            rig.Hub.FireGameEndDecision(GameEndDecision.Win);
            var next = Assert.IsType<GameInterstitialState>(rig.State!.NextGameState);
            Assert.NotNull(next);
        });
    }

    // Two customers, one steak then juice and a salad: three dishes in two orders, both served at once.
    [Theory]
    [InlineData(MainGoalType.Dishes, 3, (2 + 4 * 1) + (2 + 4 * 2))]
    [InlineData(MainGoalType.Likes, 2, (2 + 4) + (2 + 4))]
    public void A_dishes_or_likes_level_pays_its_orders_configured_earnings_not_its_count(MainGoalType goal, int counted, int coins)
    {
        // Each order earns 2, plus 4 for each dish or like. Dishes give 6 + 10 = 16 coins; likes,
        // counted once per order, give 6 + 6 = 12.
        using var rig = LevelHarness.ForPlay(MakeLevel(goal: goal, goalValue: counted, patience: 20) with { EarningsPerLikeOrDish = 4 });
        rig.Start();
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1));
        Assert.True(rig.Serve(Ingredient.SteakHouseSteak));
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Values.Any(o => !o.IsCompleted)));
        Assert.True(rig.Serve(Ingredient.SteakHouseJuice));
        Assert.True(rig.Serve(Ingredient.SteakHouseLettuce, Ingredient.SteakHouseTomatoes));
        Assert.True(rig.AdvanceUntil(() => rig.Popups.Count > 0, 10f));

        Assert.Equal(GameEndReason.Win, rig.Hub.Model.EndReason);
        // The goal counts dishes or likes here, 3 or 2, while the coins are kept apart from it.
        Assert.Equal(counted, rig.Hub.Model.MainGoalValue);
        Assert.Equal(new[] { (EntityType.Gems, 2), (EntityType.CoinsUSA, coins) }, rig.State!.BuildRewards().Select(r => (r.Id, r.Count)));
        Assert.Equal(coins, rig.Preferences.GetInt(RestaurantGamePlayState.kWinCoinsKey));
    }

    [Fact]
    public void Customers_that_run_out_of_patience_lose_the_level_and_the_refusal_leads_to_the_lobby()
    {
        // Patience is only 3, so both customers give up when nobody serves them.
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 2, goalValue: 10, patience: 3));
        var scenario = new Scenario();
        scenario.Step("start the level", () => rig.Start());
        scenario.Step("serve nobody until a popup opens", () => Assert.True(rig.AdvanceUntil(() => rig.Popups.Count > 0, 60f)));
        scenario.Step("the level is lost with nothing earned and extra customers offered", () =>
        {
            var model = rig.Hub.Model;
            Assert.Equal(0, model.Coins);
            Assert.Equal(0, model.MainGoalValue);
            // The objective counts customers down; zero means that none are left to come.
            Assert.Equal(0, model.DurationObjectiveValue);
            Assert.Equal(GameEndReason.FailMainGoal, model.EndReason);
            Assert.Equal(new[] { WindowPopUp.ThreeCustomersPopup }, rig.Popups);
        });
        scenario.Step("both orders failed and both customers timed out", () =>
        {
            // The log is cut down to order ends, timeouts, the game end and the result, so
            // unrelated events cannot disturb the comparison.
            var ends = rig.Events.Where(e => e.StartsWith("ORDER_COMPLETE") || e == "CLIENT_TIMEOUT" || e.StartsWith("GAME_END") || e.StartsWith("RESULT")).ToList();
            // The second order's failure already ends the game, so GAME_END comes before that
            // customer's own timeout. Order events lose their place and reason here because the
            // place can vary; the reason is checked separately below.
            Assert.Equal(new[] { "ORDER_COMPLETE", "CLIENT_TIMEOUT", "ORDER_COMPLETE", "GAME_END FailMainGoal", "CLIENT_TIMEOUT", "RESULT_SHOWN FailMainGoal" },
                ends.Select(e => e.StartsWith("ORDER_COMPLETE") ? "ORDER_COMPLETE" : e));
            Assert.All(ends.Where(e => e.StartsWith("ORDER_COMPLETE")), e => Assert.EndsWith("Fail", e));
        });
        // Refusing the extra customers shows the level-failed popup once the customers have walked out;
        // closing it leaves for the lobby at once.
        scenario.Step("refuse the extra customers: the level-failed popup opens after the walk-out", () =>
        {
            rig.Hub.FireGameEndDecision(GameEndDecision.Fail);
            Assert.False(rig.Hub.IsPaused, "the customers walk out before the popup pauses the level");
            // Popups keeps the earlier offer in the list, so only its last entry shows what has
            // opened now.
            Assert.True(rig.AdvanceUntil(() => rig.Popups[^1] == WindowPopUp.LevelFailedPopup, 10f));
            Assert.True(rig.Hub.IsPaused);
        });
        scenario.Step("close it: the game goes to the lobby", () =>
        {
            rig.Hub.FireGameEndDecision(GameEndDecision.GoToLobbyFailed);
            Assert.IsType<GameLobbyState>(rig.State!.NextGameState);
        });
    }

    [Fact]
    public void Bought_customers_continue_a_lost_level_and_serving_them_wins_it()
    {
        // One customer and a goal of 5, so missing that customer loses the level and one steak
        // from a bought customer can still win it.
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 1, goalValue: 5, patience: 3, customers: new[] { Customer(SteakDish) }));
        var scenario = new Scenario();
        scenario.Step("start the level", () => rig.Start());
        scenario.Step("let the only customer run out of patience: extra customers are offered", () =>
        {
            Assert.True(rig.AdvanceUntil(() => rig.Popups.Count > 0, 30f));
            Assert.Equal(WindowPopUp.ThreeCustomersPopup, rig.Popups[^1]);
        });
        scenario.Step("buy three customers: the level goes on", () =>
        {
            // Choosing the booster is itself the decision to continue: it lifts the pause and sets
            // the customer counter to 3.
            rig.Hub.FireSelectBooster(BoosterType.ThreeCustomer);
            Assert.False(rig.Hub.IsPaused);
            Assert.Equal(3, rig.Hub.Model.DurationObjectiveValue);
        });
        scenario.Step("serve the next customer's steak: the goal is reached", () =>
        {
            // The count is tested first, so First is never called on an empty collection.
            Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1 && !rig.Hub.Orders.Values.First().IsCompleted, 30f));
            Assert.True(rig.Serve(Ingredient.SteakHouseSteak));
            // At least 5, since tips may be added to the price of the dish.
            Assert.True(rig.Hub.Model.MainGoalValue >= 5);
            Assert.Contains("GAME_END_DECISION Continue", rig.Events);
        });
    }

    [Fact]
    public void A_timer_level_pays_the_open_orders_when_time_runs_out_and_is_decided_half_a_second_later()
    {
        // For a timer level the objective value is in seconds, so play lasts 4 s. The goal of 1 is
        // low enough for a single order's earnings to win.
        using var rig = LevelHarness.ForPlay(MakeLevel(DurationObjectiveType.Timer, objectiveValue: 4, goalValue: 1, patience: 30, delay: 10f));
        var scenario = new Scenario();
        scenario.Step("start the level", () => rig.Start());
        // The shown seconds are the remaining time rounded up.
        scenario.Step("the clock shows 4 s, still 4 after 0.9 s and 3 after 1.1 s", () =>
        {
            // Rounding up gives 4 for 3.1 s left and 3 for 2.9 s left.
            Assert.Equal(4, rig.Hub.Model.DurationObjectiveValue);
            rig.Advance(0.9f);
            Assert.Equal(4, rig.Hub.Model.DurationObjectiveValue);
            rig.Advance(0.2f);
            Assert.Equal(3, rig.Hub.Model.DurationObjectiveValue);
        });
        scenario.Step("a customer orders", () => Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1, 3f)));
        scenario.Step("time runs out: the open steak order pays its earnings", () =>
        {
            // Because the display rounds up, it shows 0 only when no time is left at all.
            Assert.True(rig.AdvanceUntil(() => rig.Hub.Model.DurationObjectiveValue == 0, 5f));
            // Earnings per full order are paid for the steak order although nothing was served.
            Assert.Equal(2, rig.Hub.Model.MainGoalValue);
            // The payment already exceeds the goal of 1, yet no end may be told: the decision
            // waits for its delay.
            Assert.DoesNotContain(rig.Events, e => e.StartsWith("GAME_END"));
        });
        scenario.Step("advance 0.4 s: not decided yet", () =>
        {
            rig.Advance(0.4f);
            Assert.DoesNotContain(rig.Events, e => e.StartsWith("GAME_END"));
        });
        scenario.Step("advance 0.2 s more: the level is won", () =>
        {
            // Brings the wait to 0.6 s, past the half second after which the level is decided.
            rig.Advance(0.2f);
            Assert.Contains("GAME_END Win", rig.Events);
        });
    }

    [Fact]
    public void The_same_seed_and_the_same_serves_replay_the_level_event_for_event()
    {
        var scenario = new Scenario();
        var first = scenario.Step("play seed 3 with the serving bot", () => PlayWithBot(seed: 3));
        var again = scenario.Step("play seed 3 again with the same bot", () => PlayWithBot(seed: 3));
        scenario.Step("both runs told the same events and reached a result", () =>
        {
            // The lists are compared entry by entry, so one event that differs or changes place
            // fails the test.
            Assert.Equal(first, again);
            // Without this, two runs that both stopped at the frame limit with no result would
            // also pass.
            Assert.Contains(first, e => e.StartsWith("RESULT_SHOWN"));
        });
    }

    // A bot that serves one open dish every 1.5 s, the way a player with a slow kitchen would.
    private static List<string> PlayWithBot(int seed)
    {
        // Each run builds its own rig, so nothing but the seed and the level is shared between
        // them.
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 6, goalValue: 30, patience: 6, delay: 1f), seed, walkingSpeed: 6f);
        rig.Start();
        // Stops at the first popup, or after 6000 steps of 0.02 s, which is 120 s of play.
        for (int frame = 0; frame < 6000 && rig.Popups.Count == 0; frame++)
        {
            rig.Step();
            // 75 steps of 0.02 s make the 1.5 s between serves; frame 0 counts as a turn too.
            if (frame % 75 != 0) continue;
            var open = rig.Hub.Orders.Values.FirstOrDefault(o => !o.IsCompleted);
            if (open == null) continue;
            // Picks the first dish of the order that is not served yet.
            int dish = Array.IndexOf(open.Model.CompletedDishes, false);
            rig.Serve(open.Model.Info_Dishes[dish].Ingredients);
        }
        var model = rig.Hub.Model;
        // The final totals join the log, so runs with equal events but different results would
        // still differ.
        rig.Events.Add($"coins {model.Coins} goal {model.MainGoalValue} customers {rig.Hub.Clients.Count}");
        return rig.Events;
    }

    /// <summary>
    /// GAME_END is matched without a trailing space, so GAME_END_DECISION events pass as well.
    /// </summary>
    private static bool IsServing(string e) =>
        e.StartsWith("DISH_COMPLETE") || e.StartsWith("ORDER_COMPLETE") || e == "MAIN_GOAL_COMPLETE" || e.StartsWith("GAME_END");
}
