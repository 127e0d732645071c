using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.UI.Windows;

namespace Velmora.Tests.Harness;

public sealed partial class AppHarness
{
    private LocalPlatform? _platform;

    /// <summary>
    /// Boots a returning player with the restaurant and lobby features on the local platform, with these
    /// remote settings (a JSON object of keys) when given; accepts the consent and waits for the lobby
    /// window to settle. The harness disposes the platform with itself.
    /// </summary>
    public LocalPlatform BootToLobbyOnPlatform(string? remoteConfig = null)
    {
        var settings = new PlatformSettings { ConsentFormRequired = true };
        if (remoteConfig != null)
        {
            settings.RemoteConfigFile = Path.Combine(DataFolder, "remote-config.json");
            Directory.CreateDirectory(DataFolder);
            File.WriteAllText(settings.RemoteConfigFile, remoteConfig);
        }
        var platform = _platform = LocalPlatform.Create(Host.Runtime, DataFolder, settings);
        RestaurantInitializationManager.TryAddToModule(Features);
        LobbyInitializationManager.TryAddToModule(Features);
        BootReturning(platform: platform);
        if (StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
            platform.Context.Overlays.Press(LocalConsentForm.kAccept);
        Assert.True(StepUntilState<GameLobbyState>(), "the lobby was not reached");
        Assert.True(StepUntil(() => Entry!.Context!.Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)), "the lobby window did not open");
        Advance(1.0);
        return platform;
    }
}
