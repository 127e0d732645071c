using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>What the player gets when a new restaurant opens.</summary>
public record struct NewRestaurantsRewardsInfo(int UnlimitedMinutes, int Gems, Entity Entity)
{
    public static NewRestaurantsRewardsInfo Parse(IReadOnlyList<string> row) =>
        new(Cells.Int(row[0]), Cells.Int(row[1]), new Entity(Cells.StrictEnum<EntityType>(row[2]), Cells.Int(row[3])));
}
