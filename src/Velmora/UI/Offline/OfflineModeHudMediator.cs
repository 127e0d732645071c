using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.UI.Huds;
using Velmora.UI.Loading;

namespace Velmora.UI.Offline;

/// <summary>
/// Shows the offline badge, inside a lobby container when one is given. Asked to override its sorting,
/// it draws above every other canvas while a loading screen covers the game, so the player still sees it;
/// once the screen is gone it sits among the HUDs, beside the coin counter, under the windows and the tester's console.
/// </summary>
public sealed class OfflineModeHudMediator : Mediator<OfflineModeHudView>
{
    [Inject(Optional = true)] private LoadingManager? _loading = null;

    private readonly bool _overrideSorting;
    private readonly ILobbyContainer? _container;

    public OfflineModeHudMediator(bool overrideSorting, ILobbyContainer? container)
    {
        _overrideSorting = overrideSorting;
        _container = container;
    }

    /// <summary>The shown badge's root, for a window that lays it out among its own counters.</summary>
    public Velmora.Engine.Scenes.SceneObject? Root => View?.SceneObject;

    /// <summary>Whether the badge draws above the other canvases now.</summary>
    public bool IsAbove => View != null && View.Canvas.OverrideSorting;

    protected override void Show()
    {
        if (View == null) return;
        SetSorting();
        if (_loading != null)
        {
            _loading.LOADING_STARTED += SetSorting;
            _loading.LOADING_COMPLETED += SetSorting;
        }
        _container?.AddChild(View, true);
    }

    protected override void Hide()
    {
        if (_loading != null)
        {
            _loading.LOADING_STARTED -= SetSorting;
            _loading.LOADING_COMPLETED -= SetSorting;
        }
        if (View == null) return;
        View.Canvas.OverrideSorting = false;
        _container?.RemoveChild(View);
    }

    private void SetSorting()
    {
        if (View == null) return;
        View.Canvas.OverrideSorting = _overrideSorting && IsLoadingShown;
    }

    // Without a loading manager (a bare view test) nothing is known to cover the game: the override holds as asked.
    private bool IsLoadingShown => _loading == null
        || _loading.ScreenState is LoadingScreenState.Loading or LoadingScreenState.LoadingWithWindow;
}
