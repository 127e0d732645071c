/*
 * Marks its object as drag target at press, then receives each moving frame.
 */
namespace Velmora.Engine.Input;

public interface IDragHandler { void OnDrag(PointerEventData e); }
