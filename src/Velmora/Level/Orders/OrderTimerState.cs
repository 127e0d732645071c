namespace Velmora.Level.Orders;

/// <summary>The patience bar's colour band.</summary>
public enum OrderTimerColor
{
    Green = 0,
    Yellow = 1,
    Red = 2,
}

/// <summary>
/// What an order's bubble shows for its patience: the bar's fill and colour, the last-seconds
/// warning and the like icon. Worked out from the model alone so every bubble view agrees.
/// </summary>
public readonly record struct OrderTimerState(float Fill, OrderTimerColor Color, bool IsWarning, bool ShowLike, bool MayShakeLike)
{
    public const float kWarningSeconds = 5f;
    public const float kYellowFactor = 0.5f;
    public const float kRedFactor = 0.25f;
    public const float kHideLikesFactor = 0.5f;
    public const float kShakeLikesFactor = 0.75f;

    public static OrderTimerState For(OrderModel model)
    {
        float d = model.Duration, m = model.MaxDuration;
        float f = m > 0f ? d / m : 0f;
        var color = f > kYellowFactor ? OrderTimerColor.Green : f > kRedFactor ? OrderTimerColor.Yellow : OrderTimerColor.Red;
        bool like = model.IsShowLike && d > m * kHideLikesFactor && !model.IsCompleted;
        bool shake = model.IsShowLike && d < m * kShakeLikesFactor;
        return new OrderTimerState(Math.Clamp(f, 0f, 1f), color, d <= kWarningSeconds, like, shake);
    }
}
