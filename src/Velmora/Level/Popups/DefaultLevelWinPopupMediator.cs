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
public sealed class DefaultLevelWinPopupMediator : LevelPopupMediator<LevelWinPopupView, LevelWinPopupView.Input>, IOpensWith<LevelWinArgs>
{
    [Inject] private PerformanceManager _performance = null!;
    [Inject] private Velmora.Store.Deals.FlashDealManager _flashDeals = null!;
    [Inject] private Velmora.Services.RemoteConfig.RemoteConfigManager _remoteConfig = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analytics = null!;
    [Inject] private Velmora.Engine.Storage.IPreferences _preferences = null!;
    [Inject] private SessionManager _sessions = null!;
    [Inject] private Velmora.UI.Input.InputManager _input = null!;
    [Inject] private GameConfig _config = null!;

    private CoinsSpinnerMediator? _spinner;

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
        Caption(view.ContinueButton, "button_continue", "Continue");
        view.SetCoins(0);
        view.CountTo(Coins, LevelWinCoinSteps.kCountDuration);
        if (Hub is { } hub)
        {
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

    protected override void OnHide()
    {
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

    protected override void OnInput(LevelWinPopupView.Input input, object? arg)
    {
        if (input != LevelWinPopupView.Input.Continue) return;
        var hub = Hub;
        _flashDeals.WinLevel();
        _windowManager.Close(this);
        hub?.FireGameEndDecision(GameEndDecision.Win);
    }

    private void OnUpdateCoinsAmount(int total, bool fly, System.Numerics.Vector3 start)
    {
        Coins = total;
        _view?.CountTo(total, LevelWinCoinSteps.kCountDuration);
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

    private void OnSpinnerAdEnded() => _input.UnlockTouches(this);

    internal IReadOnlyList<Velmora.Data.Records.WinSpinnerRange>? RemoteSpinnerRanges() => _remoteConfig.GetWinSpinnerConfig().Multipliers;

    internal IReadOnlyList<Velmora.Data.Records.WinSpinnerRange>? ConfigSpinnerRanges() => _config.WinSpinnerInfo?.Multipliers;

    internal Velmora.Services.Analytics.AnalyticManager Analytics => _analytics;

    internal Velmora.Core.Views.IViewTemplate? SpinnerTemplate() =>
        _restaurant.Templates?.Get(CoinsSpinnerView.kTemplatePath);

    internal ILevelRewardedAds? Ads => _restaurant.Ads;
}
