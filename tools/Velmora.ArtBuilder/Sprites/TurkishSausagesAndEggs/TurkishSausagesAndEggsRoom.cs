using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A breakfast house over the strait: mosaic glass lamps hung on chains, an ogee-arched window
    // onto the water with the domes and minarets of the far shore and a ferry, a hammered copper
    // tray on the wall with a blue eye charm beside it, and the menu board under the tray.
    private static void BreakfastHouse(SKCanvas c, RoomStyle style)
    {
        // the lamps: a globe of coloured glass pieces under a brass cap, each on its own chain length
        var glassColours = new[] { Col.Hex(0xC8102E), Col.Hex(0x3AA0C8), Col.Hex(0xF2B630), Col.Hex(0x2E8A5A), Col.Hex(0x7A3AA8) };
        for (int i = 0; i < 5; i++)
        {
            float x = 130 + i * 205, y = 200 + (i % 2) * 46;
            Ink.Line(c, x, 150, x, y - 30, 4, Col.Hex(0x8A6A30));
            var globe = Circle(x, y + 12, 40);
            Ink.Shadow(c, globe, 8, 6);
            Ink.Part(c, globe, glassColours[i], true, 4f);
            Ink.Inside(c, globe, () =>
            {
                for (int r = 0; r < 4; r++)
                    for (int q = 0; q < 5; q++)
                        Ink.Part(c, Poly(x - 40 + q * 18, y - 28 + r * 22, x - 30 + q * 18, y - 36 + r * 22, x - 20 + q * 18, y - 28 + r * 22, x - 30 + q * 18, y - 20 + r * 22),
                            glassColours[(i + r + q) % 5], false, 1.5f);
                Ink.Flat(c, Circle(x - 12, y, 10), Col.A(SKColors.White, 0.45f));
            });
            Ink.Stroke(c, globe, 4f);
            Ink.Part(c, Round(x - 18, y - 36, 36, 14, 5), Col.Hex(0xD0A848), false, 3f);
            Ink.Part(c, Poly(x - 8, y + 50, x + 8, y + 50, x, y + 70), Col.Hex(0xD0A848), false, 3f);
        }

        // the ogee-arched window onto the strait
        var arch = Build(b =>
        {
            b.MoveTo(70, 670); b.LineTo(70, 420);
            b.CubicTo(70, 360, 250, 360, 310, 300);
            b.CubicTo(370, 360, 550, 360, 550, 420);
            b.LineTo(550, 670); b.Close();
        });
        Ink.Shadow(c, arch, 10, 6);
        Ink.Part(c, arch, Col.Hex(0xF4ECDD), true, 7f);
        var glass = Build(b =>
        {
            b.MoveTo(92, 648); b.LineTo(92, 424);
            b.CubicTo(92, 380, 256, 382, 310, 330);
            b.CubicTo(364, 382, 528, 380, 528, 424);
            b.LineTo(528, 648); b.Close();
        });
        Sky(c, glass, Col.Hex(0x8FCBEA), Col.Hex(0xFDF0D8));
        Ink.Inside(c, glass, () =>
        {
            // the far shore: a domed mosque with two minarets and low houses
            Ink.Flat(c, Rect(92, 540, 436, 30), Col.Hex(0x9AA6B4));
            Ink.Flat(c, Build(b => { b.AddCircle(300, 540, 52, SKPathDirection.Clockwise); }), Col.Hex(0x8A96A8));
            foreach (float x in new[] { 250f, 350f }) Ink.Flat(c, Circle(x, 548, 24), Col.Hex(0x8A96A8));
            foreach (float x in new[] { 214f, 386f })
            {
                Ink.Flat(c, Rect(x - 6, 430, 12, 120), Col.Hex(0x8A96A8));
                Ink.Flat(c, Poly(x - 8, 432, x, 398, x + 8, 432), Col.Hex(0x8A96A8));
            }
            Ink.Line(c, 300, 488, 300, 470, 3, Col.Hex(0x8A96A8));
            for (float x = 100; x < 200; x += 30) Ink.Flat(c, Rect(x, 524, 24, 20), Col.Hex(0xB0BAC6));
            for (float x = 420; x < 520; x += 30) Ink.Flat(c, Rect(x, 520, 24, 24), Col.Hex(0xB0BAC6));
            VerticalGradient(c, new SKRect(92, 566, 528, 648), Col.Hex(0x2E8AB8), Col.Hex(0x1E5E8C));
            for (int w = 0; w < 4; w++) Ink.Line(c, 120 + w * 100, 590 + (w % 2) * 24, 160 + w * 100, 590 + (w % 2) * 24, 4, Col.A(SKColors.White, 0.7f));
            // a ferry crossing with its funnel
            Ink.Part(c, Poly(150, 586, 260, 586, 248, 604, 162, 604), Palette.Paper, false, 3f);
            Ink.Part(c, Rect(180, 568, 56, 18), Palette.Paper, false, 3f);
            Ink.Part(c, Rect(200, 552, 12, 16), Col.Hex(0xC8102E), false, 2.5f);
            // gulls
            foreach (var (x, y) in new[] { (420f, 450f), (460f, 476f) })
                Ink.Stroke(c, Build(b => { b.MoveTo(x, y); b.QuadTo(x + 12, y - 12, x + 22, y); b.QuadTo(x + 34, y - 12, x + 44, y); }), 3.5f);
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 310, 336, 310, 648, 8, Col.Hex(0xF4ECDD));
        Ink.Line(c, 92, 500, 528, 500, 8, Col.Hex(0xF4ECDD));
        Ink.Part(c, Round(50, 664, 520, 26, 8), style.Panel, true, 5f);
        // a pot of red geraniums on the sill
        Ink.Part(c, Poly(440, 664, 500, 664, 492, 620, 448, 620), Col.Hex(0xB8542E), false, 3f);
        foreach (var (x, y) in new[] { (452f, 608f), (472f, 598f), (490f, 610f) }) Ink.Part(c, Circle(x, y, 12), Col.Hex(0xE0303A), true, 3f);

        // the hammered copper tray hung on the wall, with its rings of engraving
        var tray = Circle(790, 420, 118);
        Ink.Shadow(c, tray, 10, 6);
        Ink.Part(c, tray, Col.Hex(0xC0683A), true, 6f);
        foreach (float r in new[] { 96f, 70f, 40f }) Ink.Stroke(c, Circle(790, 420, r), 3f, Col.Hex(0x8A4420));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            Ink.Part(c, Oval(790 + MathF.Cos(a) * 83, 420 + MathF.Sin(a) * 83, 7, 7), Col.Hex(0xE89A5A), false, 2f);
        }
        Ink.Part(c, Star(790, 420, 26, 12, 8), Col.Hex(0xE89A5A), false, 2.5f);
        // the blue eye charm on its cord
        Ink.Line(c, 960, 300, 960, 372, 3, Col.Hex(0xC8A060));
        foreach (var (r, col) in new[] { (30f, Col.Hex(0x1E4E9A)), (20f, SKColors.White), (12f, Col.Hex(0x3AA0C8)), (6f, Palette.Ink) })
            Ink.Part(c, Circle(960, 400, r), col, r > 25, 3f);
        MenuBoard(c, style, 790, 600, 0.6f);
    }
}
