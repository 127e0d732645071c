/*
 * Defines the oyster bar's food pictures as SpriteDef entries: square icons of kFood size, and
 * plate-sized layers that share one coordinate space. Oyster, Snails, Platter and CrushedIce are
 * drawn here, while juice, shrimps and lemons come from other restaurants' food classes. The
 * drawing methods take a centre and mostly a scale k, so one drawing serves as a large icon, a
 * small plate layer and, through OysterBarTools, the contents of a crate or bowl. Icons ask for a
 * shadow; the layers laid on the plate do not.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FishAndShrimps;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.OysterBar;

/// <summary>
/// The oyster bar: an oyster and a bunch of shrimps in three states, lemon wedges, sea snails,
/// grapefruit juice in its fill stages, the platter of crushed ice and the layers.
/// </summary>
public static class OysterBarFood
{
    private const string kDir = "Food/OysterBar/";
    private const int kFood = SteakHouseFood.kFood;
    /// <summary>
    /// OysterBarTools reads Grapefruit for the juice machine and Sea for its kitchen theme, so a
    /// change to either also recolours the tools.
    /// </summary>
    public static readonly SKColor Grapefruit = Col.Hex(0xF2667A);
    public static readonly SKColor Sea = Col.Hex(0x1F6F8B);
    private static readonly SKColor kIce = Col.Hex(0xE6F6FC);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, Grapefruit, SteakHouseFood.OrangeSlice));
        // The enum value becomes part of the sprite name, as in OystersRaw, so renaming a Doneness
        // member renames sprites. Each pass has its own d, which lets a callback run later and
        // still draw its own state.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Oysters" + d, c => Oyster(c, 80, 88, 1f, d, true));
            yield return Food("Shrimps" + d, c => FishAndShrimpsFood.Shrimps(c, 80, 90, 0.95f, d, true));
        }
        yield return Food("Lemons", c => GoldenCrustFood.Lemon(c, 80, 88, 1f, true));
        yield return Food("Snails", c => Snails(c, 80, 88, 1.3f, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => Platter(c, false));
        yield return Layer("PlateUpgraded", c => Platter(c, true));
        yield return Layer("PlateLayerOysters", c =>
        {
            // Positions are plate coordinates: Platter centres its rim at 120, 92, and these two
            // oysters lie left and right of that.
            Oyster(c, 88, 92, 0.62f, Doneness.Cooked, false);
            Oyster(c, 146, 80, 0.62f, Doneness.Cooked, false);
        });
        yield return Layer("PlateLayerShrimps", c => FishAndShrimpsFood.Shrimps(c, 120, 88, 0.78f, Doneness.Cooked, false));
        yield return Layer("PlateLayerLemons", c => GoldenCrustFood.Lemon(c, 176, 108, 0.46f, false));
        yield return Layer("PlateLayerSnails", c => Snails(c, 66, 108, 0.62f, false));
    }

    /// <summary>A round steel platter heaped with crushed ice; bought, a sea-blue enamel rim with a gold line.</summary>
    public static void Platter(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 92, 108, 66);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, upgraded ? Sea : Palette.Steel, true, Ink.kOutline);
        // The gold line's radii, 100 by 59, fall between the rim's 108 by 66 and the ice bed's 88
        // by 50, so the bed painted afterwards leaves it showing.
        if (upgraded) Ink.Stroke(c, Oval(120, 92, 100, 59), 3f, Palette.Gold);
        var bed = Oval(120, 90, 88, 50);
        Ink.Part(c, bed, kIce, false, Ink.kThin);
        CrushedIce(c, bed, 120, 90, 84, 46);
    }

    /// <summary>Little blue-white ice chips scattered inside a shape.</summary>
    public static void CrushedIce(SKCanvas c, SKPath inside, float cx, float cy, float rx, float ry)
    {
        Ink.Inside(c, inside, () =>
        {
            // The scatter is computed from i, not random, so repeated builds place the chips
            // alike. The remainders give offsets from -1 to just under 1: for i = 1 they are -0.47
            // and about -0.38, which on the platter lands near 80.5, 72.4. Positions fill a
            // rectangle whose corners lie outside an oval, hence the outline given to Ink.Inside.
            // Chips keep one size whatever rx and ry are.
            for (int i = 0; i < 26; i++)
            {
                float x = cx + ((i * 53) % 200 - 100) / 100f * rx, y = cy + ((i * 37) % 120 - 60) / 60f * ry;
                Ink.Part(c, Poly(x - 7, y - 3, x + 1, y - 8, x + 8, y - 1, x + 2, y + 6, x - 6, y + 4), i % 3 == 0 ? Palette.White : Col.Hex(0xC8E8F4), false, 1.2f);
            }
        });
    }

    /// <summary>
    /// An oyster: a closed rough grey shell raw; opened on its half shell with pearly nacre and a plump
    /// cream oyster once ready; left too long, the shell dulls and the oyster dries to a grey curl.
    /// </summary>
    public static void Oyster(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The points are offsets from the centre times k, reaching from -58 to 62 across and -40
        // to 38 down. The final outline uses Ink.kOutline unscaled, so it weighs more on small
        // oysters.
        var shell = Smooth(cx - 58 * k, cy + 4 * k, cx - 40 * k, cy - 30 * k, cx + 6 * k, cy - 40 * k, cx + 52 * k, cy - 24 * k,
            cx + 62 * k, cy + 8 * k, cx + 36 * k, cy + 34 * k, cx - 14 * k, cy + 38 * k, cx - 50 * k, cy + 26 * k);
        if (shadow) Ink.Shadow(c, shell);
        var outside = d == Doneness.Burnt ? Col.Hex(0x5A5250) : Col.Hex(0x8C8478);
        Ink.Gradient(c, shell, outside, 0.25f, 0.2f);
        if (d == Doneness.Raw)
        {
            // ridges of the closed upper shell
            Ink.Inside(c, shell, () =>
            {
                foreach (float r in new[] { 18f, 32f, 46f })
                    Ink.Stroke(c, Oval(cx + 4 * k, cy, r * k, r * 0.62f * k), 2.5f * k, Col.Dark(outside, 0.25f));
                Ink.Line(c, cx - 58 * k, cy + 6 * k, cx + 60 * k, cy + 4 * k, 3f * k, Col.Dark(outside, 0.4f));
            });
            // The outline follows the ridges so they cannot paint over it. Returning here keeps
            // the nacre and meat off a closed shell.
            Ink.Stroke(c, shell, Ink.kOutline);
            return;
        }
        var nacre = Oval(cx + 2 * k, cy, 44 * k, 26 * k);
        Ink.Part(c, nacre, d == Doneness.Cooked ? Col.Hex(0xF2EEF4) : Col.Hex(0xB8B0B4), d == Doneness.Cooked, Ink.kThin);
        var meat = Smooth(cx - 26 * k, cy + 2 * k, cx - 12 * k, cy - 14 * k, cx + 18 * k, cy - 14 * k, cx + 30 * k, cy + 2 * k,
            cx + 14 * k, cy + 16 * k, cx - 16 * k, cy + 14 * k);
        if (d == Doneness.Cooked)
        {
            Ink.Part(c, meat, Col.Hex(0xE8DCC0), true, Ink.kThin);
            Ink.Stroke(c, Smooth(cx - 20 * k, cy + 4 * k, cx - 4 * k, cy - 8 * k, cx + 20 * k, cy - 2 * k, cx + 8 * k, cy + 10 * k), 2.5f * k, Col.Hex(0x8A7A66));
        }
        else
        {
            Ink.Part(c, Oval(cx, cy, 16 * k, 9 * k), Col.Hex(0x6E6660), false, Ink.kThin);
            Ink.Dot(c, cx + 8 * k, cy - 2 * k, 3 * k, Col.Hex(0x4A4240));
        }
        Ink.Stroke(c, shell, Ink.kOutline);
    }

    /// <summary>A small heap of sea snails: dark spiral shells with a pale lip.</summary>
    public static void Snails(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        // The upper snail comes last and overlaps the two below it: its centre is about 24 from
        // the left one, less than the 28 of two radii, before scaling by k.
        foreach (var (dx, dy) in new[] { (-18f, 6f), (16f, 8f), (0f, -10f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            var shell = Circle(x, y, 14 * k);
            if (shadow) Ink.Shadow(c, shell, 3, 2);
            Ink.Part(c, shell, Col.Hex(0x3E3A48), true, Ink.kThin);
            Ink.Stroke(c, Circle(x + 2 * k, y - 1 * k, 8 * k), 2f * k, Col.Hex(0x8A8296));
            Ink.Dot(c, x + 3 * k, y - 2 * k, 3 * k, Col.Hex(0xB8AEC4));
            Ink.Part(c, Oval(x - 9 * k, y + 8 * k, 6 * k, 4 * k), Col.Hex(0xE8D8C4), false, 1f);
        }
    }
}
