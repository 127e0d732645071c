/*
 * Turns the rewards given to Initialize into cards, lays them out over several frames and sends
 * them off when the popup closes. Show arms a countdown; OnPostTick then runs OnGetGift, which
 * takes slots and fires the card effects, and later SetRewards, which puts the cards on their
 * slots. Hide detaches the cards and stops the ticks, and HideEnd starts the flights and clears
 * the lists. A card and its slot share one index in _entityViews and _entityPlacements, so the two
 * lists must be filled and cleared together.
 */
using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Popups.Customers;
using Velmora.UI.Currency;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Hands rewards over: every item becomes a card in the grid, coins one large card, a customer its
/// picture; closing sends the cards and a burst of coins to their counters while touches stay locked.
/// It grants nothing itself: the opening action grants the rewards when the popup closes.
/// </summary>
public sealed class RewardsCollectPopupMediator : BaseWindowMediator<CollectRewardPopupView>, IOpensWith<RewardsCollectArgs>
{
    public const string kPurchaseTitle = "congratulations";
    public const string kTapToContinue = "tap_to_continue";
    public const string kWelcomeBackTitle = "welcome_back_title";
    public const string kWelcomeBackText = "welcome_back_text";
    public const float kFullDelay = 0.75f;
    public const int kCoinsCount = 5;
    public const float kCoinsDelay = 0.2f;
    /// <summary>Frames between laying the slots out and placing the cards on them, so the layout has settled.</summary>
    public const int kPlaceAfterFrames = 3;
    /// <summary>Cards not made by then are placed without waiting longer.</summary>
    public const int kPlaceWithinFrames = 30;

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private CollecRewardsManager _collecRewardsManager = null!;
    [Inject] private CurrencyViewManager _currencyViewManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly List<RewardEntityAction> _entityViews = new();
    private readonly List<GiftPlaceView> _entityPlacements = new();
    private List<Entity> _entities = new();
    private CoinsRewardAction? _coinsRewardAction;
    private CollectRewardModel? _model;
    private bool _hasMainReward;
    private RewardScreenType _screenType;
    /// <summary>
    /// Counts down to OnGetGift; -1 means nothing is pending.
    /// </summary>
    private int _framesToGift = -1;
    /// <summary>
    /// Counts up from 0 once the slots are taken; -1 means no placing is pending, which is why 0
    /// cannot serve as the idle value.
    /// </summary>
    private int _framesToPlace = -1;

    public override SoundType CloseSound => SoundType.RewardCollectClosingPopup;

    public IReadOnlyList<Entity> Entities => _entities;

    public CollectRewardModel? Model => _model;

    public RewardScreenType ScreenType => _screenType;

    public CoinsRewardAction? CoinsReward => _coinsRewardAction;

    public IReadOnlyList<RewardEntityAction> Cards => _entityViews;

    public CustomerType? Customer { get; private set; }

    public void Initialize(RewardsCollectArgs args)
    {
        var given = args.Rewards;
        // Coins come last, as the large card under the others; the rest keep their order.
        _entities = given.Where(e => !RewardIcons.IsCoins(e.Id)).Concat(given.Where(e => RewardIcons.IsCoins(e.Id))).ToList();
        // Decides three things later: whether the large placement is shown, whether one entry is
        // taken off the grid's count, and whether a coin burst flies at the close.
        _hasMainReward = _entities.Any(e => RewardIcons.IsCoins(e.Id));
        _screenType = ScreenTypeOf(args.ScreenType);
    }

    /// <summary>The look named (the storage below this feature knows it by name only); an unknown name is the ordinary look.</summary>
    public static RewardScreenType ScreenTypeOf(string? name) =>
        Enum.TryParse<RewardScreenType>(name, out var parsed) && Enum.IsDefined(parsed) ? parsed : RewardScreenType.Default;

    protected override void Show()
    {
        if (_view == null) return;
        // Has to exist before the OnInputReceived call further down, which does nothing while
        // _model is null.
        _model = new CollectRewardModel
        {
            LocalizationTapToContinue = _localization.Get(kTapToContinue),
            LocalizationTitle = _localization.Get(_screenType == RewardScreenType.WelcomeBack ? kWelcomeBackTitle : kPurchaseTitle),
            LocalizationWelcomeBackText = _screenType == RewardScreenType.WelcomeBack ? _localization.Get(kWelcomeBackText) : "",
            State = GiftState.GetGift,
        };
        _view.ScreenType = _screenType;
        _view.Model = _model;
        _view.INPUT_RECEIVED += OnInputReceived;
        // This popup opens straight in the open look: the box does not wait for a tap.
        OnInputReceived(WelcomeBackInput.GetGiftInput, null);
        // One means the content is made on the first post tick after Show, not inside Show itself.
        _framesToGift = 1;
        _framesToPlace = -1;
        _timer.POST_TICK += OnPostTick;
    }

    private void OnInputReceived(WelcomeBackInput input, object? arg)
    {
        if (input != WelcomeBackInput.GetGiftInput || _model == null) return;
        _model.State = GiftState.None;
        _model.SetChanged();
    }

    private void OnPostTick()
    {
        // The first tick takes 1 to 0 and makes the content. Returning at once leaves the placing
        // count at 0 until the next tick.
        if (_framesToGift > 0 && --_framesToGift == 0)
        {
            _framesToGift = -1;
            OnGetGift();
            return;
        }
        if (_framesToPlace < 0) return;
        _framesToPlace++;
        // All is true for an empty list, so an opening with coins alone waits just for the coin
        // card's effect.
        bool ready = _entityViews.All(c => c.Effect != null) && (_coinsRewardAction == null || _coinsRewardAction.Effect != null);
        // With all effects ready, the count goes 1, 2, 3 and the cards are placed on the third
        // tick. If one effect never appears, placing still happens on the thirtieth.
        if (_framesToPlace < kPlaceAfterFrames || (!ready && _framesToPlace < kPlaceWithinFrames)) return;
        _framesToPlace = -1;
        SetRewards();
    }

    private void OnGetGift()
    {
        if (_view == null || _model == null) return;
        _audioManager.PlaySound(SoundType.RewardSound);
        // Slots and cards of an earlier opening go first, so that index 0 again means the first
        // card in both lists.
        _view.ReleaseAllSlots();
        _entityPlacements.Clear();
        _entityViews.Clear();
        int n = _entities.Count;
        int i = _model.RewardIndex;
        SetUpGridLayout();
        for (int index = _model.RewardIndex; index < n; index++)
        {
            var entity = _entities[index];
            // Spreads the appearances over less than kFullDelay: three entries starting from index
            // 0 get 0, 0.25 and 0.5 s.
            CreateContent(entity.Id, entity.Count, kFullDelay * i / Math.Max(1, n));
            _model.RewardIndex++;
            i++;
        }
        _view.MainRewardPlacement?.SceneObject.SetActive(_hasMainReward);
        // Run again because the start corner depends on how many slots were taken, and that was
        // still 0 at the first call.
        SetUpGridLayout();
        _view.SetRewardPlacements(_entityPlacements, _screenType);
        _framesToPlace = 0;
    }

    private void CreateContent(EntityType type, int count, float timeToShow)
    {
        if (type.IsCustomer())
        {
            // Customer ids are customer numbers shifted by kCustomerOffset, so the offset plus 2
            // gives customer 2. A customer gets a picture instead of a card and takes no slot.
            var customer = (CustomerType)((int)type - EntityExtension.kCustomerOffset);
            Customer = customer;
            // Stays null when there is no runtime to load from, and ShowCustomer is then called
            // with null.
            Velmora.Engine.Resources.Sprite? sprite = null;
            _view?.SceneObject.Runtime?.Resources.TryLoadSprite(CustomersWindowMediator.IconOf(customer), out sprite);
            _view?.ShowCustomer(sprite);
            return;
        }
        var model = CreateEntityModel(type, count, timeToShow);
        // Coins stay out of _entityViews and take no slot, because SetRewards puts them on the
        // main placement.
        if (RewardIcons.IsCoins(type))
        {
            _coinsRewardAction = new CoinsRewardAction(model);
            _effectManager.FireEffectAdd(_coinsRewardAction);
            return;
        }
        var card = new RewardEntityAction(model);
        _entityViews.Add(card);
        // Taken in the same step as the card is added, which keeps the two lists aligned.
        // OnGetGift has already checked _view.
        _entityPlacements.Add(_view!.TakeSlot());
        _effectManager.FireEffectAdd(card);
    }

    /// <summary>A card's model; a time-limited booster wears the "limited" badge.</summary>
    private PurchaseCompleteModel CreateEntityModel(EntityType type, int count, float timeToShow) =>
        new(type, count, RewardIcons.Load(_view?.SceneObject.Runtime?.Resources, type))
        {
            TimeToShow = timeToShow,
            IsShowBadge = LimitedBoostersHelper.IsLimitedBooster(type),
        };

    /// <summary>One row up to three cards, two up to six, three beyond; seven fill from the top.</summary>
    private void SetUpGridLayout()
    {
        // Counts entries, not slots, with the coins taken off: four boosters and coins give 4 and
        // so two rows.
        int n = _entities.Count - (_hasMainReward ? 1 : 0);
        if (_view?.RewardsGridLayoutGroup is not { } grid) return;
        grid.Constraint = Velmora.Engine.UI.GridLayoutGroup.ConstraintKind.FixedRowCount;
        grid.ConstraintCount = n <= 3 ? 1 : n <= 6 ? 2 : 3;
        grid.StartCorner = _entityPlacements.Count == 7
            ? Velmora.Engine.UI.GridLayoutGroup.Corner.UpperLeft
            : Velmora.Engine.UI.GridLayoutGroup.Corner.LowerLeft;
    }

    private void SetRewards()
    {
        if (_view == null) return;
        for (int i = 0; i < _entityViews.Count; i++)
        {
            _entityViews[i].SetParent(_entityPlacements[i].Transform);
            _entityViews[i].Show();
        }
        if (!_hasMainReward || _coinsRewardAction == null || _view.MainRewardPlacement == null) return;
        _coinsRewardAction.SetParent(_view.MainRewardPlacement);
        _coinsRewardAction.Show();
    }

    protected override void Hide()
    {
        // Announced before anything is detached; each branch of HideEnd must lead to the matching
        // end.
        _collecRewardsManager.OnDistributionAnimationStart();
        // The cards leave their slots here, ahead of HideEnd, which releases those slots.
        foreach (var card in _entityViews) card.ResetParent();
        if (_hasMainReward) _coinsRewardAction?.ResetParent();
        // Comes before the view test so that the ticks stop even without a view.
        _timer.POST_TICK -= OnPostTick;
        _framesToGift = _framesToPlace = -1;
        if (_view == null) return;
        _view.Model = null;
        _view.INPUT_RECEIVED -= OnInputReceived;
    }

    protected override void HideEnd()
    {
        Customer = null;
        _view?.ShowCustomer(null);
        // Without coins the cards leave almost at once; the coin branch raises this to 1 s so that
        // they follow the burst's start.
        float delay = 0.1f;
        // Picks which animation ends the distribution: the coin burst if there is one, otherwise
        // the last card. An opening with a customer alone has neither and falls to the final
        // branch.
        if (_hasMainReward && _coinsRewardAction != null)
        {
            delay = 1f;
            _coinsRewardAction.StartScaleOutAnimation();
            var from = _view?.MainRewardPlacement?.Position ?? Vector3.Zero;
            var coins = new RotatingCoinsAction(from, _currencyViewManager.GetCurrencyViewPosition(), kCoinsCount, kCoinsDelay);
            coins.OnFirstFlyEnded += FirstCoinEnter;
            coins.COMPLETE_ACTION += _collecRewardsManager.OnDistributionAnimationEnd;
            _effectManager.FireEffectAdd(coins);
        }
        else if (_entityViews.Count > 0)
        {
            // The last card starts latest, so its completion stands for the whole group: three
            // cards leave at 0.1, 0.2 and 0.3 s.
            _entityViews[^1].COMPLETE_ACTION += _collecRewardsManager.OnDistributionAnimationEnd;
        }
        else
        {
            // Nothing flies, so nothing would ever end the distribution and release the touches.
            _collecRewardsManager.EndDistribution();
        }
        for (int i = 0; i < _entityViews.Count; i++) _entityViews[i].StartDistributionAnimation(delay + 0.1f * i);
        // Cleared only after the loop above has started each card.
        _entityViews.Clear();
        _entityPlacements.Clear();
        _view?.ReleaseAllSlots();
    }

    private void FirstCoinEnter(RotatingCoinsAction action)
    {
        // Unhooks itself so that the counter's animation is started once per burst.
        action.OnFirstFlyEnded -= FirstCoinEnter;
        _collecRewardsManager.StartAnimateCoinsView();
    }
}
