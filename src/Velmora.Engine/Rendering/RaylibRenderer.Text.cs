using System.Numerics;
using Raylib_cs;
using Velmora.Engine.Text;
using EColor = Velmora.Engine.Graphics.Color;

namespace Velmora.Engine.Rendering;

public sealed partial class RaylibRenderer
{
    /// <summary>Atlas sizes; a glyph is drawn from the smallest atlas at least as large as it appears.</summary>
    private static readonly int[] kAtlasSizes = { 24, 48, 96 };

    private sealed class FontAtlases
    {
        public readonly Dictionary<int, Raylib_cs.Font> BySize = new();

        /// <summary>Outline textures per atlas size and radius in half atlas pixels; they share the atlas's glyph table.</summary>
        public readonly Dictionary<(int Size, int HalfPixels), Texture2D> Outlines = new();

        /// <summary>The font file's name in the outline cache, taken at the first outline.</summary>
        public string? CacheKey;
    }

    /// <summary>Where outlines made in earlier runs are kept; null makes every outline afresh.</summary>
    public OutlineCache? OutlineCache { get; init; }

    private readonly List<Text.Font> _fonts = new();

    private void DrawText(DrawItem item)
    {
        if (item.TextLayout is not { } layout || item.Component is not UI.Text label) return;
        var m = item.LocalToScreen * _toWindow;
        float scale = new Vector2(m.M11, m.M12).Length();
        float rotation = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        var font = label.ResolveFont();
        float outline = label.OutlineWidth * scale;
        var origin = new Vector2(item.Local.XMin, item.Local.YMax);
        if (outline > 0.01f && label.OutlineColor.A > 0)
        {
            var oc = label.OutlineColor with { A = label.OutlineColor.A * item.Color.A };
            DrawRuns(layout, font, m, origin, scale, rotation, outline, oc, item.Color);
        }
        DrawRuns(layout, font, m, origin, scale, rotation, 0f, null, item.Color);
    }

    /// <summary>
    /// Draws every run in its own colour under <paramref name="tint"/>, or, with an <paramref name="outline"/> width
    /// (window pixels), the runs' outlines in <paramref name="fixedColor"/> from the outline textures.
    /// </summary>
    private void DrawRuns(TextLayoutResult layout, Text.Font font, Matrix3x2 m, Vector2 origin, float scale, float rotation,
        float outline, EColor? fixedColor, EColor tint)
    {
        for (int r = 0; r < layout.Runs.Count; r++)
        {
            var run = layout.Runs[r];
            var color = ToRay(fixedColor ?? run.Resolve(tint));
            float size = run.Size * scale;
            var atlas = Atlas(font, size);
            if (outline > 0f) atlas = OutlineOf(font, atlas, outline * atlas.BaseSize / MathF.Max(1f, size));
            float x = 0;
            for (int i = 0; i < run.Text.Length; i++)
            {
                char c = run.Text[i];
                if (c != ' ')
                {
                    var local = origin + new Vector2(run.Position.X + x, -run.Position.Y);
                    var p = Vector2.Transform(local, m);
                    DrawGlyph(atlas, c, p, size, rotation, color);
                    if (run.Bold) DrawGlyph(atlas, c, p + new Vector2(MathF.Max(1f, size * 0.04f), 0), size, rotation, color);
                }
                x += run.Advances[i];
            }
        }
    }

    private void DrawGlyph(Raylib_cs.Font atlas, char c, Vector2 p, float size, float rotation, Raylib_cs.Color color)
    {
        if (MathF.Abs(rotation) < 0.01f) Raylib.DrawTextCodepoint(atlas, c, p, size, color);
        else Raylib.DrawTextPro(atlas, c.ToString(), p, Vector2.Zero, rotation, size, 0, color);
        _work.Vertices(atlas.Texture.Id, RasterWork.kQuadsMode, 4);
        if (_recording != null) RecordGlyph(atlas, c, p, size, rotation, color);
    }

    private Raylib_cs.Font Atlas(Text.Font font, float size)
    {
        if (font.Data == null) return Raylib.GetFontDefault();
        if (font.GpuHandle is not FontAtlases atlases)
        {
            atlases = new FontAtlases();
            font.GpuHandle = atlases;
            _fonts.Add(font);
        }
        int pick = kAtlasSizes[^1];
        for (int i = kAtlasSizes.Length - 1; i >= 0; i--)
            if (kAtlasSizes[i] >= size * 0.95f) pick = kAtlasSizes[i];
        if (!atlases.BySize.TryGetValue(pick, out var f))
        {
            f = Raylib.LoadFontFromMemory(".ttf", font.Data, pick, Text.Font.Codepoints, Text.Font.Codepoints.Length);
            Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
            atlases.BySize[pick] = f;
        }
        return f;
    }

    /// <summary>
    /// The atlas with its texture swapped for the outline of radius <paramref name="radius"/> atlas pixels, made on
    /// first use (or taken from the outline cache, which keeps it for the next run). The radius stops at the atlas's
    /// glyph padding, which is all the room a glyph has around it.
    /// </summary>
    private unsafe Raylib_cs.Font OutlineOf(Text.Font font, Raylib_cs.Font atlas, float radius)
    {
        if (font.GpuHandle is not FontAtlases atlases) return atlas;
        int half = Math.Clamp((int)MathF.Round(radius * 2f), 1, Math.Max(1, atlas.GlyphPadding * 2));
        var key = (atlas.BaseSize, half);
        if (!atlases.Outlines.TryGetValue(key, out var texture))
        {
            int width = atlas.Texture.Width, height = atlas.Texture.Height;
            string? kept = null;
            if (OutlineCache is { } cache && font.Data != null)
            {
                atlases.CacheKey ??= OutlineCache.FontKey(font.Data);
                kept = cache.PathOf(atlases.CacheKey, atlas.BaseSize, atlas.GlyphCount, half, width, height);
            }
            var spread = kept != null ? OutlineCache.TryLoad(kept, width, height) : null;
            if (spread == null)
            {
                var image = Raylib.LoadImageFromTexture(atlas.Texture);
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
                spread = OutlineAtlas.Spread(source, image.Width, image.Height, half / 2f);
                Raylib.UnloadImage(image);
                if (kept != null) _ = OutlineCache.SaveLater(kept, spread);
            }
            // White with the spread alpha: as grey and alpha it samples the same colour in half the memory.
            var greyAlpha = new byte[width * height * 2];
            for (int i = 0, o = 0; o < greyAlpha.Length; i += 4, o += 2)
            {
                greyAlpha[o] = spread[i];
                greyAlpha[o + 1] = spread[i + 3];
            }
            fixed (byte* pixels = greyAlpha)
            {
                var outlined = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
                texture = Raylib.LoadTextureFromImage(outlined);
            }
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            atlases.Outlines[key] = texture;
        }
        var outline = atlas;
        outline.Texture = texture;
        return outline;
    }

    private void DisposeFonts()
    {
        foreach (var font in _fonts)
        {
            if (font.GpuHandle is FontAtlases a)
            {
                foreach (var f in a.BySize.Values) Raylib.UnloadFont(f);
                foreach (var t in a.Outlines.Values) Raylib.UnloadTexture(t);
            }
            font.GpuHandle = null;
        }
        _fonts.Clear();
    }
}
