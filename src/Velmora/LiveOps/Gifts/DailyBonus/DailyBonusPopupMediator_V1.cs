/*
 * Runs the seven-day popup from the state kept by DailyBonusManager_OLD. Show prepares the
 * manager's model, and Rebuild then turns it into a fresh view model and milestone list; a rebuild
 * also follows RESET_DAILY_PRIZE and every payment. Key presses arrive in OnInputReceived, which
 * pays at once, starts the ad or closes the window. A doubled claim takes the longer path: the
 * ad's Show, its WATCHED event, OnAdWatched, then Pay. Subscriptions live from Show to Hide, which
 * also drops the model and the list.
 */
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The seven-day popup over <see cref="DailyBonusManager_OLD"/>: it pays the chain's unpaid days once, or twice
/// after a rewarded ad, and the milestone gifts the counted days have reached. While days wait unpaid it
/// cannot be closed.
/// </summary>
public sealed class DailyBonusPopupMediator_V1 : BaseWindowMediator<DailyBonusPopupView_V1>
{
    public const int kMultiply = 2;
    public const int kMaxDay = DailyBonusManager_OLD.kMaxDay;
    public const string kPathSprite = "Currency/{0}";
    public const string kAdPlacement = "daily_bonus";

    [Inject] private DailyBonusManager_OLD _dailyBonusManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    // Only a game with rewarded ads can double a claim; without them the double key stays hidden.
    [Inject(Optional = true)] private IDailyBonusAdOffer? _adOffer = null;

    private DailyBonusModel_OLD? _model;
    /// <summary>
    /// Filled by Rebuild in the order of the manager's Milestones, so one index fits both lists;
    /// CollectMilestone relies on that.
    /// </summary>
    private readonly List<DailyBonusPrizeModel> _prizeModels = new();
    private bool _subscribed;

    public DailyBonusModel_OLD? Model => _model;

    public IReadOnlyList<DailyBonusPrizeModel> PrizeModels => _prizeModels;

    /// <summary>Only once every day of the chain is paid.</summary>
    public override bool IsAccessClose => base.IsAccessClose && _dailyBonusManager.IsAllPaid;

    protected override void Show()
    {
        _dailyBonusManager.TryToInitModel();
        Rebuild();
        // A second Show without a Hide refreshes the content but must not subscribe again, or one
        // tap would be handled twice.
        if (_subscribed) return;
        _subscribed = true;
        if (_view != null) _view.INPUT_RECEIVED += OnInputReceived;
        _dailyBonusManager.RESET_DAILY_PRIZE += Rebuild;
        if (_adOffer != null) _adOffer.WATCHED += OnAdWatched;
    }

    protected override void Hide()
    {
        if (!_subscribed) return;
        _subscribed = false;
        if (_view != null) _view.INPUT_RECEIVED -= OnInputReceived;
        _dailyBonusManager.RESET_DAILY_PRIZE -= Rebuild;
        if (_adOffer != null) _adOffer.WATCHED -= OnAdWatched;
        _model = null;
        _prizeModels.Clear();
    }

    private void Rebuild()
    {
        _model = CreateModel();
        _prizeModels.Clear();
        var milestones = _dailyBonusManager.Milestones;
        for (int i = 0; i < milestones.Count; i++)
        {
            // Collected gifts are looked up by their day count, not by their position in the list.
            bool collected = _dailyBonusManager.CollectedPrizes.Contains(milestones[i].Day);
            _prizeModels.Add(new DailyBonusPrizeModel
            {
                Day = milestones[i].Day,
                Index = i,
                IsComplete = collected,
                IsPlayAnimation = !collected && _dailyBonusManager.Model.CountDailyPrize >= milestones[i].Day,
            });
        }
        // The model and milestone list are complete by now, so they can be read even without a
        // view.
        if (_view == null) return;
        // Set ahead of the model, because the view's OnModelChanged reads CanDouble when it shows
        // or hides the double key.
        _view.CanDouble = _adOffer != null;
        if (_view.CloseButton != null) _view.CloseButton.SceneObject.SetActive(_dailyBonusManager.IsAllPaid);
        _view.Model = _model;
        _view.SetMilestones(_prizeModels);
    }

    private DailyBonusModel_OLD CreateModel()
    {
        // One flag decides both the claim key's label and IsBonusActive, so the double key goes
        // away when the label turns to "ok".
        bool unpaid = !_dailyBonusManager.IsAllPaid;
        var model = new DailyBonusModel_OLD
        {
            LocalizationDay = _localizationManager.Get("day"),
            LocalizationTitle = _localizationManager.Get("daily_bonus_title"),
            LocalizationDouble = _localizationManager.Get("daily_bonus_double"),
            LocalizationOk = _localizationManager.Get(unpaid ? "daily_bonus_claim_button" : "ok"),
            IsBonusActive = unpaid,
        };
        var days = _dailyBonusManager.DayPrizes;
        for (int i = 0; i < days.Count; i++)
        {
            // These four lists run in parallel: entry i of each describes the same day, and the
            // view reads them by that shared index.
            model.Entity.Add(days[i].Entity);
            model.Sprites.Add(string.Format(CultureInfo.InvariantCulture, kPathSprite, days[i].Icon));
            model.IsCurrent.Add(_dailyBonusManager.IsCurrent(i));
            model.IsComplete.Add(_dailyBonusManager.IsComplete(i));
        }
        int largest = _dailyBonusManager.Milestones.Count == 0 ? 0 : _dailyBonusManager.Milestones.Max(m => m.Day);
        // The bar is full at the largest milestone: 7 counted days with a largest milestone of 28
        // give 0.25. The cast avoids whole-number division, and having no milestones gives 0
        // instead of dividing by zero.
        model.SliderValue = largest == 0 ? 0f : _dailyBonusManager.Model.CountDailyPrize / (float)largest;
        return model;
    }

    public void OnInputReceived(DailyBonusInput input, object? arg)
    {
        // Read once, before any payment, so a claiming tap pays and leaves the window open. With
        // everything paid, either key closes it.
        bool unpaid = !_dailyBonusManager.IsAllPaid;
        if (input == DailyBonusInput.ClaimInput && unpaid) Pay(1);
        else if (input == DailyBonusInput.BonusClaimInput && unpaid && _adOffer != null) _adOffer.Show(kAdPlacement);
        else if (!unpaid) _windowManager.Close(this);
    }

    private void OnAdWatched(string placement)
    {
        // Ads watched for other placements are ignored, as is one that ends after the chain was
        // paid another way.
        if (placement != kAdPlacement || _dailyBonusManager.IsAllPaid) return;
        Pay(kMultiply);
        // Closing comes after Pay because IsAccessClose depends on the chain being paid.
        _windowManager.Close(this);
    }

    /// <summary>Pays every unpaid day of the chain, each prize times <paramref name="multiplier"/>, at once.</summary>
    public void Pay(int multiplier)
    {
        var days = _dailyBonusManager.DayPrizes;
        var state = _dailyBonusManager.Model;
        var paid = new List<Entity>();
        if (days.Count > 0)
            for (int day = state.RewardCollected; day < state.CountOpen; day++)
            {
                // The index wraps around the row: in a chain of seven, day 6 is the last card and
                // day 7 the first again. With RewardCollected 2 and CountOpen 5, days 2, 3 and 4
                // are paid.
                var prize = days[day % kMaxDay].Entity;
                paid.Add(new Entity(prize.Id, prize.Count * multiplier));
            }
        var converted = _mapManager.ConvertCoinsToCurrentMoney(paid);
        // Storage and analytics get the same converted list, so the event reports what was really
        // added.
        _storageManager.ImmediateAddEntities(converted);
        _dailyBonusManager.ClaimReward();
        // Must follow ClaimReward, so that the labels, ticks and close button are built from the
        // manager's updated state.
        Rebuild();
        _analyticManager.FireItemAction(AnalyticItemEventType.Reward_Ingame, AnalyticItemEventName.DAILY_BONUS, converted);
    }

    /// <summary>A tap on a milestone gift: collected once its days are reached (and the unpaid days paid with it).</summary>
    public bool CollectMilestone(int index)
    {
        // Before Show and after Hide the list is empty, so every index is refused here.
        if (index < 0 || index >= _prizeModels.Count) return false;
        var prize = _prizeModels[index];
        if (prize.IsComplete || _dailyBonusManager.Model.CountDailyPrize < prize.Day) return false;
        var gift = _dailyBonusManager.Milestones[index].Entities ?? new List<Entity>();
        // Takes the day count, the same key Rebuild looks for in CollectedPrizes.
        _dailyBonusManager.AddPrizes(prize.Day);
        _storageManager.ImmediateAddEntities(gift);
        _analyticManager.FireItemAction(AnalyticItemEventType.Reward_Ingame, AnalyticItemEventName.DAILY_BONUS, gift);
        // Also rebuilds the popup, which refreshes this gift's IsComplete and its mark.
        Pay(1);
        return true;
    }
}
