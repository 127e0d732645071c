using Velmora.Engine.Scenes;

namespace Velmora.Engine.Templates;

/// <summary>
/// A template or scene file, read and checked once: every type, field, reference and asset is
/// resolved up front, so building instances is only creating objects and assigning values.
/// </summary>
public sealed class TemplateDocument
{
    private readonly List<TemplateNode> _roots;

    internal TemplateDocument(string source, List<TemplateNode> roots, int nodeCount)
    {
        Source = source;
        _roots = roots;
        NodeCount = nodeCount;
    }

    /// <summary>The file the document was read from (for messages).</summary>
    public string Source { get; }

    public int NodeCount { get; }

    public int RootCount => _roots.Count;

    public IReadOnlyList<string> RootNames => _roots.Select(r => r.Name).ToList();

    /// <summary>Builds every top-level object into <paramref name="scene"/> in file order.</summary>
    public IReadOnlyList<SceneObject> BuildInto(Scene scene)
    {
        var roots = Build();
        for (int i = 0; i < roots.Length; i++)
        {
            scene.Add(roots[i]);
            roots[i].SetActive(_roots[i].Active);
        }
        return roots;
    }

    /// <summary>
    /// Builds detached, inactive copies of the top-level objects with every field set; the caller
    /// places them and then activates them (<see cref="RootActive"/>), so components wake with their data.
    /// </summary>
    internal SceneObject[] Build()
    {
        var context = new InstanceContext(NodeCount);
        var roots = new SceneObject[_roots.Count];
        for (int i = 0; i < _roots.Count; i++)
        {
            roots[i] = new SceneObject(_roots[i].Name);
            roots[i].SetActive(false);
            Create(_roots[i], roots[i], context);
        }
        for (int i = 0; i < _roots.Count; i++) Fill(_roots[i], context);
        return roots;
    }

    internal bool RootActive(int index) => _roots[index].Active;

    private static void Create(TemplateNode node, SceneObject obj, InstanceContext context)
    {
        context.Objects[node.Index] = obj;
        if (node.Tag != null) obj.Tag = node.Tag;
        node.UseTransform?.Invoke(obj);
        var components = new Component[node.Components.Count];
        for (int c = 0; c < components.Length; c++)
            components[c] = obj.AddComponent(node.Components[c].Type.CreateComponent());
        context.Components[node.Index] = components;
        foreach (var childNode in node.Children)
        {
            var child = new SceneObject(childNode.Name);
            child.SetActive(childNode.Active);
            child.SetParent(obj);
            Create(childNode, child, context);
        }
    }

    private static void Fill(TemplateNode node, InstanceContext context)
    {
        var obj = context.Objects[node.Index];
        var transform = obj.Transform;
        if (node.Position is { } p) transform.LocalPosition = p;
        if (node.Rotation is { } r) transform.LocalRotation = r;
        if (node.Scale is { } s) transform.LocalScale = s;
        foreach (var m in node.TransformMembers) m.Member.Set(transform, m.Value(context));
        var components = context.Components[node.Index];
        for (int c = 0; c < components.Length; c++)
            foreach (var m in node.Components[c].Members)
                m.Member.Set(components[c], m.Value(context));
        foreach (var child in node.Children) Fill(child, context);
    }
}
