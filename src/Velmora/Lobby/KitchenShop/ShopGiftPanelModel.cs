using Velmora.Core;

namespace Velmora.Lobby.KitchenShop;

/// <summary>The gift panel's state: upgrades bought in the current cycle of fifteen and how full the bar is.</summary>
public sealed class ShopGiftPanelModel : Observable
{
    public float ProgressValue { get; set; }

    public float ProgressFactor { get; set; }
}
