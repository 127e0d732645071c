using System.Numerics;
using Velmora.Debug.Console;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Console;

/// <summary>The console in the whole app: only in a development build, opened by its gesture, saving and uploading the log.</summary>
public sealed class DebugConsoleTests
{
    private static (AppHarness Harness, LocalPlatform Platform) Boot(bool development)
    {
        var h = new AppHarness();
        var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, new PlatformSettings { ConsentFormRequired = true, DevelopmentBuild = development });
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.BootReturning(platform: platform);
        if (h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
            platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept);
        Assert.True(h.StepUntilState<Velmora.Lobby.GameLobbyState>(), "the lobby was not reached");
        return (h, platform);
    }

    [Fact]
    public void A_release_build_has_no_console()
    {
        var (h, platform) = Boot(false);
        using (h)
        using (platform)
            Assert.Null(h.Entry!.Context.TryGet<DebugConsole>());
    }

    [Fact]
    public void Escape_then_a_click_opens_the_console_which_saves_and_uploads_the_log_as_the_signed_in_player()
    {
        var (h, platform) = Boot(true);
        using var _ = h;
        using var __ = platform;
        var console = h.Entry!.Context.TryGet<DebugConsole>();
        Assert.NotNull(console);
        Assert.NotNull(console!.Recorder);
        h.Step(200);
        // A first error opens it by itself (and ends the capture); close it to open it by hand.
        if (console!.IsOpen) { Assert.False(console.Capture.IsCapturing); console.Close(); }
        h.Host.Pointer.SetBackKey(true);
        h.Step();
        h.Host.Pointer.SetBackKey(false);
        h.Host.Pointer.Press(new Vector2(50, 50));
        h.Step();
        h.Host.Pointer.Release();
        h.Step();
        Assert.True(console.IsOpen);
        // Its canvas is a development-only element, and development tools are on: it stays up past its first frames.
        h.Step(3);
        Assert.True(console.IsOpen, "the console's debug-only canvas hid itself");
        Assert.True(Velmora.Core.Views.DebugMode.IsOn(h.Runtime));
        // The remote values' fetch label is on the console and hides itself: the fetch time is not kept.
        var fetched = h.Runtime.Scenes.LoadedScenes.SelectMany(scene => scene.RootObjects)
            .SelectMany(o => o.GetComponentsInChildren<Velmora.UI.Behaviours.RemoteConfigLastFetchedView>(true)).ToList();
        Assert.Single(fetched);
        Assert.False(fetched[0].SceneObject.ActiveSelf);

        var saved = console.SaveLog();
        Assert.Matches(@"^\d\d-\d\d-\d\d_\d\d-\d\d-\d\d\.txt$", Path.GetFileName(saved));
        var text = File.ReadAllText(saved);
        Assert.StartsWith("Device: ", text);
        Assert.Contains(LogFile.kTouches, text);
        var key = h.Entry.Context.TryGet<Velmora.Data.Save.DataManager>()!.CurrentUser.AuthKey;
        if (!string.IsNullOrEmpty(key) && key.Length > 8) Assert.DoesNotContain(key, text);

        // The upload writes the same file itself, masked too, whether or not the upload gets through.
        var logs = Path.GetDirectoryName(saved)!;
        File.Delete(saved);
        var upload = console.UploadLogAsync();
        Assert.True(h.StepUntil(() => upload.IsCompleted, 600));
        // A slow machine may cross a second between two writes, so each write names its own file.
        var written = Directory.GetFiles(logs);
        Assert.NotEmpty(written);
        foreach (var file in written)
        {
            Assert.Matches(@"^\d\d-\d\d-\d\d_\d\d-\d\d-\d\d\.txt$", Path.GetFileName(file));
            Assert.StartsWith("Device: ", File.ReadAllText(file));
            if (!string.IsNullOrEmpty(key) && key.Length > 8) Assert.DoesNotContain(key, File.ReadAllText(file));
        }
        if (platform.Cloud.Auth.CurrentUser == null) Assert.Equal("Upload failed: nobody is signed in", upload.Result);
        else
        {
            Assert.Matches(@"^Uploaded \d\d-\d\d-\d\d_\d\d-\d\d-\d\d\.txt$", upload.Result);
            Assert.Equal(upload.Result, console.Status);
        }
    }

    [Fact]
    public void The_pages_lead_from_the_menu_to_grants_level_and_clock_commands_and_back()
    {
        var (h, platform) = Boot(true);
        using var _ = h;
        using var __ = platform;
        var console = h.Entry!.Context.TryGet<DebugConsole>()!;
        var storage = h.Entry.Context.TryGet<Velmora.Data.Economy.StorageManager>()!;
        var user = h.Entry.Context.TryGet<Velmora.Data.Economy.UserManager>()!;
        var clock = h.Entry.Context.TryGet<Velmora.Data.Timing.DateTimeManager>()!.Clock;
        // The boot may have logged an error, which opened the log page: start from the menu.
        console.Main();
        Assert.Equal(ConsolePageType.Main, console.Page);
        // The frame rate shows from the first opening, counted on the host's frames of a sixtieth of a second.
        h.Step(60);
        Assert.InRange(console.Fps!.CurrentFPS, 59f, 61f);
        Assert.True(console.Fps.SceneObject.ActiveInHierarchy);
        // The game row names the mode the session runs in; this harness has no backend, so it may run offline.
        string language = console.Labels[0], game = console.Labels[1];
        Assert.Matches(@"^Game\[(Online mode|Offline mode:[0-3])\]$", game);
        Assert.Equal([language, game, "Firebase Storage", "DDA", "Currency", "Reset Currency", "LiveOps Currency", "Restaurant Type Open",
            "LiveOps Scheduler", "Daily Tasks", "Timer Manager", "Turn off Localization", "Languages", "Close"], console.Labels);
        // The language row switches to the next language and names it.
        var localization = h.Entry.Context.TryGet<Velmora.Content.Localization.LocalizationManager>()!;
        int before = localization.CurrentLanguageIndex;
        Assert.True(console.Click(language));
        Assert.Equal((before + 1) % localization.CountLanguages, localization.CurrentLanguageIndex);
        Assert.Equal("Language: " + localization.GetCurrentLocalizationInfo()!.Value.Language, console.Labels[0]);

        long coins = storage.GetEntityCount(Velmora.Data.EntityType.CoinsUSA);
        Assert.True(console.Click("Currency"));
        Assert.Equal(ConsolePageType.Entity, console.Page);
        Assert.True(console.Click("Add coins: 1000"));
        Assert.Equal(coins + 1000, storage.GetEntityCount(Velmora.Data.EntityType.CoinsUSA));
        Assert.True(console.Click("Back"));
        Assert.Equal(ConsolePageType.Main, console.Page);

        Assert.True(console.Click(game));
        int level = user.GetLevelIndex();
        Assert.True(console.Click("Next " + (level + 2) + " level"));
        Assert.Equal(level + 1, user.GetLevelIndex());
        Assert.Contains("Next " + (level + 3) + " level", console.Labels);
        Assert.True(console.Click("Back"));

        Assert.True(console.Click("Firebase Storage"));
        Assert.True(console.Click("Interstitial sample config"));
        Assert.True(console.Click("Interstitial status"));
        Assert.Contains(h.Lines, l => l.EndsWith("Key: qx_interstitial_ad", StringComparison.Ordinal));
        Assert.Contains(h.Lines, l => l.EndsWith("=== Interstitial Ad Status ===", StringComparison.Ordinal));
        Assert.Contains(h.Lines, l => l.Contains("  ActivationLevel: ", StringComparison.Ordinal));
        Assert.True(console.Click("Back"));

        Assert.True(console.Click("Timer Manager"));
        // The console's font draws plain ASCII only: a culture's narrow space before "AM" would show as a box.
        Assert.All(console.Labels, label => Assert.Matches(@"^[\x20-\x7E]*$", label));
        Assert.Contains(console.Labels, label => System.Text.RegularExpressions.Regex.IsMatch(label, @"^Reload to : \d\d/\d\d/\d{4} \d{1,2}:\d\d:\d\d [AP]M$"));
        var offset = clock.TimeOffset;
        Assert.True(console.Click("Add 1 minute"));
        Assert.Equal(offset + TimeSpan.FromMinutes(1), clock.TimeOffset);
        Assert.True(console.Click("Next day (" + clock.Now().AddDays(1).ToString("dd.MM.yyyy", System.Globalization.CultureInfo.GetCultureInfo("en-US")) + ")"));
        Assert.False(console.IsOpen);
        Assert.False(console.Click("No such button"));
    }

    [Fact]
    public void The_zip_check_unpacks_through_the_one_shared_extractor_host_and_shows_the_count()
    {
        var (h, platform) = Boot(true);
        using var _ = h;
        using var __ = platform;
        var console = h.Entry!.Context.TryGet<DebugConsole>()!;
        console.FirebaseStoragePage();
        Assert.True(console.Click("Zip check"));
        // Only the host's frames make the pictures: the check ends while the game runs.
        Assert.True(h.StepUntil(() => console.Status.StartsWith("Extracted", StringComparison.Ordinal), 600), console.Status);
        // Two of the three pictures: the one whose name climbs out of the archive is refused, and none goes to disk.
        Assert.Equal("Extracted 2 textures", console.Status);
        var hosts = h.Runtime.Scenes.LoadedScenes.SelectMany(scene => scene.RootObjects)
            .Where(o => o.Name == Velmora.Content.Downloads.ZipImageExtractorSingleton.kObjectName).ToList();
        Assert.Single(hosts);
        Assert.Equal(["green", "red"], Velmora.Content.Downloads.ZipImageExtractorSingleton.GetManager(h.Runtime)!
            .GetExtractedTextures().Select(t => t.Name).Order());
        Assert.Empty(Directory.GetFiles(h.DataFolder, "blue*", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_sample_interstitial_record_is_json_the_remote_rules_read()
    {
        var lines = InterstitialAdDebugCommands.SampleLines();
        int open = lines.ToList().IndexOf("{");
        var json = string.Join("\n", lines.Skip(open).Take(9));
        var sample = System.Text.Json.JsonSerializer.Deserialize<Velmora.Services.RemoteConfig.Records.InterstitialRemoteConfig>(json)!;
        Assert.Equal(("interstitial", 20, 10f, 20), (sample.Name, sample.DailyLimit, sample.DefaultTimeCap, sample.ActivationLevel));
        Assert.Equal([5f, 8f, 3f, 3f, 6f], sample.TimeCaps);
    }

    // A failure on a thread nobody watches still leaves the log on disk, crash included, even with the
    // console closed: the crash hooks write the file at once, since a crashing process may never draw again.
    [Fact]
    public void A_crash_writes_the_log_with_the_exception_to_the_logs_folder()
    {
        var (h, platform) = Boot(true);
        using var _ = h;
        using var __ = platform;
        var console = h.Entry!.Context.TryGet<DebugConsole>()!;
        string marker = "crash-" + Guid.NewGuid().ToString("N");
        // An earlier error stops the capture; the crash still has to reach the file.
        Velmora.Core.Log.Error(Velmora.Core.Channel.Debug, "an earlier error");

        console.WriteCrash("Unhandled exception", new InvalidOperationException(marker));

        var crash = Directory.EnumerateFiles(h.DataFolder, "*.txt", SearchOption.AllDirectories)
            .FirstOrDefault(f => File.ReadAllText(f).Contains(marker, StringComparison.Ordinal));
        Assert.NotNull(crash);
        var text = File.ReadAllText(crash!);
        Assert.StartsWith("Device: ", text);
        Assert.Contains("Unhandled exception: " + marker, text);
        Assert.Contains(nameof(InvalidOperationException), text);
    }
}
