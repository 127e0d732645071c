using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.LiveOps.DailyAchievements;

namespace Velmora.Level.DailyAchievements;

/// <summary>
/// One per level won without having left it for the lobby before: leaving counts a try on the task, and
/// the win after such a try only clears the count.
/// </summary>
public sealed class WinLevelsInFirstTryDailyTask : DailyAchievementsBaseTask
{
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize() => _gameManager.GAME_END_DECISION += OnDecision;

    public override void Dispose() => _gameManager.GAME_END_DECISION -= OnDecision;

    private void OnDecision(GameEndDecision decision)
    {
        if (decision == GameEndDecision.Win)
        {
            if (Model.LevelPassTryCount > 0) Model.LevelPassTryCount = 0;
            else Model.Progress++;
        }
        else if (decision == GameEndDecision.GoToLobby) Model.LevelPassTryCount++;
    }
}
