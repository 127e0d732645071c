/*
 * Keeps one banner in step with the ads deal its manager currently offers. Show creates the view
 * and subscribes to the timer's post tick; each tick settles the cooldown, asks the manager for a
 * deal, swaps the icon if the deal changed and pushes fresh numbers to the view. A tap remembers
 * the deal and its ad count, which later ticks compare against to notice a watched ad. Hide ends
 * the subscription and clears this state.
 */
using Velmora.Core.Contracts;
using Velmora.Core.Timing;
using Velmora.Engine.Scenes;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Timed;

namespace Velmora.Store.ShopAdsOffer;

/// <summary>
/// Runs the kitchen shop's ads-deal banner: shows the deal the manager chooses, checked every frame,
/// and opens that deal's popup on a tap. An ad watched for the deal so opened starts the banner's
/// cooldown, after which the banner chooses again.
/// </summary>
public sealed class ShopAdsOfferBannerMediator
{
    public const string kFreeBigLocalizationKey = "free_big";

    private readonly ShopAdsOfferManager _manager;
    private readonly IWindowService _windows;
    private readonly Timer _timer;
    private readonly ILocalizationSource _localization;
    private ShopAdsOfferBannerView? _view;
    private AdsDealBaseManager? _shownDeal;
    private AdsDealBaseManager? _openedDeal;
    private int _watchedAtOpen;
    private Velmora.Engine.Resources.Sprite? _defaultIcon;

    public ShopAdsOfferBannerMediator(ShopAdsOfferManager manager, IWindowService windows, Timer timer, ILocalizationSource localization)
    {
        _manager = manager;
        _windows = windows;
        _timer = timer;
        _localization = localization;
    }

    public ShopAdsOfferBannerView? View => _view;

    /// <summary>The deal the banner offers at the moment, or none.</summary>
    public AdsDealBaseManager? ShownDeal => _shownDeal;

    public void Show(SceneObject parent)
    {
        _view = ShopAdsOfferBannerView.Create(parent);
        _view.ON_CLICKED += OnClicked;
        _defaultIcon = _view.Icon?.Sprite;
        _timer.POST_TICK += OnLateTick;
        // Cleared so that the first tick treats a running deal as a change and loads its icon into
        // the new view.
        _shownDeal = null;
        OnLateTick();
    }

    public void Hide()
    {
        if (_view != null) _view.ON_CLICKED -= OnClicked;
        _timer.POST_TICK -= OnLateTick;
        _view = null;
        _shownDeal = null;
        _openedDeal = null;
    }

    private void OnLateTick()
    {
        // A deal opened at 2 watched ads starts the cooldown once its count reads 3. This runs
        // before the choice below, so that choice already sees the new cooldown.
        if (_openedDeal != null && _openedDeal.WatchedAdsCount > _watchedAtOpen)
        {
            _openedDeal = null;
            _manager.SetCooldown();
        }
        var deal = _manager.TryGetAdDealManager();
        if (deal != _shownDeal)
        {
            _shownDeal = deal;
            // The default picture returns first, so the previous deal's icon does not stand beside
            // the new deal's numbers during loading.
            if (_view?.Icon is { } shown) shown.Sprite = _defaultIcon;
            // The callback yields null instead of the icon once the shown deal has changed.
            if (deal != null && _view?.Icon is { } icon)
                _ = DealPictures.ShowWhenLoadedAsync(deal.LoadSpriteFromFileAsync(DealPictures.kIcon), () => _shownDeal == deal ? icon : null);
        }
        if (_view == null) return;
        var config = deal?.RemoteConfig;
        _view.Show(deal == null || config == null ? null : new ShopAdsOfferBannerModel
        {
            FreeText = _localization.Get(kFreeBigLocalizationKey),
            CoinsAmount = config.CoinsPrize,
            Timer = deal.TimeToEndDealString,
            AdsWatched = deal.WatchedAdsCount,
            MaxAdsWatched = config.NumberOfAdsAvailableToWatch,
        });
    }

    private void OnClicked()
    {
        // Asked afresh, since the deal may have ended after the last tick.
        var deal = _manager.TryGetAdDealManager();
        if (deal == null) return;
        _openedDeal = deal;
        _watchedAtOpen = deal.WatchedAdsCount;
        _windows.Open(deal.WindowPopUpType.ToString());
    }
}
