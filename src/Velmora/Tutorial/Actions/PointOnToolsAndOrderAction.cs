using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Plates;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Frames a tool as <see cref="PointOnToolsAction"/> does, and with a second hole and circle the dish of the
/// order that a tap on it serves. That order is followed while the step waits: the food may still be on its
/// way to the plate when the plate is framed, and customers keep arriving, so the circle moves whenever the
/// order the plate would go to changes.
/// </summary>
public sealed class PointOnToolsAndOrderAction : PointOnToolsAction
{
    [Velmora.Core.Injection.Inject] private Velmora.Core.Timing.Timer _timer = null!;

    private Renderer? _plate;
    private (int Place, int Dish)? _shown;
    private bool _following;

    /// <summary>The order place and dish the circle stands on, or none while no order is open.</summary>
    public (int Place, int Dish)? Shown => _shown;

    protected override void OnFramed(Renderer renderer)
    {
        _plate = renderer;
        Follow();
        _timer.POST_TICK += Follow;
        _following = true;
    }

    private void Follow()
    {
        if (_plate == null || IsComplete) return;
        var hub = _tutorialManager.CurrentHub();
        if (hub == null) return;
        var target = Target(hub, _plate);
        if (target == null || target == _shown) return;
        if (!hub.Orders.TryGetValue(target.Value.Place, out var controller)) return;
        if ((controller.View as OrderView)?.Dishes?.GetDish(target.Value.Dish) is not { } dish) return;
        _shown = target;
        var position = new Vector2(dish.Transform.Position.X, dish.Transform.Position.Y);
        var size = TutorialCells.Enum<MaskSize>(Args, 3);
        _tutorialManager.ShowSecondMask(position, size);
        _tutorialManager.ShowSecondCircle(position, size);
    }

    /// <summary>
    /// Where the plate goes: the most urgent order its dish completes. While the plate is still empty, the
    /// order the script names when it is open and no other is more urgent, else the open order with the least
    /// patience left (the one a dish of every order's kind goes to).
    /// </summary>
    private (int Place, int Dish)? Target(GameManager hub, Renderer plate)
    {
        if (ReceivingOrder(hub, plate) is { } receiving) return receiving;
        int order = (int)TutorialCells.Float(Args, 4);
        int dish = (int)TutorialCells.Float(Args, 5);
        var urgent = hub.Orders.OrderBy(o => o.Value.Model.Duration).Select(o => (int?)o.Key).FirstOrDefault();
        if (urgent == null) return null;
        if (urgent.Value != order || !hub.Orders.ContainsKey(order)) return (urgent.Value, 0);
        return (order, dish);
    }

    /// <summary>The order place and dish that a tap on the framed plate serves, or none when it is no plate or serves nothing.</summary>
    public static (int Place, int Dish)? ReceivingOrder(GameManager hub, Renderer renderer)
    {
        if (renderer.SceneObject.GetComponentInParent<SpotView>() is not { } view) return null;
        int index = Array.IndexOf(view.SrPlates, renderer as SpriteRenderer);
        var spots = hub.FindKitchen(view.Kitchen)?.Spots;
        if (spots == null || index < 0 || index >= spots.Length) return null;
        var ingredients = spots[index].Dish.ToArray();
        if (ingredients.Length == 0 || !hub.CheckOnFinishOrder(out int place, out int dish, ingredients)) return null;
        return (place, dish);
    }

    protected override void InternalDispose()
    {
        base.InternalDispose();
        if (_following) _timer.POST_TICK -= Follow;
        _following = false;
        _plate = null;
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideSecondCircle();
    }
}
