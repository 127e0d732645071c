using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Japanese;

/// <summary>
/// The grill house's kitchen in indigo, vermilion and pale cypress: a long clay charcoal grill with
/// its grates, the shrimp pan's hob and pan, the tea machine, crates of beef and shrimps, the
/// garnish board with a whole chili and its knife, a soy sauce bottle and a bowl of potatoes.
/// </summary>
public static class JapaneseTools
{
    private const string kDir = "Tools/Japanese/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kIndigo = Col.Hex(0x2B3A67);
    private static readonly SKColor kVermilion = Col.Hex(0xC8372D);
    private static readonly SKColor kCypress = Col.Hex(0xE8D2A6);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 320, 220, c => Konro(c, false), kBottom);
        yield return new(kDir + "GrillUpgraded", 320, 220, c => Konro(c, true), kBottom);
        yield return new(kDir + "Grate", 200, 140, c => Grate(c, false));
        yield return new(kDir + "GrateUpgraded", 200, 140, c => Grate(c, true));
        yield return new(kDir + "Hob", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.Steel, Palette.Charcoal), kBottom);
        yield return new(kDir + "HobUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.Steel, kVermilion), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kVermilion));
        yield return new(kDir + "TeaMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, JapaneseFood.Tea, TeaLeaf), kBottom);
        yield return new(kDir + "TeaMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, JapaneseFood.Tea, TeaLeaf), kBottom);
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("MeatBox", Palette.Wood, c => { JapaneseFood.Beef(c, 92, 74, 0.5f, Doneness.Raw, false); JapaneseFood.Beef(c, 168, 72, 0.5f, Doneness.Raw, false); }),
            ("ShrimpBox", Col.Hex(0xC9A878), c => { JapaneseFood.Shrimps(c, 92, 76, 0.55f, Doneness.Raw, false); JapaneseFood.Shrimps(c, 168, 76, 0.55f, Doneness.Raw, false); }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("PotatoBowl", kIndigo, c => JapaneseFood.Potatoes(c, 110, 52, 0.8f, false)),
        })) yield return bowl;
        yield return new(kDir + "SoySauceBottle", 120, 230, c => SoyBottle(c, false), kBottom);
        yield return new(kDir + "SoySauceBottleUpgraded", 120, 230, c => SoyBottle(c, true), kBottom);
        yield return new(kDir + "ChiliBoard", 240, 110, c => CounterStands.Board(c, false), kBottom);
        yield return new(kDir + "ChiliBoardUpgraded", 240, 110, c => CounterStands.Board(c, true), kBottom);
        yield return new(kDir + "WholeChili", 160, 120, WholeChili);
        yield return new(kDir + "Knife", 240, 90, Knife);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kIndigo), kBottom);
    }

    /// <summary>
    /// A long clay charcoal grill: a pale cypress frame around a cream clay box, glowing coals
    /// along its trough; bought, the frame is lacquered vermilion with brass corners.
    /// </summary>
    private static void Konro(SKCanvas c, bool upgraded)
    {
        var frame = upgraded ? kVermilion : kCypress;
        var body = Round(10, 60, 300, 150, 18);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, Col.Hex(0xE9DEC8), true, Ink.kOutline);
        // the trough of coals the grates rest over
        var trough = Round(24, 70, 272, 64, 12);
        Ink.Flat(c, trough, Col.Hex(0x2A1A16));
        Ink.Inside(c, trough, () =>
        {
            for (int i = 0; i < 14; i++)
            {
                float x = 34 + i * 19.5f, y = 100 + (i % 3) * 9;
                Ink.Flat(c, Round(x - 10, y - 8, 20, 16, 6), i % 2 == 0 ? Col.Hex(0xFF7A1A) : Col.Hex(0xC8421E));
                Ink.Flat(c, Oval(x, y - 2, 5, 3), Col.Hex(0xFFD07A));
            }
        });
        Ink.Stroke(c, trough, Ink.kThin);
        // the wooden frame: a rail on top and two legs
        Ink.Part(c, Round(4, 54, 312, 20, 8), frame, true, Ink.kOutline);
        Ink.Part(c, Round(4, 190, 312, 20, 8), frame, true, Ink.kThin);
        foreach (float x in new[] { 14f, 286f }) Ink.Part(c, Round(x, 54, 20, 156, 6), Col.Dark(frame, 0.12f), false, Ink.kThin);
        // the air vents in the clay front
        foreach (float x in new[] { 96f, 160f, 224f })
        {
            Ink.Part(c, Round(x - 22, 150, 44, 26, 8), Col.Hex(0x3A2620), false, Ink.kThin);
            Ink.Flat(c, Round(x - 14, 162, 28, 8, 4), Col.Hex(0xFF7A1A));
        }
        if (!upgraded) return;
        foreach (var (x, y) in new[] { (14f, 58f), (296f, 58f), (14f, 196f), (296f, 196f) }) Ink.Part(c, Circle(x + 4, y + 4, 7), Palette.Gold, true, Ink.kThin);
    }

    // A square wire grate with a wooden handle; bought, the bars are brass.
    private static void Grate(SKCanvas c, bool upgraded)
    {
        var frame = Round(22, 22, 116, 96, 10);
        Ink.Shadow(c, frame, 5, 3);
        Ink.Part(c, frame, Palette.Charcoal, false, Ink.kOutline);
        var bar = upgraded ? Palette.Gold : Palette.Steel;
        for (float y = 34; y <= 106; y += 12) Ink.Line(c, 28, y, 132, y, 4, bar);
        for (float x = 48; x <= 112; x += 32) Ink.Line(c, x, 28, x, 112, 3, Col.Dark(bar, 0.2f));
        Ink.Part(c, Round(138, 60, 50, 18, 8), upgraded ? kVermilion : kCypress, true, Ink.kThin);
    }

    // The soy sauce bottle of every Japanese table: a glass teardrop with a red cap; bought, a lacquered indigo one with a gold cap.
    private static void SoyBottle(SKCanvas c, bool upgraded)
    {
        var glass = Build(b =>
        {
            b.MoveTo(46, 64);
            b.LineTo(74, 64);
            b.CubicTo(76, 96, 108, 120, 108, 170);
            b.CubicTo(108, 212, 84, 222, 60, 222);
            b.CubicTo(36, 222, 12, 212, 12, 170);
            b.CubicTo(12, 120, 44, 96, 46, 64);
            b.Close();
        });
        Ink.Shadow(c, glass, 6, 3);
        Ink.Flat(c, glass, upgraded ? kIndigo : Palette.Glass);
        Ink.Inside(c, glass, () =>
        {
            Ink.Flat(c, Rect(0, 130, 120, 100), JapaneseFood.Soy);
            Ink.Flat(c, Oval(60, 130, 50, 6), Col.Light(JapaneseFood.Soy, 0.3f));
            Ink.Line(c, 30, 120, 26, 200, 7, Col.A(SKColors.White, 0.4f));
        });
        Ink.Stroke(c, glass, Ink.kOutline);
        var cap = Round(38, 20, 44, 48, 12);
        Ink.Part(c, cap, upgraded ? Palette.Gold : kVermilion, true, Ink.kOutline);
        Ink.Part(c, Round(54, 6, 12, 18, 5), upgraded ? Palette.Gold : kVermilion, false, Ink.kThin);
        Ink.Part(c, Round(26, 160, 68, 34, 8), Palette.Cream, false, Ink.kThin);
        Ink.Line(c, 40, 177, 80, 177, 4, upgraded ? Palette.Gold : kVermilion);
    }

    // A whole red chili waiting to be cut, its green stalk to the right.
    private static void WholeChili(SKCanvas c)
    {
        var chili = Build(b =>
        {
            b.MoveTo(14, 70);
            b.CubicTo(40, 84, 90, 80, 124, 50);
            b.CubicTo(132, 44, 140, 54, 134, 62);
            b.CubicTo(104, 96, 44, 100, 14, 70);
            b.Close();
        });
        Ink.Shadow(c, chili, 5, 3);
        Ink.Gradient(c, chili, JapaneseFood.Chili, 0.3f, 0.2f);
        Ink.Stroke(c, chili, Ink.kOutline);
        Ink.Line(c, 40, 80, 110, 62, 4, Col.A(SKColors.White, 0.45f));
        Ink.Part(c, Poly(128, 48, 152, 30, 156, 38, 138, 58), Palette.Green, false, Ink.kThin);
    }

    // A kitchen knife lying flat, blade to the left, with a pale wooden handle and a vermilion collar.
    private static void Knife(SKCanvas c)
    {
        var blade = Build(b =>
        {
            b.MoveTo(10, 54);
            b.CubicTo(40, 22, 104, 22, 146, 24);
            b.LineTo(146, 60);
            b.LineTo(36, 60);
            b.Close();
        });
        Ink.Shadow(c, blade, 4, 2);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kOutline);
        Ink.Line(c, 30, 55, 144, 55, 3f, Palette.White);
        Ink.Part(c, Round(146, 26, 14, 34, 4), kVermilion, false, Ink.kThin);
        var handle = Round(160, 30, 70, 26, 10);
        Ink.Part(c, handle, kCypress, true, Ink.kOutline);
    }

    // The tea machine's fruit spot shows a tea leaf.
    private static void TeaLeaf(SKCanvas c, float cx, float cy, float r)
    {
        var leaf = Smooth(cx - r, cy, cx, cy - r * 0.55f, cx + r, cy, cx, cy + r * 0.55f);
        Ink.Part(c, leaf, Col.Hex(0x3E8A3A), true, Ink.kThin);
        Ink.Line(c, cx - r * 0.8f, cy, cx + r * 0.8f, cy, r * 0.12f, Col.Hex(0x2A5E28));
    }
}
