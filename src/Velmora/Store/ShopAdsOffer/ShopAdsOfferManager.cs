using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.AdsDeals;

namespace Velmora.Store.ShopAdsOffer;

/// <summary>
/// Chooses the ads deal the kitchen shop's banner advertises: the banner runs between its levels and
/// outside its cooldown, and offers the big deal before the small one when both run.
/// </summary>
public sealed class ShopAdsOfferManager : Manager
{
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private SmallAdsDealManager _smallAdsDealManager = null!;
    [Inject] private BigAdsDealManager _bigAdsDealManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private DataManager _dataManager = null!;

    private AdsDealShopOfferRemoteConfig _config = new();
    private ShopAdsOfferModel _model = new();

    public AdsDealShopOfferRemoteConfig Config => _config;

    public ShopAdsOfferModel Model => _model;

    public override void Initialize(GameConfig gameConfig)
    {
        _config = _remoteConfigManager.GetAdsDealShopOfferRemoteConfig();
        _model = _dataManager.Load<ShopAdsOfferModel>(DataType.ShopAdsDealOffer, out bool exists);
        if (!exists) _model = new ShopAdsOfferModel();
        base.Initialize(gameConfig);
    }

    public override void Dispose() { }

    /// <summary>The banner may show: it is on, out of its cooldown, within its levels, and a deal of its type runs.</summary>
    public bool IsReadyToShow =>
        IsBannerAllowed && ((OffersSmall && _smallAdsDealManager.IsDealAvailable) || (OffersBig && _bigAdsDealManager.IsDealAvailable));

    /// <summary>The deal the banner offers, or none.</summary>
    public AdsDealBaseManager? TryGetAdDealManager()
    {
        if (!IsReadyToShow) return null;
        if (OffersBig && _bigAdsDealManager.IsDealAvailable) return _bigAdsDealManager;
        if (OffersSmall && _smallAdsDealManager.IsDealAvailable) return _smallAdsDealManager;
        return null;
    }

    /// <summary>Starts the banner's cooldown from now.</summary>
    public void SetCooldown()
    {
        _model.CapTime = _dateTimeManager.Now();
        _dataManager.Save(DataType.ShopAdsDealOffer, _model);
    }

    private bool IsBannerAllowed =>
        _config.IsActive
        && _model.CapTime.AddMinutes(_config.CooldownTimerInMinutes) <= _dateTimeManager.Now()
        && _config.MinLevel <= _userManager.Level && _userManager.Level <= _config.MaxLevel;

    private bool OffersSmall => _config.BannerType is AdsDealShopOfferBannerType.AdSmall or AdsDealShopOfferBannerType.Both;

    private bool OffersBig => _config.BannerType is AdsDealShopOfferBannerType.AdBig or AdsDealShopOfferBannerType.Both;
}
