using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Core.Util;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Services.Analytics;
using Velmora.Store.Ads;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Timed;
using Velmora.Store.ShopAdsOffer;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// Sells the running ads deal inside the kitchen shop: a tap plays the deal's shop ad, and the watched ad
/// pays the deal's coins through the reward popup, counts in the deal and rests the banner for its
/// cooldown (it is hidden until the shop is opened again after the cooldown).
/// </summary>
public sealed class ShopAdsDealOfferHudMediator : Mediator<ShopAdsDealOfferHudView>
{
    public const string kFree = "free_big";
    public const string kRemainingPattern = "{0}/{1}";

    [Inject] private ShopAdsOfferManager _shopAdsOfferManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private AdsManager _adsManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private StorageManager _storageManager = null!;

    private AdsDealBaseManager? _adsDealManager;
    private ShopAdsDealOfferHudModel? _model;
    private bool _listening;

    /// <summary>The deal being sold, or none (the banner is then hidden).</summary>
    public AdsDealBaseManager? AdsDealManager => _adsDealManager;

    public ShopAdsDealOfferHudModel? Model => _model;

    public ShopAdsDealOfferHudView? HudView => _view;

    /// <summary>Moves the banner under <paramref name="parent"/>, behind the parent's other children.</summary>
    public void SetViewParent(SceneObject parent)
    {
        if (_view == null) return;
        _view.SceneObject.SetParent(parent, false);
        _view.SceneObject.SetAsFirstSibling();
    }

    protected override void Show()
    {
        _adsDealManager = _shopAdsOfferManager.TryGetAdDealManager();
        _timer.ONE_SECOND_TICK += OnSecond;
        if (_view != null) _view.CLICKED += OnClicked;
        _adsManager.REWARDED_ADS_WATCHED += OnRewardedWatched;
        _listening = true;
        Refresh();
    }

    protected override void Hide()
    {
        if (!_listening) return;
        _listening = false;
        _timer.ONE_SECOND_TICK -= OnSecond;
        if (_view != null) _view.CLICKED -= OnClicked;
        _adsManager.REWARDED_ADS_WATCHED -= OnRewardedWatched;
        _adsDealManager = null;
        _model = null;
    }

    private void Refresh()
    {
        if (_view == null) return;
        if (_adsDealManager == null)
        {
            _model = null;
            _view.SceneObject.SetActive(false);
            return;
        }
        var deal = _adsDealManager;
        var config = deal.RemoteConfig;
        var model = new ShopAdsDealOfferHudModel
        {
            Timer = deal.TimeToEndDealString,
            CoinsAmount = (config?.CoinsPrize ?? 0).ToCoinsFormat(),
            FreeText = _localizationManager.Get(kFree),
            RemainingCount = string.Format(CultureInfo.InvariantCulture, kRemainingPattern, deal.WatchedAdsCount, config?.NumberOfAdsAvailableToWatch ?? 0),
        };
        _model = model;
        _view.Model = model;
        _view.SceneObject.SetActive(true);
        _ = LoadIconAsync(deal, model);
    }

    // A picture read for an older model (another deal, or before an ad was watched) is dropped.
    private async Task LoadIconAsync(AdsDealBaseManager deal, ShopAdsDealOfferHudModel model)
    {
        var sprite = await DealPictures.ReadOrNoneAsync(deal.LoadSpriteFromFileAsync(DealPictures.kIcon));
        if (sprite == null || _model != model) return;
        model.IconSprite = sprite;
        model.SetChanged();
    }

    private void OnSecond()
    {
        if (_adsDealManager == null || _model == null) return;
        _model.Timer = _adsDealManager.TimeToEndDealString;
        _view?.UpdateTimer();
    }

    private void OnClicked()
    {
        if (_adsDealManager != null) _adsManager.TryToShowRewarded(_adsDealManager.AdsDealShopAdKey);
    }

    private void OnRewardedWatched(string key)
    {
        if (_adsDealManager is not { } deal || key != deal.AdsDealShopAdKey) return;
        int coins = deal.RemoteConfig?.CoinsPrize ?? 0;
        _storageManager.ShowEntities([new Entity(EntityType.CoinsUSA, coins)], null, false);
        _analyticManager.EventCoinsEarned(deal.AdsDealShopAdKey, coins);
        deal.DealWatched();
        _shopAdsOfferManager.SetCooldown();
        _adsDealManager = _shopAdsOfferManager.TryGetAdDealManager();
        Refresh();
    }
}
