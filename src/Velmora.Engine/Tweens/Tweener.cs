namespace Velmora.Engine.Tweens;

/// <summary>
/// Animates one value of type <typeparamref name="T"/> (float, int, Vector2, Vector3 or Color)
/// through a getter and a setter. The start value is read when the tween first plays
/// (after its delay), so chained tweens start where the previous one ended.
/// </summary>
public sealed class Tweener<T> : Tween, ISpeedBased where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly IValueMath<T> _math;
    private T _input, _start, _end;
    private bool _captured, _relative, _speedBased;
    private float _speed;

    internal Tweener(TweenManager manager, Func<T> getter, Action<T> setter, T endValue, float duration)
        : base(manager)
    {
        _getter = getter;
        _setter = setter;
        _math = ValueMath<T>.Require();
        _input = endValue;
        Duration = Math.Max(0f, duration);
        Ease = manager.DefaultEase;
    }

    /// <summary>
    /// Back to what <see cref="TweenManager.Create{T}"/> makes with these values, keeping the getter, the setter and
    /// the shape delegates (evaluator, capture, measure, path): see <see cref="TweenManager.Reuse{T}"/>.
    /// </summary>
    internal void Rearm(T endValue, float duration)
    {
        ResetSettingsAndProgress();
        _input = endValue;
        _start = _end = default;
        _captured = _relative = _speedBased = false;
        _speed = 0f;
        Duration = Math.Max(0f, duration);
        Ease = Manager.DefaultEase;
    }

    /// <summary>
    /// Replaces the plain interpolation (punch, shake, jump, path): gets the start value, the end
    /// value and the eased progress, returns the value to set.
    /// </summary>
    internal Func<T, T, float, T>? Evaluator { get; set; }

    /// <summary>Runs once when the start value is known (paths are built here).</summary>
    internal Action<T>? Captured { get; set; }

    /// <summary>Measures the way from start to end for speed-based tweens; distance by default.</summary>
    internal Func<T, T, float>? Measure { get; set; }

    /// <summary>The path a path tween follows, built from the start value when it starts.</summary>
    public TweenPath? Path { get; internal set; }

    /// <summary>Extra work after each value is set (turning along a path).</summary>
    internal Action<T, float>? Applied { get; set; }

    public T StartValue => _start;

    public T EndValue => _captured ? _end : _input;

    /// <summary>The end value is an offset from the start value.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        _relative = relative;
        return this;
    }

    /// <summary>Plays from <paramref name="fromValue"/> to the current value; the value jumps to the start at once.</summary>
    public Tweener<T> From(T fromValue, bool isRelative = false)
    {
        var current = _getter();
        _end = current;
        _start = isRelative ? _math.Add(current, fromValue) : fromValue;
        _captured = true;
        _setter(_start);
        return this;
    }

    /// <summary>Plays from the given end value back to the current value.</summary>
    public Tweener<T> From(bool isRelative = false) => From(_input, isRelative);

    /// <summary>The duration given at creation is a speed in units per second instead.</summary>
    public Tweener<T> SetSpeedBased(bool speedBased = true)
    {
        if (!speedBased) { _speedBased = false; return this; }
        if (!_speedBased) _speed = Duration;
        _speedBased = true;
        return this;
    }

    /// <summary>Gives a speed-based tween its duration from the values as they are now (sequences need it up front).</summary>
    void ISpeedBased.FixDurationNow()
    {
        if (!_speedBased) return;
        var start = _captured ? _start : _getter();
        var end = _captured ? _end : (_relative ? _math.Add(start, _input) : _input);
        Duration = DurationFor(start, end);
    }

    private float DurationFor(T start, T end)
    {
        float length = Measure?.Invoke(start, end) ?? _math.Distance(start, end);
        return _speed > 0f ? length / _speed : 0f;
    }

    private protected override void Capture()
    {
        if (!_captured)
        {
            _start = _getter();
            _end = _relative ? _math.Add(_start, _input) : _input;
            _captured = true;
        }
        Captured?.Invoke(_start);
        if (_speedBased && Parent == null) Duration = DurationFor(_start, _end);
    }

    private protected override void ApplyLoop(float loopTime, int loopIndex, bool callbacks)
    {
        float raw = Duration > 0f ? loopTime / Duration : loopTime < 0f ? 0f : 1f;
        float eased = Easing.Evaluate(Ease, raw, Overshoot, Amplitude, Period, Curve);
        var value = Evaluator != null ? Evaluator(_start, _end, eased) : _math.Lerp(_start, _end, eased);
        if (LoopType == LoopType.Incremental && loopIndex > 0)
            value = _math.Add(value, _math.Scale(_math.Subtract(_end, _start), loopIndex));
        if (TargetDestroyed) return;
        _setter(value);
        Applied?.Invoke(value, eased);
    }
}
