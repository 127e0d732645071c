using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>Dish and order prices count 1.3 times. Granted as a limited booster.</summary>
public sealed class DoubleCoinsLimitedModule : PreLevelBoosterModule
{
    protected override BoosterType Type => BoosterType.LimitedDoubleCoins;

    protected override void Apply() => _gameManager.Model.CoinsFactor = BoosterEffects.kExtraCoinsFactor;
}
