using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Tutorial.UI;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Frames one kitchen tool with the mask hole, the circle and the hand, lets only that tool be tapped,
/// and completes on the tap. A tool the level does not have ends the step.
/// </summary>
public class PointOnToolsAction : WaitForToolAction
{
    protected TutorialInputCollisionDetector? _collisionDetector;
    protected ItemUpgradeType _itemUpgradeType;

    protected override ItemUpgradeType Key => _itemUpgradeType;

    protected virtual bool ShowsHand => true;

    protected virtual bool ArmsFilter => true;

    protected MaskSize ToolMaskSize => TutorialCells.EnumOr(Args, 2, MaskSize.Big);

    protected override bool InternalDo()
    {
        _itemUpgradeType = TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);
        if (!_uiLinkManager.Exists(_itemUpgradeType))
        {
            OnToolMissing();
            return false;
        }
        WaitForTool();
        return false;
    }

    protected virtual void OnToolMissing()
    {
        _tutorialManager.TryToHideCircle();
        _tutorialManager.TryToHideHand();
        _tutorialManager.TryToCompleteStep(false);
    }

    protected override void OnToolAdded(Renderer renderer)
    {
        var size = ToolMaskSize;
        if (ArmsFilter)
        {
            _collisionDetector = new TutorialInputCollisionDetector(renderer, false, false);
            _collisionDetector.COLLIDED += OnCollided;
            _tutorialManager.CollisionDetector = _collisionDetector;
        }
        _tutorialManager.ShowMask(renderer, true, size);
        if (ShowsHand)
        {
            _tutorialManager.ShowCircle(renderer, size);
            _tutorialManager.ShowHand(renderer, TutorialCells.Float(Args, 1));
        }
        OnFramed(renderer);
    }

    /// <summary>What else the action shows once its tool is framed.</summary>
    protected virtual void OnFramed(Renderer renderer) { }

    private void OnCollided(Renderer renderer) => Complete(true);

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideHand();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.TryToHideCircle();
        if (_collisionDetector == null) return;
        _collisionDetector.COLLIDED -= OnCollided;
        _tutorialManager.CollisionDetector = new TutorialInputCollisionDetector(null, false, false);
    }
}
