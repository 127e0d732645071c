using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>The combo window becomes 4 seconds. Granted as a limited booster.</summary>
public sealed class EasyComboLimitedModule : PreLevelBoosterModule
{
    protected override BoosterType Type => BoosterType.LimitedEasyCombo;

    protected override void Apply() => _gameManager.Model.ComboTimer = BoosterEffects.kEasyComboTimer;
}
