/*
 * Paints the booster deal window from its model and turns a press of the buy button into
 * PurchaseDealInput.BuyClicked. The button's listener is added in OnEnabled and taken off in
 * OnDisabled, while OnModelChanged rewrites the widgets from the model it receives. Widget
 * references are nullable and tested before use, so a template may leave one out and the others
 * are still filled.
 */
using System.Globalization;
using Velmora.Core.Util;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>The booster deal window: the pack's picture and amount, the time left, the struck price, the discount and the buy button.</summary>
public sealed class PurchaseDealBoostersView : BaseWindowViewWithModel<PurchaseDealBoostersModel, PurchaseDealInput>
{
    /// <summary>
    /// Also used by the corner card's badge, so both places write the discount alike: 80 becomes
    /// "-80%".
    /// </summary>
    public const string kDiscountFormat = "-{0}%";
    public const string kAmountFormat = "x{0}";

    public Image? Background { get; set; }
    public Image? BonusIcon { get; set; }
    public Text? TimerText { get; set; }
    public Text? AmountBonusText { get; set; }
    public Text? CurrentPriceText { get; set; }
    public Text? PreviousPriceText { get; set; }
    public Text? DiscountText { get; set; }
    public KitWindowFrame? Frame { get; set; }
    public KitButton? BuyButton { get; set; }
    public KitAssets? Assets { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (BuyButton?.Button != null) AddListener(BuyButton.Button, PurchaseDealInput.BuyClicked);
    }

    protected override void OnDisabled()
    {
        if (BuyButton?.Button != null) RemoveListener(BuyButton.Button);
        base.OnDisabled();
    }

    protected override void OnModelChanged(PurchaseDealBoostersModel model)
    {
        // An empty background name leaves the sprite that the template or an earlier model put
        // there.
        if (Background != null && Assets != null && model.BackgroundSprite.Length > 0) Background.Sprite = Assets.Sprite(model.BackgroundSprite);
        if (BonusIcon != null && Assets != null) BonusIcon.Sprite = Assets.Sprite(model.BonusIcon);
        // Clamped because the time left goes negative once the deal has ended: -3 s is shown as
        // zero.
        if (TimerText != null) TimerText.Value = DateUtils.TimeToMS(model.TimeLeft < TimeSpan.Zero ? TimeSpan.Zero : model.TimeLeft);
        if (AmountBonusText != null) AmountBonusText.Value = string.Format(CultureInfo.InvariantCulture, kAmountFormat, model.AmountOfBonus);
        if (CurrentPriceText != null) CurrentPriceText.Value = model.Price;
        // The current price appears twice, in its own text and as the button's label, so both must
        // be set together.
        if (BuyButton != null) BuyButton.Text = model.Price;
        if (PreviousPriceText != null) PreviousPriceText.Value = model.PreviousPrice;
        if (DiscountText != null) DiscountText.Value = string.Format(CultureInfo.InvariantCulture, kDiscountFormat, model.DiscountPercent);
        if (Frame != null) Frame.TitleText = model.Title;
    }
}
