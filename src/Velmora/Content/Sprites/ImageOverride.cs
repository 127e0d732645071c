using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Content.Sprites;

/// <summary>
/// Shows an <see cref="AsyncSprite"/> in the image of its object: the placeholder (or nothing) while
/// it loads, then the sprite, which it holds loaded for as long as it shows it. A failed load is
/// tried again the next time the image is enabled or bound.
/// </summary>
public sealed class ImageOverride : Component
{
    private bool _isInited;
    private bool _isRetained;
    private bool _isLoading;
    private Sprite? _sprite;
    private Sprite? _shown;
    private AsyncSprite? _asyncSprite;
    private int? _rotationAngle;

    /// <summary>The image drawn; made on the same object when missing.</summary>
    public Image Image => GetComponent<Image>() ?? SceneObject.AddComponent<Image>();

    /// <summary>Set while a loading indicator stands in for the image; the image then draws nothing.</summary>
    public int? RotationAngle
    {
        get => _rotationAngle;
        set
        {
            _rotationAngle = value;
            Redraw();
        }
    }

    /// <summary>What the image shows now (placeholder or sprite), or null.</summary>
    public Sprite? ShownSprite => _shown;

    public bool IsRetained => _isRetained;

    public AsyncSprite? AsyncSprite
    {
        get => _asyncSprite;
        set
        {
            Enabled = value != null;
            if (ReferenceEquals(value, _asyncSprite)) return;
            if (_asyncSprite != null)
            {
                StopLoading();
                ReleaseSprite();
            }
            _asyncSprite = value;
            if (value == null)
            {
                _sprite = null;
                ShowSprite(null);
                return;
            }
            if (value.IsLoading && !value.IsError && !value.IsDisposed) StartLoading();
            else TryToSetSprite();
        }
    }

    internal void ShowSprite(Sprite? sprite)
    {
        _shown = sprite;
        Redraw();
    }

    protected override void OnEnable()
    {
        _isInited = true;
        TryToSetSprite();
        Redraw();
    }

    protected override void OnDestroy()
    {
        ReleaseSprite();
        _sprite = null;
        _isInited = false;
        _isLoading = false;
    }

    private void StartLoading()
    {
        if (!_isLoading && _asyncSprite != null)
        {
            _isLoading = true;
            _asyncSprite.Loaded += OnAsyncSpriteLoaded;
        }
        _asyncSprite?.ShowLoading(this);
    }

    private void StopLoading()
    {
        _sprite = null;
        ShowSprite(null);
        if (_isLoading && _asyncSprite != null) _asyncSprite.Loaded -= OnAsyncSpriteLoaded;
        _isLoading = false;
        _asyncSprite?.HideLoading(this);
    }

    private void ReleaseSprite()
    {
        if (_asyncSprite == null) return;
        if (_isLoading) _asyncSprite.Loaded -= OnAsyncSpriteLoaded;
        _isLoading = false;
        if (_isRetained)
        {
            _isRetained = false;
            _asyncSprite.Release();
        }
        _asyncSprite = null;
    }

    private void TryToSetSprite()
    {
        if (!_isInited || _asyncSprite == null || _sprite != null) return;
        if (_asyncSprite.IsLoaded && !_asyncSprite.IsError)
        {
            _sprite = _asyncSprite.Sprite;
            _asyncSprite.Retain();
            _isRetained = true;
            ShowSprite(_sprite);
        }
        else if (_asyncSprite.IsDisposed || _asyncSprite.IsError)
        {
            StartLoading();
            _asyncSprite.Reload();
        }
    }

    private void OnAsyncSpriteLoaded(AsyncSprite sprite)
    {
        if (sprite.IsError)
        {
            ShowSprite(sprite.DefaultSprite);
            return;
        }
        StopLoading();
        ShowSprite(sprite.DefaultSprite);
        if (sprite.IsLoaded) TryToSetSprite();
    }

    private void Redraw()
    {
        if (IsDestroyed) return;
        var image = Image;
        image.Sprite = _rotationAngle.HasValue ? null : _shown;
        image.Enabled = Enabled && image.Sprite != null;
    }
}
