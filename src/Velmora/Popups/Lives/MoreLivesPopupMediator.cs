using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Store.Ads;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.Payments;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Lives;

/// <summary>
/// The more-lives popup: shows the lives and their timer, refills every life for coins (the bank opens
/// when the coins are short) and, while lives are full or unlimited, starts the level instead.
/// </summary>
public sealed class MoreLivesPopupMediator : BaseWindowMediator<MoreLivesPopupView>, IOpensWithDefaults<MoreLivesArgs>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private LivesManager _livesManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private StorageManager _storage = null!;
    [Inject] private AdsManager _ads = null!;
    [Inject] private PaymentManager _payments = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private Velmora.Effects.EffectManager _effectManager = null!;
    [Inject] private Velmora.UI.Links.UILinkManager _uiLinks = null!;
    [Inject] private Velmora.UI.Input.InputManager _input = null!;
    [Inject] private Velmora.Core.Audio.AudioManager _audio = null!;
    [Inject] private Velmora.UI.GameViews.GameView _gameView = null!;

    /// <summary>Where the refilled heart sets off: two world units below the middle of the screen.</summary>
    public static readonly global::System.Numerics.Vector3 kRefillStart = new(0f, -2f, 0f);

    // Touches come back at the latest this long after the heart set off, even if its effect was thrown away on the way.
    private const float kRefillUnlockAfter = 2f;

    public const string kFreeLivesPlacement = "free_lives";

    private int _levelIndex = -1;
    private PurchaseDealOfferModule? _purchaseDealOffer;

    /// <summary>The purchase deal's offer card while the popup shows (none when no deal can be bought).</summary>
    public PurchaseDealOfferModule? PurchaseDealOffer => _purchaseDealOffer;

    public MoreLivesPopupModel? Model { get; private set; }

    public MoreLivesArgs Defaults => new();

    public void Initialize(MoreLivesArgs args) => _levelIndex = args.LevelIndex ?? -1;

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _livesManager.TIME_TO_RESPAWN_CHANGED += OnTimeChanged;
        _livesManager.UNLIMITED_DURATION_LEFT_CHANGED += OnTimeChanged;
        _livesManager.LIVES_COUNT_CHANGED += OnCountChanged;
        _livesManager.UNLIMITED_RESPAWN_TIME_CHANGED += OnUnlimitedChanged;
        _timer.ONE_SECOND_TICK += OnSecond;
        _ads.REWARDED_ADS_WATCHED += OnRewardedWatched;
        Model = CreateModel();
        _view.Apply(Model);
        _purchaseDealOffer = PurchaseDealOfferModule.Attach(_injector, _view.PurchaseDealOffer, Type);
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _livesManager.TIME_TO_RESPAWN_CHANGED -= OnTimeChanged;
        _livesManager.UNLIMITED_DURATION_LEFT_CHANGED -= OnTimeChanged;
        _livesManager.LIVES_COUNT_CHANGED -= OnCountChanged;
        _livesManager.UNLIMITED_RESPAWN_TIME_CHANGED -= OnUnlimitedChanged;
        _timer.ONE_SECOND_TICK -= OnSecond;
        _ads.REWARDED_ADS_WATCHED -= OnRewardedWatched;
        _purchaseDealOffer?.Dispose();
        _purchaseDealOffer = null;
        Model = null;
    }

    public MoreLivesPopupModel CreateModel()
    {
        bool unlimited = _livesManager.IsUnlimitedActive;
        var respawn = _livesManager.TimeToRespawn;
        return new MoreLivesPopupModel
        {
            LocalizationMoreLivesTitle = _localization.Get("more_lives!"),
            LocalizationMoreLivesTimerTitle = unlimited ? _localization.Get("of_unlimited_lives") + ":" : _localization.Get("time_to_the_next_life"),
            LocalizationLivesFull = _localization.Get("lives_full"),
            LocalizationRefillLives = _localization.Get("refill_lives"),
            LocalizationStart = _localization.Get("wheel_start"),
            LivesCount = _livesManager.Count,
            LivesFull = _config.GetValue(GameParam.MaxLives) <= _livesManager.Count,
            RespawnTime = unlimited ? _livesManager.UnlimitedLivesDurationLeft : respawn > TimeSpan.Zero ? respawn : TimeSpan.Zero,
            UnlimitedActive = unlimited,
            RefillCost = _livesManager.LivesRefillCost,
        };
    }

    /// <summary>
    /// Refills every life for coins; with too few coins the bank opens over the popup, with its back
    /// panel rather than the lobby's navigation bar, since this popup also opens inside a level.
    /// </summary>
    public bool BuyMore()
    {
        if (!_livesManager.CanRefillLives())
        {
            _windowManager.Open(new BankPopupArgs(IsFromLobby: false));
            return false;
        }
        _windowManager.Close(WindowPopUp.MoreLives);
        int cost = _livesManager.LivesRefillCost;
        _analyticManager.FireItemSnapshot(Velmora.Services.Analytics.AnalyticItemEventType.Use_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.LIVES);
        // The counters show the new lives when the heart lands, not while it flies.
        _livesManager.HoldHud();
        if (!_livesManager.RefillLives())
        {
            _livesManager.ReleaseHud();
            return false;
        }
        if (cost > 0) _analyticManager.EventCoinsSpent("lives_refill", cost);
        _audio.PlaySound(Velmora.Core.Audio.SoundType.KitchenShopUpgrade);
        FlyRefilledHeart();
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Use_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.LIVES);
        return true;
    }

    /// <summary>The refilled heart, showing the new number of lives, flies from below the middle to the lives counter.</summary>
    private void FlyRefilledHeart()
    {
        var canvas = _gameView.Canvas.Transform;
        var centre = _uiLinks.GetCurrencyRect(EntityType.Life).Center;
        var target = new global::System.Numerics.Vector3(centre.X, centre.Y, 0f);
        var from = canvas.TransformPoint(new global::System.Numerics.Vector2(kRefillStart.X, kRefillStart.Y) * Velmora.Effects.EffectUnits.kScreenUnitsPerWorldUnit);
        bool arrived = false;
        void Arrived()
        {
            if (arrived) return;
            arrived = true;
            _input.UnlockTouches(this);
            _livesManager.ReleaseHud();
            _effectManager.FireFlyToHudEnded(EntityType.Life);
        }
        _input.LockTouches(this);
        _gameView.Runtime?.Tweens.DelayedCall(kRefillUnlockAfter, Arrived, ignoreTimeScale: true);
        var args = new Velmora.Effects.Rewards.LivesRefillArgs(target, Arrived, _audio, _livesManager.GetCurrentMaxLives());
        _effectManager.ShowUIEffect<Velmora.Effects.Rewards.LivesRefillEffect, Velmora.Effects.Rewards.LivesRefillArgs>(
            new[] { new global::System.Numerics.Vector3(from.X, from.Y, 0f) }, args);
        if (_gameView.Runtime == null) Arrived();
    }

    private void OnInput(MoreLivesPopupInput input, object? arg)
    {
        switch (input)
        {
            case MoreLivesPopupInput.BuyMore: BuyMore(); break;
            case MoreLivesPopupInput.FreeLives: _ads.TryToShowRewarded(kFreeLivesPlacement); break;
            case MoreLivesPopupInput.BuyUnlimited:
                if (_config.Packs?.FirstOrDefault(p => p.PackId == PackId.UnlimitedLivesPack) is { } pack) _payments.BuyProductID(pack.StoreId);
                break;
            case MoreLivesPopupInput.Start:
                _windowManager.Close(WindowPopUp.MoreLives);
                _windowManager.Open(new LevelStartArgs(_levelIndex >= 0 ? _levelIndex : null));
                break;
        }
    }

    /// <summary>
    /// The watched advertisement's life: the lives manager grants it once, within its daily limit; the gift
    /// window only shows it, so its fly step must not add the life a second time.
    /// </summary>
    private void OnRewardedWatched(string placement)
    {
        if (placement != kFreeLivesPlacement || Model == null) return;
        var life = new[] { new Entity(EntityType.Life, 1) };
        _storage.ShowEntities(life, new Velmora.Core.Actions.ActionBase(), true);
        _livesManager.ReceiveLifeForAd();
        _analyticManager.FireRewardedAdItemAction(Velmora.Services.Analytics.AnalyticItemEventName.FREE_LIVES_AD, life);
        if (Model == null) return;
        Model = CreateModel();
        Apply();
        if (_livesManager.LivesFull) _windowManager.Close(WindowPopUp.MoreLives);
    }

    private void Apply()
    {
        if (_view != null && Model != null) _view.Apply(Model);
    }

    private void OnTimeChanged(TimeSpan time)
    {
        if (Model == null) return;
        Model.RespawnTime = time;
        Apply();
    }

    private void OnCountChanged(int count)
    {
        if (Model == null) return;
        Model.LivesCount = count;
        Model.LivesFull = _config.GetValue(GameParam.MaxLives) <= count;
        Apply();
    }

    private void OnUnlimitedChanged(TimeSpan time)
    {
        if (Model == null) return;
        Model.UnlimitedActive = _livesManager.IsUnlimitedActive;
        Apply();
    }

    private void OnSecond()
    {
        _livesManager.UpdateData();
        if (Model == null) return;
        Model = CreateModel();
        Apply();
    }
}
