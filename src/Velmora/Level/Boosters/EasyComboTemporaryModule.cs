/*
 * Swaps the level's combo window on selection and writes the configured one back once the base
 * class's Step finds the seconds gone.
 */
using Velmora.Core.Injection;
using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>A 4-second combo window while the timed easy combo lasts; the configured window after.</summary>
public sealed class EasyComboTemporaryModule : TemporaryBoosterModule
{
    [Inject] private GameConfig _config = null!;

    protected override BoosterType Type => BoosterType.TemporaryEasyCombo;
    protected override BoosterType PermanentType => BoosterType.EasyCombo;
    protected override void Begin() => _gameManager.Model.ComboTimer = BoosterEffects.kEasyComboTimer;

    protected override void End()
    {
        // The value comes from the config, not from what Begin replaced; with no ComboTimer
        // configured the window becomes 0.
        _gameManager.Model.ComboTimer = _config.HasValue(GameParam.ComboTimer) ? _config.GetValue(GameParam.ComboTimer) : 0f;
        _gameManager.Model.SetChanged();
    }
}
