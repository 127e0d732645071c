using System.Text;
using System.Text.Json;

namespace Velmora.Engine.Platform;

/// <summary>
/// Small file helpers of the stand-ins: atomic JSON writes (temporary file, flush, replace)
/// and safe names for files inside the data folder.
/// </summary>
public static class PlatformFiles
{
    public static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>Writes <paramref name="text"/> so that a crash leaves either the old or the new file, never half of one.</summary>
    public static void WriteAtomic(string path, string text)
    {
        string? dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        string temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            stream.Write(bytes);
            stream.Flush(true);
        }
        File.Move(temp, path, overwrite: true);
    }

    public static void WriteAtomic(string path, byte[] bytes)
    {
        string? dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        string temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(true);
        }
        File.Move(temp, path, overwrite: true);
    }

    public static void SaveJson<T>(string path, T value) => WriteAtomic(path, JsonSerializer.Serialize(value, Json));

    /// <summary>Reads a JSON file; a missing file gives <paramref name="fallback"/>, a damaged one is reported and gives it too.</summary>
    public static T LoadJson<T>(string path, T fallback)
    {
        if (!File.Exists(path)) return fallback;
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? fallback;
        }
        catch (JsonException e)
        {
            Diagnostics.EngineLog.Warning("Unreadable service file " + path + ": " + e.Message);
            return fallback;
        }
    }

    /// <summary>
    /// True for a plain file name made of letters, digits, '-', '_' and '.', not starting with a dot:
    /// names that come from callers can never climb out of their folder.
    /// </summary>
    public static bool IsSafeName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > 128 || name[0] == '.') return false;
        foreach (char c in name)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.')) return false;
        return true;
    }

    /// <summary>Joins a relative path under <paramref name="root"/>, refusing anything that would leave it.</summary>
    public static string? ResolveUnder(string root, string relative)
    {
        if (string.IsNullOrEmpty(relative) || relative.Contains('\0') || relative.Contains('\\')) return null;
        var parts = relative.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || parts.Any(p => p is "." or "..")) return null;
        string full = Path.GetFullPath(Path.Combine(root, Path.Combine(parts)));
        string rootFull = Path.GetFullPath(root).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        return full.StartsWith(rootFull, StringComparison.Ordinal) ? full : null;
    }
}
