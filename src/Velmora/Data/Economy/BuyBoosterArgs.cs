using Velmora.Core.Contracts;

namespace Velmora.Data.Economy;

/// <summary>
/// The booster shop popup's arguments: the booster on sale and where it is bought (the price and
/// count differ in a level and in the lobby). Kept here because the booster manager opens it.
/// </summary>
public sealed record BuyBoosterArgs(EntityType Booster, BuyType BuyType = BuyType.InGame) : IWindowArgs
{
    public string Window => BoosterManager.kBuyBoosterWindow;
}
