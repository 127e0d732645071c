using Velmora.Data;

namespace Velmora.Level.DailyAchievements;

/// <summary>Any booster a player chooses; the temporary and limited kinds come free and do not count.</summary>
public sealed class UseAnyBoostersDailyTask : BaseUseBoosterDailyTask
{
    private static readonly BoosterType[] kTargets =
    [
        BoosterType.ThirtySeconds, BoosterType.SecondChance, BoosterType.ThreeCustomer, BoosterType.BurnProofer, BoosterType.DoubleCoins,
        BoosterType.EasyCombo, BoosterType.IngameTrash, BoosterType.IngameFreezeTime, BoosterType.IngameServeAll, BoosterType.InstantCook,
        BoosterType.HelpingHand,
    ];

    public override IReadOnlyList<BoosterType> TargetBoosterType => kTargets;
}
