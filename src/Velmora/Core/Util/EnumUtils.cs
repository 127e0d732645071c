using System.Collections.Concurrent;
using System.Globalization;

namespace Velmora.Core.Util;

/// <summary>Enumeration counts, values and name parsing (configuration cells are member names).</summary>
public static class EnumUtils
{
    private static readonly CultureInfo kCulture = CultureInfo.GetCultureInfo("en-US");
    private static readonly ConcurrentDictionary<Type, int> kCounts = new();

    public static int GetCount<T>() => kCounts.GetOrAdd(typeof(T), t => t.IsEnum ? Enum.GetNames(t).Length : 0);

    /// <summary>Every value, ordered as unsigned (a negative value comes last).</summary>
    public static T[] GetValues<T>() where T : struct, Enum =>
        Enum.GetValues<T>().OrderBy(v => unchecked((ulong)Convert.ToInt64(v, CultureInfo.InvariantCulture))).ToArray();

    /// <summary>
    /// A member name in any case, a number, or a comma list of names. Plain names come from a cached
    /// table (the big enumerations would otherwise be searched name by name); the rest goes to <see cref="Enum.Parse{TEnum}(string, bool)"/>.
    /// </summary>
    public static T Parse<T>(string value) where T : struct, Enum =>
        NamesIgnoringCase<T>.ByName.TryGetValue(value, out var member) ? (T)member : Enum.Parse<T>(value, true);

    /// <summary>Members by name ignoring case; where two names differ only in case the lower value wins, as with <see cref="Enum.Parse{TEnum}(string, bool)"/>.</summary>
    public static bool TryGetByName<T>(string value, out T member) where T : struct, Enum
    {
        bool found = NamesIgnoringCase<T>.ByName.TryGetValue(value, out var boxed);
        member = found ? (T)boxed! : default;
        return found;
    }

    // One table per enumeration, built and searched by code shared by all of them (members kept boxed),
    // so the first load does not compile a dictionary for each enumeration it reads.
    private static class NamesIgnoringCase<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, object> ByName = Build(typeof(T));
    }

    private static Dictionary<string, object> Build(Type type)
    {
        var names = Enum.GetNames(type);
        var values = Enum.GetValues(type);
        var map = new Dictionary<string, object>(names.Length, StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < names.Length; i++) map.TryAdd(names[i], values.GetValue(i)!);
        return map;
    }

    /// <summary>True when a member's name equals the text ignoring case; numbers are not accepted.</summary>
    public static bool TryParse<T>(string? value, out T result) where T : struct, Enum
    {
        result = default;
        if (value == null) return false;
        string wanted = value.ToLower(kCulture);
        foreach (var name in Enum.GetNames<T>())
        {
            if (name.ToLower(kCulture) != wanted) continue;
            result = Enum.Parse<T>(name);
            return true;
        }
        return false;
    }

    public static IEnumerable<T> GetFlags<T>(T input) where T : struct, Enum
    {
        long bits = Convert.ToInt64(input, CultureInfo.InvariantCulture);
        foreach (var v in GetValues<T>())
        {
            long b = Convert.ToInt64(v, CultureInfo.InvariantCulture);
            if ((bits & b) == b) yield return v;
        }
    }
}
