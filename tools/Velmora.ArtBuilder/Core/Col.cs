/*
 * Builds colours from hex values and blends them channel by channel; the lighter and darker shades
 * are both blends towards a fixed colour.
 */
using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>Colour arithmetic used to derive shades from one base colour.</summary>
public static class Col
{
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
        (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
        (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// White takes the alpha of c, so blending changes the shade but not the transparency.
    /// </summary>
    public static SKColor Light(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static SKColor Dark(SKColor c, float t) => Mix(c, new SKColor(0x20, 0x10, 0x20, c.Alpha), t);

    /// <summary>
    /// Replaces the alpha instead of scaling it: 0.5 gives 128.
    /// </summary>
    public static SKColor A(SKColor c, float alpha) => c.WithAlpha((byte)MathF.Round(255 * Math.Clamp(alpha, 0f, 1f)));
}
