/*
 * Runs an asynchronous availability check and caches its result, good or bad, until a forced
 * recheck or a reset. The first request starts the check through StartCheck and RunCheck; requests
 * made while its task is stored and unfinished wait on that task through Join, and later ones are
 * answered from the cache. RunCheck alone writes the result and raises the two events, while
 * callbacks belong to single requests.
 */
using Velmora.Core.Threading;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Core.Consent;

/// <summary>
/// The one check of a game that the cloud backend is usable. Callers join a running check rather
/// than starting a second one; the entry object keeps it, so the result survives reloads. The
/// check itself is a setting (the local backend stand-in answers it).
/// </summary>
public sealed class FirebaseDependencyManager
{
    private bool _isInitialized;
    private bool _isInitializing;
    /// <summary>
    /// Starts as a failure value, so it means a real result only once _isInitialized is set;
    /// IsAvailable tests both.
    /// </summary>
    private CloudDependencyStatus _lastStatus = CloudDependencyStatus.UnavailableOther;
    private System.Threading.Tasks.Task<CloudDependencyStatus>? _initializationTask;

    public event Action<CloudDependencyStatus>? OnDependenciesReady;

    public event Action<CloudDependencyStatus>? OnDependenciesFailed;

    /// <summary>The backend's check-and-fix; answers available unless a stand-in says otherwise.</summary>
    public Func<System.Threading.Tasks.Task<CloudDependencyStatus>> CheckAndFix { get; set; } =
        () => System.Threading.Tasks.Task.FromResult(CloudDependencyStatus.Available);

    public bool IsAvailable => _isInitialized && _lastStatus == CloudDependencyStatus.Available;

    public bool IsInitializing => _isInitializing;

    public CloudDependencyStatus LastStatus => _lastStatus;

    public bool IsFirebaseAvailable() => IsAvailable;

    /// <summary>
    /// Returns true only when an earlier check already found the backend available. False covers
    /// both a known failure and a check still to finish, so callers should act on the callbacks: a
    /// first call returns false even if its check then succeeds.
    /// </summary>
    public bool EnsureDependenciesAsync(Action<CloudDependencyStatus>? onComplete = null, Action<CloudDependencyStatus>? onFailed = null)
    {
        if (_isInitialized && _lastStatus == CloudDependencyStatus.Available)
        {
            onComplete?.Invoke(_lastStatus);
            return true;
        }
        // A cached failure is reported at once and not retried; ForceRecheckDependencies or Reset
        // clears the way for a new check.
        if (_isInitialized)
        {
            onFailed?.Invoke(_lastStatus);
            return false;
        }
        if (_initializationTask != null)
        {
            // The task is discarded because the outcome reaches this caller through its callbacks.
            _ = Join(_initializationTask, onComplete, onFailed);
            return false;
        }
        StartCheck(onComplete, onFailed);
        return false;
    }

    public async System.Threading.Tasks.Task<CloudDependencyStatus> EnsureDependenciesTaskAsync()
    {
        if (_isInitialized) return _lastStatus;
        if (_initializationTask == null) StartCheck(null, null);
        // StartCheck has stored the task by now, whether this call started it or an earlier one
        // did.
        var status = await _initializationTask!;
        await MainThread.SwitchToMainThreadAsync();
        return status;
    }

    /// <summary>
    /// Keeps the event subscribers, unlike Reset. _lastStatus holds the previous result until the
    /// new check ends, but IsAvailable is already false because _isInitialized is cleared first.
    /// </summary>
    public void ForceRecheckDependencies(Action<CloudDependencyStatus>? onComplete = null, Action<CloudDependencyStatus>? onFailed = null)
    {
        _isInitialized = false;
        _initializationTask = null;
        StartCheck(onComplete, onFailed);
    }

    public void ClearEventSubscriptions()
    {
        OnDependenciesReady = null;
        OnDependenciesFailed = null;
    }

    public void Reset()
    {
        _isInitialized = false;
        _isInitializing = false;
        _lastStatus = CloudDependencyStatus.UnavailableOther;
        _initializationTask = null;
        ClearEventSubscriptions();
    }

    private void StartCheck(Action<CloudDependencyStatus>? onComplete, Action<CloudDependencyStatus>? onFailed)
    {
        _isInitializing = true;
        Log.Info(Channel.Firebase, "[FirebaseDependencyManager] Starting Firebase dependency check...");
        var task = RunCheck(onComplete, onFailed);
        _initializationTask = task;
    }

    private async System.Threading.Tasks.Task<CloudDependencyStatus> RunCheck(Action<CloudDependencyStatus>? onComplete, Action<CloudDependencyStatus>? onFailed)
    {
        CloudDependencyStatus status;
        // The try covers a throw from the delegate itself as well as a failed task; either becomes
        // an ordinary UnavailableOther result, so waiting callers get a status instead of the
        // exception.
        try { status = await CheckAndFix(); }
        catch (Exception e)
        {
            Log.Warning(Channel.Firebase, "[FirebaseDependencyManager] check threw: " + e.Message);
            status = CloudDependencyStatus.UnavailableOther;
        }
        await MainThread.SwitchToMainThreadAsync();
        // State is written before anything is raised, so handlers that query this object see the
        // new result. The shared event comes first, then the callback of the request that started
        // the check.
        _isInitialized = true;
        _lastStatus = status;
        if (status != CloudDependencyStatus.Available)
        {
            Log.Error(Channel.Firebase, $"[FirebaseDependencyManager] Firebase dependency check failed: {status}");
            OnDependenciesFailed?.Invoke(status);
            onFailed?.Invoke(status);
        }
        else
        {
            Log.Info(Channel.Firebase, "[FirebaseDependencyManager] Firebase dependencies are available");
            OnDependenciesReady?.Invoke(status);
            onComplete?.Invoke(status);
        }
        return status;
    }

    private async System.Threading.Tasks.Task Join(System.Threading.Tasks.Task<CloudDependencyStatus> task,
        Action<CloudDependencyStatus>? onComplete, Action<CloudDependencyStatus>? onFailed)
    {
        var status = await task;
        // The await may resume on another thread, so this switches before calling back, as
        // RunCheck does. The events are not raised again here.
        await MainThread.SwitchToMainThreadAsync();
        if (status != CloudDependencyStatus.Available) onFailed?.Invoke(status);
        else onComplete?.Invoke(status);
    }
}
