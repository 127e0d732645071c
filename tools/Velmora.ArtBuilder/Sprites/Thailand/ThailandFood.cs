/*
 * Supplies the drawing code and the sprite list for a set of food pictures. All() lazily yields
 * definitions that hold a name, a size and a draw callback, so nothing is painted until a callback
 * is run. Its two local helpers fix the canvas: Food for square single items, Layer for
 * plate-sized pictures meant to be stacked. The shape methods take a centre and a scale k and
 * multiply their offsets by k, so one drawing serves a full sprite, a plate layer and, through
 * ThailandTools, the contents of a crate or bowl. Within a shape, paint order decides what hides
 * what.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.CafeDeParis;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Thailand;

/// <summary>
/// The Thai kitchen: a squid and a cup of coconut ice cream in three states, garlic, lime, toast
/// and the two lemon halves, tom yum in its bowl in fill stages, the plate and the saucer with
/// their layers.
/// </summary>
public static class ThailandFood
{
    private const string kDir = "Food/Thailand/";
    private const int kFood = SteakHouseFood.kFood;
    private static readonly SKColor kSoup = Col.Hex(0xF0702A);

    public static IEnumerable<SpriteDef> All()
    {
        // No slice info is passed here, unlike Layer below. Callers place their item around x = 80
        // at scale 1.
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // The loop variables are new on each pass, so every lambda keeps its own level even when
        // it is run after the loop has ended.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("TomYum" + name, c => SoupBowl(c, 80, 90, 1f, level));
        // the bought bowls: a gold band under the rim
        yield return Food("TomYumEmptyUpgraded", c =>
        {
            SoupBowl(c, 80, 90, 1f, 0f);
            Ink.Line(c, 30, 100, 130, 100, 6, Palette.Gold);
        });
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            // The single item casts its own shadow; the plate layer further down passes false,
            // because there the squid lies on other food.
            yield return Food("Squid" + d, c => Squid(c, 80, 84, 1f, d, true));
            yield return Food("Icecream" + d, c => Icecream(c, 80, 92, 1f, d));
        }
        yield return Food("Garlic", c => CafeDeParisFood.Garlic(c, 80, 86, 1f, true));
        yield return Food("Lemon", c => GoldenCrustFood.Lemon(c, 80, 88, 1f, true));

        // Layers share one canvas size, so the coordinates below are all positions on the same
        // plate. Changing the size for one layer would shift it against the others when they are
        // stacked.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Orange));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Orange));
        yield return Layer("Saucer", c => SteakHouseFood.Plate(c, Palette.Teal));
        yield return Layer("SaucerUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Teal));
        // toast peeks out from under the squid; the lemon halves sit beside and on top of the scoops
        yield return Layer("PlateLayerBread", c => { Toast(c, 78, 92, 0.8f, -12f); Toast(c, 166, 96, 0.8f, 12f); });
        yield return Layer("PlateLayerLemonBottom", c => LemonHalf(c, 186, 112, 0.75f, false));
        // Placed to cap the ice cream layer: the top scoop there peaks at about y = 43 and this
        // half's cut face is centred on y = 47. It has to lie above that layer, where it also
        // covers the brown dot at y = 44.
        yield return Layer("PlateLayerLemonTop", c => LemonHalf(c, 120, 40, 0.6f, true));
        yield return Layer("PlateLayerSquid", c => Squid(c, 120, 84, 0.85f, Doneness.Cooked, false));
        yield return Layer("PlateLayerIcecream", c => Icecream(c, 120, 92, 0.85f, Doneness.Cooked));
        yield return Layer("PlateLayerGarlic", c => Cloves(c, 70, 104, 0.7f));
        yield return Layer("PlateLayerLemon", c => GoldenCrustFood.Lemon(c, 176, 100, 0.45f, false));
        // the order bubbles draw the soup as a plate layer: the full bowl on its own
        yield return Layer("PlateLayerTomYum", c => SoupBowl(c, 120, 96, 0.9f, 1f));
    }

    /// <summary>A squid with its tentacles: pearly white raw, golden with char lines grilled, black burnt.</summary>
    public static void Squid(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The last arm catches whatever is neither Raw nor Cooked, so a new doneness value would
        // be drawn as burnt.
        var color = d switch { Doneness.Raw => Col.Hex(0xF6E6E8), Doneness.Cooked => Col.Hex(0xEEB45A), _ => Col.Hex(0x3A2C28) };
        var mantle = Build(b =>
        {
            b.MoveTo(cx - 60 * k, cy - 6 * k);
            b.LineTo(cx - 44 * k, cy - 30 * k);
            b.CubicTo(cx - 10 * k, cy - 30 * k, cx + 20 * k, cy - 24 * k, cx + 30 * k, cy - 14 * k);
            b.LineTo(cx + 30 * k, cy + 14 * k);
            b.CubicTo(cx + 20 * k, cy + 24 * k, cx - 10 * k, cy + 30 * k, cx - 44 * k, cy + 30 * k);
            b.LineTo(cx - 60 * k, cy + 6 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, mantle);
        // Tentacles go down before the mantle and start 2k inside its right edge, so the mantle's
        // fill covers the joint. The factor 1.6 fans them out: a root at 14 ends at 22.4, one at
        // -16 ends at -25.6.
        foreach (float t in new[] { -16f, -6f, 4f, 14f })
            Ink.Line(c, cx + 28 * k, cy + t * k, cx + 62 * k, cy + t * 1.6f * k, 6f * k, Col.Dark(color, 0.1f));
        Ink.Gradient(c, mantle, color, 0.25f, 0.2f);
        // The marks need the clip because the mantle tapers: the last char line (i = 2) runs from
        // cx + 18k, cy - 26k to cx + 28k, cy + 26k, while the edge at cx + 30k is only 14k from
        // the axis.
        Ink.Inside(c, mantle, () =>
        {
            if (d == Doneness.Raw)
                foreach (float x in new[] { -30f, -10f, 10f }) Ink.Dot(c, cx + x * k, cy - 8 * k, 3f * k, Col.Hex(0xE8A8B8));
            else
                for (int i = -2; i <= 2; i++) Ink.Line(c, cx + i * 16 * k - 14 * k, cy - 26 * k, cx + i * 16 * k - 4 * k, cy + 26 * k, 4.5f * k, d == Doneness.Cooked ? Col.Hex(0x8A4A1A) : Col.Hex(0x1A1214));
        });
        // The outline follows the marks, which would otherwise paint over its inner half.
        Ink.Stroke(c, mantle, Ink.kOutline);
        Ink.Dot(c, cx + 22 * k, cy - 4 * k, 4 * k, Palette.Ink);
    }

    /// <summary>A cup of coconut ice cream: runny cream before it sets, two round scoops set, a melted puddle when left too long.</summary>
    public static void Icecream(SKCanvas c, float cx, float cy, float k, Doneness d)
    {
        var cup = Build(b =>
        {
            b.MoveTo(cx - 40 * k, cy - 6 * k);
            b.LineTo(cx + 40 * k, cy - 6 * k);
            b.LineTo(cx + 28 * k, cy + 40 * k);
            b.LineTo(cx - 28 * k, cy + 40 * k);
            b.Close();
        });
        // The shadow comes from the cup alone and cannot be switched off, so plate layers have it
        // too.
        Ink.Shadow(c, cup, 5, 3);
        if (d == Doneness.Cooked)
        {
            // The upper ball comes last so that it overlaps the two below. Those reach down to cy
            // + 8k, which is 14k below the cup's rim, and look sunk in only because the cup is
            // painted afterwards.
            foreach (var (dx, dy) in new[] { (-16f, -14f), (16f, -14f), (0f, -36f) })
                Ink.Part(c, Circle(cx + dx * k, cy + dy * k, 22 * k), Col.Hex(0xFFFBF0), true, Ink.kOutline);
            Ink.Dot(c, cx, cy - 56 * k, 6 * k, Col.Hex(0x7A4A2A));
        }
        else
        {
            var top = d == Doneness.Raw ? Col.Hex(0xFFF4D8) : Col.Hex(0xE8D8B0);
            // Raw cream is exactly as wide as the rim, 40k to either side. The burnt blob runs
            // from cx - 56k to cx + 58k, so it shows past the cup on both sides even after the cup
            // has covered its middle.
            var spill = d == Doneness.Raw ? Oval(cx, cy - 8 * k, 40 * k, 10 * k)
                : Smooth(cx - 56 * k, cy - 4 * k, cx - 30 * k, cy - 16 * k, cx + 30 * k, cy - 14 * k, cx + 58 * k, cy, cx + 40 * k, cy + 14 * k, cx - 40 * k, cy + 12 * k);
            Ink.Part(c, spill, top, false, Ink.kThin);
        }
        Ink.Part(c, cup, Col.Hex(0x8A5A3A), true, Ink.kOutline);
        Ink.Line(c, cx - 34 * k, cy + 10 * k, cx + 34 * k, cy + 10 * k, 4 * k, Col.Hex(0xF2D6A0));
    }

    /// <summary>A slice of golden toast, tilted by <paramref name="turn"/> degrees.</summary>
    public static void Toast(SKCanvas c, float cx, float cy, float k, float turn)
    {
        c.Save();
        // Turning the canvas about the slice's own centre lets the path below use upright
        // coordinates. The shadow turns along with it, and the Restore at the end keeps later
        // drawing from being tilted.
        c.RotateDegrees(turn, cx, cy);
        var slice = Build(b =>
        {
            b.MoveTo(cx - 40 * k, cy + 40 * k);
            b.LineTo(cx - 40 * k, cy - 14 * k);
            b.CubicTo(cx - 56 * k, cy - 26 * k, cx - 44 * k, cy - 50 * k, cx - 18 * k, cy - 46 * k);
            b.CubicTo(cx - 8 * k, cy - 58 * k, cx + 8 * k, cy - 58 * k, cx + 18 * k, cy - 46 * k);
            b.CubicTo(cx + 44 * k, cy - 50 * k, cx + 56 * k, cy - 26 * k, cx + 40 * k, cy - 14 * k);
            b.LineTo(cx + 40 * k, cy + 40 * k);
            b.Close();
        });
        Ink.Shadow(c, slice, 4, 2);
        Ink.Part(c, slice, Col.Hex(0xB8742E), false, Ink.kOutline);
        // The crumb is inset 10k from the straight sides and 8k from the bottom, and that margin
        // is what shows as crust.
        var crumb = Round(cx - 30 * k, cy - 36 * k, 60 * k, 68 * k, 14 * k);
        Ink.Part(c, crumb, Col.Hex(0xF4C97A), true, Ink.kThin);
        foreach (var (dx, dy) in new[] { (-12f, -14f), (10f, 2f), (-6f, 16f) }) Ink.Dot(c, cx + dx * k, cy + dy * k, 3f * k, Col.Hex(0xD89A4A));
        c.Restore();
    }

    /// <summary>
    /// A lemon cut in two: the bottom half a yellow cup with its pale cut face up, the top half a
    /// dome with its stalk and a leaf.
    /// </summary>
    public static void LemonHalf(SKCanvas c, float cx, float cy, float k, bool top)
    {
        var peel = Col.Hex(0xFFD83A);
        if (top)
        {
            var dome = Build(b =>
            {
                b.MoveTo(cx - 44 * k, cy + 12 * k);
                // The control points lie at cy - 30k, but the curve only climbs to cy - 19.5k. The
                // stalk therefore starts at cy - 18k, just inside the dome.
                b.CubicTo(cx - 44 * k, cy - 30 * k, cx + 44 * k, cy - 30 * k, cx + 44 * k, cy + 12 * k);
                b.Close();
            });
            Ink.Shadow(c, dome, 4, 2);
            Ink.Part(c, dome, peel, true, Ink.kOutline);
            Ink.Part(c, Oval(cx, cy + 12 * k, 44 * k, 8 * k), Col.Hex(0xFFF3B0), false, Ink.kThin);
            Ink.Line(c, cx, cy - 18 * k, cx + 4 * k, cy - 30 * k, 5 * k, Palette.WoodDark);
            Ink.Part(c, Oval(cx + 16 * k, cy - 28 * k, 14 * k, 6 * k), Palette.Lettuce, false, Ink.kThin);
            return;
        }
        var cup = Build(b =>
        {
            b.MoveTo(cx - 44 * k, cy - 8 * k);
            b.CubicTo(cx - 44 * k, cy + 40 * k, cx + 44 * k, cy + 40 * k, cx + 44 * k, cy - 8 * k);
            b.Close();
        });
        Ink.Shadow(c, cup, 4, 2);
        Ink.Part(c, cup, peel, true, Ink.kOutline);
        // The face is centred on the cup's straight top edge and has the same half-width of 44k,
        // so it hides that edge and meets the peel at both ends.
        var face = Oval(cx, cy - 8 * k, 44 * k, 12 * k);
        Ink.Part(c, face, Col.Hex(0xFFF3B0), false, Ink.kThin);
        for (int i = 0; i < 6; i++)
        {
            // Six spokes, 60 degrees apart, end on a flattened ellipse that matches the tilted
            // face: i = 1 ends 18k to the right and about 7.8k down. The 36k by 9k reach leaves a
            // rim inside the 44k by 12k face.
            float a = i * MathF.PI / 3f;
            Ink.Line(c, cx, cy - 8 * k, cx + MathF.Cos(a) * 36 * k, cy - 8 * k + MathF.Sin(a) * 9 * k, 2.5f * k, Col.Hex(0xF0C830));
        }
    }

    /// <summary>A few chopped garlic cloves.</summary>
    public static void Cloves(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, dy) in new[] { (-14f, 0f), (10f, -8f), (14f, 12f), (-4f, 14f) })
            Ink.Part(c, Oval(cx + dx * k, cy + dy * k, 12 * k, 8 * k), Col.Hex(0xFBF1DC), true, Ink.kThin);
    }

    /// <summary>A blue-rimmed bowl of tom yum with a shrimp, chili and coriander, filled to <paramref name="level"/>.</summary>
    public static void SoupBowl(SKCanvas c, float cx, float cy, float k, float level)
    {
        var bowl = Build(b =>
        {
            b.MoveTo(cx - 62 * k, cy - 20 * k);
            b.LineTo(cx + 62 * k, cy - 20 * k);
            b.CubicTo(cx + 58 * k, cy + 30 * k, cx + 30 * k, cy + 48 * k, cx, cy + 48 * k);
            b.CubicTo(cx - 30 * k, cy + 48 * k, cx - 58 * k, cy + 30 * k, cx - 62 * k, cy - 20 * k);
            b.Close();
        });
        Ink.Shadow(c, bowl, 6, 3);
        Ink.Part(c, bowl, Palette.Paper, true, Ink.kOutline);
        // The band is drawn wider than the bowl, 70k against 62k, so that the clip trims its ends
        // to the curved walls.
        Ink.Inside(c, bowl, () => Ink.Line(c, cx - 70 * k, cy + 8 * k, cx + 70 * k, cy + 8 * k, 8 * k, Palette.Blue));
        Ink.Stroke(c, bowl, Ink.kOutline);
        var mouth = Oval(cx, cy - 20 * k, 62 * k, 14 * k);
        Ink.Flat(c, mouth, Col.Hex(0xE8E0D8));
        if (level > 0)
        {
            // Both radii use the square root, so the visible area grows in step with level: 0.5
            // gives about 38k by 7.8k, half the area of the full 54k by 11k. Level is not clamped,
            // so keep it between 0 and 1; zero or less leaves the bowl empty.
            Ink.Flat(c, Oval(cx, cy - 20 * k, 54 * k * MathF.Sqrt(level), 11 * k * MathF.Sqrt(level)), kSoup);
            // The toppings have fixed positions that suit the full surface, so partly filled bowls
            // go without them.
            if (level >= 1f)
            {
                // The hole is off centre but wholly inside the circle, which leaves a closed ring
                // thicker on its lower left.
                Ink.Part(c, Cut(Circle(cx - 16 * k, cy - 22 * k, 10 * k), Circle(cx - 12 * k, cy - 24 * k, 4 * k)), Col.Hex(0xFF9A70), false, Ink.kThin);
                Ink.Line(c, cx + 10 * k, cy - 24 * k, cx + 26 * k, cy - 18 * k, 4 * k, Palette.Red);
                Ink.Dot(c, cx + 30 * k, cy - 26 * k, 4 * k, Col.Hex(0x3E9A2C));
            }
        }
        Ink.Stroke(c, mouth, Ink.kThin);
    }
}
