/*
 * Supplies the cinema's food pictures as a stream of named sprite definitions, each pairing a path
 * and canvas size with a drawing callback. All picks the names, positions and scales, while
 * Nachos, Jalapenos and Bucket paint shapes whose sizes are multiplied by a scale k, so one
 * routine serves both a single food picture and a smaller plate layer. Sauces and plates come from
 * SteakHouseFood. Nothing is kept between calls, but later strokes cover earlier ones, so the
 * drawing order inside each painter matters.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Cinema;

/// <summary>
/// The cinema snack bar: tortilla chips in three states with salsa, cheese sauce, guacamole and
/// jalapeños, a striped popcorn bucket in its fill stages and the plate with its layers.
/// </summary>
public static class CinemaFood
{
    private const string kDir = "Food/Cinema/";
    private const int kFood = SteakHouseFood.kFood;
    /// <summary>
    /// The three sauce colours are public because CinemaTools fills its bowls with them, so a
    /// change here recolours the bowl, the food picture and the plate layer together.
    /// </summary>
    public static readonly SKColor Salsa = Col.Hex(0xD8352A);
    public static readonly SKColor CheeseSauce = Col.Hex(0xFFC531);
    public static readonly SKColor Guacamole = Col.Hex(0x7DBA3C);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Popcorn" + name, c => Bucket(c, 80, 1f, level));
        // The enum member's name goes into the path, as in Food/Cinema/NachosRaw, so renaming a
        // Doneness member would rename its sprite.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
            yield return Food("Nachos" + d, c => Nachos(c, 80, 90, 1f, d, true));
        yield return Food("SalsaSauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Salsa, true));
        yield return Food("CheeseSauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, CheeseSauce, true));
        yield return Food("Guacamole", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Guacamole, true));
        yield return Food("Jalapenos", c => Jalapenos(c, 80, 84, 1f));

        // Layers share the plate's canvas size, so the positions passed below are plate
        // coordinates and the pictures line up when stacked.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Blue));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Blue));
        yield return Layer("PlateLayerNachos", c => Nachos(c, 120, 90, 0.95f, Doneness.Cooked, false));
        yield return Layer("PlateLayerSalsaSauce", c => SteakHouseFood.Drizzle(c, 110, 80, Salsa));
        yield return Layer("PlateLayerCheeseSauce", c => SteakHouseFood.Drizzle(c, 132, 96, CheeseSauce));
        yield return Layer("PlateLayerGuacamole", c => SteakHouseFood.Dollop(c, 84, 74, 0.45f, Guacamole, false));
        yield return Layer("PlateLayerJalapenos", c => Jalapenos(c, 160, 74, 0.45f));
        // the order bubbles draw the popcorn as a plate layer: the full bucket on its own
        yield return Layer("PlateLayerPopcorn", c => Bucket(c, 120, 0.75f, 1f));
    }

    /// <summary>A pile of triangular chips: pale dough raw, golden fried, dark burnt.</summary>
    public static void Nachos(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xF4E2B0), Doneness.Cooked => Col.Hex(0xF2B63C), _ => Col.Hex(0x5A3A1E) };
        foreach (var (dx, dy, turn) in new[] { (-34f, 10f, -20f), (30f, 12f, 25f), (-4f, -14f, 5f), (8f, 22f, 180f) })
        {
            c.Save();
            c.Translate(cx + dx * k, cy + dy * k);
            // Moving before turning spins the chip about its own origin, which the triangle is
            // built around. Save and Restore keep one chip's move and turn from carrying into the
            // next.
            c.RotateDegrees(turn);
            var chip = Poly(-30 * k, 18 * k, 30 * k, 18 * k, 0, -32 * k);
            if (shadow) Ink.Shadow(c, chip, 4, 2);
            Ink.Part(c, chip, color, true, Ink.kOutline);
            Ink.Dot(c, -6 * k, 4 * k, 2.5f * k, Col.Dark(color, 0.25f));
            Ink.Dot(c, 8 * k, 10 * k, 2.5f * k, Col.Dark(color, 0.25f));
            c.Restore();
        }
    }

    /// <summary>Green jalapeño rings.</summary>
    public static void Jalapenos(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, dy) in new[] { (-24f, 8f), (22f, 6f), (0f, -14f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            Ink.Part(c, Circle(x, y, 20 * k), Col.Hex(0x2E8B3A), true, Ink.kThin);
            Ink.Flat(c, Circle(x, y, 12 * k), Col.Hex(0xB8E08A));
            Ink.Dot(c, x - 3 * k, y, 2.5f * k, Col.Hex(0xF4F0C8));
            Ink.Dot(c, x + 4 * k, y + 3 * k, 2.5f * k, Col.Hex(0xF4F0C8));
        }
    }

    /// <summary>A red and white striped bucket, heaped with popcorn when full.</summary>
    public static void Bucket(SKCanvas c, float cx, float k, float level)
    {
        // Only x has a centre here; heights are plain multiples of k, so the bucket spans 50 to
        // 150 at scale 1 and 37.5 to 112.5 at 0.75.
        var bucket = Poly(cx - 44 * k, 50 * k, cx + 44 * k, 50 * k, cx + 32 * k, 150 * k, cx - 32 * k, 150 * k);
        if (level > 0)
        {
            // The heap rises with the level: at scale 1 it starts at 33 for half and 16 for full.
            // The bucket is painted afterwards and hides what lies below its rim at 50, so six
            // kernels show at half and all nine at full.
            float top = 50 * k - 34 * k * level;
            for (int i = 0; i < 9; i++)
            {
                // The remainders scatter the kernels without a random source, so each run gives
                // the same picture. For i = 4, 92 % 80 - 40 puts x at -28 and 52 % 30 puts y 22
                // below the top, both times k.
                float x = cx + ((i * 23) % 80 - 40) * k, y = top + ((i * 13) % 30) * k;
                var kernel = Circle(x, y + 14 * k, 13 * k);
                Ink.Part(c, kernel, Col.Hex(0xFFF6DA), true, Ink.kThin);
                Ink.Dot(c, x + 3 * k, y + 16 * k, 3 * k, Col.Hex(0xF5C542));
            }
        }
        Ink.Shadow(c, bucket);
        Ink.Flat(c, bucket, SKColors.White);
        Ink.Inside(c, bucket, () =>
        {
            // Four stripes start at -40, -16, 8 and 32. They overshoot the rim and base, so they
            // are drawn inside the bucket's shape, and the outline comes last to stay unbroken.
            for (float x = cx - 40 * k; x < cx + 44 * k; x += 24 * k) Ink.Line(c, x, 40 * k, x + 2 * k, 160 * k, 11 * k, Palette.Red);
        });
        Ink.Stroke(c, bucket, Ink.kOutline);
    }
}
