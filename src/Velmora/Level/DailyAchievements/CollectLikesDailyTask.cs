using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.LiveOps.DailyAchievements;

namespace Velmora.Level.DailyAchievements;

/// <summary>One per fully served customer in a level whose main goal is likes: each such customer is a like.</summary>
public sealed class CollectLikesDailyTask : DailyAchievementsBaseTask
{
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize() => _gameManager.ORDER_COMPLETE += OnOrderComplete;

    public override void Dispose() => _gameManager.ORDER_COMPLETE -= OnOrderComplete;

    private void OnOrderComplete(int placeIndex, OrderCompleteReason reason)
    {
        if (reason == OrderCompleteReason.FinishAllDishes && _gameManager.Model.Info.MainGoal == MainGoalType.Likes) Model.Progress++;
    }
}
