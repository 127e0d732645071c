using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

/// <summary>
/// Object templates by path. A path is either registered in code with a builder, or read from
/// the JSON file at that path under the resources ("Windows/Settings" is
/// "content/Resources/Windows/Settings.json"). Read files are kept until unloaded.
/// Main thread only.
/// </summary>
public sealed class TemplateCatalog
{
    private readonly Dictionary<string, ObjectTemplate> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ObjectTemplate> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TemplateDocument> _scenes = new(StringComparer.Ordinal);

    public TemplateCatalog(ResourceStore resources, ComponentRegistry? components = null)
    {
        Resources = resources;
        Components = components ?? new ComponentRegistry();
        Assets = new AssetResolver(resources, this);
    }

    public ResourceStore Resources { get; }

    /// <summary>The component types files may name; register game and engine components here.</summary>
    public ComponentRegistry Components { get; }

    /// <summary>How "@path" references become assets; add resolvers for further asset types.</summary>
    public AssetResolver Assets { get; }

    /// <summary>Registers a template built in code. The builder fills the (not yet active) root it is given.</summary>
    public ObjectTemplate Register(string path, Action<SceneObject> builder, bool rootActive = true)
    {
        var normal = ResourceStore.Normalize(path);
        var template = new ObjectTemplate(normal, builder, rootActive);
        _builders[normal] = template;
        return template;
    }

    /// <summary>Whether a builder is registered or a template file exists for the path.</summary>
    public bool Contains(string path)
    {
        var normal = ResourceStore.Normalize(path);
        return _builders.ContainsKey(normal) || _templates.ContainsKey(normal) || Resources.Exists(normal, ResourceKind.Json);
    }

    /// <summary>
    /// Paths of the templates directly inside <paramref name="folder"/>: registered builders and
    /// template files together, sorted, each once.
    /// </summary>
    public IReadOnlyList<string> List(string folder)
    {
        var prefix = ResourceStore.Normalize(folder);
        if (prefix.Length > 0) prefix += "/";
        var result = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var path in _builders.Keys)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0) result.Add(path);
        foreach (var path in Resources.List(folder, false, ResourceKind.Json)) result.Add(path);
        return result.ToList();
    }

    public bool IsLoaded(string path) => _templates.ContainsKey(ResourceStore.Normalize(path));

    /// <summary>The template of a path; a missing one throws <see cref="KeyNotFoundException"/>, a bad file <see cref="TemplateFormatException"/>.</summary>
    public ObjectTemplate Get(string path)
    {
        if (TryGet(path, out var template)) return template;
        throw new KeyNotFoundException($"No object template '{path}': no builder registered and no file in '{Resources.Root}'");
    }

    /// <summary>False only when the path has neither builder nor file; a damaged file still throws.</summary>
    public bool TryGet(string path, out ObjectTemplate template)
    {
        var normal = ResourceStore.Normalize(path);
        if (_builders.TryGetValue(normal, out template!)) return true;
        if (_templates.TryGetValue(normal, out template!)) return true;
        if (!Resources.TryLoadJsonText(normal, out var json)) return false;

        template = new ObjectTemplate(normal);
        _templates[normal] = template;
        try
        {
            var document = Compile(json, normal, template.Name);
            if (document.RootCount != 1)
                throw new TemplateFormatException(SourceOf(normal), "objects", "", $"a template holds exactly one top-level object, not {document.RootCount}");
            template.SetDocument(document);
        }
        catch
        {
            _templates.Remove(normal);
            throw;
        }
        return true;
    }

    public SceneObject Instantiate(string path, SceneObject? parent = null) => Get(path).Instantiate(parent);

    public SceneObject Instantiate(ObjectTemplate template, SceneObject? parent = null) => template.Instantiate(parent);

    /// <summary>Reads a scene file (many top-level objects), kept for later loads.</summary>
    public TemplateDocument LoadSceneDocument(string path)
    {
        var normal = ResourceStore.Normalize(path);
        if (_scenes.TryGetValue(normal, out var cached)) return cached;
        if (!Resources.TryLoadJsonText(normal, out var json))
            throw new KeyNotFoundException($"No scene file '{normal}' in '{Resources.Root}'");
        var document = Compile(json, normal, null);
        _scenes[normal] = document;
        return document;
    }

    /// <summary>Forgets a read file; the next request reads it again. Builders stay registered.</summary>
    public bool Unload(string path)
    {
        var normal = ResourceStore.Normalize(path);
        bool removed = _templates.Remove(normal) | _scenes.Remove(normal);
        Resources.Unload(normal);
        return removed;
    }

    /// <summary>Reads JSON text directly (tools, tests, downloaded bundles).</summary>
    public TemplateDocument Compile(string json, string source, string? defaultRootName) =>
        TemplateCompiler.Compile(json, SourceOf(source), Components, Assets, defaultRootName);

    private static string SourceOf(string path) => path.EndsWith(".json", StringComparison.Ordinal) ? path : path + ".json";
}
