using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// The first time the out-of-customers offer opens in a session without a loss yet: the failure
/// lesson under this trigger's own type. No trigger type maps to it, so scripts cannot ask for it;
/// it is kept for a script table that names it directly.
/// </summary>
public sealed class FirstLevelGoalFailedTrigger : TutorialTrigger
{
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private SessionManager _sessionManager = null!;

    protected override void Initialize() => _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;

    public override void Dispose() => _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;

    private void OnWindowOpened(WindowPopUp window)
    {
        if (window != WindowPopUp.ThreeCustomersPopup || _sessionManager.LocalInfo.TutorialLoseCount != 0) return;
        TryStart(FirstLevelFailTrigger.kTriggerValue);
    }
}
