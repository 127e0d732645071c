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
    public required DrawKind Kind { get; init; }

    public required SceneObject Source { get; init; }

    public required Component Component { get; init; }

    /// <summary>Drawn rectangle in the object's local space.</summary>
    public required Rect Local { get; init; }

    public required Matrix3x2 LocalToScreen { get; init; }

    public required Color Color { get; init; }

    /// <summary>Screen rectangle everything is clipped to (masks), or null.</summary>
    public Rect? Clip { get; init; }

    public int LayerIndex { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>Depth-first position in the scene graph, the last tie-breaker.</summary>
    public int HierarchyIndex { get; init; }

    /// <summary>Layer and order inside a sorting group (0 outside one).</summary>
    internal int SubLayer { get; init; }

    internal int SubOrder { get; init; }

    /// <summary>Order of collection, which separates several drawables of one object.</summary>
    internal int Sequence { get; init; }

    /// <summary>Whether pointer hits stop here (raycast target, group blocks, not a pure world sprite without collider).</summary>
    public bool BlocksHits { get; init; }

    public bool Interactable { get; init; } = true;

    /// <summary>The text layout of a text item.</summary>
    public TextLayoutResult? TextLayout { get; init; }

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
        if (Component is DimOverlay dim && dim.IsInHole(local)) return false;
        return true;
    }

    public override string ToString() => $"{Kind} {Path} {ScreenRect}";
}
