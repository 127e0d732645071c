namespace Velmora.LiveOps.DailyTasks;

/// <summary>The four kinds of daily task; one task of each runs every day. Stored by value.</summary>
public enum DailyTaskCategory
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
}
