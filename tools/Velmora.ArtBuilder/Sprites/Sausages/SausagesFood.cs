/*
 * Defines the sausage-house food sprites as names and canvas sizes paired with drawing callbacks,
 * and holds the drawings those callbacks run. A drawing that takes a centre and a scale k
 * multiplies its offsets by k, then paints back to front, so the order of calls decides what
 * covers what. The same drawings serve loose items on a square canvas, stackable layers on the
 * wider plate canvas and the composed menu picture. Canvas sizes, the juice glass and the sauce
 * dollop come from SteakHouseFood, while SausagesTools borrows colours and drawings from here.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Sausages;

/// <summary>
/// The sausage house's food: bratwurst and fries in three states, the split bun, mustard, fried
/// onions, the apple spritzer in its fill stages, and the checked-paper serving board with its
/// layers.
/// </summary>
public static class SausagesFood
{
    private const string kDir = "Food/Sausages/";
    /// <summary>
    /// Taken from the steak house so both food sets share one canvas size; the centre x of 80 used
    /// for loose items is half of it.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Mustard = Col.Hex(0xD9A21A);
    public static readonly SKColor Spritzer = Col.Hex(0xF0C24A);
    /// <summary>
    /// SausagesTools also uses this green as its theme, so a change here recolours the grill case,
    /// fryers, upgraded tray and trash can as well as the checked paper.
    /// </summary>
    public static readonly SKColor Check = Col.Hex(0x2E7D4F);
    public static readonly SKColor Board = Col.Hex(0xB07A44);
    private static readonly SKColor kBun = Col.Hex(0xD99A4E);
    private static readonly SKColor kCrumb = Col.Hex(0xF6DDA8);
    private static readonly SKColor kOnion = Col.Hex(0xE0A048);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // The glass level sets how high the juice stands, and the name part completes the sprite
        // name, giving JuiceEmpty, JuiceHalf and JuiceFull. Each pass has its own name and level,
        // so a callback run later still draws its own state.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, Spritzer, AppleSlice));
        yield return Food("JuiceEmptyUpgraded", c => SteakHouseFood.JuiceGlass(c, 0f, 0f, Spritzer, AppleSlice));
        // The enum member's name becomes the end of the sprite name, as in SausagesRaw or
        // FriesBurnt, so renaming a Doneness member renames these sprites too.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Sausages" + d, c => Bratwurst(c, 80, 84, 1f, d, true));
            yield return Food("Fries" + d, c => FrySticks(c, 80, 84, 1f, d, true));
        }
        // At full scale the roll is 176 wide and would overrun the 160 px canvas. At 0.82 it is
        // about 144 wide, which leaves about 8 px on either side.
        yield return Food("Bread", c => Bun(c, 80, 86, 0.82f, true));
        yield return Food("Mustard", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Mustard, true));
        yield return Food("Onions", c => FriedOnions(c, 80, 88, 1f));

        // Layers share the plate canvas and a centred pivot, so each drawing must place itself in
        // plate coordinates for the stack to line up.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => ServingBoard(c, false));
        yield return Layer("PlateUpgraded", c => ServingBoard(c, true));
        // Bread, sausage, mustard and onions are all centred on x 120, half the plate width, and
        // their centres climb from y 84 through 78 and 74 to 70. Moving one means moving the
        // others, and the matching calls in MenuDog.
        yield return Layer("PlateLayerBread", c => Bun(c, 120, 84, 1f, false));
        yield return Layer("PlateLayerSausages", c => Bratwurst(c, 120, 78, 0.9f, Doneness.Cooked, false));
        // The toppings keep a dab at the board's side that shows beside a pile of fries drawn over them.
        yield return Layer("PlateLayerMustard", c =>
        {
            MustardZigzag(c, 120, 74);
            // The fries layer covers roughly x 81 to 162, so a dab centred on x 206 stays clear of
            // it on the right.
            SteakHouseFood.Dollop(c, 206, 112, 0.32f, Mustard, false);
        });
        yield return Layer("PlateLayerOnions", c =>
        {
            FriedOnions(c, 120, 70, 0.85f);
            // At scale 0.6 this second heap spans about x 8 to 61, clear of the fries on the left.
            FriedOnions(c, 34, 110, 0.6f);
        });
        yield return Layer("PlateLayerFries", c => FriesCone(c, 120, 88, 0.85f));
    }

    /// <summary>
    /// A long bratwurst with tied ends: pale pink-grey raw, browned with grill stripes cooked,
    /// charred black with smoke burnt.
    /// </summary>
    public static void Bratwurst(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The last arm takes every value other than Raw and Cooked, so a further Doneness member
        // would be drawn in the burnt colour.
        var skin = d switch { Doneness.Raw => Col.Hex(0xE8B8A8), Doneness.Cooked => Col.Hex(0xB8642C), _ => Col.Hex(0x2A1C16) };
        var body = Build(b =>
        {
            // The outline starts at the left end, runs along the top, round the right end and back
            // underneath. Both long edges bow upwards: at the middle the top reaches 21k above cy,
            // while the underside rises from 16k to 12k below it.
            b.MoveTo(cx - 70 * k, cy + 4 * k);
            b.QuadTo(cx - 72 * k, cy - 14 * k, cx - 56 * k, cy - 16 * k);
            b.QuadTo(cx, cy - 26 * k, cx + 56 * k, cy - 16 * k);
            b.QuadTo(cx + 72 * k, cy - 14 * k, cx + 70 * k, cy + 4 * k);
            b.QuadTo(cx + 66 * k, cy + 18 * k, cx + 52 * k, cy + 16 * k);
            b.QuadTo(cx, cy + 8 * k, cx - 52 * k, cy + 16 * k);
            b.QuadTo(cx - 66 * k, cy + 18 * k, cx - 70 * k, cy + 4 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, body, 5, 3);
        Ink.Gradient(c, body, skin, 0.25f, 0.3f);
        Ink.Inside(c, body, () =>
        {
            if (d == Doneness.Raw)
                foreach (var (x, y) in new[] { (-30f, -6f), (4f, 2f), (34f, -8f), (-10f, -12f) }) Ink.Dot(c, cx + x * k, cy + y * k, 3f * k, Col.Hex(0xF6E0D6));
            else
                for (float x = -44; x <= 44; x += 22)
                    Ink.Line(c, cx + (x - 8) * k, cy - 18 * k, cx + (x + 8) * k, cy + 14 * k, 5f * k, Col.A(Col.Hex(0x3A1E10), d == Doneness.Cooked ? 0.75f : 0.9f));
        });
        if (d != Doneness.Burnt) Ink.Gloss(c, body, 0.3f);
        Ink.Stroke(c, body, Ink.kOutline);
        // The tied ends go on after the outline so that they overlap it. They widen the sausage to
        // 77k on either side of cx, about 69 px at the plate scale of 0.9.
        foreach (float x in new[] { -72f, 72f }) Ink.Part(c, Circle(cx + x * k, cy + 2 * k, 5 * k), Col.Dark(skin, 0.2f), false, Ink.kThin);
        // Smoke needs the shadow flag as well as the burnt state, so a burnt sausage drawn without
        // a shadow has none.
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 36 * k);
    }

    /// <summary>A bundle of potato sticks as they go into the basket: white raw, golden fried, black burnt.</summary>
    public static void FrySticks(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xF4E6B8), Doneness.Cooked => Col.Hex(0xF2B431), _ => Col.Hex(0x3A2614) };
        // Each entry is an x and y offset and a tilt. Array order is paint order, so later sticks
        // lie on top of earlier ones.
        var sticks = new[] { (-44f, 8f, -14f), (-26f, -6f, -6f), (-8f, 4f, 4f), (10f, -8f, 10f), (28f, 6f, -4f), (44f, -4f, 14f), (-16f, 16f, 18f), (20f, 18f, -16f) };
        foreach (var (x, y, tilt) in sticks)
        {
            var s = Round(cx + x * k - 8 * k, cy + y * k - 30 * k, 16 * k, 62 * k, 4 * k);
            // The stick is built upright and turned about a point near its middle. Tilts from -16
            // to 18 give angles of 54 to 88 degrees, so the sticks lie nearly flat.
            s.Transform(SKMatrix.CreateRotationDegrees(70 + tilt, cx + x * k, cy + y * k));
            if (shadow) Ink.Shadow(c, s, 3, 2);
            Ink.Part(c, s, color, false, Ink.kThin);
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>A crusty long roll split open along its top, the crumb showing in the cut.</summary>
    public static void Bun(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        // The corner radius is half the height, which makes both ends full half circles; the cut
        // below follows the same rule. The roll runs from 20k above cy to 32k below, so cy falls
        // in the cut rather than at the roll's middle.
        var roll = Round(cx - 88 * k, cy - 20 * k, 176 * k, 52 * k, 26 * k);
        Ink.Shadow(c, roll, 6, 3);
        Ink.Part(c, roll, kBun, true, Ink.kOutline);
        var cut = Round(cx - 76 * k, cy - 14 * k, 152 * k, 22 * k, 11 * k);
        Ink.Part(c, cut, kCrumb, false, Ink.kThin);
        Ink.Inside(c, roll, () =>
        {
            // The crust marks span 14k to 28k below cy, under the cut, which ends at 8k.
            foreach (float x in new[] { -50f, 0f, 50f }) Ink.Line(c, cx + (x - 10) * k, cy + 28 * k, cx + (x + 10) * k, cy + 14 * k, 3f * k, Col.A(Col.Hex(0x8A5420), 0.6f));
        });
        if (shadow) Ink.Dot(c, cx - 40 * k, cy - 12 * k, 4 * k, Col.A(SKColors.White, 0.5f));
    }

    /// <summary>A heap of crisp fried onion rings and bits.</summary>
    public static void FriedOnions(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y, r) in new[] { (-30f, 8f, 13f), (-8f, -6f, 15f), (16f, 6f, 13f), (34f, -4f, 11f), (0f, 16f, 12f), (-20f, -14f, 10f), (22f, -16f, 10f) })
        {
            // The hole is 0.6 of the ring's radius, so a ring of 15 has a hole of 9 through which
            // whatever lies beneath shows.
            var ring = Ring(cx + x * k, cy + y * k, r * k, r * 0.6f * k);
            Ink.Part(c, ring, (int)(x + y) % 2 == 0 ? kOnion : Col.Dark(kOnion, 0.15f), false, Ink.kThin);
        }
    }

    /// <summary>A zigzag of mustard squeezed along a sausage.</summary>
    private static void MustardZigzag(SKCanvas c, float cx, float cy)
    {
        var line = Build(b =>
        {
            b.MoveTo(cx - 62, cy + 4);
            // Eight points, 16 px apart, alternate 8 px above and below cy. With cx at 120 the
            // line runs from x 58 to 178, just within the plate sausage's body of 57 to 183; there
            // is no scale parameter, so it fits that size only.
            for (int i = 0; i < 8; i++) b.LineTo(cx - 54 + i * 16, cy + (i % 2 == 0 ? -8 : 8));
        });
        // The wider dark stroke goes first, leaving a 1.5 px edge on either side of the 6 px
        // mustard.
        Ink.Stroke(c, line, 9f, Palette.Ink);
        Ink.Stroke(c, line, 6f, Mustard);
    }

    /// <summary>Golden fries standing in a paper cone with green checks.</summary>
    public static void FriesCone(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, h, tilt) in new[] { (-26f, 56f, -12f), (-12f, 66f, -4f), (2f, 70f, 2f), (16f, 62f, 8f), (28f, 52f, 14f), (-4f, 50f, -8f), (10f, 48f, 10f) })
        {
            var s = Round(cx + x * k - 6 * k, cy - h * k, 12 * k, h * k + 10 * k, 3 * k);
            // Each fry turns about its foot, 10k below cy, so the tops fan out while the feet stay
            // together behind the cone painted next.
            s.Transform(SKMatrix.CreateRotationDegrees(tilt, cx + x * k, cy + 10 * k));
            Ink.Part(c, s, Col.Hex(0xF2B431), false, Ink.kThin);
        }
        var cone = Build(b =>
        {
            b.MoveTo(cx - 44 * k, cy - 6 * k);
            b.QuadTo(cx, cy + 6 * k, cx + 44 * k, cy - 6 * k);
            b.LineTo(cx + 8 * k, cy + 58 * k);
            b.LineTo(cx - 8 * k, cy + 58 * k);
            b.Close();
        });
        Ink.Shadow(c, cone, 4, 2);
        Ink.Part(c, cone, SKColors.White, false, Ink.kOutline);
        Ink.Inside(c, cone, () =>
        {
            for (float x = -48; x < 48; x += 16) Ink.Line(c, cx + x * k, cy - 10 * k, cx + (x + 30) * k, cy + 60 * k, 5 * k, Col.A(Check, 0.75f));
        });
        // The stripes cover the inner half of the cone's outline, so it is stroked again.
        Ink.Stroke(c, cone, Ink.kOutline);
    }

    /// <summary>
    /// The house's serving board: an oval beech board with a green-checked paper on it; bought, a
    /// darker oiled board with brass rivets and a gold-checked paper.
    /// </summary>
    public static void ServingBoard(SKCanvas c, bool upgraded)
    {
        var wood = upgraded ? Col.Hex(0x7A4A26) : Board;
        // Board and paper use fixed plate-canvas coordinates; a caller wanting another size scales
        // the canvas, as MenuDog does.
        var board = Round(10, 36, 220, 112, 50);
        Ink.Shadow(c, board, 8, 4);
        Ink.Gradient(c, board, wood, 0.15f, 0.2f);
        Ink.Inside(c, board, () =>
        {
            for (float y = 52; y < 150; y += 18) Ink.Line(c, 10, y, 230, y + 4, 2f, Col.A(Col.Dark(wood, 0.3f), 0.35f));
        });
        Ink.Stroke(c, board, Ink.kOutline);
        var paper = Round(40, 50, 160, 84, 10);
        Ink.Flat(c, paper, SKColors.White);
        var check = upgraded ? Palette.Gold : Check;
        Ink.Inside(c, paper, () =>
        {
            for (float x = 40; x < 200; x += 20)
                for (float y = 50; y < 134; y += 20)
                    if (((int)((x - 40) / 20) + (int)((y - 50) / 20)) % 2 == 0) Ink.Flat(c, Rect(x, y, 20, 20), Col.A(check, 0.35f));
        });
        Ink.Stroke(c, paper, Ink.kThin);
        if (upgraded)
            foreach (var (x, y) in new[] { (26f, 92f), (214f, 92f) }) Ink.Part(c, Circle(x, y, 7), Palette.Gold, true, Ink.kThin);
    }

    /// <summary>A thin apple slice with its red skin and the core line, on the spritzer glass's rim.</summary>
    public static void AppleSlice(SKCanvas c, float cx, float cy, float r)
    {
        var slice = Circle(cx, cy, r);
        Ink.Part(c, slice, Col.Hex(0xC8242C), false, Ink.kThin);
        Ink.Flat(c, Circle(cx, cy, r * 0.84f), Col.Hex(0xFBF0C8));
        // The core line is a tenth of the radius wide but no thinner than 1.5 px, a floor that
        // applies below radius 15.
        Ink.Line(c, cx, cy - r * 0.45f, cx, cy + r * 0.45f, Math.Max(1.5f, r * 0.1f), Col.Hex(0xD8C48A));
        Ink.Stroke(c, slice, Ink.kThin);
    }

    /// <summary>The mustard-and-onion bratwurst in a bun on its board in a 160 px box, for the menu boards and the lobby plaques.</summary>
    public static void MenuDog(SKCanvas c)
    {
        c.Save();
        // The offset comes before the scale, so it stays 8 and 28 px. The 240 by 170 plate picture
        // shrinks to 144 by 102 and fills x 8 to 152 and y 28 to 130 of the box. Save and Restore
        // keep this from affecting what the caller draws next.
        c.Translate(8, 28);
        c.Scale(0.6f);
        ServingBoard(c, false);
        Bun(c, 120, 84, 1f, false);
        Bratwurst(c, 120, 78, 0.9f, Doneness.Cooked, false);
        MustardZigzag(c, 120, 74);
        c.Restore();
    }
}
