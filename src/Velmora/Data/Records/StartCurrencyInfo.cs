using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>An item a fresh inventory starts with.</summary>
public record struct StartCurrencyInfo(Entity Entity)
{
    public static StartCurrencyInfo Parse(IReadOnlyList<string> row) =>
        new(new Entity(Cells.StrictEnum<EntityType>(row[0]), Cells.Int(row[1])));
}
