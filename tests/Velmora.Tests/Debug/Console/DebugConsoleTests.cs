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
        var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, new PlatformSettings { DevelopmentBuild = development });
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

        var saved = console.SaveLog();
        Assert.Matches(@"^\d\d-\d\d-\d\d_\d\d-\d\d-\d\d\.txt$", Path.GetFileName(saved));
        var text = File.ReadAllText(saved);
        Assert.StartsWith("Device: ", text);
        Assert.Contains(LogFile.kTouches, text);
        var key = h.Entry.Context.TryGet<Velmora.Data.Save.DataManager>()!.CurrentUser.AuthKey;
        if (!string.IsNullOrEmpty(key) && key.Length > 8) Assert.DoesNotContain(key, text);

        var upload = console.UploadLogAsync();
        Assert.True(h.StepUntil(() => upload.IsCompleted, 600));
        if (platform.Cloud.Auth.CurrentUser == null) Assert.Equal("Upload failed: nobody is signed in", upload.Result);
        else
        {
            Assert.Matches(@"^Uploaded \d\d-\d\d-\d\d_\d\d-\d\d-\d\d\.txt$", upload.Result);
            Assert.Equal(upload.Result, console.Status);
        }
    }
}
