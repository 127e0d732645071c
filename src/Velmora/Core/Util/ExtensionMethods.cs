using System.Globalization;

namespace Velmora.Core.Util;

/// <summary>Number formats of counters and buttons, and small sequence helpers.</summary>
public static class ExtensionMethods
{
    private static readonly NumberFormatInfo kBlankGroups = new() { NumberGroupSeparator = " ", NumberGroupSizes = new[] { 3 } };

    /// <summary>Digits grouped by three with a blank: 12 345, -1 500.</summary>
    public static string ToCoinsFormat(this int coins) => coins.ToString("#,0", kBlankGroups);

    public static string ToCoinsFormat(this long coins) => coins.ToString("#,0", kBlankGroups);

    public static string ToBoosterFormat(this int amount) => string.Format(CultureInfo.InvariantCulture, "X{0}", amount);

    public static string ToMinutesFormat(this int value) => string.Format(CultureInfo.InvariantCulture, "{0}m", value);

    public static string ToHoursMinutesSeconds(this float seconds) => DateUtils.DateToHHMMSS(TimeSpan.FromSeconds(seconds));

    /// <summary>An element chosen with the given generator; the default when empty.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> collection, Random random) =>
        collection.Count == 0 ? default : collection[random.Next(0, collection.Count)];

    /// <summary>Multiset inclusion: every value of <paramref name="sub"/> occurs in <paramref name="sup"/> at least as often.</summary>
    public static bool IsSubOf<T>(this IEnumerable<T> sub, IEnumerable<T> sup) where T : notnull
    {
        var counts = new Dictionary<T, int>();
        foreach (var v in sup) counts[v] = counts.GetValueOrDefault(v) + 1;
        foreach (var v in sub)
        {
            if (counts.GetValueOrDefault(v) == 0) return false;
            counts[v]--;
        }
        return true;
    }

    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (count <= 0) return Array.Empty<T>();
        var list = source.ToList();
        return list.Skip(Math.Max(0, list.Count - count)).ToList();
    }
}
