/*
 * Numbers each place of sale explicitly, so reordering the members leaves their values unchanged.
 */
namespace Velmora.Data.Records;

/// <summary>Where a pack is sold.</summary>
public enum PurchasesPlace
{
    Bank = 0,
    Deal = 1,
    Lives = 2,
    PiggyBank = 3,
    NoAds = 4,
    PurchaseDeals = 5,
    FlashDeal = 6,
    WeekendDeal = 7,
    Template1 = 8,
    ChefsGold = 9,
    VantorPass = 10,
}
