using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Engine.Rendering;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Clouds;
using Velmora.Lobby.Maps.Country;
using Velmora.UI.Input;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Lobby.Maps.Restaurants;

/// <summary>
/// The map's restaurant upgrade buttons open that restaurant's kitchen shop; its go-to-map signs take
/// the player to the world map once nothing on this map still waits to be opened.
/// </summary>
public sealed class UpgradeButtonMapModule : Module<MapView>
{
    [Inject] private MapManager _mapManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private LobbyManager _lobbyManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private CloudManager _cloudManager = null!;

    public UpgradeButtonMapModule(MapView view) : base(view) { }

    public override void Initialize()
    {
        foreach (var button in _view.UpgradeBtns) _inputManager.RegisterClick(button.SpriteRenderer, OnUpgradeClick);
        foreach (var sign in _view.GoToMapButtons) _inputManager.RegisterClick(sign, OnGoToMapClick);
    }

    public override void Dispose()
    {
        foreach (var button in _view.UpgradeBtns) _inputManager.UnregisterClick(button.SpriteRenderer);
        foreach (var sign in _view.GoToMapButtons) _inputManager.UnregisterClick(sign);
    }

    private void OnUpgradeClick(Renderer renderer)
    {
        if (_lobbyManager.IsProcessStartActions) return;
        var button = _view.UpgradeBtns.FirstOrDefault(b => b.SpriteRenderer == renderer);
        if (button == null) return;
        _windowManager.Open(WindowPopUp.ShopWindow, new ShopWindowArgs(button.RestaurantType, ShopWindowOpenType.WithBackBtn));
    }

    private void OnGoToMapClick(Renderer renderer)
    {
        // The closing chest decides; a map without one (USA) never holds the player back.
        if (!_mapManager.IsChestCanCollected(_mapManager.LastChestOnMap(_mapManager.CurrentMap))) return;
        _cloudManager.SetCloudToCloseMap(typeof(GlobalMapState), null);
    }
}
