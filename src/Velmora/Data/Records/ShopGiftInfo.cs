/*
 * Reads a row of any even length as type and count pairs, so four cells give two entities and an
 * empty row gives none.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A kitchen shop gift: pairs of entity type and count.</summary>
public record struct ShopGiftInfo(Entity[] Entities)
{
    public static ShopGiftInfo Parse(IReadOnlyList<string> row)
    {
        if (row.Count % 2 != 0) throw new FormatException("A shop gift row needs pairs of type and count");
        var entities = new Entity[row.Count / 2];
        for (var k = 0; k < entities.Length; k++)
        {
            // Neither result is checked, so an unreadable cell leaves its pair in the array.
            Cells.TryLenientEnum<EntityType>(row[2 * k], out var type);
            Cells.TryInt(row[2 * k + 1], out var count);
            entities[k] = new Entity(type, count);
        }
        return new ShopGiftInfo(entities);
    }
}
