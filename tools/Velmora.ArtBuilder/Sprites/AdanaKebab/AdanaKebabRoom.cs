using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // An Adana kebab house in whitewashed stone: a pointed-arch window onto the old stone bridge
    // over the river, strings of dried red peppers and aubergines hung from a beam, a kilim runner
    // on the wall with a blue glass charm in its middle, a row of hammered copper trays and the menu board.
    private static void GrillHouse(SKCanvas c, RoomStyle style)
    {
        // the beam and the strings of dried peppers and aubergines hanging from it
        Ink.Part(c, Rect(-10, 168, kW + 20, 26), Col.Hex(0x6A4A2E), false, 4f);
        for (int s = 0; s < 7; s++)
        {
            float x = 90 + s * 150;
            Ink.Line(c, x, 192, x, 320, 3, Col.Hex(0xC8A870));
            for (int i = 0; i < 6; i++)
            {
                float y = 204 + i * 20;
                bool aubergine = s % 3 == 1 && i % 2 == 0;
                var pod = aubergine ? Oval(x + (i % 2 == 0 ? -9 : 9), y + 6, 10, 14) : Smooth(x, y - 4, x + (i % 2 == 0 ? -20 : 20), y + 6, x, y + 16);
                Ink.Part(c, pod, aubergine ? Col.Hex(0x4A2A5A) : (i % 2 == 0 ? Col.Hex(0xB8281E) : Col.Hex(0x8A1E16)), true, 3f);
            }
        }

        // the pointed-arch window onto the river and the stone bridge
        var arch = Build(b => { b.MoveTo(70, 680); b.LineTo(70, 440); b.QuadTo(80, 350, 300, 320); b.QuadTo(520, 350, 530, 440); b.LineTo(530, 680); b.Close(); });
        Ink.Shadow(c, arch, 10, 6);
        Ink.Part(c, arch, Col.Hex(0xD8C8A8), true, 7f);
        var glass = Build(b => { b.MoveTo(92, 660); b.LineTo(92, 446); b.QuadTo(104, 372, 300, 344); b.QuadTo(496, 372, 508, 446); b.LineTo(508, 660); b.Close(); });
        Sky(c, glass, Col.Hex(0xF6C07A), Col.Hex(0xFFEBC8));
        Ink.Inside(c, glass, () =>
        {
            VerticalGradient(c, new SKRect(92, 580, 508, 660), Col.Hex(0x5A9AA8), Col.Hex(0x2E6A78));
            // the long bridge of pale stone arches over the water
            var bridge = Rect(92, 520, 416, 40);
            Ink.Part(c, bridge, Col.Hex(0xC8B08A), false, 3f);
            for (int a = 0; a < 5; a++)
            {
                float ax = 120 + a * 86;
                var hole = Build(b => { b.MoveTo(ax - 30, 600); b.LineTo(ax - 30, 572); b.QuadTo(ax, 530, ax + 30, 572); b.LineTo(ax + 30, 600); b.Close(); });
                Ink.Part(c, Union(Rect(ax - 40, 556, 80, 44)), Col.Hex(0xC8B08A), false, 0f);
                Ink.Flat(c, hole, Col.Hex(0x3E7A88));
                Ink.Stroke(c, hole, 3f);
            }
            for (int w = 0; w < 4; w++) Ink.Line(c, 120 + w * 100, 630 + (w % 2) * 14, 170 + w * 100, 630 + (w % 2) * 14, 4, Col.A(SKColors.White, 0.6f));
            // a minaret and a dome on the far bank
            Ink.Part(c, Rect(410, 420, 18, 100), Palette.Paper, false, 3f);
            Ink.Part(c, Poly(404, 420, 419, 380, 434, 420), Col.Hex(0x5A7A8A), false, 3f);
            Ink.Part(c, Build(b => { b.MoveTo(300, 520); b.CubicTo(300, 450, 390, 450, 390, 520); b.Close(); }), Col.Hex(0x8AA8B0), false, 3f);
            Ink.Dot(c, 180, 400, 26, Col.Hex(0xFFD27A));
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 300, 344, 300, 660, 8, Col.Hex(0xD8C8A8));
        Ink.Line(c, 92, 500, 508, 500, 8, Col.Hex(0xD8C8A8));
        Ink.Part(c, Round(54, 672, 492, 26, 8), style.Panel, true, 5f);

        // the kilim runner with its blue glass charm
        var kilim = Rect(610, 330, 170, 360);
        Ink.Shadow(c, kilim, 8, 5);
        Ink.Part(c, kilim, Col.Hex(0xB8382A), false, 5f);
        Ink.Inside(c, kilim, () =>
        {
            for (int r = 0; r < 4; r++)
            {
                float y = 380 + r * 90;
                Ink.Flat(c, Poly(695, y - 36, 750, y, 695, y + 36, 640, y), r % 2 == 0 ? Col.Hex(0xF2C14E) : Col.Hex(0x1F6E8C));
                Ink.Flat(c, Poly(695, y - 16, 720, y, 695, y + 16, 670, y), Col.Hex(0xF4F1EA));
            }
            foreach (float x in new[] { 620f, 770f }) for (float y = 340; y < 690; y += 20) Ink.Dot(c, x, y, 4, Col.Hex(0xF4F1EA));
        });
        Ink.Stroke(c, kilim, 5f);
        for (float x = 616; x <= 776; x += 16) Ink.Line(c, x, 690, x, 712, 3, Col.Hex(0xE8D8B0));
        foreach (var (r, col) in new[] { (34f, Col.Hex(0x1F4EA8)), (24f, Palette.White), (15f, Col.Hex(0x7FC8F0)), (7f, Palette.Ink) })
            Ink.Part(c, Circle(695, 290, r), col, r > 30, 3f);
        Ink.Line(c, 695, 240, 695, 256, 3, Col.Hex(0xC8A870));

        // hammered copper trays hung up on the right
        foreach (var (x, y, r) in new[] { (900f, 360f, 70f), (990f, 480f, 52f), (880f, 520f, 40f) })
        {
            var tray = Circle(x, y, r);
            Ink.Shadow(c, tray, 8, 5);
            Ink.Part(c, tray, Col.Hex(0xC8753A), true, 4f);
            Ink.Stroke(c, Circle(x, y, r * 0.75f), 3f, Col.Hex(0x8A4A22));
            for (int i = 0; i < 8; i++) Ink.Dot(c, x + MathF.Cos(i * 0.8f) * r * 0.45f, y + MathF.Sin(i * 0.8f) * r * 0.45f, 4, Col.Hex(0xE8A060));
        }
        MenuBoard(c, style, 900, 610, 0.55f);
    }
}
