/*
 * Builds flash deal settings from cells 0 to 5 of one row, in parameter order, so reordering the
 * parameters also changes which cell feeds which setting.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>Settings of flash deals.</summary>
public record struct FlashDealSettings(int HoursPauseAfterAllSkip, int HoursPauseAfterBuy, int LooseAmount_1, int LooseAmount_2, int LooseAmount_3, int MinLevel)
{
    public static FlashDealSettings Parse(IReadOnlyList<string> row) =>
        new(Cells.Int(row[0]), Cells.Int(row[1]), Cells.Int(row[2]), Cells.Int(row[3]), Cells.Int(row[4]), Cells.Int(row[5]));
}
