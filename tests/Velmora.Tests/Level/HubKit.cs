/*
 * Builds a priced hub and puts orders straight into its map, so tests can serve and price without
 * customers arriving or time running. Hub comes first, then Open for each place. The defaults
 * matter to the expected numbers: 5 s back per dish and 2 coins per order.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level;

/// <summary>A bare hub with orders placed by hand, for the serving arithmetic.</summary>
public static class HubKit
{
    public static GameManager Hub(MainGoalType goal = MainGoalType.Coins, float servingDish = 5f, int earnings = 2)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.DurationServingDish, servingDish.ToString(GameConfig.Culture));
        var level = LevelFixtures.MakeLevel(goal: goal, earningsPerOrder: earnings);
        var hub = new GameManager(level, config, DDAAdjustment.None, 6f);
        LevelFixtures.PriceSteakHouse(hub.Model);
        return hub;
    }

    public static OrderController Open(GameManager hub, int place, float duration, params DishInfo[] dishes) =>
        Open(hub, place, duration, new CustomerRestaurantInfo { Level = 1, Dishes = dishes });

    public static OrderController Open(GameManager hub, int place, float duration, CustomerRestaurantInfo info, IOrderView? view = null)
    {
        var order = new OrderController(new OrderModel(duration, info, false, new OrderExtraCoinsInfo(3, 4)), view);
        // An order already at this place is replaced.
        hub.Orders[place] = order;
        return order;
    }

    /// <summary>
    /// Starts out frozen, for orders that should get no time back when served.
    /// </summary>
    public sealed class FrozenView : IOrderView
    {
        public bool IsFreezed { get; set; } = true;

        public void Bind(OrderModel? model) { }

        public void ShowFreeze(bool frozen) => IsFreezed = frozen;
    }
}
