/*
 * Turns one sheet of cells into daily achievement data. Parse goes over the same rows twice: first
 * for a gift prize from each of rows 1 to 3, then for tasks, which are grouped by category. A row
 * can supply both, since gifts sit in cells 7 and 8 and tasks in cells 0 to 5.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>Daily achievement tasks by category and the three gift bars.</summary>
public record struct DailyAchievementsInfo(List<List<Entity>> GiftsPrizes, Dictionary<DailyAchievementsTaskCategory, List<DailyAchievementsTaskInfo>> TasksInfo)
{
    private const int kTaskCells = 6;

    public static DailyAchievementsInfo Parse(IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var tasks = new Dictionary<DailyAchievementsTaskCategory, List<DailyAchievementsTaskInfo>>();
        // Each category gets its list up front, so the Add below finds its key and a category
        // without tasks yields an empty list.
        foreach (var category in Enum.GetValues<DailyAchievementsTaskCategory>()) tasks[category] = [];
        var gifts = new List<List<Entity>>();
        for (var r = 1; r <= 3; r++)
        {
            var row = rows[r];
            gifts.Add([new Entity(Cells.StrictEnum<EntityType>(row[7]), Cells.Int(row[8]))]);
        }
        foreach (var row in rows)
        {
            if (row.Count < kTaskCells) continue;
            var complete = true;
            // One empty cell among the first six drops the row as a task.
            for (var c = 0; c < kTaskCells; c++) complete &= row[c].Length > 0;
            if (!complete) continue;
            var task = new DailyAchievementsTaskInfo(row[0], row[1], Cells.StrictEnum<DailyAchievementsTaskType>(row[2]),
                Cells.Int(row[3]), Cells.Int(row[4]), Cells.StrictEnum<DailyAchievementsTaskCategory>(row[5]));
            tasks[task.Category].Add(task);
        }
        return new DailyAchievementsInfo(gifts, tasks);
    }
}
