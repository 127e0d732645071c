using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Platform;
using Velmora.Engine.UI;
using Velmora.UI.Loading;

namespace Velmora.Tests.UI.Loading;

public sealed class LoadingLookTests
{
    [Fact]
    public void The_percentage_is_dark_enough_to_read_on_the_bar_fill()
    {
        var host = new HeadlessHost();
        var loading = host.Runtime.Scenes.CreateScene("Main").CreateObject("Controller");
        loading.AddComponent<LoadingView>();
        host.Step(1);

        var fill = loading.Find("LoadingCanvas/ProgressBar/Fill")!.GetComponent<Image>()!.Color;
        var percentage = loading.Find("LoadingCanvas/ProgressBar/Percentage")!.GetComponent<Text>()!.Color;

        // 4.5 is the usual floor for text read at a glance.
        Assert.True(Contrast(fill, percentage) >= 4.5, $"contrast {Contrast(fill, percentage):0.00}");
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

        Assert.True(panel.Bottom <= title.Bottom && panel.Top >= title.Top,
            $"dialog {panel.Bottom:0}..{panel.Top:0}, title {title.Bottom:0}..{title.Top:0}");
    }

    private static (float Bottom, float Top) Corners(Velmora.Engine.Scenes.SceneObject o)
    {
        var corners = ((RectTransform)o.Transform).GetWorldCorners();
        float a = corners[0].Y, b = corners[1].Y;
        return (Math.Min(a, b), Math.Max(a, b));
    }

    private static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
