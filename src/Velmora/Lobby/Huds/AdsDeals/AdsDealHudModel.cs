using Velmora.Core;

namespace Velmora.Lobby.Huds.AdsDeals;

/// <summary>What an ads deal button shows: the deal's name (its popup's title) and time left.</summary>
public sealed class AdsDealHudModel : Observable
{
    public string Name { get; set; } = "";

    public string Time { get; set; } = "";
}
