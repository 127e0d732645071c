using Velmora.Engine.Resources;

namespace Velmora.ContactSheet;

/// <summary>Checks the screenshots for blank pictures and puts them side by side on one sheet.</summary>
public static class SheetImages
{
    public const int kCellWidth = 270;
    public const int kCellHeight = 480;
    public const int kColumns = 6;
    private const int kGap = 8;

    /// <summary>Whether a picture has fewer than four colours in a sparse sample: a window that drew nothing.</summary>
    public static bool IsBlank(Texture picture)
    {
        var colours = new HashSet<int>();
        var px = picture.Pixels;
        for (int i = 0; i + 3 < px.Length && colours.Count < 4; i += 4 * 7)
            colours.Add(px[i] << 16 | px[i + 1] << 8 | px[i + 2]);
        return colours.Count < 4;
    }

    /// <summary>Writes the pictures into a grid, each scaled down to its cell, on the kit's plum.</summary>
    public static void SaveSheet(string path, IReadOnlyList<Texture> pictures)
    {
        int rows = Math.Max(1, (pictures.Count + kColumns - 1) / kColumns);
        int width = kColumns * (kCellWidth + kGap) + kGap, height = rows * (kCellHeight + kGap) + kGap;
        var sheet = new byte[width * height * 4];
        for (int i = 0; i < sheet.Length; i += 4) { sheet[i] = 0x3B; sheet[i + 1] = 0x24; sheet[i + 2] = 0x31; sheet[i + 3] = 0xFF; }
        for (int n = 0; n < pictures.Count; n++)
        {
            int x0 = kGap + n % kColumns * (kCellWidth + kGap), y0 = kGap + n / kColumns * (kCellHeight + kGap);
            Blit(pictures[n], sheet, width, x0, y0);
        }
        File.WriteAllBytes(path, PngEncoder.Encode(width, height, sheet));
    }

    /// <summary>Box-filters the picture into the cell at (x0, y0), keeping its shape.</summary>
    private static void Blit(Texture picture, byte[] sheet, int sheetWidth, int x0, int y0)
    {
        float scale = MathF.Min((float)kCellWidth / picture.Width, (float)kCellHeight / picture.Height);
        int w = Math.Max(1, (int)(picture.Width * scale)), h = Math.Max(1, (int)(picture.Height * scale));
        x0 += (kCellWidth - w) / 2;
        y0 += (kCellHeight - h) / 2;
        var src = picture.Pixels;
        for (int y = 0; y < h; y++)
        {
            int sy0 = (int)(y / scale), sy1 = Math.Max(sy0 + 1, Math.Min(picture.Height, (int)((y + 1) / scale)));
            for (int x = 0; x < w; x++)
            {
                int sx0 = (int)(x / scale), sx1 = Math.Max(sx0 + 1, Math.Min(picture.Width, (int)((x + 1) / scale)));
                int r = 0, g = 0, b = 0, count = 0;
                for (int sy = sy0; sy < sy1; sy++)
                    for (int sx = sx0; sx < sx1; sx++)
                    {
                        int i = (sy * picture.Width + sx) * 4;
                        r += src[i]; g += src[i + 1]; b += src[i + 2]; count++;
                    }
                int o = ((y0 + y) * sheetWidth + x0 + x) * 4;
                sheet[o] = (byte)(r / count); sheet[o + 1] = (byte)(g / count); sheet[o + 2] = (byte)(b / count); sheet[o + 3] = 0xFF;
            }
        }
    }
}
