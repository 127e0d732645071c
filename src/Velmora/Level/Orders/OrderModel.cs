using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Level.Orders;

/// <summary>One customer's order: dishes, patience, served and pending flags per dish, tip stages.</summary>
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

    public bool IsCompleted => CompletedDishes.All(c => c);

    public bool IsPendingComplete => PendingServeDishes.All(c => c);
}
