using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>
/// The marks of what a level asks and what limits it, shown on the top bar and the level popups:
/// a served plate for a dishes goal and a stopwatch for a timed level.
/// </summary>
public static class GoalSprites
{
    private const int kSize = 160;

    public static IEnumerable<SpriteDef> All()
    {
        yield return new("Goals/Dishes", kSize, kSize, Dishes);
        yield return new("Goals/Timer", kSize, kSize, c => IconSprites.Stopwatch(c, 80, 90, 60, Palette.Blue));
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
