/*
 * Reads the dishes, tutorials and customer tables of the internal file, and defines the result
 * records for that file and for the packs. Dishes come first because the customer sheets are
 * parsed against an index of them by name. CustomersOf hands on the finished customer tables
 * without a GameConfig, so levels can be parsed before anything has been applied.
 */
using Velmora.Data.Records;

namespace Velmora.Data.Config;

public static partial class ConfigParser
{
    private const int kFirstCustomerRange = 3;

    private static InternalTables ReadInternal(RangeReader ranges)
    {
        var dishes = ranges.ReadRows(0, DishInfo.Parse);
        var tutorials = new List<TutorialInfo>();
        // Two sheets make one tutorial list, with the entries of range 1 ahead of those of range
        // 2.
        tutorials.AddRange(ranges.Read(1, rows => ScriptColumn.Columns(rows).Select(TutorialInfo.Parse).ToArray()));
        tutorials.AddRange(ranges.Read(2, rows => ScriptColumn.Columns(rows).Select(TutorialInfo.Parse).ToArray()));

        // Built aside and swapped in whole, so a failing range leaves the previous tables intact.
        var dishesByName = DishInfo.IndexByName(dishes);
        var customers = new Dictionary<RestaurantType, CustomerRestaurantInfo[]>();
        for (var n = 0; n < GameConfig.kCountRestaurants; n++)
        {
            var type = GameConfig.RestaurantOrder[n];
            // Range 3 + n belongs to the restaurant at place n of RestaurantOrder, so changing
            // that order without the file would give restaurants each other's customers.
            customers[type] = ranges.Read(kFirstCustomerRange + n, rows => CustomerRestaurantInfo.ReadTable(rows, dishesByName, type));
        }
        return new InternalTables(dishes, tutorials.ToArray(), customers);
    }

    /// <summary>The customer tables a parsed internal file brings (the level reader of the general file needs them); null for any other.</summary>
    internal static IReadOnlyDictionary<RestaurantType, CustomerRestaurantInfo[]>? CustomersOf(ParsedConfig parsed) =>
        parsed.Succeeded && parsed.Tables is InternalTables tables ? tables.Customers : null;

    private sealed record InternalTables(DishInfo[] Dishes, TutorialInfo[] Tutorials, Dictionary<RestaurantType, CustomerRestaurantInfo[]> Customers) : IConfigTables
    {
        public void ApplyTo(GameConfig config)
        {
            config.Dishes = Dishes;
            config.TutorialSteps = Tutorials;
            config.CustomersRestaurantInfo = Customers;
        }
    }

    private sealed record PacksTables(PacksInfo[] Packs) : IConfigTables
    {
        public void ApplyTo(GameConfig config) => config.Packs = Packs;
    }
}
