/*
 * Describes the fish house's food sprites and paints the ones that are its own. All yields a name,
 * a size and a drawing callback for each sprite, so painting happens when a callback is invoked,
 * not while the list is walked. Fish, Shrimps and Tartar take a centre and a scale k, which lets
 * one method serve both the large food picture and the smaller plate layer, while WineGlass works
 * in fixed coordinates. Shapes are painted back to front, so the order of the Ink calls decides
 * what covers what.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FishAndShrimps;

/// <summary>
/// The fish house: a whole fish and a heap of shrimps in three states, lemon, lettuce, a red and
/// a white sauce, white wine in a stemmed glass in its fill stages and the plate with its layers.
/// </summary>
public static class FishAndShrimpsFood
{
    private const string kDir = "Food/FishAndShrimps/";
    private const int kFood = SteakHouseFood.kFood;
    /// <summary>
    /// The sauce colours are public because the bottles in FishAndShrimpsTools use them too, which
    /// keeps each bottle in step with its dollop and drizzle.
    /// </summary>
    public static readonly SKColor RedSauce = Col.Hex(0xE0472E);
    public static readonly SKColor WhiteSauce = Col.Hex(0xFFF8E6);
    public static readonly SKColor TartarSauce = Col.Hex(0xE4E6A8);
    private static readonly SKColor kWine = Col.Hex(0xF3DD72);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Wine" + name, c => WineGlass(c, level));
        // the order bubbles look drinks up by this name
        yield return Food("JuiceFull", c => WineGlass(c, 1f));
        // The enum member's name becomes part of the sprite name, as in FishRaw, so renaming a
        // Doneness member renames the sprites as well.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Fish" + d, c => Fish(c, 80, 86, 1f, d, true));
            yield return Food("Shrimps" + d, c => Shrimps(c, 80, 88, 1f, d, true));
        }
        yield return Food("Lemon", c => GoldenCrustFood.Lemon(c, 80, 88, 1f, true));
        yield return Food("Lettuce", c => SteakHouseFood.Lettuce(c, 80, 84, 1f, true));
        yield return Food("RedSauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, RedSauce, true));
        yield return Food("WhiteSauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, WhiteSauce, true));
        yield return Food("TartarSauce", c => Tartar(c, 80, 92, 1f, true));

        // The plate and its layers share one canvas size and one anchor, so coordinates agree when
        // they are stacked: lettuce at x 62 lies left of the fish at 120, and lemon at 178 lies
        // right of it. A layer with another size would no longer line up.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Teal));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Teal));
        yield return Layer("PlateLayerFish", c => Fish(c, 120, 88, 0.82f, Doneness.Cooked, false));
        yield return Layer("PlateLayerShrimps", c => Shrimps(c, 120, 90, 0.85f, Doneness.Cooked, false));
        yield return Layer("PlateLayerLettuce", c => SteakHouseFood.Lettuce(c, 62, 100, 0.5f, false));
        yield return Layer("PlateLayerLemon", c => GoldenCrustFood.Lemon(c, 178, 100, 0.45f, false));
        yield return Layer("PlateLayerRedSauce", c => SteakHouseFood.Drizzle(c, 110, 80, RedSauce));
        yield return Layer("PlateLayerWhiteSauce", c => SteakHouseFood.Drizzle(c, 132, 98, WhiteSauce));
        yield return Layer("PlateLayerTartarSauce", c => Tartar(c, 64, 66, 0.5f, false));
    }

    /// <summary>A dollop of tartar sauce, pale green-cream flecked with chopped pickles and herbs.</summary>
    public static void Tartar(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        SteakHouseFood.Dollop(c, cx, cy, k, TartarSauce, shadow);
        // Offsets and dot size are multiplied by k so the flecks stay on the dollop at any scale;
        // at 0.5 the first lands 8 left and 2 up.
        foreach (var (dx, dy) in new[] { (-16f, -4f), (8f, -12f), (18f, 4f), (-4f, 8f) })
            Ink.Dot(c, cx + dx * k, cy + dy * k, 3.5f * k, Col.Hex(0x5C8A3A));
    }

    /// <summary>A whole fish lying on its side: silver-blue raw, golden with grill stripes cooked, charred burnt.</summary>
    public static void Fish(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The outline starts at the nose on the left, follows the back, goes round the notched
        // tail and returns along the belly. Y grows downwards, so cy minus something is higher up.
        // At scale 1 it spans 58 left to 68 right of cx.
        var body = Build(b =>
        {
            b.MoveTo(cx - 58 * k, cy);
            b.CubicTo(cx - 40 * k, cy - 34 * k, cx + 20 * k, cy - 36 * k, cx + 42 * k, cy - 4 * k);
            b.LineTo(cx + 68 * k, cy - 24 * k);
            b.LineTo(cx + 62 * k, cy + 4 * k);
            b.LineTo(cx + 68 * k, cy + 28 * k);
            b.LineTo(cx + 42 * k, cy + 8 * k);
            b.CubicTo(cx + 20 * k, cy + 36 * k, cx - 40 * k, cy + 32 * k, cx - 58 * k, cy);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, body);
        // The last arm takes Burnt and any value other than Raw or Cooked.
        var color = d switch { Doneness.Raw => Col.Hex(0x9CC4DC), Doneness.Cooked => Col.Hex(0xE3A24A), _ => Col.Hex(0x3E302A) };
        Ink.Gradient(c, body, color, 0.3f, 0.2f);
        Ink.Inside(c, body, () =>
        {
            // Raw fish gets one pale line along its side; otherwise five slanted stripes sit 18
            // units apart. At scale 1 the first runs from cx - 46 at the top to cx - 32 at the
            // bottom. They overshoot the body, so they have to stay within Ink.Inside.
            if (d == Doneness.Raw)
                Ink.Line(c, cx - 50 * k, cy + 6 * k, cx + 44 * k, cy + 4 * k, 3f * k, Col.Hex(0xE8F4FA));
            else
                for (int i = -2; i <= 2; i++)
                    Ink.Line(c, cx + i * 18 * k - 10 * k, cy - 30 * k, cx + i * 18 * k + 4 * k, cy + 30 * k, 5f * k, d == Doneness.Cooked ? Col.Hex(0x7A4016) : Col.Hex(0x1A1214));
            Ink.Line(c, cx - 30 * k, cy - 22 * k, cx - 24 * k, cy + 20 * k, 2.5f * k, Col.A(Palette.Ink, 0.4f));
        });
        // The outline comes after the fill and markings so that it covers their ends. Its width
        // isn't multiplied by k, so a small fish keeps the same line weight.
        Ink.Stroke(c, body, Ink.kOutline);
        Ink.Dot(c, cx - 42 * k, cy - 6 * k, 6 * k, Palette.White);
        Ink.Dot(c, cx - 42 * k, cy - 6 * k, 3 * k, Palette.Ink);
        if (d == Doneness.Burnt) Ink.Dot(c, cx + 10 * k, cy + 6 * k, 3.5f * k, Col.Hex(0xFF7A1A));
    }

    /// <summary>Three curled shrimps: grey-blue raw, coral pink cooked, dark burnt.</summary>
    public static void Shrimps(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xB8C6D0), Doneness.Cooked => Col.Hex(0xFF8A5C), _ => Col.Hex(0x4A3430) };
        // The upper shrimp comes last so that it overlaps the two lower ones, whose bodies stand
        // 58 units apart and, at 26 in radius, don't touch.
        foreach (var (dx, dy) in new[] { (-30f, 8f), (28f, 10f), (0f, -16f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            // The hole's centre is about 9 units up and right of the middle, leaving the body
            // about 6 thick there and 24 on the opposite side.
            var curl = Cut(Circle(x, y, 26 * k), Circle(x + 8 * k, y - 4 * k, 11 * k));
            if (shadow) Ink.Shadow(c, curl, 5, 3);
            Ink.Part(c, curl, color, true, Ink.kOutline);
            foreach (float a in new[] { -0.6f, 0.3f, 1.2f })
                Ink.Line(c, x + 12 * k * MathF.Cos(a), y + 12 * k * MathF.Sin(a), x + 25 * k * MathF.Cos(a), y + 25 * k * MathF.Sin(a), 2f * k, Col.Dark(color, 0.3f));
            Ink.Part(c, Poly(x - 26 * k, y + 4 * k, x - 38 * k, y - 6 * k, x - 36 * k, y + 14 * k), Col.Dark(color, 0.15f), false, Ink.kThin);
        }
    }

    /// <summary>A stemmed wine glass filled to <paramref name="level"/>; pale golden white wine unless another colour is given.</summary>
    public static void WineGlass(SKCanvas c, float level, SKColor? color = null)
    {
        var wine = color ?? kWine;
        var bowl = Build(b =>
        {
            b.MoveTo(42, 20);
            b.LineTo(118, 20);
            b.CubicTo(122, 70, 108, 96, 80, 98);
            b.CubicTo(52, 96, 38, 70, 42, 20);
            b.Close();
        });
        var foot = Oval(80, 146, 34, 8);
        Ink.Shadow(c, foot, 4, 3);
        Ink.Part(c, foot, Palette.Glass, false, Ink.kThin);
        Ink.Line(c, 80, 96, 80, 144, 7, Palette.Glass);
        Ink.Flat(c, bowl, Palette.Glass);
        // An empty glass must skip this block, since the surface oval would otherwise still show
        // at the bottom of the bowl.
        if (level > 0)
            Ink.Inside(c, bowl, () =>
            {
                // The surface rises as level grows: 0.5 gives y 62 and 1 gives 32, which is 12
                // below the rim at 20.
                float top = 92 - 60 * level;
                Ink.Flat(c, Rect(30, top, 100, 100), wine);
                Ink.Flat(c, Oval(80, top, 40, 5), Col.Light(wine, 0.4f));
            });
        Ink.Gloss(c, bowl, 0.5f);
        Ink.Stroke(c, bowl, Ink.kOutline);
    }
}
