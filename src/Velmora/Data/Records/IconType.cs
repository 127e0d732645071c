/*
 * Lists the icons that DailyBonusInfo.Parse reads from cell 2 of its row, with fixed numeric
 * values.
 */
namespace Velmora.Data.Records;

/// <summary>Icons of the older daily bonus.</summary>
public enum IconType
{
    MoreCoins = 0,
    MoreCoins2 = 1,
    MoreCupcake = 2,
    MoreGems = 3,
    MoreGems2 = 4,
    MoreTiramisu = 5,
    LimitedBurnProofer = 6,
    LimitedHelpingHand = 7,
    LimitedEasyCombo = 8,
    LimitedInstantCook = 9,
}
