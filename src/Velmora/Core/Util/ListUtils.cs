namespace Velmora.Core.Util;

/// <summary>Seeded shuffles.</summary>
public static class ListUtils
{
    /// <summary>Shuffles with a new generator seeded with <see cref="MathUtil.Seed"/>: one seed, one order.</summary>
    public static void Shuffle<T>(IList<T> list) => Shuffle(list, new Random(MathUtil.Seed));

    public static void Shuffle<T>(IList<T> list, Random random)
    {
        int k = list.Count;
        while (k > 1)
        {
            int j = random.Next(k);
            k--;
            (list[j], list[k]) = (list[k], list[j]);
        }
    }
}
