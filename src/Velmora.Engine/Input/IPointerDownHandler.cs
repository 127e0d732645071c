namespace Velmora.Engine.Input;

/// <summary>Receives the press of a pointer on its object or a child.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
