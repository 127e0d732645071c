namespace Velmora.Level.Popups;

/// <summary>
/// The coins spinner's multipliers by the level's coins: the first range that holds the coins,
/// else the last range; three multipliers each (low, average, big).
/// </summary>
public static class WinSpinnerRanges
{
    public static readonly float[] kFallback = { 2f, 3f, 5f };

    public static readonly (int Min, int Max, float[] Multipliers)[] kBuiltIn =
    {
        (1, 20, new[] { 35f, 88f, 175f }),
        (21, 40, new[] { 23f, 47f, 80f }),
        (41, 60, new[] { 16f, 32f, 53f }),
        (61, 80, new[] { 14f, 28f, 44f }),
        (81, 100, new[] { 10f, 20f, 35f }),
        (101, 150, new[] { 8f, 16f, 23f }),
        (151, 200, new[] { 7f, 12f, 18f }),
        (201, 250, new[] { 5f, 9f, 14f }),
        (251, 300, new[] { 4f, 7f, 12f }),
        (301, 350, new[] { 3.5f, 6f, 10f }),
        (351, 400, new[] { 3f, 5f, 8f }),
        (401, 500, new[] { 2.5f, 4f, 6.5f }),
        (501, 600, new[] { 2.5f, 4f, 6.5f }),
        (601, 700, new[] { 1.5f, 3f, 4f }),
        (701, 800, new[] { 1.5f, 2.5f, 3.5f }),
        (801, 1000, new[] { 1f, 1.5f, 2f }),
        (1001, 9999, new[] { 2f, 1.5f, 1.2f }),
    };

    public static float[] Choose(int coins)
    {
        foreach (var range in kBuiltIn)
            if (range.Min <= coins && coins <= range.Max) return range.Multipliers;
        return kBuiltIn.Length > 0 ? kBuiltIn[^1].Multipliers : kFallback;
    }
}
