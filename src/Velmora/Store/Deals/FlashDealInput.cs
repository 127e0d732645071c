namespace Velmora.Store.Deals;

/// <summary>What the player can do in the flash deal offer.</summary>
public enum FlashDealInput
{
    CloseMain = 0,
    Buy = 1,
}
