using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>Food cannot burn for the rest of the level. Granted as a limited booster.</summary>
public sealed class BurnProoferLimitedModule : PreLevelBoosterModule
{
    protected override BoosterType Type => BoosterType.LimitedBurnProofer;

    protected override void Apply() => BoosterEffects.SetBurnProof(_gameManager, true);
}
