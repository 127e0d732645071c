using System.Numerics;
using Velmora.Level.Orders;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>
/// Frames the first customers of a level: the hole sits up and to the left of their order bubbles
/// (between the first two when two orders are open), where the customers stand. The frame stays
/// for the next step.
/// </summary>
public sealed class PointOnClientTutorialAction : TutorialAction
{
    public const float kUp = 2.0f;
    public const float kLeft = 0.5f;

    protected override bool InternalDo()
    {
        var size = TutorialCells.Enum<MaskSize>(Args, 0);
        _tutorialManager.ShowMask(Target(), size, true);
        return true;
    }

    private Vector2 Target()
    {
        // The first customers are not always at the first places (seats are shuffled): the open orders
        // are taken in place order, so a lesson never frames an empty seat or stops on a missing one.
        var bubbles = CurrentLevel.Orders.OrderBy(p => p.Key).Select(p => p.Value.View).OfType<OrderView>()
            .Select(v => new Vector2(v.Transform.Position.X, v.Transform.Position.Y)).Take(2).ToList();
        if (bubbles.Count > 0)
        {
            var at = bubbles.Count == 2 ? (bubbles[0] + bubbles[1]) / 2f : bubbles[0];
            return at + new Vector2(-kLeft, kUp);
        }
        // Before anyone ordered, the lesson's fake customers stand in for them.
        if (_tutorialManager.FakeClients?.Figures.FirstOrDefault() is { } figure) return figure.Bounds.Center;
        throw new InvalidOperationException("No customer to point at");
    }
}
