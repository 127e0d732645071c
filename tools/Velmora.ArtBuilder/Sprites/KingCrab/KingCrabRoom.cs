using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A crab shack on a northern harbour: a fishing net slung across the wall with glass floats and a
    // red and white life ring, a square window of four panes onto a fjord under the northern lights with
    // a fishing boat at its mooring, and a ship's wheel hung beside the menu board.
    private static void CrabShack(SKCanvas c, RoomStyle style)
    {
        // the net sagging between two nails, its knots in a diamond mesh
        var top = Build(b => { b.MoveTo(-10, 150); b.QuadTo(kW / 2f, 230, kW + 10, 150); });
        for (float x = 0; x < kW; x += 46)
        {
            float t = x / kW, y = 150 + 160 * t * (1 - t);
            Ink.Line(c, x, y, x + 46, y + 70, 2.5f, Col.Hex(0x8A7A5A));
            Ink.Line(c, x + 46, y, x, y + 70, 2.5f, Col.Hex(0x8A7A5A));
        }
        Ink.Stroke(c, top, 5, Col.Hex(0x6A5A3A));
        // glass floats caught in the net
        foreach (var (x, col) in new[] { (150f, Col.Hex(0x3A9A7A)), (420f, Col.Hex(0x3A7AC8)), (700f, Col.Hex(0x3A9A7A)), (960f, Col.Hex(0x3A7AC8)) })
        {
            float t = x / kW, y = 150 + 160 * t * (1 - t) + 40;
            var ball = Circle(x, y, 24);
            Ink.Shadow(c, ball, 6, 4);
            Ink.Part(c, ball, Col.A(col, 0.85f), true, 3f);
            Ink.Dot(c, x - 8, y - 8, 5, Col.A(SKColors.White, 0.8f));
        }

        // the four-pane window onto the fjord under the northern lights
        var frame = Round(70, 340, 460, 330, 10);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0xEAE2D0), true, 7f);
        var glass = Round(92, 362, 416, 286, 4);
        Sky(c, glass, Col.Hex(0x0E1A3A), Col.Hex(0x2A4A7A), cloud: false);
        Ink.Inside(c, glass, () =>
        {
            // the aurora in two green ribbons
            foreach (var (y, col) in new[] { (420f, Col.A(Col.Hex(0x5AF0A0), 0.6f)), (452f, Col.A(Col.Hex(0x8AF0D0), 0.45f)) })
                Ink.Stroke(c, Build(b => { b.MoveTo(80, y + 20); b.CubicTo(200, y - 40, 320, y + 50, 520, y - 10); }), 18, col);
            foreach (var (x, y) in new[] { (130f, 380f), (260f, 372f), (470f, 390f), (360f, 400f) }) Ink.Dot(c, x, y, 2.5f, SKColors.White);
            // the dark fjord walls and the water
            Ink.Flat(c, Poly(92, 560, 180, 480, 260, 540, 92, 560), Col.Hex(0x1A2A3A));
            Ink.Flat(c, Poly(330, 560, 420, 470, 508, 520, 508, 560), Col.Hex(0x1A2A3A));
            Ink.Flat(c, Poly(180, 480, 200, 496, 160, 498), Col.Hex(0xF4FBFF));
            Ink.Flat(c, Poly(420, 470, 440, 488, 400, 490), Col.Hex(0xF4FBFF));
            VerticalGradient(c, new SKRect(92, 556, 508, 648), Col.Hex(0x1E3A5A), Col.Hex(0x0E1E32));
            for (int w = 0; w < 4; w++) Ink.Line(c, 120 + w * 95, 590 + (w % 2) * 24, 160 + w * 95, 590 + (w % 2) * 24, 3, Col.A(Col.Hex(0x8AF0D0), 0.5f));
            // the fishing boat at its mooring, a lamp lit in its wheelhouse
            Ink.Part(c, Poly(210, 594, 350, 594, 330, 624, 228, 624), Col.Hex(0xC8302A), false, 3f);
            Ink.Part(c, Rect(290, 568, 34, 26), Col.Hex(0xF4ECDD), false, 3f);
            Ink.Flat(c, Rect(298, 574, 12, 10), Col.Hex(0xFFD860));
            Ink.Line(c, 250, 594, 250, 530, 4, Col.Hex(0x4A3A2A));
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 300, 362, 300, 648, 8, Col.Hex(0xEAE2D0));
        Ink.Line(c, 92, 505, 508, 505, 8, Col.Hex(0xEAE2D0));
        Ink.Part(c, Round(50, 664, 500, 26, 8), style.Panel, true, 5f);

        // the life ring and the ship's wheel
        var ring = Ring(680, 420, 62, 34);
        Ink.Shadow(c, ring, 8, 5);
        Ink.Part(c, ring, SKColors.White, true, 5f);
        foreach (float a in new[] { 0f, 90f, 180f, 270f })
            Ink.Part(c, Arc(680, 420, 62, 34, a + 25f, 40f), Col.Hex(0xD8342A), false, 3f);
        Ink.Stroke(c, Circle(680, 420, 48), 3, Col.Hex(0xD8C8A0));
        float wx = 900, wy = 430;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            Ink.Line(c, wx, wy, wx + MathF.Cos(a) * 96, wy + MathF.Sin(a) * 96, 12, Col.Hex(0x5A3A20));
            Ink.Dot(c, wx + MathF.Cos(a) * 96, wy + MathF.Sin(a) * 96, 11, Col.Hex(0x8A5A30));
        }
        Ink.Stroke(c, Circle(wx, wy, 70), 14, Col.Hex(0x8A5A30));
        Ink.Stroke(c, Circle(wx, wy, 70), 3, Palette.Ink);
        Ink.Part(c, Circle(wx, wy, 18), Col.Hex(0xC8A048), true, 3f);
        MenuBoard(c, style, 690, 540, 0.45f);
    }
}
