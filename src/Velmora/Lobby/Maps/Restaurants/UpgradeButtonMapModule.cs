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
    [Inject] private GameConfig _gameConfig = null!;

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
        if (!IsClosingChestFull(_mapManager.CurrentMap)) return;
        _cloudManager.SetCloudToCloseMap(typeof(GlobalMapState), null);
    }

    // Same rule as MapManager's closing chest of a map: the first chest level of the restaurant whose
    // value follows the map's last restaurant; a map without one (USA) never holds the player back.
    private bool IsClosingChestFull(MapType map)
    {
        var restaurants = _mapManager.GetCurrentRestaurants(map);
        if (map == MapType.GlobalMap || restaurants.Count == 0) return true;
        var after = (RestaurantType)((int)restaurants[^1] + 1);
        foreach (var level in _gameConfig.Levels)
            if (level.Type == after && level.ChestNumber != 0) return _mapManager.IsChestFull(level.ChestNumber);
        return true;
    }
}
