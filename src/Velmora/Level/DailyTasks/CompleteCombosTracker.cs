/*
 * Reports a step of one for each COMBO_COMPLETED event heard between StartTracking and
 * StopTracking.
 */
namespace Velmora.Level.DailyTasks;

/// <summary>One per completed combo.</summary>
public sealed class CompleteCombosTracker : LevelTaskTracker
{
    public override void StartTracking() => _gameManager.COMBO_COMPLETED += OnCombo;

    public override void StopTracking() => _gameManager.COMBO_COMPLETED -= OnCombo;

    private void OnCombo() => FireProgressChanged(1);
}
