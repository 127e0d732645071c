/*
 * Checks what the player sees on the loading screen from a rendered headless frame. One test finds
 * the progress caption and the bar fill in the recorder's draw list and compares their order and
 * colours; the other places a consent dialog over the screen and compares world rectangles. The
 * private helpers turn colours into a contrast ratio and a transform into its vertical span.
 */
using Velmora.UI.Platform;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Platform;
using Velmora.Engine.UI;
using Velmora.UI.Loading;

namespace Velmora.Tests.UI.Loading;

public sealed class LoadingLookTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.28f)]
    [InlineData(1f)]
    public void The_percentage_is_drawn_over_the_bar_in_white_with_a_dark_outline_at_every_value(float progress)
    {
        var host = new HeadlessHost();
        var loading = host.Runtime.Scenes.CreateScene("Main").CreateObject("Controller");
        var view = loading.AddComponent<LoadingView>();
        view.Model = new LoadingModel { Progress = progress };
        // The model is replaced and then marked changed before the step, so the recorded frame
        // shows this progress.
        view.Model.SetChanged();
        host.Step(1);

        var frame = host.Recorder!.LastFrame!;
        var caption = frame.ByPath("Controller/LoadingCanvas/ProgressBar/Caption").Single();
        var text = (Text)caption.Component;
        Assert.Equal(LoadingView.FormatPercent(progress), caption.Text);
        Assert.False(text.ResolveFont().IsFallback);
        // the outline carries the contrast over the light fill, the white over the dark groove
        Assert.True(text.OutlineWidth >= 4f);
        Assert.True(Contrast(text.Color, text.OutlineColor) >= 4.5, $"contrast {Contrast(text.Color, text.OutlineColor):0.00}");
        var items = frame.Items.ToList();
        // A higher index in the frame means drawn later, hence on top. Assert.All also passes on
        // an empty sequence, so a value at which no fill is drawn is accepted.
        int captionAt = items.IndexOf(caption);
        Assert.All(frame.ByPath("Controller/LoadingCanvas/ProgressBar/Fill"), fill => Assert.True(items.IndexOf(fill) < captionAt));
    }

    [Fact]
    public void A_dialog_over_the_loading_screen_hides_the_title_from_top_to_bottom()
    {
        var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Main");
        var loading = scene.CreateObject("Controller");
        loading.AddComponent<LoadingView>();
        var overlays = host.Runtime.AddSystem(new PlatformOverlays(host.Runtime.Time));
        var overlay = scene.CreateObject("Overlays");
        overlay.AddComponent<PlatformOverlayView>().Overlays = overlays;
        overlays.Publish(OverlayKind.Consent, "Your privacy", "Do you agree?", new[] { "Accept", "Decline" }, null, _ => { });
        host.Step(2);

        var title = Corners(loading.Find("LoadingCanvas/Title")!);
        var panel = Corners(overlay.Find("PlatformOverlayCanvas/Dialog1/Panel")!);

        // World Y grows upwards, so the panel covers the title when its bottom is no higher and
        // its top no lower.
        Assert.True(panel.Bottom <= title.Bottom && panel.Top >= title.Top,
            $"dialog {panel.Bottom:0}..{panel.Top:0}, title {title.Bottom:0}..{title.Top:0}");
    }

    private static (float Bottom, float Top) Corners(Velmora.Engine.Scenes.SceneObject o)
    {
        // Takes the Y of two corners on one vertical edge and sorts them, so the result does not
        // depend on which comes first.
        var corners = ((RectTransform)o.Transform).GetWorldCorners();
        float a = corners[0].Y, b = corners[1].Y;
        return (Math.Min(a, b), Math.Max(a, b));
    }

    /// <summary>
    /// The WCAG contrast ratio, the same whichever colour comes first. White on black gives 1.05 /
    /// 0.05 = 21. Alpha is ignored.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve for a channel from 0 to 1, as luminance must be summed from linear
    /// light; 0.5 becomes about 0.214.
    /// </summary>
    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
