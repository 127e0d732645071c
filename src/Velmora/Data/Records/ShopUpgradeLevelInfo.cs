namespace Velmora.Data.Records;

/// <summary>One upgrade level of a kitchen shop item.</summary>
public record struct ShopUpgradeLevelInfo(float Time, int Amount, int Price, int UpgradePrice, int RecommendedFromLevel);
