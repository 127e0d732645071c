/*
 * Listens for the Fail decision and raises session counters: the total first, then one chosen by
 * why the level ended. The cause is read from the GameModel when the decision arrives, so
 * EndReason must be set by then.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Objectives;

/// <summary>Counts a refused offer after a lost level by its cause, for the gameplay hints.</summary>
public sealed class LoseDetectorModule : Module
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private LoseCounters _counters = null!;

    public override void Initialize() => _gameManager.GAME_END_DECISION += OnDecision;

    private void OnDecision(GameEndDecision decision)
    {
        if (decision != GameEndDecision.Fail) return;
        _counters.TutorialLoseCount++;
        var model = _gameManager.Model;
        // Returns even when the secondary goal is not DontBurn, so a second-goal loss never counts
        // against the main goal.
        if (model.EndReason == GameEndReason.FailSecondGoal)
        {
            if (model.Info.SecondaryGoal == SecondaryGoalType.DontBurn) _counters.TutorialHintDontBurnLose++;
            return;
        }
        switch (model.Info.MainGoal)
        {
            case MainGoalType.Coins: _counters.TutorialHintCoinsLose++; break;
            case MainGoalType.Dishes: _counters.TutorialHintDishesLose++; break;
            case MainGoalType.Likes: _counters.TutorialHintLikesLose++; break;
        }
    }

    public override void Dispose() => _gameManager.GAME_END_DECISION -= OnDecision;
}
