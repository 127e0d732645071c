/*
 * Passes analytics events and user properties to the cloud SDK once its dependencies have
 * resolved, and drops them with a warning before that. InitializeAsync starts one run that waits
 * for the dependency status, turns collection on, hooks the messaging events and only then sets
 * _isInitialized, which the event and property methods check first. Done publishes the outcome to
 * whoever awaits WaitForInitializationAsync. Parameter values pass through AnalyticValues and then
 * CreateParameter, so the SDK receives long, double or text. Nothing is queued here;
 * AnalyticManager holds the reports made before start-up.
 */
using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Engine.Platform.Analytics;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Services.Analytics;

/// <summary>The cloud analytics back-end: named events with typed parameters and user properties; no progression.</summary>
public sealed class FireBaseManager : BaseAnalyticManager
{
    private readonly IAppAnalytics _analytics;
    private readonly ICloudMessaging? _messaging;
    private readonly FirebaseDependencyManager _dependencies;
    /// <summary>
    /// Completed by Done with the first outcome. Continuations run asynchronously, so a waiter's
    /// code does not execute inside the initialization run.
    /// </summary>
    private readonly TaskCompletionSource<bool> _initializationCompletionSource = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task<bool>? _initializationTask;
    private bool _isInitialized;

    public FireBaseManager(IAppAnalytics analytics, ICloudMessaging? messaging, FirebaseDependencyManager dependencies)
    {
        _analytics = analytics;
        _messaging = messaging;
        _dependencies = dependencies;
    }

    public bool IsInitialized => _isInitialized;

    public Task<bool> WaitForInitializationAsync() => _initializationCompletionSource.Task;

    public override async Task InitializeAsync(CancellationToken cancellationToken)
    {
        // The first call's task is kept, so later calls await the same run, even a failed one, and
        // their tokens have no effect.
        _initializationTask ??= InitializeInternalAsync(cancellationToken);
        await _initializationTask;
    }

    private async Task<bool> InitializeInternalAsync(CancellationToken token)
    {
        if (_isInitialized) return Done(true);
        try
        {
            var status = await WaitForFirebaseDependenciesAsync(token);
            if (status != CloudDependencyStatus.Available)
            {
                Log.Error(Channel.Firebase, "🔥 Could not resolve all Firebase dependencies: " + status);
                return Done(false);
            }
            _analytics.CollectionEnabled = true;
            Log.Info(Channel.Firebase, "✅ Firebase initialized successfully!");
            if (_messaging != null)
            {
                _messaging.TokenReceived += OnTokenReceived;
                _messaging.MessageReceived += OnMessageReceived;
            }
            // Set last, after collection is on and the handlers are attached. AnalyticManager
            // stops waiting after five seconds without cancelling this run, so the flag may turn
            // true later, and events from then on get through.
            _isInitialized = true;
            return Done(true);
        }
        catch (Exception e) when (e is OperationCanceledException or InvalidOperationException)
        {
            // A cancellation or an InvalidOperationException ends as a false result instead of
            // reaching the caller.
            Log.Exception(Channel.Core, e);
            return Done(false);
        }
    }

    private bool Done(bool result)
    {
        _initializationCompletionSource.TrySetResult(result);
        return result;
    }

    private Task<CloudDependencyStatus> WaitForFirebaseDependenciesAsync(CancellationToken token)
    {
        var source = new TaskCompletionSource<CloudDependencyStatus>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Both callbacks pass their status on, and the caller's status check tells success from
        // failure. A callback, the next line and the token may all try to complete the source: the
        // first wins, and the Try form makes the others harmless.
        bool alreadyDone = _dependencies.EnsureDependenciesAsync(s => source.TrySetResult(s), s => source.TrySetResult(s));
        // With dependencies already resolved the wait ends here, without relying on a callback.
        if (alreadyDone && _dependencies.IsAvailable) source.TrySetResult(CloudDependencyStatus.Available);
        // The token ends only this wait, with a cancellation that InitializeInternalAsync catches;
        // the dependency check itself is not given the token.
        if (token.CanBeCanceled) token.Register(() => source.TrySetCanceled(token));
        return source.Task;
    }

    // Personal data: neither the token nor the message text goes to the log.
    private void OnTokenReceived(string token) => Log.Info(Channel.Firebase, "[FirebaseMessage] Registration token received");

    private void OnMessageReceived(string message) => Log.Info(Channel.Firebase, "[FirebaseMessage] On Message received");

    public override void Dispose()
    {
        if (_messaging == null) return;
        _messaging.TokenReceived -= OnTokenReceived;
        _messaging.MessageReceived -= OnMessageReceived;
    }

    public override void LogEvent(string message)
    {
        if (!_isInitialized) { Skip(message); return; }
        Log.Info(Channel.AnalyticEvents, "<color=#FF00FFFF>[FirebaseAnalytics] Event: " + message + " | Parameters: (none)</color>");
        _analytics.LogEvent(message);
    }

    public override void LogEvent(string message, (string Key, string Value)[] parameters)
    {
        if (!_isInitialized) { Skip(message); return; }
        // ParseValue picks the type from the text: "12" is sent as long 12, "1,5" as double 1.5
        // and "a,b" as the text "a.b". The log line below keeps the original texts.
        var converted = parameters.Select(p => CreateParameter(p.Key, AnalyticValues.ParseValue(p.Value))).ToArray();
        Log.Info(Channel.AnalyticEvents, "<color=#FF00FFFF>[FirebaseAnalytics] Event: " + message + " | Parameters: " + string.Join(", ", parameters.Select(p => p.Key + ": " + p.Value)) + "</color>");
        _analytics.LogEvent(message, converted);
    }

    public override void LogEvent<T>(string message, (string Key, T Value)[] parameters)
    {
        if (!_isInitialized) { Skip(message); return; }
        // Typed values keep their kind instead of being parsed from text: int 7 becomes long 7 and
        // float 1.5 becomes double 1.5.
        var converted = parameters.Select(p => CreateParameter(p.Key, AnalyticValues.ConvertValue(p.Value))).ToArray();
        Log.Info(Channel.AnalyticEvents, "<color=#FF00FFFF>[FirebaseAnalytics] Event: " + message + " | Parameters: " + string.Join(", ", parameters.Select(p => p.Key + ": " + p.Value)) + "</color>");
        _analytics.LogEvent(message, converted);
    }

    public override void LogLevelProgressionEvent(ProgressionStatus status, int levelNumber) { }

    public override void SetUserProperty(string key, string value)
    {
        if (!_isInitialized)
        {
            Log.Warning(Channel.AnalyticEvents, "[FirebaseAnalytics] Skip user property '" + key + "' – Firebase not initialized yet.");
            return;
        }
        // Gives numbers the same decimal form as event parameters, "1,5" becoming "1.5"; commas in
        // ordinary text are replaced too.
        value = value.Replace(',', '.');
        Log.Info(Channel.AnalyticEvents, "<color=#FF00FFFF>[FirebaseAnalytics] Set user property '" + key + "' with value '" + value + "':</color>");
        _analytics.SetUserProperty(key, value);
    }

    /// <summary>
    /// The int case serves ParseValue, which returns int, while ConvertValue has already widened
    /// integers to long. Booleans become 1 or 0, and other types are sent as invariant text.
    /// </summary>
    public static AnalyticsParameter CreateParameter(string key, object value) => value switch
    {
        int i => AnalyticsParameter.Of(key, (long)i),
        long l => AnalyticsParameter.Of(key, l),
        double d => AnalyticsParameter.Of(key, d),
        bool b => AnalyticsParameter.Of(key, b ? 1L : 0L),
        _ => AnalyticsParameter.Of(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? ""),
    };

    private static void Skip(string message) =>
        Log.Warning(Channel.AnalyticEvents, "[FirebaseAnalytics] Skip event '" + message + "' – Firebase not initialized yet.");
}
