using Velmora.Engine.Resources;
using Velmora.Engine.Templates;

namespace Velmora.Content.Bundles;

/// <summary>
/// An opened bundle: a cached, unpacked version read like the built-in store. Assets are found by
/// their name without extension. Bundles carry data only: sprites, templates, scenes, texts and fonts.
/// A scene or template of the bundle may name sprites the game itself ships (shared level art): those
/// come from the fallback store when the bundle lacks them.
/// </summary>
public sealed class LoadedBundle
{
    private static readonly string[] kDataExtensions = [".png", ".json", ".txt", ".bytes", ".ttf", ".otf", ".wav", ".ogg"];
    private const string kScenesFolder = "Scenes/";
    private Dictionary<string, string>? _index;

    public LoadedBundle(string name, uint version, ResourceStore store, ComponentRegistry components, ResourceStore? fallback = null)
    {
        Name = name;
        Version = version;
        Store = store;
        Templates = new TemplateCatalog(store, components);
        if (fallback != null)
        {
            Templates.Assets.Register(path => store.TryLoadSprite(path, out var sprite) ? sprite : fallback.LoadSprite(path));
            Templates.Assets.Register(path => store.Exists(path, ResourceKind.Image) ? store.LoadTexture(path) : fallback.LoadTexture(path));
        }
    }

    public string Name { get; }
    public uint Version { get; }
    public ResourceStore Store { get; }
    public TemplateCatalog Templates { get; }

    /// <summary>The bundle path (no extension) of an asset name, or null.</summary>
    public string? PathOf(string assetName)
    {
        _index ??= BuildIndex();
        return _index.TryGetValue(assetName, out var path) ? path : null;
    }

    /// <summary>The asset of that name (a sprite when asked for one), or null when the bundle lacks it.</summary>
    public object? LoadAsset(string assetName, bool asSprite)
    {
        var path = PathOf(assetName);
        if (path == null) return null;
        try
        {
            if (asSprite) return Store.TryLoadSprite(path, out var sprite) ? sprite : null;
            if (path.StartsWith(kScenesFolder, StringComparison.Ordinal)) return Templates.LoadSceneDocument(path);
            if (Templates.TryGet(path, out var template)) return template;
            return Store.TryLoadText(path, out var text) ? text : null;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or TemplateFormatException)
        {
            return null;
        }
    }

    /// <summary>The bundle's scene file of that name, read once; false when the bundle holds no such scene.</summary>
    public bool TryLoadScene(string sceneName, out TemplateDocument document)
    {
        document = null!;
        var path = PathOf(sceneName);
        if (path == null || !path.StartsWith(kScenesFolder, StringComparison.Ordinal)) return false;
        document = Templates.LoadSceneDocument(path);
        return true;
    }

    public void Unload()
    {
        Store.UnloadAll();
        _index = null;
    }

    private Dictionary<string, string> BuildIndex()
    {
        var index = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(Store.Root)) return index;
        foreach (var file in Directory.EnumerateFiles(Store.Root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (!kDataExtensions.Contains(Path.GetExtension(file).ToLowerInvariant())) continue;
            var relative = Path.GetRelativePath(Store.Root, file).Replace('\\', '/');
            var withoutExtension = relative[..^Path.GetExtension(relative).Length];
            index.TryAdd(Path.GetFileName(withoutExtension), withoutExtension);
        }
        return index;
    }
}
