using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;

namespace Velmora.Engine.Input;

public sealed partial class InputSystem
{
    /// <summary>Everything under a reference point that catches hits, topmost first (UI, sprites, colliders).</summary>
    public IReadOnlyList<DrawItem> RaycastAll(Vector2 reference) =>
        CurrentFrame().HitsAt(reference).Where(i => i.BlocksHits).ToList();

    /// <summary>The topmost object under a reference point that catches hits, or null.</summary>
    public DrawItem? Raycast(Vector2 reference) => CurrentFrame().TopmostAt(reference);

    /// <summary>Whether the topmost hit at a reference point is a UI graphic.</summary>
    public bool IsOverUI(Vector2 reference) => Raycast(reference)?.Component is Graphic;

    /// <summary>
    /// Whether finger <paramref name="fingerId"/> is over something the pointer events can reach:
    /// a UI graphic that catches hits or a world collider (plain sprites without colliders do not count).
    /// </summary>
    public bool IsPointerOverEventObject(int fingerId = 0)
    {
        if (fingerId != 0 || !UIEventsEnabled) return false;
        return Raycast(_lastPosition)?.Component is Graphic or Collider2D;
    }

    /// <summary>Whether finger <paramref name="fingerId"/> (0: the pointer) is over a UI object that catches hits.</summary>
    public bool IsPointerOverUI(int fingerId = 0)
    {
        if (fingerId != 0) return false;
        return UIEventsEnabled && IsOverUI(_lastPosition);
    }
}
