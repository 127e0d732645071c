using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Iskender;

/// <summary>
/// The iskender house's kitchen in bordeaux and hammered copper: steel pans with copper bands on
/// their stove, the charcoal grill with its two grates, the döner crate and the pide basket, the
/// sauce stand with the yogurt bowl and the tomato butter pot, the round copper baklava tray, the
/// dessert stand with the ice cream tub and the Turkish delight box, and the coffee machine that
/// brews in little pots sunk in hot sand.
/// </summary>
public static class IskenderTools
{
    private const string kDir = "Tools/Iskender/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = IskenderFood.Bordeaux;
    private static readonly SKColor kCopper = IskenderFood.Copper;

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Pan", 200, 140, c => SteelPan(c, false));
        yield return new(kDir + "PanUpgraded", 200, 140, c => SteelPan(c, true));
        yield return new(kDir + "Grill", 300, 220, c => Mangal(c, false), kBottom);
        yield return new(kDir + "GrillUpgraded", 300, 220, c => Mangal(c, true), kBottom);
        yield return new(kDir + "Grate", 190, 110, c => Grate(c, false));
        yield return new(kDir + "GrateUpgraded", 190, 110, c => Grate(c, true));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("DonerBox", Palette.Wood, c => { IskenderFood.Doner(c, 96, 78, 0.55f, Doneness.Raw, false); IskenderFood.Doner(c, 168, 80, 0.5f, Doneness.Raw, false); }),
            ("PideBasket", Col.Hex(0xC89A5A), c => { IskenderFood.Pide(c, 96, 80, 0.48f, Doneness.Raw, false); IskenderFood.Pide(c, 166, 72, 0.46f, Doneness.Raw, false); }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("YogurtBowl", Col.Hex(0x2E6A8A), c => IskenderFood.YogurtDollop(c, 110, 52, 0.8f, false)),
            ("TomatoButterPot", kCopper, c => IskenderFood.SauceBowl(c, 104, 50, 0.9f)),
            ("IceCreamTub", Col.Hex(0xF4ECDD), c => IskenderFood.IceCream(c, 110, 46, 1.0f, false)),
            ("DelightBox", kTheme, c => IskenderFood.Delight(c, 110, 50, 0.95f, false)),
        })) yield return bowl;
        yield return new(kDir + "SauceStand", 300, 100, c => CounterStands.Rack(c, 300, kTheme, false));
        yield return new(kDir + "SauceStandUpgraded", 300, 100, c => CounterStands.Rack(c, 300, kTheme, true));
        yield return new(kDir + "DessertStand", 300, 100, c => CounterStands.Rack(c, 300, kCopper, false));
        yield return new(kDir + "DessertStandUpgraded", 300, 100, c => CounterStands.Rack(c, 300, kCopper, true));
        yield return new(kDir + "BaklavaTray", 240, 170, c => BaklavaTray(c, false), kBottom);
        yield return new(kDir + "BaklavaTrayUpgraded", 240, 170, c => BaklavaTray(c, true), kBottom);
        yield return new(kDir + "SandCoffee", 240, 320, c => SandCoffee(c, false), kBottom);
        yield return new(kDir + "SandCoffeeUpgraded", 240, 320, c => SandCoffee(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A dark steel pan with a copper band (the bowl at 80 of 200 pixels, as every pan picture has it);
    // bought, all copper with a gold ring.
    private static void SteelPan(SKCanvas c, bool upgraded)
    {
        IconSprites.Pan(c, 80, 72, 62, upgraded ? kCopper : Col.Hex(0x34302E));
        Ink.Stroke(c, Oval(80, 72, 62, 57), 5f, upgraded ? Palette.Gold : kCopper);
    }

    // A charcoal grill: a black iron trough on legs, glowing coals under its bars, a bordeaux front with
    // two air vents; bought, copper panels, brass handles and a star.
    private static void Mangal(SKCanvas c, bool upgraded)
    {
        var front = upgraded ? kCopper : kTheme;
        var trim = upgraded ? Palette.Gold : Palette.SteelDark;
        foreach (float x in new[] { 40f, 260f }) Ink.Part(c, Rect(x - 7, 170, 14, 46), Palette.Charcoal, false, Ink.kThin);
        var trough = Poly(14, 60, 286, 60, 270, 176, 30, 176);
        Ink.Shadow(c, trough, 8, 4);
        Ink.Part(c, trough, front, true, Ink.kOutline);
        var bed = Round(24, 44, 252, 34, 10);
        Ink.Part(c, bed, Palette.Charcoal, false, Ink.kOutline);
        Ink.Inside(c, bed, () =>
        {
            var rnd = new Random(8);
            for (int i = 0; i < 26; i++)
            {
                float x = 32 + rnd.NextSingle() * 236, y = 50 + rnd.NextSingle() * 24;
                Ink.Flat(c, Circle(x, y, 6 + rnd.NextSingle() * 4), i % 3 == 0 ? Col.Hex(0xFF7A2A) : Col.Hex(0x5A2A1A));
            }
        });
        for (float x = 34; x < 272; x += 18) Ink.Line(c, x, 40, x, 80, 3, trim);
        foreach (float x in new[] { 96f, 204f })
        {
            var vent = Round(x - 34, 112, 68, 30, 10);
            Ink.Part(c, vent, Col.Dark(front, 0.45f), false, Ink.kThin);
            Ink.Inside(c, vent, () => { for (float vx = x - 28; vx < x + 34; vx += 12) Ink.Line(c, vx, 112, vx, 142, 4, Col.Hex(0xFF8A3A)); });
        }
        foreach (float x in new[] { 8f, 292f }) Ink.Part(c, Round(x - 8, 70, 16, 34, 6), trim, true, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(150, 128, 13, 6), Palette.Gold, true, Ink.kThin);
    }

    // One grate of bars over the coals, where a pide toasts; bought, a brass frame.
    private static void Grate(SKCanvas c, bool upgraded)
    {
        var frame = Round(14, 20, 162, 74, 12);
        Ink.Part(c, frame, Col.Hex(0x2A2624), false, Ink.kOutline);
        Ink.Inside(c, frame, () =>
        {
            Ink.Flat(c, Rect(14, 60, 162, 34), Col.A(Col.Hex(0xFF6A1A), 0.45f));
            for (float x = 26; x < 176; x += 16) Ink.Line(c, x, 20, x, 94, 5, Col.Hex(0x5A5450));
        });
        Ink.Stroke(c, frame, upgraded ? 5f : Ink.kOutline, upgraded ? Palette.Gold : null);
    }

    // A round hammered copper tray heaped with squares of baklava; bought, a gold rim and handles.
    private static void BaklavaTray(SKCanvas c, bool upgraded)
    {
        var tray = Oval(120, 112, 110, 50);
        Ink.Shadow(c, tray, 8, 4);
        Ink.Part(c, tray, kCopper, true, Ink.kOutline);
        Ink.Part(c, Oval(120, 104, 92, 38), Col.Dark(kCopper, 0.2f), false, Ink.kThin);
        // the baklava cut in squares across the tray, amber tops dusted with pistachio, syrup shining on the copper
        Ink.Inside(c, Oval(120, 104, 92, 38), () => Ink.Flat(c, Oval(120, 106, 86, 32), Col.A(Col.Hex(0xF2B648), 0.6f)));
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 4; col++)
            {
                float x = 60 + col * 40 + row * 20, y = 86 + row * 26;
                if (row == 1 && col == 3) continue;
                var side = Rect(x - 17, y - 8, 34, 22);
                Ink.Part(c, side, Col.Hex(0xC8862E), false, Ink.kThin);
                Ink.Inside(c, side, () => { for (int i = 1; i < 4; i++) Ink.Line(c, x - 17, y + i * 4, x + 17, y + i * 4, 1.4f, Col.Hex(0xF4CC7A)); });
                var top = Rect(x - 17, y - 12, 34, 10);
                Ink.Part(c, top, Col.Hex(0xEDB04A), true, Ink.kThin);
                Ink.Flat(c, Oval(x, y - 7, 9, 3), IskenderFood.Pistachio);
            }
        if (upgraded)
        {
            Ink.Stroke(c, tray, 5f, Palette.Gold);
            foreach (float x in new[] { 8f, 232f }) Ink.Part(c, Circle(x, 112, 9), Palette.Gold, true, Ink.kThin);
        }
    }

    // The coffee machine: a copper box of hot sand on a bordeaux base, two long-handled coffee pots sunk in it
    // and the cup on the drip plate below; bought, brass panels and a star.
    private static void SandCoffee(SKCanvas c, bool upgraded)
    {
        var body = upgraded ? Col.Hex(0xD0A848) : kTheme;
        var basePart = Round(28, 150, 184, 162, 20);
        Ink.Shadow(c, basePart, 8, 4);
        Ink.Part(c, basePart, body, true, Ink.kOutline);
        Ink.Part(c, Round(48, 170, 144, 40, 12), Col.Hex(0xFFF0C2), false, Ink.kThin);
        foreach (float x in new[] { 80f, 120f, 160f }) Ink.Part(c, Circle(x, 190, 9), Col.Dark(kCopper, 0.2f), true, Ink.kThin);
        Ink.Part(c, Round(54, 268, 132, 20, 8), Palette.SteelDark, false, Ink.kThin);
        Ink.Inside(c, Round(54, 268, 132, 20, 8), () => { for (int x = 62; x < 186; x += 14) Ink.Line(c, x, 270, x, 286, 4, Palette.Charcoal); });
        // the sand box
        var box = Round(20, 96, 200, 60, 14);
        Ink.Part(c, box, kCopper, true, Ink.kOutline);
        var sand = Oval(120, 104, 92, 14);
        Ink.Part(c, sand, Col.Hex(0xE8C27A), false, Ink.kThin);
        Ink.Inside(c, sand, () => { var rnd = new Random(3); for (int i = 0; i < 30; i++) Ink.Dot(c, 30 + rnd.NextSingle() * 180, 92 + rnd.NextSingle() * 24, 1.6f, Col.Hex(0xB8904A)); });
        // two coffee pots sunk in the sand, their handles up and out
        foreach (var (x, tilt) in new[] { (84f, -20f), (156f, 20f) })
        {
            var pot = Poly(x - 20, 100, x + 20, 100, x + 14, 58, x + 18, 50, x - 18, 50, x - 14, 58);
            Ink.Part(c, pot, upgraded ? Palette.Gold : Col.Light(kCopper, 0.1f), true, Ink.kOutline);
            float hx = x + (tilt < 0 ? -16 : 16);
            Ink.Line(c, hx, 60, hx + tilt * 2.2f, 20, 7, Palette.Ink);
            Ink.Line(c, hx, 60, hx + tilt * 2.2f, 20, 3.5f, Palette.WoodDark);
        }
        foreach (float x in new[] { 110f, 130f })
            Ink.Stroke(c, Build(b => { b.MoveTo(x, 44); b.QuadTo(x + 10, 30, x, 14); }), 4, Col.A(Palette.White, 0.85f));
        Ink.Part(c, Circle(192, 240, 11), Palette.Green, true, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(48, 240, 13, 6), Palette.Gold, true, Ink.kThin);
    }
}
