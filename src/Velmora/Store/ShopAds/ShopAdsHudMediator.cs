/*
 * Drives the shop's ad icon by polling. Show creates the view and subscribes to the window, timer
 * and ad events, and Hide undoes those subscriptions, so the two must be called in pairs. Each
 * late tick asks the manager whether the offer runs, refreshes the remaining time and passes the
 * model to the view. A null model is the shared sign for no icon, and it also blocks clicks.
 */
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.Engine.Scenes;
using Velmora.Store.Ads;
using Velmora.UI.Windows;

namespace Velmora.Store.ShopAds;

/// <summary>
/// The kitchen-shop ad icon of one restaurant: up while its offer runs and no bank or offer popup
/// covers it; a tap asks for the rewarded ad, and a watched ad opens the offer popup.
/// </summary>
public sealed class ShopAdsHudMediator
{
    private static readonly string kBank = nameof(WindowPopUp.BankPopUp);
    private static readonly string kOffer = nameof(WindowPopUp.ShopAdsOfferPopup);
    private static readonly string kShop = nameof(WindowPopUp.ShopWindow);

    private readonly RestaurantType _restaurant;
    private readonly ShopAdsManager _manager;
    private readonly ShopManager _shopManager;
    private readonly IWindowService _windows;
    private readonly Timer _timer;
    private readonly DateTimeManager _clock;
    private readonly AdsManager _ads;
    private readonly AudioManager _audio;
    /// <summary>
    /// Names of the windows opened since Show, needed to tell on a close whether another popup
    /// still covers the icon.
    /// </summary>
    private readonly HashSet<string> _openedWindows = new();
    private ShopAdsHudView? _view;
    private ShopAdsHudModel? _model;
    private bool _isAnyPopupActive;

    public ShopAdsHudMediator(RestaurantType restaurant, ShopAdsManager manager, ShopManager shop, IWindowService windows, Timer timer,
        DateTimeManager clock, AdsManager ads, AudioManager audio)
    {
        _restaurant = restaurant;
        _manager = manager;
        _shopManager = shop;
        _windows = windows;
        _timer = timer;
        _clock = clock;
        _ads = ads;
        _audio = audio;
    }

    public ShopAdsHudModel? Model => _model;

    public ShopAdsHudView? View => _view;

    public void Show(SceneObject parent)
    {
        _openedWindows.Clear();
        _isAnyPopupActive = false;
        _view = ShopAdsHudView.Create(parent);
        _view.ON_CLICKED += OnClicked;
        _windows.WINDOW_POPUP_OPEN += OnWindowOpen;
        _windows.WINDOW_POPUP_CLOSE += OnWindowClose;
        _timer.POST_TICK += OnLateTick;
        _ads.REWARDED_ADS_WATCHED += OnWatched;
        _model = null;
        _view.Show(null);
    }

    public void Hide()
    {
        if (_view != null) _view.ON_CLICKED -= OnClicked;
        _windows.WINDOW_POPUP_OPEN -= OnWindowOpen;
        _windows.WINDOW_POPUP_CLOSE -= OnWindowClose;
        _timer.POST_TICK -= OnLateTick;
        _ads.REWARDED_ADS_WATCHED -= OnWatched;
        _model = null;
        _view = null;
    }

    private void OnLateTick()
    {
        UpdateActive();
        if (_model != null)
        {
            var left = _model.Endtime - _clock.Now();
            // The manager keeps an offer alive for kDelayInSeconds beyond Endtime, so the
            // difference can turn negative while the icon is still up. It then stays at zero.
            _model.ElapsedTime = left < TimeSpan.Zero ? TimeSpan.Zero : left;
            _model.IsPopupActive = _isAnyPopupActive;
        }
        _view?.Show(_model);
    }

    private void UpdateActive()
    {
        if (_windows.IsOpen(kBank) || _windows.IsOpen(kOffer))
        {
            _model = null;
            return;
        }
        // This call may start a new offer and still answer false, so a fresh offer gets its icon
        // on a later tick.
        bool active = _manager.ProcessActive(_restaurant);
        // Only a change of state goes further, which keeps the model between ticks and stops the
        // sound from playing on each one.
        if (active == (_model != null)) return;
        _model = null;
        if (!active) return;
        var model = _manager.CreateHudModel(_restaurant);
        // A refusal leaves the model null, so the test runs again next tick and the icon can
        // appear once the recommendation shows.
        if (model.Prize <= 0 || (model.Info.ShowOnlyWhenRecommendedActive && !_shopManager.IsRecommendedShowed(_restaurant))) return;
        _model = model;
        _audio.PlaySound(SoundType.LevelWinLiveOpsCurrencyFlyToCounter);
    }

    private void OnWindowOpen(string window)
    {
        _openedWindows.Add(window);
        _isAnyPopupActive = window != kShop;
        // The bank and the offer popup decide whether the icon may be up, so it is refreshed at
        // once instead of at the next tick.
        if (window == kOffer || window == kBank) OnLateTick();
    }

    private void OnWindowClose(string window)
    {
        _openedWindows.Remove(window);
        // With the shop and two popups open, closing one popup keeps the flag true, and closing
        // the second clears it because only the shop remains.
        _isAnyPopupActive = window != kShop && _openedWindows.Any(w => w != kShop);
        if (window == kOffer || window == kBank) OnLateTick();
    }

    private void OnClicked()
    {
        if (_model == null) return;
        _ads.TryToShowRewarded(_manager.ShopAdsInfo.PlacementId);
    }

    private void OnWatched(string placement)
    {
        // The event reports a placement, and one that belongs to a different ad must not use up
        // this offer.
        if (placement != _manager.ShopAdsInfo.PlacementId) return;
        // Marks the offer as taken and saves it before the popup opens. The prize stays in the
        // manager's data, where the popup reads it.
        _manager.WatchAds();
        _windows.Open(new ShopAdsOfferArgs(_restaurant));
    }
}
