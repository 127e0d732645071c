namespace Velmora.Lobby.KitchenShop;

/// <summary>Which value of a tool its next upgrade level improves.</summary>
public enum UpgradeType
{
    ItemAmount = 0,
    ItemPrice = 1,
    ItemTime = 2,
}
