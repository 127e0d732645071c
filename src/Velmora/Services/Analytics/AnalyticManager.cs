using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Engine.Platform.Analytics;
using Velmora.Services.Difficulty;

namespace Velmora.Services.Analytics;

/// <summary>
/// The one door of the game's analytics. Reports made before the back-ends are up are queued and
/// replayed in order once every back-end has initialized, failed or timed out (five seconds each);
/// afterwards reports go straight through to every back-end in order.
/// </summary>
public sealed class AnalyticManager : IDisposable
{
    public const double kManagerInitializationTimeout = 5.0;

    [Inject] private UserManager _userManager = null!;
    [Inject] private LevelAttempts _levelAttempts = null!;
    [Inject] private Velmora.Engine.Storage.IPreferences _preferences = null!;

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

    public void LogEvent(string name) => ScheduleAfterInitialization(() =>
    {
        Log.Info(Channel.AnalyticEvents, string.Format(CultureInfo.InvariantCulture, "{0}\nParams:\n{1}", name, "With out params\n"));
        foreach (var backEnd in _analyticManagers) backEnd.LogEvent(name);
    });

    public void LogEvent(string name, params (string Key, string Value)[] parameters) => ScheduleAfterInitialization(() =>
    {
        string text = string.Concat(parameters.Select(p => string.Format(CultureInfo.InvariantCulture, "Param: {0} Value: {1}\n", p.Key, p.Value)));
        Log.Info(Channel.AnalyticEvents, string.Format(CultureInfo.InvariantCulture, "{0}\nParams:\n{1}", name, text));
        foreach (var backEnd in _analyticManagers) backEnd.LogEvent(name, parameters);
    });

    public void LogEvent<T>(string name, params (string Key, T Value)[] parameters) => ScheduleAfterInitialization(() =>
    {
        string text = string.Concat(parameters.Select(p => string.Format(CultureInfo.InvariantCulture, "Param: {0} Value: {1}\n", p.Key, p.Value)));
        Log.Info(Channel.AnalyticEvents, string.Format(CultureInfo.InvariantCulture, "{0}\nParams:\n{1}", name, text));
        foreach (var backEnd in _analyticManagers) backEnd.LogEvent(name, parameters);
    });

    public void LogLevelProgressionEvent(ProgressionStatus status, int levelNumber) => ScheduleAfterInitialization(() =>
    {
        foreach (var backEnd in _analyticManagers) backEnd.LogLevelProgressionEvent(status, levelNumber);
    });

    public void SetUserProperty(string key, string value) => ScheduleAfterInitialization(() =>
    {
        foreach (var backEnd in _analyticManagers) backEnd.SetUserProperty(key, value);
    });

    /// <summary>Starts of a level so far; the tutorial's lose streaks compare it.</summary>
    public int GetLevelAttempts(int levelIndex) => _levelAttempts.GetLevelAttempts(levelIndex);

    /// <summary>A tutorial step ended by its stuck timer.</summary>
    public void EventTutorialStepSkipByTime(string stepName) =>
        LogEvent("tutorial_skip_by_time_step_name", Param("step_name", stepName),
            Param("current_level", _userManager.Level.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The tournament window presented a finished day, with the player's final place.</summary>
    public void EventTournamentCompleted(int place) =>
        LogEvent("tournament_completed", Param("ranking", place.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Coins the player earned, and where they came from.</summary>
    public void EventCoinsEarned(string placement, int value) =>
        LogEvent("coins_earned", Param("placement", placement), Param("value", value.ToString(CultureInfo.InvariantCulture)),
            Param("current_level", _userManager.Level.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Logs a step of the first-time funnel once per installation: the step's name is kept as a
    /// preference, so a later call with the same name sends nothing.
    /// </summary>
    public void TryToLogTutorialJourneyStep(string stepName)
    {
        if (_preferences.HasKey(stepName)) return;
        _preferences.SetInt(stepName, 1);
        LogEvent("ftue_journey", Param("step", stepName));
    }

    /// <summary>The funnel's level start popup steps, at level 9 and 10.</summary>
    public void EventLevelStartPopupFirstOpenInTutorialJourney()
    {
        if (_userManager.Level == 9) TryToLogTutorialJourneyStep("9_3_levelstart");
        else if (_userManager.Level == 10) TryToLogTutorialJourneyStep("10_2_levelstart");
    }

    /// <summary>The player confirmed leaving a running level.</summary>
    public void EventLevelQuit() => LogEvent("level_quit",
        Param("current_level", _userManager.Level.ToString(CultureInfo.InvariantCulture)));

    /// <summary>An interstitial is about to be offered.</summary>
    public void EventInterstitialShow() => LogEvent("interstitial_show",
        Param("current_level", _userManager.Level.ToString(CultureInfo.InvariantCulture)));

    public void Dispose()
    {
        foreach (var backEnd in _analyticManagers) backEnd.Dispose();
        _analyticManagers.Clear();
        lock (_initializationActionsLock)
        {
            _isInitialized = false;
            _pendingInitializationActions.Clear();
        }
        _initializationTask = null;
    }
}
