/*
 * Lists the food truck's food art as sprite definitions, each pairing a name and canvas size with
 * a callback that draws later on the canvas it is given. All is a lazy iterator, so a definition
 * is built only as the caller enumerates. Much of the drawing is borrowed from the steak house,
 * fast food and burger bar classes; Straw, HotDog and Pickles are drawn here. FoodTruckTools also
 * uses CherrySoda and Pickles, so a change to either alters the kitchen sprites too.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.BurgerBar;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FoodTruck;

/// <summary>
/// The food truck: boiled sausages served as hot dogs with tomatoes, mustard and pickles, fries,
/// cherry soda in its fill stages and the tray-plate with its layers.
/// </summary>
public static class FoodTruckFood
{
    private const string kDir = "Food/FoodTruck/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor CherrySoda = Col.Hex(0xC8203C);
    private static readonly SKColor kMustard = Col.Hex(0xF2B705);

    /// <summary>A red-and-white striped straw leaning out of the cup; the part inside the cup shows through the soda at <paramref name="under"/>.</summary>
    public static void Straw(SKCanvas c, float under)
    {
        // The straw is built upright at the origin, turned 16 degrees, then moved, so it pivots on
        // its top corner: that lands at (100, -6) and the foot swings left to about x 64.
        var straw = Core.Shapes.Round(0, 0, 12, 130, 6);
        straw.Transform(SKMatrix.CreateRotationDegrees(16, 0, 0));
        straw.Transform(SKMatrix.CreateTranslation(100, -6));
        using var layer = new SKPaint { Color = Col.A(SKColors.White, under) };
        c.Save();
        c.ClipRect(new SKRect(0, 22, 160, 160));
        // The layer fades fill and outline together as one picture. The first Restore blends it
        // in, the second drops the clip.
        c.SaveLayer(layer);
        Ink.Part(c, straw, Palette.Red, false, Ink.kThin);
        c.Restore();
        c.Restore();
        c.Save();
        // This clip ends at 24 while the lower one starts at 22, and the 2 px overlap keeps a gap
        // from showing where the halves meet.
        c.ClipRect(new SKRect(0, -10, 160, 24));
        Ink.Part(c, straw, Palette.Red, false, Ink.kThin);
        Ink.Inside(c, straw, () => { for (int y = -20; y < 30; y += 16) Ink.Line(c, 60, y, 120, y + 14, 5, SKColors.White); });
        Ink.Stroke(c, straw, Ink.kThin);
        c.Restore();
    }

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, CherrySoda, SteakHouseFood.Cherry));
        // Each pass has its own d, so the stored callbacks keep their own doneness when they run
        // later.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Sausages" + d, c => FastFoodFood.Sausages(c, 80, 84, 1f, d, true));
            yield return Food("Fries" + d, c => BurgerBarFood.Fries(c, d));
        }
        // The cup the soda machine fills on its holder, without a straw until one is put in it.
        yield return Food("JuiceCup", c => SteakHouseFood.JuiceGlass(c, 0.97f, 0f, CherrySoda, SteakHouseFood.Cherry));
        // Built with Food rather than Layer, so it shares the cup sprites' canvas and lines up
        // with them, not with the plate.
        yield return Food("PlateLayerStraw", c => Straw(c, 0.45f));
        yield return Food("Straw", c => Straw(c, 1f));
        yield return Food("Tomatoes", c => SteakHouseFood.Tomatoes(c, 80, 84, 1f, true));
        yield return Food("Mustard", c => SteakHouseFood.Dollop(c, 80, 92, 1f, kMustard, true));
        yield return Food("Pickles", c => Pickles(c, 80, 84, 1f));

        // Layers share the plate's canvas and a centre pivot, so their offsets are baked into the
        // drawing and they line up when placed at one point.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Red));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Red));
        yield return Layer("PlateLayerSausages", HotDog);
        yield return Layer("PlateLayerTomatoes", c => SteakHouseFood.Tomatoes(c, 96, 70, 0.45f, false));
        yield return Layer("PlateLayerMustard", c => SteakHouseFood.Drizzle(c, 120, 82, kMustard));
        yield return Layer("PlateLayerPickles", c => Pickles(c, 150, 72, 0.45f));
        yield return Layer("PlateLayerFries", c => BurgerBarFood.FriesPile(c, 120, 96, 0.8f));
    }

    // A long bun opened round a boiled sausage.
    private static void HotDog(SKCanvas c)
    {
        var bun = Round(34, 70, 172, 46, 23);
        Ink.Shadow(c, bun);
        Ink.Part(c, bun, Col.Hex(0xE9B36A), true, Ink.kOutline);
        FastFoodFood.Sausages(c, 120, 84, 0.9f, Doneness.Cooked, false);
        // Drawn last so the front of the bun covers the sausage's lower edge.
        var lip = Round(40, 96, 160, 22, 11);
        Ink.Part(c, lip, Col.Hex(0xF2C98A), false, Ink.kThin);
    }

    /// <summary>Round green pickle slices with pale seeds.</summary>
    public static void Pickles(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, dy) in new[] { (-26f, 6f), (24f, 8f), (0f, -16f) })
        {
            // Offsets and radii scale with k, but the outline width does not. At k 0.45 around
            // (150, 72) the first slice is centred at (138.3, 74.7).
            float x = cx + dx * k, y = cy + dy * k;
            Ink.Part(c, Oval(x, y, 24 * k, 18 * k), Col.Hex(0x4E8A2E), true, Ink.kThin);
            Ink.Flat(c, Oval(x, y, 16 * k, 11 * k), Col.Hex(0xA7CF5A));
            foreach (var (sx, sy) in new[] { (-6f, -2f), (5f, 3f), (2f, -5f) }) Ink.Dot(c, x + sx * k, y + sy * k, 2f * k, Col.Hex(0xE8F2C0));
        }
    }
}
