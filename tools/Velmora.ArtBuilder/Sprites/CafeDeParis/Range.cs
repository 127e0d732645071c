using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.CafeDeParis;

/// <summary>
/// A four-burner range, wide enough that each of the four pans of a fully bought cooker sits on
/// a burner: the burners stand where the scene puts the pans (see the kitchens' pan rows).
/// </summary>
public static class Range
{
    public const int kWidth = 440;
    /// <summary>The burners' centres on the canvas, matching pans 1.2 units apart at the range's scale of 1.15.</summary>
    public static readonly float[] kBurners = [63.5f, 168f, 272f, 376.5f];
    public const float kBurnerY = 70f;

    /// <summary>The range; with <paramref name="grates"/> each burner is under a char-grill grate, as a burger grill has.</summary>
    public static void Draw(SKCanvas c, bool upgraded, SKColor plainBody, SKColor upgradedBody, bool grates = false)
    {
        var metal = upgraded ? upgradedBody : plainBody;
        var trim = upgraded ? Palette.Gold : Palette.SteelDark;
        var body = Round(14, 70, kWidth - 28, 140, 22);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, metal, 0.25f, 0.25f);
        Ink.Gloss(c, body, 0.25f);
        Ink.Stroke(c, body, Ink.kOutline);
        Ink.Part(c, Round(6, 40, kWidth - 12, 60, 20), Palette.Charcoal, false, Ink.kOutline);
        foreach (float x in kBurners)
        {
            var burner = Oval(x, kBurnerY, 46, 18);
            Ink.Flat(c, burner, Col.Hex(0x1E1C22));
            Ink.Stroke(c, Oval(x, kBurnerY, 34, 12), 5f, upgraded ? Col.Hex(0x6ED8FF) : Col.Hex(0xFF5A1F));
            Ink.Stroke(c, Oval(x, kBurnerY, 18, 6), 4f, upgraded ? Col.Hex(0xB7F0FF) : Col.Hex(0xFFB13B));
            Ink.Stroke(c, burner, 3f);
            if (!grates) continue;
            Ink.Inside(c, burner, () =>
            {
                for (float gx = x - 40; gx <= x + 40; gx += 13) Ink.Line(c, gx, kBurnerY - 20, gx, kBurnerY + 20, 4f, Palette.SteelDark);
            });
        }
        Ink.Part(c, Round(26, 118, kWidth - 52, 16, 8), trim, true, Ink.kThin);
        foreach (float x in kBurners)
        {
            var knob = Circle(x, 170, 17);
            Ink.Part(c, knob, upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
            Ink.Line(c, x, 170, x, 158, 4, upgraded ? Palette.WoodDark : Palette.Steel);
        }
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(kWidth / 2f, 170, 16, 8)), Palette.Gold, false, 3f);
    }
}
