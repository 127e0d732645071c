using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>Everything cooks at once. Granted as a limited booster.</summary>
public sealed class InstantCookLimitedModule : PreLevelBoosterModule
{
    protected override BoosterType Type => BoosterType.LimitedInstantCook;

    protected override void Apply() => BoosterEffects.InstantCook(_gameManager);
}
