/*
 * Reads from cells 0 to 2 of a row which level and day unlock a live-op calendar category.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>When a calendar category becomes available.</summary>
public record struct LiveOpsCategoryInfo(LiveOpCategoryType Type, int UnlockAtLevel, int UnlockDay)
{
    public static LiveOpsCategoryInfo Parse(IReadOnlyList<string> row) =>
        new(Cells.StrictEnum<LiveOpCategoryType>(row[0]), Cells.Int(row[1]), Cells.Int(row[2]));
}
