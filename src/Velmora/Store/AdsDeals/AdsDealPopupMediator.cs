/*
 * Connects an ads deal popup to its deal manager, the ads manager and the coin storage. Show
 * copies the deal's state into a new model, binds the view and subscribes to the button, the
 * one-second tick and watched rewarded ads; Hide undoes this. A press of the watch button only
 * requests an ad, and the prize is paid later, when the ads manager reports that placement as
 * watched. Subclasses supply the deal manager, the placement and the analytics source.
 */
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Services.Analytics;
using Velmora.Store.Ads;
using Velmora.UI.Windows;

namespace Velmora.Store.AdsDeals;

/// <summary>
/// Offers a running ads deal: each rewarded ad of the popup's own placement pays the deal's prize once and
/// counts towards the deal; the popup closes when the last allowed ad ends the deal.
/// </summary>
public abstract class AdsDealPopupMediator<TView> : BaseWindowMediator<TView> where TView : AdsDealPopupView
{
    public const string kFreeLocalizationKey = "free";
    public const string kFreeRewardLocalizationKey = "free_reward";

    [Inject] protected LocalizationManager _localizationManager = null!;
    [Inject] protected Timer _timer = null!;
    [Inject] protected StorageManager _storageManager = null!;
    [Inject] protected AdsManager _adsManager = null!;
    [Inject] protected AnalyticManager _analyticManager = null!;

    private AdsDealBaseManager? _adsDealBaseManager;
    private bool _listening;

    public AdsDealPopupModel? Model { get; private set; }

    /// <summary>The rewarded placement the popup's watch button plays.</summary>
    public abstract string AdsDealAdKey { get; }

    /// <summary>Where the analytics count the coins this popup pays from.</summary>
    protected abstract string CoinsSource { get; }

    protected abstract AdsDealBaseManager DealManager { get; }

    protected override void Show()
    {
        _adsDealBaseManager = DealManager;
        var config = _adsDealBaseManager.RemoteConfig;
        // Without a deal record the popup still opens, with an empty title, a prize of 0 and 0
        // allowed ads.
        Model = new AdsDealPopupModel
        {
            TitleText = Localize(config?.Title ?? ""),
            FreeText = Localize(kFreeLocalizationKey),
            FreeRewardText = Localize(kFreeRewardLocalizationKey),
            MaxAdsWatched = config?.NumberOfAdsAvailableToWatch ?? 0,
            AdsWatched = _adsDealBaseManager.WatchedAdsCount,
            CoinsAmount = config?.CoinsPrize ?? 0,
            Timer = _adsDealBaseManager.TimeToEndDealString,
        };
        _view?.Bind(Model);
        // The load is not awaited, so the popup opens without its picture. The target is a lambda,
        // so evaluating it after the popup has closed gives null instead of a stale background.
        _ = Velmora.Store.Deals.Timed.DealPictures.ShowWhenLoadedAsync(
            _adsDealBaseManager.LoadSpriteFromFileAsync(Velmora.Store.Deals.Timed.DealPictures.kBackground), () => IsShowed ? _view?.Background : null, () => _view?.OnDealPictureShown());
        OnSecond();
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _timer.ONE_SECOND_TICK += OnSecond;
        _adsManager.REWARDED_ADS_WATCHED += OnRewardedWatched;
        _listening = true;
    }

    protected override void Hide()
    {
        // A Hide without a Show, or a second Hide, stops here, so each Show is undone once.
        if (!_listening) return;
        _listening = false;
        _view?.Unbind();
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _timer.ONE_SECOND_TICK -= OnSecond;
        _adsManager.REWARDED_ADS_WATCHED -= OnRewardedWatched;
    }

    private void OnSecond()
    {
        // Only the countdown text is rewritten each second; the other texts wait for a model
        // change.
        if (Model == null || _adsDealBaseManager == null) return;
        Model.Timer = _adsDealBaseManager.TimeToEndDealString;
        _view?.UpdateTimer();
    }

    private void OnInput(AdsDealPopupInputs input, object? arg)
    {
        if (input == AdsDealPopupInputs.WatchAdInput) _adsManager.TryToShowRewarded(AdsDealAdKey);
    }

    private void OnRewardedWatched(string key)
    {
        if (key != AdsDealAdKey || Model == null || _adsDealBaseManager == null) return;
        // Pays the amount copied at Show, which is the one the popup displays.
        _storageManager.ShowEntities([new Entity(EntityType.CoinsUSA, Model.CoinsAmount)], null, false);
        _analyticManager.EventCoinsEarned(CoinsSource, Model.CoinsAmount);
        // Must run before the model is refreshed, because it raises the count and may end the
        // deal. With 3 ads allowed and 2 watched, it makes the count 3 and sets the state to
        // EndedBought.
        _adsDealBaseManager.DealWatched();
        Model.AdsWatched = _adsDealBaseManager.WatchedAdsCount;
        Model.SetChanged();
        if (!_adsDealBaseManager.IsDealAvailable && IsShowed) _windowManager.Close(this);
    }

    private string Localize(string key) => key.Length == 0 ? "" : _localizationManager.Get(key);
}
