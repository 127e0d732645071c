using Velmora.Core;
using Velmora.Data.Maps;
using Velmora.Data.Records;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>Starts the lesson of a country map once its closing chest has all its keys (the last map: once every level is done).</summary>
public sealed class AllKeyCollectedTrigger : CustomLobbyTrigger
{
    private LevelInfo _info;

    private (TutorialInfo? Info, bool Passes, MapType Map) Test(LevelInfo info)
    {
        var map = MapManager.GetMapByRestaurant(info.Type);
        var found = FindTutorialByTrigger(map.ToString());
        bool full = map == MapType.Germany ? _mapManager.IsAllLevelsCompleteOnMap : _mapManager.IsChestCanCollected(_mapManager.LastChestOnMap(map));
        return (found, found != null && full, map);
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
