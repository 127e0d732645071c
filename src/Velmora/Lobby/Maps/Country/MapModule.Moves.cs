using Velmora.Core.Actions;
using Velmora.Lobby.Maps.Actions;
using Velmora.UI.Windows.Args;

namespace Velmora.Lobby.Maps.Country;

// The map events that move the map: to a key level, to the play button's level, to a chest.
public sealed partial class MapModule
{
    /// <summary>The slide to the point of the level at list position <paramref name="index"/>; none without such a point.</summary>
    private PointOnMapPointAction? MoveToLevel(int index, bool isOpenLevelStart)
    {
        if (_mapView == null || index < 0 || index >= _gameConfig.Levels.Count) return null;
        var point = FindPointByNumber(_gameConfig.Levels[index].Number);
        return point == null ? null : new PointOnMapPointAction(index, _mapView, point, isOpenLevelStart);
    }

    private void OnFindKeyToUnlockChest(int index) => _lobbyManager.AddAction(MoveToLevel(index, isOpenLevelStart: true));

    private void OnScrollToLevel(int index)
    {
        if (_mapView == null || index < 0 || index >= _gameConfig.Levels.Count) return;
        if (FindPointByNumber(_gameConfig.Levels[index].Number) is { } point)
            _lobbyManager.AddAction(new ScrollToMapPointAction(_mapView, point));
    }

    private void OnShowChestOnMap(int index, bool isOpenLevelStart, bool isImmediately, bool isIndex)
    {
        if (_mapView == null) return;
        if (!isImmediately)
        {
            _showChestOnMapAction = MoveToLevel(index, isOpenLevelStart);
            if (_showChestOnMapAction != null) _actionManager.AddAction(_showChestOnMapAction);
            return;
        }
        var model = isIndex ? FindModelByIndex(index) : _pointModels.FirstOrDefault(m => m.LevelNumber == index);
        if (model == null)
        {
            // No point for it on this map: show the far end, where the way goes on.
            _mapView.SetMapPosition(_mapView.GetLastPointPosition());
            return;
        }
        _mapView.SetMapPosition(SlotOf(model).Transform.Position.X);
        // Asked to start what stands there, a chest is opened rather than a level started.
        if (isOpenLevelStart && model.MapPointType == MapPointType.Chest)
        {
            if (!_lobbyManager.IsProcessStartActions) OnChestClicked(model);
            return;
        }
        if (isOpenLevelStart) _windowManager.Open(new LevelStartArgs(MapLevelRules.FirstIndexOfNumber(_gameConfig, model.Index)));
    }
}
