using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A fish restaurant on a warm bay: a row of woven basket plates on the wall, a wide window onto
    // the sea at sunset with a sailing boat and a baobab on the point, a fishing net hung with shells
    // and a float, and the menu board under the net.
    private static void FishBay(SKCanvas c, RoomStyle style)
    {
        // the woven basket plates, each with its own rings of colour
        var weaves = new[] { Col.Hex(0xE8742A), Col.Hex(0x1C6E8C), Col.Hex(0xC8342A), Col.Hex(0x2E8A5A), Col.Hex(0xF2B630) };
        for (int i = 0; i < 5; i++)
        {
            float x = 130 + i * 205, y = 196 + (i % 2) * 40, r = 52 + (i % 3) * 6;
            var disc = Circle(x, y, r);
            Ink.Shadow(c, disc, 8, 6);
            Ink.Part(c, disc, Col.Hex(0xE8CC94), false, 4f);
            foreach (float f in new[] { 0.78f, 0.52f, 0.26f }) Ink.Stroke(c, Circle(x, y, r * f), 8f, weaves[(i + (int)(f * 4)) % 5]);
            for (int q = 0; q < 8; q++)
            {
                float a = q * MathF.PI / 4f;
                Ink.Dot(c, x + MathF.Cos(a) * r * 0.9f, y + MathF.Sin(a) * r * 0.9f, 3.5f, Col.Hex(0x8A5A2A));
            }
        }

        // the window onto the bay at sunset
        var frame = Round(66, 330, 490, 340, 26);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0x8A5A3A), true, 7f);
        var glass = Round(88, 352, 446, 296, 16);
        Sky(c, glass, Col.Hex(0xF2A24A), Col.Hex(0xFDE4B0));
        Ink.Inside(c, glass, () =>
        {
            Ink.Flat(c, Circle(380, 520, 46), Col.Hex(0xFFD46A));
            VerticalGradient(c, new SKRect(88, 528, 534, 648), Col.Hex(0x2E8AB8), Col.Hex(0x1C5E7C));
            for (int w = 0; w < 5; w++) Ink.Line(c, 110 + w * 90, 560 + (w % 2) * 30, 150 + w * 90, 560 + (w % 2) * 30, 4, Col.A(SKColors.White, 0.6f));
            Ink.Line(c, 340, 540, 420, 540, 5, Col.A(Col.Hex(0xFFD46A), 0.7f));
            // the point with its baobab
            Ink.Flat(c, Build(b => { b.MoveTo(88, 540); b.QuadTo(150, 500, 240, 534); b.LineTo(240, 560); b.LineTo(88, 560); b.Close(); }), Col.Hex(0x6A4A2A));
            Ink.Flat(c, Poly(150, 520, 164, 440, 180, 440, 190, 520), Col.Hex(0x5A3A22));
            foreach (var (x, y, r) in new[] { (150f, 428f, 26f), (176f, 416f, 30f), (204f, 430f, 24f) }) Ink.Flat(c, Circle(x, y, r), Col.Hex(0x3A5A2A));
            // a sailing boat with its triangle sail
            Ink.Part(c, Poly(270, 590, 370, 590, 356, 610, 286, 610), Col.Hex(0x6A3A1E), false, 3f);
            Ink.Line(c, 322, 590, 318, 486, 4, Palette.Ink);
            Ink.Part(c, Poly(320, 490, 368, 580, 300, 580), Palette.Paper, false, 3f);
            foreach (var (x, y) in new[] { (430f, 420f), (470f, 446f) })
                Ink.Stroke(c, Build(b => { b.MoveTo(x, y); b.QuadTo(x + 12, y - 12, x + 22, y); b.QuadTo(x + 34, y - 12, x + 44, y); }), 3.5f);
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 311, 352, 311, 648, 8, Col.Hex(0x8A5A3A));
        Ink.Part(c, Round(50, 664, 522, 26, 8), style.Panel, true, 5f);
        // a clay jug and a shell on the sill
        Ink.Part(c, Smooth(448, 664, 440, 630, 456, 606, 484, 606, 500, 630, 492, 664), Col.Hex(0xB4583A), true, 3f);
        Ink.Part(c, Arc(130, 664, 26, 0, 180, 180), Col.Hex(0xF6D8C4), false, 3f);

        // the fishing net with its shells and a float
        var net = Build(b => { b.MoveTo(670, 300); b.QuadTo(790, 340, 910, 300); b.LineTo(880, 520); b.QuadTo(790, 560, 700, 520); b.Close(); });
        Ink.Inside(c, net, () =>
        {
            for (float x = 640; x < 940; x += 24) Ink.Line(c, x, 290, x + 60, 560, 2.5f, Col.Hex(0xC8A870));
            for (float x = 640; x < 940; x += 24) Ink.Line(c, x + 60, 290, x, 560, 2.5f, Col.Hex(0xC8A870));
        });
        Ink.Stroke(c, net, 4f, Col.Hex(0x8A6A3A));
        foreach (float x in new[] { 670f, 910f }) Ink.Part(c, Circle(x, 300, 8), Col.Hex(0x8A6A3A), false, 2.5f);
        foreach (var (x, y) in new[] { (730f, 380f), (820f, 420f), (760f, 470f), (850f, 350f) })
        {
            Ink.Part(c, Arc(x, y + 10, 18, 0, 180, 180), Col.Hex(0xF6D8C4), false, 2.5f);
            for (int i = -1; i <= 1; i++) Ink.Line(c, x, y + 10, x + i * 10, y - 4, 2, Col.Hex(0xD8A888));
        }
        var buoy = Circle(960, 420, 34);
        Ink.Shadow(c, buoy, 8, 5);
        Ink.Part(c, buoy, Col.Hex(0xE8742A), true, 4f);
        Ink.Inside(c, buoy, () => Ink.Flat(c, Rect(920, 410, 80, 18), Palette.Paper));
        Ink.Stroke(c, buoy, 4f);
        Ink.Line(c, 960, 340, 960, 386, 3, Col.Hex(0xC8A060));
        MenuBoard(c, style, 790, 610, 0.6f);
    }
}
