using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Data;

namespace Velmora.UI.Loading;

/// <summary>
/// Shared state of loading: the target progress the loading states report, the bar's shown
/// progress, the first-loading flag, the loading events and the configuration download.
/// A target below one percent holds the touch lock.
/// </summary>
public sealed class LoadingManager : Manager
{
    private readonly OneListener _loadingCompleteAction = new();
    private readonly OneListener _animationEnded = new();
    [Inject] private ActionManager _actionManager = null!;
    private float _totalProgress;
    private ActionBase? _configsLoadingAction;
    private string? _downloadedConfigs;
    private bool _isFirstLoading = true;

    public event Action LOADING_COMPLETED { add => _loadingCompleteAction.Add(value); remove => _loadingCompleteAction.Remove(value); }

    public event Action ANIMATION_ENDED { add => _animationEnded.Add(value); remove => _animationEnded.Remove(value); }

    public event Action? SLOW_INTERNET_CONNECTION;

    /// <summary>Raised when a loading screen starts a load: the daily features renew then, never on a timer.</summary>
    public event Action? LOADING_STARTED;

    /// <summary>Raised first thing at each completion, before touches unlock: the input recording notes the frame.</summary>
    public event Action? LOADING_COMPLETED_TRACKED;

    /// <summary>Raised when the touch lock of the loading screen changes (true: locked).</summary>
    public event Action<bool>? TOUCH_LOCK_CHANGED;

    public float CurrentProgress { get; set; }

    public float ProgressFactor { get; set; } = 1f;

    public bool IsTouchLocked { get; private set; }

    public LoadingScreenState ScreenState { get; set; } = LoadingScreenState.Hidden;

    /// <summary>Makes the configuration download action; the remote-configuration subsystem fills it.</summary>
    public Func<ActionBase>? ConfigDownloadFactory { get; set; }

    /// <summary>The names of the configuration files last saved; the offline manager provides them.</summary>
    public Func<string?> SavedConfigNames { get; set; } = () => null;

    public string? DownloadedConfigs => _downloadedConfigs;

    public float TotalProgress
    {
        get => _totalProgress;
        set
        {
            _totalProgress = value;
            if (value < 1f) SetTouchLock(true);
            else if (IsTouchLocked) SetTouchLock(false);
        }
    }

    public bool IsFirstLoading => _isFirstLoading;

    public void SetFirstLoading() => _isFirstLoading = false;

    public void FireLoadingCompleted()
    {
        LOADING_COMPLETED_TRACKED?.Invoke();
        SetTouchLock(false);
        _loadingCompleteAction.Invoke();
    }

    public void FireAnimationEnded() => _animationEnded.Invoke();

    public void FireLoadingStarted() => LOADING_STARTED?.Invoke();

    public void FireSlowInternetConnection() => SLOW_INTERNET_CONNECTION.SafeInvoke();

    /// <summary>Starts the configuration download, or returns the one already running.</summary>
    public ActionBase LoadConfigs()
    {
        if (_configsLoadingAction != null) return _configsLoadingAction;
        var action = ConfigDownloadFactory?.Invoke() ?? new UnavailableDownloadAction();
        _configsLoadingAction = action;
        action.COMPLETE += OnGameConfigLoaded;
        _actionManager.AddAction(action);
        return action;
    }

    public bool IsNeedToReloadForTheNewConfigs() => SavedConfigNames() != _downloadedConfigs;

    public override void Dispose()
    {
        _downloadedConfigs = null;
        if (_configsLoadingAction != null) _configsLoadingAction.COMPLETE -= OnGameConfigLoaded;
        _configsLoadingAction = null;
    }

    private void OnGameConfigLoaded(bool isLoaded)
    {
        _downloadedConfigs = isLoaded ? SavedConfigNames() : null;
        if (_configsLoadingAction != null) _configsLoadingAction.COMPLETE -= OnGameConfigLoaded;
        _configsLoadingAction = null;
    }

    private void SetTouchLock(bool locked)
    {
        if (IsTouchLocked == locked) return;
        IsTouchLocked = locked;
        TOUCH_LOCK_CHANGED?.Invoke(locked);
    }

    /// <summary>Stands for the download while no downloader is installed: fails at once, honestly.</summary>
    private sealed class UnavailableDownloadAction : ActionBase
    {
        protected override bool Do()
        {
            Log.Info(Channel.Config, "No configuration download is installed; using the saved configuration");
            Complete(false);
            return false;
        }
    }
}
