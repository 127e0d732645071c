using Velmora.Engine.Storage;

namespace Velmora.Engine.Audio;

/// <summary>
/// Finds clips by resource path without extension ("Sounds/ButtonClick"): a QOA, OGG or WAV file
/// under the root. A path with no file is silence: it is reported once and answers null from then
/// on, so a machine without the built content still runs. Clips are cached.
/// </summary>
public sealed class AudioClipLibrary
{
    private static readonly string[] kExtensions = { ".qoa", ".ogg", ".wav" };
    private readonly Dictionary<string, AudioClip?> _cache = new(StringComparer.Ordinal);
    private readonly string? _root;

    /// <param name="root">Folder holding the sound files (the built-in resources); null finds nothing.</param>
    public AudioClipLibrary(string? root)
    {
        _root = root;
    }

    /// <summary>The clip for a path, or null when there is no readable file for it.</summary>
    public AudioClip? Get(string path)
    {
        if (_cache.TryGetValue(path, out var cached)) return cached;
        var clip = FindFile(path);
        if (clip == null) Diagnostics.EngineLog.Warning("No sound file for " + path + "; it plays as silence");
        _cache[path] = clip;
        return clip;
    }

    private AudioClip? FindFile(string path)
    {
        if (_root == null) return null;
        foreach (var ext in kExtensions)
        {
            if (!SafePath.TryResolve(_root, path + ext, out var file, out _) || !File.Exists(file)) continue;
            try
            {
                return AudioClip.FromFile(file);
            }
            // A file the process may not read is as unreadable as a broken one: silence and a warning, not a failed level start.
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Diagnostics.EngineLog.Warning("Unreadable sound " + file + ": " + e.Message);
            }
        }
        return null;
    }
}
