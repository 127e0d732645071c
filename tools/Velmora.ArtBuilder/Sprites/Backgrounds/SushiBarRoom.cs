using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A sushi bar: two shoji windows of paper and lattice, an indigo noren with white waves and a fish
    // over the kitchen door, the wooden menu tags hung on a rail under it and bamboo at the edges.
    private static void SushiBar(SKCanvas c, RoomStyle style)
    {
        foreach (float x in new[] { 60f, 790f })
        {
            var frame = Round(x, 190, 230, 380, 8);
            Ink.Shadow(c, frame, 10, 6);
            Ink.Part(c, frame, Col.Hex(0x6A4A30), false, 6f);
            var paper = Rect(x + 14, 204, 202, 352);
            using (var glow = Ink.FillPaint(SKColors.White))
            {
                glow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 204), new SKPoint(0, 556), new[] { Col.Hex(0xFFF8E6), Col.Hex(0xF2E2C0) }, null, SKShaderTileMode.Clamp);
                c.DrawPath(paper, glow);
            }
            // a pine branch's shadow falls on the paper
            Ink.Inside(c, paper, () =>
            {
                Ink.Line(c, x + 20, 300, x + 170, 250, 7, Col.A(Col.Hex(0x8A7A5A), 0.35f));
                foreach (float t in new[] { 0.3f, 0.55f, 0.8f })
                    Ink.Flat(c, Oval(x + 20 + 150 * t, 300 - 50 * t - 14, 26, 12), Col.A(Col.Hex(0x8A7A5A), 0.3f));
            });
            for (float gx = x + 14 + 50.5f; gx < x + 216; gx += 50.5f) Ink.Line(c, gx, 204, gx, 556, 5, Col.Hex(0x6A4A30));
            for (float gy = 204 + 70.4f; gy < 556; gy += 70.4f) Ink.Line(c, x + 14, gy, x + 216, gy, 5, Col.Hex(0x6A4A30));
            Ink.Part(c, Round(x - 12, 570, 254, 24, 6), Col.Hex(0x6A4A30), true, 4f);
        }
        // the noren: three indigo panels on a bamboo rod, split so the cooks pass through
        Ink.Line(c, 360, 196, 720, 196, 12, Col.Hex(0xB8A060));
        for (int i = 0; i < 3; i++)
        {
            float x0 = 372 + i * 114;
            var panel = Build(b => { b.MoveTo(x0, 200); b.LineTo(x0 + 106, 200); b.LineTo(x0 + 106, 440); b.QuadTo(x0 + 53, 452, x0, 440); b.Close(); });
            Ink.Shadow(c, panel, 8, 5);
            Ink.Part(c, panel, Sushi.SushiFood.Indigo, false, 5f);
            Ink.Inside(c, panel, () =>
            {
                for (float wx = x0 - 20; wx < x0 + 126; wx += 30) Ink.Stroke(c, Arc(wx, 430, 18, 12, 180, 180), 3f, Col.A(SKColors.White, 0.8f));
                for (float wx = x0 - 5; wx < x0 + 126; wx += 30) Ink.Stroke(c, Arc(wx, 408, 18, 12, 180, 180), 3f, Col.A(SKColors.White, 0.55f));
            });
        }
        // a white fish leaps across the middle panel
        var fish = Build(b =>
        {
            b.MoveTo(496, 300);
            b.QuadTo(540, 254, 590, 290);
            b.LineTo(612, 268);
            b.LineTo(606, 310);
            b.LineTo(590, 300);
            b.QuadTo(540, 340, 496, 300);
            b.Close();
        });
        Ink.Flat(c, fish, SKColors.White);
        Ink.Dot(c, 514, 296, 5, Sushi.SushiFood.Indigo);
        // the wooden menu tags, each a brushed line of its dish
        Ink.Line(c, 330, 486, 750, 486, 8, Col.Hex(0x6A4A30));
        for (int i = 0; i < 7; i++)
        {
            float tx = 344 + i * 58;
            var tag = Round(tx, 494, 46, 118, 4);
            Ink.Shadow(c, tag, 5, 3);
            Ink.Part(c, tag, Sushi.SushiFood.Hinoki, false, 3.5f);
            for (int s = 0; s < 3; s++) Ink.Line(c, tx + 16 + (s % 2) * 6, 510 + s * 30, tx + 30 - (s % 2) * 6, 526 + s * 30, 5, Col.Hex(0x2A1A18));
            Ink.Dot(c, tx + 23, 600, 5, i % 2 == 0 ? Sushi.SushiFood.Vermilion : Sushi.SushiFood.Indigo);
        }
        MenuBoard(c, style, 460, 630, 0.5f);
        // bamboo along both edges
        foreach (float x in new[] { 26f, 1054f })
        {
            for (float y = 140; y < kWainscot; y += 96)
            {
                Ink.Part(c, Round(x - 14, y, 28, 92, 8), Col.Hex(0x7AAA4A), true, 3.5f);
                Ink.Line(c, x - 16, y + 92, x + 16, y + 92, 5, Col.Hex(0x4A7A2A));
            }
            float side = x < 540 ? 1 : -1;
            foreach (float y in new[] { 230f, 420f, 610f })
                Ink.Part(c, Build(b => { b.MoveTo(x, y); b.QuadTo(x + side * 50, y - 30, x + side * 90, y - 10); b.QuadTo(x + side * 50, y + 4, x, y); b.Close(); }), Col.Hex(0x5A9A3A), false, 2.5f);
        }
    }
}
