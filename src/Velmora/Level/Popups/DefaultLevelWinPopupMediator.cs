using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Models;
using Velmora.Services.Performance;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// The won level's popup: counts the coins earned up, lets the coins spinner multiply them and
/// hands the player's continue to the level as a win.
/// </summary>
public sealed class DefaultLevelWinPopupMediator : LevelPopupMediator<LevelWinPopupView, LevelWinInput>, IOpensWith<LevelWinArgs>
{
    [Inject] private PerformanceManager _performance = null!;
    [Inject] private Velmora.Store.Deals.FlashDealManager _flashDeals = null!;
    [Inject] private Velmora.Services.RemoteConfig.RemoteConfigManager _remoteConfig = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analytics = null!;
    [Inject] private Velmora.Engine.Storage.IPreferences _preferences = null!;
    [Inject] private SessionManager _sessions = null!;
    [Inject] private Velmora.UI.Input.InputManager _input = null!;
    [Inject] private GameConfig _config = null!;

    public const string kContinueLocalization = "level_win_continue";
    public const int kFlyingCoinsCount = LevelWinCoinSteps.kSteps;

    [Inject] private Velmora.Core.Audio.AudioManager _audio = null!;

    private CoinsSpinnerMediator? _spinner;
    private LevelWinModel? _model;
    private int _coinsToAdd;
    private int _addedCoins;
    private bool _isWaitForCoinsAnimation;

    public LevelWinModel? Model => _model;

    /// <summary>True from the spinner's coins taking off until the last lands.</summary>
    public bool IsWaitingForCoins => _isWaitForCoinsAnimation;

    public override bool IsCloseBtnBehaviourActive => false;

    // Only Continue ends a won level; a tap on the dim behind the popup must not drop the result.
    public override bool IsAccessClose => false;

    public int Coins { get; private set; }

    public CoinsSpinnerMediator? Spinner => _spinner;

    public void Initialize(LevelWinArgs args)
    {
        // Every coins entity counts, whatever the map's currency.
        Coins = args.Rewards.Where(e => e.Id.IsEntityEqualCoins()).Sum(e => e.Count);
    }

    protected override void OnShow()
    {
        var view = _view!;
        _performance.ProcessLevelWin(view.SceneObject);
        view.TitleText!.Value = Text("level_win_title", "Wonderful!");
        view.AudioManager = _audio;
        view.ANIMATIONS_BUTTON_START += OnAnimationsButtonStart;
        _model = new LevelWinModel
        {
            CountCoins = Coins,
            LocalizationContinue = Text(kContinueLocalization, "Continue"),
            LocalizationSpineSkin = _localization.CurrentLanguageName,
        };
        _isWaitForCoinsAnimation = false;
        SetModelToView();
        if (Hub is { } hub)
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
        }
        // Levels before the spinner opens show no empty band where it would stand.
        view.SetSpinnerShown(_spinner != null);
    }

    /// <summary>Binds the model to the view.</summary>
    public void SetModelToView() => _view?.Bind(_model);

    protected override void OnHide()
    {
        if (_view != null)
        {
            _view.ANIMATIONS_BUTTON_START -= OnAnimationsButtonStart;
            _view.Bind(null);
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
        _input.UnlockTouches(this);
    }

    protected override void OnInput(LevelWinInput input, object? arg)
    {
        if (input != LevelWinInput.ContinueInput) return;
        // A tap while the continue button still pops in is not yet a choice.
        if (_view?.IsAnimating == true) return;
        var hub = Hub;
        _flashDeals.WinLevel();
        _windowManager.Close(this);
        hub?.FireGameEndDecision(GameEndDecision.Win);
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
        _view.FlyCoins(OnCoinLanded);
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
