using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A booster the bank sells: amount, price, the level it opens at and its in-level price.</summary>
public record struct BankBoostersInfo(EntityType Type, int Count, int Price, int OpenLevel, int PriceInGame)
{
    public static BankBoostersInfo Parse(IReadOnlyList<string> row) =>
        new(Cells.StrictEnum<EntityType>(row[0]), Cells.Int(row[1]), Cells.Int(row[2]), Cells.Int(row[3]), Cells.Int(row[4]));
}
