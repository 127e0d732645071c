using Velmora.Data;

namespace Velmora.Level.DailyAchievements;

/// <summary>The freeze-time cupcake used in a level.</summary>
public sealed class UseCupcakeBoosterDailyTask : BaseUseBoosterDailyTask
{
    private static readonly BoosterType[] kTargets = [BoosterType.IngameFreezeTime];

    public override IReadOnlyList<BoosterType> TargetBoosterType => kTargets;
}
