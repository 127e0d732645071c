using System.Globalization;
using Velmora.Services.Analytics;

namespace Velmora.LiveOps.DailyTasks;

/// <summary>The daily tasks' analytics report; its name is the dashboards' contract, spelling and all.</summary>
public static class DailyTasksAnalytics
{
    public const string kCompletedEvent = "dailtytask_completed";

    public static void EventDailyTaskCompleted(this AnalyticManager analytics, int category) =>
        analytics.LogEvent(kCompletedEvent, AnalyticManager.Param("category_name", category.ToString(CultureInfo.InvariantCulture)));
}
