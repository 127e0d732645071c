/*
 * Draws the symbols that go on buttons and beside them, as the second half of the partial class
 * whose All lists them. Cross and Check only build paths, while the other methods paint on the
 * canvas they are given. Play, Pause and Arrow send their shapes through Glyph, so they share one
 * shadow, shading and outline width; the check mark, lock and gear are coloured objects and go
 * through Ink directly. Coordinates are fixed to the picture sizes set in All.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>Symbols: white glyphs with an outline so they sit on any button colour.</summary>
public static partial class UiSprites
{
    public static void Glyph(SKCanvas c, SKPath p, SKColor? color = null)
    {
        Ink.Shadow(c, p, 4, 1.5f, Col.A(Palette.Ink, 0.35f));
        Ink.Gradient(c, p, color ?? SKColors.White, 0f, 0.08f);
        Ink.Stroke(c, p, 4.5f);
    }

    /// <summary>
    /// Joins two bars of length 2r and thickness 2w into one path, so no outline crosses the
    /// middle, then turns the result by 45 degrees about its centre. A corner radius of w rounds
    /// the bar ends fully. With r 26 and w 9 each bar is 52 by 18.
    /// </summary>
    public static SKPath Cross(float cx, float cy, float r, float w)
    {
        var m = SKMatrix.CreateRotationDegrees(45, cx, cy);
        var a = Round(cx - r, cy - w, r * 2, w * 2, w);
        var b = Round(cx - w, cy - r, w * 2, r * 2, w);
        var u = Union(a, b);
        u.Transform(m);
        return u;
    }

    /// <summary>
    /// Every corner is a fraction of s from the centre, so the mark scales as a whole. For (64, 66,
    /// 100) the lowest point is (52, 114) and the top of the long arm is (102, 16).
    /// </summary>
    public static SKPath Check(float cx, float cy, float s) => Build(b =>
    {
        b.MoveTo(cx - s * 0.55f, cy + s * 0.0f);
        b.LineTo(cx - s * 0.32f, cy - s * 0.22f);
        b.LineTo(cx - s * 0.12f, cy + s * 0.02f);
        b.LineTo(cx + s * 0.38f, cy - s * 0.5f);
        b.LineTo(cx + s * 0.6f, cy - s * 0.28f);
        b.LineTo(cx - s * 0.12f, cy + s * 0.48f);
        b.Close();
    });

    internal static void CheckMark(SKCanvas c)
    {
        var p = Check(64, 66, 100);
        Ink.Blob(c, p, Palette.Green);
    }

    internal static void Lock(SKCanvas c)
    {
        var shackle = Build(b =>
        {
            b.MoveTo(34, 70);
            b.LineTo(34, 48);
            b.CubicTo(34, 8, 94, 8, 94, 48);
            b.LineTo(94, 70);
            b.LineTo(78, 70);
            b.LineTo(78, 48);
            b.CubicTo(78, 26, 50, 26, 50, 48);
            b.LineTo(50, 70);
            b.Close();
        });
        // The shackle goes first because its legs run to y 70 while the body starts at 62; the
        // body then hides the cut ends.
        Ink.Part(c, shackle, Palette.Steel, true, Ink.kOutline);
        var body = Round(16, 62, 96, 72, 18);
        Ink.Blob(c, body, Palette.Gold);
        var hole = Build(b =>
        {
            b.AddCircle(64, 90, 10, SKPathDirection.Clockwise);
            b.AddRoundRect(new SKRect(59, 92, 69, 114), 4, 4, SKPathDirection.Clockwise);
        });
        Ink.Flat(c, Union(Circle(64, 90, 10), Round(59, 92, 10, 22, 4)), Palette.Ink);
        hole.Dispose();
    }

    private static void Gear(SKCanvas c)
    {
        var pts = new List<SKPoint>();
        const int teeth = 8;
        for (int i = 0; i < teeth; i++)
        {
            float a0 = i * 360f / teeth;
            foreach (var (da, r) in new[] { (-14f, 64f), (-9f, 64f), (9f, 64f), (14f, 64f) })
            {
                // The angle decides the radius: the corners at 14 degrees either side sit on the
                // root circle of 48, those at 9 degrees on the tip circle of 64. Each tooth is
                // therefore wider at its foot than at its top.
                float rr = Math.Abs(da) > 10 ? 48f : r;
                float a = (a0 + da) * MathF.PI / 180f;
                pts.Add(new SKPoint(72 + rr * MathF.Cos(a), 70 + rr * MathF.Sin(a)));
            }
            // An extra root point halfway to the next tooth keeps the valley close to round. The
            // 22.5 is half of 360 / 8, so it must change if the tooth count does.
            float mid = (a0 + 22.5f) * MathF.PI / 180f;
            pts.Add(new SKPoint(72 + 48 * MathF.Cos(mid), 70 + 48 * MathF.Sin(mid)));
        }
        var gear = Cut(Poly(pts.ToArray()), Circle(72, 70, 20));
        Ink.Blob(c, gear, Col.Hex(0x9AA6B8));
        Ink.Stroke(c, Circle(72, 70, 34), 3f, Col.A(Palette.Ink, 0.35f));
    }

    private static void Play(SKCanvas c) => Glyph(c, Poly(40, 20, 108, 64, 40, 108), SKColors.White);

    private static void Pause(SKCanvas c)
    {
        Glyph(c, Round(28, 20, 28, 88, 10));
        Glyph(c, Round(72, 20, 28, 88, 10));
    }

    private static void Arrow(SKCanvas c)
    {
        var p = Build(b =>
        {
            b.MoveTo(14, 50);
            b.LineTo(62, 50);
            b.LineTo(62, 22);
            b.LineTo(114, 64);
            b.LineTo(62, 106);
            b.LineTo(62, 78);
            b.LineTo(14, 78);
            b.Close();
        });
        Glyph(c, p);
    }

    /// <summary>Twelve dots fading round the circle; the game spins the whole picture.</summary>
    private static void LoadingCircle(SKCanvas c)
    {
        for (int i = 0; i < 12; i++)
        {
            float a = (i * 30f - 90f) * MathF.PI / 180f;
            float x = 80 + 56 * MathF.Cos(a), y = 80 + 56 * MathF.Sin(a);
            // Runs from 0 at the top dot to 1 at the last, going clockwise, and drives radius (7
            // to 14), colour and outline strength together. The strongest dot ends up next to the
            // faintest, which gives the ring a head and a tail.
            float t = i / 11f;
            float r = 7f + 7f * t;
            var dot = Circle(x, y, r);
            Ink.Gradient(c, dot, Col.Mix(Col.Hex(0xFFE9A8), Palette.Orange, t), 0.2f, 0.1f);
            Ink.Stroke(c, dot, 3f, Col.A(Palette.Ink, 0.4f + 0.6f * t));
        }
    }
}
