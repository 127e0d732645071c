using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A safari lodge of ochre plaster under a thatched eave: a wide window onto the savanna at sunset
    // with an acacia and a giraffe on the skyline, woven baskets hung as plates, a zebra-striped
    // hanging between them, a pair of hurricane lanterns and the menu board.
    private static void Lodge(SKCanvas c, RoomStyle style)
    {
        // the thatch along the top of the wall
        var thatch = Build(b => { b.MoveTo(-10, 150); b.LineTo(kW + 10, 150); b.LineTo(kW + 10, 214); for (float x = kW; x >= -10; x -= 40) b.LineTo(x, x % 80 == 0 ? 226 : 210); b.Close(); });
        Ink.Part(c, thatch, Col.Hex(0xC8A050), false, 4f);
        Ink.Inside(c, thatch, () => { for (float x = 0; x < kW; x += 16) Ink.Line(c, x, 150, x - 8, 226, 2.5f, Col.Hex(0x9A7632)); });

        // the wide window onto the savanna
        var frame = Round(60, 300, 520, 380, 18);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0x6A4A2E), true, 7f);
        var glass = Round(82, 322, 476, 336, 10);
        Sky(c, glass, Col.Hex(0xF28A3A), Col.Hex(0xFFD89A));
        Ink.Inside(c, glass, () =>
        {
            Ink.Dot(c, 400, 560, 46, Col.Hex(0xFFE8A0));
            VerticalGradient(c, new SKRect(82, 570, 558, 658), Col.Hex(0xD8A04A), Col.Hex(0xA8762E));
            // the acacia: a flat crown on a forked trunk
            var dark = Col.Hex(0x3A2A1E);
            Ink.Line(c, 190, 580, 200, 500, 9, dark);
            Ink.Line(c, 198, 520, 168, 486, 6, dark);
            Ink.Line(c, 200, 510, 232, 480, 6, dark);
            Ink.Flat(c, Union(Oval(200, 478, 92, 18), Oval(160, 470, 40, 12), Oval(246, 472, 44, 12)), dark);
            // the giraffe browsing at the far right
            Ink.Flat(c, Union(Oval(470, 552, 34, 16), Round(484, 470, 10, 84, 5), Oval(494, 466, 14, 7)), dark);
            foreach (float x in new[] { 446f, 462f, 482f, 494f }) Ink.Line(c, x, 560, x, 600, 5, dark);
            for (int g = 0; g < 6; g++) Ink.Line(c, 100 + g * 80, 600 + (g % 2) * 16, 130 + g * 80, 590 + (g % 2) * 16, 4, Col.Hex(0x8A6A2A));
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 320, 322, 320, 658, 8, Col.Hex(0x6A4A2E));
        Ink.Part(c, Round(44, 672, 552, 26, 8), style.Panel, true, 5f);

        // the woven baskets hung as plates
        foreach (var (x, y, r) in new[] { (700f, 330f, 56f), (820f, 300f, 44f), (760f, 450f, 40f) })
        {
            var basket = Circle(x, y, r);
            Ink.Shadow(c, basket, 8, 5);
            Ink.Part(c, basket, Col.Hex(0xD8B070), true, 4f);
            foreach (float f in new[] { 0.8f, 0.55f, 0.3f }) Ink.Stroke(c, Circle(x, y, r * f), 5f, f == 0.55f ? Col.Hex(0x2E2A28) : Col.Hex(0xB8401E));
        }

        // the zebra-striped hanging
        var hide = Smooth(900, 380, 960, 360, 1020, 380, 1030, 520, 1004, 640, 916, 640, 890, 520);
        Ink.Shadow(c, hide, 8, 5);
        Ink.Part(c, hide, Col.Hex(0xF4EEE0), false, 4f);
        Ink.Inside(c, hide, () =>
        {
            for (int s = 0; s < 9; s++)
            {
                float y = 380 + s * 30;
                Ink.Stroke(c, Build(b => { b.MoveTo(880, y); b.QuadTo(940, y + 18, 1040, y - 4); }), 11, Col.Hex(0x1E1A18));
            }
        });
        Ink.Stroke(c, hide, 4f);
        Ink.Line(c, 900, 360, 1020, 360, 6, Col.Hex(0x6A4A2E));

        // the hurricane lanterns on their hooks
        foreach (float x in new[] { 620f, 1050f })
        {
            Ink.Line(c, x, 226, x, 262, 3, Palette.Ink);
            var lamp = Round(x - 20, 262, 40, 56, 14);
            Ink.Part(c, lamp, Col.A(Col.Hex(0xFFE08A), 0.9f), true, 3f);
            Ink.Part(c, Round(x - 24, 256, 48, 10, 4), Col.Hex(0x2E2A28), false, 2.5f);
            Ink.Part(c, Round(x - 24, 316, 48, 10, 4), Col.Hex(0x2E2A28), false, 2.5f);
            Ink.Dot(c, x, 290, 8, Col.Hex(0xFF9A2A));
        }
        MenuBoard(c, style, 700, 610, 0.55f);
    }
}
