using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Level.Orders;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Frames a tool as <see cref="PointOnToolsAction"/> does, and with a second hole the tips still
/// standing over an order (or its patience bar when none is left).
/// </summary>
public sealed class PointOnToolsAndOrderCoinsAction : PointOnToolsAction
{
    protected override void OnFramed(Renderer renderer)
    {
        var size = TutorialCells.Enum<MaskSize>(Args, 3);
        int order = (int)TutorialCells.Float(Args, 4);
        bool secondCircle = TutorialCells.Flag(Args, 5);
        var hub = _tutorialManager.CurrentHub() ?? throw new FormatException("No level to point at");
        if (!hub.Orders.TryGetValue(order, out var controller)) throw new FormatException("No open order at place " + order);
        var view = controller.View as OrderView ?? throw new FormatException("Order " + order + " has no bubble");
        var position = TipsPoint(view, controller.GetRemainingExtraCoinStages());
        _tutorialManager.ShowSecondMask(position, size);
        if (secondCircle) _tutorialManager.ShowSecondCircle(position, size);
    }

    /// <summary>Between the first and the last tip still standing; the patience bar once they are all gone.</summary>
    public static Vector2 TipsPoint(OrderView view, int remaining)
    {
        var coins = view.ExtraCoins.Where(c => c.ActiveSelf).Take(Math.Max(0, remaining)).ToList();
        if (coins.Count > 0)
        {
            var mid = (coins[0].Transform.Position + coins[^1].Transform.Position) / 2f;
            return new Vector2(mid.X, mid.Y);
        }
        var timer = view.TimerPosition;
        return new Vector2(timer.X, timer.Y);
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideSecondCircle();
    }
}
