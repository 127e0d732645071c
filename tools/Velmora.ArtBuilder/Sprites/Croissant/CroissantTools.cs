/*
 * Lists the bakery's kitchen sprites, pairing paths and canvas sizes with delegates that draw
 * them. All is an iterator, and the entries it makes itself paint nothing until their delegate is
 * called. Most pictures come from shared helpers that are given this bakery's colours and food,
 * while Oven is drawn here in full. Dough, Eggs and CoffeeBean are callbacks for those helpers, so
 * their coordinates belong to the helper's picture.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Croissant;

/// <summary>
/// The bakery in butter yellow and sage: deck ovens with glass doors and trays, an egg pan, the
/// frappé machine, crates of dough and eggs, and bowls of strawberries, chocolate, ham and cheese and
/// asparagus.
/// </summary>
public static class CroissantTools
{
    private const string kDir = "Tools/Croissant/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0x7FA88A);
    private static readonly SKColor kButter = Col.Hex(0xF2D27A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Oven", 240, 220, c => Oven(c, false), kBottom);
        yield return new(kDir + "OvenUpgraded", 240, 220, c => Oven(c, true), kBottom);
        // The door uses the same 240 by 220 canvas and slice as both ovens, so it lines up when
        // laid over either; change the three together.
        yield return new(kDir + "OvenDoor", 240, 220, c => OvenSprites.GlassDoor(c, 18, 14, Palette.Charcoal, 0.14f, Palette.Gold), kBottom);
        yield return new(kDir + "OvenTray", 200, 80, c => OvenSprites.Tray(c, Col.Hex(0xF4ECD8)));
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        yield return new(kDir + "FrappeMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, CroissantFood.Frappe, CoffeeBean), kBottom);
        yield return new(kDir + "FrappeMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, CroissantFood.Frappe, CoffeeBean), kBottom);
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("DoughBox", Palette.Wood, Dough),
            ("EggBox", Col.Hex(0xC9B08A), Eggs),
        })) yield return crate;
        // The asparagus is turned 70 degrees about (110, 52), the point it is drawn at, and Save
        // and Restore keep that turn from tilting whatever is painted next.
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("StrawberryBowl", kTheme, c => CroissantFood.Strawberries(c, 110, 52, 0.9f)),
            ("ChocolateBowl", kButter, c => SteakHouseFood.Dollop(c, 110, 58, 0.8f, CroissantFood.Chocolate, false)),
            ("HamCheeseBowl", Palette.Blue, c => CroissantFood.HamCheese(c, 110, 52, 0.8f)),
            ("AsparagusBowl", Palette.Red, c => { c.Save(); c.RotateDegrees(-70, 110, 52); CroissantFood.Asparagus(c, 110, 52, 0.7f); c.Restore(); }),
        })) yield return bowl;
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static void Dough(SKCanvas c)
    {
        CroissantFood.Croissant(c, 90, 72, 0.55f, Doneness.Raw, false);
        CroissantFood.Croissant(c, 170, 70, 0.55f, Doneness.Raw, false);
        CroissantFood.Croissant(c, 130, 84, 0.55f, Doneness.Raw, false);
    }

    private static void Eggs(SKCanvas c)
    {
        // The eggs stand 40 apart from x 50 to 210, and i % 2 lowers the odd ones by 8, giving y
        // 74, 82, 74, 82, 74.
        for (int i = 0; i < 5; i++) FastFood.FastFoodFood.Egg(c, 50 + i * 40, 74 + (i % 2) * 8, 0.5f, Doneness.Raw, false);
    }

    // The machine's fruit spot shows a coffee bean.
    private static void CoffeeBean(SKCanvas c, float cx, float cy, float r)
    {
        // Sizes follow r so the bean fits the spot it is given: r 20 makes it 28 wide and 40 high,
        // with a crease reaching 16 up and down, short of the tips.
        var bean = Oval(cx, cy, r * 0.7f, r);
        Ink.Part(c, bean, Col.Hex(0x6A3A1E), true, Ink.kThin);
        Ink.Line(c, cx, cy - r * 0.8f, cx, cy + r * 0.8f, r * 0.18f, Col.Hex(0x2A160C));
    }

    /// <summary>
    /// A bakery deck oven: a sage enamel body (butter yellow when bought) with a brass control strip,
    /// the glowing cavity with its rack; the door is drawn over the croissant.
    /// </summary>
    private static void Oven(SKCanvas c, bool upgraded)
    {
        var body = Round(8, 10, 224, 204, 24);
        Ink.Shadow(c, body, 8, 4);
        var enamel = upgraded ? kButter : kTheme;
        Ink.Part(c, body, enamel, true, Ink.kOutline);
        Ink.Part(c, Round(8, 10, 224, 40, 20), Col.Dark(enamel, 0.22f), false, Ink.kOutline);
        // The gap between the second and third knobs, x 102 to 180, is left for the lit display at
        // 118 to 162.
        foreach (float x in new[] { 50f, 92f, 190f }) Ink.Part(c, Circle(x, 30, 10), upgraded ? Palette.Gold : Palette.Cream, true, Ink.kThin);
        Ink.Part(c, Round(118, 22, 44, 16, 4), Col.Hex(0xFF9A3A), false, Ink.kThin);
        var cavity = Round(30, 62, 180, 134, 14);
        using (var glow = Ink.FillPaint(SKColors.Orange))
        {
            // The shader replaces the paint's orange. The cavity's upper corners lie about 120
            // from the centre at (120, 150), beyond the radius of 110, so Clamp is what fills them
            // with the darkest brown.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 150), 110,
                new[] { Col.Hex(0xFFC46A), Col.Hex(0xA8481E), Col.Hex(0x2E1A10) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(cavity, glow);
        }
        // Odd brick rows start 20 further right to stagger the joints. In even rows the last brick
        // starts at x 190 and would end at 230, past the cavity's edge at 210, so the drawing has
        // to be confined to the cavity; the outline follows afterwards to cover the cut ends.
        Ink.Inside(c, cavity, () =>
        {
            foreach (float y in new[] { 92f, 176f }) Ink.Line(c, 30, y, 210, y, 3, Col.A(Palette.Steel, 0.8f));
            // the bricks at the back of a baker's deck
            for (int row = 0; row < 3; row++)
                for (float x = 30 + (row % 2) * 20; x < 210; x += 40)
                    Ink.Stroke(c, Round(x, 64 + row * 22, 40, 22, 3), 2, Col.A(Col.Hex(0x5A2A14), 0.5f));
        });
        Ink.Stroke(c, cavity, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(212, 30, 10, 4), Palette.Gold, true, Ink.kThin);
    }
}
