using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>Extra facts about a restaurant (whether it serves drinks).</summary>
public record struct RestaurantAdditionalInfo(RestaurantType RestaurantType, bool HasDrinks)
{
    public static RestaurantAdditionalInfo Parse(IReadOnlyList<string> row) =>
        new(Cells.StrictEnum<RestaurantType>(row[0]), Cells.Int(row[1]) != 0);
}
