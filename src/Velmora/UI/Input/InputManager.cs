using System.Numerics;
using Velmora.Core.Contracts;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Core.Timing;
using Velmora.Engine;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Services.Settings;
using Velmora.UI.Loading;

namespace Velmora.UI.Input;

/// <summary>
/// Turns touches into calls on the world objects that registered for them: touch-down,
/// click (down and up on the same object) and multi-tap registries, hit-tested topmost first
/// once per frame after the frame's work. Owns the back key. World input is off while any
/// lock is held or any window is open; the back key only needs the absence of locks.
/// </summary>
public sealed partial class InputManager : BaseInputManager, IDisposable
{
    /// <summary>Longest gap between two taps of one multi-tap.</summary>
    public const float kDoubleClickDuration = 0.3f;

    public event Action<Renderer?>? CLICKED;
    public event Action<Renderer>? TOUCHED_DOWN;
    public event Action? BACK_BUTTON_CLICKED;

    [Inject] private Timer _timer = null!;
    [Inject] private IWindowService _windowManager = null!;
    [Inject] private SettingManager _settingManager = null!;
    [Inject] private LoadingManager _loadingManager = null!;

    private readonly List<Renderer> _collidedRenderers = new();
    // Registries keep registration order through removals: among renderers of one sorting
    // order the earliest registered one wins, whatever was unregistered in between.
    private readonly OrderedDictionary<Renderer, Action<Renderer>> _registerRenderListeners = new();
    private readonly OrderedDictionary<Renderer, Action<Renderer>> _registerClickRenderListeners = new();
    private readonly OrderedDictionary<Renderer, Action<Renderer>> _doubleClickRegisterRenderListeners = new();
    private readonly Dictionary<Renderer, Bounds2D> _boundsMap = new();
    private readonly Dictionary<Renderer, Collider2D> _collidersMap = new();
    private readonly Dictionary<int, Touch> _pressedIdsMap = new();
    private readonly Dictionary<int, Renderer?> _pressedIdsToRendererMap = new();
    private readonly List<TouchDown> _touchDowns = new();
    private readonly HashSet<int> _keys = new();
    private InputCollisionDetector _collisionDetector = new();
    private bool _isBackButtonEnabled = true;
    private bool _ticking;
    private bool _followsLoading;

    /// <summary>Taps that make a multi-tap: 2 (double) or 3 (triple), from the discard setting.</summary>
    public int CountClicksForDouble { get; set; } = 2;

    public InputCollisionDetector CollisionDetector { get => _collisionDetector; set => _collisionDetector = value; }

    /// <summary>No lock is held and no window is open, the lobby window that frames a map aside.</summary>
    public override bool IsActive => base.IsActive && _windowManager.CountOpenedOverWorld == 0;

    public bool IsBackButtonEnabled => _isBackButtonEnabled;

    /// <summary>Starts the per-frame pass on the timer's late tick, reading the engine's input.</summary>
    public void Initialize(EngineRuntime runtime)
    {
        _runtime = runtime;
        _settingManager.ApplyDiscardTapCount = n => CountClicksForDouble = n;
        if (!_followsLoading)
        {
            // The loading screen holds a touch lock for as long as it shows progress below 100 %.
            _followsLoading = true;
            _loadingManager.TOUCH_LOCK_CHANGED += OnLoadingLockChanged;
            if (_loadingManager.IsTouchLocked) LockTouches(_loadingManager);
        }
        if (!_ticking)
        {
            _timer.POST_TICK += OnPostTick;
            _ticking = true;
        }
    }

    /// <summary>For hosts without the central timer (tests, tools): bind to a runtime and tick by hand.</summary>
    public void Bind(EngineRuntime runtime) => _runtime = runtime;

    public void Dispose()
    {
        _registerRenderListeners.Clear();
        _registerClickRenderListeners.Clear();
        _doubleClickRegisterRenderListeners.Clear();
        if (_timer != null && _ticking) _timer.POST_TICK -= OnPostTick;
        _ticking = false;
        if (_loadingManager != null && _followsLoading) _loadingManager.TOUCH_LOCK_CHANGED -= OnLoadingLockChanged;
        _followsLoading = false;
    }

    private void OnLoadingLockChanged(bool locked)
    {
        if (locked) LockTouches(_loadingManager!);
        else UnlockTouches(_loadingManager!);
    }

    public void SetBackButtonEnabled(bool value) => _isBackButtonEnabled = value;

    /// <summary>Engine multi-touch: the pointer is the only finger on a desktop, so this only records the wish.</summary>
    public bool IsMultiTouch { get; private set; }

    public void SetMultiTouch(bool value) => IsMultiTouch = value;

    public bool IsContainsTouches => EventSystem is { TouchCount: > 0 };

    public TouchList GetTouches() => new(EventSystem);

    /// <summary>Cancels every tracked finger so no click completes for fingers already down.</summary>
    public void ClearTouches()
    {
        foreach (var id in _pressedIdsMap.Keys.ToArray())
            _pressedIdsMap[id] = _pressedIdsMap[id] with { Phase = TouchPhase.Canceled };
        _pressedIdsToRendererMap.Clear();
    }

    public bool IsOverRenderer(Vector2 point) =>
        Search(_registerRenderListeners, point, false) != null || Search(_registerClickRenderListeners, point, false) != null;

    public bool IsOverUI() => EventSystem?.IsPointerOverUI() ?? false;

    private double GameNow => _runtime?.Time.Time ?? 0d;

    private Vector2? ToWorld(Vector2 screen)
    {
        var camera = _runtime?.MainCamera;
        return camera?.ScreenToWorld(screen, _runtime!.ScreenSize);
    }
}
