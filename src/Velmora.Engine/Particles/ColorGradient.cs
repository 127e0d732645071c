using Velmora.Engine.Graphics;

namespace Velmora.Engine.Particles;

/// <summary>Colours at times 0..1, blended linearly; a particle's start colour is multiplied by it over its life.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] _keys;

    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key", nameof(keys));
        _keys = keys.OrderBy(k => k.Time).ToArray();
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
