using Velmora.Core;

namespace Velmora.Data.Economy;

/// <summary>What the lobby's currency counters show.</summary>
public sealed class CurrencyModel : Observable
{
    public int Coins;
    public int Gems;
    public int FameBucks;
    public EntityType CoinsType = EntityType.CoinsUSA;

    /// <summary>Sets all three counts and tells the counters.</summary>
    public void UpdateCurrency(int coins, int gems, int fameBucks)
    {
        Coins = coins;
        Gems = gems;
        FameBucks = fameBucks;
        SetChanged();
    }
}
