/*
 * Called at release, after OnPointerUp, only when the drag target was being dragged.
 */
namespace Velmora.Engine.Input;

public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
