using Velmora.Data.Records;
using Velmora.LiveOps.DailyTasks.Achievements;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>
/// Counts one daily achievement while a module holds it. A tracker only adds to its task's progress;
/// whether the goal is reached and the reward paid is left to the manager and the popup.
/// </summary>
public abstract class DailyAchievementsBaseTask
{
    public DailyAchievementTaskModel Model { get; set; } = null!;

    public DailyAchievementsTaskInfo Info { get; set; }

    public virtual DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Restaurant;

    public virtual void Initialize() { }

    public virtual void Dispose() { }
}

/// <summary>A tracker whose progress is written at once, since it counts outside a level's own save at its end.</summary>
public abstract class SavingDailyAchievementsTask : DailyAchievementsBaseTask
{
    [Velmora.Core.Injection.Inject] protected DailyAchievementsManager _dailyAchievementsManager = null!;

    protected void AddProgress(int amount)
    {
        if (amount <= 0) return;
        Model.Progress += amount;
        _dailyAchievementsManager.Save();
    }
}
