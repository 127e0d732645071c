using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.AdanaKebab;

/// <summary>
/// The kebab house's kitchen in copper, tile blue and charcoal: the long charcoal grill (a mangal on
/// a tiled stand) with its skewer rests, the small vegetable grill with its bars, the boxes of
/// pressed kebabs and long peppers, the flatbread basket, the olive-wood tomato board with its
/// tomatoes and knife, the pepper tray, the raki fountain and the domed baklava oven.
/// </summary>
public static class AdanaKebabTools
{
    private const string kDir = "Tools/AdanaKebab/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0x1F6E8C);
    private static readonly SKColor kCopper = AdanaKebabFood.Copper;
    private static readonly SKColor kOlive = Col.Hex(0xC89A5A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "CharcoalGrill", 600, 250, c => Mangal(c, 600, false), kBottom);
        yield return new(kDir + "CharcoalGrillUpgraded", 600, 250, c => Mangal(c, 600, true), kBottom);
        yield return new(kDir + "GrillBars", 190, 110, c => Rest(c, false));
        yield return new(kDir + "GrillBarsUpgraded", 190, 110, c => Rest(c, true));
        yield return new(kDir + "VegetableGrill", 300, 200, c => Mangal(c, 300, false), kBottom);
        yield return new(kDir + "VegetableGrillUpgraded", 300, 200, c => Mangal(c, 300, true), kBottom);
        yield return new(kDir + "VegetableBars", 190, 110, c => Bars(c, false));
        yield return new(kDir + "VegetableBarsUpgraded", 190, 110, c => Bars(c, true));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("KebabBox", Palette.Wood, c => { AdanaKebabFood.Kebab(c, 130, 62, 0.62f, Doneness.Raw); AdanaKebabFood.Kebab(c, 130, 90, 0.62f, Doneness.Raw); }),
            ("PepperBox", Palette.WoodDark, c => { AdanaKebabFood.Pepper1(c, 130, 64, 0.8f, Doneness.Raw, 4f); AdanaKebabFood.Pepper1(c, 124, 90, 0.8f, Doneness.Raw, -3f); }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("BreadBasket", kOlive, c => { AdanaKebabFood.Flatbread(c, 110, 60, 0.6f, false); AdanaKebabFood.Flatbread(c, 106, 46, 0.55f, false); }),
        })) yield return bowl;
        yield return new(kDir + "TomatoBoard", 240, 110, c => Board(c, false), kBottom);
        yield return new(kDir + "TomatoBoardUpgraded", 240, 110, c => Board(c, true), kBottom);
        yield return new(kDir + "WholeTomatoes", 160, 120, WholeTomatoes);
        yield return new(kDir + "Knife", 240, 90, Knife);
        yield return new(kDir + "PepperTray", 240, 150, c => PepperTray(c, false), kBottom);
        yield return new(kDir + "PepperTrayUpgraded", 240, 150, c => PepperTray(c, true), kBottom);
        yield return new(kDir + "RakiFountain", 240, 320, c => Fountain(c, false), kBottom);
        yield return new(kDir + "RakiFountainUpgraded", 240, 320, c => Fountain(c, true), kBottom);
        yield return new(kDir + "BaklavaOven", 240, 300, c => DomeOven(c, false), kBottom);
        yield return new(kDir + "BaklavaOvenUpgraded", 240, 300, c => DomeOven(c, true), kBottom);
        yield return new(kDir + "BaklavaOvenWorking", 240, 300, OvenGlow, kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    /// <summary>
    /// A mangal: an open steel trough of glowing charcoal on a stand faced in blue-and-white
    /// tiles, <paramref name="w"/> pixels wide; bought, a copper trough and a copper rail.
    /// </summary>
    private static void Mangal(SKCanvas c, float w, bool upgraded)
    {
        float h = w > 400 ? 250 : 200;
        var stand = Round(20, 96, w - 40, h - 104, 14);
        Ink.Shadow(c, stand, 8, 4);
        Ink.Part(c, stand, Col.Hex(0xF4F1EA), false, Ink.kOutline);
        Ink.Inside(c, stand, () =>
        {
            // a band of tiles, each with a four-petal flower
            for (float x = 20; x < w - 20; x += 40)
            {
                Ink.Flat(c, Rect(x + 2, 112, 36, 36), Col.A(kTheme, 0.9f));
                foreach (var (dx, dy) in new[] { (0f, -9f), (9f, 0f), (0f, 9f), (-9f, 0f) }) Ink.Dot(c, x + 20 + dx, 130 + dy, 5, Col.Hex(0xF4F1EA));
                Ink.Dot(c, x + 20, 130, 4, Col.Hex(0xD84A2E));
            }
        });
        Ink.Stroke(c, stand, Ink.kOutline);
        var trough = Round(6, 52, w - 12, 58, 12);
        Ink.Part(c, trough, upgraded ? kCopper : Palette.SteelDark, true, Ink.kOutline);
        var coals = Round(20, 60, w - 40, 34, 10);
        Ink.Flat(c, coals, Col.Hex(0x1E1A1A));
        Ink.Inside(c, coals, () =>
        {
            for (float x = 28; x < w - 24; x += 19)
            {
                float y = 72 + ((int)(x / 19) % 3) * 6;
                Ink.Flat(c, Round(x - 9, y - 6, 18, 13, 5), ((int)(x / 19)) % 2 == 0 ? Col.Hex(0xFF6A1A) : Col.Hex(0xB8381A));
                Ink.Flat(c, Oval(x, y - 2, 4, 3), Col.Hex(0xFFD07A));
            }
        });
        Ink.Stroke(c, coals, Ink.kThin);
        Ink.Part(c, Round(2, 104, w - 4, 14, 6), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(w / 2, h - 26, 15, 7)), Palette.Gold, false, 3f);
    }

    // A pair of notched steel rests a flat skewer lies across over the coals; bought, brass.
    private static void Rest(SKCanvas c, bool upgraded)
    {
        var metal = upgraded ? Palette.Gold : Palette.Steel;
        foreach (float x in new[] { 22f, 150f })
        {
            var rest = Poly(x, 96, x + 18, 96, x + 14, 40, x + 4, 40);
            Ink.Part(c, rest, metal, true, Ink.kThin);
            Ink.Part(c, Poly(x - 2, 40, x + 20, 40, x + 14, 30, x + 9, 38, x + 4, 30), metal, false, Ink.kThin);
        }
        for (float y = 58; y <= 86; y += 14) Ink.Line(c, 28, y, 162, y, 2.5f, Col.A(Palette.Grey, 0.7f));
    }

    // A small square of grill bars for the peppers; bought, brass bars.
    private static void Bars(SKCanvas c, bool upgraded)
    {
        var frame = Round(18, 28, 154, 70, 10);
        Ink.Shadow(c, frame, 5, 3);
        Ink.Part(c, frame, Palette.Charcoal, false, Ink.kOutline);
        var bar = upgraded ? Palette.Gold : Palette.Steel;
        for (float y = 38; y <= 90; y += 12) Ink.Line(c, 26, y, 164, y, 5, bar);
    }

    // An olive-wood board with a wavy grain and a red-and-white cloth tucked under its end; bought, copper-edged.
    private static void Board(SKCanvas c, bool upgraded)
    {
        Ink.Part(c, Poly(150, 28, 236, 40, 230, 100, 140, 96), Col.Hex(0xD84A2E), false, Ink.kThin);
        foreach (float x in new[] { 166f, 196f, 222f }) Ink.Line(c, x, 32, x - 4, 98, 6, Palette.White);
        var board = Round(6, 24, 212, 70, 30);
        Ink.Shadow(c, board, 6, 3);
        Ink.Part(c, board, kOlive, true, Ink.kOutline);
        Ink.Inside(c, board, () =>
        {
            for (float y = 36; y < 92; y += 13)
                Ink.Stroke(c, Build(b => { b.MoveTo(6, y); b.QuadTo(60, y - 8, 110, y); b.QuadTo(160, y + 8, 218, y); }), 2.5f, Col.Dark(kOlive, 0.18f));
        });
        if (upgraded) Ink.Stroke(c, board, 6f, kCopper);
        Ink.Stroke(c, board, Ink.kThin);
    }

    // Two whole tomatoes with their green tops, waiting for the knife.
    private static void WholeTomatoes(SKCanvas c)
    {
        foreach (var (x, y, r) in new[] { (56f, 70f, 38f), (108f, 66f, 34f) })
        {
            var t = Union(Oval(x, y, r, r * 0.88f));
            Ink.Shadow(c, t, 5, 3);
            Ink.Gradient(c, t, AdanaKebabFood.Tomato, 0.3f, 0.2f);
            Ink.Gloss(c, t, 0.4f);
            Ink.Stroke(c, t, Ink.kOutline);
            Ink.Part(c, Poly(x - 14, y - r * 0.8f, x, y - r * 0.6f, x + 14, y - r * 0.8f, x + 4, y - r * 0.9f, x, y - r - 6, x - 4, y - r * 0.9f), Col.Hex(0x3E8E3A), false, Ink.kThin);
        }
    }

    // A chef's knife lying flat, blade to the left, with a copper-riveted olive handle.
    private static void Knife(SKCanvas c)
    {
        var blade = Build(b => { b.MoveTo(10, 56); b.CubicTo(40, 22, 100, 20, 150, 22); b.LineTo(150, 62); b.LineTo(36, 62); b.Close(); });
        Ink.Shadow(c, blade, 4, 2);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kOutline);
        Ink.Line(c, 30, 57, 148, 57, 3f, Palette.White);
        var handle = Round(150, 26, 80, 32, 10);
        Ink.Part(c, handle, Col.Dark(kOlive, 0.2f), true, Ink.kOutline);
        foreach (float x in new[] { 170f, 196f, 216f }) Ink.Dot(c, x, 42, 3.5f, kCopper);
    }

    // A shallow enamel tray of charred peppers resting by the grill; bought, copper with handles.
    private static void PepperTray(SKCanvas c, bool upgraded)
    {
        var tray = Poly(12, 70, 228, 70, 214, 140, 26, 140);
        Ink.Shadow(c, tray, 6, 3);
        Ink.Part(c, tray, upgraded ? kCopper : Palette.White, true, Ink.kOutline);
        Ink.Inside(c, tray, () => Ink.Line(c, 12, 134, 228, 134, 8, kTheme));
        AdanaKebabFood.Pepper1(c, 120, 92, 0.9f, Doneness.Cooked, 3f);
        AdanaKebabFood.Pepper1(c, 116, 112, 0.9f, Doneness.Cooked, -2f);
        if (upgraded) foreach (float x in new[] { 4f, 224f }) Ink.Part(c, Round(x, 82, 14, 30, 6), Palette.Gold, true, Ink.kThin);
    }

    /// <summary>
    /// The raki fountain: a tall glass urn of clear raki with an ice bucket at its foot on a tiled
    /// cabinet and a tap over the glass; bought, a copper urn band and gold tap.
    /// </summary>
    private static void Fountain(SKCanvas c, bool upgraded)
    {
        var cabinet = Round(36, 180, 168, 130, 16);
        Ink.Shadow(c, cabinet, 8, 4);
        Ink.Part(c, cabinet, kTheme, true, Ink.kOutline);
        Ink.Inside(c, cabinet, () =>
        {
            for (float x = 44; x < 200; x += 38)
                foreach (var (dx, dy) in new[] { (0f, -8f), (8f, 0f), (0f, 8f), (-8f, 0f) }) Ink.Dot(c, x + 14 + dx, 270 + dy, 4.5f, Col.Hex(0xF4F1EA));
        });
        // the urn of clear spirit with its anise seeds floating
        var urn = Smooth(70, 40, 170, 40, 192, 110, 170, 176, 70, 176, 48, 110);
        Ink.Flat(c, urn, Col.A(Col.Hex(0xE6F7FF), 0.8f));
        Ink.Inside(c, urn, () =>
        {
            Ink.Flat(c, Rect(40, 80, 160, 100), Col.A(Col.Hex(0xF4F2EA), 0.75f));
            foreach (var (x, y) in new[] { (90f, 120f), (130f, 140f), (150f, 104f), (104f, 156f) }) Ink.Dot(c, x, y, 3, Col.Hex(0x8A6A3A));
            Ink.Line(c, 66, 60, 60, 160, 7, Col.A(SKColors.White, 0.6f));
        });
        Ink.Stroke(c, urn, Ink.kOutline);
        Ink.Part(c, Round(90, 22, 60, 22, 8), upgraded ? kCopper : Palette.SteelDark, true, Ink.kThin);
        Ink.Part(c, Round(52, 100, 136, 12, 5), upgraded ? kCopper : Palette.Steel, false, Ink.kThin);
        // the tap
        var tapMetal = upgraded ? Palette.Gold : Palette.Steel;
        Ink.Part(c, Round(108, 176, 24, 22, 6), tapMetal, true, Ink.kThin);
        Ink.Part(c, Round(114, 196, 12, 16, 4), Palette.Charcoal, false, Ink.kThin);
        Ink.Part(c, Round(98, 170, 44, 10, 4), Palette.Red, false, 2.5f);
        // the ice bucket at the foot
        var bucket = Poly(150, 232, 196, 232, 190, 270, 156, 270);
        Ink.Part(c, bucket, tapMetal, true, Ink.kThin);
        foreach (float x in new[] { 160f, 176f }) Ink.Part(c, Round(x, 220, 14, 14, 3), Col.Hex(0xDDF2FF), false, 2f);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(120, 128, 14, 7)), Palette.Gold, false, 3f);
    }

    /// <summary>
    /// The baklava oven: a whitewashed dome on a tiled base with an arched copper door and a
    /// chimney; bought, the dome is blue tile with a gold crescent finial.
    /// </summary>
    private static void DomeOven(SKCanvas c, bool upgraded)
    {
        var basePart = Round(24, 200, 192, 96, 14);
        Ink.Shadow(c, basePart, 8, 4);
        Ink.Part(c, basePart, Col.Hex(0xF4F1EA), false, Ink.kOutline);
        Ink.Inside(c, basePart, () => { for (float x = 24; x < 216; x += 32) Ink.Flat(c, Rect(x + 3, 230, 26, 26), kTheme); });
        Ink.Stroke(c, basePart, Ink.kOutline);
        Ink.Part(c, Round(168, 20, 28, 70, 6), Col.Hex(0xB8A890), true, Ink.kThin);
        var dome = Build(b => { b.MoveTo(28, 206); b.CubicTo(28, 60, 212, 60, 212, 206); b.Close(); });
        Ink.Part(c, dome, upgraded ? Col.Hex(0x2A86A8) : Col.Hex(0xF2E6D2), true, Ink.kOutline);
        var door = Build(b => { b.MoveTo(76, 206); b.LineTo(76, 160); b.CubicTo(76, 118, 164, 118, 164, 160); b.LineTo(164, 206); b.Close(); });
        Ink.Part(c, door, Col.Hex(0x2A1E18), false, Ink.kOutline);
        Ink.Stroke(c, door, 8f, upgraded ? Palette.Gold : kCopper);
        Ink.Part(c, Round(100, 176, 40, 10, 4), upgraded ? Palette.Gold : kCopper, false, Ink.kThin);
        if (upgraded)
        {
            var moon = Cut(Circle(120, 60, 14), Circle(127, 55, 12));
            Ink.Part(c, moon, Palette.Gold, false, 2.5f);
        }
    }

    // The glow from the open door while a tray bakes.
    private static void OvenGlow(SKCanvas c)
    {
        var glow = Build(b => { b.MoveTo(84, 204); b.LineTo(84, 162); b.CubicTo(84, 128, 156, 128, 156, 162); b.LineTo(156, 204); b.Close(); });
        Ink.Flat(c, glow, Col.A(Col.Hex(0xFF8A2A), 0.85f));
        Ink.Flat(c, Oval(120, 186, 26, 10), Col.A(Col.Hex(0xFFE08A), 0.9f));
    }
}
