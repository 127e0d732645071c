using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Level.Orders;

/// <summary>
/// One customer's order: dishes, patience, served and pending flags per dish, tip stages. The
/// order owns its patience: <see cref="Wait"/> counts it down and raises <see cref="PATIENCE_EXPIRED"/>
/// once, which is when the customer gives up.
/// </summary>
public sealed class OrderModel : Observable
{
    public OrderModel(float duration, CustomerRestaurantInfo info, bool isShowLike, OrderExtraCoinsInfo extraCoinsInfo)
    {
        Info = info;
        Duration = duration;
        MaxDuration = duration;
        IsShowLike = isShowLike;
        var count = info.Dishes?.Length ?? 0;
        CompletedDishes = new bool[count];
        PendingServeDishes = new bool[count];
        OrderExtraCoinsInfo = extraCoinsInfo;
        ExtraCoinRewardPerStage = extraCoinsInfo.ExtraCoinRewardPerStage;
        ExtraCoinsStages = extraCoinsInfo.ExtraCoinsStages;
    }

    /// <summary>Raised once, on the step patience reaches zero.</summary>
    public event Action<OrderModel>? PATIENCE_EXPIRED;

    public CustomerRestaurantInfo Info { get; }
    public DishInfo[] Info_Dishes => Info.Dishes ?? Array.Empty<DishInfo>();
    public float MaxDuration { get; set; }
    public float Duration { get; set; }
    public bool IsShowLike { get; }
    public bool[] CompletedDishes { get; }
    public bool[] PendingServeDishes { get; }
    public OrderExtraCoinsInfo OrderExtraCoinsInfo { get; }
    public int ExtraCoinRewardPerStage { get; }
    public int ExtraCoinsStages { get; }

    public bool IsCompleted => Array.TrueForAll(CompletedDishes, kIsSet);

    public bool IsPendingComplete => Array.TrueForAll(PendingServeDishes, kIsSet);

    // Asked every step for every open order: a plain array walk, no enumerator.
    private static readonly Predicate<bool> kIsSet = static c => c;

    /// <summary>True once patience has run out.</summary>
    public bool IsExpired { get; private set; }

    /// <summary>
    /// One step of waiting: patience drops by <paramref name="deltaTime"/> unless every dish is on
    /// its way, and its end is announced the first time it is at or below zero.
    /// </summary>
    public void Wait(float deltaTime)
    {
        if (!IsPendingComplete)
        {
            Duration -= deltaTime;
            SetChanged();
        }
        if (IsExpired || Duration > 0f) return;
        IsExpired = true;
        PATIENCE_EXPIRED?.Invoke(this);
    }
}
