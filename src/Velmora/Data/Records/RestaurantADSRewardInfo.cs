/*
 * Reads a twelve-cell row: three enums that describe the level, three entity types, then counts
 * and discounts in turn. Entities and WantMoreDiscount share one order, so index k in both belongs
 * to the same prize.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>Prizes of a restaurant ad by level kind, with the want-more discounts.</summary>
public record struct RestaurantADSRewardInfo(DurationObjectiveType DurationType, MainGoalType MainGoalType, SecondaryGoalType SecondaryGoalType,
    List<Entity> Entities, List<float> WantMoreDiscount)
{
    public static T ParseEnum<T>(string cell) where T : struct, Enum => Cells.StrictEnum<T>(cell);

    public static RestaurantADSRewardInfo Parse(IReadOnlyList<string> row)
    {
        var entities = new List<Entity>
        {
            new(ParseEnum<EntityType>(row[3]), 0),
            new(ParseEnum<EntityType>(row[4]), 0),
            new(ParseEnum<EntityType>(row[5]), 0),
        };
        // Counts sit in cells 6, 8 and 10, each followed by its discount in 7, 9 and 11.
        entities[0].Count = Cells.Int(row[6]);
        entities[1].Count = Cells.Int(row[8]);
        entities[2].Count = Cells.Int(row[10]);
        return new RestaurantADSRewardInfo(ParseEnum<DurationObjectiveType>(row[0]), ParseEnum<MainGoalType>(row[1]), ParseEnum<SecondaryGoalType>(row[2]),
            entities, [Cells.Float(row[7]), Cells.Float(row[9]), Cells.Float(row[11])]);
    }
}
