using Velmora.Content.Sprites;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.UI.Loading;

namespace Velmora.Boot.States;

/// <summary>
/// Gets the configuration in place (saved, downloaded or built-in; never more than 10 s for a
/// download), loads the save and the services that need the configuration, and leaves when the
/// font bundles are ready.
/// </summary>
public sealed class GameAuthorizationState : GameLoadingState
{
    public const float kMaxLoadingDuration = 10f;

    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private StartupPlan _plan = null!;
    [Inject] private Context _context = null!;
    [Inject] private GameConfig _gameConfig = null!;

    private ActionBase? _action;
    private float _startLoadingTime;
    private bool _configHandled;
    private bool _isDisposed;

    public override void Initialize()
    {
        base.Initialize();
        _isDisposed = false;
        _configHandled = false;
        _startLoadingTime = (float)GameTime.Of(_gameHost.Runtime);
        // The currency pictures start loading now, so the first windows do not wait for them.
        AddModule(new SpritePreLoaderModule());
        AddModule(new AuthorizationAnalyticModule());
        _timer.POST_TICK += OnLateTick;
        _ = LoadSavedAsync();
    }

    public override void Dispose()
    {
        base.Dispose();
        _isDisposed = true;
        _loadingManager.TotalProgress = 100f;
        if (_action != null) _action.COMPLETE -= OnConfigLoaded;
        _action = null;
        DisposeLevelModules();
        _timer.ONE_SECOND_TICK -= OnSecond;
        _timer.POST_TICK -= OnLateTick;
    }

    private async System.Threading.Tasks.Task LoadSavedAsync()
    {
        await _plan.RunAsync(_plan.SavedConfigs, _context, _gameConfig);
        if (_isDisposed) return;
        if (_plan.IsInternetDisabled())
        {
            _plan.ClearConfigNames();
            OnConfigLoaded(false);
            return;
        }
        _action = _loadingManager.LoadConfigs();
        // A download that already ended (or none installed) answers at once.
        if (_action.IsComplete) OnConfigLoaded(_action.IsSuccess);
        else _action.COMPLETE += OnConfigLoaded;
    }

    private void OnLateTick()
    {
        float t = Math.Clamp(((float)GameTime.Of(_gameHost.Runtime) - _startLoadingTime) / kMaxLoadingDuration, 0f, 1f);
        _loadingManager.TotalProgress = Math.Max(100f * t, 1f);
        if (t >= 1f && _gameHost.Runtime.Time.TimeScale <= 1f)
        {
            _timer.POST_TICK -= OnLateTick;
            OnConfigLoaded(false);
        }
    }

    private void OnConfigLoaded(bool isLoaded)
    {
        if (_configHandled || _isDisposed) return;
        _configHandled = true;
        if (_action != null) _action.COMPLETE -= OnConfigLoaded;
        _action = null;
        _timer.POST_TICK -= OnLateTick;
        _loadingManager.TotalProgress = 100f;
        _ = LoadServicesAsync();
    }

    private async System.Threading.Tasks.Task LoadServicesAsync()
    {
        await _plan.RunAsync(_plan.AuthorizationServices, _context, _gameConfig);
        if (_isDisposed) return;
        _timer.ONE_SECOND_TICK += OnSecond;
        // The second's tick only paces the retries: fonts that are ready now let the start go on now.
        OnSecond();
    }

    private void OnSecond()
    {
        if (!_plan.FontsReady()) return;
        _timer.ONE_SECOND_TICK -= OnSecond;
        if (IsCurrent(_gameStateManager)) _gameStateManager.SwitchToState(typeof(GameUpdateState));
    }
}
