using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Tools.Base;

/// <summary>The kitchen-shop values a tool reads: cycle time, amount, price, level, top level and
/// whether the unlock sparkle is still due.</summary>
public interface IToolShop
{
    float GetTime(ItemUpgradeType type, RestaurantType restaurant);

    int GetAmount(ItemUpgradeType type, RestaurantType restaurant);

    int GetPrice(ItemUpgradeType type, RestaurantType restaurant);

    /// <summary>The bought level, or -1 when the item is not in the restaurant or still locked at this level.</summary>
    int GetLevel(ItemUpgradeType type, LevelInfo level);

    bool IsUpgraded(ItemUpgradeType type, LevelInfo level);

    /// <summary>True on the level where the item unlocks, until its unlock sparkle was shown once.</summary>
    bool IsShowUnlockParticles(ItemUpgradeType type, LevelInfo level);

    /// <summary>Records (and saves) that the item's unlock sparkle was shown.</summary>
    void MarkUnlockAnimationAsShown(ItemUpgradeType type);
}
