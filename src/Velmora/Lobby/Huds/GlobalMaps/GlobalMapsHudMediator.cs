using Velmora.Core.Injection;
using Velmora.Lobby.Clouds;
using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.GlobalMaps;

/// <summary>
/// The world-map button: a tap closes the clouds over the lobby and the world map opens behind them. On a
/// phone-shaped screen it rides in its holder; on a wider one it stays where its template puts it.
/// </summary>
public sealed class GlobalMapsHudMediator : BaseLobbyHudMediator<GlobalMapsHudView>
{
    /// <summary>Widest screen (width / height) on which the button joins its holder.</summary>
    public const float kMaxHolderAspect = 1.65f;

    [Inject] private CloudManager _cloudManager = null!;

    private readonly ILobbyContainer _container;
    private bool _listening;

    public GlobalMapsHudMediator(ILobbyContainer container) => _container = container;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        if (IsNarrowScreen())
        {
            _container.AddChild(_view, false);
            // At the column's head: the deals that join the column later would push it under the navigation bar.
            _view.SceneObject.SetAsFirstSibling();
        }
        _view.OPEN_GLOBAL_MAP += OnOpenGlobalMap;
        _listening = true;
    }

    protected override void Hide()
    {
        base.Hide();
        if (_view == null) return;
        _container.RemoveChild(_view);
        if (_listening) _view.OPEN_GLOBAL_MAP -= OnOpenGlobalMap;
        _listening = false;
    }

    // The camera of a map decides when one is up; the lobby without its map has none, and then the screen does,
    // or the button would stay under the lobby window where no one could reach it.
    private bool IsNarrowScreen()
    {
        if (_view?.SceneObject.Runtime is not { } runtime) return false;
        var screen = runtime.ScreenSize;
        float aspect = runtime.MainCamera?.Aspect(screen) ?? (screen.Y > 0f ? screen.X / screen.Y : float.MaxValue);
        return aspect <= kMaxHolderAspect;
    }

    public void OnOpenGlobalMap() => _cloudManager.SetCloudToCloseMap(typeof(GlobalMapState), null);
}
