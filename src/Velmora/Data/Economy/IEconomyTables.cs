namespace Velmora.Data.Economy;

/// <summary>The configuration tables the economy managers read, in configuration order.</summary>
public interface IEconomyTables
{
    IReadOnlyList<LevelRow> Levels { get; }

    IReadOnlyList<Entity> StartCurrency { get; }

    IReadOnlyList<BankBoosterRow> BankBoosters { get; }

    IReadOnlyList<CustomerRow> Customers { get; }

    IReadOnlyList<ShopUpgradeRow> ShopUpgrades { get; }

    /// <summary>1-based position of the restaurant in the play order.</summary>
    int GetRestaurantNumber(RestaurantType restaurantType);
}
