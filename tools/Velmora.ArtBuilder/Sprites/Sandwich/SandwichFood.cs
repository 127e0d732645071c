/*
 * Describes the sandwich bar's food as named sprites and holds the drawing routines behind them.
 * All yields one SpriteDef at a time, pairing a path and a size with a callback that paints only
 * when it is handed a canvas. Routines work back to front, so the order of calls decides what
 * covers what: fill, then details held inside the shape, then the outline. Those that take a
 * centre and a scale k let the same bread or beef serve as a single picture, a plate layer, a
 * crate filling or part of the poster. The only shared state is readonly colours and sizes.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Sandwich;

/// <summary>
/// The sandwich bar's food: ciabatta and beef in three states, grain mustard, parsley, chocolate
/// chip cookies with a white chocolate drizzle, orange juice in its tumbler and berry smoothie in
/// its jar, the oak serving board and the enamel cookie plate with their layers.
/// </summary>
public static class SandwichFood
{
    private const string kDir = "Food/Sandwich/";
    /// <summary>
    /// Borrowed from the steak house so both sets use one square size. The drawings below use fixed
    /// positions, so a new value changes the canvas but does not rescale them.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    /// <summary>
    /// Also the theme colour of SandwichTools, so a change here recolours the paper stripes, the
    /// cookie plate and the green kitchen tools together.
    /// </summary>
    public static readonly SKColor Deli = Col.Hex(0x2F6B4F);
    public static readonly SKColor Mustard = Col.Hex(0xD9A21A);
    public static readonly SKColor Berry = Col.Hex(0xB8336A);
    public static readonly SKColor WhiteChocolate = Col.Hex(0xFFF3DC);
    private static readonly SKColor kParsley = Col.Hex(0x3E9A3A);
    private static readonly SKColor kOrange = Col.Hex(0xFF9A1F);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // The suffix joins the sprite name and the level sets the fill, so "Half" gives
        // "Food/Sandwich/SmoothieHalf" drawn at 0.5. Each pass has its own level variable, so a
        // callback run later still sees the right one.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, kOrange, SteakHouseFood.OrangeSlice));
            // The gold band goes on after the glass call, otherwise the glass would be painted
            // over it.
            yield return Food("TallJuice" + name, c => { SteakHouseFood.JuiceGlass(c, level, 10f, kOrange, SteakHouseFood.OrangeSlice); Ink.Line(c, 42, 24, 118, 24, 5, Palette.Gold); });
            yield return Food("Smoothie" + name, c => SmoothieJar(c, level, false));
            yield return Food("SmoothieUpgraded" + name, c => SmoothieJar(c, level, true));
        }
        // The enum member's own name becomes part of the path, as in "BreadRaw", so renaming a
        // Doneness member renames the sprites too.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Bread" + d, c => Ciabatta(c, 80, 86, 1f, d, true));
            yield return Food("Meat" + d, c => Beef(c, 80, 88, 1f, d, true));
        }
        yield return Food("Mustard", c => GrainMustard(c, 80, 92, 1f, true));
        yield return Food("Parsley", c => Parsley(c, 80, 86, 1.1f));
        yield return Food("Cookies", c => Cookie(c, 80, 84, 1f, true));
        yield return Food("WhiteChocolate", c => SteakHouseFood.Dollop(c, 80, 92, 1f, WhiteChocolate, true));

        // Layers share one canvas size and one slice setting, so they line up when laid over each
        // other without any offset.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => Board(c, false));
        yield return Layer("PlateUpgraded", c => Board(c, true));
        yield return Layer("CookiePlate", c => CookiePlate(c, false));
        yield return Layer("CookiePlateUpgraded", c => CookiePlate(c, true));
        // Sandwich layers centre on x 112 because the board's body runs from 18 to 208, with the
        // handle beyond it. Their y falls from 90 for bread to 78 for beef and 70 for mustard,
        // which makes the pile rise.
        yield return Layer("PlateLayerBread", c => Ciabatta(c, 112, 90, 0.78f, Doneness.Cooked, false));
        yield return Layer("PlateLayerMeat", c => Beef(c, 112, 78, 0.62f, Doneness.Cooked, false));
        yield return Layer("PlateLayerMustard", c => MustardStripe(c, 112, 70));
        yield return Layer("PlateLayerParsley", c => { Parsley(c, 88, 66, 0.5f); Parsley(c, 140, 70, 0.45f); });
        yield return Layer("PlateLayerCookies", c => { Cookie(c, 96, 92, 0.62f, false); Cookie(c, 144, 80, 0.55f, false); });
        // Each drizzle sits a little up and right of its cookie in the layer above: 102, 84 for
        // the cookie at 96, 92, and 148, 74 for the one at 144, 80. Move them as pairs.
        yield return Layer("PlateLayerWhiteChocolate", c => { SteakHouseFood.Drizzle(c, 102, 84, WhiteChocolate); SteakHouseFood.Drizzle(c, 148, 74, WhiteChocolate); });
    }

    /// <summary>The sandwich the menu board and the poster show: toast, beef, mustard and parsley.</summary>
    public static void MenuSandwich(SKCanvas c)
    {
        // Painted from the bottom slice up, all round x 80. The poster scales by 1.75 from x 700,
        // so 80 lands on 840, the middle of its sheet; shifting this centre would push the
        // sandwich off balance.
        Ciabatta(c, 80, 108, 0.7f, Doneness.Cooked, false);
        Beef(c, 80, 92, 0.56f, Doneness.Cooked, false);
        Parsley(c, 50, 84, 0.36f);
        Parsley(c, 112, 86, 0.34f);
        MustardStripe(c, 80, 82);
        // the top slice closes it, so the poster reads as a sandwich and not an open toast
        Ciabatta(c, 80, 62, 0.64f, Doneness.Cooked, false);
    }

    /// <summary>
    /// A ciabatta slice with its holey crumb: floury pale dough raw, golden with the press's dark
    /// grill stripes toasted, charred black with smoke burnt.
    /// </summary>
    public static void Ciabatta(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var crust = d switch { Doneness.Raw => Col.Hex(0xF2E2BE), Doneness.Cooked => Col.Hex(0xE0A552), _ => Col.Hex(0x33241A) };
        // Points are offsets from the centre times k, so the slice spans 132k by about 66k and
        // grows evenly around cx, cy.
        var slice = Smooth(cx - 66 * k, cy + 8 * k, cx - 58 * k, cy - 22 * k, cx - 10 * k, cy - 32 * k, cx + 46 * k, cy - 28 * k,
            cx + 66 * k, cy - 2 * k, cx + 56 * k, cy + 28 * k, cx, cy + 34 * k, cx - 52 * k, cy + 30 * k);
        if (shadow) Ink.Shadow(c, slice, 5, 3);
        Ink.Gradient(c, slice, crust, 0.22f, 0.22f);
        Ink.Inside(c, slice, () =>
        {
            // The crumb is normally a lighter crust, but lightening the charred crust would leave
            // a grey middle, so burnt bread gets its own near-black.
            var crumb = d == Doneness.Burnt ? Col.Hex(0x1E1612) : Col.Light(crust, 0.45f);
            Ink.Flat(c, Oval(cx, cy, 54 * k, 22 * k), crumb);
            // A fixed seed gives the same holes on every run and in every state. Each hole takes
            // four numbers in the order x, y, width, height, and the raw flour dots go on from
            // there, so changing the hole count also moves the flour.
            var rnd = new Random(5);
            for (int i = 0; i < 9; i++)
                Ink.Flat(c, Oval(cx + (rnd.NextSingle() * 84 - 42) * k, cy + (rnd.NextSingle() * 28 - 14) * k, (4 + rnd.NextSingle() * 4) * k, (2.5f + rnd.NextSingle() * 2) * k), Col.Dark(crumb, 0.2f));
            if (d == Doneness.Raw)
                for (int i = 0; i < 12; i++) Ink.Dot(c, cx + (rnd.NextSingle() * 110 - 55) * k, cy + (rnd.NextSingle() * 50 - 28) * k, 2.5f * k, Col.A(SKColors.White, 0.8f));
            else
                for (int i = -2; i <= 2; i++) Ink.Line(c, cx + i * 24 * k - 16 * k, cy - 34 * k, cx + i * 24 * k + 10 * k, cy + 34 * k, 6 * k, Col.A(Col.Hex(0x3A2010), d == Doneness.Burnt ? 0.4f : 0.55f));
        });
        if (d == Doneness.Cooked) Ink.Gloss(c, slice, 0.2f);
        // Drawn after the stripes so the edge stays clean. Line width shrinks with k but stops at
        // 0.6, so a slice at k 0.52 keeps the outline of one at 0.6 and stays readable.
        Ink.Stroke(c, slice, Ink.kOutline * Math.Max(0.6f, k));
        // Smoke belongs to the free-standing picture, which is the one drawn with a shadow. Its
        // height follows k, but its size does not, as no scale is passed on.
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>Three folded slices of beef: marbled red raw, browned with a pink edge seared, black burnt.</summary>
    public static void Beef(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var meat = d switch { Doneness.Raw => Col.Hex(0xD8424A), Doneness.Cooked => Col.Hex(0x9A4A2A), _ => Col.Hex(0x2A1C18) };
        // The side folds come first and the raised middle one last, so it covers the seam where
        // they overlap by 8k. Each fold is finished, outline included, before the next starts.
        foreach (var (dx, dy) in new[] { (-30f, 6f), (30f, 6f), (0f, -8f) })
        {
            var fold = Smooth(cx + (dx - 34) * k, cy + (dy + 10) * k, cx + (dx - 26) * k, cy + (dy - 16) * k, cx + dx * k, cy + (dy - 24) * k,
                cx + (dx + 28) * k, cy + (dy - 14) * k, cx + (dx + 34) * k, cy + (dy + 12) * k, cx + dx * k, cy + (dy + 22) * k);
            if (shadow) Ink.Shadow(c, fold, 4, 3);
            Ink.Gradient(c, fold, meat, 0.25f, 0.2f);
            Ink.Inside(c, fold, () =>
            {
                // Vein colour carries the state inside the meat: pale fat when raw, pink when
                // cooked, dull brown when burnt. It is partly see-through so the gradient beneath
                // still shows.
                var vein = d == Doneness.Raw ? Col.A(Col.Hex(0xFFE2E0), 0.8f) : d == Doneness.Cooked ? Col.A(Col.Hex(0xE07A78), 0.75f) : Col.A(Col.Hex(0x4A3A30), 0.6f);
                Ink.Stroke(c, Build(b => { b.MoveTo(cx + (dx - 24) * k, cy + (dy + 4) * k); b.QuadTo(cx + dx * k, cy + (dy - 10) * k, cx + (dx + 24) * k, cy + (dy + 4) * k); }), 3.5f * k, vein);
                Ink.Stroke(c, Build(b => { b.MoveTo(cx + (dx - 16) * k, cy + (dy + 12) * k); b.QuadTo(cx + dx * k, cy + (dy + 4) * k, cx + (dx + 16) * k, cy + (dy + 12) * k); }), 2.5f * k, vein);
            });
            if (d != Doneness.Burnt) Ink.Gloss(c, fold, 0.3f);
            Ink.Stroke(c, fold, Ink.kOutline * Math.Max(0.6f, k));
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 36 * k);
    }

    /// <summary>A dollop of grain mustard speckled with its seeds.</summary>
    public static void GrainMustard(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        SteakHouseFood.Dollop(c, cx, cy, k, Mustard, shadow);
        var rnd = new Random(3);
        // Seeds spread 40k to each side but from 14k above to 36k below the centre, so they hang
        // low. Nothing clips them, so these ranges alone keep them on the dollop.
        for (int i = 0; i < 14; i++) Ink.Dot(c, cx + (rnd.NextSingle() * 80 - 40) * k, cy + (rnd.NextSingle() * 50 - 14) * k, 2.6f * k, Col.Hex(0x8A5A12));
    }

    // A wavy stripe of grain mustard across the beef, with its seeds.
    private static void MustardStripe(SKCanvas c, float cx, float cy)
    {
        // Takes no scale: the drizzle and its four seeds keep the same size on the plate and on
        // the poster, and only the centre moves.
        SteakHouseFood.Drizzle(c, cx, cy, Mustard);
        foreach (var (x, y) in new[] { (-30f, 2f), (-10f, -3f), (12f, 3f), (30f, -2f) }) Ink.Dot(c, cx + x, cy + y, 2f, Col.Hex(0x7A4A0A));
    }

    /// <summary>A sprig of flat-leaf parsley: three toothed leaves on a stem.</summary>
    public static void Parsley(SKCanvas c, float cx, float cy, float k)
    {
        Ink.Line(c, cx, cy + 34 * k, cx, cy - 4 * k, 4 * k, Col.Dark(kParsley, 0.25f));
        foreach (var (dx, dy, tilt) in new[] { (-18f, -6f, -40f), (18f, -6f, 40f), (0f, -22f, 0f) })
        {
            // Each leaf is drawn at the origin and then moved and tilted. Restore must follow each
            // Save, or the next leaf would start from this one's position and angle.
            c.Save();
            c.Translate(cx + dx * k, cy + dy * k);
            c.RotateDegrees(tilt);
            // Three circles are joined into one path so that the outline runs round the whole leaf
            // and not through its middle.
            var leaf = Union(Circle(0, -6 * k, 12 * k), Circle(-9 * k, 4 * k, 9 * k), Circle(9 * k, 4 * k, 9 * k));
            Ink.Part(c, leaf, kParsley, true, Ink.kThin);
            Ink.Line(c, 0, 10 * k, 0, -10 * k, 1.6f * k, Col.Light(kParsley, 0.4f));
            c.Restore();
        }
    }

    /// <summary>A golden chocolate chip cookie, cracked on top.</summary>
    public static void Cookie(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var cookie = Smooth(cx - 50 * k, cy, cx - 36 * k, cy - 34 * k, cx, cy - 46 * k, cx + 38 * k, cy - 32 * k, cx + 50 * k, cy + 2 * k, cx + 34 * k, cy + 34 * k, cx - 2 * k, cy + 44 * k, cx - 36 * k, cy + 32 * k);
        if (shadow) Ink.Shadow(c, cookie, 5, 3);
        Ink.Gradient(c, cookie, Col.Hex(0xD9994A), 0.25f, 0.25f);
        Ink.Inside(c, cookie, () =>
        {
            Ink.Stroke(c, Build(b => { b.MoveTo(cx - 26 * k, cy - 10 * k); b.LineTo(cx - 8 * k, cy - 2 * k); b.LineTo(cx + 4 * k, cy - 16 * k); }), 2.5f * k, Col.Hex(0xA8662A));
            foreach (var (x, y, r) in new[] { (-24f, 14f, 7f), (10f, 18f, 6f), (20f, -14f, 7f), (-10f, -24f, 5f), (30f, 10f, 5f), (-30f, -6f, 5f), (0f, 2f, 6f) })
            {
                // Chips are flattened to 0.8 of their width, so a radius of 7 becomes 7 by 5.6
                // before scaling. Their outline stays 1.5 at any k.
                var chip = Oval(cx + x * k, cy + y * k, r * k, r * 0.8f * k);
                Ink.Part(c, chip, Col.Hex(0x4A2616), false, 1.5f);
            }
        });
        Ink.Stroke(c, cookie, Ink.kOutline * Math.Max(0.6f, k));
    }

    /// <summary>
    /// A berry smoothie in its jar glass, filled to <paramref name="level"/>: thick pink, a paper straw and a
    /// raspberry on the rim once full; the bought jar has a gold band.
    /// </summary>
    public static void SmoothieJar(SKCanvas c, float level, bool upgraded)
    {
        var jar = Round(40, 28, 80, 122, 16);
        if (level >= 1f)
        {
            // The straw comes before the jar, so the glass, drink and lid cover its lower part. It
            // is turned 12 degrees in place, and the stripes are then clipped to the turned path.
            var straw = Round(86, 2, 11, 100, 5);
            straw.Transform(SKMatrix.CreateRotationDegrees(-12, 92, 50));
            Ink.Part(c, straw, Col.Hex(0x6ED0C0), false, Ink.kThin);
            Ink.Inside(c, straw, () => { for (int y = 0; y < 110; y += 18) Ink.Line(c, 70, y, 110, y + 10, 5, SKColors.White); });
        }
        Ink.Shadow(c, jar);
        Ink.Flat(c, jar, Col.A(Col.Hex(0xE6F7FF), 0.55f));
        if (level > 0f)
        {
            // The jar's base is at y 150, so level 0.5 puts the surface at 92 and level 1 at 34,
            // just under the lid. The fill below runs past the base and is cut off by the jar.
            float top = 150 - 116 * level;
            Ink.Inside(c, jar, () =>
            {
                Ink.Gradient(c, Rect(30, top, 100, 140), Berry, 0.25f, 0.2f);
                Ink.Flat(c, Oval(80, top, 42, 6), Col.Light(Berry, 0.4f));
                foreach (var (x, y) in new[] { (60f, 20f), (96f, 44f), (72f, 70f) })
                    if (top + y < 148) Ink.Dot(c, x, top + y, 3, Col.Dark(Berry, 0.35f));
            });
        }
        Ink.Inside(c, jar, () => Ink.Line(c, 52, 40, 52, 138, 7, Col.A(SKColors.White, 0.55f)));
        if (upgraded) Ink.Inside(c, jar, () => Ink.Line(c, 30, 44, 130, 44, 7, Palette.Gold));
        Ink.Stroke(c, jar, Ink.kOutline);
        Ink.Part(c, Round(36, 22, 88, 12, 6), Col.Light(Palette.Steel, 0.3f), false, Ink.kThin);
        if (level >= 1f)
        {
            var berry = Circle(48, 26, 11);
            Ink.Part(c, berry, Col.Hex(0xD8244A), true, Ink.kThin);
            foreach (var (x, y) in new[] { (44f, 22f), (52f, 24f), (47f, 30f) }) Ink.Dot(c, x, y, 1.8f, Col.Light(Col.Hex(0xD8244A), 0.5f));
        }
    }

    /// <summary>An oak serving board lined with deli paper; bought, a walnut board with brass rivets.</summary>
    public static void Board(SKCanvas c, bool upgraded)
    {
        var wood = upgraded ? Col.Hex(0x6A3E22) : Col.Hex(0xC8925A);
        // The handle starts at x 200 and the body ends at 208; that overlap lets the two fuse into
        // a single outline.
        var board = Union(Round(18, 36, 190, 110, 22), Round(200, 74, 34, 34, 14));
        Ink.Shadow(c, board, 6, 4);
        Ink.Part(c, board, wood, false, Ink.kOutline);
        Ink.Inside(c, board, () => { for (float y = 46; y < 150; y += 16) Ink.Line(c, 18, y, 234, y + 4, 2.5f, Col.A(Col.Dark(wood, 0.3f), 0.45f)); });
        Ink.Dot(c, 218, 91, 7, Col.Dark(wood, 0.45f));
        var paper = Poly(40, 52, 186, 46, 192, 128, 34, 134);
        Ink.Part(c, paper, Col.Hex(0xF7F0E0), false, Ink.kThin);
        Ink.Inside(c, paper, () => { for (float x = 40; x < 200; x += 20) Ink.Line(c, x, 40, x + 6, 140, 3, Col.A(Deli, 0.25f)); });
        // The grain lines reach the board's edge and run over the inner half of its outline, so
        // the outline is drawn again.
        Ink.Stroke(c, board, Ink.kOutline);
        if (upgraded)
            foreach (var (x, y) in new[] { (30f, 48f), (30f, 134f), (196f, 48f), (196f, 134f) }) Ink.Part(c, Circle(x, y, 5), Palette.Gold, true, 2f);
    }

    /// <summary>A round green enamel plate with white speckles; bought, a gold rim.</summary>
    public static void CookiePlate(SKCanvas c, bool upgraded)
    {
        float w = SteakHouseFood.kPlateW, h = SteakHouseFood.kPlateH;
        var rim = Oval(w / 2, h / 2, w / 2 - 24, h / 2 - 20);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, Deli, false, Ink.kOutline);
        Ink.Inside(c, rim, () =>
        {
            var rnd = new Random(9);
            // Speckles scatter over the whole canvas and only those on the rim shape show. The
            // well is painted afterwards and hides the middle ones, leaving a plain surface under
            // the cookies.
            for (int i = 0; i < 30; i++) Ink.Dot(c, rnd.NextSingle() * w, rnd.NextSingle() * h, 2f, Col.A(SKColors.White, 0.7f));
        });
        var well = Oval(w / 2, h / 2, w / 2 - 48, h / 2 - 40);
        Ink.Part(c, well, Col.Hex(0xF4F8EE), false, Ink.kThin);
        Ink.Stroke(c, rim, Ink.kOutline);
        // The ring sits 6 inside the rim, while the well starts 24 in at the sides and 20 at top
        // and bottom, so the gold stays on the green band.
        if (upgraded) Ink.Stroke(c, Oval(w / 2, h / 2, w / 2 - 30, h / 2 - 26), 5f, Palette.Gold);
    }
}
