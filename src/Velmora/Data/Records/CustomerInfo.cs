/*
 * Builds a customer record from one sheet row, whose cells 0 to 3 follow the order of the record's
 * parameters.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A customer character the player can own.</summary>
public record struct CustomerInfo(CustomerType Type, bool IsStartBought, int Price, int CustomerOpenLevel)
{
    public static CustomerInfo Parse(IReadOnlyList<string> row) =>
        new(Cells.StrictEnum<CustomerType>(row[0]), Cells.Bool(row[1]), Cells.Int(row[2]), Cells.Int(row[3]));
}
