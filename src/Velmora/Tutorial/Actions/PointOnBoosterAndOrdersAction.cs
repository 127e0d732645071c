/*
 * Runs one tutorial step that points at a HUD booster button and at the midpoint of two orders.
 * InternalDo reads the script cells, frames the button, cuts the second hole and installs a
 * collision detector, then returns false so the step stays open. A click on the button, or a
 * collision from the detector, completes it. InternalDispose takes the listeners and visuals down
 * again.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Level.Orders;
using Velmora.Tutorial.UI;
using Velmora.UI.Huds;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Frames a booster button of the level HUD with mask, circle and hand and, with a second hole, the
/// space between two orders; completes when the booster is clicked. Without the button it waits, showing nothing.
/// </summary>
public sealed class PointOnBoosterAndOrdersAction : TutorialAction
{
    [Inject] private HudManager _hudManager = null!;

    private TutorialInputCollisionDetector? _collisionDetector;
    private BoosterType _boosterType;
    private Button? _boosterButton;
    private int _firstOrderIndex;
    private int _secondOrderIndex;
    private TutorialMaskView? _mask;

    protected override bool InternalDo()
    {
        _boosterType = TutorialCells.Enum<BoosterType>(Args, 0, ignoreCase: true);
        // The cells are order places, read as floats and cut to whole numbers, so 1.9 becomes 1.
        _firstOrderIndex = (int)TutorialCells.Float(Args, 3);
        _secondOrderIndex = (int)TutorialCells.Float(Args, 4);
        if (LevelBoosterButtons.Find(_hudManager, _boosterType) is not { } button) return false;
        _boosterButton = button;
        var rect = button.SceneObject.UseTransform<RectTransform>();
        var size = TutorialCells.Enum<MaskSize>(Args, 1);
        _tutorialManager.ShowMask(button, true, size);
        _tutorialManager.ShowCircle(button, size);
        _tutorialManager.ShowHand(button, TutorialCells.Float(Args, 2));
        _mask = _tutorialManager.SetUITarget(rect);
        if (_mask != null) _mask.Target = rect;
        button.OnClick.AddListener(OnBoosterClicked);
        // The second hole must follow ShowMask above, because moving the first hole clears the
        // second.
        var between = Between(_firstOrderIndex, _secondOrderIndex);
        var secondSize = TutorialCells.Enum<MaskSize>(Args, 5);
        _tutorialManager.ShowSecondMask(between, secondSize);
        if (TutorialCells.Flag(Args, 6)) _tutorialManager.ShowSecondCircle(between, secondSize);
        // With a null target the detector lets no world tap through, leaving the button's own
        // click to finish the step.
        _collisionDetector = new TutorialInputCollisionDetector(null, false, false);
        _collisionDetector.COLLIDED += OnCollided;
        _tutorialManager.CollisionDetector = _collisionDetector;
        return false;
    }

    /// <summary>
    /// Places are keys into the hub's orders, and a place without an OrderView throws. Orders at
    /// (2, 1) and (4, 3) give (3, 2); depth is dropped.
    /// </summary>
    private Vector2 Between(int first, int second)
    {
        var hub = _tutorialManager.CurrentHub() ?? throw new FormatException("No level to point at");
        Vector3 At(int place) => hub.Orders.TryGetValue(place, out var order) && order.View is OrderView view
            ? view.Transform.Position
            : throw new FormatException("No open order at place " + place);
        var mid = (At(first) + At(second)) / 2f;
        return new Vector2(mid.X, mid.Y);
    }

    private void OnCollided(Renderer renderer) => Complete(true);

    private void OnBoosterClicked()
    {
        // Unhooked before completing, so a second click cannot complete the step again.
        _boosterButton?.OnClick.RemoveListener(OnBoosterClicked);
        Complete(true);
    }

    protected override void InternalDispose()
    {
        _boosterButton?.OnClick.RemoveListener(OnBoosterClicked);
        _tutorialManager.TryToHideHand();
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideSecondCircle();
        _tutorialManager.ShowMask(null, true, MaskSize.Big);
        _tutorialManager.TryToHideCircle();
        if (_mask != null) _mask.Target = null;
        // Null when InternalDo stopped before installing its detector, so the manager's current
        // one is left in place.
        if (_collisionDetector == null) return;
        _collisionDetector.COLLIDED -= OnCollided;
        _tutorialManager.CollisionDetector = new TutorialInputCollisionDetector(null, false, false);
    }
}
