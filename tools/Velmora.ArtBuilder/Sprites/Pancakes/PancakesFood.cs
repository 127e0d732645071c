/*
 * Defines the pancake house's food pictures as SpriteDef entries: square icons of kFood size and
 * plate-sized layers drawn in shared plate coordinates. Stack, Berries and Raspberry are painted
 * here; the glass, sauces and plates come from SteakHouseFood, which is given this house's
 * colours. Icons and layers call the same drawing methods with a different centre and scale, so an
 * edit to one of these methods changes both.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Pancakes;

/// <summary>
/// The pancake house: a pancake stack in three states, dark and white chocolate sauce,
/// blueberries and raspberries, a pink berry smoothie in its fill stages and the plate with its layers.
/// </summary>
public static class PancakesFood
{
    private const string kDir = "Food/Pancakes/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor DarkChocolate = Col.Hex(0x5A2E1A);
    public static readonly SKColor WhiteChocolate = Col.Hex(0xFFF3DC);
    public static readonly SKColor Smoothie = Col.Hex(0xF06A9A);
    private static readonly SKColor kBlueberry = Col.Hex(0x3A4A9A);
    private static readonly SKColor kRaspberry = Col.Hex(0xE0305A);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, Smoothie, Raspberry));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
            yield return Food("Pancakes" + d, c => Stack(c, 80, 92, 1f, d, true));
        yield return Food("DarkChocolate", c => SteakHouseFood.Dollop(c, 80, 92, 1f, DarkChocolate, true));
        yield return Food("WhiteChocolate", c => SteakHouseFood.Dollop(c, 80, 92, 1f, WhiteChocolate, true));
        yield return Food("Blueberries", c => Berries(c, 80, 86, 1.4f, kBlueberry, false));
        yield return Food("Raspberries", c => Berries(c, 80, 86, 1.4f, kRaspberry, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Pink));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Pink));
        yield return Layer("PlateLayerPancakes", c => Stack(c, 120, 96, 0.9f, Doneness.Cooked, false));
        // The two sauces are placed 18 apart across and 12 down, so one does not simply cover the
        // other. Both lie near the top pancake's face, which the layer above centres at 96 - 16 *
        // 0.9, about y 82.
        yield return Layer("PlateLayerDarkChocolate", c => SteakHouseFood.Drizzle(c, 112, 70, DarkChocolate));
        yield return Layer("PlateLayerWhiteChocolate", c => SteakHouseFood.Drizzle(c, 130, 82, WhiteChocolate));
        yield return Layer("PlateLayerBlueberries", c => Berries(c, 70, 112, 0.6f, kBlueberry, false));
        yield return Layer("PlateLayerRaspberries", c => Berries(c, 172, 112, 0.6f, kRaspberry, true));
    }

    /// <summary>Three pancakes in a stack: pale batter raw, golden with a butter pat cooked, dark burnt.</summary>
    public static void Stack(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The last arm takes Burnt and would also take a state added later, which would then get
        // the dark colour but none of the details drawn at the end.
        var color = d switch { Doneness.Raw => Col.Hex(0xFBEFC8), Doneness.Cooked => Col.Hex(0xE9A94A), _ => Col.Hex(0x4A3022) };
        if (shadow) Ink.Shadow(c, Oval(cx, cy + 20 * k, 62 * k, 22 * k));
        for (int i = 0; i < 3; i++)
        {
            // Pancakes go from the bottom up so that each covers the one below: with k = 1 their
            // centres are at cy + 20, cy + 4 and cy - 12. The lighter face is smaller and raised
            // by 4, which leaves about 9 of the darker oval showing below it as the cake's side.
            float y = cy + (20 - i * 16) * k;
            var cake = Oval(cx, y, 60 * k, 20 * k);
            Ink.Part(c, cake, Col.Dark(color, 0.12f), false, Ink.kOutline);
            Ink.Flat(c, Oval(cx, y - 4 * k, 56 * k, 15 * k), color);
        }
        if (d == Doneness.Cooked) Ink.Part(c, Round(cx - 12 * k, cy - 34 * k, 24 * k, 14 * k, 4 * k), Col.Hex(0xFFE68A), true, Ink.kThin);
        if (d == Doneness.Raw) Ink.Dot(c, cx + 14 * k, cy - 16 * k, 3 * k, Col.Hex(0xE8D8A8));
        if (d == Doneness.Burnt) Ink.Dot(c, cx - 10 * k, cy - 14 * k, 4 * k, Col.Hex(0xFF7A1A));
    }

    /// <summary>A small heap of berries; raspberries are drawn knobbly, blueberries with a crown.</summary>
    public static void Berries(SKCanvas c, float cx, float cy, float k, SKColor color, bool knobbly)
    {
        foreach (var (dx, dy) in new[] { (-14f, 6f), (12f, 8f), (0f, -8f), (-2f, 18f), (22f, -4f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            Ink.Part(c, Circle(x, y, 9 * k), color, true, Ink.kThin);
            // The else belongs to the knobbly test, since the foreach is a complete statement: a
            // knobbly berry gets three light dots, a smooth one a single dark dot towards its
            // upper right.
            if (knobbly)
                foreach (var (ox, oy) in new[] { (-3f, -3f), (3f, -2f), (0f, 3f) }) Ink.Dot(c, x + ox * k, y + oy * k, 1.6f * k, Col.Light(color, 0.35f));
            else
                Ink.Dot(c, x + 2 * k, y - 3 * k, 2.2f * k, Col.Dark(color, 0.4f));
        }
    }

    /// <summary>A raspberry for the smoothie glass's rim and the machine's tank.</summary>
    public static void Raspberry(SKCanvas c, float cx, float cy, float r)
    {
        // Sizes here are fractions of r rather than multiples of a scale. The furthest dots sit
        // about 0.42 r out and are 0.14 r in radius, so they stay within the body's 0.7 r.
        Ink.Part(c, Circle(cx, cy, r * 0.7f), kRaspberry, true, Ink.kThin);
        foreach (var (ox, oy) in new[] { (-0.3f, -0.3f), (0.3f, -0.2f), (0f, 0.3f), (-0.3f, 0.2f) }) Ink.Dot(c, cx + ox * r, cy + oy * r, r * 0.14f, Col.Light(kRaspberry, 0.4f));
    }
}
