using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Orders;

/// <summary>An open order and the questions the serving logic asks about it.</summary>
public sealed class OrderController : IDisposable
{
    private readonly IOrderView? _view;

    public OrderController(OrderModel model, IOrderView? view)
    {
        Model = model;
        _view = view;
        _view?.Bind(model);
    }

    public OrderModel Model { get; }

    public IOrderView? View => _view;

    private bool _isFrozen;

    /// <summary>The freeze booster holds this order: served dishes give no time back.</summary>
    public bool IsFrozen
    {
        get => _isFrozen || (_view?.IsFreezed ?? false);
        set
        {
            _isFrozen = value;
            _view?.ShowFreeze(value);
        }
    }

    public bool IsCompleted => Model.CompletedDishes.Count(c => c) == Model.CompletedDishes.Length;

    public int GetExtraCoinRewardPerStage() => Model.ExtraCoinRewardPerStage;

    /// <summary>Tip stages still standing: the share of patience left, rounded up, over the stages.</summary>
    public int GetRemainingExtraCoinStages()
    {
        int n = Model.ExtraCoinsStages;
        if (n <= 0 || Model.MaxDuration <= 0f) return 0;
        float progress = Model.Duration / Model.MaxDuration;
        return Math.Clamp((int)MathF.Ceiling(n * progress), 0, n);
    }

    /// <summary>The first open dish equal to the item read top first; served and flying dishes are skipped.</summary>
    public int GetEqualsDishIndex(Ingredient[] topFirst) => FindDish(topFirst, skipPending: true);

    /// <summary>As the array form, but only served dishes are skipped.</summary>
    public int GetEqualsDishIndex(Stack<Ingredient> plate) => FindDish(plate.ToArray(), skipPending: false);

    public DishInfo? GetDish(int dishIndex) =>
        dishIndex >= 0 && dishIndex < Model.Info_Dishes.Length ? Model.Info_Dishes[dishIndex] : null;

    public void Dispose() => _view?.Bind(null);

    private int FindDish(Ingredient[] topFirst, bool skipPending)
    {
        var dishes = Model.Info_Dishes;
        for (int d = 0; d < dishes.Length; d++)
        {
            if (Model.CompletedDishes[d]) continue;
            if (skipPending && Model.PendingServeDishes[d]) continue;
            if (Matches(dishes[d].Ingredients, topFirst)) return d;
        }
        return -1;
    }

    // The plate bottom-to-top reads the dish's ingredient list in order.
    private static bool Matches(Ingredient[]? dish, Ingredient[] topFirst)
    {
        if (dish == null || dish.Length != topFirst.Length) return false;
        for (int i = 0; i < topFirst.Length; i++)
            if (topFirst[i] != dish[dish.Length - 1 - i]) return false;
        return true;
    }
}
