using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Payments;

namespace Velmora.Store.Ads;

/// <summary>
/// Decides whether a failed level may offer extra customers for a rewarded ad, under the remote
/// rules of that offer, and counts the watched ads per day and per level start with a cool-down.
/// </summary>
public sealed class CustomersForAdsManager : Manager, IExtraCustomersOffer
{
    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private AdsManager _adsManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    private CustomersForAdsModel _model = new();
    private CustomersForAdsRemoteConfig _rules = new();

    public int AdsCustomersCount => _rules.RewardCustomersCount;

    /// <summary>The offer's rules, read from the remote configuration at start; a harness may set its own.</summary>
    public CustomersForAdsRemoteConfig Rules
    {
        get => _rules;
        set => _rules = value;
    }

    /// <summary>The saved counters, for the features and tests that show them.</summary>
    public CustomersForAdsModel Model => _model;

    public bool IsAvailable
    {
        get
        {
            if (!_rules.IsActive) return false;
            if (_rules.IsDisableForPayingUsers && _paymentManager.IsFirstPurchasedOccurred) return false;
            if (_storageManager.GetCoins(EntityType.CoinsUSA) > _rules.MaxCoins) return false;
            if (_model.CapTime.AddMinutes(_rules.CooldownBetweenAdsInMinutes) > _dateTimeManager.Now()) return false;
            if (_userManager.Level < _rules.ActivationLevel) return false;
            if (_model.CountPerDay >= _rules.MaxAdsPerDay) return false;
            if (_model.CountPerLevelSession >= _rules.MaxAdsPerLevelSession) return false;
            if (Math.Max(1, _sessionManager.DaysInGame + 1) < _rules.ActivationDay) return false;
            return _sessionManager.CountSession + 1 > _rules.ActivationSession;
        }
    }

    public override void Initialize(GameConfig gameConfig)
    {
        _model = _dataManager.Load<CustomersForAdsModel>(DataType.CustomersForAds);
        _rules = _remoteConfigManager.GetCustomersForAdsRemoteConfig();
        if (_sessionManager.IsNewDay)
        {
            _model.CountPerLevelSession = 0;
            _model.CountPerDay = 0;
            Save();
        }
        _adsManager.REWARDED_ADS_WATCHED += OnRewardedWatched;
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
        if (_adsManager != null) _adsManager.REWARDED_ADS_WATCHED -= OnRewardedWatched;
    }

    /// <summary>Every level start, replays included, opens a new level session for the offer.</summary>
    public void OnLevelStart()
    {
        _model.CountPerLevelSession = 0;
        Save();
    }

    private void OnRewardedWatched(string placement)
    {
        if (placement != AdsManager.kAdditionalCustomers) return;
        _model.CountPerDay++;
        _model.CountPerLevelSession++;
        _model.CapTime = _dateTimeManager.Now();
        Save();
    }

    private void Save() => _dataManager.Save(DataType.CustomersForAds, _model);
}
