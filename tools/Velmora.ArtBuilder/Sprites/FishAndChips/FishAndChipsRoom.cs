using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A seaside chip shop: red, white and blue bunting under the top bar, a wide shop window under a
    // striped awning looking out on the promenade (the sea, a pier on its legs, a row of beach huts
    // and a gull), a fish-shaped shop sign hanging from its bracket and the menu board.
    private static void Chippy(SKCanvas c, RoomStyle style)
    {
        // the bunting hangs below the level's top bar
        var line = Build(b => { b.MoveTo(-10, 180); b.QuadTo(kW / 2f, 250, kW + 10, 180); });
        Ink.Stroke(c, line, 4f);
        var flags = new[] { Col.Hex(0xD8302A), SKColors.White, Col.Hex(0x1E5E8C) };
        for (int i = 0; i < 14; i++)
        {
            float x = 20 + i * 76, t = x / kW, y = 180 + 4 * 35 * t * (1 - t);
            var flag = Poly(x - 26, y, x + 26, y + 2, x, y + 52);
            Ink.Part(c, flag, flags[i % 3], false, 3f);
        }

        // the shop window onto the promenade
        var frame = Round(56, 300, 568, 360, 14);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0xF4F7F8), true, 7f);
        var glass = Round(80, 324, 520, 312, 8);
        Sky(c, glass, Col.Hex(0x8CCBF0), Col.Hex(0xEAF6FF));
        Ink.Inside(c, glass, () =>
        {
            Ink.Flat(c, Rect(80, 470, 520, 90), Col.Hex(0x2E86B8));
            for (int r = 0; r < 4; r++)
                for (int w = 0; w < 7; w++) Ink.Line(c, 100 + w * 74 + r * 20, 486 + r * 18, 130 + w * 74 + r * 20, 486 + r * 18, 3, Col.A(SKColors.White, 0.5f));
            // the pier on its legs out to sea, a little pavilion at its end
            Ink.Flat(c, Rect(300, 452, 300, 14), Col.Hex(0x8A6A4A));
            for (float x = 310; x < 600; x += 34) Ink.Line(c, x, 466, x, 540, 5, Col.Hex(0x5A4030));
            Ink.Part(c, Round(470, 404, 90, 48, 6), SKColors.White, false, 3f);
            Ink.Part(c, Build(b => { b.MoveTo(462, 406); b.QuadTo(515, 360, 568, 406); b.Close(); }), Col.Hex(0x2E9A6A), false, 3f);
            // the sand and its beach huts
            Ink.Flat(c, Smooth(80, 560, 300, 548, 600, 560, 600, 636, 80, 636), Col.Hex(0xF2DCA0));
            var huts = new[] { Col.Hex(0xD8302A), Col.Hex(0xF2C14E), Col.Hex(0x2E9A6A), Col.Hex(0x1E5E8C), Col.Hex(0xF08AB0), Col.Hex(0x6FC2E0) };
            for (int i = 0; i < 6; i++)
            {
                float x = 96 + i * 84;
                var hut = Rect(x, 574, 64, 56);
                Ink.Part(c, hut, SKColors.White, false, 3f);
                Ink.Inside(c, hut, () => { for (float sx = x; sx < x + 64; sx += 16) Ink.Flat(c, Rect(sx, 574, 8, 56), huts[i]); });
                Ink.Stroke(c, hut, 3f);
                Ink.Part(c, Poly(x - 6, 576, x + 32, 546, x + 70, 576), huts[i], false, 3f);
                Ink.Part(c, Rect(x + 22, 596, 20, 34), Col.Dark(huts[i], 0.25f), false, 2f);
            }
            // a gull over the water
            Ink.Stroke(c, Build(b => { b.MoveTo(180, 400); b.QuadTo(196, 384, 210, 400); b.QuadTo(224, 384, 240, 400); }), 5f);
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 340, 324, 340, 636, 9, Col.Hex(0xF4F7F8));
        // the striped awning with its scalloped edge
        var awning = Build(b =>
        {
            b.MoveTo(36, 246);
            b.LineTo(644, 246);
            b.LineTo(660, 318);
            for (int i = 0; i < 10; i++) { float x0 = 660 - i * 64.4f; b.QuadTo(x0 - 32, 350, x0 - 64.4f, 318); }
            b.Close();
        });
        Ink.Shadow(c, awning, 8, 5);
        Ink.Part(c, awning, SKColors.White, false, 5f);
        Ink.Inside(c, awning, () => { for (float x = 20; x < 680; x += 64.4f) Ink.Flat(c, Poly(x, 246, x + 32, 246, x + 38, 360, x + 6, 360), style.Panel); });
        Ink.Stroke(c, awning, 5f);

        // the fish-shaped sign hanging from its bracket
        Ink.Line(c, 760, 300, 960, 300, 10, Palette.Charcoal);
        Ink.Line(c, 760, 290, 760, 330, 12, Palette.Charcoal);
        foreach (float x in new[] { 800f, 920f }) Ink.Line(c, x, 300, x, 350, 4, Palette.SteelDark);
        var fish = Union(Oval(850, 400, 110, 56), Poly(940, 400, 990, 350, 990, 450));
        Ink.Shadow(c, fish, 10, 6);
        Ink.Part(c, fish, style.Panel, true, 7f);
        Ink.Inside(c, fish, () =>
        {
            for (float x = 780; x < 940; x += 34) Ink.Stroke(c, Build(b => { b.MoveTo(x, 360); b.QuadTo(x + 16, 400, x, 440); }), 4f, Col.A(SKColors.White, 0.35f));
        });
        Ink.Stroke(c, fish, 7f);
        Ink.Dot(c, 782, 388, 10, SKColors.White);
        Ink.Dot(c, 784, 388, 5, Palette.Ink);
        MenuBoard(c, style, 760, 530, 0.62f);
    }
}
