/*
 * Describes the fish bay's food sprites as a sequence of definitions, each joining an output name
 * and canvas size to a callback that paints the picture. The painters take a centre and a scale
 * `k` and multiply their offsets by it, so one routine serves both a stand-alone food sprite and a
 * smaller layer on a plate. The two plate painters use fixed coordinates around (120, 90) instead,
 * and the layer positions are chosen to match them. Within a painter the order of calls is the
 * stacking order: shadow first, then fills, clipped details, outlines and extras. Colours and
 * geometry are computed afresh on each call, so the painters share only constants and read-only
 * colours.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.AfricanFishBay;

/// <summary>
/// The fish bay's food: a whole scored fish in three states, roasted carrot sticks in three states,
/// a syrup-glazed sponge cake in three states, a spoon of garlic sauce, lemon wedges, rooibos tea in
/// its glass mug in fill stages, the sea-blue zigzag plate with its layers and the clay cake plate.
/// </summary>
public static class AfricanFishBayFood
{
    private const string kDir = "Food/AfricanFishBay/";
    /// <summary>
    /// The square canvas size is borrowed from the steak house food, while the centres such as (80,
    /// 84) in `All` are literals that will not follow if that size changes.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Sea = Col.Hex(0x1C6E8C);
    public static readonly SKColor Sand = Col.Hex(0xEBD3A2);
    public static readonly SKColor Sunset = Col.Hex(0xE8742A);
    public static readonly SKColor Clay = Col.Hex(0xB4583A);
    public static readonly SKColor Carrot = Col.Hex(0xF08A24);
    public static readonly SKColor LemonYellow = Col.Hex(0xFFD83A);
    public static readonly SKColor Rooibos = Col.Hex(0xA8341C);
    private static readonly SKColor kGarlic = Col.Hex(0xFBF6E6);

    /// <summary>
    /// This is an iterator, so definitions are created as the caller enumerates them, and a painter
    /// runs only when its definition's callback is invoked.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // Each pass has its own `name` and `level`, so the stored lambdas keep the right values
        // even when they run after the loop has ended.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Juice" + name, c => TeaMug(c, 80, 84, 1f, level, false));
            yield return Food("TallJuice" + name, c => TeaMug(c, 80, 84, 1f, level, true));
        }
        // The state's own name becomes part of the sprite name, for example `FishRaw`, so renaming
        // a `Doneness` member also renames the sprites.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            // Passing true for `shadow` marks a stand-alone sprite; it also lets the burnt state
            // add its smoke.
            yield return Food("Fish" + d, c => Fish(c, 80, 84, 0.9f, d, true));
            yield return Food("Carrots" + d, c => Carrots(c, 80, 84, 0.95f, d, true));
            yield return Food("Cake" + d, c => Cake(c, 80, 88, 0.95f, d, true));
        }
        yield return Food("GarlicSauce", c => GarlicSauce(c, 80, 86, 1.3f));
        yield return Food("Lemon", c => LemonWedges(c, 80, 86, 1.2f));

        // Plates and layers share one canvas size and the same slice values, so a layer laid
        // exactly over a plate lands where its coordinates say, with no offset to store.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => BayPlate(c, false));
        yield return Layer("PlateUpgraded", c => BayPlate(c, true));
        yield return Layer("CakePlate", c => ClayPlate(c, false));
        yield return Layer("CakePlateUpgraded", c => ClayPlate(c, true));
        // the fish lies across the middle, the carrots along its back, the sauce on its side and the lemon at the front
        yield return Layer("PlateLayerFish", c => Fish(c, 120, 96, 0.78f, Doneness.Cooked, false));
        yield return Layer("PlateLayerCarrots", c => Carrots(c, 112, 56, 0.62f, Doneness.Cooked, false));
        yield return Layer("PlateLayerGarlicSauce", c => GarlicSauce(c, 58, 98, 0.62f));
        yield return Layer("PlateLayerLemon", c => LemonWedges(c, 182, 118, 0.6f));
        // The cake belongs on the clay plate, so it is centred on that plate's own centre, (120,
        // 90); at scale 0.9 its half-width is 56 * 0.9 = 50.4, inside the well's 66.
        yield return Layer("PlateLayerCake", c => Cake(c, 120, 90, 0.9f, Doneness.Cooked, false));
    }

    /// <summary>The dish the menu board shows.</summary>
    public static void MenuFish(SKCanvas c) => Fish(c, 84, 84, 0.62f, Doneness.Cooked, false);

    /// <summary>
    /// A whole fish scored across its side: raw, silver-blue with a pink belly; fried, golden brown
    /// with crisp score lines; burnt, black and cracked.
    /// </summary>
    public static void Fish(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The nose is at -70k on the left and the tail tips at +84k on the right. At scale 0.9
        // around x = 80 that spans 17 to 155.6, so check both ends against the canvas before
        // enlarging the fish.
        var body = Smooth(cx - 70 * k, cy, cx - 40 * k, cy - 30 * k, cx + 10 * k, cy - 34 * k, cx + 50 * k, cy - 18 * k,
            cx + 58 * k, cy, cx + 50 * k, cy + 18 * k, cx + 10 * k, cy + 32 * k, cx - 40 * k, cy + 26 * k);
        var tail = Poly(cx + 48 * k, cy, cx + 84 * k, cy - 30 * k, cx + 78 * k, cy, cx + 84 * k, cy + 30 * k);
        var fin = Poly(cx - 14 * k, cy - 30 * k, cx + 10 * k, cy - 46 * k, cx + 26 * k, cy - 26 * k);
        if (shadow) Ink.Shadow(c, body, 5, 3);
        // The last arm catches every state other than raw and cooked, so a new `Doneness` value
        // would take the burnt colour.
        var skin = d switch { Doneness.Raw => Col.Hex(0x9AB8C8), Doneness.Cooked => Col.Hex(0xD08A34), _ => Col.Hex(0x3A2820) };
        // The tail starts at +48k while the body reaches +58k. Painting the tail and fin before
        // the body hides their roots under it.
        Ink.Part(c, tail, Col.Dark(skin, 0.1f), false, Ink.kThin);
        Ink.Part(c, fin, Col.Dark(skin, 0.15f), false, Ink.kThin);
        Ink.Gradient(c, body, skin, 0.2f, 0.2f);
        // The belly oval reaches down to cy + 34k, past the body's lowest point at +32k, so it has
        // to be clipped to the body. The outline is stroked afterwards so these details do not
        // cover it.
        Ink.Inside(c, body, () =>
        {
            if (d == Doneness.Raw) Ink.Flat(c, Oval(cx - 4 * k, cy + 22 * k, 50 * k, 12 * k), Col.Hex(0xF2D2D2));
            for (int i = 0; i < 3; i++)
            {
                // The three cuts start at -12k, +6k and +24k from the centre, and each leans 8k to
                // the left on its way down.
                float x = cx - 12 * k + i * 18 * k;
                Ink.Line(c, x, cy - 22 * k, x - 8 * k, cy + 20 * k, 3.5f * k, d == Doneness.Burnt ? Col.Hex(0xFF8A3A) : Col.Dark(skin, 0.3f));
            }
            if (d == Doneness.Cooked)
                foreach (var (x, y) in new[] { (-40f, -6f), (-24f, 12f), (28f, -12f), (36f, 10f) }) Ink.Dot(c, cx + x * k, cy + y * k, 2.6f * k, Col.Hex(0xF6C66A));
        });
        Ink.Stroke(c, body, Ink.kThin);
        // the gill and the eye
        Ink.Stroke(c, Build(b => { b.MoveTo(cx - 40 * k, cy - 20 * k); b.QuadTo(cx - 30 * k, cy, cx - 40 * k, cy + 18 * k); }), 3f * k, Col.Dark(skin, 0.35f));
        Ink.Part(c, Circle(cx - 54 * k, cy - 6 * k, 6 * k), d == Doneness.Burnt ? Palette.Charcoal : Palette.White, false, 1.5f);
        Ink.Dot(c, cx - 54 * k, cy - 6 * k, 3 * k, Palette.Ink);
        // Smoke needs `shadow` as well as the burnt state, so a burnt fish drawn without a shadow
        // has none.
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>Three carrot sticks with their green tops: raw, bright orange; roasted, caramel-edged with thyme; burnt, charred.</summary>
    public static void Carrots(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var col = d switch { Doneness.Raw => Carrot, Doneness.Cooked => Col.Hex(0xD8621A), _ => Col.Hex(0x3A2218) };
        // Each tuple gives a stick's offset and its tilt. The tilt is added to y at the left end
        // and subtracted at the right, so -8 raises the leafy end by 8k and lowers the tip by 8k.
        foreach (var (x, y, tilt) in new[] { (-6f, -22f, -8f), (0f, 0f, 4f), (6f, 22f, -3f) })
        {
            float px = cx + x * k, py = cy + y * k;
            var stick = Build(b =>
            {
                b.MoveTo(px - 60 * k, py - 9 * k + tilt * k);
                b.LineTo(px + 52 * k, py - 4 * k - tilt * k);
                b.QuadTo(px + 64 * k, py, px + 52 * k, py + 4 * k - tilt * k);
                b.LineTo(px - 60 * k, py + 9 * k + tilt * k);
                b.Close();
            });
            if (shadow) Ink.Shadow(c, stick, 4, 3);
            // The leaves go down before the stick, which then covers their roots. They reach
            // furthest left on the first stick, at -82k: at scale 0.95 around x = 80 that is x =
            // 2.1, so there is almost no room left on that side.
            if (d != Doneness.Burnt)
                foreach (float a in new[] { -14f, 0f, 14f })
                    Ink.Line(c, px - 60 * k, py + tilt * k, px - 76 * k, py + (a + tilt) * k, 4 * k, d == Doneness.Raw ? Col.Hex(0x4AA03A) : Col.Hex(0x3A6A2A));
            Ink.Part(c, stick, col, d != Doneness.Burnt, Ink.kThin);
            Ink.Inside(c, stick, () =>
            {
                for (int i = 0; i < 4; i++) Ink.Line(c, px - 40 * k + i * 24 * k, py - 8 * k, px - 36 * k + i * 24 * k, py - 2 * k, 2f * k, Col.Dark(col, 0.2f));
                // The caramel band is a level rectangle although the stick is tilted; clipping
                // trims it to the stick's lower side.
                if (d == Doneness.Cooked) Ink.Flat(c, Rect(px - 60 * k, py + 3 * k, 120 * k, 8 * k), Col.Hex(0x8A3A12));
            });
        }
        // The herbs are placed relative to the whole bunch and drawn after the loop, so no later
        // stick can cover them.
        if (d == Doneness.Cooked)
            foreach (var (x, y) in new[] { (-30f, -12f), (20f, 10f), (40f, -30f), (-10f, 30f) }) Ink.Dot(c, cx + x * k, cy + y * k, 2.4f * k, Col.Hex(0x4A7A2A));
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>
    /// A round sponge cake cut to show its layers: raw, pale batter in a tin; baked, a golden top
    /// under a syrup glaze with a cream swirl and an apricot; burnt, black and cracked.
    /// </summary>
    public static void Cake(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var sideCol = d switch { Doneness.Raw => Col.Hex(0xF6E8B8), Doneness.Cooked => Col.Hex(0xC0702A), _ => Col.Hex(0x3A2218) };
        var topCol = d switch { Doneness.Raw => Col.Hex(0xFBF0C8), Doneness.Cooked => Col.Hex(0x9A4A1A), _ => Col.Hex(0x2A1812) };
        // The side's upper corners lie at ±56k and cy - 10k, exactly where the top oval below has
        // its widest points. Change the 56 and the -10 in both shapes together or the cake comes
        // apart at the edge.
        var side = Build(b =>
        {
            b.MoveTo(cx - 56 * k, cy - 10 * k); b.LineTo(cx - 56 * k, cy + 24 * k);
            b.QuadTo(cx, cy + 48 * k, cx + 56 * k, cy + 24 * k); b.LineTo(cx + 56 * k, cy - 10 * k); b.Close();
        });
        if (shadow) Ink.Shadow(c, side, 5, 3);
        Ink.Part(c, side, sideCol, false, Ink.kThin);
        // The filling line runs to ±60k, wider than the cake, and is clipped so it meets both
        // walls without a gap.
        if (d == Doneness.Cooked) Ink.Inside(c, side, () => Ink.Line(c, cx - 60 * k, cy + 12 * k, cx + 60 * k, cy + 12 * k, 5 * k, Col.Hex(0xFFE8A8)));
        var top = Oval(cx, cy - 10 * k, 56 * k, 22 * k);
        Ink.Part(c, top, topCol, d == Doneness.Cooked, Ink.kThin);
        // The tin is not a shape of its own: the side's outline is stroked again in steel, after
        // the batter top so that it stays visible.
        if (d == Doneness.Raw) Ink.Stroke(c, side, 5 * k, Palette.Steel);
        if (d == Doneness.Cooked)
        {
            // The cream comes before the apricot, which sits on the cream's upper edge.
            Ink.Part(c, Smooth(cx - 18 * k, cy - 12 * k, cx - 10 * k, cy - 26 * k, cx + 10 * k, cy - 26 * k, cx + 18 * k, cy - 12 * k, cx, cy - 4 * k), kGarlic, true, Ink.kThin);
            Ink.Part(c, Circle(cx + 2 * k, cy - 26 * k, 8 * k), Col.Hex(0xF2A23A), true, Ink.kThin);
        }
        if (d == Doneness.Burnt)
        {
            Ink.Line(c, cx - 30 * k, cy - 14 * k, cx + 10 * k, cy - 4 * k, 2.5f * k, Col.Hex(0xFF8A3A));
            if (shadow) FastFoodFood.Smoke(c, cx, cy - 36 * k);
        }
    }

    /// <summary>A spoonful of white garlic sauce with green herbs.</summary>
    public static void GarlicSauce(SKCanvas c, float cx, float cy, float k)
    {
        var dollop = Smooth(cx - 30 * k, cy + 8 * k, cx - 22 * k, cy - 16 * k, cx + 4 * k, cy - 22 * k, cx + 28 * k, cy - 10 * k, cx + 30 * k, cy + 12 * k, cx, cy + 20 * k);
        // Unlike the fish, carrots and cake, the sauce has no shadow switch, so its plate layer
        // carries a shadow too.
        Ink.Shadow(c, dollop, 3, 2);
        Ink.Gradient(c, dollop, kGarlic, 0.1f, 0.14f);
        Ink.Stroke(c, dollop, Ink.kThin);
        foreach (var (x, y) in new[] { (-12f, -6f), (8f, -10f), (14f, 6f), (-4f, 8f), (-18f, 4f) }) Ink.Dot(c, cx + x * k, cy + y * k, 2.2f * k, Col.Hex(0x4A8A2A));
        Ink.Dot(c, cx - 8 * k, cy - 12 * k, 4 * k, Col.A(SKColors.White, 0.8f));
    }

    /// <summary>Two lemon wedges, juicy segments showing.</summary>
    public static void LemonWedges(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y, flip) in new[] { (-16f, 0f, false), (16f, 4f, true) })
        {
            // `s` mirrors the wedge vertically by changing the sign of each y offset. Unflipped,
            // the straight edge is at py - 6k and the peel curves down to py + 12k, halfway to its
            // control point at +30k; flipped, the edge is at +6k and the peel rises to -12k.
            float px = cx + x * k, py = cy + y * k, s = flip ? -1 : 1;
            var wedge = Build(b => { b.MoveTo(px - 26 * k, py - 6 * k * s); b.QuadTo(px, py + 30 * k * s, px + 26 * k, py - 6 * k * s); b.Close(); });
            Ink.Part(c, wedge, LemonYellow, true, Ink.kThin);
            // The flesh is a smaller copy of the same curve, leaving a rind 2k thick along the
            // straight edge and 3k at the middle of the curve.
            var flesh = Build(b => { b.MoveTo(px - 20 * k, py - 4 * k * s); b.QuadTo(px, py + 22 * k * s, px + 20 * k, py - 4 * k * s); b.Close(); });
            Ink.Flat(c, flesh, Col.Hex(0xFFF2A8));
            for (int i = -1; i <= 1; i++) Ink.Line(c, px, py - 4 * k * s, px + i * 12 * k, py + 12 * k * s, 1.6f * k, Col.Hex(0xF2D24A));
        }
    }

    /// <summary>
    /// A glass mug of red rooibos tea on a woven coaster, filled to <paramref name="level"/>; bought,
    /// a taller mug with a gold rim and a lemon slice.
    /// </summary>
    public static void TeaMug(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var coaster = Oval(cx, cy + 52 * k, 56 * k, 13 * k);
        Ink.Shadow(c, coaster, 4, 3);
        Ink.Part(c, coaster, upgraded ? Sea : Col.Hex(0xC89A5A), true, Ink.kThin);
        Ink.Stroke(c, Oval(cx, cy + 52 * k, 42 * k, 8 * k), 3 * k, upgraded ? Palette.Gold : Col.Hex(0x8A5A2A));
        // The rim height is an unscaled offset from `cy`, multiplied by `k` where it is used. The
        // glass, tea level, shine, lemon slice and steam are all measured from it, so this one
        // value makes the mug taller.
        float topY = upgraded ? -58 : -46;
        var handle = Build(b => { b.MoveTo(cx + 30 * k, cy - 20 * k); b.CubicTo(cx + 62 * k, cy - 20 * k, cx + 62 * k, cy + 30 * k, cx + 30 * k, cy + 30 * k); });
        // Two strokes of one curve make the tube: 12k of ink under 7k of pale glass leaves an
        // outline of 2.5k on each side.
        Ink.Stroke(c, handle, 12 * k, Palette.Ink);
        Ink.Stroke(c, handle, 7 * k, Col.A(Col.Hex(0xE6F7FF), 0.9f));
        var glass = Build(b =>
        {
            b.MoveTo(cx - 34 * k, cy + topY * k); b.LineTo(cx + 34 * k, cy + topY * k);
            b.LineTo(cx + 30 * k, cy + 46 * k); b.QuadTo(cx, cy + 52 * k, cx - 30 * k, cy + 46 * k); b.Close();
        });
        Ink.Flat(c, glass, Col.A(Col.Hex(0xE6F7FF), 0.55f));
        if (level > 0f)
        {
            // The surface climbs from cy + 48k through 92% of the distance to the rim, so a full
            // mug still shows a gap at the top. With the shorter mug that distance is 94: level
            // 0.5 gives cy + 4.76k and level 1 gives cy - 38.48k, about 7.5k below the rim.
            float top = cy + 48 * k - (48 - topY) * k * 0.92f * level;
            Ink.Inside(c, glass, () =>
            {
                // The tea is an oversized rectangle that starts at the surface; clipping it to the
                // glass gives it the tapered sides and curved bottom.
                Ink.Gradient(c, Rect(cx - 40 * k, top, 80 * k, 120 * k), Rooibos, 0.2f, 0.2f);
                Ink.Flat(c, Rect(cx - 40 * k, top, 80 * k, 4 * k), Col.Light(Rooibos, 0.35f));
            });
        }
        Ink.Inside(c, glass, () => Ink.Line(c, cx - 22 * k, cy + (topY + 10) * k, cx - 20 * k, cy + 30 * k, 5 * k, Col.A(SKColors.White, 0.6f)));
        Ink.Stroke(c, glass, Ink.kOutline);
        if (upgraded)
        {
            Ink.Line(c, cx - 34 * k, cy + topY * k, cx + 34 * k, cy + topY * k, 4 * k, Palette.Gold);
            Ink.Part(c, Circle(cx - 26 * k, cy + (topY + 2) * k, 13 * k), LemonYellow, false, 2f);
            Ink.Dot(c, cx - 26 * k, cy + (topY + 2) * k, 8 * k, Col.Hex(0xFFF2A8));
        }
        // Steam appears at the full level and not at half.
        if (level >= 1f)
            foreach (float x in new[] { -10f, 10f })
                Ink.Stroke(c, Build(b => { b.MoveTo(cx + x * k, cy + (topY - 8) * k); b.QuadTo(cx + (x + 10) * k, cy + (topY - 20) * k, cx + x * k, cy + (topY - 34) * k); }), 4 * k, Col.A(Palette.White, 0.8f));
    }

    /// <summary>A round white plate with a sea-blue rim painted with a sand zigzag; bought, gold dots on the points.</summary>
    public static void BayPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 108, 66);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, SKColors.White, 0f, 0.1f);
        Ink.Stroke(c, Oval(120, 90, 96, 56), 12f, Sea);
        var zig = Build(b =>
        {
            // Thirty-three points, 0 to 32, bring the line back to its start: point 32 is a full
            // turn and even, so it has the same 1.04 radius as point 0. Horizontally the zigzag
            // swings between 92.16 and 99.84, inside the sea band, which covers 90 to 102.
            for (int i = 0; i <= 32; i++)
            {
                float a = i * MathF.PI / 16f, r = i % 2 == 0 ? 1.04f : 0.96f;
                float x = 120 + MathF.Cos(a) * 96 * r, y = 90 + MathF.Sin(a) * 56 * r;
                if (i == 0) b.MoveTo(x, y); else b.LineTo(x, y);
            }
        });
        Ink.Stroke(c, zig, 2.5f, Sand);
        if (upgraded)
            for (int i = 0; i < 16; i++)
            {
                // A step of pi/8 is two zigzag steps, so each dot falls on an outer point; 100 and
                // 58 are the rounded outer radii, 99.84 and 58.24. Changing the zigzag's count
                // means changing this loop too.
                float a = i * MathF.PI / 8f;
                Ink.Dot(c, 120 + MathF.Cos(a) * 100, 90 + MathF.Sin(a) * 58, 3.2f, Palette.Gold);
            }
        var well = Oval(120, 92, 78, 44);
        Ink.Flat(c, well, Col.Hex(0xF7F4EC));
        Ink.Stroke(c, well, 2.5f, Col.A(Sea, 0.5f));
        Ink.Stroke(c, Build(b => { b.MoveTo(40, 70); b.QuadTo(60, 40, 100, 32); }), 4f, Col.A(SKColors.White, 0.9f));
        Ink.Stroke(c, rim, upgraded ? 6f : Ink.kOutline, upgraded ? Palette.Gold : null);
        // A thin stroke down the middle of the 6-pixel gold rim leaves 2 pixels of gold on either
        // side.
        if (upgraded) Ink.Stroke(c, rim, 2f);
    }

    /// <summary>The cake's small clay plate with a ring of white dots; bought, glazed sea blue with a gold rim.</summary>
    public static void ClayPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 96, 58);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, upgraded ? Sea : Clay, 0.1f, 0.15f);
        // Fourteen dots at steps of pi/7 make exactly one turn, so the count and the divisor must
        // change together to keep the ring even.
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.PI / 7f;
            Ink.Dot(c, 120 + MathF.Cos(a) * 84, 90 + MathF.Sin(a) * 50, 3.5f, Palette.Cream);
        }
        var well = Oval(120, 92, 66, 38);
        Ink.Flat(c, well, upgraded ? Col.Light(Sea, 0.2f) : Col.Light(Clay, 0.18f));
        Ink.Stroke(c, well, 2.5f, Col.Dark(upgraded ? Sea : Clay, 0.2f));
        Ink.Stroke(c, rim, upgraded ? 6f : Ink.kOutline, upgraded ? Palette.Gold : null);
        if (upgraded) Ink.Stroke(c, rim, 2f);
    }
}
