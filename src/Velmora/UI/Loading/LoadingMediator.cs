using System.Collections;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Routines;

namespace Velmora.UI.Loading;

/// <summary>
/// The loading screen of one state: moves the bar toward the target smoothly, never past 99 %
/// before the target is 100 %, rotates tips every 5 s once localization is ready, and ends
/// when a window opens, when a level's loading is done, or when its state ends it.
/// </summary>
public sealed class LoadingMediator : IDisposable
{
    public const string kLocalizationLoading = "loading";
    public const string kLoadingLiteral = "Loading";
    public const float kFactor = 0.05f;
    public const float kTipCooldownInSeconds = 5f;

    /// <summary>Length of the duel intro; the skeletal duel animation is a timed placeholder here.</summary>
    public const float kDuelIntroSeconds = 2.5f;

    public static readonly string[] kTips =
        { "loading_screen_tip_1", "loading_screen_tip_2", "loading_screen_tip_3", "loading_screen_tip_4" };

    [Inject] private Timer _timer = null!;
    [Inject] private LoadingManager _loadingManager = null!;
    [Inject] private IGameHost _gameHost = null!;
    [Inject] private Context _context = null!;
    [Inject] private Velmora.Core.Threading.CoroutineRunner _coroutineRunner = null!;
    [Inject] private ILoadingScreenListener _listener = null!;

    private readonly bool _isStopOnWindow;
    private readonly bool _isLevelLoading;
    private readonly bool _isDelayedLoading;
    private readonly LoadingModel _model = new();
    private bool _listenerFailed;
    private ILocalizationSource? _localization;
    private IWindowService? _windows;
    private LoadingView? _view;
    private Routine? _endRoutine;
    private float _tipCooldown;
    private bool _running;
    private bool _ending;
    private float _backAdditionalTime = 10f;
    private bool _isWaitingForBackground;

    public LoadingMediator(bool isStopOnWindow, bool isLevelLoading, bool isDelayedLoading)
    {
        _isStopOnWindow = isStopOnWindow;
        _isLevelLoading = isLevelLoading;
        _isDelayedLoading = isDelayedLoading;
    }

    public LoadingModel Model => _model;

    public bool IsRunning => _running;

    public void Initialize() => StartLoad();

    public void ImmediateStopLoading()
    {
        // A state may stop the screen from more than one path (its empty check and a late link);
        // the loading completes once per screen.
        if (_ending) return;
        _ending = true;
        Unsubscribe();
        _model.Progress = 1f;
        _model.SetChanged();
        // The end runs on the loading view, so disposing the screen stops a pending end.
        _endRoutine = _view is { IsRoutineHostAlive: true }
            ? _view.StartRoutine(EndNextFrame())
            : _coroutineRunner.StartRoutine(EndNextFrame());
    }

    public void Dispose()
    {
        StopLoad();
        _endRoutine?.Stop();
        _endRoutine = null;
    }

    private void StartLoad()
    {
        _localization = _context.TryGet<ILocalizationSource>();
        _windows = _context.TryGet<IWindowService>();
        _view = _context.TryGet<LoadingView>();
        _ending = false;
        _loadingManager.ScreenState = LoadingScreenState.Loading;
        _view?.SwitchToViewState(LoadingScreenState.Loading);
        _loadingManager.TotalProgress = 0f;
        _model.IsFirstLoading = _loadingManager.IsFirstLoading;
        _model.IsDelayedChefVsChef = _isDelayedLoading;
        _model.IsTipSet = TrySetTip();
        if (_view != null) _view.Model = _model;
        if (_isDelayedLoading) _coroutineRunner.StartRoutine(DuelIntro());
        if (_isStopOnWindow && _windows != null) _windows.WINDOW_POPUP_OPEN += OnWindowOpen;
        _timer.POST_TICK += OnLateTick;
        _running = true;
        // Frames run back to back only while the screen shows progress: the lobby and the levels are loading
        // states too, and once their screen is gone they are played at the pacer's rate.
        _gameHost.Runtime.RunFramesUnpaced = true;
        CallListener(l => l.OnLoadingStarted());
        _loadingManager.FireLoadingStarted();
    }

    private void StopLoad()
    {
        if (!_running) return;
        _running = false;
        _gameHost.Runtime.RunFramesUnpaced = false;
        _loadingManager.TotalProgress = 100f;
        if (_view != null && _view.Model == _model) _view.Model = null;
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (_windows != null) _windows.WINDOW_POPUP_OPEN -= OnWindowOpen;
        _timer.POST_TICK -= OnLateTick;
    }

    private bool TrySetTip()
    {
        if (_tipCooldown > 0) return true;
        if (_localization is not { IsReady: true }) return false;
        _tipCooldown = kTipCooldownInSeconds;
        _model.LocalizationTip = _localization.Get(kTips[Random.Shared.Next(kTips.Length)]);
        return true;
    }

    private void OnLateTick()
    {
        var engineTime = _gameHost.Runtime.Time;
        CallListener(l => l.OnLoadingLateFrame());
        _tipCooldown -= engineTime.DeltaTime;
        float target = _loadingManager.TotalProgress;

        // The label follows the language in use: the device's until the game has read its localization
        // (a first start's screen comes up before that), then the player's chosen one.
        _model.LocalizationLoading = _localization is { IsInitialized: true } ? _localization.Get(kLocalizationLoading) : DeviceLabel();
        _model.IsTipSet = TrySetTip();
        _model.SetChanged();

        float goal = target / 100f;
        float current = _loadingManager.CurrentProgress + _timer.DeltaTime * 0.001f * _loadingManager.ProgressFactor;
        current = MoveTowards(current, Math.Max(current, goal), kFactor * engineTime.TimeScale);
        _loadingManager.CurrentProgress = current;
        float shown = goal < 1f ? Math.Min(current, 0.99f) : current;
        _model.Progress = Math.Clamp(shown, 0f, 1f);
        _model.SetChanged();

        if (_model.Progress >= 1f && IsBackgroundReady())
        {
            if (_isLevelLoading)
            {
                ImmediateStopLoading();
                return;
            }
            _loadingManager.CurrentProgress = MoveTowards(_loadingManager.CurrentProgress, 0.99f, 0.025f * engineTime.TimeScale);
            _model.Progress = _loadingManager.CurrentProgress;
            _model.SetChanged();
        }
    }

    private string DeviceLabel()
    {
        string text = ScreenTexts.Get(_gameHost.Runtime, kLocalizationLoading);
        return text == kLocalizationLoading ? kLoadingLiteral : text;
    }

    private bool IsBackgroundReady()
    {
        float wait = 0f;
        CallListener(l => wait = l.BackgroundWaitSeconds);
        if (!_loadingManager.IsFirstLoading || wait <= 0f) return true;
        if (!_isWaitingForBackground)
        {
            _isWaitingForBackground = true;
            _backAdditionalTime = wait;
        }
        _backAdditionalTime -= _timer.DeltaTime;
        if (_backAdditionalTime > 0f) return false;
        CallListener(l => l.OnBackgroundWaitEnded());
        return true;
    }

    // A listener that throws is dropped with one line, so the loading it follows still ends and unlocks.
    private void CallListener(Action<ILoadingScreenListener> call)
    {
        if (_listenerFailed) return;
        try { call(_listener); }
        catch (Exception e)
        {
            _listenerFailed = true;
            Log.Error(Channel.UI, $"Loading screen: {_listener.GetType().Name} failed and the loading goes on without it: {e.GetType().Name}: {e.Message}");
        }
    }

    private void OnWindowOpen(string window)
    {
        _loadingManager.CurrentProgress = 0f;
        StopLoad();
        _loadingManager.ScreenState = LoadingScreenState.LoadingWithWindow;
        _view?.SwitchToViewState(LoadingScreenState.LoadingWithWindow);
    }

    private IEnumerator EndNextFrame()
    {
        yield return null;
        StopLoad();
        _loadingManager.ScreenState = LoadingScreenState.Game;
        _view?.SwitchToViewState(LoadingScreenState.Game);
        _loadingManager.CurrentProgress = 0f;
        _loadingManager.FireLoadingCompleted();
    }

    private IEnumerator DuelIntro()
    {
        var audio = _context.TryGet<Velmora.Core.Audio.AudioManager>();
        bool wasMuted = audio?.MuteMusic ?? false;
        if (audio != null)
        {
            audio.MuteMusic = true;
            audio.PlaySound(Velmora.Core.Audio.SoundType.ChefDuel);
        }
        yield return new WaitForSeconds(kDuelIntroSeconds);
        if (audio != null) audio.MuteMusic = wasMuted;
        _loadingManager.FireAnimationEnded();
    }

    private static float MoveTowards(float current, float target, float maxDelta) =>
        Math.Abs(target - current) <= maxDelta ? target : current + Math.Sign(target - current) * maxDelta;
}
