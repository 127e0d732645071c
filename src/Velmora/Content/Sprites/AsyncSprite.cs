/*
 * Wraps the shared PrefabResult of one sprite path and passes its completion on through Loaded.
 * The constructor requests the handle through Reload; users then hold the asset with Retain and
 * give it back with Release, which detaches this object once the handle has no links left.
 */
using Velmora.Engine.Resources;

namespace Velmora.Content.Sprites;

/// <summary>A sprite that loads in the background, with its placeholder and a <see cref="Loaded"/> event.</summary>
public sealed class AsyncSprite : IDisposable
{
    private readonly ImageOverrideSpinnerManager _spinnerManager;
    private readonly ISpriteManager _spriteManager;
    private readonly string _defaultSprite;
    private PrefabResult? _prefabResult;
    private Sprite? _sprite;

    public AsyncSprite(string path, ImageOverrideSpinnerManager spinnerManager, ISpriteManager spriteManager, string? defaultSprite)
    {
        _spinnerManager = spinnerManager;
        _spriteManager = spriteManager;
        _defaultSprite = defaultSprite ?? "";
        Name = AsyncResourceLoader.kSpritesPath + path;
        Reload();
    }

    public event Action<AsyncSprite>? Loaded;

    public string Name { get; }
    public string DefaultSpritePath => _defaultSprite;

    /// <summary>
    /// Kept after the first successful read; until then each read checks the handle again.
    /// </summary>
    public Sprite? Sprite => _sprite ??= _prefabResult is { IsCompleted: true, Asset: Sprite s } ? s : null;
    public bool IsLoaded => _prefabResult is { IsCompleted: true };
    public bool IsLoading => _prefabResult is { IsLoading: true };
    public bool IsError => _prefabResult == null || _prefabResult.IsError;
    /// <summary>
    /// Also true when the handle ended without an asset, as after the manager unloads it.
    /// </summary>
    public bool IsDisposed => _prefabResult == null || (!_prefabResult.IsLoading && _prefabResult.Asset == null);
    public Sprite? DefaultSprite => _spinnerManager.GetDefaultSprite(_defaultSprite);
    public PrefabResult? Handle => _prefabResult;

    public void Reload()
    {
        // The manager may return a different handle, and the old one must no longer raise Loaded.
        if (_prefabResult != null) _prefabResult.COMPLETE -= OnComplete;
        _sprite = null;
        _prefabResult = _spriteManager.GetPrefabResult(Name);
        _prefabResult.COMPLETE += OnComplete;
        // An already completed handle is announced at once. During construction nobody can be
        // subscribed yet, so callers should also check IsLoaded.
        if (_prefabResult.IsCompleted) Loaded?.Invoke(this);
    }

    public void Retain() => _prefabResult?.RetainAsset();

    public void Release()
    {
        if (_prefabResult == null) return;
        _prefabResult.ReleaseAsset();
        // Links are counted on the shared handle, so other users' holds keep this object attached.
        if (!_prefabResult.HasLink) Dispose();
    }

    public void Dispose()
    {
        if (_prefabResult != null) _prefabResult.COMPLETE -= OnComplete;
        _prefabResult = null;
        _sprite = null;
    }

    public void ShowLoading(ImageOverride image) => _spinnerManager.Show(image, _defaultSprite);

    public void HideLoading(ImageOverride image) => _spinnerManager.Hide(image);

    /// <summary>
    /// Runs after failed loads too, so listeners must check IsLoaded.
    /// </summary>
    private void OnComplete(PrefabResult _) => Loaded?.Invoke(this);
}
