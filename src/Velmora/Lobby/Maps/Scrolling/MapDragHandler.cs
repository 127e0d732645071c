using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.Lobby.Maps.Scrolling;

/// <summary>
/// The invisible drag zone of a map: passes drag deltas (screen pixels) to its scrolling. Its box
/// collider is what the finger lands on, so it is laid over the whole map; taps on the map's points
/// still reach them, as the input manager finds registered renderers by position, not by event target.
/// </summary>
public sealed class MapDragHandler : BehaviourComponent, IDragHandler, IEndDragHandler
{
    public event Action<Vector2>? ON_MAP_DRAG;
    public event Action? ON_MAP_END_DRAG;

    /// <summary>The drag zone; made on first use when the template did not give one.</summary>
    public BoxCollider2D? Collider2D { get; set; }

    public void OnDrag(PointerEventData e) => ON_MAP_DRAG?.Invoke(e.Delta);

    public void OnEndDrag(PointerEventData e) => ON_MAP_END_DRAG?.Invoke();

    /// <summary>Makes the drag zone cover <paramref name="bounds"/> (world units, relative to this object).</summary>
    public void SetupDragZone(Bounds2D bounds)
    {
        Collider2D ??= SceneObject.GetComponent<BoxCollider2D>() ?? SceneObject.AddComponent<BoxCollider2D>();
        Collider2D.Offset = bounds.Center;
        Collider2D.Size = bounds.Extents * 2f;
    }
}
