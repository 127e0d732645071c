namespace Velmora.Level.Orders;

/// <summary>What the serving logic asks of an order's bubble.</summary>
public interface IOrderView
{
    bool IsFreezed { get; }

    void Bind(OrderModel? model);

    /// <summary>Shows or takes away the freeze on the bubble.</summary>
    void ShowFreeze(bool frozen);
}
