/*
 * Tests the extra price a restaurant gets from the player's coins. Each Start writes the
 * configuration, builds a new manager over the same save data and waits for its load, so calling
 * it twice in a test acts as a restart. The first answer for a restaurant is saved, and later
 * calls must return it whatever the coins are.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Engine.Net;
using Velmora.Services.Difficulty;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Services.Difficulty;

/// <summary>The kitchen-shop add price per restaurant, fixed after its first answer.</summary>
public sealed class DEAManagerTests : IDisposable
{
    /// <summary>
    /// Outlives the managers of a test, which is how a kept price gets from one Start to the next.
    /// </summary>
    private readonly SaveFixture _save = ModelHarness.Save();
    private readonly string _streaming = Path.Combine(Path.GetTempPath(), "velmora-dea-" + Guid.NewGuid().ToString("N"));

    public DEAManagerTests()
    {
        Directory.CreateDirectory(_streaming);
        _save.Init();
    }

    public void Dispose()
    {
        _save.Dispose();
        Directory.Delete(_streaming, true);
    }

    /// <summary>
    /// Restaurant 3 has overlapping brackets to test their order, 4 has a negative price, and "x"
    /// is a key that is no number and must not spoil the load of the others.
    /// </summary>
    private DEAManager Start(bool enabled = true, string bracketFallback = "no_change")
    {
        File.WriteAllText(Path.Combine(_streaming, DEAConfigLoader.kConfigFileName), $$"""
            {
              "version": 2, "enabled": {{(enabled ? "true" : "false")}},
              "restaurants": {
                "3": { "coin_inventory_brackets": [
                  { "min_inclusive": 0, "max_inclusive": 499, "add_price": 50 },
                  { "min_inclusive": 500, "max_inclusive": 999, "add_price": 100 },
                  { "min_inclusive": 400, "max_inclusive": 2000, "add_price": 7 } ] },
                "4": { "coin_inventory_brackets": [ { "min_inclusive": 0, "max_inclusive": 9999, "add_price": -20 } ] },
                "x": { "coin_inventory_brackets": [ { "min_inclusive": 0, "max_inclusive": 9999, "add_price": 1 } ] }
              },
              "fallback": { "if_restaurant_missing": "no_change", "if_no_bracket_match": "{{bracketFallback}}" }
            }
            """);
        var manager = new DEAManager(new ConfigSources(null, new ServiceAddresses(), _streaming, _streaming));
        Velmora.Boot.GameGraph.Compose(table => table.Use(_save.Data).Use(manager));
        manager.Initialize(new GameConfig());
        _save.Context.Wait(manager.Loading!);
        return manager;
    }

    /// <summary>
    /// 499 also lies in the third bracket, from 400 to 2000, yet gives 50 because the brackets are
    /// tried in listed order.
    /// </summary>
    [Theory]
    [InlineData(499, 50)]
    [InlineData(500, 100)]   // also in the third bracket: the first one wins
    [InlineData(2001, 0)]    // no bracket: the fallback
    public void The_first_bracket_holding_the_inventory_gives_the_add_price(int coins, int addPrice) =>
        Assert.Equal(addPrice, Start().GetAdditionalPrice(3, coins));

    [Fact]
    public void The_first_answer_for_a_restaurant_holds_whatever_the_coins_also_after_a_restart()
    {
        // 600 coins give 100. The next call has only 20 coins, which would give 50 if the saved
        // price did not come first.
        Assert.Equal(100, Start().GetAdditionalPrice(3, 600));
        Assert.Equal(100, Start().GetAdditionalPrice(3, 20));
        Assert.Equal(0, Start().GetAdditionalPrice(1, 20));
        // Restaurant 1 is not in the configuration, but its fallback answer of 0 is saved like any
        // other.
        Assert.Equal(new Dictionary<int, int> { [3] = 100, [1] = 0 }, _save.Data.Load<Dictionary<int, int>>(DataType.DynamicEconomyAdjustment));
    }

    [Fact]
    public void A_negative_add_price_is_returned_but_does_not_count_as_applied()
    {
        var adjustment = Start().GetAdjustment(4, 10);
        Assert.Equal((-20, false), (adjustment.AddPrice, adjustment.IsApplied));
    }

    /// <summary>
    /// With the switch on, 600 coins would give 100. Nothing may be saved either, or the 0 would
    /// hold after switching on.
    /// </summary>
    [Fact]
    public void Switched_off_nothing_is_added_and_nothing_is_kept()
    {
        var manager = Start(enabled: false);
        Assert.False(manager.IsEnabled);
        Assert.Equal(0, manager.GetAdditionalPrice(3, 600));
        Assert.False(_save.Data.HasData(DataType.DynamicEconomyAdjustment));
    }

    [Fact]
    public void An_unknown_fallback_word_is_reported_and_treated_as_no_change()
    {
        // The capture must begin before Start so that it hears the warning. 5000 coins lie above
        // every bracket of restaurant 3, which forces the fallback.
        using var log = new LogCapture();
        Assert.Equal(0, Start(bracketFallback: "double_it").GetAdditionalPrice(3, 5000));
        Assert.Contains(log.Lines, l => l.Contains("Unknown DEA bracket fallback 'double_it', defaulting to no_change."));
    }
}
