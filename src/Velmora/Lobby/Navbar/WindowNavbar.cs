/*
 * Shows one navigation bar mediator over a bar view found or built under the given parent, and
 * passes it the owning window. The mediator lives as long as this object, so it is injected only
 * on the first Show.
 */
using Velmora.Core.Injection;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;
using Velmora.UI.Navbar;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Navbar;

/// <summary>The main navigation bar lent to another feature's window: built once under the window's place for it.</summary>
public sealed class WindowNavbar : IWindowNavbar
{
    [Inject] private Injector _injector = null!;

    private readonly MainNavbarHudMediator _mediator = new();
    private bool _injected;

    public MainNavbarHudMediator Mediator => _mediator;

    public void Show(SceneObject parent, WindowPopUp owner)
    {
        if (!_injected) _injector.Inject(_mediator);
        _injected = true;
        // Inactive views count too, so a switched-off bar is reused, not duplicated.
        var view = parent.GetComponentInChildren<MainNavbarHudView>(includeInactive: true);
        if (view == null && parent.Runtime is { } runtime) view = MainNavbarHudView.Build(parent, new KitAssets(runtime));
        if (view == null) return;
        view.SceneObject.SetActive(true);
        _mediator.Show(view, owner);
    }

    public void Hide() => _mediator.Hide();
}
