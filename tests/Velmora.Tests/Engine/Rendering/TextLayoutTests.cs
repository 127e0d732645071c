using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Text;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Rendering;

public class TextLayoutTests
{
    /// <summary>The built-in font's fixed metrics: letters 0.6 em, spaces 0.35 em.</summary>
    private static readonly Font Mono = FontLibrary.Fallback;

    private static TextLayoutResult Layout(string text, Vector2 area, float size = 20, TextAnchor align = TextAnchor.UpperLeft,
        HorizontalWrapMode wrap = HorizontalWrapMode.Wrap, bool bestFit = false, int min = 10, int max = 40) =>
        TextLayout.Layout(new TextLayoutRequest(text, Mono, size, area, Color.White, align, wrap, VerticalWrapMode.Truncate,
            1f, true, bestFit, min, max));

    [Theory]
    [InlineData("tomato soup", 200, "tomato soup")]
    [InlineData("tomato soup", 100, "tomato\nsoup")]
    [InlineData("a\nb c", 500, "a\nb c")]
    [InlineData("abcdefghij", 50, "abcde\nfghij")]  // a word longer than the line breaks by letter
    public void Wraps_at_spaces_new_lines_and_inside_long_words(string text, float width, string expected)
    {
        // At this size a letter is 10 px wide.
        Assert.Equal(expected, Layout(text, new Vector2(width, 500), size: 50f / 3f).PlainText);
    }

    [Fact]
    public void Lines_below_the_rectangle_are_dropped_and_alignment_places_what_is_left()
    {
        var r = Layout("one two three", new Vector2(60, 50), size: 20, align: TextAnchor.LowerRight);
        Assert.Equal("one\ntwo", r.PlainText);
        Assert.False(r.Fits);
        // Bottom-right: the last kept line ends at the right edge, the block sits on the bottom.
        var last = r.Runs[^1];
        Assert.Equal(60f, last.Position.X + last.Advances.Take(3).Sum(), 2);
        Assert.Equal(50f - 40f, r.Runs[0].Position.Y, 2);
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits()
    {
        // 12 letters at the maximum size 40 need 288 px on one 40 px line: the maximum fits.
        Assert.Equal(40f, Layout("abcdefghijkl", new Vector2(360, 40), bestFit: true).FontSize);
        // Without wrapping the line must fit 180 px: 12 × 0.6 × s ≤ 180 gives s = 25.
        var narrow = Layout("abcdefghijkl", new Vector2(180, 40), bestFit: true, wrap: HorizontalWrapMode.Overflow);
        Assert.Equal(25f, narrow.FontSize);
        Assert.True(narrow.Fits);
        // Nothing fits: the minimum size is used and reported as not fitting.
        var tiny = Layout("abcdefghijkl", new Vector2(10, 5), bestFit: true, min: 12);
        Assert.Equal(12f, tiny.FontSize);
        Assert.False(tiny.Fits);
    }

    [Fact]
    public void Rich_text_sets_colour_bold_and_size_per_run_and_leaves_unknown_tags_as_text()
    {
        var r = Layout("a <color=#FF0000>red <b>bold</b></color> <size=10>s</size> <i>x</i> <color=oops>", new Vector2(2000, 100));
        var runs = r.Runs.Select(x => (x.Text, x.Marked, x.Bold, x.Size)).ToList();
        Assert.Contains(("red ", true, false, 20f), runs);
        Assert.Contains(("bold", true, true, 20f), runs);
        Assert.Contains(("s", false, false, 10f), runs);
        Assert.Equal("a red bold s <i>x</i> <color=oops>", r.PlainText);
        Assert.Equal(Color.Red, r.Runs.First(x => x.Text == "red ").Resolve(Color.White));
    }

    [Fact]
    public void The_system_font_is_measured_from_its_file_and_a_missing_override_falls_back()
    {
        var lib = new FontLibrary { EnvironmentFont = () => "/no/such/font.ttf" };
        var font = lib.Default;
        if (font.IsFallback) return; // machines without DejaVu keep the built-in font; nothing more to check
        // Proportional metrics: "W" is wider than "i"; a space is narrower than "m".
        Assert.True(font.Advance('W', 40) > font.Advance('i', 40) * 2);
        Assert.True(font.Advance(' ', 40) < font.Advance('m', 40));
        Assert.Equal(font.Advance('a', 40) * 2, font.Advance('a', 80), 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(400)]
    public void A_damaged_font_file_measures_with_the_built_in_metrics_instead_of_failing(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        if (length >= 12) { bytes[4] = 0; bytes[5] = 9; } // claims nine tables it does not have
        var font = new Font("damaged", bytes);
        Assert.Equal(FontLibrary.Fallback.Advance('A', 30), font.Advance('A', 30));
    }

    [Fact]
    public void A_label_on_a_canvas_is_recorded_with_its_laid_out_text()
    {
        var (host, recorder, scene) = Host();
        host.Runtime.Fonts.Default = FontLibrary.Fallback;
        var canvas = OverlayCanvas(scene);
        var text = canvas.SceneObject.AddChild("Score").AddComponent<Text>();
        text.RectTransform.SizeDelta = new Vector2(300, 100);
        text.FontSize = 40;
        text.Value = "Score 120 points";
        host.Step();
        Assert.Equal(new[] { "Score 120\npoints" }, recorder.VisibleTexts);
        var fitter = text.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        host.Step();
        Assert.Equal(new[] { "Score 120 points" }, recorder.VisibleTexts);
    }
}
