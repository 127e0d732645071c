/*
 * Reads a pack id and its sale window from cells 0 to 2 of a row, without comparing the two dates.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A pack sold within a time window.</summary>
public record struct PaymentInfo(PackId PackId, DateTime StartDateTime, DateTime EndDateTime)
{
    public static PaymentInfo Parse(IReadOnlyList<string> row)
    {
        // An absent cell reaches the converters as empty text instead of failing on the index.
        string Cell(int i) => i < row.Count ? row[i] : "";
        return new(Cells.StrictEnum<PackId>(Cell(0)), Cells.Date(Cell(1)), Cells.Date(Cell(2)));
    }
}
