using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.AfricanFishBay;

/// <summary>
/// The fish bay's kitchen in sea blue, sand and clay: black iron frying pans, the fish box on ice,
/// a clay-faced roasting oven with its tray and the basket of carrots, the bowls of lemon and garlic
/// sauce, the enamel tea urn and the round cake oven with its chimney.
/// </summary>
public static class AfricanFishBayTools
{
    private const string kDir = "Tools/AfricanFishBay/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = AfricanFishBayFood.Sea;
    private static readonly SKColor kIron = Col.Hex(0x3A3A40);
    private static readonly SKColor kBrass = Col.Hex(0xD0A848);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Pan", 200, 140, c => IronPan(c, false));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IronPan(c, true));
        yield return new(kDir + "Oven", 240, 220, c => ClayOven(c, false), kBottom);
        yield return new(kDir + "OvenUpgraded", 240, 220, c => ClayOven(c, true), kBottom);
        yield return new(kDir + "OvenDoor", 240, 220, c => OvenSprites.GlassDoor(c, 18, 14, AfricanFishBayFood.Clay, 0.14f, Palette.Gold), kBottom);
        yield return new(kDir + "RoastingTray", 200, 80, c => OvenSprites.Tray(c, kIron));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("FishBox", Col.Hex(0x5A8AA0), FishOnIce),
            ("CarrotBox", Palette.Wood, c => AfricanFishBayFood.Carrots(c, 130, 66, 0.9f, Doneness.Raw, false)),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("LemonBowl", kTheme, c => AfricanFishBayFood.LemonWedges(c, 110, 50, 1.3f)),
            ("GarlicBowl", AfricanFishBayFood.Clay, c => AfricanFishBayFood.GarlicSauce(c, 110, 50, 1.5f)),
        })) yield return bowl;
        yield return new(kDir + "TeaUrn", 240, 300, c => TeaUrn(c, false), kBottom);
        yield return new(kDir + "TeaUrnUpgraded", 240, 300, c => TeaUrn(c, true), kBottom);
        yield return new(kDir + "CakeOven", 240, 300, c => CakeOven(c, false), kBottom);
        yield return new(kDir + "CakeOvenUpgraded", 240, 300, c => CakeOven(c, true), kBottom);
        yield return new(kDir + "CakeOvenWorking", 240, 300, CakeOvenGlow, kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // Two whole fish laid on crushed ice.
    private static void FishOnIce(SKCanvas c)
    {
        for (int i = 0; i < 9; i++) Ink.Part(c, Round(40 + i * 22, 72 + (i % 3) * 6, 18, 14, 4), Col.Hex(0xDDF2FF), false, 1.5f);
        AfricanFishBayFood.Fish(c, 100, 56, 0.62f, Doneness.Raw, false);
        AfricanFishBayFood.Fish(c, 170, 70, 0.62f, Doneness.Raw, false);
    }

    /// <summary>
    /// A black iron frying pan (the bowl at 80 of 200 pixels, as every pan picture has it) with a long
    /// wooden handle; bought, a brass-banded handle and a blue enamel rim.
    /// </summary>
    private static void IronPan(SKCanvas c, bool upgraded)
    {
        var handle = Round(128, 62, 68, 20, 9);
        Ink.Part(c, handle, upgraded ? Col.Hex(0x6A3A1E) : Palette.WoodDark, true, Ink.kOutline);
        if (upgraded) foreach (float x in new[] { 140f, 180f }) Ink.Part(c, Rect(x, 60, 8, 24), kBrass, false, 2f);
        var bowl = Circle(80, 72, 62);
        Ink.Shadow(c, bowl, 5, 3);
        Ink.Part(c, bowl, upgraded ? kTheme : kIron, true, Ink.kOutline);
        var inside = Circle(80, 72, 52);
        Ink.Flat(c, inside, Col.Hex(0x4A4A52));
        Ink.Stroke(c, inside, 3, Col.Dark(kIron, 0.4f));
        Ink.Stroke(c, Arc(80, 72, 46, 40, 200, 70), 3, Col.A(SKColors.White, 0.25f));
    }

    /// <summary>
    /// A roasting oven faced with sand-coloured clay under a sea-blue band painted with white
    /// triangles, its lit cavity with a rack; bought, a terracotta face and brass knobs. The door is a picture of its own.
    /// </summary>
    private static void ClayOven(SKCanvas c, bool upgraded)
    {
        var body = Round(8, 10, 224, 204, 30);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, upgraded ? AfricanFishBayFood.Clay : AfricanFishBayFood.Sand, true, Ink.kOutline);
        var band = Round(8, 10, 224, 42, 24);
        Ink.Part(c, band, kTheme, false, Ink.kOutline);
        Ink.Inside(c, band, () => { for (float x = 16; x < 230; x += 24) Ink.Flat(c, Poly(x, 46, x + 10, 26, x + 20, 46), Palette.Cream); });
        foreach (float x in new[] { 40f, 200f }) Ink.Part(c, Circle(x, 200, 9), upgraded ? kBrass : Palette.Charcoal, true, Ink.kThin);
        var cavity = Round(30, 62, 180, 134, 14);
        using (var glow = Ink.FillPaint(SKColors.Orange))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 150), 110,
                new[] { Col.Hex(0xFFC46A), Col.Hex(0xA8481E), Col.Hex(0x2E1A10) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(cavity, glow);
        }
        Ink.Inside(c, cavity, () => { foreach (float y in new[] { 92f, 176f }) Ink.Line(c, 30, y, 210, y, 3, Col.A(Palette.Steel, 0.8f)); });
        Ink.Stroke(c, cavity, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(120, 31, 10, 4), Palette.Gold, true, Ink.kThin);
    }

    /// <summary>
    /// The tea urn: a sea-blue enamel urn with white dots on a wooden stand, a tap over the glass and
    /// a lid with a knob; bought, sunset enamel with brass bands and tap.
    /// </summary>
    private static void TeaUrn(SKCanvas c, bool upgraded)
    {
        var enamel = upgraded ? AfricanFishBayFood.Sunset : kTheme;
        var metal = upgraded ? kBrass : Palette.Steel;
        var stand = Round(40, 232, 160, 50, 10);
        Ink.Shadow(c, stand, 6, 4);
        Ink.Part(c, stand, Palette.WoodDark, true, Ink.kOutline);
        foreach (float x in new[] { 60f, 170f }) Ink.Part(c, Rect(x, 270, 12, 24), Palette.WoodDark, false, Ink.kThin);
        var urn = Smooth(64, 232, 50, 150, 62, 80, 120, 62, 178, 80, 190, 150, 176, 232);
        Ink.Part(c, urn, enamel, true, Ink.kOutline);
        Ink.Inside(c, urn, () =>
        {
            for (int r = 0; r < 4; r++)
                for (int q = 0; q < 5; q++) Ink.Dot(c, 72 + q * 24 + (r % 2) * 12, 100 + r * 30, 4, Palette.Cream);
            foreach (float y in new[] { 90f, 214f }) Ink.Flat(c, Rect(40, y, 160, 8), metal);
        });
        Ink.Stroke(c, urn, Ink.kOutline);
        Ink.Part(c, Oval(120, 64, 40, 10), Col.Light(enamel, 0.1f), true, Ink.kThin);
        Ink.Part(c, Circle(120, 50, 10), metal, true, Ink.kThin);
        foreach (float x in new[] { 44f, 196f })
        {
            var ear = Build(b => { b.MoveTo(x, 110); b.QuadTo(x + (x < 120 ? -18 : 18), 130, x, 150); });
            Ink.Stroke(c, ear, 10, Palette.Ink);
            Ink.Stroke(c, ear, 5, metal);
        }
        // the tap over the glass
        Ink.Part(c, Round(108, 196, 24, 22, 6), metal, true, Ink.kThin);
        Ink.Part(c, Round(114, 216, 12, 12, 4), Palette.Charcoal, false, Ink.kThin);
        foreach (float x in new[] { 110f, 132f })
            Ink.Stroke(c, Build(b => { b.MoveTo(x, 36); b.QuadTo(x + 12, 22, x, 6); }), 5, Col.A(Palette.White, 0.85f));
    }

    /// <summary>
    /// The cake oven: a round clay oven on a stone plinth with a square iron door and a chimney,
    /// painted with a sea-blue wave; bought, a glazed blue dome with a gold sun on top.
    /// </summary>
    private static void CakeOven(SKCanvas c, bool upgraded)
    {
        var plinth = Round(24, 210, 192, 86, 14);
        Ink.Shadow(c, plinth, 8, 4);
        Ink.Part(c, plinth, Col.Hex(0xC8BCA8), false, Ink.kOutline);
        Ink.Inside(c, plinth, () => { for (float x = 24; x < 216; x += 48) Ink.Stroke(c, Round(x + 4, 218, 40, 30, 6), 3, Col.Hex(0xA89C88)); });
        Ink.Part(c, Round(160, 28, 30, 70, 6), AfricanFishBayFood.Clay, true, Ink.kThin);
        var dome = Build(b => { b.MoveTo(28, 214); b.CubicTo(28, 56, 212, 56, 212, 214); b.Close(); });
        Ink.Part(c, dome, upgraded ? kTheme : Col.Hex(0xD89A68), true, Ink.kOutline);
        Ink.Inside(c, dome, () =>
        {
            var wave = Build(b => { b.MoveTo(20, 120); for (int i = 0; i < 8; i++) b.QuadTo(40 + i * 26, 104 + (i % 2) * 32, 46 + i * 26, 120); });
            Ink.Stroke(c, wave, 8, upgraded ? Palette.Cream : kTheme);
        });
        var door = Round(78, 148, 84, 62, 8);
        Ink.Part(c, door, Col.Hex(0x2A1E18), false, Ink.kOutline);
        Ink.Stroke(c, door, 8f, upgraded ? Palette.Gold : kIron);
        Ink.Part(c, Round(102, 166, 36, 8, 4), upgraded ? Palette.Gold : Palette.Steel, false, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(120, 86, 16, 9, 10), Palette.Gold, true, 2.5f);
    }

    // The glow through the door while a cake bakes.
    private static void CakeOvenGlow(SKCanvas c)
    {
        Ink.Flat(c, Round(84, 154, 72, 50, 6), Col.A(Col.Hex(0xFF8A2A), 0.85f));
        Ink.Flat(c, Oval(120, 186, 28, 10), Col.A(Col.Hex(0xFFE08A), 0.9f));
    }
}
