using System.Globalization;
using System.Numerics;
using Velmora.Data;

namespace Velmora.Tutorial;

/// <summary>
/// Reads the argument cells of tutorial actions. A missing or unreadable required cell throws a
/// <see cref="FormatException"/>, which ends the action unsuccessfully.
/// </summary>
public static class TutorialCells
{
    public static string Cell(IReadOnlyList<string> args, int index) =>
        index < args.Count ? args[index] : throw new FormatException("Missing cell " + index);

    /// <summary>A member name (case as <paramref name="ignoreCase"/> says) or its decimal value.</summary>
    public static T Enum<T>(IReadOnlyList<string> args, int index, bool ignoreCase = false) where T : struct, System.Enum
    {
        string cell = Cell(args, index).Trim();
        if (cell.Length > 0 && (char.IsDigit(cell[0]) || cell[0] == '-') && int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
            return (T)System.Enum.ToObject(typeof(T), n);
        if (System.Enum.TryParse(cell, ignoreCase, out T value) && System.Enum.IsDefined(value)) return value;
        throw new FormatException($"'{cell}' is no {typeof(T).Name}");
    }

    public static T EnumOr<T>(IReadOnlyList<string> args, int index, T fallback, bool ignoreCase = false) where T : struct, System.Enum =>
        index < args.Count ? Enum<T>(args, index, ignoreCase) : fallback;

    public static float Float(IReadOnlyList<string> args, int index) => TutorialManager.ParseFloat(Cell(args, index));

    public static bool Flag(IReadOnlyList<string> args, int index) =>
        bool.TryParse(Cell(args, index), out bool b) ? b : throw new FormatException("Not a flag: " + args[index]);

    /// <summary>Two numbers separated by a blank; a first number that does not parse gives the origin.</summary>
    public static Vector2 Vector(IReadOnlyList<string> args, int index)
    {
        GameConfig.TryParseVector2(Cell(args, index), out var v);
        return v;
    }
}
