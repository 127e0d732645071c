/*
 * Builds a scene's JSON tree from the bottom up: Sprite and Component make the parts, and Obj
 * nests them with child objects under a name. A JsonNode can have only one parent, so a node must
 * be built anew for each place it goes.
 */
using System.Text.Json.Nodes;

namespace Velmora.SceneBuilder;

/// <summary>Small helpers that make scene objects and components as JSON nodes.</summary>
public static class Node
{
    public const string kSprites = "@Sprites/";

    /// <summary>
    /// Null or empty arguments leave their key out, so a bare name gives an object with only
    /// "name"; active: false is still written, since only null counts as unset.
    /// </summary>
    public static JsonObject Obj(string name, double[]? pos = null, JsonObject[]? components = null, IEnumerable<JsonObject>? children = null,
        double[]? scale = null, bool? active = null)
    {
        var o = new JsonObject { ["name"] = name };
        if (active is { } a) o["active"] = a;
        var t = new JsonObject();
        if (pos != null) t["position"] = Numbers(pos);
        if (scale != null) t["scale"] = Numbers(scale);
        if (t.Count > 0) o["transform"] = t;
        if (components is { Length: > 0 }) o["components"] = new JsonArray(components.Select(c => (JsonNode)c).ToArray());
        var kids = children?.ToArray();
        if (kids is { Length: > 0 }) o["children"] = new JsonArray(kids.Select(c => (JsonNode)c).ToArray());
        return o;
    }

    public static JsonObject Sprite(string sprite, int order, string? color = null)
    {
        var c = new JsonObject { ["type"] = "SpriteRenderer", ["sprite"] = kSprites + sprite, ["sortingOrder"] = order };
        if (color != null) c["color"] = color;
        return c;
    }

    public static JsonObject Component(string type, params (string Key, JsonNode? Value)[] fields)
    {
        var c = new JsonObject { ["type"] = type };
        // A key given twice keeps its last value, and a null value is written as JSON null.
        foreach (var (k, v) in fields) c[k] = v;
        return c;
    }

    public static JsonArray Texts(IEnumerable<string> items) => new(items.Select(i => (JsonNode)JsonValue.Create(i)!).ToArray());

    public static JsonArray Numbers(IEnumerable<double> items) => new(items.Select(i => (JsonNode)JsonValue.Create(i)!).ToArray());

    /// <summary>
    /// Scales x and y alike and keeps z at 1: S(0.5) gives [0.5, 0.5, 1].
    /// </summary>
    public static double[] S(double s) => new[] { s, s, 1 };
}
