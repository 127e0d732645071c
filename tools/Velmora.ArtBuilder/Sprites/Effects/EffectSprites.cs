using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Effects;

/// <summary>Pictures of the reward effects: the map's reward chest, the light rays behind it and the daily bonus's covered dish.</summary>
public static class EffectSprites
{
    public static IEnumerable<SpriteDef> All()
    {
        yield return new("Effects/Chest", 256, 224, Chest);
        yield return new("Effects/Rays", 256, 256, Rays);
        yield return new("Effects/Cloche", 256, 224, Cloche);
    }

    private static void Cloche(SKCanvas c)
    {
        // A silver serving dome on its rim, with the knob on top; the prize of a daily dish waits under it.
        var rim = Round(12, 168, 232, 30, 15);
        var dome = Build(b =>
        {
            b.MoveTo(26, 176);
            b.CubicTo(26, 52, 230, 52, 230, 176);
            b.Close();
        });
        var stem = Round(118, 62, 20, 26, 6);
        var knob = Circle(128, 58, 17);
        Ink.Shadow(c, Union(rim, dome), 8, 4);
        Ink.Gradient(c, dome, Col.Hex(0xD9E1EA), 0.3f, 0.28f);
        Ink.Stroke(c, dome);
        Ink.Part(c, stem, Palette.SteelDark, false, Ink.kThin);
        Ink.Part(c, knob, Palette.Gold, true, Ink.kThin);
        Ink.Part(c, rim, Palette.Steel, true, Ink.kOutline);
        Ink.Stroke(c, Build(b => { b.MoveTo(58, 152); b.QuadTo(66, 110, 108, 94); }), 10f, Col.A(SKColors.White, 0.85f));
        IconSprites.Sparkle(c, 216, 66, 14);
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
