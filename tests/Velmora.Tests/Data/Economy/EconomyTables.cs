/*
 * Keeps the economy's tables as plain mutable lists that a test fills, while the interface hands
 * out the same live lists as read-only views, so a row added later shows up in the next read.
 */
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Tests.Data.Economy;

/// <summary>Plain lists behind <see cref="IEconomyTables"/>, filled by each test instead of a configuration.</summary>
public sealed class EconomyTables : IEconomyTables
{
    public List<LevelRow> Levels { get; } = new();
    public List<Entity> StartCurrency { get; } = new();
    public List<BankBoosterRow> BankBoosters { get; } = new();
    public List<CustomerRow> Customers { get; } = new();
    public List<ShopUpgradeRow> ShopUpgrades { get; } = new();

    IReadOnlyList<LevelRow> IEconomyTables.Levels => Levels;
    IReadOnlyList<Entity> IEconomyTables.StartCurrency => StartCurrency;
    IReadOnlyList<BankBoosterRow> IEconomyTables.BankBoosters => BankBoosters;
    IReadOnlyList<CustomerRow> IEconomyTables.Customers => Customers;
    IReadOnlyList<ShopUpgradeRow> IEconomyTables.ShopUpgrades => ShopUpgrades;

    /// <summary>
    /// Counts runs of equal types in list order: with levels A, A, B the answer for B is 2. A type
    /// that no level carries gives 0.
    /// </summary>
    public int GetRestaurantNumber(RestaurantType restaurantType)
    {
        int number = 0;
        RestaurantType last = RestaurantType.None;
        foreach (LevelRow level in Levels)
        {
            if (level.Type != last) { number++; last = level.Type; }
            if (level.Type == restaurantType) return number;
        }
        return 0;
    }
}
