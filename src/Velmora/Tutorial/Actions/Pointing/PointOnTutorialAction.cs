using Velmora.Engine.Scenes;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>Frames a linked UI element with the mask's hole (and a circle unless the third cell says false); the frame stays for the next step.</summary>
public sealed class PointOnTutorialAction : WaitForKeyAction<Component>
{
    protected override UILinkKey Key => UIAnchor.Key(Args, 0, ignoreCase: true);

    protected override void OnKeyAdded(Component? component)
    {
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        _tutorialManager.ShowMask(component, true, size);
        if (Args.Count <= 2 || TutorialCells.Flag(Args, 2)) _tutorialManager.ShowCircle(component, size);
        Complete(true);
    }
}
