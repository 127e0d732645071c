using Velmora.Engine.Audio.Synthesis;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Audio;

/// <summary>
/// Finds clips by resource path without extension ("Sounds/ButtonClick"): a WAV or OGG file under
/// the root when one exists, else a clip synthesised from the name's recipe. Clips are cached.
/// </summary>
public sealed class AudioClipLibrary
{
    private static readonly string[] kExtensions = { ".ogg", ".wav" };
    private readonly Dictionary<string, AudioClip?> _cache = new(StringComparer.Ordinal);
    private readonly string? _root;

    /// <param name="root">Folder holding the sound files (the built-in resources); null synthesises everything.</param>
    public AudioClipLibrary(string? root, bool synthesiseMissing = true)
    {
        _root = root;
        SynthesiseMissing = synthesiseMissing;
    }

    public bool SynthesiseMissing { get; }

    /// <summary>The clip for a path, or null when there is neither a file nor (if allowed) a recipe.</summary>
    public AudioClip? Get(string path)
    {
        if (_cache.TryGetValue(path, out var cached)) return cached;
        var clip = FindFile(path) ?? (SynthesiseMissing ? Synthesizer.RenderClip(SoundRecipes.For(NameOf(path))) : null);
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
            catch (IOException e)
            {
                Diagnostics.EngineLog.Warning("Unreadable sound " + file + ": " + e.Message);
            }
        }
        return null;
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
