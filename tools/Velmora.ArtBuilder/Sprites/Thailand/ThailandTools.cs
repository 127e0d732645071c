using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.CafeDeParis;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Thailand;

/// <summary>The Thai kitchen in saffron and teak: a grill of woks, a coconut freezer with cups, a soup pot, crates and bowls.</summary>
public static class ThailandTools
{
    private const string kDir = "Tools/Thailand/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0xE0962A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.WoodDark, kTheme), kBottom);
        yield return new(kDir + "GrillUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.WoodDark, kTheme), kBottom);
        yield return new(kDir + "Wok", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.SteelDark));
        yield return new(kDir + "WokUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Col.Hex(0xB5482E)));
        yield return new(kDir + "Freezer", 300, 230, c => Freezer(c, false), kBottom);
        yield return new(kDir + "FreezerUpgraded", 300, 230, c => Freezer(c, true), kBottom);
        yield return new(kDir + "Cup", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "CupUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "SoupPot", 300, 260, SoupSprites.Pot, kBottom);
        yield return new(kDir + "SoupPotUpgraded", 300, 260, c =>
        {
            SoupSprites.Pot(c);
            Ink.Line(c, 46, 150, 254, 150, 14, kTheme);
            foreach (float x in new[] { 80f, 150f, 220f }) Ink.Dot(c, x, 150, 4, Palette.Gold);
        }, kBottom);
        foreach (var (name, wood, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("SquidBox", Palette.Wood, c => { ThailandFood.Squid(c, 96, 72, 0.5f, Doneness.Raw, false); ThailandFood.Squid(c, 172, 76, 0.5f, Doneness.Raw, false); }),
            ("CoconutBox", Palette.WoodDark, c =>
            {
                foreach (float x in new[] { 80f, 140f, 200f })
                {
                    Ink.Part(c, Circle(x, 74, 24), Col.Hex(0x6A4428), true, Ink.kThin);
                    Ink.Part(c, Circle(x, 70, 14), Palette.Paper, false, Ink.kThin);
                }
            }),
        })
        {
            yield return new(kDir + name, 260, 190, c => Machines.Crate(c, draw, wood), kBottom);
            yield return new(kDir + name + "Upgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, draw, wood), kBottom);
        }
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("GarlicBowl", Palette.Red, c => CafeDeParisFood.Garlic(c, 104, 54, 0.6f, false)),
            ("LemonBowl", Palette.Blue, c => { GoldenCrustFood.Lemon(c, 84, 56, 0.5f, false); GoldenCrustFood.Lemon(c, 138, 54, 0.5f, false); }),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A white chest freezer with a frosted lid and a dial; bought, it is saffron with gold trim.
    private static void Freezer(SKCanvas c, bool upgraded)
    {
        var body = Round(20, 60, 260, 160, 24);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, upgraded ? kTheme : Palette.Paper, 0.3f, 0.2f);
        Ink.Stroke(c, body, Ink.kOutline);
        var lid = Round(30, 40, 240, 40, 14);
        Ink.Part(c, lid, Palette.Cyan, true, Ink.kOutline);
        foreach (float x in new[] { 70f, 130f, 190f, 240f }) Ink.Dot(c, x, 58, 4, Palette.White);
        Ink.Dot(c, 240, 150, 14, upgraded ? Palette.Gold : Palette.Blue);
        Ink.Line(c, 240, 150, 248, 142, 4, Palette.White);
        if (upgraded) Ink.Line(c, 30, 196, 270, 196, 6, Palette.Gold);
    }
}
