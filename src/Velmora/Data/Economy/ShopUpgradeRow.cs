namespace Velmora.Data.Economy;

/// <summary>One kitchen item of one restaurant and its upgrade levels (level 0 first).</summary>
public sealed class ShopUpgradeRow
{
    public int Id;
    public RestaurantType RestaurantType = RestaurantType.None;
    public int ItemType;
    public int ParentUpgrade;
    public ShopUpgradeLevelRow[] Levels = Array.Empty<ShopUpgradeLevelRow>();
    public int UnlockLevel;

    public int LevelsUpgrade => Levels.Length;
}
