using Velmora.Engine.Resources;
using Velmora.Engine.Templates;

namespace Velmora.Content.Bundles;

/// <summary>
/// An opened bundle: a cached, unpacked version read like the built-in store. Assets are found by
/// their name without extension. Bundles carry data only: sprites, templates, texts and fonts.
/// </summary>
public sealed class LoadedBundle
{
    private static readonly string[] kDataExtensions = [".png", ".json", ".txt", ".bytes", ".ttf", ".otf", ".wav", ".ogg"];
    private Dictionary<string, string>? _index;

    public LoadedBundle(string name, uint version, ResourceStore store, ComponentRegistry components)
    {
        Name = name;
        Version = version;
        Store = store;
        Templates = new TemplateCatalog(store, components);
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
            if (Templates.TryGet(path, out var template)) return template;
            return Store.TryLoadText(path, out var text) ? text : null;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or TemplateFormatException)
        {
            return null;
        }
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
