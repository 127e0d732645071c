namespace Velmora.UI.Loading;

/// <summary>
/// Work that follows the loading screen: told when a loading starts and on each of its late frames,
/// and asked how long the first loading may hold its full bar for pictures still on the way.
/// </summary>
public interface ILoadingScreenListener
{
    void OnLoadingStarted();

    void OnLoadingLateFrame();

    /// <summary>Seconds the first loading may still wait; zero when nothing is awaited.</summary>
    float BackgroundWaitSeconds { get; }

    /// <summary>The wait ran out: whatever was awaited is given up on.</summary>
    void OnBackgroundWaitEnded();
}
