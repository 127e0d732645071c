using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // An island grill by the sea front: a garland of paper lanterns across the wall, a round-arched
    // window onto the turquoise lagoon with a dhow under sail and a leaning palm, and a carved teak
    // door studded with brass, the menu board hung beside it.
    private static void SpiceIsland(SKCanvas c, RoomStyle style)
    {
        // the garland of lanterns, sagging between two nails
        var cord = Build(b => { b.MoveTo(-10, 170); b.QuadTo(kW / 2f, 250, kW + 10, 170); });
        Ink.Stroke(c, cord, 4, Col.Hex(0x5A3A20));
        var lanternColours = new[] { Col.Hex(0xE2583A), Col.Hex(0xFFC230), Col.Hex(0x1FB0A8), Col.Hex(0xE2583A), Col.Hex(0x7A3AA8), Col.Hex(0xFFC230) };
        for (int i = 0; i < 6; i++)
        {
            float x = 110 + i * 170, t = x / kW, y = 170 + 160 * t * (1 - t);
            var lantern = Oval(x, y + 34, 26, 32);
            Ink.Shadow(c, lantern, 6, 5);
            Ink.Part(c, lantern, lanternColours[i], true, 3.5f);
            Ink.Inside(c, lantern, () => { foreach (float dy in new[] { -14f, 0f, 14f }) Ink.Line(c, x - 30, y + 34 + dy, x + 30, y + 34 + dy, 2f, Col.A(Palette.Ink, 0.35f)); });
            Ink.Part(c, Round(x - 12, y, 24, 8, 3), Palette.Charcoal, false, 2.5f);
            Ink.Part(c, Round(x - 10, y + 64, 20, 7, 3), Palette.Charcoal, false, 2.5f);
        }

        // the round-arched window onto the lagoon
        var arch = Build(b => { b.MoveTo(70, 680); b.LineTo(70, 470); b.ArcTo(new SKRect(70, 330, 530, 610), 180, 180, false); b.LineTo(530, 680); b.Close(); });
        Ink.Shadow(c, arch, 10, 6);
        Ink.Part(c, arch, Col.Hex(0xF4ECDD), true, 7f);
        var glass = Build(b => { b.MoveTo(92, 660); b.LineTo(92, 470); b.ArcTo(new SKRect(92, 352, 508, 588), 180, 180, false); b.LineTo(508, 660); b.Close(); });
        Sky(c, glass, Col.Hex(0x6CC8F0), Col.Hex(0xFFF0D0));
        Ink.Inside(c, glass, () =>
        {
            VerticalGradient(c, new SKRect(92, 560, 508, 660), Col.Hex(0x38D0C8), Col.Hex(0x1A8AA0));
            for (int w = 0; w < 4; w++) Ink.Line(c, 120 + w * 95, 590 + (w % 2) * 26, 160 + w * 95, 590 + (w % 2) * 26, 4, Col.A(SKColors.White, 0.7f));
            // the dhow: a wooden hull under its great triangular sail
            Ink.Part(c, Poly(200, 572, 330, 572, 312, 598, 222, 598), Col.Hex(0x8A5A30), false, 3f);
            Ink.Line(c, 262, 572, 262, 470, 4, Col.Hex(0x5A3A20));
            Ink.Part(c, Poly(262, 470, 340, 500, 262, 566, 196, 560), Col.Hex(0xFFF6E4), true, 3f);
            // a leaning palm and its fronds
            Ink.Stroke(c, Build(b => { b.MoveTo(470, 660); b.QuadTo(452, 560, 410, 470); }), 14, Col.Hex(0x8A6A40));
            foreach (var (dx, dy) in new[] { (-70f, 20f), (-40f, 50f), (40f, 40f), (60f, 6f), (-10f, -40f) })
                Ink.Part(c, Smooth(410, 470, 410 + dx * 0.5f, 470 + dy * 0.5f - 14, 410 + dx, 470 + dy, 410 + dx * 0.5f, 470 + dy * 0.5f + 8), ZanzibarRestaurant.ZanzibarRestaurantFood.Leaf, false, 3f);
            // gulls
            foreach (var (x, y) in new[] { (140f, 440f), (176f, 462f) })
                Ink.Stroke(c, Build(b => { b.MoveTo(x, y); b.QuadTo(x + 12, y - 12, x + 22, y); b.QuadTo(x + 34, y - 12, x + 44, y); }), 3.5f);
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 300, 352, 300, 660, 8, Col.Hex(0xF4ECDD));
        Ink.Part(c, Round(50, 664, 500, 26, 8), style.Panel, true, 5f);

        // the carved teak door with its brass studs and its lintel of carved rope
        var door = Build(b => { b.MoveTo(820, 690); b.LineTo(820, 380); b.QuadTo(820, 320, 900, 310); b.QuadTo(980, 320, 980, 380); b.LineTo(980, 690); b.Close(); });
        Ink.Shadow(c, door, 10, 6);
        Ink.Part(c, door, Col.Hex(0x8A5A30), true, 6f);
        Ink.Line(c, 900, 330, 900, 690, 5, Col.Hex(0x5A3A20));
        Ink.Inside(c, door, () =>
        {
            for (float y = 420; y < 690; y += 44)
                foreach (float x in new[] { 842f, 878f, 922f, 958f }) Ink.Part(c, Circle(x, y, 6), Col.Hex(0xD0A848), true, 2f);
        });
        Ink.Part(c, Round(800, 372, 200, 22, 6), Col.Hex(0x6A4424), false, 4f);
        for (float x = 808; x < 996; x += 18) Ink.Line(c, x, 376, x + 10, 390, 3, Col.Hex(0x9A6A40));
        MenuBoard(c, style, 690, 470, 0.5f);
    }
}
