using System.Collections;
using Velmora.Content.Bundles;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.Content;

/// <summary>
/// The shared load handle of one asset path: loads once, reports completion, makes and pools
/// instances, and counts the links (live instances and retained uses) that keep its asset loaded.
/// </summary>
public sealed partial class PrefabResult : IDisposable
{
    private readonly List<Action<PrefabResult>> _completeListener = new();
    private readonly List<object> _instanceStack = new();
    private readonly Stack<SceneObject> _releaseStack = new();
    private readonly PrefabManager? _prefabManager;
    private AssetBundleResult? _bundle;

    public PrefabResult(string name, PrefabPriority priority, PrefabManager? manager = null)
    {
        Name = name;
        Priority = priority;
        _prefabManager = manager;
    }

    /// <summary>Raised when a load ends, successfully or not; a handler is kept once.</summary>
    public event Action<PrefabResult> COMPLETE
    {
        add { if (!_completeListener.Contains(value)) _completeListener.Add(value); }
        remove => _completeListener.Remove(value);
    }

    public string Name { get; }
    public PrefabPriority Priority { get; }
    public IEnumerator? Enumerator { get; set; }
    public float Progress { get; set; }
    public string PrefabPath { get; set; } = "";
    public bool IsCompleted { get; private set; }
    public string Error { get; set; } = "";
    public bool IsLoading { get; private set; } = true;
    public object? Asset { get; set; }

    public bool IsError => Error.Length > 0;
    public bool HasLink => LinksCount > 0;
    public int LinksCount => _instanceStack.Count(IsLive);
    public bool HasReleased => _releaseStack.Count > 0;
    public int ReleasedCount => _releaseStack.Count;
    public AssetBundleResult? Bundle => _bundle;
    public float BundleDownloadProgress => _bundle?.Progress ?? 0f;

    public void SetBundle(AssetBundleResult? bundle) => _bundle = bundle;

    public bool IsSameBundle(AssetBundleResult bundle) => ReferenceEquals(_bundle, bundle);

    /// <summary>Ends the load; listeners learn the outcome from <see cref="IsCompleted"/> and <see cref="Error"/>.</summary>
    public void Complete(bool ok)
    {
        IsLoading = false;
        IsCompleted = ok;
        foreach (var listener in _completeListener.ToArray()) listener(this);
    }

    /// <summary>A pooled instance re-parented and activated, else a new one; null when there is no template.</summary>
    public SceneObject? Instantiate(SceneObject? parent)
    {
        ThrowIfError();
        SceneObject instance;
        if (_releaseStack.Count > 0)
        {
            instance = _releaseStack.Pop();
            instance.SetParent(parent, keepWorldPosition: true);
            if (!instance.ActiveSelf) instance.SetActive(true);
        }
        else if (Asset is ObjectTemplate template)
        {
            instance = template.Instantiate(parent);
        }
        else
        {
            return null;
        }
        _instanceStack.Add(instance);
        _prefabManager?.Retain(instance, this);
        _bundle?.AddPrefab(this);
        return instance;
    }

    /// <summary>Gives an instance back, as <see cref="PrefabManager.Release"/> does.</summary>
    public void Destroy(SceneObject instance)
    {
        if (_prefabManager != null) _prefabManager.Release(instance);
        else Release(instance);
    }

    /// <summary>Deactivates and pools an instance; called by the manager.</summary>
    public void Release(SceneObject instance)
    {
        if (!_instanceStack.Remove(instance)) return;
        instance.SetActive(false);
        _releaseStack.Push(instance);
        _bundle?.RemovePrefab(this);
    }

    /// <summary>Holds the asset itself (sprites, fonts) without an instance.</summary>
    public void RetainAsset()
    {
        ThrowIfError();
        if (Asset == null) return;
        _instanceStack.Add(Asset);
        _bundle?.AddPrefab(this);
    }

    public void ReleaseAsset()
    {
        if (Asset == null || !_instanceStack.Remove(Asset)) return;
        _bundle?.RemovePrefab(this);
    }

    /// <summary>Destroys the pooled instances.</summary>
    public void Collect()
    {
        while (_releaseStack.Count > 0)
        {
            var instance = _releaseStack.Pop();
            if (!instance.IsDestroyed) instance.Destroy();
        }
    }

    public void Unload(bool destroyInstances)
    {
        Collect();
        if (!destroyInstances) return;
        DestroyInstances();
        IsCompleted = false;
        IsLoading = false;
        Enumerator = null;
        if (_bundle != null)
        {
            _bundle.RemovePrefab(this);
            _bundle = null;
        }
    }

    public void Dispose() => Unload(true);

    private void DestroyInstances()
    {
        foreach (var link in _instanceStack)
            if (!ReferenceEquals(link, Asset) && link is SceneObject { IsDestroyed: false } instance)
                instance.Destroy();
        _instanceStack.Clear();
        if (Asset != null && _bundle == null) _prefabManager?.UnloadAsset(this);
        Asset = null;
    }

    private void ThrowIfError()
    {
        if (IsError) throw new InvalidOperationException(Error + " " + PrefabPath);
    }

    private static bool IsLive(object link) => link is not SceneObject o || !o.IsDestroyed;
}
