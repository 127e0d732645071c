using Velmora.Engine.Graphics;

namespace Velmora.Engine.Particles;

/// <summary>Colours at times 0..1, blended linearly; a particle's start colour is multiplied by it over its life.</summary>
public sealed class ColorGradient
{
    private (float Time, Color Color)[] _keys = { (0f, Color.White) };

    /// <summary>Plain white until <see cref="Keys"/> is set (content files fill it).</summary>
    public ColorGradient() { }

    public ColorGradient(params (float Time, Color Color)[] keys) =>
        Keys = keys.Select(k => new GradientKey(k.Time, k.Color)).ToList();

    /// <summary>The keys, kept ordered by time.</summary>
    public IReadOnlyList<GradientKey> Keys
    {
        get => _keys.Select(k => new GradientKey(k.Time, k.Color)).ToList();
        set
        {
            if (value == null || value.Count == 0) throw new ArgumentException("A gradient needs at least one key", nameof(value));
            _keys = value.OrderBy(k => k.Time).Select(k => (k.Time, k.Color)).ToArray();
        }
    }

    /// <summary>Full colour fading to transparent.</summary>
    public static ColorGradient FadeOut() => new((0f, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        if (t <= _keys[0].Time) return _keys[0].Color;
        if (t >= _keys[^1].Time) return _keys[^1].Color;
        int i = 0;
        while (_keys[i + 1].Time < t) i++;
        var (t0, c0) = _keys[i];
        var (t1, c1) = _keys[i + 1];
        return t1 <= t0 ? c1 : Color.Lerp(c0, c1, (t - t0) / (t1 - t0));
    }
}
