using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FishAndShrimps;

/// <summary>The fish house's kitchen in sea teal and rope: a grill with grates, a hob with a pan, a wine barrel, crates and bowls.</summary>
public static class FishAndShrimpsTools
{
    private const string kDir = "Tools/FishAndShrimps/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0x1F7A8C);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.SteelDark, kTheme), kBottom);
        yield return new(kDir + "GrillUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.SteelDark, kTheme), kBottom);
        yield return new(kDir + "Grate", 200, 140, c => Grate(c, false));
        yield return new(kDir + "GrateUpgraded", 200, 140, c => Grate(c, true));
        yield return new(kDir + "Hob", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.Steel, Palette.Charcoal), kBottom);
        yield return new(kDir + "HobUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.Steel, kTheme), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        yield return new(kDir + "WineBarrel", 240, 320, c => WineBarrel(c, false), kBottom);
        yield return new(kDir + "WineBarrelUpgraded", 240, 320, c => WineBarrel(c, true), kBottom);
        foreach (var (name, wood, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("FishBox", Palette.Wood, c => { FishAndShrimpsFood.Fish(c, 90, 72, 0.55f, Doneness.Raw, false); FishAndShrimpsFood.Fish(c, 170, 70, 0.55f, Doneness.Raw, false); }),
            ("ShrimpBox", Palette.WoodDark, c => { FishAndShrimpsFood.Shrimps(c, 90, 76, 0.5f, Doneness.Raw, false); FishAndShrimpsFood.Shrimps(c, 170, 76, 0.5f, Doneness.Raw, false); }),
        })
        {
            yield return new(kDir + name, 260, 190, c => Machines.Crate(c, draw, wood), kBottom);
            yield return new(kDir + name + "Upgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, draw, wood), kBottom);
        }
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("LemonBowl", Palette.Blue, c => { GoldenCrustFood.Lemon(c, 84, 56, 0.5f, false); GoldenCrustFood.Lemon(c, 138, 54, 0.5f, false); }),
            ("LettuceBowl", Palette.Red, c => SteakHouseFood.Lettuce(c, 110, 52, 0.7f, false)),
            ("RedSauceBowl", Palette.Yellow, c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, FishAndShrimpsFood.RedSauce, false)),
            ("WhiteSauceBowl", kTheme, c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, FishAndShrimpsFood.WhiteSauce, false)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A square grill grate with a handle; bought, the bars are brass.
    private static void Grate(SKCanvas c, bool upgraded)
    {
        var frame = Round(22, 22, 116, 96, 12);
        Ink.Shadow(c, frame, 5, 3);
        Ink.Part(c, frame, Palette.Charcoal, false, Ink.kOutline);
        var bar = upgraded ? Palette.Gold : Palette.SteelDark;
        for (float x = 36; x <= 124; x += 14) Ink.Line(c, x, 30, x, 110, 5, bar);
        Ink.Part(c, Round(138, 60, 50, 18, 8), upgraded ? kTheme : Palette.WoodDark, true, Ink.kThin);
    }

    // A wine barrel on a stand with a brass tap; bought, it has teal hoops and a carved crest.
    private static void WineBarrel(SKCanvas c, bool upgraded)
    {
        var barrel = Build(b =>
        {
            b.MoveTo(50, 60);
            b.CubicTo(30, 130, 30, 190, 50, 260);
            b.LineTo(190, 260);
            b.CubicTo(210, 190, 210, 130, 190, 60);
            b.Close();
        });
        Ink.Part(c, Round(40, 270, 160, 40, 8), Palette.WoodDark, false, Ink.kOutline);
        Ink.Shadow(c, barrel, 8, 4);
        Ink.Gradient(c, barrel, Palette.Wood, 0.25f, 0.25f);
        Ink.Inside(c, barrel, () =>
        {
            foreach (float x in new[] { 80f, 120f, 160f }) Ink.Line(c, x, 50, x, 270, 3, Palette.WoodDark);
            foreach (float y in new[] { 90f, 230f }) Ink.Line(c, 20, y, 220, y, 12, upgraded ? kTheme : Palette.SteelDark);
        });
        Ink.Stroke(c, barrel, Ink.kOutline);
        if (upgraded)
        {
            Ink.Part(c, Circle(120, 160, 26), Palette.Gold, true, Ink.kThin);
            Ink.Dot(c, 120, 160, 10, kTheme);
        }
        Ink.Part(c, Round(104, 196, 32, 20, 6), Palette.Gold, true, Ink.kThin);
        Ink.Line(c, 120, 216, 120, 232, 8, Palette.Gold);
    }
}
