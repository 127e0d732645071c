namespace Velmora.Boot.States;

/// <summary>Why the game shows its error screen.</summary>
public enum GameErrorStateReason
{
    RemoteConfigNotInitialized = 0,
    DownloadConfigActionFailed = 1,
    DownloadVersionsActionFailed = 2,
    DisabledInternet = 3,
    /// <summary>The start-up stalled (a service that never answered, a resource never ready).</summary>
    StartupTimedOut = 4,
}
