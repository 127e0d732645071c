using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Level.Popups;

/// <summary>
/// The coins spinner's multipliers by the level's coins (low, average, big): the remote ranges
/// first, then the game configuration's when they are sound, then the built-in ones, and 2, 3, 5
/// when nothing else gives a list. In each list the first range that holds the coins wins, else its last.
/// </summary>
public static class WinSpinnerRanges
{
    public const float kMinMultiplier = 1f;
    public const float kMaxMultiplier = 10f;
    public static readonly float[] kFallback = { 2f, 3f, 5f };

    /// <summary>The built-in ranges, the same the spinner's settings start with.</summary>
    public static IReadOnlyList<WinSpinnerRange> BuiltIn { get; } = new WinSpinnerInfo().Multipliers;

    public static float[] Choose(int coins) => Choose(coins, null, null);

    /// <param name="remote">The remote settings' ranges, when the game has remote settings.</param>
    /// <param name="config">The game configuration's spinner row.</param>
    public static float[] Choose(int coins, IReadOnlyList<WinSpinnerRange>? remote, IReadOnlyList<WinSpinnerRange>? config)
    {
        WinSpinnerRange? range = null;
        if (remote is { Count: > 0 }) range = Pick(remote, coins);
        else if (config is { Count: > 0 })
        {
            if (config.All(IsSound)) range = Pick(config, coins);
            else
            {
                Log.Warning(Channel.Ads, "[CoinsSpinner] GameConfig has invalid multipliers. Using default WinSpinnerInfo.");
                range = Pick(BuiltIn, coins);
            }
        }
        else range = Pick(BuiltIn, coins);
        if (range == null)
        {
            Log.Error(Channel.Ads, "[CoinsSpinner] No WinSpinner config found! Creating default config.");
            return kFallback;
        }
        if (range.Multipliers is not { Length: > 0 })
        {
            Log.Error(Channel.Ads, "[CoinsSpinner] WinSpinner config has no multipliers! Using default multipliers.");
            return kFallback;
        }
        return range.Multipliers;
    }

    private static WinSpinnerRange? Pick(IReadOnlyList<WinSpinnerRange> ranges, int coins) =>
        ranges.FirstOrDefault(r => r.CoinsRange is { Length: >= 2 } c && c[0] <= coins && coins <= c[1]) ?? ranges.LastOrDefault();

    private static bool IsSound(WinSpinnerRange range) =>
        range.Multipliers is { Length: > 0 } m && m.All(v => v >= kMinMultiplier && v <= kMaxMultiplier);
}
