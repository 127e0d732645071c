using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.BunnyChow;

/// <summary>
/// The Durban curry kitchen in cobalt enamel and turmeric: black iron curry pans on their stove, the
/// mutton crate and the basket of loaves, the bread boards where a loaf is hollowed with its knife,
/// the carrot, puff, pineapple and passion fruit bowls, the wine barrel with its brass tap and the
/// coconut stand with its cleaver.
/// </summary>
public static class BunnyChowTools
{
    private const string kDir = "Tools/BunnyChow/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = BunnyChowFood.Enamel;
    private static readonly SKColor kSpice = BunnyChowFood.Turmeric;

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Pan", 200, 140, c => CurryPan(c, false));
        yield return new(kDir + "PanUpgraded", 200, 140, c => CurryPan(c, true));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("MuttonBox", Palette.Wood, c => { BunnyChowFood.Mutton(c, 96, 78, 0.55f, Doneness.Raw, false); BunnyChowFood.Mutton(c, 166, 80, 0.5f, Doneness.Raw, false); }),
            ("LoafBasket", Col.Hex(0xC89A5A), c => { BunnyChowFood.Loaf(c, 98, 78, 0.46f, true, false); BunnyChowFood.Loaf(c, 164, 74, 0.44f, true, false); }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("CarrotBowl", kTheme, c => BunnyChowFood.CarrotSalad(c, 110, 50, 0.9f, false)),
            ("PuffBasket", Col.Hex(0xC89A5A), c => BunnyChowFood.Puffs(c, 110, 50, 0.85f, false)),
            ("PineappleBowl", Col.Hex(0x2E8A5A), c => BunnyChowFood.PineappleWedges(c, 110, 52, 0.7f, false)),
            ("PassionBowl", kSpice, c => BunnyChowFood.PassionHalf(c, 110, 50, 0.9f, false)),
        })) yield return bowl;
        yield return new(kDir + "BreadBoard", 200, 130, c => BreadBoard(c, false), kBottom);
        yield return new(kDir + "BreadBoardUpgraded", 200, 130, c => BreadBoard(c, true), kBottom);
        yield return new(kDir + "BreadBoardWorking", 200, 130, BreadKnife, kBottom);
        yield return new(kDir + "WineBarrel", 240, 320, c => WineBarrel(c, false), kBottom);
        yield return new(kDir + "WineBarrelUpgraded", 240, 320, c => WineBarrel(c, true), kBottom);
        yield return new(kDir + "CoconutStand", 240, 320, c => CoconutStand(c, false), kBottom);
        yield return new(kDir + "CoconutStandUpgraded", 240, 320, c => CoconutStand(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A black iron curry pan with a cobalt handle band (the bowl at 80 of 200 pixels, as every pan picture has it);
    // bought, enamelled cobalt with a gold ring.
    private static void CurryPan(SKCanvas c, bool upgraded)
    {
        IconSprites.Pan(c, 80, 72, 62, upgraded ? kTheme : Col.Hex(0x2A2826));
        Ink.Stroke(c, Oval(80, 72, 62, 57), 5f, upgraded ? Palette.Gold : kSpice);
    }

    // A thick yellowwood board with a half-cut loaf at its left; bought, brass corners and a cobalt inlay.
    private static void BreadBoard(SKCanvas c, bool upgraded)
    {
        var board = Round(10, 40, 180, 84, 14);
        Ink.Shadow(c, board, 6, 4);
        Ink.Part(c, board, Col.Hex(0xD8A860), true, Ink.kOutline);
        Ink.Inside(c, board, () => { for (int y = 52; y < 124; y += 12) Ink.Line(c, 10, y, 190, y + 3, 2, Col.A(Col.Hex(0xA87838), 0.5f)); });
        Ink.Part(c, Circle(178, 60, 6), Col.Hex(0x6A4A22), false, Ink.kThin);
        if (upgraded)
        {
            Ink.Line(c, 24, 114, 176, 114, 5, kTheme);
            foreach (var (x, y) in new[] { (18f, 48f), (182f, 48f), (18f, 116f), (182f, 116f) }) Ink.Part(c, Circle(x, y, 6), Palette.Gold, true, Ink.kThin);
        }
    }

    // The bread knife sawing through the loaf, shown while a board works.
    private static void BreadKnife(SKCanvas c)
    {
        var blade = Poly(70, 40, 170, 28, 172, 40, 72, 52);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kThin);
        Ink.Inside(c, blade, () => { for (float x = 74; x < 170; x += 8) Ink.Line(c, x, 51 - (x - 72) * 0.12f, x + 4, 47 - (x - 72) * 0.12f, 2, Palette.SteelDark); });
        Ink.Part(c, Round(166, 22, 30, 16, 6), Palette.WoodDark, false, Ink.kThin);
        foreach (float x in new[] { 40f, 52f }) Ink.Line(c, x, 22, x - 6, 8, 3, Col.A(Palette.White, 0.85f));
    }

    // A wine barrel on a cobalt stand with a brass tap over the drip tray; bought, gold hoops and a star.
    private static void WineBarrel(SKCanvas c, bool upgraded)
    {
        var stand = Round(30, 170, 180, 142, 18);
        Ink.Shadow(c, stand, 8, 4);
        Ink.Part(c, stand, upgraded ? kSpice : kTheme, true, Ink.kOutline);
        Ink.Part(c, Round(54, 268, 132, 20, 8), Palette.SteelDark, false, Ink.kThin);
        Ink.Inside(c, Round(54, 268, 132, 20, 8), () => { for (int x = 62; x < 186; x += 14) Ink.Line(c, x, 270, x, 286, 4, Palette.Charcoal); });
        var barrel = Smooth(40, 40, 120, 16, 200, 40, 212, 110, 200, 180, 120, 196, 40, 180, 28, 110);
        Ink.Part(c, barrel, Col.Hex(0x9A5A2A), true, Ink.kOutline);
        Ink.Inside(c, barrel, () =>
        {
            for (float x = 52; x < 200; x += 24) Ink.Line(c, x, 14, x, 200, 2.5f, Col.Hex(0x6A3A1A));
            foreach (float y in new[] { 52f, 168f }) Ink.Line(c, 20, y, 220, y, 9, upgraded ? Palette.Gold : Palette.SteelDark);
        });
        Ink.Stroke(c, barrel, Ink.kOutline);
        Ink.Part(c, Circle(120, 110, 22), Col.Hex(0x7A1030), false, Ink.kThin);
        Ink.Part(c, Round(112, 128, 16, 48, 5), Palette.Gold, true, Ink.kThin);
        Ink.Part(c, Round(100, 130, 40, 12, 5), Palette.Gold, true, Ink.kThin);
        Ink.Part(c, Circle(192, 240, 11), Palette.Green, true, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(48, 240, 13, 6), Palette.Gold, true, Ink.kThin);
    }

    // A woven stand heaped with green coconuts, a cleaver stuck in the block at its front; bought, a painted
    // turmeric front and a star.
    private static void CoconutStand(SKCanvas c, bool upgraded)
    {
        var stand = Round(30, 150, 180, 162, 18);
        Ink.Shadow(c, stand, 8, 4);
        Ink.Part(c, stand, upgraded ? kSpice : Col.Hex(0xC89A5A), true, Ink.kOutline);
        Ink.Inside(c, stand, () => { for (float y = 160; y < 312; y += 14) Ink.Line(c, 30, y, 210, y, 3, Col.A(Col.Hex(0x8A6A2A), 0.5f)); });
        foreach (var (x, y) in new[] { (76f, 118f), (164f, 118f), (120f, 86f), (120f, 132f) })
        {
            var nut = Circle(x, y, 34);
            Ink.Gradient(c, nut, Col.Hex(0x7AAA3A), 0.25f, 0.25f);
            Ink.Stroke(c, nut, Ink.kOutline);
            Ink.Dot(c, x - 10, y - 12, 5, Col.A(SKColors.White, 0.5f));
        }
        var block = Round(70, 200, 100, 46, 10);
        Ink.Part(c, block, Palette.WoodDark, false, Ink.kOutline);
        Ink.Part(c, Poly(96, 184, 150, 180, 152, 206, 98, 210), Palette.Steel, true, Ink.kThin);
        Ink.Part(c, Round(148, 176, 44, 14, 6), kTheme, false, Ink.kThin);
        Ink.Part(c, Circle(192, 270, 11), Palette.Green, true, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(48, 270, 13, 6), Palette.Gold, true, Ink.kThin);
    }
}
