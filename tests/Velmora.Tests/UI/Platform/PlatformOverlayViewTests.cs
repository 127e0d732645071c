/*
 * Checks that PlatformOverlayView draws what PlatformOverlays publishes and removes it once the
 * request ends. Each test links the two on a headless host, publishes a request, steps the clock
 * and finds the drawn objects by path. A request ends here by a button press or by its time
 * running out.
 */
using Velmora.UI.Platform;
using Velmora.Engine.Hosting;
using Velmora.Engine.Platform;
using Velmora.Engine.UI;

namespace Velmora.Tests.UI.Platform;

public class PlatformOverlayViewTests
{
    [Fact]
    public void Dialog_buttons_answer_the_request_and_the_view_empties_after()
    {
        var host = new HeadlessHost();
        var overlays = host.Runtime.AddSystem(new PlatformOverlays(host.Runtime.Time));
        var root = host.Runtime.Scenes.CreateScene("Main").CreateObject("Overlays");
        var view = root.AddComponent<PlatformOverlayView>();
        view.Overlays = overlays;

        // Stays null until the callback runs, so the later check fails if the press never reaches
        // the request.
        OverlayAnswer? answer = null;
        overlays.Publish(OverlayKind.Purchase, "Buy gems", "100 gems for 0.99", new[] { "Buy", "Cancel" }, null, a => answer = a);
        host.Step(2);

        var buy = root.Find("PlatformOverlayCanvas/Dialog1/Panel/Button_Buy")?.GetComponent<Button>();
        Assert.NotNull(buy);
        buy!.Press();
        host.Step(1);

        Assert.True(answer?.Is("Buy"));
        Assert.Empty(overlays.Active);
        Assert.Equal(0, root.Find("PlatformOverlayCanvas")!.ChildCount);
    }

    [Fact]
    public void Ad_shows_a_countdown_until_it_times_out()
    {
        var host = new HeadlessHost();
        var overlays = host.Runtime.AddSystem(new PlatformOverlays(host.Runtime.Time));
        var root = host.Runtime.Scenes.CreateScene("Main").CreateObject("Overlays");
        root.AddComponent<PlatformOverlayView>().Overlays = overlays;

        overlays.Publish(OverlayKind.Ad, "Advertisement", "A tasty offer", new[] { "Close" }, 5, null);
        // One of the ad's 5 seconds has passed, so the countdown reads 4.
        host.Advance(1.0);
        var countdown = root.Find("PlatformOverlayCanvas/Ad1/Countdown")?.GetComponent<Text>();
        Assert.Equal("4", countdown?.Value);

        // 1.0 + 4.5 = 5.5 seconds, past the 5 second limit, so the ad ends without a press.
        host.Advance(4.5);
        Assert.Empty(overlays.Active);
        Assert.Equal(0, root.Find("PlatformOverlayCanvas")!.ChildCount);
    }
}
