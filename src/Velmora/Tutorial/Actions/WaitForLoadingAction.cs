/*
 * Raises the current step's stuck timer to int.MaxValue, subscribes to LOADING_COMPLETED and
 * returns false, which keeps the action running until that event completes it.
 */
using Velmora.Core.Injection;
using Velmora.UI.Loading;

namespace Velmora.Tutorial.Actions;

/// <summary>Waits for the loading screen to finish, with the stuck timer held off meanwhile.</summary>
public sealed class WaitForLoadingAction : TutorialAction
{
    [Inject] private LoadingManager _loadingManager = null!;

    protected override bool InternalDo()
    {
        _tutorialManager.CurrentStep?.UpdateStuckTimer(int.MaxValue);
        _loadingManager.LOADING_COMPLETED += OnLoadingCompleted;
        return false;
    }

    private void OnLoadingCompleted()
    {
        // Removed before Complete so a later loading cannot complete this action again; disposal
        // repeats the removal for an action ended early.
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        Complete(true);
    }

    protected override void InternalDispose() => _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
}
