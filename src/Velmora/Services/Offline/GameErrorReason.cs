namespace Velmora.Services.Offline;

/// <summary>Why the game went offline; the numbers are what the debug console's offline label shows.</summary>
public enum GameErrorReason
{
    RemoteConfigNotInitialized = 0,
    DownloadConfigActionFailed = 1,
    DownloadVersionsActionFailed = 2,
    DisabledInternet = 3,
}
