/*
 * Adds the fries to the burger food: a carton with sticks standing in it, coloured by doneness,
 * and a scaled cooked portion for the plate. Fries() draws the sticks from a shared table before
 * the carton, so the carton's front hides their lower ends.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.BurgerBar;

public static partial class BurgerBarFood
{
    /// <summary>
    /// The last three sticks start lower and are drawn over the first five, forming a front row.
    /// </summary>
    private static readonly (float X, float Top, float Tilt)[] kSticks =
    {
        (-34, 40, -10), (-18, 26, -4), (-2, 20, 2), (14, 28, 6), (30, 36, 12), (-26, 50, -6), (6, 44, 0), (22, 52, 8),
    };

    private static SKColor FryColor(Doneness d) => d switch
    {
        Doneness.Raw => Col.Hex(0xFFF0B8),
        Doneness.Cooked => Col.Hex(0xFFC531),
        _ => Col.Hex(0x5A3A22),
    };

    /// <summary>Fries standing in a red carton: pale when raw, golden when fried, black when burnt.</summary>
    public static void Fries(SKCanvas c, Doneness d)
    {
        var carton = Build(b =>
        {
            b.MoveTo(34, 74);
            b.QuadTo(80, 90, 126, 74);
            b.LineTo(114, 148);
            b.LineTo(46, 148);
            b.Close();
        });
        Ink.Shadow(c, carton);
        Sticks(c, 80, 0, 1f, FryColor(d));
        Ink.Part(c, carton, Palette.Red, true, Ink.kOutline);
        var badge = Smooth(UiSprites.StarPoints(80, 116, 16, 8));
        Ink.Part(c, badge, Palette.Yellow, false, 3f);
        if (d == Doneness.Burnt) FastFoodFood.Smoke(c, 80, 30);
    }

    private static void Sticks(SKCanvas c, float cx, float top, float k, SKColor color)
    {
        foreach (var (x, t, tilt) in kSticks)
        {
            var s = Round(cx + x * k - 7 * k, top + t * k, 14 * k, 70 * k, 4 * k);
            // Each stick turns about the middle of its foot, so the tilt moves the tip while the
            // foot stays put. Feet lie at y 90 or lower in Fries(), below the rim's lowest point
            // of 82.
            s.Transform(SKMatrix.CreateRotationDegrees(tilt, cx + x * k, top + (t + 70) * k));
            Ink.Part(c, s, color, false, Ink.kThin);
        }
    }

    /// <summary>
    /// Places the carton's bottom centre, (80, 148) in its own picture, at (cx, cy + 40 * k). For
    /// the plate layer that is (120, 128).
    /// </summary>
    public static void FriesPile(SKCanvas c, float cx, float cy, float k) =>
        Backgrounds.BackgroundSprites.At(c, cx - 80 * k, cy + 40 * k - 148 * k, k, () => Fries(c, Doneness.Cooked));
}
