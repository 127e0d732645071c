/*
 * Turns calendar rows into date ranges on the online events. Events are first indexed by exact
 * name, then the rows are walked in order, each matching cell adding or extending a range and
 * setting category and unlock values. Events the calendar never names are still returned, in
 * first-seen order.
 */
using Velmora.Data.Records;

namespace Velmora.Data.Config;

/// <summary>Joins the online live-op events with the calendar: each row is one day, each column a category.</summary>
internal static class LiveOpsCalendar
{
    public static LiveOpsInfo[] Apply(LiveOpsInfo[] online, Dictionary<LiveOpCategoryType, LiveOpsCategoryInfo> categories, IReadOnlyList<IReadOnlyList<string>> rows)
    {
        // Insertion order of first occurrence, later events of the same name replace earlier ones.
        var order = new List<string>();
        var events = new Dictionary<string, LiveOpsInfo>(StringComparer.Ordinal);
        foreach (var e in online)
        {
            if (!events.ContainsKey(e.Name)) order.Add(e.Name);
            events[e.Name] = e;
        }

        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Count <= 1) continue;
            var start = Cells.Date(row[0]).AddHours(GameConfig.kLiveopsHoursOffset);
            var end = start.AddDays(1);
            // A single empty row is bridged from index 3 on: if row 4 is empty, row 5 compares
            // with row 3. Row 0 compares with itself.
            var compare = i == 0 ? row : i <= 2 ? rows[i - 1] : rows[i - 1].Count > 0 ? rows[i - 1] : rows[i - 2];
            for (var j = 1; j < row.Count; j++)
            {
                if (!events.TryGetValue(row[j], out var info)) continue;
                var continues = j < compare.Count && info.Dates.Count > 0 && compare[j] == info.Name;
                // The same name in the same column on two adjacent rows gives one two-day range,
                // not two.
                if (continues) info.Dates[^1] = info.Dates[^1] with { End = end };
                else info.Dates.Add(new DateRange(start, end));
                // The column index is the category's numeric value, so reordering columns changes
                // categories.
                var category = (LiveOpCategoryType)j;
                if (!categories.TryGetValue(category, out var unlock))
                    throw new FormatException($"Calendar column {category} has no category row");
                info.CategoryType = category;
                info.UnlockLevel = unlock.UnlockAtLevel;
                info.UnlockDay = unlock.UnlockDay;
                events[row[j]] = info;
            }
        }
        return order.Select(n => events[n]).ToArray();
    }
}
