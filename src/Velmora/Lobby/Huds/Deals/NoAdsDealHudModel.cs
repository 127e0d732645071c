using Velmora.Core;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>What the no-ads deal's lobby button says.</summary>
public sealed class NoAdsDealHudModel : Observable
{
    public string DisableLocalization { get; set; } = "";
}
