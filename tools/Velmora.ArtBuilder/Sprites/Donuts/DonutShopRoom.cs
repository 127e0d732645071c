/*
 * Paints the donut shop's backdrop from back to front: valance, glow and sign, menu board, then
 * the two display cases. The donuts and glazes come from DonutsFood, so the room shows the same
 * food the shop serves. The style colours the valance stripes and case frames and is passed on to
 * the menu board; the sign keeps its own colours.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Donuts;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A donut shop: a striped scalloped valance under the top bar, a glowing sign with a giant pink donut
    // over the menu board, and glass display cases of glazed donuts on both walls.
    private static void DonutShop(SKCanvas c, RoomStyle style)
    {
        const float top = 158f;
        var valance = Build(b =>
        {
            b.MoveTo(-10, top);
            b.LineTo(kW + 10, top);
            b.LineTo(kW + 10, top + 50);
            // Runs leftwards from the right end, one 60 wide scallop per step. The control point
            // is 36 lower than the ends, so each curve dips 18, to top + 68.
            for (float x = kW + 10; x > -10; x -= 60) b.QuadTo(x - 30, top + 86, x - 60, top + 50);
            b.Close();
        });
        Ink.Shadow(c, valance, 8, 5);
        Ink.Flat(c, valance, Palette.White);
        Ink.Inside(c, valance, () =>
        {
            for (float x = -10; x < kW + 10; x += 120) Ink.Flat(c, Rect(x, top, 60, 100), style.Panel);
        });
        Ink.Stroke(c, valance, 5f);

        // the sign: a rounded board whose neon tube glows round a giant pink-iced donut
        var board = Round(330, 270, 420, 300, 60);
        using (var glow = Ink.FillPaint(SKColors.White))
        {
            // The gradient shares the circle's centre and radius, so it reaches zero alpha at the
            // rim and leaves no visible edge.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(540, 420), 300, new[] { Col.A(Col.Hex(0xFF9AC8), 0.5f), Col.A(Col.Hex(0xFF9AC8), 0f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(540, 420, 300, glow);
        }
        Ink.Shadow(c, board, 10, 6);
        // The bite further down is painted in this same colour, so the two must change together.
        Ink.Part(c, board, Col.Hex(0x2E2A4A), false, 6f);
        Ink.Stroke(c, Round(350, 290, 380, 260, 46), 12f, Col.A(Col.Hex(0xFF86B8), 0.45f));
        Ink.Stroke(c, Round(350, 290, 380, 260, 46), 5f, Col.Hex(0xFFD0E6));
        DonutsFood.Donut(c, 540, 424, 1.9f, Doneness.Cooked, false);
        DonutsFood.Glaze(c, 540, 424, 1.9f, DonutsFood.PinkIcing, true);
        // a bite out of the donut's right side shows the sign's dark board
        Ink.Flat(c, Union(Circle(666, 392, 22), Circle(676, 424, 20), Circle(662, 452, 18)), Col.Hex(0x2E2A4A));

        MenuBoard(c, style, 468, 600, 0.6f);

        // The cases span 40 to 330 and 750 to 1040, meeting the sign board's two sides exactly.
        foreach (float x in new[] { 40f, 750f })
        {
            var caseFrame = Round(x, 300, 290, 460, 24);
            Ink.Shadow(c, caseFrame, 10, 6);
            Ink.Part(c, caseFrame, style.Panel, true, 6f);
            var glass = Round(x + 18, 318, 254, 424, 14);
            Ink.Flat(c, glass, Col.Hex(0xEAF8FF));
            Ink.Inside(c, glass, () =>
            {
                for (int shelf = 0; shelf < 3; shelf++)
                {
                    float y = 430 + shelf * 130;
                    Ink.Part(c, Round(x + 10, y, 270, 14, 4), Palette.White, false, 3f);
                    for (int i = 0; i < 3; i++)
                    {
                        // At scale 0.55 a donut reaches 27.5 below its centre, so 30 above the
                        // shelf leaves it resting just over the plank.
                        float dx = x + 62 + i * 84, dy = y - 30;
                        DonutsFood.Donut(c, dx, dy, 0.55f, Doneness.Cooked, false);
                        // 0 is plain, 1 chocolate and 2 pink. Adding the shelf shifts the pattern
                        // by one per row, and the right case starts one further: its top row is 1,
                        // 2, 0 against the left's 0, 1, 2.
                        int kind = (i + shelf + (x > 500 ? 1 : 0)) % 3;
                        if (kind == 1) DonutsFood.Glaze(c, dx, dy, 0.55f, DonutsFood.DarkChocolate, false);
                        if (kind == 2) DonutsFood.Glaze(c, dx, dy, 0.55f, DonutsFood.PinkIcing, true);
                    }
                }
                Ink.Line(c, x + 50, 330, x + 20, 480, 16, Col.A(SKColors.White, 0.55f));
            });
            Ink.Stroke(c, glass, 5f);
        }
    }
}
