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

    /// <summary>The topmost UI graphic or world collider under a reference point (what pointer events reach), or null.</summary>
    public DrawItem? EventTarget(Vector2 reference) => CurrentFrame().EventTargetAt(reference);

    /// <summary>Whether pointer events at a reference point go to a UI graphic.</summary>
    public bool IsOverUI(Vector2 reference) => EventTarget(reference)?.Component is Graphic;

    /// <summary>
    /// Whether finger <paramref name="fingerId"/> is over something the pointer events can reach:
    /// a UI graphic that catches hits or a world collider (plain sprites are seen through).
    /// </summary>
    public bool IsPointerOverEventObject(int fingerId = 0)
    {
        if (fingerId != 0 || !UIEventsEnabled) return false;
        return EventTarget(_lastPosition) != null;
    }

    /// <summary>Whether finger <paramref name="fingerId"/> (0: the pointer) is over a UI object that catches hits.</summary>
    public bool IsPointerOverUI(int fingerId = 0)
    {
        if (fingerId != 0) return false;
        return UIEventsEnabled && IsOverUI(_lastPosition);
    }
}
