using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Points the hand and the circle at a tool without a cover: every tap works as usual, and a tap on
/// the tool also completes the action. A tool the level does not have ends the lesson.
/// </summary>
public sealed class NotForcedPointOnToolsAction : NotForcedBase
{
    private ItemUpgradeType _itemUpgradeType;

    protected override ItemUpgradeType Key => _itemUpgradeType;

    protected override bool InternalDo()
    {
        _itemUpgradeType = TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);
        if (!_uiLinkManager.Exists(_itemUpgradeType))
        {
            _tutorialManager.TryToHideCircle();
            _tutorialManager.TryToHideHand();
            _tutorialManager.TryToCompleteStep(false);
            return false;
        }
        return base.InternalDo();
    }

    protected override void OnToolAdded(Renderer renderer)
    {
        var target = renderer;
        if (Args.Count == 4 && TutorialCells.Flag(Args, 3))
            target = _uiLinkManager.Get<Renderer>(UILinkKey.CookerTool3Machine) ?? throw new InvalidOperationException("No third cooker machine");
        LetTapsThrough(target);
        _tutorialManager.ShowCircle(target, Args.Count == 3 ? TutorialCells.Enum<MaskSize>(Args, 2) : MaskSize.Big);
        _tutorialManager.ShowHand(target, TutorialCells.Float(Args, 1));
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
        _tutorialManager.TryToHideCircle();
    }
}
