namespace Velmora.Data.Economy;

/// <summary>The dynamic economy adjustment's surcharge on kitchen upgrades.</summary>
public interface IDynamicEconomy
{
    bool IsEnabled { get; }

    int GetAdditionalPrice(int restaurantNumber, int coins);
}
