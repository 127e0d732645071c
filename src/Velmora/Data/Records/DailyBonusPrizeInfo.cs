namespace Velmora.Data.Records;

/// <summary>The prizes of one day of the older daily bonus.</summary>
public record struct DailyBonusPrizeInfo(int Day, List<Entity> Entities)
{
    public static DailyBonusPrizeInfo Parse(IReadOnlyList<string> row) =>
        new(Config.Cells.Int(row[0]), EntityPairs.Read(row, 1, 6));
}
