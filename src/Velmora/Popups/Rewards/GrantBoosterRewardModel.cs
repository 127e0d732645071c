using Velmora.Core;

namespace Velmora.Popups.Rewards;

/// <summary>What the grant boosters screen shows: the booster's picture, count and "unlocked" line.</summary>
public sealed class GrantBoosterRewardModel : Observable
{
    public string BoosterIcon { get; set; } = "";
    public string TapToPlayLocalized { get; set; } = "";
    public string LocalizationWonderfulSpineSkin { get; set; } = "";
    public string LocalizationWonderful { get; set; } = "";
    public string BoosterUnlockedText { get; set; } = "";
    public string BoosterCountText { get; set; } = "";
}
