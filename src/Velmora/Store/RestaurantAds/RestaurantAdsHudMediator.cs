/*
 * Connects the offer logic in RestaurantAdsManager to the HUD icon, the level's pauses, the ads
 * and the popup. Show subscribes to the events and creates the model; each late tick lets the
 * manager update that model and then notifies the view. A tap asks for a rewarded ad, and the
 * watched event opens the popup. Hide undoes the subscriptions and resets the offer.
 */
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Core.Views;
using Velmora.Store.Ads;
using Velmora.UI.Windows;

namespace Velmora.Store.RestaurantAds;

/// <summary>
/// Runs the in-level ad offer on the level's HUD: ticks the offer every late frame while the level plays,
/// keeps its clock free of paused time, shows a rewarded ad for the first tap and opens the offer's popup
/// once that ad is watched. Hidden with the level, it drops the offer.
/// </summary>
public sealed class RestaurantAdsHudMediator : Mediator<RestaurantAdsHudView>
{
    private readonly RestaurantAdsManager _manager;
    private readonly IRestaurantAdsLevel? _level;

    [Inject] private Timer _timer = null!;
    [Inject] private IWindowService _windows = null!;
    [Inject] private AdsManager _adsManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private RestaurantAdsHudModel? _model;
    /// <summary>
    /// Start of the running pause on the game clock, paused time included; null when no pause is
    /// being measured.
    /// </summary>
    private DateTime? _pauseStart;
    private double _pausedSeconds;

    public RestaurantAdsHudMediator(RestaurantAdsManager manager, IRestaurantAdsLevel? level)
    {
        _manager = manager;
        _level = level;
    }

    public RestaurantAdsManager Manager => _manager;

    public RestaurantAdsHudModel? Model => _model;

    public RestaurantAdsHudView? HudView => _view;

    protected override void Show()
    {
        if (_view != null) _view.ON_CLICKED += OnClicked;
        _timer.POST_TICK += OnLateTick;
        _adsManager.REWARDED_ADS_WATCHED += OnRewardedWatched;
        if (_level != null) _level.PAUSED += OnPaused;
        _pauseStart = null;
        _model = _manager.CreateModel();
        if (_view != null) _view.Model = _model;
    }

    protected override void Hide()
    {
        if (_view != null)
        {
            _view.ON_CLICKED -= OnClicked;
            _view.Model = null;
        }
        _timer.POST_TICK -= OnLateTick;
        _adsManager.REWARDED_ADS_WATCHED -= OnRewardedWatched;
        if (_level != null) _level.PAUSED -= OnPaused;
        // Dispose only puts a fresh first step in place, so the manager remains usable for a later
        // Show.
        _manager.Dispose();
    }

    private void OnLateTick()
    {
        // PauseDuration grows only when a pause ends, so the offer clock still runs during one;
        // skipping the tick keeps the offer from expiring meanwhile.
        if (_model == null || _level is { IsPaused: true }) return;
        // Read before ProcessTick changes the model, so the sound plays only on the tick that
        // brings the offer up.
        bool wasActive = _model.IsActive;
        _manager.ProcessTick(_model);
        if (_model.IsActive && !wasActive) _audioManager.PlaySound(SoundType.LevelWinLiveOpsCurrencyFlyToCounter);
        _model.SetChanged();
    }

    private void OnPaused(bool paused)
    {
        // Now has PauseDuration already taken off; adding it back gives the game clock. With 10
        // seconds paused before, a pause from 100 to 130 adds 30 and makes 40, so Now reads 90 at
        // both its start and its end.
        var now = _manager.Now + TimeSpan.FromSeconds(_manager.PauseDuration);
        if (paused) _pauseStart = now;
        else if (_pauseStart is { } start)
        {
            _pausedSeconds += (now - start).TotalSeconds;
            _pauseStart = null;
        }
        _manager.PauseDuration = (float)_pausedSeconds;
    }

    private void OnClicked()
    {
        // Only the first tap on a ladder step passes, so tapping again doesn't request a second
        // ad.
        if (_manager.TryProcessPrizeClicked()) _adsManager.TryToShowRewarded(_manager.GetCurrentPlacementId());
    }

    private void OnRewardedWatched(string placement)
    {
        // The expected id is built from the current prize, so an ad watched for another placement
        // opens nothing here.
        if (_model == null || placement != _manager.GetCurrentPlacementId()) return;
        _model.IsActive = false;
        _model.SetChanged();
        _windows.Open(new RestaurantAdsOfferArgs(_manager));
    }
}
