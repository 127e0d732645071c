using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;

namespace Velmora.Level.Orders;

/// <summary>Served dishes fly to the picture of their dish on the order bubble.</summary>
public static class ServeFlight
{
    /// <summary>How long a served dish flies to its order.</summary>
    public const float kServeFlyDuration = 0.5f;

    /// <summary>
    /// Flies a served object to the picture of dish <paramref name="dishIndex"/> on order
    /// <paramref name="orderId"/>, with a trail while coins are doubled; nothing when the order shows no picture.
    /// </summary>
    public static void FlyItemToOrder(this EffectManager effects, SceneObject item, GameManager hub, int orderId, int dishIndex)
    {
        if (!hub.Orders.TryGetValue(orderId, out var order)) return;
        if ((order.View as OrderView)?.Dishes?.GetDish(dishIndex) is not { } target) return;
        effects.FlyItemOrder(item, target, hub.Model.IsDoubleCoins, kServeFlyDuration);
    }
}
