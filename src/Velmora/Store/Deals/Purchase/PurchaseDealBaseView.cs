using System.Globalization;
using Velmora.Core.Util;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Kit;
using Velmora.UI.Rewards;

namespace Velmora.Store.Deals.Purchase;

/// <summary>
/// One card of the purchase deal: its title, prices, the discount or extra-value tag, the bundle's coins and
/// unlimited lives, the no-ads promise, and the bundle's other items taken from a pool of item views.
/// Every part is optional, so a seller lays out only the parts it shows.
/// </summary>
public class PurchaseDealBaseView : Component
{
    private readonly List<RewardEntityView> _pool = new();
    private PopupKit? _kit;

    public Text? TitleText { get; set; }
    /// <summary>The price on its own, shown for every kind of deal but a discount.</summary>
    public Text? PriceText { get; set; }
    public SceneObject? PriceObject { get; set; }
    public Text? DiscountedPriceText { get; set; }
    public Text? OldPriceText { get; set; }
    public Text? DiscountPercentText { get; set; }
    public Text? ExtraValuePercentText { get; set; }
    public Text? LivesTimeText { get; set; }
    public Text? CoinsText { get; set; }
    /// <summary>The crossed-out price with the discount, shown for a discount only.</summary>
    public SceneObject? OldPriceObject { get; set; }
    public SceneObject? ExtraValueObject { get; set; }
    public SceneObject? UnlimitedLivesObject { get; set; }
    public SceneObject? NoAdsIcon { get; set; }
    public SceneObject? CoinsObject { get; set; }
    public SceneObject? RewardContainer { get; set; }

    /// <summary>Item views taken from the pool and not yet returned.</summary>
    public int RewardViewsInUse { get; private set; }

    /// <summary>Gives the card the kit its pool builds new item views with.</summary>
    public void UseKit(PopupKit kit) => _kit = kit;

    /// <summary>Writes the deal's texts and shows the parts its kind of deal has.</summary>
    public void UpdateView(PurchaseDealViewData deal)
    {
        if (TitleText != null) TitleText.Value = deal.LocalizedTitle;
        bool discount = deal.DealType == PurchaseDealType.Discount;
        bool extra = deal.DealType == PurchaseDealType.Extravalue;
        ExtraValueObject?.SetActive(extra);
        OldPriceObject?.SetActive(discount);
        PriceObject?.SetActive(!discount);
        if (extra && ExtraValuePercentText != null) ExtraValuePercentText.Value = Percent("+{0}%", deal.DealTypePercentage);
        if (discount)
        {
            if (OldPriceText != null) OldPriceText.Value = deal.CutPrice;
            if (DiscountedPriceText != null) DiscountedPriceText.Value = deal.MainPrice;
            if (DiscountPercentText != null) DiscountPercentText.Value = Percent("-{0}%", deal.DealTypePercentage);
        }
        if (PriceText != null) PriceText.Value = deal.MainPrice;
        if (CoinsText != null) CoinsText.Value = deal.CoinsAmount.ToCoinsFormat();
        CoinsObject?.SetActive(deal.CoinsAmount != 0);
        UnlimitedLivesObject?.SetActive(deal.LivesTimeMinutesToPurchase != 0);
        if (LivesTimeText != null) LivesTimeText.Value = LivesText(deal.LivesTimeMinutesToPurchase);
        NoAdsIcon?.SetActive(deal.IsNoAdsIconShown);
    }

    /// <summary>An item view from the pool (a new one when the pool is empty), shown.</summary>
    public RewardEntityView TakeRewardView()
    {
        RewardViewsInUse++;
        if (_pool.Count > 0)
        {
            var pooled = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
            pooled.SceneObject.SetActive(true);
            return pooled;
        }
        var parent = RewardContainer ?? SceneObject;
        return RewardEntityView.Build(parent, _kit ?? new PopupKit(SceneObject.Runtime));
    }

    /// <summary>Hides an item view and keeps it for the next showing.</summary>
    public virtual void ReturnRewardView(RewardEntityView view)
    {
        RewardViewsInUse = Math.Max(0, RewardViewsInUse - 1);
        view.SceneObject.SetActive(false);
        if (!_pool.Contains(view)) _pool.Add(view);
    }

    /// <summary>Puts an item view into the card's item container.</summary>
    public virtual void AddBooster(RewardEntityView view)
    {
        if (RewardContainer != null && view.SceneObject.Parent != RewardContainer) view.SceneObject.SetParent(RewardContainer);
    }

    /// <summary>Unlimited lives as the card writes them: whole hours from an hour on, else two-digit minutes.</summary>
    public static string LivesText(int minutes) => minutes > 59
        ? (minutes / 60.0).ToString("0h", CultureInfo.InvariantCulture)
        : minutes.ToString("00m", CultureInfo.InvariantCulture);

    private static string Percent(string format, float value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
