/*
 * Draws hair in two layers around the head, plus hats. Draw calls BackHair before the legs and
 * body, so long hair, tails and the afro's volume fall behind the figure; Head calls FrontHair
 * after the face and Headwear after that. A style may use one layer or both, and a value without a
 * case in a switch adds nothing there. Shapes use absolute positions matched to the skull,
 * mirrored about x 150 where a side variable appears.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Customers;

public static partial class CustomerSprites
{
    private static void BackHair(SKCanvas c, CustomerLook look)
    {
        var col = look.HairColor;
        switch (look.Hair)
        {
            case Hair.Long:
                Ink.Part(c, Smooth(64, 120, 70, 40, 230, 40, 236, 120, 240, 250, 150, 262, 60, 250), col, false, Ink.kOutline);
                break;
            case Hair.Ponytail:
                var tail = Smooth(206, 70, 268, 100, 262, 200, 236, 250, 238, 170, 214, 120);
                Ink.Part(c, tail, col, true, Ink.kOutline);
                // The hair tie is painted over the root of the tail to hide where it begins.
                Ink.Part(c, Round(208, 72, 24, 30, 10), Palette.Pink, false, Ink.kThin);
                break;
            case Hair.Afro:
                // Twelve puffs, 30 degrees apart on an ellipse of 86 by 74, overlap the central
                // circle, and their union gives one scalloped outline. The highest puff tops out
                // at 104 - 74 - 24 = y 6, so there is little room to grow before the canvas edge.
                var puffs = new List<SKPath> { Circle(150, 104, 84) };
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.PI / 6;
                    puffs.Add(Circle(150 + MathF.Cos(a) * 86, 104 + MathF.Sin(a) * 74, 24));
                }
                Ink.Part(c, Union(puffs.ToArray()), col, true, Ink.kOutline);
                break;
            case Hair.Pigtails:
                foreach (int side in new[] { -1, 1 })
                {
                    var tailShape = Smooth(150 + side * 62, 88, 150 + side * 112, 100, 150 + side * 118, 170, 150 + side * 92, 200, 150 + side * 70, 150);
                    Ink.Part(c, tailShape, col, true, Ink.kOutline);
                    // The bow covers the tail's root, and the head, painted later, hides the bow's
                    // inner side.
                    Bow(c, 150 + side * 74, 92, look.AccentColor);
                }
                break;
        }
    }

    /// <summary>Hair in front of the head: a cap that follows the skull with a style-specific hairline.</summary>
    private static void FrontHair(SKCanvas c, CustomerLook look)
    {
        var col = look.HairColor;
        // The curve runs over the skull from right to left, so a hairline must continue from (74,
        // 122) back to the right; Close joins its end to (226, 122). The crown lies three quarters
        // of the way from 122 to top: 24 gives y 48.5 and 8 gives 36.5, so a smaller top means
        // taller hair.
        SKPath Cap(float top, Action<SKPathBuilder> hairline) => Build(b =>
        {
            b.MoveTo(226, 122);
            b.CubicTo(232, top, 68, top, 74, 122);
            hairline(b);
            b.Close();
        });
        switch (look.Hair)
        {
            case Hair.Long:
                Ink.Part(c, Cap(24, b => { b.QuadTo(86, 88, 120, 70); b.QuadTo(170, 96, 226, 122); }), col, true, Ink.kOutline);
                break;
            case Hair.Short:
                // This hairline ends at (220, 100), and Close adds the short edge down to the
                // cap's starting corner.
                Ink.Part(c, Cap(14, b => { b.LineTo(80, 100); b.QuadTo(100, 74, 130, 78); b.QuadTo(150, 66, 170, 78); b.QuadTo(206, 72, 220, 100); }), col, true, Ink.kOutline);
                break;
            case Hair.BaldSides:
                foreach (int side in new[] { -1, 1 })
                    Ink.Part(c, Union(Circle(150 + side * 68, 96, 16), Circle(150 + side * 74, 114, 14), Circle(150 + side * 60, 82, 12)), col, false, Ink.kThin);
                // A translucent white spot makes the bare skull shine.
                Ink.Flat(c, Oval(124, 62, 18, 9), Col.A(SKColors.White, 0.6f));
                break;
            case Hair.Ponytail:
                Ink.Part(c, Cap(22, b => { b.QuadTo(90, 80, 150, 64); b.QuadTo(210, 80, 226, 122); }), col, true, Ink.kOutline);
                // The parting runs from just under the crown at y 47 to the hairline's peak at y
                // 64, so it depends on both the cap's top of 22 and that peak.
                Ink.Line(c, 150, 48, 150, 64, 3, Col.Dark(col, 0.3f));
                break;
            case Hair.Mohawk:
                // A faint, unoutlined cap in the hair colour reads as shaved sides, while the
                // spikes take the accent colour instead.
                Ink.Flat(c, Cap(30, b => { b.QuadTo(100, 84, 150, 80); b.QuadTo(200, 84, 226, 122); }), Col.A(col, 0.25f));
                var spikes = Poly(122, 64, 118, 22, 134, 40, 142, 4, 154, 34, 168, 8, 172, 40, 188, 26, 180, 64);
                Ink.Part(c, spikes, look.AccentColor, true, Ink.kOutline);
                break;
            case Hair.Messy:
                Ink.Part(c, Cap(8, b =>
                {
                    b.LineTo(70, 96);
                    b.LineTo(96, 88); b.LineTo(100, 70); b.LineTo(122, 84); b.LineTo(134, 64);
                    b.LineTo(152, 84); b.LineTo(172, 62); b.LineTo(180, 86); b.LineTo(204, 70); b.LineTo(206, 92); b.LineTo(232, 98);
                }), col, true, Ink.kOutline);
                break;
            case Hair.Afro:
                // The volume was already painted by BackHair, so this layer just sets the hairline
                // and goes without an outline, which would cut a line across the hair.
                Ink.Gradient(c, Cap(30, b => { b.QuadTo(150, 48, 226, 122); }), col, 0.1f, 0f);
                break;
            case Hair.Pigtails:
                Ink.Part(c, Cap(26, b =>
                {
                    b.QuadTo(90, 90, 104, 84); b.LineTo(114, 96); b.LineTo(128, 80); b.LineTo(140, 94); b.LineTo(150, 78);
                    b.LineTo(162, 94); b.LineTo(174, 80); b.LineTo(188, 96); b.LineTo(198, 84); b.QuadTo(212, 90, 226, 122);
                }), col, true, Ink.kOutline);
                break;
            // Draws sideburns and leaves the skull bare, so this style relies on a hat; the looks
            // that use it wear a cap or a helmet.
            case Hair.UnderCap:
                foreach (int side in new[] { -1, 1 })
                    Ink.Part(c, Round(150 + side * 66 - 9, 86, 18, 44, 8), col, false, Ink.kThin);
                break;
        }
    }

    private static void Headwear(SKCanvas c, CustomerLook look)
    {
        switch (look.Hat)
        {
            case Hat.PoliceCap:
                // The crown takes the top's colour so cap and uniform match. Band, visor and badge
                // follow in that order, because the visor overlaps the band's lower edge.
                var crown = Smooth(70, 84, 60, 36, 100, 14, 200, 14, 240, 36, 230, 84);
                Ink.Part(c, crown, look.TopColor, true, Ink.kOutline);
                Ink.Part(c, Round(76, 66, 148, 24, 8), Col.Hex(0x15223F), false, Ink.kThin);
                var visor = Build(b => { b.MoveTo(84, 86); b.QuadTo(150, 76, 216, 86); b.QuadTo(150, 118, 84, 86); b.Close(); });
                Ink.Part(c, visor, Col.Hex(0x1E1A22), true, Ink.kOutline);
                Ink.Part(c, Smooth(UiSprites.StarPoints(150, 44, 16, 8)), Palette.Gold, false, 3f);
                break;
            case Hat.FireHelmet:
                // The brim goes first: the dome's flat base lies on the brim's centre line at y
                // 86, so the dome hides the back half and the front half sticks out below.
                var brim = Oval(150, 86, 110, 20);
                Ink.Part(c, brim, Col.Dark(Palette.Red, 0.1f), false, Ink.kOutline);
                var dome = Build(b => { b.MoveTo(72, 86); b.CubicTo(66, -4, 234, -4, 228, 86); b.Close(); });
                Ink.Part(c, dome, Palette.Red, true, Ink.kOutline);
                // The dome peaks near y 18.5, so a ridge starting at 22 stays on it; the shield
                // painted next covers the middle of the ridge.
                Ink.Stroke(c, Build(b => { b.MoveTo(150, 22); b.LineTo(150, 84); }), 10f, Col.Dark(Palette.Red, 0.25f));
                var shield = Smooth(126, 40, 174, 40, 176, 64, 150, 84, 124, 64);
                Ink.Part(c, shield, Palette.Gold, true, Ink.kThin);
                break;
        }
    }

    private static void Bow(SKCanvas c, float x, float y, SKColor color)
    {
        // The two triangles touch at just one point, (x, y), and the knot painted over it ties
        // them together.
        var bow = Union(Poly(x, y, x - 20, y - 14, x - 20, y + 14), Poly(x, y, x + 20, y - 14, x + 20, y + 14));
        Ink.Part(c, bow, color, false, Ink.kThin);
        Ink.Part(c, Circle(x, y, 6), color, false, 3f);
    }
}
