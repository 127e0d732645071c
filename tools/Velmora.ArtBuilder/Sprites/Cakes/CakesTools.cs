/*
 * Lists the cake shop's appliances and containers as sprite definitions and paints the deck oven
 * itself. Machines, crates, pumps and bowls come from painters shared with other kitchens, which
 * receive this shop's colours and callbacks for their contents. Those callbacks reuse the
 * CakesFood painters, so a change to a food's shape also shows in its crate or bowl.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.Pancakes;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Cakes;

/// <summary>
/// The cake shop's kitchen in raspberry pink and mint: deck ovens for the sponges, a smaller
/// cupcake oven, their crates, chocolate pumps, fruit bowls and a cherry juice machine.
/// </summary>
public static class CakesTools
{
    private const string kDir = "Tools/Cakes/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0xD94A7A);
    private static readonly SKColor kMint = Col.Hex(0x6CCFB8);

    public static IEnumerable<SpriteDef> All()
    {
        // One painter makes both ovens: the enamel tells cake from cupcake, and the flag tells
        // plain from bought.
        yield return new(kDir + "CakeOven", 240, 220, c => DeckOven(c, false, kTheme), kBottom);
        yield return new(kDir + "CakeOvenUpgraded", 240, 220, c => DeckOven(c, true, kTheme), kBottom);
        yield return new(kDir + "CupcakeOven", 240, 220, c => DeckOven(c, false, kMint), kBottom);
        yield return new(kDir + "CupcakeOvenUpgraded", 240, 220, c => DeckOven(c, true, kMint), kBottom);
        // The door has the ovens' canvas size and the same kBottom, so it lands on the cavity when
        // placed at the oven's position. Resize them together.
        yield return new(kDir + "OvenDoor", 240, 220, c => OvenSprites.GlassDoor(c, 14, 10, Palette.Cream, 0.14f, Palette.Gold), kBottom);
        yield return new(kDir + "BakingTray", 200, 80, c => OvenSprites.Tray(c, Palette.Paper));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("CakeBox", Palette.Wood, Tins),
            ("CupcakeBox", Palette.WoodDark, Cases),
        })) yield return crate;
        // The juice colour and the cherry are those of the glasses in CakesFood, so machine and
        // drink match.
        yield return new(kDir + "JuiceMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, CakesFood.CherryJuice, SteakHouseFood.Cherry), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, CakesFood.CherryJuice, SteakHouseFood.Cherry), kBottom);
        foreach (var (name, chocolate) in new[] { ("DarkChocolatePump", CakesFood.DarkChocolate), ("WhiteChocolatePump", CakesFood.WhiteChocolate) })
        {
            yield return new(kDir + name, 160, 260, c => PancakesTools.Pump(c, chocolate, false), kBottom);
            yield return new(kDir + name + "Upgraded", 160, 260, c => PancakesTools.Pump(c, chocolate, true), kBottom);
        }
        // The helper returns a sequence, which an iterator has to pass on item by item. The
        // callbacks draw at fixed points of the helper's canvas, so the numbers depend on its
        // layout.
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("CherryBowl", kMint, c => CakesFood.Cherries(c, 110, 58, 1.0f)),
            ("BananaBowl", kTheme, c => { CakesFood.Banana(c, 100, 52, 0.9f); CakesFood.Banana(c, 124, 62, 0.8f); }),
        })) yield return bowl;
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static void Tins(SKCanvas c)
    {
        // At half scale a tin is 58 wide; with centres 80 apart, a gap of 22 stays between them.
        // No shadow is asked for inside the crate.
        CakesFood.Sponge(c, 90, 74, 0.5f, Doneness.Raw, false);
        CakesFood.Sponge(c, 170, 72, 0.5f, Doneness.Raw, false);
    }

    private static void Cases(SKCanvas c)
    {
        // At 0.45 a raw cupcake is 36 wide, so steps of 50 leave 14 between neighbours.
        foreach (float x in new[] { 80f, 130f, 180f }) CakesFood.Cupcake(c, x, 72, 0.45f, Doneness.Raw, false);
    }

    /// <summary>
    /// A bakery deck oven in its enamel colour: the control strip with a thermometer on top, the lit
    /// cavity with its rack; the door is a picture of its own, drawn over the food. Bought, the
    /// enamel is brighter with gold knobs and a star.
    /// </summary>
    public static void DeckOven(SKCanvas c, bool upgraded, SKColor enamel)
    {
        var body = Round(8, 10, 224, 204, 20);
        Ink.Shadow(c, body, 8, 4);
        var colour = upgraded ? Col.Light(enamel, 0.12f) : enamel;
        Ink.Part(c, body, colour, true, Ink.kOutline);
        Ink.Part(c, Round(8, 10, 224, 40, 18), Col.Dark(colour, 0.2f), false, Ink.kOutline);
        // Two knobs on the left and one on the right leave 86 to 190 free for the thermometer,
        // which takes 100 to 176.
        foreach (float x in new[] { 40f, 76f, 200f }) Ink.Part(c, Circle(x, 30, 10), upgraded ? Palette.Gold : Palette.Cream, true, Ink.kThin);
        Ink.Part(c, Round(100, 20, 76, 20, 8), Palette.Paper, false, Ink.kThin);
        Ink.Line(c, 108, 30, 150, 30, 5, Palette.Red);
        var cavity = Round(30, 62, 180, 134, 12);
        // With a shader set, the paint's orange gives only its opacity; the colours come from the
        // gradient. The paint is disposed once the cavity is drawn.
        using (var glow = Ink.FillPaint(SKColors.Orange))
        {
            // The glow is centred low in the cavity. Its upper corners lie about 121 from that
            // centre, beyond the radius of 110, where Clamp holds the darkest brown.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 150), 110,
                new[] { Col.Hex(0xFFC870), Col.Hex(0xA8482A), Col.Hex(0x2A1810) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(cavity, glow);
        }
        Ink.Inside(c, cavity, () =>
        {
            // The racks reach exactly from wall to wall, and the cavity's outline is stroked
            // afterwards to cover their ends.
            foreach (float y in new[] { 88f, 172f }) Ink.Line(c, 30, y, 210, y, 3, Col.A(Palette.Steel, 0.8f));
        });
        Ink.Stroke(c, cavity, Ink.kThin);
        // The star sits on the strip of enamel between the cavity's foot at 196 and the body's at
        // 214.
        if (upgraded) Ink.Part(c, Star(120, 206, 9, 4), Palette.Gold, true, Ink.kThin);
    }
}
