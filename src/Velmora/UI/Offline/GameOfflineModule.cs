using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data.Save;
using Velmora.UI.Huds;

namespace Velmora.UI.Offline;

/// <summary>
/// Shows the offline indicator for the lifetime of its host while the game is in offline mode
/// and the device has no internet; checks again each time the app resumes. It does not follow
/// the connection while the app stays in the foreground.
/// </summary>
public sealed class GameOfflineModule : Module
{
    [Inject] private OfflineModeStatus _offlineModeManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private IApplicationEvents _applicationEvents = null!;

    private readonly bool _overrideSorting;
    private readonly ILobbyContainer? _container;

    public GameOfflineModule(bool overrideSorting)
    {
        _overrideSorting = overrideSorting;
    }

    public GameOfflineModule(ILobbyContainer container, bool overrideSorting)
    {
        _container = container;
        _overrideSorting = overrideSorting;
    }

    public override void Initialize()
    {
        TryShow();
        _applicationEvents.APPLICATION_PAUSED += OnApplicationPaused;
    }

    public override void Dispose()
    {
        _applicationEvents.APPLICATION_PAUSED -= OnApplicationPaused;
        TryHide();
    }

    public void TryShow()
    {
        TryHide();
        if (!_offlineModeManager.IsOffline || !_offlineModeManager.IsInternetDisabled) return;
        _hudManager.ShowAdditional(() => new OfflineModeHudMediator(_overrideSorting, _container!));
    }

    private void TryHide()
    {
        if (_hudManager.IsShowed<OfflineModeHudMediator>()) _hudManager.HideAdditional<OfflineModeHudMediator>();
    }

    private void OnApplicationPaused(bool isPaused)
    {
        if (!isPaused) TryShow();
    }
}
