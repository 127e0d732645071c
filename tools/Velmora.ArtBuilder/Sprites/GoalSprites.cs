using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>
/// The marks of what a level asks and what limits it, shown on the top bar and the level popups:
/// a served plate for a dishes goal, a guest for a level of customers, a stopwatch for a timed level, and for a level's extra rule
/// the thing it forbids under a red "no" sign.
/// </summary>
public static class GoalSprites
{
    private const int kSize = 160;

    public static IEnumerable<SpriteDef> All()
    {
        yield return new("Goals/Dishes", kSize, kSize, Dishes);
        yield return new("Goals/Timer", kSize, kSize, c => IconSprites.Stopwatch(c, 80, 90, 60, Palette.Blue));
        // A plain guest for the customers still to come: the bought extras' "+N" marks belong to their own icons.
        yield return new("Goals/Customers", kSize, kSize, c => IconSprites.Person(c, 80, 86, 1.2f, Palette.Purple));
        yield return new("Goals/DontBurn", kSize, kSize, c => Forbidden(c, () => IconSprites.Fire(c, 80, 122, 64, 86)));
        yield return new("Goals/DontThrowAway", kSize, kSize, c => Forbidden(c, () => IconSprites.Trash(c, 80, 88, 0.8f)));
        yield return new("Goals/DontLoseOrder", kSize, kSize, c => Forbidden(c, () => IconSprites.Person(c, 80, 86, 1.2f, Palette.Green)));
    }

    // What the rule forbids, with a red ring and slash over it.
    private static void Forbidden(SKCanvas c, Action thing)
    {
        thing();
        var ring = Shapes.Ring(80, 82, 70, 56);
        Ink.Flat(c, ring, Palette.Red);
        Ink.Stroke(c, ring, Ink.kThin);
        Ink.Line(c, 32, 34, 128, 130, 16, Palette.Ink);
        Ink.Line(c, 32, 34, 128, 130, 10, Palette.Red);
    }

    // The counter's plate with a cooked steak on it, shrunk to the icon.
    private static void Dishes(SKCanvas c)
    {
        const float k = 0.66f;
        c.Save();
        c.Translate(80 - 120 * k, 86 - 90 * k);
        c.Scale(k);
        SteakHouseFood.Plate(c, Palette.Blue);
        SteakHouseFood.Steak(c, 122, 84, 0.86f, Doneness.Cooked, false);
        c.Restore();
    }
}
