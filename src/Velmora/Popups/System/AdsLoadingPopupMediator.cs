using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Timing;
using Velmora.UI.Windows;

namespace Velmora.Popups.System;

/// <summary>
/// Covers the screen while an advertisement gets ready. Only its callers close it, and it closes
/// itself once thirty seconds of game-clock time passed, so a lost close never blocks the game.
/// </summary>
public sealed class AdsLoadingPopupMediator : BaseWindowMediator<AdsLoadingPopupView>
{
    public static readonly TimeSpan kDuration = TimeSpan.FromSeconds(30);

    [Inject] private Timer _timer = null!;
    [Inject] private DateTimeManager _dateTime = null!;
    [Inject] private LocalizationManager _localization = null!;

    private DateTime _timeEnter;

    public override bool IsAccessClose => false;

    public override bool IsCloseBtnBehaviourActive => false;

    protected override void Show()
    {
        _timeEnter = _dateTime.Now();
        _view?.SetText(_localization.Get("ads_loading"));
        _timer.ONE_SECOND_TICK += OnSecond;
    }

    protected override void Hide() => _timer.ONE_SECOND_TICK -= OnSecond;

    private void OnSecond()
    {
        if (_dateTime.Now() - _timeEnter < kDuration) return;
        Log.Info(Channel.Ads, "Ads loading cover closed after its time limit");
        _windowManager.Close(WindowPopUp.AdsLoading);
    }
}
