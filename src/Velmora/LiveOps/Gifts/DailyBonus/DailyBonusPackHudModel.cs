/*
 * Carries the bank tile's localized texts from its mediator to its view, empty until set.
 */
using Velmora.Core;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>The bank tile's two texts.</summary>
public sealed class DailyBonusPackHudModel : Observable
{
    public string ClaimLocalization { get; set; } = "";

    public string TitleLocalization { get; set; } = "";
}
