/*
 * Entering the state starts a clock and either leaves at once, when no ad is available, or starts
 * the ShowAd coroutine. The ad's report, the one-second tick and the coroutine all leave through
 * SwitchState, which keeps TryToSwitch on the timer's POST_TICK until the windows allow the move.
 * Since several of these can fire for one visit, each path checks that this state is still the
 * current one before it acts on the game. Dispose undoes the subscriptions made here.
 */
using System.Collections;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Threading;
using Velmora.Core.Timing;
using Velmora.Data.Timing;
using Velmora.Store.NoAds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Store;

/// <summary>
/// Shows an interstitial ad between a level and the next state, then goes on to the state it
/// was handed: when the ad reports, after 30 s without a report, and at most 60 s while
/// windows stay open. Before the ad, at most once per cool-down, it offers the no-ads deal and waits for it.
/// </summary>
public sealed class GameInterstitialState : ModuleGameState
{
    /// <summary>
    /// Both limits count from Initialize, so time spent in the no-ads popup is included. At 30 s
    /// the state starts trying to leave; a window closed at 42 s lets it go then, and one still
    /// open at 60 s no longer holds it.
    /// </summary>
    public const float kMaxDuration = 60f;
    public const float kDuration = 30f;
    public const string kKey = "interstitial";

    [Inject] private AudioManager _audioManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private Context _context = null!;
    [Inject] private CoroutineRunner _coroutineRunner = null!;

    private readonly GameState _gameState;
    private IInterstitialAds? _ads;
    private IWindowService? _windows;
    private DateTime _timeEnter;
    private DateTimeManager? _dateTimeManager;

    public GameInterstitialState(GameState next)
    {
        _gameState = next;
    }

    public GameState Next => _gameState;

    public override void Initialize()
    {
        // The clock is looked up before Now is first called, so the entry time and later readings
        // come from the same source.
        _dateTimeManager = _context.TryGet<DateTimeManager>();
        _timeEnter = Now();
        _ads = _context.TryGet<IInterstitialAds>();
        _windows = _context.TryGet<IWindowService>();
        _timer.ONE_SECOND_TICK += OnSecond;
        AddModule(new Velmora.Store.Analytics.InterstitialAnalyticModule());
        if (_ads != null)
        {
            _ads.INTERSTITAL_ADS_WATCHED += OnAdFinished;
            _ads.INTERSTITAL_ADS_FAILED += OnAdFinished;
        }
        // Without an ad service or a ready ad the state goes straight to the switch, and the
        // coroutine is never started.
        if (_ads is not { IsInterstitalAvailableToShow: true })
        {
            SwitchState();
            return;
        }
        _coroutineRunner.StartRoutine(ShowAd(_ads));
    }

    public override void Dispose()
    {
        // TryToSwitch may still be waiting on open windows when the state is disposed; removing a
        // handler that is not attached does nothing.
        _timer.POST_TICK -= TryToSwitch;
        _timer.ONE_SECOND_TICK -= OnSecond;
        if (_ads != null)
        {
            _ads.INTERSTITAL_ADS_WATCHED -= OnAdFinished;
            _ads.INTERSTITAL_ADS_FAILED -= OnAdFinished;
        }
        DisposeLevelModules();
    }

    // Game-clock time; without the clock, the timer's unscaled seconds stand in.
    private DateTime Now() => _dateTimeManager?.Now() ?? DateTime.UnixEpoch.AddSeconds(_timer.UnscaladeTime);

    private double Elapsed() => (Now() - _timeEnter).TotalSeconds;

    private IEnumerator ShowAd(IInterstitialAds ads)
    {
        // Two frames pass before anything is shown, and the state may have been left in that time,
        // hence the check that follows.
        yield return null;
        yield return null;
        if (!ReferenceEquals(_gameStateManager.Current, this)) yield break;
        // Before the interstitial, once per cool-down, the player may buy the ads away.
        if (_context.TryGet<NoAdsDealManager>() is { } deal && deal.CanShowBeforeIntestitial()
            && _context.TryGet<WindowManager>()?.GetMediatorByWindowType(WindowPopUp.NoAdsDealPopup) is NoAdsDealPopupMediator popup)
        {
            // The popup raises NoAdsDealPerformed on closing without a purchase or after a
            // purchase, so either outcome ends the wait. The loop also ends when the state is
            // left, and the handler is removed in both cases.
            bool performed = false;
            void OnPerformed() => performed = true;
            popup.NoAdsDealPerformed += OnPerformed;
            _windows?.Open(new NoAdsDealArgs(BeforeInterstitial: true));
            while (!performed && ReferenceEquals(_gameStateManager.Current, this)) yield return null;
            popup.NoAdsDealPerformed -= OnPerformed;
            if (!ReferenceEquals(_gameStateManager.Current, this)) yield break;
        }
        // Availability is read again because the popup may have stayed open for a while or ended
        // in a purchase; if there is no ad now, the state moves on.
        if (ads.IsInterstitalAvailableToShow)
        {
            _context.TryGet<Velmora.Services.Analytics.AnalyticManager>()?.EventInterstitialShow();
            ads.TryToShowIntersititial(kKey);
        }
        else SwitchState();
    }

    private void OnAdFinished(string key)
    {
        // Reports for ads shown under another key are ignored.
        if (key != kKey) return;
        SwitchState();
        _ads?.SetCap(kKey);
    }

    private void OnSecond()
    {
        if (Elapsed() >= kDuration) SwitchState();
    }

    private void SwitchState()
    {
        // Removing before adding keeps a single subscription, however often the ad report and the
        // ticks after 30 s call this. The direct call then tries at once instead of waiting for
        // the next tick.
        _timer.POST_TICK -= TryToSwitch;
        _timer.POST_TICK += TryToSwitch;
        TryToSwitch();
    }

    private void TryToSwitch()
    {
        // These two windows are closed ahead of the count below, which holds the switch back while
        // windows are open.
        _windows?.Close("AdsNoInventory");
        _windows?.Close("AdsLoading");
        if ((_windows?.CountOpened ?? 0) > 0 && Elapsed() < kMaxDuration) return;
        // Retrying stops before the current-state check, so a state that has already been left
        // does not keep ticking or switch the game a second time.
        _timer.POST_TICK -= TryToSwitch;
        if (!ReferenceEquals(_gameStateManager.Current, this)) return;
        _audioManager.StopAll();
        _gameStateManager.SwitchToState(_gameState);
    }
}
