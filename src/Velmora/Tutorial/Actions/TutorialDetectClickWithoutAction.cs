/*
 * Swaps the linked button's OnClick for a fresh event that holds only this action's listener, so a
 * click completes the step without reaching the button's own listeners. InternalDo clears the UI
 * target before the wait, OnKeyAdded makes the swap once the element is there, and InternalDispose
 * puts the stored event back. The button works normally again only after that disposal.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tutorial.UI;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Frames a linked button and waits for its click, while the click runs none of the button's own
/// listeners; they are given back when the action ends.
/// </summary>
public sealed class TutorialDetectClickWithoutAction : WaitForKeyAction<Component>
{
    private TutorialMaskView? _mask;
    private Button? _button;
    private UIEvent? _storedClickedEvent;

    protected override UILinkKey Key => TutorialCells.Enum<UILinkKey>(Args, 0, ignoreCase: true);

    protected override bool InternalDo()
    {
        _mask = _tutorialManager.SetUITarget(null);
        return base.InternalDo();
    }

    protected override void OnKeyAdded(Component? component)
    {
        // Looks only on the element's own object; unlike UIAnchor.ButtonOf it does not search
        // children, so a button further down ends in the exception.
        var button = component?.SceneObject.GetComponent<Button>() ?? throw new FormatException("No button linked under " + Key);
        var rect = button.SceneObject.UseTransform<RectTransform>();
        _tutorialManager.ShowMask(button, true, TutorialCells.Enum<MaskSize>(Args, 1));
        _mask = _tutorialManager.SetUITarget(rect);
        if (_mask != null) _mask.Target = rect;
        _button = button;
        // Has to be saved before the assignment below, as this field is what disposal restores
        // from.
        _storedClickedEvent = button.OnClick;
        button.OnClick = new UIEvent();
        button.OnClick.AddListener(OnClicked);
    }

    private void OnClicked()
    {
        _button?.OnClick.RemoveListener(OnClicked);
        _tutorialManager.TryToHideMask();
        Complete(true);
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        // Null when no button was ever swapped or disposal already ran, so there is nothing to
        // restore.
        if (_button == null) return;
        _button.OnClick.RemoveListener(OnClicked);
        if (_storedClickedEvent != null) _button.OnClick = _storedClickedEvent;
        _button = null;
        _storedClickedEvent = null;
    }
}
