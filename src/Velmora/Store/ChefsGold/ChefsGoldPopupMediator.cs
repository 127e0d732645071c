/*
 * Builds the popup's model and step rows from ChefsGoldManager and keeps them current while the
 * window is open. Show fills the model, creates the rows and subscribes; Hide unsubscribes and
 * stores what each row showed. Manager events lead to RefreshModel, which refills the texts and
 * updates the rows. Until OnPopupOpenComplete runs, changed rows hold their old look; then they
 * may animate and the changes are marked as seen.
 */
using Velmora.Core.Util;
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Store.Payments;
using Velmora.UI.Windows;

namespace Velmora.Store.ChefsGold;

/// <summary>
/// Shows the chef's gold pass: its steps with their progress, the time left and one action button that
/// buys the pass or claims every finished step. It remembers what each step showed when the player last
/// looked, so bars fill and finished steps pop only once the window has opened in front of them.
/// </summary>
public sealed class ChefsGoldPopupMediator : BaseWindowMediator<ChefsGoldPopupView>
{
    public const string kLocChefsGoldTitle = "chefs_gold_title";
    public const string kLocBuyNowUnlockXCoins = "buy_unlock_x_coins";
    public const string kLocGetUpXCoins = "get_x_coins";
    public const string kLocClaimAll = "claim_all";
    public const string kLocBigPrize = "big_prize";
    public const string kLocWinXLevels = "win_x_levels";
    public const string kLocCompleteXLevels = "complete_x_levels";
    public const string kLocClaim = "daily_bonus_claim_button";

    [Inject] private ChefsGoldManager _chefsGoldManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private Velmora.Data.Economy.UserManager _userManager = null!;
    [Inject] private Velmora.Data.Economy.StorageManager _storageManager = null!;
    [Inject] private Velmora.UI.Currency.CurrencyViewManager _currencyViews = null!;

    private Velmora.UI.Currency.CurrencyViewModule? _currency;

    private readonly List<ChefsGoldStepItemView> _stepViews = new();
    /// <summary>
    /// This list and _stepShownStates are indexed by row position, not by step id. They outlive the
    /// rows, so the next opening can begin with the last look.
    /// </summary>
    private readonly List<float> _stepShownProgress = new();
    private readonly List<ChefsGoldStepState> _stepShownStates = new();
    /// <summary>
    /// Becomes true once rows have been released for the first time; before that, StartOf falls
    /// back to the state at the start of the session.
    /// </summary>
    private bool _hasStepVisualHistory;
    private bool _isPopupOpenCompleted;
    private bool _deferFirstOpenAnimations;
    private int _pendingPurchasePops;

    public ChefsGoldPopupModel? Model { get; private set; }

    /// <summary>The coin counter's module while the popup shows.</summary>
    public Velmora.UI.Currency.CurrencyViewModule? Currency => _currency;

    public IReadOnlyList<ChefsGoldStepItemView> StepViews => _stepViews;

    public bool IsPopupOpenCompleted => _isPopupOpenCompleted;

    protected override void Show()
    {
        _isPopupOpenCompleted = false;
        // Must be read before the rows are built, because StartOf uses it to choose between the
        // old look and the current one.
        _deferFirstOpenAnimations = _chefsGoldManager.HasUnseenPopupStepChanges;
        int total = _chefsGoldManager.GetStepViewModels().Sum(s => s.RewardCoins);
        int discount = _chefsGoldManager.GetDiscountValue();
        Model = new ChefsGoldPopupModel
        {
            TitleText = _localizationManager.Get(kLocChefsGoldTitle),
            EndsInText = _chefsGoldManager.TimeRemainingString,
            BigPrizeText = _localizationManager.Get(kLocBigPrize),
            BigPrizeCoinsText = total.ToCoinsFormat(),
            DiscountText = discount >= 1 ? string.Format(CultureInfo.InvariantCulture, "-{0}%", discount) : "",
        };
        Fill(Model, total, upperClaimAll: false);
        _view?.Show(Model);
        BuildStepViews();
        // Needs the rows from the call above; without them it returns at once.
        ScrollToNextRelevantStep();
        if (_view != null) _view.INPUT_RECEIVED += OnInputReceived;
        _timer.ONE_SECOND_TICK += OnOneSecondTick;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _chefsGoldManager.PURCHASED += OnPurchased;
        _chefsGoldManager.STEPS_UPDATED += OnStepsUpdated;
        _chefsGoldManager.REWARDS_COLLECTED += OnRewardsCollected;
        if (_view?.CurrencyView != null)
        {
            _currency = new Velmora.UI.Currency.CurrencyViewModule(_view.CurrencyView, _currencyViews, _storageManager, _windowManager);
            _currency.Initialize();
        }
        // Without a view there is no open animation to wait for.
        if (_view == null) OnPopupOpenComplete();
    }

    protected override void Hide()
    {
        if (_view != null)
        {
            _view.INPUT_RECEIVED -= OnInputReceived;
            // The window can close before its opening animation ends, in which case this handler
            // is still attached. Removing it when it is already gone does nothing.
            _view.SCALE_ANIMATION_COMPLETED -= OnPopupOpenComplete;
        }
        _timer.ONE_SECOND_TICK -= OnOneSecondTick;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _chefsGoldManager.PURCHASED -= OnPurchased;
        _chefsGoldManager.STEPS_UPDATED -= OnStepsUpdated;
        _chefsGoldManager.REWARDS_COLLECTED -= OnRewardsCollected;
        _currency?.Dispose();
        _currency = null;
        // Stores the last look of the rows before they go back to the view, so changes the player
        // did not get to see can still play next time.
        ReleaseStepViews();
    }

    public void RefreshModel()
    {
        if (Model == null) return;
        // Everything is read from the manager again, because a claim may have moved it on to
        // another window with other steps and rewards.
        Fill(Model, _chefsGoldManager.GetStepViewModels().Sum(s => s.RewardCoins), upperClaimAll: true);
        _view?.Show(Model);
        RefreshStepViews();
    }

    private void Fill(ChefsGoldPopupModel model, int total, bool upperClaimAll)
    {
        string buy = Format(kLocBuyNowUnlockXCoins, total);
        string get = Format(kLocGetUpXCoins, total);
        string claimAll = _localizationManager.Get(kLocClaimAll);
        if (upperClaimAll) claimAll = claimAll.ToUpperInvariant();
        // Four cases follow. A running, unbought pass offers its price; a running, bought one
        // hides the button, leaving claims to the rows. After the end, a bought pass offers to
        // claim everything while something is left, and an unbought one shows a disabled button.
        bool active = _chefsGoldManager.IsEventActive, bought = _chefsGoldManager.IsPurchased, any = _chefsGoldManager.CanCollectAny;
        (model.DescriptionText, model.PurchasedText, model.ShowActionButton, model.ActionButtonText, model.ActionButtonInteractable) = (active, bought) switch
        {
            (true, false) => (buy, "", true, _chefsGoldManager.PriceText, true),
            (true, true) => ("", get, false, claimAll, any),
            (false, true) => ("", any ? "" : get, true, claimAll, any),
            (false, false) => (buy, "", true, claimAll, false),
        };
    }

    private string Format(string key, int total)
    {
        var pattern = _localizationManager.Get(key);
        // A translation without the placeholder is shown as it stands, without the amount.
        return pattern.Contains("{0}") ? string.Format(CultureInfo.InvariantCulture, pattern, total.ToCoinsFormat()) : pattern;
    }

    public void OnInputReceived(ChefsGoldPopupInputs input, object? arg)
    {
        switch (input)
        {
            // Has to come before the plain ActionButton case, which would otherwise start a
            // purchase for a pass that is already bought.
            case ChefsGoldPopupInputs.ActionButton when _chefsGoldManager.IsPurchased: _chefsGoldManager.CollectAll(); break;
            case ChefsGoldPopupInputs.ActionButton: _chefsGoldManager.TriggerPurchase(); break;
            // A claim whose argument is not an integer matches no case and is ignored.
            case ChefsGoldPopupInputs.ClaimStep when arg is int step: OnClaimClicked(step); break;
            case ChefsGoldPopupInputs.Close: _windowManager.Close(this); break;
        }
    }

    // The manager grants the pass whichever screen is open; here the bought pass is reported and starts its pops.
    public void OnPaymentSucceeded(PaymentResult result)
    {
        // The length check keeps a payment with an empty store id from matching a pass that has no
        // product.
        if (result.StoreId != _chefsGoldManager.IapProductId || _chefsGoldManager.IapProductId.Length == 0) return;
        _analyticManager.EventInAppPurchase(result);
        _analyticManager.EventChefsGoldBought(result, _userManager);
        _chefsGoldManager.OnPurchaseConfirmed();
        result.Commit();
    }

    /// <summary>Every finished but unbought step pops into its claimable look; the model refreshes once, as the last pop starts.</summary>
    public void OnPurchased()
    {
        // Asks the rows, not the manager, whose steps are already ReadyToClaim by now. The list is
        // fixed up front because the animations can change the very state being filtered on.
        var waiting = _stepViews.Where(v => v.CurrentState == ChefsGoldStepState.CompletedNotPurchased).ToList();
        if (waiting.Count == 0)
        {
            RefreshModel();
            return;
        }
        // Set in full before the first animation starts, so a callback that runs immediately
        // cannot reach zero early: with three rows, only the third callback refreshes.
        _pendingPurchasePops = waiting.Count;
        foreach (var item in waiting)
            item.PlayStateChangingAnimation(() =>
            {
                if (--_pendingPurchasePops == 0) RefreshModel();
            }, item.GetStateTransform(ChefsGoldStepState.ReadyToClaim), ChefsGoldStepState.ReadyToClaim, false);
    }

    public void OnStepsUpdated() => RefreshModel();

    public void OnRewardsCollected() => RefreshModel();

    public void OnClaimClicked(int stepIndex)
    {
        var item = _stepViews.FirstOrDefault(v => v.StepIndex == stepIndex);
        // A successful claim raises REWARDS_COLLECTED, so while the popup is subscribed the model
        // has been refreshed before the animation below starts; the animation's callback refreshes
        // it again. A refused claim makes no sound and no movement.
        if (item == null || !_chefsGoldManager.TryCollectStep(stepIndex, out _)) return;
        _audioManager.PlaySound(SoundType.KitchenShopUpgrade);
        item.PlayStateChangingAnimation(RefreshModel, item.GetStateTransform(ChefsGoldStepState.Claimed), ChefsGoldStepState.Claimed, true);
    }

    public void OnPopupOpenComplete()
    {
        // Detaches itself so that it runs once per opening.
        if (_view != null) _view.SCALE_ANIMATION_COMPLETED -= OnPopupOpenComplete;
        // Must be set before the refresh, which animates rows only when this flag is true.
        _isPopupOpenCompleted = true;
        RefreshStepViews();
        _chefsGoldManager.MarkPopupStepChangesSeen();
    }

    // Each item starts on what the player last saw (or, the first time, on the pass as it stood at start-up).
    private void BuildStepViews()
    {
        ReleaseStepViews();
        var models = _chefsGoldManager.GetStepViewModels();
        // StartOf and the assignments below use the row index, so both lists need an entry for
        // each step first.
        Pad(models.Count);
        for (int i = 0; i < models.Count; i++)
        {
            var m = Localized(models[i]);
            float target = ChefsGoldStepItemView.TargetOf(m);
            var (start, startState) = StartOf(i, m, target);
            if (_view == null) break;
            var item = _view.GetStepItem();
            item.PlaySound = _audioManager.PlaySound;
            // A row that differs from its current target is told to display its old state for now;
            // a row without changes needs no override.
            bool differs = !ChefsGoldStepItemView.Approximately(start, target) || startState != m.State;
            item.SetModel(m, start, false, startState, differs ? startState : null);
            item.OnClaimClicked += OnClaimClicked;
            _stepViews.Add(item);
            // Stores the start and not the target, so the refresh after opening still finds the
            // difference and can animate it.
            _stepShownProgress[i] = start;
            _stepShownStates[i] = startState;
        }
        if (_view != null) _view.SCALE_ANIMATION_COMPLETED += OnPopupOpenComplete;
    }

    private (float Value, ChefsGoldStepState State) StartOf(int i, ChefsGoldStepViewModel m, float target)
    {
        // With nothing unseen the row starts on its target, and nothing is left to animate.
        if (!_deferFirstOpenAnimations) return (target, m.State);
        if (_hasStepVisualHistory) return (_stepShownProgress[i], _stepShownStates[i]);
        // With 4 levels at the start of the session, a step of 10 starts at 0.4; with 12 it is
        // clamped to 1. The minimum of 1 prevents a division by zero for a step that needs no
        // levels.
        float start = Math.Clamp(_chefsGoldManager.SessionStartLevelsCompleted / (float)Math.Max(1, m.RequiredLevels), 0f, 1f);
        // A claimed step starts as claimed, so a claim is not replayed on the first opening.
        var state = m.State == ChefsGoldStepState.Claimed ? ChefsGoldStepState.Claimed
            : start >= ChefsGoldStepItemView.kCompletionThreshold
                ? _chefsGoldManager.SessionStartPurchased ? ChefsGoldStepState.ReadyToClaim : ChefsGoldStepState.CompletedNotPurchased
                : ChefsGoldStepState.Locked;
        return (start, state);
    }

    private void RefreshStepViews()
    {
        var models = _chefsGoldManager.GetStepViewModels();
        // Both limits are needed, because the manager may have rebuilt its steps with a different
        // count since the rows were made.
        for (int i = 0; i < _stepViews.Count && i < models.Count; i++)
        {
            var item = _stepViews[i];
            var m = Localized(models[i]);
            float target = ChefsGoldStepItemView.TargetOf(m);
            // After opening, the bar continues from what it really shows, even in the middle of a
            // fill; before that, it keeps the stored start.
            float start = _isPopupOpenCompleted ? item.ShownProgress : _stepShownProgress[i];
            var startState = _stepShownStates[i];
            bool animate = _isPopupOpenCompleted;
            ChefsGoldStepState? shownOverride = null;
            bool same = ChefsGoldStepItemView.Approximately(start, target);
            bool differs = !same || startState != m.State;
            // With unchanged progress, only a state change on an unfinished bar animates here.
            // Changes on a full bar, such as becoming claimable or claimed, are played by
            // OnPurchased and OnClaimClicked.
            if (animate && same)
                animate = startState != m.State && !(start >= ChefsGoldStepItemView.kCompletionThreshold && target >= ChefsGoldStepItemView.kCompletionThreshold);
            else if (!animate && differs) shownOverride = startState;
            item.SetModel(m, start, animate, startState, shownOverride);
            // Before opening completes, a row with a pending change leaves the stored look alone;
            // overwriting it would lose the difference that is to be animated.
            if (_isPopupOpenCompleted || !differs)
            {
                _stepShownProgress[i] = item.ShownProgress;
                _stepShownStates[i] = item.CurrentState;
            }
        }
    }

    private void ReleaseStepViews()
    {
        for (int i = 0; i < _stepViews.Count; i++)
        {
            Pad(i + 1);
            _stepShownProgress[i] = _stepViews[i].ShownProgress;
            _stepShownStates[i] = _stepViews[i].CurrentState;
            _stepViews[i].OnClaimClicked -= OnClaimClicked;
        }
        // Releasing an empty list, as the first BuildStepViews does, does not count as history;
        // otherwise the first opening would start from padded zeros.
        if (_stepViews.Count > 0) _hasStepVisualHistory = true;
        // The looks have to be read above before the view takes its items back.
        _view?.ReleaseStepItems();
        _stepViews.Clear();
    }

    // The manager's view models carry numbers; their texts are filled here, in the player's language.
    private ChefsGoldStepViewModel Localized(ChefsGoldStepViewModel m)
    {
        // Writes into the manager's own object, so the text is built once per view model; a
        // rebuild creates new objects, which are filled again.
        if (m.WinLevelText.Length == 0) m.WinLevelText = FormatCount(kLocWinXLevels, m.RequiredLevels);
        if (m.CompleteLevelText.Length == 0) m.CompleteLevelText = FormatCount(kLocCompleteXLevels, m.RequiredLevels);
        if (m.ClaimText.Length == 0) m.ClaimText = _localizationManager.Get(kLocClaim).ToUpperInvariant();
        return m;
    }

    private string FormatCount(string key, int count)
    {
        var pattern = _localizationManager.Get(key);
        return pattern.Contains("{0}") ? string.Format(CultureInfo.InvariantCulture, pattern, count) : pattern;
    }

    /// <summary>
    /// Only ever grows the lists. An entry for a step not shown before starts at zero and Locked,
    /// so its bar fills from empty.
    /// </summary>
    private void Pad(int count)
    {
        while (_stepShownProgress.Count < count) _stepShownProgress.Add(0f);
        while (_stepShownStates.Count < count) _stepShownStates.Add(ChefsGoldStepState.Locked);
    }

    // The first step still to earn sits mid-list; with none, the last step.
    private void ScrollToNextRelevantStep()
    {
        if (_view == null || _stepViews.Count == 0) return;
        var models = _chefsGoldManager.GetStepViewModels();
        int index = -1;
        for (int i = 0; i < models.Count && index < 0; i++)
        {
            // On a first opening with unseen changes, the position follows the state the rows
            // start from, not the current one. With 4 levels at the start of the session and 12
            // now, a step of 5 is judged by the 4, so the list opens where the filling begins.
            var state = _deferFirstOpenAnimations && !_hasStepVisualHistory ? StartOf(i, models[i], ChefsGoldStepItemView.TargetOf(models[i])).State : models[i].State;
            if (state == ChefsGoldStepState.Locked) index = i;
        }
        if (index < 0) index = models.Count - 1;
        var item = index < _stepViews.Count ? _stepViews[index] : _stepViews.FirstOrDefault(v => v.StepIndex == models[index].StepIndex);
        // A successful snap ends the method; only a failed one goes on to the retry.
        if (item == null || _view.SnapScrollToElement(item.SceneObject, 0.5f)) return;
        // The list has no size before its first layout pass; try once more two frames later.
        var view = _view;
        int frames = 0;
        Action? retry = null;
        retry = () =>
        {
            // The first tick only counts. The second detaches the handler before trying, so there
            // is one retry at most.
            if (++frames < 2) return;
            _timer.TICK -= retry;
            // The popup may have closed or the row may have been released during the wait, so both
            // must still be active.
            if (view.SceneObject.ActiveInHierarchy && item.SceneObject.ActiveInHierarchy) view.SnapScrollToElement(item.SceneObject, 0.5f);
        };
        _timer.TICK += retry;
    }

    private void OnOneSecondTick()
    {
        if (Model == null) return;
        Model.EndsInText = _chefsGoldManager.TimeRemainingString;
        _view?.UpdateTimer(Model.EndsInText);
        // After the window ends, the popup stays open as long as a bought step can be claimed, and
        // closes itself at the first tick without one.
        if (!_chefsGoldManager.IsEventActive && !_chefsGoldManager.CanCollectAny) _windowManager.Close(this);
    }
}
