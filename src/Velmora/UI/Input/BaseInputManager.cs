using System.Numerics;
using Velmora.Core;
using Velmora.Engine;
using Velmora.Engine.Input;

namespace Velmora.UI.Input;

/// <summary>
/// Touch locks by owner class and the pointer state of the current frame. Two owners of one
/// class share one lock; while any lock is held the UI controls take no pointer events.
/// </summary>
public abstract class BaseInputManager
{
    private readonly HashSet<Type> _lockedTouches = new();
    private TouchPhase _touch = TouchPhase.Canceled;
    private long _revision = -1;

    protected EngineRuntime? _runtime;

    public bool IsOverridePosition { get; set; }

    public Vector3 OverridePosition { get; set; }

    public TouchPhase OverrideTouch { get; set; }

    public InputSystem? EventSystem => _runtime?.Input;

    /// <summary>No lock is held.</summary>
    public virtual bool IsActive => _lockedTouches.Count == 0;

    public int LockCount => _lockedTouches.Count;

    public bool IsPressed => EventSystem is { IsPointerDown: true } && IsActive;

    public bool IsPressedTouch => Touch is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public Vector3 ScreenPosition => IsOverridePosition
        ? OverridePosition
        : new Vector3(EventSystem?.PointerPosition ?? Vector2.Zero, 0f);

    /// <summary>Pointer phase of this frame, worked out at most once per frame.</summary>
    public TouchPhase Touch
    {
        get
        {
            if (IsOverridePosition) return OverrideTouch;
            long frame = _runtime?.Time.FrameCount ?? 0;
            if (frame == _revision) return _touch;
            _revision = frame;
            if (IsPressed) _touch = _touch is TouchPhase.Began or TouchPhase.Moved ? TouchPhase.Moved : TouchPhase.Began;
            else _touch = _touch is TouchPhase.Ended or TouchPhase.Canceled ? TouchPhase.Canceled : TouchPhase.Ended;
            return _touch;
        }
    }

    public void LockTouches(object owner)
    {
        _lockedTouches.Add(owner.GetType());
        if (EventSystem != null) EventSystem.UIEventsEnabled = false;
        Log.Info(Channel.UI, "Lock touches " + owner.GetType().Name + " " + _lockedTouches.Count);
    }

    public void UnlockTouches(object owner)
    {
        _lockedTouches.Remove(owner.GetType());
        if (_lockedTouches.Count == 0 && EventSystem != null) EventSystem.UIEventsEnabled = true;
        Log.Info(Channel.UI, "unlock touches " + owner.GetType().Name + " " + _lockedTouches.Count);
    }

    public bool IsLocked(object owner) => _lockedTouches.Contains(owner.GetType());
}
