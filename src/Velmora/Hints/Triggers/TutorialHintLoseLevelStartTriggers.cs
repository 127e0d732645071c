/*
 * Maps one trigger type to the booster and loss counter that the base class uses when the
 * level-start popup opens. The type passed to the constructor drives both switches, so they must
 * be changed together.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Popups;
using Velmora.UI.Windows;

namespace Velmora.Hints.Triggers;

/// <summary>
/// The level-start popup's lose hints: one object per trigger type 4 to 7. On this popup the burn
/// proofer suits only a don't-burn level.
/// </summary>
public sealed class TutorialHintLoseLevelStartTriggers : TutorialHintLoseTriggers
{
    private readonly TriggerHintType _trigger;

    public TutorialHintLoseLevelStartTriggers(TriggerHintType trigger) => _trigger = trigger;

    public override WindowPopUp Popup => WindowPopUp.LevelStartPopup;

    /// <summary>
    /// Likes and dishes losses share the fallback: LevelStartAfterLoseLikesGoal gives InstantCook
    /// here but its own Likes counter in Kind.
    /// </summary>
    public override BoosterType Booster => _trigger switch
    {
        TriggerHintType.LevelStartAfterLoseSecondaryGoal => BoosterType.BurnProofer,
        TriggerHintType.LevelStartAfterLoseCoinsGoal => BoosterType.DoubleCoins,
        _ => BoosterType.InstantCook,
    };

    public override LoseKind Kind => _trigger switch
    {
        TriggerHintType.LevelStartAfterLoseSecondaryGoal => LoseKind.DontBurn,
        TriggerHintType.LevelStartAfterLoseCoinsGoal => LoseKind.Coins,
        TriggerHintType.LevelStartAfterLoseLikesGoal => LoseKind.Likes,
        _ => LoseKind.Dishes,
    };

    protected override LevelInfo? Level() => (_windowManager.GetMediatorByWindowType(Popup) as DefaultLevelStartPopupMediator)?.CurrentLevelInfo;

    /// <summary>
    /// Narrower than the base, which also accepts DontThrowAway for the burn proofer; with no level
    /// the comparison is false.
    /// </summary>
    public override bool CheckToShowBooster(BoosterType booster) =>
        booster == BoosterType.BurnProofer ? Level()?.SecondaryGoal == SecondaryGoalType.DontBurn : base.CheckToShowBooster(booster);
}
