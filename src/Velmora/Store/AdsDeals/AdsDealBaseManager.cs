using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Lobby.Actions;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Deals.Timed;
using Velmora.UI.Windows;

namespace Velmora.Store.AdsDeals;

/// <summary>
/// A timed deal that pays a fixed coin prize for each rewarded ad watched, up to a configured number of
/// ads; after the last one it rests. The two deals differ only in their keys, slot and window.
/// </summary>
public abstract class AdsDealBaseManager : TimedDealManager
{
    [Inject(Optional = true)] protected RemoteConfigManager? _remoteConfigManager = null;
    [Inject] protected DataManager _dataManager = null!;
    [Inject] protected UserManager _userManager = null!;
    [Inject] protected SessionManager _sessionManager = null!;

    private AdsDealData _adsDealData = new();
    private AdsDealRemoteConfig? _adsDealRemoteConfig;

    /// <summary>The rewarded placement of the kitchen shop's banner for this deal.</summary>
    public abstract string AdsDealShopAdKey { get; }

    /// <summary>The remote record this deal runs on, or none.</summary>
    protected abstract Func<RemoteConfigManager, AdsDealRemoteConfig?> AdsDealRemoteConfigGetter { get; }

    /// <summary>The record used when no remote configuration is available (the game's defaults).</summary>
    protected abstract AdsDealRemoteConfig DefaultRemoteConfig { get; }

    public abstract string ImageFolderName { get; }

    public abstract DataType DealDataType { get; }

    public abstract WindowPopUp WindowPopUpType { get; }

    /// <summary>The record the running deal started with.</summary>
    public AdsDealRemoteConfig? RemoteConfig => _adsDealData.AdsDealRemoteConfig;

    public int WatchedAdsCount => _adsDealData.WatchedAdsCount;

    /// <summary>For use without injection (tests).</summary>
    public void Bind(DataManager data, DateTimeManager clock, UserManager user, SessionManager sessions, RemoteConfigManager? remote = null)
    {
        _dataManager = data;
        _dateTimeManager = clock;
        _userManager = user;
        _sessionManager = sessions;
        _remoteConfigManager = remote;
    }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        var saved = _dataManager.Load<AdsDealData>(DealDataType, out bool exists);
        if (exists)
        {
            _adsDealData = saved;
            _data = saved.DealData;
            _adsDealRemoteConfig = saved.AdsDealRemoteConfig;
        }
        else
        {
            ResetData();
            TryToStartDeal();
        }
        Process();
    }

    public override void Dispose() { }

    public override void ResetData()
    {
        _adsDealData = new AdsDealData { AdsDealRemoteConfig = _adsDealRemoteConfig };
        _data = _adsDealData.DealData;
        Save();
    }

    public override void Save() => _dataManager.Save(DealDataType, _adsDealData);

    public override void TryToStartDeal()
    {
        if (_data.State != DealState.WaitingForCondition) return;
        var config = _remoteConfigManager != null ? AdsDealRemoteConfigGetter(_remoteConfigManager) : DefaultRemoteConfig;
        _adsDealRemoteConfig = config;
        if (config == null) return;
        ResetData();
        _adsDealData.AdsDealRemoteConfig = config;
        if (_userManager.Level < config.MinLevelActivation || _sessionManager.DaysInGame < config.MinActivationDay
            || _sessionManager.CountSession < config.MinActivationSession) return;
        _data.State = DealState.StartedNotBought;
        _data.PauseAfterTimerEndedHours = config.PauseAfterTimerEndedHours;
        _data.PauseAfterPurchasedHours = config.PauseAfterWatchedHours;
        _data.EndTime = Now().AddHours(config.DurationHours);
        Save();
        Log.Info(Channel.AdsDeal, $"AdsDeal {DealDataType} started, state: {_data.State}");
    }

    /// <summary>Counts one watched ad; the last allowed one ends the deal as taken and starts its rest.</summary>
    public void DealWatched()
    {
        _adsDealData.WatchedAdsCount++;
        if (_adsDealData.AdsDealRemoteConfig is { } config && _adsDealData.WatchedAdsCount == config.NumberOfAdsAvailableToWatch)
        {
            _data.EndTime = Now().AddHours(_data.PauseAfterPurchasedHours);
            _data.State = DealState.EndedBought;
        }
        Save();
    }

    /// <summary>The lobby's window for this deal while it runs.</summary>
    public IEnumerable<OpenWindowInSequenceAction> GenerateAutoOpenWinActions(bool isProgressLevelChanged)
    {
        Process();
        if (IsDealAvailable) yield return new OpenWindowInSequenceAction(WindowPopUpType);
    }
}
