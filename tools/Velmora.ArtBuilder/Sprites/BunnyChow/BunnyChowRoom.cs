using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A Durban curry house: a garland of marigolds swagged across the wall, a square sash window onto
    // the surf with the city's towers along the bay, a shelf of spice tins and a row of copper pots,
    // the menu board hung beside the shelf.
    private static void CurryHouse(SKCanvas c, RoomStyle style)
    {
        // the marigold garland, three swags between nails
        for (int s = 0; s < 3; s++)
        {
            float x0 = 40 + s * 340, x1 = x0 + 340;
            for (int i = 0; i <= 14; i++)
            {
                float t = i / 14f, x = x0 + (x1 - x0) * t, y = 160 + 70 * 4 * t * (1 - t);
                Ink.Part(c, Circle(x, y, 13), i % 3 == 0 ? Col.Hex(0xE8501E) : Col.Hex(0xFFB020), true, 2.5f);
            }
            Ink.Part(c, Circle(x0, 158, 7), Palette.Charcoal, false, 2f);
        }

        // the sash window onto the surf and the bay's towers
        var frame = Round(70, 330, 470, 340, 10);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0xF8F6F0), true, 7f);
        var glass = Round(92, 352, 426, 296, 4);
        Sky(c, glass, Col.Hex(0x58B8F0), Col.Hex(0xFFF2D8));
        Ink.Inside(c, glass, () =>
        {
            foreach (var (x, w, h) in new[] { (110f, 40f, 120f), (160f, 30f, 170f), (200f, 46f, 100f), (400f, 36f, 150f), (446f, 50f, 110f) })
            {
                Ink.Part(c, Rect(x, 560 - h, w, h), Col.Hex(0xC8D4E0), false, 2.5f);
                for (float wy = 570 - h; wy < 552; wy += 16) Ink.Line(c, x + 8, wy, x + w - 8, wy, 3, Col.A(Col.Hex(0x6A8AB0), 0.7f));
            }
            VerticalGradient(c, new SKRect(92, 556, 518, 648), Col.Hex(0x2AA8C8), Col.Hex(0x1A6A9A));
            for (int w = 0; w < 5; w++) Ink.Stroke(c, Build(b => { float x = 110 + w * 80, y = 590 + (w % 2) * 22; b.MoveTo(x, y); b.QuadTo(x + 20, y - 14, x + 44, y); }), 4, Col.A(SKColors.White, 0.85f));
            // a surfer on the curl of a wave
            Ink.Part(c, Oval(300, 604, 30, 6), Col.Hex(0xFFC230), false, 2.5f);
            Ink.Line(c, 300, 600, 300, 574, 5, Palette.Ink);
            Ink.Part(c, Circle(300, 568, 7), Palette.Skin[3], false, 2f);
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 92, 500, 518, 500, 9, Col.Hex(0xF8F6F0));
        Ink.Part(c, Round(50, 664, 510, 26, 8), style.Panel, true, 5f);

        // the shelf of spice tins and the copper pots under it
        Ink.Part(c, Round(640, 360, 370, 18, 6), Col.Hex(0x6A4424), false, 4f);
        var tins = new[] { Col.Hex(0xE8A21E), Col.Hex(0xC8301E), Col.Hex(0x1E5AA8), Col.Hex(0x3A8A2A), Col.Hex(0x8A3A1E), Col.Hex(0xE8A21E) };
        for (int i = 0; i < tins.Length; i++)
        {
            float x = 660 + i * 58;
            Ink.Part(c, Round(x, 300, 40, 60, 6), tins[i], true, 3f);
            Ink.Part(c, Rect(x + 4, 318, 32, 20), Col.Hex(0xFFF4DC), false, 1.5f);
        }
        foreach (var (x, r) in new[] { (700f, 30f), (790f, 36f), (890f, 28f), (970f, 24f) })
        {
            Ink.Line(c, x, 378, x, 400, 3, Palette.Charcoal);
            var pot = Build(b => { b.MoveTo(x - r, 400); b.LineTo(x + r, 400); b.QuadTo(x + r, 400 + r * 1.3f, x, 400 + r * 1.3f); b.QuadTo(x - r, 400 + r * 1.3f, x - r, 400); b.Close(); });
            Ink.Part(c, pot, Col.Hex(0xC8743A), true, 3.5f);
        }
        MenuBoard(c, style, 690, 500, 0.5f);
    }
}
