/*
 * Draws the neck and clothing of a customer, between the legs and the arms in the painting order
 * set by Draw. Body paints a dress as one merged shape and returns early; other tops share a hip
 * block and the Torso outline, then a switch adds the details. Collar, Pocket and Flower are small
 * parts used by those branches. Coordinates are absolute canvas positions fitted to the Torso
 * path, so a change to that path means checking the details here.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Customers;

public static partial class CustomerSprites
{
    private static void Body(SKCanvas c, CustomerLook look)
    {
        // neck first so the collar covers its base
        Ink.Part(c, Round(134, 180, 32, 36, 10), Col.Dark(look.Skin, 0.12f), false, Ink.kThin);
        var torso = Torso();
        if (look.Top == Top.Dress)
        {
            var skirt = Build(b =>
            {
                b.MoveTo(100, 290);
                b.LineTo(200, 290);
                b.CubicTo(214, 320, 226, 350, 230, 372);
                b.QuadTo(150, 392, 70, 372);
                b.CubicTo(74, 350, 86, 320, 100, 290);
                b.Close();
            });
            // The torso is cut off below y 300 and the skirt starts at 290, so the two overlap by
            // 10 and merge into one silhouette with no seam line at the waist.
            var dress = Union(Cut(torso, Rect(0, 300, 300, 200)), skirt);
            Ink.Part(c, dress, look.TopColor, true, Ink.kOutline);
            Ink.Inside(c, dress, () =>
            {
                Ink.Line(c, 70, 364, 230, 364, 8, Col.Light(look.TopColor, 0.35f));
                Ink.Flat(c, Round(96, 284, 108, 14, 6), Col.Dark(look.TopColor, 0.2f));
            });
            // Details painted inside a shape cover the inner half of its outline, so the outline
            // is stroked again; the other tops that use Inside do the same.
            Ink.Stroke(c, dress, Ink.kOutline);
            Collar(c, look, Col.Light(look.TopColor, 0.5f));
            return;
        }

        // Fills the gap between the legs, x 142 to 158. The torso is painted over it down to y
        // 350, leaving a strip 4 high in the trouser colour below the hem.
        Ink.Part(c, Rect(100, 318, 100, 36), look.BottomColor, false, Ink.kOutline);
        Ink.Part(c, torso, look.TopColor, true, Ink.kOutline);
        // Dress has already returned, and a top without a case keeps the plain torso.
        switch (look.Top)
        {
            case Top.Shirt:
                Collar(c, look, Col.Light(look.TopColor, 0.55f));
                Pocket(c, look.TopColor);
                break;
            case Top.Cardigan:
                // The triangle's upper corners are the torso's neck points and its tip at y 270 is
                // where the button line begins, so move them together.
                Ink.Inside(c, torso, () => Ink.Flat(c, Poly(130, 204, 170, 204, 150, 270), look.AccentColor));
                Ink.Line(c, 150, 270, 150, 348, 3, Col.A(Palette.Ink, 0.6f));
                foreach (float y in new[] { 284f, 310f, 334f }) Ink.Part(c, Circle(150, y, 5), Palette.Gold, false, 2.5f);
                Ink.Stroke(c, torso, Ink.kOutline);
                break;
            case Top.Police:
                Collar(c, look, Col.Light(look.TopColor, 0.25f));
                // The order matters from here: the belt covers the shirt front at y 322 to 338,
                // and the buckle, 2 taller on both sides, sits over the belt.
                Ink.Part(c, Poly(144, 218, 156, 218, 160, 290, 150, 302, 140, 290), Col.Hex(0x15223F), false, Ink.kThin);
                Ink.Part(c, Smooth(UiSprites.StarPoints(182, 252, 14, 7)), Palette.Gold, false, 3f);
                Ink.Part(c, Rect(94, 322, 112, 16), Col.Hex(0x1E1A22), false, Ink.kThin);
                Ink.Part(c, Round(140, 320, 20, 20, 4), Palette.Gold, false, 3f);
                break;
            case Top.Hawaiian:
                Ink.Inside(c, torso, () =>
                {
                    for (int i = 0; i < 9; i++)
                    {
                        // The remainders scatter the flowers the same way on every run, within x
                        // 100 to 209 and y 222 to 341. For i = 3, 111 % 110 gives x 101 and 159 %
                        // 120 gives y 261.
                        float x = 100 + i * 37 % 110, y = 222 + i * 53 % 120;
                        Flower(c, x, y, 9, look.AccentColor);
                    }
                });
                Ink.Stroke(c, torso, Ink.kOutline);
                Collar(c, look, Col.Light(look.TopColor, 0.4f));
                break;
            case Top.Jacket:
                Ink.Inside(c, torso, () =>
                {
                    Ink.Flat(c, Rect(128, 200, 44, 160), look.AccentColor);
                    Ink.Line(c, 128, 206, 128, 350, 4, Palette.Ink);
                    Ink.Line(c, 172, 206, 172, 350, 4, Palette.Ink);
                    Ink.Flat(c, Poly(128, 206, 112, 250, 128, 262), Col.Light(look.TopColor, 0.2f));
                    Ink.Flat(c, Poly(172, 206, 188, 250, 172, 262), Col.Light(look.TopColor, 0.2f));
                });
                Ink.Part(c, Smooth(UiSprites.StarPoints(150, 262, 14, 6)), SKColors.White, false, 2.5f);
                Ink.Stroke(c, torso, Ink.kOutline);
                break;
            case Top.FireCoat:
                Ink.Inside(c, torso, () =>
                {
                    // The grey strip is 6 high inside a yellow one of 14, which leaves a yellow
                    // edge of 4 above and below.
                    Ink.Flat(c, Rect(80, 296, 140, 14), Col.Hex(0xE8F56A));
                    Ink.Flat(c, Rect(80, 300, 140, 6), Col.Hex(0xC9CED6));
                    Ink.Line(c, 150, 204, 150, 360, 4, Col.A(Palette.Ink, 0.7f));
                });
                // The uneven spacing keeps the clasps off the reflective band at y 296 to 310.
                foreach (float y in new[] { 236f, 264f, 330f }) Ink.Part(c, Round(142, y - 5, 16, 10, 3), Palette.Charcoal, false, 2.5f);
                Ink.Stroke(c, torso, Ink.kOutline);
                Collar(c, look, Col.Dark(look.TopColor, 0.1f));
                break;
        }
    }

    private static void Collar(SKCanvas c, CustomerLook look, SKColor color)
    {
        // The halves mirror each other about x 150 and meet at (150, 222). They start at y 200,
        // above the torso's neckline at 204, to hide the base of the neck.
        var left = Poly(130, 200, 150, 222, 136, 238, 120, 208);
        var right = Poly(170, 200, 150, 222, 164, 238, 180, 208);
        Ink.Part(c, left, color, false, Ink.kThin);
        Ink.Part(c, right, color, false, Ink.kThin);
    }

    private static void Pocket(SKCanvas c, SKColor top)
    {
        var p = Round(168, 244, 24, 22, 5);
        Ink.Flat(c, p, Col.Dark(top, 0.12f));
        Ink.Stroke(c, p, 3f, Col.A(Palette.Ink, 0.7f));
    }

    private static void Flower(SKCanvas c, float x, float y, float r, SKColor color)
    {
        for (int i = 0; i < 5; i++)
        {
            // Five petals sit 72 degrees apart. With r 9 their centres are 6.3 out and their
            // radius is 4.95, so neighbours overlap and the flower reaches 11.25, a little more
            // than r.
            float a = i * MathF.PI * 2 / 5;
            Ink.Dot(c, x + MathF.Cos(a) * r * 0.7f, y + MathF.Sin(a) * r * 0.7f, r * 0.55f, color);
        }
        Ink.Dot(c, x, y, r * 0.4f, Palette.Orange);
    }
}
