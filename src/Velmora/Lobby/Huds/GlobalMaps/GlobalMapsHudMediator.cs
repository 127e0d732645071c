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
        if (_view.SceneObject.Runtime is { MainCamera: { } camera } runtime && camera.Aspect(runtime.ScreenSize) <= kMaxHolderAspect)
            _container.AddChild(_view, false);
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

    public void OnOpenGlobalMap() => _cloudManager.SetCloudToCloseMap(typeof(GlobalMapState), null);
}
