namespace Velmora.Level;

/// <summary>What the serving logic asks of an order's bubble.</summary>
public interface IOrderView
{
    bool IsFreezed { get; }

    void Bind(OrderModel? model);
}
