using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Boot;

/// <summary>
/// Starts the cloud backend's dependency check as the app starts, before the start-up composition, so the
/// cloud analytics back-end finds the check under way or done when the facade initializes it.
/// </summary>
public static class FirebaseEarlyInitializer
{
    public static void Initialize(FirebaseDependencyManager dependencies, IAppAnalytics? analytics)
    {
        dependencies.EnsureDependenciesAsync(
            status =>
            {
                if (status != CloudDependencyStatus.Available) return;
                if (analytics != null) analytics.CollectionEnabled = true;
                Log.Info(Channel.Firebase, "[FirebaseEarlyInitializer] Firebase dependencies resolved before scene load.");
            },
            status => Log.Warning(Channel.Firebase, "[FirebaseEarlyInitializer] Firebase dependency check failed: " + status));
    }
}
