/*
 * Draws the report's PNG on a single Skia canvas. Write first derives the shared scales from all
 * levels, then draws the legend, the campaign strip and the panels, moving the canvas origin
 * before each block so that Campaign and Panel work in coordinates of their own. A value becomes a
 * height by dividing it by its scale and subtracting from a bottom edge, since y grows downwards.
 * CurveAxes, Key and ClippedMark are shared between the blocks, so the axes match and the legend
 * shows the marks as they are plotted.
 */
using SkiaSharp;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.LevelReport;

/// <summary>
/// One picture of the campaign: first the whole campaign's curve (patience, the gap between customers and the customers
/// per level along every level in play order, restaurants marked off), then a panel per restaurant in campaign order,
/// patience and the gap along its levels on top, the bots' margins below, hard, very hard and duel levels shaded across
/// both. All panels share their scales, so two restaurants on the same curve look the same at a glance.
/// </summary>
public static class ReportPlot
{
    private const int kColumns = 3;
    private const int kPanelWidth = 680;
    private const int kPanelHeight = 500;
    private const int kHeader = 110;
    private const int kCampaignHeight = 420;
    /// <summary>
    /// Horizontal insets leave room for the axis numbers on both sides; the vertical sizes stack
    /// inside a panel as title, curves, space, margins. They must add up to less than kPanelHeight
    /// with the level numbers below: the margins end at 434 and the numbers stand at 456 of 500.
    /// </summary>
    private const float kLeft = 64, kRight = 58, kTitle = 40, kCurveHeight = 200, kBetween = 34, kMarginHeight = 150;

    private static readonly SKColor kPatience = new(0x1f, 0x5f, 0xbf);
    private static readonly SKColor kGap = new(0x1a, 0x9a, 0x50);
    private static readonly SKColor kInk = new(0x22, 0x22, 0x22);
    private static readonly SKColor kGrid = new(0xdd, 0xdd, 0xdd);
    /// <summary>
    /// Indexed by a profile's position in ReportData.Profiles, modulo the length, in both the
    /// legend and the panels; a sixth profile takes the first colour again.
    /// </summary>
    private static readonly SKColor[] kProfiles = [new(0xd9, 0x5f, 0x02), new(0x75, 0x70, 0xb3), new(0xe7, 0x29, 0x8a), new(0x66, 0xa6, 0x1e), new(0x10, 0x10, 0x10)];

    /// <summary>
    /// The last arm takes every badge that is not hard or very hard, so Panel asks only for marked
    /// levels. The colours are partly transparent, which keeps the white ground showing through.
    /// </summary>
    private static SKColor Band(DifficultyType badge) => badge switch
    {
        DifficultyType.Hard => new SKColor(0xff, 0xb0, 0x40, 0x70),
        DifficultyType.VeryHard => new SKColor(0xe0, 0x30, 0x30, 0x70),
        _ => new SKColor(0x80, 0x40, 0xc0, 0x70),
    };

    /// <summary>
    /// The value at the top edge of each axis, and the number of level slots across a panel.
    /// </summary>
    private sealed record Scales(float Patience, float Gap, float Margin, int Levels);

    public static void Write(ReportData data, string path)
    {
        var restaurants = data.Restaurants.ToArray();
        // Rounds up, so a last row that is only partly filled still gets its height: 7 restaurants
        // give (7 + 2) / 3 = 3 rows.
        int rows = (restaurants.Length + kColumns - 1) / kColumns;
        // Patience is rounded up to the next ten, so 34 gives an axis to 40; a longest gap of 3.2
        // gives 2 * 4 = 8. The restaurant with the most levels sets the slot count, and shorter
        // ones leave the right of their panel empty.
        var scales = new Scales(
            Patience: MathF.Ceiling(data.Levels.Max(l => l.Patience) / 10f) * 10f,
            // Twice the longest gap, so the gap line runs below the patience line instead of on it.
            Gap: 2 * MathF.Ceiling(data.Levels.Max(l => l.Gap)),
            Margin: MarginScale(data),
            Levels: data.Levels.GroupBy(l => l.Restaurant).Max(g => g.Count()));
        int panelsTop = kHeader + kCampaignHeight;
        using var surface = SKSurface.Create(new SKImageInfo(kColumns * kPanelWidth, panelsTop + rows * kPanelHeight));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans") ?? SKTypeface.Default;
        using var bold = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? typeface;
        var fonts = new Fonts(new SKFont(bold, 22), new SKFont(typeface, 17), new SKFont(bold, 30));
        Legend(canvas, fonts, data.Profiles);
        // Each translation is undone by its Restore; without that the offsets would add up from
        // block to block.
        canvas.Save();
        canvas.Translate(0, kHeader);
        Campaign(canvas, fonts, data, restaurants, scales);
        canvas.Restore();
        for (var i = 0; i < restaurants.Length; i++)
        {
            canvas.Save();
            // Panels fill the rows from left to right: index 4 lands in column 1 of row 1, at x
            // 680 and y 530 + 500 = 1030.
            canvas.Translate(i % kColumns * kPanelWidth, panelsTop + i / kColumns * kPanelHeight);
            Panel(canvas, fonts, data, data.Of(restaurants[i]), i + 1, scales);
            canvas.Restore();
        }
        // The snapshot has to come after all drawing, because it holds the canvas as it stands at
        // this moment.
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private sealed record Fonts(SKFont Title, SKFont Label, SKFont Heading);

    // Up to the margin most coin levels stay under, so one lucky level does not flatten the rest; higher ones get an arrow on the top edge.
    private static float MarginScale(ReportData data)
    {
        // Levels without a result, and results without a margin, drop out here through OfType,
        // which skips nulls.
        var margins = data.Levels.SelectMany(l => data.Profiles.Select(p => data.Result(l, p)?.Margin)).OfType<double>().Order().ToArray();
        if (margins.Length == 0) return 2f;
        // Takes the margin at 95% of the sorted list and rounds it up to the next half: 1.8 gives
        // ceil(3.6) / 2 = 2. The index stays below the length because the product is cut down to
        // an integer. The lower bound of 1.5 keeps the target line at 1 visibly under the top
        // edge, and the upper bound of 5 stops a run of high margins from squeezing the rest.
        return Math.Clamp(MathF.Ceiling((float)margins[(int)(margins.Length * 0.95)] * 2f) / 2f, 1.5f, 5f);
    }

    private static void Legend(SKCanvas canvas, Fonts fonts, IReadOnlyList<string> profiles)
    {
        using var ink = Fill(kInk);
        canvas.DrawText("Level curves per restaurant (shared scales)", 20, 40, SKTextAlign.Left, fonts.Heading, ink);
        float x = 20, y = 84;
        canvas.DrawText("across: level number;", x, y, SKTextAlign.Left, fonts.Label, ink);
        // x is the running pen position; each Key call returns where the next entry starts, so the
        // entries must be drawn in order.
        x += fonts.Label.MeasureText("across: level number;") + 24;
        x = Key(canvas, fonts, x, y, "patience (s, left)", kPatience, line: true);
        x = Key(canvas, fonts, x, y, "gap between customers (s, right)", kGap, line: true);
        x = Key(canvas, fonts, x, y, "hard", Band(DifficultyType.Hard), line: false);
        x = Key(canvas, fonts, x, y, "very hard", Band(DifficultyType.VeryHard), line: false);
        x = Key(canvas, fonts, x, y, "duel", Band(DifficultyType.Darkchef), line: false);
        for (var i = 0; i < profiles.Count; i++) x = Key(canvas, fonts, x, y, $"margin: {profiles[i]} (x = lost)", kProfiles[i % kProfiles.Length], line: false, dot: true);
        using var arrow = Stroke(kInk, 3);
        ClippedMark(canvas, x + 15, y - 16, arrow);
        canvas.DrawText("above the margin scale", x + 38, y, SKTextAlign.Left, fonts.Label, ink);
    }

    // An upward arrow, drawn with a stroke, whose tip stands on the given point.
    private static void ClippedMark(SKCanvas canvas, float x, float tipY, SKPaint stroke)
    {
        canvas.DrawLine(x, tipY, x - 7, tipY + 9, stroke);
        canvas.DrawLine(x, tipY, x + 7, tipY + 9, stroke);
        canvas.DrawLine(x, tipY, x, tipY + 18, stroke);
    }

    /// <summary>
    /// Draws one legend entry, a sample 30 wide with its text 38 to the right, on the text baseline
    /// y. The line flag wins over dot, and with neither the sample is a filled box as for the
    /// shaded bands. Returns the x after the measured text plus a space of 30.
    /// </summary>
    private static float Key(SKCanvas canvas, Fonts fonts, float x, float y, string text, SKColor color, bool line, bool dot = false)
    {
        using var paint = line ? Stroke(color, 4) : Fill(color);
        if (line) canvas.DrawLine(x, y - 6, x + 30, y - 6, paint);
        else if (dot) canvas.DrawCircle(x + 15, y - 6, 7, paint);
        else canvas.DrawRect(x, y - 18, 30, 22, paint);
        using var ink = Fill(kInk);
        canvas.DrawText(text, x + 38, y, SKTextAlign.Left, fonts.Label, ink);
        return x + 38 + fonts.Label.MeasureText(text) + 30;
    }

    // Every level of the campaign in play order on one axis: the curve a player rides from the first level to the last.
    private static void Campaign(SKCanvas canvas, Fonts fonts, ReportData data, IReadOnlyList<RestaurantType> restaurants, Scales scales)
    {
        var levels = restaurants.SelectMany(data.Of).ToArray();
        if (levels.Length == 0) return;
        float width = kColumns * kPanelWidth - kLeft - kRight, top = kTitle + 10, height = kCampaignHeight - top - 60, bottom = top + height;
        // Each level owns an equal slot and is plotted at its middle, hence the half: with 100
        // levels on a width of 1918 a slot is 19.18 wide and index 0 lies 9.59 from the left edge.
        float X(int index) => kLeft + (index + 0.5f) / levels.Length * width;
        // Amount is a number of customers only for this objective; a timer level's amount is in
        // seconds and would not fit the customers scale.
        bool Counted(LevelRow l) => l.Objective == DurationObjectiveType.Customers;
        // Rounded up to the next ten and never under 10, so 23 customers give a scale of 30. The
        // default value keeps Max from throwing when no level counts customers.
        float customersScale = MathF.Max(10f, MathF.Ceiling(levels.Where(Counted).Select(l => (float)l.Amount).DefaultIfEmpty(10f).Max() / 10f) * 10f);

        using var ink = Fill(kInk);
        canvas.DrawText("The whole campaign: every level in play order", kLeft, kTitle - 6, SKTextAlign.Left, fonts.Title, ink);
        using var frame = Stroke(kInk, 1.5f);
        using var grid = Stroke(kGrid, 1);
        canvas.DrawRect(kLeft, top, width, height, frame);
        CurveAxes(canvas, fonts, bottom, height, width, scales, grid);

        // Restaurant boundaries, numbered in campaign order under the axis.
        int start = 0;
        // start is the campaign index of the restaurant's first level, so it must advance by the
        // same counts, in the same order, that built the levels array.
        for (var r = 0; r < restaurants.Count; r++)
        {
            int count = data.Of(restaurants[r]).Count;
            // Half a slot left of the first level's middle is the edge between two restaurants.
            // The first restaurant needs no line because the frame stands there.
            if (r > 0) canvas.DrawLine(X(start) - 0.5f * width / levels.Length, top, X(start) - 0.5f * width / levels.Length, bottom, grid);
            canvas.DrawText((r + 1).ToString(), X(start + count / 2), bottom + 22, SKTextAlign.Center, fonts.Label, ink);
            start += count;
        }
        canvas.DrawText("restaurant", kLeft, bottom + 48, SKTextAlign.Left, fonts.Label, ink);

        var customers = new SKColor(0x99, 0x99, 0x99);
        using (var dot = Fill(customers))
        {
            for (var i = 0; i < levels.Length; i++)
                if (Counted(levels[i])) canvas.DrawCircle(X(i), bottom - levels[i].Amount / customersScale * height, 2.5f, dot);
        }
        // These lines run across restaurant boundaries, so a jump in patience or gap from one
        // restaurant to the next shows as a slope.
        Line(canvas, levels, i => bottom - levels[i].Patience / scales.Patience * height, X, kPatience, 2.5f);
        Line(canvas, levels, i => bottom - levels[i].Gap / scales.Gap * height, X, kGap, 2.5f);
        float keyX = kLeft + fonts.Label.MeasureText("restaurant") + 40;
        Key(canvas, fonts, keyX, bottom + 48, $"customers of a customers level (0-{customersScale:0} on the height, grey)", customers, line: false, dot: true);
    }

    // Patience on the left axis, the gap on the right one, both from zero, with grid lines between.
    private static void CurveAxes(SKCanvas canvas, Fonts fonts, float bottom, float height, float width, Scales scales, SKPaint grid)
    {
        using var patienceText = Fill(kPatience);
        using var gapText = Fill(kGap);
        for (var tick = 0; tick <= 4; tick++)
        {
            float y = bottom - tick / 4f * height;
            // The outer ticks get numbers but no line, since the frame already runs there. With a
            // patience scale of 30 and a gap scale of 8 the middle tick reads 15 on the left and 4
            // on the right.
            if (tick is > 0 and < 4) canvas.DrawLine(kLeft, y, kLeft + width, y, grid);
            canvas.DrawText(ReportData.Number(scales.Patience * tick / 4), kLeft - 6, y + 6, SKTextAlign.Right, fonts.Label, patienceText);
            canvas.DrawText(ReportData.Number(scales.Gap * tick / 4, "0.#"), kLeft + width + 6, y + 6, SKTextAlign.Left, fonts.Label, gapText);
        }
    }

    /// <summary>
    /// Joins neighbouring entries by their index in the list, not by level number; a single level
    /// draws nothing.
    /// </summary>
    private static void Line(SKCanvas canvas, IReadOnlyList<LevelRow> levels, Func<int, float> y, Func<int, float> x, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        for (var i = 1; i < levels.Count; i++) canvas.DrawLine(x(i - 1), y(i - 1), x(i), y(i), paint);
    }

    /// <summary>
    /// Draws one restaurant in a panel whose origin the caller has set. The list must hold at least
    /// one level, which ReportData.Restaurants ensures by leaving out restaurants without any.
    /// </summary>
    private static void Panel(SKCanvas canvas, Fonts fonts, ReportData data, IReadOnlyList<LevelRow> levels, int order, Scales scales)
    {
        float width = kPanelWidth - kLeft - kRight;
        float curveTop = kTitle + 10, curveBottom = curveTop + kCurveHeight;
        float marginTop = curveBottom + kBetween, marginBottom = marginTop + kMarginHeight;
        // Positions go by level number, which counts from 1, hence the minus a half: with 30 slots
        // on a width of 558 a slot is 18.6 wide and level 1 lies 9.3 from the left edge.
        float X(int number) => kLeft + (number - 0.5f) / scales.Levels * width;
        float step = width / scales.Levels;

        using var ink = Fill(kInk);
        canvas.DrawText($"{order}. {levels[0].Restaurant}", kLeft, kTitle - 6, SKTextAlign.Left, fonts.Title, ink);

        // The bands come first so that the grid, curves and margins are painted over them. Each
        // fills its level's whole slot, from the top of the curves to the bottom of the margins.
        foreach (var level in levels.Where(l => l.IsMarked))
        {
            using var band = Fill(Band(level.Difficulty));
            canvas.DrawRect(X(level.Number) - step / 2, curveTop, step, marginBottom - curveTop, band);
        }
        using var frame = Stroke(kInk, 1.5f);
        using var grid = Stroke(kGrid, 1);
        canvas.DrawRect(kLeft, curveTop, width, kCurveHeight, frame);
        canvas.DrawRect(kLeft, marginTop, width, kMarginHeight, frame);

        CurveAxes(canvas, fonts, curveBottom, kCurveHeight, width, scales, grid);
        Curve(canvas, levels, l => curveBottom - l.Patience / scales.Patience * kCurveHeight, X, kPatience);
        Curve(canvas, levels, l => curveBottom - l.Gap / scales.Gap * kCurveHeight, X, kGap);

        // Margins: 1 is the goal's target, drawn dashed; the top edge holds everything above the scale, marked as such.
        for (var tick = 0; tick <= 2; tick++)
        {
            float value = scales.Margin * tick / 2;
            float y = marginBottom - tick / 2f * kMarginHeight;
            canvas.DrawText(ReportData.Number(value, "0.#"), kLeft - 6, y + 6, SKTextAlign.Right, fonts.Label, ink);
        }
        using (var target = Stroke(new SKColor(0x55, 0x55, 0x55), 1.5f))
        {
            target.PathEffect = SKPathEffect.CreateDash([8, 5], 0);
            // With a margin scale of 2 the target lies halfway up, 75 of the 150 pixels.
            float y = marginBottom - 1f / scales.Margin * kMarginHeight;
            canvas.DrawLine(kLeft, y, kLeft + width, y, target);
            canvas.DrawText("1", kLeft + width + 6, y + 6, SKTextAlign.Left, fonts.Label, ink);
        }
        // The rotation turns the text to read upwards around its own anchor point; Restore must
        // follow before the margins are drawn, or they would be turned as well.
        canvas.Save();
        canvas.RotateDegrees(-90, kLeft - 44, (marginTop + marginBottom) / 2);
        canvas.DrawText("margin", kLeft - 44, (marginTop + marginBottom) / 2 + 6, SKTextAlign.Center, fonts.Label, ink);
        canvas.Restore();
        for (var p = 0; p < data.Profiles.Count; p++)
        {
            using var dot = Fill(kProfiles[p % kProfiles.Length]);
            using var cross = Stroke(kProfiles[p % kProfiles.Length], 3);
            // Spreads the profiles around the level's middle so equal margins do not hide each
            // other: three profiles sit at -4, 0 and 4 pixels.
            float offset = (p - (data.Profiles.Count - 1) / 2f) * 4;
            foreach (var level in levels)
            {
                if (data.Result(level, data.Profiles[p]) is not { } result) continue;
                float x = X(level.Number) + offset;
                // Margins over the scale are held at the top edge. A result without a margin gets
                // a place just above the bottom, which matters only for the cross of a lost level.
                float y = result.Margin is { } margin
                    ? marginBottom - MathF.Min((float)margin / scales.Margin, 1f) * kMarginHeight
                    : marginBottom - 8;
                // A loss is tested first, so a lost level shows its cross even when its margin is
                // above the scale. A won level without a margin matches none of the branches and
                // leaves no mark.
                if (!result.Won)
                {
                    canvas.DrawLine(x - 6, y - 6, x + 6, y + 6, cross);
                    canvas.DrawLine(x - 6, y + 6, x + 6, y - 6, cross);
                }
                else if (result.Margin is { } above && above > scales.Margin)
                {
                    // Past the top of the scale: an arrow on the edge instead of a dot that would read as the top value.
                    ClippedMark(canvas, x, marginTop + 2, cross);
                }
                else if (result.Margin != null)
                {
                    canvas.DrawCircle(x, y, 5, dot);
                }
            }
        }

        // Level numbers under the margins.
        foreach (var level in levels.Where(l => l.Number == 1 || l.Number % 5 == 0))
        {
            canvas.DrawText(level.Number.ToString(), X(level.Number), marginBottom + 22, SKTextAlign.Center, fonts.Label, ink);
        }
    }

    /// <summary>
    /// Places points by level number, unlike Line, so a missing number leaves its slot empty and
    /// the line spans it. The dots make each level visible, even where a restaurant has only one.
    /// </summary>
    private static void Curve(SKCanvas canvas, IReadOnlyList<LevelRow> levels, Func<LevelRow, float> y, Func<int, float> x, SKColor color)
    {
        using var paint = Stroke(color, 3);
        for (var i = 1; i < levels.Count; i++)
        {
            canvas.DrawLine(x(levels[i - 1].Number), y(levels[i - 1]), x(levels[i].Number), y(levels[i]), paint);
        }
        using var dot = Fill(color);
        foreach (var level in levels) canvas.DrawCircle(x(level.Number), y(level), 3, dot);
    }

    /// <summary>
    /// Returns a new paint on each call, here and in Stroke; the caller owns it and disposes it
    /// with using.
    /// </summary>
    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKPaint Stroke(SKColor color, float width) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
}
