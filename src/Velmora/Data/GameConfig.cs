using System.Globalization;
using System.Numerics;

namespace Velmora.Data;

/// <summary>
/// The game's configuration: tuning parameters keyed by <see cref="GameParam"/> and the typed tables
/// read from the five configuration files. Filled by the loaders, then only read.
/// </summary>
public sealed partial class GameConfig
{
    public static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public const int kCountRestaurants = 35;
    public const string kForceVersion = "ForceVersion";
    public const string kNotForceVersion = "NotForceVersion";
    public const string kUpdateAppLink = "UpdateAppLink";
    public const int kLiveopsHoursOffset = 10;

    private const NumberStyles kParamNumber = NumberStyles.Float | NumberStyles.AllowThousands;

    // Written key by key and never cleared: keys of an earlier load stay unless overwritten.
    private readonly Dictionary<GameParam, string> _paramsMap = new();
    private readonly Dictionary<GameParam, Vector3> _vectorCache = new();

    /// <summary>
    /// The parameter as a number; a missing key fails with the member's name. The number read from a text is kept
    /// beside the very text it came from, so a value set again is read again; the level asks for some (the walking
    /// speed) for every customer at every step.
    /// </summary>
    public float GetValue(GameParam param)
    {
        var text = GetStringValue(param);
        int slot = (int)param;
        // One object per slot, swapped whole: a reader on another thread sees a text with its own number or nothing.
        if ((uint)slot < (uint)_numbers.Length && _numbers[slot] is { } kept && ReferenceEquals(kept.Text, text)) return kept.Value;
        if (float.TryParse(text, kParamNumber, Culture, out var value))
        {
            if ((uint)slot < (uint)_numbers.Length) _numbers[slot] = new ParsedNumber(text, value);
            return value;
        }
        return Convert.ToSingle(text, Culture);
    }

    private sealed record ParsedNumber(string Text, float Value);

    private readonly ParsedNumber?[] _numbers = new ParsedNumber?[Enum.GetValues<GameParam>().Max(p => (int)p) + 1];

    public string GetStringValue(GameParam param) =>
        _paramsMap.TryGetValue(param, out var v) ? v : throw new KeyNotFoundException(param.ToString());

    public bool HasValue(GameParam param) => _paramsMap.ContainsKey(param);

    public object GetObjectValue(GameParam param) =>
        _vectorCache.TryGetValue(param, out var vector) ? vector : _paramsMap[param];

    /// <summary>Sets one parameter; used by the loaders and by tests.</summary>
    public void SetValue(GameParam param, string value)
    {
        _paramsMap[param] = value;
        _vectorCache.Remove(param);
    }

    /// <summary>The parameter as a vector, parsed once and cached.</summary>
    public Vector3 GetV3Value(GameParam param)
    {
        if (_vectorCache.TryGetValue(param, out var cached)) return cached;
        var text = GetStringValue(param);
        if (TryParseVector3(text, out var vector)) _vectorCache[param] = vector;
        return vector;
    }

    /// <summary>Reads "x y" (braces, quotes and line breaks ignored); true only when both parts parse.</summary>
    public static bool TryParseVector2(string text, out Vector2 vector)
    {
        var parts = SplitVector(text);
        vector = Vector2.Zero;
        if (!TryPart(parts, 0, out var x)) return false;
        var hasY = TryPart(parts, 1, out var y);
        vector = new Vector2(x, y);
        return hasY;
    }

    public static bool TryParseVector3(string text, out Vector3 vector)
    {
        var parts = SplitVector(text);
        var values = new float[3];
        var ok = true;
        for (var i = 0; i < 3 && ok; i++) ok = TryPart(parts, i, out values[i]);
        vector = new Vector3(values[0], values[1], values[2]);
        return ok;
    }

    private static string[] SplitVector(string text)
    {
        var clean = new string(text.Where(c => c is not ('\r' or '\n' or '{' or '}' or '"')).ToArray());
        return clean.Split(' ');
    }

    private static bool TryPart(string[] parts, int index, out float value)
    {
        value = 0f;
        return index < parts.Length && float.TryParse(parts[index], NumberStyles.Float, Culture, out value);
    }
}
