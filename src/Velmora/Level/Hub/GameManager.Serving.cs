using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Orders;

namespace Velmora.Level.Hub;

public partial class GameManager
{
    /// <summary>Finds the most urgent open order with an open dish equal to the item (read top first).</summary>
    public bool CheckOnFinishOrder(out int orderIndex, out int dishIndex, Ingredient[] ingredients) =>
        Match(out orderIndex, out dishIndex, c => c.GetEqualsDishIndex(ingredients));

    /// <summary>The plate form: dishes already flying to an order still count as open.</summary>
    public bool CheckOnFinishOrder(out int orderIndex, out int dishIndex, Stack<Ingredient> ingredients) =>
        Match(out orderIndex, out dishIndex, c => c.GetEqualsDishIndex(ingredients));

    public void MarkDishAsWaitingToBeServed(int orderIndex, int dishIndex) =>
        Orders[orderIndex].Model.PendingServeDishes[dishIndex] = true;

    public bool CheckIsDishWaitingToBeServed(int orderIndex, int dishIndex) =>
        Orders[orderIndex].Model.PendingServeDishes[dishIndex];

    /// <summary>Completes one dish; the last dish completes the order.</summary>
    public void FinishOrder(int orderIndex, int dishIndex)
    {
        var order = Orders[orderIndex];
        var model = order.Model;
        model.CompletedDishes[dishIndex] = true;
        model.PendingServeDishes[dishIndex] = true;
        if (!order.IsCompleted && !order.IsFrozen)
            model.Duration = Math.Min(model.Duration + _durationServingDish, model.MaxDuration);
        DISH_COMPLETE?.Invoke(orderIndex, dishIndex);
        model.SetChanged();
        if (order.IsCompleted)
        {
            CountCalculatePrice += 1;
            ORDER_COMPLETE?.Invoke(orderIndex, OrderCompleteReason.FinishAllDishes);
        }
    }

    private bool Match(out int orderIndex, out int dishIndex, Func<OrderController, int> find)
    {
        // OrderBy is stable: equal patience keeps the map's order.
        foreach (var pair in Orders.OrderBy(p => p.Value.Model.Duration))
        {
            int d = find(pair.Value);
            if (d < 0) continue;
            orderIndex = pair.Key;
            dishIndex = d;
            return true;
        }
        orderIndex = -1;
        dishIndex = -1;
        return false;
    }
}
