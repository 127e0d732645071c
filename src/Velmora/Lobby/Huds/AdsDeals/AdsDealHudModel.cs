using Velmora.Core;

namespace Velmora.Lobby.Huds.AdsDeals;

/// <summary>What an ads deal button shows: the deal's time left.</summary>
public sealed class AdsDealHudModel : Observable
{
    public string Time { get; set; } = "";
}
