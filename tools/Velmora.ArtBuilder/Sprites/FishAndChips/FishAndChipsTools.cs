using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FishAndChips;

/// <summary>
/// The chip shop's kitchen in sea blue, white tile and chrome: the tiled frying range with its fry
/// baskets, the scampi hob and pan, the trays of battered cod and breaded scampi, the chip scuttle
/// under its glass hood, the tomato ketchup bottle, the tartare pot, the chopping board with its
/// lettuce and knife, the tray of crispy scraps, the draining tray and the elderflower fountain.
/// </summary>
public static class FishAndChipsTools
{
    private const string kDir = "Tools/FishAndChips/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = FishAndChipsFood.Sea;
    private static readonly SKColor kTile = Col.Hex(0xF4F7F8);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "FryingRange", 600, 250, c => FryingRange(c, false), kBottom);
        yield return new(kDir + "FryingRangeUpgraded", 600, 250, c => FryingRange(c, true), kBottom);
        yield return new(kDir + "FryBasket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "FryBasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "Hob", 300, 200, c => Hob(c, false), kBottom);
        yield return new(kDir + "HobUpgraded", 300, 200, c => Hob(c, true), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("FishBox", Palette.Wood, c => { FishAndChipsFood.Fillet(c, 90, 74, 0.55f, Doneness.Raw, false); FishAndChipsFood.Fillet(c, 172, 70, 0.55f, Doneness.Raw, false); }),
            ("ScampiBox", Palette.WoodDark, c => { FishAndChipsFood.Scampi(c, 92, 76, 0.55f, Doneness.Raw, false); FishAndChipsFood.Scampi(c, 170, 76, 0.55f, Doneness.Raw, false); }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("TartarePot", kTheme, c => FishAndChipsFood.TartareDollop(c, 110, 58, 0.7f)),
        })) yield return bowl;
        yield return new(kDir + "ChipScuttle", 240, 190, c => ChipScuttle(c, false), kBottom);
        yield return new(kDir + "ChipScuttleUpgraded", 240, 190, c => ChipScuttle(c, true), kBottom);
        yield return new(kDir + "KetchupBottle", 140, 200, c => KetchupBottle(c, false), kBottom);
        yield return new(kDir + "KetchupBottleUpgraded", 140, 200, c => KetchupBottle(c, true), kBottom);
        yield return new(kDir + "ScrapsTray", 240, 150, c => SteelTray(c, false, true), kBottom);
        yield return new(kDir + "ScrapsTrayUpgraded", 240, 150, c => SteelTray(c, true, true), kBottom);
        yield return new(kDir + "DrainingTray", 240, 150, c => SteelTray(c, false, false), kBottom);
        yield return new(kDir + "DrainingTrayUpgraded", 240, 150, c => SteelTray(c, true, false), kBottom);
        yield return new(kDir + "ChoppingBoard", 240, 110, c => CounterStands.Board(c, false), kBottom);
        yield return new(kDir + "ChoppingBoardUpgraded", 240, 110, c => CounterStands.Board(c, true), kBottom);
        yield return new(kDir + "WholeLettuce", 160, 120, WholeLettuce);
        yield return new(kDir + "Knife", 240, 90, Knife);
        yield return new(kDir + "ElderflowerFountain", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, FishAndChipsFood.Elderflower, FishAndChipsFood.FlowerSprig), kBottom);
        yield return new(kDir + "ElderflowerFountainUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, FishAndChipsFood.Elderflower, FishAndChipsFood.FlowerSprig), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // The frying range: a long cabinet faced in blue-and-white tiles under a steel top with two oil
    // wells, two baskets over each; bought, cream enamel tiles, a chrome top and gold trim.
    private static void FryingRange(SKCanvas c, bool upgraded)
    {
        var cabinet = Round(14, 96, 572, 146, 18);
        Ink.Shadow(c, cabinet, 8, 4);
        Ink.Part(c, cabinet, upgraded ? Col.Hex(0xF6EBCF) : kTile, false, Ink.kOutline);
        Ink.Inside(c, cabinet, () =>
        {
            var tile = upgraded ? Col.Hex(0x2A7A9A) : kTheme;
            for (int row = 0; row < 4; row++)
                for (int col = 0; col < 16; col++)
                    if ((row + col) % 2 == 0) Ink.Flat(c, Rect(14 + col * 36, 130 + row * 28, 36, 28), Col.A(tile, 0.85f));
            for (float y = 130; y < 242; y += 28) Ink.Line(c, 14, y, 586, y, 2, Col.A(Palette.Ink, 0.25f));
        });
        Ink.Stroke(c, cabinet, Ink.kOutline);
        // the steel top with its two wells of hot oil
        var top = Round(8, 70, 584, 62, 14);
        Ink.Part(c, top, upgraded ? Palette.Steel : Col.Hex(0xC3CBD6), true, Ink.kOutline);
        foreach (float x in new[] { 30f, 320f })
        {
            var well = Round(x, 80, 250, 40, 14);
            Ink.Part(c, well, Col.Hex(0xE3A21F), false, Ink.kOutline);
            foreach (var (dx, dy, r) in new[] { (30f, 98f, 6f), (80f, 92f, 4f), (140f, 102f, 5f), (200f, 94f, 4f), (110f, 96f, 3f) })
                Ink.Stroke(c, Circle(x + dx, dy, r), 2.5f, Col.Hex(0xFFF1B0));
        }
        Ink.Part(c, Round(24, 126, 552, 10, 5), upgraded ? Palette.Gold : Palette.SteelDark, true, Ink.kThin);
        // the dials along the front
        foreach (float x in new[] { 90f, 230f, 370f, 510f })
        {
            Ink.Part(c, Circle(x, 212, 13), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
            Ink.Line(c, x, 212, x, 202, 3, SKColors.White);
        }
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(300, 212, 15, 7)), Palette.Gold, false, 3f);
    }

    // A two-ring gas hob in sea-blue enamel; bought, cream with brass rings.
    private static void Hob(SKCanvas c, bool upgraded)
    {
        var body = Round(14, 70, 272, 120, 18);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, upgraded ? Col.Hex(0xF6EBCF) : kTheme, true, Ink.kOutline);
        var top = Round(20, 56, 260, 40, 12);
        Ink.Part(c, top, Palette.Charcoal, false, Ink.kOutline);
        foreach (float x in new[] { 90f, 210f })
        {
            Ink.Stroke(c, Oval(x, 76, 44, 12), 5f, upgraded ? Palette.Gold : Palette.SteelDark);
            Ink.Stroke(c, Oval(x, 76, 26, 7), 3f, upgraded ? Palette.Gold : Palette.SteelDark);
        }
        foreach (float x in new[] { 90f, 210f }) Ink.Part(c, Circle(x, 150, 14), upgraded ? Palette.Gold : SKColors.White, true, Ink.kThin);
    }

    // The chip scuttle: an open steel bin of chips under a curved glass hood; bought, a blue
    // enamel front with a gold rail.
    private static void ChipScuttle(SKCanvas c, bool upgraded)
    {
        var bin = Poly(18, 110, 222, 110, 208, 184, 32, 184);
        Ink.Shadow(c, bin, 6, 3);
        FishAndChipsFood.Chips(c, 120, 104, 0.9f, false);
        Ink.Part(c, bin, upgraded ? kTheme : Palette.Steel, true, Ink.kOutline);
        Ink.Inside(c, bin, () =>
        {
            for (float x = 40; x < 220; x += 28) Ink.Line(c, x, 112, x - 4, 184, 3, Col.A(SKColors.White, 0.3f));
        });
        var hood = Build(b => { b.MoveTo(18, 110); b.QuadTo(30, 18, 120, 16); b.QuadTo(210, 18, 222, 110); b.LineTo(206, 110); b.QuadTo(196, 34, 120, 32); b.QuadTo(44, 34, 34, 110); b.Close(); });
        Ink.Flat(c, Build(b => { b.MoveTo(34, 110); b.QuadTo(44, 34, 120, 32); b.QuadTo(196, 34, 206, 110); b.Close(); }), Col.A(Col.Hex(0xE6F7FF), 0.25f));
        Ink.Part(c, hood, upgraded ? Palette.Gold : Palette.SteelDark, false, Ink.kThin);
        Ink.Line(c, 60, 60, 80, 40, 5, Col.A(SKColors.White, 0.7f));
        Ink.Part(c, Round(26, 134, 188, 10, 5), upgraded ? Palette.Gold : Palette.SteelDark, true, Ink.kThin);
    }

    // A squeezy ketchup bottle shaped like a tomato with a green stalk cap; bought, a gold cap.
    private static void KetchupBottle(SKCanvas c, bool upgraded)
    {
        var tomato = Union(Oval(70, 130, 58, 60), Oval(46, 126, 28, 46), Oval(94, 126, 28, 46));
        Ink.Shadow(c, tomato, 6, 3);
        Ink.Gradient(c, tomato, FishAndChipsFood.Ketchup, 0.3f, 0.2f);
        Ink.Inside(c, tomato, () =>
        {
            Ink.Stroke(c, Build(b => { b.MoveTo(70, 72); b.QuadTo(56, 130, 70, 190); }), 3f, Col.A(Col.Dark(FishAndChipsFood.Ketchup, 0.3f), 0.6f));
            Ink.Line(c, 40, 100, 38, 150, 8, Col.A(SKColors.White, 0.45f));
        });
        Ink.Stroke(c, tomato, Ink.kOutline);
        var cap = upgraded ? Palette.Gold : Col.Hex(0x3E8E3A);
        Ink.Part(c, Poly(70, 58, 44, 78, 62, 74, 70, 84, 78, 74, 96, 78), cap, false, Ink.kThin);
        Ink.Part(c, Round(62, 22, 16, 42, 6), cap, true, Ink.kThin);
        Ink.Part(c, Poly(64, 22, 70, 6, 76, 22), upgraded ? Palette.Gold : Palette.White, false, Ink.kThin);
    }

    // A shallow steel tray: with crispy scraps heaped in it, or with a wire rack for draining fish; bought, brass rimmed.
    private static void SteelTray(SKCanvas c, bool upgraded, bool scraps)
    {
        var tray = Poly(12, 70, 228, 70, 214, 140, 26, 140);
        Ink.Shadow(c, tray, 6, 3);
        Ink.Part(c, tray, Palette.Steel, true, Ink.kOutline);
        var inner = Poly(28, 76, 212, 76, 202, 120, 38, 120);
        Ink.Part(c, inner, Palette.SteelDark, false, Ink.kThin);
        if (scraps) FishAndChipsFood.Scraps(c, 120, 92, 1.6f);
        else
        {
            Ink.Inside(c, inner, () => { for (float x = 36; x < 212; x += 14) Ink.Line(c, x, 76, x - 4, 120, 3, Palette.Grey); });
            FishAndChipsFood.Fillet(c, 120, 84, 0.6f, Doneness.Cooked, false);
        }
        if (upgraded)
        {
            Ink.Stroke(c, tray, 6f, Palette.Gold);
            Ink.Stroke(c, tray, Ink.kThin);
        }
    }

    // A whole round lettuce waiting for the knife.
    private static void WholeLettuce(SKCanvas c)
    {
        var head = Union(Circle(80, 66, 44), Oval(52, 72, 30, 34), Oval(108, 72, 30, 34));
        Ink.Shadow(c, head, 5, 3);
        Ink.Gradient(c, head, Col.Hex(0x8ACB4A), 0.3f, 0.2f);
        Ink.Inside(c, head, () =>
        {
            foreach (var (x0, x1) in new[] { (80f, 50f), (80f, 110f), (80f, 80f) })
                Ink.Stroke(c, Build(b => { b.MoveTo(x0, 104); b.QuadTo(x0, 60, x1, 28); }), 3f, Col.Hex(0xD6EFA0));
        });
        Ink.Stroke(c, head, Ink.kOutline);
    }

    // A chef's knife lying flat, blade to the left, with a sea-blue handle.
    private static void Knife(SKCanvas c)
    {
        var blade = Build(b =>
        {
            b.MoveTo(10, 56);
            b.CubicTo(40, 22, 100, 20, 150, 22);
            b.LineTo(150, 62);
            b.LineTo(36, 62);
            b.Close();
        });
        Ink.Shadow(c, blade, 4, 2);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kOutline);
        Ink.Line(c, 30, 57, 148, 57, 3f, Palette.White);
        var handle = Round(150, 26, 80, 32, 10);
        Ink.Part(c, handle, kTheme, true, Ink.kOutline);
        foreach (float x in new[] { 170f, 196f, 216f }) Ink.Dot(c, x, 42, 3.5f, Palette.Steel);
    }
}
