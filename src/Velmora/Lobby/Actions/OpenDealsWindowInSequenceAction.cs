using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Actions;

/// <summary>
/// A deal's window in the visit's queue. Buying the deal shows its rewards in the collect popup, and
/// that popup closing must not drop the windows queued behind the deal: only the deal's own close
/// moves the queue on, and a request to show the next chest on the map still ends the sequence.
/// </summary>
public sealed class OpenDealsWindowInSequenceAction : ActionBase
{
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private EventsManager _eventsManager = null!;
    [Inject] private StorageManager _storageManager = null!;

    private readonly WindowPopUp _windowPopUp;
    private readonly List<ActionBase> _actions = new();
    private bool _listening;

    public OpenDealsWindowInSequenceAction(WindowPopUp windowPopUp) => _windowPopUp = windowPopUp;

    public WindowPopUp Window => _windowPopUp;

    protected override bool Do()
    {
        _eventsManager.CollectEvent(_windowPopUp);
        _windowManager.Open(_windowPopUp);
        // A deal that could not open never closes; the rest of the visit must not wait on it.
        if (!_windowManager.IsOpen(_windowPopUp))
        {
            Log.Warning(Channel.Window, _windowPopUp + " did not open; its place in the sequence is skipped");
            return true;
        }
        _listening = true;
        _storageManager.ADD_IN_SESSION += OnAddInSession;
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClose;
        _mapManager.SHOW_CHEST_ON_MAP += OnShowChestOnMap;
        return false;
    }

    public override void Dispose()
    {
        if (!_listening) return;
        _listening = false;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClose;
        _mapManager.SHOW_CHEST_ON_MAP -= OnShowChestOnMap;
        _storageManager.ADD_IN_SESSION -= OnAddInSession;
        foreach (var action in _actions) action.COMPLETE -= ActionOnComplete;
        _actions.Clear();
    }

    // A purchase made in the deal grants through the collect popup; the deal waits for it too.
    private void OnAddInSession(ActionBase action)
    {
        action.COMPLETE += ActionOnComplete;
        _actions.Add(action);
    }

    private void ActionOnComplete(bool success) => TryToComplete();

    private void OnWindowClose(WindowPopUp window)
    {
        if (window == _windowPopUp) TryToComplete();
    }

    private void TryToComplete()
    {
        if (IsComplete || !_listening) return;
        if (_actions.Any(a => !a.IsComplete) || _windowManager.IsOpen(_windowPopUp)) return;
        Dispose();
        Complete(true);
    }

    private void OnShowChestOnMap(int index, bool isOpenLevelStart, bool isImmediately, bool isIndex)
    {
        if (!_listening) return;
        Log.Info(Channel.Window, "Clear sequence");
        Dispose();
        _context?.TryGet<IWindowSequence>()?.ClearAllActions();
        // Clearing the queue cancels its running head, which may be this action.
        if (!IsComplete) Complete(true);
    }
}
