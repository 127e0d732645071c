using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Kitchen;

/// <summary>
/// The pieces every front-loading oven of 240 by 220 shares: the glass door, a picture of its own
/// that the scene lays over the food in the cavity, and the tray the food sits on. The restaurants
/// differ only in the frame's rounding and colours, so those are the parameters.
/// </summary>
public static class OvenSprites
{
    /// <summary>
    /// The glass door: a frame with a handle on top, the glass only a faint tint and a sheen so the
    /// food behind it shows.
    /// </summary>
    public static void GlassDoor(SKCanvas c, float frameRadius, float glassRadius, SKColor frame, float tint, SKColor handle)
    {
        var outer = Round(24, 56, 192, 146, frameRadius);
        var glass = Round(40, 74, 160, 112, glassRadius);
        Ink.Part(c, Cut(outer, glass), frame, false, Ink.kOutline);
        Ink.Flat(c, glass, Col.A(Col.Hex(0xFFE2B0), tint));
        Ink.Inside(c, glass, () =>
        {
            Ink.Line(c, 62, 78, 48, 140, 8, Col.A(SKColors.White, 0.45f));
            Ink.Line(c, 80, 78, 70, 112, 4, Col.A(SKColors.White, 0.35f));
        });
        Ink.Stroke(c, glass, Ink.kThin);
        Ink.Part(c, Round(60, 60, 120, 12, 6), handle, true, Ink.kThin);
    }

    /// <summary>The oven tray, 200 by 80: a dark steel rim around a lining in the restaurant's colour.</summary>
    public static void Tray(SKCanvas c, SKColor lining)
    {
        var tray = Poly(20, 24, 180, 24, 194, 60, 6, 60);
        Ink.Shadow(c, tray, 3, 2);
        Ink.Part(c, tray, Palette.SteelDark, false, Ink.kOutline);
        Ink.Part(c, Poly(32, 30, 168, 30, 178, 52, 22, 52), lining, false, Ink.kThin);
    }
}
