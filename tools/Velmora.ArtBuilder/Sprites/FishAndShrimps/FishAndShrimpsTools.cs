/*
 * Lists the fish house's kitchen sprites and paints those that the shared helpers don't. All pairs
 * each name with a size and a drawing callback, and the painting runs only when that callback is
 * invoked. Much of the equipment comes in two versions, the second with Upgraded added to its
 * name; the private painters pick between them through a bool that changes colours or adds a gold
 * rim. Crates, bowls and bottles borrow their contents or colours from the food classes, so a
 * change there shows up here too.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FishAndShrimps;

/// <summary>
/// The fish house's kitchen in sea teal and rope: a grill with grates, a hob with a pan, a wine
/// bottle with its cradle and coasters, crates, the garnish board with its bowls and the sauce
/// rail with its squeeze bottles.
/// </summary>
public static class FishAndShrimpsTools
{
    private const string kDir = "Tools/FishAndShrimps/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    /// <summary>
    /// The one teal used for handles, rails, the label's fish and several bought versions, so
    /// changing it recolours them together.
    /// </summary>
    private static readonly SKColor kTheme = Col.Hex(0x1F7A8C);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.SteelDark, kTheme), kBottom);
        yield return new(kDir + "GrillUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.SteelDark, kTheme), kBottom);
        yield return new(kDir + "Grate", 200, 140, c => Grate(c, false));
        yield return new(kDir + "GrateUpgraded", 200, 140, c => Grate(c, true));
        // The hob reuses the grill painter with other colours. Its plain version passes charcoal
        // as the last colour and the bought one passes the teal.
        yield return new(kDir + "Hob", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.Steel, Palette.Charcoal), kBottom);
        yield return new(kDir + "HobUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.Steel, kTheme), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        // Each entry gives two sprites, plain and bought, from the same contents callback. The
        // loop variables are new on each pass, so the stored callbacks keep their own wood and
        // contents even though they run later.
        foreach (var (name, wood, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("FishBox", Palette.Wood, c => { FishAndShrimpsFood.Fish(c, 90, 72, 0.55f, Doneness.Raw, false); FishAndShrimpsFood.Fish(c, 170, 70, 0.55f, Doneness.Raw, false); }),
            ("ShrimpBox", Palette.WoodDark, c => { FishAndShrimpsFood.Shrimps(c, 90, 76, 0.5f, Doneness.Raw, false); FishAndShrimpsFood.Shrimps(c, 170, 76, 0.5f, Doneness.Raw, false); }),
        })
        {
            yield return new(kDir + name, 260, 190, c => Machines.Crate(c, draw, wood), kBottom);
            yield return new(kDir + name + "Upgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, draw, wood), kBottom);
        }
        // Works like the crates above, but the colour is the bowl's own. The contents are placed
        // for a canvas 220 wide, so the two lemons at 84 and 138 sit about its middle.
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("LemonBowl", Palette.Blue, c => { GoldenCrustFood.Lemon(c, 84, 56, 0.5f, false); GoldenCrustFood.Lemon(c, 138, 54, 0.5f, false); }),
            ("LettuceBowl", Palette.Red, c => SteakHouseFood.Lettuce(c, 110, 52, 0.7f, false)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "RedSauceBottle", 120, 230, c => SteakHouseTools.SauceBottle(c, FishAndShrimpsFood.RedSauce), kBottom);
        yield return new(kDir + "RedSauceBottleUpgraded", 120, 230, c => SteakHouseTools.SauceBottleUpgraded(c, FishAndShrimpsFood.RedSauce), kBottom);
        yield return new(kDir + "WhiteSauceBottle", 120, 230, c => SteakHouseTools.SauceBottle(c, FishAndShrimpsFood.WhiteSauce), kBottom);
        yield return new(kDir + "WhiteSauceBottleUpgraded", 120, 230, c => SteakHouseTools.SauceBottleUpgraded(c, FishAndShrimpsFood.WhiteSauce), kBottom);
        yield return new(kDir + "TartarSauceBottle", 120, 230, c => SteakHouseTools.SauceBottle(c, FishAndShrimpsFood.TartarSauce), kBottom);
        yield return new(kDir + "TartarSauceBottleUpgraded", 120, 230, c => SteakHouseTools.SauceBottleUpgraded(c, FishAndShrimpsFood.TartarSauce), kBottom);
        yield return new(kDir + "LemonBoard", 240, 110, c => CounterStands.Board(c, false), kBottom);
        yield return new(kDir + "LemonBoardUpgraded", 240, 110, c => CounterStands.Board(c, true), kBottom);
        yield return new(kDir + "WholeLemon", 160, 120, WholeLemon);
        yield return new(kDir + "Knife", 240, 90, Knife);
        // The 420 is given twice, as the sprite's width and as an argument to Rack, so change both
        // together.
        yield return new(kDir + "GarnishBoard", 420, 110, c => CounterStands.Rack(c, 420, Palette.Wood, false), kBottom);
        yield return new(kDir + "GarnishBoardUpgraded", 420, 110, c => CounterStands.Rack(c, 420, Palette.Wood, true), kBottom);
        yield return new(kDir + "SauceRail", 420, 110, c => CounterStands.Rack(c, 420, kTheme, false), kBottom);
        yield return new(kDir + "SauceRailUpgraded", 420, 110, c => CounterStands.Rack(c, 420, kTheme, true), kBottom);
        yield return new(kDir + "WineBottle", 120, 300, WineBottle);
        // This passes 1 where kBottom has 0, putting its anchor at the opposite vertical end from
        // the standing equipment.
        yield return new(kDir + "WineStream", 40, 160, WineStream, new SliceInfo(0.5f, 1f, 0, 0, 0, 0));
        yield return new(kDir + "WineCradle", 260, 120, c => WineCradle(c, false), kBottom);
        yield return new(kDir + "WineCradleUpgraded", 260, 120, c => WineCradle(c, true), kBottom);
        yield return new(kDir + "WineCoaster", 160, 60, c => Coaster(c, false));
        yield return new(kDir + "WineCoasterUpgraded", 160, 60, c => Coaster(c, true));
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A whole lemon waiting to be cut: a yellow oval with pointed ends and a leaf.
    private static void WholeLemon(SKCanvas c)
    {
        // Two curves meet in points at the left and right tips. The upper one peaks at about y
        // 29.5 when x is 80, which is where the leaf's base sits, so reshaping the top means
        // moving the leaf.
        var lemon = Build(b =>
        {
            b.MoveTo(18, 64);
            b.CubicTo(30, 18, 130, 18, 142, 64);
            b.CubicTo(130, 108, 30, 108, 18, 64);
            b.Close();
        });
        Ink.Shadow(c, lemon, 5, 3);
        Ink.Gradient(c, lemon, Col.Hex(0xFFD21F), 0.3f, 0.2f);
        Ink.Stroke(c, lemon, Ink.kOutline);
        Ink.Dot(c, 58, 48, 7, Col.A(SKColors.White, 0.5f));
        Ink.Part(c, Poly(80, 30, 104, 12, 96, 34), Palette.Green, false, Ink.kThin);
    }

    // A paring knife lying flat, blade to the left, with a teal handle.
    private static void Knife(SKCanvas c)
    {
        // The path starts at the tip, follows the spine to x 146 and returns along the straight
        // edge at y 60. Close adds the slanted line from (40, 60) back to the tip.
        var blade = Build(b =>
        {
            b.MoveTo(14, 50);
            b.CubicTo(44, 26, 104, 24, 146, 26);
            b.LineTo(146, 60);
            b.LineTo(40, 60);
            b.Close();
        });
        Ink.Shadow(c, blade, 4, 2);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kOutline);
        Ink.Line(c, 32, 55, 144, 55, 3f, Palette.White);
        // The handle begins at x 146, exactly where the blade ends, so the two must move together.
        var handle = Round(146, 28, 80, 30, 12);
        Ink.Part(c, handle, kTheme, true, Ink.kOutline);
        foreach (float x in new[] { 168f, 196f }) Ink.Dot(c, x, 43, 4, Palette.Gold);
    }

    // A square grill grate with a handle; bought, the bars are brass.
    private static void Grate(SKCanvas c, bool upgraded)
    {
        var frame = Round(22, 22, 116, 96, 12);
        Ink.Shadow(c, frame, 5, 3);
        Ink.Part(c, frame, Palette.Charcoal, false, Ink.kOutline);
        var bar = upgraded ? Palette.Gold : Palette.SteelDark;
        // Gives seven bars, at x 36 to 120, since the next would fall at 134. They stop 8 short of
        // the frame at top and bottom.
        for (float x = 36; x <= 124; x += 14) Ink.Line(c, x, 30, x, 110, 5, bar);
        // Starts at x 138, the frame's right edge (22 + 116), so it follows the frame's width.
        Ink.Part(c, Round(138, 60, 50, 18, 8), upgraded ? kTheme : Palette.WoodDark, true, Ink.kThin);
    }

    // The wine bottle, neck down as it pours (at rest it lies in its cradle): dark green glass, a
    // cream label with a teal fish and a red foil neck.
    private static void WineBottle(SKCanvas c)
    {
        // Mirrors everything drawn after it about y 150, half the sprite's height, so y becomes
        // 300 - y. The foil at 8 to 54 therefore lands at 246 to 292, near the bottom. It has to
        // come first because a canvas transform doesn't affect what is already painted.
        c.Scale(1, -1, 0, 150);
        var body = BottleSprites.NeckDownBody(48, 72, 14, 100, 120, 154, 14, 106, 290, 18);
        Ink.Shadow(c, body, 6, 3);
        Ink.Part(c, body, Col.Hex(0x24533A), true, Ink.kOutline);
        Ink.Part(c, Round(44, 8, 32, 46, 6), Palette.Red, true, Ink.kThin);
        var label = Round(22, 176, 76, 74, 10);
        Ink.Part(c, label, Palette.Cream, false, Ink.kThin);
        // The fish is centred on y 213, the middle of the label, and is the same above and below
        // that line, so the flip doesn't change its look. Its tail starts at x 80, just inside the
        // oval's edge at 82, which leaves no gap.
        Ink.Part(c, Oval(60, 213, 22, 11), kTheme, false, 2f);
        Ink.Part(c, Poly(80, 213, 92, 203, 92, 223), kTheme, false, 2f);
        Ink.Inside(c, body, () => Ink.Line(c, 28, 150, 28, 272, 8, Col.A(SKColors.White, 0.3f)));
    }

    // A stream of pale white wine.
    private static void WineStream(SKCanvas c)
    {
        var stream = Round(13, 4, 14, 152, 7);
        // Same value as the private kWine in FishAndShrimpsFood; change both to keep the stream
        // matching the wine in the glass.
        Ink.Flat(c, stream, Col.Hex(0xF3DD72));
        Ink.Line(c, 18, 10, 18, 150, 3, Col.A(SKColors.White, 0.55f));
    }

    // The wooden cradle the bottle rests in on its side; bought, it is teal with brass rims.
    private static void WineCradle(SKCanvas c, bool upgraded)
    {
        var wood = upgraded ? kTheme : Palette.WoodDark;
        // A quadratic curve reaches only halfway to its control point, so the upper edge dips to y
        // 70 and the lower to 105 at the middle. The wood is 40 thick at the ends and 35 there.
        var cradle = Build(b =>
        {
            b.MoveTo(20, 30);
            b.QuadTo(130, 110, 240, 30);
            b.LineTo(240, 70);
            b.QuadTo(130, 140, 20, 70);
            b.Close();
        });
        Ink.Shadow(c, cradle, 5, 3);
        // The legs go in before the cradle so that it hides their tops; they start at y 70, and
        // show only from about 90 down to 114.
        foreach (float x in new[] { 50f, 196f }) Ink.Part(c, Round(x, 70, 16, 44, 4), Palette.WoodDark, false, Ink.kThin);
        Ink.Part(c, cradle, wood, true, Ink.kOutline);
        if (!upgraded) return;
        // Gold goes on first and the thin line over it along the same path; the other way round,
        // the gold would cover the line.
        Ink.Stroke(c, cradle, 5f, Palette.Gold);
        Ink.Stroke(c, cradle, Ink.kThin);
    }

    // A flat coaster under a glass; bought, a rope-edged teal one.
    private static void Coaster(SKCanvas c, bool upgraded)
    {
        var coaster = Oval(80, 30, 72, 20);
        Ink.Shadow(c, coaster, 4, 2);
        Ink.Part(c, coaster, upgraded ? kTheme : Palette.Cream, false, Ink.kOutline);
        if (!upgraded) return;
        // The gold ring lies inside the rim, 10 in from the sides and 5 from the top and bottom.
        Ink.Stroke(c, Oval(80, 30, 62, 15), 4f, Palette.Gold);
    }
}
