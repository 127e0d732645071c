using Velmora.Data.Records;

namespace Velmora.Level.Orders;

/// <summary>Reads the tip settings of a new order ("order_extra_coins"); 3 stages of 4 coins when unset.</summary>
public interface IOrderExtraCoinsSource
{
    OrderExtraCoinsInfo GetOrderExtraCoins();
}
