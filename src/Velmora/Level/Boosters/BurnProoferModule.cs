using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>Food cannot burn for the rest of the level.</summary>
public sealed class BurnProoferModule : PreLevelBoosterModule
{
    protected override BoosterType Type => BoosterType.BurnProofer;

    protected override void Apply() => BoosterEffects.SetBurnProof(_gameManager, true);
}
