/*
 * Draws the kit's small symbols and the large logo emblem. Several entries in All reuse icons from
 * IconSprites and UiSprites, fitted to the kit's canvas by centre and size or by scaling the
 * canvas first. StarEmpty, Timer and Logo are drawn here from fixed coordinates, layer upon layer,
 * so the order of their calls decides what covers what.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;
using static Velmora.ArtBuilder.Sprites.UiKit.KitSprites;

namespace Velmora.ArtBuilder.Sprites.UiKit;

/// <summary>Currency icons for pills, lock, checkmark, timer clock, stars and the logo emblem.</summary>
public static class KitSymbols
{
    public static IEnumerable<SpriteDef> All()
    {
        yield return Def("Coin", 112, 112, c => IconSprites.Coin(c, 56, 56, 44));
        yield return Def("Gem", 112, 112, c => IconSprites.Gem(c, 56, 58, 46));
        yield return Def("Life", 112, 112, c => UiSprites.Heart(c, 56, 60, 96));
        // The scale must be set before the icon is drawn, since it affects only later calls. It
        // maps 144 units onto 112 px, a factor of about 0.78.
        yield return Def("Star", 112, 112, c => { c.Scale(112f / 144f); UiSprites.Star(c, Palette.Gold); });
        yield return Def("StarEmpty", 112, 112, StarEmpty);
        // At a factor of 0.875, the 112 by 126 canvas gives the lock 128 by 144 units to draw in.
        yield return Def("Lock", 112, 126, c => { c.Scale(112f / 128f); UiSprites.Lock(c); });
        yield return Def("Check", 112, 112, c => { c.Scale(112f / 128f); UiSprites.CheckMark(c); });
        yield return Def("Timer", 112, 112, Timer);
        yield return Def("Logo", 760, 420, Logo);
    }

    private static void StarEmpty(SKCanvas c)
    {
        var s = Smooth(UiSprites.StarPoints(56, 59, 50, 23));
        Ink.Flat(c, s, Col.A(Col.Hex(0x5A3A4C), 0.55f));
        // A smaller star set 3 px lower darkens the middle, so the empty star looks like a hollow.
        Ink.Flat(c, Smooth(UiSprites.StarPoints(56, 62, 38, 18)), Col.A(SKColors.Black, 0.2f));
        Ink.Stroke(c, s);
    }

    /// <summary>A round alarm clock with a button on top and hands at ten past ten.</summary>
    private static void Timer(SKCanvas c)
    {
        // Drawn before the body, whose top at y 18 covers the lowest 4 px of the button and joins
        // the two.
        var knob = Shapes.Round(46, 6, 20, 16, 5);
        Ink.Part(c, knob, Palette.Red, false, Ink.kThin);
        var body = Circle(56, 62, 44);
        Ink.Blob(c, body, Palette.Blue);
        var face = Circle(56, 62, 32);
        Ink.Gradient(c, face, Palette.Paper, 0f, 0.06f);
        Ink.Stroke(c, face, 3f);
        for (int i = 0; i < 12; i += 3)
        {
            // Sine for x and minus cosine for y put angle 0 at the top and run clockwise, as y
            // grows downwards. Steps of 3 mark the quarters: i = 3 is 90 degrees and lands at (81,
            // 62).
            float a = i * 30f * MathF.PI / 180f;
            Ink.Dot(c, 56 + 25 * MathF.Sin(a), 62 - 25 * MathF.Cos(a), 2.6f, Palette.Ink);
        }
        Ink.Line(c, 56, 62, 56, 40, 5f, Palette.Ink);
        // The dark hand points straight up, and this red one points right and slightly down, about
        // 117 degrees clockwise from the top.
        Ink.Line(c, 56, 62, 72, 70, 5f, Palette.Red);
        // Comes last to cover the point where both hands start.
        Ink.Dot(c, 56, 62, 4.5f, Palette.Ink);
    }

    /// <summary>
    /// The emblem under the game's name: a chef's hat on a plate-shaped disc with a steak and a star,
    /// and an empty banner across it where the name is set in the display font.
    /// </summary>
    private static void Logo(SKCanvas c)
    {
        var plate = Oval(380, 170, 210, 150);
        Ink.Shadow(c, plate, 10, 6);
        Ink.Gradient(c, plate, Palette.Paper, 0.2f, 0.1f);
        Ink.Stroke(c, Oval(380, 170, 170, 118), 6f, Col.A(Palette.Gold, 0.8f));
        Ink.Stroke(c, plate);
        var hat = Build(b =>
        {
            b.MoveTo(300, 150);
            b.CubicTo(240, 150, 236, 60, 300, 62);
            b.CubicTo(310, 14, 380, 0, 400, 40);
            b.CubicTo(430, 6, 500, 24, 486, 76);
            b.CubicTo(532, 90, 520, 156, 460, 150);
            b.Close();
        });
        var band = Shapes.Round(302, 138, 158, 40, 12);
        Ink.Blob(c, Union(hat, band), Palette.White);
        // Joining the hat and band removes the line between them, so the band is outlined again.
        Ink.Stroke(c, band, Ink.kThin);
        Ink.Line(c, 350, 112, 350, 140, 4f, Col.A(Palette.Ink, 0.35f));
        Ink.Line(c, 410, 106, 410, 140, 4f, Col.A(Palette.Ink, 0.35f));
        var banner = Build(b =>
        {
            b.MoveTo(20, 230);
            // The control points lie 40 px above the ends, which lifts both edges by 20 px in the
            // middle; the banner is 140 px high there and at its ends.
            b.QuadTo(380, 190, 740, 230);
            b.LineTo(728, 370);
            b.QuadTo(380, 330, 32, 370);
            b.Close();
        });
        Ink.Shadow(c, banner, 9, 5);
        Ink.Gradient(c, banner, Col.Hex(0xE8453C), 0.3f, 0.2f);
        Ink.Gloss(c, banner, 0.3f);
        Ink.Stroke(c, banner);
        // Both stars lie 294 px from the centre line at x 380, leaving the space between them
        // free.
        foreach (float x in new[] { 86f, 674f })
        {
            var star = Smooth(UiSprites.StarPoints(x, 300, 26, 12));
            Ink.Part(c, star, Palette.Gold, true, Ink.kThin);
        }
    }
}
