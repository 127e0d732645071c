using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Analytics;
using Velmora.Services.Difficulty;

namespace Velmora.Services.Analytics;

/// <summary>
/// The one door of the game's analytics. Reports made before the back-ends are up are queued and
/// replayed in order once every back-end has initialized, failed or timed out (five seconds each);
/// afterwards reports go straight through to every back-end in order.
/// </summary>
public sealed partial class AnalyticManager : IDisposable
{
    public const double kManagerInitializationTimeout = 5.0;

    [Inject] private UserManager _userManager = null!;
    [Inject] private LevelAttempts _levelsAttempts = null!;
    [Inject] private Velmora.Engine.Storage.IPreferences _preferences = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    // The shop and the configuration feed the kitchen-upgrade values; a bare composition may lack either.
    [Inject(Optional = true)] private ShopManager? _shopManager = null;
    [Inject(Optional = true)] private Velmora.Data.GameConfig? _gameConfig = null;
    // Bare compositions (tests of the store or the lobby alone) have no booster manager to listen to.
    [Inject(Optional = true)] private BoosterManager? _boosterManager = null;
    // Achievements go to the games service; compositions without one (tests of a feature alone) unlock nothing.
    [Inject(Optional = true)] private Velmora.Services.Social.GooglePlayGamesManager? _googlePlayGamesManager = null;
    // The loading screen says when the connection is slow; compositions without one have nothing to hear.
    [Inject(Optional = true)] private Velmora.UI.Loading.LoadingManager? _loadingManager = null;

    private readonly Func<IEnumerable<BaseAnalyticManager>> _createBackEnds;
    private readonly List<BaseAnalyticManager> _analyticManagers = new();
    private readonly List<Action> _pendingInitializationActions = new();
    private readonly object _initializationActionsLock = new();
    private bool _isInitialized;
    private Task? _initializationTask;

    /// <param name="createBackEnds">Makes the back-ends, in fan-out order, when a run finds none.</param>
    /// <param name="delay">The time-out's clock; tests give one they drive.</param>
    public AnalyticManager(Func<IEnumerable<BaseAnalyticManager>> createBackEnds, Func<TimeSpan, CancellationToken, Task>? delay = null)
    {
        _createBackEnds = createBackEnds;
        Delay = delay ?? ((span, token) => Task.Delay(span, token));
    }

    public Func<TimeSpan, CancellationToken, Task> Delay { get; }

    public bool IsInitialized { get { lock (_initializationActionsLock) return _isInitialized; } }

    public IReadOnlyList<BaseAnalyticManager> BackEnds => _analyticManagers;

    public int PendingCount { get { lock (_initializationActionsLock) return _pendingInitializationActions.Count; } }

    public Task InitializeAsync(CancellationToken token = default) => _initializationTask ??= InitializeInternalAsync(token);

    private async Task InitializeInternalAsync(CancellationToken token)
    {
        if (IsInitialized) return;
        try
        {
            if (_analyticManagers.Count == 0) _analyticManagers.AddRange(_createBackEnds());
            foreach (var backEnd in _analyticManagers) await InitializeManagerAsync(backEnd, token);
            LoadCounters();
            if (_loadingManager != null) _loadingManager.SLOW_INTERNET_CONNECTION += EventSlowInternetConnection;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A failed run must not leave reports queued for ever: analytics go on with what started.
            Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Initialization failed: " + e.Message);
        }
        lock (_initializationActionsLock) _isInitialized = true;
        RunPendingInitializationActions();
    }

    private async Task InitializeManagerAsync(BaseAnalyticManager backEnd, CancellationToken token)
    {
        string name = backEnd.GetType().Name;
        try
        {
            var task = backEnd.InitializeAsync(token);
            if (task == null) return;
            if (task.IsCompleted)
            {
                await task;
                return;
            }
            var timeout = Delay(TimeSpan.FromSeconds(kManagerInitializationTimeout), token);
            if (await Task.WhenAny(task, timeout) != task)
            {
                Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Initialization timeout for " + name + ". Continuing without waiting.");
                return;
            }
            await task;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Failed to initialize " + name + ": " + e.Message);
        }
    }

    private void ScheduleAfterInitialization(Action? call)
    {
        if (call == null) return;
        bool now;
        lock (_initializationActionsLock)
        {
            now = _isInitialized;
            if (!now) _pendingInitializationActions.Add(call);
        }
        if (now) call();
        else _ = InitializeAsync();
    }

    private void RunPendingInitializationActions()
    {
        List<Action> calls;
        lock (_initializationActionsLock)
        {
            calls = _pendingInitializationActions.ToList();
            _pendingInitializationActions.Clear();
        }
        foreach (var call in calls)
        {
            try { call(); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Warning(Channel.AnalyticEvents, "[AnalyticManager] Failed to execute post-initialization action: " + e.Message);
            }
        }
    }

    public static (string Key, string Value) Param(string name, string value) => (name, value);

    public void LogEvent(string name)
    {
        // Once the back-ends are up an event goes straight through: the closure is only for one that must wait.
        if (IsInitialized) SendEvent(name);
        else ScheduleAfterInitialization(() => SendEvent(name));
    }

    public void LogEvent(string name, params (string Key, string Value)[] parameters)
    {
        if (IsInitialized) SendEvent(name, parameters);
        else ScheduleAfterInitialization(() => SendEvent(name, parameters));
    }

    public void LogEvent<T>(string name, params (string Key, T Value)[] parameters)
    {
        if (IsInitialized) SendEvent(name, parameters);
        else ScheduleAfterInitialization(() => SendEvent(name, parameters));
    }

    private void SendEvent(string name)
    {
        Log.Info(Channel.AnalyticEvents, name + "\nParams:\nWith out params\n");
        foreach (var backEnd in _analyticManagers) backEnd.LogEvent(name);
    }

    private void SendEvent(string name, (string Key, string Value)[] parameters)
    {
        string line;
        lock (_eventText)
        {
            var text = EventText(name);
            foreach (var (key, value) in parameters) text.Append("Param: ").Append(key).Append(" Value: ").Append(value).Append('\n');
            line = text.ToString();
        }
        Log.Info(Channel.AnalyticEvents, line);
        foreach (var backEnd in _analyticManagers) backEnd.LogEvent(name, parameters);
    }

    private void SendEvent<T>(string name, (string Key, T Value)[] parameters)
    {
        string line;
        lock (_eventText)
        {
            var text = EventText(name);
            foreach (var (key, value) in parameters)
                text.Append("Param: ").Append(key).Append(" Value: ").Append(CultureInfo.InvariantCulture, $"{value}").Append('\n');
            line = text.ToString();
        }
        Log.Info(Channel.AnalyticEvents, line);
        foreach (var backEnd in _analyticManagers) backEnd.LogEvent(name, parameters);
    }

    // The event's line "name\nParams:\n" and a "Param: key Value: value\n" per parameter, written in a buffer the manager
    // keeps from its start, so no event in play pays for a first one (events come from the main thread and, once, from
    // the thread that finished the start-up: one at a time here).
    private readonly System.Text.StringBuilder _eventText = new(512);

    private System.Text.StringBuilder EventText(string name) => _eventText.Clear().Append(name).Append("\nParams:\n");

    public void LogLevelProgressionEvent(ProgressionStatus status, int levelNumber) => ScheduleAfterInitialization(() =>
    {
        foreach (var backEnd in _analyticManagers) backEnd.LogLevelProgressionEvent(status, levelNumber);
    });

    public void SetUserProperty(string key, string value) => ScheduleAfterInitialization(() =>
    {
        foreach (var backEnd in _analyticManagers) backEnd.SetUserProperty(key, value);
    });

    public void Dispose()
    {
        foreach (var backEnd in _analyticManagers) backEnd.Dispose();
        _analyticManagers.Clear();
        _snapshotsMap.Clear();
        UnsubscribeBoosters();
        if (_loadingManager != null) _loadingManager.SLOW_INTERNET_CONNECTION -= EventSlowInternetConnection;
        lock (_initializationActionsLock)
        {
            _isInitialized = false;
            _pendingInitializationActions.Clear();
        }
        _initializationTask = null;
    }
}
