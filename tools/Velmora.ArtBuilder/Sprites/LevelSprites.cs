/*
 * Defines the order bubble, patience bar, timer and small effect pictures of a level. All pairs
 * each name and pixel size with a method that paints it, passed as a delegate, so listing the
 * sprites draws nothing by itself. The painters use fixed pixel coordinates that assume the size
 * given in All, so a size changed there needs new numbers in its painter too. Painting runs back
 * to front, and later calls cover earlier ones.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>Pictures shown over the restaurant while a level runs.</summary>
public static class LevelSprites
{
    public static IEnumerable<SpriteDef> All()
    {
        // The bubble is drawn at 1.25 scale with its dish row 1.05 above the tail's tip: the body is
        // centred on that row and wide enough for two plates side by side.
        yield return new("Level/OrderBubble", 220, 150, OrderBubble, new SliceInfo(0.5f, 0f, 48, 40, 48, 40));
        // The 18 matches the bar's rounded end, which runs from x = 4 to 4 + 14 = 18, and is also
        // half the height of 36. The fills follow the same rule with 2 + 10 = 12, half of 24.
        yield return new("Level/PatienceBarBack", 120, 36, PatienceBack, new SliceInfo(0.5f, 0.5f, 18, 18, 18, 18));
        yield return new("Level/PatienceBarFillGreen", 100, 24, c => PatienceFill(c, Palette.Green), new SliceInfo(0.5f, 0.5f, 12, 12, 12, 12));
        yield return new("Level/PatienceBarFillYellow", 100, 24, c => PatienceFill(c, Palette.Yellow), new SliceInfo(0.5f, 0.5f, 12, 12, 12, 12));
        yield return new("Level/PatienceBarFillRed", 100, 24, c => PatienceFill(c, Palette.Red), new SliceInfo(0.5f, 0.5f, 12, 12, 12, 12));
        yield return new("Level/TimerRingBack", 128, 128, TimerBack);
        // Both fills share the back's 128 canvas and its centre at (64, 64), so they line up when
        // laid over it.
        yield return new("Level/TimerRingFill", 128, 128, c => TimerFill(c, Palette.Green));
        yield return new("Level/TimerRingFillBurn", 128, 128, c => TimerFill(c, Palette.Red));
        yield return new("Level/CoinPop", 128, 128, CoinPop);
        yield return new("Level/Like", 128, 128, Like);
        yield return new("Level/BurnWarning", 128, 128, BurnWarning);
        yield return new("Level/Tick", 112, 112, Tick);
        yield return new("Level/Smoke", 128, 128, Smoke);
        yield return new("Level/Sparkle", 64, 64, c => IconSprites.Sparkle(c, 32, 32, 26));
        yield return new("Level/Steam", 96, 128, Steam);
    }

    private static void OrderBubble(SKCanvas c)
    {
        // The body ends at y = 8 + 112 = 120 while the tail starts at 116. That overlap lets Union
        // merge them into one outline, with no line across the joint. The tip at (110, 148) is on
        // the centre line, just above the bottom edge.
        var bubble = Union(Round(8, 8, 204, 112, 44), Poly(88, 116, 132, 116, 110, 148));
        Ink.Shadow(c, bubble, 6, 3);
        Ink.Gradient(c, bubble, SKColors.White, 0f, 0.05f);
        Ink.Stroke(c, bubble);
    }

    private static void PatienceBack(SKCanvas c)
    {
        var p = Round(4, 4, 112, 28, 14);
        Ink.Flat(c, p, Col.Hex(0x4A2E3D));
        Ink.Stroke(c, p, 4f);
    }

    private static void PatienceFill(SKCanvas c, SKColor color)
    {
        var p = Round(2, 2, 96, 20, 10);
        Ink.Gradient(c, p, color, 0.3f, 0.25f);
        // The shine covers x 10 to 90 and y 5 to 10, which lies within the rounded bar, so it
        // needs no clipping.
        Ink.Flat(c, Round(10, 5, 80, 5, 2.5f), Col.A(SKColors.White, 0.55f));
    }

    private static void TimerBack(SKCanvas c)
    {
        var ring = Circle(64, 64, 56);
        Ink.Shadow(c, ring, 4, 2);
        Ink.Flat(c, ring, Col.Hex(0x4A2E3D));
        // Covering the middle of the radius 56 disc with this smaller one is what makes the ring:
        // a band 56 - 38 = 18 wide is left showing.
        Ink.Flat(c, Circle(64, 64, 38), Palette.Paper);
        Ink.Stroke(c, Circle(64, 64, 38), 3.5f);
        Ink.Stroke(c, ring, 4.5f);
    }

    /// <summary>The full coloured band; the game reveals it radially as time passes.</summary>
    private static void TimerFill(SKCanvas c, SKColor color)
    {
        // The timer grows this disc from its centre as time runs, so it fills the clock face.
        var disc = Circle(64, 64, 40);
        // At radius 40 the disc reaches just past the clock face's 38, so no paper shows round it,
        // and it stays well inside the dark band.
        Ink.Gradient(c, disc, color, 0.3f, 0.25f);
        Ink.Stroke(c, Circle(64, 64, 33), 3f, Col.A(SKColors.White, 0.45f));
    }

    private static void CoinPop(SKCanvas c)
    {
        IconSprites.Coin(c, 64, 68, 42);
        IconSprites.Sparkle(c, 108, 24, 14);
        IconSprites.Sparkle(c, 18, 34, 10);
        IconSprites.Sparkle(c, 106, 104, 8);
    }

    private static void Like(SKCanvas c)
    {
        var h = Shapes.Heart(64, 66, 104);
        Ink.Blob(c, h, Palette.Pink);
        Ink.Dot(c, 42, 48, 7, Col.A(SKColors.White, 0.9f));
        IconSprites.Sparkle(c, 108, 20, 12);
    }

    private static void BurnWarning(SKCanvas c)
    {
        var tri = Poly(64, 14, 118, 110, 10, 110);
        Ink.Blob(c, tri, Palette.Orange);
        // Bar and dot share the centre line x = 64 (57 + 7). The bar ends at y = 80 and the dot
        // starts at 94 - 8 = 86, a gap of 6.
        var bar = Round(57, 38, 14, 42, 7);
        Ink.Flat(c, bar, Palette.Ink);
        Ink.Dot(c, 64, 94, 8, Palette.Ink);
    }

    private static void Tick(SKCanvas c)
    {
        var disc = Circle(56, 54, 46);
        Ink.Blob(c, disc, Palette.Green);
        var check = UiSprites.Check(56, 56, 66);
        Ink.Flat(c, check, SKColors.White);
        Ink.Stroke(c, check, 4f);
    }

    /// <summary>A wisp rising from hot food; the game fades and lifts it.</summary>
    private static void Steam(SKCanvas c)
    {
        foreach (var (x, w) in new[] { (30f, 9f), (52f, 11f), (74f, 8f) })
        {
            var wisp = Build(b => { b.MoveTo(x, 118); b.CubicTo(x - 18, 90, x + 18, 64, x, 36); b.CubicTo(x - 10, 24, x + 4, 14, x, 8); });
            // The dark stroke goes first and is 4 wider, leaving a 2 pixel rim on each side of the
            // white one, which keeps the wisp visible on pale backgrounds.
            Ink.Stroke(c, wisp, w + 4, Col.A(Palette.Ink, 0.25f));
            Ink.Stroke(c, wisp, w, Col.A(SKColors.White, 0.9f));
        }
    }

    private static void Smoke(SKCanvas c)
    {
        // The four shapes are merged before painting so that the gradient runs over one cloud and
        // the final stroke follows only its outer edge.
        var puff = Union(Circle(38, 74, 26), Circle(66, 56, 34), Circle(94, 72, 24), Oval(64, 84, 52, 22));
        Ink.Gradient(c, puff, Col.Hex(0x8D8894), 0.3f, 0.25f);
        Ink.Gloss(c, puff, 0.3f);
        Ink.Stroke(c, puff, 4f, Col.Hex(0x4A4452));
    }
}
