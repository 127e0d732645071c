using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A prize of the older daily bonus and its icon.</summary>
public record struct DailyBonusInfo(Entity Entity, IconType Icon)
{
    public static DailyBonusInfo Parse(IReadOnlyList<string> row) =>
        new(new Entity(Cells.StrictEnum<EntityType>(row[0]), Cells.Int(row[1])), Cells.StrictEnum<IconType>(row[2]));
}
