/*
 * Draws the kitchen's containers and furniture: sauce bottles, ingredient bowls, raw food crates,
 * the serving table and the glass tray. Bowls and crates take their contents as a callback, which
 * runs after the back is painted and before the front, so the front hides the lower part of the
 * food. The bottle and bowl outlines come from small shape methods that the upgraded looks call
 * again to decorate exactly the same edges. Coordinates are fixed pixels that fit the sprite sizes
 * listed in All.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SteakHouse;

public static partial class SteakHouseTools
{
    public static void SauceBottle(SKCanvas c, SKColor sauce)
    {
        var body = BottleBody();
        var tip = BottleTip();
        var cap = BottleCap();
        Ink.Shadow(c, Union(body, cap, tip));
        // The order hides the joints: the cap starts at y = 38 and covers the foot of the tip,
        // which ends at 44, and the body starts at 62 and covers the bottom of the cap, which ends
        // at 66.
        Ink.Part(c, tip, SKColors.White, false, Ink.kThin);
        Ink.Part(c, cap, SKColors.White, true, Ink.kThin);
        Ink.Part(c, body, sauce, true, Ink.kOutline);
        var label = BottleLabel();
        Ink.Part(c, label, SKColors.White, false, Ink.kThin);
        // At scale 0.3 the dollop is about 36 pixels wide and 33 high, which fits the 60 by 60
        // label. It takes no shadow because it is printed on the label.
        SteakHouseFood.Dollop(c, 60, 148, 0.3f, sauce, false);
    }

    /// <summary>
    /// The contents callback draws on the same canvas in the bowl's own coordinates and is not
    /// clipped, so food may rise above the lip.
    /// </summary>
    public static void Bowl(SKCanvas c, SKColor bowlColor, Action<SKCanvas> contents)
    {
        var bowl = BowlBody();
        Ink.Shadow(c, bowl, 8, 4);
        Ink.Flat(c, Oval(110, 70, 98, 24), Col.Dark(bowlColor, 0.45f));
        contents(c);
        // The front wall has a straight top at y = 70, so it covers whatever the contents drew
        // below that height within its outline. The tomato centred at y = 66, for example, shows
        // only its upper part.
        Ink.Part(c, bowl, bowlColor, true, Ink.kOutline);
        Ink.Stroke(c, Oval(110, 70, 98, 24), Ink.kOutline);
        Ink.Inside(c, bowl, () => Ink.Line(c, 12, 96, 208, 96, 8, Col.Light(bowlColor, 0.45f)));
        // The outline is stroked again because the light band runs up to the edge and paints over
        // its inner half.
        Ink.Stroke(c, bowl, Ink.kOutline);
    }

    private static SKPath BottleBody() => Build(b =>
    {
        b.MoveTo(26, 84);
        b.QuadTo(26, 66, 44, 62);
        b.LineTo(76, 62);
        b.QuadTo(94, 66, 94, 84);
        b.LineTo(98, 206);
        b.QuadTo(98, 222, 82, 222);
        b.LineTo(38, 222);
        b.QuadTo(22, 222, 22, 206);
        b.Close();
    });

    private static SKPath BottleTip() => Poly(52, 14, 68, 14, 74, 44, 46, 44);

    private static SKPath BottleCap() => Round(36, 38, 48, 28, 8);

    private static SKPath BottleLabel() => Round(30, 118, 60, 60, 12);

    /// <summary>
    /// The straight top edge runs from 12 to 208, the full width of the mouth oval in Bowl (110 ±
    /// 98); the two must stay matched.
    /// </summary>
    private static SKPath BowlBody() => Build(b =>
    {
        b.MoveTo(12, 70);
        b.LineTo(208, 70);
        b.CubicTo(206, 130, 160, 150, 110, 150);
        b.CubicTo(60, 150, 14, 130, 12, 70);
        b.Close();
    });

    /// <summary>
    /// The last leaf lies highest and is drawn over the other two, which closes the gap between
    /// them.
    /// </summary>
    private static void BowlLettuce(SKCanvas c)
    {
        SteakHouseFood.Lettuce(c, 80, 58, 0.6f, false);
        SteakHouseFood.Lettuce(c, 140, 54, 0.62f, false);
        SteakHouseFood.Lettuce(c, 110, 44, 0.55f, false);
    }

    private static void BowlTomatoes(SKCanvas c)
    {
        SteakHouseFood.TomatoSlice(c, 70, 58, 26, false);
        SteakHouseFood.TomatoSlice(c, 150, 56, 26, false);
        SteakHouseFood.TomatoSlice(c, 110, 44, 26, false);
        SteakHouseFood.TomatoSlice(c, 112, 66, 24, false);
    }

    /// <summary>
    /// The third steak is slightly larger and lower and is drawn last, so it overlaps the two
    /// behind it. The crate's front boards cover everything from y = 94 down.
    /// </summary>
    private static void RawSteaks(SKCanvas c)
    {
        SteakHouseFood.Steak(c, 80, 74, 0.62f, Doneness.Raw, false);
        SteakHouseFood.Steak(c, 170, 70, 0.62f, Doneness.Raw, false);
        SteakHouseFood.Steak(c, 126, 86, 0.66f, Doneness.Raw, false);
    }

    /// <summary>A crate of raw food: the back wall, the contents, then the front boards with a picture tag.</summary>
    public static void Crate(SKCanvas c, Action<SKCanvas> contents, SKColor wood)
    {
        var back = Round(14, 40, 232, 60, 14);
        // One shadow is cast from a shape as tall as the whole crate, because separate shadows for
        // back and front would darken each other.
        Ink.Shadow(c, Round(14, 40, 232, 140, 14), 8, 4);
        Ink.Part(c, back, Col.Dark(wood, 0.35f), false, Ink.kOutline);
        contents(c);
        // The boards start at y = 94 while the back wall ends at 100, so no gap opens between
        // them. CrateUpgraded repeats these corner points for its metal fittings and has to follow
        // any change.
        var front = Poly(8, 94, 252, 94, 240, 182, 20, 182);
        Ink.Part(c, front, wood, true, Ink.kOutline);
        Ink.Inside(c, front, () =>
        {
            foreach (float y in new[] { 122f, 152f }) Ink.Line(c, 0, y, 260, y, 3.5f, Col.A(Col.Dark(wood, 0.35f), 0.8f));
        });
        Ink.Stroke(c, front, Ink.kOutline);
    }

    public static void ServingTable(SKCanvas c, SKColor cloth)
    {
        // The legs go first so that the apron and the table top cover their upper ends.
        foreach (float x in new[] { 40f, 260f })
            Ink.Part(c, Round(x, 80, 22, 110, 8), Palette.WoodDark, false, Ink.kOutline);
        var apron = Round(20, 70, 280, 40, 10);
        var top = Round(6, 36, 308, 50, 18);
        Ink.Shadow(c, Union(top, apron), 8, 4);
        Ink.Part(c, apron, Palette.WoodDark, false, Ink.kOutline);
        Ink.Part(c, top, Palette.Wood, true, Ink.kOutline);
        Ink.Inside(c, top, () =>
        {
            Ink.Line(c, 30, 58, 140, 56, 3, Col.A(Palette.WoodDark, 0.5f));
            Ink.Line(c, 170, 66, 290, 64, 3, Col.A(Palette.WoodDark, 0.5f));
        });
        var runner = Poly(100, 34, 220, 34, 236, 92, 84, 92);
        Ink.Part(c, runner, cloth, false, Ink.kThin);
        Ink.Inside(c, runner, () =>
        {
            // Translucent stripes make the check: where a vertical one at 0.8 crosses a horizontal
            // one at 0.55, the white covers 1 - 0.2 * 0.45 = 0.91, so the crossings come out
            // brightest. The stripes overrun the cloth and are clipped to it.
            for (int i = 0; i < 8; i++) Ink.Line(c, 80 + i * 22, 30, 80 + i * 22, 96, 8, Col.A(SKColors.White, 0.8f));
            Ink.Line(c, 80, 54, 240, 54, 8, Col.A(SKColors.White, 0.55f));
            Ink.Line(c, 80, 76, 240, 76, 8, Col.A(SKColors.White, 0.55f));
        });
        Ink.Stroke(c, runner, Ink.kThin);
    }

    /// <summary>The steel drip tray the full juice glasses wait on.</summary>
    private static void GlassTray(SKCanvas c)
    {
        var tray = Round(8, 26, 224, 52, 16);
        Ink.Shadow(c, tray, 6, 3);
        Ink.Part(c, tray, Palette.Steel, true, Ink.kOutline);
        var grate = Round(22, 36, 196, 30, 10);
        Ink.Part(c, grate, Palette.SteelDark, false, Ink.kThin);
        // Twelve slots from x = 30 to 206 fit inside the grate, which spans 22 to 218.
        Ink.Inside(c, grate, () => { for (int x = 30; x < 220; x += 16) Ink.Line(c, x, 38, x, 64, 5, Palette.Charcoal); });
        Ink.Stroke(c, grate, Ink.kThin);
    }
}
