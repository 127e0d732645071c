/*
 * Loads the lives state, brings it up to date and answers queries about it from one shared _model.
 * Initialize has to run before the saved state can be used: it loads, pulls future moments back,
 * reads the configuration, ends finished periods and then credits the lives regenerated while
 * away. Remaining times are computed from stored moments and the clock rather than counted down. A
 * season pass change goes through SyncMaxLivesWithCurrentState, and Dispose ends that
 * subscription.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Save;
using Velmora.Data.Timing;

namespace Velmora.Data.Economy;

/// <summary>
/// Lives: one per level start, given back on a win, regenerating one at a time on the game
/// clock up to the maximum; refills for coins, lives for ads and unlimited periods. The counters
/// call <see cref="UpdateData"/> each second; start-up catches up on the time the game was closed.
/// </summary>
public sealed partial class LivesManager : Manager
{
    public const int kSeasonPassPremiumMaxLives = 8;

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    // Null only when built without injection (model tests); then no premium rule applies.
    [Inject] private ISeasonPassAccess? _seasonPassManager;

    private GameConfig _config = new();
    private TimeSpan _unlimitedRespawnDuration;
    private LivesModel _model = new();
    /// <summary>
    /// A value below 1 means not resolved yet; GetCurrentMaxLives then works it out.
    /// </summary>
    private int _currentMaxLives;

    public LivesManager()
    {
    }

    public LivesManager(StorageManager storageManager, DataManager dataManager, DateTimeManager dateTimeManager, ISeasonPassAccess? seasonPass = null)
    {
        _storageManager = storageManager;
        _dataManager = dataManager;
        _dateTimeManager = dateTimeManager;
        _seasonPassManager = seasonPass;
    }

    public event Action<TimeSpan>? TIME_TO_RESPAWN_CHANGED;
    public event Action<int>? LIVES_COUNT_CHANGED;
    public event Action<TimeSpan>? UNLIMITED_RESPAWN_TIME_CHANGED;
    public event Action<TimeSpan>? UNLIMITED_DURATION_LEFT_CHANGED;

    public LobbyButtonLivesModel? LivesHudModel { get; private set; }

    public int Count => _model.Lives;

    public bool IsLivesEmpty => _model.Lives == 0;

    public bool LivesFull => _model.Lives >= GetCurrentMaxLives();

    public int CurrentMaxLives
    {
        get => _currentMaxLives;
        set => _currentMaxLives = value;
    }

    public int LivesRefillCost => (int)_config.GetValue(GameParam.MoreLivesPrice);

    public TimeSpan TimeToRespawn => RespawnLeftTime();

    private DateTime Now => _dateTimeManager.Now();

    private double LifeRespawnSeconds => _config.GetValue(GameParam.LifeRespawnTime);

    /// <summary>
    /// With no period stored, the time since DateTime.MinValue is not below the zero duration, so
    /// this is false.
    /// </summary>
    public bool IsUnlimitedActive => Now - _model.UnlimitedStarTime < _model.UnlimitedDuration;

    public TimeSpan UnlimitedLivesDurationLeft
    {
        get
        {
            TimeSpan left = _model.UnlimitedDuration - (Now - _model.UnlimitedStarTime);
            return left < TimeSpan.Zero ? TimeSpan.Zero : left;
        }
    }

    /// <summary>
    /// Goes below zero once the wait has passed, which is what CheckUnlimitedRespawn looks for;
    /// zero also stands for no purchase.
    /// </summary>
    public TimeSpan UnlimitedTimeToRespawn =>
        _model.UnlimitedBoughtTime == DateTime.MinValue ? TimeSpan.Zero : _unlimitedRespawnDuration - (Now - _model.UnlimitedBoughtTime);

    /// <summary>
    /// Not clamped: with no ad life marked, it is far below zero.
    /// </summary>
    public TimeSpan TimeToRespawnLifeForAd =>
        TimeSpan.FromHours(_config.GetValue(GameParam.LifesForAdRespawnTime)) - (Now - _model.LifesForAdReceivedTime);

    public bool IsLivesForAdDailyLimitReached => (int)_config.GetValue(GameParam.LifesForAdDailyLimit) <= _model.LifesForAdReceived;

    public int GetCurrentMaxLives()
    {
        if (_currentMaxLives < 1) _currentMaxLives = ResolveMaxLives();
        return _currentMaxLives;
    }

    public bool CanRefillLives() => _storageManager.GetEntityCount(EntityType.CoinsUSA) >= LivesRefillCost;

    public bool CanSpend() => IsUnlimitedActive || _model.Lives > 0;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _model = _dataManager.Load<LivesModel>(DataType.Lives);
        DateTime now = Now;
        // The clock went back: every period restarts from now, so none runs backwards or grows longer.
        bool movedBack = false;
        // The |= form runs each clamp even after one returned true; || would skip the rest. Unset
        // moments are DateTime.MinValue and stay so.
        movedBack |= ClampToNow(ref _model.TimeSinceLastLifeValueChanged, now);
        movedBack |= ClampToNow(ref _model.UnlimitedStarTime, now);
        movedBack |= ClampToNow(ref _model.UnlimitedBoughtTime, now);
        movedBack |= ClampToNow(ref _model.LifesForAdReceivedTime, now);
        if (movedBack) Save();
        _config = gameConfig;
        _currentMaxLives = ResolveMaxLives();
        // Needed before CheckUnlimitedRespawn, which with a zero duration would drop a running
        // purchase wait.
        _unlimitedRespawnDuration = TimeSpan.FromHours(_config.GetValue(GameParam.UnlimitedLivesRespawnTime));
        ResetUnlimitedData();
        CheckUnlimitedRespawn();
        CheckLivesForAdRespawn();

        // No lives and no timestamp together is how a new model looks, so it starts full; a player
        // who spent the last life has a timestamp and goes to CatchUp instead.
        if (_model.Lives == 0 && _model.TimeSinceLastLifeValueChanged == DateTime.MinValue) _model.Lives = _currentMaxLives;
        if (_model.TimeSinceLastLifeValueChanged != DateTime.MinValue) CatchUp(now);
        else TIME_TO_RESPAWN_CHANGED?.Invoke(TimeSpan.Zero);

        if (_seasonPassManager != null) _seasonPassManager.STATE_CHANGED += OnSeasonPassStateChanged;
        SyncMaxLivesWithCurrentState();
        UpdateButtonLivesModel();
    }

    public override void Dispose()
    {
        if (_seasonPassManager != null) _seasonPassManager.STATE_CHANGED -= OnSeasonPassStateChanged;
        LivesHudModel = null;
    }

    /// <summary>
    /// Turns elapsed time into whole lives. With 1800 seconds per life, 2 lives, a maximum of 5 and
    /// 4000 seconds away, n is 2: the count becomes 4 and the stamp moves 3600 seconds, so the
    /// other 400 count towards the next life. A period of 0 or less gives n = 0 and avoids the
    /// division.
    /// </summary>
    private void CatchUp(DateTime now)
    {
        int max = _currentMaxLives;
        double period = LifeRespawnSeconds;
        // Counted in double: a long absence with a short period can pass the 32-bit range.
        double n = period > 0 ? Math.Truncate((now - _model.TimeSinceLastLifeValueChanged).TotalSeconds / period) : 0;
        if (_model.Lives + n < max)
        {
            _model.Lives += (int)n;
            _model.TimeSinceLastLifeValueChanged = _model.TimeSinceLastLifeValueChanged.AddSeconds(n * period);
        }
        else
        {
            // The stamp can stay old here, because Spend renews it when the count leaves the
            // maximum.
            _model.Lives = max;
        }
        Save();
        LIVES_COUNT_CHANGED?.Invoke(_model.Lives);
        TIME_TO_RESPAWN_CHANGED?.Invoke(RespawnLeftTime());
    }

    private static bool ClampToNow(ref DateTime moment, DateTime now)
    {
        if (moment <= now) return false;
        moment = now;
        return true;
    }

    private int ResolveMaxLives() =>
        _seasonPassManager is { HasPremiumAccess: true } ? kSeasonPassPremiumMaxLives : (int)_config.GetValue(GameParam.MaxLives);

    /// <summary>
    /// Zero or below means a life is due: 1800 seconds per life with 600 elapsed gives 1200 left.
    /// </summary>
    private TimeSpan RespawnLeftTime() => TimeSpan.FromSeconds(LifeRespawnSeconds) - (Now - _model.TimeSinceLastLifeValueChanged);

    private void OnSeasonPassStateChanged() => SyncMaxLivesWithCurrentState();

    private void SyncMaxLivesWithCurrentState()
    {
        int max = ResolveMaxLives();
        // UpdateData comes here on each call, and without this exit it would refill the lives
        // every time.
        if (max == _currentMaxLives) return;
        int before = _model.Lives;
        _currentMaxLives = max;
        // The count is set to the new maximum in both directions, 5 to 8 or 8 to 5.
        _model.Lives = max;
        _model.TimeSinceLastLifeValueChanged = Now;
        Save();
        UpdateButtonLivesModel();
        if (before != _model.Lives) LIVES_COUNT_CHANGED?.Invoke(_model.Lives);
        TIME_TO_RESPAWN_CHANGED?.Invoke(TimeSpan.Zero);
    }

    private void Save() => _dataManager.Save(DataType.Lives, _model);
}
