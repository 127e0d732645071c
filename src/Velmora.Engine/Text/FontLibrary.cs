using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Text;

/// <summary>
/// Finds and caches fonts. The default font is the file named by VELMORA_FONT, else DejaVu Sans
/// from the usual system folders, else the built-in fallback (logged once).
/// </summary>
public sealed class FontLibrary
{
    public const string kFontVariable = "VELMORA_FONT";

    private static readonly string[] kSystemPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "/Library/Fonts/DejaVuSans.ttf",
        "C:/Windows/Fonts/DejaVuSans.ttf",
    };

    private readonly object _gate = new();
    private readonly Dictionary<string, Font> _byPath = new(StringComparer.Ordinal);
    private Font? _default;

    /// <summary>Overrides where the default font is looked for (tests); null uses the environment.</summary>
    public Func<string?>? EnvironmentFont { get; set; }

    public Font Default
    {
        get
        {
            lock (_gate) return _default ??= FindDefault();
        }
        set { lock (_gate) _default = value; }
    }

    /// <summary>Loads a TrueType file once; a missing or unreadable file gives the fallback font.</summary>
    public Font Load(string path)
    {
        lock (_gate)
        {
            if (_byPath.TryGetValue(path, out var f)) return f;
            f = TryRead(path) ?? Fallback;
            _byPath[path] = f;
            return f;
        }
    }

    public static Font Fallback { get; } = new("builtin", null);

    private Font FindDefault()
    {
        var env = EnvironmentFont != null ? EnvironmentFont() : Environment.GetEnvironmentVariable(kFontVariable);
        if (!string.IsNullOrWhiteSpace(env))
        {
            var f = TryRead(env);
            if (f != null) return f;
            EngineLog.Warning($"{kFontVariable} names '{env}', which is not a readable font; looking on the system paths");
        }
        foreach (var path in kSystemPaths)
        {
            if (!File.Exists(path)) continue;
            var f = TryRead(path);
            if (f != null) return f;
        }
        EngineLog.Warning("No TrueType system font found; text uses the built-in font");
        return Fallback;
    }

    private static Font? TryRead(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            return new Font(Path.GetFileNameWithoutExtension(path), Storage.BoundedFile.ReadAllBytes(path, Storage.FileCaps.kMedia));
        }
        catch (IOException e)
        {
            EngineLog.Warning($"Font '{path}' could not be read: {e.Message}");
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            EngineLog.Warning($"Font '{path}' could not be read: {e.Message}");
            return null;
        }
    }
}
