/*
 * Lists the sandwich bar's kitchen tools as named sprites and draws the ones that are special to
 * it. All yields each definition with its size and a callback that paints later, handing pans,
 * crates, bowls, racks, sauce bottles and the bin to helpers shared with other kitchens. The
 * private methods draw the press, cookie jar, blender and orange press in fixed canvas
 * coordinates, back to front. Their upgraded flag keeps the main shapes and changes colours, trim
 * and small ornaments. Food seen inside the tools comes from SandwichFood, so a change to a
 * drawing there shows up here as well.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Sandwich;

/// <summary>
/// The sandwich bar's kitchen in deli green and brass: the pans on their stove, the grill press
/// with its ridged plates, the beef crate and the ciabatta basket, the garnish rack with the mustard
/// pot and the parsley bowl, the cookie jar, the white chocolate bottle in its caddy, the blender
/// and the orange press.
/// </summary>
public static class SandwichTools
{
    private const string kDir = "Tools/Sandwich/";
    /// <summary>
    /// Given to the tall pieces that stand on a surface, while pans, racks and the separate press
    /// plate go without it. All four trailing values are zero.
    /// </summary>
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = SandwichFood.Deli;
    private static readonly SKColor kBrass = Col.Hex(0xC8A24A);
    /// <summary>
    /// Same value as the juice colour in SandwichFood, which is private there. Change both together
    /// to keep the fruit and the juice matched.
    /// </summary>
    private static readonly SKColor kOrange = Col.Hex(0xFF9A1F);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        // The gold ring repeats the centre and radius passed to the pan, flattened from 62 to 57
        // in height. Move the pan and the ring must move with it.
        yield return new(kDir + "PanUpgraded", 200, 140, c => { IconSprites.Pan(c, 80, 72, 62, Col.Hex(0xB86A3A)); Ink.Stroke(c, Oval(80, 72, 62, 57), 4f, Palette.Gold); });
        yield return new(kDir + "GrillPress", 300, 220, c => GrillPress(c, false), kBottom);
        yield return new(kDir + "GrillPressUpgraded", 300, 220, c => GrillPress(c, true), kBottom);
        yield return new(kDir + "PressPlate", 190, 110, c => PressPlate(c, false));
        yield return new(kDir + "PressPlateUpgraded", 190, 110, c => PressPlate(c, true));
        // The shared helper turns each name, colour and filling into finished sprites, which are
        // passed on one by one because an iterator cannot return a whole sequence. Fillings are
        // drawn in the crate's own coordinates, without shadows or smoke.
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("BeefBox", Palette.Wood, c => { SandwichFood.Beef(c, 96, 78, 0.55f, Doneness.Raw, false); SandwichFood.Beef(c, 170, 80, 0.5f, Doneness.Raw, false); }),
            ("BreadBasket", Col.Hex(0xC89A5A), c =>
            {
                SandwichFood.Ciabatta(c, 96, 76, 0.55f, Doneness.Raw, false);
                SandwichFood.Ciabatta(c, 168, 72, 0.52f, Doneness.Raw, false);
            }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("MustardPot", Col.Hex(0xF4ECD8), c => SandwichFood.GrainMustard(c, 110, 52, 0.7f, false)),
            ("ParsleyBowl", kTheme, c => { SandwichFood.Parsley(c, 84, 50, 0.7f); SandwichFood.Parsley(c, 136, 48, 0.75f); SandwichFood.Parsley(c, 110, 40, 0.7f); }),
        })) yield return bowl;
        // The width handed to the rack equals the canvas width, 300 here and 220 for the caddy, so
        // the two numbers must change together.
        yield return new(kDir + "GarnishRack", 300, 100, c => CounterStands.Rack(c, 300, kTheme, false));
        yield return new(kDir + "GarnishRackUpgraded", 300, 100, c => CounterStands.Rack(c, 300, kTheme, true));
        yield return new(kDir + "SauceCaddy", 220, 100, c => CounterStands.Rack(c, 220, Palette.WoodDark, false));
        yield return new(kDir + "SauceCaddyUpgraded", 220, 100, c => CounterStands.Rack(c, 220, Palette.WoodDark, true));
        yield return new(kDir + "WhiteChocolateBottle", 120, 230, c => SteakHouseTools.SauceBottle(c, SandwichFood.WhiteChocolate), kBottom);
        // The upgraded bottle has a drawing method of its own rather than a flag, unlike the tools
        // drawn below.
        yield return new(kDir + "WhiteChocolateBottleUpgraded", 120, 230, c => SteakHouseTools.SauceBottleUpgraded(c, SandwichFood.WhiteChocolate), kBottom);
        yield return new(kDir + "CookieJar", 200, 230, c => CookieJar(c, false), kBottom);
        yield return new(kDir + "CookieJarUpgraded", 200, 230, c => CookieJar(c, true), kBottom);
        yield return new(kDir + "Blender", 240, 320, c => Blender(c, false), kBottom);
        yield return new(kDir + "BlenderUpgraded", 240, 320, c => Blender(c, true), kBottom);
        yield return new(kDir + "OrangePress", 240, 320, c => OrangePress(c, false), kBottom);
        yield return new(kDir + "OrangePressUpgraded", 240, 320, c => OrangePress(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A contact grill: the ridged lower plate on a green body, the lid swung up on its hinge at the back;
    // bought, brass trim, a brass handle and a star.
    private static void GrillPress(SKCanvas c, bool upgraded)
    {
        var body = upgraded ? Col.Hex(0x1F4F3A) : kTheme;
        var trim = upgraded ? Palette.Gold : Palette.SteelDark;
        var lid = Poly(30, 24, 270, 24, 262, 82, 38, 82);
        Ink.Shadow(c, lid, 4, 3);
        // The lid goes down first because the shell, plate and hinge posts stand in front of it.
        // Its ten ribs, from x 50 to 248, are clipped to the sloping sides.
        Ink.Part(c, lid, Palette.Steel, true, Ink.kOutline);
        Ink.Inside(c, lid, () => { for (float x = 50; x < 260; x += 22) Ink.Line(c, x, 30, x, 78, 6, Col.Dark(Palette.Steel, 0.35f)); });
        Ink.Part(c, Round(120, 8, 60, 18, 8), trim, true, Ink.kThin);
        var shell = Round(14, 94, 272, 118, 22);
        Ink.Shadow(c, shell, 8, 4);
        Ink.Gradient(c, shell, body, 0.25f, 0.25f);
        Ink.Gloss(c, shell, 0.2f);
        Ink.Stroke(c, shell, Ink.kOutline);
        // Drawn after the shell and starting 8 above it, at y 86 against 94, so the plate covers
        // the shell's top edge and seems to rest on it.
        var plate = Round(28, 86, 244, 40, 12);
        Ink.Part(c, plate, Palette.Charcoal, false, Ink.kOutline);
        Ink.Inside(c, plate, () => { for (float x = 40; x < 270; x += 20) Ink.Line(c, x, 88, x, 124, 5, Col.Hex(0x4A4A52)); });
        // The posts run from y 70 to 110 and so bridge the gap between the lid's lower edge at 82
        // and the plate's top at 86. Without them the lid would float.
        foreach (float x in new[] { 24f, 276f }) Ink.Part(c, Round(x - 8, 70, 16, 40, 6), trim, false, Ink.kThin);
        Ink.Part(c, Round(40, 150, 220, 14, 7), trim, true, Ink.kThin);
        foreach (float x in new[] { 70f, 230f }) Ink.Part(c, Circle(x, 186, 13), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        Ink.Part(c, Circle(150, 186, 7), Palette.Red, true, Ink.kThin);
        // The star fills the space halfway between the left knob at x 70 and the red lamp at 150,
        // so the standard press simply shows bare body there.
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(110, 186, 12, 6)), Palette.Gold, false, 3f);
    }

    // One ridged plate of the press, where a slice toasts; bought, a brass edge.
    private static void PressPlate(SKCanvas c, bool upgraded)
    {
        var plate = Round(14, 20, 162, 74, 14);
        Ink.Part(c, plate, Col.Hex(0x3A3A42), false, Ink.kOutline);
        // The ridges run the plate's full height and cross its outline, which is why the edge is
        // stroked again below.
        Ink.Inside(c, plate, () => { for (float x = 24; x < 180; x += 18) Ink.Line(c, x, 20, x + 6, 94, 6, Col.Hex(0x55555E)); });
        // Passing null leaves the colour to Ink.Stroke, as in the calls that give none; the
        // upgraded edge sets both its width and its gold.
        Ink.Stroke(c, plate, upgraded ? 5f : Ink.kOutline, upgraded ? Palette.Gold : null);
    }

    // A tall glass jar of cookies with a wooden lid; bought, a brass lid and a deli-green ribbon.
    private static void CookieJar(SKCanvas c, bool upgraded)
    {
        var jar = Round(24, 52, 152, 170, 34);
        Ink.Shadow(c, jar, 6, 4);
        Ink.Flat(c, jar, Col.A(Col.Hex(0xE6F7FF), 0.6f));
        Ink.Inside(c, jar, () =>
        {
            // Listed roughly from the bottom of the jar upwards, so higher cookies overlap lower
            // ones like a real pile. At scale 0.62 each is about 62 wide, which keeps the outer
            // ones inside the glass.
            foreach (var (x, y) in new[] { (64f, 190f), (132f, 192f), (98f, 172f), (62f, 140f), (136f, 146f), (100f, 118f) })
                SandwichFood.Cookie(c, x, y, 0.62f, false);
            Ink.Line(c, 44, 70, 44, 206, 9, Col.A(SKColors.White, 0.5f));
        });
        // Comes after the cookies because the top one reaches up to about y 90, right behind the
        // ribbon. The line is longer than the jar is wide, and the clip ends it at the glass.
        if (upgraded) Ink.Inside(c, jar, () => Ink.Line(c, 20, 90, 180, 90, 12, kTheme));
        Ink.Stroke(c, jar, Ink.kOutline);
        var lid = Round(30, 30, 140, 30, 12);
        // The lid spans y 30 to 60 and the jar begins at 52, so it must be drawn after the jar to
        // hide the rim.
        Ink.Part(c, lid, upgraded ? kBrass : Palette.Wood, true, Ink.kOutline);
        Ink.Part(c, Circle(100, 24, 12), upgraded ? Palette.Gold : Palette.WoodDark, true, Ink.kThin);
    }

    // A blender: a tall jug of berry smoothie with its blade on a green motor base; bought, chrome and brass.
    private static void Blender(SKCanvas c, bool upgraded)
    {
        var basePart = Poly(48, 220, 192, 220, 206, 312, 34, 312);
        Ink.Shadow(c, basePart, 8, 4);
        Ink.Part(c, basePart, upgraded ? Palette.Steel : kTheme, true, Ink.kOutline);
        foreach (float x in new[] { 86f, 120f, 154f }) Ink.Part(c, Circle(x, 272, 10), upgraded ? Palette.Gold : Palette.Cream, true, Ink.kThin);
        var jug = Poly(52, 30, 188, 30, 170, 214, 70, 214);
        Ink.Flat(c, jug, Col.A(Col.Hex(0xE6F7FF), 0.6f));
        Ink.Inside(c, jug, () =>
        {
            // The fill level is fixed at y 92. Both the fill and its lighter surface are wider
            // than the jug: the surface reaches from 54 to 186, and the clip trims it to about 58
            // to 182, so it always meets the sloping glass.
            Ink.Gradient(c, Rect(40, 92, 160, 130), SandwichFood.Berry, 0.25f, 0.2f);
            Ink.Flat(c, Oval(120, 92, 66, 8), Col.Light(SandwichFood.Berry, 0.4f));
            foreach (var (x, y) in new[] { (92f, 130f), (140f, 150f), (110f, 180f), (150f, 112f) }) Ink.Dot(c, x, y, 6, Col.Hex(0x5A2A7A));
            Ink.Line(c, 70, 40, 84, 206, 9, Col.A(SKColors.White, 0.5f));
        });
        Ink.Stroke(c, jug, Ink.kOutline);
        // An open curve, so only the grip is drawn. Its ends sit at 186 and 178, close to the
        // wall's 185 and 175 at those heights; a different jug taper means moving them.
        Ink.Stroke(c, Build(b => { b.MoveTo(186, 60); b.QuadTo(226, 70, 214, 140); b.LineTo(178, 160); }), 10f, upgraded ? kBrass : Palette.SteelDark);
        Ink.Part(c, Round(44, 18, 152, 20, 8), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        // The collar spans y 204 to 224 and hides the gap between the jug's foot at 214 and the
        // base at 220, so it has to come after both.
        Ink.Part(c, Round(60, 204, 120, 20, 6), Palette.SteelDark, false, Ink.kThin);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(120, 296, 10, 5)), Palette.Gold, false, 3f);
    }

    // An orange press: a wire hopper of whole oranges over the squeezing cones, the spout over the cup
    // below; bought, brass and a star.
    private static void OrangePress(SKCanvas c, bool upgraded)
    {
        var shell = upgraded ? Col.Hex(0xF29A2E) : Palette.Steel;
        var trim = upgraded ? Palette.Gold : Palette.SteelDark;
        var hopper = Poly(36, 30, 204, 30, 184, 118, 56, 118);
        Ink.Flat(c, hopper, Col.A(Col.Hex(0xE6F7FF), 0.5f));
        Ink.Inside(c, hopper, () =>
        {
            // Several oranges reach past the hopper, such as the one at 112, 104, whose lower edge
            // is at 125 while the hopper ends at 118. The clip cuts them so they look packed in.
            foreach (var (x, y) in new[] { (70f, 100f), (112f, 104f), (156f, 100f), (92f, 70f), (136f, 70f), (114f, 42f), (60f, 52f), (176f, 54f) })
            {
                Ink.Part(c, Circle(x, y, 21), kOrange, true, Ink.kThin);
                Ink.Dot(c, x + 6, y - 10, 3, Col.Hex(0x4E7A2A));
            }
        });
        Ink.Stroke(c, hopper, Ink.kOutline);
        // Six wires, from x 56 to 186. Those left of the centre at 120 lean right by 6 and the
        // others lean left, following the hopper as it narrows. They are drawn over the fruit so
        // it sits behind them.
        for (float x = 56; x < 190; x += 26) Ink.Line(c, x, 30, x + (x < 120 ? 6 : -6), 118, 3, trim);
        var body = Round(30, 118, 180, 194, 24);
        Ink.Shadow(c, body, 8, 4);
        Ink.Part(c, body, shell, true, Ink.kOutline);
        var window = Round(52, 132, 136, 44, 14);
        Ink.Part(c, window, Col.Hex(0xFFF0C2), false, Ink.kThin);
        // The two slices stand 28 either side of x 120, the middle of the body, and are drawn
        // after the window so they show on its pale ground.
        SteakHouseFood.OrangeSlice(c, 92, 154, 17);
        SteakHouseFood.OrangeSlice(c, 148, 154, 17);
        Ink.Part(c, Round(62, 184, 116, 36, 12), Col.Dark(shell, 0.35f), false, Ink.kThin);
        // The spout ends at y 220 and the drip tray starts at 262, which leaves 42 of clear body
        // for the cup.
        Ink.Part(c, Poly(106, 190, 134, 190, 128, 220, 112, 220), trim, false, Ink.kThin);
        Ink.Part(c, Round(54, 262, 132, 20, 8), Palette.SteelDark, false, Ink.kThin);
        // This repeats the tray's rectangle to clip the bars, so resize both together.
        Ink.Inside(c, Round(54, 262, 132, 20, 8), () => { for (int x = 62; x < 186; x += 14) Ink.Line(c, x, 264, x, 280, 4, Palette.Charcoal); });
        Ink.Part(c, Circle(188, 232, 12), Palette.Green, true, Ink.kThin);
        // Mirrors the green button: 52 and 188 are both 68 from the centre line, at the same
        // height.
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(52, 232, 14, 7)), Palette.Gold, false, 3f);
    }
}
