using Velmora.Core;
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A dish: its name and the ingredients it is built from. Drinks carry "Juice" in the name.</summary>
public record struct DishInfo
{
    public const string kDrinkTag = "Juice";

    public string Name { get; set; }

    public Ingredient[] Ingredients { get; set; }

    public bool IsFood { get; set; }

    /// <summary>Dishes by name; where two share a name the first counts, as a search from the top would find it.</summary>
    public static Dictionary<string, DishInfo> IndexByName(IReadOnlyList<DishInfo> dishes)
    {
        var index = new Dictionary<string, DishInfo>(dishes.Count, StringComparer.Ordinal);
        for (var i = 0; i < dishes.Count; i++) index.TryAdd(dishes[i].Name, dishes[i]);
        return index;
    }

    /// <summary>Cell 1 is the name, every cell from 2 on an ingredient name.</summary>
    public static DishInfo Parse(IReadOnlyList<string> row)
    {
        var name = row[1];
        var ingredients = new Ingredient[Math.Max(0, row.Count - 2)];
        for (var i = 2; i < row.Count; i++)
        {
            if (Cells.TryLenientEnum<Ingredient>(row[i], out var ingredient)) ingredients[i - 2] = ingredient;
            else Log.Warning(Channel.Config, "Can`t parse dish info: " + row[i]);
        }
        return new DishInfo { Name = name, Ingredients = ingredients, IsFood = !name.Contains(kDrinkTag, StringComparison.Ordinal) };
    }
}
