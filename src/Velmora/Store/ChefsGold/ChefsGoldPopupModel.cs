using Velmora.Core;

namespace Velmora.Store.ChefsGold;

/// <summary>The texts and the action button of the chef's gold popup; the steps come from the manager's view models.</summary>
public sealed class ChefsGoldPopupModel : Observable
{
    public string TitleText { get; set; } = "";
    public string DescriptionText { get; set; } = "";
    public string EndsInText { get; set; } = "";
    public string ActionButtonText { get; set; } = "";
    public bool ShowActionButton { get; set; }
    public bool ActionButtonInteractable { get; set; }
    public string PurchasedText { get; set; } = "";
    public string BigPrizeText { get; set; } = "";
    public string BigPrizeCoinsText { get; set; } = "";
    public string DiscountText { get; set; } = "";
}
