/*
 * Yields seven 200x200 profile pictures, each a SpriteDef holding a draw callback. Every callback
 * paints the same way: the shared badge in the avatar's own colour first, then one symbol method
 * over it. The symbol methods keep no state and place their shapes by fixed coordinates around the
 * centre, so changing the canvas size alone would not rescale them.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Avatars;

/// <summary>The profile pictures players pick from: a coloured round badge with a kitchen symbol, named as in the avatar table.</summary>
public static class AvatarSprites
{
    private const int kSize = 200;
    /// <summary>
    /// Half of kSize, the centre on both axes; the two constants have to change together.
    /// </summary>
    private const float kC = 100f;

    public static IEnumerable<SpriteDef> All()
    {
        // The badge must come before the symbol, because its filled disc would otherwise cover it.
        SpriteDef Avatar(string name, SKColor back, Action<SKCanvas> draw) => new($"Avatars/{name}", kSize, kSize, c => { Badge(c, back); draw(c); });
        yield return Avatar("avatar0default", Palette.Grey, Person);
        yield return Avatar("avatar_chef_hat", Palette.Blue, ChefHat);
        yield return Avatar("avatar_whisk", Palette.Teal, Whisk);
        yield return Avatar("avatar_pan", Palette.Orange, Pan);
        yield return Avatar("avatar_cupcake", Palette.Pink, Cupcake);
        yield return Avatar("avatar_pepper", Palette.Green, Pepper);
        yield return Avatar("avatar_star_chef", Palette.Purple, StarChef);
    }

    /// <summary>
    /// Radius 88 around the centre leaves 12 pixels on each side for the outline and the shadow.
    /// The outline is stroked last so that the gloss does not lie over it.
    /// </summary>
    private static void Badge(SKCanvas c, SKColor color)
    {
        var disc = Circle(kC, kC, 88);
        Ink.Shadow(c, disc);
        Ink.Gradient(c, disc, color, 0.3f, 0.2f);
        Ink.Stroke(c, Circle(kC, kC, 74), 4f, Palette.White.WithAlpha(0x70));
        Ink.Gloss(c, disc, 0.3f);
        Ink.Stroke(c, disc);
    }

    private static void Person(SKCanvas c)
    {
        Ink.Part(c, Cut(Oval(kC, 176, 62, 52), Rect(0, 168, kSize, 60)), Palette.White, true);
        Ink.Part(c, Circle(kC, 80, 34), Palette.White, true);
    }

    private static void ChefHat(SKCanvas c)
    {
        // The circles are merged into one path, so the outline follows the whole puff instead of
        // crossing it.
        var puff = Union(Circle(70, 82, 30), Circle(100, 66, 36), Circle(130, 82, 30));
        Ink.Part(c, Union(puff, Round(66, 86, 68, 40, 8)), Palette.Paper, true, Ink.kOutline);
        Ink.Part(c, Round(62, 122, 76, 28, 10), Palette.Cream);
    }

    private static void Whisk(SKCanvas c)
    {
        Ink.Part(c, Round(90, 120, 20, 56, 10), Palette.Wood, true);
        // Three ovals with one centre and height but shrinking widths read as nested wires; the
        // collar drawn afterwards hides where they meet the handle.
        foreach (var rx in new[] { 34f, 22f, 10f })
            Ink.Stroke(c, Oval(kC, 78, rx, 50), 6f, Palette.SteelDark);
        Ink.Part(c, Circle(kC, 124, 9), Palette.Steel);
    }

    private static void Pan(SKCanvas c)
    {
        Ink.Part(c, Round(116, 92, 64, 18, 9), Palette.WoodDark, true);
        Ink.Part(c, Circle(82, 100, 50), Palette.Charcoal, true, Ink.kOutline);
        Ink.Part(c, Circle(82, 100, 36), Palette.SteelDark);
        Ink.Part(c, Oval(82, 100, 16, 12), Palette.Yellow, true);
    }

    private static void Cupcake(SKCanvas c)
    {
        Ink.Part(c, Poly(58, 110, 142, 110, 128, 166, 72, 166), Palette.Orange, false, Ink.kOutline);
        // The stripes lean inwards with the tapering case: they run from x 82 to 84, 100 to 100
        // and 118 to 116.
        for (int i = 0; i < 3; i++) Ink.Stroke(c, Poly(82 + i * 18, 114, 84 + i * 16, 162), 3f, Palette.WoodDark);
        Ink.Part(c, Union(Oval(kC, 100, 50, 26), Circle(kC, 76, 30)), Palette.Cream, true, Ink.kOutline);
        Ink.Part(c, Circle(kC, 44, 12), Palette.Red, true);
    }

    private static void Pepper(SKCanvas c)
    {
        Ink.Part(c, Smooth(70, 70, 130, 66, 142, 102, 118, 150, 92, 170, 76, 140, 62, 100), Palette.Red, true, Ink.kOutline);
        Ink.Part(c, Round(92, 40, 14, 32, 6), Palette.Green, true);
        Ink.Part(c, Oval(104, 66, 26, 10), Palette.Green);
    }

    private static void StarChef(SKCanvas c)
    {
        Ink.Part(c, Star(kC, 106, 62, 28), Palette.Gold, true, Ink.kOutline);
        Ink.Part(c, Union(Circle(88, 42, 14), Circle(100, 36, 16), Circle(112, 42, 14), Round(86, 42, 28, 16, 4)), Palette.Paper, false);
    }
}
