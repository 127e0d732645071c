/*
 * Draws the surface pattern of a kitchen worktop over its base colour, as steel sheets, marble
 * slabs, checkered tiles or wooden planks. The steel, marble and tile cases draw and return, while
 * any other kind leaves the switch and gets the planks. Dark lines are shades of the colour passed
 * in and highlights are translucent white, so one pattern suits different base colours.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

/// <summary>What a kitchen's worktop is made of.</summary>
public enum WorktopKind { Wood, Steel, Marble, Tiles }

public static partial class BackgroundSprites
{
    // The worktop's pattern between its lip (y 90) and its bottom edge (y 420); every pattern repeats every 270 px sideways.
    private static void Worktop(SKCanvas c, SKColor wood, WorktopKind kind)
    {
        switch (kind)
        {
            case WorktopKind.Steel:
                for (float x = 0; x < kW; x += 270)
                {
                    Ink.Line(c, x, 90, x, 420, 4f, Col.A(Col.Dark(wood, 0.5f), 0.6f));
                    Ink.Line(c, x + 4, 90, x + 4, 420, 2f, Col.A(SKColors.White, 0.25f));
                    // The brushed streaks drop 8 px from left to right and stay 30 px clear of the
                    // seams on both sides, which leaves room for the rivets at 16 and 254.
                    for (float y = 130; y < 420; y += 40) Ink.Line(c, x + 30, y, x + 240, y + 8, 2f, Col.A(SKColors.White, 0.12f));
                    foreach (float y in new[] { 110f, 400f }) foreach (float dx in new[] { 16f, 254f }) Ink.Dot(c, x + dx, y, 5, Col.A(Col.Dark(wood, 0.4f), 0.7f));
                }
                return;
            case WorktopKind.Marble:
                for (float x = 0; x < kW; x += 270)
                {
                    // The vein's points are offsets from x within one 270 px slab, so it never
                    // crosses a seam and each slab shows the same veins.
                    var vein = Build(b => { b.MoveTo(x + 20, 120); b.CubicTo(x + 90, 200, x + 60, 300, x + 180, 410); });
                    Ink.Stroke(c, vein, 3f, Col.A(Col.Dark(wood, 0.35f), 0.35f));
                    var vein2 = Build(b => { b.MoveTo(x + 150, 100); b.CubicTo(x + 200, 180, x + 260, 200, x + 250, 320); });
                    Ink.Stroke(c, vein2, 2f, Col.A(Col.Dark(wood, 0.3f), 0.3f));
                    Ink.Line(c, x, 90, x, 420, 2f, Col.A(Col.Dark(wood, 0.4f), 0.3f));
                }
                return;
            case WorktopKind.Tiles:
                for (int row = 0; row < 6; row++)
                    for (float x = 0; x < kW; x += 67.5f)
                    {
                        float y = 100 + row * 55;
                        // Four tiles of 67.5 px make up one 270 px repeat; the even count keeps
                        // the checker in step from one repeat to the next.
                        if ((row + (int)(x / 67.5f)) % 2 == 0) Ink.Flat(c, Rect(x, y, 67.5f, 55), Col.A(SKColors.White, 0.12f));
                        Ink.Line(c, x, y, x, y + 55, 3f, Col.A(SKColors.White, 0.45f));
                        Ink.Line(c, 0, y, kW, y, 3f, Col.A(SKColors.White, 0.45f));
                    }
                return;
        }
        // planks run sideways with staggered joints, faint grain lines between them
        const float kPlank = 55f;
        for (int row = 0; row < 6; row++)
        {
            float y = 108 + row * kPlank;
            Ink.Line(c, 0, y, kW, y, 3f, Col.A(Col.Dark(wood, 0.45f), 0.55f));
            Ink.Line(c, 0, y + 4, kW, y + 4, 2f, Col.A(SKColors.White, 0.08f));
            // Joints sit at 0, 270, 540 in even rows and at 135, 405 in odd ones, so no joint
            // continues into the row below.
            for (float x = row % 2 == 0 ? 0f : 135f; x <= kW; x += 270)
                Ink.Line(c, x, y, x, y + kPlank, 3f, Col.A(Col.Dark(wood, 0.45f), 0.45f));
            // These starts keep the 90 px grain line off the joints: 60 to 150 lies between 0 and
            // 270, and 200 to 290 between 135 and 405. Move them together with the joints above.
            for (float x = row % 2 == 0 ? 60f : 200f; x < kW; x += 270)
                Ink.Line(c, x, y + kPlank * 0.45f, x + 90, y + kPlank * 0.5f, 2f, Col.A(Col.Dark(wood, 0.3f), 0.35f));
        }
    }
}
