using System.Collections;
using Velmora.Core;
using Velmora.Engine.Resources;

namespace Velmora.Content;

/// <summary>Loads from the built-in resources store; the only loader that honours a synchronous request.</summary>
public sealed class AsyncResourceLoader : ContentService, IAsyncLoader
{
    public const string kSpritesPath = "Sprites/";
    public const string kNotFoundAsset = "Not found asset at path ";
    public const string kSceneExtension = ".scene";

    public void Load(PrefabResult result, bool sync, string bundlePath, uint version,
        LoadingPrefabsContainer loadingFromResources, List<PrefabResult> waitingLoadingFromBundles)
    {
        if (sync)
        {
            LoadImmediately(result);
            return;
        }
        result.Enumerator = Steps(result);
        loadingFromResources.Add(result);
    }

    public void LoadImmediately(PrefabResult result)
    {
        var asset = LoadAsset(result.PrefabPath);
        if (asset == null) Log.Error(Channel.Bundle, kNotFoundAsset + result.PrefabPath + " " + result.Name);
        result.Asset = asset;
        result.Complete(asset != null);
    }

    private static int _inFlight;

    /// <summary>Sprite decodes running on workers right now, in the whole process; a repeatable run lets each end before the next frame.</summary>
    public static int InFlight => Volatile.Read(ref _inFlight);

    /// <summary>Sprites decode on a worker; templates and fonts are read on the main thread.</summary>
    private IEnumerator Steps(PrefabResult result)
    {
        if (result.PrefabPath.EndsWith(kSceneExtension, StringComparison.Ordinal)
            && Sources.SceneExists(Path.GetFileNameWithoutExtension(PrefabPathProvider.FileNameOf(result.Name))))
        {
            result.Complete(true);
            yield break;
        }
        Task<object?> load = result.PrefabPath.Contains(kSpritesPath, StringComparison.Ordinal)
            ? Task.Run(() =>
            {
                Interlocked.Increment(ref _inFlight);
                try { return (object?)(Sources.Resources.TryLoadSprite(result.PrefabPath, out var s) ? s : null); }
                finally { Interlocked.Decrement(ref _inFlight); }
            })
            : Task.FromResult(LoadAsset(result.PrefabPath));
        while (true)
        {
            if (load.IsCompleted)
            {
                var asset = load.IsCompletedSuccessfully ? load.Result : null;
                result.Asset = asset;
                if (asset == null)
                    result.Error = kNotFoundAsset + result.PrefabPath + " " + result.Name
                        + (load.Exception != null ? " (" + load.Exception.GetBaseException().Message + ")" : "");
                result.Complete(asset != null);
                yield break;
            }
            if (!result.IsLoading) yield break;
            yield return null;
        }
    }

    /// <summary>A sprite under "Sprites/", else an object template, a font file or a text; null when missing.</summary>
    public object? LoadAsset(string path)
    {
        var resources = Sources.Resources;
        try
        {
            if (path.Contains(kSpritesPath, StringComparison.Ordinal))
                return resources.TryLoadSprite(path, out var sprite) ? sprite : null;
            if (path.StartsWith(Localization.LocalizationManager.kFontFolder, StringComparison.Ordinal)) return LoadFontAsset(path);
            if (Sources.Templates.TryGet(path, out var template)) return template;
            return resources.TryLoadText(path, out var text) ? text : null;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or Engine.Templates.TemplateFormatException)
        {
            Log.Warning(Channel.Bundle, "Could not read asset " + path + ": " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// A font asset: the TrueType file shipped under "Fonts/", else an installed system font of that file
    /// name, else the default font, so a language never waits for a font the machine lacks.
    /// </summary>
    private Localization.FontAsset LoadFontAsset(string path)
    {
        var name = PrefabPathProvider.FileNameOf(path);
        string? file = null;
        if (Sources.Resources.TryResolveFile(path, ResourceKind.Any, out var shipped)
            && Path.GetExtension(shipped).ToLowerInvariant() is ".ttf" or ".otf")
            file = shipped;
        file ??= SystemFonts.Find(name);
        if (file != null && Sources.LoadFontFile != null) return new Localization.FontAsset(name, Sources.LoadFontFile(file));
        Log.Warning(Channel.Bundle, "Font " + name + " is not installed; the default font stands in");
        return new Localization.FontAsset(name, Sources.DefaultFont());
    }

    public void Unload(string path) => Sources.Resources.Unload(path);

    public void Dispose() { }
}
