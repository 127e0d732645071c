using Velmora.Core;

namespace Velmora.Popups.Rewards;

/// <summary>One booster deal as its window shows it: pictures, amount, time left, prices, discount and title.</summary>
public sealed class PurchaseDealBoostersModel : Observable
{
    public string BackgroundSprite { get; set; } = "";
    public string BonusIcon { get; set; } = "";
    public int AmountOfBonus { get; set; }
    public TimeSpan TimeLeft { get; set; }
    public string Price { get; set; } = "";
    public string PreviousPrice { get; set; } = "";
    public int DiscountPercent { get; set; }
    public string Title { get; set; } = "";
}
