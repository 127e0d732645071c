using Velmora.Level.Hud;
using Velmora.Level.Orders;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>
/// The gameplay records of the remote configuration as a level plays them: the combo window ("combo") and the
/// tip coins of every order ("order_extra_coins"). A value the game cannot use keeps the record's default and
/// is told once, naming the key; a value that is no JSON at all gives the whole default record.
/// </summary>
public sealed class RemoteGameplayRecordsTests
{
    // The play harness's tuning combo value is 6 s, so a level on the remote record's default shows 4 s instead.
    private static LevelHarness Level(string key, string? record)
    {
        var remote = new FakeRemoteConfig();
        if (record != null) remote.Values[key] = record;
        var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 9, goalValue: 1000, patience: 60),
            game: table => table.Use(new RemoteConfigManager(remote)));
        // The start-up's fetch, then the managers' initialization, as the loading states run them.
        Assert.True(rig.Game.Get<RemoteConfigManager>().Initialize().IsCompletedSuccessfully);
        rig.Game.Get<ComboConfigManager>().Initialize(rig.Config);
        rig.Start();
        return rig;
    }

    [Theory]
    [InlineData(null, 4f, "No config found for key 'combo', using default for ComboRemoteConfig")]
    [InlineData("""{"timer": 7}""", 7f, null)]
    [InlineData("""{"timer": 2.5, "unknown": 1}""", 2.5f, null)]
    [InlineData("""{"timer": -2}""", 4f, "Remote config 'combo': field 'timer' holds -2: outside 1 to 60; its default is kept")]
    [InlineData("""{"timer": 600}""", 4f, "Remote config 'combo': field 'timer' holds 600: outside 1 to 60; its default is kept")]
    [InlineData("""{"timer": "fast"}""", 4f, "Failed to get config for key 'combo' (ComboRemoteConfig)")]
    public void A_served_dish_keeps_the_combo_open_for_the_remote_window(string? record, float window, string? told)
    {
        using var log = new LogCapture();
        using var rig = Level("combo", record);
        var hub = rig.Hub;
        var combo = rig.State!.LevelModules.OfType<ComboModule>().Single();
        hub.Orders[9] = new OrderController(new OrderModel(60f, hub.Model.Info.Customers[0], false, new(0, 0)), null);

        hub.FinishOrder(9, 0);
        hub.Orders.Remove(9);
        Assert.Equal(window, hub.Model.ComboTimer);
        rig.Advance(window - 0.3f);
        Assert.Equal(1, combo.CurrentComboProgress);
        rig.Advance(0.6f);
        Assert.Equal(0, combo.CurrentComboProgress);

        var warnings = log.Lines.Where(l => l.Contains("'combo'")).ToList();
        if (told == null) Assert.DoesNotContain(warnings, l => l.Contains("default"));
        else Assert.Single(warnings, l => l.Contains(told));
    }

    [Theory]
    [InlineData(null, 3, 4, "No config found for key 'order_extra_coins', using default for OrderExtraCoinsRemoteConfig")]
    [InlineData("""{"extra_coins_stages": 0}""", 0, 4, null)]
    [InlineData("""{"extra_coins_stages": 2, "extra_coin_reward_per_stage": 10}""", 2, 10, null)]
    [InlineData("""{"extra_coins_stages": 9, "extra_coin_reward_per_stage": 5}""", 3, 5,
        "Remote config 'order_extra_coins': field 'extra_coins_stages' holds 9: outside 0 to 4; its default is kept")]
    [InlineData("""{"extra_coin_reward_per_stage": -1}""", 3, 4,
        "Remote config 'order_extra_coins': field 'extra_coin_reward_per_stage' holds -1: outside 0 to 1000; its default is kept")]
    public void Every_order_carries_the_remote_tip_coins_and_a_quick_serve_adds_them_to_the_coin_goal(string? record, int stages, int perStage, string? told)
    {
        using var log = new LogCapture();
        using var rig = Level("order_extra_coins", record);
        var hub = rig.Hub;
        Assert.True(rig.AdvanceUntil(() => hub.Orders.Count >= 2, 30f), "no customers ordered");

        foreach (var order in hub.Orders.Values)
        {
            Assert.Equal(stages, order.Model.ExtraCoinsStages);
            Assert.Equal(perStage, order.Model.ExtraCoinRewardPerStage);
        }
        // Served at once every stage still stands, and each pays its coins into the goal beside the dishes' prices.
        var (index, first) = hub.Orders.OrderBy(p => p.Key).Select(p => (p.Key, p.Value)).First();
        int goalBefore = hub.Model.MainGoalValue;
        int prices = 0;
        for (int dish = 0; dish < first.Model.Info_Dishes.Length; dish++)
        {
            prices += hub.CalculateDishPriceWithFactor(first.Model.Info_Dishes[dish], hub.Model.CoinsFactor);
            hub.FinishOrder(index, dish);
        }
        Assert.Equal(goalBefore + prices + stages * perStage, hub.Model.MainGoalValue);

        var warnings = log.Lines.Where(l => l.Contains("'order_extra_coins'")).ToList();
        if (told == null) Assert.DoesNotContain(warnings, l => l.Contains("default"));
        else Assert.Single(warnings, l => l.Contains(told));
    }
}
