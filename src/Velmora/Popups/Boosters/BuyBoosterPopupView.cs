using Velmora.Core.Util;
using System.Globalization;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Boosters;

/// <summary>The buy-booster popup: the player's coins, the booster's picture, count and description, and the price button.</summary>
public sealed class BuyBoosterPopupView : BaseWindowView<BuyBoosterInput>
{
    public const string kCountFormat = "X{0}";

    public KitWindowFrame? Frame { get; set; }

    /// <summary>The purchase deal's offer card under the frame; it shows only while a deal can be bought.</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferBaseView? PurchaseDealOffer { get; set; }
    public KitCurrencyPill? Coins { get; set; }
    public Image? Picture { get; set; }
    public Text? Count { get; set; }
    public Text? Description { get; set; }
    public KitButton? BuyButton { get; set; }
    public Text? BuyCaption { get; set; }
    public KitAssets? Assets { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (BuyButton?.Button != null) AddSpendingListener(BuyButton.Button, BuyBoosterInput.BuyClicked);
    }

    protected override void OnDisabled()
    {
        if (BuyButton?.Button != null) RemoveListener(BuyButton.Button);
        base.OnDisabled();
    }

    public void Apply(BuyBoosterModel model)
    {
        if (Frame != null) Frame.TitleText = model.TitleName;
        if (Description != null) Description.Value = model.Description;
        if (BuyButton != null) BuyButton.Text = model.Price.ToCoinsFormat();
        if (BuyCaption != null) BuyCaption.Value = model.LocalizationBuy;
        if (Picture != null && Assets != null) Picture.Sprite = Assets.Sprite(model.Sprite);
        Coins?.SetAmount(model.CountCoins);
        var count = string.Format(CultureInfo.InvariantCulture, kCountFormat, model.Count);
        if (Count != null && Count.Value != count) Count.Value = count;
    }
}
