namespace Velmora.Popups.Bank;

/// <summary>What the player can do in the bank: buy a tile's pack (its index as the argument) or close.</summary>
public enum BankPopupInputs
{
    Buy = 0,
    Close = 1,
}
