/*
 * Runs the reward popup from its arguments to the last card's landing. Initialize stores the
 * rewards and the presentation, and must come before Show, which reads both. Show either waits for
 * the chest tap or goes straight to OnChestOpenAnimationComplete, which makes the cards;
 * OnPostTick puts them on their slots once their effects exist. A collect tap starts the flights,
 * and the last card's completion commits a season's end and closes the window. The flags and the
 * frame counter keep each stage from running twice, and Hide undoes whatever stage was reached.
 */
using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.LiveOps.SeasonPass;
using Velmora.LiveOps.SeasonPass.Window;
using Velmora.Popups.Rewards;
using Velmora.UI.Windows;

namespace Velmora.Popups.SeasonPass;

/// <summary>
/// Shows season pass rewards as cards and flies them to their counters. At a season's end the cards
/// stand at once under the season-ended title and the hand-out is committed only when the last card
/// has landed, so a popup closed earlier leaves it for the next lobby. For the bonus bank the coins are
/// already paid: a chest waits for a tap, the cards come out of it, and a second tap flies them.
/// </summary>
public sealed class SeasonPassRewardPopupMediator : BaseWindowMediator<SeasonPassRewardPopupView>, IOpensWith<SeasonPassRewardPopupArgs>
{
    public const float kRewardsSpawnDelay = 0.12f;
    public const string kBonusBankTitleKey = "bonus_bank_title";
    public const string kSeasonEndedTitleKey = "season_ended_title";
    public const string kSeasonClaimTitleKey = "season_claim_title";
    public const string kTapToOpenKey = "tap_to_open";
    public const string kTapToCollectKey = "tap_to_collect";

    /// <summary>Frames the cards get to be made before they are put on their slots.</summary>
    public const int kPlaceWithinFrames = 30;

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private SeasonPassManager _seasonPassManager = null!;
    [Inject] private Velmora.Core.Timing.Timer _timer = null!;

    /// <summary>
    /// Parallel to _rewardPlaces: CreateContent adds to both or to neither, so card i belongs on
    /// slot i.
    /// </summary>
    private readonly List<RewardEntityAction> _entityViews = new();
    private readonly List<GiftPlaceView> _rewardPlaces = new();
    private List<Entity> _entities = new();
    private SeasonPassRewardPopupModel? _model;
    private SeasonPassRewardPopupPresentation _presentation;
    /// <summary>
    /// True once the cards were requested; until then a collect tap is ignored.
    /// </summary>
    private bool _rewardsShown;
    private bool _isCollecting;
    /// <summary>
    /// Frames waited so far for the cards' effects, or -1 when nothing waits. It is 0 or more
    /// exactly while OnPostTick is subscribed, which Hide relies on.
    /// </summary>
    private int _framesToPlace = -1;
    /// <summary>
    /// The card whose landing ends the popup; set only while its COMPLETE_ACTION is subscribed.
    /// </summary>
    private RewardEntityAction? _last;

    public SeasonPassRewardPopupModel? Model => _model;

    public SeasonPassRewardPopupPresentation Presentation => _presentation;

    public IReadOnlyList<Entity> Entities => _entities;

    public IReadOnlyList<RewardEntityAction> Cards => _entityViews;

    public bool IsCollecting => _isCollecting;

    public override string ViewType => "BonusBankRewardPopupView";

    public void Initialize(SeasonPassRewardPopupArgs args)
    {
        // Coins come after every other reward; the rest keep their order.
        var given = args.Rewards ?? [];
        // Two filtered passes give a stable order: [coins, A, B] becomes [A, B, coins]. ToList
        // makes a list of our own, and missing rewards give an empty one.
        _entities = given.Where(e => !e.Id.IsEntityEqualCoins()).Concat(given.Where(e => e.Id.IsEntityEqualCoins())).ToList();
        _presentation = args.Presentation;
    }

    protected override void Show()
    {
        // The mediator is reused between openings, so the state of the last one is cleared before
        // anything can return early.
        _rewardsShown = false;
        _isCollecting = false;
        _entityViews.Clear();
        _rewardPlaces.Clear();
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInputReceived;
        _view.CHEST_OPEN_ANIMATION_COMPLETE += OnChestOpenAnimationComplete;
        _model = CreateModel();
        _view.Model = _model;
        // Needs the model assigned above, since OnChestOpenAnimationComplete returns without one.
        // No chest animation runs here, so its completion is called directly.
        if (_presentation == SeasonPassRewardPopupPresentation.SeasonEndedAutoClaim)
        {
            _view.HideChest();
            OnChestOpenAnimationComplete();
        }
    }

    /// <summary>
    /// Any presentation other than BonusBankOnly gets the season-ended texts. IsChestOpened starts
    /// true there, so the first tap on the screen counts as collecting and not as opening a chest.
    /// </summary>
    private SeasonPassRewardPopupModel CreateModel() => _presentation == SeasonPassRewardPopupPresentation.BonusBankOnly
        ? new SeasonPassRewardPopupModel
        {
            Title = _localizationManager.Get(kBonusBankTitleKey),
            TapToActionText = _localizationManager.Get(kTapToOpenKey),
        }
        : new SeasonPassRewardPopupModel
        {
            Title = _localizationManager.Get(kSeasonEndedTitleKey),
            AdditionalTitle = _localizationManager.Get(kSeasonClaimTitleKey),
            ShowAdditionalTitle = true,
            TapToActionText = _localizationManager.Get(kTapToCollectKey),
            IsChestOpened = true,
        };

    private void OnInputReceived(SeasonPassRewardPopupInput input, object? arg)
    {
        if (_isCollecting || _model == null) return;
        if (input == SeasonPassRewardPopupInput.ChestClick && !_model.IsChestOpened)
        {
            _audioManager.PlaySound(SoundType.RewardSound);
            // Set before the animation starts, so a second tap during the shake cannot open the
            // chest again; it falls through to the check below and is ignored while _rewardsShown
            // is false.
            _model.IsChestOpened = true;
            _model.SetChanged();
            _view?.PlayChestOpen();
            return;
        }
        // The "or" joins the two patterns before && applies, so both inputs need _rewardsShown.
        if (input is SeasonPassRewardPopupInput.ChestClick or SeasonPassRewardPopupInput.CollectClick && _rewardsShown) StartCollectAndClose();
    }

    private void OnChestOpenAnimationComplete()
    {
        // _rewardsShown lets the cards be made once per opening, even if the completion is heard
        // again.
        if (_rewardsShown || _view == null || _model == null) return;
        _rewardsShown = true;
        if (_view.RewardsGridLayoutGroup is { } grid)
        {
            grid.Constraint = Velmora.Engine.UI.GridLayoutGroup.ConstraintKind.FixedColumnCount;
            // Four cards stand as two rows of two; five take three columns, as rows of three and
            // two.
            grid.ConstraintCount = _entities.Count >= 5 ? 3 : 2;
        }
        // Each card appears 0.12 after the one before: the first at 0, the third at 0.24.
        for (int i = 0; i < _entities.Count; i++) CreateContent(_entities[i].Id, _entities[i].Count, kRewardsSpawnDelay * i);
        if (_view.RewardsSpawnRoot != null) Velmora.Engine.UI.LayoutRebuilder.Rebuild(_view.RewardsSpawnRoot);
        // The cards' views are made on the effects layer over the next frames; they are placed once there.
        _framesToPlace = 0;
        _timer.POST_TICK += OnPostTick;
        _model.TapToActionText = _localizationManager.Get(kTapToCollectKey);
        _model.ShowCollectButton = _presentation == SeasonPassRewardPopupPresentation.SeasonEndedAutoClaim;
        _model.SetChanged();
    }

    private void OnPostTick()
    {
        if (_framesToPlace < 0) return;
        _framesToPlace++;
        // Waits until every card has its effect, but no longer than 30 frames, so one card that
        // never gets an effect cannot hold back the rest. With no cards, All is true and the wait
        // ends on the first tick.
        if (!_entityViews.All(c => c.Effect != null) && _framesToPlace < kPlaceWithinFrames) return;
        _framesToPlace = -1;
        _timer.POST_TICK -= OnPostTick;
        for (int i = 0; i < _entityViews.Count; i++)
        {
            _entityViews[i].SetParent(_rewardPlaces[i].Transform);
            _entityViews[i].Show();
        }
    }

    private void CreateContent(EntityType type, int count, float timeToShow)
    {
        // Without a slot no card is made either, which keeps the two lists the same length.
        var place = _view?.CreateRewardPlace();
        if (place == null) return;
        var model = new PurchaseCompleteModel(type, count, RewardIcons.Load(_view?.SceneObject.Runtime?.Resources, type))
        {
            TimeToShow = timeToShow,
            IsShowBadge = LimitedBoostersHelper.IsLimitedBooster(type),
        };
        var card = new RewardEntityAction(model);
        _entityViews.Add(card);
        _rewardPlaces.Add(place);
        _effectManager.FireEffectAdd(card);
    }

    private void StartCollectAndClose()
    {
        // Blocks further taps, so the flights start once.
        _isCollecting = true;
        // With no card there is no landing to wait for, so the window closes at once.
        if (_entityViews.Count == 0)
        {
            _windowManager.Close(this);
            return;
        }
        // The flights go to counters, so the season pass window, if that mediator is found,
        // refreshes its targets before the first card starts.
        if (_windowManager.GetWindowMediatorByWindowType(WindowPopUp.SeasonPassWindow) is SeasonPassWindowMediator window) window.RefreshFlyTargets();
        // The last card starts last: with four cards the delays are 0, 0.1, 0.2 and 0.3. Its
        // completion is taken as the end of all flights, and it is subscribed before any flight
        // starts so that it cannot be missed.
        _last = _entityViews[^1];
        _last.COMPLETE_ACTION += OnLastRewardDistributed;
        for (int i = 0; i < _entityViews.Count; i++) _entityViews[i].StartDistributionAnimation(0.1f * i);
    }

    private void OnLastRewardDistributed(EffectAction action)
    {
        if (_last != null) _last.COMPLETE_ACTION -= OnLastRewardDistributed;
        _last = null;
        // Committed before the close, because Hide drops the state of the flight.
        if (_presentation == SeasonPassRewardPopupPresentation.SeasonEndedAutoClaim) _seasonPassManager.CommitPendingSeasonEndRewardCollect(_entities);
        _windowManager.Close(this);
    }

    protected override void Hide()
    {
        // OnPostTick parented the cards to the view's slots, so they are detached before the view
        // releases those slots for reuse.
        foreach (var card in _entityViews) card.ResetParent();
        if (_framesToPlace >= 0) _timer.POST_TICK -= OnPostTick;
        _framesToPlace = -1;
        // Closing during the flight removes the handler, so a landing after that neither commits
        // nor closes again.
        if (_last != null) _last.COMPLETE_ACTION -= OnLastRewardDistributed;
        _last = null;
        // Only the view's own clean-up follows; the timer and the card were released above because
        // they outlive a missing view.
        if (_view == null) return;
        _view.INPUT_RECEIVED -= OnInputReceived;
        _view.CHEST_OPEN_ANIMATION_COMPLETE -= OnChestOpenAnimationComplete;
        _view.Model = null;
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        _entityViews.Clear();
        _rewardPlaces.Clear();
    }
}
