namespace Velmora.Engine.Tweens;

/// <summary>
/// A custom ease (or any scalar curve) made of keys ordered by time, interpolated as cubic
/// Hermite segments. Before the first key and after the last the curve holds their values.
/// </summary>
public sealed class EaseCurve
{
    private CurveKey[] _keys = { new(0f, 0f), new(1f, 1f) };

    /// <summary>A straight ease from 0 to 1 until <see cref="Keys"/> is set (content files fill it).</summary>
    public EaseCurve() { }

    public EaseCurve(params CurveKey[] keys) => Keys = keys;

    /// <summary>The keys, kept ordered by time.</summary>
    public IReadOnlyList<CurveKey> Keys
    {
        get => _keys;
        set
        {
            if (value == null || value.Count == 0) throw new ArgumentException("A curve needs at least one key", nameof(value));
            _keys = value.OrderBy(k => k.Time).ToArray();
        }
    }

    /// <summary>A straight curve through the given (time, value) pairs.</summary>
    public static EaseCurve Linear(params (float Time, float Value)[] points) =>
        new(points.Select(p => new CurveKey(p.Time, p.Value)).ToArray());

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        var last = _keys[^1];
        if (time >= last.Time) return last.Value;
        int i = 0;
        while (_keys[i + 1].Time < time) i++;
        var a = _keys[i];
        var b = _keys[i + 1];
        float span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        float slope = (b.Value - a.Value) / span;
        float m0 = a.OutTangent ?? slope;
        float m1 = b.InTangent ?? slope;
        float t = (time - a.Time) / span;
        float t2 = t * t, t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * a.Value + (t3 - 2 * t2 + t) * span * m0
             + (-2 * t3 + 3 * t2) * b.Value + (t3 - t2) * span * m1;
    }
}
