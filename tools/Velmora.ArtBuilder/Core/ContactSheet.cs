/*
 * Draws the sprites row by row into equal cells over a checkerboard, which makes transparent areas
 * visible, and writes the sheet as a PNG.
 */
using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>All sprites of a group on one checkered sheet, to look at them side by side.</summary>
public static class ContactSheet
{
    public static void Save(string path, IReadOnlyList<(SpriteDef Def, SKBitmap Bmp)> items, int cell, int columns)
    {
        // Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows. An empty list still gets one
        // row, so the bitmap has a height.
        int rows = Math.Max(1, (items.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(new SKImageInfo(columns * cell, rows * cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(sheet);
        c.Clear(Col.Hex(0xE9E4EE));
        using var check = Ink.FillPaint(Col.Hex(0xD9D3E0));
        // Odd rows start 16 pixels further right, which staggers the squares.
        for (int y = 0; y < sheet.Height; y += 16)
            for (int x = (y / 16 % 2) * 16; x < sheet.Width; x += 32) c.DrawRect(x, y, 16, 16, check);
        using var sampling = Ink.FillPaint(SKColors.White);
        for (int i = 0; i < items.Count; i++)
        {
            var (def, bmp) = items[i];
            // Only shrinks, never enlarges: in a cell of 128, a longest side of 240 gives 120 /
            // 240 = 0.5.
            float scale = MathF.Min(1f, (cell - 8f) / MathF.Max(bmp.Width, bmp.Height));
            float w = bmp.Width * scale, h = bmp.Height * scale;
            float x = i % columns * cell + (cell - w) / 2, y = i / columns * cell + (cell - h) / 2;
            using var img = SKImage.FromBitmap(bmp);
            c.DrawImage(img, new SKRect(x, y, x + w, y + h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
        }
        c.Flush();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Renderer.EncodePng(sheet));
    }
}
