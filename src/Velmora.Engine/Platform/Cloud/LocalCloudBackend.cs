using Velmora.Engine.Net;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// The cloud backend stand-in in one place: its dependency check and the services behind it.
/// Tests can make the check fail to see the game's fallbacks.
/// </summary>
public sealed class LocalCloudBackend
{
    private readonly PlatformContext _context;

    public LocalCloudBackend(PlatformContext context, IRemoteConfigSource? remoteSource, IReachability? reachability,
        ICloudFileStorage storage, Social.ICredentialStore credentials)
    {
        _context = context;
        var auth = new LocalCloudAuth(context);
        Auth = auth;
        RemoteConfig = new LocalRemoteConfig(context, remoteSource, reachability);
        Database = new LocalRealtimeDatabase(context, auth);
        Storage = storage;
        Messaging = new LocalCloudMessaging(context, credentials);
        Analytics = new LocalAppAnalytics(context);
    }

    /// <summary>What the next dependency check answers.</summary>
    public CloudDependencyStatus DependencyStatus { get; set; } = CloudDependencyStatus.Available;

    public LocalCloudAuth Auth { get; }
    public LocalRemoteConfig RemoteConfig { get; }
    public LocalRealtimeDatabase Database { get; }
    public ICloudFileStorage Storage { get; }
    public LocalCloudMessaging Messaging { get; }
    public LocalAppAnalytics Analytics { get; }

    /// <summary>The backend's start-up check; answers on the main thread.</summary>
    public Task<CloudDependencyStatus> CheckDependenciesAsync()
    {
        var source = new TaskCompletionSource<CloudDependencyStatus>();
        _context.Callbacks.Complete(source, DependencyStatus);
        return source.Task;
    }
}
