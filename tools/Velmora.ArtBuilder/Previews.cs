/*
 * Stacks the plate sprites of three restaurants into one picture each, to check that the layers
 * line up. Save picks and orders the definitions, and SaveStack redraws them on a shared canvas
 * and writes a PNG.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;

namespace Velmora.ArtBuilder;

/// <summary>Composed pictures for looking at layered sprites together; never part of the content.</summary>
public static class Previews
{
    public static void Save(string dir, IReadOnlyList<SpriteDef> defs)
    {
        // Base plate first, upgraded plate next, food last; the stable sort keeps the food in
        // catalog order.
        foreach (var restaurant in new[] { "SteakHouse", "FastFood", "BurgerBar" })
            SaveStack(dir, restaurant, defs.Where(d => d.Path.StartsWith($"Food/{restaurant}/Plate", StringComparison.Ordinal))
                .OrderBy(d => d.Path.EndsWith("/Plate", StringComparison.Ordinal) ? 0 : d.Path.EndsWith("Upgraded", StringComparison.Ordinal) ? 1 : 2).ToList());
    }

    private static void SaveStack(string dir, string restaurant, List<SpriteDef> layers)
    {
        if (layers.Count == 0) return;
        var stack = new SpriteDef("preview", layers[0].Width * 2, layers[0].Height * 2, c =>
        {
            // Matches the doubled canvas, so shapes are redrawn larger, not enlarged pixels.
            c.Scale(2f);
            foreach (var l in layers) l.Draw(c);
        });
        using var bmp = Renderer.Render(stack);
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(Path.Combine(dir, $"plate-{restaurant}.png"), Renderer.EncodePng(bmp));
    }
}
