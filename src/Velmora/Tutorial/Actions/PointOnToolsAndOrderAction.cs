using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Level.Orders;

namespace Velmora.Tutorial.Actions;

/// <summary>Frames a tool as <see cref="PointOnToolsAction"/> does, and with a second hole and circle the dish of an order it serves.</summary>
public sealed class PointOnToolsAndOrderAction : PointOnToolsAction
{
    protected override void OnFramed(Renderer renderer)
    {
        var size = TutorialCells.Enum<MaskSize>(Args, 3);
        int order = (int)TutorialCells.Float(Args, 4);
        int dish = (int)TutorialCells.Float(Args, 5);
        var hub = _tutorialManager.CurrentHub() ?? throw new FormatException("No level to point at");
        // Customers take their places in a seeded order, so a script cannot know which place is taken
        // first: a place without an order stands for the open order with the least patience left.
        if (!hub.Orders.TryGetValue(order, out var controller))
        {
            controller = hub.Orders.Values.OrderBy(o => o.Model.Duration).FirstOrDefault();
            if (controller == null) return;
        }
        var target = (controller.View as OrderView)?.Dishes?.GetDish(dish) ?? throw new FormatException("No dish " + dish + " in order " + order);
        var position = new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
        _tutorialManager.ShowSecondMask(position, size);
        _tutorialManager.ShowSecondCircle(position, size);
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideSecondCircle();
    }
}
