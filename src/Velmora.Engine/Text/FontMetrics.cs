namespace Velmora.Engine.Text;

/// <summary>Advances of the glyphs of one font at its base size, in pixels.</summary>
public sealed class FontMetrics
{
    private readonly Dictionary<int, float> _advances;

    public FontMetrics(int baseSize, Dictionary<int, float> advances, float fallbackAdvance)
    {
        BaseSize = baseSize;
        _advances = advances;
        FallbackAdvance = fallbackAdvance;
    }

    public int BaseSize { get; }

    /// <summary>Advance used for codepoints the font lacks.</summary>
    public float FallbackAdvance { get; }

    public bool Has(int codepoint) => _advances.ContainsKey(codepoint);

    public float Advance(int codepoint, float size) =>
        (_advances.TryGetValue(codepoint, out var a) ? a : FallbackAdvance) * size / BaseSize;
}
