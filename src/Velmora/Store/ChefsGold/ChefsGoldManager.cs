/*
 * Carries the pass from loading to payment and answers the popup's questions about it. Initialize
 * loads the saved data, subscribes to payments and binds a record; until then the pass counts as
 * not bought. Won levels and confirmed purchases change _data, rebuild the step view models and
 * save before the events fire, so listeners read finished state. A pair of version counters tells
 * the popup whether steps changed since it last looked.
 */
using System.Text.Json;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.RemoteConfig;
using Velmora.Store.Payments;

namespace Velmora.Store.ChefsGold;

/// <summary>
/// The weekly chef's gold pass: counts the levels won inside its window toward ordered steps,
/// sells the pass and pays the steps' coins once it is bought. It handles the payment of its own
/// product for the whole composition, so a pass bought while its popup is closed is still bought.
/// </summary>
public sealed partial class ChefsGoldManager : Manager
{
    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    private ChefsGoldData _data = new();
    private ChefsGoldEventConfig? _config;
    /// <summary>
    /// Derived from _config and _data and replaced as a whole on each rebuild, so callers should
    /// fetch it again after an event.
    /// </summary>
    private List<ChefsGoldStepViewModel> _stepViewModels = new();
    /// <summary>
    /// Covers the record and the player's level only; the window dates are checked separately in
    /// IsEventActive.
    /// </summary>
    private bool _isFeatureEnabled;
    private bool _hasSavedRecord;
    /// <summary>
    /// Grows with each step change of the session. MarkPopupStepChangesSeen copies it to the seen
    /// version, and a gap between the two means unseen changes.
    /// </summary>
    private int _sessionStepChangesVersion;
    private int _sessionStepChangesSeenVersion;

    public event Action? EVENT_STATE_CHANGED;
    public event Action? PURCHASED;
    public event Action? STEPS_UPDATED;
    public event Action? REWARDS_COLLECTED;

    /// <summary>Where the record comes from; by default the remote configuration, whose missing record is switched off.</summary>
    public Func<ChefsGoldConfigRoot?>? RemoteConfig { get; set; }

    /// <summary>
    /// The start belongs to the window and the end does not, so at the exact end the pass is
    /// already over.
    /// </summary>
    public bool IsEventActive => _isFeatureEnabled && Now() >= _data.EventWindowStart && Now() < _data.EventWindowEnd;

    public bool IsPurchased => _hasSavedRecord && _data.IsPurchased;

    public bool CanCollectAny => IsPurchased && _stepViewModels.Any(s => s.State == ChefsGoldStepState.ReadyToClaim);

    /// <summary>
    /// Counts finished, unclaimed steps even before the pass is bought: one Claimed, one
    /// CompletedNotPurchased and one Locked give 1.
    /// </summary>
    public int ActionableStepsCount =>
        _stepViewModels.Count(s => s.State is ChefsGoldStepState.CompletedNotPurchased or ChefsGoldStepState.ReadyToClaim);

    public bool HasUnseenPopupStepChanges => _sessionStepChangesSeenVersion < _sessionStepChangesVersion;

    public int SessionStartLevelsCompleted { get; private set; }

    public bool SessionStartPurchased { get; private set; }

    public string IapProductId => _config?.Economy?.IapProductId ?? "";

    public string PriceText => _paymentManager.GetPriceStringById(IapProductId);

    public ChefsGoldData Data => _data;

    public int GetDiscountValue() => _config?.Economy?.DiscountPercent ?? 0;

    public List<ChefsGoldStepViewModel> GetStepViewModels() => _stepViewModels;

    /// <summary>
    /// The clock is read again after IsEventActive, so the test for positive ticks covers a window
    /// that ends between the two reads.
    /// </summary>
    public TimeSpan TimeRemaining =>
        IsEventActive && _data.EventWindowEnd - Now() is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public string TimeRemainingString
    {
        get
        {
            var left = TimeRemaining;
            if (left == TimeSpan.Zero) return "0m";
            // Exactly 24 hours is not above the limit and gives "24h 00m", which is why total
            // hours are used below; 25 hours 30 minutes gives "1d 1h". Under a minute shows "0h
            // 00m".
            if (left > TimeSpan.FromHours(24)) return string.Format(GameConfig.Culture, "{0}d {1}h", left.Days, left.Hours);
            return string.Format(GameConfig.Culture, "{0}h {1:D2}m", (int)left.TotalHours, left.Minutes);
        }
    }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _sessionStepChangesVersion = 0;
        _sessionStepChangesSeenVersion = 0;
        _data = _dataManager.Load<ChefsGoldData>(DataType.ChefsGold, out _hasSavedRecord);
        // A saved record can carry a null list, which the claim checks would fail on.
        _data.ClaimedStepIds ??= new();
        if (!_hasSavedRecord)
        {
            _data = new ChefsGoldData();
            // Set although nothing was loaded, since IsPurchased would otherwise stay false for
            // the whole first session even after a purchase.
            _hasSavedRecord = true;
            Save();
        }
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        if (TryResumeFrozen()) return;
        RebindFromRemoteConfig(Now());
    }

    public override void Dispose()
    {
        if (_paymentManager != null) _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
    }

    public void OnLevelCompleted()
    {
        // Opens the pass in mid-session for a player who was below the level limit when the record
        // was bound.
        if (!_isFeatureEnabled && _config is { Enabled: true, Steps.Count: > 0 } && MeetsActivationConditions())
        {
            ComputeAndUpdateWindow(Now());
            RebuildStepViewModels();
            _isFeatureEnabled = true;
            Save();
            EVENT_STATE_CHANGED?.Invoke();
        }
        if (!IsEventActive) return;
        // The gate opens one level earlier than counting starts. With a minimum of 40, a win at
        // level 39 can open the pass but adds nothing; at 40 it adds one.
        if (_userManager.Level >= (_config?.Activation?.MinPlayerLevel ?? 0)) _data.LevelsCompletedDuringEvent++;
        RebuildStepViewModels();
        Save();
        _sessionStepChangesVersion++;
        STEPS_UPDATED?.Invoke();
    }

    /// <summary>
    /// Only starts the purchase; the pass is granted later, when the payment is reported.
    /// </summary>
    public void TriggerPurchase()
    {
        if (IsEventActive && !_data.IsPurchased) _paymentManager.BuyProductID(IapProductId);
    }

    public void OnPurchaseConfirmed()
    {
        // The manager and the open popup can both confirm the same payment; this check lets only
        // the first call grant the pass and raise PURCHASED.
        if (_data.IsPurchased) return;
        _data.IsPurchased = true;
        RebuildStepViewModels();
        Save();
        _sessionStepChangesVersion++;
        PURCHASED?.Invoke();
        Log.Info(Channel.Config, "[ChefsGold] Purchase confirmed. Steps refreshed.");
    }

    public void MarkPopupStepChangesSeen() => _sessionStepChangesSeenVersion = _sessionStepChangesVersion;

    // The pass is granted here, whichever screen is open when the store reports it.
    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (IapProductId.Length == 0 || !result.IsOpenFor(IapProductId)) return;
        // The purchase is saved before the payment is committed, so a commit never precedes the
        // record of what was bought.
        OnPurchaseConfirmed();
        result.Commit();
    }

    private DateTime Now() => _dateTimeManager.Now();

    private void Save() => _dataManager.Save(DataType.ChefsGold, _data);

    /// <summary>
    /// A record without activation rules admits players of any level.
    /// </summary>
    private bool MeetsActivationConditions() =>
        _config?.Activation is not { } activation || _userManager.Level >= activation.MinPlayerLevel - 1;

    private void TakeSessionStart()
    {
        SessionStartLevelsCompleted = _data.LevelsCompletedDuringEvent;
        SessionStartPurchased = _data.IsPurchased;
    }

    /// <summary>
    /// The round trip through JSON yields a separate object tree, so later changes to the live
    /// record cannot reach the frozen one.
    /// </summary>
    private static ChefsGoldEventConfig? Copy(ChefsGoldEventConfig? config) =>
        config == null ? null : JsonSerializer.Deserialize<ChefsGoldEventConfig>(JsonSerializer.Serialize(config));
}
