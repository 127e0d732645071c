using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

// Three dining rooms of the same part of the world, each with its own wall: a Cantonese tea house,
// a Japanese grill house and a ramen bar must not read as one room in three colours.
public static partial class BackgroundSprites
{
    // A tea house: two lattice windows onto bamboo, a hanging scroll with a plum branch between them,
    // and a string of small lanterns below the top bar.
    private static void Teahouse(SKCanvas c, RoomStyle style)
    {
        var lacquer = Col.Hex(0x6A1418);
        foreach (float x in new[] { 70f, 730f })
        {
            var frame = Round(x, 230, 280, 340, 10);
            Ink.Shadow(c, frame, 10, 6);
            Ink.Part(c, frame, lacquer, false, 6f);
            var glass = Rect(x + 20, 250, 240, 300);
            Sky(c, glass, Col.Hex(0xCFE8C0), Col.Hex(0xF4F8E0), false);
            Ink.Inside(c, glass, () =>
            {
                for (int s = 0; s < 4; s++)
                {
                    float sx = x + 50 + s * 60;
                    Ink.Line(c, sx, 250, sx + 6, 550, 10, Col.Hex(0x5E9A4A));
                    for (float ky = 290 + s * 17; ky < 550; ky += 70) Ink.Line(c, sx - 6, ky, sx + 12, ky, 4, Col.Hex(0x3E6A32));
                    Ink.Flat(c, Oval(sx + 26, 300 + s * 40, 26, 8), Col.Hex(0x4E8A3E));
                }
            });
            // the lattice: a square grid with a smaller square turned in each cell
            for (int i = 1; i < 4; i++)
            {
                Ink.Line(c, x + 20 + i * 60, 250, x + 20 + i * 60, 550, 7, lacquer);
                Ink.Line(c, x + 20, 250 + i * 75, x + 260, 250 + i * 75, 7, lacquer);
            }
            Ink.Stroke(c, glass, 5f);
            Ink.Part(c, Round(x - 14, 572, 308, 26, 8), Palette.Gold, true, 4f);
        }
        // the scroll: a paper sheet on two rods with a plum branch in ink and red blossoms
        float sx0 = 440, sw = 200;
        Ink.Line(c, 540, 170, 500, 210, 3, Palette.Ink);
        Ink.Line(c, 540, 170, 580, 210, 3, Palette.Ink);
        var paper = Rect(sx0, 214, sw, 400);
        Ink.Shadow(c, paper, 8, 5);
        Ink.Part(c, paper, Col.Hex(0xF4ECD6), false, 4f);
        Ink.Part(c, Rect(sx0 + 10, 224, sw - 20, 380), Col.Hex(0xFBF6E8), false, 2f);
        var branch = Build(b => { b.MoveTo(sx0 + 30, 560); b.QuadTo(sx0 + 90, 470, sx0 + 110, 380); b.QuadTo(sx0 + 130, 310, sx0 + 170, 270); });
        Ink.Stroke(c, branch, 8f, Col.Hex(0x3A2A22));
        Ink.Stroke(c, Build(b => { b.MoveTo(sx0 + 100, 420); b.QuadTo(sx0 + 140, 410, sx0 + 165, 440); }), 5f, Col.Hex(0x3A2A22));
        foreach (var (bx, by) in new[] { (sx0 + 112f, 372f), (sx0 + 150f, 290f), (sx0 + 165f, 440f), (sx0 + 82f, 470f), (sx0 + 132f, 330f) })
        {
            for (int p = 0; p < 5; p++)
            {
                float a = p * MathF.PI * 2 / 5;
                Ink.Dot(c, bx + MathF.Cos(a) * 9, by + MathF.Sin(a) * 9, 8, Col.Hex(0xD8344A));
            }
            Ink.Dot(c, bx, by, 4, Palette.Gold);
        }
        Ink.Part(c, Round(sx0 + 130, 540, 40, 40, 6), Col.Hex(0xC8242C), false, 3f);
        foreach (float ry in new[] { 208f, 612f }) Ink.Part(c, Round(sx0 - 16, ry, sw + 32, 16, 8), Palette.WoodDark, true, 3f);
        // a string of small lanterns under the top bar
        var rope = Build(b => { b.MoveTo(-10, 168); b.QuadTo(kW / 2f, 200, kW + 10, 168); });
        Ink.Stroke(c, rope, 4f);
        for (int i = 0; i < 7; i++)
        {
            float x = 80 + i * 153;
            float t = x / kW, y = 168 + 4 * 16 * t * (1 - t);
            if (x > 400 && x < 680) continue;
            var lantern = Oval(x, y + 34, 26, 30);
            Ink.Part(c, lantern, Palette.Red, true, 4f);
            Ink.Line(c, x - 22, y + 34, x + 22, y + 34, 2, Col.Dark(Palette.Red, 0.3f));
            Ink.Part(c, Round(x - 12, y, 24, 8, 3), Palette.Gold, false, 2f);
            Ink.Line(c, x, y + 64, x, y + 90, 4, Palette.Gold);
        }
    }

    // A grill house: paper screens in wooden frames along the wall, an indigo split curtain over the
    // kitchen door, a white paper lantern and wooden menu tags.
    private static void Izakaya(SKCanvas c, RoomStyle style)
    {
        var frameWood = Col.Hex(0x5A3A22);
        foreach (float x in new[] { 40f, 780f })
        {
            var screen = Rect(x, 220, 260, 400);
            Ink.Shadow(c, screen, 10, 6);
            Ink.Part(c, screen, Col.Hex(0xFBF4E2), false, 6f);
            using (var glow = Ink.FillPaint(SKColors.White))
            {
                glow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 220), new SKPoint(0, 620), new[] { Col.Hex(0xFFF6D8), Col.Hex(0xF2E2C0) }, null, SKShaderTileMode.Clamp);
                c.DrawRect(x + 6, 226, 248, 388, glow);
            }
            for (int i = 1; i < 4; i++) Ink.Line(c, x + i * 65, 220, x + i * 65, 620, 6, frameWood);
            for (int j = 1; j < 5; j++) Ink.Line(c, x, 220 + j * 80, x + 260, 220 + j * 80, 6, frameWood);
            Ink.Stroke(c, screen, 8f, frameWood);
        }
        // the doorway and its curtain, cut in three, with a round emblem across the middle panel
        var door = Rect(380, 180, 320, 640);
        Ink.Flat(c, door, Col.Hex(0x2A1E18));
        Ink.Part(c, Rect(366, 170, 348, 24), frameWood, true, 4f);
        var indigo = style.Panel;
        for (int p = 0; p < 3; p++)
        {
            var cloth = Build(b => { b.MoveTo(384 + p * 104, 194); b.LineTo(484 + p * 104, 194); b.LineTo(484 + p * 104, 430); b.QuadTo(434 + p * 104, 442, 384 + p * 104, 430); b.Close(); });
            Ink.Part(c, cloth, indigo, false, 4f);
        }
        var emblem = Circle(540, 300, 62);
        Ink.Flat(c, emblem, Col.Hex(0xFBF4E2));
        Ink.Flat(c, Circle(540, 300, 40), indigo);
        foreach (float a in new[] { 0f, 120f, 240f })
        {
            float r = a * MathF.PI / 180;
            Ink.Flat(c, Circle(540 + MathF.Cos(r) * 18, 300 + MathF.Sin(r) * 18, 16), Col.Hex(0xFBF4E2));
        }
        Ink.Line(c, 488, 194, 488, 440, 6, Col.Dark(indigo, 0.25f));
        Ink.Line(c, 592, 194, 592, 440, 6, Col.Dark(indigo, 0.25f));
        // a white paper lantern by the door
        float lx = 330, ly = 200;
        Ink.Line(c, lx, 150, lx, ly, 4, Palette.Ink);
        var body = Oval(lx, ly + 80, 40, 72);
        using (var glow = Ink.FillPaint(SKColors.White))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(lx, ly + 80), 140, new[] { Col.A(Col.Hex(0xFFE8A0), 0.45f), Col.A(Col.Hex(0xFFE8A0), 0f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(lx, ly + 80, 140, glow);
        }
        Ink.Part(c, body, Col.Hex(0xFFF8E6), true, 4f);
        for (int i = -2; i <= 2; i++) Ink.Line(c, lx - 38 + MathF.Abs(i) * 4, ly + 80 + i * 24, lx + 38 - MathF.Abs(i) * 4, ly + 80 + i * 24, 2, Col.Hex(0xC8B890));
        Ink.Flat(c, Oval(lx, ly + 80, 16, 30), Col.Hex(0xC8242C));
        Ink.Part(c, Round(lx - 20, ly + 2, 40, 12, 4), Palette.Ink, false, 2f);
        Ink.Part(c, Round(lx - 20, ly + 146, 40, 12, 4), Palette.Ink, false, 2f);
        // wooden menu tags hanging on a rail to the right of the door
        Ink.Part(c, Round(720, 640, 340, 16, 6), frameWood, true, 3f);
        for (int i = 0; i < 5; i++)
        {
            float tx = 736 + i * 64;
            var tag = Round(tx, 656, 46, 130, 6);
            Ink.Part(c, tag, Col.Hex(0xE8D2A6), false, 3f);
            for (int k = 0; k < 4; k++) Ink.Line(c, tx + 23, 676 + k * 26, tx + 23, 690 + k * 26, 7, Col.Hex(0x3A2A22));
        }
    }

    // A ramen bar: a red split curtain with a bowl emblem over the pass, steam rising behind it,
    // a neon bowl sign and a row of menu tags over the stools.
    private static void NoodleBar(SKCanvas c, RoomStyle style)
    {
        // the kitchen pass, dark behind a red curtain
        Ink.Flat(c, Rect(250, 170, 580, 420), Col.Hex(0x2A1A14));
        foreach (float sx in new[] { 360f, 540f, 720f })
        {
            var steam = Build(b => { b.MoveTo(sx, 560); b.CubicTo(sx - 40, 500, sx + 40, 460, sx, 400); b.CubicTo(sx - 40, 350, sx + 30, 320, sx, 280); });
            Ink.Stroke(c, steam, 14f, Col.A(SKColors.White, 0.18f));
        }
        Ink.Part(c, Round(230, 582, 620, 30, 8), Palette.WoodDark, true, 4f);
        for (int p = 0; p < 4; p++)
        {
            float x0 = 256 + p * 142;
            var cloth = Build(b => { b.MoveTo(x0, 178); b.LineTo(x0 + 138, 178); b.LineTo(x0 + 138, 380); b.QuadTo(x0 + 69, 392, x0, 380); b.Close(); });
            Ink.Part(c, cloth, Col.Hex(0xC8342A), false, 4f);
        }
        Ink.Part(c, Rect(240, 162, 600, 22), Palette.WoodDark, true, 4f);
        // the bowl emblem across the two middle panels: a bowl, noodles lifted by chopsticks
        var bowl = Build(b => { b.MoveTo(470, 300); b.LineTo(610, 300); b.QuadTo(600, 360, 540, 362); b.QuadTo(480, 360, 470, 300); b.Close(); });
        Ink.Flat(c, bowl, Col.Hex(0xFBF4E2));
        for (int n = 0; n < 3; n++) Ink.Line(c, 520 + n * 14, 296, 526 + n * 14, 236, 5, Col.Hex(0xFBF4E2));
        Ink.Line(c, 500, 232, 580, 216, 5, Col.Hex(0xFBF4E2));
        Ink.Line(c, 502, 244, 584, 232, 5, Col.Hex(0xFBF4E2));
        // a neon bowl sign on the left wall
        var sign = Round(50, 250, 160, 160, 24);
        Ink.Part(c, sign, Col.Hex(0x1E1620), false, 5f);
        var neon = Col.Hex(0xFF6FA8);
        using (var glow = Ink.FillPaint(SKColors.White))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(130, 330), 110, new[] { Col.A(neon, 0.35f), Col.A(neon, 0f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(130, 330, 110, glow);
        }
        Ink.Stroke(c, Build(b => { b.MoveTo(80, 330); b.LineTo(180, 330); b.QuadTo(175, 380, 130, 382); b.QuadTo(85, 380, 80, 330); }), 7f, neon);
        foreach (float x in new[] { 110f, 130f, 150f }) Ink.Stroke(c, Build(b => { b.MoveTo(x, 318); b.QuadTo(x - 10, 296, x, 276); }), 6f, Col.Hex(0x7AE0FF));
        // a round red lantern on the right with a plain band
        float lx = 950, ly = 190;
        Ink.Line(c, lx, 150, lx, ly, 4, Palette.Ink);
        var lantern = Circle(lx, ly + 70, 62);
        Ink.Part(c, lantern, Palette.Red, true, 5f);
        Ink.Flat(c, Rect(lx - 60, ly + 56, 120, 28), Col.Hex(0xFBF4E2));
        Ink.Part(c, Round(lx - 26, ly - 6, 52, 16, 4), Palette.Ink, false, 3f);
        Ink.Part(c, Round(lx - 26, ly + 126, 52, 16, 4), Palette.Ink, false, 3f);
        // menu tags over the stools, each with a little dish picture in colour
        Ink.Part(c, Round(30, 650, 1020, 16, 6), Palette.WoodDark, true, 3f);
        var dots = new[] { Col.Hex(0xE8B04A), Col.Hex(0xC8342A), Col.Hex(0x5E9A4A), Col.Hex(0x8A5A3A), Col.Hex(0xF4D27A) };
        for (int i = 0; i < 13; i++)
        {
            float tx = 46 + i * 78;
            var tag = Round(tx, 666, 58, 120, 6);
            Ink.Part(c, tag, Col.Hex(0xF4E6C8), false, 3f);
            Ink.Dot(c, tx + 29, 698, 16, dots[i % dots.Length]);
            for (int k = 0; k < 2; k++) Ink.Line(c, tx + 29, 730 + k * 24, tx + 29, 744 + k * 24, 7, Col.Hex(0x3A2A22));
        }
    }
}
