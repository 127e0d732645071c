using Velmora.Core;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>What the purchase deal's lobby button shows: time left and how much the deal gives.</summary>
public sealed class PurchaseDealHudModel : Observable
{
    public string Time { get; set; } = "";

    public PurchaseDealType DealType { get; set; }

    public float DealTypePercentage { get; set; }
}
