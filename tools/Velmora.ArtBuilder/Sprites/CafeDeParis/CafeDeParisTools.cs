/*
 * Builds the sprite definitions for the café's kitchen equipment, with a plain and an upgraded
 * look for nearly all of it. All is the single entry point: it pairs names and canvas sizes with
 * callbacks that paint either shared drawings from the other kitchens, recoloured with kTheme, or
 * the private board, basket, bottle and toaster below. Crates and bowls come from small tables
 * whose contents are painted by the food classes, and the frites corner is added by
 * CafeDeParisFrites.Tools with the same folder, SliceInfo and theme. An upgraded sprite carries
 * the plain one's name plus "Upgraded" and keeps its canvas size.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.BurgerBar;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.CafeDeParis;

/// <summary>The Paris café's kitchen in plum and cream: a stove with pans, a chrome toaster, a coffee machine, crates, bowls, the bread board and basket, the sauce caddy with its bottles and the frites corner.</summary>
public static class CafeDeParisTools
{
    private const string kDir = "Tools/CafeDeParis/";
    /// <summary>
    /// Shared by the pieces listed in All except the pans and toast racks, which leave this
    /// argument out.
    /// </summary>
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    /// <summary>
    /// Reaches the shared drawings as an argument. The paper boat in CafeDeParisFrites holds the
    /// same colour as its own literal, so changing this one does not recolour the boat.
    /// </summary>
    private static readonly SKColor kTheme = Col.Hex(0x6A2C5A);

    public static IEnumerable<SpriteDef> All()
    {
        // The width comes from Range itself, so the canvas follows if that drawing is made wider;
        // the height is set here.
        yield return new(kDir + "Stove", Range.kWidth, 220, c => Range.Draw(c, false, Palette.Cream, kTheme), kBottom);
        yield return new(kDir + "StoveUpgraded", Range.kWidth, 220, c => Range.Draw(c, true, Palette.Cream, kTheme), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        yield return new(kDir + "Toaster", 300, 230, c => Toaster(c, false), kBottom);
        yield return new(kDir + "ToasterUpgraded", 300, 230, c => Toaster(c, true), kBottom);
        // The toast rack is the shared fry basket under another name, so a change to that drawing
        // shows up here as well.
        yield return new(kDir + "ToastRack", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "ToastRackUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "CoffeeMachine", 240, 300, c => Machines.CoffeeMachine(c, false, kTheme), kBottom);
        yield return new(kDir + "CoffeeMachineUpgraded", 240, 300, c => Machines.CoffeeMachine(c, true, kTheme), kBottom);
        // Each row gives two sprites, plain and upgraded, with the same contents. The two items
        // sit at x = 90 and 170, evenly around the middle of the 260 wide crate, and are drawn
        // without their own shadows.
        foreach (var (name, wood, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("SteakBox", Palette.Wood, c => { SteakHouseFood.Steak(c, 90, 72, 0.55f, Doneness.Raw, false); SteakHouseFood.Steak(c, 170, 70, 0.55f, Doneness.Raw, false); }),
            ("BreadBox", Palette.WoodDark, c => { CafeDeParisFood.Toast(c, 90, 76, 0.55f, Doneness.Raw, false); CafeDeParisFood.Toast(c, 170, 76, 0.55f, Doneness.Raw, false); }),
        })
        {
            yield return new(kDir + name, 260, 190, c => Machines.Crate(c, draw, wood), kBottom);
            yield return new(kDir + name + "Upgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, draw, wood), kBottom);
        }
        // Contents are placed around x = 110, the middle of the 220 wide bowl. The garlic is set
        // at 104 and its clove reaches 62 * 0.6 = 37 to the right, so the lopsided drawing still
        // looks centred.
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("TomatoBowl", Palette.Blue, c => SteakHouseFood.Tomatoes(c, 110, 52, 0.7f, false)),
            ("CheeseBowl", kTheme, c => BurgerBarFood.Cheese(c, 110, 56, 0.7f, false)),
            ("GarlicBowl", Palette.Red, c => CafeDeParisFood.Garlic(c, 104, 54, 0.6f, false)),
            ("GuacamoleBowl", Palette.Yellow, c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, CafeDeParisFood.Guacamole, false)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        // The suffix is empty on the first pass and "Upgraded" on the second. The loop variable is
        // separate for each pass, so the callbacks keep their own look even when they run later.
        foreach (var upgraded in new[] { false, true })
        {
            string u = upgraded ? "Upgraded" : "";
            yield return new(kDir + "BreadBottomBoard" + u, 240, 130, c => BreadBoard(c, upgraded), kBottom);
            yield return new(kDir + "BreadTopBasket" + u, 240, 160, c => BreadBasket(c, upgraded), kBottom);
            // The 300 given to Rack repeats the canvas width; change both together.
            yield return new(kDir + "SauceCaddy" + u, 300, 100, c => CounterStands.Rack(c, 300, kTheme, upgraded), kBottom);
            yield return new(kDir + "GarlicSauce" + u, 120, 210, c => SauceBottle(c, Col.Hex(0xFFF6DE), upgraded), kBottom);
            yield return new(kDir + "GuacamoleSauce" + u, 120, 210, c => SauceBottle(c, CafeDeParisFood.Guacamole, upgraded), kBottom);
            yield return new(kDir + "MustardSauce" + u, 120, 210, c => SauceBottle(c, CafeDeParisFood.Mustard, upgraded), kBottom);
        }
        foreach (var frites in CafeDeParisFrites.Tools(kDir, kBottom, kTheme)) yield return frites;
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A board with two baguette bottoms on it, cut side up.
    private static void BreadBoard(SKCanvas c, bool upgraded)
    {
        // The shift applies to the board alone. Without the Restore, the two bread halves would
        // also land 30 lower than their coordinates say.
        c.Save();
        c.Translate(0, 30);
        CounterStands.Board(c, upgraded);
        c.Restore();
        // The rear half is painted first and slightly smaller. Its crust ends near y = 71 and the
        // front one's crumb starts at 72, so they sit close without hiding each other.
        CafeDeParisSandwich.Bottom(c, 110, 50, 0.95f);
        CafeDeParisSandwich.Bottom(c, 118, 82, 1f);
    }

    // A wicker basket with the baguette tops lying in it; bought, it has a plum ribbon.
    private static void BreadBasket(SKCanvas c, bool upgraded)
    {
        // The loaves go down before the basket so that its rim can cover them. The lower loaf's
        // underside reaches about 62 + 19 * 0.8 = 77, which falls behind the rim band from 72 to
        // 88.
        CafeDeParisSandwich.Top(c, 100, 62, 0.8f);
        CafeDeParisSandwich.Top(c, 140, 50, 0.8f);
        var basket = Build(b =>
        {
            b.MoveTo(24, 80);
            b.LineTo(216, 80);
            b.LineTo(196, 150);
            b.LineTo(44, 150);
            b.Close();
        });
        Ink.Shadow(c, basket, 6, 3);
        Ink.Part(c, basket, Col.Hex(0xC99A5A), false, Ink.kOutline);
        Ink.Inside(c, basket, () =>
        {
            // Four rows at y = 92, 108, 124 and 140, then eight uprights from x = 40 to 208, each
            // leaning 4 to the left. They overshoot the sloping sides on purpose of the clip,
            // which trims them to the basket.
            for (float y = 92; y < 150; y += 16) Ink.Line(c, 20, y, 220, y, 4, Col.Hex(0x9A6E38));
            for (float x = 40; x < 210; x += 24) Ink.Line(c, x, 80, x - 4, 150, 3, Col.A(Col.Hex(0x9A6E38), 0.6f));
            // Painted after the weave to cover it, spanning y = 98 to 110. The gold dot further
            // down is centred on the same y = 104, so the two must move together.
            if (upgraded) Ink.Line(c, 20, 104, 220, 104, 12, kTheme);
        });
        // The weave and ribbon run up to the clip edge and cover part of the outline, so it is
        // stroked again before the rim goes on top.
        Ink.Stroke(c, basket, Ink.kOutline);
        Ink.Part(c, Round(16, 72, 208, 16, 8), Col.Hex(0xB4844A), false, Ink.kThin);
        if (upgraded) Ink.Dot(c, 120, 104, 9, Palette.Gold);
    }

    // A squeeze bottle of sauce, its colour showing through; bought, its cap is gold.
    private static void SauceBottle(SKCanvas c, SKColor sauce, bool upgraded)
    {
        // The parts overlap so no gaps show: the cap ends at y = 74, 4 below the body's top, and
        // the nozzle's base at 46 lies 2 inside the cap. An upgrade changes the label, cap and
        // nozzle, while the body keeps the sauce colour.
        var body = Round(22, 70, 76, 130, 22);
        Ink.Shadow(c, body, 6, 3);
        Ink.Part(c, body, sauce, true, Ink.kOutline);
        Ink.Part(c, Round(22, 116, 76, 40, 4), upgraded ? kTheme : Palette.Paper, false, Ink.kThin);
        Ink.Part(c, Round(34, 44, 52, 30, 10), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        Ink.Part(c, Poly(52, 46, 68, 46, 62, 10, 58, 10), upgraded ? Palette.Gold : Palette.Charcoal, false, Ink.kThin);
    }

    // A rounded chrome toaster with two wide slots and a lever; bought, it is plum with brass trim.
    private static void Toaster(SKCanvas c, bool upgraded)
    {
        var body = Round(20, 40, 260, 180, 46);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, upgraded ? kTheme : Palette.Steel, 0.35f, 0.2f);
        Ink.Stroke(c, body, Ink.kOutline);
        // The slots cover x = 56 to 138 and 162 to 244, which is symmetric around the body's
        // middle at 150.
        foreach (float x in new[] { 56f, 162f }) Ink.Part(c, Round(x, 52, 82, 18, 8), Palette.Charcoal, false, Ink.kThin);
        Ink.Part(c, Round(34, 200, 232, 22, 8), Palette.SteelDark, false, Ink.kThin);
        Ink.Part(c, Round(240, 110, 40, 18, 6), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        Ink.Dot(c, 150, 160, 12, upgraded ? Palette.Gold : Palette.Red);
        if (upgraded)
        {
            // The gold edge is stroked over the first outline, and the thin stroke after it puts
            // an outline back on top of the gold.
            Ink.Line(c, 30, 186, 270, 186, 6, Palette.Gold);
            Ink.Stroke(c, body, 5f, Palette.Gold);
            Ink.Stroke(c, body, Ink.kThin);
        }
        // Applied last so that the shine also falls over the slots, lever and trim.
        Ink.Gloss(c, body, 0.3f);
    }
}
