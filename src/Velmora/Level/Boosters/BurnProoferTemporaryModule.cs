/*
 * Turns burn-proofing on for the level and its cookers on selection, and off again when the base
 * class's Step finds the seconds gone.
 */
using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>Food cannot burn while the timed burn proofer lasts.</summary>
public sealed class BurnProoferTemporaryModule : TemporaryBoosterModule
{
    protected override BoosterType Type => BoosterType.TemporaryBurnProofer;
    /// <summary>
    /// While this booster's bit is set too, End is not called and food stays burn-proof.
    /// </summary>
    protected override BoosterType PermanentType => BoosterType.BurnProofer;
    protected override void Begin() => BoosterEffects.SetBurnProof(_gameManager, true);
    protected override void End() => BoosterEffects.SetBurnProof(_gameManager, false);
}
