using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Input;

namespace Velmora.Lobby.Maps.Scrolling;

/// <summary>The invisible drag zone of a map: passes drag deltas (screen pixels) to its scrolling.</summary>
public sealed class MapDragHandler : BehaviourComponent, IDragHandler, IEndDragHandler
{
    public event Action<Vector2>? ON_MAP_DRAG;
    public event Action? ON_MAP_END_DRAG;

    public void OnDrag(PointerEventData e) => ON_MAP_DRAG?.Invoke(e.Delta);

    public void OnEndDrag(PointerEventData e) => ON_MAP_END_DRAG?.Invoke();
}
