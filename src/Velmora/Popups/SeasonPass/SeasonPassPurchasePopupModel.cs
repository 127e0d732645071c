using Velmora.Core;

namespace Velmora.Popups.SeasonPass;

/// <summary>What the season pass purchase popup shows: the store's price, the time left and the pass's four perks.</summary>
public sealed class SeasonPassPurchasePopupModel : Observable
{
    public string PriceText { get; set; } = "";
    public string TimerText { get; set; } = "";
    public string TitleText { get; set; } = "";
    public string DescriptionText1 { get; set; } = "";
    public string DescriptionText2 { get; set; } = "";
    public string DescriptionText3 { get; set; } = "";
    public string DescriptionText4 { get; set; } = "";
}
