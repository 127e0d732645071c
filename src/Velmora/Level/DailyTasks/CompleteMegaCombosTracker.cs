/*
 * Turns each MEGA_COMBO_COMPLETED event into a progress step of one between StartTracking and
 * StopTracking; COMBO_COMPLETED is not heard here.
 */
namespace Velmora.Level.DailyTasks;

/// <summary>One per completed mega combo.</summary>
public sealed class CompleteMegaCombosTracker : LevelTaskTracker
{
    public override void StartTracking() => _gameManager.MEGA_COMBO_COMPLETED += OnMegaCombo;

    public override void StopTracking() => _gameManager.MEGA_COMBO_COMPLETED -= OnMegaCombo;

    private void OnMegaCombo() => FireProgressChanged(1);
}
