using Velmora.Core;

namespace Velmora.Popups.Rewards;

/// <summary>The season-pass unlocked screen's texts and the headline's language.</summary>
public sealed class SeasonPassUnlockedRewardModel : Observable
{
    public string LocalizationTapToPlay { get; set; } = "";
    public string LocalizationWonderfulSpineSkin { get; set; } = "";
    public string LocalizationWonderful { get; set; } = "";
}
