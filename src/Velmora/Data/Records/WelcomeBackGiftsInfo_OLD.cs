namespace Velmora.Data.Records;

/// <summary>The older welcome-back gift, keyed by hours away.</summary>
public record struct WelcomeBackGiftsInfo_OLD(int TotalHours, List<Entity> EntityList)
{
    public static WelcomeBackGiftsInfo_OLD Parse(IReadOnlyList<string> row) =>
        new(Config.Cells.Int(row[0]), EntityPairs.Read(row, 1, 9));
}
