namespace Velmora.Data.Economy;

/// <summary>Values of a kitchen item at one upgrade level.</summary>
public sealed class ShopUpgradeLevelRow
{
    public float Time;
    public int Amount;
    public int Price;
    public int UpgradePrice;
    public int RecommendedFromLevel;
}
