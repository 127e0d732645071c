using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Store.Ads;

namespace Velmora.Store.ShopAds;

/// <summary>
/// The kitchen shop's ad offer: coins for a rewarded ad, a random share of the restaurant's most
/// expensive recommended upgrade, offered in the shop of the player's current restaurant for a
/// while and again only after a cool-down that is longer when the last offer was taken.
/// </summary>
public sealed class ShopAdsManager : Manager
{
    public const double kDelayInSeconds = 1.0;

    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private ShopManager _shopManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private IWindowService _windows = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private AdsManager _ads = null!;
    [Inject] private AudioManager _audio = null!;

    private ShopAdsData _data = new();
    private GameConfig _config = new();

    public RestaurantShopADS ShopAdsInfo => _config.RestaurantShopADS ?? new RestaurantShopADS();

    public ShopAdsData Data => _data;

    public override void Initialize(GameConfig gameConfig)
    {
        _config = gameConfig;
        _data = _dataManager.Load<ShopAdsData>(DataType.ShopAds);
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
    }

    /// <summary>True while the offer runs for <paramref name="restaurant"/>; otherwise tries to start one and answers false.</summary>
    public bool ProcessActive(RestaurantType restaurant)
    {
        if (!IsEnded() && _data.Restaurant == restaurant) return true;
        ProcessCreateNew(restaurant);
        return false;
    }

    public bool IsEnded() =>
        _data.IsClicked || _dateTimeManager.Now() > _data.StartDate.AddSeconds(ShopAdsInfo.DefaultTimeout + kDelayInSeconds);

    public ShopAdsHudModel CreateHudModel(RestaurantType restaurant) => new()
    {
        Endtime = _data.StartDate.AddSeconds(ShopAdsInfo.DefaultTimeout),
        DurationInSeconds = ShopAdsInfo.DefaultTimeout,
        Prize = _data.Prize,
        Info = Rows.FirstOrDefault(r => r.Group == _data.Group && r.Restaurant == restaurant),
    };

    /// <summary>The ad icon for the kitchen shop of <paramref name="restaurant"/>.</summary>
    public ShopAdsHudMediator CreateHud(RestaurantType restaurant) =>
        new ShopAdsHudMediator(restaurant, this, _shopManager, _windows, _timer, _dateTimeManager, _ads, _audio);

    public void WatchAds()
    {
        _data.IsClicked = true;
        Save();
    }

    /// <summary>The coins for a share of <paramref name="price"/>, drawn by the previous offer's start so one start always gives one share.</summary>
    public int CalculatePrize(int price, KitchenShopADSInfo row)
    {
        bool poorer = _storageManager.GetCoins(EntityType.CoinsUSA) < price;
        int min = poorer ? row.UserHasLessCoinsMin : row.UserHasMoreCoinsMin;
        int max = poorer ? row.UserHasLessCoinsMax : row.UserHasMoreCoinsMax;
        float r = (float)new Random(_data.StartDate.Millisecond).NextDouble();
        float low = min / 100f;
        return (int)MathF.Floor((low + (max / 100f + 0.0001f - low) * r) * price);
    }

    private IEnumerable<KitchenShopADSInfo> Rows => _config.RestaurantShopAdsInfo ?? [];

    private void ProcessCreateNew(RestaurantType restaurant)
    {
        var rules = ShopAdsInfo;
        if (!rules.Active) return;
        if (_sessionManager.CountSession < rules.SessionOfActivation) return;
        if (_userManager.Level < rules.LevelOfActivation) return;
        if (_sessionManager.DaysInGame < rules.ActiveDayOfActivation || _userManager.LevelInfo.Type != restaurant) return;
        float coolDown = _data.IsClicked ? rules.DefaultTimeCapAdsWatchedMins : rules.DefaultTimeCapNoAdsWatchedMins;
        if (_dateTimeManager.Now() <= _data.StartDate.AddSeconds(rules.DefaultTimeout + kDelayInSeconds).AddMinutes(coolDown)) return;
        // The levels carry no level group of their own, so a restaurant's first row stands for all its levels.
        var rows = Rows.Where(r => r.Restaurant == restaurant).ToList();
        if (rows.Count == 0) return;
        var row = rows[0];
        int price = _shopManager.GetMostExpensiveRecommendedItemPrice(restaurant);
        int prize = CalculatePrize(price, row);
        _data = new ShopAdsData { StartDate = _dateTimeManager.Now(), Prize = prize, IsClicked = false, Group = row.Group, Restaurant = restaurant };
        Save();
    }

    private void Save() => _dataManager.Save(DataType.ShopAds, _data);
}
