/*
 * Supplies the bakery's food pictures as named sprite definitions, each holding a callback that
 * paints on the canvas it is given. All sets the names, positions and scales; Croissant,
 * Strawberries, HamCheese and Asparagus paint around a centre (cx, cy) at scale k, which lets the
 * plate layers reuse them at smaller sizes. The egg and smoke come from FastFoodFood, and the
 * plates, chocolate and glass from SteakHouseFood. Cream works the other way round: it is handed
 * to JuiceGlass as a callback to top the frappé.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Croissant;

/// <summary>
/// The bakery's food: a croissant and a fried egg in three states, strawberries, a chocolate
/// drizzle, folded ham with melted cheese, asparagus spears, the iced frappé in fill stages and the
/// plate with its layers.
/// </summary>
public static class CroissantFood
{
    private const string kDir = "Food/Croissant/";
    private const int kFood = SteakHouseFood.kFood;
    /// <summary>
    /// One colour serves the chocolate picture, the plate drizzle and the curl on the frappé's
    /// cream.
    /// </summary>
    public static readonly SKColor Chocolate = Col.Hex(0x5A2E1A);
    public static readonly SKColor Frappe = Col.Hex(0xC89A6A);
    private static readonly SKColor kStrawberry = Col.Hex(0xE8333F);
    private static readonly SKColor kAsparagus = Col.Hex(0x6FA83A);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Frappe" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, Frappe, Cream));
        // Both foods take the state's enum name as a suffix, giving CroissantRaw and EggsRaw, so
        // the sprite names follow the Doneness members.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Croissant" + d, c => Croissant(c, 80, 90, 1f, d, true));
            yield return Food("Eggs" + d, c => FastFoodFood.Egg(c, 80, 86, 1f, d, true));
        }
        yield return Food("Strawberries", c => Strawberries(c, 80, 90, 1.2f));
        yield return Food("Chocolate", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Chocolate, true));
        yield return Food("Sandwich", c => HamCheese(c, 80, 90, 1f));
        yield return Food("Asparagus", c => Asparagus(c, 80, 90, 1f));

        // Layers are drawn on a canvas of the plate's size, so their centres, mostly x = 120, are
        // plate coordinates and need no further offset when stacked.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Gold));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Gold));
        yield return Layer("PlateLayerCroissant", c => Croissant(c, 120, 92, 0.95f, Doneness.Cooked, false));
        yield return Layer("PlateLayerSandwich", c => HamCheese(c, 120, 76, 0.7f));
        yield return Layer("PlateLayerStrawberries", c => Strawberries(c, 120, 70, 0.7f));
        yield return Layer("PlateLayerEggs", c => FastFoodFood.Egg(c, 120, 78, 0.62f, Doneness.Cooked, false));
        yield return Layer("PlateLayerChocolate", c => SteakHouseFood.Drizzle(c, 120, 78, Chocolate));
        yield return Layer("PlateLayerAsparagus", c => Asparagus(c, 178, 106, 0.55f));
        // the order bubbles draw the frappé as a plate layer: the full glass on its own
        yield return Layer("PlateLayerFrappeJuice", c => { c.Save(); c.Translate(40, -10); SteakHouseFood.JuiceGlass(c, 1f, 0f, Frappe, Cream); c.Restore(); });
    }

    /// <summary>
    /// A crescent of rolled dough: pale with the layers showing raw, golden and glossy baked,
    /// charred black with smoke when left in the oven.
    /// </summary>
    public static void Croissant(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The last case catches whatever is neither raw nor cooked, so a new Doneness member would
        // take the burnt colour here but miss the burnt details below, which test for Burnt
        // itself.
        var color = d switch { Doneness.Raw => Col.Hex(0xF4DDB0), Doneness.Cooked => Col.Hex(0xE39A3A), _ => Col.Hex(0x3A2820) };
        // Five overlapping lobes along a bow: the middle one biggest, the tips curling down.
        var lobes = new (float Dx, float Dy, float Rx, float Ry)[] { (-56, 14, 18, 14), (-32, -2, 24, 22), (0, -10, 30, 28), (32, -2, 24, 22), (56, 14, 18, 14) };
        // Merging the lobes into one shape gives a single shadow, gradient and outline, with no
        // lines where the ovals overlap. From tip to tip it spans 148 times k, as the outer lobes
        // reach 56 + 18 to each side.
        var body = Union(lobes.Select(l => Oval(cx + l.Dx * k, cy + l.Dy * k, l.Rx * k, l.Ry * k)).ToArray());
        if (shadow) Ink.Shadow(c, body);
        Ink.Gradient(c, body, color, 0.3f, 0.2f);
        var seam = d == Doneness.Burnt ? Col.Hex(0x160E0C) : Col.Dark(color, 0.32f);
        Ink.Inside(c, body, () =>
        {
            // The middle three lobes are traced again to show the rolled layers; the two tips are
            // skipped. The strokes cross neighbouring lobes, so they are drawn inside the body's
            // shape.
            foreach (var l in lobes.Skip(1).Take(3))
                Ink.Stroke(c, Oval(cx + l.Dx * k, cy + l.Dy * k, l.Rx * k, l.Ry * k), 4f * k, seam);
            // Raw dough gets three pale streaks and burnt dough two glowing cracks; the cooked one
            // has only its seams.
            if (d == Doneness.Raw)
                foreach (float x in new[] { -30f, 0f, 30f }) Ink.Line(c, cx + (x - 8) * k, cy - 4 * k, cx + (x + 8) * k, cy + 6 * k, 3f * k, Col.Hex(0xFFF4DA));
            else if (d == Doneness.Burnt)
                foreach (float x in new[] { -20f, 14f }) Ink.Line(c, cx + x * k, cy - 20 * k, cx + (x + 10) * k, cy + 4 * k, 3f * k, Col.Hex(0xFF6A2A));
        });
        // Burnt dough stays matt, and the outline follows so that neither gloss nor seams cover
        // it.
        if (d != Doneness.Burnt) Ink.Gloss(c, body, d == Doneness.Cooked ? 0.45f : 0.25f);
        Ink.Stroke(c, body, Ink.kOutline);
        // The shadow flag also decides the smoke, so a burnt croissant drawn without a shadow has
        // none. It starts 6 times k above the body, whose top is at -38.
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 44 * k);
    }

    /// <summary>A few halved strawberries, seeds and leaves.</summary>
    public static void Strawberries(SKCanvas c, float cx, float cy, float k)
    {
        // The third berry sits higher and is painted last, so it lies over the two beside it.
        foreach (var (dx, dy) in new[] { (-22f, 4f), (20f, 2f), (0f, -14f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            var berry = Build(b =>
            {
                // The outline runs from the left shoulder down to the tip at y + 26, up the right
                // side and back over the top. Its x values mirror each other about x, so change
                // both sides together to keep the berry even.
                b.MoveTo(x - 18 * k, y - 10 * k);
                b.CubicTo(x - 20 * k, y + 10 * k, x - 6 * k, y + 24 * k, x, y + 26 * k);
                b.CubicTo(x + 6 * k, y + 24 * k, x + 20 * k, y + 10 * k, x + 18 * k, y - 10 * k);
                b.CubicTo(x + 10 * k, y - 18 * k, x - 10 * k, y - 18 * k, x - 18 * k, y - 10 * k);
                b.Close();
            });
            Ink.Part(c, berry, kStrawberry, true, Ink.kThin);
            foreach (var (sx, sy) in new[] { (-8f, -2f), (6f, 0f), (-2f, 10f), (8f, 12f) }) Ink.Dot(c, x + sx * k, y + sy * k, 1.8f * k, Col.Hex(0xFFE08A));
            // The leaves go on after the berry because they cover its top edge.
            Ink.Part(c, Star(x, y - 14 * k, 12 * k, 5 * k, 5), Col.Hex(0x3E9A2C), false, Ink.kThin);
        }
    }

    /// <summary>Folded ham with a slice of cheese melting over it.</summary>
    public static void HamCheese(SKCanvas c, float cx, float cy, float k)
    {
        // The points are offsets from the centre, listed in order round the edge; the dip at the
        // top middle, -14 between -20 and -22, suggests the fold.
        var ham = Smooth(cx - 48 * k, cy + 4 * k, cx - 30 * k, cy - 20 * k, cx, cy - 14 * k, cx + 30 * k, cy - 22 * k, cx + 50 * k, cy + 2 * k, cx + 24 * k, cy + 20 * k, cx - 24 * k, cy + 18 * k);
        // There is no shadow flag here, so the plate layer gets this shadow as well.
        Ink.Shadow(c, ham, 4, 2);
        Ink.Part(c, ham, Col.Hex(0xF29A9A), true, Ink.kOutline);
        Ink.Inside(c, ham, () => Ink.Stroke(c, Oval(cx, cy, 30 * k, 10 * k), 3f * k, Col.Hex(0xFBD0D0)));
        // The corner at (12, 12) hangs below its neighbours at (26, 4) and (4, 2) and makes the
        // melting drip. It stays above the ham's lower edge, so ham still shows under the cheese.
        var cheese = Poly(cx - 34 * k, cy - 18 * k, cx + 30 * k, cy - 24 * k, cx + 26 * k, cy + 4 * k, cx + 12 * k, cy + 12 * k, cx + 4 * k, cy + 2 * k, cx - 30 * k, cy + 6 * k);
        Ink.Part(c, cheese, Col.Hex(0xFFD23F), true, Ink.kThin);
        foreach (var (hx, hy) in new[] { (-14f, -8f), (12f, -12f) }) Ink.Dot(c, cx + hx * k, cy + hy * k, 4 * k, Col.Hex(0xE8B020));
    }

    /// <summary>A bundle of green asparagus spears with purple-tinged tips.</summary>
    public static void Asparagus(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, tilt) in new[] { (-16f, -10f), (0f, 0f), (16f, 10f) })
        {
            // The tilt is taken from the foot and added to the tip, so the spears fan out: the
            // outer feet stand at -6 and 6, their tips at -26 and 26, times k.
            float x0 = cx + (dx - tilt) * k, y0 = cy + 40 * k, x1 = cx + (dx + tilt) * k, y1 = cy - 34 * k;
            // The outline is a wider dark line under the green one: 16 against 10 leaves a rim of
            // 3 times k on each side, so this line must come first.
            Ink.Line(c, x0, y0, x1, y1, 16 * k, Palette.Ink);
            Ink.Line(c, x0, y0, x1, y1, 10 * k, kAsparagus);
            Ink.Line(c, x0 - 2 * k, y0, x1 - 2 * k, y1, 3 * k, Col.Hex(0xB8E07A));
            // The oval reaches from 20 above the stalk's end to 8 below it, times k, and so covers
            // the end of the three lines.
            var tip = Oval(x1, y1 - 6 * k, 9 * k, 14 * k);
            Ink.Part(c, tip, Col.Hex(0x4F7A2A), false, Ink.kThin);
            Ink.Line(c, x1 - 6 * k, y1 - 4 * k, x1 + 6 * k, y1 - 10 * k, 2.5f * k, Col.Hex(0x8A5AA0));
        }
    }

    // Whipped cream domed over the glass's mouth, a chocolate curl on top; the glass hands over its rim spot.
    private static void Cream(SKCanvas c, float rimX, float rimY, float r)
    {
        // The puffs have fixed places around x = 80, so a glass is shifted by moving the canvas,
        // as the frappé's plate layer does with its 40 to reach 120. The two sides come first,
        // then the middle, then the top one over them.
        foreach (var (dx, dy, rr) in new[] { (-22f, 0f, 18f), (22f, 0f, 18f), (0f, -2f, 22f), (0f, -20f, 16f) })
            Ink.Part(c, Circle(80 + dx, 22 + dy, rr), Col.Hex(0xFFFBF0), true, Ink.kThin);
        // Drawn last so the curl, running from (72, 2) to (88, -4), lies on the top puff.
        Ink.Line(c, 72, -2 + 4, 88, -8 + 4, 5, Chocolate);
    }
}
