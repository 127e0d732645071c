using Velmora.Content.Downloads;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Engine.Resources;
using Velmora.Services.Analytics;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Deals.Timed;
using Velmora.Store.Payments;

namespace Velmora.Store.Deals.Purchase;

/// <summary>
/// The main timed store offer: a remotely configured bundle sold as one product at a shown discount,
/// fetched when the player nears its level, started at that level, resting after it is bought or runs out.
/// </summary>
public sealed class PurchaseDealManager : TimedDealManager
{
    public const string kFolderName = "PurchaseDeal";

    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private ImagePackDownloads _imagePackDownloads = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private SessionManager _sessionManager = null!;

    private PurchaseDealData _purchaseDealData = new();
    private PurchaseDealRemoteConfig? _remoteConfig;
    private PurchaseDealViewData? _model;
    private bool _isFetching;
    private DealPictures? _pictures;

    public event Action? BUY_PURCHASE_DEAL;

    public PurchaseDealViewData? GetPurchaseDealModel => _model;

    public PurchaseDealRemoteConfig? RemoteConfig => _remoteConfig;

    /// <summary>
    /// A deal is offered only while it runs and is something to buy: a product that the game's packs sell
    /// at a price, and a bundle that holds something. A record without them would sell an empty card for nothing.
    /// </summary>
    public override bool IsDealAvailable => base.IsDealAvailable && IsSellable(_model);

    private bool IsSellable(PurchaseDealViewData? model) =>
        model is { PurchaseIdName.Length: > 0 } && model.Entities.Any(e => e.Count != 0) && _paymentManager.FindPack(model.PurchaseIdName) is { Price: > 0f };

    /// <summary>Whether the deal's picture download has reported back (or was given up on).</summary>
    public bool IsBackgroundLoaded { get; set; }

    /// <summary>The loading screen may wait for the picture: a deal is near, its picture is missing and it has not started.</summary>
    public bool IsNeedToReloadBackground => _remoteConfig != null && !IsBackgroundLoaded
        && _userManager.Level >= _remoteConfig.MinLevelActivation - 2 && _data.State != DealState.StartedNotBought;

    /// <summary>Seconds the first loading screen may wait for the picture.</summary>
    public float AdditionalLoadTime => _remoteConfig?.AdditionalLoadTime ?? 0f;

    private DealPictures Pictures => _pictures ??= new DealPictures(_imagePackDownloads, kFolderName);

    public override void Initialize(GameConfig gameConfig)
    {
        // The store's pack of the deal carries whatever bundle the running deal holds.
        _paymentManager.DealItems = pack => pack.StoreId == _model?.PurchaseIdName ? _model.Entities.Where(e => e.Count != 0).ToList() : null;
        _localizationManager.LANGUAGE_CHANGED += OnLanguageChanged;
        var saved = _dataManager.Load<PurchaseDealData>(DataType.PurchaseDeal, out bool exists);
        if (exists && saved.PurchaseDealRemoteConfig != null)
        {
            _purchaseDealData = saved;
            IsBackgroundLoaded = Pictures.Exists(DealPictures.kBackground);
            if (IsBackgroundLoaded) Pictures.Preload();
            _data = saved.DealData;
            if (_data.State == DealState.FetchedNotLoaded) _data.State = DealState.WaitingForCondition;
            _remoteConfig = saved.PurchaseDealRemoteConfig;
            _model = CreateModel(_remoteConfig);
            Save();
        }
        else ResetData();
        Process();
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
        if (_paymentManager != null) _paymentManager.DealItems = null;
        if (_localizationManager != null) _localizationManager.LANGUAGE_CHANGED -= OnLanguageChanged;
        _pictures?.Dispose();
        _pictures = null;
    }

    public override void ResetData()
    {
        Pictures.Forget();
        Pictures.DeleteFiles();
        _purchaseDealData = new PurchaseDealData();
        _data = _purchaseDealData.DealData;
        Save();
    }

    public override void Save() => _dataManager.Save(DataType.PurchaseDeal, _purchaseDealData);

    public override void TryToStartDeal()
    {
        if (!IsStateOr(DealState.PreloadedNotStarted, DealState.WaitingForCondition, DealState.FetchedNotLoaded)) return;
        if (_data.State == DealState.WaitingForCondition)
        {
            if (_isFetching) return;
            _isFetching = true;
            _ = FetchAndStartAsync();
            return;
        }
        Advance();
    }

    /// <summary>Stops waiting for the picture: the deal counts as loaded and a download under way is dropped.</summary>
    public void CancelBackLoading()
    {
        IsBackgroundLoaded = true;
        if (Pictures.IsDownloading) Pictures.Cancel();
    }

    /// <summary>The popup background or the icon as loaded once, or a fresh read of another picture of the deal.</summary>
    public Task<Sprite?> LoadSpriteFromFileAsync(string filename) => Pictures.Load(filename);

    /// <summary>Ends the running deal as bought and starts its rest.</summary>
    public void BuyPurchaseDeal()
    {
        _data.EndTime = Now().AddHours(_data.PauseAfterPurchasedHours);
        _data.State = DealState.EndedBought;
        Save();
        BUY_PURCHASE_DEAL?.Invoke();
        _analyticManager.EventPurchaseDealBought(_userManager, _sessionManager);
        Log.Info(Channel.PurchaseDeal, $"Start Bought pause to: {_data.EndTime}, state: {_data.State}");
    }

    /// <summary>Counts the first showing of the popup in each run of the deal.</summary>
    public void TryLogDealShownOnPopupOpen()
    {
        if (_data.State != DealState.StartedNotBought || _data.IsShownLoggedForCurrentStart) return;
        int count = _dataManager.LoadInt(DataType.PurchaseDealShownCount) + 1;
        _dataManager.SaveInt(DataType.PurchaseDealShownCount, count);
        Log.Info(Channel.PurchaseDeal, $"[PurchaseDeal] Popup shown - incrementing shown count to: {count}");
        _analyticManager.EventPurchaseDealShown(count);
        _analyticManager.SetPurchaseDealShownProperty(count);
        _data.IsShownLoggedForCurrentStart = true;
        Save();
    }

    private async Task FetchAndStartAsync()
    {
        try
        {
            ResetData();
            IsBackgroundLoaded = false;
            var config = await _remoteConfigManager.GetPurchaseDealConfig();
            await Velmora.Core.Threading.MainThread.SwitchToMainThreadAsync();
            if (_data.State != DealState.WaitingForCondition) return;
            _remoteConfig = config;
            _purchaseDealData.PurchaseDealRemoteConfig = config;
            _data.State = DealState.FetchedNotLoaded;
            Save();
            Advance();
        }
        catch (Exception e)
        {
            // The deal keeps waiting; the next pass of the cycle fetches again.
            Log.Exception(Channel.PurchaseDeal, e);
        }
        finally
        {
            _isFetching = false;
        }
    }

    private void Advance()
    {
        if (_remoteConfig == null) return;
        if (_data.State == DealState.FetchedNotLoaded)
        {
            if (_userManager.Level < _remoteConfig.MinLevelActivation - 2) return;
            if (!Pictures.IsDownloading) Pictures.Download(_remoteConfig.BackgroundLink ?? "", OnBackgroundDownloaded);
            _data.State = DealState.PreloadedNotStarted;
            Save();
        }
        if (_data.State != DealState.PreloadedNotStarted || _userManager.Level < _remoteConfig.MinLevelActivation) return;
        _model = CreateModel(_remoteConfig);
        Log.Info(Channel.PurchaseDeal, $"[PurchaseDeal] TryToStartDeal called - Current state: {_data.State}, isNewDealStart: True");
        _data.State = DealState.StartedNotBought;
        _data.PauseAfterTimerEndedHours = _remoteConfig.PauseAfterTimerEndedHours;
        _data.PauseAfterPurchasedHours = _remoteConfig.PauseAfterPurchasedHours;
        _data.EndTime = Now().AddHours(_model.DurationHours);
        _data.IsShownLoggedForCurrentStart = false;
        Save();
        Log.Info(Channel.PurchaseDeal, $"PurchaseDeal {_purchaseDealData.PurchaseDealId} started, state: {_data.State}");
    }

    private void OnBackgroundDownloaded()
    {
        Log.Info(Channel.PurchaseDeal, "Background loaded");
        IsBackgroundLoaded = true;
        Pictures.Preload();
    }

    // The title was looked up when the deal's view data was made; a new language names the deal anew.
    private void OnLanguageChanged()
    {
        if (_model != null && _remoteConfig != null) _model.LocalizedTitle = _localizationManager.Get(_remoteConfig.Title ?? "");
    }

    private PurchaseDealViewData CreateModel(PurchaseDealRemoteConfig config) =>
        PurchaseDealViewData.Create(config, _localizationManager.Get(config.Title ?? ""), _paymentManager);
}
