/*
 * Adds one to the task's progress for each BOOSTER_SELECTED event whose type is in the list a
 * subclass supplies, from Initialize until Dispose.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.LiveOps.DailyAchievements;

namespace Velmora.Level.DailyAchievements;

/// <summary>One per booster of the target kinds used in the level.</summary>
public abstract class BaseUseBoosterDailyTask : DailyAchievementsBaseTask
{
    [Inject] protected GameManager _gameManager = null!;

    public abstract IReadOnlyList<BoosterType> TargetBoosterType { get; }

    public override void Initialize() => _gameManager.BOOSTER_SELECTED += OnBoosterSelected;

    public override void Dispose() => _gameManager.BOOSTER_SELECTED -= OnBoosterSelected;

    private void OnBoosterSelected(BoosterType type)
    {
        // A type listed twice still adds one, and an empty list counts nothing.
        if (TargetBoosterType.Contains(type)) Model.Progress++;
    }
}
