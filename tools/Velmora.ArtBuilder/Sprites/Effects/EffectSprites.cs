using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Effects;

/// <summary>Pictures of the reward effects: the map's reward chest and the light rays behind it.</summary>
public static class EffectSprites
{
    public static IEnumerable<SpriteDef> All()
    {
        yield return new("Effects/Chest", 256, 224, Chest);
        yield return new("Effects/Rays", 256, 256, Rays);
    }

    private static void Chest(SKCanvas c)
    {
        // Body below, a rounded lid above, gold bands and a lock plate; drawn on a 256 x 224 canvas.
        var body = Round(24, 104, 208, 104, 18);
        var lid = Union(Round(20, 44, 216, 72, 30), Rect(20, 84, 216, 32));
        Ink.Shadow(c, Union(body, lid), 8, 4);
        Ink.Gradient(c, body, Palette.Wood, 0.22f, 0.3f);
        Ink.Gradient(c, lid, Col.Hex(0xC9834A), 0.3f, 0.2f);
        foreach (float x in new[] { 52f, 182f })
        {
            var band = Rect(x, 44, 22, 164);
            Ink.Inside(c, Union(body, lid), () => Ink.Gradient(c, band, Palette.Gold, 0.35f, 0.2f));
        }
        Ink.Part(c, Rect(22, 108, 212, 12), Palette.Gold);
        Ink.Stroke(c, body);
        Ink.Stroke(c, lid);
        var plate = Round(106, 96, 44, 54, 10);
        Ink.Blob(c, plate, Palette.Yellow, shadow: false);
        Ink.Flat(c, Circle(128, 117, 7), Palette.Ink);
        Ink.Flat(c, Poly(124, 120, 132, 120, 134, 138, 122, 138), Palette.Ink);
        Ink.Gloss(c, lid, 0.4f);
        IconSprites.Sparkle(c, 214, 40, 14);
        IconSprites.Sparkle(c, 34, 150, 9);
    }

    private static void Rays(SKCanvas c)
    {
        // Twelve soft wedges around the centre; the effect tints them and turns them slowly.
        var colour = Col.A(SKColors.White, 0.55f);
        for (int i = 0; i < 12; i++)
        {
            float a0 = (i * 30f - 6f) * MathF.PI / 180f;
            float a1 = (i * 30f + 6f) * MathF.PI / 180f;
            var wedge = Poly(128, 128, 128 + 124 * MathF.Cos(a0), 128 + 124 * MathF.Sin(a0), 128 + 124 * MathF.Cos(a1), 128 + 124 * MathF.Sin(a1));
            Ink.Flat(c, wedge, colour);
        }
        Ink.Flat(c, Circle(128, 128, 40), Col.A(SKColors.White, 0.35f));
    }
}
