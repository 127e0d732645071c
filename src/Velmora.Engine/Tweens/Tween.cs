using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Tweens;

/// <summary>
/// Common part of a tweener (one animated value) and a sequence (a timeline of tweens).
/// Settings are made through the fluent extensions in <see cref="TweenSettingsExtensions"/>;
/// playback is driven by the owning <see cref="TweenManager"/>, or by the sequence it sits in.
/// </summary>
public abstract partial class Tween
{
    private protected Tween(TweenManager manager) => Manager = manager;

    internal TweenManager Manager { get; }

    /// <summary>The sequence this tween was placed in; such a tween is driven and controlled only through it.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>Free key for lookups (kill, pause... by id).</summary>
    public object? Id { get; internal set; }

    /// <summary>The object animated (a transform, a component...); lookups by target use it.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds to wait before the first loop.</summary>
    public float Delay { get; internal set; }

    /// <summary>Length of one loop in seconds.</summary>
    public float Duration { get; internal set; }

    /// <summary>Number of loops; -1 loops forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; } = LoopType.Restart;

    public Ease Ease { get; internal set; }
    public float Overshoot { get; internal set; } = Easing.kDefaultOvershoot;
    public float Amplitude { get; internal set; } = Easing.kDefaultAmplitude;
    public float Period { get; internal set; } = Easing.kDefaultPeriod;
    public EaseCurve? Curve { get; internal set; }

    /// <summary>True: runs on unscaled time, so it keeps moving while the engine's time scale is 0.</summary>
    public bool IsIndependentUpdate { get; internal set; }

    /// <summary>This tween's own speed factor on top of the clock it follows.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Killed automatically on completion (the default); otherwise it stays for a restart.</summary>
    public bool AutoKill { get; internal set; } = true;

    internal Action? OnStartCallback, OnUpdateCallback, OnStepCompleteCallback, OnCompleteCallback, OnKillCallback;

    private bool _killed, _paused, _started, _complete, _forceLastLoop;
    private float _delayElapsed, _position;
    private int _loopIndex;

    /// <summary>Not killed yet.</summary>
    public bool IsActive => !_killed;

    /// <summary>Alive, not paused and not complete.</summary>
    public bool IsPlaying => !_killed && !_paused && !_complete;

    public bool IsComplete => _complete;

    public bool HasStarted => _started;

    /// <summary>Seconds played since the delay ended, over all loops.</summary>
    public float Elapsed => _position;

    public float ElapsedDelay => _delayElapsed;

    public int CompletedLoops => _complete ? Math.Max(1, Loops) : _loopIndex;

    /// <summary>All loops together, without the delay; infinite for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Math.Max(1, Loops);

    public void Pause() { if (CanControl()) _paused = true; }

    public void Play() { if (CanControl()) _paused = false; }

    public void TogglePause() { if (CanControl()) _paused = !_paused; }

    /// <summary>Back to the start values and playing again, with the delay unless told otherwise.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!CanControl()) return;
        Rewind(includeDelay);
        _paused = false;
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!CanControl()) return;
        if (_started) Seek(0f);
        ResetProgress();
        if (!includeDelay) _delayElapsed = Delay;
        _paused = true;
    }

    /// <summary>Jumps to the end; with callbacks the pending step, sequence and completion callbacks run.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!CanControl() || _complete) return;
        _delayElapsed = Delay;
        _forceLastLoop = true;
        if (withCallbacks) MoveTo(float.PositiveInfinity, true);
        else
        {
            EnsureStarted(false);
            SeekEnd();
            Finish(false);
        }
    }

    /// <summary>Stops the tween for good. With <paramref name="complete"/> it first jumps to the end, callbacks included.</summary>
    public void Kill(bool complete = false)
    {
        if (!CanControl()) return;
        if (complete) Complete(true);
        Manager.KillTween(this);
    }

    /// <summary>Moves to <paramref name="position"/> seconds (over all loops) without callbacks.</summary>
    public void Goto(float position, bool andPlay = false)
    {
        if (!CanControl()) return;
        _delayElapsed = Delay;
        EnsureStarted(false);
        Seek(Math.Clamp(position, 0f, FullDuration));
        _paused = !andPlay;
    }

    private bool CanControl()
    {
        if (_killed) return false;
        if (Parent == null) return true;
        EngineLog.Warning("Tweens: a tween inside a sequence is controlled through its sequence");
        return false;
    }

    internal void MarkKilled() => _killed = true;

    /// <summary>Every setting and all progress back to a new tween's, for a finished tween its owner plays again.</summary>
    private protected void ResetSettingsAndProgress()
    {
        Parent = null;
        Id = null;
        Target = null;
        Delay = 0f;
        Duration = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = default;
        Overshoot = Easing.kDefaultOvershoot;
        Amplitude = Easing.kDefaultAmplitude;
        Period = Easing.kDefaultPeriod;
        Curve = null;
        IsIndependentUpdate = false;
        TimeScale = 1f;
        AutoKill = true;
        OnStartCallback = OnUpdateCallback = OnStepCompleteCallback = OnCompleteCallback = OnKillCallback = null;
        _killed = _paused = _started = false;
        ResetProgress();
    }

    private protected void ResetProgress()
    {
        _complete = false;
        _forceLastLoop = false;
        _delayElapsed = 0f;
        _position = 0f;
        _loopIndex = 0;
        OnRewound();
    }

    /// <summary>Captures start values the first time the tween plays.</summary>
    private protected abstract void Capture();

    /// <summary>Shows the state at <paramref name="loopTime"/> (0..Duration, already reversed for yoyo) of loop <paramref name="loopIndex"/>.</summary>
    private protected abstract void ApplyLoop(float loopTime, int loopIndex, bool callbacks);

    /// <summary>A new loop begins (restart-type loops put sequence children back to the start).</summary>
    private protected virtual void OnLoopBegins(int loopIndex) { }

    private protected virtual void OnRewound() { }

    internal bool TargetDestroyed => Target switch
    {
        Scenes.Transform t => t.SceneObject.IsDestroyed,
        Scenes.Component c => c.IsDestroyed,
        Scenes.SceneObject o => o.IsDestroyed,
        _ => false,
    };

    private protected void Invoke(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { EngineLog.Exception(e); }
    }
}
