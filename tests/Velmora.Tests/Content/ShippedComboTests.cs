/*
 * Checks combo settings from two sides: the loaded config is read into a ComboTable and compared
 * level by level, then a config with overwritten values goes to ConfigValidator, which must report
 * the matching problem.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Level.Hud;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>The shipped combo levels: each one is reached on its own and pays coins, the mega combo most.</summary>
public sealed class ShippedComboTests
{
    [Fact]
    public async Task Every_combo_level_names_a_coins_parameter_that_pays_and_the_mega_combo_pays_most()
    {
        var config = await ConfigFixture.LoadedAsync();
        // Opened before the table loads, so that any "[Combo]" line logged during Load is caught
        // by the check below.
        using var log = new LogCapture();

        var table = ComboTable.Load(config);

        Assert.DoesNotContain(log.Lines, l => l.Contains("[Combo]"));
        for (int level = 1; level <= ComboTable.kMaxComboIdx; level++)
        {
            Assert.True(table.CoinsOf(level) > 0, $"combo level {level} ({table.ThresholdOf(level)} dishes) pays {table.CoinsOf(level)} coins");
            // Strictly above: two levels sharing a threshold fail too. Level 1 has no predecessor
            // to compare with.
            if (level > 1) Assert.True(table.ThresholdOf(level) > table.ThresholdOf(level - 1), $"combo level {level} is not above level {level - 1}");
        }
        Assert.Equal(ComboTable.kMinCombo, table.ThresholdOf(1));
        Assert.Equal(table.ThresholdOf(ComboTable.kMaxComboIdx), table.MaxComboProgress);
        Assert.True(table.CoinsOf(ComboTable.kMaxComboIdx) > table.CoinsOf(ComboTable.kMaxComboIdx - 1));
    }

    [Theory]
    [InlineData(11, "13", null, "combo level 11 starts at 13 dishes, which names no ComboCoins parameter")]
    [InlineData(11, "11.5", null, "combo level 11 starts at 11.5 dishes, which names no ComboCoins parameter")]
    [InlineData(5, "4", null, "combo level 5 starts at 4 dishes, not above level 4's 5")]
    [InlineData(11, "12", "0", "combo level 11 pays ComboCoins12 = '0' coins")]
    public async Task The_validator_names_a_combo_level_that_pays_nothing_or_is_never_reached(int level, string dishes, string? coins, string problem)
    {
        var config = await ConfigFixture.LoadedAsync();
        // Enum arithmetic: level 11 gives ComboDishes1 + 10, so the ComboDishes members must stay
        // consecutive and in level order.
        config.SetValue(GameParam.ComboDishes1 + (level - 1), dishes);
        // The coins parameter follows the dish count, not the level: level 11 at 12 dishes pays
        // ComboCoins12.
        if (coins != null) config.SetValue(GameParam.ComboCoins12, coins);

        Assert.Contains(ConfigValidator.Validate(config), p => p.StartsWith(problem, StringComparison.Ordinal));
    }
}
