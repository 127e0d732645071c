/*
 * Reports first-level progress through three subscriptions made in Initialize and removed in
 * Dispose: completed orders, opened popups and timer ticks. Each tick adds to a running time that
 * starts over at every timed report, while a second counter holds the seconds reported so far.
 * Orders and win popups become step names built from the two format strings.
 */
using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Analytics;

/// <summary>
/// The first level's funnel: "level_1_seconds" at the start and every ten seconds of play after it, and the
/// funnel's step names (customers served, win screen parts), which the facade accepts without sending.
/// </summary>
public sealed class Level1StaticsticsAnalyticModule : Module
{
    public const string kCustommersServedLogFormat = "customer_{0}_served";
    public const string kWinscreenOpenedLogFormat = "win_screen_part_{0}";
    public const float kReportSeconds = 10f;

    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private Timer _timer = null!;

    private readonly GameManager _gameManager;
    private int _servedCustomersCount;
    private float _elapsedTimeInSeconds;
    private int _loggedTimeInSeconds;

    public Level1StaticsticsAnalyticModule(GameManager gameManager) => _gameManager = gameManager;

    public int ServedCustomersCount => _servedCustomersCount;

    public override void Initialize()
    {
        _servedCustomersCount = 0;
        _elapsedTimeInSeconds = 0;
        _loggedTimeInSeconds = 0;
        _gameManager.ORDER_COMPLETE += OrderComplete;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowPopupOpen;
        // Sends the zero mark before ticks are heard, so the first timed report is 10.
        _analyticManager.FirstLevelSeconds(0);
        _timer.TICK += OnTICK;
    }

    public override void Dispose()
    {
        _gameManager.ORDER_COMPLETE -= OrderComplete;
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowPopupOpen;
        _timer.TICK -= OnTICK;
    }

    private void OnTICK()
    {
        _elapsedTimeInSeconds += _timer.DeltaTime;
        if (_elapsedTimeInSeconds < kReportSeconds) return;
        // Starts over from 0 instead of carrying the excess: a tick that reaches 10.4 reports 10,
        // and the next interval needs a full ten seconds again.
        _elapsedTimeInSeconds = 0;
        _loggedTimeInSeconds += (int)kReportSeconds;
        _analyticManager.FirstLevelSeconds(_loggedTimeInSeconds);
    }

    private void OrderComplete(int orderIndex, OrderCompleteReason reason)
    {
        // Orders that end for another reason are not counted as served.
        if (reason != OrderCompleteReason.FinishAllDishes) return;
        _servedCustomersCount++;
        // The first two customers are counted without a report; the third gives
        // "customer_3_served".
        if (_servedCustomersCount >= 3)
            _analyticManager.FirstLevelStatistics(string.Format(CultureInfo.InvariantCulture, kCustommersServedLogFormat, _servedCustomersCount));
    }

    private void OnWindowPopupOpen(WindowPopUp window)
    {
        // The banner popup is part 1 and the win popup part 2; other windows are ignored.
        if (window == WindowPopUp.LevelWinPopUp) _analyticManager.FirstLevelStatistics(string.Format(CultureInfo.InvariantCulture, kWinscreenOpenedLogFormat, 2));
        else if (window == WindowPopUp.LevelWinBannerPopup) _analyticManager.FirstLevelStatistics(string.Format(CultureInfo.InvariantCulture, kWinscreenOpenedLogFormat, 1));
    }
}
