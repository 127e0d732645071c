/*
 * Yields sprite definitions that pair a path and pixel size with a drawing callback and, for
 * pieces that stretch, slice data. All is an iterator, so nothing is drawn while it is enumerated;
 * the pixels appear when a caller runs a callback on a canvas. Each drawing method works in fixed
 * pixel coordinates that must match the size given in All, and paints from back to front: shadow,
 * fill, highlights, then outline. The close button takes its cross from Glyph and Cross in the
 * other half of this partial class. No state is kept between drawings.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>Buttons, frames and small interface symbols.</summary>
public static partial class UiSprites
{
    public static IEnumerable<SpriteDef> All()
    {
        // The borders must cover the rounded corners or stretching would distort them. For the
        // button's left side, the shape starts at x 8 with radius 44, so 8 + 44 = 52; the progress
        // bars follow the same sum, 6 + 22 = 28 and 4 + 16 = 20. Change a radius and its border
        // together.
        foreach (var (name, color) in new[] { ("Green", Palette.Green), ("Blue", Palette.Blue), ("Orange", Palette.Orange), ("Red", Palette.Red), ("Grey", Col.Hex(0xA9A2B3)) })
            yield return new($"UI/Button{name}", 240, 128, c => Button(c, color), new SliceInfo(0.5f, 0.5f, 52, 58, 52, 52));
        yield return new("UI/Panel", 200, 200, Panel, SliceInfo.Even(64));
        yield return new("UI/PopupFrame", 320, 320, PopupFrame, SliceInfo.Even(120));
        yield return new("UI/PanelDark", 160, 160, PanelDark, SliceInfo.Even(48));
        yield return new("UI/CloseButton", 128, 128, CloseButton);
        yield return new("UI/TabActive", 220, 110, c => Tab(c, Palette.Cream, true), new SliceInfo(0.5f, 0f, 48, 8, 48, 48));
        yield return new("UI/TabInactive", 220, 110, c => Tab(c, Col.Hex(0xC9A57E), false), new SliceInfo(0.5f, 0f, 48, 8, 48, 48));
        yield return new("UI/ProgressBarBack", 160, 56, ProgressBack, new SliceInfo(0.5f, 0.5f, 28, 28, 28, 28));
        yield return new("UI/ProgressBarFill", 140, 40, c => ProgressFill(c, Palette.Green), new SliceInfo(0.5f, 0.5f, 20, 20, 20, 20));
        yield return new("UI/ProgressBarFillYellow", 140, 40, c => ProgressFill(c, Palette.Yellow), new SliceInfo(0.5f, 0.5f, 20, 20, 20, 20));
        yield return new("UI/Star", 144, 144, c => Star(c, Palette.Gold));
        yield return new("UI/StarEmpty", 144, 144, StarEmpty);
        yield return new("UI/CheckMark", 128, 128, CheckMark);
        yield return new("UI/Lock", 128, 144, Lock);
        yield return new("UI/Gear", 144, 144, Gear);
        yield return new("UI/Play", 128, 128, Play);
        yield return new("UI/Pause", 128, 128, Pause);
        yield return new("UI/Arrow", 128, 128, Arrow);
        yield return new("UI/Heart", 144, 144, c => Heart(c, 72, 74, 120));
        yield return new("UI/LoadingCircle", 160, 160, LoadingCircle);
        // The 70 border goes with the tail: it is the second border here, where the tail is at the
        // bottom, and the fourth for the upward balloon. The pivot moves likewise to the tail's
        // edge.
        yield return new("UI/HintBubble", 200, 180, c => HintBubble(c, false), new SliceInfo(0.5f, 0f, 50, 70, 50, 50));
        yield return new("UI/HintBubbleUp", 200, 180, c => HintBubble(c, true), new SliceInfo(0.5f, 1f, 50, 50, 50, 70));
        // A flat colour has no corners to protect, so the borders are zero and a tiny tile can
        // cover an area of any size. Alpha 0xB4 is 180 of 255, so about 29 percent of what lies
        // behind still shows.
        yield return new("UI/DimTile", 16, 16, c => c.Clear(new SKColor(0x14, 0x08, 0x18, 0xB4)), new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
    }

    /// <summary>A chunky button: a darker base shows below the face like a pressable key.</summary>
    public static void Button(SKCanvas c, SKColor color)
    {
        // Both shapes start at y 10, but the base ends at 118 and the face at 106, which leaves a
        // 12 pixel lip below. The outline follows the base, so lip and face read as one key.
        var outer = Round(8, 10, 224, 108, 44);
        var face = Round(8, 10, 224, 96, 44);
        Ink.Shadow(c, outer, 6, 4);
        Ink.Flat(c, outer, Col.Dark(color, 0.35f));
        Ink.Gradient(c, face, color, 0.3f, 0.1f);
        Ink.Gloss(c, Round(20, 18, 200, 70, 34), 0.5f);
        Ink.Stroke(c, outer);
    }

    /// <summary>A speech balloon for hints; the tail points down at the button it explains, or up.</summary>
    private static void HintBubble(SKCanvas c, bool up)
    {
        var body = up ? Round(8, 40, 184, 128, 40) : Round(8, 8, 184, 128, 40);
        // The tail's base lies 4 pixels inside the body (132 against a bottom edge of 136, or 44
        // against a top edge of 40). That overlap lets Union merge them into one path, so no
        // outline runs between balloon and tail.
        var tail = up ? Poly(80, 44, 120, 44, 100, 8) : Poly(80, 132, 120, 132, 100, 170);
        var bubble = Union(body, tail);
        Ink.Shadow(c, bubble, 6, 3);
        Ink.Gradient(c, bubble, Palette.Paper, 0f, 0.06f);
        Ink.Stroke(c, bubble);
    }

    public static void Panel(SKCanvas c)
    {
        var p = Round(8, 8, 184, 180, 48);
        Ink.Shadow(c, p, 5, 3);
        Ink.Gradient(c, p, Palette.Cream, 0.4f, 0.06f);
        Ink.Stroke(c, Round(18, 18, 164, 160, 38), 3f, Col.A(Palette.Wood, 0.35f));
        Ink.Stroke(c, p);
    }

    public static void PanelDark(SKCanvas c)
    {
        var p = Round(6, 6, 148, 148, 36);
        Ink.Flat(c, p, Col.A(Col.Hex(0x6B3F2A), 0.28f));
        using var inner = Ink.FillPaint(Col.A(Col.Hex(0x3B1F12), 0.18f));
        c.DrawRoundRect(new SKRect(6, 6, 154, 24), 18, 18, inner);
    }

    /// <summary>A thick warm frame around a cream sheet, the common look of every popup.</summary>
    public static void PopupFrame(SKCanvas c)
    {
        var frame = Round(8, 8, 304, 296, 72);
        Ink.Shadow(c, frame, 8, 5);
        Ink.Gradient(c, frame, Col.Hex(0xFFB443), 0.35f, 0.2f);
        Ink.Gloss(c, Round(16, 14, 288, 90, 60), 0.35f);
        var sheet = Round(30, 40, 260, 246, 52);
        // The same sheet moved down 4 pixels in translucent brown leaves a dark sliver below the
        // cream one, so it has to be painted first.
        Ink.Flat(c, Round(30, 44, 260, 246, 52), Col.A(Col.Hex(0x8A4A12), 0.45f));
        Ink.Gradient(c, sheet, Palette.Cream, 0.5f, 0.05f);
        Ink.Stroke(c, sheet, 4f);
        Ink.Stroke(c, frame);
    }

    public static void CloseButton(SKCanvas c)
    {
        var disc = Circle(64, 62, 52);
        Ink.Shadow(c, disc);
        Ink.Flat(c, Circle(64, 66, 52), Col.Dark(Palette.Red, 0.35f));
        Ink.Gradient(c, Circle(64, 60, 48), Palette.Red, 0.3f, 0.05f);
        Ink.Gloss(c, Circle(64, 60, 46), 0.5f);
        Ink.Stroke(c, Circle(64, 62, 52));
        Glyph(c, Cross(64, 62, 26, 9));
    }

    public static void Tab(SKCanvas c, SKColor color, bool active)
    {
        // The sides run down to y 110, the full height of the picture, so the tab meets whatever
        // is placed under it without a gap. Half of the bottom outline falls off the canvas.
        var p = Build(b =>
        {
            b.MoveTo(6, 110);
            b.LineTo(14, 40);
            b.QuadTo(17, 8, 50, 8);
            b.LineTo(170, 8);
            b.QuadTo(203, 8, 206, 40);
            b.LineTo(214, 110);
            b.Close();
        });
        // An active tab gets a lighter, flatter gradient and a gloss, an inactive one a deeper
        // shade; the outline is the same for both, so swapping them does not shift the shape.
        Ink.Gradient(c, p, color, active ? 0.45f : 0.15f, active ? 0.02f : 0.2f);
        if (active) Ink.Gloss(c, Round(22, 14, 176, 40, 20), 0.35f);
        Ink.Stroke(c, p);
    }

    public static void ProgressBack(SKCanvas c)
    {
        var p = Round(6, 6, 148, 44, 22);
        Ink.Flat(c, p, Col.Hex(0x5A3A4C));
        Ink.Flat(c, Round(10, 10, 140, 14, 7), Col.A(SKColors.Black, 0.25f));
        Ink.Stroke(c, p);
    }

    public static void ProgressFill(SKCanvas c, SKColor color)
    {
        var p = Round(4, 4, 132, 32, 16);
        Ink.Gradient(c, p, color, 0.3f, 0.25f);
        Ink.Flat(c, Round(14, 9, 112, 8, 4), Col.A(SKColors.White, 0.55f));
        Ink.Stroke(c, p, 3f, Col.Dark(color, 0.5f));
    }

    public static void Star(SKCanvas c, SKColor color)
    {
        var s = Smooth(StarPoints(72, 76, 64, 30));
        Ink.Blob(c, s, color);
        Ink.Inside(c, s, () => Ink.Flat(c, Smooth(StarPoints(72, 76, 40, 19)), Col.A(Col.Light(color, 0.6f), 0.45f)));
        Ink.Stroke(c, s);
    }

    private static void StarEmpty(SKCanvas c)
    {
        // Uses the same points as the filled star, so a filled one laid over it covers it exactly.
        // Change both calls together.
        var s = Smooth(StarPoints(72, 76, 64, 30));
        Ink.Flat(c, s, Col.A(Col.Hex(0x5A3A4C), 0.55f));
        Ink.Flat(c, Smooth(StarPoints(72, 80, 50, 23)), Col.A(SKColors.Black, 0.2f));
        Ink.Stroke(c, s);
    }

    /// <summary>
    /// Returns ten points alternating between the outer and inner radius, 36 degrees apart,
    /// starting straight up because y grows downwards. With centre (72, 76) and outer radius 64 the
    /// first point is (72, 12).
    /// </summary>
    public static SKPoint[] StarPoints(float cx, float cy, float outer, float inner)
    {
        var pts = new SKPoint[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (-90f + i * 36f) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return pts;
    }

    public static void Heart(SKCanvas c, float cx, float cy, float size)
    {
        // The class name is needed here: this class has its own Heart, which hides the one brought
        // in by the static using.
        var h = Shapes.Heart(cx, cy, size);
        Ink.Blob(c, h, Palette.Red);
        Ink.Dot(c, cx - size * 0.26f, cy - size * 0.2f, size * 0.07f, Col.A(SKColors.White, 0.9f));
    }
}
