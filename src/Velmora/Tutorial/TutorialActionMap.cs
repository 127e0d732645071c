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
    };

    public static bool Has(TutorialActionType type) => kActions.ContainsKey(type);

    public static TutorialAction Create(TutorialActionType type) =>
        kActions.TryGetValue(type, out var make) ? make() : new EmptyTutorialAction();
}
