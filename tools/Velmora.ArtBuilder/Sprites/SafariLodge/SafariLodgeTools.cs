using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FoodTruck;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SafariLodge;

/// <summary>
/// The safari lodge's kitchen in cast iron, ochre clay and acacia wood: a fire hob of three-legged
/// iron pots of simmering stew, the chicken crate and the onion sack, the pepper and ginseng trays
/// with their whole vegetables and knife, the brick garnish oven with its roasting dishes, the domed
/// clay cake oven, the icing and lemon bowls and the rooibos urn on its stand.
/// </summary>
public static class SafariLodgeTools
{
    private const string kDir = "Tools/SafariLodge/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = SafariLodgeFood.Ochre;
    private static readonly SKColor kIron = Col.Hex(0x2E2A28);
    private static readonly SKColor kAcacia = Col.Hex(0xA8743E);
    private static readonly SKColor kStew = Col.Hex(0xB8401E);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Hob", 440, 170, c => FireHob(c, false), kBottom);
        yield return new(kDir + "HobUpgraded", 440, 170, c => FireHob(c, true), kBottom);
        // the iron pots of stew with an ochre band; bought, a brass band and handles
        yield return new(kDir + "Pot", 200, 180, c => IronPot(c, false, false));
        yield return new(kDir + "PotUpgraded", 200, 180, c => IronPot(c, false, true));
        yield return new(kDir + "PotFront", 200, 180, c => IronPot(c, true, false));
        yield return new(kDir + "PotFrontUpgraded", 200, 180, c => IronPot(c, true, true));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("ChickenCrate", kAcacia, c => { SafariLodgeFood.Thigh(c, 100, 70, 0.9f, Doneness.Raw, -10f); SafariLodgeFood.Thigh(c, 160, 74, 0.9f, Doneness.Raw, 12f); }),
            ("OnionSack", Palette.WoodDark, c => { SafariLodgeFood.HalfOnion(c, 96, 74, 1.1f, Doneness.Raw); SafariLodgeFood.HalfOnion(c, 160, 70, 1.1f, Doneness.Raw); }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("IcingBowl", SafariLodgeFood.Leaf, c => Ink.Part(c, Smooth(60, 56, 110, 36, 160, 56, 140, 70, 80, 70), Col.Hex(0xFBF6EA), true, Ink.kThin)),
            ("LemonBowl", Col.Hex(0x2E5A9A), c => { SafariLodgeFood.LemonSlice(c, 80, 54, 1.0f); SafariLodgeFood.LemonSlice(c, 132, 50, 1.0f); SafariLodgeFood.LemonSlice(c, 108, 62, 0.9f); }),
        })) yield return bowl;
        yield return new(kDir + "PepperTray", 240, 110, c => Tray(c, false, Col.Hex(0xD8301E)), kBottom);
        yield return new(kDir + "PepperTrayUpgraded", 240, 110, c => Tray(c, true, Col.Hex(0xD8301E)), kBottom);
        yield return new(kDir + "GinsengTray", 240, 110, c => Tray(c, false, SafariLodgeFood.Leaf), kBottom);
        yield return new(kDir + "GinsengTrayUpgraded", 240, 110, c => Tray(c, true, SafariLodgeFood.Leaf), kBottom);
        yield return new(kDir + "WholePeppers", 160, 120, WholePeppers);
        yield return new(kDir + "WholeGinseng", 160, 120, WholeGinseng);
        yield return new(kDir + "Knife", 240, 90, Knife);
        yield return new(kDir + "GarnishOven", 300, 200, c => BrickOven(c, false), kBottom);
        yield return new(kDir + "GarnishOvenUpgraded", 300, 200, c => BrickOven(c, true), kBottom);
        yield return new(kDir + "RoastingDish", 190, 110, c => RoastingDish(c, false));
        yield return new(kDir + "RoastingDishUpgraded", 190, 110, c => RoastingDish(c, true));
        yield return new(kDir + "ClayOven", 240, 300, c => ClayOven(c, false), kBottom);
        yield return new(kDir + "ClayOvenUpgraded", 240, 300, c => ClayOven(c, true), kBottom);
        yield return new(kDir + "ClayOvenWorking", 240, 300, OvenGlow, kBottom);
        yield return new(kDir + "RooibosUrn", 240, 320, c => Urn(c, false), kBottom);
        yield return new(kDir + "RooibosUrnUpgraded", 240, 320, c => Urn(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    /// <summary>A low fire hob: an iron grate over glowing embers on a stand of ochre clay with painted zigzags; bought, brass-trimmed.</summary>
    private static void FireHob(SKCanvas c, bool upgraded)
    {
        FoodTruckTools.PotHob(c, upgraded, kTheme, 440, FoodTruckTools.kFourBurners);
        var front = Round(20, 60, 400, 104, 16);
        Ink.Inside(c, front, () =>
        {
            for (float x = 30; x < 420; x += 28)
            {
                Ink.Line(c, x, 146, x + 14, 132, 4, Col.Hex(0x5A2A16));
                Ink.Line(c, x + 14, 132, x + 28, 146, 4, Col.Hex(0x5A2A16));
            }
            foreach (float x in FoodTruckTools.kFourBurners) Ink.Flat(c, Oval(x, 88, 30, 10), Col.A(Col.Hex(0xFF7A2A), 0.55f));
        });
    }

    // A three-legged cast-iron pot of tomato stew, in the back and front pieces the chicken sits between.
    private static void IronPot(SKCanvas c, bool front, bool upgraded)
    {
        var band = upgraded ? Palette.Gold : kTheme;
        var body = Smooth(30, 62, 170, 62, 178, 110, 150, 164, 50, 164, 22, 110);
        var mouth = Oval(100, 62, 72, 17);
        if (!front)
        {
            Ink.Shadow(c, body, 7, 3.5f);
            foreach (float x in new[] { 52f, 100f, 148f }) Ink.Part(c, Poly(x - 8, 150, x + 8, 150, x + 5, 176, x - 5, 176), kIron, false, Ink.kThin);
            foreach (float x in new[] { 6f, 170f }) Ink.Part(c, Round(x, 70, 24, 14, 7), upgraded ? Palette.Gold : kIron, true, Ink.kThin);
            Ink.Part(c, body, kIron, true, Ink.kOutline);
            Ink.Flat(c, mouth, Col.Hex(0x1A1614));
            Ink.Flat(c, Oval(100, 66, 64, 12), kStew);
            foreach (var (x, y) in new[] { (66f, 64f), (104f, 70f), (134f, 62f) }) Ink.Stroke(c, Circle(x, y, 5), 2f, Col.A(Col.Hex(0xF2A07A), 0.85f));
            Ink.Stroke(c, mouth, Ink.kOutline);
            return;
        }
        var wall = Cut(body, Oval(100, 60, 72, 17));
        Ink.Part(c, wall, kIron, true, Ink.kOutline);
        Ink.Inside(c, wall, () =>
        {
            Ink.Line(c, 20, 116, 180, 116, 12, band);
            Ink.Line(c, 54, 90, 60, 150, 7, Col.A(SKColors.White, 0.2f));
        });
        Ink.Stroke(c, wall, Ink.kOutline);
    }

    // A shallow acacia tray for cutting on, a strip of beadwork along its front; bought, a brass edge.
    private static void Tray(SKCanvas c, bool upgraded, SKColor bead)
    {
        var tray = Round(8, 26, 224, 70, 14);
        Ink.Shadow(c, tray, 6, 3);
        Ink.Part(c, tray, kAcacia, true, Ink.kOutline);
        Ink.Inside(c, tray, () =>
        {
            Ink.Flat(c, Round(18, 34, 204, 48, 10), Col.Light(kAcacia, 0.15f));
            for (float x = 16; x < 232; x += 14) Ink.Dot(c, x, 88, 4.5f, ((int)(x / 14)) % 2 == 0 ? bead : Palette.White);
        });
        if (upgraded) Ink.Stroke(c, tray, 6f, Palette.Gold);
        Ink.Stroke(c, tray, Ink.kThin);
    }

    // Two whole sweet peppers, a red and a yellow, with their green stalks.
    private static void WholePeppers(SKCanvas c)
    {
        foreach (var (x, y, col) in new[] { (54f, 70f, Col.Hex(0xD8301E)), (106f, 66f, Col.Hex(0xF2B01E)) })
        {
            var p = Smooth(x - 30, y - 18, x, y - 28, x + 30, y - 18, x + 26, y + 24, x + 8, y + 38, x - 8, y + 38, x - 26, y + 24);
            Ink.Shadow(c, p, 5, 3);
            Ink.Gradient(c, p, col, 0.3f, 0.2f);
            Ink.Gloss(c, p, 0.45f);
            Ink.Stroke(c, p, Ink.kOutline);
            Ink.Part(c, Round(x - 5, y - 40, 10, 16, 4), Col.Hex(0x3E8E3A), false, Ink.kThin);
        }
    }

    // A forked ginseng root with its fine hairs.
    private static void WholeGinseng(SKCanvas c)
    {
        var root = Smooth(40, 40, 60, 30, 90, 36, 120, 30, 132, 50, 110, 64, 126, 96, 106, 92, 92, 70, 72, 104, 56, 96, 68, 64);
        Ink.Shadow(c, root, 5, 3);
        Ink.Gradient(c, root, SafariLodgeFood.Ginseng, 0.2f, 0.25f);
        Ink.Stroke(c, root, Ink.kOutline);
        foreach (var (x, y) in new[] { (52f, 46f), (76f, 50f), (100f, 44f), (118f, 56f) }) Ink.Line(c, x, y, x + 6, y + 4, 2f, Col.Hex(0xB8925A));
        Ink.Part(c, Round(30, 30, 22, 12, 5), Col.Hex(0x5E8A3A), false, Ink.kThin);
    }

    // A skinning knife lying flat, blade to the left, with a horn handle bound in wire.
    private static void Knife(SKCanvas c)
    {
        var blade = Build(b => { b.MoveTo(10, 54); b.CubicTo(40, 24, 100, 22, 150, 24); b.LineTo(150, 60); b.LineTo(36, 60); b.Close(); });
        Ink.Shadow(c, blade, 4, 2);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kOutline);
        Ink.Line(c, 30, 55, 148, 55, 3f, Palette.White);
        var handle = Round(150, 26, 80, 32, 12);
        Ink.Part(c, handle, Col.Hex(0x3A2A22), true, Ink.kOutline);
        foreach (float x in new[] { 166f, 172f, 178f }) Ink.Line(c, x, 26, x, 58, 2.5f, Palette.Gold);
    }

    /// <summary>The garnish oven: a low brick oven with a grated top and a fire mouth; bought, a brass door and rail.</summary>
    private static void BrickOven(SKCanvas c, bool upgraded)
    {
        var body = Round(16, 60, 268, 136, 16);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, Col.Hex(0xA84A2A), false, Ink.kOutline);
        Ink.Inside(c, body, () =>
        {
            for (int r = 0; r < 5; r++)
            {
                float y = 60 + r * 28;
                Ink.Line(c, 16, y, 284, y, 2.5f, Col.Hex(0x6A2A16));
                for (float x = 16 + (r % 2) * 24; x < 284; x += 48) Ink.Line(c, x, y, x, y + 28, 2.5f, Col.Hex(0x6A2A16));
            }
        });
        Ink.Stroke(c, body, Ink.kOutline);
        Ink.Part(c, Round(6, 44, 288, 24, 8), kIron, true, Ink.kThin);
        var mouth = Build(b => { b.MoveTo(104, 190); b.LineTo(104, 150); b.QuadTo(150, 108, 196, 150); b.LineTo(196, 190); b.Close(); });
        Ink.Part(c, mouth, Col.Hex(0x1E1410), false, Ink.kOutline);
        Ink.Inside(c, mouth, () => { foreach (float x in new[] { 124f, 150f, 176f }) Ink.Flat(c, Oval(x, 182, 14, 10), Col.Hex(0xFF7A2A)); });
        Ink.Stroke(c, mouth, 6f, upgraded ? Palette.Gold : kIron);
        if (upgraded) Ink.Part(c, Round(6, 40, 288, 8, 4), Palette.Gold, false, 2f);
    }

    // An enamel roasting dish the onions roast in; bought, a copper one.
    private static void RoastingDish(SKCanvas c, bool upgraded)
    {
        var dish = Round(20, 34, 150, 60, 14);
        Ink.Shadow(c, dish, 5, 3);
        foreach (float x in new[] { 6f, 166f }) Ink.Part(c, Round(x, 50, 18, 14, 6), kIron, false, Ink.kThin);
        Ink.Part(c, dish, upgraded ? Col.Hex(0xC8753A) : Col.Hex(0x2E5A9A), true, Ink.kOutline);
        Ink.Flat(c, Round(30, 40, 130, 38, 10), Col.Hex(0x1E1A18));
        for (float x = 36; x < 160; x += 14) Ink.Dot(c, x, 90, 2f, Palette.White);
    }

    /// <summary>The cake oven: a domed clay oven on a stone plinth, its mouth arched, a chimney pot on top; bought, a painted band and brass door.</summary>
    private static void ClayOven(SKCanvas c, bool upgraded)
    {
        var plinth = Round(20, 210, 200, 86, 14);
        Ink.Shadow(c, plinth, 8, 4);
        Ink.Part(c, plinth, Col.Hex(0x9A8A76), false, Ink.kOutline);
        Ink.Inside(c, plinth, () =>
        {
            foreach (var (x, y, w) in new[] { (24f, 214f, 60f), (88f, 214f, 70f), (162f, 214f, 56f), (40f, 252f, 76f), (120f, 252f, 90f) })
                Ink.Stroke(c, Round(x, y, w, 34, 8), 3f, Col.Hex(0x6A5A4A));
        });
        Ink.Stroke(c, plinth, Ink.kOutline);
        var dome = Build(b => { b.MoveTo(26, 214); b.CubicTo(20, 60, 220, 60, 214, 214); b.Close(); });
        Ink.Part(c, dome, Col.Hex(0xC8703A), true, Ink.kOutline);
        Ink.Part(c, Round(150, 62, 30, 40, 8), Col.Hex(0xA8562A), true, Ink.kThin);
        if (upgraded) Ink.Inside(c, dome, () => { for (float x = 26; x < 214; x += 24) { Ink.Line(c, x, 150, x + 12, 138, 4, Palette.White); Ink.Line(c, x + 12, 138, x + 24, 150, 4, Palette.White); } });
        var door = Build(b => { b.MoveTo(72, 214); b.LineTo(72, 170); b.CubicTo(72, 126, 168, 126, 168, 170); b.LineTo(168, 214); b.Close(); });
        Ink.Part(c, door, Col.Hex(0x2A1A12), false, Ink.kOutline);
        Ink.Stroke(c, door, 7f, upgraded ? Palette.Gold : kIron);
        Ink.Dot(c, 120, 196, 6, upgraded ? Palette.Gold : Palette.Steel);
    }

    // The glow from the open mouth while a cake bakes.
    private static void OvenGlow(SKCanvas c)
    {
        var glow = Build(b => { b.MoveTo(80, 212); b.LineTo(80, 172); b.CubicTo(80, 136, 160, 136, 160, 172); b.LineTo(160, 212); b.Close(); });
        Ink.Flat(c, glow, Col.A(Col.Hex(0xFF8A2A), 0.85f));
        Ink.Flat(c, Oval(120, 196, 28, 10), Col.A(Col.Hex(0xFFE08A), 0.9f));
    }

    /// <summary>
    /// The rooibos urn: a tall enamel urn on a carved acacia stand, a red-brown brew showing in its
    /// sight glass, with a tap over the mug; bought, brass handles and tap.
    /// </summary>
    private static void Urn(SKCanvas c, bool upgraded)
    {
        var stand = Round(40, 200, 160, 110, 14);
        Ink.Shadow(c, stand, 8, 4);
        Ink.Part(c, stand, kAcacia, true, Ink.kOutline);
        Ink.Inside(c, stand, () => { for (float x = 48; x < 196; x += 22) Ink.Line(c, x, 214, x, 296, 3, Col.Dark(kAcacia, 0.2f)); });
        var urn = Round(58, 40, 124, 160, 30);
        Ink.Part(c, urn, Col.Hex(0xF2EEE4), true, Ink.kOutline);
        Ink.Inside(c, urn, () =>
        {
            Ink.Flat(c, Rect(50, 40, 140, 14), Col.Hex(0x2E5A9A));
            Ink.Flat(c, Rect(50, 176, 140, 24), Col.Hex(0x2E5A9A));
        });
        var sight = Round(136, 70, 16, 90, 6);
        Ink.Part(c, sight, Col.A(Col.Hex(0xE6F7FF), 0.8f), false, Ink.kThin);
        Ink.Inside(c, sight, () => Ink.Flat(c, Rect(136, 100, 16, 60), Col.Hex(0xA8421E)));
        var metal = upgraded ? Palette.Gold : Palette.SteelDark;
        foreach (float x in new[] { 40f, 182f }) Ink.Part(c, Round(x, 80, 18, 46, 8), metal, true, Ink.kThin);
        Ink.Part(c, Round(96, 22, 48, 22, 8), metal, true, Ink.kThin);
        Ink.Part(c, Round(108, 190, 24, 22, 6), metal, true, Ink.kThin);
        Ink.Part(c, Round(114, 208, 12, 14, 4), Palette.Charcoal, false, Ink.kThin);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(96, 116, 14, 7)), Palette.Gold, false, 3f);
    }
}
