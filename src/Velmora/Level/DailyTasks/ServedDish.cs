using Velmora.Level.Hub;

namespace Velmora.Level.DailyTasks;

/// <summary>What the order's dish list says of a served dish.</summary>
public static class ServedDish
{
    /// <summary>Whether the dish is food; null when the order or the dish is not there.</summary>
    public static bool? IsFood(GameManager gameManager, int orderIndex, int dishIndex)
    {
        if (!gameManager.Orders.TryGetValue(orderIndex, out var order)) return null;
        var dishes = order.Model.Info_Dishes;
        return dishIndex >= 0 && dishIndex < dishes.Length ? dishes[dishIndex].IsFood : null;
    }
}
