using Velmora.Core;
using Velmora.Data.Maps;
using Velmora.Data.Records;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>Starts the lesson of a country map once its closing chest has all its keys (the last map: once every level is done).</summary>
public sealed class AllKeyCollectedTrigger : CustomLobbyTrigger
{
    [Velmora.Core.Injection.Inject] private Velmora.Data.GameConfig _config = null!;

    private LevelInfo _info;

    private (TutorialInfo? Info, bool Passes, MapType Map) Test(LevelInfo info)
    {
        var map = MapManager.GetMapByRestaurant(info.Type);
        var found = FindTutorialByTrigger(map.ToString());
        bool full = map == MapType.Germany ? _mapManager.IsAllLevelsCompleteOnMap : IsMapChestFull(map);
        return (found, found != null && full, map);
    }

    /// <summary>
    /// Whether the chest that leads on from the map has all its keys. A country with no such chest (the last
    /// country, and any whose next country has no levels yet) would count as done on its first win, long before
    /// any key was found: there the keys are all collected once every chest standing on the map itself is full,
    /// and a map with no chest at all has no keys to collect.
    /// </summary>
    private bool IsMapChestFull(MapType map)
    {
        var closing = _mapManager.LastChestOnMap(map);
        if (map == MapType.GlobalMap || closing.ChestNumber != 0) return _mapManager.IsChestCanCollected(closing);
        var restaurants = _mapManager.GetCurrentRestaurants(map);
        var chests = _config.Levels.Where(l => l.ChestNumber != 0 && restaurants.Contains(l.Type)).ToList();
        return chests.Count > 0 && chests.All(l => _mapManager.IsChestCanCollected(l));
    }

    protected override void OnLobbyWinTrigger(LevelInfo info)
    {
        var test = Test(info);
        if (test.Info == null) Log.Warning(Channel.Tutorial, "Step is empty for trigger value " + test.Map);
        _info = info;
        if (test.Passes) HoldLobby();
    }

    protected override void OnLobbyActionEnded(int count)
    {
        if (count > 0) return;
        var test = Test(_info);
        if (test.Passes) Start(test.Info);
    }
}
