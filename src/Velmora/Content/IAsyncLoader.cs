namespace Velmora.Content;

/// <summary>
/// One source of assets. A loader either completes the handle inside <see cref="Load"/>, or gives it
/// a step routine and queues it (in the priority lists, or in the waiting list while its bundle downloads).
/// </summary>
public interface IAsyncLoader : IDisposable
{
    void Load(PrefabResult result, bool sync, string bundlePath, uint version,
        LoadingPrefabsContainer loadingFromResources, List<PrefabResult> waitingLoadingFromBundles);
}
