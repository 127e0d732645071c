using System.Numerics;
using Velmora.Engine.Rendering;

namespace Velmora.Engine.Input;

/// <summary>
/// Reads the device at the start of every frame: the pointer becomes touch 0 with phases, taps
/// and double taps are recognised, drags are tracked and UI handlers receive pointer events.
/// Positions are reference pixels mapped back through the window's letterbox.
/// </summary>
public sealed partial class InputSystem : IEngineSystem
{
    /// <summary>Longest time from one tap's press to the next press for both to count as one multi-tap.</summary>
    public const float kMultiTapInterval = 0.3f;

    /// <summary>How far the pointer may travel (reference pixels) before a press becomes a drag.</summary>
    public const float kDragThreshold = 20f;

    /// <summary>Longest press that still counts as a tap.</summary>
    public const float kMaxTapDuration = 0.5f;

    /// <summary>Furthest two taps may be apart to form a multi-tap.</summary>
    public const float kMultiTapRadius = 80f;

    private readonly EngineRuntime _runtime;
    private readonly List<Touch> _touches = new();
    private bool _wasDown;
    private bool _backWasDown;
    private Vector2 _lastPosition;
    private Vector2 _pressPosition;
    private double _pressTime;
    private double _lastTapPressTime = double.NegativeInfinity;
    private Vector2 _lastTapPosition;
    private int _tapCount;
    private int _pressTapCount;
    private bool _uiEventsSwitch = true;

    public InputSystem(EngineRuntime runtime, IInputSource source)
    {
        _runtime = runtime;
        Source = source;
    }

    public int Order => -1000;

    public IInputSource Source { get; set; }

    /// <summary>Current touches (the pointer is finger 0), including one in its Ended frame.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public int TouchCount => _touches.Count;

    /// <summary>Pointer position in reference pixels (last known when released).</summary>
    public Vector2 PointerPosition => _lastPosition;

    public bool IsPointerDown => _wasDown;

    /// <summary>How far the mouse wheel turned this frame, in notches; positive away from the user.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Whether the pointer has travelled past the drag threshold since it went down.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The back key was let go this frame.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>Characters typed this frame.</summary>
    public string TypedText { get; private set; } = "";

    public EditKeys KeysPressed { get; private set; }

    /// <summary>When false no UI handler receives pointer events; also false while any lock is held.</summary>
    public bool UIEventsEnabled
    {
        get => _uiEventsSwitch && _locks.Count == 0;
        set => _uiEventsSwitch = value;
    }

    /// <summary>A tap completed this frame: position and how many taps in a row (2 is a double tap).</summary>
    public event Action<Vector2, int>? Tapped;

    public event Action<Vector2>? DragStarted;

    public event Action<Vector2, Vector2>? Dragged;

    public event Action<Vector2>? DragEnded;

    /// <summary>Raised when the back key is released.</summary>
    public event Action? BackKey;

    public void BeginFrame()
    {
        var snapshot = Source.Poll(_runtime);
        var box = new Letterbox(_runtime.WindowSize, _runtime.ScreenSize);
        // A minimised window has no pixels to map back from; the pointer stays where it was.
        var position = box.HasArea ? box.WindowToReference(snapshot.PointerWindow) : _lastPosition;
        double now = _runtime.Time.UnscaledTime;

        BackPressed = snapshot.BackDown && !_backWasDown;
        BackReleased = !snapshot.BackDown && _backWasDown;
        _backWasDown = snapshot.BackDown;
        TypedText = snapshot.Typed;
        WheelDelta = snapshot.Wheel;
        KeysPressed = snapshot.Keys;

        _touches.Clear();
        var delta = position - _lastPosition;
        if (snapshot.PointerDown && !_wasDown) BeginPress(position, now);
        else if (snapshot.PointerDown) ContinuePress(position, delta);
        else if (_wasDown) EndPress(position, delta, now);
        _lastPosition = position;
        _wasDown = snapshot.PointerDown;

        if (BackReleased) BackKey?.Invoke();
    }

    private void BeginPress(Vector2 position, double now)
    {
        _pressPosition = position;
        _pressTime = now;
        IsDragging = false;
        // While held, a touch already reports the count it will have if it ends as a tap.
        _pressTapCount = ChainsWithLastTap() ? _tapCount + 1 : 1;
        _touches.Add(new Touch(0, position, Vector2.Zero, TouchPhase.Began, _pressTapCount));
        DispatchDown(position);
    }

    private void ContinuePress(Vector2 position, Vector2 delta)
    {
        var phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        _touches.Add(new Touch(0, position, delta, phase, _pressTapCount));
        if (!IsDragging && Vector2.Distance(position, _pressPosition) > kDragThreshold)
        {
            IsDragging = true;
            DragStarted?.Invoke(_pressPosition);
            DispatchBeginDrag(position);
        }
        if (IsDragging && delta != Vector2.Zero)
        {
            Dragged?.Invoke(position, delta);
            DispatchDrag(position, delta);
        }
    }

    private void EndPress(Vector2 position, Vector2 delta, double now)
    {
        bool tap = !IsDragging && now - _pressTime <= kMaxTapDuration;
        if (tap)
        {
            _tapCount = ChainsWithLastTap() ? _tapCount + 1 : 1;
            _lastTapPressTime = _pressTime;
            _lastTapPosition = position;
        }
        _touches.Add(new Touch(0, position, delta, TouchPhase.Ended, tap ? _tapCount : 0));
        DispatchUp(position, tap);
        if (IsDragging) DragEnded?.Invoke(position);
        IsDragging = false;
        if (tap) Tapped?.Invoke(position, _tapCount);
    }

    /// <summary>Taps chain when each one goes down soon enough after the previous tap went down, close by.</summary>
    private bool ChainsWithLastTap() =>
        _pressTime - _lastTapPressTime <= kMultiTapInterval + 1e-6
        && Vector2.Distance(_pressPosition, _lastTapPosition) <= kMultiTapRadius;

    /// <summary>Reference pixel to world point through the main camera (null without a camera).</summary>
    public Vector2? ScreenToWorld(Vector2 reference) =>
        _runtime.MainCamera?.ScreenToWorld(reference, _runtime.ScreenSize);
}
