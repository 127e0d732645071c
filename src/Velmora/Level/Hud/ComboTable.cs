using System.Globalization;
using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Hud;

/// <summary>
/// The combo levels read once from the configuration and checked: level n starts at
/// "ComboDishes{n}" dishes and pays "ComboCoins{threshold}" per dish. A threshold that is not a
/// whole number from 1 to 12, or whose coins parameter is missing, pays nothing and is reported
/// once here rather than failing in play.
/// </summary>
public sealed class ComboTable
{
    public const int kMaxComboIdx = 11;
    public const int kMinCombo = 2;
    public const int kMaxThreshold = 12;
    public const string kComboDishesKey = "ComboDishes";
    public const string kComboCoinsKey = "ComboCoins";

    private readonly int[] _thresholds = new int[kMaxComboIdx + 1];
    private readonly int[] _coins = new int[kMaxComboIdx + 1];

    private ComboTable() { }

    /// <summary>Dish count of the top level (the mega combo).</summary>
    public int MaxComboProgress => _thresholds[kMaxComboIdx];

    public int ThresholdOf(int level) => _thresholds[level];

    public int CoinsOf(int level) => _coins[level];

    public static ComboTable Load(GameConfig config)
    {
        var table = new ComboTable();
        for (int level = 1; level <= kMaxComboIdx; level++)
        {
            var dishesKey = Parse(kComboDishesKey + level.ToString(CultureInfo.InvariantCulture));
            if (dishesKey == null || !config.HasValue(dishesKey.Value))
            {
                Log.Warning(Channel.Combo, "[Combo] No " + kComboDishesKey + level + " parameter; that combo level is never reached");
                table._thresholds[level] = int.MaxValue;
                continue;
            }
            float threshold = config.GetValue(dishesKey.Value);
            table._thresholds[level] = threshold >= 1f ? (int)threshold : int.MaxValue;
            var coinsKey = threshold == MathF.Floor(threshold) && threshold >= 1f && threshold <= kMaxThreshold
                ? Parse(kComboCoinsKey + ((int)threshold).ToString(CultureInfo.InvariantCulture))
                : null;
            if (coinsKey == null || !config.HasValue(coinsKey.Value))
            {
                Log.Warning(Channel.Combo, string.Format(CultureInfo.InvariantCulture,
                    "[Combo] Combo level {0} starts at {1} dishes, which names no {2} parameter; it pays 0 coins", level, threshold, kComboCoinsKey));
                continue;
            }
            table._coins[level] = (int)config.GetValue(coinsKey.Value);
        }
        return table;
    }

    /// <summary>The highest level whose threshold <paramref name="count"/> reaches, or 0.</summary>
    public int LevelOf(int count)
    {
        for (int level = kMaxComboIdx; level >= 1; level--)
            if (_thresholds[level] <= count) return level;
        return 0;
    }

    private static GameParam? Parse(string name) => Enum.TryParse<GameParam>(name, true, out var p) ? p : null;
}
