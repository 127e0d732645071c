using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Scatter;
using Velmora.UI.Currency;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Store.ShopAds;

/// <summary>
/// After the kitchen-shop ad: pays its coins on collect and sells three larger amounts for gems,
/// each bought at once while the popup stays open. Coins collected or bought burst out of their card
/// and fly to the coin counter the player sees (the kitchen shop's), which takes them as they land.
/// </summary>
public sealed class ShopAdsOffersPopupMediator : BaseWindowMediator<ShopAdsOffersPopupView>, IOpensWith<ShopAdsOfferArgs>
{
    public const string kTitle = "your_reward";
    public const string kWantMore = "shop_ads_want_more";
    public const string kCollect = "collect";
    public const string kRewardCoins = "reward_coins";

    [Inject] private ShopAdsManager _shopAdsManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private Velmora.Data.Maps.MapManager _mapManager = null!;
    [Inject] private GameEffectsHost _effectsHost = null!;
    [Inject] private CurrencyViewManager _currencyViews = null!;

    private RestaurantType _restaurant;

    private EntityType Coins => _mapManager.GetCurrentCoinsType();

    public ShopAdsOffersModel? Model { get; private set; }

    public override bool IsAccessClose => false;

    public void Initialize(ShopAdsOfferArgs args) => _restaurant = args.Restaurant;

    protected override void Show()
    {
        var offer = _shopAdsManager.CreateHudModel(_restaurant);
        Model = new ShopAdsOffersModel
        {
            Title = _localizationManager.Get(kTitle),
            WantMoreTitle = _localizationManager.Get(kWantMore),
            Collect = _localizationManager.Get(kCollect),
            AdsPrizeItemModel = new AdsPrizeItemModel
            {
                Icon = StorePopupKit.ItemSprite(EntityType.CoinsUSA),
                Prize = offer.Prize,
                Value = offer.Prize.ToString(CultureInfo.InvariantCulture),
                HeaderText = _localizationManager.Get(kRewardCoins),
            },
            FirstAdsOfferItemModel = CreateItemModel(0, offer),
            SecondAdsOfferItemModel = CreateItemModel(1, offer),
            ThirdAdsOfferItemModel = CreateItemModel(2, offer),
        };
        _view?.Show(Model);
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        if (_view.CollectBurst is { } burst)
        {
            burst.Spawner = _effectsHost.Scatter;
            burst.CurrenciesToSpawn.Clear();
            if (offer.Prize > 0)
                burst.CurrenciesToSpawn.Add(new CurrencyManager.CurrencySpawnInfo { CurrencyName = DynamicCurrencyUI.kCoins, Amount = DynamicCurrencyUI.IconsFor(offer.Prize) });
        }
    }

    protected override void Hide()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED -= OnInput;
    }

    private int IndexOf(AdsOfferItemModel offer)
    {
        var offers = Model?.Offers ?? [];
        for (int i = 0; i < offers.Count; i++)
            if (ReferenceEquals(offers[i], offer)) return i;
        return 0;
    }

    // Aims the collected coins at the counter the player sees and holds them out of it until they land.
    private void AimCollectBurst(int prize)
    {
        if (_view?.CollectBurst?.Spawner is not { } spawner) return;
        var target = _currencyViews.Visible;
        DynamicCurrencyUI.Aim(spawner, DynamicCurrencyUI.kCoins, _view.PrizePosition, target?.FlyDestination ?? default);
        if (target != null && _view.CollectBurst.CurrenciesToSpawn.Count > 0) spawner.Landings.Expect(DynamicCurrencyUI.kCoins, target, prize);
    }

    public AdsOfferItemModel CreateItemModel(int index, ShopAdsHudModel offer)
    {
        var rewards = offer.Info.MultipliersRewardPrize ?? [];
        var gems = offer.Info.MultipliersGemsPrize ?? [];
        if (index >= rewards.Count || index >= gems.Count) return new AdsOfferItemModel();
        int coins = (int)MathF.Floor(rewards[index] * offer.Prize);
        float gemToCoins = _gameConfig.GetValue(GameParam.GemToCoins);
        return new AdsOfferItemModel
        {
            HeaderValue = coins,
            Header = coins.ToString(CultureInfo.InvariantCulture),
            Gems = gemToCoins > 0 ? (int)MathF.Floor(coins / gemToCoins * gems[index]) : 0,
            Icon = StorePopupKit.ItemSprite(EntityType.CoinsUSA),
            Name = _localizationManager.Get(kRewardCoins),
        };
    }

    public void OnItemClicked(AdsOfferItemModel offer)
    {
        if (offer.IsBought || offer.HeaderValue <= 0) return;
        if (_storageManager.Gems < offer.Gems)
        {
            _windowManager.Open(new BankPopupArgs(IsFromLobby: false));
            return;
        }
        offer.IsBought = true;
        _storageManager.SpendGems(offer.Gems);
        var spawner = _view != null && Model != null ? _effectsHost.Scatter : null;
        var target = _currencyViews.Visible;
        // Held before the coins are paid, so the counter never shows them ahead of the icons.
        if (spawner != null && target != null) spawner.Landings.Expect(DynamicCurrencyUI.kCoins, target, offer.HeaderValue);
        _storageManager.FlyEntities([new Entity(Coins, offer.HeaderValue)]);
        if (spawner != null)
        {
            DynamicCurrencyUI.Aim(spawner, DynamicCurrencyUI.kCoins, _view!.OfferPosition(IndexOf(offer)), target?.FlyDestination ?? default);
            spawner.StartCurrencySpawn(DynamicCurrencyUI.kCoins, DynamicCurrencyUI.IconsFor(offer.HeaderValue));
        }
        if (Model != null) _view?.Show(Model);
    }

    // The prize was earned by watching the ad: closing the popup (its button or the back key) pays it as collect does.
    protected override void OnCLOSE_CLICKED() => Collect(pressed: false);

    private void OnInput(ShopAdsOffersPopupInputs input, object? arg)
    {
        if (input == ShopAdsOffersPopupInputs.Offer && arg is int index && Model != null) OnItemClicked(Model.Offers[index]);
        else if (input == ShopAdsOffersPopupInputs.Collect) Collect(pressed: true);
    }

    // The Collect button plays the coins' burst itself (its driver listens to it); closing otherwise plays it here.
    private void Collect(bool pressed)
    {
        int prize = Model?.AdsPrizeItemModel.Prize ?? 0;
        AimCollectBurst(prize);
        if (prize > 0) _storageManager.FlyEntities([new Entity(Coins, prize)]);
        if (!pressed) _view?.CollectBurst?.Play();
        _windowManager.Close(this);
    }
}
