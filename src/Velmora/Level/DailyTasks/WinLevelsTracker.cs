/*
 * Listens to GAME_END between StartTracking and StopTracking and reports one step when the reason
 * is a win; other endings report nothing.
 */
using Velmora.Level.Models;

namespace Velmora.Level.DailyTasks;

/// <summary>One per won level.</summary>
public sealed class WinLevelsTracker : LevelTaskTracker
{
    public override void StartTracking() => _gameManager.GAME_END += OnGameEnd;

    public override void StopTracking() => _gameManager.GAME_END -= OnGameEnd;

    private void OnGameEnd(GameEndReason reason)
    {
        if (reason == GameEndReason.Win) FireProgressChanged(1);
    }
}
