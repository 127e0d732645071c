using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Text;
using Velmora.Engine.UI;

namespace Velmora.Engine.Rendering;

/// <summary>
/// One thing to draw, fully resolved: where (local rectangle and the matrix to reference screen
/// pixels, y down), with what colour after canvas-group alpha, clipped to which screen rectangle,
/// and the source component. Both renderers draw from these, and hit tests walk them backwards.
/// </summary>
public sealed class DrawItem
{
    private DrawKind _kind;
    private SceneObject _source = null!;
    private Component _component = null!;
    private Rect _local;
    private Matrix3x2 _localToScreen;
    private Color _color;
    private Rect? _clip;
    private int _layerIndex;
    private int _sortingOrder;
    private int _hierarchyIndex;
    private int _subLayer;
    private int _subOrder;
    private int _sequence;
    private bool _blocksHits;
    private bool _interactable = true;
    private TextLayoutResult? _textLayout;

    /// <summary>Fills a pooled item again for a new frame (the renderers' builders reuse their items).</summary>
    internal void Reset(DrawKind kind, SceneObject source, Component component, Rect local, Matrix3x2 localToScreen, Color color, Rect? clip,
        int layerIndex, int sortingOrder, int hierarchyIndex, int subLayer, int subOrder, int sequence, bool blocksHits, bool interactable, TextLayoutResult? textLayout)
    {
        _kind = kind;
        _source = source;
        _component = component;
        _local = local;
        _localToScreen = localToScreen;
        _color = color;
        _clip = clip;
        _layerIndex = layerIndex;
        _sortingOrder = sortingOrder;
        _hierarchyIndex = hierarchyIndex;
        _subLayer = subLayer;
        _subOrder = subOrder;
        _sequence = sequence;
        _blocksHits = blocksHits;
        _interactable = interactable;
        _textLayout = textLayout;
    }

    public required DrawKind Kind { get => _kind; init => _kind = value; }

    public required SceneObject Source { get => _source; init => _source = value; }

    public required Component Component { get => _component; init => _component = value; }

    /// <summary>Drawn rectangle in the object's local space.</summary>
    public required Rect Local { get => _local; init => _local = value; }

    public required Matrix3x2 LocalToScreen { get => _localToScreen; init => _localToScreen = value; }

    public required Color Color { get => _color; init => _color = value; }

    /// <summary>Screen rectangle everything is clipped to (masks), or null.</summary>
    public Rect? Clip { get => _clip; init => _clip = value; }

    public int LayerIndex { get => _layerIndex; init => _layerIndex = value; }

    public int SortingOrder { get => _sortingOrder; init => _sortingOrder = value; }

    /// <summary>Depth-first position in the scene graph, the last tie-breaker.</summary>
    public int HierarchyIndex { get => _hierarchyIndex; init => _hierarchyIndex = value; }

    /// <summary>Layer and order inside a sorting group (0 outside one).</summary>
    internal int SubLayer { get => _subLayer; init => _subLayer = value; }

    internal int SubOrder { get => _subOrder; init => _subOrder = value; }

    /// <summary>Order of collection, which separates several drawables of one object.</summary>
    internal int Sequence { get => _sequence; init => _sequence = value; }

    /// <summary>Whether pointer hits stop here (raycast target, group blocks, not a pure world sprite without collider).</summary>
    public bool BlocksHits { get => _blocksHits; init => _blocksHits = value; }

    public bool Interactable { get => _interactable; init => _interactable = value; }

    /// <summary>The text layout of a text item.</summary>
    public TextLayoutResult? TextLayout { get => _textLayout; init => _textLayout = value; }

    public string Path => Source.Path;

    public string? Text => TextLayout?.PlainText;

    /// <summary>Axis-aligned screen rectangle of the drawn quad, before clipping.</summary>
    public Rect ScreenRect => Local.BoundsThrough(LocalToScreen);

    /// <summary>Screen corners: bottom-left, top-left, top-right, bottom-right of the local rectangle.</summary>
    public Vector2[] Quad => new[]
    {
        Vector2.Transform(new Vector2(Local.XMin, Local.YMin), LocalToScreen),
        Vector2.Transform(new Vector2(Local.XMin, Local.YMax), LocalToScreen),
        Vector2.Transform(new Vector2(Local.XMax, Local.YMax), LocalToScreen),
        Vector2.Transform(new Vector2(Local.XMax, Local.YMin), LocalToScreen),
    };

    /// <summary>Screen pixels per local unit along x (uniform scale assumed for text and outlines).</summary>
    public float Scale => new Vector2(LocalToScreen.M11, LocalToScreen.M12).Length();

    /// <summary>Clockwise screen rotation in degrees of the local x axis.</summary>
    public float Rotation => MathF.Atan2(LocalToScreen.M12, LocalToScreen.M11) * 180f / MathF.PI;

    /// <summary>Screen point to the object's local space.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        Matrix3x2.Invert(LocalToScreen, out var inverse);
        return Vector2.Transform(screen, inverse);
    }

    /// <summary>Whether a screen point hits what is drawn (clip and dim holes respected).</summary>
    public bool HitTest(Vector2 screen)
    {
        if (Clip is { } clip && !clip.Contains(screen)) return false;
        var local = ScreenToLocal(screen);
        if (Kind == DrawKind.Particles) return false;
        if (Component is Input.Collider2D collider) return collider.IsActiveAndEnabled && collider.ContainsLocalPoint(local);
        if (!Local.Contains(local)) return false;
        if (Component is DimOverlay dim)
        {
            if (dim.HitFilter?.Invoke(screen) is bool takes) return takes;
            if (dim.IsInHole(local)) return false;
        }
        return true;
    }

    public override string ToString() => $"{Kind} {Path} {ScreenRect}";
}
