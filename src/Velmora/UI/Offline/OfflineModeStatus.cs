namespace Velmora.UI.Offline;

/// <summary>
/// The two facts the offline indicator asks: whether the game runs in offline mode and whether
/// the device reports no internet. Built by the composition from the reachability stand-in.
/// </summary>
public sealed class OfflineModeStatus
{
    public OfflineModeStatus(Func<bool> isOffline, Func<bool> isInternetDisabled)
    {
        IsOfflineQuery = isOffline;
        IsInternetDisabledQuery = isInternetDisabled;
    }

    private Func<bool> IsOfflineQuery { get; }

    private Func<bool> IsInternetDisabledQuery { get; }

    public bool IsOffline => IsOfflineQuery();

    public bool IsInternetDisabled => IsInternetDisabledQuery();

    /// <summary>Always online: runs without a platform never show the indicator.</summary>
    public static OfflineModeStatus Online() => new(() => false, () => false);
}
