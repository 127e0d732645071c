/*
 * Hands out one cached handle per path and drives its load. Get creates the handle and passes the
 * loader both queues: the priority lists and the list of handles waiting for a bundle.
 * CheckOnLoadResources moves waiting handles into the priority lists once their bundle completes.
 * A single routine steps those lists until they are empty, then ends, and the next load starts a
 * new one. Initialize must run before bundle completions are followed, because it subscribes to
 * them.
 */
using System.Collections;
using Velmora.Content.Bundles;
using Velmora.Core.Injection;
using Velmora.Core.Tasks;
using Velmora.Engine.Scenes;

namespace Velmora.Content;

/// <summary>
/// Every asset loaded by path goes through here: one shared <see cref="PrefabResult"/> per path,
/// background loads served one step per frame from the highest non-empty priority list,
/// pooled instances and sweeps of unused assets at state changes.
/// </summary>
public sealed partial class PrefabManager : IDisposable
{
    [Inject] private Velmora.Core.Tasks.TaskScheduler _taskScheduler = null!;
    [Inject] private PrefabPathProvider _pathProvider = null!;
    [Inject] private AsyncResourceFromBundleLoader _asyncResourceFromBundleLoader = null!;

    private readonly List<Action<PrefabResult>> _loadedListener = new();
    private LoadingPrefabsContainer _loadingFromResources = new();
    private readonly List<PrefabResult> _waitingLoadingFromBundles = new();
    private readonly Dictionary<string, PrefabResult> _cache = new(StringComparer.Ordinal);
    /// <summary>
    /// Maps an instance to the handle that made it, so Release needs only the instance; keys are
    /// compared by reference.
    /// </summary>
    private readonly Dictionary<SceneObject, PrefabResult> _objectResults = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Stops the current routine when invoked; null lets StartRoutineIfNeeded start another.
    /// </summary>
    private Action? _task;
    private IFrameDriver? _frames;

    public PrefabManager() { }

    /// <summary>A manager wired by hand (tests, tools); loads are stepped by <paramref name="frames"/>.</summary>
    public PrefabManager(PrefabPathProvider pathProvider, IFrameDriver frames)
    {
        _pathProvider = pathProvider;
        _asyncResourceFromBundleLoader = pathProvider.BundleLoader;
        _frames = frames;
    }

    public event Action<PrefabResult> LOADED
    {
        add => _loadedListener.Add(value);
        remove => _loadedListener.Remove(value);
    }

    public IReadOnlyList<PrefabResult> Loading => _loadingFromResources.All.Concat(_waitingLoadingFromBundles).ToList();
    public int LoadingCount => _loadingFromResources.Count + _waitingLoadingFromBundles.Count;
    public IReadOnlyList<PrefabResult> Used => _cache.Values.Where(r => r.HasLink).ToList();
    public IReadOnlyList<PrefabResult> NotUsed => _cache.Values.Where(r => !r.HasLink && r.IsCompleted).ToList();
    public bool IsRoutineRunning => _task != null;
    public int CachedCount => _cache.Count;

    /// <summary>Reads the bundle manifest, then follows bundle completions.</summary>
    public async System.Threading.Tasks.Task Initialize()
    {
        await _asyncResourceFromBundleLoader.Initialize();
        // Removing the handler first keeps a repeated call from subscribing twice.
        _asyncResourceFromBundleLoader.COMPLETE -= CheckOnLoadResources;
        _asyncResourceFromBundleLoader.COMPLETE += CheckOnLoadResources;
    }

    public PrefabResult Get(string path, bool sync = false, PrefabPriority priority = PrefabPriority.Normal)
    {
        // A loading or completed handle is shared, whatever priority or sync value this call
        // passes. A failed or unloaded one is replaced, so asking again retries the load.
        if (_cache.TryGetValue(path, out var cached) && !cached.IsError && (cached.IsLoading || cached.IsCompleted))
            return cached;

        var result = new PrefabResult(path, priority, this);
        // Cached before the loader runs, so a Get for the same path made during the load finds
        // this handle instead of starting a second load.
        _cache[path] = result;
        var bundlePath = _asyncResourceFromBundleLoader.GetBundlePathAndVersion(path, out var version);
        var (prefabPath, loader) = _pathProvider.GetPath(path, bundlePath);
        result.PrefabPath = prefabPath;
        loader.Load(result, sync, bundlePath ?? "", version, _loadingFromResources, _waitingLoadingFromBundles);
        StartRoutineIfNeeded();
        return result;
    }

    public void Release(SceneObject instance)
    {
        // An instance that is not recorded, such as one released twice, is ignored.
        if (!_objectResults.Remove(instance, out var result)) return;
        result.Release(instance);
    }

    public void Retain(SceneObject instance, PrefabResult result) => _objectResults[instance] = result;

    /// <summary>One step of the loading routine; false once every list is empty.</summary>
    public bool ProcessLoadingStep()
    {
        var list = _loadingFromResources.FirstNonEmpty();
        if (list == null) return false;
        // Walks backwards because RemoveAt shifts the later entries. A handle that completes in
        // the stepping below is reported to LOADED and removed only on a later step.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var handle = list[i];
            if (handle.IsCompleted) foreach (var l in _loadedListener.ToArray()) l(handle);
            if (handle.IsCompleted || !handle.IsLoading) list.RemoveAt(i);
        }
        // Steps a copy, because a step can complete a handle whose listeners call Get and queue
        // more loads.
        foreach (var handle in list.ToArray())
            if (handle.Enumerator != null && !handle.Enumerator.MoveNext()) handle.Enumerator = null;
        // True even if the list was just emptied; the next step looks for another non-empty list.
        return true;
    }

    private IEnumerator ProcessLoading()
    {
        while (ProcessLoadingStep()) yield return null;
        _task = null;
    }

    private void StartRoutineIfNeeded()
    {
        if (_task != null || _loadingFromResources.IsEmpty) return;
        if (_frames != null)
        {
            _task = _frames.Run(ProcessLoading());
            return;
        }
        var task = _taskScheduler.Execute(ProcessLoading());
        // The handler below compares before clearing, so a late completion does not forget a newer
        // task.
        _task = task.Abort;
        // A routine that already ended reports at once and must not leave a stale task behind.
        task.COMPLETED += (_, _) => { if (_task == task.Abort) _task = null; };
    }

    private void CheckOnLoadResources(AssetBundleResult bundle)
    {
        for (int i = _waitingLoadingFromBundles.Count - 1; i >= 0; i--)
        {
            var handle = _waitingLoadingFromBundles[i];
            // Handles of other bundles keep waiting; those of this one are queued if it completed
            // and unloaded if it did not.
            if (!handle.IsSameBundle(bundle)) continue;
            if (bundle.IsCompleted) _loadingFromResources.Add(handle);
            else handle.Unload(true);
            _waitingLoadingFromBundles.RemoveAt(i);
        }
        StartRoutineIfNeeded();
    }
}
