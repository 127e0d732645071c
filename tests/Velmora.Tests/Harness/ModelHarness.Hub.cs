using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;

namespace Velmora.Tests.Harness;

// A bare hub with orders placed by hand, for the serving arithmetic.
public static partial class ModelHarness
{
    /// <summary>A priced hub of an inline level, no scene and no customers of its own.</summary>
    public static GameManager BareHub(MainGoalType goal = MainGoalType.Coins, float servingDish = 5f, int earnings = 2)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.DurationServingDish, servingDish.ToString(GameConfig.Culture));
        var level = MakeLevel(goal: goal, earningsPerOrder: earnings);
        var hub = new GameManager(level, config, DDAAdjustment.None, 6f);
        PriceSteakHouse(hub.Model);
        return hub;
    }

    public static OrderController OpenOrder(GameManager hub, int place, float duration, params DishInfo[] dishes) =>
        OpenOrder(hub, place, duration, new CustomerRestaurantInfo { Level = 1, Dishes = dishes });

    public static OrderController OpenOrder(GameManager hub, int place, float duration, CustomerRestaurantInfo info, IOrderView? view = null)
    {
        var order = new OrderController(new OrderModel(duration, info, false, new OrderExtraCoinsInfo(3, 4)), view);
        hub.Orders[place] = order;
        return order;
    }

    /// <summary>An order view that reports itself frozen until told otherwise.</summary>
    public sealed class FrozenView : IOrderView
    {
        public bool IsFreezed { get; set; } = true;

        public void Bind(OrderModel? model) { }

        public void ShowFreeze(bool frozen) => IsFreezed = frozen;
    }
}
