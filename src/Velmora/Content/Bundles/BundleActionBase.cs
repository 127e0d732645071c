using System.Collections;
using Velmora.Core.Actions;

namespace Velmora.Content.Bundles;

/// <summary>
/// Common frame of the two bundle actions: a frame-stepped routine that ends by calling the
/// failure callback then the loaded callback, or the loaded callback alone, exactly once.
/// </summary>
public abstract class BundleActionBase : ActionBase
{
    public const int kMaxAttempts = 5;

    protected readonly AssetBundleResult _result;
    protected readonly uint _version;
    protected readonly ContentSources _sources;
    private readonly Action<AssetBundleResult>? _onLoaded;
    private readonly Action<AssetBundleResult>? _onError;
    private readonly IFrameDriver _frames;
    private Action? _stop;
    private bool _ended;

    protected BundleActionBase(AssetBundleResult result, uint version, ContentSources sources, IFrameDriver frames,
        Action<AssetBundleResult>? onLoaded, Action<AssetBundleResult>? onError)
    {
        _result = result;
        _version = version;
        _sources = sources;
        _frames = frames;
        _onLoaded = onLoaded;
        _onError = onError;
    }

    public AssetBundleResult Result => _result;

    protected override bool Do()
    {
        _stop = _frames.Run(Routine());
        return false;
    }

    protected abstract IEnumerator Routine();

    /// <summary>The cache's name of a bundle: the file name of its address without extension.</summary>
    public static string CacheNameOf(string address)
    {
        var tail = address.Replace('\\', '/');
        int query = tail.IndexOfAny(['?', '#']);
        if (query >= 0) tail = tail[..query];
        return Path.GetFileNameWithoutExtension(tail[(tail.LastIndexOf('/') + 1)..]);
    }

    /// <summary>Drops the cached versions of a bundle unless this very version is there; true when it is.</summary>
    protected bool PrepareCache(string address)
    {
        var name = CacheNameOf(address);
        if (_sources.BundleCache.IsCached(name, _version)) return true;
        _sources.BundleCache.Remove(name);
        return false;
    }

    protected LoadedBundle? OpenCached(string address)
    {
        var name = CacheNameOf(address);
        return _sources.BundleCache.TryOpen(name, _version, out var store)
            ? new LoadedBundle(name, _version, store, _sources.Templates.Components, _sources.Resources)
            : null;
    }

    protected void Succeed(LoadedBundle bundle)
    {
        _result.AssetBundle = bundle;
        _result.IsLoading = false;
        _result.IsCompleted = true;
        _result.Progress = 1f;
        End(ok: true);
    }

    protected void Fail(bool markError = true)
    {
        if (markError) _result.IsError = true;
        End(ok: false);
    }

    private void End(bool ok)
    {
        if (_ended) return;
        _ended = true;
        if (!ok) _onError?.Invoke(_result);
        _onLoaded?.Invoke(_result);
        Complete(true);
    }

    public override void Dispose()
    {
        _stop?.Invoke();
        _stop = null;
        _result.Cancel();
    }
}
