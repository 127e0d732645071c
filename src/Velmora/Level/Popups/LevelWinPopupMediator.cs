using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.Engine.Tweens;
using Velmora.Level.Models;
using Velmora.Level.Popups.Win;
using Velmora.LiveOps;
using Velmora.Services.Performance;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// A won level's popup: counts the coins earned up, lets the coins spinner multiply them, flies
/// the running events' won currencies onto their rope icons and hands the player's continue to
/// the level as a win. Generic over its view so another win popup can dress it differently.
/// </summary>
public abstract class LevelWinPopupMediator<TView> : LevelPopupMediator<TView, LevelWinInput>, IOpensWith<LevelWinArgs>
    where TView : LevelWinPopupView
{
    [Inject] protected PerformanceManager _performance = null!;
    [Inject] protected Velmora.Store.Deals.FlashDealManager _flashDeals = null!;
    [Inject] protected Velmora.Services.RemoteConfig.RemoteConfigManager _remoteConfig = null!;
    [Inject] protected Velmora.Services.Analytics.AnalyticManager _analytics = null!;
    [Inject] protected Velmora.Engine.Storage.IPreferences _preferences = null!;
    [Inject] protected SessionManager _sessions = null!;
    [Inject] protected Velmora.UI.Input.InputManager _input = null!;
    [Inject] protected GameConfig _config = null!;
    [Inject] protected Velmora.Core.Audio.AudioManager _audio = null!;
    [Inject] protected LiveOpsManager _liveOpsStore = null!;
    [Inject] protected DateTimeManager _clock = null!;
    [Inject] protected UserManager _user = null!;
    [Inject] protected Timer _timer = null!;
    [Inject] protected Velmora.Core.Actions.ActionManager _actions = null!;

    public const string kContinueLocalization = "level_win_continue";
    public const int kFlyingCoinsCount = LevelWinCoinSteps.kSteps;
    public const float kEndTime = 5.0f;
    public const float kUpdateProgressValueTime = 7.0f;
    public const float kFinisDelay = 0.8f;
    public const float kCoinsSpawnDelay = 0.1f;
    public const float kWinCoinFlyDuration = 1.5f;

    /// <summary>The event currencies a win can carry, in the order their flights are looked for.</summary>
    public static readonly EntityType[] kLiveOpsCurrencies = { EntityType.Dice, EntityType.FoodRushCustomers, EntityType.FoodRushDishes };

    private readonly List<Entity> _entities = new();
    private readonly List<(EntityType Type, Velmora.Engine.Scenes.SceneObject View)> _entityViews = new();
    private readonly List<LiveOpsRopeIconMediator> _containerMediators = new();
    private CreateRopeIconMediatorsCommand? _createRopeIconMediatorsCommand;
    private TimerDelayer? _timerDelayer;
    private bool _isAdditionalTime;
    private bool _isLeaving;
    private CoinsSpinnerMediator? _spinner;
    private LevelWinModel? _model;
    private int _coinsToAdd;
    private int _addedCoins;
    private bool _isWaitForCoinsAnimation;
    private readonly List<Velmora.Effects.ParticleRectTransformAction<Velmora.Effects.Rewards.RotatingCoinsFlyeEffect, Velmora.Effects.Rewards.RotatingCoinsFlyeArgs>> _coinFlights = new();

    /// <summary>The spinner's coins still on their way (or bursting) into the coin pack.</summary>
    public int CoinFlightsRunning => _coinFlights.Count(f => !f.IsComplete);

    public LevelWinModel? Model => _model;

    /// <summary>True from the spinner's coins taking off until the last lands.</summary>
    public bool IsWaitingForCoins => _isWaitForCoinsAnimation;

    /// <summary>True while won event currencies are on their way to the ropes: the popup cannot be closed then.</summary>
    public bool IsAdditionalTime => _isAdditionalTime;

    /// <summary>The rewards the popup shows, the level's own (the jar's) taken out.</summary>
    public IReadOnlyList<Entity> Entities => _entities;

    /// <summary>The running events' rope icons, in the order they hang.</summary>
    public IReadOnlyList<LiveOpsRopeIconMediator> ContainerMediators => _containerMediators;

    public override bool IsCloseBtnBehaviourActive => false;

    // Only Continue ends a won level; a tap on the dim behind the popup must not drop the result.
    public override bool IsAccessClose => false;

    // The popup dims the level itself (its backdrop fades out as it hides).
    public override float GetAlphaBackground() => 0f;

    public int Coins { get; private set; }

    public CoinsSpinnerMediator? Spinner => _spinner;

    public void Initialize(LevelWinArgs args)
    {
        _entities.Clear();
        _entities.AddRange(args.Rewards);
        // Every coins entity counts, whatever the map's currency.
        Coins = args.Rewards.Where(e => e.Id.IsEntityEqualCoins()).Sum(e => e.Count);
    }

    protected override void OnShow()
    {
        var view = _view!;
        var hub = Hub;
        // One finger at a time: a second touch must not tap Continue and the spinner together.
        _input.SetMultiTouch(false);
        RemoveJarEntry(hub);
        _performance.ProcessLevelWin(view.SceneObject);
        view.TitleText!.Value = Text("level_win_title", "Wonderful!");
        view.AudioManager = _audio;
        view.ANIMATIONS_BUTTON_START += OnAnimationsButtonStart;
        _timerDelayer = new TimerDelayer(() => _timer.UnscaladeTime);
        _timer.POST_TICK += OnPostTick;
        _createRopeIconMediatorsCommand = new CreateRopeIconMediatorsCommand(_liveOpsStore, _clock, _config, _restaurant.Templates,
            view.SceneObject.Runtime, Level?.Level.Context.TryGet<LiveOpsGameManager>(), null, _timer);
        _createRopeIconMediatorsCommand.Initialize();
        if (view.RopeContainer != null)
            _containerMediators.AddRange(_createRopeIconMediatorsCommand.Execute(hub?.Model.LevelIndex ?? _user.GetLevelIndex(), view.RopeContainer, LiveOpsViewPlacement.LevelWin, false));
        _isWaitForCoinsAnimation = false;
        _isLeaving = false;
        _model = CreateModel(view);
        SetModelToView();
        if (hub is not null)
        {
            view.SetDifficulty(hub.Model.Info.Difficulty);
            hub.UPDATE_COINS_AMOUNT += OnUpdateCoinsAmount;
            if (view.SpinnerContainer != null && Coins > 0 && ShouldShowSpinner(hub)) _spinner = CoinsSpinnerMediator.TryCreate(this, hub, view.SpinnerContainer);
            if (_spinner != null)
            {
                _spinner.OnWathAdButtonClicked += OnSpinnerTapped;
                _spinner.OnRewardedAdsClosed += OnSpinnerAdEnded;
                _spinner.OnRewardedAdNoInventory += OnSpinnerAdEnded;
            }
            _analytics.EventLevelWin(hub.Model.MainGoalValue, hub.Model.TargetMainGoalValue);
            _analytics.SetCurrentLevelProperty();
            _analytics.SetAverageAttemptsPerLevelLastLevelPreviousSessionProperty(_analytics.GetLevelAttempts(_user.Level - 1));
        }
        // Levels before the spinner opens show no empty band where it would stand.
        view.SetSpinnerShown(_spinner != null);
    }

    // The level's own reward (its jar) leads the list; the popup shows the coins and the events' currencies.
    private void RemoveJarEntry(Velmora.Level.Hub.GameManager? hub)
    {
        if (hub?.Model.Info.Rewards is not { Count: > 0 } own || _entities.Count == 0) return;
        if (_entities[0].Id == own[0].Id && !_entities[0].Id.IsEntityEqualCoins()) _entities.RemoveAt(0);
    }

    private LevelWinModel CreateModel(TView view)
    {
        var model = new LevelWinModel
        {
            CountCoins = Coins,
            LocalizationContinue = Text(kContinueLocalization, "Continue"),
            LocalizationSpineSkin = _localization.CurrentLanguageName,
            CoinView = view.CoinPack?.SceneObject,
        };
        var kit = new PopupKit(view.SceneObject.Runtime);
        foreach (var entity in _entities)
        {
            if (entity.Count == 0 || Array.IndexOf(kLiveOpsCurrencies, entity.Id) < 0) continue;
            var item = view.AddRewardItem(LiveOpsRopeIconView.CurrencySprite(entity.Id), entity.Count, kit);
            _entityViews.Add((entity.Id, item));
            var type = entity.Id;
            _timerDelayer!.DelayAction(kEndTime, () => FlyLiveOpsCurrency(type));
            _isAdditionalTime = true;
        }
        _timerDelayer!.DelayAction(kUpdateProgressValueTime, UpdateLiveOpsRewards);
        return model;
    }

    // A won event currency leaves the coins for its event's rope; the popup may close once the last has landed.
    private void FlyLiveOpsCurrency(EntityType type)
    {
        var from = _entityViews.FirstOrDefault(v => v.Type == type).View;
        Velmora.Engine.Tweens.Tween? last = null;
        if (from != null && _view != null)
        {
            // Out of the row, so its layout does not hold it back, and above the frame on its way up.
            from.SetParent(_view.SceneObject, keepWorldPosition: true);
            foreach (var icon in _containerMediators)
            {
                last = icon.GetFlyWinTween(type, from);
                last?.SetId(this);
            }
        }
        if (last != null && from?.Runtime is { } runtime)
            runtime.Tweens.Sequence().Append(last).SetId(this).OnComplete(ClearAdditionalTime);
        else ClearAdditionalTime();
    }

    private void ClearAdditionalTime()
    {
        if (_entityViews.All(v => !v.View.ActiveSelf || !_containerMediators.Any(i => i.Currency == v.Type))) _isAdditionalTime = false;
    }

    private void UpdateLiveOpsRewards()
    {
        foreach (var icon in _containerMediators) icon.GetRewardLiveOps();
        // Whatever had no rope to fly to has waited long enough.
        _isAdditionalTime = false;
    }

    private void OnPostTick() => _timerDelayer?.Tick();

    /// <summary>Binds the model to the view.</summary>
    public void SetModelToView() => _view?.Bind(_model);

    protected override void OnHide()
    {
        _timer.POST_TICK -= OnPostTick;
        _timerDelayer?.Dispose();
        _timerDelayer = null;
        if (_view != null)
        {
            _view.ANIMATIONS_BUTTON_START -= OnAnimationsButtonStart;
            _view.Bind(null);
            _view.SceneObject.Runtime?.Tweens.Kill(this);
        }
        _model = null;
        if (Hub is { } hub) hub.UPDATE_COINS_AMOUNT -= OnUpdateCoinsAmount;
        if (_spinner != null)
        {
            _spinner.OnWathAdButtonClicked -= OnSpinnerTapped;
            _spinner.OnRewardedAdsClosed -= OnSpinnerAdEnded;
            _spinner.OnRewardedAdNoInventory -= OnSpinnerAdEnded;
            _spinner.Release();
        }
        _spinner = null;
        StopCoinFlights();
        _isAdditionalTime = false;
        _input.UnlockTouches(this);
    }

    protected override void HideEnd()
    {
        foreach (var icon in _containerMediators)
        {
            icon.InternalHide();
            icon.Unmediate();
        }
        _containerMediators.Clear();
        _entityViews.Clear();
        _view?.ClearRewardItems();
        _createRopeIconMediatorsCommand = null;
    }

    protected override void OnInput(LevelWinInput input, object? arg)
    {
        if (input != LevelWinInput.ContinueInput || _isLeaving) return;
        // A tap while the continue button still pops in is not yet a choice.
        if (_view?.IsAnimating == true) return;
        _hapticManager.PerformButtonUiVibration();
        _analytics.EventLevelLobby();
        _flashDeals.WinLevel();
        Leave();
    }

    /// <summary>The back key or a close request: not while the popup animates or event currencies fly; else a win like Continue.</summary>
    protected override void OnCLOSE_CLICKED()
    {
        if (_isLeaving || _view?.IsAnimating == true || _isAdditionalTime) return;
        Leave();
    }

    /// <summary>True from a Continue or a close until the level hears the win.</summary>
    public bool IsLeaving => _isLeaving;

    // The popup animates out for its finish delay, taps held, and then the level hears the win
    // and leaves (taking the popup with it).
    private void Leave()
    {
        _isLeaving = true;
        _input.LockTouches(this);
        _view?.StartHiding();
        var hub = Hub;
        void Finish()
        {
            _windowManager.Close(this);
            hub?.FireGameEndDecision(GameEndDecision.Win);
        }
        if (_timerDelayer != null) _timerDelayer.DelayAction(kFinisDelay, Finish);
        else Finish();
    }

    // The title is up: the spinner pops in and the level hears the rewards are shown.
    private void OnAnimationsButtonStart()
    {
        _spinner?.AnimateButton();
        Hub?.FireLevelWinRewardsAnimationFinished();
    }

    // The spinner paid: nine coins fly from it into the pack and each landing counts a ninth up.
    private void OnUpdateCoinsAmount(int total, bool fly, System.Numerics.Vector3 start)
    {
        Coins = total;
        if (_model == null || _view == null) return;
        if (total == _model.CountCoins)
        {
            _input.UnlockTouches(this);
            return;
        }
        _input.LockTouches(this);
        _isWaitForCoinsAnimation = true;
        _model.PlayIncreaseCoinsAnimation = true;
        _coinsToAdd = total - _model.CountCoins;
        _addedCoins = 0;
        if (!FlyWinCoins()) _view.FlyCoins(OnCoinLanded);
    }

    // Nine spinning coins, a tenth of a second apart, from the spinner into the pack; the popup's own
    // pictures stand in where the game has no effect templates (a bare level composition).
    private bool FlyWinCoins()
    {
        var view = _view;
        if (view?.SceneObject.Runtime is not { } runtime || view.CoinFlight() is not { } flight) return false;
        string template = string.Format(Velmora.Effects.EffectAction.kEffectsRectTransformPath, nameof(Velmora.Effects.Rewards.RotatingCoinsFlyeEffect));
        if (!runtime.Templates.Contains(template)) return false;
        StopCoinFlights();
        for (int i = 0; i < kFlyingCoinsCount; i++)
        {
            int index = i;
            var args = new Velmora.Effects.Rewards.RotatingCoinsFlyeArgs(flight.Start, flight.End, kWinCoinFlyDuration, kCoinsSpawnDelay * i,
                () => OnCoinLanded(index), _audio, _hapticManager);
            var coin = new Velmora.Effects.ParticleRectTransformAction<Velmora.Effects.Rewards.RotatingCoinsFlyeEffect, Velmora.Effects.Rewards.RotatingCoinsFlyeArgs>(
                new[] { flight.Start }, args, flight.Parent);
            _coinFlights.Add(coin);
            _actions.AddAction(coin);
        }
        return true;
    }

    private void StopCoinFlights()
    {
        foreach (var coin in _coinFlights)
        {
            coin.Dispose();
            _actions.RemoveAction(coin);
        }
        _coinFlights.Clear();
    }

    private void OnCoinLanded(int index)
    {
        if (index == 0) _view?.PlayCoinPackMultiplier();
        if (index == kFlyingCoinsCount - 1)
        {
            _isWaitForCoinsAnimation = false;
            _input.UnlockTouches(this);
        }
        if (_model == null) return;
        int step = LandingStep(_coinsToAdd, _addedCoins);
        if (step <= 0) return;
        _addedCoins += step;
        _model.CountCoins += step;
        _model.SetChanged();
    }

    /// <summary>
    /// Coins one landing adds: a ninth of the extra when it divides by nine, else an eighth, so
    /// nine landings reach the total exactly; nothing once it is reached.
    /// </summary>
    public static int LandingStep(int coinsToAdd, int addedCoins)
    {
        int remaining = coinsToAdd - addedCoins;
        if (remaining <= 0) return 0;
        int step = coinsToAdd % kFlyingCoinsCount == 0 ? coinsToAdd / kFlyingCoinsCount : coinsToAdd / (kFlyingCoinsCount - 1);
        return Math.Min(remaining, step);
    }

    private DateTime DeviceNow => _sessions.DeviceLocalNow;

    private bool ShouldShowSpinner(Velmora.Level.Hub.GameManager hub) =>
        WinSpinnerGate.ShouldShow(_remoteConfig.GetWinSpinnerConfig(), hub.Model.LevelIndex, _sessions.CountSession, _preferences, DeviceNow);

    // From the tap until the ad has answered nothing else on screen takes a tap.
    private void OnSpinnerTapped()
    {
        WinSpinnerGate.CountWatch(_preferences, DeviceNow);
        _input.LockTouches(this);
    }

    // The ad is over; while its coins still fly the taps wait for the last to land.
    private void OnSpinnerAdEnded()
    {
        if (!_isWaitForCoinsAnimation) _input.UnlockTouches(this);
    }

    internal IReadOnlyList<Velmora.Data.Records.WinSpinnerRange>? RemoteSpinnerRanges() => _remoteConfig.GetWinSpinnerConfig().Multipliers;

    internal IReadOnlyList<Velmora.Data.Records.WinSpinnerRange>? ConfigSpinnerRanges() => _config.WinSpinnerInfo?.Multipliers;

    internal Velmora.Services.Analytics.AnalyticManager Analytics => _analytics;

    internal Velmora.Core.Views.IViewTemplate? SpinnerTemplate() =>
        _restaurant.Templates?.Get(CoinsSpinnerView.kTemplatePath);

    internal ILevelRewardedAds? Ads => _restaurant.Ads;
}
