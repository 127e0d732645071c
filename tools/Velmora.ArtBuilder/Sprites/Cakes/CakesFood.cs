/*
 * Paints the cake shop's food as vector pictures and lists them as sprite definitions. All() pairs
 * a name and a canvas size with a lambda, so the painting waits until that lambda is run on a
 * canvas. The painters take a centre and a scale k, which lets one shape serve as a loose food, a
 * plate layer and, through CakesTools, the filling of a crate or bowl. They keep no state between
 * calls; within a picture the order of the calls matters, because later shapes cover earlier ones.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Cakes;

/// <summary>
/// The cake shop: a round sponge and a cupcake in three states, dark and white chocolate, cherries
/// and banana slices, a cherry juice in its fill stages, the cake plate and the cupcake plate with their layers.
/// </summary>
public static class CakesFood
{
    private const string kDir = "Food/Cakes/";
    /// <summary>
    /// The centres written out in All(), such as 80, 92, do not follow this size and have to be
    /// moved by hand if it changes.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor DarkChocolate = Col.Hex(0x4E2616);
    public static readonly SKColor WhiteChocolate = Col.Hex(0xFFF1D6);
    public static readonly SKColor CherryJuice = Col.Hex(0xB8183A);
    public static readonly SKColor Frosting = Col.Hex(0xFFB3CF);
    private static readonly SKColor kBanana = Col.Hex(0xFFE9A0);

    /// <summary>
    /// Sprite names are joined from parts, and a Doneness value adds its enum name: "Cake" +
    /// Doneness.Raw gives "CakeRaw". Renaming an enum member therefore renames the sprites. Each
    /// lambda captures the loop variable of its own pass, so a late call still draws the right
    /// state.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, CherryJuice, SteakHouseFood.Cherry));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Cake" + d, c => Sponge(c, 80, 92, 1f, d, true));
            yield return Food("Cupcake" + d, c => Cupcake(c, 80, 90, 1f, d, true));
        }
        yield return Food("DarkChocolate", c => SteakHouseFood.Dollop(c, 80, 92, 1f, DarkChocolate, true));
        yield return Food("WhiteChocolate", c => SteakHouseFood.Dollop(c, 80, 92, 1f, WhiteChocolate, true));
        yield return Food("Cherries", c => Cherries(c, 80, 96, 1.3f));
        yield return Food("Bananas", c => BananaSlices(c, 80, 90, 1.3f));

        // Layers share the plate's canvas size, so pictures stacked at one position line up
        // without offsets. Their coordinates are places on the plate, not on a canvas of their
        // own.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Pink));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Pink));
        // the cupcakes stand on small mint saucers of their own
        yield return Layer("CupcakePlate", c => SteakHouseFood.Plate(c, Palette.Teal));
        yield return Layer("CupcakePlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Teal));
        yield return Layer("PlateLayerCake", c => Sponge(c, 120, 92, 0.95f, Doneness.Cooked, false));
        yield return Layer("PlateLayerCupcake", c => Cupcake(c, 120, 86, 0.95f, Doneness.Cooked, false));
        // Fitted to PlateLayerCake: that cake's top oval is centred at 92 - 28 * 0.95 = 65.4 and
        // is 55.1 in half-width, so a glaze at y 62 with half-width 53.2 stays just inside its
        // edge. Move the two together.
        yield return Layer("PlateLayerDarkChocolate", c => Glaze(c, 120, 62, 0.95f, DarkChocolate));
        yield return Layer("PlateLayerWhiteChocolate", c => SteakHouseFood.Drizzle(c, 120, 58, WhiteChocolate));
        // The cherries stand left of the cake's middle at 120 and the bananas right of it, so both
        // remain visible when an order has both. The cherries' centres run from about 83 to 108,
        // and the slices begin at 125.
        yield return Layer("PlateLayerCherries", c => Cherries(c, 96, 48, 0.55f));
        yield return Layer("PlateLayerBananas", c => BananaSlices(c, 152, 56, 0.5f));
    }

    /// <summary>
    /// A round sponge in its layers: pale batter in a tin raw, golden with a cream filling cooked,
    /// cracked and black burnt.
    /// </summary>
    public static void Sponge(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The straight wall and the two ovals are merged so that shadow, fill and outline treat
        // them as one shape. At k = 1 it is 116 wide and reaches from cy - 44 to cy + 38, so cy is
        // a little below the middle.
        var body = Union(Rect(cx - 58 * k, cy - 28 * k, 116 * k, 50 * k), Oval(cx, cy + 22 * k, 58 * k, 16 * k), Oval(cx, cy - 28 * k, 58 * k, 16 * k));
        if (shadow) Ink.Shadow(c, body);
        if (d == Doneness.Raw)
        {
            // batter in a steel tin: the tin's walls, the batter's top showing
            Ink.Part(c, body, Palette.Steel, true, Ink.kOutline);
            Ink.Flat(c, Oval(cx, cy - 28 * k, 52 * k, 12 * k), Col.Hex(0xFBEBC0));
            Ink.Dot(c, cx + 16 * k, cy - 30 * k, 3 * k, Col.Hex(0xE8D49A));
            // Redraws the rim of the tin over its fill. The batter's oval is 6 * k narrower on
            // each side than this one, which leaves a band of steel showing.
            Ink.Stroke(c, Oval(cx, cy - 28 * k, 58 * k, 16 * k), Ink.kThin);
            return;
        }
        var crumb = d == Doneness.Cooked ? Col.Hex(0xF0B85A) : Col.Hex(0x3E2A1E);
        Ink.Gradient(c, body, crumb, 0.2f, 0.25f);
        if (d == Doneness.Cooked)
        {
            // The cream line runs to 60 * k on both sides, past the body's 58 * k, and is clipped
            // to the body so that it meets the edge without a gap.
            Ink.Inside(c, body, () => Ink.Line(c, cx - 60 * k, cy + 2 * k, cx + 60 * k, cy + 2 * k, 9 * k, Palette.Cream));
            Ink.Flat(c, Oval(cx, cy - 28 * k, 54 * k, 13 * k), Col.Light(crumb, 0.25f));
        }
        else
        {
            Ink.Flat(c, Oval(cx, cy - 28 * k, 54 * k, 13 * k), Col.Hex(0x2A1C14));
            Ink.Line(c, cx - 20 * k, cy - 30 * k, cx + 4 * k, cy - 24 * k, 3 * k, Col.Hex(0x140C08));
            Ink.Dot(c, cx + 18 * k, cy - 28 * k, 4 * k, Col.Hex(0xFF7A1A));
        }
        // The outline comes last, over the ends of the cream band and the edge of the top. The raw
        // state has already returned with its own outline.
        Ink.Stroke(c, body, Ink.kOutline);
    }

    /// <summary>A cupcake in its pleated case: batter raw, a pink swirl of frosting cooked, a charred dome burnt.</summary>
    public static void Cupcake(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var cup = Poly(cx - 40 * k, cy - 4 * k, cx + 40 * k, cy - 4 * k, cx + 30 * k, cy + 44 * k, cx - 30 * k, cy + 44 * k);
        // Only the top changes shape with the state; the case keeps its size. The cooked swirl
        // rises to cy - 66 * k while the case ends at cy + 44 * k, so a cooked cupcake needs far
        // more room above cy than below it.
        var top = d switch
        {
            Doneness.Raw => Oval(cx, cy - 6 * k, 40 * k, 10 * k),
            Doneness.Cooked => Union(Oval(cx, cy - 12 * k, 46 * k, 18 * k), Oval(cx, cy - 30 * k, 32 * k, 14 * k), Oval(cx, cy - 44 * k, 18 * k, 10 * k),
                Poly(cx - 6 * k, cy - 50 * k, cx + 4 * k, cy - 66 * k, cx + 10 * k, cy - 48 * k)),
            _ => Oval(cx, cy - 14 * k, 44 * k, 22 * k),
        };
        if (shadow) Ink.Shadow(c, Union(cup, top));
        var caseColor = d == Doneness.Burnt ? Col.Hex(0x6A5A5A) : Palette.Teal;
        Ink.Part(c, cup, caseColor, true, Ink.kOutline);
        Ink.Inside(c, cup, () =>
        {
            // Six pleats, at x = -30, -18, -6, 6, 18 and 30. The foot of each is drawn in to 0.8
            // of its x, so the one at 30 ends at 24 and the pleats lean with the tapering case.
            for (float x = -30; x <= 30; x += 12) Ink.Line(c, cx + x * k, cy, cx + x * 0.8f * k, cy + 44 * k, 3 * k, Col.Dark(caseColor, 0.2f));
        });
        // Outlined a second time because the pleats were painted over the inner half of the first
        // outline.
        Ink.Stroke(c, cup, Ink.kOutline);
        var color = d switch { Doneness.Raw => Col.Hex(0xFBEBC0), Doneness.Cooked => Frosting, _ => Col.Hex(0x2E2018) };
        Ink.Part(c, top, color, true, Ink.kOutline);
        if (d == Doneness.Cooked)
        {
            var crease = Col.A(Col.Dark(color, 0.3f), 0.6f);
            Ink.Stroke(c, Build(b => { b.MoveTo(cx - 40 * k, cy - 8 * k); b.QuadTo(cx, cy + 4 * k, cx + 40 * k, cy - 10 * k); }), 3f * k, crease);
            Ink.Stroke(c, Build(b => { b.MoveTo(cx - 26 * k, cy - 28 * k); b.QuadTo(cx, cy - 18 * k, cx + 26 * k, cy - 30 * k); }), 3f * k, crease);
            foreach (var (dx, dy, col) in new[] { (-18f, -16f, Palette.Yellow), (14f, -22f, Palette.Blue), (2f, -38f, Palette.Green), (22f, -8f, Palette.White) })
                Ink.Dot(c, cx + dx * k, cy + dy * k, 3 * k, col);
        }
        if (d == Doneness.Burnt) Ink.Dot(c, cx - 12 * k, cy - 20 * k, 4 * k, Col.Hex(0xFF7A1A));
    }

    /// <summary>A chocolate glaze poured over the cake's top, running down its side in drips.</summary>
    public static void Glaze(SKCanvas c, float cx, float cy, float k, SKColor color)
    {
        // The drips start at the oval's centre line, hidden inside it, and merge with it so that
        // no outline crosses the joints. Their lengths of 26, 34 and 22 keep the edge uneven. On
        // the plate layer the longest ends at 62 + 34 * 0.95 = 94.3, well down the cake's side.
        var glaze = Union(Oval(cx, cy, 56 * k, 14 * k),
            Round(cx - 40 * k, cy, 12 * k, 26 * k, 6 * k), Round(cx - 8 * k, cy, 12 * k, 34 * k, 6 * k), Round(cx + 26 * k, cy, 12 * k, 22 * k, 6 * k));
        Ink.Part(c, glaze, color, true, Ink.kThin);
    }

    /// <summary>Three glossy cherries on their stems.</summary>
    public static void Cherries(SKCanvas c, float cx, float cy, float k)
    {
        // The raised middle cherry is last in the list, so it lies in front of the other two.
        foreach (var (dx, dy) in new[] { (-24f, 4f), (22f, 6f), (0f, -10f) }) SteakHouseFood.Cherry(c, cx + dx * k, cy + dy * k, 26 * k);
    }

    /// <summary>Round banana slices with their seeded middles, overlapping in a fan.</summary>
    public static void BananaSlices(SKCanvas c, float cx, float cy, float k)
    {
        // Slices are 48 * k wide but only 30 * k apart, so each covers 18 * k of the one before
        // it, from left to right.
        foreach (var (dx, dy) in new[] { (-30f, 8f), (0f, -6f), (30f, 8f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            Ink.Part(c, Oval(x, y, 24 * k, 18 * k), kBanana, true, Ink.kThin);
            Ink.Flat(c, Oval(x, y, 14 * k, 10 * k), Col.Light(kBanana, 0.4f));
            foreach (var (ox, oy) in new[] { (-4f, -2f), (4f, -2f), (0f, 4f) }) Ink.Dot(c, x + ox * k, y + oy * k, 1.5f * k, Col.Hex(0x8A6A3A));
        }
    }

    /// <summary>A whole banana for the bowl and the crate.</summary>
    public static void Banana(SKCanvas c, float cx, float cy, float k)
    {
        var banana = Build(b =>
        {
            b.MoveTo(cx - 50 * k, cy - 14 * k);
            // The upper edge. At its middle this curve is at about cy + 7.5 * k and the lower one
            // below at about cy + 19.5 * k, so the fruit is 12 * k thick there; bringing the
            // control points at 30 and 40 closer together thins it.
            b.QuadTo(cx, cy + 30 * k, cx + 50 * k, cy - 16 * k);
            b.QuadTo(cx + 48 * k, cy - 4 * k, cx + 40 * k, cy + 2 * k);
            b.QuadTo(cx, cy + 40 * k, cx - 44 * k, cy - 4 * k);
            b.Close();
        });
        Ink.Part(c, banana, Col.Hex(0xFFD23F), true, Ink.kThin);
        // The dark tips go on after the outline so that they cap both ends.
        Ink.Dot(c, cx - 48 * k, cy - 12 * k, 3 * k, Col.Hex(0x5A3A1A));
        Ink.Dot(c, cx + 48 * k, cy - 14 * k, 3 * k, Col.Hex(0x5A3A1A));
    }
}
