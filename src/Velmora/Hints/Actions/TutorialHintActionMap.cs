/*
 * Turns a hint step's type into a fresh action object. Create looks the type up in a fixed table
 * of factories and falls back to an EmptyTutorialHintAction, so an unmapped type yields an object
 * rather than an exception. A new action type needs its entry here to do its work.
 */
using Velmora.Data.Records;

namespace Velmora.Hints.Actions;

/// <summary>The action class of each hint step type; a type without an entry makes an <see cref="EmptyTutorialHintAction"/>.</summary>
public static class TutorialHintActionMap
{
    /// <summary>
    /// Factories rather than shared instances, because an action carries the state of one run, such
    /// as its Info and its disposed flag.
    /// </summary>
    private static readonly Dictionary<TutorialHintActionType, Func<TutorialHintAction>> kActions = new()
    {
        [TutorialHintActionType.BoosterHelpLose] = () => new BoosterHelpLoseAction(),
        [TutorialHintActionType.ShowDialog] = () => new ShowDialogAction(),
        [TutorialHintActionType.HandWithTimer] = () => new HandWithTimerAction(),
        [TutorialHintActionType.HandWithTimerRawModule] = () => new HandWithTimerRawModuleAction(),
        [TutorialHintActionType.HandWithTimerCookerModule] = () => new HandWithTimerCookerModuleAction(),
        [TutorialHintActionType.HandWithTimerDrinkMakerModule] = () => new HandWithTimerDrinkMakerModuleAction(),
        [TutorialHintActionType.HandWithTimerSpotModule] = () => new HandWithTimerSpotModuleAction(),
        [TutorialHintActionType.HandWithTimerCooker3Module] = () => new HandWithTimerCooker3ModuleAction(),
        [TutorialHintActionType.HandWithTimerIngredient] = () => new HandWithTimerIngredientAction(),
        [TutorialHintActionType.WaitTime] = () => new WaitTimeAction(),
        [TutorialHintActionType.WaitForPopup] = () => new WaitForPopupAction(),
        [TutorialHintActionType.HandWithTimerSpineCooker1Module] = () => new HandWithTimerSpineCooker1ModuleAction(),
        [TutorialHintActionType.HandWithTimerToastRawModule] = () => new HandWithTimerToastRawModuleAction(),
        [TutorialHintActionType.Empty] = () => new EmptyAction(),
    };

    /// <summary>
    /// The new action's Info is still type None with no cells; the caller has to set it before the
    /// start, or reading a required cell fails.
    /// </summary>
    public static TutorialHintAction Create(TutorialHintActionType type) =>
        kActions.TryGetValue(type, out var make) ? make() : new EmptyTutorialHintAction();
}
