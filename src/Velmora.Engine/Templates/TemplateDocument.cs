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
        var (roots, active) = Build();
        for (int i = 0; i < roots.Length; i++)
        {
            scene.Add(roots[i]);
            roots[i].SetActive(active[i]);
        }
        return roots;
    }

    /// <summary>
    /// Builds detached, inactive copies of the top-level objects with every field set, and the active
    /// flag each should take; the caller places them and then activates them, so components wake with their data.
    /// </summary>
    internal (SceneObject[] Roots, bool[] Active) Build()
    {
        var context = new InstanceContext(NodeCount);
        var roots = new SceneObject[_roots.Count];
        var active = new bool[_roots.Count];
        for (int i = 0; i < _roots.Count; i++)
        {
            (roots[i], active[i]) = MakeObject(_roots[i]);
            roots[i].SetActive(false);
            Create(_roots[i], roots[i], context);
        }
        for (int i = 0; i < _roots.Count; i++) Fill(_roots[i], context);
        return (roots, active);
    }

    /// <summary>A plain new object, or the (inactive) tree of the template the object is an instance of.</summary>
    private static (SceneObject Obj, bool Active) MakeObject(TemplateNode node)
    {
        if (node.Template == null) return (new SceneObject(node.Name), node.Active);
        var (obj, templateActive) = node.Template.BuildDetached();
        obj.Name = node.Name;
        return (obj, node.ActiveSet ? node.Active : templateActive);
    }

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
            var (child, active) = MakeObject(childNode);
            // Placed first: the parent is asleep, so a nested template's components wait for the whole tree.
            child.SetParent(obj);
            child.SetActive(active);
            Create(childNode, child, context);
        }
    }

    private void Fill(TemplateNode node, InstanceContext context)
    {
        var obj = context.Objects[node.Index];
        var transform = obj.Transform;
        if (node.Position is { } p) transform.LocalPosition = p;
        if (node.Rotation is { } r) transform.LocalRotation = r;
        if (node.Scale is { } s) transform.LocalScale = s;
        foreach (var m in node.TransformMembers) Assign(node, transform, m, context);
        var components = context.Components[node.Index];
        for (int c = 0; c < components.Length; c++)
            foreach (var m in node.Components[c].Members)
                Assign(node, components[c], m, context);
        foreach (var child in node.Children) Fill(child, context);
    }

    /// <summary>A setter that refuses its value is reported with the file and place, like a reading error.</summary>
    private void Assign(TemplateNode node, object target, MemberAssignment m, InstanceContext context)
    {
        try
        {
            m.Member.Set(target, m.Value(context));
        }
        catch (Exception e) when (e is not TemplateFormatException)
        {
            var cause = e is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : e;
            throw new TemplateFormatException(Source, m.Location, node.ObjectPath, $"setting {m.Member.Name} failed: {cause.Message}", cause);
        }
    }
}
