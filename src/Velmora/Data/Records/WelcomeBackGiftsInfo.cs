namespace Velmora.Data.Records;

/// <summary>A welcome-back gift for a span of days away.</summary>
public record struct WelcomeBackGiftsInfo(int MinDay, int MaxDay, List<Entity> EntityList)
{
    public static WelcomeBackGiftsInfo Parse(IReadOnlyList<string> row) =>
        new(Config.Cells.Int(row[0]), Config.Cells.Int(row[1]), EntityPairs.Read(row, 2, 9));
}
