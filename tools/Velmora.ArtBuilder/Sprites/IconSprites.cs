/*
 * Paints square icons in code and lists them as sprite definitions, each tying a name to a
 * callback that runs only when the picture is drawn. Coin and Gem take a centre and a radius and
 * scale their shapes from it, so other pictures can reuse them at any size, as CoinsStack does
 * with Coin. The remaining painters here use fixed canvas coordinates. Each picture is layered
 * back to front, so the order of the drawing calls decides what stays visible.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>Currency and booster icons, named after the entity and booster kinds they stand for.</summary>
public static partial class IconSprites
{
    /// <summary>
    /// The fixed coordinates below assume this size, with 80 as the horizontal middle; a new value
    /// would leave the pictures off centre.
    /// </summary>
    private const int kSize = 160;

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Icon(string name, Action<SKCanvas> draw) => new($"Icons/{name}", kSize, kSize, draw);
        yield return Icon("Coins", c => Coin(c, 80, 82, 62));
        yield return Icon("CoinsStack", CoinsStack);
        yield return Icon("Gems", c => Gem(c, 80, 84, 66));
        yield return Icon("Life", c => UiSprites.Heart(c, 80, 84, 136));
        yield return Icon("UnlimitedLives", UnlimitedLives);
        yield return Icon("BurnProofer", BurnProofer);
        yield return Icon("DoubleCoins", DoubleCoins);
        yield return Icon("EasyCombo", EasyCombo);
        yield return Icon("InstantCook", InstantCook);
        yield return Icon("HelpingHand", HelpingHand);
        yield return Icon("IngameFreezeTime", FreezeTime);
        yield return Icon("IngameServeAll", ServeAll);
        yield return Icon("IngameTrash", c => Trash(c, 80, 86, 1f));
        yield return Icon("TenSeconds", c => ExtraTime(c, "+10"));
        yield return Icon("ThirtySeconds", c => ExtraTime(c, "+30"));
        yield return Icon("OneCustomer", c => ExtraCustomers(c, "+1", Palette.Green));
        yield return Icon("TwoCustomers", c => ExtraCustomers(c, "+2", Palette.Blue));
        yield return Icon("ThreeCustomer", c => ExtraCustomers(c, "+3", Palette.Purple));
        yield return Icon("SecondChance", SecondChance);
    }

    /// <summary>
    /// The edge disc sits 0.1r low and the slightly smaller face 0.04r high, which gives the coin
    /// its thickness. At the bottom the edge reaches 1.1r and the face 0.92r, so with r = 62 a rim
    /// of about 11 units shows.
    /// </summary>
    public static void Coin(SKCanvas c, float cx, float cy, float r, bool shadow = true)
    {
        var edge = Oval(cx, cy + r * 0.1f, r, r);
        if (shadow) Ink.Shadow(c, edge);
        Ink.Flat(c, edge, Col.Hex(0xD98A00));
        var face = Circle(cx, cy - r * 0.04f, r * 0.96f);
        Ink.Gradient(c, face, Palette.Gold, 0.35f, 0.1f);
        Ink.Stroke(c, Circle(cx, cy - r * 0.04f, r * 0.72f), r * 0.07f, Col.Hex(0xE59B00));
        var star = Smooth(UiSprites.StarPoints(cx, cy - r * 0.02f, r * 0.46f, r * 0.22f));
        Ink.Flat(c, star, Col.Hex(0xF2A900));
        Ink.Stroke(c, star, r * 0.05f, Col.Hex(0xC77800));
        Ink.Gloss(c, face, 0.4f);
        // Stroking the union outlines only the outer silhouette, with no line where face and edge
        // meet. The stacked coin's radius of 44 still gets the full outline; 40 or less gets the
        // thin one.
        Ink.Stroke(c, Union(edge, face), r > 40 ? Ink.kOutline : Ink.kThin);
    }

    private static void CoinsStack(SKCanvas c)
    {
        // Builds upwards from y = 110 to 62. Each side is 22 high but the step is 16, so every new
        // coin covers the top 6 units of the one below.
        for (int i = 0; i < 4; i++)
        {
            var side = Round(34, 110 - i * 16, 92, 22, 11);
            Ink.Part(c, side, Col.Hex(0xF0A500), false, Ink.kThin);
        }
        Coin(c, 80, 54, 44, false);
    }

    public static void Gem(SKCanvas c, float cx, float cy, float r)
    {
        // Spans 0.8r above the centre to 0.9r below, widest at 0.3r above. The facets reuse these
        // corner points, so a change here must be repeated in them.
        var outline = Poly(cx - r, cy - r * 0.3f, cx - r * 0.55f, cy - r * 0.8f, cx + r * 0.55f, cy - r * 0.8f, cx + r, cy - r * 0.3f, cx, cy + r * 0.9f);
        Ink.Shadow(c, outline);
        var baseCol = Col.Hex(0x2FD27A);
        // Stays visible only in the lower left facet, since the flat fills that follow cover the
        // rest.
        Ink.Gradient(c, outline, baseCol, 0.25f, 0.2f);
        // facets: a lighter table on top and darker lower sides
        Ink.Flat(c, Poly(cx - r, cy - r * 0.3f, cx + r, cy - r * 0.3f, cx + r * 0.55f, cy - r * 0.8f, cx - r * 0.55f, cy - r * 0.8f), Col.Light(baseCol, 0.45f));
        Ink.Flat(c, Poly(cx - r * 0.4f, cy - r * 0.3f, cx + r * 0.4f, cy - r * 0.3f, cx, cy + r * 0.9f), Col.Light(baseCol, 0.18f));
        Ink.Flat(c, Poly(cx + r * 0.4f, cy - r * 0.3f, cx + r, cy - r * 0.3f, cx, cy + r * 0.9f), Col.Dark(baseCol, 0.25f));
        Ink.Flat(c, Poly(cx - r * 0.2f, cy - r * 0.8f, cx + r * 0.2f, cy - r * 0.8f, cx + r * 0.4f, cy - r * 0.3f, cx - r * 0.4f, cy - r * 0.3f), Col.Light(baseCol, 0.65f));
        var facet = Col.A(Col.Dark(baseCol, 0.5f), 0.6f);
        Ink.Line(c, cx - r, cy - r * 0.3f, cx + r, cy - r * 0.3f, 2.5f, facet);
        Ink.Line(c, cx - r * 0.4f, cy - r * 0.3f, cx, cy + r * 0.9f, 2.5f, facet);
        Ink.Line(c, cx + r * 0.4f, cy - r * 0.3f, cx, cy + r * 0.9f, 2.5f, facet);
        Ink.Dot(c, cx - r * 0.45f, cy - r * 0.5f, r * 0.08f, Col.A(SKColors.White, 0.9f));
        // Comes last so the outline covers the outer edges of the facets and the ends of their
        // lines.
        Ink.Stroke(c, outline);
    }

    private static void UnlimitedLives(SKCanvas c)
    {
        // Same centre and size as the Life icon, so the two hearts match.
        UiSprites.Heart(c, 80, 84, 136);
        // One continuous stroke: left loop out to x = 44, right loop out to 116, both 36 from the
        // middle. It passes the centre at y = 82 and ends where it began, at 78; the thick pen
        // hides that small offset.
        var inf = Build(b =>
        {
            b.MoveTo(80, 78);
            b.CubicTo(66, 60, 44, 64, 44, 80);
            b.CubicTo(44, 96, 66, 100, 80, 82);
            b.CubicTo(94, 64, 116, 64, 116, 80);
            b.CubicTo(116, 96, 94, 100, 80, 78);
        });
        // The dark pass must come first: 17 wide under 8 leaves a border of 4.5 on either side of
        // the white.
        using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 17, Color = Palette.Ink, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(inf, ink);
        using var white = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = SKColors.White, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(inf, white);
    }
}
