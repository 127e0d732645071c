/*
 * Computes small images pixel by pixel into a byte buffer, four bytes a pixel in the order red,
 * green, blue, alpha, row after row, and wraps the buffer in a texture. The results depend only on
 * the arguments.
 */
using Velmora.Engine.Resources;

namespace Velmora.Bench.Scenes;

/// <summary>Small textures drawn in code for benchmark and showcase scenes (no asset files needed).</summary>
public static class ProceduralTextures
{
    /// <summary>An anti-aliased disc with a darker rim.</summary>
    public static Texture Disc(string name, int size, (byte R, byte G, byte B) fill)
    {
        var px = new byte[size * size * 4];
        // One pixel short of half the size, which leaves room for the soft edge.
        float r = size / 2f - 1f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - size / 2f, dy = y + 0.5f - size / 2f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // A ramp one pixel wide: 1 at r - 0.5, 0.5 at r, 0 from r + 0.5 outwards.
                float alpha = Math.Clamp(r - d + 0.5f, 0f, 1f);
                float rim = d > r - size * 0.08f ? 0.7f : 1f;
                // Lightens towards low x and y. For size 64, dx = dy = -16 gives 1.125, which
                // takes a channel of 250 to 281, hence the clamps below.
                float light = 1f + 0.25f * Math.Clamp(-(dx + dy) / size, -1f, 1f);
                int i = (y * size + x) * 4;
                px[i] = (byte)Math.Clamp(fill.R * rim * light, 0, 255);
                px[i + 1] = (byte)Math.Clamp(fill.G * rim * light, 0, 255);
                px[i + 2] = (byte)Math.Clamp(fill.B * rim * light, 0, 255);
                px[i + 3] = (byte)(alpha * 255);
            }
        return new Texture(name, size, size, px);
    }

    /// <summary>A rounded panel with a border, made for nine-slicing with a border of <paramref name="radius"/> pixels.</summary>
    public static Texture RoundedPanel(string name, int size, int radius, (byte R, byte G, byte B) fill, (byte R, byte G, byte B) edge)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // The nearest point of the inner rectangle, so d is 0 inside it and only corners
                // become round. Needs radius <= size / 2, or Math.Clamp throws.
                float cx = Math.Clamp(x + 0.5f, radius, size - radius), cy = Math.Clamp(y + 0.5f, radius, size - radius);
                float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                float alpha = Math.Clamp(radius - d, 0f, 1f);
                // The outer six pixels: for radius 32, where d exceeds 26.
                bool border = d > radius - 6;
                var c = border ? edge : fill;
                float shade = 1f - 0.15f * y / size;
                int i = (y * size + x) * 4;
                px[i] = (byte)(c.R * shade); px[i + 1] = (byte)(c.G * shade); px[i + 2] = (byte)(c.B * shade);
                px[i + 3] = (byte)(alpha * 255);
            }
        return new Texture(name, size, size, px);
    }

    /// <summary>A horizontal gradient bar.</summary>
    public static Texture Gradient(string name, int w, int h, (byte R, byte G, byte B) from, (byte R, byte G, byte B) to)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Dividing by w - 1 makes the last column exactly the end colour; w must be at
                // least 2.
                float t = x / (float)(w - 1);
                int i = (y * w + x) * 4;
                px[i] = (byte)(from.R + (to.R - from.R) * t);
                px[i + 1] = (byte)(from.G + (to.G - from.G) * t);
                px[i + 2] = (byte)(from.B + (to.B - from.B) * t);
                px[i + 3] = 255;
            }
        return new Texture(name, w, h, px);
    }
}
