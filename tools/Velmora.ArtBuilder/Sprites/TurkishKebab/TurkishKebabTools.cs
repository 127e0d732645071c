using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.TurkishKebab;

/// <summary>
/// The kebab house's kitchen in copper and Iznik turquoise: a tiled charcoal grill with its grates,
/// the tray of döner, the domed pot oven with its hearth stones and its shelf of sealed clay pots, the
/// bread basket, the salad bowl and the greens tray, the ayran churn and the gözleme griddle.
/// </summary>
public static class TurkishKebabTools
{
    private const string kDir = "Tools/TurkishKebab/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = TurkishKebabFood.Turquoise;
    private static readonly SKColor kCopper = TurkishKebabFood.Copper;
    private static readonly SKColor kCobalt = Col.Hex(0x2A5AA5);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 320, 220, c => Grill(c, false), kBottom);
        yield return new(kDir + "GrillUpgraded", 320, 220, c => Grill(c, true), kBottom);
        yield return new(kDir + "Grate", 200, 140, c => Grate(c, false));
        yield return new(kDir + "GrateUpgraded", 200, 140, c => Grate(c, true));
        yield return new(kDir + "PotOven", 240, 230, c => PotOven(c, false), kBottom);
        yield return new(kDir + "PotOvenUpgraded", 240, 230, c => PotOven(c, true), kBottom);
        yield return new(kDir + "OvenMouth", 200, 140, c => Hearth(c, false));
        yield return new(kDir + "OvenMouthUpgraded", 200, 140, c => Hearth(c, true));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("MeatTray", Palette.Wood, c =>
            {
                TurkishKebabFood.Doner(c, 90, 70, 0.55f, Doneness.Raw, false);
                TurkishKebabFood.Doner(c, 170, 72, 0.55f, Doneness.Raw, false);
            }),
            ("PotShelf", Palette.WoodDark, c =>
            {
                foreach (float x in new[] { 70f, 130f, 190f }) TurkishKebabFood.ClayPot(c, x, 58, 0.5f, Doneness.Raw, false);
            }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, Bowls())) yield return bowl;
        yield return new(kDir + "AyranChurn", 240, 320, c => Churn(c, false), kBottom);
        yield return new(kDir + "AyranChurnUpgraded", 240, 320, c => Churn(c, true), kBottom);
        yield return new(kDir + "GozlemeGriddle", 240, 300, c => Griddle(c, false), kBottom);
        yield return new(kDir + "GozlemeGriddleUpgraded", 240, 300, c => Griddle(c, true), kBottom);
        yield return new(kDir + "GozlemeGriddleWorking", 240, 300, Rolling, kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static IEnumerable<(string, SKColor, Action<SKCanvas>)> Bowls()
    {
        yield return ("BreadBasket", Col.Hex(0xD8B07A), c =>
        {
            TurkishKebabFood.Bread(c, 84, 52, 0.45f);
            TurkishKebabFood.Bread(c, 136, 44, 0.45f);
        });
        yield return ("SaladBowl", kTheme, c => TurkishKebabFood.Salad(c, 110, 52, 0.95f));
        yield return ("GreensTray", kCopper, c => TurkishKebabFood.Greens(c, 96, 50, 1.1f));
    }

    /// <summary>
    /// A charcoal grill in a case of turquoise and cobalt tiles with a copper rail, the coals glowing in
    /// its trough; bought, a hammered copper case with a row of brass studs.
    /// </summary>
    private static void Grill(SKCanvas c, bool upgraded)
    {
        foreach (float x in new[] { 30f, 270f }) Ink.Part(c, Round(x, 150, 20, 66, 6), Palette.Charcoal, false, Ink.kThin);
        var body = Round(10, 60, 300, 100, 16);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, upgraded ? kCopper : Palette.Paper, 0.2f, 0.2f);
        if (!upgraded)
            Ink.Inside(c, body, () =>
            {
                // the tiles: a cobalt tulip on each turquoise-framed square
                for (float x = 10; x < 310; x += 50)
                {
                    Ink.Stroke(c, Rect(x, 120, 50, 40), 3f, kTheme);
                    Ink.Part(c, Smooth(x + 25, 126, x + 33, 138, x + 25, 152, x + 17, 138), kCobalt, false, 1.5f);
                }
            });
        Ink.Stroke(c, body, Ink.kOutline);
        var trough = Round(24, 66, 272, 52, 10);
        Ink.Flat(c, trough, Col.Hex(0x1E1A1A));
        Ink.Inside(c, trough, () =>
        {
            for (int i = 0; i < 15; i++)
            {
                float x = 32 + i * 18.5f, y = 90 + (i % 3) * 8;
                Ink.Flat(c, Round(x - 9, y - 7, 18, 14, 5), i % 2 == 0 ? Col.Hex(0xFF6A1A) : Col.Hex(0xB8381A));
            }
        });
        Ink.Stroke(c, trough, Ink.kThin);
        Ink.Part(c, Round(4, 114, 312, 12, 6), upgraded ? Palette.Gold : kCopper, true, Ink.kThin);
        if (upgraded) for (float x = 40; x <= 280; x += 40) Ink.Dot(c, x, 140, 5, Palette.Gold);
    }

    // A flat grate of thin skewer bars with a copper handle; bought, the bars are brass.
    private static void Grate(SKCanvas c, bool upgraded)
    {
        var frame = Round(16, 34, 128, 72, 10);
        Ink.Shadow(c, frame, 5, 3);
        Ink.Part(c, frame, Palette.Charcoal, false, Ink.kOutline);
        var bar = upgraded ? Palette.Gold : Palette.Steel;
        for (float y = 44; y <= 98; y += 11) Ink.Line(c, 22, y, 138, y, 4, bar);
        Ink.Part(c, Round(144, 60, 46, 18, 8), kCopper, true, Ink.kThin);
    }

    /// <summary>
    /// The pot oven: a whitewashed clay dome on a brick base with a glowing arched mouth; bought, the
    /// dome is tiled in turquoise with a copper chimney cap.
    /// </summary>
    private static void PotOven(SKCanvas c, bool upgraded)
    {
        var baseBlock = Round(14, 150, 212, 76, 10);
        Ink.Shadow(c, baseBlock, 8, 4);
        Ink.Part(c, baseBlock, Col.Hex(0xB0522E), false, Ink.kOutline);
        Ink.Inside(c, baseBlock, () =>
        {
            for (float y = 168; y < 226; y += 18) Ink.Line(c, 14, y, 226, y, 2.5f, Col.Hex(0x7E3A22));
            for (float x = 40; x < 226; x += 44) Ink.Line(c, x, 150, x, 226, 2.5f, Col.Hex(0x7E3A22));
        });
        Ink.Stroke(c, baseBlock, Ink.kOutline);
        var dome = Build(b => { b.MoveTo(24, 156); b.QuadTo(24, 30, 120, 26); b.QuadTo(216, 30, 216, 156); b.Close(); });
        Ink.Gradient(c, dome, upgraded ? kTheme : Col.Hex(0xF2E6D2), 0.2f, 0.2f);
        if (upgraded)
            Ink.Inside(c, dome, () =>
            {
                for (float y = 50; y < 160; y += 26)
                    for (float x = 20 + (y % 52 == 50 ? 0 : 13); x < 220; x += 26) Ink.Dot(c, x, y, 5, kCobalt);
            });
        Ink.Stroke(c, dome, Ink.kOutline);
        var mouth = Build(b => { b.MoveTo(74, 156); b.LineTo(74, 118); b.QuadTo(120, 74, 166, 118); b.LineTo(166, 156); b.Close(); });
        Ink.Flat(c, mouth, Col.Hex(0x2A1410));
        Ink.Inside(c, mouth, () => { Ink.Flat(c, Oval(120, 150, 40, 16), Col.Hex(0xFF8A2A)); Ink.Flat(c, Oval(120, 152, 22, 8), Col.Hex(0xFFD07A)); });
        Ink.Stroke(c, mouth, Ink.kThin);
        var chimney = Round(108, 6, 24, 26, 6);
        Ink.Part(c, chimney, upgraded ? kCopper : Col.Hex(0xB0522E), true, Ink.kThin);
    }

    // The stone slab before the oven's mouth a pot bakes on; bought, a copper-rimmed one.
    private static void Hearth(SKCanvas c, bool upgraded)
    {
        var slab = Round(24, 70, 152, 40, 12);
        Ink.Shadow(c, slab, 5, 3);
        Ink.Part(c, slab, Col.Hex(0x8A8078), false, Ink.kOutline);
        Ink.Inside(c, slab, () => { foreach (float x in new[] { 70f, 120f }) Ink.Line(c, x, 70, x - 8, 110, 2.5f, Col.Hex(0x5E564E)); });
        if (upgraded) Ink.Stroke(c, Round(20, 66, 160, 48, 14), 5f, kCopper);
    }

    /// <summary>
    /// The ayran churn: a white enamel drum on a copper stand with a paddle turning the yoghurt and
    /// a tap; bought, all copper with a turquoise band.
    /// </summary>
    private static void Churn(SKCanvas c, bool upgraded)
    {
        var drum = Round(44, 60, 152, 170, 26);
        foreach (float x in new[] { 64f, 176f }) Ink.Part(c, Round(x - 8, 220, 16, 60, 6), kCopper, false, Ink.kThin);
        Ink.Part(c, Round(30, 270, 180, 22, 8), kCopper, true, Ink.kThin);
        Ink.Shadow(c, drum, 8, 4);
        Ink.Part(c, drum, upgraded ? kCopper : Palette.Paper, true, Ink.kOutline);
        Ink.Inside(c, drum, () =>
        {
            Ink.Flat(c, Rect(30, 96, 180, 18), upgraded ? kTheme : kCobalt);
            Ink.Flat(c, Rect(30, 180, 180, 10), upgraded ? kTheme : kCobalt);
        });
        // the paddle's crank on the lid
        Ink.Part(c, Oval(120, 60, 76, 16), Col.Light(upgraded ? kCopper : Palette.Steel, 0.1f), true, Ink.kThin);
        Ink.Line(c, 120, 58, 120, 22, 8, Palette.SteelDark);
        Ink.Line(c, 120, 24, 160, 24, 8, Palette.SteelDark);
        Ink.Part(c, Round(154, 14, 16, 24, 6), Palette.Red, false, Ink.kThin);
        // a window onto the white ayran, then the tap over the glass
        Ink.Part(c, Round(94, 124, 52, 44, 10), Col.Hex(0xFBFAF2), false, Ink.kThin);
        Ink.Part(c, Round(104, 212, 32, 20, 6), Palette.SteelDark, true, Ink.kThin);
        Ink.Part(c, Round(114, 228, 12, 16, 4), Palette.Charcoal, false, Ink.kThin);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(70, 150, 14, 7)), Palette.Gold, false, 3f);
    }

    /// <summary>
    /// The gözleme griddle: a wide domed iron plate over a flame on a tiled cabinet, a rolling pin
    /// laid ready; bought, a copper cabinet with a brass rail.
    /// </summary>
    private static void Griddle(SKCanvas c, bool upgraded)
    {
        var cabinet = Round(30, 130, 180, 150, 18);
        Ink.Shadow(c, cabinet, 8, 4);
        Ink.Part(c, cabinet, upgraded ? kCopper : Palette.Paper, true, Ink.kOutline);
        if (!upgraded)
            Ink.Inside(c, cabinet, () =>
            {
                for (float x = 30; x < 210; x += 45)
                    for (float y = 150; y < 280; y += 45)
                    {
                        Ink.Stroke(c, Rect(x, y, 45, 45), 3f, kTheme);
                        Ink.Part(c, Smooth(x + 22, y + 8, x + 32, y + 22, x + 22, y + 36, x + 12, y + 22), kCobalt, false, 1.5f);
                    }
            });
        Ink.Stroke(c, cabinet, Ink.kOutline);
        // the flame under the plate and the domed plate itself
        foreach (float x in new[] { 84f, 120f, 156f }) Ink.Part(c, Smooth(x - 10, 128, x, 100, x + 10, 128), Col.Hex(0xFF8A2A), false, 2f);
        var plate = Build(b => { b.MoveTo(16, 110); b.QuadTo(120, 40, 224, 110); b.QuadTo(120, 124, 16, 110); b.Close(); });
        Ink.Part(c, plate, Palette.Charcoal, true, Ink.kOutline);
        Ink.Stroke(c, Build(b => { b.MoveTo(60, 90); b.QuadTo(120, 62, 180, 90); }), 3f, Col.A(Palette.White, 0.35f));
        // the rolling pin
        Ink.Part(c, Round(50, 180, 140, 18, 9), Col.Hex(0xD8B07A), true, Ink.kThin);
        foreach (float x in new[] { 44f, 196f }) Ink.Part(c, Round(x - 6, 182, 12, 14, 5), Col.Hex(0x8A5A2E), false, Ink.kThin);
        Ink.Part(c, Round(24, 124, 192, 12, 6), upgraded ? Palette.Gold : kCopper, true, Ink.kThin);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(120, 240, 16, 8)), Palette.Gold, false, 3f);
    }

    // A sheet of dough spread on the plate while a gözleme is folded.
    private static void Rolling(SKCanvas c)
    {
        var dough = Build(b => { b.MoveTo(50, 96); b.QuadTo(120, 60, 190, 96); b.QuadTo(120, 110, 50, 96); b.Close(); });
        Ink.Part(c, dough, Col.Hex(0xF6E2B0), false, Ink.kThin);
        Ink.Line(c, 80, 92, 160, 92, 5, Col.Hex(0x4E8A3A));
    }
}
