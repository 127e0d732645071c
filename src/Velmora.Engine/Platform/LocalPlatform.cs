/*
 * Builds the platform services in one constructor pass and keeps them for the lifetime of the
 * object. Create first makes the shared context on the runtime, then the constructor picks the
 * HTTP client and feeds it, the context and the settings into the services. Later services take
 * earlier ones as arguments, so the order of the assignments matters. Overlays and callbacks reach
 * the game through the context, whose queue and overlay model run as engine systems.
 */
using Velmora.Engine.Net;
using Velmora.Engine.Platform.Ads;
using Velmora.Engine.Platform.Analytics;
using Velmora.Engine.Platform.Cloud;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Device;
using Velmora.Engine.Platform.Games;
using Velmora.Engine.Platform.Notifications;
using Velmora.Engine.Platform.Social;
using Velmora.Engine.Platform.Store;

namespace Velmora.Engine.Platform;

/// <summary>
/// Every local stand-in built once from the settings, for the composition root to hand out.
/// The game sees only the interfaces; tests reach the local types to script them.
/// </summary>
public sealed class LocalPlatform : IDisposable
{
    /// <summary>
    /// Set only when no client was handed in. It marks ownership: Dispose closes this one and
    /// leaves a scripted client to its caller.
    /// </summary>
    private readonly HttpGetClient? _ownHttp;

    private LocalPlatform(EngineRuntime runtime, PlatformContext context, PlatformSettings settings, IHttpGetClient? scripted)
    {
        Context = context;
        Settings = settings;
        _ownHttp = scripted == null ? new HttpGetClient() : null;
        // Exactly one of the two is non-null here, which is what makes the null-forgiving operator
        // hold.
        IHttpGetClient http = scripted ?? _ownHttp!;
        Http = http;
        var probe = ServiceAddresses.Absolute(settings.Addresses.ReachabilityProbe);
        Reachability = new Reachability(http, probe) { ForceOffline = settings.ForceOffline };

        // A remote-configuration address wins over the file: with both set, RemoteConfigFile is
        // ignored. With neither, remote stays null and the cloud backend is built without a
        // source.
        IRemoteConfigSource? remote = ServiceAddresses.Absolute(settings.Addresses.RemoteConfig) is { } rc
            ? new HttpRemoteConfigSource(http, rc)
            : settings.RemoteConfigFile.Length > 0 ? new FileRemoteConfigSource(settings.RemoteConfigFile) : null;
        // A non-empty folder wins, and the content host is then not passed on at all; only an
        // empty folder selects reading over HTTP.
        ICloudFileStorage storage = settings.FileStorageFolder.Length > 0
            ? new LocalCloudFileStorage(context, settings.FileStorageFolder)
            : new LocalCloudFileStorage(context, http, settings.Addresses.ContentHost);
        // Must precede Cloud and Social, which receive this same instance; built later, they would
        // be handed null.
        Credentials = new LocalCredentialStore(context);
        Cloud = new LocalCloudBackend(context, remote, Reachability, storage, Credentials);

        Ads = new LocalAdMediation(context) { AdLengthSeconds = settings.AdLengthSeconds, LoadDelaySeconds = settings.AdLoadDelaySeconds };
        Consent = new LocalConsentForm(context);
        Store = new LocalInAppStore(context, settings.StoreCatalogueFile);
        ProgressionAnalytics = new LocalProgressionAnalytics(context);
        Attribution = new LocalAttribution(context);
        Social = new LocalSocialNetwork(context, Credentials, settings.SocialProfile);
        PlatformSignIn = new LocalPlatformSignIn(context, settings.PlatformAccountName);
        Games = new LocalGamesService(context);
        // Registered with the runtime because due notifications are found in its BeginFrame;
        // unregistered, they would stay scheduled and never show. Find replaces the log-only
        // default notifier.
        Notifications = runtime.AddSystem(new LocalNotifications(context) { System = DesktopNotifier.Find() });
        Haptics = new LoggedHaptics();
        Dialogs = new OverlayDialogs(context.Overlays);
        UrlOpener = new DesktopUrlOpener();
        Quit = new RuntimeQuit(runtime);
        Device = new DesktopDeviceInfo(settings.GraphicsMemoryMb, applicationVersion: settings.ApplicationVersion);
    }

    public PlatformContext Context { get; }

    /// <summary>The settings the stand-ins were built from (addresses among them).</summary>
    public PlatformSettings Settings { get; }

    /// <summary>The one HTTP client of every stand-in and of the game's own requests; tests hand in a scripted one.</summary>
    public IHttpGetClient Http { get; }
    public Reachability Reachability { get; }
    public LocalCloudBackend Cloud { get; }
    public LocalAdMediation Ads { get; }
    public LocalConsentForm Consent { get; }
    public LocalInAppStore Store { get; }
    public LocalProgressionAnalytics ProgressionAnalytics { get; }
    public LocalAttribution Attribution { get; }
    public LocalCredentialStore Credentials { get; }
    public LocalSocialNetwork Social { get; }
    public LocalPlatformSignIn PlatformSignIn { get; }
    public LocalGamesService Games { get; }
    public LocalNotifications Notifications { get; }
    public LoggedHaptics Haptics { get; }
    public OverlayDialogs Dialogs { get; }
    public DesktopUrlOpener UrlOpener { get; }
    public RuntimeQuit Quit { get; }
    public DesktopDeviceInfo Device { get; }

    /// <summary>
    /// Reuses a callback queue and overlay model already on the runtime, otherwise adds them. A
    /// null clock means system time, and a null http makes the instance create and own its client.
    /// </summary>
    public static LocalPlatform Create(EngineRuntime runtime, string dataFolder, PlatformSettings settings, TimeProvider? clock = null,
        IHttpGetClient? http = null) =>
        new(runtime, PlatformContext.Create(runtime, dataFolder, clock), settings, http);

    public void Dispose() => _ownHttp?.Dispose();
}
