using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data.Maps;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>Asks the country map to rebuild its points (after a chest has moved the player on).</summary>
public sealed class GenerateMapAction : ActionBase
{
    [Inject] private MapManager _mapManager = null!;

    protected override bool Do()
    {
        _mapManager.FireGenerateMap();
        return true;
    }
}
