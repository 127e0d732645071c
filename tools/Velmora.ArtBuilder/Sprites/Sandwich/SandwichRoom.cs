using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Sandwich;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A corner sandwich bar: green enamel lamps under the top bar, an open oak shelf of pickle, olive and
    // pepper jars over a basket of standing loaves, the menu board, and a framed poster of the house sandwich
    // in layers above a brass rail of hanging tea towels.
    private static void DeliBar(SKCanvas c, RoomStyle style)
    {
        foreach (float x in new[] { 200f, 540f, 880f }) PendantLamp(c, x, 150, style.Panel);

        // the open shelf: two boards on brackets
        foreach (float y in new[] { 420f, 600f })
        {
            var board = Round(50, y, 380, 22, 6);
            Ink.Shadow(c, board, 8, 5);
            Ink.Part(c, board, Palette.Wood, true, 5f);
            foreach (float x in new[] { 80f, 380f }) Ink.Part(c, Poly(x, y + 22, x + 22, y + 22, x + 4, y + 60), Palette.SteelDark, false, 3f);
        }
        // jars on the top board: pickles, olives, red peppers
        var jars = new (float X, float H, SKColor Fill, SKColor Bits)[]
        {
            (110, 130, Col.Hex(0xB8C86A), Col.Hex(0x5A7A2A)), (210, 110, Col.Hex(0x6A7A3A), Col.Hex(0x2A3A1A)),
            (300, 140, Col.Hex(0xE8744A), Col.Hex(0xB8322A)), (385, 96, Col.Hex(0xF2D27A), Col.Hex(0xC89A2A)),
        };
        foreach (var (x, h, fill, bits) in jars)
        {
            var jar = Round(x - 36, 420 - h, 72, h, 16);
            Ink.Shadow(c, jar, 5, 3);
            Ink.Flat(c, jar, Col.A(Col.Hex(0xE6F7FF), 0.6f));
            Ink.Inside(c, jar, () =>
            {
                Ink.Flat(c, Rect(x - 40, 420 - h + 24, 80, h), fill);
                var rnd = new Random((int)x);
                for (int i = 0; i < 8; i++) Ink.Dot(c, x - 26 + rnd.NextSingle() * 52, 420 - h + 34 + rnd.NextSingle() * (h - 44), 7, bits);
                Ink.Line(c, x - 22, 420 - h + 10, x - 22, 412, 6, Col.A(SKColors.White, 0.55f));
            });
            Ink.Stroke(c, jar, 4f);
            Ink.Part(c, Round(x - 32, 420 - h - 14, 64, 18, 6), style.Panel, true, 3f);
        }
        // loaves standing in a wicker basket on the lower board
        foreach (var (x, tilt) in new[] { (130f, -12f), (170f, -4f), (210f, 6f), (250f, 14f) })
        {
            c.Save();
            c.Translate(x, 560);
            c.RotateDegrees(tilt);
            var loaf = Round(-18, -120, 36, 130, 18);
            Ink.Part(c, loaf, Col.Hex(0xE0A552), true, 4f);
            for (int i = 0; i < 3; i++) Ink.Line(c, -10, -96 + i * 34, 10, -106 + i * 34, 4, Col.Hex(0xA86A2A));
            c.Restore();
        }
        var basket = Poly(100, 540, 280, 540, 266, 600, 114, 600);
        Ink.Part(c, basket, Col.Hex(0xC89A5A), false, 4f);
        Ink.Inside(c, basket, () =>
        {
            for (float y = 548; y < 600; y += 12) Ink.Line(c, 100, y, 280, y, 4, Col.Hex(0x9A6A32));
            for (float x = 110; x < 280; x += 18) Ink.Line(c, x, 540, x - 4, 600, 3, Col.A(Col.Hex(0x7A4A1A), 0.6f));
        });
        Ink.Stroke(c, basket, 4f);
        // a round cheese and a potted basil beside the basket
        Ink.Part(c, Oval(340, 580, 56, 22), Col.Hex(0xF2C84A), true, 4f);
        Ink.Part(c, Poly(296, 580, 384, 580, 384, 600, 296, 600), Col.Hex(0xE0B23A), false, 3f);
        Ink.Part(c, Poly(396, 600, 424, 600, 430, 560, 390, 560), Col.Hex(0xC8643C), false, 3f);
        foreach (var (dx, dy) in new[] { (-12f, -8f), (10f, -12f), (0f, -26f), (-18f, -24f), (16f, -30f) })
            Ink.Part(c, Oval(410 + dx, 556 + dy, 11, 8), Col.Hex(0x3E9A3A), true, 2f);

        MenuBoard(c, style, 462, 300, 0.62f);

        // the poster of the house sandwich, layer by layer
        var frame = Round(660, 250, 360, 330, 12);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Palette.WoodDark, false, 7f);
        var sheet = Round(682, 272, 316, 286, 6);
        Ink.Flat(c, sheet, Col.Hex(0xF6EEDC));
        Ink.Inside(c, sheet, () =>
        {
            Ink.Flat(c, Rect(682, 272, 316, 52), style.Panel);
            for (float x = 700; x < 990; x += 40) Ink.Dot(c, x, 298, 8, Col.A(SKColors.White, 0.8f));
            c.Save();
            c.Translate(700, 330);
            c.Scale(1.75f);
            SandwichFood.MenuSandwich(c);
            c.Restore();
        });
        Ink.Stroke(c, sheet, 4f);

        // the brass towel rail with striped tea towels
        Ink.Line(c, 660, 640, 1020, 640, 10, Col.Hex(0xC8A24A));
        foreach (var (x, colour) in new[] { (700f, style.Panel), (820f, Palette.Red), (940f, style.Panel) })
        {
            var towel = Round(x - 40, 640, 80, 110, 8);
            Ink.Shadow(c, towel, 5, 3);
            Ink.Part(c, towel, SKColors.White, false, 4f);
            Ink.Inside(c, towel, () => { foreach (float y in new[] { 668f, 690f, 722f }) Ink.Flat(c, Rect(x - 44, y, 88, 9), colour); });
            Ink.Stroke(c, towel, 4f);
        }
    }
}
