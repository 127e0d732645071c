using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>
/// Packs the sprites of one group into as few pages as it takes, in shelves (tallest first, ties
/// by width then path, so every run packs the same way). Each sprite's edge pixels are repeated
/// into a margin around it, so filtering at its border never picks up a neighbour.
/// </summary>
public static class AtlasPacker
{
    public const int kPageSize = 2048;

    /// <summary>Pixels of repeated edge on each side of a packed sprite.</summary>
    public const int kMargin = 2;

    /// <summary>Where a sprite landed: the page's index in its group and its rectangle (rows from the top).</summary>
    public sealed record Placement(int Page, int X, int Y, int Width, int Height);

    public sealed record Packed(IReadOnlyList<SKBitmap> Pages, IReadOnlyDictionary<string, Placement> Placements);

    public static Packed Pack(IReadOnlyList<(SpriteDef Def, SKBitmap Bitmap)> sprites)
    {
        var order = sprites
            .OrderByDescending(s => s.Def.Height).ThenByDescending(s => s.Def.Width).ThenBy(s => s.Def.Path, StringComparer.Ordinal)
            .ToList();
        var placements = new Dictionary<string, Placement>(StringComparer.Ordinal);
        var heights = new List<int>();
        int page = 0, x = 0, y = 0, shelf = 0;
        foreach (var (def, _) in order)
        {
            int w = def.Width + 2 * kMargin, h = def.Height + 2 * kMargin;
            if (w > kPageSize || h > kPageSize) throw new ArgumentException($"{def.Path} is too large for an atlas page");
            if (x + w > kPageSize) { y += shelf; x = 0; shelf = 0; }
            if (y + h > kPageSize)
            {
                heights.Add(y + shelf);
                page++; x = 0; y = 0; shelf = 0;
            }
            placements[def.Path] = new Placement(page, x + kMargin, y + kMargin, def.Width, def.Height);
            x += w;
            shelf = Math.Max(shelf, h);
        }
        heights.Add(y + shelf);

        var pages = new List<SKBitmap>();
        for (int p = 0; p <= page; p++)
        {
            int used = placements.Values.Where(v => v.Page == p).Max(v => v.X + v.Width + kMargin);
            pages.Add(new SKBitmap(new SKImageInfo(used, heights[p], SKColorType.Rgba8888, SKAlphaType.Premul)));
            pages[p].Erase(SKColors.Transparent);
        }
        foreach (var (def, bitmap) in order) Blit(bitmap, pages[placements[def.Path].Page], placements[def.Path]);
        return new Packed(pages, placements);
    }

    private static void Blit(SKBitmap source, SKBitmap page, Placement at)
    {
        var src = source.GetPixelSpan();
        var dst = page.GetPixelSpan();
        int pageStride = page.RowBytes, srcStride = source.RowBytes;
        // Every pixel of the margin copies the nearest pixel of the sprite.
        for (int dy = -kMargin; dy < at.Height + kMargin; dy++)
        {
            int sy = Math.Clamp(dy, 0, at.Height - 1);
            int row = (at.Y + dy) * pageStride;
            for (int dx = -kMargin; dx < at.Width + kMargin; dx++)
            {
                int sx = Math.Clamp(dx, 0, at.Width - 1);
                src.Slice(sy * srcStride + sx * 4, 4).CopyTo(dst.Slice(row + (at.X + dx) * 4, 4));
            }
        }
    }
}
