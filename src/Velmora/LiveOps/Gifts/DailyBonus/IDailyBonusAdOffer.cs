namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The rewarded ad that doubles a seven-day claim, as the store's ads fulfil it; without one the popup offers no
/// double claim.
/// </summary>
public interface IDailyBonusAdOffer
{
    /// <summary>A rewarded ad was watched to its end, for the placement named.</summary>
    event Action<string>? WATCHED;

    void Show(string placement);
}
