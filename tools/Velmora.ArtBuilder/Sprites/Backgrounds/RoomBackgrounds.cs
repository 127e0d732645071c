/*
 * Paints the lobby picture back to front: sky and clouds, far town, restaurant front, then
 * pavement with trees, pots and lamps. Every layer covers what was painted before it, so the order
 * of the calls decides what stands in front. The prop painters take a centre x and the y of the
 * ground, and build upward from there with negative offsets. At places a picture drawn in its own
 * small coordinates, here the sign's stars, and leaves the canvas transform as it found it.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    private static void Lobby(SKCanvas c)
    {
        VerticalGradient(c, new SKRect(0, 0, kW, 1330), Col.Hex(0x7CC8FF), Col.Hex(0xD8F0FF));
        foreach (var (x, y, s) in new[] { (180f, 220f, 1f), (760f, 160f, 1.3f), (520f, 420f, 0.8f), (960f, 480f, 0.9f) })
        {
            var cloud = Union(Oval(x, y, 110 * s, 40 * s), Circle(x - 40 * s, y - 30 * s, 50 * s), Circle(x + 30 * s, y - 44 * s, 62 * s));
            Ink.Gradient(c, cloud, SKColors.White, 0f, 0.05f);
        }
        // far town silhouettes
        var far = Col.Hex(0xA5C8E8);
        float[] heights = { 420, 520, 380, 600, 460, 540, 400, 500 };
        for (int i = 0; i < heights.Length; i++)
            Ink.Flat(c, Round(i * 140 - 20, 1200 - heights[i], 150, heights[i] + 40, 12), far);
        // Windows start 40 below each roof and stop short of y 1150. A house of height 420 has its
        // roof at 780 and gets rows at 820, 890, 960, 1030 and 1100.
        for (int i = 0; i < heights.Length; i++)
            for (float y = 1240 - heights[i]; y < 1150; y += 70)
                for (int w = 0; w < 3; w++) Ink.Flat(c, Rect(i * 140 + 6 + w * 40, y, 22, 36), Col.Hex(0xC4DCF2));
        // the restaurant front
        var wall = Rect(110, 700, 860, 620);
        Ink.Shadow(c, wall, 10, 6);
        Ink.Gradient(c, wall, Col.Hex(0xF3D9B1), 0.15f, 0.15f);
        Ink.Inside(c, wall, () =>
        {
            // The division is in floats, so the row shift is not simply 0 or 40: y 720 gives 15.65
            // % 2 = 1.65, a shift of about 66, and y 766 gives about 26. Neighbouring rows still
            // differ by 40, half a brick's pitch.
            for (float y = 720; y < 1320; y += 46)
                for (float x = 110 + (y / 46 % 2) * 40; x < 970; x += 80) Ink.Stroke(c, Round(x, y, 76, 40, 6), 2f, Col.A(Palette.WoodDark, 0.25f));
        });
        Ink.Stroke(c, wall, 6f);
        var roof = Poly(70, 710, 540, 520, 1010, 710);
        Ink.Blob(c, roof, Palette.Red, false, true, 6f);
        var awning = Build(b =>
        {
            b.MoveTo(140, 860);
            b.LineTo(940, 860);
            b.LineTo(980, 980);
            // Ten scallops run right to left from x 980 and end at 980 - 10 * 84 = 140, straight
            // under the first point, so Close draws an upright left edge. Count and step must
            // change together.
            for (int i = 0; i < 10; i++) b.QuadTo(960 - i * 84 - 42, 1030, 980 - (i + 1) * 84, 980);
            b.Close();
        });
        Ink.Shadow(c, awning, 10, 6);
        Ink.Gradient(c, awning, Palette.Red, 0.2f, 0.1f);
        // Stripes step 84 at the top but 88 at the bottom, so they lean further right along the
        // awning, as its slanted right side does.
        Ink.Inside(c, awning, () => { for (int i = 0; i < 12; i++) if (i % 2 == 0) Ink.Flat(c, Poly(100 + i * 84, 860, 184 + i * 84, 860, 184 + i * 88, 1040, 100 + i * 88, 1040), SKColors.White); });
        Ink.Stroke(c, awning, 6f);
        var sign = Round(330, 740, 420, 100, 36);
        Ink.Blob(c, sign, Palette.WoodDark, true, true, 6f);
        At(c, 360, 716, 0.6f, () => UiSprites.Star(c, Palette.Gold));
        At(c, 632, 716, 0.6f, () => UiSprites.Star(c, Palette.Gold));
        Ink.Flat(c, Round(420, 772, 240, 36, 18), Col.A(Palette.Cream, 0.9f));
        // windows and door
        foreach (float x in new[] { 170f, 720f })
        {
            var win = Round(x, 1040, 190, 200, 20);
            Ink.Part(c, win, Col.Hex(0x9FD8FF), true, 6f);
            Ink.Line(c, x + 95, 1040, x + 95, 1240, 6, Palette.Ink);
            Ink.Line(c, x, 1140, x + 190, 1140, 6, Palette.Ink);
            Ink.Part(c, Round(x - 12, 1236, 214, 26, 10), Palette.Green, false, 5f);
        }
        // The door reaches y 1330, ten below the wall's foot, and the pavement painted afterwards
        // covers its lower edge.
        var door = Round(430, 1030, 220, 300, 30);
        Ink.Part(c, door, Palette.Wood, true, 6f);
        Ink.Part(c, Round(460, 1060, 160, 120, 20), Col.Hex(0x9FD8FF), true, 5f);
        Ink.Part(c, Circle(615, 1200, 12), Palette.Gold, false, 4f);
        // pavement and a plaza where lobby buttons sit
        VerticalGradient(c, new SKRect(0, 1320, kW, kH), Col.Hex(0xE8D6C0), Col.Hex(0xC9AE8E));
        Ink.Line(c, 0, 1320, kW, 1320, 8, Palette.Ink);
        for (float y = 1380; y < kH; y += 90)
            Ink.Line(c, 0, y, kW, y, 3, Col.A(Palette.WoodDark, 0.25f));
        foreach (float x in new[] { 40f, 1040f }) Tree(c, x, 1330);
        foreach (float x in new[] { 372f, 708f }) FlowerPot(c, x, 1336);
        foreach (float x in new[] { 120f, 960f }) LampPost(c, x, 1420);
    }

    private static void FlowerPot(SKCanvas c, float x, float ground)
    {
        var bush = Union(Circle(x - 22, ground - 70, 26), Circle(x + 22, ground - 70, 26), Circle(x, ground - 92, 28));
        Ink.Part(c, bush, Col.Hex(0x4CAF50), true, 5f);
        foreach (var (dx, dy, col) in new[] { (-24f, -78f, Palette.Pink), (18f, -96f, Palette.Yellow), (26f, -66f, Palette.Pink), (-6f, -102f, SKColors.White) })
        {
            Ink.Dot(c, x + dx, ground + dy, 9, col);
            Ink.Dot(c, x + dx, ground + dy, 4, Palette.Orange);
        }
        var pot = Sprites.Backgrounds.BackgroundShapes.Pot(x, ground);
        Ink.Part(c, pot, Col.Hex(0xD9743A), true, 5f);
    }

    /// <summary>
    /// The lamp glass overlaps the post's top by 6 and the cap overlaps the glass, so no gap shows
    /// between the pieces.
    /// </summary>
    private static void LampPost(SKCanvas c, float x, float ground)
    {
        Ink.Part(c, Round(x - 10, ground - 330, 20, 330, 8), Palette.Charcoal, true, 5f);
        Ink.Part(c, Round(x - 26, ground - 24, 52, 28, 10), Palette.Charcoal, false, 5f);
        var lamp = Round(x - 30, ground - 400, 60, 76, 22);
        Ink.Part(c, lamp, Col.Hex(0xFFF3B0), true, 5f);
        Ink.Part(c, Round(x - 38, ground - 414, 76, 22, 10), Palette.Charcoal, false, 5f);
    }

    /// <summary>
    /// The crown is painted second to hide the top of the trunk, which runs 10 below the ground
    /// line.
    /// </summary>
    private static void Tree(SKCanvas c, float x, float ground)
    {
        Ink.Part(c, Round(x - 18, ground - 200, 36, 210, 14), Palette.WoodDark, false, 6f);
        var crown = Union(Circle(x, ground - 300, 110), Circle(x - 80, ground - 230, 80), Circle(x + 80, ground - 230, 80));
        Ink.Blob(c, crown, Col.Hex(0x4CAF50), true, true, 6f);
    }

    /// <summary>Draws a picture made for its own small box at (x, y), scaled by k.</summary>
    public static void At(SKCanvas c, float x, float y, float k, Action draw)
    {
        // Translating before scaling keeps x and y in the caller's units; the other way round, x
        // 360 at k 0.6 would land at 216.
        c.Save();
        c.Translate(x, y);
        c.Scale(k);
        draw();
        c.Restore();
    }
}
