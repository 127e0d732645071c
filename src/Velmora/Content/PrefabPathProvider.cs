/*
 * Routes a requested path to a loader by testing its file name first and its bundle path second.
 * PrefabManager calls GetPath for each new handle, stores the returned name on it and starts the
 * returned loader. The loader fields must be set, by injection or by the constructor, before that
 * call.
 */
using Velmora.Content.Bundles;
using Velmora.Core.Injection;

namespace Velmora.Content;

/// <summary>Chooses, from a requested path, which of the five loaders fetches it and under which name.</summary>
public sealed class PrefabPathProvider
{
    [Inject] internal AsyncResourceLoader _asyncResourceLoader = null!;
    [Inject] internal AsyncResourceFromBundleLoader _asyncResourceFromBundleLoader = null!;
    [Inject] internal AsyncAvatarLoader _asyncAvatarLoader = null!;
    [Inject] internal AsyncBotAvatarLoader _asyncBotAvatarLoader = null!;
    [Inject] internal AsyncResourceLoaderFromDevice _asyncResourceLoaderFromDevice = null!;

    public PrefabPathProvider() { }

    internal PrefabPathProvider(AsyncResourceLoader resources, AsyncResourceFromBundleLoader bundles,
        AsyncAvatarLoader avatars, AsyncBotAvatarLoader botAvatars, AsyncResourceLoaderFromDevice device)
    {
        _asyncResourceLoader = resources;
        _asyncResourceFromBundleLoader = bundles;
        _asyncAvatarLoader = avatars;
        _asyncBotAvatarLoader = botAvatars;
        _asyncResourceLoaderFromDevice = device;
    }

    public AsyncResourceFromBundleLoader BundleLoader => _asyncResourceFromBundleLoader;

    /// <summary>The loader's name for the asset and the loader; the file-name prefixes win over the manifest.</summary>
    public (string PrefabPath, IAsyncLoader Loader) GetPath(string path, string? bundlePath)
    {
        var fileName = FileNameOf(path);
        if (fileName.StartsWith(AsyncAvatarLoader.kFBPrefix, StringComparison.Ordinal)) return (path, _asyncAvatarLoader);
        if (fileName.StartsWith(AsyncBotAvatarLoader.kBotAvatarPrefix, StringComparison.Ordinal)) return (path, _asyncBotAvatarLoader);
        // Needs both the prefix and the ".png" ending, matched case-sensitively; with only one of
        // them the path falls through to the bundle check.
        if (fileName.StartsWith(AsyncResourceLoaderFromDevice.kTemplatePrefix, StringComparison.Ordinal)
            && fileName.EndsWith(".png", StringComparison.Ordinal))
            return (path, _asyncResourceLoaderFromDevice);
        if (string.IsNullOrEmpty(bundlePath)) return (path, _asyncResourceLoader);
        // Bundled assets are requested by bare name, so "Food/SteakHouse/SteakRaw.png" becomes
        // "SteakRaw"; the other loaders get the path unchanged.
        return (Path.GetFileNameWithoutExtension(fileName), _asyncResourceFromBundleLoader);
    }

    public static string FileNameOf(string path)
    {
        var normal = path.Replace('\\', '/');
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole
        // string.
        return normal[(normal.LastIndexOf('/') + 1)..];
    }
}
