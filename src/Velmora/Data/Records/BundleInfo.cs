using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A downloadable bundle and when it becomes available.</summary>
public record struct BundleInfo(string Name, int UnlockLevel, int UnlockDay, int Capacity, float Size)
{
    public static BundleInfo Parse(IReadOnlyList<string> row) =>
        new(row[0], Cells.Int(row[1]), Cells.Int(row[2]), Cells.Int(row[3]), Cells.Float(row[4]));
}
