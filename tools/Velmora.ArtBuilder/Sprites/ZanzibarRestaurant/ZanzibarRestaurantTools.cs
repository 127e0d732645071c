using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.ZanzibarRestaurant;

/// <summary>
/// The island grill's kitchen in carved teak, indigo and lagoon green: the long charcoal grill on its
/// carved stand with wire grates over the coals, the small lagoon-green hob with its pans, the boxes of
/// snapper and sausages, the bowls of lemon, tomato, corn and mustard, and the brass frappe machine.
/// </summary>
public static class ZanzibarRestaurantTools
{
    private const string kDir = "Tools/ZanzibarRestaurant/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = ZanzibarRestaurantFood.Indigo;
    private static readonly SKColor kTeak = Col.Hex(0x8A5A30);
    private static readonly SKColor kBrass = Col.Hex(0xD0A848);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 600, 250, c => CharcoalGrill(c, false), kBottom);
        yield return new(kDir + "GrillUpgraded", 600, 250, c => CharcoalGrill(c, true), kBottom);
        yield return new(kDir + "Grate", 190, 110, c => Grate(c, false));
        yield return new(kDir + "GrateUpgraded", 190, 110, c => Grate(c, true));
        yield return new(kDir + "Hob", 300, 200, c => Hob(c, false), kBottom);
        yield return new(kDir + "HobUpgraded", 300, 200, c => Hob(c, true), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, ZanzibarRestaurantFood.Lagoon));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("FishBox", Palette.Wood, c => { ZanzibarRestaurantFood.Fish(c, 130, 60, 0.62f, Doneness.Raw, false); ZanzibarRestaurantFood.Fish(c, 126, 92, 0.62f, Doneness.Raw, false); }),
            ("SausageBox", Palette.WoodDark, c => ZanzibarRestaurantFood.Sausages(c, 130, 76, 0.9f, Doneness.Raw, false)),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("LemonBowl", kTheme, c => ZanzibarRestaurantFood.LemonWedges(c, 110, 50, 1.2f)),
            ("TomatoBowl", Col.Hex(0xF4ECDD), c => ZanzibarRestaurantFood.TomatoSlices(c, 110, 50, 1.1f)),
            ("CornBasket", Col.Hex(0xC89A5A), c => ZanzibarRestaurantFood.RoastCorn(c, 110, 50, 0.9f, false)),
            ("MustardPot", ZanzibarRestaurantFood.Lagoon, c => ZanzibarRestaurantFood.MustardRibbon(c, 110, 48, 1.1f)),
        })) yield return bowl;
        yield return new(kDir + "FrappeMachine", 240, 320, c => FrappeMachine(c, false), kBottom);
        yield return new(kDir + "FrappeMachineUpgraded", 240, 320, c => FrappeMachine(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    /// <summary>
    /// A long open charcoal grill on a teak stand carved with the island's rope and lotus border,
    /// its coals glowing; bought, a brass trough and brass studs along the stand.
    /// </summary>
    private static void CharcoalGrill(SKCanvas c, bool upgraded)
    {
        const float w = 600, h = 250;
        var stand = Round(24, 100, w - 48, h - 108, 12);
        Ink.Shadow(c, stand, 8, 4);
        Ink.Part(c, stand, kTeak, false, Ink.kOutline);
        Ink.Inside(c, stand, () =>
        {
            // the rope border and a row of carved lotus buds
            for (float x = 30; x < w - 30; x += 24) Ink.Line(c, x, 120, x + 14, 110, 5, Col.Dark(kTeak, 0.25f));
            for (float x = 60; x < w - 40; x += 60)
            {
                Ink.Part(c, Smooth(x - 14, 196, x - 10, 168, x, 154, x + 10, 168, x + 14, 196), Col.Light(kTeak, 0.15f), false, 2.5f);
                Ink.Line(c, x, 196, x, 170, 2.5f, Col.Dark(kTeak, 0.3f));
                if (upgraded) Ink.Dot(c, x + 30, 176, 6, kBrass);
            }
        });
        Ink.Stroke(c, stand, Ink.kOutline);
        var trough = Round(8, 52, w - 16, 60, 10);
        Ink.Part(c, trough, upgraded ? kBrass : Palette.SteelDark, true, Ink.kOutline);
        var coals = Round(22, 60, w - 44, 36, 10);
        Ink.Flat(c, coals, Col.Hex(0x1E1A1A));
        Ink.Inside(c, coals, () =>
        {
            for (float x = 30; x < w - 24; x += 17)
            {
                float y = 74 + ((int)(x / 17) % 3) * 5;
                Ink.Flat(c, Round(x - 8, y - 6, 16, 12, 5), ((int)(x / 17)) % 3 == 0 ? Col.Hex(0xFF7A22) : Col.Hex(0x9A2E16));
                Ink.Flat(c, Oval(x, y - 2, 3, 2.5f), Col.Hex(0xFFD07A));
            }
        });
        Ink.Stroke(c, coals, Ink.kThin);
        Ink.Part(c, Round(4, 104, w - 8, 14, 6), upgraded ? Palette.Gold : kTheme, true, Ink.kThin);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(w / 2, h - 26, 15, 7)), Palette.Gold, false, 3f);
    }

    // A square wire grate laid over the coals, its handle to the side; bought, brass wires.
    private static void Grate(SKCanvas c, bool upgraded)
    {
        var wire = upgraded ? Palette.Gold : Palette.Steel;
        var frame = Round(22, 26, 146, 70, 8);
        Ink.Stroke(c, frame, 8, Palette.Ink);
        Ink.Stroke(c, frame, 4.5f, wire);
        for (float x = 36; x < 168; x += 16) Ink.Line(c, x, 28, x, 94, 2.5f, wire);
        Ink.Line(c, 168, 60, 186, 60, 7, Palette.Ink);
        Ink.Line(c, 168, 60, 186, 60, 4, upgraded ? Palette.Gold : kTeak);
    }

    // A small two-burner hob in lagoon-green enamel; bought, cream enamel with brass rings and knobs.
    private static void Hob(SKCanvas c, bool upgraded)
    {
        var body = Round(14, 70, 272, 120, 18);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, upgraded ? Col.Hex(0xF6EBCF) : ZanzibarRestaurantFood.Lagoon, true, Ink.kOutline);
        Ink.Inside(c, body, () => { for (float x = 30; x < 280; x += 30) Ink.Part(c, Poly(x, 176, x + 10, 166, x + 20, 176, x + 10, 186), kTheme, false, 1.5f); });
        var top = Round(20, 56, 260, 40, 12);
        Ink.Part(c, top, Palette.Charcoal, false, Ink.kOutline);
        foreach (float x in new[] { 90f, 210f })
        {
            Ink.Stroke(c, Oval(x, 76, 44, 12), 5f, upgraded ? kBrass : Palette.SteelDark);
            Ink.Stroke(c, Oval(x, 76, 24, 6), 3f, upgraded ? kBrass : Palette.SteelDark);
            Ink.Part(c, Circle(x, 136, 14), upgraded ? Palette.Gold : SKColors.White, true, Ink.kThin);
        }
    }

    /// <summary>
    /// The frappe machine: a brass-capped coffee urn over a churning glass bowl of iced coffee on an
    /// indigo cabinet, a tap over the glass; bought, a polished brass urn and a lagoon band.
    /// </summary>
    private static void FrappeMachine(SKCanvas c, bool upgraded)
    {
        var cabinet = Round(36, 190, 168, 120, 16);
        Ink.Shadow(c, cabinet, 8, 4);
        Ink.Part(c, cabinet, kTheme, true, Ink.kOutline);
        Ink.Inside(c, cabinet, () =>
        {
            for (float x = 52; x < 200; x += 30) Ink.Part(c, Poly(x, 280, x + 10, 268, x + 20, 280, x + 10, 292), upgraded ? kBrass : ZanzibarRestaurantFood.Lagoon, false, 1.5f);
        });
        // the glass bowl of iced coffee with its paddle
        var bowl = Smooth(60, 90, 180, 90, 196, 140, 176, 186, 64, 186, 44, 140);
        Ink.Flat(c, bowl, Col.A(Col.Hex(0xE6F7FF), 0.8f));
        Ink.Inside(c, bowl, () =>
        {
            Ink.Gradient(c, Rect(40, 118, 160, 80), ZanzibarRestaurantFood.Coffee, 0.25f, 0.2f);
            Ink.Flat(c, Rect(40, 118, 160, 8), Col.Hex(0xF4E2C8));
            foreach (var (x, y) in new[] { (86f, 150f), (126f, 164f), (150f, 138f) }) Ink.Part(c, Round(x - 8, y - 8, 16, 16, 3), Col.A(Col.Hex(0xE6F7FF), 0.6f), false, 1.2f);
            Ink.Line(c, 120, 90, 120, 170, 5, Palette.SteelDark);
            Ink.Line(c, 96, 166, 144, 166, 6, Palette.SteelDark);
            Ink.Line(c, 62, 100, 56, 176, 7, Col.A(SKColors.White, 0.6f));
        });
        Ink.Stroke(c, bowl, Ink.kOutline);
        // the coffee urn on top
        var urn = Smooth(78, 90, 74, 56, 96, 26, 144, 26, 166, 56, 162, 90);
        Ink.Part(c, urn, upgraded ? kBrass : Palette.Steel, true, Ink.kOutline);
        Ink.Inside(c, urn, () => Ink.Flat(c, Rect(60, 58, 120, 10), upgraded ? ZanzibarRestaurantFood.Lagoon : kTheme));
        Ink.Part(c, Circle(120, 20, 10), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        // the tap
        var tapMetal = upgraded ? Palette.Gold : Palette.Steel;
        Ink.Part(c, Round(108, 184, 24, 20, 6), tapMetal, true, Ink.kThin);
        Ink.Part(c, Round(114, 200, 12, 12, 4), tapMetal, false, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(120, 244, 12, 5), Palette.Gold, true, Ink.kThin);
    }
}
