using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>Calls its listeners when pressed and released on itself without dragging away.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>The click listeners; a tutorial may swap them out for a while so a press runs none of them.</summary>
    public UIEvent OnClick { get; set; } = new();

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
