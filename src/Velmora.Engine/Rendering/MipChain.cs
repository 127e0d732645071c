namespace Velmora.Engine.Rendering;

/// <summary>
/// A picture's mipmap levels made on the CPU, so a worker can make them while the window goes on drawing:
/// the window library makes them on the main thread, and with software GL that costs tens of milliseconds a page.
/// Each level halves the one above it (rounding down, at least one pixel) down to 1×1; each pixel is the mean of
/// the up to four above it, its colour weighted by their alpha, so transparent pixels lend no colour to edges.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a picture of this size has, itself included.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));

    /// <summary>Every level's RGBA bytes one after another, the picture itself first, as the window library uploads them.</summary>
    public static byte[] Build(byte[] rgba, int width, int height)
    {
        int levels = LevelCount(width, height);
        long total = 0;
        for (int l = 0, w = width, h = height; l < levels; l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += (long)w * h * 4;
        var chain = new byte[total];
        rgba.AsSpan(0, width * height * 4).CopyTo(chain);
        int from = 0, fromWidth = width, fromHeight = height;
        for (int l = 1; l < levels; l++)
        {
            int to = from + fromWidth * fromHeight * 4;
            int toWidth = Math.Max(1, fromWidth / 2), toHeight = Math.Max(1, fromHeight / 2);
            Halve(chain.AsSpan(from, fromWidth * fromHeight * 4), fromWidth, fromHeight, chain.AsSpan(to, toWidth * toHeight * 4), toWidth, toHeight);
            from = to;
            fromWidth = toWidth;
            fromHeight = toHeight;
        }
        return chain;
    }

    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int targetWidth, int targetHeight)
    {
        for (int y = 0; y < targetHeight; y++)
        {
            // A side of one pixel (or an odd last row) takes the same source row twice.
            int row0 = Math.Min(2 * y, height - 1) * width * 4;
            int row1 = Math.Min(2 * y + 1, height - 1) * width * 4;
            for (int x = 0; x < targetWidth; x++)
            {
                int col0 = Math.Min(2 * x, width - 1) * 4;
                int col1 = Math.Min(2 * x + 1, width - 1) * 4;
                int a0 = source[row0 + col0 + 3], a1 = source[row0 + col1 + 3], a2 = source[row1 + col0 + 3], a3 = source[row1 + col1 + 3];
                int alpha = a0 + a1 + a2 + a3;
                int at = (y * targetWidth + x) * 4;
                if (alpha == 0)
                {
                    target.Slice(at, 4).Clear();
                    continue;
                }
                for (int c = 0; c < 3; c++)
                {
                    int sum = source[row0 + col0 + c] * a0 + source[row0 + col1 + c] * a1 + source[row1 + col0 + c] * a2 + source[row1 + col1 + c] * a3;
                    target[at + c] = (byte)((sum + alpha / 2) / alpha);
                }
                target[at + 3] = (byte)((alpha + 2) / 4);
            }
        }
    }
}
