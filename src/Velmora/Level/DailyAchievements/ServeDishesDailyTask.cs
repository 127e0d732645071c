/*
 * Raises the task's progress by one on each DISH_COMPLETE event heard between Initialize and
 * Dispose.
 */
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.LiveOps.DailyAchievements;

namespace Velmora.Level.DailyAchievements;

/// <summary>One per dish served.</summary>
public sealed class ServeDishesDailyTask : DailyAchievementsBaseTask
{
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize() => _gameManager.DISH_COMPLETE += OnDishComplete;

    public override void Dispose() => _gameManager.DISH_COMPLETE -= OnDishComplete;

    /// <summary>
    /// Both indices are ignored, so food and drinks count alike.
    /// </summary>
    private void OnDishComplete(int placeIndex, int dishIndex) => Model.Progress++;
}
