using System.Text.Json;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Platform;

/// <summary>
/// Small file helpers of the stand-ins: atomic JSON writes (temporary file, flush, replace)
/// and safe names for files inside the data folder.
/// </summary>
public static class PlatformFiles
{
    public static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>Writes so that a crash leaves either the old or the new file, never half of one.</summary>
    public static void WriteAtomic(string path, string text) => AtomicFile.WriteText(path, text, keepBackup: false);

    public static void WriteAtomic(string path, byte[] bytes) => AtomicFile.Write(path, bytes, keepBackup: false);

    public static void SaveJson<T>(string path, T value) => WriteAtomic(path, JsonSerializer.Serialize(value, Json));

    /// <summary>Reads a JSON file; a missing file gives <paramref name="fallback"/>, a damaged one is reported and gives it too.</summary>
    public static T LoadJson<T>(string path, T fallback)
    {
        if (!File.Exists(path)) return fallback;
        try
        {
            return JsonSerializer.Deserialize<T>(BoundedFile.ReadAllText(path, FileCaps.kSettings)) ?? fallback;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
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

    /// <summary>
    /// Joins a request path such as "/velmora/json/1/a.zip" under <paramref name="root"/>; null for
    /// anything that would leave it (dot segments, rooted or drive names, backslashes, control characters).
    /// </summary>
    public static string? ResolveUnder(string root, string relative)
    {
        if (string.IsNullOrEmpty(relative) || relative.Contains('\\')) return null;
        return SafePath.TryResolve(root, relative.TrimStart('/'), out var full, out _) ? full : null;
    }
}
