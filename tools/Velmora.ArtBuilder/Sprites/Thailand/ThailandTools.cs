/*
 * Lists and paints the kitchen equipment sprites, most of them as a plain and an upgraded pair.
 * All() lazily yields definitions whose callbacks either call a private painter here with an
 * upgraded flag or hand a small picture to shared crate, bowl, pan and pot painters. Food inside
 * containers comes from ThailandFood and its sibling food classes at reduced scale. Coordinates
 * are fixed pixels on the canvas size given in All(), so a size and its painter must change
 * together.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.CafeDeParis;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Thailand;

/// <summary>The Thai kitchen in saffron and teak: a four-burner grill of woks, a soft-serve machine, a soup pot, the squid crate and the bowls.</summary>
public static class ThailandTools
{
    private const string kDir = "Tools/Thailand/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    /// <summary>
    /// Besides the upgraded pieces, this also colours the plain LemonTopBowl and the trash can, so
    /// a change here reaches further than the upgrades.
    /// </summary>
    private static readonly SKColor kTheme = Col.Hex(0xE0962A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 560, 220, c => Grill(c, false), kBottom);
        yield return new(kDir + "GrillUpgraded", 560, 220, c => Grill(c, true), kBottom);
        // Both woks use the same pan geometry and differ in colour only. They are also the only
        // sprites here that do not pass kBottom.
        yield return new(kDir + "Wok", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.SteelDark));
        yield return new(kDir + "WokUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Col.Hex(0xB5482E)));
        yield return new(kDir + "IcecreamMachine", 240, 300, c => IcecreamMachine(c, false), kBottom);
        yield return new(kDir + "IcecreamMachineUpgraded", 240, 300, c => IcecreamMachine(c, true), kBottom);
        // An overlay, not a whole machine: it has the same canvas size and slice info as the two
        // machines, so the cream falls under the nozzle without any offset.
        yield return new(kDir + "IcecreamMachineWorking", 240, 300, IcecreamSwirl, kBottom);
        yield return new(kDir + "SoupPot", 300, 260, SoupSprites.Pot, kBottom);
        yield return new(kDir + "SoupPotUpgraded", 300, 260, c =>
        {
            SoupSprites.Pot(c);
            Ink.Line(c, 46, 150, 254, 150, 14, kTheme);
            foreach (float x in new[] { 80f, 150f, 220f }) Ink.Dot(c, x, 150, 4, Palette.Gold);
        }, kBottom);
        // The crate painter receives the contents as a callback, so the plain and upgraded crates
        // show the same squid and only the crate differs.
        yield return new(kDir + "SquidBox", 260, 190, c => Machines.Crate(c, SquidPair, Palette.Wood), kBottom);
        yield return new(kDir + "SquidBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, SquidPair, Palette.Wood), kBottom);
        // the coconuts the ice cream machine is fed from
        yield return new(kDir + "CoconutBox", 260, 190, c => Machines.Crate(c, Coconuts, Palette.WoodDark), kBottom);
        yield return new(kDir + "CoconutBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Coconuts, Palette.WoodDark), kBottom);
        // Each row gives two sprites, plain and upgraded, from one colour and one picture. The
        // pictures are placed for the 220 by 160 canvas used below, and a new row needs no other
        // change in this method.
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("GarlicBowl", Palette.Red, c => CafeDeParisFood.Garlic(c, 104, 54, 0.6f, false)),
            ("LemonBowl", Palette.Blue, c => { GoldenCrustFood.Lemon(c, 84, 56, 0.5f, false); GoldenCrustFood.Lemon(c, 138, 54, 0.5f, false); }),
            ("BreadBasket", Palette.WoodDark, c => { ThailandFood.Toast(c, 86, 52, 0.55f, -8f); ThailandFood.Toast(c, 136, 50, 0.55f, 10f); }),
            ("LemonBottomBowl", Palette.Teal, c => { ThailandFood.LemonHalf(c, 84, 56, 0.5f, false); ThailandFood.LemonHalf(c, 140, 56, 0.5f, false); }),
            ("LemonTopBowl", kTheme, c => { ThailandFood.LemonHalf(c, 84, 52, 0.5f, true); ThailandFood.LemonHalf(c, 140, 52, 0.5f, true); }),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static void Coconuts(SKCanvas c)
    {
        // Centres 60 apart with a radius of 24 leave a gap of 12 between the shells. The pale
        // circle sits 4 higher than its shell, so more brown shows below it.
        foreach (float x in new[] { 80f, 140f, 200f })
        {
            Ink.Part(c, Circle(x, 74, 24), Col.Hex(0x6A4428), true, Ink.kThin);
            Ink.Part(c, Circle(x, 70, 14), Palette.Paper, false, Ink.kThin);
        }
    }

    private static void SquidPair(SKCanvas c)
    {
        // At half scale a squid reaches about 30 left and 32 right of its centre, so this one ends
        // near x = 128 and the next starts at 142.
        ThailandFood.Squid(c, 96, 72, 0.5f, Doneness.Raw, false);
        ThailandFood.Squid(c, 172, 76, 0.5f, Doneness.Raw, false);
    }

    /// <summary>
    /// A long charcoal street grill in teak with a ring burner under each of its four woks (the
    /// burners stand where the scene sets the woks); bought, it is saffron with gold trim and blue flames.
    /// </summary>
    private static void Grill(SKCanvas c, bool upgraded)
    {
        var body = Round(14, 104, 532, 108, 22);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, upgraded ? kTheme : Palette.WoodDark, 0.25f, 0.25f);
        Ink.Gloss(c, body, 0.2f);
        Ink.Stroke(c, body, Ink.kOutline);
        // The top slab is painted after the body and overlaps it from y = 104 to 120, which hides
        // the body's upper edge. It is also 8 wider on either side, giving a lip.
        var top = Round(6, 36, 548, 84, 22);
        Ink.Part(c, top, Palette.Charcoal, false, Ink.kOutline);
        // Burners are 130 apart and 116 wide, leaving 14 between them. The knob loop below repeats
        // the same four positions, so the two lists must be changed together to keep each knob
        // under its burner.
        foreach (float x in new[] { 73f, 203f, 333f, 463f })
        {
            var burner = Oval(x, 80, 58, 26);
            Ink.Flat(c, burner, Col.Hex(0x1E1C22));
            Ink.Stroke(c, Oval(x, 80, 46, 18), 5f, upgraded ? Col.Hex(0x6ED8FF) : Col.Hex(0xFF5A1F));
            Ink.Stroke(c, Oval(x, 80, 28, 10), 4f, upgraded ? Col.Hex(0xB7F0FF) : Col.Hex(0xFFB13B));
            // The rim is stroked last so that neither the dark fill nor the flame rings cover it.
            Ink.Stroke(c, burner, 3f);
        }
        Ink.Part(c, Round(26, 128, 508, 14, 7), upgraded ? Palette.Gold : Palette.SteelDark, true, Ink.kThin);
        foreach (float x in new[] { 73f, 203f, 333f, 463f })
        {
            var knob = Circle(x, 176, 17);
            Ink.Part(c, knob, upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
            Ink.Line(c, x, 176, x, 164, 4, upgraded ? Palette.WoodDark : Palette.Steel);
        }
        // x = 268 is midway between the second and third knobs (203 and 333), where there is room
        // for the star.
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(268, 176, 16, 8)), Palette.Gold, false, 3f);
    }

    /// <summary>A soft-serve machine with a coconut on its head and a nozzle over the drip tray; bought, saffron with gold.</summary>
    private static void IcecreamMachine(SKCanvas c, bool upgraded)
    {
        var col = upgraded ? kTheme : Palette.Paper;
        var body = Round(30, 60, 180, 236, 26);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, col, true, Ink.kOutline);
        Ink.Part(c, Round(50, 84, 140, 70, 14), Palette.Cyan, false, Ink.kThin);
        foreach (var (x, y) in new[] { (80f, 110f), (120f, 124f), (160f, 106f) }) Ink.Dot(c, x, y, 6, Palette.White);
        // The coconut spans y = 14 to 74 and is painted after the body, whose top is at 60, so it
        // overlaps the casing and looks seated on it.
        Ink.Part(c, Circle(120, 44, 30), Col.Hex(0x6A4428), true, Ink.kOutline);
        Ink.Part(c, Circle(120, 40, 16), Palette.Paper, false, Ink.kThin);
        Ink.Part(c, Round(100, 160, 40, 34, 8), Palette.SteelDark, true, Ink.kThin);
        // The tip narrows from 24 to 8 wide and ends at y = 212. The tray starts at 262, and
        // IcecreamSwirl is drawn to fit the gap between, so moving either means adjusting that
        // method.
        Ink.Part(c, Poly(108, 194, 132, 194, 124, 212, 116, 212), Palette.Steel, false, Ink.kThin);
        Ink.Part(c, Round(50, 262, 140, 18, 8), upgraded ? Palette.Gold : Palette.SteelDark, true, Ink.kThin);
        Ink.Dot(c, 180, 176, 9, upgraded ? Palette.Gold : Palette.Red);
        // The star mirrors the button at x = 180 about the machine's centre line, x = 120.
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(60, 176, 14, 7)), Palette.Gold, false, 3f);
    }

    // The cream running out of the nozzle while a batch is made.
    private static void IcecreamSwirl(SKCanvas c)
    {
        // The stream starts at y = 210, 2 above the end of the nozzle, so no gap shows at the
        // joint.
        Ink.Part(c, Round(112, 210, 16, 40, 8), Col.Hex(0xFFFBF0), false, Ink.kThin);
        // The wide mound comes first and the smaller one overlaps it, both hiding the foot of the
        // stream. The lower mound ends at y = 261, just above the tray.
        foreach (var (y, r) in new[] { (252f, 22f), (236f, 16f) }) Ink.Part(c, Oval(120, y, r, 9), Col.Hex(0xFFFBF0), true, Ink.kThin);
    }
}
