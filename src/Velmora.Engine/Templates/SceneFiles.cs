using System.Text.RegularExpressions;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

/// <summary>Registers scene files with a <see cref="SceneManager"/>, so <c>Scenes.Load(name)</c> builds them.</summary>
public static partial class SceneFiles
{
    public const string kDefaultFolder = "Scenes";

    /// <summary>Registers one scene file under <paramref name="sceneName"/> (default: its file name). The file is read on first load.</summary>
    public static void Register(SceneManager scenes, TemplateCatalog catalog, string resourcePath, string? sceneName = null)
    {
        var normal = ResourceStore.Normalize(resourcePath);
        var name = sceneName ?? normal[(normal.LastIndexOf('/') + 1)..];
        scenes.Register(name, scene => catalog.LoadSceneDocument(normal).BuildInto(scene));
    }

    /// <summary>Registers every JSON file of a resources folder and the folders below it; returns the scene names.</summary>
    public static IReadOnlyList<string> RegisterFolder(SceneManager scenes, TemplateCatalog catalog, string folder = kDefaultFolder)
    {
        var names = new List<string>();
        foreach (var path in catalog.Resources.List(folder, recursive: true, ResourceKind.Json))
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            Register(scenes, catalog, path, name);
            names.Add(name);
        }
        return names;
    }

    /// <summary>
    /// The resource paths a scene file refers to ("@Sprites/..." values), in file order without repeats; none
    /// when there is no such file. Reading the file caches its text, so the scene's own first load reuses it.
    /// </summary>
    public static IReadOnlyList<string> AssetPaths(ResourceStore resources, string sceneName, string folder = kDefaultFolder)
    {
        if (!resources.TryLoadJsonText(folder + "/" + sceneName, out var json)) return [];
        return AssetReference().Matches(json).Select(m => m.Groups[1].Value).Distinct(StringComparer.Ordinal).ToList();
    }

    [GeneratedRegex("\"@([^\"\\\\]+)\"")]
    private static partial Regex AssetReference();
}
