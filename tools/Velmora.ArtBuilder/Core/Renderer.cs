using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>Renders a sprite definition into pixels and PNG bytes without any metadata that would vary per run.</summary>
public static class Renderer
{
    public static SKBitmap Render(SpriteDef def)
    {
        var bmp = new SKBitmap(new SKImageInfo(def.Width, def.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        def.Draw(canvas);
        canvas.Flush();
        return bmp;
    }

    public static byte[] EncodePng(SKBitmap bmp)
    {
        using var pixmap = bmp.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9));
        return data?.ToArray() ?? throw new InvalidOperationException("PNG encoding failed");
    }

    /// <summary>
    /// True when two pictures match closely enough to count as the same art. Rasterisers choose different
    /// vector code on different processors, which nudges blended and edge pixels by a few steps; that must not
    /// count as a change. Every channel may differ by <paramref name="tolerance"/>, and a handful of edge pixels
    /// (at most 0.2% of the picture) by up to four times as much. Real drawing changes go far beyond both.
    /// </summary>
    public static bool SamePixels(SKBitmap fresh, byte[] existingPng, int tolerance)
    {
        using var old = SKBitmap.Decode(existingPng, new SKImageInfo(fresh.Width, fresh.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (old is null || old.Width != fresh.Width || old.Height != fresh.Height) return false;
        var a = fresh.GetPixelSpan();
        var b = old.GetPixelSpan();
        if (a.Length != b.Length) return false;
        int allowedOutliers = Math.Max(16, fresh.Width * fresh.Height / 500);
        int outliers = 0;
        for (int px = 0; px + 3 < a.Length; px += 4)
        {
            int worst = 0;
            for (int ch = 0; ch < 4; ch++) worst = Math.Max(worst, Math.Abs(a[px + ch] - b[px + ch]));
            if (worst <= tolerance) continue;
            if (worst > tolerance * 4 || ++outliers > allowedOutliers) return false;
        }
        return true;
    }
}
