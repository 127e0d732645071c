using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.CafeDeParis;

/// <summary>
/// The café's frites corner: frites in the fryer basket in three states, the paper boat they are
/// served in (on the plate canvas, so its layers stack), the cheese sauce over them, the fryer, its
/// potato bin and the cheese-sauce pump.
/// </summary>
public static class CafeDeParisFrites
{
    private static readonly (float X, float Y, float Tilt)[] kPile =
    {
        (-40, 8, -24), (-24, -4, -12), (-8, -10, -4), (8, -8, 6), (24, -2, 14), (40, 8, 24), (-16, 6, -18), (16, 6, 16), (0, 2, 0),
    };

    private static SKColor FryColor(Doneness d) => d switch
    {
        Doneness.Raw => Col.Hex(0xFFF0B8),
        Doneness.Cooked => Col.Hex(0xFFC531),
        _ => Col.Hex(0x5A3A22),
    };

    /// <summary>A heap of frites fanning up from (cx, cy).</summary>
    public static void Pile(SKCanvas c, float cx, float cy, float k, Doneness d)
    {
        foreach (var (x, y, tilt) in kPile)
        {
            var stick = Round(cx + x * k - 7 * k, cy + (y - 62) * k, 14 * k, 66 * k, 4 * k);
            stick.Transform(SKMatrix.CreateRotationDegrees(tilt, cx + x * k, cy + y * k));
            Ink.Part(c, stick, FryColor(d), false, Ink.kThin);
        }
    }

    private static SKPath BoatFront(float cx, float cy) => Build(b =>
    {
        b.MoveTo(cx - 84, cy - 14);
        b.QuadTo(cx, cy + 2, cx + 84, cy - 14);
        b.LineTo(cx + 66, cy + 34);
        b.QuadTo(cx, cy + 44, cx - 66, cy + 34);
        b.Close();
    });

    // The boat's front wall: plum paper with cream stripes; bought, it has a gold band.
    private static void Front(SKCanvas c, float cx, float cy, bool upgraded)
    {
        var front = BoatFront(cx, cy);
        Ink.Part(c, front, Col.Hex(0x6A2C5A), false, Ink.kOutline);
        Ink.Inside(c, front, () =>
        {
            for (float x = cx - 80; x < cx + 90; x += 28) Ink.Line(c, x, cy - 20, x + 8, cy + 50, 9, Col.A(Palette.Cream, 0.85f));
            if (upgraded) Ink.Line(c, cx - 90, cy + 24, cx + 90, cy + 24, 9, Palette.Gold);
        });
        Ink.Stroke(c, front, Ink.kOutline);
    }

    /// <summary>The empty boat on the plate canvas: its back rim and inside, then its front.</summary>
    public static void Boat(SKCanvas c, bool upgraded)
    {
        const float cx = 120, cy = 104;
        var inside = Oval(cx, cy - 16, 84, 24);
        Ink.Shadow(c, Union(inside, BoatFront(cx, cy)), 7, 3);
        Ink.Part(c, inside, Col.Hex(0x4A1E40), false, Ink.kOutline);
        Front(c, cx, cy, upgraded);
    }

    /// <summary>Frites standing in the boat: the heap drawn over the boat, its front wall drawn again over the heap's foot.</summary>
    public static void FritesInBoat(SKCanvas c)
    {
        Pile(c, 120, 96, 1f, Doneness.Cooked);
        Front(c, 120, 104, false);
    }

    public static void CheeseSauce(SKCanvas c)
    {
        var sauce = Build(b =>
        {
            b.MoveTo(76, 52);
            b.CubicTo(90, 30, 150, 30, 164, 52);
            b.QuadTo(160, 66, 150, 60);
            b.QuadTo(144, 80, 136, 62);
            b.QuadTo(120, 70, 106, 62);
            b.QuadTo(98, 78, 92, 60);
            b.QuadTo(78, 66, 76, 52);
            b.Close();
        });
        Ink.Part(c, sauce, Col.Hex(0xFFB21F), true, Ink.kThin);
    }

    private static void Potatoes(SKCanvas c)
    {
        foreach (var (x, y) in new[] { (70f, 76f), (110f, 70f), (150f, 74f), (190f, 72f), (90f, 86f), (170f, 86f), (130f, 88f) })
        {
            Ink.Part(c, Oval(x, y, 24, 17), Col.Hex(0xD9A55B), true, Ink.kThin);
            Ink.Dot(c, x - 6, y - 3, 2, Col.Hex(0x8A5A2A));
            Ink.Dot(c, x + 8, y + 4, 2, Col.Hex(0x8A5A2A));
        }
    }

    /// <summary>A steel pump over a warm tub of cheese sauce; bought, its head is brass and the tub plum.</summary>
    private static void Pump(SKCanvas c, bool upgraded, SKColor theme)
    {
        var tub = Round(30, 110, 120, 100, 16);
        Ink.Shadow(c, tub, 7, 3);
        Ink.Part(c, tub, upgraded ? theme : Palette.Steel, true, Ink.kOutline);
        Ink.Part(c, Round(46, 128, 88, 40, 10), Col.Hex(0xFFB21F), true, Ink.kThin);
        Ink.Part(c, Round(80, 44, 20, 70, 6), Palette.SteelDark, false, Ink.kThin);
        Ink.Part(c, Round(48, 28, 96, 24, 10), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        Ink.Part(c, Round(130, 50, 34, 12, 5), Palette.SteelDark, false, Ink.kThin);
        Ink.Dot(c, 162, 66, 6, Col.Hex(0xFFB21F));
    }

    /// <summary>
    /// A fryer vat seen from the front, its oil open on top for the baskets the kitchen hangs in it
    /// (the baskets are tools of their own, so the vat draws none); bought, it is in the house colour with gold.
    /// </summary>
    public static void Vat(SKCanvas c, float w, bool upgraded, SKColor body)
    {
        var box = Round(14, 90, w - 28, 150, 20);
        Ink.Shadow(c, box, 8, 4);
        Ink.Part(c, box, upgraded ? body : Palette.Steel, true, Ink.kOutline);
        var rim = Round(8, 62, w - 16, 48, 18);
        Ink.Part(c, rim, Palette.SteelDark, false, Ink.kOutline);
        var oil = Round(22, 70, w - 44, 30, 12);
        Ink.Gradient(c, oil, Col.Hex(0xE9A21F), 0.3f, 0.1f);
        for (float x = 50; x < w - 30; x += 46) Ink.Stroke(c, Circle(x, 84 + (x % 3) * 2, 4 + (x % 2) * 2), 2.5f, Col.Hex(0xFFF1B0));
        Ink.Stroke(c, oil, Ink.kThin);
        Ink.Part(c, Round(30, 150, w - 60, 16, 8), upgraded ? Palette.Gold : Palette.SteelDark, true, Ink.kThin);
        for (float x = 70; x < w - 40; x += (w - 140) / 2) Ink.Part(c, Circle(x, 196, 15), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
    }

    public static IEnumerable<SpriteDef> Food(string dir)
    {
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
            yield return new(dir + "Fries" + d, SteakHouseFood.kFood, SteakHouseFood.kFood, c => Pile(c, 80, 120, 1f, d));
        var slice = new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0);
        yield return new(dir + "FriesPlate", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, c => Boat(c, false), slice);
        yield return new(dir + "FriesPlateUpgraded", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, c => Boat(c, true), slice);
        yield return new(dir + "PlateLayerFries", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, FritesInBoat, slice);
        yield return new(dir + "PlateLayerNachos", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, CheeseSauce, slice);
    }

    public static IEnumerable<SpriteDef> Tools(string dir, SliceInfo bottom, SKColor theme)
    {
        yield return new(dir + "Fryer", 300, 250, c => Vat(c, 300, false, theme), bottom);
        yield return new(dir + "FryerUpgraded", 300, 250, c => Vat(c, 300, true, theme), bottom);
        yield return new(dir + "FryBasket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(dir + "FryBasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(dir + "PotatoBin", 260, 190, c => Machines.Crate(c, Potatoes, Palette.WoodDark), bottom);
        yield return new(dir + "PotatoBinUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Potatoes, Palette.WoodDark), bottom);
        yield return new(dir + "CheesePump", 190, 230, c => Pump(c, false, theme), bottom);
        yield return new(dir + "CheesePumpUpgraded", 190, 230, c => Pump(c, true, theme), bottom);
    }
}
