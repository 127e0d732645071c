/*
 * Overwrites the level's coin factor on selection, so together with the limited form it stays 1.3,
 * not 1.69.
 */
using Velmora.Data;

namespace Velmora.Level.Boosters;

/// <summary>Dish and order prices count 1.3 times.</summary>
public sealed class DoubleCoinsModule : PreLevelBoosterModule
{
    protected override BoosterType Type => BoosterType.DoubleCoins;

    protected override void Apply() => _gameManager.Model.CoinsFactor = BoosterEffects.kExtraCoinsFactor;
}
