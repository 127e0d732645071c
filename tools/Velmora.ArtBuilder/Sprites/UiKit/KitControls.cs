/*
 * Draws the stretchable bars, tracks and pills of the interface kit and the small round pieces
 * that go with them. All pairs each name and canvas size with a drawing callback and, where the
 * picture is to be stretched, its slice borders. BarFill and Groove serve several entries and take
 * their size as arguments, so those numbers must agree with the size given to Def beside them. The
 * other routines have their coordinates written out for one canvas size.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;
using static Velmora.ArtBuilder.Sprites.UiKit.KitSprites;

namespace Velmora.ArtBuilder.Sprites.UiKit;

/// <summary>Bars and controls: progress bar (frame, fill, segment), currency pill, badge, toggle, slider, scroll bar.</summary>
public static class KitControls
{
    /// <summary>
    /// Shared by the bar frame and the grooves, so the slider, scroll and progress troughs match in
    /// tone.
    /// </summary>
    private static readonly SKColor kTrough = Col.Hex(0x5A3A4C);

    public static IEnumerable<SpriteDef> All()
    {
        // Two 36 px borders use up the whole 72 px height, so only the length stretches. The other
        // bars, the pill and the toggles follow the same rule, for example 24 + 24 = 48 for the
        // fills.
        yield return Def("BarFrame", 200, 72, BarFrame, new SliceInfo(0.5f, 0.5f, 36, 36, 36, 36));
        yield return Def("BarFill", 180, 48, c => BarFill(c, 180, Palette.Green), new SliceInfo(0.5f, 0.5f, 24, 24, 24, 24));
        yield return Def("BarFillYellow", 180, 48, c => BarFill(c, 180, Palette.Yellow), new SliceInfo(0.5f, 0.5f, 24, 24, 24, 24));
        yield return Def("BarSegment", 72, 48, c => BarFill(c, 72, Palette.Green), new SliceInfo(0.5f, 0.5f, 24, 24, 24, 24));
        yield return Def("BarSegmentEmpty", 72, 48, BarSegmentEmpty, new SliceInfo(0.5f, 0.5f, 24, 24, 24, 24));
        yield return Def("Pill", 300, 96, Pill, new SliceInfo(0.5f, 0.5f, 48, 48, 48, 48));
        yield return Def("PillPlus", 72, 72, PillPlus);
        yield return Def("Badge", 76, 76, Badge, new SliceInfo(0.5f, 0.5f, 36, 36, 36, 36));
        yield return Def("ToggleOn", 168, 92, c => ToggleTrack(c, Palette.Green), new SliceInfo(0.5f, 0.5f, 46, 46, 46, 46));
        yield return Def("ToggleOff", 168, 92, c => ToggleTrack(c, Col.Hex(0xA9A2B3)), new SliceInfo(0.5f, 0.5f, 46, 46, 46, 46));
        yield return Def("Knob", 88, 88, Knob);
        yield return Def("SliderTrack", 240, 44, c => Groove(c, 240, 44), new SliceInfo(0.5f, 0.5f, 22, 22, 22, 22));
        yield return Def("SliderFill", 240, 44, c => BarFill(c, 240, Palette.Blue, 44), new SliceInfo(0.5f, 0.5f, 22, 22, 22, 22));
        // The upright pieces turn the rule round: 18 + 18 fills the 36 px width and the remaining
        // 104 px of height stretches.
        yield return Def("ScrollTrack", 36, 140, c => Groove(c, 36, 140), new SliceInfo(0.5f, 0.5f, 18, 18, 18, 18));
        yield return Def("ScrollHandle", 36, 140, ScrollHandle, new SliceInfo(0.5f, 0.5f, 18, 18, 18, 18));
    }

    private static void BarFrame(SKCanvas c)
    {
        var p = Shapes.Round(6, 6, 188, 58, 29);
        Ink.Shadow(c, p, 4, 2.5f);
        Ink.Flat(c, p, kTrough);
        Ink.Flat(c, Shapes.Round(12, 12, 176, 14, 7), Col.A(SKColors.Black, 0.28f));
        Ink.Stroke(c, p);
    }

    /// <summary>
    /// Draws a filled bar with round ends inside a 4 px margin. At the default height of 48 the end
    /// radius is 20, so each end fits its 24 px border; at 44 it is 18 and fits 22. The width must
    /// stay above 28 or the highlight has no length.
    /// </summary>
    public static void BarFill(SKCanvas c, int w, SKColor color, int h = 48)
    {
        var p = Shapes.Round(4, 4, w - 8, h - 8, (h - 8) / 2f);
        Ink.Gradient(c, p, color, 0.3f, 0.25f);
        Ink.Flat(c, Shapes.Round(14, 10, w - 28, (h - 8) * 0.24f, (h - 8) * 0.12f), Col.A(SKColors.White, 0.55f));
        Ink.Stroke(c, p, 3f, Col.Dark(color, 0.5f));
    }

    private static void BarSegmentEmpty(SKCanvas c)
    {
        // Same outline as BarFill gives at 72 by 48, so full and empty segments can be swapped
        // without a shift.
        var p = Shapes.Round(4, 4, 64, 40, 20);
        Ink.Flat(c, p, Col.A(SKColors.White, 0.14f));
        Ink.Stroke(c, p, 3f, Col.A(SKColors.White, 0.3f));
    }

    private static void Groove(SKCanvas c, int w, int h)
    {
        // The shorter side sets the radius, which gives round ends in either direction: 240 by 44
        // gives 19, and 36 by 140 gives 15.
        var p = Shapes.Round(3, 3, w - 6, h - 6, (MathF.Min(w, h) - 6) / 2f);
        Ink.Flat(c, p, kTrough);
        Ink.Stroke(c, p, Ink.kThin);
    }

    /// <summary>A dark translucent pill the currency icon overlaps on the left and the plus button on the right.</summary>
    private static void Pill(SKCanvas c)
    {
        var p = Shapes.Round(6, 8, 288, 80, 40);
        // The pill is translucent, so this copy 4 px lower also shows through it and darkens it,
        // besides forming the edge below.
        Ink.Flat(c, Shapes.Round(6, 12, 288, 80, 40), Col.A(Palette.Shadow, 0.7f));
        Ink.Flat(c, p, new SKColor(0x3B, 0x24, 0x31, 0xC8));
        Ink.Flat(c, Shapes.Round(20, 14, 260, 20, 10), Col.A(SKColors.White, 0.12f));
        Ink.Stroke(c, p, Ink.kThin);
    }

    private static void PillPlus(SKCanvas c)
    {
        var disc = Circle(36, 34, 30);
        Ink.Blob(c, disc, Palette.Green, outline: Ink.kThin);
        // Both strokes are centred on the disc at (36, 34) and joined, so the glyph is handled as
        // one shape instead of two crossing bars.
        var plus = Union(Shapes.Round(20, 28, 32, 12, 6), Shapes.Round(30, 18, 12, 32, 6));
        UiSprites.Glyph(c, plus);
    }

    private static void Badge(SKCanvas c)
    {
        var disc = Circle(38, 36, 32);
        Ink.Shadow(c, disc, 3, 2);
        Ink.Gradient(c, disc, Palette.Red, 0.3f, 0.15f);
        Ink.Gloss(c, Circle(38, 34, 28), 0.45f);
        // At radius 29 and 3 px wide, the white ring stays inside the 32 px disc, leaving a thin
        // red rim before the ink outline.
        Ink.Stroke(c, Circle(38, 36, 29), 3f, SKColors.White);
        Ink.Stroke(c, disc, Ink.kThin);
    }

    private static void ToggleTrack(SKCanvas c, SKColor color)
    {
        var p = Shapes.Round(6, 6, 156, 80, 40);
        Ink.Flat(c, p, Col.Dark(color, 0.3f));
        // The face starts 6 px below the dark base but ends level with it at y 86, which leaves a
        // dark lip along the top and makes the track look hollow.
        Ink.Gradient(c, Shapes.Round(6, 12, 156, 74, 37), color, 0.05f, 0.2f);
        Ink.Stroke(c, p);
    }

    private static void Knob(SKCanvas c)
    {
        // The knob is 72 px across against a toggle track 80 px high, so centred on it there are 4
        // px to spare above and below.
        var disc = Circle(44, 42, 36);
        Ink.Blob(c, disc, Palette.Paper);
        Ink.Stroke(c, Circle(44, 42, 18), 3f, Col.A(Palette.Ink, 0.2f));
    }

    private static void ScrollHandle(SKCanvas c)
    {
        // One pixel narrower on each side than the scroll groove, so the groove's edge still shows
        // around the handle.
        var p = Shapes.Round(4, 4, 28, 132, 14);
        Ink.Gradient(c, p, Palette.Cream, 0.3f, 0.15f);
        Ink.Stroke(c, p, Ink.kThin);
    }
}
