using System.Numerics;

namespace Velmora.MapBuilder.Authoring;

/// <summary>
/// One object of a map template while the builder authors it: a name, a place relative to its parent, a scale,
/// and the few components the authoring steps read or write (a text, a sprite renderer, a UI image). The
/// layout file is read off this tree once every step has run.
/// </summary>
public sealed class MapNode
{
    private readonly List<MapNode> _children = new();

    public MapNode(string name, Vector3 localPosition = default)
    {
        Name = name;
        LocalPosition = localPosition;
    }

    public string Name { get; }
    public MapNode? Parent { get; private set; }
    public IReadOnlyList<MapNode> Children => _children;
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;
    public bool Active { get; set; } = true;

    /// <summary>The text component's content, or null when the object has no text.</summary>
    public string? Text { get; set; }

    public MapSpriteRenderer? SpriteRenderer { get; set; }
    public MapImage? Image { get; set; }

    /// <summary>Present once the object is laid out as UI; its anchored position and size in pixels.</summary>
    public MapRect? Rect { get; set; }

    public MapNode Add(string name, Vector3 localPosition = default)
    {
        var child = new MapNode(name, localPosition) { Parent = this };
        _children.Add(child);
        return child;
    }

    /// <summary>The descendant at a slash-separated path of child names, or null.</summary>
    public MapNode? Find(string path)
    {
        MapNode? at = this;
        foreach (string part in path.Split('/'))
        {
            at = at?._children.FirstOrDefault(c => c.Name == part);
            if (at is null) return null;
        }
        return at;
    }

    /// <summary>Position in the map's frame: the parents' places and scales applied from the root down.</summary>
    public Vector3 WorldPosition
    {
        get => Parent is null ? LocalPosition : Parent.WorldPosition + Parent.WorldScale * LocalPosition;
        set => LocalPosition = Parent is null ? value : (value - Parent.WorldPosition) / Parent.WorldScale;
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>Active in the hierarchy: this object and all of its parents are active.</summary>
    public bool ActiveInHierarchy => Active && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>This object and every descendant, parents before children, children in order.</summary>
    public IEnumerable<MapNode> Hierarchy()
    {
        yield return this;
        foreach (var child in _children)
            foreach (var node in child.Hierarchy()) yield return node;
    }
}

/// <summary>A world sprite: its resource path and the sprite's rectangle in pixels.</summary>
public sealed record MapSpriteRenderer(string Sprite, int Width, int Height);

/// <summary>A UI image showing a sprite.</summary>
public sealed record MapImage(string Sprite);

/// <summary>A UI rectangle: anchored position and size in reference pixels.</summary>
public sealed record MapRect(Vector2 AnchoredPosition, Vector2 Size);
