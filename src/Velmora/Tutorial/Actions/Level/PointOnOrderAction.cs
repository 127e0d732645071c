using System.Numerics;
using Velmora.Level.Orders;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Frames the first one or two open orders — a dish of each bubble, or its like icon — and waits for a
/// touch to end. One order is circled too; two get a hole each.
/// </summary>
public sealed class PointOnOrderAction : WaitOnClickAction
{
    public enum Target { Like = 0, Item = 1 }

    private Target _target;

    protected override bool InternalDo()
    {
        // The cells hold a size and a target name, no numbers: the default dimming, no cooldown.
        StartWaitForClick(kDefaultAlpha, 0f);
        var size = TutorialCells.Enum<MaskSize>(Args, 0);
        _target = TutorialCells.Enum<Target>(Args, 1, ignoreCase: true);
        int count = Args.Count > 2 ? Math.Clamp((int)TutorialCells.Float(Args, 2), 1, 2) : 1;
        var first = PositionOf(0);
        _tutorialManager.ShowMask(first, size, true);
        if (count == 2) _tutorialManager.ShowSecondMask(PositionOf(1), size);
        else _tutorialManager.ShowCircle(first, size);
        return false;
    }

    private Vector2 PositionOf(int index)
    {
        // Customers take shuffled seats, so the first orders are the open ones in place order, not
        // the ones at places 0 and 1, which may stand empty while others wait.
        var order = CurrentLevel.Orders.OrderBy(p => p.Key).Select(p => p.Value).ElementAtOrDefault(index);
        if (order?.View is not OrderView view)
            throw new InvalidOperationException("No open order number " + index);
        var target = _target == Target.Item
            ? view.Dishes?.GetDish((int)TutorialCells.Float(Args, 3)) ?? throw new InvalidOperationException("No such dish in order " + index)
            : view.Likes ?? throw new InvalidOperationException("Order " + index + " shows no likes");
        var p = target.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    protected override void InternalDispose()
    {
        _tutorialManager.TryToHideCircle();
        base.InternalDispose();
    }
}
