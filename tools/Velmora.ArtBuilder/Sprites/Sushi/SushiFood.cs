/*
 * Builds the sushi bar's sprite list and draws its food, board and soup bowl. All yields two kinds
 * of picture: single items on a square canvas, and plates with toppings on a plate-sized canvas,
 * whose layers are drawn to be stacked at one position. The nigiri layers line up because they
 * take their places from kPads and add a fixed offset per topping; the soup layer lines up because
 * it repeats the bowl's centre and scale. Juice glasses and canvas sizes come from the steak house
 * food, so those pictures share its measurements. MenuNigiri stacks the same toppings into one
 * reduced picture.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Sushi;

/// <summary>
/// The sushi bar's food: rice in three states, nigiri built up on a hinoki board (rice pads with a
/// nori belt, avocado fanned under the fish, tuna or butterflied shrimp draped over, salmon roe on
/// top), miso soup in a lacquer bowl in fill stages, and iced yuzu juice in its glass.
/// </summary>
public static class SushiFood
{
    private const string kDir = "Food/Sushi/";
    /// <summary>
    /// Tied to the steak house size because JuiceGlass draws in the coordinates of that canvas.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Hinoki = Col.Hex(0xE6C48E);
    public static readonly SKColor Indigo = Col.Hex(0x24345E);
    public static readonly SKColor Lacquer = Col.Hex(0x2A1618);
    public static readonly SKColor Vermilion = Col.Hex(0xB8302A);
    public static readonly SKColor Yuzu = Col.Hex(0xF4CF3A);
    public static readonly SKColor TunaRed = Col.Hex(0xD8384A);
    public static readonly SKColor Roe = Col.Hex(0xF2641E);
    public static readonly SKColor AvocadoGreen = Col.Hex(0x8CBF3A);
    public static readonly SKColor Miso = Col.Hex(0xC8904A);
    private static readonly SKColor kRice = Col.Hex(0xFBF8EE);
    private static readonly SKColor kNori = Col.Hex(0x1E2A22);
    /// <summary>
    /// Centres of the two rice pads, 38 pixels left and right of the board's middle at x = 120. The
    /// topping layers and MenuNigiri read them, so moving a pad here moves everything on it.
    /// </summary>
    private static readonly (float X, float Y)[] kPads = [(82f, 86f), (158f, 86f)];

    /// <summary>
    /// Definitions come lazily and the drawing waits in callbacks. The loop variables are new in
    /// each pass, so a callback run later still sees its own name and level.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, Yuzu, SteakHouseFood.LemonSlice));
            // the bought glasses stand taller, with a gold rim
            yield return Food("TallJuice" + name, c => { SteakHouseFood.JuiceGlass(c, level, 10f, Yuzu, SteakHouseFood.LemonSlice); Ink.Line(c, 42, 24, 118, 24, 5, Palette.Gold); });
            // Levels 0, 0.5 and 1 give an empty bowl, a smaller pool of plain broth, and a full
            // bowl with garnish and steam.
            yield return Food("Soup" + name, c => MisoBowl(c, 80, 92, 1f, level, false));
        }
        yield return Food("SoupEmptyUpgraded", c => MisoBowl(c, 80, 92, 1f, 0f, true));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
            yield return Food("Rice" + d, c => Rice(c, 80, 88, 1f, d, true));
        yield return Food("Tuna", c => TunaBlock(c, 80, 86, 1f, true));
        yield return Food("Shrimps", c => Shrimp(c, 80, 86, 1f, true));
        yield return Food("Avocado", c => AvocadoHalf(c, 80, 86, 1f, true));
        yield return Food("Caviar", c => RoeHeap(c, 80, 90, 1f));

        // Gives the layers one canvas size and a centred pivot, so they fit together without any
        // offset when laid over each other.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        // The board is the nigiri's plate; the miso soup has its own bowl in the order bubbles.
        yield return Layer("Plate", c => Board(c, false));
        yield return Layer("PlateUpgraded", c => Board(c, true));
        // The centre (120, 96) and scale 0.95 are repeated in the upgraded bowl and in
        // PlateLayerSoup; if one differs, the broth no longer sits in the bowl's mouth.
        yield return Layer("SoupPlate", c => MisoBowl(c, 120, 96, 0.95f, 0f, false));
        yield return Layer("SoupPlateUpgraded", c => MisoBowl(c, 120, 96, 0.95f, 0f, true));
        yield return Layer("PlateLayerSoup", c => MisoSurface(c, 120, 96, 0.95f));
        yield return Layer("PlateLayerRice", c => { foreach (var (x, y) in kPads) RicePad(c, x, y); });
        // Toppings are shifted from the pad's centre: avocado 8 down so it shows in front, tuna
        // and shrimp 6 up, roe 14 up so it rests on the fish. MenuNigiri repeats the offsets it
        // needs.
        yield return Layer("PlateLayerAvocado", c => { foreach (var (x, y) in kPads) AvocadoFan(c, x, y + 8); });
        yield return Layer("PlateLayerTuna", c => { foreach (var (x, y) in kPads) TunaSlice(c, x, y - 6); });
        yield return Layer("PlateLayerShrimps", c => { foreach (var (x, y) in kPads) ShrimpDrape(c, x, y - 6); });
        yield return Layer("PlateLayerCaviar", c => { foreach (var (x, y) in kPads) RoeCluster(c, x, y - 14, 0.8f); });
        // The glass is drawn around x = 80, so the shift of 40 brings it to the plate's middle at
        // 120; the save and restore confine the shift to this drawing.
        yield return Layer("PlateLayerJuice", c => { c.Save(); c.Translate(40, 0); SteakHouseFood.JuiceGlass(c, 1f, 0f, Yuzu, SteakHouseFood.LemonSlice); c.Restore(); });
    }

    /// <summary>A mound of sushi rice: dry grey-white grains raw, glossy white steamed, a brown crust with smoke burnt.</summary>
    public static void Rice(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // Any state other than raw or cooked gets the burnt brown.
        var color = d switch { Doneness.Raw => Col.Hex(0xE4DCC6), Doneness.Cooked => kRice, _ => Col.Hex(0x5A3A1E) };
        var mound = Build(b =>
        {
            b.MoveTo(cx - 56 * k, cy + 24 * k);
            b.CubicTo(cx - 56 * k, cy - 30 * k, cx - 20 * k, cy - 40 * k, cx, cy - 40 * k);
            b.CubicTo(cx + 20 * k, cy - 40 * k, cx + 56 * k, cy - 30 * k, cx + 56 * k, cy + 24 * k);
            b.QuadTo(cx, cy + 36 * k, cx - 56 * k, cy + 24 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, mound);
        Ink.Part(c, mound, color, d == Doneness.Cooked, Ink.kOutline);
        Ink.Inside(c, mound, () =>
        {
            var grain = d == Doneness.Burnt ? Col.Hex(0x2A1A10) : Col.Dark(color, d == Doneness.Raw ? 0.2f : 0.1f);
            for (int i = 0; i < 26; i++)
            {
                // The remainders scatter the grains without a random source, so the picture is the
                // same in every build. For i = 3, 111 % 100 - 50 = -39 and 69 % 60 - 34 = -25.
                // Grains that fall outside the mound are cut off by the clip.
                float gx = cx + ((i * 37) % 100 - 50) * k, gy = cy + ((i * 23) % 60 - 34) * k;
                Ink.Stroke(c, Oval(gx, gy, 5 * k, 2.6f * k), 1.6f * k, grain);
            }
        });
        // The smoke depends on the shadow flag as well, so burnt rice drawn without a shadow has
        // no smoke either.
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 48 * k);
    }

    /// <summary>
    /// A low hinoki geta board on two feet, its grain running lengthwise; bought, black lacquer with
    /// a vermilion top and gold corners.
    /// </summary>
    public static void Board(SKCanvas c, bool upgraded)
    {
        var top = Round(14, 62, 212, 70, 10);
        // The feet start at y = 124 and the top ends at 132, so painting the top afterwards hides
        // where they join.
        var feet = Union(Round(40, 124, 30, 20, 4), Round(170, 124, 30, 20, 4));
        Ink.Shadow(c, Union(top, feet), 8, 4);
        var wood = upgraded ? Lacquer : Hinoki;
        Ink.Part(c, feet, Col.Dark(wood, 0.25f), false, Ink.kOutline);
        Ink.Part(c, top, wood, true, Ink.kOutline);
        Ink.Inside(c, top, () =>
        {
            if (upgraded)
            {
                Ink.Flat(c, Round(22, 68, 196, 52, 6), Vermilion);
                // The dots are centred on the four corners of the vermilion panel, which spans 22
                // to 218 and 68 to 120; resizing the panel means moving them too.
                foreach (float x in new[] { 22f, 218f }) foreach (float y in new[] { 68f, 120f }) Ink.Dot(c, x, y, 8, Palette.Gold);
            }
            else
                for (float y = 74; y < 130; y += 11) Ink.Line(c, 14, y, 226, y + 2, 2, Col.A(Col.Dark(Hinoki, 0.3f), 0.45f));
        });
        // Stroked again because the grain lines run right up to the board's edges and cover part
        // of the outline.
        Ink.Stroke(c, top, Ink.kOutline);
    }

    /// <summary>A pressed pad of rice with a belt of nori across it.</summary>
    public static void RicePad(SKCanvas c, float x, float y)
    {
        var pad = Round(x - 32, y - 16, 64, 34, 16);
        Ink.Shadow(c, pad, 4, 2);
        Ink.Part(c, pad, kRice, true, Ink.kOutline);
        Ink.Inside(c, pad, () =>
        {
            // Remainders spread the nine grains in a fixed pattern: i = 4 gives 52 % 50 = 2 and 28
            // % 18 = 10, so that grain lies at x - 22, y + 2.
            for (int i = 0; i < 9; i++) Ink.Stroke(c, Oval(x - 24 + (i * 13) % 50, y - 8 + (i * 7) % 18, 3.5f, 1.8f), 1.2f, Col.Hex(0xD8D0BC));
            // The belt is taller than the pad and is clipped to it, so its ends follow the pad's
            // edge. It is painted after the grains to cover those beneath it.
            Ink.Flat(c, Rect(x - 7, y - 18, 14, 40), kNori);
        });
        Ink.Stroke(c, pad, Ink.kThin);
    }

    /// <summary>Three avocado slices fanned along the front of a pad, pale inside, dark-skinned edge.</summary>
    public static void AvocadoFan(SKCanvas c, float x, float y)
    {
        // Slices are 28 wide but only 18 apart, so each one overlaps its left neighbour by 10 and
        // the row reads as a fan.
        foreach (float dx in new[] { -18f, 0f, 18f })
        {
            var slice = Build(b =>
            {
                b.MoveTo(x + dx - 14, y + 6);
                b.QuadTo(x + dx, y - 14, x + dx + 14, y + 6);
                b.QuadTo(x + dx, y + 14, x + dx - 14, y + 6);
                b.Close();
            });
            Ink.Part(c, slice, Col.Hex(0xD6E88E), false, Ink.kThin);
            // The skin follows only the upper edge, starting and ending a pixel inside the slice's
            // tips, so the lower edge stays pale.
            Ink.Stroke(c, Build(b => { b.MoveTo(x + dx - 13, y + 5); b.QuadTo(x + dx, y - 12, x + dx + 13, y + 5); }), 3.5f, Col.Hex(0x3E6A1E));
        }
    }

    /// <summary>A slice of red tuna draped over a pad, with pale sinew lines.</summary>
    public static void TunaSlice(SKCanvas c, float x, float y)
    {
        // The slice reaches at least 36 to either side while the pad reaches 32, so the fish hangs
        // over both ends. Keep it wider than RicePad.
        var slice = Build(b =>
        {
            b.MoveTo(x - 36, y + 4);
            b.QuadTo(x - 34, y - 16, x - 10, y - 16);
            b.LineTo(x + 30, y - 12);
            b.QuadTo(x + 40, y - 4, x + 36, y + 8);
            b.QuadTo(x, y + 14, x - 36, y + 4);
            b.Close();
        });
        Ink.Shadow(c, slice, 3, 2);
        Ink.Part(c, slice, TunaRed, true, Ink.kOutline);
        Ink.Inside(c, slice, () =>
        {
            foreach (float dx in new[] { -18f, 0f, 18f })
                Ink.Stroke(c, Build(b => { b.MoveTo(x + dx - 6, y - 16); b.QuadTo(x + dx + 4, y - 4, x + dx - 2, y + 12); }), 2.5f, Col.A(Col.Hex(0xFFC8C8), 0.8f));
        });
    }

    /// <summary>A butterflied shrimp over a pad: orange stripes on white, its red tail fanned at the right.</summary>
    public static void ShrimpDrape(SKCanvas c, float x, float y)
    {
        // The tail is drawn first and starts at x + 30, two pixels inside the body's end at x +
        // 32, so the body covers the joint.
        var tail = Poly(x + 30, y - 4, x + 46, y - 16, x + 44, y + 2, x + 48, y + 12, x + 30, y + 4);
        Ink.Part(c, tail, Col.Hex(0xE0402A), false, Ink.kThin);
        var body = Build(b =>
        {
            b.MoveTo(x - 36, y + 4);
            b.QuadTo(x - 34, y - 16, x - 8, y - 14);
            b.LineTo(x + 32, y - 8);
            b.LineTo(x + 32, y + 6);
            b.QuadTo(x, y + 14, x - 36, y + 4);
            b.Close();
        });
        Ink.Shadow(c, body, 3, 2);
        Ink.Part(c, body, Col.Hex(0xFFF1E6), true, Ink.kOutline);
        Ink.Inside(c, body, () =>
        {
            // Five stripes, at -28, -16, -4, 8 and 20, slanted by 4 pixels. They are longer than
            // the body is high, and the clip trims them to its shape.
            for (float dx = -28; dx < 32; dx += 12) Ink.Line(c, x + dx, y - 18, x + dx + 4, y + 14, 5, Col.Hex(0xF28A50));
        });
        Ink.Stroke(c, body, Ink.kOutline);
    }

    /// <summary>A small heap of glistening salmon roe.</summary>
    public static void RoeCluster(SKCanvas c, float x, float y, float k)
    {
        // The eggs are painted in list order, so later ones overlap earlier ones. Positions and
        // radii scale with k, but the 1.5 outline does not.
        foreach (var (dx, dy) in new[] { (-10f, 2f), (0f, -4f), (10f, 2f), (-4f, 8f), (6f, 8f), (-14f, -6f), (14f, -6f) })
        {
            Ink.Part(c, Circle(x + dx * k, y + dy * k, 6.5f * k), Roe, false, 1.5f);
            Ink.Dot(c, x + (dx - 2) * k, y + (dy - 2) * k, 2f * k, Col.Hex(0xFFE0B0));
        }
    }

    /// <summary>
    /// Stacks clusters in three rows, each 14 * k higher than the one before, and paints from the
    /// bottom up so that upper rows lie on lower ones.
    /// </summary>
    public static void RoeHeap(SKCanvas c, float cx, float cy, float k)
    {
        Ink.Shadow(c, Oval(cx, cy + 10 * k, 46 * k, 16 * k), 3, 3);
        for (int row = 0; row < 3; row++)
            for (int i = -2 + row / 2; i <= 2 - row / 2; i++)
                RoeCluster(c, cx + i * 22 * k, cy + 10 * k - row * 14 * k, k);
    }

    /// <summary>A block of tuna loin, deep red with white lines.</summary>
    public static void TunaBlock(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        // The three faces share their corner points, and (cx + 30k, cy - 6k) belongs to all of
        // them. Move a shared corner in each polygon or the block comes apart.
        var top = Poly(cx - 50 * k, cy - 10 * k, cx - 20 * k, cy - 34 * k, cx + 54 * k, cy - 30 * k, cx + 30 * k, cy - 6 * k);
        var side = Poly(cx - 50 * k, cy - 10 * k, cx + 30 * k, cy - 6 * k, cx + 30 * k, cy + 30 * k, cx - 50 * k, cy + 26 * k);
        var end = Poly(cx + 30 * k, cy - 6 * k, cx + 54 * k, cy - 30 * k, cx + 54 * k, cy + 6 * k, cx + 30 * k, cy + 30 * k);
        if (shadow) Ink.Shadow(c, Union(top, side, end));
        Ink.Part(c, side, TunaRed, false, Ink.kOutline);
        Ink.Part(c, end, Col.Dark(TunaRed, 0.2f), false, Ink.kOutline);
        // Lighter on top, plain at the front and darker at the end: the three shades are what make
        // the block look solid.
        Ink.Part(c, top, Col.Light(TunaRed, 0.15f), true, Ink.kOutline);
        Ink.Inside(c, side, () => { foreach (float dx in new[] { -30f, -8f, 14f }) Ink.Line(c, cx + dx * k, cy - 8 * k, cx + (dx + 10) * k, cy + 28 * k, 3 * k, Col.A(Col.Hex(0xFFC8C8), 0.8f)); });
    }

    /// <summary>A cooked shrimp curled on its side.</summary>
    public static void Shrimp(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        // A ring segment between radii 44 and 20, starting at 150 degrees and sweeping 250, so it
        // ends at 400, which is 40 degrees. As y grows downwards, that end is at the lower right,
        // where the tail is attached.
        var body = Arc(cx, cy, 44 * k, 20 * k, 150, 250);
        if (shadow) Ink.Shadow(c, body);
        Ink.Part(c, body, Col.Hex(0xF28A50), true, Ink.kOutline);
        // The six bands run from the inner to the outer radius at 160, 200 and so on up to 360
        // degrees, which stays inside the arc. The radii 20 and 44 must match the body's.
        Ink.Inside(c, body, () => { for (int a = 0; a < 6; a++) { float t = (160 + a * 40) * MathF.PI / 180; Ink.Line(c, cx + MathF.Cos(t) * 20 * k, cy + MathF.Sin(t) * 20 * k, cx + MathF.Cos(t) * 44 * k, cy + MathF.Sin(t) * 44 * k, 4 * k, Col.Hex(0xFFF1E6)); } });
        Ink.Part(c, Poly(cx + 30 * k, cy + 22 * k, cx + 54 * k, cy + 20 * k, cx + 44 * k, cy + 40 * k), Col.Hex(0xE0402A), false, Ink.kThin);
    }

    /// <summary>Half an avocado with its stone.</summary>
    public static void AvocadoHalf(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var skin = Build(b =>
        {
            b.MoveTo(cx, cy - 44 * k);
            b.CubicTo(cx + 26 * k, cy - 44 * k, cx + 46 * k, cy + 4 * k, cx + 40 * k, cy + 24 * k);
            b.CubicTo(cx + 32 * k, cy + 50 * k, cx - 32 * k, cy + 50 * k, cx - 40 * k, cy + 24 * k);
            b.CubicTo(cx - 46 * k, cy + 4 * k, cx - 26 * k, cy - 44 * k, cx, cy - 44 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, skin);
        Ink.Part(c, skin, Col.Hex(0x3E6A1E), false, Ink.kOutline);
        // The flesh sits 8 * k below the centre, which leaves the dark skin thicker at the narrow
        // top than at the sides.
        var flesh = Oval(cx, cy + 8 * k, 32 * k, 36 * k);
        Ink.Part(c, flesh, Col.Hex(0xD6E88E), true, Ink.kThin);
        Ink.Part(c, Circle(cx, cy + 14 * k, 15 * k), Col.Hex(0x8A5A2A), true, Ink.kThin);
    }

    /// <summary>
    /// A lacquer soup bowl, black outside and vermilion inside, filled to <paramref name="level"/> with
    /// miso broth, tofu cubes, wakame and scallion; bought, a gold band of waves runs round it.
    /// </summary>
    public static void MisoBowl(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var bowl = Build(b =>
        {
            b.MoveTo(cx - 60 * k, cy - 18 * k);
            b.LineTo(cx + 60 * k, cy - 18 * k);
            b.CubicTo(cx + 58 * k, cy + 30 * k, cx + 30 * k, cy + 46 * k, cx, cy + 46 * k);
            b.CubicTo(cx - 30 * k, cy + 46 * k, cx - 58 * k, cy + 30 * k, cx - 60 * k, cy - 18 * k);
            b.Close();
        });
        Ink.Shadow(c, bowl, 6, 3);
        Ink.Gradient(c, bowl, Lacquer, 0.22f, 0.2f);
        Ink.Inside(c, bowl, () =>
        {
            if (upgraded)
            {
                Ink.Line(c, cx - 70 * k, cy + 12 * k, cx + 70 * k, cy + 12 * k, 8 * k, Palette.Gold);
                // Five half circles at -48, -24, 0, 24 and 48; starting at 180 degrees and
                // sweeping 180 draws their upper halves, which form the wave crests.
                for (float x = -48; x <= 48; x += 24) Ink.Stroke(c, Arc(cx + x * k, cy + 30 * k, 9 * k, 6 * k, 180, 180), 2f * k, Palette.Gold);
            }
            else
                foreach (float x in new[] { -30f, 0f, 30f }) Ink.Part(c, Circle(cx + x * k, cy + 16 * k, 7 * k), Vermilion, false, 1.5f);
        });
        Ink.Gloss(c, bowl, 0.25f);
        Ink.Stroke(c, bowl, Ink.kOutline);
        var mouth = Oval(cx, cy - 18 * k, 60 * k, 14 * k);
        Ink.Flat(c, mouth, Vermilion);
        // A level of zero skips the broth and leaves the vermilion inside visible.
        if (level > 0) Broth(c, cx, cy, k, level);
        Ink.Stroke(c, mouth, Ink.kThin);
    }

    /// <summary>Only the broth in the bowl's mouth, for the dish pictures drawn over the empty bowl.</summary>
    public static void MisoSurface(SKCanvas c, float cx, float cy, float k)
    {
        Broth(c, cx, cy, k, 1f);
        Ink.Stroke(c, Oval(cx, cy - 18 * k, 60 * k, 14 * k), Ink.kThin);
    }

    /// <summary>
    /// Expects a level above 0 and up to 1; above 1 the pool would grow beyond the size that fits
    /// inside the mouth.
    /// </summary>
    private static void Broth(SKCanvas c, float cx, float cy, float k, float level)
    {
        // The square root makes the pool's area, not its width, follow the level. At 0.5 both
        // radii are multiplied by about 0.71, giving roughly 37.5 by 7.8 at k = 1, which is half
        // the full area.
        float s = MathF.Sqrt(level);
        Ink.Flat(c, Oval(cx, cy - 18 * k, 53 * k * s, 11 * k * s), Miso);
        // Tofu, seaweed, scallion and steam belong to a full bowl only.
        if (level < 1f) return;
        foreach (var (dx, dy) in new[] { (-24f, -20f), (6f, -16f), (26f, -22f) })
            Ink.Part(c, Round(cx + dx * k - 5 * k, cy + dy * k - 4 * k, 10 * k, 8 * k, 2 * k), Col.Hex(0xFFF8E8), false, 1.5f);
        Ink.Flat(c, Oval(cx - 6 * k, cy - 22 * k, 12 * k, 3.5f * k), Col.Hex(0x2E4A22));
        foreach (float dx in new[] { -36f, -10f, 18f, 38f }) Ink.Part(c, Ring(cx + dx * k, cy - 16 * k, 4 * k, 2 * k), Col.Hex(0x5FAE3A), false, 1f);
        // The two wisps of steam begin at about the mouth's upper edge, cy - 32k, and rise to cy -
        // 58k, so the canvas needs that much room above the bowl.
        Ink.Stroke(c, Build(b => { b.MoveTo(cx - 10 * k, cy - 34 * k); b.QuadTo(cx - 18 * k, cy - 46 * k, cx - 10 * k, cy - 58 * k); }), 3.5f * k, Col.A(SKColors.White, 0.75f));
        Ink.Stroke(c, Build(b => { b.MoveTo(cx + 12 * k, cy - 32 * k); b.QuadTo(cx + 4 * k, cy - 44 * k, cx + 12 * k, cy - 56 * k); }), 3.5f * k, Col.A(SKColors.White, 0.75f));
    }

    /// <summary>A tuna nigiri pair with roe on its board, in a 160 px box, for the menu boards and the lobby plaques.</summary>
    public static void MenuNigiri(SKCanvas c)
    {
        c.Save();
        c.Translate(6, 24);
        c.Scale(0.62f);
        Board(c, false);
        // Each pad is finished from rice to roe before the next one starts. Within a pad the order
        // matters, since each topping partly covers the one before.
        foreach (var (x, y) in kPads) { RicePad(c, x, y); AvocadoFan(c, x, y + 8); TunaSlice(c, x, y - 6); RoeCluster(c, x, y - 14, 0.8f); }
        c.Restore();
    }
}
