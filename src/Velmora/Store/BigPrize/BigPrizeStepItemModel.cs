using Velmora.Core;

namespace Velmora.Store.BigPrize;

/// <summary>One offer of the chain as its item shows it: texts, state, which parts of the buy button show, and its rewards.</summary>
public sealed class BigPrizeStepItemModel : Observable
{
    public int StepIndex { get; set; }

    public string ProductIdText { get; set; } = "";

    public string DiscountText { get; set; } = "";

    public string PriceText { get; set; } = "";

    public BigPrizeStepItemState State { get; set; }

    public bool IsBuyButtonVisible { get; set; }

    public bool IsBuyButtonInteractable { get; set; }

    public bool IsCurrentStepPurchasable { get; set; }

    public bool IsLockedBySequence { get; set; }

    public bool IsArrowVisible { get; set; }

    public List<BigPrizeDealRewardItemModel> Rewards { get; set; } = new();
}
