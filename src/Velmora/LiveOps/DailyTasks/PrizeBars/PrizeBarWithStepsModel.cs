namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>
/// A bar split into equal steps, one prize per step; steps are earned one by one and claimed together.
/// With n prizes, step i is reached at (i + 1) / n of the goal.
/// </summary>
public sealed class PrizeBarWithStepsModel : PrizeBarModel
{
    public int EarnedIndex { get; set; } = -1;
    public int ClaimedIndex { get; set; } = -1;
    public int ShownClaimIndex { get; set; } = -1;

    public override void AddProgress(int value)
    {
        base.AddProgress(value);
        EarnedIndex = StepIndexAt(Progress);
    }

    /// <summary>The last step reached at a progress; -1 before the first.</summary>
    public int StepIndexAt(int progress) => (int)(progress / (float)Math.Max(1, Goal) * Rewards.Count) - 1;

    public override bool HasRewards() => EarnedIndex != ClaimedIndex;

    public override List<Velmora.Data.Entity> GetEarnedRewards()
    {
        int from = ClaimedIndex + 1, count = EarnedIndex - ClaimedIndex;
        if (count <= 0 || from < 0 || from + count > Rewards.Count) return new();
        return Rewards.GetRange(from, count);
    }

    public override void ClaimReward()
    {
        ClaimedIndex = EarnedIndex;
        if (ClaimedIndex == Rewards.Count - 1) IsClaimed = true;
    }
}
