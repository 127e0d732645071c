/*
 * Reads a live-op event from a row and finds its next start date. Parse takes the name, type,
 * three goals and nine prizes from the first 25 cells, then reads the cells after them either as
 * main prizes or as unlock rules, depending on the online flag and the row length. It leaves Dates
 * empty, so the calendar ranges have to be added before GetNextEventDate can find one.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A live-op event: goals with prizes, the calendar dates it runs and its unlock rules.</summary>
public record struct LiveOpsInfo
{
    private const int kMinCells = 25;
    private const int kUnlockRowCells = 28;
    private const int kMainPrizeRowCells = 35;
    private const int kMainPrizeCount = 5;

    public string Name { get; set; }
    public LiveOpsType Type { get; set; }
    public LiveOpsPrize[] Prizes { get; set; }
    public int[] Goals { get; set; }
    public LiveOpCategoryType CategoryType { get; set; }
    public List<DateRange> Dates { get; set; }
    public List<LiveOpsPrize> MainPrize { get; set; }
    public string BundleName { get; set; }
    public int EnoughAmount { get; set; }
    public int UnlockLevel { get; set; }
    public int UnlockDay { get; set; }
    public int ExtraNotificationAtLevel { get; set; }

    public static LiveOpsInfo Parse(IReadOnlyList<string> row, bool online)
    {
        if (row.Count < kMinCells) throw new FormatException($"A live-op row needs {kMinCells} cells, has {row.Count}");
        var info = new LiveOpsInfo
        {
            Dates = [],
            MainPrize = [],
            Name = row[0],
            Type = Cells.StrictEnum<LiveOpsType>(row[1]),
            BundleName = row[2],
            Goals = [Cells.Int(row[3]), Cells.Int(row[4]), Cells.Int(row[5])],
            Prizes = new LiveOpsPrize[9],
        };
        // Three prizes share each goal: p / 3 picks goal cell 3, 4 or 5, and the type/count pairs
        // fill cells 6 to 23. For p = 4 the goal is in cell 4 and the pair in cells 14 and 15.
        for (var p = 0; p < 9; p++)
        {
            var cell = 6 + 2 * p;
            info.Prizes[p] = LiveOpsPrize.Parse(row[3 + p / 3], row[cell], row[cell + 1]);
        }
        info.EnoughAmount = Cells.Int(row[24]);
        // Cell 25 onward has two meanings: five main prize pairs in an online row of 28 cells or
        // more, otherwise the unlock rules. A row of exactly 25 cells has neither, and the unlock
        // values stay 0.
        if (online && row.Count >= kUnlockRowCells)
        {
            if (row.Count < kMainPrizeRowCells) throw new FormatException($"An online live-op row with main prizes needs {kMainPrizeRowCells} cells");
            for (var m = 0; m < kMainPrizeCount; m++)
            {
                var cell = 25 + 2 * m;
                // Main prizes have no goal cell, so their goal is 0.
                info.MainPrize.Add(new LiveOpsPrize(0, new Entity(Cells.StrictEnum<EntityType>(row[cell]), Cells.Int(row[cell + 1]))));
            }
        }
        else if (row.Count > kMinCells)
        {
            info.UnlockLevel = Cells.Int(row[25]);
            info.UnlockDay = Cells.Int(row[26]);
            info.ExtraNotificationAtLevel = Cells.Int(row[27]);
        }
        return info;
    }

    /// <summary>The start of the first range that starts on or after the given day.</summary>
    public readonly DateTime GetNextEventDate(DateTime date)
    {
        foreach (var range in Dates ?? [])
        {
            // Whole days are compared, so a range that began earlier on the same day still
            // matches. Ranges are tried in list order, so the result is the nearest start only
            // when Dates is sorted.
            if (range.Start.Date >= date.Date) return range.Start;
        }
        // MinValue tells the caller that no range matched.
        return DateTime.MinValue;
    }
}
