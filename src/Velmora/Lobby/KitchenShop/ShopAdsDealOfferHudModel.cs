using Velmora.Core;
using Velmora.Engine.Resources;

namespace Velmora.Lobby.KitchenShop;

/// <summary>What the kitchen shop's ads deal banner shows of the deal it sells.</summary>
public sealed class ShopAdsDealOfferHudModel : Observable
{
    /// <summary>The deal's time left.</summary>
    public string Timer { get; set; } = "";

    /// <summary>The coins one ad pays, grouped by thousands ("12 000").</summary>
    public string CoinsAmount { get; set; } = "";

    public string FreeText { get; set; } = "";

    /// <summary>Ads watched of the deal's ads ("2/5").</summary>
    public string RemainingCount { get; set; } = "";

    /// <summary>The deal's own icon once read from its folder; the banner's built-in icon until then.</summary>
    public Sprite? IconSprite { get; set; }
}
