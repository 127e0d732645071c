/*
 * Paints the pattern on a room's wall, from the top of the canvas down to the wainscot: brick
 * courses, checkered tiles or upright planks, chosen by the room style. A kind without a case here
 * draws nothing, so the wall stays plain.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    private static void WallPattern(SKCanvas c, RoomStyle style)
    {
        var line = Col.A(Col.Dark(style.Wall, 0.4f), 0.55f);
        switch (style.Kind)
        {
            case WallKind.Brick:
                for (int row = 0; row * 54 < kWainscot; row++)
                {
                    float y = row * 54;
                    Ink.Line(c, 0, y, kW, y, 4, line);
                    // Odd rows start 60 px in, half of a 120 px brick, so the joints of one row
                    // meet the middle of the bricks in the next.
                    for (float x = row % 2 * 60; x < kW; x += 120) Ink.Line(c, x, y, x, y + 54, 4, line);
                }
                break;
            case WallKind.Tiles:
                for (int row = 0; row * 90 < kWainscot; row++)
                    for (int col = 0; col * 90 < kW; col++)
                    {
                        if ((row + col) % 2 == 0) Ink.Flat(c, Shapes.Rect(col * 90, row * 90, 90, 90), Col.A(SKColors.White, 0.35f));
                    }
                for (float y = 0; y < kWainscot; y += 90) Ink.Line(c, 0, y, kW, y, 3, Col.A(SKColors.White, 0.6f));
                for (float x = 0; x <= kW; x += 90) Ink.Line(c, x, 0, x, kWainscot, 3, Col.A(SKColors.White, 0.6f));
                break;
            case WallKind.Planks:
                for (float x = 0; x <= kW; x += 90)
                {
                    Ink.Line(c, x, 0, x, kWainscot, 5, line);
                    Ink.Line(c, x + 6, 0, x + 6, kWainscot, 2, Col.A(Col.Light(style.Wall, 0.3f), 0.4f));
                    // Scatters the knots without randomness, so the same wall comes out on each
                    // run: x 90 gives 630 % 520 = 110 and a knot at y 250, x 180 gives one at y
                    // 360.
                    float knot = 140 + x * 7 % 520;
                    Ink.Flat(c, Shapes.Oval(x + 45, knot, 10, 5), line);
                }
                break;
        }
    }
}
