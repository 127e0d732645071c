using Velmora.Core;

namespace Velmora.Store.NoAds;

/// <summary>The texts and gifts the no-ads deal popup shows.</summary>
public sealed class NoAdsDealPopupModel : Observable
{
    public string TitleText { get; set; } = "";
    public string DescriptionTopText { get; set; } = "";
    public string DescriptionBottomText { get; set; } = "";
    public string PriceText { get; set; } = "";

    /// <summary>Each gift's picture and count text.</summary>
    public List<(string Sprite, string Count)> Rewards { get; } = new();
}
