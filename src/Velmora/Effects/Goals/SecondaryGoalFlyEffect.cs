namespace Velmora.Effects.Goals;

/// <summary>A level's extra rule (don't burn, don't throw away, don't lose an order) flying to its place on the top bar, growing a little on the way.</summary>
public sealed class SecondaryGoalFlyEffect : GrowingGoalFlyEffect
{
    public const float kFlyDuration = 0.2f;
    public const float kPathTime = 1f;

    private const float kEndScale = 0.5f;

    public SecondaryGoalFlyEffect() : base(kFlyDuration, kPathTime, kEndScale)
    {
    }
}
