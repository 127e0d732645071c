using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>Calls its listeners when pressed and released on itself without dragging away.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }

    /// <summary>Clicks from code (bots, keyboard shortcuts), obeying the interactable state.</summary>
    public void Press()
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
