/*
 * Writes the combo window into the level model on the first selection; the base class then
 * unsubscribes, so repeats do nothing.
 */
using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>The combo window becomes 4 seconds.</summary>
public sealed class EasyComboModule : PreLevelBoosterModule
{
    protected override BoosterType Type => BoosterType.EasyCombo;

    protected override void Apply() => _gameManager.Model.ComboTimer = BoosterEffects.kEasyComboTimer;
}
