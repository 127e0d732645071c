/*
 * Adds one to the task's progress when the level's end decision is a win, listening from
 * Initialize until Dispose.
 */
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.LiveOps.DailyAchievements;

namespace Velmora.Level.DailyAchievements;

/// <summary>One per level won.</summary>
public sealed class WinLevelsDailyTask : DailyAchievementsBaseTask
{
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize() => _gameManager.GAME_END_DECISION += OnDecision;

    public override void Dispose() => _gameManager.GAME_END_DECISION -= OnDecision;

    private void OnDecision(GameEndDecision decision)
    {
        // Other decisions, such as GoToLobby, leave the progress as it was.
        if (decision == GameEndDecision.Win) Model.Progress++;
    }
}
