using Velmora.Data.Records;
using Velmora.Tutorial.Actions;

namespace Velmora.Tutorial;

/// <summary>
/// The action class of each script step type. A type without an entry makes an
/// <see cref="EmptyTutorialAction"/>, so a script naming a step this game does not have goes on.
/// </summary>
public static class TutorialActionMap
{
    private static readonly Dictionary<TutorialActionType, Func<TutorialAction>> kActions = new()
    {
        [TutorialActionType.ShowDialog] = () => new ShowDialogAction(),
        [TutorialActionType.TapToContinue] = () => new ShowTapToContinueAction(),
        [TutorialActionType.ShowObject] = () => new ShowObjectAction(),
        [TutorialActionType.ShowSkipButton] = () => new ShowSkipButtonAction(),
        [TutorialActionType.UnhighlightCanvas] = () => new UnhighlightCanvasAction(),
        [TutorialActionType.WaitFor] = () => new WaitForTutorialAction(),
        [TutorialActionType.WaitOnClick] = () => new WaitOnClickAction(),
        [TutorialActionType.AllowPause] = () => new AllowPauseTutorialAction(),
        [TutorialActionType.DisallowPause] = () => new DisallowPauseTutorialAction(),
        [TutorialActionType.WaitTime] = () => new WaitTimeAction(),
        [TutorialActionType.WaitForPopup] = () => new WaitForPopupAction(),
        [TutorialActionType.WaitToolsInitialized] = () => new WaitToolsInitializedAction(),
        [TutorialActionType.WaitForLoading] = () => new WaitForLoadingAction(),
        [TutorialActionType.PointOnTools] = () => new PointOnToolsAction(),
        [TutorialActionType.PointOnToolsNoHand] = () => new PointOnToolsNoHandAction(),
        [TutorialActionType.PointOnToolsNoClickNoHand] = () => new PointOnToolsNoClickNoHandAction(),
        [TutorialActionType.PointOnToolsAndOrder] = () => new PointOnToolsAndOrderAction(),
        [TutorialActionType.PointOnTwoTools] = () => new PointOnTwoToolsAction(),
        [TutorialActionType.CircleOnTool] = () => new CircleOnToolAction(),
        [TutorialActionType.CircleOnFindTool] = () => new CircleOnFindToolAction(),
        [TutorialActionType.TutorialDetectClickWithoutAction] = () => new TutorialDetectClickWithoutAction(),
        [TutorialActionType.PointOnToolsAndOrderCoins] = () => new PointOnToolsAndOrderCoinsAction(),
        [TutorialActionType.PointOnBoosterAndTool] = () => new PointOnBoosterAndToolAction(),
        [TutorialActionType.PointOnBoosterAndOrders] = () => new PointOnBoosterAndOrdersAction(),
        [TutorialActionType.OpenPopupDefault] = () => new OpenPopupDefaultAction(),
        [TutorialActionType.OpenWindowTutorial] = () => new OpenWindowTutorialAction(),
        [TutorialActionType.OpenPopupBank] = () => new OpenPopupBankAction(),
        // Level lessons: customers, orders and level control.
        [TutorialActionType.ImmediateShowCustomers] = () => new Actions.Level.ImmediateShowCustomersAction(),
        [TutorialActionType.ClientsStartToEnter] = () => new Actions.Level.ClientsStartToEnterAction(),
        [TutorialActionType.CustomersActiveRun] = () => new Actions.Level.CustomersActiveRunAction(),
        [TutorialActionType.ImmediateShowOrder] = () => new Actions.Level.ImmediateShowOrdersAction(),
        [TutorialActionType.SetCustomerTimer] = () => new Actions.Level.SetCustomerTimerAction(),
        [TutorialActionType.SetOrdersTime] = () => new Actions.Level.SetOrdersTimeAction(),
        [TutorialActionType.PointOnOrder] = () => new Actions.Level.PointOnOrderAction(),
        [TutorialActionType.AwaitStartBarClose] = () => new Actions.Level.AwaitLevelStartBarCloseAction(),
        [TutorialActionType.EnableMask] = () => new Actions.Level.EnableMaskTutorialAction(),
        [TutorialActionType.DisableMask] = () => new Actions.Level.DisableMaskTutorialAction(),
        [TutorialActionType.TrySetInfinityBoosterForCurrentLevel] = () => new Actions.Level.TrySetInfinityBoosterForCurrentLevelAction(),
        [TutorialActionType.AddStorage] = () => new Actions.Level.AddStorageAction(),
        [TutorialActionType.LogTutorialStep] = () => new Actions.Level.LogTutorialStepAction(),
        [TutorialActionType.LogLobbyTutorialStep] = () => new Actions.Level.LogLobbyTutorialStepAction(),
        [TutorialActionType.LogTutorialSkipStep] = () => new Actions.Level.LogTutorialSkipStepAction(),
        // Level lessons: cooking waits and kitchen set-up.
        [TutorialActionType.WaitOnCooking] = () => new Actions.Level.WaitOnCookingAction(),
        [TutorialActionType.WaitOnCookingDrinkMakerOrSoup] = () => new Actions.Level.WaitOnCookingDrinkMakerOrSoupAction(),
        [TutorialActionType.WaitOnBurn] = () => new Actions.Level.WaitOnBurnAction(),
        [TutorialActionType.ToolsRecycle] = () => new Actions.Level.ToolsRecycleAction(),
        [TutorialActionType.ToolsRecycleByKey] = () => new Actions.Level.ToolsRecycleByKeyAction(),
        [TutorialActionType.InstantCook] = () => new Actions.Level.InstantCookAction(),
        [TutorialActionType.AddToPlate] = () => new Actions.Level.AddToPlateAction(),
        [TutorialActionType.AddOystersToPlate] = () => new Actions.Level.AddOystersToPlateAction(),
        [TutorialActionType.AddGlasses] = () => new Actions.Level.AddGlassesAction(),
        [TutorialActionType.SpawnComboItems] = () => new Actions.Level.SpawnItemForComboAction(),
        // Level lessons that do not hold the level.
        [TutorialActionType.NotForcedPointOnTools] = () => new Actions.Level.NotForcedPointOnToolsAction(),
        [TutorialActionType.NotForcedWaitOnCooking] = () => new Actions.Level.NotForcedWaitOnCookingAction(),
        [TutorialActionType.NotForcedWaitOnCookingDrinkMakerOrSoup] = () => new Actions.Level.NotForcedWaitOnCookingDrinkMakerOrSoupAction(),
        [TutorialActionType.NotForcedWaitOnGarnish3] = () => new Actions.Level.NotForcedWaitOnGarnish3Action(),
        [TutorialActionType.NotForcedSetInputCollider] = () => new Actions.Level.NotForcedSetInputColliderAction(),
        // Level lessons after a missed secondary goal.
        [TutorialActionType.ThrowAwayFailed] = () => new Actions.Level.DontThrowAwayTutorialAction(),
        [TutorialActionType.FoodBurntTutorial] = () => new Actions.Level.FoodBurntTutorialAction(),
        [TutorialActionType.LoseClientOrderTutorial] = () => new Actions.Level.LoseClientOrderTutorialAction(),
    };

    public static bool Has(TutorialActionType type) => kActions.ContainsKey(type);

    public static TutorialAction Create(TutorialActionType type) =>
        kActions.TryGetValue(type, out var make) ? make() : new EmptyTutorialAction();
}
