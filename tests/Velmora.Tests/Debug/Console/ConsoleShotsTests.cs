/*
 * Boots the whole app as a development build, gets it to the lobby, then walks the debug console
 * page by page, checking that each one is open and has a Back or Close row before its picture is
 * saved. Pages are opened through the console's own methods, while the zip check and the language
 * list are reached by clicking their rows. One harness and one console serve the whole walk, so
 * each page replaces the one before it in the same session.
 */
using Velmora.Debug.Console;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;

namespace Velmora.Tests.Debug.Console;

/// <summary>Each console page as a tester sees it, in a real window when screenshots are asked for.</summary>
[Collection(RealWindowShots.kName)]
public sealed class ConsoleShotsTests
{
    [Fact]
    public void Every_page_with_rows_is_built_with_its_buttons()
    {
        using var h = new AppHarness();
        using var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, new PlatformSettings { ConsentFormRequired = true, DevelopmentBuild = true });
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.BootReturning(platform: platform);
        // The consent overlay is accepted only if it appears within 300 steps; if it never does,
        // the lobby assertion below still decides whether the boot got through.
        if (h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
            platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept);
        Assert.True(h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        var console = h.Entry!.Context.TryGet<DebugConsole>()!;
        // Each name is both the failure message and the end of the picture's name, so two pages
        // must not share one.
        var pages = new (string Name, Action Show)[]
        {
            ("main", console.Main), ("game", console.GamePage), ("log", console.FirebaseStoragePage), ("dda", console.DdaPage),
            ("currency", console.EntityPage), ("reset-currency", console.ResetEntityPage), ("liveops-currency", console.LiveOpsEntityPage),
            ("restaurants-1", console.RestaurantTypePage), ("restaurants-2", console.OnNextRestaurants), ("restaurants-3", console.OnNextRestaurants1),
            ("restaurants-4", console.OnNextRestaurants2), ("liveops-scheduler", console.LiveOpsSchedulerPage), ("daily-tasks", console.DailyTasksPage),
            ("time", console.TimeManagerPage),
        };
        foreach (var (name, show) in pages)
        {
            show();
            Assert.True(console.IsOpen, name);
            Assert.Contains(console.Labels, l => l is "Back" or "Close");
            // One step runs between opening a page and saving it, so the app has had a frame with
            // the new page.
            h.Step();
            RealWindowShots.Save(h, "console-" + name);
        }
        console.FirebaseStoragePage();
        Assert.True(console.Click("Zip check"));
        // The status is read as the message only after the wait has ended, so a timeout reports
        // the last status reached.
        Assert.True(h.StepUntil(() => console.Status.StartsWith("Extracted", StringComparison.Ordinal), 600), console.Status);
        RealWindowShots.Save(h, "console-zip-check");
        console.Main();
        Assert.True(console.Click("Languages"));
        h.Step();
        RealWindowShots.Save(h, "console-languages");
        // A page without rows still has its way back: the panel never traps the tester.
        console.PurchaseDealPage();
        Assert.Equal(["Back"], console.Labels);
    }
}
