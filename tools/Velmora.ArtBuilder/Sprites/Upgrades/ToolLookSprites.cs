using System.Text.Json.Nodes;
using SkiaSharp;
using Velmora.ArtBuilder.Core;

namespace Velmora.ArtBuilder.Sprites.Upgrades;

/// <summary>
/// The finishes a bought tool gains level by level, each a picture laid over the tool (same size
/// and pivot, transparent off the tool): "Trim", a band of a second colour along its lower part;
/// "Brass", a brass rail above the band and brass rivets at its corners; "Gold", a gold edge
/// along its top and a gold sheen over the whole tool. The scenes name them
/// Looks/{tool picture}/{step}; each is drawn from the tool picture it names, kept to its pixels.
/// </summary>
public static class ToolLookSprites
{
    private const string kPrefix = "@Sprites/Looks/";

    /// <summary>Every finish the committed scenes under <paramref name="root"/> show, drawn over the tools of <paramref name="catalog"/>.</summary>
    public static List<SpriteDef> All(string root, IReadOnlyList<SpriteDef> catalog)
    {
        var byPath = catalog.ToDictionary(d => d.Path, StringComparer.Ordinal);
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "content", "Resources", "Scenes"), "*.json"))
            Collect(JsonNode.Parse(File.ReadAllText(file)), names);
        var all = new List<SpriteDef>();
        foreach (var name in names)
        {
            string path = name["@Sprites/".Length..];
            int slash = path.LastIndexOf('/');
            string tool = path["Looks/".Length..slash], step = path[(slash + 1)..];
            if (!byPath.TryGetValue(tool, out var plain)) throw new InvalidDataException($"{name}: {tool} is not drawn by the art builder");
            Action<SKCanvas, SKRect> finish = step switch
            {
                "Trim" => Trim,
                "Brass" => Brass,
                "Gold" => Gold,
                _ => throw new InvalidDataException($"{name}: no finish is called {step}"),
            };
            all.Add(new SpriteDef(path, plain.Width, plain.Height, c => Draw(c, plain, finish), plain.Slice));
        }
        return all;
    }

    private static void Collect(JsonNode? node, SortedSet<string> names)
    {
        switch (node)
        {
            case JsonObject o:
                if (o["sprite"] is JsonValue v && v.TryGetValue<string>(out var s) && s.StartsWith(kPrefix, StringComparison.Ordinal)) names.Add(s);
                foreach (var (_, child) in o) Collect(child, names);
                break;
            case JsonArray a:
                foreach (var child in a) Collect(child, names);
                break;
        }
    }

    // The finish is painted on its own, then kept only where the tool has pixels.
    private static void Draw(SKCanvas c, SpriteDef plain, Action<SKCanvas, SKRect> finish)
    {
        using var bitmap = Renderer.Render(plain);
        var b = Solid(bitmap);
        using var tool = SKImage.FromBitmap(bitmap);
        c.SaveLayer();
        finish(c, b);
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        c.DrawImage(tool, 0, 0, SKSamplingOptions.Default, keep);
        c.Restore();
    }

    /// <summary>The box of the tool's solid pixels, left out its soft drop shadow.</summary>
    private static SKRect Solid(SKBitmap bmp)
    {
        int minX = bmp.Width, minY = bmp.Height, maxX = -1, maxY = -1;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
                if (bmp.GetPixel(x, y).Alpha > 200)
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
        return maxX < 0 ? new SKRect(0, 0, bmp.Width, bmp.Height) : new SKRect(minX, minY, maxX + 1, maxY + 1);
    }

    private static float Band(SKRect b) => MathF.Max(6f, b.Height * 0.11f);

    private static void Trim(SKCanvas c, SKRect b)
    {
        float h = Band(b), top = b.Bottom - b.Height * 0.2f - h;
        using var paint = Ink.FillPaint(Palette.Teal);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + h),
            [Col.Light(Palette.Teal, 0.3f), Col.Dark(Palette.Teal, 0.2f)], null, SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(b.Left, top, b.Right, top + h), paint);
        Ink.Line(c, b.Left, top, b.Right, top, 2.5f, Palette.Ink);
        Ink.Line(c, b.Left, top + h, b.Right, top + h, 2.5f, Palette.Ink);
        Ink.Line(c, b.Left, top + h * 0.3f, b.Right, top + h * 0.3f, 1.5f, Col.A(SKColors.White, 0.6f));
    }

    private static readonly SKColor kBrass = Col.Hex(0xD8A03A);

    private static void Brass(SKCanvas c, SKRect b)
    {
        float h = Band(b), top = b.Bottom - b.Height * 0.2f - h;
        float rail = MathF.Max(3f, h * 0.4f);
        Ink.Line(c, b.Left, top - rail * 0.9f, b.Right, top - rail * 0.9f, rail, kBrass);
        Ink.Line(c, b.Left, top - rail * 1.1f, b.Right, top - rail * 1.1f, 1.2f, Col.Light(kBrass, 0.6f));
        float r = Math.Clamp(MathF.Min(b.Width, b.Height) * 0.035f, 3.5f, 8f);
        float inset = r * 2.6f;
        foreach (var (x, y) in new[] { (b.Left + inset, b.Top + inset), (b.Right - inset, b.Top + inset), (b.Left + inset, top + h / 2), (b.Right - inset, top + h / 2) })
        {
            Ink.Dot(c, x, y, r + 1.5f, Palette.Ink);
            Ink.Dot(c, x, y, r, kBrass);
            Ink.Dot(c, x - r * 0.3f, y - r * 0.3f, r * 0.35f, Col.Light(kBrass, 0.7f));
        }
    }

    private static void Gold(SKCanvas c, SKRect b)
    {
        using var sheen = Ink.FillPaint(Palette.Gold);
        sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
            [Col.A(Palette.Gold, 0.38f), Col.A(Palette.Gold, 0.08f), Col.A(Palette.Gold, 0.3f)], null, SKShaderTileMode.Clamp);
        c.DrawRect(b, sheen);
        float edge = MathF.Max(5f, b.Height * 0.07f);
        Ink.Line(c, b.Left, b.Top + edge * 0.5f, b.Right, b.Top + edge * 0.5f, edge, Palette.Gold);
        Ink.Line(c, b.Left, b.Top + edge * 0.3f, b.Right, b.Top + edge * 0.3f, 1.5f, Col.Light(Palette.Gold, 0.7f));
        Ink.Line(c, b.Left, b.Top + edge, b.Right, b.Top + edge, 2f, Col.Dark(Palette.Gold, 0.3f));
    }
}
