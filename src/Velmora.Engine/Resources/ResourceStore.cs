using Velmora.Engine.Storage;

namespace Velmora.Engine.Resources;

/// <summary>
/// The built-in resources of the app ("content/Resources"), addressed by path without extension
/// ("Sprites/UI/coin", "Windows/Background"). Textures, sprites and texts are cached until
/// unloaded; missing resources throw <see cref="ResourceNotFoundException"/> or answer false
/// through the Try- forms. Safe to call from several threads.
/// </summary>
public sealed partial class ResourceStore
{
    private static readonly string[] kTextExtensions = [".json", ".txt", ".csv", ".xml", ".bytes"];
    private static readonly string[] kJsonExtensions = [".json"];
    private static readonly string[] kBytesExtensions = [".bytes", ".bin", ".json", ".txt", ".png", ".wav", ".ogg"];
    private static readonly string[] kImageExtensions = [".png"];
    private static readonly string[] kSoundExtensions = [".wav", ".ogg"];

    private readonly object _gate = new();
    private readonly Dictionary<(ResourceKind Kind, string Path), object> _cache = new();
    private readonly Dictionary<string, Task<Texture?>> _decoding = new();

    /// <summary>
    /// Pictures unloaded from the cache while something may still hold them (a scene's sprites, a window's images):
    /// a later load of the path takes the held one back instead of decoding a second copy beside it.
    /// </summary>
    private readonly Dictionary<string, WeakReference<Texture>> _unloaded = new();

    public ResourceStore(string root)
    {
        Root = Path.GetFullPath(root);
    }

    /// <summary>The store of the content folder found by <see cref="ContentLocator"/>.</summary>
    public static ResourceStore ForContent(string contentRoot) =>
        new(Path.Combine(contentRoot, ContentLocator.kResourcesFolder));

    public string Root { get; }

    /// <summary>Number of cached assets (textures, sprites, texts).</summary>
    public int CachedCount
    {
        get { lock (_gate) return _cache.Count; }
    }

    public bool Exists(string path, ResourceKind kind = ResourceKind.Any) => TryResolveFile(path, kind, out _);

    /// <summary>The file that answers <paramref name="path"/> for <paramref name="kind"/>.</summary>
    public string ResolveFile(string path, ResourceKind kind = ResourceKind.Any) =>
        TryResolveFile(path, kind, out var file) ? file : throw NotFound(path, kind);

    public bool TryResolveFile(string path, ResourceKind kind, out string file)
    {
        file = "";
        var normal = Normalize(path);
        if (normal.Length == 0 || !SafePath.TryResolve(Root, normal, out var basePath, out _)) return false;

        foreach (var ext in ExtensionsOf(kind))
        {
            if (File.Exists(basePath + ext)) { file = basePath + ext; return true; }
        }
        // A path written with its extension names its file directly.
        if (Path.HasExtension(basePath) && !basePath.EndsWith(SpriteSidecar.kSuffix, StringComparison.Ordinal)
            && File.Exists(basePath) && Accepts(kind, Path.GetExtension(basePath)))
        {
            file = basePath;
            return true;
        }
        if (kind is ResourceKind.Any or ResourceKind.Bytes) return TryFindAnyExtension(basePath, out file);
        return false;
    }

    /// <summary>The file of a sound clip (".wav" or ".ogg"); the audio system opens it.</summary>
    public string ResolveSoundPath(string path) => ResolveFile(path, ResourceKind.Sound);

    public bool TryResolveSoundPath(string path, out string file) => TryResolveFile(path, ResourceKind.Sound, out file);

    public string LoadText(string path) => TryLoadText(path, out var text) ? text : throw NotFound(path, ResourceKind.Text);

    public bool TryLoadText(string path, out string text)
    {
        text = "";
        var key = (ResourceKind.Text, Normalize(path));
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached)) { text = (string)cached; return true; }
        }
        if (!TryResolveFile(path, ResourceKind.Text, out var file)) return false;
        text = BoundedFile.ReadAllText(file, FileCaps.kContentText);
        lock (_gate) _cache[key] = text;
        return true;
    }

    /// <summary>The raw bytes of a file (a fresh array each call; not cached).</summary>
    public byte[] LoadBytes(string path) => TryLoadBytes(path, out var bytes) ? bytes : throw NotFound(path, ResourceKind.Bytes);

    public bool TryLoadBytes(string path, out byte[] bytes)
    {
        bytes = [];
        if (!TryResolveFile(path, ResourceKind.Bytes, out var file)) return false;
        bytes = BoundedFile.ReadAllBytes(file, FileCaps.kMedia);
        return true;
    }

    public static string Normalize(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return path.Replace('\\', '/').Trim('/');
    }

    private static IEnumerable<string> ExtensionsOf(ResourceKind kind) => kind switch
    {
        ResourceKind.Text => kTextExtensions,
        ResourceKind.Json => kJsonExtensions,
        ResourceKind.Bytes => kBytesExtensions,
        ResourceKind.Image => kImageExtensions,
        ResourceKind.Sound => kSoundExtensions,
        _ => [],
    };

    private static bool Accepts(ResourceKind kind, string extension) =>
        kind is ResourceKind.Any or ResourceKind.Bytes || ExtensionsOf(kind).Contains(extension, StringComparer.OrdinalIgnoreCase);

    private static bool TryFindAnyExtension(string basePath, out string file)
    {
        file = "";
        var dir = Path.GetDirectoryName(basePath);
        if (dir == null || !Directory.Exists(dir)) return false;
        var stem = Path.GetFileName(basePath);
        foreach (var candidate in Directory.EnumerateFiles(dir, stem + ".*").Order(StringComparer.Ordinal))
        {
            if (IsSidecar(candidate) || Path.GetFileNameWithoutExtension(candidate) != stem) continue;
            file = candidate;
            return true;
        }
        return false;
    }

    private static bool IsSidecar(string file) => file.EndsWith(SpriteSidecar.kSuffix, StringComparison.Ordinal);

    private ResourceNotFoundException NotFound(string path, ResourceKind kind) =>
        new(path, kind == ResourceKind.Any ? "" : kind.ToString().ToLowerInvariant(), Root);
}
