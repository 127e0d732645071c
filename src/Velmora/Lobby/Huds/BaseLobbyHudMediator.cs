using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds;

/// <summary>
/// Base of the lobby's buttons that are HUDs of their own: the HUD manager makes them, the lobby window
/// moves each into its holder, and a tap opens the button's window.
/// </summary>
public abstract class BaseLobbyHudMediator<TView> : Mediator<TView> where TView : Component, IBaseLobbyHudView
{
    [Inject] protected WindowManager _windowManager = null!;

    /// <summary>The view, for the holder that lays it out and for tests.</summary>
    public TView? HudView => _view;

    /// <summary>Moves the view under the holder, at the holder's origin.</summary>
    public void SetParent(SceneObject parent)
    {
        if (_view == null) return;
        _view.SceneObject.SetParent(parent, false);
        if (_view.SceneObject.Transform is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
    }

    protected virtual void OnButtonClicked(WindowPopUp window) => _windowManager.Open(window);
}
