/*
 * Turns the first three cells of a row, in that order, into the integer settings of booster deals.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>Settings of booster purchase deals.</summary>
public record struct PurchaseDealBoostersSettingsInfo(int MinLevel, int DurationInMinutes, int PauseDurationInHours)
{
    public static PurchaseDealBoostersSettingsInfo Parse(IReadOnlyList<string> row) =>
        new(Cells.Int(row[0]), Cells.Int(row[1]), Cells.Int(row[2]));
}
