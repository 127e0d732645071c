/*
 * Points at two kitchen tools at once, whichever order they appear in. InternalDo frames the tools
 * that already exist and, if either is missing, listens to TOOL_ADDED until both have been
 * handled. Only then does Arm install the collision detector, so a tap on the first tool cannot
 * complete the step while the second is still awaited. InternalDispose undoes the subscription,
 * the overlays and the detector.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Tutorial.UI;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions;

/// <summary>Frames two tools, the first with mask, circle and hand, the second with a second hole; completes on a tap on the first.</summary>
public sealed class PointOnTwoToolsAction : TutorialAction
{
    [Inject] private UILinkManager _uiLinkManager = null!;

    private TutorialInputCollisionDetector? _collisionDetector;
    private ItemUpgradeType _firstToolType;
    private ItemUpgradeType _secondToolType;
    private bool _firstToolAdded;
    private bool _secondToolAdded;
    private Renderer? _firstToolRenderer;
    private bool _subscribed;

    protected override bool InternalDo()
    {
        // Cells 0 to 2 hold the first tool, its mask size and the hand's number; cells 3 to 5 hold
        // the second tool, its mask size and its circle flag.
        _firstToolType = TutorialCells.Enum<ItemUpgradeType>(Args, 0, ignoreCase: true);
        _secondToolType = TutorialCells.Enum<ItemUpgradeType>(Args, 3, ignoreCase: true);
        if (_uiLinkManager.Exists(_firstToolType)) ShowFirst();
        if (_uiLinkManager.Exists(_secondToolType)) ShowSecond();
        if (!_firstToolAdded || !_secondToolAdded)
        {
            _subscribed = true;
            _uiLinkManager.TOOL_ADDED += OnToolAdded;
        }
        else Arm();
        return false;
    }

    private void ShowFirst()
    {
        _firstToolAdded = true;
        _firstToolRenderer = _uiLinkManager.Get(_firstToolType);
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        _tutorialManager.ShowMask(_firstToolRenderer, true, size);
        _tutorialManager.ShowCircle(_firstToolRenderer, size);
        _tutorialManager.ShowHand(_firstToolRenderer, TutorialCells.Float(Args, 2));
    }

    private void ShowSecond()
    {
        // Set before the renderer is fetched, so a null renderer skips the second hole but does
        // not keep the step from arming.
        _secondToolAdded = true;
        var renderer = _uiLinkManager.Get(_secondToolType);
        if (renderer == null) return;
        var size = TutorialCells.Enum<MaskSize>(Args, 4);
        var position = renderer.Bounds.Center;
        _tutorialManager.ShowSecondMask(position, size);
        if (TutorialCells.Flag(Args, 5)) _tutorialManager.ShowSecondCircle(position, size);
    }

    private void OnToolAdded(ItemUpgradeType type) => RunGuarded(() =>
    {
        if (type == _firstToolType && !_firstToolAdded) ShowFirst();
        else if (type == _secondToolType && !_secondToolAdded) ShowSecond();
        // If only the first tool existed at the start, the second one's event sets the last flag
        // and passes here; unrelated tools leave a flag false and return.
        if (!_firstToolAdded || !_secondToolAdded) return;
        Unsubscribe();
        Arm();
    });

    private void Arm()
    {
        _collisionDetector = new TutorialInputCollisionDetector(_firstToolRenderer, false, false);
        _collisionDetector.COLLIDED += OnCollided;
        _tutorialManager.CollisionDetector = _collisionDetector;
    }

    private void OnCollided(Renderer renderer) => Complete(true);

    private void Unsubscribe()
    {
        // The flag makes repeated calls harmless: OnToolAdded may already have unsubscribed before
        // disposal does.
        if (_subscribed) _uiLinkManager.TOOL_ADDED -= OnToolAdded;
        _subscribed = false;
    }

    protected override void InternalDispose()
    {
        Unsubscribe();
        _tutorialManager.TryToHideHand();
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideSecondCircle();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.TryToHideCircle();
        // Null means Arm never ran, so the manager's current detector is left in place.
        if (_collisionDetector == null) return;
        _collisionDetector.COLLIDED -= OnCollided;
        _tutorialManager.CollisionDetector = new TutorialInputCollisionDetector(null, false, false);
    }
}
