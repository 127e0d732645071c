using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Text;

/// <summary>
/// A TrueType font read into memory, or the built-in fallback when <see cref="Data"/> is null.
/// Glyph advances come from the font data on the CPU (no window needed), so layout is the same
/// headless and on screen. The renderer keeps its glyph atlases in <see cref="GpuHandle"/>.
/// </summary>
public sealed class Font
{
    /// <summary>Size at which advances are measured; other sizes scale linearly.</summary>
    public const int kMetricsSize = 64;

    private FontMetrics? _metrics;

    public Font(string name, byte[]? data)
    {
        Name = name;
        Data = data;
    }

    public string Name { get; }

    /// <summary>Bytes of the TrueType file; null for the built-in fallback font.</summary>
    public byte[]? Data { get; }

    public bool IsFallback => Data == null;

    /// <summary>Renderer-owned atlases; never set headless.</summary>
    public object? GpuHandle { get; set; }

    /// <summary>Every codepoint given an atlas entry: printable ASCII, Latin-1 and a few symbols.</summary>
    public static int[] Codepoints { get; } = BuildCodepoints();

    public FontMetrics Metrics => _metrics ??= LoadMetrics();

    public float Advance(int codepoint, float size) => Metrics.Advance(codepoint, size);

    private FontMetrics LoadMetrics()
    {
        if (Data == null) return FallbackMetrics();
        try
        {
            return TrueTypeMetrics.Read(Data, kMetricsSize, Codepoints);
        }
        catch (Exception e) when (e is InvalidDataException or IndexOutOfRangeException or ArgumentException)
        {
            EngineLog.Warning($"Font '{Name}' could not be read ({e.Message}); using the built-in font's metrics");
            return FallbackMetrics();
        }
    }

    /// <summary>The built-in font is drawn with fixed advances of 0.6 em.</summary>
    private static FontMetrics FallbackMetrics()
    {
        var advances = new Dictionary<int, float>();
        foreach (var c in Codepoints) advances[c] = kMetricsSize * 0.6f;
        advances[' '] = kMetricsSize * 0.35f;
        return new FontMetrics(kMetricsSize, advances, kMetricsSize * 0.6f);
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2026, 0x20AC, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x00D7, 0x2713 });
        return list.Distinct().ToArray();
    }

    public override string ToString() => Name;
}
