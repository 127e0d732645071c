using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Tools;

/// <summary>The kitchen-shop values a tool reads: cycle time, amount, price, level and top level.</summary>
public interface IToolShop
{
    float GetTime(ItemUpgradeType type, RestaurantType restaurant);

    int GetAmount(ItemUpgradeType type, RestaurantType restaurant);

    int GetPrice(ItemUpgradeType type, RestaurantType restaurant);

    /// <summary>The bought level, or -1 when the item is not in the restaurant or still locked at this level.</summary>
    int GetLevel(ItemUpgradeType type, LevelInfo level);

    bool IsUpgraded(ItemUpgradeType type, LevelInfo level);
}
