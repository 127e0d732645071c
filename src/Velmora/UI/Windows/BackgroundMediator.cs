using Velmora.Core.Injection;
using Velmora.Core.Views;

namespace Velmora.UI.Windows;

/// <summary>
/// Keeps the dim layer directly behind the top window with that window's opacity, hides it
/// when no window is open, and closes the window behind which it lies when tapped, if allowed.
/// </summary>
public sealed class BackgroundMediator : Mediator<BackgroundView>
{
    [Inject] private WindowManager _windowManager = null!;
    private BaseWindowMediator? _lastMediator;

    public BackgroundView? BackgroundView => View;

    /// <summary>The window the layer was last placed behind.</summary>
    public BaseWindowMediator? LastMediator => _lastMediator;

    internal void Bind(WindowManager windowManager)
    {
        if (_windowManager == null) _windowManager = windowManager;
    }

    protected override void Show()
    {
        if (View != null) View.CLICKED += OnBackgroundClicked;
        _windowManager.SET_INPUT += OnSetInput;
        OnSetInput(true);
    }

    protected override void Hide()
    {
        if (View != null) View.CLICKED -= OnBackgroundClicked;
        _windowManager.SET_INPUT -= OnSetInput;
    }

    public void OnSetInput(bool value)
    {
        if (View != null) View.IsActive = !value;
    }

    public void ProcessPosition(BaseWindowMediator lastMediator)
    {
        if (View == null) return;
        // A window that frames a map leaves the map to the finger: no dim catches its drags.
        View.IsActive = !lastMediator.LetsWorldTaps;
        _lastMediator = lastMediator;
        View.SetBackground(lastMediator.GetAlphaBackground());
        View.SceneObject.SetAsLastSibling();
        lastMediator.SetAsLastSibling();
    }

    public void OnBackgroundClicked()
    {
        if (_lastMediator == null || !_lastMediator.IsAccessClose) return;
        var mediator = _lastMediator;
        _lastMediator = null;
        _windowManager.Close(mediator);
    }
}
