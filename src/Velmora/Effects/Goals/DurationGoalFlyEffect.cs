namespace Velmora.Effects.Goals;

/// <summary>A served customer (or won time) flying to the level's duration counter, growing a little on the way.</summary>
public sealed class DurationGoalFlyEffect : GrowingGoalFlyEffect
{
    public const float kFlyDuration = 0.2f;
    public const float kPathTime = 0.8f;

    private const float kEndScale = 0.57f;

    public DurationGoalFlyEffect() : base(kFlyDuration, kPathTime, kEndScale)
    {
    }
}
