using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>Reads runs of (entity type, count) cell pairs that several record rows share.</summary>
public static class EntityPairs
{
    /// <summary>Pairs from <paramref name="first"/> on, while the type cell lies inside the row; at most <paramref name="maxPairs"/>.</summary>
    public static List<Entity> Read(IReadOnlyList<string> row, int first, int maxPairs)
    {
        var list = new List<Entity>();
        for (var k = 0; k < maxPairs; k++)
        {
            var cell = first + 2 * k;
            if (cell >= row.Count) break;
            if (cell + 1 >= row.Count) throw new FormatException($"Entity type in cell {cell} has no count after it");
            list.Add(new Entity(Cells.StrictEnum<EntityType>(row[cell]), Cells.Int(row[cell + 1])));
        }
        return list;
    }
}
