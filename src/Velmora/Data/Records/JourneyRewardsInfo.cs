using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>The prizes of the journey chapters.</summary>
public record struct JourneyRewardsInfo(Entity[] Prizes)
{
    public readonly List<Entity> GetAllPrizes() => Prizes == null ? [] : [.. Prizes];

    /// <summary>One entity per fitting row (cell 1 a type, cell 2 a positive count); other rows are skipped.</summary>
    public static JourneyRewardsInfo ReadRows(IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var prizes = new List<Entity>();
        foreach (var row in rows)
        {
            if (row.Count > 2 && Cells.TryLenientEnum<EntityType>(row[1], out var type) && Cells.TryInt(row[2], out var count) && count > 0)
                prizes.Add(new Entity(type, count));
        }
        return new JourneyRewardsInfo(prizes.ToArray());
    }
}
