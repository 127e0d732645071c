/*
 * Holds the title and description that DailyBonusPopupView copies into its labels in
 * OnModelChanged.
 */
using Velmora.Core;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>The popup's two texts.</summary>
public sealed class DailyBonusPopupModel : Observable
{
    public string LocalizationTitle { get; set; } = "";

    public string LocalizationDescription { get; set; } = "";
}
