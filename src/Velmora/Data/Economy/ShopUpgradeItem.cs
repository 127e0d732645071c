namespace Velmora.Data.Economy;

/// <summary>The level bought for one kitchen item, as saved.</summary>
public sealed class ShopUpgradeItem
{
    public int Id;
    public int Level;
}
