using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A profile avatar and the level that unlocks it.</summary>
public record struct AvatarInfo(string Name, int UnlockAtLevel)
{
    public static AvatarInfo Parse(IReadOnlyList<string> row) => new(row[0], Cells.Int(row[1]));
}
