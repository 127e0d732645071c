using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Plates;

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
        // A plate goes to the most urgent order its dish completes, whatever place the script names:
        // the circle is on the customer who really gets it, or the player is shown one and sees another served.
        if (ReceivingOrder(hub, renderer) is var (place, index))
        {
            order = place;
            dish = index;
        }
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
        _tutorialManager.TryToHideSecondMask();
        _tutorialManager.TryToHideSecondCircle();
    }
}
