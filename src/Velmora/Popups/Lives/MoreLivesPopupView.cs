/*
 * Turns a MoreLivesPopupModel into the popup's texts and visible parts, and reports button presses
 * as MoreLivesPopupInput values. Apply rewrites the display from the model on every call, so it
 * can be repeated whenever the lives or the time change. Parts that were not assigned are skipped.
 * Unlimited lives take precedence over the count: they swap the number for the Infinite picture,
 * offer the start button and choose the timer's format.
 */
using System.Globalization;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Lives;

/// <summary>The more-lives popup: the heart with the lives count, the timer line, and the refill or start button.</summary>
public sealed class MoreLivesPopupView : BaseWindowView<MoreLivesPopupInput>
{
    public KitWindowFrame? Frame { get; set; }

    /// <summary>The purchase deal's offer card under the frame; it shows only while a deal can be bought.</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferBaseView? PurchaseDealOffer { get; set; }
    public Text? LivesCount { get; set; }
    public Image? Heart { get; set; }
    public Image? Infinite { get; set; }
    public Text? TimerTitle { get; set; }
    public Text? Timer { get; set; }
    public KitButton? RefillButton { get; set; }
    public Text? RefillCaption { get; set; }
    public KitButton? StartButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The refill costs coins and is registered through AddSpendingListener, unlike start; both
        // are removed in the same way.
        if (RefillButton?.Button != null) AddSpendingListener(RefillButton.Button, MoreLivesPopupInput.BuyMore);
        if (StartButton?.Button != null) AddListener(StartButton.Button, MoreLivesPopupInput.Start);
    }

    protected override void OnDisabled()
    {
        if (RefillButton?.Button != null) RemoveListener(RefillButton.Button);
        if (StartButton?.Button != null) RemoveListener(StartButton.Button);
        base.OnDisabled();
    }

    public void Apply(MoreLivesPopupModel model)
    {
        if (Frame != null) Frame.TitleText = model.LocalizationMoreLivesTitle;
        if (TimerTitle != null) TimerTitle.Value = model.LocalizationMoreLivesTimerTitle;
        if (LivesCount != null)
        {
            LivesCount.Value = model.LivesCount.ToString(CultureInfo.InvariantCulture);
            // A count of zero is dimmed to 70% opacity; the alpha is set on each call, so the
            // number turns opaque again once a life arrives.
            LivesCount.Color = LivesCount.Color.WithAlpha(model.LivesCount > 0 ? 1f : 0.7f);
            LivesCount.SceneObject.SetActive(!model.UnlimitedActive);
        }
        Infinite?.SceneObject.SetActive(model.UnlimitedActive);
        if (RefillCaption != null) RefillCaption.Value = model.LocalizationRefillLives;
        if (RefillButton != null) RefillButton.Text = model.RefillCost.ToString("D", CultureInfo.InvariantCulture);
        if (StartButton != null) StartButton.Text = model.LocalizationStart;
        // One flag drives three parts: either the start button shows, or the refill button with
        // its caption. Unlimited lives allow a start even when the count is below the maximum.
        bool canStart = model.UnlimitedActive || model.LivesFull;
        RefillCaption?.SceneObject.SetActive(!canStart);
        RefillButton?.SceneObject.SetActive(!canStart);
        StartButton?.SceneObject.SetActive(canStart);
        if (Timer != null) Timer.Value = TimerText(model);
    }

    /// <summary>The timer line: the end of unlimited lives, the full-lives text, or the minutes and seconds to the next life.</summary>
    public static string TimerText(MoreLivesPopupModel model)
    {
        var t = model.RespawnTime;
        // Checked before LivesFull, so unlimited time shows even with full lives. 45 minutes 10
        // seconds gives "45:10"; 26 hours 5 minutes gives "26h 05m", because the total hours are
        // used and not the Hours part, which would be 2.
        if (model.UnlimitedActive)
            return t.TotalHours < 1
                ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", t.Minutes, t.Seconds)
                : string.Format(CultureInfo.InvariantCulture, "{0:00}h {1:00}m", (int)t.TotalHours, t.Minutes);
        // ToTitleCase follows the current culture and leaves words written entirely in capitals as
        // they are.
        if (model.LivesFull) return CultureInfo.CurrentCulture.TextInfo.ToTitleCase(model.LocalizationLivesFull);
        // Both parts are padded to two digits: 3 minutes 7 seconds gives "03:07".
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", t.Minutes, t.Seconds);
    }
}
