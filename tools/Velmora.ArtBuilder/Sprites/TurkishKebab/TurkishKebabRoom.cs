using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.TurkishKebab;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A kebab house on a bazaar street: a pointed-arch window onto domes and a minaret at dusk, a
    // row of mosaic glass lamps hung from the beam, a woven kilim hung on the wall with blue
    // evil-eye beads beside it, and the menu board under them.
    private static void KebabHouse(SKCanvas c, RoomStyle style)
    {
        // the mosaic lamps, each a ball of coloured glass chips under a brass cap
        Ink.Line(c, 0, 150, kW, 150, 10, Palette.WoodDark);
        var glassColours = new[] { Col.Hex(0xE8452E), Col.Hex(0x2AA59A), Col.Hex(0xF2A23A), Col.Hex(0x2A5AA5), Col.Hex(0x9B3AA5) };
        for (int i = 0; i < 5; i++)
        {
            float x = 110 + i * 215, drop = 40 + (i % 2) * 36;
            Ink.Line(c, x, 150, x, 150 + drop, 4, Col.Hex(0xC8A050));
            float cy = 150 + drop + 44;
            var ball = Circle(x, cy, 38);
            Ink.Shadow(c, ball, 6, 4);
            Ink.Part(c, ball, glassColours[i], true, 4f);
            Ink.Inside(c, ball, () =>
            {
                for (int r = 0; r < 4; r++)
                    for (int q = 0; q < 5; q++)
                        Ink.Part(c, Poly(x - 36 + q * 16, cy - 30 + r * 18, x - 26 + q * 16, cy - 36 + r * 18, x - 20 + q * 16, cy - 24 + r * 18),
                            glassColours[(i + r + q) % 5], false, 0f);
                Ink.Flat(c, Oval(x - 12, cy - 14, 10, 6), Col.A(SKColors.White, 0.55f));
            });
            Ink.Stroke(c, ball, 4f);
            Ink.Part(c, Round(x - 14, cy - 46, 28, 12, 4), Col.Hex(0xC8A050), false, 3f);
            Ink.Part(c, Smooth(x - 6, cy + 36, x, cy + 58, x + 6, cy + 36), Col.Hex(0xC8A050), false, 2.5f);
        }

        // the pointed-arch window onto the old town at dusk
        var arch = Build(b => { b.MoveTo(60, 680); b.LineTo(60, 420); b.QuadTo(70, 330, 310, 290); b.QuadTo(550, 330, 560, 420); b.LineTo(560, 680); b.Close(); });
        Ink.Shadow(c, arch, 10, 6);
        Ink.Part(c, arch, Col.Hex(0xF4EEE0), true, 7f);
        var glass = Build(b => { b.MoveTo(84, 660); b.LineTo(84, 424); b.QuadTo(94, 350, 310, 314); b.QuadTo(526, 350, 536, 424); b.LineTo(536, 660); b.Close(); });
        Sky(c, glass, Col.Hex(0xF2A05A), Col.Hex(0xFFE2B0));
        Ink.Inside(c, glass, () =>
        {
            VerticalGradient(c, new SKRect(84, 600, 536, 660), Col.Hex(0x3A6A9A), Col.Hex(0x234A70));
            var town = Col.Hex(0x6A4A6A);
            // the great dome with its half domes, and the minaret
            Ink.Part(c, Oval(310, 540, 100, 70), town, false, 0f);
            Ink.Part(c, Oval(200, 570, 60, 40), town, false, 0f);
            Ink.Part(c, Oval(420, 570, 60, 40), town, false, 0f);
            Ink.Flat(c, Rect(120, 560, 380, 44), town);
            Ink.Line(c, 310, 470, 310, 440, 4, town);
            foreach (float x in new[] { 150f, 470f })
            {
                Ink.Flat(c, Rect(x - 9, 400, 18, 170), town);
                Ink.Flat(c, Poly(x - 11, 402, x, 350, x + 11, 402), town);
                Ink.Flat(c, Rect(x - 15, 470, 30, 8), town);
            }
            for (int w = 0; w < 4; w++) Ink.Line(c, 120 + w * 110, 630 + (w % 2) * 14, 170 + w * 110, 630 + (w % 2) * 14, 4, Col.A(SKColors.White, 0.6f));
            // gulls over the water
            Ink.Stroke(c, Build(b => { b.MoveTo(380, 380); b.QuadTo(394, 368, 406, 382); b.QuadTo(418, 368, 432, 380); }), 4f);
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 310, 314, 310, 660, 8, Col.Hex(0xF4EEE0));
        Ink.Line(c, 84, 500, 536, 500, 8, Col.Hex(0xF4EEE0));
        Ink.Part(c, Round(44, 672, 532, 26, 8), style.Panel, true, 5f);

        // the kilim: bands of red, cream and indigo with stepped diamonds and a fringe at each end
        var kilim = Rect(640, 300, 250, 300);
        Ink.Shadow(c, kilim, 10, 6);
        Ink.Part(c, kilim, Col.Hex(0xB8322A), false, 5f);
        Ink.Inside(c, kilim, () =>
        {
            foreach (float y in new[] { 320f, 560f }) Ink.Flat(c, Rect(640, y, 250, 20), Col.Hex(0xF2E2C0));
            foreach (float y in new[] { 346f, 536f }) Ink.Flat(c, Rect(640, y, 250, 10), Col.Hex(0x2A3A6A));
            foreach (float y in new[] { 400f, 500f })
                Ink.Part(c, Poly(765, y - 40, 805, y, 765, y + 40, 725, y), Col.Hex(0xF2A23A), false, 3f);
            Ink.Part(c, Poly(765, 430, 785, 450, 765, 470, 745, 450), Col.Hex(0x2A3A6A), false, 2f);
            foreach (float x in new[] { 680f, 850f })
                for (float y = 390; y < 520; y += 40) Ink.Part(c, Poly(x, y - 12, x + 12, y, x, y + 12, x - 12, y), Col.Hex(0xF2E2C0), false, 2f);
        });
        Ink.Stroke(c, kilim, 5f);
        Ink.Line(c, 626, 296, 904, 296, 8, Palette.WoodDark);
        foreach (float y in new[] { 600f })
            for (float x = 648; x < 890; x += 14) Ink.Line(c, x, y, x, y + 18, 3, Col.Hex(0xF2E2C0));

        // a string of evil-eye beads beside the kilim
        for (int i = 0; i < 4; i++)
        {
            float x = 950, y = 330 + i * 62;
            Ink.Line(c, x, y - 30, x, y, 3, Col.Hex(0xC8A050));
            Ink.Part(c, Circle(x, y + 16, 20), Col.Hex(0x1E4EA8), true, 3f);
            Ink.Dot(c, x, y + 16, 12, Palette.White);
            Ink.Dot(c, x, y + 16, 7, Col.Hex(0x6EC8F0));
            Ink.Dot(c, x, y + 16, 3.5f, Palette.Ink);
        }
        MenuBoard(c, style, 780, 650, 0.5f);
    }
}
