using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A sprite's box in its object's units, read from the sidecar the art builder writes beside the
/// picture (rect, pivot, pixels per unit), so a touch box can match what the player sees.
/// </summary>
public sealed record SpriteBox(double Width, double Height, double OffsetX, double OffsetY)
{
    private const string kSprites = "content/Resources/Sprites/";

    /// <summary>The box of <paramref name="sprite"/> (relative to "Sprites/"), or <paramref name="fallback"/> when it is not built.</summary>
    public static SpriteBox Of(string sprite, SpriteBox fallback)
    {
        var path = Path.Combine(Directory.GetCurrentDirectory(), kSprites + sprite + ".sprite.json");
        if (!File.Exists(path)) return fallback;
        var node = JsonNode.Parse(File.ReadAllText(path))!;
        double ppu = node["pixelsPerUnit"]?.GetValue<double>() ?? 100;
        var rect = node["rect"]!.AsArray();
        var pivot = node["pivot"]?.AsArray();
        double w = rect[2]!.GetValue<double>() / ppu, h = rect[3]!.GetValue<double>() / ppu;
        double px = pivot?[0]?.GetValue<double>() ?? 0.5, py = pivot?[1]?.GetValue<double>() ?? 0.5;
        return new SpriteBox(w, h, (0.5 - px) * w, (0.5 - py) * h);
    }

    /// <summary>A touch box of this size (a plate's, checked by the plate touch module).</summary>
    public JsonObject Collider() => Component("BoxCollider2D", ("Size", Numbers(new[] { Width, Height })), ("Offset", Numbers(new[] { OffsetX, OffsetY })));
}
