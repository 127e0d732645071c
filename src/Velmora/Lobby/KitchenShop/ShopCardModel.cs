using Velmora.Core;
using Velmora.Data.Economy;
using Velmora.Data.Records;

namespace Velmora.Lobby.KitchenShop;

/// <summary>One tool of the restaurant as the kitchen shop shows it: its level, next price and the values it gives.</summary>
public sealed class ShopCardModel : Observable
{
    public ShopCardModel(ShopUpgradeRow info, ShopItemModel item)
    {
        Info = info;
        Item = item;
    }

    public ShopUpgradeRow Info { get; }

    public ShopItemModel Item { get; }

    public ItemUpgradeType Type => (ItemUpgradeType)Info.ItemType;

    public bool IsUnlock { get; set; }

    public bool IsRecommended { get; set; }

    public int EffectiveUpgradePrice { get; set; } = -1;

    /// <summary>Global level number from which the tool can be upgraded.</summary>
    public int UnlockLevel { get; set; }

    public bool IsMaxLevel => Item.Level >= Info.LevelsUpgrade - 1;
}
