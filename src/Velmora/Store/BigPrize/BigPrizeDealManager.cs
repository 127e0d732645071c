using System.Globalization;
using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.RemoteConfig;
using Velmora.Store.Payments;

namespace Velmora.Store.BigPrize;

/// <summary>
/// The big prize deal: a chain of store offers sold one after another inside weekly windows of
/// weekday groups. Decides whether the deal runs, stores the window with a frozen copy of its
/// record, keeps the step to buy next and preloads the popup's template. Callers poll it once a second.
/// </summary>
public sealed partial class BigPrizeDealManager : Manager
{
    public const string kPopupPrefabPath = "Popups/BigPrizeDeal";
    public const double kRemoteConfigReadIntervalSeconds = 30.0;
    private const string kFrozenPrefix = "[BigPrizeDeal][Frozen]";
    private const string kRemotePrefix = "[BigPrizeDeal][Remote]";

    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private StorageManager _storageManager = null!;

    private BigPrizeDealData? _data;
    private BigPrizeEventConfig? _config;
    private BigPrizeDealRemoteConfig? _cachedRemoteConfigRoot;
    private double _nextRemoteConfigReadAtUnscaled;
    private string? _cachedRemoteConfigJson;
    private string? _remainingText;
    private bool _remainingDays;
    private int _remainingFirst, _remainingSecond;
    private bool _isFeatureActive;
    private PrefabResult? _popupPrefabResult;
    private bool _popupPrefabRetained;

    public event Action? EVENT_STATE_CHANGED;

    /// <summary>Seconds of a monotonic running clock, for the remote read's cache.</summary>
    public Func<double> UnscaledTime { get; set; } = () => Environment.TickCount64 / 1000.0;

    /// <summary>The remote value's text; by default the remote configuration's value of <see cref="BigPrizeDealRemoteConfig.kRemoteKey"/>.</summary>
    public Func<string>? RemoteValue { get; set; }

    /// <summary>The record used while the remote configuration has no value for the key: the game's own chain.</summary>
    public string LocalRecord { get; set; } = BigPrizeDealLocalRecord.kJson;

    public bool IsFeatureActive => _isFeatureActive;

    /// <summary>Set by the open popup while a purchase it started is with the store; the popup then grants it with its own show.</summary>
    public bool IsPopupPurchasePending { get; set; }

    public bool HasCurrentOfferInActiveWindow => _isFeatureActive && GetCurrentOffer() != null;

    public int CurrentStep => _data?.CurrentStep ?? 1;

    public int ActiveGroupIndex => _data?.ActiveGroupIndex ?? -1;

    public DateTime EventWindowStart => _data?.EventWindowStart ?? DateTime.MinValue;

    public DateTime EventWindowEnd => _data?.EventWindowEnd ?? DateTime.MinValue;

    /// <summary>The record evaluated last: the frozen copy or the remote record.</summary>
    public BigPrizeEventConfig? Config => _config;

    public TimeSpan TimeRemaining =>
        _isFeatureActive && EventWindowEnd - Now() is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public string TimeRemainingString
    {
        get
        {
            var left = TimeRemaining;
            if (left == TimeSpan.Zero) return "0m";
            // Read every second, changed once a minute: the text is made again only when it changes.
            bool days = left > TimeSpan.FromHours(24);
            int first = days ? left.Days : (int)left.TotalHours, second = days ? left.Hours : left.Minutes;
            if (_remainingText != null && _remainingDays == days && _remainingFirst == first && _remainingSecond == second) return _remainingText;
            (_remainingDays, _remainingFirst, _remainingSecond) = (days, first, second);
            return _remainingText = days ? string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", first, second)
                : string.Format(CultureInfo.InvariantCulture, "{0}h {1:D2}m", first, second);
        }
    }

    public bool IsContentBundleReady => _popupPrefabResult is { IsCompleted: true, IsError: false };

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _data = _dataManager.Load<BigPrizeDealData>(DataType.BigPrizeDeal, out bool exists);
        if (!exists || _data == null)
        {
            _data = new BigPrizeDealData();
            Save();
        }
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        RefreshState();
    }

    public override void Dispose()
    {
        if (_paymentManager != null) _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        if (_popupPrefabResult != null) _popupPrefabResult.COMPLETE -= OnPopupPrefabComplete;
        if (_popupPrefabRetained) _popupPrefabResult?.ReleaseAsset();
        _popupPrefabRetained = false;
    }

    /// <summary>The offer of the frozen chain whose step is the one to buy next, or null.</summary>
    public BigPrizeDealOfferConfig? GetCurrentOffer()
    {
        if (_data?.FrozenEventConfig?.SequentialDeal?.Offers is not { } offers) return null;
        int step = _data.CurrentStep;
        // Asked every second by the lobby's button: a plain loop allocates nothing.
        for (int i = 0; i < offers.Count; i++)
            if (offers[i] is { } offer && offer.Step == step) return offer;
        return null;
    }

    /// <summary>The offers of the frozen chain in step order.</summary>
    public List<BigPrizeDealOfferConfig> GetEpisodeOffersOrdered() =>
        _data?.FrozenEventConfig?.SequentialDeal?.Offers is { } offers
            ? offers.OfType<BigPrizeDealOfferConfig>().OrderBy(o => o.Step).ToList()
            : new List<BigPrizeDealOfferConfig>();

    /// <summary>Moves to the next step when the bought step and product are the current offer's.</summary>
    public bool TryAdvanceStepAfterPurchase(int purchasedStep, string purchasedProductId)
    {
        var offer = GetCurrentOffer();
        if (offer == null || offer.Step != purchasedStep || !string.Equals(offer.ProductId, purchasedProductId, StringComparison.Ordinal)) return false;
        _data!.CurrentStep = Math.Max(1, _data.CurrentStep + 1);
        Save();
        EVENT_STATE_CHANGED?.Invoke();
        return true;
    }

    /// <summary>Starts loading the popup's template while the deal runs; a finished or running load is kept.</summary>
    public void TryPreloadContentBundle()
    {
        if (!_isFeatureActive) return;
        if (_popupPrefabResult is { IsLoading: true } or { IsCompleted: true, IsError: false }) return;
        Log.Info(Channel.Bundle, "[BigPrizeDeal] Start preloading content bundle via " + kPopupPrefabPath);
        if (_popupPrefabResult != null) _popupPrefabResult.COMPLETE -= OnPopupPrefabComplete;
        _popupPrefabResult = _prefabManager.Get(kPopupPrefabPath, false, PrefabPriority.Normal);
        _popupPrefabResult.COMPLETE += OnPopupPrefabComplete;
        if (!_popupPrefabResult.IsLoading) OnPopupPrefabComplete(_popupPrefabResult);
    }

    // A step bought while its popup is not waiting for it (closed, or the store answered late) still
    // grants the step's prizes and moves the chain on, instead of leaving the chain where it was.
    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (IsPopupPurchasePending || GetCurrentOffer() is not { } offer || offer.ProductId.Length == 0 || !result.IsOpenFor(offer.ProductId)) return;
        result.Commit();
        var prizes = (offer.Prizes ?? new()).OfType<Entity>().Where(e => e.Count > 0).Select(e => new Entity(e.Id, e.Count)).ToList();
        if (prizes.Count > 0) _storageManager.ShowEntities(prizes, null, true);
        TryAdvanceStepAfterPurchase(offer.Step, offer.ProductId);
    }

    private void OnPopupPrefabComplete(PrefabResult result)
    {
        if (!ReferenceEquals(result, _popupPrefabResult)) return;
        result.COMPLETE -= OnPopupPrefabComplete;
        if (result.IsError || !result.IsCompleted)
        {
            Log.Warning(Channel.Bundle, "[BigPrizeDeal] Failed to preload content bundle: " + (result.IsError ? result.Error : "not loaded"));
            return;
        }
        if (!_popupPrefabRetained)
        {
            result.RetainAsset();
            _popupPrefabRetained = true;
        }
        Log.Info(Channel.Bundle, "[BigPrizeDeal] Content bundle ready.");
        EVENT_STATE_CHANGED?.Invoke();
    }

    private DateTime Now() => _dateTimeManager.Now();

    private void Save() => _dataManager.Save(DataType.BigPrizeDeal, _data);
}
