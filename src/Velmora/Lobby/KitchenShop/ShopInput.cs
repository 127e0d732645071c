namespace Velmora.Lobby.KitchenShop;

/// <summary>The kitchen shop's inputs.</summary>
public enum ShopInput
{
    UpgradeClicked = 0,
    Play = 1,
    Back = 2,
}
