using System.Numerics;
using System.Text.Json;

namespace Velmora.Engine.Resources;

/// <summary>
/// The optional "&lt;name&gt;.sprite.json" beside a sprite's PNG:
/// {"pivot":[x,y],"border":[left,bottom,right,top],"pixelsPerUnit":100}. Every key is optional.
/// A sprite the art builder packed into an atlas page also names the page's path ("atlas") and
/// its pixel rectangle on it ("rect": [x, y, width, height], rows counted from the top); the two
/// come together.
/// </summary>
public sealed record SpriteSidecar(Vector2 Pivot, Vector4 Border, float PixelsPerUnit)
{
    /// <summary>Resource path of the atlas page holding the sprite's pixels, or null when the sprite's own PNG holds them.</summary>
    public string? Atlas { get; init; }

    /// <summary>The sprite's rectangle on <see cref="Atlas"/>.</summary>
    public Graphics.Rect? AtlasRect { get; init; }

    public const string kSuffix = ".sprite.json";

    public static readonly SpriteSidecar Default = new(new Vector2(0.5f, 0.5f), Vector4.Zero, 100f);

    /// <summary>Parses the sidecar text; a malformed one throws <see cref="InvalidDataException"/> naming <paramref name="source"/>.</summary>
    public static SpriteSidecar Parse(string json, string source)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the top level is not an object");
            var result = Default;
            foreach (var p in root.EnumerateObject())
            {
                result = p.Name switch
                {
                    "pivot" => result with { Pivot = ReadVector2(p.Value, "pivot") },
                    "border" => result with { Border = ReadVector4(p.Value, "border") },
                    "pixelsPerUnit" => result with { PixelsPerUnit = ReadPositive(p.Value) },
                    "atlas" => result with { Atlas = ReadPath(p.Value) },
                    "rect" => result with { AtlasRect = ReadRect(p.Value) },
                    _ => throw new InvalidDataException($"unknown key '{p.Name}'"),
                };
            }
            if ((result.Atlas == null) != (result.AtlasRect == null)) throw new InvalidDataException("'atlas' and 'rect' come together");
            return result;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or InvalidDataException)
        {
            throw new InvalidDataException($"Sprite settings '{source}' are malformed: {e.Message}", e);
        }
    }

    private static float[] ReadNumbers(JsonElement e, string key, int count)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != count)
            throw new InvalidDataException($"'{key}' must be an array of {count} numbers");
        var numbers = e.EnumerateArray().Select(x => x.GetSingle()).ToArray();
        if (numbers.Any(n => !float.IsFinite(n))) throw new InvalidDataException($"'{key}' holds a number out of range");
        return numbers;
    }

    private static Vector2 ReadVector2(JsonElement e, string key)
    {
        var n = ReadNumbers(e, key, 2);
        return new Vector2(n[0], n[1]);
    }

    private static Vector4 ReadVector4(JsonElement e, string key)
    {
        var n = ReadNumbers(e, key, 4);
        if (n.Any(v => v < 0)) throw new InvalidDataException("'border' values cannot be negative");
        return new Vector4(n[0], n[1], n[2], n[3]);
    }

    private static string ReadPath(JsonElement e)
    {
        var path = e.GetString();
        if (string.IsNullOrWhiteSpace(path)) throw new InvalidDataException("'atlas' must name a page");
        return path;
    }

    private static Graphics.Rect ReadRect(JsonElement e)
    {
        var n = ReadNumbers(e, "rect", 4);
        if (n[0] < 0 || n[1] < 0 || !(n[2] > 0) || !(n[3] > 0)) throw new InvalidDataException("'rect' needs a place at or after 0 and a size above 0");
        return new Graphics.Rect(n[0], n[1], n[2], n[3]);
    }

    private static float ReadPositive(JsonElement e)
    {
        float v = e.GetSingle();
        if (!(v > 0) || !float.IsFinite(v)) throw new InvalidDataException("'pixelsPerUnit' must be above 0");
        return v;
    }
}
