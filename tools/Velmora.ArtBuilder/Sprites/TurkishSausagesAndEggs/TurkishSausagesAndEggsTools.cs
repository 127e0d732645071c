using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.TurkishSausagesAndEggs;

/// <summary>
/// The breakfast house's kitchen in cobalt tile and copper: little two-handled copper egg pans, the
/// crate of eggs and sucuk, a tiled baklava oven with its tray and its box of pastry, the bowls of
/// olives, jam, pistachio and ice cream, and the double teapot steaming on its brass stand.
/// </summary>
public static class TurkishSausagesAndEggsTools
{
    private const string kDir = "Tools/TurkishSausagesAndEggs/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = TurkishSausagesAndEggsFood.Cobalt;
    private static readonly SKColor kCopper = Col.Hex(0xC0683A);
    private static readonly SKColor kBrass = Col.Hex(0xD0A848);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Pan", 200, 140, c => CopperPan(c, false));
        yield return new(kDir + "PanUpgraded", 200, 140, c => CopperPan(c, true));
        yield return new(kDir + "Oven", 240, 220, c => TiledOven(c, false), kBottom);
        yield return new(kDir + "OvenUpgraded", 240, 220, c => TiledOven(c, true), kBottom);
        yield return new(kDir + "OvenDoor", 240, 220, c => OvenSprites.GlassDoor(c, 18, 14, kCopper, 0.14f, Palette.Gold), kBottom);
        yield return new(kDir + "BakingTray", 200, 80, c => OvenSprites.Tray(c, kCopper));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("EggBox", Col.Hex(0xC9B08A), EggsAndSucuk),
            ("BaklavaBox", Palette.Wood, c => TurkishSausagesAndEggsFood.Baklava(c, 130, 70, 0.9f, Doneness.Raw, false)),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("OliveBowl", kCopper, c => TurkishSausagesAndEggsFood.Olives(c, 110, 50, 1.2f)),
            ("JamBowl", kTheme, c => TurkishSausagesAndEggsFood.JamBowl(c, 110, 44, 1.0f)),
            ("PistachioBowl", Col.Hex(0xF4ECDD), c => TurkishSausagesAndEggsFood.PistachioCrumbs(c, 110, 52, 1.5f, true)),
            ("IceCreamTub", Col.Hex(0xC8102E), c => TurkishSausagesAndEggsFood.IceCreamScoop(c, 110, 48, 1.1f, false)),
        })) yield return bowl;
        yield return new(kDir + "Teapot", 240, 300, c => DoubleTeapot(c, false), kBottom);
        yield return new(kDir + "TeapotUpgraded", 240, 300, c => DoubleTeapot(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // Eggs in their tray beside a horseshoe ring of sucuk.
    private static void EggsAndSucuk(SKCanvas c)
    {
        var ring = Arc(84, 66, 42, 26, 210, 300);
        Ink.Part(c, ring, TurkishSausagesAndEggsFood.Sucuk, true, Ink.kThin);
        Ink.Line(c, 60, 40, 52, 28, 4, Col.Hex(0xE8D8B0));
        for (int i = 0; i < 3; i++) FastFood.FastFoodFood.Egg(c, 160 + (i % 2) * 38, 64 + i * 10, 0.42f, Doneness.Raw, false);
    }

    /// <summary>
    /// A small two-handled copper egg pan (the bowl at 80 of 200 pixels, as every pan picture has it),
    /// its inside tinned; bought, polished bright with brass handles and a hammered rim.
    /// </summary>
    private static void CopperPan(SKCanvas c, bool upgraded)
    {
        var metal = upgraded ? Col.Light(kCopper, 0.12f) : kCopper;
        var handle = upgraded ? kBrass : Col.Dark(kCopper, 0.25f);
        foreach (float x in new[] { 10f, 150f })
        {
            var loop = Oval(x, 72, 14, 10);
            Ink.Stroke(c, loop, 12, Palette.Ink);
            Ink.Stroke(c, loop, 7, handle);
        }
        var bowl = Circle(80, 72, 62);
        Ink.Shadow(c, bowl, 5, 3);
        Ink.Part(c, bowl, metal, true, Ink.kOutline);
        var inside = Circle(80, 72, 50);
        Ink.Flat(c, inside, Col.Hex(0xB8B4AC));
        Ink.Stroke(c, inside, 3, Col.Dark(metal, 0.3f));
        if (upgraded)
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6f;
                Ink.Dot(c, 80 + MathF.Cos(a) * 56, 72 + MathF.Sin(a) * 56, 2.5f, Col.Light(metal, 0.35f));
            }
    }

    /// <summary>
    /// A baklava oven faced with cobalt and turquoise tiles under a copper hood, its lit cavity with a
    /// rack; bought, copper tiles with gold knobs and a star. The door is a picture of its own.
    /// </summary>
    private static void TiledOven(SKCanvas c, bool upgraded)
    {
        var body = Round(8, 10, 224, 204, 24);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, upgraded ? Col.Hex(0xF4ECDD) : Col.Hex(0xEAF2F6), true, Ink.kOutline);
        Ink.Inside(c, body, () =>
        {
            for (float y = 10; y < 214; y += 26)
                for (float x = 8; x < 232; x += 26)
                {
                    var t = Round(x + 2, y + 2, 22, 22, 3);
                    Ink.Flat(c, t, ((int)(x / 26) + (int)(y / 26)) % 2 == 0 ? (upgraded ? kCopper : kTheme) : TurkishSausagesAndEggsFood.Tile);
                    Ink.Dot(c, x + 13, y + 13, 3, Col.Hex(0xF4ECDD));
                }
        });
        Ink.Stroke(c, body, Ink.kOutline);
        Ink.Part(c, Round(8, 10, 224, 40, 20), upgraded ? kBrass : kCopper, false, Ink.kOutline);
        foreach (float x in new[] { 50f, 92f, 190f }) Ink.Part(c, Circle(x, 30, 10), upgraded ? Palette.Gold : Palette.Cream, true, Ink.kThin);
        var cavity = Round(30, 62, 180, 134, 14);
        using (var glow = Ink.FillPaint(SKColors.Orange))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 150), 110,
                new[] { Col.Hex(0xFFC46A), Col.Hex(0xA8481E), Col.Hex(0x2E1A10) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(cavity, glow);
        }
        Ink.Inside(c, cavity, () => { foreach (float y in new[] { 92f, 176f }) Ink.Line(c, 30, y, 210, y, 3, Col.A(Palette.Steel, 0.8f)); });
        Ink.Stroke(c, cavity, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(140, 30, 10, 4), Palette.Gold, true, Ink.kThin);
    }

    /// <summary>
    /// The double teapot: a big kettle of water on a brass burner stand with the small brewing pot
    /// stacked on top of it, steam curling out; bought, polished brass with cobalt enamel.
    /// </summary>
    private static void DoubleTeapot(SKCanvas c, bool upgraded)
    {
        var metal = upgraded ? kBrass : Palette.Steel;
        // the burner stand
        var stand = Round(46, 240, 148, 40, 10);
        Ink.Shadow(c, stand, 6, 4);
        Ink.Part(c, stand, upgraded ? kTheme : Palette.SteelDark, true, Ink.kOutline);
        Ink.Part(c, Round(98, 252, 44, 14, 6), Col.Hex(0xFF8A3A), false, Ink.kThin);
        // the kettle below
        var kettle = Smooth(56, 232, 50, 180, 70, 150, 120, 140, 170, 150, 190, 180, 184, 232);
        var spout = Build(b => { b.MoveTo(178, 190); b.QuadTo(214, 176, 222, 140); b.LineTo(232, 144); b.QuadTo(226, 190, 184, 214); b.Close(); });
        Ink.Part(c, spout, metal, false, Ink.kOutline);
        Ink.Part(c, kettle, metal, true, Ink.kOutline);
        Ink.Inside(c, kettle, () => Ink.Flat(c, Rect(40, 196, 160, 14), upgraded ? kTheme : Col.Hex(0xC8102E)));
        // the brewing pot on top
        var pot = Smooth(84, 142, 78, 102, 96, 78, 120, 74, 144, 78, 162, 102, 156, 142);
        var potSpout = Build(b => { b.MoveTo(154, 110); b.QuadTo(178, 100, 184, 80); b.LineTo(192, 84); b.QuadTo(186, 112, 158, 128); b.Close(); });
        Ink.Part(c, potSpout, metal, false, Ink.kOutline);
        Ink.Part(c, pot, metal, true, Ink.kOutline);
        Ink.Inside(c, pot, () => Ink.Flat(c, Rect(70, 108, 100, 10), upgraded ? Palette.Gold : kTheme));
        Ink.Part(c, Oval(120, 74, 26, 8), Col.Light(metal, 0.15f), true, Ink.kThin);
        Ink.Part(c, Circle(120, 62, 9), Palette.Charcoal, false, Ink.kThin);
        var handle = Build(b => { b.MoveTo(80, 96); b.QuadTo(50, 100, 58, 134); });
        Ink.Stroke(c, handle, 10, Palette.Ink);
        Ink.Stroke(c, handle, 5, Palette.Charcoal);
        foreach (float x in new[] { 110f, 132f })
            Ink.Stroke(c, Build(b => { b.MoveTo(x, 48); b.QuadTo(x + 12, 32, x, 14); }), 5, Col.A(Palette.White, 0.85f));
        if (upgraded) Ink.Part(c, Star(120, 170, 12, 5), Palette.Gold, true, Ink.kThin);
    }
}
