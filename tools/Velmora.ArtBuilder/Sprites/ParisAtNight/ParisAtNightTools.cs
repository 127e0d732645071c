/*
 * Lists the late bistro's kitchen sprites and paints the pieces that need a look of their own. All
 * yields definitions whose callbacks draw later, and the private painters take a flag that picks
 * the plain or the bought look. Pans, racks, the espresso machine and the trash can come from
 * shared painters given the bistro's colours. Crate and bowl definitions are built by
 * SteakHouseTools from lists of name, colour and contents, and the tart, fruit and ice cream reuse
 * ParisAtNightFood, so a change to that food shows here too.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.ParisAtNight;

/// <summary>
/// The late bistro in midnight blue and neon rose: steak pans, the espresso machine, the cheese-puff
/// machine, the steak crate and tray, bowls of cream sauce, cabbage and fruit, the pastry case, the
/// soft-serve machine with its tub of mix and the two garnish stands.
/// </summary>
public static class ParisAtNightTools
{
    private const string kDir = "Tools/ParisAtNight/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    /// <summary>
    /// The same blue as the band on the espresso cup, so both change together.
    /// </summary>
    private static readonly SKColor kTheme = ParisAtNightFood.Night;
    private static readonly SKColor kNeon = Col.Hex(0xE0487A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kNeon));
        yield return new(kDir + "EspressoMachine", 240, 300, c => Machines.CoffeeMachine(c, false, kTheme), kBottom);
        yield return new(kDir + "EspressoMachineUpgraded", 240, 300, c => Machines.CoffeeMachine(c, true, kTheme), kBottom);
        // CheeseWedge is passed as a method, so its parameters must keep matching the painter that
        // JuiceMachine expects: canvas, centre and radius.
        yield return new(kDir + "GougereMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, Col.Hex(0xF2D27A), CheeseWedge), kBottom);
        yield return new(kDir + "GougereMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, Col.Hex(0xF2D27A), CheeseWedge), kBottom);
        yield return new(kDir + "SteakTray", 260, 120, c => SteakTray(c, false), kBottom);
        yield return new(kDir + "SteakTrayUpgraded", 260, 120, c => SteakTray(c, true), kBottom);
        // The 420 given to Rack repeats the sprite's width; change the two together.
        yield return new(kDir + "GarnishCaddy", 420, 100, c => CounterStands.Rack(c, 420, kTheme, false), kBottom);
        yield return new(kDir + "GarnishCaddyUpgraded", 420, 100, c => CounterStands.Rack(c, 420, kTheme, true), kBottom);
        yield return new(kDir + "TartStand", 420, 100, c => CounterStands.Rack(c, 420, kNeon, false), kBottom);
        yield return new(kDir + "TartStandUpgraded", 420, 100, c => CounterStands.Rack(c, 420, kNeon, true), kBottom);
        yield return new(kDir + "PastryCase", 220, 200, c => PastryCase(c, false), kBottom);
        yield return new(kDir + "PastryCaseUpgraded", 220, 200, c => PastryCase(c, true), kBottom);
        yield return new(kDir + "SoftServeMachine", 200, 260, c => SoftServeMachine(c, false), kBottom);
        yield return new(kDir + "SoftServeMachineUpgraded", 200, 260, c => SoftServeMachine(c, true), kBottom);
        yield return new(kDir + "IcecreamTub", 180, 170, c => Tub(c, false), kBottom);
        yield return new(kDir + "IcecreamTubUpgraded", 180, 170, c => Tub(c, true), kBottom);
        // SteakHouseTools makes the definitions, and this loop passes them on one by one, because
        // an iterator cannot yield a whole sequence at once. The folder is handed over so that the
        // names start like the rest.
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("SteakBox", Palette.Wood, Steaks),
        })) yield return crate;
        // The contents callbacks aim at x 110, the middle of a bowl 220 wide, and their scales are
        // set to suit the bowl, not a plate.
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("CreamSauceBowl", kTheme, c => SteakHouseFood.Dollop(c, 110, 58, 0.8f, ParisAtNightFood.Cream, false)),
            ("CabbageBowl", kNeon, c => GoldenCrustFood.Cabbage(c, 110, 54, 0.75f, false)),
            ("FruitBowl", Palette.Gold, c => ParisAtNightFood.Fruits(c, 110, 52, 0.9f)),
        })) yield return bowl;
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    /// <summary>
    /// The third steak is painted last and lower, midway between the other two at 90 and 170, so it
    /// lies in front of both.
    /// </summary>
    private static void Steaks(SKCanvas c)
    {
        SteakHouseFood.Steak(c, 90, 76, 0.55f, Doneness.Raw, false);
        SteakHouseFood.Steak(c, 170, 74, 0.55f, Doneness.Raw, false);
        SteakHouseFood.Steak(c, 130, 88, 0.55f, Doneness.Raw, false);
    }

    // The machine's float shows a wedge of cheese.
    private static void CheeseWedge(SKCanvas c, float cx, float cy, float r)
    {
        // Every point is measured from the centre in r, so the caller sets place and size. With r
        // = 20 the wedge is 40 wide and 24 high, and its peak stands 14 right of the centre.
        var wedge = Poly(cx - r, cy + r * 0.6f, cx + r, cy + r * 0.6f, cx + r * 0.7f, cy - r * 0.6f);
        Ink.Part(c, wedge, Col.Hex(0xFFD23F), true, Ink.kThin);
        Ink.Dot(c, cx + r * 0.2f, cy + r * 0.2f, r * 0.2f, Col.Hex(0xE8B020));
    }

    /// <summary>A steel resting tray with three seared steaks; bought, a copper rim and a sprig of thyme.</summary>
    private static void SteakTray(SKCanvas c, bool upgraded)
    {
        var tray = Round(10, 40, 240, 70, 18);
        Ink.Shadow(c, tray, 6, 3);
        // The flag changes the rim's colour here; the recess painted next covers the middle, so it
        // stays dark steel in both looks.
        Ink.Part(c, tray, upgraded ? Col.Hex(0xD08A4E) : Palette.Steel, true, Ink.kOutline);
        Ink.Part(c, Round(24, 50, 212, 50, 12), Palette.SteelDark, false, Ink.kThin);
        // Steaks stand 60 pixels apart around x 130, the middle of the 260-wide sprite.
        foreach (float x in new[] { 70f, 130f, 190f }) SteakHouseFood.Steak(c, x, 72, 0.42f, Doneness.Cooked, false);
        // Painted last so the sprig lies over the rim; it rises from y 46 to 34, above the tray's
        // top edge at 40.
        if (upgraded) Ink.Line(c, 40, 46, 90, 34, 5, Col.Hex(0x3E9A2C));
    }

    /// <summary>A glass pastry case on a midnight-blue base with a tart on its shelf; bought, a brass frame.</summary>
    private static void PastryCase(SKCanvas c, bool upgraded)
    {
        var basePart = Round(10, 150, 200, 44, 10);
        Ink.Shadow(c, basePart, 6, 3);
        Ink.Part(c, basePart, kTheme, true, Ink.kOutline);
        // The tart comes after the base and before the glass: it overlaps the base's top edge,
        // reaching y 160 where the base begins at 150, and the pane then tints it. Painted after
        // the glass, it would seem to stand in front of the case.
        ParisAtNightFood.Tart(c, 110, 124, 0.9f);
        var glass = Round(18, 30, 184, 124, 22);
        // An alpha of 0.3 leaves the tart visible through the pane. The pane ends at 154, 4 pixels
        // into the base, so no gap shows between them.
        Ink.Flat(c, glass, Col.A(Col.Hex(0xCFEAF5), 0.3f));
        Ink.Stroke(c, glass, Ink.kOutline, upgraded ? Palette.Gold : Palette.Ink);
        Ink.Line(c, 40, 48, 70, 120, 6, Col.A(SKColors.White, 0.55f));
        if (upgraded) Ink.Part(c, Star(190, 170, 10, 4), Palette.Gold, true, Ink.kThin);
    }

    /// <summary>A soft-serve machine: a tall body with a lever and a nozzle over the drip tray.</summary>
    private static void SoftServeMachine(SKCanvas c, bool upgraded)
    {
        var body = Round(30, 20, 140, 230, 22);
        Ink.Shadow(c, body, 8, 4);
        var enamel = upgraded ? kNeon : Col.Hex(0xF4EEE0);
        Ink.Part(c, body, enamel, true, Ink.kOutline);
        // The panel spans 44 to 156 and 36 to 96, so its middle is 100, 66, which is where the
        // round badge goes.
        Ink.Part(c, Round(44, 36, 112, 60, 12), kTheme, false, Ink.kOutline);
        Ink.Part(c, Circle(100, 66, 18), Col.Hex(0xFFF6E0), true, Ink.kThin);
        Ink.Part(c, Round(82, 110, 36, 46, 8), Palette.Steel, true, Ink.kThin);
        // The lever starts on the nozzle housing's right edge (82 + 36 = 118), and the knob
        // painted next hides its far end.
        Ink.Line(c, 118, 118, 150, 100, 8, Palette.Ink);
        Ink.Part(c, Circle(152, 98, 8), Palette.Red, true, Ink.kThin);
        // The tip hangs from the housing's lower edge, 110 + 46 = 156, and ends at 172, which
        // leaves 42 pixels above the drip tray at 214 for a cup.
        Ink.Part(c, Poly(90, 156, 110, 156, 100, 172), Palette.SteelDark, false, Ink.kThin);
        Ink.Part(c, Round(50, 214, 100, 16, 6), Palette.SteelDark, false, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(150, 40, 10, 4), Palette.Gold, true, Ink.kThin);
    }

    /// <summary>A tub of vanilla mix with its lid propped against it.</summary>
    private static void Tub(SKCanvas c, bool upgraded)
    {
        var tub = Build(b =>
        {
            b.MoveTo(30, 50);
            b.LineTo(150, 50);
            b.LineTo(138, 160);
            b.LineTo(42, 160);
            b.Close();
        });
        Ink.Shadow(c, tub, 6, 3);
        Ink.Part(c, tub, upgraded ? Palette.Gold : Palette.Paper, true, Ink.kOutline);
        // The band is longer than the tub is wide and relies on the clip to follow the slanting
        // sides.
        Ink.Inside(c, tub, () => Ink.Line(c, 20, 110, 160, 110, 18, kTheme));
        Ink.Stroke(c, tub, Ink.kOutline);
        // The surface of the mix spans 30 to 150, the same as the tub's top edge, and covers the
        // outline there.
        Ink.Part(c, Oval(90, 50, 60, 12), Col.Hex(0xFFF6E0), false, Ink.kThin);
        // At 0.45 the swirl's lowest coil ends at about y 61.7, just inside the surface's front
        // edge at 62, so it seems to rest on the mix. A larger scale would spill over the tub's
        // front.
        ParisAtNightFood.SoftServe(c, 90, 50, 0.45f);
    }
}
