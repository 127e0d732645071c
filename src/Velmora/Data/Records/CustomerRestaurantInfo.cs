using System.Runtime.CompilerServices;
using Velmora.Core;
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>One customer of a restaurant's level and the up to three dishes it orders.</summary>
public record struct CustomerRestaurantInfo
{
    public const int kMaxDishes = 3;

    public int Level { get; set; }

    public DishInfo[] Dishes { get; set; }

    public readonly int FoodCount() => Dishes?.Count(d => d.IsFood) ?? 0;

    public readonly int DrinkCount() => Dishes?.Count(d => !d.IsFood) ?? 0;

    /// <summary>Cell 0 the level number, cells 2-4 dish names looked up in <paramref name="dishes"/>.</summary>
    public static CustomerRestaurantInfo Parse(IReadOnlyList<string> row, IReadOnlyList<DishInfo> dishes, RestaurantType type) =>
        Parse(row, DishInfo.IndexByName(dishes), type);

    /// <summary>The same with the dishes already indexed by name (a whole sheet shares one index).</summary>
    public static CustomerRestaurantInfo Parse(IReadOnlyList<string> row, IReadOnlyDictionary<string, DishInfo> dishesByName, RestaurantType type)
    {
        var level = Cells.Int(row[0]);
        var count = Math.Clamp(row.Count - 2, 0, kMaxDishes);
        var result = new DishInfo[count];
        for (var i = 0; i < count; i++)
        {
            var name = row[2 + i];
            if (dishesByName.TryGetValue(name, out var dish))
            {
                result[i] = dish;
            }
            else
            {
                result[i] = new DishInfo { Name = "", Ingredients = [], IsFood = false };
                Log.Warning(Channel.Config, "Not found dish with name " + name);
            }
        }
        if (count == 0) Log.Warning(Channel.Config, $"Found customer with empty dishes {type} {level}");
        return new CustomerRestaurantInfo { Level = level, Dishes = result };
    }

    /// <summary>A restaurant's customer sheet; an empty row keeps an all-zero slot that no level selects.</summary>
    public static CustomerRestaurantInfo[] ReadTable(IReadOnlyList<IReadOnlyList<string>> rows, IReadOnlyList<DishInfo> dishes, RestaurantType type) =>
        ReadTable(rows, DishInfo.IndexByName(dishes), type);

    public static CustomerRestaurantInfo[] ReadTable(IReadOnlyList<IReadOnlyList<string>> rows, IReadOnlyDictionary<string, DishInfo> dishesByName, RestaurantType type)
    {
        var table = new CustomerRestaurantInfo[rows.Count];
        // A sheet orders the same few combinations of dishes again and again; customers who order the same ones share
        // one array (nothing writes into an order's dishes: an order that changes them takes a copy). The index is kept
        // per thread and emptied after each sheet, so a load's twelve sheets do not each grow one of their own. It compares
        // the cells by reference: a file's reader hands out one string per distinct text, and a text met again in another
        // string only misses the sharing, not the right dishes.
        var shared = _sharedDishes ??= [];
        try
        {
            Fill(table, rows, dishesByName, type, shared);
        }
        finally
        {
            shared.Clear();
        }
        return table;
    }

    [ThreadStatic] private static Dictionary<DishCells, DishInfo[]>? _sharedDishes;

    // The dish cells of a row, equal when they are the same strings. A type of the game's own rather than a tuple, so
    // the index runs on code compiled ahead of time instead of code compiled at the first load.
    private readonly struct DishCells(string first, string? second, string? third) : IEquatable<DishCells>
    {
        public readonly string First = first;
        public readonly string? Second = second;
        public readonly string? Third = third;

        public static DishCells Of(IReadOnlyList<string> row) =>
            new(row[2], row.Count > 3 ? row[3] : null, row.Count > 4 ? row[4] : null);

        public bool Equals(DishCells other) =>
            ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second) && ReferenceEquals(Third, other.Third);

        public override bool Equals(object? obj) => obj is DishCells other && Equals(other);

        public override int GetHashCode() =>
            (RuntimeHelpers.GetHashCode(First) * 31 + RuntimeHelpers.GetHashCode(Second)) * 31 + RuntimeHelpers.GetHashCode(Third);
    }

    private static void Fill(CustomerRestaurantInfo[] table, IReadOnlyList<IReadOnlyList<string>> rows,
        IReadOnlyDictionary<string, DishInfo> dishesByName, RestaurantType type, Dictionary<DishCells, DishInfo[]> shared)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Count == 0)
            {
                table[i] = new CustomerRestaurantInfo { Dishes = [] };
                continue;
            }
            bool named = row.Count > 2;
            var cells = named ? DishCells.Of(row) : default;
            if (named && shared.TryGetValue(cells, out var dishes))
            {
                table[i] = new CustomerRestaurantInfo { Level = Cells.Int(row[0]), Dishes = dishes };
                continue;
            }
            table[i] = Parse(row, dishesByName, type);
            // A combination with an unknown dish is not shared, so each customer ordering it still reports it.
            if (named && Array.TrueForAll(table[i].Dishes, d => d.Name.Length > 0)) shared[cells] = table[i].Dishes;
        }
    }
}
