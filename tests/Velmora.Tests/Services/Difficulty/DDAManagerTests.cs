/*
 * Tests which difficulty entry a level receives, from the player's coins and the number of
 * attempts. The configuration goes into a temporary folder as the built-in copy, and each call of
 * Start loads it into a new manager over the same saved economy data, which acts as a restart.
 * Coins and attempts are set up before an adjustment is asked for, because the answer for a level
 * index is kept. The last test runs real level plays to show that the chosen values reach the
 * level model.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Engine.Net;
using Velmora.Level.Models;
using Velmora.Services.Difficulty;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Data.Economy;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Services.Difficulty;

/// <summary>The per-level difficulty adjustment: rule choice, its cache per level index and the attempt entries.</summary>
public sealed class DDAManagerTests : IDisposable
{
    // Levels 1 and 2; a rich rule, a poor rule and the catch-all with entries from the first, second and fourth try.
    private const string kConfig = """
        {
          "version": 4,
          "targets": { "by_level_groups": [
            { "levels": [1, 2], "by_rule_and_attempts": {
                "coins_t1_plus": { "attempts": [ { "attempt_nr": 0, "redtimer": 3, "combotimer": 0, "extradishes": 1, "waitingtime": 15 } ] },
                "coins_t1_minus": { "attempts": [ { "attempt_nr": 0, "redtimer": 7, "combotimer": 0, "extradishes": 0, "waitingtime": 30 } ] },
                "none_of_the_above": { "attempts": [
                  { "attempt_nr": 1, "redtimer": 6, "combotimer": 0, "extradishes": 0, "waitingtime": 25 },
                  { "attempt_nr": 0, "redtimer": 5, "combotimer": 0, "extradishes": 0, "waitingtime": 20 },
                  { "attempt_nr": 3, "redtimer": 8, "combotimer": 9, "extradishes": -1, "waitingtime": 45 },
                  { "attempt_nr": 3, "redtimer": 99, "combotimer": 0, "extradishes": 0, "waitingtime": 99 } ] } } } ] },
          "strategy": { "priority_order": ["coins_t2_plus", "coins_t1_plus", "coins_t1_minus", "none_of_the_above"] },
          "thresholds": { "coins": { "threshold_1": 500, "threshold_2": 1500 }, "coins_minus": { "threshold_1": 100 }, "boosters": {} },
          "unknown_member": true
        }
        """;

    /// <summary>
    /// Shared by all managers of one test, so a rule saved by the first is found by the next.
    /// </summary>
    private readonly EconomyFixture _economy = new();
    private readonly string _streaming = Path.Combine(Path.GetTempPath(), "velmora-ddam-" + Guid.NewGuid().ToString("N"));
    private readonly LevelAttempts _attempts;

    public DDAManagerTests()
    {
        Directory.CreateDirectory(_streaming);
        File.WriteAllText(Path.Combine(_streaming, DDAConfigLoader.kConfigFileName), kConfig);
        _attempts = new LevelAttempts(_economy.Data);
    }

    public void Dispose()
    {
        _economy.Dispose();
        Directory.Delete(_streaming, true);
    }

    /// <summary>
    /// With no HTTP client and one folder as both built-in and data folder, the configuration can
    /// only come from the local file. Dependencies are composed before Initialize, which starts the
    /// load that is then waited for.
    /// </summary>
    private DDAManager Start()
    {
        var manager = new DDAManager(new ConfigSources(null, new ServiceAddresses(), _streaming, _streaming));
        Velmora.Boot.GameGraph.Compose(table => table.UseEconomy(_economy).Use(_attempts).Use(manager));
        manager.Initialize(new GameConfig());
        _economy.Save.Context.Wait(manager.Loading!);
        Assert.True(manager.IsConfigLoaded);
        return manager;
    }

    /// <summary>
    /// The index counts from zero while the configuration lists levels from one: index 0 is level 1
    /// and index 2 is level 3, outside the group.
    /// </summary>
    private static LevelInfo Level(int index) => MakeLevel() with { Index = index };

    /// <summary>
    /// Sets the balance by adding the difference: going from 500 to 200 adds -300.
    /// </summary>
    private void Coins(int coins) => _economy.Storage.AddCoins(EntityType.CoinsUSA, coins - _economy.Storage.GetCoins(EntityType.CoinsUSA), false);

    /// <summary>
    /// Both bounds are inclusive: 100 still meets the minus rule and 500 already meets the plus
    /// rule. 101 lies between them and falls to the catch-all, whose entry for zero attempts has a
    /// red timer of 5.
    /// </summary>
    [Theory]
    [InlineData(0, "coins_t1_minus", 7)]
    [InlineData(100, "coins_t1_minus", 7)]
    [InlineData(101, "none_of_the_above", 5)]
    [InlineData(500, "coins_t1_plus", 3)]
    [InlineData(5000, "coins_t1_plus", 3)]  // the t2 rule comes first but the group does not have it
    public void The_first_rule_of_the_priority_order_the_player_meets_is_chosen(int coins, string rule, int redTimer)
    {
        Coins(coins);
        var adjustment = Start().GetAdjustmentForLevel(Level(0));
        Assert.True(adjustment.IsApplied);
        Assert.Equal((rule, redTimer), (adjustment.MatchedRule, adjustment.RedTimer));
    }

    /// <summary>
    /// The entries are listed out of order as 1, 0, 3, 3. Two attempts pick entry 1, since 3 is too
    /// high, and nine attempts pick the first entry numbered 3, giving 8 and not 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(2, 1, 6)]
    [InlineData(3, 3, 8)]   // two entries of attempt 3: the earlier one
    [InlineData(9, 3, 8)]
    public void The_entry_with_the_largest_attempt_number_not_above_the_attempts_applies(int attempts, int entry, int redTimer)
    {
        // 200 coins lead to the catch-all, the only rule in the configuration with several
        // entries.
        Coins(200);
        for (int i = 0; i < attempts; i++) _attempts.CountLevelStart(1);
        var adjustment = Start().GetAdjustmentForLevel(Level(1));
        Assert.Equal((entry, redTimer), (adjustment.MatchedAttemptNr, adjustment.RedTimer));
    }

    [Fact]
    public void The_rule_stays_with_the_level_index_across_restarts_until_the_player_moves_on()
    {
        Coins(200);
        Assert.Equal("none_of_the_above", Start().GetAdjustmentForLevel(Level(0)).MatchedRule);
        Coins(5000);
        // With 5000 coins a fresh choice would be coins_t1_plus. Index 0 keeps its saved rule even
        // in the new manager, while index 1 has none yet and is decided by the new balance.
        var restarted = Start();
        Assert.Equal("none_of_the_above", restarted.GetAdjustmentForLevel(Level(0)).MatchedRule);
        Assert.Equal("coins_t1_plus", restarted.GetAdjustmentForLevel(Level(1)).MatchedRule);

        // Moving the player to another level index drops the kept rule, so index 0 is decided
        // again, now with 5000 coins.
        _economy.User.SetLevelIndex(1);
        Assert.Equal("coins_t1_plus", restarted.GetAdjustmentForLevel(Level(0)).MatchedRule);
    }

    [Fact]
    public void A_level_outside_every_group_or_without_a_configuration_is_left_as_it_is()
    {
        Assert.Equal(DDAAdjustment.Empty, Start().GetAdjustmentForLevel(Level(2)));
        File.Delete(Path.Combine(_streaming, DDAConfigLoader.kConfigFileName));
        // The built-in file is deleted and "other" holds no cache, so nothing can be loaded. Start
        // is not used because it asserts that a configuration was loaded.
        var unloaded = new DDAManager(new ConfigSources(null, new ServiceAddresses(), _streaming, Path.Combine(_streaming, "other")));
        Velmora.Boot.GameGraph.Compose(table => table.UseEconomy(_economy).Use(_attempts).Use(unloaded));
        unloaded.Initialize(new GameConfig());
        _economy.Save.Context.Wait(unloaded.Loading!);
        Assert.Equal(DDAAdjustment.Empty, unloaded.GetAdjustmentForLevel(Level(0)));
    }

    [Fact]
    public void Three_lost_attempts_on_a_level_make_the_fourth_play_of_it_easier()
    {
        Coins(200);
        var dda = Start();
        var played = new List<string>();
        for (int play = 1; play <= 4; play++)
        {
            // Each play gets its own rig, but the manager and the attempt counter are shared, so
            // earlier losses count in later plays.
            using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 50, patience: 30),
                game: table => table.UseEconomy(_economy).Use(dda).Use(_attempts));
            rig.Start();
            var model = rig.Hub.Model;
            // Read after the rig has started, when the adjustment is already in the model. A
            // combotimer of 0 in an entry leaves the model at 6, while 9 replaces it.
            played.Add($"{model.RedTimerValue} {model.BasicWaterWaitingTime} {model.ComboTimer} {model.ExtraDishes}");
            rig.Hub.FireGameEnd(GameEndReason.FailMainGoal);
            rig.Advance(3f);
        }
        // The play in progress is not yet counted when its entry is chosen: the four plays see 0,
        // 1, 2 and 3 earlier attempts and use entries 0, 1, 1 and 3.
        Assert.Equal(4, _attempts.GetLevelAttempts(0));
        // Plays one to three use the first entries (the second try already eases a little); the fourth the entry from three attempts on.
        Assert.Equal(new[] { "5 20 6 0", "6 25 6 0", "6 25 6 0", "8 45 9 -1" }, played);
    }
}
