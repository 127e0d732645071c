/*
 * Lists the sprites for making a pizza and holds the drawings behind them. All yields a path, a
 * size and a draw callback for each; the four layers come once per doneness, with Suffix choosing
 * the name and Tone the colours. The layers share one square canvas and one centre, so they line
 * up when stacked without offsets. Crate, bowl and oven shapes come from Machines and
 * SteakHouseTools, which take this class's contents as callbacks. The two oven doors are separate
 * pictures, placed by the coordinates of the oven in Machines.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Kitchen;

/// <summary>
/// A pizza in layers that stack on one centre: the dough base, the sauce, the cheese and basil,
/// each raw, baked and burnt; the peel it is built on, the topping bowls and the oven.
/// </summary>
public static class PizzaSprites
{
    private const string kFood = "Food/Kitchen/";
    private const string kTools = "Tools/Kitchen/";
    private const int kSize = 220;
    private const float kC = 110f;
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);

    public static IEnumerable<SpriteDef> All()
    {
        // Yields twelve sprites, four layers in three states. A foreach variable is new in each
        // pass, so every callback keeps its own doneness even if it runs after the loop.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            string s = Suffix(d);
            yield return new(kFood + "PizzaBase" + s, kSize, kSize, c => Base(c, d));
            yield return new(kFood + "PizzaSauce" + s, kSize, kSize, c => Sauce(c, d));
            yield return new(kFood + "PizzaCheese" + s, kSize, kSize, c => Cheese(c, d));
            yield return new(kFood + "PizzaBasil" + s, kSize, kSize, c => Basil(c, d));
        }
        yield return new(kTools + "PizzaPeel", 260, 300, Peel);
        yield return new(kTools + "DoughBox", 260, 190, c => Machines.Crate(c, DoughBalls, Palette.Wood), kBottom);
        yield return new(kTools + "SauceBowl", 220, 160, c => SteakHouseTools.Bowl(c, Palette.Cream, SauceInBowl), kBottom);
        yield return new(kTools + "CheeseBowl", 220, 160, c => SteakHouseTools.Bowl(c, Palette.Blue, CheeseInBowl), kBottom);
        yield return new(kTools + "BasilBowl", 220, 160, c => SteakHouseTools.Bowl(c, Palette.Red, BasilInBowl), kBottom);
        // The oven and both door pictures share one size and one slice setting, so a door laid
        // over the oven at the same position fits its opening.
        yield return new(kTools + "PizzaOven", 280, 280, c => Machines.Oven(c, false, Palette.Red), kBottom);
        yield return new(kTools + "OvenDoorClosed", 280, 280, DoorClosed, kBottom);
        yield return new(kTools + "OvenDoorOpen", 280, 280, DoorOpen, kBottom);
    }

    /// <summary>
    /// Cooked becomes "Baked" in the sprite path, and a value other than Raw or Cooked falls
    /// through to "Burnt". Tone splits the cases the same way, so name and colours agree.
    /// </summary>
    private static string Suffix(Doneness d) => d switch { Doneness.Raw => "Raw", Doneness.Cooked => "Baked", _ => "Burnt" };

    private static SKColor Tone(SKColor raw, SKColor baked, SKColor burnt, Doneness d) =>
        d switch { Doneness.Raw => raw, Doneness.Cooked => baked, _ => burnt };

    private static void Base(SKCanvas c, Doneness d)
    {
        // A radius of 92 on a centre of 110 leaves 18 free on each side for the outline and the
        // shadow.
        var crust = Circle(kC, kC, 92);
        Ink.Shadow(c, crust, 5, 3);
        Ink.Part(c, crust, Tone(Col.Hex(0xF3DDB0), Col.Hex(0xE0A24E), Col.Hex(0x4A3024), d), true, Ink.kOutline);
        Ink.Flat(c, Circle(kC, kC, 76), Tone(Col.Hex(0xF8E9C8), Col.Hex(0xF0C77E), Col.Hex(0x5C3E2E), d));
        // Raw dough gets pale specks on its face, while baked and burnt crusts get larger spots 67
        // to 81 from the centre, around the face's edge at 76. The default colour passed for raw
        // is never picked, as raw takes the first branch.
        if (d == Doneness.Raw)
            foreach (var (x, y) in new[] { (80f, 90f), (140f, 100f), (105f, 140f), (130f, 70f) }) Ink.Dot(c, x, y, 3, Col.Hex(0xE6CC98));
        else
            foreach (var (x, y) in new[] { (40f, 100f), (170f, 80f), (120f, 190f), (60f, 160f) }) Ink.Dot(c, x, y, 5, Tone(default, Col.Hex(0xB06E2A), Col.Hex(0x22150F), d));
    }

    private static void Sauce(SKCanvas c, Doneness d)
    {
        var tone = Tone(Palette.Sauce, Col.Hex(0xB8231A), Col.Hex(0x3A1A16), d);
        // These points lie 68 to 74 from the centre, within the dough face of radius 76, so the
        // crust stays visible around the sauce.
        var sauce = Smooth(110, 42, 158, 54, 178, 102, 166, 156, 114, 178, 64, 166, 42, 116, 58, 62);
        Ink.Flat(c, sauce, tone);
        Ink.Stroke(c, sauce, 3f, Col.Dark(tone, 0.3f));
        // A few lighter swirls so the sauce reads as spread, not as a ball.
        foreach (var (x, y) in new[] { (90f, 90f), (138f, 120f), (100f, 140f) }) Ink.Stroke(c, Circle(x, y, 12), 3f, Col.Light(tone, 0.25f));
    }

    /// <summary>
    /// Shared by the three states, so each piece stays in its place as the shreds melt and burn.
    /// </summary>
    private static readonly (float X, float Y, float R)[] kCheese =
    {
        (82, 78, 16), (134, 72, 15), (160, 118, 17), (120, 118, 18), (76, 130, 16), (116, 160, 15), (150, 156, 13),
    };

    private static void Cheese(SKCanvas c, Doneness d)
    {
        foreach (var (x, y, r) in kCheese)
        {
            // Raw cheese is a flat shred centred on the same point as the melted circle: with r =
            // 16 it is 32 by 14.4, and once baked it becomes a circle 32 across.
            var blob = d == Doneness.Raw ? Round(x - r, y - r * 0.45f, r * 2, r * 0.9f, r * 0.4f) : Circle(x, y, r);
            Ink.Part(c, blob, Tone(Col.Hex(0xFFF6E0), Palette.Cheese, Col.Hex(0x2E2622), d), true, Ink.kThin);
            if (d == Doneness.Cooked) Ink.Dot(c, x + r * 0.3f, y + r * 0.2f, r * 0.25f, Col.Hex(0xE59A2A));
        }
    }

    private static void Basil(SKCanvas c, Doneness d)
    {
        foreach (var (x, y, a) in new[] { (100f, 96f, -30f), (140f, 136f, 40f), (70f, 150f, 10f) })
        {
            // Each leaf turns about its own centre; without the restore the next leaf would
            // inherit this rotation as well.
            c.Save();
            c.RotateDegrees(a, x, y);
            var leaf = Smooth(x - 30, y, x, y - 16, x + 30, y, x, y + 16);
            Ink.Part(c, leaf, Tone(Col.Hex(0x3FAE3A), Col.Hex(0x2E8A2C), Col.Hex(0x1C2418), d), true, Ink.kThin);
            Ink.Line(c, x - 22, y, x + 22, y, 3, Col.A(SKColors.White, 0.35f));
            c.Restore();
        }
    }

    private static void Peel(SKCanvas c)
    {
        var handle = Round(112, 210, 36, 86, 14);
        var board = Circle(130, 116, 104);
        // The handle starts at 210 and the board ends at 220, so painting the board second hides
        // the joint.
        Ink.Shadow(c, Union(board, handle), 8, 4);
        Ink.Part(c, handle, Palette.WoodDark, true, Ink.kOutline);
        Ink.Part(c, board, Palette.Wood, true, Ink.kOutline);
        Ink.Inside(c, board, () =>
        {
            for (float y = 40; y < 220; y += 34) Ink.Line(c, 20, y, 240, y + 6, 3, Col.Dark(Palette.Wood, 0.15f));
        });
    }

    private static void DoughBalls(SKCanvas c)
    {
        // The middle ball sits lower and is drawn last, so it overlaps the two behind it.
        foreach (var (x, y) in new[] { (80f, 72f), (180f, 72f), (130f, 84f) })
            Ink.Part(c, Circle(x, y, 30), Col.Hex(0xF3DDB0), true, Ink.kThin);
    }

    /// <summary>
    /// The three bowl fillings use this same oval, which keeps their surfaces level with each
    /// other.
    /// </summary>
    private static void SauceInBowl(SKCanvas c) => Ink.Flat(c, Oval(110, 72, 88, 20), Palette.Sauce);

    private static void CheeseInBowl(SKCanvas c)
    {
        Ink.Flat(c, Oval(110, 72, 88, 20), Col.Hex(0xFFF6E0));
        foreach (var (x, y) in new[] { (70f, 68f), (110f, 64f), (150f, 70f), (92f, 78f), (130f, 80f) })
            Ink.Part(c, Round(x - 14, y - 5, 28, 10, 4), Col.Hex(0xFFF0C8), false, Ink.kThin);
    }

    private static void BasilInBowl(SKCanvas c)
    {
        Ink.Flat(c, Oval(110, 72, 88, 20), Col.Hex(0x2E7A2A));
        foreach (var (x, y) in new[] { (72f, 66f), (112f, 60f), (150f, 68f), (96f, 78f), (134f, 80f) })
            Ink.Part(c, Smooth(x - 16, y, x, y - 8, x + 16, y, x, y + 8), Col.Hex(0x3FAE3A), true, Ink.kThin);
    }

    // The oven's door drawn over the pizza: closed glass while baking, lowered flap once done.
    private static void DoorClosed(SKCanvas c)
    {
        // Repeats the door and glass rectangles of Machines.Oven. The glass is cut out of the
        // frame and only tinted, so the pizza behind it shows through.
        var frame = Cut(Round(44, 92, 192, 136, 18), Round(62, 110, 156, 90, 12));
        Ink.Part(c, frame, Palette.Charcoal, false, Ink.kOutline);
        Ink.Flat(c, Round(62, 110, 156, 90, 12), Col.A(Col.Hex(0xFFB347), 0.28f));
        Ink.Line(c, 80, 118, 72, 190, 7, Col.A(SKColors.White, 0.35f));
        Ink.Part(c, Round(100, 96, 80, 10, 5), Palette.SteelDark, true, Ink.kThin);
    }

    private static void DoorOpen(SKCanvas c)
    {
        // The flap's upper edge runs from 44 to 236, the width of the closed door, and widens
        // towards the viewer. It starts at 232, below the door's bottom at 228, so the opening is
        // left uncovered.
        var flap = Poly(44, 232, 236, 232, 258, 270, 22, 270);
        Ink.Shadow(c, flap, 4, 3);
        Ink.Part(c, flap, Palette.Charcoal, true, Ink.kOutline);
        Ink.Part(c, Round(100, 252, 80, 10, 5), Palette.SteelDark, true, Ink.kThin);
    }
}
