namespace Velmora.Services.Difficulty;

/// <summary>The economy adjustment of one price query: the coins added to kitchen upgrades of a restaurant.</summary>
public readonly record struct DEAAdjustment(int AddPrice, bool IsApplied, int RestaurantId, int CoinInventory)
{
    public static DEAAdjustment Empty => new(0, false, 0, 0);
}
