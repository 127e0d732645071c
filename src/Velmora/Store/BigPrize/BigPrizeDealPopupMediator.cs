/*
 * Ties the popup's view to the deal manager, the store and the coin counter. Show subscribes to
 * their events and builds the model; the one-second tick and the manager's state event then
 * rebuild it, refresh the timer or close the window, and Hide unsubscribes. A purchase runs from
 * the click through OnPaymentSucceeded and the view's animation to OnPurchaseAnimationDone. While
 * prizes fly, the coin links in the shared link manager point into this popup and have to be given
 * back afterwards.
 */
using System.Globalization;
using Velmora.Engine.Rendering;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Services.Analytics;
using Velmora.Store.Payments;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Store.BigPrize;

/// <summary>
/// Sells the big prize chain one step at a time: only the current step can be bought; a purchase
/// started here is committed here, plays the item's bought look, slides the coin counter in, shows
/// the prizes in the reward popup and advances the chain. Closes itself once the deal stops.
/// </summary>
public sealed class BigPrizeDealPopupMediator : BaseWindowMediator<BigPrizeDealPopupView>
{
    public const int kExpectedOfferCount = 3;
    public const string kBigPrizeDealCoinsPlacement = "big_prize_deal";
    public const string kTitleLocalizationKey = "big_prize_title";

    private static readonly EntityType[] kCoinTypes = [EntityType.CoinsUSA, EntityType.CoinsFrance, EntityType.CoinsItaly, EntityType.CoinsGermany];

    [Inject] private BigPrizeDealManager _bigPrizeDealManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private Velmora.UI.Huds.HudManager _hudManager = null!;

    private BigPrizeDealPopupModel? _model;
    /// <summary>
    /// Step and product of the purchase now with the store; -1 means none. They are set and cleared
    /// together with the manager's IsPopupPurchasePending, which keeps the manager from granting
    /// the same payment itself.
    /// </summary>
    private int _pendingPurchaseStep = -1;
    private string _pendingPurchaseProductId = "";
    /// <summary>
    /// Window start and step the model was last built for; ShouldRebuildModel compares them with
    /// the manager's current ones.
    /// </summary>
    private DateTime _lastRenderedWindowStart = DateTime.MinValue;
    private int _lastRenderedStep = -1;
    private bool _isWaitingRewardFlyCompletion;
    private bool _isCoinLinksActive;
    /// <summary>
    /// Coin links found before the popup put in its own. A coin type without an entry had no stored
    /// link, so it is unlinked at the end instead of restored.
    /// </summary>
    private readonly Dictionary<EntityType, Bounds2D> _borrowedCoinLinks = new();

    public BigPrizeDealPopupModel? Model => _model;

    public int PendingPurchaseStep => _pendingPurchaseStep;

    protected override void Show()
    {
        _model = new BigPrizeDealPopupModel { Title = _localizationManager.Get(kTitleLocalizationKey) };
        if (_view != null)
        {
            _view.Model = _model;
            _view.STEP_BUY_CLICKED += OnStepBuyClicked;
        }
        _timer.ONE_SECOND_TICK += OnTick;
        _bigPrizeDealManager.EVENT_STATE_CHANGED += OnStateChanged;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _effectManager.COMPLETE_FLY_CURRENCY += OnCompleteFlyCurrency;
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
        ClearPending();
        _lastRenderedStep = -1;
        _lastRenderedWindowStart = DateTime.MinValue;
        _isWaitingRewardFlyCompletion = false;
        _isCoinLinksActive = false;
        UpdateCoins();
        ShowLives();
        RebuildFullModel();
    }

    // The popup covers the lobby's lives button; the screen lives pill stands in for it and takes its flights.
    private void ShowLives()
    {
        if (_view?.LivesContainer is not { } container) return;
        var lives = _hudManager.ShowAdditional<Velmora.UI.Currency.ScreenLivesHudMediator>();
        lives?.SetViewParent(container);
        lives?.RefreshCurrencyLinks();
    }

    protected override void Hide()
    {
        if (_view != null) _view.STEP_BUY_CLICKED -= OnStepBuyClicked;
        _timer.ONE_SECOND_TICK -= OnTick;
        _bigPrizeDealManager.EVENT_STATE_CHANGED -= OnStateChanged;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        if (_effectManager != null) _effectManager.COMPLETE_FLY_CURRENCY -= OnCompleteFlyCurrency;
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
        ClearPending();
        _lastRenderedStep = -1;
        _lastRenderedWindowStart = DateTime.MinValue;
        _isWaitingRewardFlyCompletion = false;
        // Called here as well as after a flight, since the window can close before
        // COMPLETE_FLY_CURRENCY arrives; it does nothing when the links are already back.
        DeactivateCurrencyFlyTargets();
        _hudManager.HideAdditional<Velmora.UI.Currency.ScreenLivesHudMediator>();
        if (_view != null) _view.Model = null;
    }

    /// <summary>
    /// Closes the window when the deal is off; otherwise remakes the items and records their window
    /// and step, so later ticks need only touch the timer.
    /// </summary>
    public void RebuildFullModel()
    {
        if (_model == null) return;
        if (!_bigPrizeDealManager.IsFeatureActive)
        {
            _windowManager.Close(this);
            return;
        }
        _model.TimerText = _bigPrizeDealManager.TimeRemainingString;
        BuildStepItemModels();
        _model.SetChanged();
        _lastRenderedWindowStart = _bigPrizeDealManager.EventWindowStart;
        _lastRenderedStep = _bigPrizeDealManager.CurrentStep;
    }

    /// <summary>
    /// True when the window or step has moved since the last build, such as a model built at step 1
    /// with the manager now at step 2. An empty item list also counts, so a chain without offers is
    /// built again on each tick.
    /// </summary>
    public bool ShouldRebuildModel() =>
        _model == null || _model.StepItems.Count == 0 || _lastRenderedWindowStart != _bigPrizeDealManager.EventWindowStart
        || _lastRenderedStep != _bigPrizeDealManager.CurrentStep;

    public void UpdateTimerOnly()
    {
        if (_model == null) return;
        _model.TimerText = _bigPrizeDealManager.TimeRemainingString;
        _view?.UpdateTimer(_model.TimerText);
    }

    /// <summary>
    /// With step 2 current, step 1 is Purchased, step 2 Unlocked and step 3 Locked. After the third
    /// purchase the current step is 4, so all three read Purchased.
    /// </summary>
    public static BigPrizeStepItemState GetStepState(int stepIndex, int currentStep) =>
        stepIndex < currentStep ? BigPrizeStepItemState.Purchased
        : stepIndex == currentStep ? BigPrizeStepItemState.Unlocked
        : BigPrizeStepItemState.Locked;

    private void BuildStepItemModels()
    {
        var offers = _bigPrizeDealManager.GetEpisodeOffersOrdered();
        if (offers.Count != kExpectedOfferCount)
            Velmora.Core.Log.Warning(Velmora.Core.Channel.Window,
                string.Format(CultureInfo.InvariantCulture, "[BigPrizeDeal] Expected {0} offers, but received {1}.", kExpectedOfferCount, offers.Count));
        _model!.StepItems.Clear();
        int current = _bigPrizeDealManager.CurrentStep;
        foreach (var offer in offers)
        {
            bool hasProduct = !string.IsNullOrEmpty(offer.ProductId);
            // Locked steps with a product keep a visible, interactable button; OnStepBuyClicked
            // turns their clicks down. The arrow marks steps after the first that are not current:
            // steps 2 and 3 while step 1 is current, only step 3 while step 2 is.
            var item = new BigPrizeStepItemModel
            {
                StepIndex = offer.Step,
                ProductIdText = offer.ProductId,
                DiscountText = string.Format(CultureInfo.InvariantCulture, "-{0}%", offer.Discount),
                PriceText = _paymentManager.GetPriceStringById(offer.ProductId),
                State = GetStepState(offer.Step, current),
                IsBuyButtonVisible = offer.Step >= current && hasProduct,
                IsBuyButtonInteractable = hasProduct,
                IsCurrentStepPurchasable = offer.Step == current && hasProduct,
                IsLockedBySequence = offer.Step > current,
                IsArrowVisible = offer.Step != current && offer.Step > 1,
            };
            FillRewards(item.Rewards, offer.Prizes, offer.Step);
            _model.StepItems.Add(item);
        }
    }

    private void FillRewards(List<BigPrizeDealRewardItemModel> rewardModels, List<Entity?>? rewards, int stepIndex)
    {
        if (rewards == null) return;
        foreach (var prize in rewards)
        {
            // The same filter as in OnPurchaseAnimationDone, so the item lists just the prizes
            // that a purchase pays out.
            if (prize is not { Count: > 0 }) continue;
            rewardModels.Add(new BigPrizeDealRewardItemModel
            {
                Icon = BigPrizeDealRewardPresentation.GetIcon(prize, _view?.IconMap, stepIndex),
                CountText = BigPrizeDealRewardPresentation.FormatCount(prize),
            });
        }
    }

    private void OnTick()
    {
        // The popup's layout has settled by now: the lives pill's flight target follows it.
        _hudManager.GetHud<Velmora.UI.Currency.ScreenLivesHudMediator>()?.RefreshCurrencyLinks();
        // The manager's state is only as fresh as its last refresh; a window that ended since the
        // previous tick is caught here, before anything is drawn.
        _bigPrizeDealManager.RefreshState();
        if (!_bigPrizeDealManager.IsFeatureActive)
        {
            _windowManager.Close(this);
            return;
        }
        if (ShouldRebuildModel()) RebuildFullModel();
        else UpdateTimerOnly();
    }

    private void OnStateChanged()
    {
        // The event also comes for a finished preload or an advanced step, so it does not tell
        // whether the deal runs; the state decides between rebuilding and closing.
        _bigPrizeDealManager.RefreshState();
        if (_bigPrizeDealManager.IsFeatureActive) RebuildFullModel();
        else _windowManager.Close(this);
    }

    private void OnStepBuyClicked(int stepIndex)
    {
        if (!_bigPrizeDealManager.IsFeatureActive) return;
        var offer = _bigPrizeDealManager.GetCurrentOffer();
        if (offer == null || offer.Step != stepIndex || string.IsNullOrEmpty(offer.ProductId)) return;
        // The pending purchase is noted before BuyProductID, so an answer that arrives during the
        // call is matched too.
        _pendingPurchaseStep = stepIndex;
        _pendingPurchaseProductId = offer.ProductId;
        _bigPrizeDealManager.IsPopupPurchasePending = true;
        _paymentManager.BuyProductID(offer.ProductId);
    }

    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (_pendingPurchaseStep < 0 || !result.IsOpenFor(_pendingPurchaseProductId)) return;
        // Copied first because ClearPending blanks both fields, while the offer lookup and the
        // animation callback still need them.
        int step = _pendingPurchaseStep;
        string product = _pendingPurchaseProductId;
        ClearPending();
        result.Commit();
        var offer = _bigPrizeDealManager.GetEpisodeOffersOrdered()
            .FirstOrDefault(o => o.Step == step && string.Equals(o.ProductId, product, StringComparison.Ordinal));
        if (offer == null)
        {
            Velmora.Core.Log.Warning(Velmora.Core.Channel.Window, "[BigPrizeDeal] Matched IAP '" + product + "' but offer snapshot changed.");
            return;
        }
        LogCoinsEarnedFromDeal(offer.Prizes);
        if (_view == null) OnPurchaseAnimationDone(offer, step, product);
        else _view.PlayPurchaseAnimation(step, () => OnPurchaseAnimationDone(offer, step, product));
    }

    /// <summary>
    /// Runs once the bought look has played, or at once without a view. The counter slides in first
    /// and its callback shows the prizes; the chain advances without waiting for that callback.
    /// </summary>
    private void OnPurchaseAnimationDone(BigPrizeDealOfferConfig offer, int step, string product)
    {
        var prizes = (offer.Prizes ?? new()).OfType<Entity>().Where(e => e.Count > 0).Select(e => new Entity(e.Id, e.Count)).ToList();
        if (prizes.Count == 0)
        {
            DeactivateCurrencyFlyTargets();
        }
        else
        {
            void OnShown()
            {
                ActivateCurrencyFlyTargets();
                // Set before ShowEntities, so a flight that completes inside that call is still
                // noticed.
                _isWaitingRewardFlyCompletion = true;
                _storageManager.ShowEntities(prizes, null, true);
            }
            if (_view != null) _view.ShowCurrencyView(OnShown);
            else OnShown();
        }
        // On success this raises EVENT_STATE_CHANGED, which already rebuilds through
        // OnStateChanged; the rebuild below also covers a step that did not advance.
        _bigPrizeDealManager.TryAdvanceStepAfterPurchase(step, product);
        ClearPending();
        RebuildFullModel();
    }

    private void LogCoinsEarnedFromDeal(List<Entity?>? rewards)
    {
        if (rewards == null) return;
        foreach (var prize in rewards)
            if (prize is { Count: > 0 } && prize.Id.IsEntityEqualCoins()) _analyticManager.EventCoinsEarned(kBigPrizeDealCoinsPlacement, prize.Count);
    }

    private void OnCompleteFlyCurrency()
    {
        // Only the first completion after this popup's prizes is acted on. The flag drops before
        // the counter slides out, so another completion meanwhile does not hide it twice.
        if (!_isWaitingRewardFlyCompletion) return;
        _isWaitingRewardFlyCompletion = false;
        if (_view != null) _view.HideCurrencyView(DeactivateCurrencyFlyTargets);
        else DeactivateCurrencyFlyTargets();
    }

    // Coins of any country fly into the counter shown in the popup while its prizes are paid.
    private void ActivateCurrencyFlyTargets()
    {
        // A second call has to leave early: it would store the popup's own icon as the previous
        // link and lose the one to restore.
        if (_isCoinLinksActive || _view?.CurrencyView?.Icon is not { } target) return;
        _borrowedCoinLinks.Clear();
        foreach (var type in kCoinTypes)
        {
            if (_uiLinkManager.TryGetStoredCurrencyRect(type, out var previous)) _borrowedCoinLinks[type] = previous;
            _uiLinkManager.LinkCurrencyRect(type, target);
        }
        _isCoinLinksActive = true;
    }

    private void DeactivateCurrencyFlyTargets()
    {
        if (!_isCoinLinksActive) return;
        if (_view?.CurrencyView != null)
            foreach (var type in kCoinTypes)
            {
                // The counter under the popup (the lobby's) gets its link back, so later flights still land on it.
                if (_borrowedCoinLinks.TryGetValue(type, out var previous)) _uiLinkManager.RestoreCurrencyRect(type, previous);
                else _uiLinkManager.UnlinkCurrencyRect(type);
            }
        _borrowedCoinLinks.Clear();
        _isCoinLinksActive = false;
    }

    private void OnEntityChanged(EntityType type)
    {
        if (type.IsEntityEqualCoins()) UpdateCoins();
    }

    private void UpdateCoins() => _view?.CurrencyView?.SetAmount(_storageManager.GetCoins(_storageManager.CurrencyModel.CoinsType));

    /// <summary>
    /// The manager's flag has to drop with the two fields: while it is true, the manager's payment
    /// handler skips every purchase, including late ones.
    /// </summary>
    private void ClearPending()
    {
        _pendingPurchaseStep = -1;
        _pendingPurchaseProductId = "";
        _bigPrizeDealManager.IsPopupPurchasePending = false;
    }
}
