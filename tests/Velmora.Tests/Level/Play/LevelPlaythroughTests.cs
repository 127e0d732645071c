using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Store;
using static Velmora.Tests.Harness.LevelFixtures;

namespace Velmora.Tests.Level.Play;

/// <summary>Whole levels played headless from the start to the result, with scripted serves.</summary>
public sealed class LevelPlaythroughTests
{
    [Fact]
    public void Serving_every_customer_wins_pays_the_orders_and_goes_to_the_lobby_through_an_interstitial()
    {
        using var rig = new LevelRig(MakeLevel(objectiveValue: 2, goalValue: 10, patience: 20));
        rig.Start();

        // The first customer walks in and asks for the first row: one steak.
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1));
        Assert.True(rig.Serve(Ingredient.SteakHouseSteak));
        Assert.False(rig.Serve(Ingredient.SteakHouseSteak));

        // The second row: salad (lettuce under tomatoes) and juice.
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Values.Any(o => !o.IsCompleted)));
        Assert.True(rig.Serve(Ingredient.SteakHouseJuice));
        Assert.False(rig.Serve(Ingredient.SteakHouseTomatoes, Ingredient.SteakHouseLettuce));
        Assert.True(rig.Serve(Ingredient.SteakHouseLettuce, Ingredient.SteakHouseTomatoes));

        Assert.True(rig.AdvanceUntil(() => rig.Popups.Count > 0, 10f));
        var model = rig.Hub.Model;
        // Dish prices 5, then 3 + 3, plus three standing tip stages of 4 coins per order.
        Assert.Equal(5 + 12 + 6 + 12, model.MainGoalValue);
        // Orders pay their earnings plus their served dishes: (2 + 5) + (2 + 6).
        Assert.Equal(15, model.Coins);
        Assert.Equal(GameEndReason.Win, model.EndReason);
        Assert.True(rig.Hub.IsPaused);
        Assert.Equal(new[] { LevelPopup.LevelWinPopUp }, rig.Popups);
        Assert.Equal(35, rig.Preferences.GetInt(RestaurantGamePlayState.kWinCoinsKey));
        var rewards = rig.State!.BuildRewards();
        Assert.Equal(new[] { (EntityType.Gems, 2), (EntityType.CoinsUSA, 35) }, rewards.Select(r => (r.Id, r.Count)));

        var first = rig.Events.FindIndex(e => e.StartsWith("READY_FOR_ORDER") && e.EndsWith("True"));
        var place1 = rig.Events[first].Split(' ')[1];
        Assert.Equal(new[]
        {
            $"DISH_COMPLETE {place1} 0",
            $"ORDER_COMPLETE {place1} FinishAllDishes",
            "MAIN_GOAL_COMPLETE",
        }, rig.Events.Skip(first + 1).Where(IsServing).Take(3));
        Assert.Equal(new[] { "GAME_END Win", "PAUSED True", "RESULT_SHOWN Win" },
            rig.Events.Where(e => e.StartsWith("GAME_END ") || e.StartsWith("PAUSED True") || e.StartsWith("RESULT")));
        Assert.Equal(1, rig.Events.Count(e => e == $"ORDER_COMPLETE {place1} FinishAllDishes"));

        rig.Hub.FireGameEndDecision(GameEndDecision.Win);
        var next = Assert.IsType<GameInterstitialState>(rig.State.NextGameState);
        Assert.NotNull(next);
    }

    [Fact]
    public void Customers_that_run_out_of_patience_lose_the_level_and_the_refusal_leads_to_the_lobby()
    {
        using var rig = new LevelRig(MakeLevel(objectiveValue: 2, goalValue: 10, patience: 3));
        rig.Start();

        Assert.True(rig.AdvanceUntil(() => rig.Popups.Count > 0, 60f));

        var model = rig.Hub.Model;
        Assert.Equal(0, model.Coins);
        Assert.Equal(0, model.MainGoalValue);
        Assert.Equal(0, model.DurationObjectiveValue);
        Assert.Equal(GameEndReason.FailMainGoal, model.EndReason);
        Assert.Equal(new[] { LevelPopup.ThreeCustomersPopup }, rig.Popups);
        var ends = rig.Events.Where(e => e.StartsWith("ORDER_COMPLETE") || e == "CLIENT_TIMEOUT" || e.StartsWith("GAME_END") || e.StartsWith("RESULT")).ToList();
        Assert.Equal(new[] { "ORDER_COMPLETE", "CLIENT_TIMEOUT", "ORDER_COMPLETE", "GAME_END FailMainGoal", "CLIENT_TIMEOUT", "RESULT_SHOWN FailMainGoal" },
            ends.Select(e => e.StartsWith("ORDER_COMPLETE") ? "ORDER_COMPLETE" : e));
        Assert.All(ends.Where(e => e.StartsWith("ORDER_COMPLETE")), e => Assert.EndsWith("Fail", e));

        // Refusing the extra customers shows the level-failed popup; closing it leaves for the lobby at once.
        rig.Hub.FireGameEndDecision(GameEndDecision.Fail);
        Assert.Equal(LevelPopup.LevelFailedPopup, rig.Popups[^1]);
        rig.Hub.FireGameEndDecision(GameEndDecision.GoToLobbyFailed);
        Assert.IsType<GameLobbyState>(rig.State!.NextGameState);
    }

    [Fact]
    public void Bought_customers_continue_a_lost_level_and_serving_them_wins_it()
    {
        using var rig = new LevelRig(MakeLevel(objectiveValue: 1, goalValue: 5, patience: 3, customers: new[] { Customer(SteakDish) }));
        rig.Start();
        Assert.True(rig.AdvanceUntil(() => rig.Popups.Count > 0, 30f));
        Assert.Equal(LevelPopup.ThreeCustomersPopup, rig.Popups[^1]);

        rig.Hub.FireSelectBooster(BoosterType.ThreeCustomer);
        Assert.False(rig.Hub.IsPaused);
        Assert.Equal(3, rig.Hub.Model.DurationObjectiveValue);
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1 && !rig.Hub.Orders.Values.First().IsCompleted, 30f));
        Assert.True(rig.Serve(Ingredient.SteakHouseSteak));
        Assert.True(rig.Hub.Model.MainGoalValue >= 5);
        Assert.Contains("GAME_END_DECISION Continue", rig.Events);
    }

    [Fact]
    public void A_timer_level_pays_the_open_orders_when_time_runs_out_and_is_decided_half_a_second_later()
    {
        using var rig = new LevelRig(MakeLevel(DurationObjectiveType.Timer, objectiveValue: 4, goalValue: 1, patience: 30, delay: 10f));
        rig.Start();
        // The shown seconds are the remaining time rounded up.
        Assert.Equal(4, rig.Hub.Model.DurationObjectiveValue);
        rig.Advance(0.9f);
        Assert.Equal(4, rig.Hub.Model.DurationObjectiveValue);
        rig.Advance(0.2f);
        Assert.Equal(3, rig.Hub.Model.DurationObjectiveValue);
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count == 1, 3f));

        Assert.True(rig.AdvanceUntil(() => rig.Hub.Model.DurationObjectiveValue == 0, 5f));
        // Earnings per full order are paid for the steak order although nothing was served.
        Assert.Equal(2, rig.Hub.Model.MainGoalValue);
        Assert.DoesNotContain(rig.Events, e => e.StartsWith("GAME_END"));
        rig.Advance(0.4f);
        Assert.DoesNotContain(rig.Events, e => e.StartsWith("GAME_END"));
        rig.Advance(0.2f);
        Assert.Contains("GAME_END Win", rig.Events);
    }

    [Fact]
    public void The_same_seed_and_the_same_serves_replay_the_level_event_for_event()
    {
        var first = PlayWithBot(seed: 3);
        var again = PlayWithBot(seed: 3);
        Assert.Equal(first, again);
        Assert.Contains(first, e => e.StartsWith("RESULT_SHOWN"));
    }

    // A bot that serves one open dish every 1.5 s, the way a player with a slow kitchen would.
    private static List<string> PlayWithBot(int seed)
    {
        using var rig = new LevelRig(MakeLevel(objectiveValue: 6, goalValue: 30, patience: 6, delay: 1f), seed, walkingSpeed: 6f);
        rig.Start();
        for (int frame = 0; frame < 6000 && rig.Popups.Count == 0; frame++)
        {
            rig.Frame();
            if (frame % 75 != 0) continue;
            var open = rig.Hub.Orders.Values.FirstOrDefault(o => !o.IsCompleted);
            if (open == null) continue;
            int dish = Array.IndexOf(open.Model.CompletedDishes, false);
            rig.Serve(open.Model.Info_Dishes[dish].Ingredients);
        }
        var model = rig.Hub.Model;
        rig.Events.Add($"coins {model.Coins} goal {model.MainGoalValue} customers {rig.Hub.Clients.Count}");
        return rig.Events;
    }

    private static bool IsServing(string e) =>
        e.StartsWith("DISH_COMPLETE") || e.StartsWith("ORDER_COMPLETE") || e == "MAIN_GOAL_COMPLETE" || e.StartsWith("GAME_END");
}
