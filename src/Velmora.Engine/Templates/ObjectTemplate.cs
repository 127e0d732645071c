using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

/// <summary>
/// An object template: a recipe for a tree of scene objects, from a file or from code. It is
/// loaded once and kept; every <see cref="Instantiate(SceneObject?)"/> makes a fresh tree whose
/// root is named after the template with "(Clone)". Components wake (Awake, OnEnable) only once
/// the whole tree is built, placed and has its field values.
/// </summary>
public sealed class ObjectTemplate
{
    public const string kCloneSuffix = "(Clone)";
    private const int kMaxNesting = 32;

    [ThreadStatic] private static int _depth;

    private readonly Action<SceneObject>? _builder;
    private readonly bool _builderRootActive;
    private TemplateDocument? _document;

    internal ObjectTemplate(string path, TemplateDocument document)
    {
        Path = path;
        Name = NameOf(path);
        _document = document;
    }

    internal ObjectTemplate(string path, Action<SceneObject> builder, bool rootActive)
    {
        Path = path;
        Name = NameOf(path);
        _builder = builder;
        _builderRootActive = rootActive;
    }

    /// <summary>Made before its file is read so templates that name each other do not loop.</summary>
    internal ObjectTemplate(string path)
    {
        Path = path;
        Name = NameOf(path);
    }

    /// <summary>The path it is registered or loaded under ("Windows/Settings").</summary>
    public string Path { get; }

    /// <summary>The last segment of the path; clones are called Name + "(Clone)".</summary>
    public string Name { get; }

    public bool IsFromFile => _builder == null;

    /// <summary>Number of instances made so far (diagnostics).</summary>
    public int InstanceCount { get; private set; }

    internal TemplateDocument? Document => _document;

    internal void SetDocument(TemplateDocument document) => _document = document;

    /// <summary>A new instance under <paramref name="parent"/>, or detached when it is null.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var (root, active) = BuildRoot();
        if (parent != null) root.SetParent(parent);
        root.SetActive(active);
        return root;
    }

    /// <summary>A new instance as a root object of <paramref name="scene"/>.</summary>
    public SceneObject Instantiate(Scene scene)
    {
        var (root, active) = BuildRoot();
        scene.Add(root);
        root.SetActive(active);
        return root;
    }

    private (SceneObject Root, bool Active) BuildRoot()
    {
        var (root, active) = BuildDetached();
        root.Name = Name + kCloneSuffix;
        InstanceCount++;
        return (root, active);
    }

    /// <summary>The tree, inactive and detached, with the active flag its root should take once placed.</summary>
    internal (SceneObject Root, bool Active) BuildDetached()
    {
        // A template that contains itself, directly or through others, would never end.
        if (++_depth > kMaxNesting)
        {
            _depth = 0;
            throw new TemplateFormatException(Path + ".json", "template", "", $"templates are nested more than {kMaxNesting} deep; one contains itself");
        }
        try
        {
            if (_builder != null)
            {
                var root = new SceneObject(Name);
                root.SetActive(false);
                _builder(root);
                return (root, _builderRootActive);
            }
            var document = _document ?? throw new InvalidOperationException($"Template '{Path}' is still being read");
            var (roots, active) = document.Build();
            return (roots[0], active[0]);
        }
        finally
        {
            if (_depth > 0) _depth--;
        }
    }

    private static string NameOf(string path)
    {
        var normal = path.Replace('\\', '/').TrimEnd('/');
        return normal[(normal.LastIndexOf('/') + 1)..];
    }

    public override string ToString() => Path;
}
