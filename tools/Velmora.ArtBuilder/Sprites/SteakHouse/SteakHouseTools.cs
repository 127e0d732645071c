/*
 * Lists the steak house tool sprites and draws the cookers, pans and juice machine. All pairs a
 * path and pixel size with a drawing callback, and appends the lists built by Stoves and Upgrades;
 * painting happens only when a callback is run. Plain and upgraded cookers share one drawing
 * method, where a flag swaps colours and adds gold details, so both looks keep the same geometry.
 * GrillWithPans is put together from Grill and Pan through canvas transforms and therefore depends
 * on their coordinates.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SteakHouse;

/// <summary>Steak house kitchen tools; cookers come in a plain and an upgraded look.</summary>
public static partial class SteakHouseTools
{
    private const string kDir = "Tools/SteakHouse/";
    /// <summary>
    /// Pivot at half the width and at the bottom edge, so a tool can be placed by the point it
    /// stands on. Within All only the two pan entries go without it.
    /// </summary>
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);

    /// <summary>
    /// A lazy iterator: definitions are created as the caller enumerates, and a second enumeration
    /// builds new ones. The sizes given here must stay large enough for the fixed coordinates in
    /// the drawing methods.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 320, 220, c => Grill(c, false), kBottom);
        yield return new(kDir + "GrillUpgraded", 320, 220, c => Grill(c, true), kBottom);
        yield return new(kDir + "GrillWithPans", 320, 240, c => GrillWithPans(c, false), kBottom);
        yield return new(kDir + "GrillWithPansUpgraded", 320, 240, c => GrillWithPans(c, true), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => Pan(c, false));
        yield return new(kDir + "PanUpgraded", 200, 140, c => Pan(c, true));
        yield return new(kDir + "JuiceMachine", 240, 320, c => JuiceMachine(c, false), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => JuiceMachine(c, true), kBottom);
        yield return new(kDir + "RedSauceBottle", 120, 230, c => SauceBottle(c, Palette.Sauce), kBottom);
        yield return new(kDir + "WhiteSauceBottle", 120, 230, c => SauceBottle(c, Palette.Mayo), kBottom);
        yield return new(kDir + "LettuceBowl", 220, 160, c => Bowl(c, Palette.Blue, (cc) => BowlLettuce(cc)), kBottom);
        yield return new(kDir + "TomatoBowl", 220, 160, c => Bowl(c, Palette.Yellow, (cc) => BowlTomatoes(cc)), kBottom);
        yield return new(kDir + "RawSteakBox", 260, 190, c => Crate(c, RawSteaks, Palette.Wood), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, Col.Hex(0x5C7A99)), kBottom);
        yield return new(kDir + "ServingTable", 320, 200, c => ServingTable(c, Palette.Red), kBottom);
        foreach (var stove in Stoves()) yield return stove;
        foreach (var upgrade in Upgrades()) yield return upgrade;
        yield return new(kDir + "GlassTray", 240, 90, GlassTray, kBottom);
    }

    /// <summary>
    /// The two optional colours replace the body colour of one look each: plainBody is ignored when
    /// upgraded is true, and upgradedBody when it is false. Trim, burners and knobs keep their own
    /// colours.
    /// </summary>
    public static void Grill(SKCanvas c, bool upgraded, SKColor? plainBody = null, SKColor? upgradedBody = null)
    {
        var metal = upgraded ? upgradedBody ?? Col.Hex(0xC93A3A) : plainBody ?? Palette.Steel;
        var trim = upgraded ? Palette.Gold : Palette.SteelDark;
        var body = Round(14, 70, 292, 140, 22);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, metal, 0.25f, 0.25f);
        Ink.Gloss(c, body, 0.25f);
        Ink.Stroke(c, body, Ink.kOutline);
        // The cooktop spans y = 40 to 100 and overlaps the body, which starts at 70, so it must be
        // painted after it to hide the body's top edge.
        var top = Round(6, 40, 308, 60, 20);
        Ink.Part(c, top, Palette.Charcoal, false, Ink.kOutline);
        foreach (float x in new[] { 90f, 230f })
        {
            var burner = Oval(x, 70, 58, 20);
            Ink.Flat(c, burner, Col.Hex(0x1E1C22));
            Ink.Stroke(c, Oval(x, 70, 44, 14), 5f, upgraded ? Col.Hex(0x6ED8FF) : Col.Hex(0xFF5A1F));
            Ink.Stroke(c, Oval(x, 70, 26, 8), 4f, upgraded ? Col.Hex(0xB7F0FF) : Col.Hex(0xFFB13B));
            Ink.Stroke(c, burner, 3f);
        }
        Ink.Part(c, Round(26, 118, 268, 16, 8), trim, true, Ink.kThin);
        foreach (float x in new[] { 60f, 110f, 210f, 260f })
        {
            var knob = Circle(x, 170, 17);
            Ink.Part(c, knob, upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
            // The pointer runs from the knob's centre 12 pixels upwards and so stays inside its
            // radius of 17.
            Ink.Line(c, x, 170, x, 158, 4, upgraded ? Palette.WoodDark : Palette.Steel);
        }
        if (upgraded)
        {
            Ink.Part(c, Smooth(UiSprites.StarPoints(160, 170, 16, 8)), Palette.Gold, false, 3f);
        }
    }

    /// <summary>The grill as the level shows it, with a pan on each burner.</summary>
    private static void GrillWithPans(SKCanvas c, bool upgraded)
    {
        c.Save();
        // This sprite is 240 high and the plain grill 220, so moving down by 20 keeps the grill's
        // body 10 pixels above the bottom edge in both.
        c.Translate(0, 20);
        Grill(c, upgraded);
        foreach (float x in new[] { 96f, 224f })
        {
            // pans are drawn from above; squash them onto the cooktop and turn the handles outwards
            float flip = x < 160 ? -1f : 1f;
            // The nested save keeps one pan's transform from carrying over to the next; the outer
            // save does the same for the 20 pixel shift.
            c.Save();
            c.Translate(x, 62);
            c.Scale(0.7f * flip, 0.48f);
            // Transforms apply to the drawing in reverse order: the pan's centre (80, 72) moves to
            // the origin, is scaled and mirrored there, and then lands on (x, 62). Without this
            // step the scaling would also shift the pan away from its burner.
            c.Translate(-80, -72);
            Pan(c, upgraded);
            c.Restore();
        }
        c.Restore();
    }

    /// <summary>
    /// The centre (80, 72) and radius 62 are shared by the pan, its gold rim and the offset in
    /// GrillWithPans; change them together.
    /// </summary>
    public static void Pan(SKCanvas c, bool upgraded)
    {
        var body = upgraded ? Col.Hex(0xD2783A) : Palette.Charcoal;
        IconSprites.Pan(c, 80, 72, 62, body);
        if (upgraded) Ink.Stroke(c, Oval(80, 72, 62, 57), 4f, Palette.Gold);
    }

    /// <summary>The juice machine; its tank shows <paramref name="juice"/> with <paramref name="fruit"/> floating in it, orange juice unless given.</summary>
    public static void JuiceMachine(SKCanvas c, bool upgraded, SKColor? juice = null, Action<SKCanvas, float, float, float>? fruit = null)
    {
        var drink = juice ?? Palette.Juice;
        // The callback receives the canvas, a centre and a size, and is called twice with
        // different sizes.
        var floating = fruit ?? SteakHouseFood.OrangeSlice;
        var shell = upgraded ? Col.Hex(0x3DBA7A) : Palette.Steel;
        var trim = upgraded ? Palette.Gold : Palette.SteelDark;
        var body = Round(30, 130, 180, 182, 24);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, shell, true, Ink.kOutline);
        // juice tank on top
        var tank = Round(40, 16, 160, 126, 30);
        Ink.Flat(c, tank, Col.A(Col.Hex(0xE6F7FF), 0.7f));
        // Clipping to the tank lets the juice be a plain rectangle: it runs down to y = 150, past
        // the tank's bottom at 142, and the rounded corners cut it off. Fruit that sticks out is
        // cut the same way.
        Ink.Inside(c, tank, () =>
        {
            Ink.Gradient(c, Rect(40, 50, 160, 100), drink, 0.2f, 0.2f);
            // This flat ellipse sits exactly on the top edge of the juice at y = 50 and turns it
            // into a visible surface; move both together to change the level.
            Ink.Flat(c, Oval(120, 50, 80, 7), Col.Light(drink, 0.35f));
            floating(c, 88, 96, 20);
            floating(c, 146, 110, 18);
            Ink.Line(c, 56, 30, 56, 126, 8, Col.A(SKColors.White, 0.6f));
        });
        Ink.Stroke(c, tank, Ink.kOutline);
        // The lid is drawn after the tank's outline because it covers the tank's top edge.
        Ink.Part(c, Round(34, 8, 172, 22, 10), trim, true, Ink.kThin);
        // nozzle and drip tray
        Ink.Part(c, Round(62, 156, 116, 64, 14), Col.Dark(shell, 0.35f), false, Ink.kThin);
        Ink.Part(c, Poly(106, 150, 134, 150, 128, 190, 112, 190), trim, false, Ink.kThin);
        Ink.Part(c, Round(54, 262, 132, 20, 8), Palette.SteelDark, false, Ink.kThin);
        Ink.Inside(c, Round(54, 262, 132, 20, 8), () => { for (int x = 62; x < 186; x += 14) Ink.Line(c, x, 264, x, 280, 4, Palette.Charcoal); });
        Ink.Part(c, Circle(188, 232, 12), Palette.Red, true, Ink.kThin);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(52, 232, 14, 7)), Palette.Gold, false, 3f);
    }
}
