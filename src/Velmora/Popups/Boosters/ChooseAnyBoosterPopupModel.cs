/*
 * Carries the title text that ChooseAnyBoosterPopupView copies into its title labels.
 */
using Velmora.Core;

namespace Velmora.Popups.Boosters;

/// <summary>The choose-any-booster popup's title.</summary>
public sealed class ChooseAnyBoosterPopupModel : Observable
{
    public string LocalizationTitle { get; set; } = "";
}
