namespace Velmora.Data.Economy;

/// <summary>A customer character's row: owned from the start, coin price (below 1 means free) and unlock level.</summary>
public sealed class CustomerRow
{
    public CustomerType Type;
    public bool IsStartBought;
    public int Price;
    public int CustomerOpenLevel;
}
