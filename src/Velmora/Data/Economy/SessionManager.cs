/*
 * Keeps the lifetime statistics in one model and measures the current run from the moment
 * Initialize stores. Initialize loads the model, settles play days, the retention mark and the
 * session count, saves, and then attaches to the one-second timer. Each tick compares the run's
 * minutes with the marks still in _timeSession. Changes to the lifetime figures are saved at once,
 * while LocalInfo lives in memory alone. Dispose detaches from the timer.
 */
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Save;
using Velmora.Data.Timing;

namespace Velmora.Data.Economy;

/// <summary>Counts sessions and play days, keeps lifetime statistics and announces 30 and 45 minutes of play.</summary>
public sealed class SessionManager : IDisposable
{
    public static readonly int[] kRetentionDays = { 1, 3, 7 };

    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private Timer _timer = null!;

    private readonly List<int> _timeSession = new() { 30, 45 };
    private readonly TimeProvider _deviceClock;
    private SessionInfo _model = new();
    private DateTime _timeInGame;
    private bool _subscribed;

    public SessionManager() : this(TimeProvider.System)
    {
    }

    /// <summary>
    /// Leaves the other services to injection, which must happen before Initialize.
    /// </summary>
    public SessionManager(TimeProvider deviceClock) => _deviceClock = deviceClock;

    public SessionManager(DataManager dataManager, DateTimeManager dateTimeManager, Timer timer, TimeProvider deviceClock)
    {
        _dataManager = dataManager;
        _dateTimeManager = dateTimeManager;
        _timer = timer;
        _deviceClock = deviceClock;
    }

    public event Action<int>? SESSION_MINUTES;

    public SessionLocalInfo LocalInfo { get; } = new();

    public bool IsUnlockedAvatar { get; set; }
    public bool IsShowedAgreement { get; set; }
    public bool IsNewDay { get; private set; }
    public RestaurantType CoinsSpent { get; set; }
    public GemsEarned GemsEarned { get; set; }
    public GemsSpent GemsSpent { get; set; }

    /// <summary>
    /// The first run stores 0 and each later Initialize that finds a save adds 1, so the second run
    /// reads 1.
    /// </summary>
    public bool IsFirstSession => _model.CountSession == 0;
    public int CountSession => _model.CountSession;
    public DateTime FirstEnterGame => _model.FirstEnterGame;
    public int UniqDatesPlayerEnterGameCount => _model.UniqDatesPlayerEnterGameCount;
    public int CountRewardAdsWatched => _model.CountRewardAdsWatched;
    public float BalanceDollars => _model.BalanceDollars;

    /// <summary>The device's local time, for limits counted on the player's own calendar.</summary>
    public DateTime DeviceLocalNow => _deviceClock.GetLocalNow().DateTime;

    /// <summary>
    /// Whole 24-hour spans, cut down: 2 days and 23 hours give 2.
    /// </summary>
    public int DaysInGame => (int)(_deviceClock.GetLocalNow().DateTime - _model.FirstEnterGame).TotalDays;

    public int TimeInGame => (_dateTimeManager.Now() - _timeInGame).Minutes;

    public int CountLosesTheSameLevel
    {
        get => _model.CountFailsOnLevel;
        set { _model.CountFailsOnLevel = value; Save(); }
    }

    public int LastLoseLevelIndex
    {
        get => _model.LastLevelLoseIndex;
        set { _model.LastLevelLoseIndex = value; Save(); }
    }

    public void Initialize()
    {
        _model = _dataManager.Load<SessionInfo>(DataType.Sessions, out bool found);
        DateTime now = _dateTimeManager.Now();
        _timeInGame = now;
        // Zero means no play day was stored. Setting today here first makes the date comparison
        // below find no change, so the day is counted once.
        if (_model.UniqDatesPlayerEnterGameCount == 0)
        {
            _model.LastDatePlayerEnterGame = now;
            _model.UniqDatesPlayerEnterGameCount = 1;
        }
        if (found)
        {
            int days = DaysInGame;
            // Only an exact day 1, 3 or 7 above the stored mark is written: on day 3 a stored 1
            // becomes 3, and on day 4 nothing is saved.
            if (Array.IndexOf(kRetentionDays, days) >= 0 && _dataManager.LoadInt(DataType.RetentionDay) < days) SaveRetentionDay(days);
            // Compares calendar dates, not elapsed hours, so 23:50 followed by 00:10 is a new play
            // day.
            if (_model.LastDatePlayerEnterGame.Date != now.Date)
            {
                IsNewDay = true;
                _model.UniqDatesPlayerEnterGameCount++;
                _model.LastDatePlayerEnterGame = now.Date;
            }
            _model.CountSession++;
        }
        else
        {
            // A first run sets the origin that DaysInGame counts from; IsNewDay is not set on this
            // path.
            _model.FirstEnterGame = now;
            _model.CountFailsOnLevel = 0;
            _model.CountSession = 0;
        }
        Save();
        // The flag keeps a repeated Initialize from attaching a second handler, which would run
        // each tick twice.
        if (!_subscribed)
        {
            _timer.ONE_SECOND_TICK += OnOneSecondTick;
            _subscribed = true;
        }
    }

    public void Dispose()
    {
        if (_subscribed) _timer.ONE_SECOND_TICK -= OnOneSecondTick;
        _subscribed = false;
    }

    /// <summary>Announces each minute mark once per run.</summary>
    public void OnOneSecondTick()
    {
        int minutes = TimeInGame;
        // Remove succeeds only while the mark is listed, so the remaining ticks of that minute
        // announce nothing.
        if (_timeSession.Remove(minutes)) SESSION_MINUTES?.Invoke(minutes);
    }

    public void AddCountRewardAdsWatched()
    {
        _model.CountRewardAdsWatched++;
        Save();
    }

    public void AddDollarBalance(float count)
    {
        _model.BalanceDollars += count;
        Save();
    }

    public void ResetTutorialHintDontBurnAndThrowAwayLose(int value) => LocalInfo.TutorialHintDontBurnLose = value;
    public void ResetTutorialHintCoinsLose(int value) => LocalInfo.TutorialHintCoinsLose = value;
    public void ResetTutorialHintLikesLose(int value) => LocalInfo.TutorialHintLikesLose = value;
    public void ResetTutorialHintDishesLose(int value) => LocalInfo.TutorialHintDishesLose = value;
    public void ResetLoseCountTutorial() => LocalInfo.TutorialLoseCount = 0;
    public void AddShowLosePurchaseDeal() => LocalInfo.ShowLosePurchaseDealCount++;

    public void SaveRetentionDay(int day) => _dataManager.SaveInt(DataType.RetentionDay, day);

    public void Save() => _dataManager.Save(DataType.Sessions, _model);
}
