/*
 * Forwards each tool query to the player's ShopManager, turning the item type into the integer id
 * the shop takes. It keeps no state of its own, so every answer is the shop's at the time of the
 * call.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;

namespace Velmora.Level.Tools.Base;

/// <summary>The tools' view of the player's kitchen shop.</summary>
public sealed class ShopManagerToolShop : IToolShop
{
    private readonly ShopManager _shop;

    public ShopManagerToolShop(ShopManager shop)
    {
        _shop = shop;
    }

    public float GetTime(ItemUpgradeType type, RestaurantType restaurant) => _shop.GetTime((int)type, restaurant);

    public int GetAmount(ItemUpgradeType type, RestaurantType restaurant) => _shop.GetAmount((int)type, restaurant);

    public int GetPrice(ItemUpgradeType type, RestaurantType restaurant) => _shop.GetPrice((int)type, restaurant);

    public int GetLevel(ItemUpgradeType type, LevelInfo level) => _shop.GetLevel((int)type, level.Type);

    public bool IsUpgraded(ItemUpgradeType type, LevelInfo level) => _shop.IsUpgraded((int)type, Row(level));

    public bool IsShowUnlockParticles(ItemUpgradeType type, LevelInfo level) => _shop.IsShowUnlockParticles((int)type, Row(level));

    public void MarkUnlockAnimationAsShown(ItemUpgradeType type) => _shop.MarkUnlockAnimationAsShown((int)type);

    /// <summary>
    /// The two unlock-dependent queries take a LevelRow, so one is built per call from the level's
    /// index, restaurant type and number in restaurant; its other fields are left unset.
    /// </summary>
    private static LevelRow Row(LevelInfo level) =>
        new() { Index = level.Index, Type = level.Type, NumberInRestaurant = level.NumberInRestaurant };
}
