using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SteakHouse;

/// <summary>
/// The steak house stove seen from above the counter: one round burner per pan in a row, a knob
/// under each burner. The scene puts a pan on every burner, so the burner pitch and height here
/// are the ones the scene builder places its pans by.
/// </summary>
public static partial class SteakHouseTools
{
    /// <summary>Distance between two burner centres, in pixels (one world unit is 100).</summary>
    public const int kBurnerPitch = 130;
    /// <summary>Height of the burner centres above the stove's bottom edge, in pixels.</summary>
    public const int kBurnerHeight = 158;
    private const int kStoveMargin = 45;
    private const int kStoveHeight = 232;
    private const float kBurnerTop = kStoveHeight - kBurnerHeight;

    public static int StoveWidth(int burners) => 2 * kStoveMargin + burners * kBurnerPitch;

    private static IEnumerable<SpriteDef> Stoves()
    {
        foreach (int n in new[] { 2, 3, 4 })
        {
            yield return new(kDir + $"Stove{n}", StoveWidth(n), kStoveHeight, c => Stove(c, n, false), kBottom);
            yield return new(kDir + $"Stove{n}Upgraded", StoveWidth(n), kStoveHeight, c => Stove(c, n, true), kBottom);
        }
    }

    private static void Stove(SKCanvas c, int burners, bool upgraded)
    {
        float w = StoveWidth(burners);
        var metal = upgraded ? Col.Hex(0xC93A3A) : Palette.Steel;
        var trim = upgraded ? Palette.Gold : Palette.SteelDark;
        var flame = upgraded ? Col.Hex(0x6ED8FF) : Col.Hex(0xFF5A1F);
        var glow = upgraded ? Col.Hex(0xB7F0FF) : Col.Hex(0xFFB13B);

        var body = Round(6, 16, w - 12, kStoveHeight - 24, 22);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, metal, 0.25f, 0.25f);
        Ink.Gloss(c, body, 0.2f);
        Ink.Stroke(c, body, Ink.kOutline);

        // the cooktop: a dark glass plate holding the burners
        var top = Round(16, 10, w - 32, 128, 18);
        Ink.Part(c, top, Palette.Charcoal, false, Ink.kOutline);
        Ink.Inside(c, top, () => Ink.Line(c, 30, 24, w * 0.45f, 24, 6, Col.A(SKColors.White, 0.12f)));
        for (int i = 0; i < burners; i++)
        {
            float x = kStoveMargin + kBurnerPitch * (i + 0.5f);
            Ink.Flat(c, Circle(x, kBurnerTop, 54), Col.Hex(0x1E1C22));
            Ink.Stroke(c, Circle(x, kBurnerTop, 46), 6f, flame);
            Ink.Stroke(c, Circle(x, kBurnerTop, 32), 5f, glow);
            Ink.Stroke(c, Circle(x, kBurnerTop, 18), 4f, flame);
            Ink.Stroke(c, Circle(x, kBurnerTop, 54), 3f);
        }

        // the front: a trim strip and one knob under each burner
        Ink.Part(c, Round(22, 146, w - 44, 14, 7), trim, true, Ink.kThin);
        for (int i = 0; i < burners; i++)
        {
            float x = kStoveMargin + kBurnerPitch * (i + 0.5f);
            var knob = Circle(x, 190, 17);
            Ink.Part(c, knob, upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
            Ink.Line(c, x, 190, x, 177, 4, upgraded ? Palette.WoodDark : Palette.Steel);
        }
        if (upgraded)
        {
            foreach (float x in new[] { 26f, w - 26f })
                Ink.Part(c, Smooth(UiSprites.StarPoints(x, 190, 12, 6)), Palette.Gold, false, 3f);
        }
    }
}
