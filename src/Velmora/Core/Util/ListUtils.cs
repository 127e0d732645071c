/*
 * Shuffles a list in place, swapping from the back.
 */
namespace Velmora.Core.Util;

/// <summary>Shuffles with a given generator.</summary>
public static class ListUtils
{
    public static void Shuffle<T>(IList<T> list, Random random)
    {
        int k = list.Count;
        while (k > 1)
        {
            // Drawn before k drops, so an element may stay in place.
            int j = random.Next(k);
            k--;
            (list[j], list[k]) = (list[k], list[j]);
        }
    }
}
