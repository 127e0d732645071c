namespace Velmora.Data.Economy;

/// <summary>A booster offered in the bank: price and the level number from which it is unlocked.</summary>
public sealed class BankBoosterRow
{
    public EntityType Type;
    public int Count;
    public int Price;
    public int OpenLevel;
    public int PriceInGame;
}
