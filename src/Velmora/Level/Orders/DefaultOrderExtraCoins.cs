using Velmora.Data.Records;

namespace Velmora.Level.Orders;

/// <summary>The tip settings used when the remote value is missing or broken.</summary>
public sealed class DefaultOrderExtraCoins : IOrderExtraCoinsSource
{
    public const int kDefaultStages = 3;
    public const int kDefaultRewardPerStage = 4;

    public OrderExtraCoinsInfo Value { get; set; } = new(kDefaultStages, kDefaultRewardPerStage);

    public OrderExtraCoinsInfo GetOrderExtraCoins() => Value;
}
