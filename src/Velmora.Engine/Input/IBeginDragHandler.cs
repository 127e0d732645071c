/*
 * Reaches only the object whose IDragHandler was found at press, once past kDragThreshold.
 */
namespace Velmora.Engine.Input;

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
