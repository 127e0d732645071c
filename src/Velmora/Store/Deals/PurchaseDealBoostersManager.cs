using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Store.Payments;

namespace Velmora.Store.Deals;

/// <summary>
/// Offers a pack of one booster, for a limited time, to a player who cannot afford that booster
/// and has never paid; after the offer, or after a purchase, the booster's deal rests.
/// </summary>
public sealed class PurchaseDealBoostersManager : Manager
{
    public const string kViewPath = "Huds/PurchaseDealBottomRightMediator";
    public const string kBundleName = "boosters_purchase_deal_bundle";

    private static readonly BoosterType[] kValidBoosters =
    {
        BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.EasyCombo, BoosterType.InstantCook,
        BoosterType.HelpingHand, BoosterType.ThirtySeconds, BoosterType.ThreeCustomer, BoosterType.SecondChance,
    };

    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private UserManager _userManager = null!;

    private GameConfig _config = new();
    private PurchaseDealBoostersSettingsInfo _settings;
    private PurchaseDealBoostersData _data = new();
    private bool _tutorialActive;

    public event Action<BoosterType>? ON_BOOSTER_DEAL_BUY;

    /// <summary>Set while a lesson runs: no booster deal is offered over it.</summary>
    public bool TutorialActive { get => _tutorialActive; set => _tutorialActive = value; }

    /// <summary>Whether the deal pictures are at hand; the bundle cache answers it in the composition.</summary>
    public Func<string, bool> IsBundleCached { get; set; } = _ => true;

    /// <summary>Starts fetching the deal pictures' bundle into the cache; the composition hands it to the bundle loader.</summary>
    public Action<string>? FetchBundle { get; set; }

    /// <summary>For use without injection (tests).</summary>
    public void Bind(DataManager data, DateTimeManager clock, StorageManager storage, PaymentManager payments, UserManager user)
    {
        _dataManager = data;
        _dateTimeManager = clock;
        _storageManager = storage;
        _paymentManager = payments;
        _userManager = user;
    }

    public override void Initialize(GameConfig gameConfig)
    {
        _config = gameConfig;
        _settings = gameConfig.PurchaseDealBoostersSettingsInfo ?? default;
        _data = _dataManager.Load<PurchaseDealBoostersData>(DataType.PurchaseDealBoostersData);
        _data.TypeToData ??= new();
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
    }

    /// <summary>
    /// Whether a new or renewed deal may start: the player cannot pay the booster's coin price, has
    /// never purchased, and has reached the deal's level.
    /// </summary>
    public bool CanExtendDeal(int priceToBuy)
    {
        // The callers sell the booster for coins, so the coins are what the player cannot afford.
        if (_storageManager.IsEnough(EntityType.CoinsUSA, priceToBuy) || _paymentManager.IsFirstPurchasedOccurred) return false;
        return _userManager.Level >= _settings.MinLevel;
    }

    public PurchaseDealBoostersSingleData? TryToCreateActualPurchaseDealBooster(BoosterType boosterType, int priceToBuy)
    {
        if (Array.IndexOf(kValidBoosters, boosterType) < 0) return null;
        var now = _dateTimeManager.Now();
        if (!_data.TypeToData.TryGetValue(boosterType, out var deal))
        {
            deal = CanExtendDeal(priceToBuy)
                ? new PurchaseDealBoostersSingleData { State = PurchaseDealBoostersDataState.Active, EndTime = now.AddMinutes(_settings.DurationInMinutes) }
                : new PurchaseDealBoostersSingleData { State = PurchaseDealBoostersDataState.Pause, EndTime = now };
            _data.TypeToData[boosterType] = deal;
            Save();
            return deal;
        }
        bool over = (now - deal.EndTime).TotalMilliseconds >= 1;
        if (deal.State == PurchaseDealBoostersDataState.Pause)
        {
            if (!over || !CanExtendDeal(priceToBuy)) return deal;
            deal.State = PurchaseDealBoostersDataState.Active;
            deal.EndTime = now.AddMinutes(_settings.DurationInMinutes);
            Save();
            return deal;
        }
        if (!over) return deal;
        double hoursGone = (now - deal.EndTime).TotalHours;
        if (hoursGone > _settings.PauseDurationInHours && CanExtendDeal(priceToBuy))
            deal.EndTime = now.AddMinutes(_settings.DurationInMinutes);
        else
        {
            deal.State = PurchaseDealBoostersDataState.Pause;
            deal.EndTime = now.AddHours(_settings.PauseDurationInHours - Math.Floor(hoursGone));
        }
        Save();
        return deal;
    }

    public bool CanShowHud(int priceToBuy, BoosterType boosterType)
    {
        if (_tutorialActive) return false;
        if (!IsBundleCached(kBundleName))
        {
            // The card waits for its pictures; asking for them now has them cached for a later popup.
            FetchBundle?.Invoke(kBundleName);
            return false;
        }
        return TryToCreateActualPurchaseDealBooster(boosterType, priceToBuy) is { State: PurchaseDealBoostersDataState.Active };
    }

    public void HandleBoosterBuy(BoosterType boosterType)
    {
        ON_BOOSTER_DEAL_BUY?.Invoke(boosterType);
        if (!_data.TypeToData.TryGetValue(boosterType, out var deal)) return;
        deal.State = PurchaseDealBoostersDataState.Pause;
        deal.EndTime = _dateTimeManager.Now().AddHours(_settings.PauseDurationInHours);
        Save();
    }

    public PurchaseDealBoostersInfo GetConfigInfo(BoosterType type)
    {
        if (Array.IndexOf(kValidBoosters, type) < 0)
        {
            Log.Error(Channel.Error, string.Format(GameConfig.Culture, "Invalid booster type:{0}", type));
            return default;
        }
        foreach (var pack in _config.Packs ?? [])
        {
            if (pack.PackId != PackId.PurchaseDealBoosters) continue;
            var item = pack.Entities.FirstOrDefault(e => (int)e.Id == (int)type);
            if (item != null) return new PurchaseDealBoostersInfo(pack.StoreId, item.Count);
        }
        return default;
    }

    public void Save() => _dataManager.Save(DataType.PurchaseDealBoostersData, _data);
}
