using Velmora.Core.Injection;
using Velmora.Engine.Scenes;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions;

/// <summary>Cuts the mask hole and draws the circle at a linked UI element; both stay after the action.</summary>
public sealed class ShowObjectAction : TutorialAction
{
    [Inject] private UILinkManager _uiLinkManager = null!;

    protected override bool InternalDo()
    {
        var key = TutorialCells.Enum<UILinkKey>(Args, 0, ignoreCase: true);
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        var target = _uiLinkManager.Get<Component>(key) ?? throw new FormatException("Nothing linked under " + key);
        _tutorialManager.ShowMask(target, true, size);
        _tutorialManager.TryToHideCircle();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowCircle(target, size);
        return true;
    }
}
