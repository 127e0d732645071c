/*
 * Turns the step type named in a tutorial script into a new action object that has not started.
 * One table pairs each supported type with a factory; Create runs the matching factory and Has
 * reports whether there is one, so both answer from the same data. The factories pass nothing to
 * the constructors, so the caller has to assign Info and have the tutorial manager injected before
 * the action starts, because TutorialAction reads its type and cells from Info. The table is
 * filled once by the static initializer and nothing here changes it afterwards; supporting a
 * further type means adding an entry.
 */
using Velmora.Data.Records;
using Velmora.Tutorial.Actions;

namespace Velmora.Tutorial;

/// <summary>
/// The action class of each script step type. A type without an entry makes an
/// <see cref="EmptyTutorialAction"/>, so a script naming a step this game does not have goes on.
/// </summary>
public static class TutorialActionMap
{
    /// <summary>
    /// The values are factories, not instances, because an action carries the state of a single
    /// run: Info, IsDisposed and its completion. Two WaitTime steps in one script must get two
    /// objects, or the second would overwrite the first one's cells. The index form of the
    /// initializer replaces an earlier entry without an error, so a type listed twice would
    /// silently use the later class. Type and class names do not have to correspond:
    /// ThrowAwayFailed makes DontThrowAwayTutorialAction. The using directive does not import
    /// nested namespaces, which is why the Level, Pointing and Lobby classes carry an Actions
    /// prefix.
    /// </summary>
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
        // Lobby lessons, pointing at UI and the mask's settings.
        [TutorialActionType.PointOnButton] = () => new Actions.Pointing.PointOnButtonTutorialAction(),
        [TutorialActionType.PointOnButtonNoCircle] = () => new Actions.Pointing.PointOnButtonNoCircleTutorialAction(),
        [TutorialActionType.NotForcedPointOnButton] = () => new Actions.Pointing.NotForcedPointOnButtonTutorialAction(),
        [TutorialActionType.PointOnRecomendedBooster] = () => new Actions.Pointing.PointOnRecomendedBoosterTutorialAction(),
        [TutorialActionType.PointOn] = () => new Actions.Pointing.PointOnTutorialAction(),
        [TutorialActionType.SelectButtonAndClick] = () => new Actions.Pointing.SelectButtonAndClickTutorialAction(),
        [TutorialActionType.HighlightCanvas] = () => new Actions.Pointing.HighlightCanvasAction(),
        [TutorialActionType.PopAnimation] = () => new Actions.Pointing.PopAnimationAction(),
        [TutorialActionType.SetScroll] = () => new Actions.Pointing.SetScrollTutorialAction(),
        [TutorialActionType.ResetScroll] = () => new Actions.Pointing.ResetScrollTutorialAction(),
        [TutorialActionType.SetMask] = () => new Actions.Pointing.SetMaskAction(),
        [TutorialActionType.HideMask] = () => new Actions.Pointing.HideMaskAction(),
        [TutorialActionType.HideDialog] = () => new Actions.Pointing.HideDialogAction(),
        [TutorialActionType.HideSkipButton] = () => new Actions.Pointing.HideSkipButtonAction(),
        [TutorialActionType.SetTimerStuck] = () => new Actions.Pointing.SetTimerStuckAction(),
        [TutorialActionType.SetLevelHud] = () => new Actions.Pointing.SetLevelHudAction(),
        [TutorialActionType.EffectCameraActive] = () => new Actions.Pointing.EffectCameraActiveAction(),
        [TutorialActionType.SendEventAnalytic] = () => new Actions.Pointing.SendEventAnalyticAction(),
        [TutorialActionType.AddEntities] = () => new Actions.Pointing.AddEntitiesAction(),
        [TutorialActionType.GrantBoosterLobby] = () => new Actions.Pointing.GrantBoostersLobbyAction(),
        [TutorialActionType.CheckClosePopup] = () => new Actions.Pointing.CheckClosePopupAction(),
        [TutorialActionType.RewardCollect] = () => new Actions.Lobby.RewardCollectAction(),
        [TutorialActionType.OpenPopup] = () => new Actions.Lobby.OpenPopupAction(),
        [TutorialActionType.ClosePopup] = () => new Actions.Lobby.ClosePopupAction(),
        [TutorialActionType.CheckUpgradeItemLevel] = () => new Actions.Lobby.CheckUpgradeItemLevelAction(),
        [TutorialActionType.CheckEntityToSpend] = () => new Actions.Lobby.CheckEntityToSpendAction(),
        [TutorialActionType.PointOnMapPoint] = () => new Actions.Lobby.PointOnMapPointAction(),
        [TutorialActionType.CheckEndFlyMapPoint] = () => new Actions.Lobby.CheckEndFlyMapPointAction(),
        [TutorialActionType.SetMapPosition] = () => new Actions.Lobby.SetMapPositionAction(),
        [TutorialActionType.SetFreeCustomers] = () => new Actions.Lobby.SetFreeCustomersAction(),
        [TutorialActionType.SetChef] = () => new Actions.Lobby.SetChefAction(),
        [TutorialActionType.ActivateClouds] = () => new Actions.Lobby.ActivateCloudsAction(),
        [TutorialActionType.OpenLevelStartPopup] = () => new Actions.Lobby.OpenLevelStartPopupAction(),
        [TutorialActionType.ClearAutoOpen] = () => new Actions.Lobby.ClearAutoOpenAction(),
        // Level lessons about the customers themselves.
        [TutorialActionType.ShowFakeCustomers] = () => new Actions.Level.ShowFakeCustomersAction(),
        [TutorialActionType.HideFakeCustomers] = () => new Actions.Level.HideFakeCustomersAction(),
        [TutorialActionType.PointOnClient] = () => new Actions.Pointing.PointOnClientTutorialAction(),
    };

    /// <summary>
    /// Answers from the table without building an action. The result of Create does not signal an
    /// unsupported type, since the empty action comes back like any other, so a caller that wants
    /// to know beforehand has to ask here. ShowDialog gives true; None, the type in a fresh
    /// TutorialAction's Info, has no entry and gives false. An enum value without a member gives
    /// false too, and TutorialCells.Enum can produce one, because it checks only names and not
    /// numbers for being defined. True means that a class is mapped, not that the step's cells can
    /// be read.
    /// </summary>
    public static bool Has(TutorialActionType type) => kActions.ContainsKey(type);

    /// <summary>
    /// A single TryGetValue finds the factory, so a missing type takes the fallback instead of
    /// throwing as the dictionary's indexer would, and the result is never null. WaitTime finds its
    /// factory and yields a new WaitTimeAction; None finds nothing and yields a new
    /// EmptyTutorialAction. Each call returns a separate object, which leaves the caller to fill,
    /// start and end it. The requested type is not handed to the action, not even to the fallback,
    /// so the caller must put it into Info for the start, stop and error log lines to name the
    /// right step.
    /// </summary>
    public static TutorialAction Create(TutorialActionType type) =>
        kActions.TryGetValue(type, out var make) ? make() : new EmptyTutorialAction();
}
