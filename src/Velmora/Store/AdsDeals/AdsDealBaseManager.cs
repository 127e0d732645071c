using Velmora.Content.Downloads;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Engine.Resources;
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
    [Inject] protected RemoteConfigManager _remoteConfigManager = null!;
    [Inject] protected DataManager _dataManager = null!;
    [Inject] protected UserManager _userManager = null!;
    [Inject] protected SessionManager _sessionManager = null!;
    [Inject] protected ImagePackDownloads _imagePackDownloads = null!;
    [Inject] protected Timer _timer = null!;

    /// <summary>Seconds a picture download may take before the deal is offered without it.</summary>
    public const float kDownloadTimeoutSeconds = 60f;

    private AdsDealData _adsDealData = new();
    private AdsDealRemoteConfig? _adsDealRemoteConfig;
    private DealPictures? _pictures;
    private TimerDelayer? _timeout;
    private bool _isImageDownloadRequired;
    private bool _isBackReady;

    /// <summary>The rewarded placement of the kitchen shop's banner for this deal.</summary>
    public abstract string AdsDealShopAdKey { get; }

    /// <summary>The remote record this deal runs on (the game's defaults without a remote value), or none.</summary>
    protected abstract Func<RemoteConfigManager, AdsDealRemoteConfig?> AdsDealRemoteConfigGetter { get; }

    public abstract string ImageFolderName { get; }

    public abstract DataType DealDataType { get; }

    public abstract WindowPopUp WindowPopUpType { get; }

    /// <summary>The record the running deal started with.</summary>
    public AdsDealRemoteConfig? RemoteConfig => _adsDealData.AdsDealRemoteConfig;

    public int WatchedAdsCount => _adsDealData.WatchedAdsCount;

    /// <summary>Running, and its pictures downloaded, failed or given up on.</summary>
    public override bool IsDealAvailable => base.IsDealAvailable && _isBackReady;

    /// <summary>Whether the deal waits for its pictures: they are neither on disk nor given up on.</summary>
    public bool IsBackReady => _isBackReady;

    private DealPictures Pictures => _pictures ??= new DealPictures(_imagePackDownloads, ImageFolderName);

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        var saved = _dataManager.Load<AdsDealData>(DealDataType, out bool exists);
        if (exists)
        {
            _adsDealData = saved;
            _data = saved.DealData;
            _adsDealRemoteConfig = saved.AdsDealRemoteConfig;
            if (Pictures.Exists(DealPictures.kBackground) && Pictures.Exists(DealPictures.kIcon))
            {
                _isImageDownloadRequired = false;
                _isBackReady = true;
                Pictures.Preload();
                Process();
                return;
            }
        }
        else
        {
            ResetData();
            TryToStartDeal();
        }
        RequireDownload();
        Process();
    }

    public override void Dispose()
    {
        StopTimeout();
        _pictures?.Dispose();
        _pictures = null;
    }

    public override void ResetData()
    {
        RequireDownload();
        Pictures.Forget();
        Pictures.DeleteFiles();
        _adsDealData = new AdsDealData { AdsDealRemoteConfig = _adsDealRemoteConfig };
        _data = _adsDealData.DealData;
        Save();
    }

    public override void Save() => _dataManager.Save(DealDataType, _adsDealData);

    public override void TryToStartDeal()
    {
        if (_data.State != DealState.WaitingForCondition) return;
        var config = AdsDealRemoteConfigGetter(_remoteConfigManager);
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

    /// <summary>
    /// Starts fetching the deal's pictures once the player's level allows it; asked every late frame of
    /// the loading screen. The deal is offered once the download reports back or after a minute.
    /// </summary>
    public void TryDownloadBackground()
    {
        if (!_isImageDownloadRequired || _adsDealRemoteConfig is not { } config || _userManager.Level < config.MinLevelActivation) return;
        _isImageDownloadRequired = false;
        StartTimeout();
        Pictures.Dispose();
        _pictures = null;
        Pictures.Download(config.BackgroundLink ?? "", OnBackgroundDownloaded);
    }

    /// <summary>The popup background or the icon as loaded once, or a fresh read of another picture of the deal.</summary>
    public Task<Sprite?> LoadSpriteFromFileAsync(string filename) => Pictures.Load(filename);

    /// <summary>The lobby's window for this deal while it runs.</summary>
    public IEnumerable<OpenWindowInSequenceAction> GenerateAutoOpenWinActions(bool isProgressLevelChanged)
    {
        Process();
        if (IsDealAvailable) yield return new OpenWindowInSequenceAction(WindowPopUpType);
    }

    // A fresh record needs its pictures again.
    private void RequireDownload()
    {
        _isImageDownloadRequired = true;
        _isBackReady = false;
    }

    private void OnBackgroundDownloaded()
    {
        _isBackReady = true;
        Pictures.Preload();
        StopTimeout();
        Log.Info(Channel.AdsDeal, "[" + ImageFolderName + "] Background downloaded and extracted successfully");
    }

    private void StartTimeout()
    {
        StopTimeout();
        _timeout = new TimerDelayer(() => _timer.UnscaladeTime);
        _timeout.DelayAction(kDownloadTimeoutSeconds, OnTimeout);
        _timer.TICK += TickTimeout;
    }

    private void StopTimeout()
    {
        if (_timeout == null) return;
        _timer.TICK -= TickTimeout;
        _timeout.Dispose();
        _timeout = null;
    }

    private void TickTimeout() => _timeout?.Tick();

    private void OnTimeout()
    {
        Log.Info(Channel.AdsDeal, "[" + ImageFolderName + "] Download timeout reached (60 seconds) - cancelling operation");
        _isBackReady = true;
        StopTimeout();
        if (Pictures.IsDownloading) Pictures.Cancel();
    }
}
