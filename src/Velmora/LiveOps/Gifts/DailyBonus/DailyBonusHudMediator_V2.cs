/*
 * Connects the free-coins HUD to the daily bonus manager. While shown, it listens to the manager's
 * events to refresh the claim state and the timer, and to the view's press to make a claim. A
 * claim goes through the manager first, and only if it succeeds are the coins reported and queued
 * for the reward popup. The two layout methods move the same view under another parent and change
 * its look.
 */
using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Util;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Services.Analytics;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The free-coins HUD over <see cref="DailyBonusManager_V2"/>: the claim key while the coins wait, the time left
/// otherwise; a claim reports the coins and hands them over in the reward popup.
/// </summary>
public sealed class DailyBonusHudMediator_V2 : Mediator<DailyBonusHudView_V2>
{
    public const string kLocalizationFree = "free";
    public const string kPlacement = "daily_bonus";

    [Inject] private DailyBonusManager_V2 _dailyBonusManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;

    /// <summary>
    /// True while the handlers are attached; it keeps Show from attaching them twice and Hide from
    /// detaching them without need.
    /// </summary>
    private bool _subscribed;

    public DailyBonusHudView_V2? HudView => _view;

    protected override void Show()
    {
        // Without a view nothing is marked as subscribed, so a later call can still attach.
        if (_view == null || _subscribed) return;
        _subscribed = true;
        _view.Model ??= new DailyBonusModel_V2();
        _dailyBonusManager.OnBonusBecameAvailable += UpdateView;
        _dailyBonusManager.OnTimerReset += UpdateView;
        _dailyBonusManager.OnTimerTicked += UpdateTimer;
        _view.OnClaimPressed += TryClaimFreeCoins;
        // The events tell only of later changes, so the present state is drawn once here.
        UpdateView();
        UpdateTimer();
    }

    protected override void Hide()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _dailyBonusManager.OnBonusBecameAvailable -= UpdateView;
        _dailyBonusManager.OnTimerReset -= UpdateView;
        _dailyBonusManager.OnTimerTicked -= UpdateTimer;
        if (_view != null) _view.OnClaimPressed -= TryClaimFreeCoins;
    }

    /// <summary>
    /// Redraws the claim state and label; the time is left to UpdateTimer, which runs on each tick.
    /// </summary>
    public void UpdateView()
    {
        if (_view == null) return;
        _view.SetNotification(_dailyBonusManager.IsBonusAvailable);
        _view.SetFreeText(_localizationManager.Get(kLocalizationFree));
    }

    // Total hours: a whole day's wait reads 24:00:00, not 00:00:00.
    public void UpdateTimer() => _view?.SetTimerText(DateUtils.DateToTotalHHMMSS(TimeSpan.FromSeconds(_dailyBonusManager.RemainingTime)));

    /// <summary>Centred in a new parent, in the simple look.</summary>
    public void ShowSimpleVersion(SceneObject parent)
    {
        if (_view == null) return;
        _view.SceneObject.SetParent(parent, false);
        if (_view.SceneObject.Transform is RectTransform rect)
        {
            // Equal anchors at the middle with a zero offset centre the view whatever the parent's
            // size.
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = Vector2.Zero;
        }
        _view.SetComplexVersion(false, _dailyBonusManager.PrizeCoinsAmount);
    }

    /// <summary>Under a parent at a place among its children, in the complex look.</summary>
    public void ShowComplexVersion(SceneObject parent, int siblingIndex)
    {
        if (_view == null) return;
        _view.SceneObject.SetParent(parent, false);
        // Set after the move, because the index counts among the new parent's children.
        _view.SceneObject.SiblingIndex = siblingIndex;
        _view.SetComplexVersion(true, _dailyBonusManager.PrizeCoinsAmount);
    }

    /// <summary>
    /// Changes only the parent; anchors, sibling index and look are left to the two methods above.
    /// </summary>
    public void SetParent(SceneObject parent) => _view?.SceneObject.SetParent(parent, false);

    public void TryClaimFreeCoins()
    {
        // The manager decides whether the claim holds. A refused one, such as a second quick
        // press, stops here, so nothing is reported or granted twice.
        if (!_dailyBonusManager.TryClaimFreeCoins()) return;
        // One amount serves both reports and the popup, so the three agree.
        int amount = _dailyBonusManager.PrizeCoinsAmount;
        _analyticManager.EventDailyBonusClaimed(amount);
        _analyticManager.EventCoinsEarned(kPlacement, amount);
        _storageManager.ShowEntities([new Entity(EntityType.CoinsUSA, amount)], null, false);
    }
}
