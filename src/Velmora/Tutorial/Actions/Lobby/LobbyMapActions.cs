using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Lobby;
using Velmora.Lobby.Clouds;

namespace Velmora.Tutorial.Actions.Lobby;

/// <summary>Shows the map at the player's level and opens its start popup.</summary>
public sealed class OpenLevelStartPopupAction : TutorialAction
{
    [Inject] private MapManager _mapManager = null!;
    [Inject] private UserManager _userManager = null!;

    protected override bool InternalDo()
    {
        _mapManager.FireShowChestOnMap(_userManager.LevelInfo.Index, true, true, true);
        return true;
    }
}

/// <summary>Places the map at once on the point of the cell's level number, without a popup.</summary>
public sealed class SetMapPositionAction : TutorialAction
{
    [Inject] private MapManager _mapManager = null!;

    protected override bool InternalDo()
    {
        _mapManager.FireShowChestOnMap(int.Parse(TutorialCells.Cell(Args, 0), System.Globalization.CultureInfo.InvariantCulture), false, true, false);
        return true;
    }
}

/// <summary>Tells the map which chef booster to show.</summary>
public sealed class SetChefAction : TutorialAction
{
    [Inject] private MapManager _mapManager = null!;

    protected override bool InternalDo()
    {
        _mapManager.FireSetChef(TutorialCells.Enum<BoosterType>(Args, 0));
        return true;
    }
}

/// <summary>Opens (true) or closes (false, onto the map its second cell names) the lobby's clouds; done when they have moved.</summary>
public sealed class ActivateCloudsAction : TutorialAction
{
    [Inject] private CloudManager _cloudManager = null!;

    private bool _subscribed;

    protected override bool InternalDo()
    {
        bool open = TutorialCells.Flag(Args, 0);
        var map = open ? MapType.GlobalMap : TutorialCells.Enum<MapType>(Args, 1);
        _cloudManager.END_OPEN_CLOUDS += OnEnded;
        _cloudManager.END_CLOSE_CLOUDS += OnEnded;
        _subscribed = true;
        if (open) _cloudManager.SetCloudToOpenMap(typeof(LobbyState), null);
        else _cloudManager.SetCloudToCloseMap(typeof(LobbyState), [map]);
        return false;
    }

    private void OnEnded()
    {
        if (!IsComplete) Complete(true);
    }

    protected override void InternalDispose()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _cloudManager.END_OPEN_CLOUDS -= OnEnded;
        _cloudManager.END_CLOSE_CLOUDS -= OnEnded;
    }
}
