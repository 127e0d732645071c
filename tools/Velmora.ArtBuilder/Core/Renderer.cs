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
    /// True when two pictures match within a channel tolerance. Rasterisers pick different vector paths on
    /// different processors, which moves edge pixels by a step or two; that must not count as a change.
    /// </summary>
    public static bool SamePixels(SKBitmap fresh, byte[] existingPng, int tolerance)
    {
        using var old = SKBitmap.Decode(existingPng, new SKImageInfo(fresh.Width, fresh.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (old is null || old.Width != fresh.Width || old.Height != fresh.Height) return false;
        var a = fresh.GetPixelSpan();
        var b = old.GetPixelSpan();
        if (a.Length != b.Length) return false;
        for (int i = 0; i < a.Length; i++)
        {
            if (Math.Abs(a[i] - b[i]) > tolerance) return false;
        }
        return true;
    }
}
