using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Hints.Triggers;

/// <summary>
/// Base of the in-level triggers that react to the player's taps instead of to idling: they keep
/// the renderers the tools link under one key (a renderer's position is its cooker's or plate's
/// index) and judge each tap after the tapped tool has handled it. The idle ordering never fires them.
/// </summary>
public abstract class TapHintTrigger : BaseGameHintTrigger
{
    [Inject] protected InputManager _inputManager = null!;
    [Inject] protected UILinkManager _uiLinkManager = null!;

    private readonly List<SpriteRenderer?> _registerRenderers = new();
    private bool _isListening;

    /// <summary>The restaurant whose levels this trigger belongs to.</summary>
    public abstract RestaurantType OwnRestaurant { get; }

    /// <summary>The key under which the tools link the renderers this trigger watches.</summary>
    public abstract UILinkKey LinkKey { get; }

    public IReadOnlyList<SpriteRenderer?> RegisterRenderers => _registerRenderers;

    public sealed override bool TryToActivate() => false;

    protected override void Initialize()
    {
        base.Initialize();
        _registerRenderers.Clear();
        _inputManager.TOUCHED_DOWN += OnClicked;
        _uiLinkManager.KEY_ADDED += OnKeyAdded;
        _isListening = true;
        // The tools of this level may have linked before the level's triggers were made.
        OnKeyAdded(LinkKey);
    }

    protected override void InternalDispose()
    {
        if (_isListening)
        {
            _inputManager.TOUCHED_DOWN -= OnClicked;
            _uiLinkManager.KEY_ADDED -= OnKeyAdded;
        }
        _isListening = false;
        _registerRenderers.Clear();
    }

    private void OnKeyAdded(UILinkKey key)
    {
        if (key != LinkKey || Restaurant != OwnRestaurant) return;
        _registerRenderers.Clear();
        foreach (var component in _uiLinkManager.GetList(key)) _registerRenderers.Add(component as SpriteRenderer);
    }

    private void OnClicked(Renderer renderer)
    {
        if (_gameManager == null) return;
        int index = _registerRenderers.FindIndex(r => ReferenceEquals(r, renderer));
        // A key that depends on the kitchens may only be known once they are all set up: read it again.
        if (index < 0 && Restaurant == OwnRestaurant && _uiLinkManager.GetList(LinkKey).Count > 0)
        {
            OnKeyAdded(LinkKey);
            index = _registerRenderers.FindIndex(r => ReferenceEquals(r, renderer));
        }
        if (index >= 0) OnTapped(index);
    }

    /// <summary>A tap on the watched renderer at <paramref name="index"/>.</summary>
    protected abstract void OnTapped(int index);
}
