/*
 * Forwards events and level progression to the progression SDK, starting it on the first
 * InitializeAsync call unless it is already running. _isInitialized follows the SDK's own flag,
 * and events that arrive before it is set are dropped with a warning. Both overloads with
 * parameters build a field dictionary and share Send, while user properties are ignored.
 */
using Velmora.Core;
using Velmora.Engine.Platform.Analytics;

namespace Velmora.Services.Analytics;

/// <summary>The game analytics back-end: design events with custom fields and level progression; no user properties.</summary>
public sealed class GameAnalyticsManager : BaseAnalyticManager
{
    private readonly IProgressionAnalytics _sdk;
    private readonly TaskCompletionSource<bool> _initializationCompletionSource = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task<bool>? _initializationTask;
    private bool _isInitialized;

    public GameAnalyticsManager(IProgressionAnalytics sdk) => _sdk = sdk;

    public bool IsInitialized => _isInitialized;

    public Task<bool> WaitForInitializationAsync() => _initializationCompletionSource.Task;

    public override async Task InitializeAsync(CancellationToken cancellationToken)
    {
        // InitializeInternal runs inside this call, so the task is already complete when
        // AnalyticManager looks at it and no timeout is started. The result is kept, false
        // included, so later calls do not start the SDK again.
        _initializationTask ??= Task.FromResult(InitializeInternal());
        await _initializationTask;
    }

    private bool InitializeInternal()
    {
        if (_isInitialized) return Done(true);
        if (!_sdk.IsInitialized) _sdk.Initialize();
        // Success is read from the SDK's flag after the call, which also accepts an SDK that was
        // running beforehand.
        if (_sdk.IsInitialized)
        {
            Log.Info(Channel.AnalyticEvents, "✅ GameAnalytics initialized successfully!");
            _isInitialized = true;
            return Done(true);
        }
        Log.Error(Channel.AnalyticEvents, "🔥 GameAnalytics initialization failed");
        return Done(false);
    }

    private bool Done(bool result)
    {
        _initializationCompletionSource.TrySetResult(result);
        return result;
    }

    public override void Dispose() { }

    public override void LogEvent(string message)
    {
        if (!_isInitialized) { Skip(message); return; }
        Log.Info(Channel.AnalyticEvents, "<color=#00FF00>[GameAnalytics] Event: " + message + " | Parameters: (none)</color>");
        _sdk.DesignEvent(message);
    }

    public override void LogEvent(string message, (string Key, string Value)[] parameters)
    {
        if (!_isInitialized) { Skip(message); return; }
        var fields = new Dictionary<string, object>();
        // Numeric text is stored as a float, so "1,5" becomes 1.5, while other text keeps its
        // commas. A repeated key overwrites the earlier value, where Add would throw.
        foreach (var (key, value) in parameters)
            fields[key] = AnalyticValues.TryParseNumeric(value, out float number) ? number : value;
        Send(message, fields, parameters.Select(p => p.Key + ": " + p.Value));
    }

    public override void LogEvent<T>(string message, (string Key, T Value)[] parameters)
    {
        if (!_isInitialized) { Skip(message); return; }
        var fields = new Dictionary<string, object>();
        // Booleans become 1 or 0, integers long and fractions double; the last value wins for a
        // repeated key here too.
        foreach (var (key, value) in parameters) fields[key] = AnalyticValues.ConvertValueForGameAnalytics(value);
        Send(message, fields, parameters.Select(p => p.Key + ": " + p.Value));
    }

    private void Send(string message, Dictionary<string, object> fields, IEnumerable<string> pairs)
    {
        Log.Info(Channel.AnalyticEvents, "<color=#00FF00>[GameAnalytics] Event: " + message + " | Parameters: " + string.Join(", ", pairs) + "</color>");
        // An empty parameter array takes the overload without fields, just like an event logged by
        // name alone.
        if (fields.Count == 0) _sdk.DesignEvent(message);
        else _sdk.DesignEvent(message, fields);
    }

    public override void LogLevelProgressionEvent(ProgressionStatus status, int levelNumber)
    {
        // Level 7 is reported as "Level_7", and the invariant culture keeps that text the same on
        // every locale.
        string progression = "Level_" + levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Log.Info(Channel.AnalyticEvents, $"<color=#00FF00>[GameAnalytics] Progression Event status: {status} | Level: {levelNumber}</color>");
        _sdk.ProgressionEvent(status, progression);
    }

    public override void SetUserProperty(string key, string value) { }

    private static void Skip(string message) =>
        Log.Warning(Channel.AnalyticEvents, "[GameAnalytics] Skip event '" + message + "' – GameAnalytics not initialized yet.");
}
